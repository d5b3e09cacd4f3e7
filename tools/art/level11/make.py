"""Draws level 11's pictures (the stable yard): views, overlays, lock pieces, items and close-ups.
Run: python3 tools/art/level11/make.py  (writes into content/Sprites and content/Inventory items)."""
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

O = "#2a1a0f"          # outline
SKY, SKY2 = "#f2d7a0", "#e7b978"
WALL, WALL_D, WALL_L = "#cf9f68", "#b3844f", "#e0b987"
GROUND, GROUND_D = "#a87a4c", "#8c6238"
WOOD, WOOD_D, WOOD_L = "#8a5a32", "#6a4224", "#a9764a"
METAL, METAL_D = "#8b949b", "#5d666d"
STRAW, STRAW_D = "#e9c75c", "#c9a23e"
DONKEY, DONKEY_D = "#9a928b", "#746c66"
STONE, STONE_D = "#a9a49a", "#7f7a70"
ROPE, ROPE_D = "#d9b77a", "#a9864c"
WATER = "#5b8fb0"

DEFS = f"""<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{SKY}"/><stop offset="1" stop-color="{SKY2}"/></linearGradient>
<linearGradient id="wall" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="{WALL_L}"/><stop offset="1" stop-color="{WALL}"/></linearGradient>
<linearGradient id="ground" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{GROUND}"/><stop offset="1" stop-color="{GROUND_D}"/></linearGradient>
<linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WOOD_L}"/><stop offset="1" stop-color="{WOOD}"/></linearGradient>
</defs>"""


def svg(w, h, body, box=None):
    vb = box or [0, 0, w, h]
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{vb[0]} {vb[1]} {vb[2]} {vb[3]}">\n'
            f'{DEFS}\n{body}\n</svg>\n')


def save(folder, name, text):
    write(f"{folder}/{name}.svg", text)


def g(name, *parts):
    return f'<g id="{name}">' + "".join(parts) + "</g>\n"


def poly(pts, fill, stroke=None, sw=5, extra=""):
    s = f' stroke="{stroke}" stroke-width="{sw}" stroke-linejoin="round"' if stroke else ""
    p = " ".join(f"{a},{b}" for a, b in pts)
    return f'<polygon points="{p}" fill="{fill}"{s}{extra}/>'


def shadow(cx, cy, rx, ry):
    return ell(cx, cy, rx, ry, "#000", extra=' opacity="0.18"')


# ---- shapes used in several pictures -----------------------------------------------------------------------------
def ladder(x, y, w, h, broken=False, tied=False, s=5):
    """A wooden ladder standing upright in the box (x, y, w, h); broken: the middle rung hangs loose."""
    rails = rect(x, y, w * 0.16, h, "url(#wood)", O, s, 4) + rect(x + w * 0.84, y, w * 0.16, h, "url(#wood)", O, s, 4)
    rungs = ""
    n = 6
    for i in range(n):
        ry = y + h * (i + 0.5) / n
        if broken and i == 3:
            rungs += poly([(x + w * 0.16, ry - 6), (x + w * 0.5, ry + h * 0.07), (x + w * 0.5, ry + h * 0.07 + 12), (x + w * 0.16, ry + 8)], WOOD_L, O, s * 0.8)
            continue
        rungs += rect(x + w * 0.16, ry - h * 0.018, w * 0.68, h * 0.036, WOOD_L, O, s * 0.8)
        if tied and i == 3:
            for k in (0.2, 0.78):
                rungs += rect(x + w * k - 4, ry - h * 0.04, w * 0.1, h * 0.08, ROPE, ROPE_D, s * 0.6, 3)
    return rails + rungs


def wheel(cx, cy, r, s=5):
    spokes = "".join(line(cx, cy, cx + r * 0.8 * c, cy + r * 0.8 * d, WOOD_D, max(3, r * 0.09))
                     for c, d in ((1, 0), (0, 1), (0.707, 0.707), (-0.707, 0.707)))
    spokes += "".join(line(cx, cy, cx - r * 0.8 * c, cy - r * 0.8 * d, WOOD_D, max(3, r * 0.09))
                      for c, d in ((1, 0), (0, 1), (0.707, 0.707), (-0.707, 0.707)))
    return (circ(cx, cy, r, WOOD, O, s) + circ(cx, cy, r * 0.8, "none", WOOD_D, max(2, r * 0.06)) + spokes
            + circ(cx, cy, r * 0.2, METAL, O, s * 0.7))


def bucket(x, y, w, h, water=False, s=5):
    b = poly([(x, y + h * 0.12), (x + w, y + h * 0.12), (x + w * 0.85, y + h), (x + w * 0.15, y + h)], METAL, O, s)
    b += ell(x + w / 2, y + h * 0.12, w / 2, h * 0.1, WATER if water else METAL_D, O, s)
    b += line(x + w * 0.08, y + h * 0.45, x + w * 0.92, y + h * 0.45, METAL_D, s * 0.8)
    b += path(f"M{x + w * 0.05},{y + h * 0.14} Q{x + w / 2},{y - h * 0.45} {x + w * 0.95},{y + h * 0.14}", "none", O, s * 0.8)
    return b


