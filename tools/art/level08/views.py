"""Level 8's views (1280 x 720) and their masks: the main view H0001 (the potting shed) with the dug ground and
the hook on the hatch; the close views of the workbench, the alcove, the tool corner, the earth patch, the crate and the
hatch. Views of one place in several states are one base drawing with the change on top."""
from look import *
from things import *
import layout as L


VP = (640, 275)   # vanishing point of the room


def room_defs():
    return "\n".join([
        DEFS,
        lin("wall", 0, 0, 0, 1, (0, WALL_TOP), (1, WALL_BOT)),
        lin("ceil", 0, 0, 0, 1, (0, CEIL_TOP), (1, CEIL_BOT)),
        lin("floor", 0, 0, 0, 1, (0, FLOOR_TOP), (1, FLOOR_BOT)),
        lin("sideL", 0, 0, 1, 0, (0, SIDE_R), (1, SIDE_L)),
        lin("sideR", 0, 0, 1, 0, (0, SIDE_L), (1, SIDE_R)),
        lin("soil", 0, 0, 0, 1, (0, EARTH), (1, "#3e2a18")),
        rad("alcove", 0.35, 0.3, 0.8, (0, "#3a3a30", None), (1, "#141410", None)),
        rad("lamp", 0.5, 0.2, 0.7, ("0", "#fff3c0", 0.35), ("1", "#fff3c0", 0)),
        lin("window", 0, 0, 1, 1, (0, "#d8ecd0"), (1, "#8fb3a0")),
    ])


def shell():
    """Ceiling, walls and floor boards."""
    parts = [
        poly([(0, 0), (1280, 0), (1120, 70), (160, 70)], "url(#ceil)"),
        poly([(56, 26), (1224, 26), (1196, 40), (84, 40)], BEAM),
        poly([(0, 0), (160, 70), (160, 480), (0, 720)], "url(#sideL)"),
        poly([(1280, 0), (1120, 70), (1120, 480), (1280, 720)], "url(#sideR)"),
        rect(160, 70, 960, 410, "url(#wall)"),
    ]
    for i, x in enumerate(range(160, 1120, 48)):
        if i % 2:
            parts.append(rect(x, 70, 48, 410, "#ffffff", extra='opacity="0.04"'))
        parts.append(line(x, 70, x, 480, PLANK_LINE, 2))
    for x0 in (40, 80, 120):
        y0 = 70 * x0 / 160
        parts.append(line(x0, y0, x0, 720 - 240 * x0 / 160, "#465040", 2))
        parts.append(line(1280 - x0, y0, 1280 - x0, 720 - 240 * x0 / 160, "#404a3a", 2))
    parts += [
        rect(160, 62, 960, 16, BEAM),
        line(160, 78, 1120, 78, BEAM_D, 3),
        # window in the left wall
        poly([(34, 150), (124, 176), (124, 300), (34, 312)], "#4e3a26"),
        poly([(44, 162), (114, 182), (114, 292), (44, 300)], "url(#window)"),
        line(79, 172, 79, 296, "#4e3a26", 6),
        line(44, 232, 114, 238, "#4e3a26", 6),
        poly([(160, 480), (1120, 480), (1280, 720), (0, 720)], "url(#floor)"),
    ]
    for x in range(160, 1121, 80):
        xb = VP[0] + (x - VP[0]) * (720 - VP[1]) / (480 - VP[1])
        parts.append(line(x, 480, xb, 720, BOARD, 2, 'opacity="0.7"'))
    for y in (522, 584, 660):
        xl = 160 - 160 * (y - 480) / 240
        parts.append(line(xl, y, 1280 - xl, y, BOARD, 2, 'opacity="0.45"'))
    parts.append(rect(160, 470, 960, 10, "#3e4636"))
    return g("shell", *parts)


def lamp():
    return g("lamp", line(380, 0, 380, 96, "#222", 3),
             path("M350 96 L410 96 L428 124 L332 124 Z", "#3c4a3a", INK, 3),
             ellipse(380, 126, 30, 6, "#fff2b0", None),
             poly([(340, 126), (420, 126), (560, 470), (200, 470)], "url(#lamp)"))


