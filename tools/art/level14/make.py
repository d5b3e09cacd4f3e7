"""Writes every picture of level 14 (the foundry). Run: python3 tools/art/level14/make.py

Every object is drawn once in its own unit box by a function and placed with a transform, so the main view, the close
views and the overlays (crops of the main view in its changed state) share one drawing.
"""
import math
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(__file__))
import layout as L  # noqa: E402

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import Inked, Stroked, at, placed, write, write_boxes  # noqa: E402

INK = "#1c1410"
BRICK_L, BRICK, BRICK_D = "#8e5a44", "#744634", "#56321f"
MORTAR = "#4a2e22"
FLOOR_L, FLOOR, FLOOR_D = "#6e6a64", "#57534e", "#3e3b37"
WOOD_L, WOOD, WOOD_D = "#b07a48", "#8a5a32", "#5e3c1f"
IRON_L, IRON, IRON_D = "#8d949c", "#5d636b", "#383c42"
COPPER_L, COPPER, COPPER_D = "#e09a62", "#b86a36", "#7e4420"
BRASS_L, BRASS = "#e6c76a", "#b08f36"
GLOW = "#ffb347"
GLASS = "#9fd3d8"
RED = "#c8463a"
GREEN = "#5fae52"
PAPER = "#efe2c2"
CHEM = "#7fd35a"
SKY = "#9cc7e4"

SIGNS = 8  # the symbol sheet of box 3


def svg(w, h, body, view_box=None):
    vb = view_box or f"0 0 {w} {h}"
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{vb}">\n{body}\n</svg>\n'


g = placed


INKED = Inked(INK)
R, C, E, P, line = INKED.rect, INKED.circle, INKED.ellipse, INKED.path, Stroked.line


def shadow(cx, cy, rx, ry):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="#000" opacity="0.3"/>'


# ---------------------------------------------------------------- symbols and clue marks

def sign(i, cx, cy, r, color=INK, w=None):
    """Symbol i of box 3's sheet, drawn in a stroke of its own."""
    w = w or r * 0.22
    s = f'fill="none" stroke="{color}" stroke-width="{w}" stroke-linejoin="round" stroke-linecap="round"'
    if i == 0:
        return f'<circle cx="{cx}" cy="{cy}" r="{r * 0.8}" {s}/>'
    if i == 1:
        return f'<path d="M{cx},{cy - r * .85} L{cx + r * .85},{cy + r * .7} L{cx - r * .85},{cy + r * .7} Z" {s}/>'
    if i == 2:
        return f'<rect x="{cx - r * .7}" y="{cy - r * .7}" width="{r * 1.4}" height="{r * 1.4}" {s}/>'
    if i == 3:
        p = []
        for k in range(10):
            a = -math.pi / 2 + k * math.pi / 5
            rr = r * (0.9 if k % 2 == 0 else 0.4)
            p.append(f"{cx + rr * math.cos(a):.1f},{cy + rr * math.sin(a):.1f}")
        return f'<polygon points="{" ".join(p)}" {s}/>'
    if i == 4:
        return f'<path d="M{cx - r * .7},{cy - r * .7} L{cx + r * .7},{cy + r * .7} M{cx + r * .7},{cy - r * .7} L{cx - r * .7},{cy + r * .7}" {s}/>'
    if i == 5:
        return f'<path d="M{cx},{cy - r * .9} L{cx + r * .7},{cy} L{cx},{cy + r * .9} L{cx - r * .7},{cy} Z" {s}/>'
    if i == 6:
        return (f'<path d="M{cx + r * .3},{cy - r * .8} A{r * .8},{r * .8} 0 1 0 {cx + r * .3},{cy + r * .8} '
                f'A{r * .6},{r * .6} 0 1 1 {cx + r * .3},{cy - r * .8} Z" {s}/>')
    return (f'<path d="M{cx - r * .9},{cy} q{r * .225},{-r * .6} {r * .45},0 t{r * .45},0 t{r * .45},0 t{r * .45},0" {s}/>'
            f'<path d="M{cx - r * .9},{cy + r * .5} q{r * .225},{-r * .6} {r * .45},0 t{r * .45},0 t{r * .45},0 t{r * .45},0" {s}/>')


def needle(cx, cy, r, turn, sw):
    """A magnet needle turned clockwise by `turn` degrees from pointing up: red (marked N) end first."""
    return g("needle",
             P(f"M{cx},{cy - r} L{cx + r * .28},{cy} L{cx - r * .28},{cy} Z", RED, sw),
             P(f"M{cx},{cy + r} L{cx + r * .28},{cy} L{cx - r * .28},{cy} Z", IRON_L, sw),
             C(cx, cy - r * .55, r * .1, "#fff"),
             t=f"rotate({turn},{cx},{cy})")


# ---------------------------------------------------------------- objects in unit boxes

