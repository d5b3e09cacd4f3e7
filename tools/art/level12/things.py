"""The smithy's things, each drawn once in a 200x200 box and placed with a transform in the views, the items and the
close-ups: the sword (rusty, ground, done), the blocks, the wood, the handle, the bucket, the axe, the saw, the chair
and its leg, the drill, the stationary, the wooden sheet, the metal and the hammer; and the lock knobs with the marks
the board gives them."""
from look import *  # noqa: F401,F403


# ---------- things, drawn in a 200x200 box (items) and reused scaled in the views ----------
def sword(kind=1):
    # 1 rusty, 2 ground bright, 3 quenched blue; 4 half ground: the rust still on the tip's half
    blade = {1: "#8d8f88", 2: IRON_L, 3: "#8fb4d8", 4: IRON_L}[kind]
    rust = "".join(circ(60 + i * 22, 100 + (i % 2) * 3, 4, "#8a5a30") for i in range(4 if kind == 1 else 2 if kind == 4 else 0))
    shine = line(40 if kind != 4 else 100, 97, 130, 97, "#ffffff", 3, ' opacity="0.7"') if kind > 1 else ""
    return (poly([(20, 100), (40, 90), (150, 92), (150, 108), (40, 110)], blade, O, 5) + rust + shine +
            rect(148, 70, 14, 60, BRASS, O, 5, 3) + rect(160, 92, 30, 16, WOOD_D, O, 5, 4))


def blocks():
    out = ""
    for x, y in [(30, 110), (100, 110), (65, 60)]:
        out += poly([(x, y), (x + 70, y), (x + 70, y + 50), (x, y + 50)], IRON, O, 5)
        out += poly([(x, y), (x + 12, y - 12), (x + 82, y - 12), (x + 70, y)], IRON_L, O, 4)
    return out


def wood(chopped=False):
    if not chopped:
        return (rect(20, 80, 160, 50, WOOD, O, 5, 20) + ell(170, 105, 14, 25, WOOD_L, O, 4) +
                line(40, 95, 150, 95, WOOD_D, 3) + line(50, 115, 140, 115, WOOD_D, 3))
    out = ""
    for i, (x, y) in enumerate([(30, 120), (70, 70), (110, 120)]):
        out += rect(x, y, 60, 40, WOOD, O, 5, 8) + line(x + 10, y + 20, x + 50, y + 20, WOOD_D, 3)
    return out


def handler():
    """The bucket's handle: one wire bent in a half ring, its ends bent into hooks, a wooden grip at the top."""
    bail = "M40 150 L40 140 A60 60 0 0 1 160 140 L160 150 Q160 164 148 160"
    hook = "M40 150 Q40 164 52 160"
    return (path(bail, "none", O, 11) + path(hook, "none", O, 11) + path(bail, "none", IRON_L, 5) + path(hook, "none", IRON_L, 5)
            + rect(74, 70, 52, 22, WOOD, O, 4, 10) + line(84, 81, 116, 81, WOOD_D, 2))


def bucket(fill=None, handle=False):
    out = ""
    if handle:
        out += path("M45 90 Q100 10 155 90", "none", O, 12) + path("M45 90 Q100 10 155 90", "none", IRON_L, 5)
    out += poly([(40, 80), (160, 80), (145, 180), (55, 180)], IRON, O, 5)
    out += line(48, 110, 152, 110, IRON_D, 4) + line(52, 150, 148, 150, IRON_D, 4)
    out += ell(100, 80, 60, 14, fill or IRON_D, O, 5)
    if fill:
        out += ell(100, 80, 40, 8, FIRE, extra=' opacity="0.8"')
    return out


def axe():
    return (rect(90, 30, 18, 160, WOOD, O, 5, 6) +
            path("M100 40 L40 30 Q20 60 40 95 L100 80 Z", "url(#steel)", O, 5))


def saw():
    teeth = "".join(f"L{x} 130 L{x + 7} 140 " for x in range(30, 160, 14))
    return (path(f"M30 90 L165 100 L165 130 {teeth}L30 130 Z", "url(#steel)", O, 5) +
            path("M160 80 L195 80 L195 150 L160 150 Z M170 100 L185 100 L185 130 L170 130 Z", WOOD, O, 5,
                 ' fill-rule="evenodd"'))