def hoe(x, y, w, h, s=5):
    """A hoe: the long handle from lower right to upper left, the iron blade at the top."""
    return (line(x + w * 0.85, y + h * 0.98, x + w * 0.3, y + h * 0.12, O, s * 4.2)
            + line(x + w * 0.85, y + h * 0.98, x + w * 0.3, y + h * 0.12, WOOD_L, s * 2.6)
            + poly([(x + w * 0.3, y + h * 0.05), (x, y + h * 0.08), (x + w * 0.05, y + h * 0.25), (x + w * 0.36, y + h * 0.18)],
                   METAL, O, s))


def stone(cx, cy, r, s=5):
    return (path(f"M{cx - r},{cy} Q{cx - r},{cy - r * 0.85} {cx},{cy - r * 0.85} Q{cx + r},{cy - r * 0.85} {cx + r},{cy} "
                 f"Q{cx + r},{cy + r * 0.7} {cx},{cy + r * 0.7} Q{cx - r},{cy + r * 0.7} {cx - r},{cy} Z", STONE, O, s)
            + ell(cx - r * 0.35, cy - r * 0.4, r * 0.3, r * 0.15, "#fff", extra=' opacity="0.25"'))


def rope_coil(cx, cy, r, s=5):
    out = ell(cx, cy, r, r * 0.55, ROPE, O, s)
    for k in (0.75, 0.5, 0.28):
        out += ell(cx, cy, r * k, r * 0.55 * k, "none", ROPE_D, s * 0.7)
    out += path(f"M{cx + r * 0.9},{cy + r * 0.2} q{r * 0.4},{r * 0.2} {r * 0.6},{r * 0.55}", "none", O, s * 2.2)
    out += path(f"M{cx + r * 0.9},{cy + r * 0.2} q{r * 0.4},{r * 0.2} {r * 0.6},{r * 0.55}", "none", ROPE, s * 1.2)
    return out


def donkey(x, y, sc=1.0, drinking=False, s=5):
    """The donkey side-on, facing left, its box about 260 x 230 at scale 1 from (x, y)."""
    def P(a, b):
        return (x + a * sc, y + b * sc)

    def pts(*ab):
        return " ".join(f"{P(a, b)[0]:.1f},{P(a, b)[1]:.1f}" for a, b in ab)

    def head_at(hx, hy, angle):
        # the head drawn round (0, 0), the muzzle to the left, then turned and put in place
        w = s / sc
        return (f'<g transform="translate({P(hx, hy)[0]:.1f} {P(hx, hy)[1]:.1f}) rotate({angle}) scale({sc})">'
                f'<path d="M-12,-36 Q-2,-78 8,-80 Q12,-52 6,-30 Z" fill="{DONKEY_D}" stroke="{O}" stroke-width="{w * 0.7:.1f}" stroke-linejoin="round"/>'
                f'<path d="M4,-32 Q22,-74 32,-72 Q28,-46 16,-26 Z" fill="{DONKEY}" stroke="{O}" stroke-width="{w * 0.7:.1f}" stroke-linejoin="round"/>'
                f'<path d="M22,-26 Q30,10 10,20 L-38,26 Q-58,24 -58,6 Q-56,-14 -36,-20 Q-10,-34 22,-26 Z" fill="{DONKEY}" stroke="{O}" stroke-width="{w:.1f}" stroke-linejoin="round"/>'
                f'<path d="M-38,26 Q-58,24 -58,6 Q-56,-10 -42,-14 Q-30,4 -38,26 Z" fill="#cfc8c0" stroke="{O}" stroke-width="{w * 0.7:.1f}" stroke-linejoin="round"/>'
                f'<circle cx="-50" cy="4" r="3" fill="{O}"/><circle cx="-2" cy="-12" r="4.5" fill="{O}"/></g>')
    body = ell(*P(150, 110), 95 * sc, 55 * sc, DONKEY, O, s)
    belly = ell(*P(150, 138), 70 * sc, 22 * sc, "#b2aaa3")
    legs = "".join(rect(*P(a, 140), 20 * sc, 85 * sc, DONKEY_D, O, s * 0.8) + rect(*P(a - 2, 214), 24 * sc, 12 * sc, "#4a4440", O, s * 0.6)
                   for a in (80, 105, 185, 210))
    if drinking:
        # the neck reaches down and forward, the head lowered to the bucket
        neck = path(f"M{pts((100, 70))} Q{pts((60, 100))} {pts((36, 150))} L{pts((66, 176))} Q{pts((90, 130))} {pts((120, 104))} Z",
                    DONKEY, O, s)
        mane = path(f"M{pts((100, 68))} Q{pts((58, 94))} {pts((34, 146))}", "none", DONKEY_D, s * 2)
        head = head_at(40, 182, -70)
    else:
        neck = path(f"M{pts((108, 72))} Q{pts((80, 50))} {pts((62, 22))} L{pts((40, 46))} Q{pts((58, 90))} {pts((80, 128))} Z",
                    DONKEY, O, s)
        mane = path(f"M{pts((110, 68))} Q{pts((84, 46))} {pts((66, 18))}", "none", DONKEY_D, s * 2)
        head = head_at(52, 40, 30)
    tail = path(f"M{P(240, 95)[0]},{P(240, 95)[1]} Q{P(265, 130)[0]},{P(265, 130)[1]} {P(255, 170)[0]},{P(255, 170)[1]}", "none", O, s * 1.2)
    tuft = ell(*P(255, 174), 7 * sc, 12 * sc, DONKEY_D, O, s * 0.6)
    return legs + tail + tuft + body + belly + neck + mane + head


