"""Writes every picture of level 17 (the crypt). Run: python3 tools/art/level17/make.py

Each object is drawn by one function in its own unit box and placed with a transform, so the main view, the close
views and the main view's masks (crops of the main view in its changed state) share one drawing.
"""
import math
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(__file__))
import layout as L  # noqa: E402

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import Inked, Stroked, placed, write, write_boxes  # noqa: E402

INK = "#15131a"
STONE_L, STONE, STONE_D = "#8a8794", "#686573", "#47444f"
FLOOR_L, FLOOR, FLOOR_D = "#5b5348", "#463f36", "#2e2924"
WOOD_L, WOOD, WOOD_D = "#b5824f", "#8c5c31", "#5c3b1d"
IRON_L, IRON, IRON_D = "#a2a8b0", "#6c727b", "#40444b"
GOLD_L, GOLD, GOLD_D = "#f0d27a", "#c89b3c", "#8a6420"
PAPER, PAPER_D = "#eadcb8", "#c9b68a"
EYE_L, EYE = "#9ff0c0", "#2fa86a"
RED = "#b8443a"
BLACK_INK = "#20243a"


def svg(w, h, body, view_box=None):
    vb = view_box or f"0 0 {w} {h}"
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{vb}">\n{body}\n</svg>\n'


g = placed


INKED = Inked(INK)
R, C, E, P, line = INKED.rect, INKED.circle, INKED.ellipse, INKED.path, Stroked.line


def text(x, y, s, size, fill=INK, anchor="middle", weight="bold"):
    return (f'<text x="{x}" y="{y}" font-family="DejaVu Sans" font-size="{size}" font-weight="{weight}" '
            f'text-anchor="{anchor}" fill="{fill}">{s}</text>')


def shadow(cx, cy, rx, ry):
    return E(cx, cy, rx, ry, "#000", extra=' opacity="0.35"')


def grad(id_, c1, c2, vertical=True):
    xy = 'x1="0" y1="0" x2="0" y2="1"' if vertical else 'x1="0" y1="0" x2="1" y2="0"'
    return (f'<defs><linearGradient id="{id_}" {xy}><stop offset="0" stop-color="{c1}"/>'
            f'<stop offset="1" stop-color="{c2}"/></linearGradient></defs>')


def place(rect, unit_w, unit_h, body, id_):
    x, y, w, h = rect
    return g(id_, body, t=f"translate({x},{y}) scale({w / unit_w},{h / unit_h})")


# ------------------------------------------------------------------ backgrounds