def bench():
    x = 176
    parts = [
        shadow(326, 492, 170, 12, 0.3),
        rect(186, 374, 18, 114, WOOD_D, INK, 5),
        rect(448, 374, 18, 114, WOOD_D, INK, 5),
        rect(192, 440, 268, 12, WOOD, INK, 4),
        poly([(186, 330), (466, 330), (476, 350), (176, 350)], WOOD_L, INK, 5),
        rect(176, 350, 300, 24, "url(#woodside)", INK, 5),
        # a vice and a pot with a seedling; seed packets
        rect(200, 300, 46, 32, IRON, INK, 4),
        rect(190, 308, 12, 10, IRON_L, INK, 3),
        path("M404 300 L448 300 L442 332 L410 332 Z", CLAY, INK, 4),
        path("M426 300 Q418 270 402 262 M426 300 Q432 272 450 266", "none", LEAF_D, 5, 'stroke-linecap="round"'),
        ellipse(404, 262, 12, 6, LEAF, INK, 2),
        ellipse(451, 266, 12, 6, LEAF, INK, 2),
        rect(286, 314, 30, 18, "#d8b24a", INK, 3),
        rect(314, 318, 28, 14, "#7aa35a", INK, 3),
    ]
    # the ball of twine hanging over the bench, as the bench's close view shows it
    twine = [line(352, 78, 352, 226, "#222", 2), circle(352, 232, 8, "#d9c38a", INK, 3),
             path("M346 230 Q352 227 358 232", "none", "#a89060", 2)]
    return g("bench", *parts, *twine)


def alcove():
    x, y, w, h = L.ALCOVE
    arch = f"M{x + 6} {y + h - 6} L{x + 6} {y + 56} A{w / 2 - 6} {w / 2 - 6} 0 0 1 {x + w - 6} {y + 56} L{x + w - 6} {y + h - 6} Z"
    inner = f"M{x + 18} {y + h - 8} L{x + 18} {y + 60} A{w / 2 - 18} {w / 2 - 18} 0 0 1 {x + w - 18} {y + 60} L{x + w - 18} {y + h - 8} Z"
    # the bunch of dried herbs hanging beside it, as the alcove's close view shows it
    herbs = [line(462, 78, 462, 132, "#222", 2),
             *[path(f"M462 134 Q{458 + 3 * k} 150 {456 + 4 * k} 170", "none", "#8a8a4a", 3, 'stroke-linecap="round"')
               for k in range(4)],
             rect(458, 128, 8, 6, "#a0402a", INK, 2)]
    return g("alcove", path(arch, STONE, INK, 5), path(inner, "url(#alcove)", None),
             rect(x - 4, y + h - 14, w + 8, 16, STONE_L, INK, 4), *herbs)


def hatch_frame(x, y, w, h, sw=5):
    """The hatch: an iron frame, a plank door, two hinges, a ring at the bottom; a stone ledge below."""
    parts = [
        rect(x, y, w, h, IRON_D, INK, sw),
        rect(x + w * 0.06, y + h * 0.06, w * 0.88, h * 0.86, HATCH, INK, sw * 0.8),
    ]
    for k in range(1, 4):
        xx = x + w * 0.06 + w * 0.88 * k / 4
        parts.append(line(xx, y + h * 0.08, xx, y + h * 0.9, HATCH_D, max(2, sw * 0.5)))
    for fy in (0.2, 0.72):
        parts.append(rect(x + w * 0.02, y + h * fy, w * 0.3, h * 0.07, IRON, INK, sw * 0.6))
    parts.append(rect(x - w * 0.04, y + h, w * 1.08, h * 0.08, STONE_L, INK, sw * 0.8))
    return "\n".join(parts)


def ring(cx, cy, r, sw):
    return "\n".join([rect(cx - r * 0.3, cy - r * 1.6, r * 0.6, r * 0.7, IRON, INK, sw * 0.5),
                      circle(cx, cy, r, "none", INK, sw * 2.4), circle(cx, cy, r, "none", IRON_L, sw)])


def hatch():
    x, y, w, h = L.HATCH
    return g("hatch", hatch_frame(x + 8, y + 4, w - 16, h - 28), ring(730, 226, 12, 4))