def window(chain=True, sw=5):
    """The window with the chain on its hook, 230x270."""
    parts = [R(10, 10, 210, 220, WOOD_D, sw, 6), R(28, 28, 174, 184, SKY),
             P("M28,150 L80,110 L120,140 L170,100 L202,125 L202,212 L28,212 Z", "#7fa3b8"),
             line(115, 28, 115, 212, WOOD_D, 10), line(28, 120, 202, 120, WOOD_D, 10),
             R(0, 228, 230, 24, WOOD, sw, 4)]
    if chain:
        links = []
        for k in range(9):
            y = 30 + k * 24
            links.append(f'<ellipse cx="250" cy="{y}" rx="{8 if k % 2 else 12}" ry="14" fill="none" stroke="{IRON_D}" stroke-width="9"/>'
                         f'<ellipse cx="250" cy="{y}" rx="{8 if k % 2 else 12}" ry="14" fill="none" stroke="{IRON_L}" stroke-width="4"/>')
        parts.append(g("chain", C(250, 14, 8, IRON_D, sw), *links))
    else:
        parts.append(C(250, 14, 8, IRON_D, sw))
    return g("window", *parts)


def drawing_frame(sw=5):
    """The framed drawing, 420x360: four symbols of the box on the shelf, and the door's two needles in their magnets."""
    parts = [R(0, 0, 420, 360, WOOD_D, sw, 8), R(22, 22, 376, 316, PAPER)]
    for k, s in enumerate([2, 7, 5, 4]):
        cx = 72 + k * 92
        parts.append(sign(s, cx, 90, 30, INK, 7))
        parts.append(f'<text x="{cx}" y="150" font-family="DejaVu Sans" font-size="26" text-anchor="middle" fill="{INK}">{k + 1}</text>')
    parts.append(line(40, 170, 380, 170, "#b59b70", 3))
    for cx, turn in ((140, 45), (280, -45)):
        # drawn as the door's compasses show them: the eight marks round the face, the needle between them
        # each ringed in red as the magnet rings them on the door: a needle turns only inside its magnet
        # the magnet turns with its needle on the door, so here too its open end lies where the needle points
        parts.append(f'<g transform="rotate({turn} {cx} 255)">' + magnet_ring(cx, 255, 63, 9) + "</g>")
        parts.append(C(cx, 255, 58, "#f7eedb", 5))
        parts += [line(cx + 44 * math.cos(a), 255 + 44 * math.sin(a), cx + 54 * math.cos(a), 255 + 54 * math.sin(a), INK, 4)
                  for a in [k * math.pi / 4 for k in range(8)]]
        parts.append(needle(cx, 255, 40, turn, 4))
    return g("drawing", *parts)


def box(style, state, sw=5):
    """A box 200x160 (lid from y 0 to 50 when shut); style 1 iron-bound wood, 2 iron, 3 copper.
    state: shut, open (lid up, inside shown)."""
    body, dark, light = {1: (WOOD, WOOD_D, WOOD_L), 2: (IRON, IRON_D, IRON_L), 3: (COPPER, COPPER_D, COPPER_L)}[style]
    parts = [shadow(100, 160, 110, 12)]
    if state == "shut":
        parts += [R(0, 50, 200, 110, body, sw, 6), R(-6, 10, 212, 48, light, sw, 10), line(10, 58, 190, 58, dark, 4)]
        if style == 1:
            parts += [R(20, 12, 14, 146, IRON_D), R(166, 12, 14, 146, IRON_D)]
    else:
        parts += [P("M-6,20 L206,20 L190,-70 L10,-70 Z", light, sw), P("M6,12 L194,12 L182,-58 L18,-58 Z", dark),
                  R(0, 50, 200, 110, body, sw, 6), R(12, 40, 176, 30, dark, 0, 4)]
    return g(f"box{style}", *parts)


def box_lid_lifted(style, sw=5):
    """A box's lid lifted off its unlocked body, the dark inside under it, in the unit box L.BOX_LIFTED."""
    body, dark, light = {1: (WOOD, WOOD_D, WOOD_L), 2: (IRON, IRON_D, IRON_L), 3: (COPPER, COPPER_D, COPPER_L)}[style]
    parts = [R(4, 34, 192, 30, "#1c120c"), R(-6, -8, 212, 48, light, sw, 10), line(10, 40, 190, 40, dark, 4)]
    if style == 1:
        parts += [R(20, -6, 14, 44, IRON_D), R(166, -6, 14, 44, IRON_D)]
    return g(f"lid{style}", *parts)


def chest_lid_lifted(sw=5):
    """The chest's lid lifted off its pried body, the dark inside under it, in the unit box L.CHEST_LIFTED."""
    return g("chestLid", R(6, 36, 668, 46, "#1c120c"), P("M-10,40 Q340,-60 690,40 Z", WOOD_L, sw))


def lifted_piece(drawing, unit, s):
    """A lifted lid as a picture of its own, its unit drawing scaled by s into L.lifted_rect of its place."""
    bx, by, bw, bh = unit
    return svg(round(bw * s, 1), round(bh * s, 1), g("lifted", drawing, t=f"scale({s}) translate({-bx},{-by})"))


def padlock(x, y, s, sw):
    return g("padlock", P(f"M{x - 14 * s},{y} v{-18 * s} a{14 * s},{14 * s} 0 0 1 {28 * s},0 v{18 * s}", "none", 0,
                          f' stroke="{IRON_L}" stroke-width="{7 * s}"'),
             R(x - 22 * s, y, 44 * s, 36 * s, BRASS, sw, 5 * s), C(x, y + 15 * s, 5 * s, INK))