def straw_tufts(x, y, w, s=4):
    """Straw poking out under the lid of the crate it fills."""
    return "".join(poly([(x + w * k, y + 4), (x + w * k + 10, y - 16), (x + w * k + 20, y + 4)], STRAW, O, s * 0.6)
                   for k in (0.1, 0.3, 0.55, 0.78))


def hasp_open(x, y, w, h, s=5):
    """A lock plate once undone: its shackle lifted free on one side and a green light, so a tap opens the lid."""
    r = min(w, h)
    return (rect(x, y, w, h, METAL, O, s * 0.8, 6)
            + path(f"M{x + w * 0.3},{y + h * 0.62} L{x + w * 0.3},{y + h * 0.3} A{w * 0.2},{w * 0.2} 0 0 1 {x + w * 0.7},{y + h * 0.3} "
                   f"L{x + w * 0.7},{y + h * 0.36}", "none", O, max(3, r * 0.12))
            + rect(x + w * 0.18, y + h * 0.55, w * 0.64, h * 0.38, METAL_D, O, s * 0.6, 3)
            + circ(x + w / 2, y + h * 0.74, max(3, r * 0.1), "#4cc04c", O, s * 0.4))


def crate(x, y, w, h, s=5, lid_open=False):
    out = rect(x, y, w, h, "url(#wood)", O, s, 4)
    for k in (1, 2, 3):
        out += line(x + 8, y + h * k / 4, x + w - 8, y + h * k / 4, WOOD_D, 3)
    out += line(x + 10, y + 10, x + w - 10, y + h - 10, WOOD_D, 8) + line(x + 10, y + h - 10, x + w - 10, y + 10, WOOD_D, 8)
    return out


def cart(x, y, w, h, state, s=5):
    """The hand cart: a bed on two shafts; state 'empty' rests on blocks, 'wheels' / 'stone' on its wheels,
    'thrown' tipped forward with the stone gone."""
    out = ""
    if state == "thrown":
        out += poly([(x, y + h * 0.55), (x + w * 0.78, y + h * 0.2), (x + w * 0.86, y + h * 0.5), (x + w * 0.08, y + h * 0.85)], "url(#wood)", O, s)
        out += line(x + w * 0.05, y + h * 0.7, x - w * 0.12, y + h * 0.55, O, s * 2.6) + line(x + w * 0.05, y + h * 0.7, x - w * 0.12, y + h * 0.55, WOOD_L, s * 1.4)
        out += wheel(x + w * 0.5, y + h * 0.72, h * 0.28, s)
        return out
    bed_y = y + h * 0.25
    out += line(x + w * 0.02, bed_y + h * 0.25, x - w * 0.15, bed_y + h * 0.55, O, s * 2.6)
    out += line(x + w * 0.02, bed_y + h * 0.25, x - w * 0.15, bed_y + h * 0.55, WOOD_L, s * 1.4)
    if state == "empty":
        out += rect(x + w * 0.2, y + h * 0.62, w * 0.12, h * 0.3, STONE_D, O, s * 0.8) + rect(x + w * 0.68, y + h * 0.62, w * 0.12, h * 0.3, STONE_D, O, s * 0.8)
    out += rect(x, bed_y, w, h * 0.38, "url(#wood)", O, s, 4)
    out += "".join(line(x + w * k / 5, bed_y + 6, x + w * k / 5, bed_y + h * 0.38 - 6, WOOD_D, 3) for k in (1, 2, 3, 4))
    if state in ("wheels", "stone"):
        out += wheel(x + w * 0.25, y + h * 0.75, h * 0.25, s) + wheel(x + w * 0.75, y + h * 0.75, h * 0.25, s)
    if state == "stone":
        out += stone(x + w * 0.5, bed_y - h * 0.05, h * 0.28, s)
    return out


WHEEL_AT = (L.MAIN_WALL[0] + 115, L.MAIN_WALL[1] + 58)