def rack():
    """The pegboard with the rake and the saw, the barrel at its right; the paper and the spade are overlays."""
    x, y = 884, 142
    parts = [rect(x, y, 212, 240, "#8e6a44", INK, 5)]
    for r in range(7):
        for c in range(6):
            parts.append(circle(x + 20 + c * 34, y + 22 + r * 32, 3, "#4a3422"))
    parts += [
        # a rake hanging by its handle, and a saw
        rect(904, 160, 10, 190, WOOD, INK, 3),
        rect(888, 340, 42, 12, IRON, INK, 3),
        *[line(893 + 8 * k, 352, 893 + 8 * k, 366, INK, 3) for k in range(5)],
        path("M1000 170 L1064 158 L1064 190 L1000 202 Z", IRON_L, INK, 3),
        *[line(1002 + 10 * k, 201 - 1.9 * k, 1007 + 10 * k, 207 - 1.9 * k, INK, 2) for k in range(6)],
        rect(1060, 150, 28, 50, WOOD, INK, 3, rx=8),
        barrel(),
    ]
    return g("rack", *parts)


def barrel():
    """The barrel at the rack's right."""
    return "\n".join([
        shadow(1060, 484, 56, 10, 0.35),
        path("M1010 372 L1110 372 Q1116 426 1110 480 L1010 480 Q1004 426 1010 372 Z", WOOD, INK, 5),
        ellipse(1060, 372, 50, 10, WOOD_D, INK, 4),
        line(1006, 398, 1114, 398, IRON, 5),
        line(1006, 456, 1114, 456, IRON, 5),
    ])


def patch(cx=None):
    """The patch of bare earth where boards are missing, with an X scratched into it."""
    return g("patch",
             poly([(604, 508), (690, 504), (700, 512), (820, 506), (962, 510), (978, 598), (860, 602), (846, 594),
                   (700, 600), (592, 598)], "url(#soil)", INK, 4),
             *[ellipse(px, py, rx, 4, EARTH_D, None, extra='opacity="0.6"')
               for px, py, rx in [(640, 530, 14), (700, 575, 10), (900, 540, 16), (930, 580, 12), (820, 585, 9)]],
             line(760, 540, 808, 570, EARTH_D, 6), line(808, 540, 760, 570, EARTH_D, 6))


def crate():
    return g("crate",
             shadow(330, 604, 150, 12, 0.35),
             poly([(222, 484), (458, 484), (446, 510), (204, 510)], WOOD_L, INK, 5),
             poly([(446, 510), (458, 484), (458, 578), (446, 600)], WOOD_D, INK, 5),
             rect(204, 510, 242, 90, "url(#woodside)", INK, 5),
             line(208, 540, 442, 540, WOOD_D, 3), line(208, 570, 442, 570, WOOD_D, 3),
             rect(204, 510, 16, 90, IRON, INK, 3), rect(430, 510, 16, 90, IRON, INK, 3),
             rect(304, 530, 44, 30, BRASS, INK, 3),
             *[rect(308 + 9 * k, 536, 6, 18, IRON_D) for k in range(4)])


def dug_hole():
    """What the main view shows over the patch once it has been dug: a hole and a heap of earth."""
    return g("dug",
             ellipse(790, 560, 118, 30, EARTH_D, INK, 4),
             ellipse(796, 566, 96, 20, "#1c120a", None),
             path("M600 590 Q620 540 664 532 Q706 538 716 590 Z", EARTH_L, INK, 4),
             *[ellipse(px, py, 8, 4, EARTH, None) for px, py in [(640, 560), (676, 572), (660, 548)]])


def hooked_rope():
    """The hook caught in the hatch's ring and the rope hanging down to the floor."""
    rope = "M730 282 Q722 330 734 380 Q744 430 730 490"
    return g("hooked",
             place(702, 206, 0.28, hook(False), 180, 100, 150),
             path(rope, "none", INK, 12, 'stroke-linecap="round"'),
             path(rope, "none", ROPE, 6, 'stroke-linecap="round"'),
             ellipse(734, 494, 36, 8, "none", INK, 11), ellipse(734, 494, 36, 8, "none", ROPE, 5))