def clock_obj(sw=5, broken=False):
    """The table clock, 100x100."""
    parts = [R(10, 78, 80, 16, WOOD_D, sw, 4), C(50, 45, 40, BRASS, sw), C(50, 45, 30, "#f6f0e0" if not broken else "#3a3a3a"),
             line(50, 45, 50, 22, INK, 5), line(50, 45, 66, 52, INK, 4), C(50, 45, 4, INK)]
    if broken:
        parts.append(P("M30,30 L44,42 L36,56 L52,48 L62,66 M58,24 L54,40 L70,36", "none", 0, f' stroke="{GLASS}" stroke-width="3"'))
    return g("clock", *parts)


def hammer_obj(sw=5):
    """The hammer lying down, 300x120."""
    return g("hammer", shadow(150, 104, 140, 10), R(20, 50, 210, 22, WOOD, sw, 8), R(220, 10, 60, 100, IRON, sw, 6),
             R(228, 18, 18, 84, IRON_L))


def plate_obj(stage=1, sw=5):
    """The copper plate, 260x150; stage 2 bears the chain's print, stage 3 the etched key."""
    parts = [shadow(130, 140, 120, 10), P("M10,30 L250,30 L240,130 L20,130 Z", COPPER, sw), P("M24,40 L236,40 L228,120 L32,120 Z", COPPER_L)]
    if stage >= 2:
        parts.append(P("M60,80 h140", "none", 0, f' stroke="{COPPER_D}" stroke-width="14" stroke-dasharray="18 8"'))
    if stage >= 3:
        parts.append(key_shape(60, 60, 1.0, "#3d5c2a", 0))
    return g("plate", *parts)


def key_shape(x, y, s, fill, sw):
    return g("keyshape", C(x, y + 20 * s, 20 * s, fill, sw),
             P(f"M{x + 18 * s},{y + 14 * s} h{102 * s} v{12 * s} h{-10 * s} v{14 * s} h{-12 * s} v{-14 * s} h{-12 * s} v{10 * s} h{-10 * s} v{-10 * s} h{-58 * s} Z", fill, sw),
             C(x, y + 20 * s, 8 * s, "#00000055"))


def bottle_obj(sw=5):
    """The bottle of etching liquid, 130x230."""
    return g("bottle", shadow(65, 222, 55, 8), R(45, 10, 40, 30, "#6b3a1c", sw, 4), R(52, 36, 26, 40, GLASS, sw),
             P("M52,76 L12,130 L12,218 L118,218 L118,130 L78,76 Z", GLASS, sw), P("M16,150 L114,150 L114,214 L16,214 Z", CHEM),
             R(36, 160, 58, 36, PAPER, 3), P("M52,170 l13,18 l13,-18", "none", 0, f' stroke="{INK}" stroke-width="4"'))


def mould_obj(state="empty", sw=5):
    """The sand mould for the key, 230x150; state: empty, filled, open (the key lies in it)."""
    parts = [shadow(115, 142, 110, 10), R(10, 30, 210, 110, "#a08a66", sw, 8), R(26, 44, 178, 82, "#c8b48c", 0, 6)]
    colour = {"empty": "#6e5a3c", "filled": GLOW, "open": "#6e5a3c"}[state]
    parts.append(key_shape(60, 64, 1.0, colour, 0))
    if state == "open":
        parts.append(key_shape(62, 62, 1.0, IRON_L, 4))
    return g("mould", *parts)


def compass_obj(sw=5, turn=0, with_needle=True):
    """One compass, 140x140 (on the door its needle is replaced by the magnet's)."""
    return g("compass", C(70, 70, 62, BRASS, sw), C(70, 70, 50, "#f7eedb"),
             *[line(70 + 44 * math.cos(a), 70 + 44 * math.sin(a), 70 + 50 * math.cos(a), 70 + 50 * math.sin(a), INK, 3)
               for a in [k * math.pi / 4 for k in range(8)]],
             needle(70, 70, 40, turn, 3) if with_needle else C(70, 70, 6, INK))


def magnet_ring(cx, cy, r, width):
    """The horseshoe magnet bent round a compass: a red band open at the top, its two ends the grey poles, so the
    drawing's ring and the door's ring read as the magnet in the bag."""
    def arc(a0, a1, colour, w):
        x0, y0 = cx + r * math.cos(math.radians(a0)), cy + r * math.sin(math.radians(a0))
        x1, y1 = cx + r * math.cos(math.radians(a1)), cy + r * math.sin(math.radians(a1))
        big = 1 if a1 - a0 > 180 else 0
        return (f'<path d="M{x0:.1f},{y0:.1f} A{r},{r} 0 {big} 1 {x1:.1f},{y1:.1f}" fill="none" stroke="{colour}" '
                f'stroke-width="{w}"/>')
    return (arc(-62, 242, INK, width + 6) + arc(-62, 242, RED, width)
            + arc(-62, -38, IRON_L, width) + arc(218, 242, IRON_L, width))


