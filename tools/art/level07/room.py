"""Level 7's main view G0001 (with its two other states G0001b, G0001c) and the masks cut from it."""
from look import *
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


def plate(cx, cy, r, stand=True, w=4):
    """The porcelain plate caked with dried clay, on its little stand."""
    parts = []
    if stand:
        parts += [line(cx - r * 0.5, cy + r * 0.7, cx - r * 0.8, cy + r * 1.15, WOOD_D, max(3, r * 0.1)),
                  line(cx + r * 0.5, cy + r * 0.7, cx + r * 0.8, cy + r * 1.15, WOOD_D, max(3, r * 0.1))]
    parts += [circle(cx, cy, r, PORC, ol(w)),
              circle(cx, cy, r * 0.78, "none", f'stroke="{PBLUE}" stroke-width="{max(2, r * 0.06):.1f}"'),
              circle(cx, cy, r * 0.9, "none", f'stroke="{PBLUE}" stroke-width="{max(1.5, r * 0.03):.1f}" stroke-dasharray="{r * 0.1:.1f} {r * 0.08:.1f}"'),
              # the clay crust over the middle
              path(f"M{cx - r * 0.62},{cy - r * 0.1} Q{cx - r * 0.5},{cy - r * 0.6} {cx - r * 0.05},{cy - r * 0.58} "
                   f"Q{cx + r * 0.55},{cy - r * 0.62} {cx + r * 0.6},{cy - r * 0.05} Q{cx + r * 0.68},{cy + r * 0.5} {cx + r * 0.1},{cy + r * 0.6} "
                   f"Q{cx - r * 0.58},{cy + r * 0.62} {cx - r * 0.62},{cy - r * 0.1} Z", MUD, f'stroke="{MUD_D}" stroke-width="{max(1.5, r * 0.03):.1f}"'),
              path(f"M{cx - r * 0.3},{cy - r * 0.2} l{r * 0.15},{r * 0.1} M{cx + r * 0.2},{cy + r * 0.25} l{r * 0.14},{-r * 0.06} "
                   f"M{cx + r * 0.05},{cy - r * 0.35} l{-r * 0.1},{r * 0.12}", "none", f'stroke="{MUD_D}" stroke-width="{max(1.5, r * 0.03):.1f}"')]
    return g("plate", *parts)


def jar(cx, foot, h, w=4):
    """The clay water jar (kedra): round belly, narrow neck, a lip."""
    s = h / 100.0
    def X(v): return cx + v * s
    def Y(v): return foot - v * s
    body = (f"M{X(-14)},{Y(0)} Q{X(-38)},{Y(8)} {X(-38)},{Y(40)} Q{X(-38)},{Y(70)} {X(-14)},{Y(80)} L{X(-12)},{Y(90)} "
            f"L{X(-17)},{Y(96)} L{X(17)},{Y(96)} L{X(12)},{Y(90)} L{X(14)},{Y(80)} Q{X(38)},{Y(70)} {X(38)},{Y(40)} "
            f"Q{X(38)},{Y(8)} {X(14)},{Y(0)} Z")
    return g("jar",
             path(body, "url(#gClay)", ol(w)),
             path(f"M{X(-34)},{Y(46)} Q{X(0)},{Y(38)} {X(34)},{Y(46)}", "none", f'stroke="{CLAY_D}" stroke-width="{max(2, 3 * s):.1f}"'),
             path(f"M{X(-30)},{Y(58)} Q{X(0)},{Y(50)} {X(30)},{Y(58)}", "none", f'stroke="{CLAY_D}" stroke-width="{max(2, 2 * s):.1f}"'),
             ellipse(X(-16), Y(56), 5 * s, 12 * s, CLAY_L, extra='opacity="0.7"'),
             ellipse(cx, Y(96), 15 * s, 3.5 * s, "#2a6f8f", extra='opacity="0.9"'))


