"""Draws level 12's pictures (the smithy): views, overlays, lock pieces, items and close-ups.
Run: python3 tools/art/level12/make.py  (writes into content/Sprites and content/Inventory items)."""
import math
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(__file__))
import layout as L  # noqa: E402

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import Stroked, write, write_boxes  # noqa: E402

rect, circ, ell, line, path = Stroked.rect, Stroked.circle, Stroked.ellipse, Stroked.line, Stroked.path

SPR = "Sprites"
INV = "Inventory items"

O = "#1e1410"
WALL, WALL_D = "#6e5a4c", "#5a4a3e"
FLOOR, FLOOR_D = "#4a3a2e", "#3c2f25"
WOOD, WOOD_D, WOOD_L = "#8a5a32", "#6a4224", "#b07a48"
IRON, IRON_D, IRON_L = "#7d858c", "#50585f", "#b9c2c9"
FIRE, FIRE2, EMBER = "#ffb030", "#ff6a1a", "#c0301a"
WATER, WATER_D = "#4f87a8", "#3a6a88"
BRASS = "#c9a040"
HOT = "#ff8a20"

DEFS = f"""<defs>
<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WALL}"/><stop offset="1" stop-color="{WALL_D}"/></linearGradient>
<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{FLOOR}"/><stop offset="1" stop-color="{FLOOR_D}"/></linearGradient>
<radialGradient id="glow" cx="0.5" cy="0.6" r="0.6"><stop offset="0" stop-color="{FIRE}"/><stop offset="0.6" stop-color="{FIRE2}"/><stop offset="1" stop-color="{EMBER}"/></radialGradient>
<linearGradient id="steel" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{IRON_L}"/><stop offset="1" stop-color="{IRON}"/></linearGradient>
</defs>"""


def svg(w, h, body):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
            f'{DEFS}\n{body}\n</svg>\n')


def save(folder, name, text):
    write(f"{folder}/{name}.svg", text)


def g(name, *parts):
    return f'<g id="{name}">' + "".join(parts) + "</g>\n"


def gt(name, tx, ty, s, *parts):
    return f'<g id="{name}" transform="translate({tx},{ty}) scale({s})">' + "".join(parts) + "</g>\n"


def poly(pts, fill, stroke=None, sw=5, extra=""):
    s = f' stroke="{stroke}" stroke-width="{sw}" stroke-linejoin="round"' if stroke else ""
    return f'<polygon points="{" ".join(f"{a:.1f},{b:.1f}" for a, b in pts)}" fill="{fill}"{s}{extra}/>'


def shadow(cx, cy, rx, ry):
    return ell(cx, cy, rx, ry, "#000", extra=' opacity="0.25"')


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


def closeup(name, *parts):
    save(INV, name, svg(640, 420, "".join(parts)))