def door_compass(cx, cy, ring=False):
    """A compass on the door's plate, centred on (cx, cy): its face with the eight marks and its needle pointing up
    (the start). With the magnet ring round it, it is a piece of the door's lock and turns as a whole."""
    parts = []
    if ring:
        parts.append(magnet_ring(cx, cy, 64, 12))
    parts += [C(cx, cy, 58, BRASS, 4), C(cx, cy, 47, "#f7eedb"),
              *[line(cx + 38 * math.cos(a), cy + 38 * math.sin(a), cx + 46 * math.cos(a), cy + 46 * math.sin(a), INK, 4)
                for a in [k * math.pi / 4 for k in range(8)]],
              needle(cx, cy, 34, 0, 3)]
    return g("doorCompass", *parts)


def magnet_obj(sw=5):
    """A horseshoe magnet, 160x120."""
    return g("magnet", P("M20,10 h40 v50 a20,20 0 0 0 40,0 v-50 h40 v50 a60,60 0 0 1 -120,0 Z", RED, sw),
             R(20, 10, 40, 22, IRON_L, sw), R(100, 10, 40, 22, IRON_L, sw))


def metal_obj(sw=5):
    """The metal ingot, 220x90."""
    return g("metal", P("M20,20 L200,20 L215,80 L5,80 Z", IRON_L, sw), P("M32,28 L188,28 L194,46 L26,46 Z", "#c4cad0"))


def door(state, placed="empty", sw=5, magnets=(0, 0), plate=True):
    """The iron door, 200x470 (main-view size): the round plate, what is placed on it, the handle."""
    parts = [R(-14, -12, 228, 486, "#3b2418"), ]
    if state == "open":
        parts += [R(0, 0, 200, 470, "#120c08"), P("M0,0 L-60,30 L-60,450 L0,470 Z", IRON, sw)]
        return g("door", *parts)
    parts += [R(0, 0, 200, 470, IRON, sw, 4), R(14, 14, 172, 442, IRON_D, 0, 3), R(24, 24, 152, 422, IRON),
              *[C(x, y, 5, IRON_L) for x in (30, 170) for y in (40, 160, 300, 430)],
              R(30, 80, 140, 84, "#4b4f55", 4, 10) if plate else "", R(150, 270, 22, 60, BRASS, 4, 6)]
    if placed in ("compasses", "magnets"):
        parts += [g("compasses", compass_obj(3 / 0.5, 0).replace('id="compass"', 'id="c1"'), t=at(40, 88, 0.5)),
                  g("compasses2", compass_obj(3 / 0.5, 0), t=at(100, 88, 0.5))]
    if placed == "magnets":
        parts += [g("m1", needle(75, 123, 26, magnets[0], 3)), g("m2", needle(135, 123, 26, magnets[1], 3))]
    return g("door", *parts)


# ---------------------------------------------------------------- the room

def room_back():
    bricks = []
    for row in range(14):
        y = 30 + row * 38
        off = 0 if row % 2 == 0 else 45
        bricks.append(line(0, y, 1280, y, MORTAR, 3))
        for k in range(16):
            x = off + k * 90
            bricks.append(line(x, y, x, y + 38, MORTAR, 3))
    return g("room",
             '<defs><linearGradient id="wall" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#946049"/>'
             '<stop offset="1" stop-color="#5c3726"/></linearGradient>'
             '<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#4b4742"/>'
             '<stop offset="1" stop-color="#6e6a64"/></linearGradient>'
             '<radialGradient id="forge" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffb347" stop-opacity="0.45"/>'
             '<stop offset="1" stop-color="#ffb347" stop-opacity="0"/></radialGradient></defs>',
             R(0, 0, 1280, 720, "url(#wall)"), *bricks,
             R(0, 0, 1280, 30, "#2e1c14"),
             P("M0,560 L1280,560 L1280,720 L0,720 Z", "url(#floor)"),
             *[line(640, 560, x, 720, FLOOR_D, 3) for x in range(-400, 1700, 200)],
             line(0, 600, 1280, 600, FLOOR_D, 3), line(0, 660, 1280, 660, FLOOR_D, 3),
             f'<ellipse cx="640" cy="380" rx="600" ry="300" fill="url(#forge)"/>')


def table(x, y, w, h, sw=5):
    return g("table", shadow(x + w / 2, y + h, w / 2, 12), R(x, y, w, 24, WOOD, sw, 4),
             R(x + 14, y + 24, 18, h - 24, WOOD_D, sw), R(x + w - 32, y + 24, 18, h - 24, WOOD_D, sw))


def shelf(x, y, w):
    return g("shelf", R(x, y, w, 18, WOOD, 5, 3), P(f"M{x + 20},{y + 18} l0,40 l30,-40 Z", WOOD_D, 4),
             P(f"M{x + w - 20},{y + 18} l0,40 l-30,-40 Z", WOOD_D, 4))