def fit_into(rect_, local_w, local_h, body, rot=0):
    """A local drawing scaled to fill rect_ (world pixels), centred."""
    x, y, w, h = rect_
    sc = min(w / local_w, h / local_h)
    return place(x + (w - local_w * sc) / 2, y + (h - local_h * sc) / 2, sc, body, rot, local_w / 2, local_h / 2)


def hammer_lying():
    return g("hammer", fit_into(L.HAMMER_MAIN, 340, 112, hammer()))


def vase_standing():
    return g("vase", fit_into(L.VASE_MAIN, 250, 388, vase()))


def shovel_leaning():
    """The spade standing on the floor, leaning on the rack."""
    return g("shovel", fit_into(L.SHOVEL_MAIN, 210, 536, shovel(), rot=3))


def paper_pinned():
    x, y, w, h = L.PAPER_MAIN
    return g("paper", place(x, y, w / 232, knob_clue(232, 262)))


def box_in_hole():
    x, y, w, h = L.BOX_MAIN
    return g("box", place(x, y, w / 440, chest_front(440, 300)))


def plate_undone(x, y, w, h):
    """The crate's brass plate once its wheels are set: the four windows lit green (the lid then opens at a tap)."""
    k = w / 168
    return g("plateUndone", rect(x, y, w, h, "url(#brass)", INK, max(2, 4 * k), rx=8 * k),
             *[rect(x + (16 + 38 * i) * k, y + h * 0.17, 24 * k, h * 0.65, "#5ad06a", INK, max(1, 2 * k)) for i in range(4)])


def main_view():
    return "\n".join([shell(), lamp(), bench(), alcove(), hatch(), rack(), patch(), crate()])


def mask(rect_, body):
    x, y, w, h = rect_
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{x} {y} {w} {h}">\n'
            f"  <defs>\n{room_defs()}\n  </defs>\n{body}\n</svg>\n")


def write_main():
    write("Sprites/H0001.svg", svg(1280, 720, main_view(), room_defs()))
    write("Sprites/H0001_dug.svg", mask(L.DIG_MASK, dug_hole()))
    write("Sprites/H0001_hook.svg", mask(L.END_MASK, hooked_rope()))
    write("Sprites/H0001_hammer.svg", mask(L.HAMMER_MAIN, hammer_lying()))
    write("Sprites/H0001_vase.svg", mask(L.VASE_MAIN, vase_standing()))
    write("Sprites/H0001_shovel.svg", mask(L.SHOVEL_MAIN, shovel_leaning()))
    write("Sprites/H0001_paper.svg", mask(L.PAPER_MAIN, paper_pinned()))
    write("Sprites/H0001_box.svg", mask(L.BOX_MAIN, box_in_hole()))
    write("Sprites/H0001_crateopen.svg", mask(L.CRATE_PLATE_MAIN, plate_undone(*L.CRATE_PLATE_MAIN)))
    write("Sprites/H0006_open.svg", mask(L.CRATE_PLATE, plate_undone(*L.CRATE_PLATE)))


def view(code, *parts):
    write(f"Sprites/{code}.svg", svg(1280, 720, "\n".join(parts), room_defs()))


def planks(x0, y0, x1, y1, step=64, id_="wall"):
    parts = [rect(x0, y0, x1 - x0, y1 - y0, "url(#wall)")]
    for i, x in enumerate(range(x0, x1, step)):
        if i % 2:
            parts.append(rect(x, y0, step, y1 - y0, "#ffffff", extra='opacity="0.05"'))
        parts.append(line(x, y0, x, y1, PLANK_LINE, 3))
    return g(id_, *parts)


def boards(y0, y1, step=70, id_="floor"):
    parts = [rect(0, y0, 1280, y1 - y0, "url(#floor)")]
    for i, y in enumerate(range(y0, y1, step)):
        parts.append(line(0, y, 1280, y, BOARD, 3, 'opacity="0.7"'))
        off = 160 * (i % 3)
        for x in range(off, 1280, 480):
            parts.append(line(x, y, x, y + step, BOARD, 3, 'opacity="0.6"'))
    return g(id_, *parts)


