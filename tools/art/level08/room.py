"""Level 8's main view H0001 (the potting shed) and its two masks, the dug ground and the hook on the hatch."""
from look import *
from objects import DEFS, place, hook, hammer, vase, shovel, knob_clue, chest_front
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


def write_all():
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