def main_view(st):
    """st: a dict of what has changed (plate, chemic, metal, clock, lock taken/gone; compass, magnet on the door)."""
    tx, ty = L.TABLE_SPOT[0], L.TABLE_SPOT[1]
    parts = [room_back(),
             g("windowPlace", window(chain=bool(st.get("chain"))), t=at(L.WINDOW_SPOT[0], L.WINDOW_SPOT[1], 0.9)),
             g("drawingM", drawing_frame(5 / 0.476), t=at(L.DRAWING_MAIN[0], L.DRAWING_MAIN[1], L.DRAWING_MAIN[2] / 420)),
             table(tx, ty + 80, 260, 170)]
    if not st.get("plate"):
        parts.append(g("plateM", plate_obj(1, 5 / 0.42), t=at(300, 392, 0.42)))
    if not st.get("chemic"):
        parts.append(g("bottleM", bottle_obj(5 / 0.42), t=at(422, 343, 0.42)))
    # box 2 shuts again when its place is left, as its view shows it: the main view keeps it shut
    parts.append(g("box2M", box(2, "shut", 5 / 0.33), t=at(484, 398, 0.33)))
    placed = "magnets" if st.get("magnet") else "compasses" if st.get("compass") else "empty"
    parts.append(g("doorM", door("shut", placed, 5, (0, 0)), t=f"translate({L.DOOR_SPOT[0]},{L.DOOR_SPOT[1]})"))
    bx, by = L.BOX1_SPOT[0], L.BOX1_SPOT[1]
    parts.append(g("box1M", box(1, "shut", 5 / 0.95), t=at(*L.BOX1_MAIN_AT)))
    if not st.get("lock"):
        parts.append(padlock(150, 480, 1.0, 4))
    if not st.get("clock"):
        parts.append(g("clockM", clock_obj(5 / 0.6), t=at(105, 340, 0.6)))
    parts.append(shelf(990, 320, 190))
    parts.append(g("box3M", box(3, "shut", 5 / 0.75), t=at(*L.BOX3_MAIN_AT)))
    parts.append(chest("shut", *L.CHEST_MAIN_AT))
    return "\n".join(parts)


def chest(state, x, y, s):
    """The long chest, 680x280 at scale 1 (lid 210 high when open), with its keyhole plate for the metal."""
    sw = 5 / s
    if state == "shut":
        inner = [shadow(340, 280, 350, 16), R(0, 70, 680, 210, WOOD, sw, 10),
                 P("M-10,80 Q340,-20 690,80 Z", WOOD_L, sw), R(60, 70, 26, 210, IRON_D), R(594, 70, 26, 210, IRON_D),
                 R(300, 110, 80, 90, IRON, sw, 8), R(318, 140, 44, 14, INK, 0, 4)]
    else:
        inner = [shadow(340, 280, 350, 16), P("M-10,60 L690,60 L660,-210 L20,-210 Z", WOOD_L, sw),
                 P("M20,50 L660,50 L636,-180 L44,-180 Z", WOOD_D),
                 R(0, 70, 680, 210, WOOD, sw, 10), R(20, 60, 640, 50, "#3a2414", 0, 6),
                 R(60, 70, 26, 210, IRON_D), R(594, 70, 26, 210, IRON_D), R(300, 110, 80, 90, IRON, sw, 8),
                 R(316, 136, 48, 22, IRON_L, 0, 4)]
    return g("chest", *inner, t=at(x, y, s))


# ---------------------------------------------------------------- close views

def close_room():
    return room_back()


def view1(chain):
    return "\n".join([close_room(), g("win", window(chain, 5 / 1.6), t=at(80, 60, 1.6)),
                      g("frame", drawing_frame(5), t=f"translate({L.DRAWING_SPOT[0]},{L.DRAWING_SPOT[1]})")])


def main1():
    return "\n".join([close_room(), g("frameBig", drawing_frame(5 / 1.9), t=at(240, 10, 1.9 * 0.85))])


def view2(box_state, metal, unlocked):
    parts = [close_room(), table(60, 480, 1160, 240)]
    bx = L.BOX2_SPOT
    parts.append(g("box2", box(2, box_state, 5 / 2.1), t=at(bx[0], bx[1] + 105 - (0 if box_state == "shut" else 0), 2.1)))
    if box_state == "shut":
        parts.append(R(870, 390, 80, 60, IRON_D, 4, 6))
        parts.append(C(910, 420, 14, GREEN if unlocked else RED, 3))
    if box_state == "open" and metal:
        parts.append(g("metalIn", metal_obj(5), t=f"translate({L.METAL_SPOT[0]},{L.METAL_SPOT[1]})"))
    return "\n".join(parts)


def lock2_view(pressed):
    parts = [R(0, 0, 1280, 720, IRON_D), R(60, 100, 1160, 500, IRON, 6, 24), R(90, 130, 1100, 440, "#4b4f55", 0, 16)]
    for i in range(8):
        x = L.CELL0[0] + i * L.CELL_STEP
        parts.append(R(x - 8, L.CELL0[1] - 8, L.CELL + 16, L.CELL + 16, IRON_D, 0, 8))
        parts.append(f'<text x="{x + L.CELL / 2}" y="{L.CELL0[1] - 24}" font-family="DejaVu Sans" font-size="24" text-anchor="middle" fill="#c9ccd0">{i + 1}</text>')
    u = L.UNLOCK
    cx, cy, r = u[0] + 50, u[1] + 50, 46
    parts.append(C(cx, cy + 6, r, "#2a2d31"))
    parts.append(C(cx, cy + (6 if pressed else 0), r, "#2f8a3c" if pressed else GREEN, 5))
    return "\n".join(parts)