# ---- the yard --------------------------------------------------------------------------------------------------
def yard(stair=True, stairs=False, stall="bucket", cart_state="empty", gate_open=False, wheel_high=True, stone_top=True):
    b = rect(0, 0, 1280, 720, "url(#sky)")
    b += g("backwall", rect(260, 90, 1020, 350, "url(#wall)"),
           "".join(line(260, yy, 1280, yy, WALL_D, 2, ' opacity="0.5"') for yy in (160, 230, 300, 370)))
    b += g("ground", poly([(0, 440), (1280, 440), (1280, 720), (0, 720)], "url(#ground)"),
           line(0, 440, 1280, 440, GROUND_D, 4))
    # The high wall on the left, with the wheel hanging near its top.
    wx, wy, ww, wh = L.MAIN_WALL
    b += g("highwall", rect(wx, wy, ww, wh, WALL_D), rect(wx, wy, ww, 18, WALL_L),
           "".join(line(wx, wy + k * 60, wx + ww, wy + k * 60, WALL, 3) for k in range(1, 7)),
           line(WHEEL_AT[0], wy + 22, WHEEL_AT[0], wy + 34, O, 4))
    if stairs:
        b += g("ladderWall", ladder(L.STAIRS_MASK[0] + 10, L.STAIRS_MASK[1] + 74, L.STAIRS_MASK[2] - 20, 306, s=4))
    if wheel_high:
        b += g("wheelHigh", wheel(*WHEEL_AT, 26, 3))
    # The corner with the ladder.
    cx, cy, cw, ch = L.MAIN_CORNER
    b += g("corner", poly([(cx, cy), (cx + cw, cy + 40), (cx + cw, 440), (cx, 440)], WALL_D, extra=' opacity="0.6"'))
    if stair:
        b += g("ladderCorner", ladder(cx + 30, cy + 20, 90, 270, broken=True, s=4))
    # The gate.
    dx, dy, dw, dh = L.MAIN_DOOR
    gate = rect(dx - 16, dy - 16, dw + 32, dh + 16, WALL_D)
    if gate_open:
        gate += rect(dx, dy, dw, dh, "#3c2a1c") + poly([(dx, dy), (dx + 40, dy + 20), (dx + 40, dy + dh + 10), (dx, dy + dh)], WOOD, O, 5)
        gate += poly([(dx + dw, dy), (dx + dw - 40, dy + 20), (dx + dw - 40, dy + dh + 10), (dx + dw, dy + dh)], WOOD, O, 5)
        gate += beyond_gate(dx + 40, dy + 20, dw - 80, dh - 20, 3)
        # the stone the cart threw lies in the gateway, as the gate's close view shows it
        gate += stone(dx + dw / 2 + 30, dy + dh - 24, 30, 4)
    else:
        gate += rect(dx, dy, dw / 2, dh, "url(#wood)", O, 5) + rect(dx + dw / 2, dy, dw / 2, dh, "url(#wood)", O, 5)
        gate += rect(dx - 10, dy + dh * 0.45, dw + 20, 24, METAL_D, O, 4)
    b += g("gate", gate)
    # The board with the marks.
    bx, by, bw, bh = L.MAIN_BOARD
    # small, as its close view has it: the knobs' pointers (down, left, up) and the gauges filled 2, 3, 1
    b += g("board", rect(bx, by, bw, bh, WOOD_L, O, 5, 4),
           "".join(circ(bx + 40 + k * 60, by + 42, 18, "none", O, 4)
                   + line(bx + 40 + k * 60, by + 42, bx + 40 + k * 60 + dx * 13, by + 42 + dy * 13, O, 4)
                   for k, (dx, dy) in enumerate(((0, 1), (-1, 0), (0, -1)))),
           "".join(rect(bx + 28 + k * 60, by + 76, 24, 30, GAUGE_OFF, O, 3)
                   + rect(bx + 28 + k * 60, by + 106 - 10 * n, 24, 10 * n, STRAW, O, 3) for k, n in enumerate((2, 3, 1))))
    # The stall: straw crate at the back, the donkey, the bucket.
    b += g("stall", stall_main(stall))
    # The stones and the chest.
    sx, sy, sw, sh = L.MAIN_STONES
    b += g("stones", shadow(sx + sw / 2, sy + sh - 10, sw / 2, 16),
           stone(sx + 50, sy + 100, 45, 4), stone(sx + 150, sy + 100, 48, 4),
           stone(sx + 100, sy + 55, 42, 4) if stone_top else "")
    chx, chy, chw, chh = L.MAIN_CHEST
    b += g("chest", shadow(chx + chw / 2, chy + chh, chw / 2, 14), rect(chx, chy + 30, chw, chh - 30, "url(#wood)", O, 5, 4),
           rect(chx - 6, chy, chw + 12, 40, WOOD_L, O, 5, 8), rect(chx + chw / 2 - 16, chy + 40, 32, 36, METAL, O, 4),
           "".join(circ(chx + chw / 2 - 50 + k * 50, chy + 100, 9, METAL_D, O, 3) for k in range(3)))
    ax, ay, aw, ah = L.MAIN_CART
    b += g("cart", shadow(ax + aw / 2, ay + ah - 4, aw / 2, 14), cart(ax + 30, ay, aw - 40, ah, cart_state, 5))
    return b


def stall_wall(x, y, w, h, s=5):
    """The back of the donkey's stall: upright planks between two posts, solid."""
    out = rect(x, y, w, h, "#9a7048", O, s)
    out += "".join(line(x + w * k / 7, y + 4, x + w * k / 7, y + h - 2, WOOD_D, s * 0.6) for k in range(1, 7))
    return out + rect(x - 8, y - 10, 16, h + 10, WOOD_D, O, s) + rect(x + w - 8, y - 10, 16, h + 10, WOOD_D, O, s) \
        + rect(x - 12, y - 14, w + 24, 14, WOOD, O, s)


def stall_main(state):
    x, y = L.DONKEY_MASK[0], L.DONKEY_MASK[1] + 40
    out = stall_wall(x + 20, y + 10, 330, 190, 4)
    out += straw_tufts(x + 140, y + 92, 170) + crate(x + 140, y + 90, 170, 140, 4)
    if state == "down":
        out += donkey(x + 205, y + 20, 0.8, drinking=True, s=4) + bucket(x + 195, y + 160, 55, 60, water=True, s=4)
    else:
        out += donkey(x + 30, y + 20, 0.8, s=4)
        if state == "bucket":
            # on the ground beside the crate, as the stall's close view has it
            out += bucket(x + 330, y + 176, 55, 60, s=4)
    return out


