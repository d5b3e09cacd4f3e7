"""Level 7's views and the masks cut from them: the main view G0001 (with its two other states G0001b, G0001c);
the close views of the sideboard, the cabinet, the urn's corner, the chest and the door."""
from look import *
from things import *
import layout as L


VX, VY = L.VP
BL, BT, BR, BB = L.BACK


def toward(x, y, k):
    """The point k of the way from (x, y) to the vanishing point."""
    return (x + (VX - x) * k, y + (VY - y) * k)


def out_to_x(x, y, xt):
    """Where the line from the vanishing point through (x, y) reaches the screen column xt."""
    t = (xt - VX) / (x - VX)
    return (xt, VY + (y - VY) * t)


def out_to_y(x, y, yt):
    t = (yt - VY) / (y - VY)
    return (VX + (x - VX) * t, yt)


def shell():
    _, lt = out_to_x(BL, BT, 0)
    _, lb = out_to_x(BL, BB, 0)
    parts = [
        poly([(0, 0), (1280, 0), (BR, BT), (BL, BT)], "url(#gCeil)"),
        rect(BL, BT, BR - BL, BB - BT, "url(#gWall)"),
        poly([(0, lt), (BL, BT), (BL, BB), (0, lb)], "url(#gSideL)"),
        poly([(1280, lt), (BR, BT), (BR, BB), (1280, lb)], "url(#gSideR)"),
        poly([(BL, BB), (BR, BB), (1280, lb), (1280, 720), (0, 720), (0, lb)], "url(#gFloor)"),
    ]
    # Wallpaper: a quiet lattice of small diamonds.
    dots = []
    for row, y in enumerate(range(BT + 40, 330, 46)):
        for x in range(BL + 30 + (row % 2) * 23, BR - 10, 46):
            dots.append(f"M{x},{y - 7} l6,7 l-6,7 l-6,-7 Z")
    parts.append(path(" ".join(dots), WALL_L, extra='opacity="0.55"'))
    # Crown moulding, chair rail and wainscot panels on the back wall.
    parts += [rect(BL, BT, BR - BL, 12, WOOD_D), rect(BL, 332, BR - BL, 10, WOOD_L),
              rect(BL, 342, BR - BL, BB - 342, "url(#gWood)")]
    for x in range(BL + 20, BR - 60, 118):
        parts.append(rect(x, 356, 96, 78, "none", f'stroke="{WOOD_D}" stroke-width="3"', rx=3))
    # Wainscot on the side walls, in perspective.
    for side in (0, 1280):
        bx = BL if side == 0 else BR
        a = out_to_x(bx, 332, side)
        b = out_to_x(bx, BB, side)
        parts.append(poly([(bx, 332), a, b, (bx, BB)], WOOD_D, extra='opacity="0.85"'))
        parts.append(poly([(bx, 332), a, out_to_x(bx, 342, side), (bx, 342)], WOOD_L, extra='opacity="0.7"'))
    # Floor planks running to the vanishing point, and a few cross joints.
    planks = []
    for x in range(BL - 40, BR + 80, 70):
        px, _ = out_to_y(x, BB, 720)
        planks.append(f"M{x},{BB} L{px:.0f},720")
    for y in (486, 540, 612, 700):
        planks.append(f"M0,{y} L1280,{y}")
    parts.append(path(" ".join(planks), "none", f'stroke="{WOOD_D}" stroke-width="2" opacity="0.6"'))
    # The lamp and its glow.
    parts += [ellipse(640, 150, 380, 170, "url(#gLamp)"), line(640, 0, 640, 40, OL, 3),
              path("M606,62 Q640,30 674,62 Z", BRASS, f'stroke="{BRASS_D}" stroke-width="3"'),
              ellipse(640, 64, 34, 6, "#ffe9b0")]
    return g("room", *parts)


def painting():
    """A framed map of the desert over the sideboard: only decoration."""
    x, y, w, h = 240, 104, 240, 150
    return g("painting",
             rect(x, y, w, h, BRASS_D), rect(x + 10, y + 10, w - 20, h - 20, "#e8d4a2"),
             path(f"M{x + 20},{y + 110} L{x + 70},{y + 60} L{x + 110},{y + 110} Z", "#c9a46a", f'stroke="{INK}" stroke-width="2"'),
             path(f"M{x + 90},{y + 110} L{x + 140},{y + 48} L{x + 190},{y + 110} Z", "#d8b57a", f'stroke="{INK}" stroke-width="2"'),
             path(f"M{x + 20},{y + 118} Q{x + 120},{y + 104} {x + 220},{y + 120}", "none", f'stroke="#3f7e88" stroke-width="4"'),
             circle(x + 196, y + 38, 12, "#d98a3a"))