def cell(v):
    if v == 0:
        return R(4, 4, 82, 82, "#d8dadd", 5, 8) + C(45, 45, 16, "none", 0, f' stroke="{IRON_D}" stroke-width="6"')
    return R(4, 4, 82, 82, "#26292d", 5, 8) + R(25, 25, 40, 40, GLOW, 0, 4)


def box1_view(state, magnet, clock=True):
    parts = [close_room()]
    b = L.BOX1_BODY
    parts.append(g("box1", box(1, "open" if state == "open" else "shut", 5 / 2.2), t=at(*L.BOX1_VIEW_AT)))
    if state == "padlock":
        parts.append(padlock(640, 330, 2.2, 5))
    if state == "open" and magnet:
        parts.append(g("magnetIn", magnet_obj(5), t=f"translate({L.MAGNET_SPOT[0] + 20},{L.MAGNET_SPOT[1]})"))
    parts.append(R(100, 450, 220, 24, WOOD, 5, 4))
    parts.append(R(190, 474, 40, 110, WOOD_D, 5))
    return "\n".join(parts)


def box3_view(state, compass):
    parts = [close_room(), shelf(300, 540, 680)]
    b = L.BOX3_BODY
    parts.append(g("box3", box(3, "open" if state == "open" else "shut", 5 / 2.0), t=at(*L.BOX3_VIEW_AT)))
    if state == "shut":
        for k in range(4):
            parts.append(R(520 + k * 60, 430, 44, 44, COPPER_D, 3, 6))
    if state == "open" and compass:
        parts.append(g("compassIn", compass_obj(5), t=f"translate({L.COMPASS1_SPOT[0] + 5},{L.COMPASS1_SPOT[1] + 5})"))
    return "\n".join(parts)


def lock3_view(pressed):
    parts = [R(0, 0, 1280, 720, COPPER_D), R(200, 140, 880, 460, COPPER, 6, 24), R(230, 170, 820, 400, "#8c5229", 0, 16)]
    for i in range(4):
        x = L.SIGN0[0] + i * L.SIGN_STEP
        parts.append(R(x - 10, L.SIGN0[1] - 10, L.SIGN + 20, L.SIGN + 20, COPPER_D, 0, 12))
        parts.append(f'<text x="{x + L.SIGN / 2}" y="{L.SIGN0[1] - 26}" font-family="DejaVu Sans" font-size="26" text-anchor="middle" fill="{PAPER}">{i + 1}</text>')
    u = L.UNLOCK
    cx, cy, r = u[0] + 50, u[1] + 50, 46
    parts.append(C(cx, cy + 6, r, "#4a2a14"))
    parts.append(C(cx, cy + (6 if pressed else 0), r, "#b89020" if pressed else BRASS_L, 5))
    return "\n".join(parts)


def sign_piece(i):
    return R(4, 4, 132, 132, PAPER, 5, 14) + sign(i, 70, 70, 46, INK, 10)


def view3(state, compass):
    parts = [close_room(), chest("open" if state == "open" else "shut", *L.CHEST_VIEW_AT)]
    if state == "open" and compass:
        parts.append(g("compassIn", compass_obj(5), t=f"translate({L.COMPASS2_SPOT[0] + 5},{L.COMPASS2_SPOT[1] - 20})"))
    return "\n".join(parts)


def door_view(state):
    s = 1.5
    parts = [close_room(), g("doorBig", door(state, "empty", 5 / s, plate=False), t=at(490, -50, s))]
    if state != "open":
        p = L.PLATE_SPOT
        parts.append(g("plate", R(p[0], p[1], p[2], p[3], "#4b4f55", 5, 20),
                       *[C(cx, cy, 62, IRON_D, 4) for cx, cy in L.SOCKETS]))
    return "\n".join(parts)


# ---------------------------------------------------------------- items and close-ups

def item(body, unit_w, unit_h, pad=12):
    s = min((200 - 2 * pad) / unit_w, (200 - 2 * pad) / unit_h)
    x, y = (200 - unit_w * s) / 2, (200 - unit_h * s) / 2
    return svg(200, 200, g("item", body(5 / s), t=at(x, y, s)))


def closeup(body, unit_w, unit_h, extra=""):
    s = min(600 / unit_w, 380 / unit_h)
    x, y = (640 - unit_w * s) / 2, (420 - unit_h * s) / 2
    return svg(640, 420, g("closeup", body(5 / s), t=at(x, y, s)) + extra)


def clue_card(sw):
    """The card inside the broken clock: box 2's eight cells, dark for the pressed ones."""
    parts = [R(0, 0, 560, 200, PAPER, sw, 10)]
    for i, v in enumerate([0, 1, 1, 0, 1, 0, 0, 1]):
        x = 30 + i * 64
        parts.append(R(x, 60, 52, 52, "#26292d" if v else "#f7f3ea", 4, 6))
        if v:
            parts.append(R(x + 14, 74, 24, 24, GLOW))
        parts.append(f'<text x="{x + 26}" y="150" font-family="DejaVu Sans" font-size="22" text-anchor="middle" fill="{INK}">{i + 1}</text>')
    return g("card", *parts)