# ---- close views ---------------------------------------------------------------------------------------------------
def room(back=WALL, floor_y=520):
    return (rect(0, 0, 1280, 720, "url(#wall)") + "".join(line(0, yy, 1280, yy, WALL_D, 3, ' opacity="0.5"') for yy in range(90, floor_y, 90))
            + rect(0, floor_y, 1280, 720 - floor_y, "url(#ground)") + line(0, floor_y, 1280, floor_y, GROUND_D, 5))


def view_board():
    b = room()
    b += g("board", rect(240, 60, 800, 520, WOOD_L, O, 6, 10), rect(270, 90, 740, 460, "#c89a66", extra=' opacity="0.5"'))
    arrows = [(0, 1), (-1, 0), (0, -1)]   # down, left, up: the pointers of the chest's knobs
    for k, (dx, dy) in enumerate(arrows):
        cx, cy = 400 + k * 240, 210
        b += circ(cx, cy, 80, "none", O, 6) + line(cx, cy, cx + dx * 62, cy + dy * 62, O, 12) + circ(cx, cy, 12, O)
        tip = (cx + dx * 70, cy + dy * 70)
        b += poly([(tip[0] + dx * 12, tip[1] + dy * 12), (tip[0] - dy * 20, tip[1] + dx * 20), (tip[0] + dy * 20, tip[1] - dx * 20)], O)
    for k, n in enumerate((2, 3, 1)):   # lit segments of the crate's gauges
        x0 = 355 + k * 240
        for seg in range(3):
            # coloured as the crate's lock shows its segments: lit straw yellow, unlit dark
            fill = STRAW if seg < n else GAUGE_OFF
            b += rect(x0, 545 - (seg + 1) * 55, 90, 45, fill, O, 5, 4)
        b += gauge_mark(x0 + 45, 340, k, 18)
    # which lock each row is for: the chest with its three knobs, the crate with its cross
    b += g("forChest", rect(978, 192, 50, 40, "url(#wood)", O, 4, 3), rect(974, 182, 58, 14, WOOD_L, O, 4, 3),
           "".join(circ(990 + k * 13, 218, 3.5, METAL_D, O, 2) for k in range(3)))
    b += g("forCrate", crate(978, 440, 50, 50, 4))
    return b


GAUGE_OFF = "#5a4030"   # an unlit segment of the crate's gauges


def gauge_mark(cx, cy, k, r, color=O):
    if k == 0:
        return circ(cx, cy, r, color)
    if k == 1:
        return poly([(cx, cy - r), (cx + r, cy + r * 0.8), (cx - r, cy + r * 0.8)], color)
    return rect(cx - r * 0.85, cy - r * 0.85, r * 1.7, r * 1.7, color)


def view_corner(stair):
    b = room() + poly([(0, 0), (300, 80), (300, 520), (0, 720)], WALL_D, extra=' opacity="0.5"')
    x, y, w, h = L.STAIR_SPOT
    if stair:
        b += shadow(x + w / 2, y + h, w / 2, 18)
        b += g("mstair", ladder(x + 30, y, w - 60, h, broken=True, s=6))
    return b


def view_wall(stairs, wheel_there):
    b = rect(0, 0, 1280, 720, "url(#sky)") + rect(140, 30, 1000, 560, WALL_D)
    b += "".join(line(140, 30 + k * 70, 1140, 30 + k * 70, WALL, 4) for k in range(1, 8))
    b += rect(0, 590, 1280, 130, "url(#ground)") + line(0, 590, 1280, 590, GROUND_D, 5)
    b += rect(140, 30, 1000, 24, WALL_L)
    b += g("peg", line(640, 54, 640, 80, O, 8))
    if wheel_there:
        b += g("wheelHigh", wheel(640, 120, 50, 5))
    if stairs:
        b += g("ladderWall", ladder(500, 190, 280, 410, tied=True, s=6))    # its top below the wheel
    return b


def view_walltop(wheel_there):
    b = rect(0, 0, 1280, 720, "url(#sky)") + rect(0, 470, 1280, 250, WALL_D) + rect(0, 470, 1280, 30, WALL_L)
    b += "".join(line(0, 470 + k * 70, 1280, 470 + k * 70, WALL, 4) for k in range(1, 4))
    b += g("peg", rect(620, 420, 40, 70, WOOD_D, O, 5))
    if wheel_there:
        x, y, w, h = L.WHEEL1_SPOT
        b += g("mwheel1", wheel(x + w / 2, y + h / 2, w / 2 - 10, 6))
    b += ladder(500, 560, 280, 300, tied=True, s=6)
    return b


def view_stones(stone_there):
    b = room(floor_y=400)
    b += shadow(640, 560, 420, 40)
    for cx, cy, r in ((330, 520, 110), (560, 560, 120), (800, 545, 115), (1000, 520, 105), (450, 440, 95), (880, 430, 95)):
        b += stone(cx, cy, r, 4)
    if stone_there:
        x, y, w, h = L.STONE_SPOT
        b += g("mstone", stone(x + w / 2, y + h / 2, 125, 6))
    return b