# --- view1: the workbench -------------------------------------------------------------------------------------------

def bench_base():
    x, y, w, h = L.ALCOVE_EDGE
    return "\n".join([
        planks(0, 0, 1280, 400),
        g("alcoveEdge",
          rect(x + 14, y - 10, w, h - 36, STONE, INK, 5),
          rect(x + 40, y - 10, w, h - 56, "url(#alcove)", None),
          rect(x, y + h - 44, w + 10, 22, STONE_L, INK, 5),
          rect(x + 4, y + h - 22, w + 10, 18, STONE_D, INK, 4)),
        g("twine", line(760, 0, 760, 96, PENCIL, 3), circle(760, 110, 24, "#d9c38a", INK, 4),
          path("M742 104 Q760 96 778 110 M742 118 Q760 110 778 122", "none", "#a89060", 3)),
        g("benchTop",
          rect(0, 400, 1280, 320, "#2b2117"),
          rect(60, 470, 70, 250, WOOD_D), rect(1150, 470, 70, 250, WOOD_D),
          rect(0, 600, 1280, 20, WOOD, None),
          poly([(40, 330), (1240, 330), (1280, 400), (0, 400)], "url(#wood)"),
          rect(0, 400, 1280, 70, "url(#woodside)"),
          line(0, 400, 1280, 400, WOOD_D, 3)),
        g("vice", rect(90, 236, 190, 104, IRON, INK, 4), rect(100, 248, 80, 80, IRON_L, INK, 3),
          rect(280, 268, 70, 22, IRON_D, INK, 3), circle(356, 279, 16, IRON_L, INK, 3)),
        g("pot", shadow(950, 356, 70, 10, 0.3), path("M890 246 L1010 246 L994 352 L906 352 Z", CLAY, INK, 4),
          rect(882, 236, 136, 20, CLAY_L, INK, 4),
          path("M950 236 Q930 170 880 150 M950 236 Q962 160 1020 140 M950 236 Q948 190 956 130", "none", LEAF_D, 7,
               'stroke-linecap="round"'),
          ellipse(872, 148, 30, 14, LEAF, INK, 3), ellipse(1026, 138, 30, 14, LEAF, INK, 3),
          ellipse(956, 124, 16, 28, LEAF_L, INK, 3)),
        g("packets", rect(380, 300, 66, 46, "#d8b24a", INK, 3), rect(440, 306, 60, 40, "#7aa35a", INK, 3)),
    ])


# --- view2: the alcove ----------------------------------------------------------------------------------------------

def alcove_base():
    return "\n".join([
        planks(0, 0, 1280, 720),
        g("arch",
          path("M360 560 L360 300 A280 280 0 0 1 920 300 L920 560 Z", STONE),
          path("M400 540 L400 300 A240 240 0 0 1 880 300 L880 540 Z", "url(#alcove)"),
          *[path(f"M{640 + 260 * c:.0f} {300 - 260 * s:.0f} L{640 + 280 * c:.0f} {300 - 280 * s:.0f}", "none", STONE_D, 3)
            for c, s in [(0.95, 0.31), (0.81, 0.59), (0.59, 0.81), (0.31, 0.95), (0, 1), (-0.31, 0.95), (-0.59, 0.81),
                         (-0.81, 0.59), (-0.95, 0.31)]]),
        g("sill", rect(330, 530, 620, 36, STONE_L), rect(330, 566, 620, 36, STONE_D), line(330, 566, 950, 566, INK, 3)),
        g("herbs", line(170, 0, 170, 80, PENCIL, 3),
          *[path(f"M170 80 Q{150 + 20 * k} 150 {140 + 20 * k} 230", "none", "#8a8a4a", 6, 'stroke-linecap="round"')
            for k in range(4)],
          rect(156, 72, 28, 18, "#a0402a", INK, 3)),
    ])


# --- view3: the tool corner -----------------------------------------------------------------------------------------