# ---------- the main view ----------
def room():
    out = rect(0, 0, 1280, 460, "url(#wall)") + rect(0, 460, 1280, 260, "url(#floor)")
    for y in range(40, 460, 60):
        off = 0 if (y // 60) % 2 else 45
        out += "".join(line(x + off, y, x + off, y + 60, WALL_D, 3) for x in range(0, 1280, 90))
        out += line(0, y, 1280, y, WALL_D, 3)
    out += line(0, 460, 1280, 460, FLOOR_D, 6)
    return out


def main_door(open_=False):
    out = rect(80, 110, 220, 360, "#2c2018", O, 6)
    if open_:
        return out + passage(95, 125, 190, 345) + poly([(95, 125), (140, 140), (140, 460), (95, 470)], WOOD_D, O, 5)
    out += rect(95, 125, 190, 345, WOOD, O, 5)
    out += "".join(line(95 + i * 38, 125, 95 + i * 38, 470, WOOD_D, 4) for i in range(1, 5))
    out += rect(90, 260, 200, 24, IRON_D, O, 4) + circ(260, 330, 10, BRASS, O, 4)
    return out


def passage(x, y, w, h):
    """Beyond the open door: a lit stone passage with steps going up to daylight."""
    out = rect(x, y, w, h, "#8a7c68")
    out += poly([(x, y), (x + w * 0.3, y + h * 0.2), (x + w * 0.3, y + h * 0.75), (x, y + h)], "#6e6252")
    out += poly([(x + w, y), (x + w * 0.7, y + h * 0.2), (x + w * 0.7, y + h * 0.75), (x + w, y + h)], "#6e6252")
    out += rect(x + w * 0.3, y + h * 0.2, w * 0.4, h * 0.3, "#fff2c0")
    for k in range(5):
        t1 = 0.75 - (k + 1) * 0.05
        out += rect(x + w * 0.3, y + h * t1, w * 0.4, h * 0.05, "#b8a888" if k % 2 else "#a89878", O, 2)
    out += poly([(x, y + h), (x + w * 0.3, y + h * 0.75), (x + w * 0.7, y + h * 0.75), (x + w, y + h)], "#9a8c74")
    return out


def main_view(sword_=True, blocks_=True):
    out = room()
    out += g("door", main_door())
    if sword_:
        out += put("sword", sword(1), 80, 440, 1.1)
    if blocks_:
        out += put("blocks", blocks(), 230, 455, 0.5)
    out += g("trough", ell(435, 440, 85, 22, WATER_D, O, 5), rect(355, 440, 160, 95, WOOD_D, O, 5, 6),
             rect(355, 430, 160, 20, WOOD, O, 5, 4), ell(435, 432, 70, 8, WATER))
    out += put("wood", wood(), 345, 500, 0.6) + put("handler", handler(), 470, 550, 0.35)
    out += g("table", rect(550, 440, 180, 20, WOOD, O, 5, 4), rect(565, 460, 18, 90, WOOD_D, O, 5),
             rect(697, 460, 18, 90, WOOD_D, O, 5), circ(640, 410, 34, "#9a9488", O, 5), circ(640, 410, 6, O))
    out += put("bucket", bucket(), 720, 520, 0.4)
    out += g("board", rect(565, 90, 180, 135, "#c8b48a", O, 5, 4),
             # the same marks as in its close-up, small: each circle points the way its knob must stand
             "".join(small_mark(600 + i * 37, 135, -45 * p, IRON_L) for i, p in enumerate(BOX_MARKS)),
             "".join(small_mark(615 + i * 45, 190, -90 * p, BRASS) for i, p in enumerate(PRESS_MARKS)))
    out += g("stove", rect(790, 230, 160, 310, "#5a3a2a", O, 6, 8), rect(830, 230, 80, -0.1 + 0.1, "#000"),
             rect(820, 410, 100, 80, "#1a0c08", O, 5, 30), rect(800, 500, 140, 40, "#3a2a20", O, 5))
    out += put("axe", axe(), 800, 470, 0.6) if False else put("axe", axe(), 800, 600, 0.5).replace(
        "scale(0.5)", "scale(0.5) rotate(-90)")
    out += g("chair", put("c", chair(), 975, 300, 0.65)) + g("sheet", put("s", woodsheet(), 1055, 295, 0.65))
    out += g("box", rect(985, 450, 130, 85, WOOD, O, 6, 6), rect(980, 440, 140, 24, WOOD_L, O, 5, 4),
             box_plate(1036, 466, 28, 32, False))
    out += g("piston", rect(1150, 180, 105, 360, IRON_D, O, 6, 6), rect(1175, 200, 55, 150, IRON, O, 5),
             rect(1160, 385, 85, 70, "#222", O, 5, 4), circ(1202, 490, 22, IRON_L, O, 5))
    return svg(1280, 720, out)


def box_plate(x, y, w, h, undone):
    """Box 1's brass plate: four small knobs, as its lock has (no keyhole: it opens by its knobs); undone, they
    light green and the box opens at a tap."""
    k = w / 80
    dots = "".join(circ(x + w * (0.2 + 0.2 * i), y + h * 0.5, max(2, 7 * k), "#5ad06a" if undone else IRON_L, O, max(1, 2 * k))
                   for i in range(4))
    return rect(x, y, w, h, BRASS, O, max(2, 5 * k), max(2, 8 * k)) + dots


def crop(svgtext, r, name):
    """The part r of a whole-view picture as a picture of r's size (the overlays)."""
    x, y, w, h = r
    body = svgtext.split(DEFS, 1)[1].rsplit("</svg>", 1)[0]
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{x} {y} {w} {h}">\n'
            f'{DEFS}\n<g id="{name}">{body}</g>\n</svg>\n')