def view_stall(state):
    b = room(floor_y=430)
    b += stall_wall(690, 180, 500, 250, 6)
    tx, ty, tw, th = L.PUTBUCKET
    b += g("spot", ell(tx + tw / 2, ty + th / 2 + 30, tw / 2, 40, GROUND_D, O, 4),
           ell(tx + tw / 2, ty + th / 2 + 30, tw / 2 - 30, 22, "#7a5430"))
    cx, cy, cw, ch = L.CBOX2
    b += g("crate", straw_tufts(cx + 20, cy + 42, cw - 40, 6), crate(cx + 20, cy + 40, cw - 40, ch - 50, 6))
    if state == "down":
        b += g("donkey", donkey(330, 150, 1.6, drinking=True, s=6))
        b += g("bucketDown", bucket(tx + 120, ty + 20, 120, 130, water=True, s=6))
    else:
        b += g("donkey", donkey(700, 130, 1.7, s=6))
        if state == "bucket":
            x, y, w, h = L.BUCKET_SPOT
            b += g("mbucket", bucket(x + 10, y + 30, w - 20, h - 30, s=6))
    return b


def chest_front(x, y, w, h, s=6):
    out = rect(x, y, w, h, "url(#wood)", O, s, 8)
    out += rect(x + 40, y, 30, h, METAL_D, O, 4) + rect(x + w - 70, y, 30, h, METAL_D, O, 4)
    return out


def view_chest(state):
    """state: 'shut', 'rope' (open with the rope), 'empty' (open)."""
    b = room(floor_y=560)
    x, y, w, h = L.OPENBOX1
    b += shadow(x + w / 2, y + h, w / 2 + 20, 24)
    if state == "shut":
        b += g("chest", chest_front(x, y + 60, w, h - 60), rect(x - 10, y, w + 20, 80, WOOD_L, O, 6, 12),
               rect(x + w / 2 - 40, y + 50, 80, 90, METAL, O, 5, 6),
               "".join(circ(x + 150 + k * 150, y + 230, 22, METAL_D, O, 4) for k in range(3)))
        return b
    lx, ly, lw, lh = L.CLOSEBOX1
    b += g("lid", rect(lx - 10, ly, lw + 20, lh, WOOD_L, O, 6, 12), rect(lx + 40, ly + 20, lw - 80, lh - 40, WOOD, extra=' opacity="0.6"'))
    # the open top: the inside's back wall and floor, what lies inside, then the front over its lower edge
    b += g("inside", rect(x, y, w, 200, "#3c2818", O, 6), rect(x + 20, y + 120, w - 40, 80, "#2a1a10"))
    if state == "rope":
        rx, ry, rw, rh = L.ROPE_SPOT
        b += g("mrope", rope_coil(rx + rw / 2, ry + 70, 120, 6))
    b += g("chest", chest_front(x, y + 180, w, h - 180))
    return b


def view_knoblock(pressed):
    b = room(floor_y=600) + g("front", chest_front(200, 80, 880, 520))
    for i in range(3):
        x, y, w, h = L.knob_rect(i)
        b += circ(x + w / 2, y + h / 2, w / 2 + 14, WOOD_D, O, 5)
        for k, (dx, dy) in enumerate(((0, -1), (1, 0), (0, 1), (-1, 0))):
            b += circ(x + w / 2 + dx * (w / 2 + 3), y + h / 2 + dy * (w / 2 + 3), 6, "#f0d9a8")
    ux, uy, uw, uh = L.UNLOCK1
    d = 8 if pressed else 0
    b += g("unlock", rect(ux, uy + 14, uw, uh - 14, METAL_D, O, 5, 14),
           rect(ux + 8, uy + d, uw - 16, uh - 22, "#c9a23e" if pressed else STRAW, O, 5, 12),
           poly([(ux + uw / 2 - 26, uy + d + 30), (ux + uw / 2 + 26, uy + d + 30), (ux + uw / 2, uy + d + 62)], O))
    return b


def knob():
    w = L.KNOB_SIZE
    c = w / 2
    return (circ(c, c, c - 6, METAL, O, 6) + circ(c, c, c - 30, "#a8b0b6", O, 3)
            + poly([(c, 14), (c + 22, c), (c, c + 16), (c - 22, c)], O) + circ(c, c, 10, STRAW))


def view_crate(state):
    """state: 'shut', 'straw' (open, straw in place), 'wheel' (straw moved, wheel), 'empty'."""
    b = room(floor_y=560)
    x, y, w, h = L.OPENBOX2
    b += shadow(x + w / 2, y + h, w / 2 + 20, 24)
    if state == "shut":
        b += g("crate", crate(x, y, w, h, 6), rect(x + w / 2 - 30, y + 30, 60, 70, METAL, O, 5, 6))
        return b
    lx, ly, lw, lh = L.CLOSEBOX2
    b += g("lid", rect(lx, ly, lw, lh, "url(#wood)", O, 6, 6), line(lx + 10, ly + lh / 2, lx + lw - 10, ly + lh / 2, WOOD_D, 6))
    b += g("inside", rect(x, y, w, 200, "#3c2818", O, 6), rect(x + 20, y + 120, w - 40, 80, "#2a1a10"))
    tx, ty, tw, th = L.TEBN_SPOT
    if state == "straw":
        b += g("straw", path(f"M{tx},{ty + th} Q{tx + 40},{ty} {tx + tw / 2},{ty + 10} Q{tx + tw - 30},{ty - 10} {tx + tw},{ty + th} Z", STRAW, O, 6),
               "".join(line(tx + 40 + k * 45, ty + th - 10, tx + 60 + k * 45, ty + 40 + (k % 3) * 20, STRAW_D, 5) for k in range(8)))
    else:
        b += g("strawAside", path(f"M{x + 10},{y + 190} Q{x + 60},{y + 100} {x + 140},{y + 190} Z", STRAW, O, 5),
               path(f"M{x + w - 150},{y + 190} Q{x + w - 60},{y + 100} {x + w - 10},{y + 190} Z", STRAW, O, 5))
        if state == "wheel":
            wx, wy, ww, wh = L.WHEEL2_SPOT
            b += g("mwheel2", wheel(wx + ww / 2, wy + wh / 2 + 10, 100, 6))
    b += g("crate", crate(x, y + 180, w, h - 180, 6))
    return b