def corner_base():
    parts = [planks(0, 0, 1280, 500), boards(500, 720)]
    board = [rect(160, 40, 960, 440, "#8e6a44", INK, 3)]
    for r in range(13):
        for c in range(28):
            board.append(circle(184 + c * 34, 62 + r * 32, 4, "#4a3422"))
    parts.append(g("pegboard", *board))
    parts.append(g("rake", rect(262, 54, 16, 370, WOOD, INK, 4), rect(210, 410, 120, 22, IRON, INK, 4),
                   *[line(218 + 15 * k, 432, 218 + 15 * k, 462, INK, 5) for k in range(8)]))
    parts.append(g("saw", path("M960 150 L1090 130 L1090 190 L960 214 Z", IRON_L, INK, 4),
                   *[line(962 + 16 * k, 213 - 3 * k, 970 + 16 * k, 222 - 3 * k, INK, 3) for k in range(8)],
                   rect(1080, 122, 44, 80, WOOD, INK, 4, rx=12), rect(1092, 140, 20, 40, "#5c3c20", None, rx=6)))
    parts.append(g("barrel", shadow(1170, 650, 120, 14, 0.35),
                   path("M1070 400 L1270 400 Q1284 520 1270 640 L1070 640 Q1056 520 1070 400 Z", WOOD, INK, 5),
                   ellipse(1170, 400, 100, 20, WOOD_D, INK, 4),
                   line(1062, 450, 1278, 450, IRON, 8), line(1062, 590, 1278, 590, IRON, 8),
                   *[line(1110 + 40 * k, 412, 1110 + 40 * k, 636, WOOD_D, 2) for k in range(4)]))
    return "\n".join(parts)


# --- view4: the earth patch -----------------------------------------------------------------------------------------

PATCH_OUTLINE = [(352, 262), (470, 268), (486, 252), (640, 262), (800, 250), (820, 266), (928, 262), (936, 420),
                 (924, 568), (780, 560), (760, 576), (560, 566), (470, 572), (354, 566), (344, 420)]


def patch_base():
    parts = [boards(0, 720, 90)]
    parts.append(g("patch", poly(PATCH_OUTLINE, "url(#soil)", INK, 5),
                   *[ellipse(x, y, rx, ry, EARTH_D, None, extra='opacity="0.7"')
                     for x, y, rx, ry in [(420, 320, 30, 10), (860, 330, 36, 12), (500, 520, 40, 12), (830, 510, 26, 9),
                                          (700, 300, 20, 8), (380, 450, 18, 8)]],
                   *[ellipse(x, y, 10, 7, STONE, INK, 2) for x, y in [(450, 390), (880, 460), (600, 540), (760, 292)]]))
    x, y, w, h = L.BARREL_EDGE
    parts.append(g("barrelTop", circle(1190, 110, 150, WOOD, INK, 5), circle(1190, 110, 122, WOOD_D, INK, 4),
                   circle(1190, 110, 136, "none", IRON, 8),
                   *[line(1080 + 36 * k, 10, 1080 + 36 * k, 220, "#4e341c", 3) for k in range(6)]))
    return "\n".join(parts)


def x_mark():
    return g("xmark", line(580, 370, 700, 450, EARTH_D, 12), line(700, 370, 580, 450, EARTH_D, 12),
             line(580, 366, 700, 446, "#2a1a0e", 4), line(700, 366, 580, 446, "#2a1a0e", 4))


def hole(with_box):
    parts = [
        ellipse(650, 440, 250, 118, EARTH_D, INK, 5),
        ellipse(654, 452, 216, 92, "#1e130a", None),
        path("M360 300 Q400 230 480 236 Q540 250 540 330 Q500 360 360 340 Z", EARTH_L, INK, 4),
        *[ellipse(x, y, 12, 6, EARTH, None) for x, y in [(420, 280), (470, 300), (440, 320)]],
    ]
    if with_box:
        x, y, w, h = L.BURIED_BOX
        parts.append(place(x, y, 1, chest_front(w, h)))
    return g("hole", *parts)


# --- Box1: the crate ------------------------------------------------------------------------------------------------

def crate_base():
    return "\n".join([planks(0, 0, 1280, 300), boards(300, 720, 80), shadow(640, 600, 380, 22, 0.35)])