def write_all():
    w = write
    sp = "Sprites/"
    w(sp + "N0001.svg", svg(1280, 720, main_view({})))
    changed = {"plate": ("N0001_plate", L.PLATE_MASK), "chemic": ("N0001_chemic", L.CHEMIC_MASK),
               "metal": ("N0001_metal", L.METAL_MASK), "clock": ("N0001_clock", L.CLOCK_MASK),
               "lock": ("N0001_lock", L.LOCK_MASK)}
    for key, (name, r) in changed.items():
        w(sp + name + ".svg", svg(r[2], r[3], main_view({key: True}), view_box=" ".join(map(str, r))))
    r = L.COMPASS_MASK
    w(sp + "N0001_compass.svg", svg(r[2], r[3], main_view({"compass": True}), view_box=" ".join(map(str, r))))
    w(sp + "N0001_magnet.svg", svg(r[2], r[3], main_view({"compass": True, "magnet": True}), view_box=" ".join(map(str, r))))
    r = L.CHAIN_MAIN
    w(sp + "N0001_chain.svg", svg(r[2], r[3], main_view({"chain": True}), view_box=" ".join(map(str, r))))
    for name, body, (uw, uh), r in (("hammer", hammer_obj, (300, 120), L.HAMMER_MAIN), ("mold", mould_obj, (230, 150), L.MOLD_MAIN)):
        sc = min(r[2] / uw, r[3] / uh)
        w(sp + f"N0001_{name}.svg", svg(r[2], r[3], g(name, body(sw=5 / sc) if name == "hammer" else body("empty", 5 / sc), t=at(0, 0, sc))))
    w(sp + "N0008.svg", svg(1280, 720, view1(True)))
    w(sp + "N0009.svg", svg(1280, 720, view1(False)))
    w(sp + "N0009b.svg", svg(1280, 720, main1()))
    w(sp + "N0014.svg", svg(1280, 720, view2("shut", True, False)))
    w(sp + "N0013C.svg", svg(1280, 720, view2("shut", False, True)))
    w(sp + "N0015.svg", svg(1280, 720, view2("open", True, True)))
    w(sp + "N0016.svg", svg(1280, 720, view2("open", False, True)))
    w(sp + "N00220.svg", svg(1280, 720, lock2_view(False)))
    w(sp + "N00221.svg", svg(1280, 720, lock2_view(True)))
    for v in (0, 1):
        w(sp + f"N0022c{v}.svg", svg(90, 90, cell(v)))
    w(sp + "N0004.svg", svg(1280, 720, box1_view("padlock", True)))
    w(sp + "N0005.svg", svg(1280, 720, box1_view("shut", True)))
    w(sp + "N0006.svg", svg(1280, 720, box1_view("open", True)))
    w(sp + "N0007.svg", svg(1280, 720, box1_view("open", False)))
    w(sp + "N0010.svg", svg(1280, 720, box3_view("shut", True)))
    w(sp + "N0011.svg", svg(1280, 720, box3_view("open", True)))
    w(sp + "N0012.svg", svg(1280, 720, box3_view("open", False)))
    w(sp + "N0023.svg", svg(1280, 720, lock3_view(False)))
    w(sp + "N0023b.svg", svg(1280, 720, lock3_view(True)))
    for i in range(SIGNS):
        w(f"Puzzles/Signes/Signes_{i}.svg", svg(140, 140, sign_piece(i)))
    w(sp + "N0018.svg", svg(1280, 720, view3("shut", True)))
    w(sp + "N0019.svg", svg(1280, 720, view3("open", True)))
    w(sp + "N0019B.svg", svg(1280, 720, view3("open", False)))
    w(sp + "N0020.svg", svg(1280, 720, door_view("shut")))
    w(sp + "N0021.svg", svg(1280, 720, door_view("open")))
    # Pieces drawn by their own objects.
    cr = L.COMPASSES_RECT
    x0, y0 = cr[0], cr[1]
    w(sp + "N0020_compasses.svg", svg(cr[2], cr[3], g("pair", *[door_compass(cx - x0, cy - y0) for cx, cy in L.SOCKETS])))
    m = L.MAGNET1
    w(sp + "N0020_magnet.svg", svg(m[2], m[3], door_compass(m[2] / 2, m[3] / 2, ring=True)))
    w(sp + "N_clock.svg", svg(L.CLOCK_RECT[2], L.CLOCK_RECT[3], g("c", clock_obj(5 / 2), t="scale(2)")))
    w(sp + "N_hammer.svg", svg(L.HAMMER_RECT[2], L.HAMMER_RECT[3], hammer_obj(5)))
    w(sp + "N_plate.svg", svg(L.PLATE_RECT[2], L.PLATE_RECT[3], plate_obj(1, 5)))
    w(sp + "N_chemic.svg", svg(L.CHEMIC_RECT[2], L.CHEMIC_RECT[3], bottle_obj(5)))
    w(sp + "N_mold.svg", svg(L.MOLD_RECT[2], L.MOLD_RECT[3], mould_obj("empty", 5)))
    # Inventory pictures.
    it = "Inventory items/"
    chain_item = lambda sw: g("ch", *[f'<ellipse cx="{30 + k * 28}" cy="{60 + (k % 2) * 4}" rx="18" ry="12" fill="none" stroke="{INK}" stroke-width="12"/>'
                                      f'<ellipse cx="{30 + k * 28}" cy="{60 + (k % 2) * 4}" rx="18" ry="12" fill="none" stroke="{IRON_L}" stroke-width="5"/>'
                                      for k in range(7)])
    w(it + "nchain.svg", item(chain_item, 230, 120))
    w(it + "nchemic.svg", item(bottle_obj, 130, 230))
    w(it + "nclock.svg", item(lambda sw: clock_obj(sw), 100, 100))
    w(it + "nclock2.svg", item(lambda sw: clock_obj(sw, True), 100, 100))
    w(it + "nhammer.svg", item(hammer_obj, 300, 120))
    w(it + "nplate.svg", item(lambda sw: plate_obj(1, sw), 260, 150))
    w(it + "nplate2.svg", item(lambda sw: plate_obj(2, sw), 260, 150))
    w(it + "nplate3.svg", item(lambda sw: plate_obj(3, sw), 260, 150))
    w(it + "nmold.svg", item(lambda sw: mould_obj("empty", sw), 230, 150))
    w(it + "nmold2.svg", item(lambda sw: mould_obj("open", sw), 230, 150))
    w(it + "nkey.svg", item(lambda sw: key_shape(22, 0, 1.0, IRON_L, sw), 145, 42))
    w(it + "nmagnet.svg", item(magnet_obj, 160, 120))
    w(it + "nmetal.svg", item(metal_obj, 220, 90))
    w(it + "ncompass1.svg", item(compass_obj, 140, 140))
    w(it + "ncompass2.svg", item(compass_obj, 140, 140))
    w(it + "ncompassboth.svg", item(lambda sw: compass_obj(sw) + g("b", compass_obj(sw), t="translate(150,0)"), 290, 140))
    # Close-ups.
    w(it + "nclock1.svg", closeup(lambda sw: clock_obj(sw), 100, 100))
    w(it + "nclock21.svg", closeup(lambda sw: clock_obj(sw, True), 100, 100))
    w(it + "nclock3.svg", closeup(clue_card, 560, 200))
    w(it + "nplate1.svg", closeup(lambda sw: plate_obj(1, sw), 260, 150))
    w(it + "nplate21.svg", closeup(lambda sw: plate_obj(2, sw), 260, 150))
    w(it + "nplate31.svg", closeup(lambda sw: plate_obj(3, sw), 260, 150))
    w(it + "nmold1.svg", closeup(lambda sw: mould_obj("empty", sw), 230, 150))
    w(it + "nmold4.svg", closeup(lambda sw: mould_obj("filled", sw), 230, 150))
    w(it + "nmold21.svg", closeup(lambda sw: mould_obj("filled", sw), 230, 150))
    w(it + "nmold3.svg", closeup(lambda sw: mould_obj("open", sw), 230, 150))