def view_gaugelock():
    b = room(floor_y=600) + g("front", crate(260, 70, 960, 530, 6))
    for i in range(3):
        x, y, w, h = L.gauge_rect(i)
        b += rect(x, y, w, h, "#3c2818", O, 6, 10)
        for k in range(3):
            sx, sy, sw, sh = L.seg_rect(k)
            b += rect(x + sx, y + sy, sw, sh, GAUGE_OFF, O, 3, 6)
        b += circ(x + w / 2, y - 40, 30, "#f0d9a8", O, 4) + gauge_mark(x + w / 2, y - 40, i, 16)
    ux, uy, uw, uh = L.UNLOCK2
    b += g("unlock", circ(ux + uw / 2, uy + uh / 2, uw / 2, METAL_D, O, 5), circ(ux + uw / 2, uy + uh / 2, uw / 2 - 18, STRAW, O, 5),
           poly([(ux + uw / 2 - 24, uy + uh / 2 - 14), (ux + uw / 2 + 24, uy + uh / 2 - 14), (ux + uw / 2, uy + uh / 2 + 22)], O))
    return b


def segment():
    sw, sh = L.seg_rect(0)[2:]
    return rect(3, 3, sw - 6, sh - 6, STRAW, O, 4, 6) + rect(12, 10, sw - 24, 14, "#fff2b8", extra=' opacity="0.7"')


def view_cart(state):
    b = room(floor_y=470)
    x, y, w, h = L.CART_OPERATE
    b += shadow(x + w / 2, y + h - 10, w / 2, 26)
    if state == "thrown":
        b += g("cart", cart(x + 330, y + 40, w - 180, h - 60, "thrown", 7))
        b += g("mark", path(f"M{x + 60},{y + h - 20} L{x + 300},{y + h - 50}", "none", GROUND_D, 12, ' opacity="0.7"'))
    else:
        b += g("cart", cart(x + 120, y, w - 150, h, state, 7))
    return b


def beyond_gate(x, y, w, h, s=5):
    """What the open gate shows: the sky, far hills and the dusty road leading away between fields."""
    hz = y + h * 0.5
    b = rect(x, y, w, h * 0.5 + 1, "url(#sky)")
    b += path(f"M{x},{hz} Q{x + w * 0.25},{hz - h * 0.1} {x + w * 0.5},{hz - h * 0.03} Q{x + w * 0.75},{hz - h * 0.12} {x + w},{hz - h * 0.04} V{hz} Z",
              "#b9a46a", "none", 0)
    b += rect(x, hz, w, y + h - hz, "#c9b06a")
    b += poly([(x + w * 0.44, hz), (x + w * 0.56, hz), (x + w * 0.85, y + h), (x + w * 0.15, y + h)], "#e6cf98")
    b += "".join(line(x + w * k / 6, hz + 4, x + w * (k / 6 - 0.2 * (1 if k < 3 else -1)), y + h, "#b09a58", s * 0.5)
                 for k in (1, 5))
    return b


def view_gate(open_):
    b = room(floor_y=600)
    x, y, w, h = L.END
    b += rect(x - 40, y - 40, w + 80, h + 40, WALL_D)
    if open_:
        b += beyond_gate(x, y, w, h, 6)
        b += g("gate", poly([(x, y), (x + 90, y + 40), (x + 90, y + h - 6), (x, y + h)], "url(#wood)", O, 6),   # kept above the bar
               poly([(x + w, y), (x + w - 90, y + 40), (x + w - 90, y + h - 6), (x + w, y + h)], "url(#wood)", O, 6))
        b += stone(x + w / 2 + 60, y + h - 40, 60, 5)
    else:
        b += g("gate", rect(x, y, w / 2, h, "url(#wood)", O, 6), rect(x + w / 2, y, w / 2, h, "url(#wood)", O, 6),
               rect(x - 20, y + h * 0.42, w + 40, 44, METAL_D, O, 6),
               "".join(line(x + k * w / 8, y + 10, x + k * w / 8, y + h - 10, WOOD_D, 4) for k in (1, 2, 3, 5, 6, 7)))
    return b