def sideboard():
    l, t, r, f = L.SIDEBOARD
    top_back = [(l + 12, t - 6), (r - 12, t - 6)]
    parts = [
        shadow((l + r) / 2, f + 2, (r - l) / 2 + 20, 10, 0.4),
        poly([top_back[0], top_back[1], (r + 4, t + 8), (l - 4, t + 8)], "url(#gWoodTop)", ol(4)),
        rect(l, t + 8, r - l, f - t - 24, "url(#gWood)", ol(4)),
        rect(l + 8, f - 16, 18, 16, WOOD_D, ol(3)), rect(r - 26, f - 16, 18, 16, WOOD_D, ol(3)),
    ]
    for i in range(3):
        dx = l + 14 + i * (r - l - 28) / 3
        parts.append(rect(dx, t + 22, (r - l - 28) / 3 - 8, 44, WOOD_L, f'stroke="{WOOD_D}" stroke-width="3"', rx=3))
        parts.append(circle(dx + ((r - l - 28) / 3 - 8) / 2, t + 44, 4, BRASS, f'stroke="{BRASS_D}" stroke-width="2"'))
    parts.append(rect(l + 14, t + 74, r - l - 28, 30, WOOD, f'stroke="{WOOD_D}" stroke-width="3"', rx=3))
    return g("sideboard", *parts)


def cabinet():
    l, t, r, f = L.CABINET
    parts = [shadow((l + r) / 2, f + 2, (r - l) / 2 + 16, 9, 0.4),
             rect(l, t, r - l, f - t, "url(#gWood)", ol(4)),
             rect(l - 8, t - 4, r - l + 16, 22, WOOD_L, ol(4)),
             # upper open shelf: its dark back and the shelf board
             rect(l + 16, t + 30, r - l - 32, 114, "url(#gDark)"),
             rect(l + 16, t + 144, r - l - 32, 10, WOOD_L, f'stroke="{WOOD_D}" stroke-width="2"'),
             # lower compartment: deep in shadow from across the room
             rect(l + 16, t + 162, r - l - 32, 112, "#140c0a"),
             line(l + 20, t + 264, r - 20, t + 264, BRASS_D, 3),
             # the drawer at the foot
             rect(l + 16, t + 284, r - l - 32, 40, WOOD_L, f'stroke="{WOOD_D}" stroke-width="3"', rx=3),
             circle((l + r) / 2, t + 304, 5, BRASS, f'stroke="{BRASS_D}" stroke-width="2"')]
    return g("cabinet", *parts)


def door():
    l, t, r, f = L.DOOR_M
    ex, ey = L.EYE_M
    parts = [rect(l - 12, t - 12, r - l + 24, f - t + 12, WOOD_D),
             rect(l, t, r - l, f - t, "url(#gDoor)", ol(4)),
             rect(l + 16, t + 92, r - l - 32, 80, "none", f'stroke="{DOOR_D}" stroke-width="3"', rx=3),
             rect(l + 16, t + 184, r - l - 32, 84, "none", f'stroke="{DOOR_D}" stroke-width="3"', rx=3),
             circle(r - 22, t + 160, 7, BRASS, f'stroke="{OL}" stroke-width="2"'),
             # the brass eye plate with its empty socket
             path(f"M{ex - 38},{ey} Q{ex},{ey - 34} {ex + 38},{ey} Q{ex},{ey + 34} {ex - 38},{ey} Z", BRASS, f'stroke="{OL}" stroke-width="3"'),
             path(f"M{ex - 26},{ey} Q{ex},{ey - 20} {ex + 26},{ey} Q{ex},{ey + 20} {ex - 26},{ey} Z", "#120a08")]
    return g("door", *parts)