def crate_front():
    parts = [
        rect(296, 300, 688, 296, "url(#woodside)", INK, 5),
        *[line(300, y, 980, y, WOOD_D, 3) for y in (374, 448, 522)],
        rect(296, 300, 34, 296, IRON, INK, 4), rect(950, 300, 34, 296, IRON, INK, 4),
        *[circle(313, y, 5, IRON_L) for y in (330, 450, 570)], *[circle(967, y, 5, IRON_L) for y in (330, 450, 570)],
        rect(556, 378, 168, 92, "url(#brass)", INK, 4, rx=8),
        *[rect(572 + 38 * k, 394, 24, 60, IRON_D, INK, 2) for k in range(4)],
    ]
    return g("crateFront", *parts)


def crate_closed():
    return "\n".join([
        crate_base(),
        g("lid", poly([(330, 226), (950, 226), (984, 300), (296, 300)], WOOD_L, INK, 5),
          line(340, 262, 940, 262, WOOD_D, 3)),
        crate_front(),
    ])


def crate_open(with_rope):
    rx, ry, rw, rh = L.ROPE
    return "\n".join([
        crate_base(),
        g("lidOpen", poly([(330, 226), (950, 226), (980, 46), (300, 46)], "#6e4a2a", INK, 5),
          *[line(316 + k * 2, 46 + 45 * k, 964 - k * 2, 46 + 45 * k, "#54381e", 3) for k in range(1, 4)]),
        g("inside", poly([(330, 226), (950, 226), (984, 300), (296, 300)], "#1c130b", INK, 5)),
        place(rx, ry, 1, rope_coil(rw, rh, 4), id_="rope") if with_rope else "",
        crate_front(),
    ])


# --- key: the hatch -------------------------------------------------------------------------------------------------

def hatch_view(hooked):
    parts = [
        planks(0, 0, 1280, 720),
        rect(0, 0, 1280, 36, BEAM), line(0, 36, 1280, 36, BEAM_D, 4),
        g("hatchClose", hatch_frame(430, 64, 420, 330, 6)),
    ]
    if hooked:
        # pulled ajar: daylight round the top and the free edge
        parts.append(g("light", poly([(452, 82), (830, 82), (830, 108), (452, 94)], "#fff4c8"),
                       poly([(806, 82), (830, 82), (830, 366), (812, 362)], "#fff4c8", extra='opacity="0.9"'),
                       poly([(452, 94), (830, 108), (830, 150), (452, 118)], "#fff4c8", extra='opacity="0.25"')))
    parts.append(ring(640, 362, 28, 7))
    if hooked:
        rope = "M640 516 Q628 580 646 640 Q660 690 644 730"
        parts.append(g("hookRope", place(574, 332, 0.66, hook(False), 180, 100, 150),
                       path(rope, "none", INK, 22, 'stroke-linecap="round"'),
                       path(rope, "none", ROPE, 12, 'stroke-linecap="round"'),
                       path(rope, "none", ROPE_D, 3, 'stroke-dasharray="10 12"')))
    return "\n".join(parts)


def write_close():
    hx, hy, hw, hh = L.HAMMER
    view("H0002", bench_base(), place(hx, hy, 1, hammer(), id_="hammer"))
    view("H0003", bench_base())
    vx, vy, vw, vh = L.VASE
    view("H0004", alcove_base(), place(vx, vy, 1, vase(), id_="vase"))
    view("H0005", alcove_base())
    view("H0010", corner_base())
    write("Sprites/H0010_shovel.svg", svg(L.SHOVEL[2], L.SHOVEL[3], g("shovel", shovel()), DEFS))
    write("Sprites/H0010_paper.svg", svg(L.PAPER2[2], L.PAPER2[3], g("paper", knob_clue(L.PAPER2[2], L.PAPER2[3])), DEFS))
    view("H0011", patch_base(), x_mark())
    view("H0012", patch_base(), hole(True))
    view("H0013", patch_base(), hole(False))
    view("H0006", crate_closed())
    view("H0007", crate_open(True))
    view("H0008", crate_open(False))
    view("H0014", hatch_view(False))
    view("H0015", hatch_view(True))