def stone_wall(x, y, w, h, row=60, col=120):
    parts = [R(x, y, w, h, "url(#wall)")]
    r = 0
    yy = y
    while yy < y + h:
        parts.append(line(x, yy, x + w, yy, STONE_D, 3))
        off = (col // 2) if r % 2 else 0
        xx = x + off
        while xx < x + w:
            parts.append(line(xx, yy, xx, min(yy + row, y + h), STONE_D, 3))
            xx += col
        yy += row
        r += 1
    return g("wall", *parts)


def room():
    """One-point room: back wall, side walls, floor, ceiling."""
    return g("room",
             grad("wall", STONE_L, STONE), grad("floor", FLOOR, FLOOR_D),
             R(0, 0, 1280, 720, STONE_D),
             stone_wall(160, 40, 960, 500),
             P("M0 0 L160 40 L160 540 L0 720 Z", STONE_D),
             P("M1280 0 L1120 40 L1120 540 L1280 720 Z", STONE_D),
             P("M0 0 L1280 0 L1120 40 L160 40 Z", "#302d36"),
             P("M0 720 L160 540 L1120 540 L1280 720 Z", "url(#floor)"),
             line(160, 540, 1120, 540, FLOOR_D, 4),
             torch(360, 150), torch(920, 150))


def torch(x, y):
    return g("torch", R(x - 8, y, 16, 60, IRON_D, 4), P(f"M{x - 22} {y} L{x + 22} {y} L{x + 14} {y + 18} L{x - 14} {y + 18} Z", IRON, 4),
             P(f"M{x} {y - 60} C{x + 26} {y - 30} {x + 20} {y - 6} {x} {y - 2} C{x - 20} {y - 6} {x - 26} {y - 30} {x} {y - 60} Z", "#ffb347"),
             P(f"M{x} {y - 36} C{x + 12} {y - 20} {x + 8} {y - 8} {x} {y - 6} C{x - 8} {y - 8} {x - 12} {y - 20} {x} {y - 36} Z", "#ffe39a"),
             C(x, y - 30, 90, "#ffb347", extra=' opacity="0.12"'))


def close_back(floor_y=470, col=140):
    """A close view straight on: a stone wall and a floor or table top."""
    return g("back", grad("wall", STONE_L, STONE), grad("floor", FLOOR, FLOOR_D),
             stone_wall(0, 0, 1280, floor_y, 80, col), R(0, floor_y, 1280, 720 - floor_y, "url(#floor)"),
             line(0, floor_y, 1280, floor_y, FLOOR_D, 5))


# ------------------------------------------------------------------ objects (unit boxes)

def dagger(w=160, h=420):
    """Unit 160x420: blade up, grip down."""
    return g("dagger",
             P("M80 10 L110 60 L104 270 L56 270 L50 60 Z", IRON_L, 5), line(80, 40, 80, 262, IRON, 5),
             R(14, 268, 132, 30, GOLD, 5, 8), R(62, 296, 36, 90, WOOD_D, 5, 6),
             line(62, 320, 98, 320, WOOD, 4), line(62, 345, 98, 345, WOOD, 4), C(80, 398, 18, GOLD, 5))


def rack(with_dagger):
    """Unit 200x270."""
    return g("rack", R(10, 10, 180, 250, WOOD_D, 5, 6), R(24, 24, 152, 222, WOOD, 0, 4),
             line(24, 70, 176, 70, WOOD_D, 6), line(24, 200, 176, 200, WOOD_D, 6),
             place([60, 30, 80, 210], 160, 420, dagger(), "rackdagger") if with_dagger else "",
             C(100, 70, 8, IRON_D), C(100, 200, 8, IRON_D))


def plank():
    """Unit 440x200: a flat plank of wood."""
    return g("plank", P("M20 80 L400 30 L424 70 L44 170 Z", WOOD_L, 5), P("M44 170 L424 70 L424 96 L48 196 Z", WOOD_D, 5),
             line(80, 120, 360, 70, WOOD, 4), line(120, 140, 330, 100, WOOD, 3), C(250, 96, 8, WOOD_D))


def log(x, y, w, h):
    return g("log", R(x, y, w, h, WOOD, 4, h // 2), E(x + w - h // 2, y + h // 2, h // 2 - 4, h // 2 - 4, WOOD_L, 4),
             E(x + w - h // 2, y + h // 2, h // 5, h // 5, WOOD_D))


def woodpile():
    """Unit 230x180."""
    return g("woodpile", shadow(115, 168, 110, 14), log(10, 100, 210, 64), log(35, 40, 170, 60))


def chest(kind, state, w=520, h=420):
    """Unit 520x420. kind 1 = wooden chest with dials, 2 = iron box with switches; state 'shut', 'open', 'empty'."""
    body = WOOD if kind == 1 else IRON
    light = WOOD_L if kind == 1 else IRON_L
    dark = WOOD_D if kind == 1 else IRON_D
    parts = [shadow(260, 410, 250, 16)]
    if state == "shut":
        parts += [R(10, 150, 500, 260, body, 6, 10), P("M10 150 L40 70 L480 70 L510 150 Z", light, 6),
                  R(10, 150, 500, 24, dark, 5)]
    else:
        parts += [P("M40 150 L70 10 L450 10 L480 150 Z", dark, 6), P("M70 150 L90 40 L430 40 L450 150 Z", light, 0),
                  R(10, 150, 500, 260, body, 6, 10), P("M40 170 L480 170 L460 250 L60 250 Z", "#1d1a18", 4)]
    parts += [R(10, 200, 500, 14, dark), R(10, 360, 500, 14, dark)]
    if kind == 1:
        parts += [R(170, 250, 180, 90, GOLD_D, 5, 10)] + [C(205 + i * 55, 295, 20, GOLD_L, 4) for i in range(3)]
    else:
        parts += [R(160, 250, 200, 90, IRON_D, 5, 8)] + [R(178 + i * 45, 270, 24, 50, GOLD, 4, 4) for i in range(4)]
    return g(f"box{kind}", *parts)


def lifted_lid(kind):
    """Box kind's lid lifted off the unlocked box, the dark inside showing under it, in the box's own units cut to
    L.LIFTED_BOX: drawn over the shut box, whose lid and rim band it covers."""
    light = WOOD_L if kind == 1 else IRON_L
    dark = WOOD_D if kind == 1 else IRON_D
    bx, by, bw, bh = L.LIFTED_BOX
    return svg(bw, bh, g("lid", R(16, 120, 488, 54, "#1d1a18"), P("M10 110 L40 30 L480 30 L510 110 Z", light, 6),
                         R(10, 110, 500, 24, dark, 5), t=f"translate({-bx},{-by})"), f"0 0 {bw} {bh}")


def door(state, w=220, h=520):
    """Unit 220x520: an arched stone door with an eye socket; 'locked', 'unlocked', 'open'."""
    frame = P("M0 520 L0 120 C0 40 60 0 110 0 C160 0 220 40 220 120 L220 520 Z", STONE_D, 6)
    if state == "open":
        inner = g("opening", P("M20 520 L20 126 C20 60 70 22 110 22 C150 22 200 60 200 126 L200 520 Z", "#0d0b10", 5),
                  P("M40 520 L80 300 L140 300 L180 520 Z", "#3a3440"), P("M80 300 L140 300 L132 250 L88 250 Z", "#ffe39a", 0, ' opacity="0.5"'))
        return g("door", frame, inner)
    slab = P("M20 520 L20 126 C20 60 70 22 110 22 C150 22 200 60 200 126 L200 520 Z", STONE, 5)
    carve = P("M50 500 L50 150 C50 100 80 70 110 70 C140 70 170 100 170 150 L170 500 Z", "none", 0,
              f' stroke="{STONE_D}" stroke-width="6"')
    socket = [E(110, 220, 46, 30, STONE_D, 5), E(110, 220, 30, 20, "#1b1820")]
    if state == "unlocked":
        socket = [E(110, 220, 46, 30, STONE_D, 5), E(110, 220, 30, 20, EYE, 4), C(110, 220, 9, INK), C(104, 214, 4, "#fff"),
                  C(110, 220, 60, EYE_L, extra=' opacity="0.25"'), line(110, 260, 110, 500, EYE_L, 4)]
    return g("door", frame, slab, carve, *socket, R(96, 340, 28, 60, STONE_D, 4, 10))


def shelf(with_blocks, with_coffin):
    """Unit 290x250."""
    return g("shelf", R(10, 10, 270, 16, WOOD_D, 4), R(10, 120, 270, 16, WOOD, 4), R(10, 230, 270, 16, WOOD, 4),
             R(16, 26, 12, 204, WOOD_D, 3), R(262, 26, 12, 204, WOOD_D, 3),
             place([22, 52, 110, 68], 240, 171, g("b", blocks(), t="translate(20,-30)"), "shelfblocks") if with_blocks else "",
             place([142, 46, 120, 74], 388, 258, g("c", coffin("locked"), t="translate(4,4)"), "shelfcoffin") if with_coffin else "")


def desk():
    """Unit 270x240."""
    return g("desk", shadow(135, 232, 130, 10), R(10, 60, 250, 28, WOOD_L, 5, 4), R(22, 88, 26, 146, WOOD_D, 5),
             R(222, 88, 26, 146, WOOD_D, 5), R(60, 96, 150, 60, WOOD, 5, 4), C(135, 126, 8, GOLD, 3))


def arrow_plaque(x, y, w, h):
    """The carved plaque on the wall above the desk: four arrows, up, down, down, up (box 2's switches)."""
    parts = [R(x, y, w, h, STONE_D, 0, h * 0.06), R(x + w * 0.03, y + h * 0.094, w * 0.94, h * 0.81, STONE, 0, h * 0.05)]
    for i, up in enumerate((True, False, False, True)):
        cx = x + w * (0.134 + i * 0.244)
        t, b = y + h * 0.2, y + h * 0.8
        hw, sw, mid_up, mid_dn = w * 0.069, w * 0.027, y + h * 0.56, y + h * 0.44
        if up:
            parts.append(P(f"M{cx} {t} L{cx + hw} {mid_up} L{cx + sw} {mid_up} L{cx + sw} {b} L{cx - sw} {b} L{cx - sw} {mid_up} L{cx - hw} {mid_up} Z", "#2a2730"))
        else:
            parts.append(P(f"M{cx} {b} L{cx + hw} {mid_dn} L{cx + sw} {mid_dn} L{cx + sw} {t} L{cx - sw} {t} L{cx - sw} {mid_dn} L{cx - hw} {mid_dn} Z", "#2a2730"))
    return g("clue", *parts)


# ------------------------------------------------------------------ items (unit 200x200 unless told)

def ink_bottle(opened=False, stick=False):
    parts = [P("M50 190 L40 110 C40 80 70 70 80 60 L80 40 L120 40 L120 60 C130 70 160 80 160 110 L150 190 Z", BLACK_INK, 6),
             P("M60 120 C60 100 80 92 100 92", "none", 0, ' stroke="#6a7bb0" stroke-width="8" stroke-linecap="round"'),
             R(62, 130, 76, 40, PAPER, 4, 4), P("M80 160 C90 140 110 140 120 160", "none", 0, f' stroke="{INK}" stroke-width="5"')]
    if not opened:
        parts.append(R(72, 14, 56, 32, WOOD, 5, 6))
    if stick:
        parts.append(g("dipped", P("M96 30 L176 -60 L186 -52 L106 38 Z", WOOD_L, 5)))
    return g("ink", *parts)


def map_sheet(drawn):
    """Unit 400x210: parchment; drawn shows the block box's three slots: round, empty, triangle."""
    parts = [P("M10 20 L390 10 L380 200 L20 190 Z", PAPER, 6), P("M10 20 L40 40 L30 200 L20 190 Z", PAPER_D, 0)]
    if drawn:
        for i in range(3):
            x = 70 + i * 100
            parts.append(R(x, 60, 80, 80, "none", 0, 4, f' stroke="{BLACK_INK}" stroke-width="6"'))
        parts += [C(110, 100, 26, BLACK_INK), P("M310 72 L340 128 L280 128 Z", BLACK_INK),
                  line(70, 170, 350, 166, PAPER_D, 4)]
    else:
        parts += [line(60, 70, 340, 62, PAPER_D, 4), line(60, 110, 300, 104, PAPER_D, 4), line(60, 150, 330, 146, PAPER_D, 4)]
    return g("map", *parts)


def round_block():
    return g("roundblock", R(14, 14, 172, 172, WOOD_L, 5, 12), C(100, 100, 60, RED, 6))


def tri_block():
    return g("triblock", R(14, 14, 172, 172, WOOD_L, 5, 12), P("M100 36 L166 160 L34 160 Z", GOLD, 6))


def blocks():
    return g("blocks", place([10, 40, 110, 110], 200, 200, round_block(), "b1"), place([80, 80, 110, 110], 200, 200, tri_block(), "b2"))


def coffin(state, w=380, h=250):
    """Unit 380x250: a little coffin; 'locked', 'key' (key in the lock), 'open' (lid off, a note with three dials inside)."""
    body = P("M40 240 L10 110 L80 20 L300 20 L370 110 L340 240 Z", WOOD_D, 6)
    parts = []
    if state == "open":
        parts += [body, P("M60 220 L36 112 L94 42 L286 42 L344 112 L320 220 Z", "#2a1c10", 4), note(),
                  P("M-10 60 L60 -40 L100 -20 L30 80 Z", WOOD, 5)]
    else:
        parts += [body, P("M60 220 L36 112 L94 42 L286 42 L344 112 L320 220 Z", WOOD, 4),
                  P("M170 60 L210 60 L210 180 L170 180 Z", GOLD, 4), P("M140 100 L240 100 L240 130 L140 130 Z", GOLD, 4),
                  C(190, 200, 14, GOLD_D, 4), R(186, 200, 8, 20, INK)]
        if state == "key":
            parts.append(place([176, 196, 120, 50], 200, 80, key_shape(), "keyin"))
    return g("coffin", *parts)


def note():
    """The paper in the coffin: three dials pointing at 7, 7 and 3."""
    parts = [R(80, 70, 220, 130, PAPER, 4, 4)]
    for i, v in enumerate((7, 7, 3)):
        cx, cy = 120 + i * 70, 120
        parts += [C(cx, cy, 26, "none", 0, f' stroke="{BLACK_INK}" stroke-width="4"')]
        a = math.radians(-45 * v)
        parts.append(line(cx, cy, cx + 22 * math.sin(a), cy - 22 * math.cos(a), BLACK_INK, 5))
        parts.append(text(cx, cy + 58, str(v), 24, BLACK_INK))
    return g("note", *parts)


def key_shape():
    """Unit 200x80."""
    return g("keyshape", C(40, 40, 30, GOLD, 6), C(40, 40, 12, "#0000"), R(66, 32, 120, 16, GOLD, 5),
             R(150, 46, 14, 24, GOLD, 4), R(172, 46, 14, 18, GOLD, 4))


def block_box(state):
    """Unit 640x420: the block box. 'covered', 'slots', 'pressed', 'filled', 'open', 'empty'."""
    parts = [shadow(320, 405, 260, 14)]
    front = R(60, 160, 520, 240, WOOD, 6, 12)
    if state in ("open", "empty"):
        parts += [P("M80 160 L110 20 L530 20 L560 160 Z", WOOD_D, 6), front, P("M90 176 L550 176 L530 250 L110 250 Z", "#1d1410", 4)]
        if state == "open":
            parts += [g("eye", E(320, 210, 70, 44, "#f4f1e6", 6), C(320, 210, 30, EYE, 5), C(320, 210, 12, INK), C(310, 200, 6, "#fff"))]
        parts += [R(110, 280, 420, 90, WOOD_D, 4, 8)]
        return g("blockbox", *parts)
    parts += [P("M60 160 L90 30 L550 30 L580 160 Z", WOOD_L, 6), R(60, 140, 520, 26, WOOD_D, 5), front]
    if state == "covered":
        parts.append(R(110, 160, 420, 120, WOOD_D, 5, 8))
        parts.append(P("M300 220 L340 220", "none", 0, f' stroke="{GOLD}" stroke-width="10" stroke-linecap="round"'))
    else:
        for i in range(3):
            x = L.SLOT0[0] - 320 + i * L.SLOT_STEP
            y = L.SLOT0[1] - 120
            parts.append(R(x - 6, y - 6, L.SLOT + 12, L.SLOT + 12, "#2a1c10", 5, 8))
        if state == "filled":
            parts += [place([L.SLOT0[0] - 320, L.SLOT0[1] - 120, L.SLOT, L.SLOT], 200, 200, round_block(), "f1"),
                      place([L.SLOT0[0] - 320 + 2 * L.SLOT_STEP, L.SLOT0[1] - 120, L.SLOT, L.SLOT], 200, 200, tri_block(), "f3")]
    bx, by, bw, bh = L.UNLOCK3[0] - 320, L.UNLOCK3[1] - 120, L.UNLOCK3[2], L.UNLOCK3[3]
    if state == "pressed":
        parts.append(R(bx + 6, by + 14, bw - 12, bh - 20, GOLD_D, 5, 12))
    else:
        parts += [R(bx, by + 8, bw, bh - 8, GOLD_D, 5, 12), R(bx, by, bw, bh - 14, GOLD, 5, 12)]
    parts.append(line(60, 160, 580, 160, WOOD_D, 5))
    return g("blockbox", *parts)


def eye_item():
    return g("eyeitem", E(100, 100, 84, 56, "#f4f1e6", 6), C(100, 100, 40, EYE, 6), C(100, 100, 16, INK), C(88, 88, 8, "#fff"))


def stick(state):
    """Unit 200x200: 'carved' or 'inked' stick (a pen cut from the plank)."""
    tip = BLACK_INK if state == "inked" else WOOD_L
    return g("stick", P("M30 176 L150 40 L168 56 L48 190 Z", WOOD_L, 6), P("M150 40 L186 14 L168 56 Z", tip, 5),
             line(60, 160, 150, 60, WOOD, 4))


def item_svg(body, unit=200):
    return svg(200, 200, body, f"0 0 {unit} {unit}")


def closeup(body, uw, uh, pad=40):
    """A close-up picture 640x420 with the unit drawing centred, as large as fits."""
    s = min((640 - 2 * pad) / uw, (420 - 2 * pad) / uh)
    x, y = (640 - uw * s) / 2, (420 - uh * s) / 2
    return svg(640, 420, g("closeup", body, t=f"translate({x:.1f},{y:.1f}) scale({s:.3f})"))


# ------------------------------------------------------------------ views

def main_view(dagger_there=True, blocks_there=True, coffin_there=True, door_state="locked"):
    return "\n".join([
        room(),
        place(L.RACK_SPOT, 200, 270, rack(dagger_there), "rack"),
        place(L.WOOD_SPOT, 230, 180, woodpile(), "woodpile"),
        place(L.BOX1_SPOT, 520, 420, chest(1, "shut"), "box1"),
        place(L.DOOR_SPOT, 220, 520, door(door_state), "door"),
        place(L.BOX2_SPOT, 520, 420, chest(2, "shut"), "box2"),
        place(L.SHELF_SPOT, 290, 250, shelf(blocks_there, coffin_there), "shelf"),
        place(L.DESK_RECT, 270, 240, desk(), "desk"),
        arrow_plaque(1050, 338, 150, 50),
    ])


def view(body):
    return svg(1280, 720, body)


def crop(rect, body):
    x, y, w, h = rect
    return svg(w, h, body, f"{x} {y} {w} {h}")


def dial_ring(cx, cy):
    """The fixed scale round a dial: 0 at the top, counting on anticlockwise (the way the dial turns)."""
    parts = [C(cx, cy, 122, GOLD_D, 6), C(cx, cy, 96, "#2a1c10", 4)]
    for v in range(8):
        a = math.radians(-45 * v)
        parts.append(text(cx + 109 * math.sin(a), cy - 109 * math.cos(a) + 8, str(v), 22, "#fff4d0"))
    return g("ring", *parts)


def unlock_button(rect, pressed):
    x, y, w, h = rect
    if pressed:
        return g("button", R(x + 6, y + 16, w - 12, h - 22, GOLD_D, 5, 14), text(x + w / 2, y + h / 2 + 18, "OPEN", 20, INK))
    return g("button", R(x, y + 10, w, h - 10, GOLD_D, 5, 14), R(x, y, w, h - 18, GOLD, 5, 14),
             text(x + w / 2, y + h / 2 + 2, "OPEN", 20, INK))


def lock1_view(pressed):
    parts = [R(0, 0, 1280, 720, WOOD_D), R(60, 60, 1160, 600, WOOD, 6, 20), R(60, 60, 1160, 30, WOOD_L)]
    for i in range(3):
        parts.append(dial_ring(L.DIAL0[0] + i * L.DIAL_STEP, L.DIAL0[1]))
    parts.append(unlock_button(L.UNLOCK1, pressed))
    return view(g("lock1", *parts))


def dial_piece():
    """Unit 180x180: the turning dial with its pointer up."""
    return svg(L.DIAL, L.DIAL, g("dial", C(90, 90, 84, GOLD, 5), C(90, 90, 60, GOLD_L, 4),
                                 P("M90 4 L108 40 L72 40 Z", RED, 4), R(82, 36, 16, 44, INK, 0, 4), C(90, 90, 14, GOLD_D, 4)))


def lock2_view(pressed):
    parts = [R(0, 0, 1280, 720, IRON_D), R(60, 60, 1160, 600, IRON, 6, 20)]
    for i in range(4):
        cx, cy = L.SWITCH0[0] + i * L.SWITCH_STEP, L.SWITCH0[1]
        parts += [R(cx - 50, cy - 100, 100, 200, IRON_D, 5, 14),
                  P(f"M{cx} {cy - 150} L{cx + 18} {cy - 124} L{cx - 18} {cy - 124} Z", IRON_L, 3),
                  P(f"M{cx} {cy + 150} L{cx + 18} {cy + 124} L{cx - 18} {cy + 124} Z", IRON_L, 3)]
    # The clue plate hangs elsewhere; the box shows only its own arrows (up and down).
    parts.append(unlock_button(L.UNLOCK2, pressed))
    return view(g("lock2", *parts))


def switch_piece():
    """Unit 140x180: a lever pointing down (position 0); turned half round it points up (position 1)."""
    return svg(L.SWITCH_W, L.SWITCH_H, g("switch", C(70, 90, 34, IRON_L, 5), R(58, 90, 24, 66, GOLD, 5, 8), C(70, 156, 16, RED, 5),
                                         C(70, 90, 10, IRON_D)))


def desk_view():
    """view3: the desk straight on, and the carved panel above it: four arrows, up, down, down, up."""
    return view("\n".join([close_back(640), arrow_plaque(380, 40, 520, 170),
                           R(160, 440, 960, 60, WOOD_L, 5, 8), R(220, 500, 60, 220, WOOD_D, 5), R(1000, 500, 60, 220, WOOD_D, 5),
                           R(420, 508, 440, 110, WOOD, 5, 8), C(640, 563, 16, GOLD, 4)]))


def main():
    write("Sprites/T0001.svg", view(main_view()))
    write("Sprites/T0001_dagger.svg", crop(L.DAGGER_MASK, main_view(dagger_there=False)))
    write("Sprites/T0001_blocks.svg", crop(L.BLOCKS_MASK, main_view(blocks_there=False)))
    write("Sprites/T0001_coffin.svg", crop(L.COFFIN_MASK, main_view(coffin_there=False)))
    write("Sprites/T0001_door.svg", crop(L.END_MASK, main_view(door_state="unlocked")))
    # view1 and view2
    pile = g("bigpile", shadow(640, 580, 420, 30), log(260, 460, 760, 120), log(320, 350, 640, 110))
    write("Sprites/T0002.svg", view(close_back() + pile + place(L.WOOD_ITEM, 440, 200, plank(), "wood")))
    write("Sprites/T0003.svg", view(close_back() + pile))
    write("Sprites/T0001_plank.svg", svg(L.PLANK_MAIN[2], L.PLANK_MAIN[3], plank(), "0 0 440 200"))
    big_rack = g("bigrack", R(400, 60, 480, 540, WOOD_D, 6, 10), R(430, 90, 420, 480, WOOD, 0, 6),
                 line(430, 180, 850, 180, WOOD_D, 10), line(430, 470, 850, 470, WOOD_D, 10), C(640, 180, 14, IRON_D), C(640, 470, 14, IRON_D))
    write("Sprites/T0007.svg", view(close_back(610) + big_rack + place(L.DAGGER_ITEM, 160, 420, dagger(), "dagger")))
    write("Sprites/T0008.svg", view(close_back(610) + big_rack))
    write("Sprites/T0010.svg", desk_view())
    write("Sprites/T_ink.svg", svg(L.INK_RECT[2], L.INK_RECT[3], ink_bottle(), "0 -20 200 220"))
    write("Sprites/T_map.svg", svg(L.MAP_RECT[2], L.MAP_RECT[3], map_sheet(False)))
    big_shelf = g("bigshelf", R(120, 60, 1040, 30, WOOD_D, 5), R(140, 90, 36, 640, WOOD_D, 5), R(1104, 90, 36, 640, WOOD_D, 5),
                  R(120, 430, 1040, 40, WOOD, 5), R(120, 690, 1040, 40, WOOD, 5))
    write("Sprites/T0012.svg", view(close_back(720) + big_shelf))
    write("Sprites/T_blocks.svg", svg(L.BLOCKS_RECT[2], L.BLOCKS_RECT[3], blocks(), "-20 30 240 171"))
    write("Sprites/T_coffin.svg", svg(L.COFFIN_RECT[2], L.COFFIN_RECT[3], coffin("locked"), "-4 -4 388 258"))
    # The boxes
    for kind, codes in ((1, ("T0004", "T0005", "T0006")), (2, ("T0013", "T0014", "T0015"))):
        bx = L.BOX_VIEW
        inside = place(L.BOX_ITEM, 200, 200, item_body_for_box(kind), "inside")
        write(f"Sprites/{codes[0]}.svg", view(close_back() + place(bx, 520, 420, chest(kind, "shut"), "box")))
        write(f"Sprites/{codes[1]}.svg", view(close_back() + place(bx, 520, 420, chest(kind, "open"), "box") + inside))
        write(f"Sprites/{codes[2]}.svg", view(close_back() + place(bx, 520, 420, chest(kind, "open"), "box")))
    for kind in (1, 2):
        write(f"Sprites/T_box{kind}Lid.svg", lifted_lid(kind))
    write("Sprites/T0021.svg", lock1_view(False))
    write("Sprites/T0021b.svg", lock1_view(True))
    write("Sprites/T0021_dial.svg", dial_piece())
    write("Sprites/T0020b.svg", lock2_view(False))
    write("Sprites/T0020.svg", lock2_view(True))
    write("Sprites/T0020_switch.svg", switch_piece())
    # The door
    for code, st in (("T0016", "locked"), ("T0017", "unlocked"), ("T0018", "open")):
        write(f"Sprites/{code}.svg", view(close_back(600, 160) + place(L.END_SPOT, 220, 520, door(st), "door")))
    # Items
    items = {
        "twood": (plank(), 440), "twood2": (stick("carved"), 200), "twood3": (stick("inked"), 200),
        "tdragger": (g("d", dagger(), t="translate(130,0)"), 420), "tink": (g("i", ink_bottle(), t="translate(10,10)"), 220),
        "tmap": (g("m", map_sheet(False), t="translate(0,95)"), 400), "tmap2": (g("m", map_sheet(True), t="translate(0,95)"), 400),
        "tblocks": (blocks(), 200), "tkey": (g("k", key_shape(), t="translate(0,60)"), 200),
        "tcoffin": (g("c", coffin("locked"), t="translate(0,65)"), 380), "tcoffin2": (g("c", coffin("key"), t="translate(0,65)"), 380),
        "tcoffin3": (g("c", coffin("open"), t="translate(10,110)"), 400),
        "tbox": (g("b", block_box("covered"), t="translate(0,110)"), 640), "tbox2": (g("b", block_box("filled"), t="translate(0,110)"), 640),
        "teye": (eye_item(), 200),
    }
    for name, (body, unit) in items.items():
        write(f"Inventory items/{name}.svg", item_svg(body, unit))
    # Close-ups
    cu = {
        "twood1": (plank(), 440, 200), "twood21": (stick("carved"), 200, 200),
        "tink1": (ink_bottle(), 200, 200), "tink2": (ink_bottle(True), 200, 200),
        "tink3": (g("i", ink_bottle(True, True), t="translate(0,70)"), 200, 270),
        "tmap1": (map_sheet(False), 400, 210), "tmap21": (map_sheet(True), 400, 210),
        "tcoffin1": (coffin("locked"), 380, 250), "tcoffin21": (coffin("key"), 380, 250),
        "tcoffin31": (g("c", coffin("open"), t="translate(10,40)"), 400, 290),
    }
    for name, (body, uw, uh) in cu.items():
        write(f"Inventory items/{name}.svg", closeup(body, uw, uh))
    for name, st in (("tbox1", "covered"), ("tbox60", "slots"), ("tbox5", "pressed"), ("tbox21", "filled"),
                     ("tbox3", "open"), ("tbox4", "empty")):
        write(f"Inventory items/{name}.svg", svg(640, 420, block_box(st)))
    write("Inventory items/tbox61.svg", item_svg(round_block()))
    write("Inventory items/tbox62.svg", item_svg(tri_block()))


def item_body_for_box(kind):
    if kind == 1:
        return g("tboxin", block_box("covered"), t="translate(0,30) scale(0.3125)")
    return g("tkeyin", key_shape(), t="translate(0,60)")


def boxes():
    """Where the room and the boxes' own views draw the two boxes, for the content check."""
    out = {"T0001": {"box1": {"*": L.BOX1_SPOT}, "box2": {"*": L.BOX2_SPOT}}}
    for kind, code in ((1, "T0004"), (2, "T0013")):
        out[code] = {f"box{kind}": {"*": L.lifted_rect(L.BOX_VIEW)}}
    write_boxes(17, out)


if __name__ == "__main__":
    main()
    boxes()