def main():
    write_all()
    for name, drawing, unit, place in LIFTED:
        write(f"Sprites/N_{name}.svg", lifted_piece(drawing(5 / place[2]), unit, place[2]))
    # Where the views draw what lies there and the lidded containers, for the content check.
    boxes = {"N0001": {"nchain": {"lies": L.CHAIN_MAIN}, "nhammer": {"lies": L.HAMMER_MAIN}, "nmold": {"lies": L.MOLD_MAIN},
                       "box1": {"*": L.lifted_rect(L.BOX1_MAIN_AT, (0, -12, 200, 172))},
                       "box3": {"*": L.lifted_rect(L.BOX3_MAIN_AT, (0, -12, 200, 172))},
                       "chest": {"*": L.lifted_rect(L.CHEST_MAIN_AT, (0, -64, 680, 344))}},
             "N0005": {"box1": {"*": L.lifted_rect(L.BOX1_VIEW_AT, (0, -12, 200, 172))}},
             "N0010": {"box3": {"*": L.lifted_rect(L.BOX3_VIEW_AT, (0, -12, 200, 172))}},
             "N0018": {"chest": {"*": L.lifted_rect(L.CHEST_VIEW_AT, (0, -64, 680, 344))}}}
    write_boxes(14, boxes)


# Each lifted lid: picture name, its drawing, its unit box, where its container stands.
LIFTED = (("box1LidMain", lambda sw: box_lid_lifted(1, sw), L.BOX_LIFTED, L.BOX1_MAIN_AT),
          ("box3LidMain", lambda sw: box_lid_lifted(3, sw), L.BOX_LIFTED, L.BOX3_MAIN_AT),
          ("chestLidMain", chest_lid_lifted, L.CHEST_LIFTED, L.CHEST_MAIN_AT),
          ("box1Lid", lambda sw: box_lid_lifted(1, sw), L.BOX_LIFTED, L.BOX1_VIEW_AT),
          ("box3Lid", lambda sw: box_lid_lifted(3, sw), L.BOX_LIFTED, L.BOX3_VIEW_AT),
          ("chestLid", chest_lid_lifted, L.CHEST_LIFTED, L.CHEST_VIEW_AT))


if __name__ == "__main__":
    main()