def chair(leg=True):
    out = rect(50, 20, 15, 130, WOOD_D, O, 5, 3) + rect(135, 20, 15, 130, WOOD_D, O, 5, 3)
    out += rect(50, 30, 100, 14, WOOD, O, 4, 3) + rect(50, 60, 100, 14, WOOD, O, 4, 3)
    out += rect(40, 100, 120, 22, WOOD_L, O, 5, 4)
    out += rect(50, 120, 14, 70, WOOD_D, O, 5, 3)
    if leg:
        out += rect(136, 120, 14, 70, WOOD_D, O, 5, 3)
    else:
        out += rect(136, 120, 14, 18, WOOD_D, O, 5, 3)
    return out


def hand():
    return rect(20, 90, 160, 20, WOOD_D, O, 5, 6) + line(40, 100, 160, 100, WOOD, 3)


def drill():
    return (rect(30, 80, 90, 50, "#b03a2a", O, 5, 12) + rect(60, 120, 34, 60, "#8a2a1e", O, 5, 6) +
            rect(118, 92, 20, 26, IRON_D, O, 4) + path("M138 105 L185 105", "none", O, 10) +
            path("M138 105 L185 105", "none", IRON_L, 4))


def stationary():
    out = rect(40, 90, 120, 80, BRASS, O, 5, 6) + rect(40, 90, 120, 18, "#a88030", O, 4, 4)
    for i in range(5):
        x = 60 + i * 20
        out += line(x, 60, x, 95, IRON_D, 5) + rect(x - 7, 55, 14, 5, IRON_D, O, 2)
    return out


def woodsheet(with_nails=False):
    out = rect(40, 20, 120, 165, WOOD_L, O, 5, 6)
    out += "".join(line(55, 45 + i * 30, 145, 45 + i * 30, WOOD, 3) for i in range(5))
    if with_nails:
        out += "".join(circ(x, y, 6, IRON_D, O, 2) for x in (60, 140) for y in (40, 165))
    return out


def metal(drilled=False):
    out = poly([(30, 80), (170, 80), (170, 140), (30, 140)], IRON_D, O, 5)
    out += poly([(30, 80), (50, 60), (190, 60), (170, 80)], IRON, O, 5)
    out += poly([(170, 80), (190, 60), (190, 120), (170, 140)], "#444b52", O, 5)
    if drilled:
        out += ell(110, 70, 14, 6, O)
    return out


def hammer():
    return (rect(92, 60, 18, 130, WOOD_D, O, 5, 6) + poly([(40, 30), (160, 30), (160, 75), (40, 75)], IRON_D, O, 5) +
            rect(40, 30, 120, 12, IRON, O, 4))


ITEMS = {
    "lsword": sword(1), "lsword2": sword(2), "lsword3": sword(3), "lblocks": blocks(), "lwood1": wood(),
    "lwood2": wood(True), "lhandler": handler(), "lbucket": bucket(), "lbucket2": bucket(handle=True),
    "lbucket3": bucket(HOT, True), "laxe": axe(), "lsaw": saw(), "lchair": chair(), "lhand": hand(), "ldrill": drill(),
    "lstationary": stationary(), "lwoodsheet": woodsheet(), "lwoodsheet2": woodsheet(True), "lmetal": metal(),
    "lmetal2": metal(True), "lhammer": hammer(),
}


def put(name, thing, x, y, s):
    return gt(name, x, y, s, thing)


def knob(cx, cy, r, color):
    return g("knob", circ(cx, cy, r, color, O, 6), circ(cx, cy, r * 0.55, "#00000022", O, 3),
             poly([(cx, cy - r + 6), (cx - 14, cy - r * 0.35), (cx + 14, cy - r * 0.35)], O),
             line(cx, cy, cx, cy - r * 0.4, O, 8))


# how far each knob of the box (eighth turns) and of the press (quarter turns) must stand from up
BOX_MARKS = (0, 3, 1, 0)
PRESS_MARKS = (3, 1, 2)


def small_mark(cx, cy, angle, color):
    """A knob mark a third of the size, for the board as the room shows it."""
    return f'<g transform="translate({cx} {cy}) scale(0.36) translate({-cx} {-cy})">' + knob_mark(cx, cy, 40, angle, color) + "</g>"


def knob_mark(cx, cy, r, angle, color):
    return (f'<g transform="rotate({angle} {cx} {cy})">' + circ(cx, cy, r, color, O, 5) +
            poly([(cx, cy - r + 4), (cx - 10, cy - r * 0.3), (cx + 10, cy - r * 0.3)], O) + line(cx, cy, cx, cy - r * 0.35, O, 6) +
            "</g>")