def main():
    views = {
        "M0001": yard(),
        "M0002": view_board(),
        "M0003": view_corner(True), "M0004": view_corner(False),
        "M0006": view_wall(False, True), "M0007": view_wall(True, True), "M0008": view_wall(True, False),
        "M0009": view_walltop(True), "M0010": view_walltop(False),
        "M0011": view_stones(True), "M0012": view_stones(False),
        "M0013": view_chest("shut"), "M0014": view_chest("rope"), "M0015": view_chest("empty"),
        "M0016": view_stall("bucket"), "M0017": view_stall("none"), "M0019": view_stall("down"),
        "M0020": view_crate("shut"), "M0021": view_crate("straw"), "M0022": view_crate("wheel"), "M0023": view_crate("empty"),
        "M0024": view_cart("empty"), "M0025": view_cart("wheels"), "M0026": view_cart("stone"), "M0027": view_cart("thrown"),
        "M0028": view_gate(False), "M0029": view_gate(True),
    }
    for code, body in views.items():
        save(SPR, code, svg(1280, 720, body))
    # the two locks and their moving pieces
    for code, body in {"M0030": view_knoblock(False), "M0030B": view_knoblock(True), "M0031": view_gaugelock()}.items():
        save(SPR, code, svg(1280, 720, body))
    save(SPR, "M0030k", svg(L.KNOB_SIZE, L.KNOB_SIZE, knob()))
    sw, sh = L.seg_rect(0)[2:]
    save(SPR, "M0031s", svg(sw, sh, segment()))
    # Overlays of the yard: the same yard drawn in the changed state, cut to the overlay's rectangle.
    overlays = {
        "M0001a": (L.STAIR_MASK, yard(stair=False)),
        "M0001b": (L.STAIRS_MASK, yard(stair=False, stairs=True)),
        "M0001d": (L.DONKEY_MASK, yard(stall="none")),
        "M0001e": (L.DONKEY_MASK, yard(stall="down")),
        "M0001f": (L.CART_MASK, yard(cart_state="wheels")),
        "M0001g": (L.CART_MASK, yard(cart_state="stone")),
        "M0001h": (L.CART_MASK, yard(cart_state="thrown")),
    }
    # and the changes the rules give no mask, drawn by StateOverlay objects: the wall's top without its wheel (the
    # ladder is against the wall by then), the heap without its round stone, the gate thrown open.
    overlays.update({
        "M0001_nowheel": (L.WHEEL_GONE, yard(stair=False, stairs=True, wheel_high=False)),
        "M0001_nostone": (L.STONE_GONE, yard(stone_top=False)),
        "M0001_gateopen": (L.GATE_OPEN, yard(gate_open=True)),
    })
    for code, (r, body) in overlays.items():
        save(SPR, code, svg(r[2], r[3], body, r))
    # the chest's and the crate's lock plates once undone (a closed box then opens at a tap)
    for code, r in (("M0001_chestopen", L.CHEST_HASP_MAIN), ("M0013_open", L.CHEST_HASP), ("M0020_open", L.CRATE_HASP)):
        save(SPR, code, svg(r[2], r[3], hasp_open(4, 4, r[2] - 8, r[3] - 8)))
    # the hoe alone, leaning on the high wall
    hx, hy, hw, hh = L.HOE_MAIN
    save(SPR, "M0001_hoe", svg(hw, hh, g("mfas", hoe(hx + 6, hy + 4, hw - 12, hh - 8, 4)), L.HOE_MAIN))
    hx, hy, hw, hh = L.HOE_RECT
    save(SPR, "M0006f", svg(hw, hh, shadow(hw / 2 + 20, hh - 12, hw / 2 - 10, 10) + g("mfas", hoe(10, 10, hw - 20, hh - 20, 6))))
    # Items, 200 x 200 on a transparent ground.
    items = {
        "mstair": ladder(60, 10, 80, 180, broken=True, s=5),
        "mstair2": ladder(60, 10, 80, 180, tied=True, s=5),
        "mrope": rope_coil(82, 95, 70, 6),
        "mfas": hoe(20, 10, 160, 180, 6),
        "mwheel1": wheel(100, 100, 85, 6),
        "mwheel2": wheel(100, 100, 85, 6) + circ(100, 100, 30, "none", STRAW_D, 4),
        "mwheelb": line(30, 150, 170, 50, O, 18) + line(30, 150, 170, 50, METAL, 9) + wheel(50, 140, 48, 5) + wheel(150, 62, 48, 5),
        "mbucket": bucket(35, 40, 130, 145, s=6),
        "mstone": stone(100, 110, 85, 6),
    }
    for name, body in items.items():
        save(INV, name, svg(200, 200, g(name, body)))
    # Close-ups, 640 x 420: the broken ladder, then mended with the rope.
    save(INV, "mstair1", svg(640, 420, g("ladder", ladder(140, 30, 360, 360, broken=True, s=6))))
    save(INV, "mstair21", svg(640, 420, g("ladder", ladder(140, 30, 360, 360, tied=True, s=6))))

def boxes():
    """Where the views draw the chest, the crate and what leaves the yard, for the content check."""
    write_boxes(11, {"M0001": {"chest": {"*": L.CHEST_MAIN_BOX}, "mfas": {"lies": L.HOE_MAIN}, "mwheel1": {"*": L.WHEEL_GONE},
                               "mstone": {"*": L.STONE_GONE}, "gate": {"*": L.GATE_OPEN}}, "M0013": {"chest": {"*": L.CHEST_CLOSE_BOX}},
                     "M0020": {"crate": {"*": L.CRATE_CLOSE_BOX}}})


if __name__ == "__main__":
    main()
    boxes()