def mummy_case(cx, foot, h, w=4, bound=True):
    """The little mummy case standing upright: a painted face, crossed arms, bound with two cords."""
    s = h / 100.0
    def X(v): return cx + v * s
    def Y(v): return foot - v * s
    outline = (f"M{X(-14)},{Y(0)} L{X(-18)},{Y(40)} Q{X(-24)},{Y(62)} {X(-20)},{Y(78)} Q{X(-18)},{Y(100)} {X(0)},{Y(100)} "
               f"Q{X(18)},{Y(100)} {X(20)},{Y(78)} Q{X(24)},{Y(62)} {X(18)},{Y(40)} L{X(14)},{Y(0)} Z")
    parts = [path(outline, "url(#gCase)", ol(w)),
             # head-dress stripes and the face
             path(f"M{X(-18)},{Y(66)} Q{X(0)},{Y(60)} {X(18)},{Y(66)} L{X(19)},{Y(80)} Q{X(0)},{Y(98)} {X(-19)},{Y(80)} Z", GOLD,
                  f'stroke="{OL}" stroke-width="{max(1.5, 1.2 * s):.1f}"'),
             ellipse(cx, Y(80), 8 * s, 10 * s, "#d9a36a", f'stroke="{OL}" stroke-width="{max(1.2, 1 * s):.1f}"'),
             ellipse(X(-3.2), Y(82), 1.6 * s, 1 * s, OL), ellipse(X(3.2), Y(82), 1.6 * s, 1 * s, OL),
             path(f"M{X(-12)},{Y(56)} L{X(12)},{Y(46)} M{X(12)},{Y(56)} L{X(-12)},{Y(46)}", "none",
                  f'stroke="{GOLD}" stroke-width="{max(2, 3 * s):.1f}"'),
             path(f"M{X(-14)},{Y(34)} L{X(14)},{Y(34)} M{X(-13)},{Y(24)} L{X(13)},{Y(24)} M{X(-13)},{Y(14)} L{X(13)},{Y(14)}", "none",
                  f'stroke="{GOLD}" stroke-width="{max(1.5, 1.6 * s):.1f}" opacity="0.8"')]
    if bound:
        parts += [path(f"M{X(-21)},{Y(62)} L{X(21)},{Y(60)} M{X(-17)},{Y(30)} L{X(17)},{Y(28)}", "none",
                       f'stroke="#a8763a" stroke-width="{max(2.5, 4 * s):.1f}"'),
                  path(f"M{X(-21)},{Y(62)} L{X(21)},{Y(60)} M{X(-17)},{Y(30)} L{X(17)},{Y(28)}", "none",
                       f'stroke="#e0b878" stroke-width="{max(1, 1.4 * s):.1f}" stroke-dasharray="{3 * s:.1f} {3 * s:.1f}"'),
                  circle(X(20), Y(60), 2.6 * s, "#a8763a", f'stroke="{OL}" stroke-width="{max(1, s):.1f}"')]
    return g("mummy", *parts)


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


def plateau(cx, cy, r, w=4, marks=True):
    """The round brass tray with three rings engraved in a row, a symbol in each: moon, sun, star."""
    parts = [circle(cx, cy, r, "url(#gBrassR)", ol(w)),
             circle(cx, cy, r * 0.86, "none", f'stroke="{BRASS_D}" stroke-width="{max(1.5, r * 0.04):.1f}"')]
    if marks:
        for i, kind in enumerate(["moon", "sun", "star"]):
            x = cx + (i - 1) * r * 0.5
            parts.append(circle(x, cy, r * 0.21, "#f3e2a8", f'stroke="{BRASS_D}" stroke-width="{max(1.2, r * 0.03):.1f}"'))
            parts.append(symbol(kind, x, cy, r * 0.15, INK, max(1.2, r * 0.035)))
    return g("plateau", *parts)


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


def eye(cx, cy, s, w=3):
    """The glass eye, almond shaped: white, a blue iris, a black pupil and a glint. s is its half width."""
    return g("eye",
             path(f"M{cx - s},{cy} Q{cx},{cy - s * 0.78} {cx + s},{cy} Q{cx},{cy + s * 0.78} {cx - s},{cy} Z", "#f7f4ec", ol(w)),
             circle(cx, cy, s * 0.36, "url(#gIris)", f'stroke="{OL}" stroke-width="{max(1, w * 0.6):.1f}"'),
             circle(cx, cy, s * 0.15, "#0b0b10"),
             circle(cx - s * 0.12, cy - s * 0.13, s * 0.07, "#fff"))


def urn(cx, foot, h, w=4):
    """The tall painted urn that hides the paper: heavy, but it can be pushed aside."""
    s = h / 100.0
    def X(v): return cx + v * s
    def Y(v): return foot - v * s
    body = (f"M{X(-16)},{Y(0)} L{X(-18)},{Y(6)} Q{X(-36)},{Y(30)} {X(-34)},{Y(58)} Q{X(-30)},{Y(80)} {X(-14)},{Y(88)} "
            f"L{X(-16)},{Y(100)} L{X(16)},{Y(100)} L{X(14)},{Y(88)} Q{X(30)},{Y(80)} {X(34)},{Y(58)} Q{X(36)},{Y(30)} {X(18)},{Y(6)} L{X(16)},{Y(0)} Z")
    band = f'stroke="{OL}" stroke-width="{max(1.5, 0.9 * s):.1f}"'
    return g("urn",
             shadow(cx, foot, 40 * s, 5 * s, 0.4),
             path(body, "url(#gCase)", ol(w)),
             path(f"M{X(-33)},{Y(52)} Q{X(0)},{Y(46)} {X(33)},{Y(52)} L{X(33.5)},{Y(62)} Q{X(0)},{Y(56)} {X(-33.5)},{Y(62)} Z", GOLD, band),
             path(f"M{X(-30)},{Y(30)} Q{X(0)},{Y(25)} {X(30)},{Y(30)} L{X(29)},{Y(36)} Q{X(0)},{Y(31)} {X(-29)},{Y(36)} Z", GOLD, band),
             path(" ".join(f"M{X(x)},{Y(42)} l{2.5 * s},{-4 * s} l{2.5 * s},{4 * s}" for x in range(-24, 24, 8)), "none",
                  f'stroke="{GOLD}" stroke-width="{max(1.2, 0.8 * s):.1f}"'),
             ellipse(X(-20), Y(68), 3 * s, 9 * s, "#6fb0b8", extra='opacity="0.5"'),
             ellipse(cx, Y(100), 16 * s, 2.5 * s, "#0e2428"))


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


def make():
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