def chest(l, t, r, b, w=4, knobs=True, ajar=False):
    """The iron-bound chest on the floor, seen from above the front, with the three knobs of its lock; ajar: unlocked,
    its lid lifted off the rim."""
    bt = t - (t - L.VP[1]) * 0.12
    bl = l + (L.VP[0] - l) * 0.1
    br = r + (L.VP[0] - r) * 0.1
    cx = (l + r) / 2
    top = poly([(bl, bt), (br, bt), (r, t), (l, t)], "url(#gWoodTop)", ol(w))
    if ajar:
        lift = L.LID_LIFT_M
        top = (rect(l + 4, t - lift - 2, r - l - 8, lift + 8, "#140c0a")
               + f'<g transform="translate(0,{-lift})">{top}{rect(l, t, r - l, 12, WOOD_D, ol(w))}</g>')
    parts = [shadow(cx, b + 2, (r - l) / 2 + 24, 9, 0.45),
             top,
             rect(l, t, r - l, b - t, "url(#gWood)", ol(w)),
             rect(l, t, r - l, 12, WOOD_D),
             rect(l + (r - l) * 0.14, t, 14, b - t, "#4a4440", ol(2)), rect(r - (r - l) * 0.14 - 14, t, 14, b - t, "#4a4440", ol(2)),
             rect(cx - 70, t + 22, 140, 64, "url(#gBrass)", ol(3), rx=6)]
    if knobs:
        for i in range(3):
            parts.append(knob(cx - 42 + i * 42, t + 54, 14, small=True, bare=True))
    return g("chest", *parts)


def base(chest_ajar=False):
    l, t, r, f = L.SIDEBOARD
    return "\n".join([shell(), painting(), sideboard(), cabinet(), door(), urn(L.URN_M[0], L.URN_M[1], 256),
                      chest(*L.CHEST_M, ajar=chest_ajar)])


def the_plate():
    return plate(*L.PLATE_M)


def the_jar():
    return jar(L.JAR_M[0], L.JAR_M[1], 74)


def the_mummy():
    return mummy_case(L.MUMMY_M[0], L.MUMMY_M[1], 108)


def the_plateau():
    return plateau(*L.PLATEAU_M)


def write_main():
    b = base()
    ex, ey = L.EYE_M
    views = {
        "G0001": [the_plate(), the_jar()],
        "G0001b": [the_jar()],
        "G0001c": [the_plate()],
    }
    for code, extra in views.items():
        write(f"Sprites/{code}.svg", svg(1280, 720, "\n".join([b] + extra + [the_mummy(), the_plateau()])))
    # Over the room once the chest is unlocked: its lid lifted off the rim.
    write("Sprites/G0001_chestopen.svg", crop(L.CHEST_OPENED_M, base(chest_ajar=True)))
    for obj, (pic, r) in L.MASKS.items():
        body = b + (eye(ex, ey, 24, 2) if obj == "endMask" else "")
        write(f"Sprites/{pic}.svg", crop(r, body))


