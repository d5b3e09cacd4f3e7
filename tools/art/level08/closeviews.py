"""Level 8's close views (1280 x 720): the workbench, the alcove, the tool corner, the earth patch, the crate, its
wheel lock and the hatch. Views of one place in several states are one base drawing with the change on top."""
from kit import *
from objects import *
from room import room_defs, hatch_frame, ring
import layout as L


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


# --- Lock1: the crate's wheel lock ----------------------------------------------------------------------------------

def wheel_lock(pressed):
    parts = [rect(0, 0, 1280, 720, "url(#woodside)")]
    parts += [line(0, y, 1280, y, WOOD_D, 4) for y in (90, 250, 410, 570)]
    parts.append(shadow(646, 612, 460, 18, 0.4))
    parts.append(rect(180, 104, 920, 500, "url(#brass)", INK, 6, rx=24))
    parts.append(rect(200, 124, 880, 460, "none", BRASS_D, 3, rx=16))
    for cx, cy in [(214, 138), (1066, 138), (214, 570), (1066, 570)]:
        parts.append(circle(cx, cy, 11, BRASS_L, INK, 3))
        parts.append(line(cx - 6, cy, cx + 6, cy, INK, 3))
    for x, y, w, h in L.WHEELS:
        parts.append(rect(x - 14, y - 14, w + 28, h + 28, "#2b2114", INK, 5, rx=10))
        parts.append(rect(x - 4, y - 4, w + 8, h + 8, "#14100a", None, rx=6))
    x, y, w, h = L.UNLOCK1
    cx, cy = x + w / 2, y + h / 2
    parts.append(circle(cx, cy + 6, w / 2 - 2, BRASS_D, INK, 5))
    if pressed:
        parts.append(circle(cx, cy + 10, w / 2 - 22, "#7e261c", INK, 5))
        parts.append(ellipse(cx - 10, cy + 2, 22, 10, "#b84a3e", None, extra='opacity="0.6"'))
    else:
        parts.append(circle(cx, cy + 12, w / 2 - 18, "#5a1812", None))
        parts.append(circle(cx, cy - 2, w / 2 - 18, "#c83a2c", INK, 5))
        parts.append(ellipse(cx - 18, cy - 20, 26, 12, "#f08a7a", None, extra='opacity="0.7"'))
    return g("wheelLock", *parts)


def wheel(value):
    """One number wheel of the crate's lock showing `value`: the digit (a dotted zero) and as many dots below it, the
    marks the first paper uses."""
    w, h = L.WHEEL_W, L.WHEEL_H
    d = lin("drum", 0, 0, 0, 1, (0, "#3a3a36"), (0.25, "#d8d2c0"), (0.5, "#f6f1e2"), (0.75, "#d8d2c0"), (1, "#3a3a36"))
    parts = [
        rect(0, 0, w, h, "url(#drum)", INK, 5, rx=8),
        f'<text x="{w / 2}" y="{h / 2 + 26}" font-family="DejaVu Sans" font-weight="bold" font-size="104" '
        f'text-anchor="middle" fill="{INK}">{value}</text>',
    ]
    if value == 0:
        parts.append(ellipse(w / 2, h / 2 - 12, 8, 10, INK))
    r, gap = 8, 24
    for k in range(value):
        parts.append(circle(w / 2 + (k - (value - 1) / 2) * gap, h * 0.8, r, INK))
    write(f"Puzzles/Number8/Number8_{value}.svg", svg(w, h, g(f"wheel{value}", *parts), d))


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


def write_all():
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
    view("H0016", wheel_lock(False))
    view("H0017", wheel_lock(True))
    for v in range(4):
        wheel(v)
    view("H0014", hatch_view(False))
    view("H0015", hatch_view(True))


if __name__ == "__main__":
    write_all()