def views():
    base = main_view()
    save(SPR, "L0001", base)
    save(SPR, "L0001b", main_view(sword_=False))
    save(SPR, "L0001c", main_view(blocks_=False))
    bare = svg(1280, 720, room())
    for n, r in [("both", L.BOTH_MASK), ("axe", L.AXE_MASK), ("wood1", L.WOOD1_MASK), ("handler", L.HANDLER_MASK),
                 ("bucket", L.BUCKET_MASK), ("chair", L.CHAIR_MASK), ("woodsheet", L.WOODSHEET_MASK)]:
        save(SPR, "L0001_" + n, crop(bare, r, n))
    for n, r in [("stationary", L.STATIONARY_MAIN), ("drill", L.DRILL_MAIN)]:
        x, y, w, h = r
        save(SPR, "L0001_" + n, svg(w, h, gt(n, 0, 0, w / 200, ITEMS["l" + n])))
    save(SPR, "L0001_end", crop(svg(1280, 720, room() + main_door(True)), L.DOOR_OPEN, "door_open"))
    fire = rect(820, 410, 100, 80, "#1a0c08", O, 5, 30) + path("M835 480 Q850 420 865 450 Q875 405 890 450 Q900 430 905 480 Z", "url(#glow)")
    save(SPR, "L0001_oven", crop(svg(1280, 720, room() + fire), L.OVEN_MASK, "fire"))
    win = lambda inner: svg(1280, 720, room() + rect(1150, 180, 105, 360, IRON_D) + rect(1160, 385, 85, 70, "#222", O, 5, 4) + inner)
    save(SPR, "L0001m", crop(win(""), L.METAL_MASK, "window"))
    save(SPR, "L0001d", crop(win(rect(1168, 420, 70, 30, HOT)), L.METAL_MASK, "window_hot"))
    save(SPR, "L0001e", crop(win(rect(1178, 418, 50, 32, IRON, O, 3)), L.METAL_MASK, "window_block"))

    # view1: the door close up.
    def door_view(blocks_=True, open_=False):
        out = room()
        out += rect(440, 60, 400, 540, "#2c2018", O, 8)
        if open_:
            out += passage(460, 80, 360, 520) + poly([(460, 80), (540, 110), (540, 580), (460, 600)], WOOD_D, O, 6)
        else:
            out += rect(460, 80, 360, 520, WOOD, O, 6)
            out += "".join(line(460 + i * 72, 80, 460 + i * 72, 600, WOOD_D, 6) for i in range(1, 5))
            out += rect(450, 300, 380, 44, IRON_D, O, 5) + rect(450, 160, 380, 30, IRON_D, O, 5)
            out += circ(760, 420, 18, BRASS, O, 5)
        if blocks_:
            out += put("blocks", blocks(), 900, 420, 1.15)
        return svg(1280, 720, out)
    save(SPR, "L0003", door_view())
    save(SPR, "L0004", door_view(False))
    save(SPR, "L0027", door_view(False, True))

    def trough(with_sword=False):
        out = room() + shadow(640, 560, 280, 30)
        if with_sword:
            out += gt("sword_in", 640, 480, 1.3, '<g transform="rotate(-90)">', sword(2), "</g>")
        out += rect(390, 330, 500, 220, WOOD_D, O, 6, 10) + rect(380, 310, 520, 36, WOOD, O, 6, 8)
        out += rect(405, 316, 470, 22, WATER, O, 3)
        out += "".join(line(390, 380 + i * 50, 890, 380 + i * 50, WOOD, 4) for i in range(3))
        if with_sword:
            out += "".join(ell(560 + i * 50, 322, 14, 5, "#dfeff8") for i in range(4))
        return svg(1280, 720, out)
    save(SPR, "L0006", trough())
    save(SPR, "L0007", trough(True))

    def table(state=0):
        # The sword lies on the table's top, its blade under the wheel; the table's front edge hides its lower side.
        out = room() + shadow(640, 580, 300, 30)
        out += rect(390, 420, 34, 170, WOOD_D, O, 5) + rect(856, 420, 34, 170, WOOD_D, O, 5)
        out += rect(610, 330, 60, 52, IRON_D, O, 5) + circ(640, 250, 90, "#9a9488", O, 6) + circ(640, 250, 14, O)
        out += line(640, 250, 700, 190 if state != 2 else 310, IRON_D, 8)
        if state:
            out += put("sword_on", sword({1: 1, 2: 4, 3: 2}[state]), 430, 200, 1.6)
        out += rect(360, 380, 560, 40, WOOD, O, 6, 6)
        if state == 3:
            # ground and stopped: the same view as the rusty sword's, so an overlay shows the bright one (below),
            # with a glint that says it is done and ready to take
            x, y = 600, 352
            out += poly([(x, y - 26), (x + 6, y - 6), (x + 26, y), (x + 6, y + 6), (x, y + 26), (x - 6, y + 6), (x - 26, y), (x - 6, y - 6)], "#ffffff", O, 2)
            return crop(svg(1280, 720, out), L.SWORD_GROUND, "sword_ground")
        if state == 2:
            out += "".join(line(640, 340, 640 + math.cos(a) * 70, 340 - abs(math.sin(a)) * 70, FIRE, 4)
                           for a in (0.4, 0.9, 1.4, 1.9, 2.5))
        return svg(1280, 720, out)
    save(SPR, "L0008", table(0))
    save(SPR, "L0009", table(1))
    save(SPR, "L0010", table(2))
    save(SPR, "L0009_ground", table(3))

    # view4: the board of marks - the knobs of both locks as they must stand.
    out = room() + rect(240, 60, 800, 520, "#c8b48a", O, 8, 10) + rect(260, 80, 760, 480, "#d8c69c")
    out += rect(300, 110, 280, 60, WOOD_D, O, 4, 6) + rect(700, 110, 280, 60, IRON_D, O, 4, 6)
    out += poly([(420, 130), (460, 130), (440, 155)], "#f0e0b0") + circ(840, 140, 14, "#f0e0b0")
    for i, p in enumerate(BOX_MARKS):
        out += knob_mark(340 + i * 85, 300, 36, -45 * p, IRON_L)
    for i, p in enumerate(PRESS_MARKS):
        out += knob_mark(740 + i * 100, 300, 40, -90 * p, BRASS)
    out += line(640, 120, 640, 520, WOOD_D, 5)
    # which lock each half is for: the wooden box with its brass lock, the grey press with its funnel and wheel
    out += g("forBox", rect(385, 430, 150, 80, WOOD, O, 4, 6), rect(378, 410, 164, 28, WOOD_L, O, 4, 4),
             "".join(line(390, 455 + k * 18, 530, 455 + k * 18, WOOD_D, 3) for k in range(3)),
             rect(446, 426, 28, 30, BRASS, O, 3, 4), circ(460, 440, 4, O))
    out += g("forPress", rect(770, 400, 120, 112, IRON_D, O, 4, 6), rect(810, 380, 40, 26, IRON_L, O, 3),
             rect(790, 462, 80, 36, "#222", O, 3, 4), rect(798, 474, 64, 18, HOT),
             poly([(860, 384), (884, 384), (878, 400), (866, 400)], IRON_L, O, 3),
             circ(925, 440, 26, "none", IRON_L, 6), line(899, 440, 951, 440, IRON_L, 4), line(925, 414, 925, 466, IRON_L, 4),
             circ(925, 440, 6, BRASS, O, 2))
    save(SPR, "L0011", svg(1280, 720, g("board", out)))

    def stove(state):
        out = room() + rect(400, 100, 480, 470, "#5a3a2a", O, 8, 14) + rect(380, 540, 520, 50, "#3a2a20", O, 6)
        out += rect(470, 300, 340, 200, "#1a0c08", O, 6, 60)
        out += path("M500 490 Q540 330 580 420 Q610 300 650 420 Q690 320 720 420 Q760 350 780 490 Z", "url(#glow)")
        out += rect(520, 230, 240, 80, IRON_D, O, 6, 10)
        if state == 1:
            # the blocks have melted: the crucible is brim full of glowing iron
            out += ell(640, 240, 110, 18, "#3a3030", O, 4) + ell(640, 240, 98, 14, HOT)
            out += ell(640, 238, 70, 8, FIRE) + ell(610, 236, 22, 3, "#fff0b0") + ell(680, 242, 16, 3, "#fff0b0")
            out += "".join(path(f"M{x} 222 Q{x + 8} 200 {x} 180", "none", "#c8b8a8", 4, ' opacity="0.55"') for x in (590, 640, 690))
        elif state == 0:
            out += ell(640, 240, 100, 14, "#2a2a2a", O, 4)
        else:
            # scooped out: the crucible empty and dark
            out += ell(640, 240, 100, 14, "#2a2424", O, 4) + ell(640, 243, 70, 7, "#1a1414")
        return svg(1280, 720, out)
    save(SPR, "L0018", stove(0))
    save(SPR, "L0019", stove(1))
    save(SPR, "L0020", stove(2))
    # The unlit stove, never seen since the fire is already burning.
    save(SPR, "L0017", stove(0).replace('fill="url(#glow)"', 'fill="#2a2a2a"'))

    def box(opened, saw_=False):
        out = room() + shadow(640, 580, 280, 25)
        out += rect(420, 320, 440, 250, WOOD, O, 7, 10)
        out += "".join(line(420, 380 + i * 60, 860, 380 + i * 60, WOOD_D, 5) for i in range(3))
        if opened:
            out += rect(440, 330, 400, 130, "#2a1a10", O, 5) + poly([(420, 320), (860, 320), (820, 150), (460, 150)], WOOD_L, O, 7)
            if saw_:
                # the saw lies in the open box, inside its dark opening, above the front
                out += put("saw_in", saw(), 495, 220, 1.5)
        else:
            out += rect(410, 260, 460, 70, WOOD_L, O, 7, 8) + box_plate(*L.BOX_PLATE, False)
        return svg(1280, 720, out)
    save(SPR, "L0014b", box(False))
    save(SPR, "L0015", box(True, True))
    save(SPR, "L0016", box(True))

    # Box 1's lock panel.
    out = room() + rect(200, 120, 880, 470, BRASS, O, 8, 16) + rect(225, 145, 830, 420, "#a88030", O, 4, 10)
    out += "".join(circ(325 + i * 210, 295, 86, "#6a5020", O, 5) for i in range(4))
    out += "".join(line(325 + i * 210, 195, 325 + i * 210, 205, O, 5) for i in range(4))
    out += rect(560, 450, 160, 110, "#3a7a3a", O, 6, 14) + rect(575, 462, 130, 80, "#5aa05a", O, 4, 10)
    save(SPR, "L0021", svg(1280, 720, out))
    save(SPR, "L0021k", svg(150, 150, knob(75, 75, 66, IRON_L)))
    # box 1's plate undone, over the shut box in the room and in its own view
    for code, r in (("L0001_boxopen", L.BOX_PLATE_MAIN), ("L0014b_open", L.BOX_PLATE)):
        x, y, w, h = r
        save(SPR, code, f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{x} {y} {w} {h}">\n'
                        + box_plate(x, y, w, h, True) + "\n</svg>\n")
    write_boxes(12, {**{v: {"box": {"*": L.BOX_MAIN_DRAWN}, "lstationary": {"lies": L.STATIONARY_MAIN}, "ldrill": {"lies": L.DRILL_MAIN}}
                        for v in ("L0001", "L0001b", "L0001c")},
                     "L0014b": {"box": {"*": L.BOX_CLOSE_DRAWN}}})

    def piston(state):
        out = room() + rect(360, 60, 520, 530, IRON_D, O, 8, 12) + rect(410, 110, 420, 80, IRON, O, 5, 6)
        # pressing, the ram comes down into the tray until its plate lies on the metal
        ram_y = 370 if state == 2 else 130
        ram = rect(570, 60, 100, ram_y - 60 + 70, IRON_L, O, 5)
        if state == 2:
            ram += rect(495, ram_y + 60, 250, 40, IRON, O, 5, 4)
        else:
            ram += rect(470, ram_y + 60, 300, 40, IRON, O, 5, 4)
            out += ram
        out += rect(450, 420, 340, 140, "#2a2a2a", O, 6, 6) + rect(490, 440, 260, 90, "#161616", O, 4)
        if state == 1:
            out += rect(495, 470, 250, 55, HOT) + ell(620, 470, 125, 10, FIRE)
        elif state == 2:
            out += rect(495, 470, 250, 55, HOT, extra=' opacity="0.7"') + ram
        elif state == 3:
            out += put("metal_in", metal(), 520, 380, 1.0)
        out += g("wheel", circ(1010, 350, 90, "none", O, 14), circ(1010, 350, 90, IRON_L, None, 0, ' fill-opacity="0"'),
                 circ(1010, 350, 88, "none", IRON_L, 8), line(920, 350, 1100, 350, IRON_L, 10), line(1010, 260, 1010, 440, IRON_L, 10),
                 circ(1010, 350, 22, BRASS, O, 5), rect(870, 335, 60, 30, IRON_D, O, 5))
        # the funnel on top, its spout down into the press: the molten iron is poured in here
        out += poly([(716, 124), (808, 124), (788, 192), (772, 192)], IRON_L, O, 5) + ell(762, 124, 46, 9, "#2a2a2a", O, 4)
        out += rect(772, 190, 16, 66, IRON_L, O, 4)
        if state == 1:
            out += ell(762, 125, 30, 5, HOT) + rect(776, 196, 8, 56, HOT)
        return svg(1280, 720, out)
    for i, code in enumerate(["L0022", "L0023", "L0024", "L0025"]):
        save(SPR, code, piston(i))

    def lock2(pressed):
        out = room() + rect(240, 120, 800, 470, IRON_D, O, 8, 16) + rect(265, 145, 750, 420, IRON, O, 4, 10)
        out += "".join(circ(410 + i * 230, 300, 92, "#3a4046", O, 5) for i in range(3))
        for i in range(3):
            cx = 410 + i * 230
            out += "".join(circ(cx + 105 * math.sin(math.radians(a)), 300 - 105 * math.cos(math.radians(a)), 6, BRASS, O, 2)
                           for a in (0, 90, 180, 270))
        color, inner = ("#7a2a1a", "#a03a2a") if pressed else ("#a03a2a", "#d0503a")
        dy = 8 if pressed else 0
        out += rect(560, 450 + dy, 160, 110 - dy, color, O, 6, 14) + rect(575, 462 + dy, 130, 80 - dy, inner, O, 4, 10)
        return svg(1280, 720, out)
    save(SPR, "L0028", lock2(False))
    save(SPR, "L00281", lock2(True))
    save(SPR, "L0028k", svg(160, 160, knob(80, 80, 72, BRASS)))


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


def items():
    for name, body in ITEMS.items():
        save(INV, name, svg(200, 200, g(name, body)))
    big = lambda name, thing, x=120, y=10, s=2.0: gt(name, x, y, s, thing)
    closeup("lwood11", big("wood", wood()))
    closeup("lwood21", big("wood_chopped", wood(True)))
    closeup("lchair1", big("chair", chair()))
    closeup("lchair2", big("chair_cut", chair(False)), gt("leg", 420, 200, 1.0, hand()))
    closeup("lsword31", big("sword", sword(3), 20, -10, 3.0))
    closeup("lwoodsheet21", big("sheet", woodsheet(True)))
    closeup("lwoodsheet3", big("sheet", woodsheet(True)), gt("metal", 200, 60, 1.2, metal()))
    closeup("lwoodsheet4", big("sheet", woodsheet(True)), gt("metal", 200, 60, 1.2, metal(True)))
    closeup("lmetal21", big("metal", metal(True)))
    closeup("lhammer1", big("hammer", hammer()))


def main():
    views()
    items()


if __name__ == "__main__":
    main()