def wallpaper(x0, y0, x1, y1, step=64, size=10):
    dots = []
    for row, y in enumerate(range(y0 + step // 2, y1, step)):
        for x in range(x0 + step // 2 + (row % 2) * step // 2, x1, step):
            dots.append(f"M{x},{y - size} l{size * 0.85:.0f},{size} l{-size * 0.85:.0f},{size} l{-size * 0.85:.0f},{-size} Z")
    return rect(x0, y0, x1 - x0, y1 - y0, "url(#gWall)") + path(" ".join(dots), WALL_L, extra='opacity="0.5"')


def floor(y, x0=0, x1=1280):
    lines = " ".join(f"M{x},{y} L{640 + (x - 640) * 1.8:.0f},720" for x in range(x0 - 200, x1 + 200, 110))
    return (rect(x0, y, x1 - x0, 720 - y, "url(#gFloor)")
            + path(lines + f" M{x0},{y + 60} L{x1},{y + 60} M{x0},{y + 150} L{x1},{y + 150}", "none",
                   f'stroke="{WOOD_D}" stroke-width="3" opacity="0.55"'))


# ---- view1: the sideboard ---------------------------------------------------------------------------------------------
def sideboard_base():
    top = 452
    parts = [wallpaper(0, 0, 1280, top),
             rect(0, 0, 1280, 720, "url(#gLamp)", extra='opacity="0.6"'),
             # the frame of the map above, cut by the top of the picture
             rect(120, -20, 520, 110, BRASS_D), rect(138, -20, 484, 92, "#e8d4a2"),
             path("M160,72 L260,10 L350,72 Z M330,72 L430,0 L530,72 Z", "#d8b57a", f'stroke="{INK}" stroke-width="3"'),
             # the sideboard's top and front
             poly([(20, top - 14), (1260, top - 14), (1290, top + 22), (-10, top + 22)], "url(#gWoodTop)", ol(5)),
             rect(0, top + 22, 1280, 720 - top - 22, "url(#gWood)")]
    for i in range(3):
        x = 40 + i * 410
        parts.append(rect(x, top + 52, 380, 120, WOOD_L, f'stroke="{WOOD_D}" stroke-width="5"', rx=6))
        parts.append(rect(x + 160, top + 100, 60, 16, BRASS, f'stroke="{BRASS_D}" stroke-width="3"', rx=8))
    return g("sideboard", *parts)


def view1_plate():
    cx, cy, r = L.PLATE_V
    return g("plateOnStand", shadow(cx, 452, r * 0.9, 10, 0.35), plate(cx, cy, r, w=6))


def view1_jar():
    cx, foot = L.JAR_V
    return g("jarOnBoard", shadow(cx, foot, 90, 10, 0.35), jar(cx, foot, 270, w=6))


def view1_mummy():
    x, y, w, h = L.MUMMY_V
    return g("mummyOnBoard", shadow(x + w / 2, 455, 80, 9, 0.35), mummy_case(x + w / 2, 455, 356, w=6))


# ---- view2: the cabinet -----------------------------------------------------------------------------------------------
def cabinet_base():
    parts = [wallpaper(0, 0, 1280, 720),
             rect(230, 0, 820, 720, "url(#gWood)", ol(5)),
             rect(290, 40, 700, 300, "url(#gDark)"),
             rect(280, 330, 720, 30, WOOD_L, ol(4)),
             rect(290, 360, 700, 220, "#2a1a12"),
             rect(290, 360, 700, 220, "url(#gLamp)", extra='opacity="0.5"'),
             rect(290, 548, 700, 14, WOOD_L, f'stroke="{WOOD_D}" stroke-width="3"'),
             line(300, 540, 980, 540, BRASS, 5),
             rect(300, 590, 680, 120, WOOD_L, f'stroke="{WOOD_D}" stroke-width="5"', rx=6),
             rect(600, 630, 80, 20, BRASS, f'stroke="{BRASS_D}" stroke-width="3"', rx=10),
             # the lamp's light on the back of the upper shelf
             ellipse(640, 190, 320, 150, "url(#gLamp)")]
    return g("cabinet", *parts)


def view2_plateau():
    cx, cy, r = L.PLATEAU_V
    return g("plateauOnShelf", ellipse(cx, cy + r + 6, r * 0.8, 8, "#000", extra='opacity="0.35"'), plateau(cx, cy, r, w=6))


def view2_sword():
    x, y, w, h = L.SWORD_V
    return g("swordOnShelf", ellipse(x + w / 2, y + h - 10, w * 0.45, 8, "#000", extra='opacity="0.3"'), sword(x + 6, y, w - 30, h, 6))


# ---- view3: the urn by the door ---------------------------------------------------------------------------------------
def corner_base():
    c = 960  # the corner: the back wall to the left of it, the right wall coming towards us on the right
    parts = [wallpaper(0, 0, c, 520),
             poly([(c, 0), (1280, -300), (1280, 740), (c, 520)], "url(#gSideR)"),
             rect(0, 420, c, 100, "url(#gWood)"), rect(0, 412, c, 12, WOOD_L),
             poly([(c, 412), (1280, 524), (1280, 740), (c, 520)], WOOD_D),
             poly([(c, 412), (1280, 524), (1280, 536), (c, 424)], WOOD_L, extra='opacity="0.8"'),
             floor(520, 0, c),
             poly([(c, 520), (1251, 720), (c, 720)], "url(#gFloor)"),
             line(c, 0, c, 520, "#2a0e14", 3),
             # the door on the back wall, at the left
             rect(20, 70, 330, 450, WOOD_D),
             rect(40, 90, 290, 430, "url(#gDoor)", ol(6)),
             rect(70, 260, 230, 110, "none", f'stroke="{DOOR_D}" stroke-width="5"', rx=4),
             rect(70, 390, 230, 110, "none", f'stroke="{DOOR_D}" stroke-width="5"', rx=4),
             path("M125,180 Q185,126 245,180 Q185,234 125,180 Z", BRASS, ol(4)),
             path("M145,180 Q185,148 225,180 Q185,212 145,180 Z", "#120a08"),
             circle(300, 330, 12, BRASS, ol(3))]
    return g("corner", *parts)


def urn_at(cx, foot=L.URN_FOOT, h=470):
    return urn(cx, foot, h, w=6)


def paper_on_floor():
    x, y, w, h = L.SPOTS_VIEW3["gpaper"]
    return g("paperOnFloor", poly([(x + 20, y + 30), (x + w - 30, y + 12), (x + w - 10, y + h - 24), (x + 36, y + h - 8)], "url(#gPaper)", ol(5)),
             line(x + 60, y + 40, x + w - 60, y + 30, PAPER_D, 3), line(x + 70, y + 58, x + w - 50, y + 48, PAPER_D, 3),
             line(x + w / 2, y + 18, x + w / 2 + 10, y + h - 14, PAPER_D, 2))


# ---- Box1: the chest --------------------------------------------------------------------------------------------------
def chest_front(knobs=True):
    parts = [wallpaper(0, 0, 1280, 300),
             rect(0, 260, 1280, 40, "url(#gWood)"),
             floor(300),
             shadow(640, 600, 480, 20, 0.45),
             rect(200, 300, 880, 300, "url(#gWood)", ol(6)),
             rect(200, 300, 880, 26, WOOD_D),
             rect(320, 300, 30, 300, "#4a4440", ol(4)), rect(930, 300, 30, 300, "#4a4440", ol(4)),
             rect(480, 350, 320, 150, "url(#gBrass)", ol(5), rx=12)]
    if knobs:
        for i in range(3):
            parts.append(knob(540 + i * 100, 425, 36, bare=True))
    return parts


def lid_ajar():
    """The lid of the unlocked chest, lifted off the rim: the dark gap beneath it."""
    lift = L.LID_LIFT_V
    return rect(204, 300 - lift - 4, 872, lift + 10, "#140c0a") + f'<g transform="translate(0,{-lift})">{lid_closed()}</g>'


def lid_closed():
    return poly([(250, 214), (1030, 214), (1080, 300), (200, 300)], "url(#gWoodTop)", ol(6)) + \
        poly([(330, 214), (358, 214), (350, 300), (320, 300)], "#4a4440") + poly([(922, 214), (950, 214), (960, 300), (930, 300)], "#4a4440")


def lid_open():
    return (poly([(250, 214), (1030, 214), (1080, 300), (200, 300)], "#140c0a", ol(6))
            + rect(250, 40, 780, 176, "url(#gWood)", ol(6))
            + rect(276, 64, 728, 128, WOOD_D, extra='opacity="0.6"')
            + rect(330, 40, 28, 176, "#4a4440") + rect(922, 40, 28, 176, "#4a4440"))


def casket(cx, base, s=1.0, w=5, lid=True):
    """The small casket (the box item) as it sits in the chest: carved lid with a necklace-shaped groove."""
    hw, h = 110 * s, 70 * s
    parts = [rect(cx - hw, base - h, 2 * hw, h, "#7a3e22", ol(w), rx=6 * s),
             rect(cx - hw, base - h, 2 * hw, 12 * s, "#5a2a14")]
    if lid:
        parts.append(poly([(cx - hw + 12 * s, base - h - 26 * s), (cx + hw - 12 * s, base - h - 26 * s), (cx + hw, base - h), (cx - hw, base - h)],
                          "#9a5a30", ol(w)))
        parts.append(path(f"M{cx - 50 * s},{base - h - 18 * s} Q{cx},{base - h + 2 * s} {cx + 50 * s},{base - h - 18 * s}", "none",
                          f'stroke="#4a2410" stroke-width="{4 * s:.1f}"'))
    return g("casket", *parts)


# ---- key: the door ----------------------------------------------------------------------------------------------------
def door_wall():
    l, t, r, b = L.DOOR_V
    return [wallpaper(0, 0, 1280, 720), rect(0, 560, 1280, 160, "url(#gWood)"), rect(0, 552, 1280, 12, WOOD_L),
            rect(l - 40, t - 30, r - l + 80, 720 - t + 30, WOOD_D, ol(5))]


def door_leaf():
    l, t, r, b = L.DOOR_V
    ex, ey = L.EYE_V
    return g("doorLeaf",
             rect(l, t, r - l, 720 - t, "url(#gDoor)", ol(6)),
             rect(l + 40, t + 300, r - l - 80, 130, "none", f'stroke="{DOOR_D}" stroke-width="6"', rx=6),
             rect(l + 40, t + 450, r - l - 80, 140, "none", f'stroke="{DOOR_D}" stroke-width="6"', rx=6),
             circle(r - 50, 380, 20, "url(#gBrassR)", ol(5)),
             rect(r - 58, 400, 16, 40, BRASS_D, ol(3), rx=6),
             path(f"M{ex - 150},{ey} Q{ex},{ey - 130} {ex + 150},{ey} Q{ex},{ey + 130} {ex - 150},{ey} Z", "url(#gBrass)", ol(6)),
             path(f"M{ex - 104},{ey} Q{ex},{ey - 80} {ex + 104},{ey} Q{ex},{ey + 80} {ex - 104},{ey} Z", "#120a08", ol(4)),
             path(f"M{ex - 140},{ey - 60} l-30,-30 M{ex},{ey - 100} l0,-40 M{ex + 140},{ey - 60} l30,-30", "none", f'stroke="{BRASS}" stroke-width="8"'))


def door_open():
    l, t, r, b = L.DOOR_V
    return g("doorOpen",
             rect(l, t, r - l, 720 - t, "url(#gDay)"),
             poly([(l, 560), (r, 560), (r + 120, 720), (l - 120, 720)], "#e2c27a", extra='opacity="0.6"'),
             poly([(l, t), (l + 120, t + 50), (l + 120, 690), (l, 720)], "url(#gDoor)", ol(6)),
             circle(l + 100, 390, 12, BRASS, ol(3)))


def write_close():
    sb = sideboard_base()
    pl, jr = view1_plate(), view1_jar()
    for code, parts in {"G0003": [pl, jr], "G0004": [jr], "G0003b": [pl], "G0005": []}.items():
        write(f"Sprites/{code}.svg", svg(1280, 720, "\n".join([sb] + parts)))
    write("Sprites/G0003_mummy.svg", crop(L.MUMMY_V, view1_mummy()))

    cb = cabinet_base()
    write("Sprites/G0007.svg", svg(1280, 720, cb + "\n" + view2_plateau()))
    write("Sprites/G0008.svg", svg(1280, 720, cb))
    write("Sprites/G0007_sword.svg", crop(L.SWORD_V, view2_sword()))
    # The same sword, small, on the cabinet's lower shelf in the room while it lies there.
    x, y, w, h = L.SWORD_M
    write("Sprites/G0001_sword.svg", crop(L.SWORD_M, g("swordInCabinet", ellipse(x + w / 2, y + h - 6, w * 0.42, 4, "#000", extra='opacity="0.35"'),
                                                       sword(x + 6, y + 8, 98, 24, 2.5))))

    co = corner_base()
    write("Sprites/G0009.svg", svg(1280, 720, co + "\n" + urn_at(L.URN_AT)))
    # Pushed aside towards the corner, a little further back: it stands on the boards before the back wall.
    moved = urn_at(L.URN_MOVED, L.URN_MOVED_FOOT, L.URN_MOVED_H)
    write("Sprites/G0010.svg", svg(1280, 720, "\n".join([co, paper_on_floor(), moved])))
    write("Sprites/G0011.svg", svg(1280, 720, "\n".join([co, moved])))

    front = "\n".join(chest_front())
    write("Sprites/G0012.svg", svg(1280, 720, g("chestShut", front, lid_closed())))
    write("Sprites/G0012_open.svg", crop(L.CHEST_OPENED_V, g("chestUnlocked", front, lid_ajar())))
    write("Sprites/G0013.svg", svg(1280, 720, g("chestOpen", front, lid_open(), casket(640, 300))))
    write("Sprites/G0014.svg", svg(1280, 720, g("chestEmpty", front, lid_open())))

    wall = "\n".join(door_wall())
    ex, ey = L.EYE_V
    write("Sprites/G0015.svg", svg(1280, 720, wall + "\n" + door_leaf()))
    write("Sprites/G0016.svg", svg(1280, 720, wall + "\n" + door_leaf() + "\n" + eye(ex, ey, 96, 6)))
    write("Sprites/G0017.svg", svg(1280, 720, wall + "\n" + door_open()))
