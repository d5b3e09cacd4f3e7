"""Level 6's views (1280 x 720) and the overlays that line up with them."""
from look import *
from layout import *
import things as P


# ---- backgrounds ------------------------------------------------------------------------------------------------
def wall_bg(floor_y=600, frieze=True):
    """A straight-on temple wall with a stone floor strip: the ground of every close view."""
    out = [rect(0, 0, 1280, 720, "url(#gWall)"),
           bricks(0, 0, 1280, floor_y, 8, 8),
           rect(0, floor_y, 1280, 720 - floor_y, "url(#gFloor)"),
           rect(0, floor_y, 1280, 10, STONE_DD, 'opacity="0.6"')]
    if frieze:
        out += [rect(0, 22, 1280, 46, STONE_D, 'opacity="0.7"')]
        out += [zigzag(0, 1280, 45, 12)]
    out += [vine("M70 0 C80 60 60 120 76 190 C86 240 70 280 78 320", leaves=[(82, 70, 30), (64, 140, -40), (84, 230, 20), (72, 300, -30)]),
            vine("M1210 0 C1200 50 1222 110 1206 170 C1196 210 1214 240 1206 270", leaves=[(1202, 60, -30), (1220, 130, 40), (1200, 210, -20)])]
    return g("wall", *out)


def niche_room():
    """Inside the space behind the boards: a shallow stone chamber."""
    return g("chamber",
             rect(0, 0, 1280, 720, "#2e3328"),
             poly([(0, 0), (160, 40), (160, 500), (0, 720)], "url(#gSideL)"),
             poly([(1280, 0), (1120, 40), (1120, 500), (1280, 720)], "url(#gSideR)"),
             rect(160, 40, 960, 460, "url(#gWall)"),
             bricks(160, 40, 960, 460, 6, 6, op=0.2),
             poly([(160, 500), (1120, 500), (1280, 720), (0, 720)], "url(#gFloor)"),
             poly([(0, 0), (1280, 0), (1120, 40), (160, 40)], "url(#gCeil)"),
             vine("M300 40 C310 80 296 120 304 170", leaves=[(308, 80, 30), (298, 140, -30)]))


# ---- F0001: the hall ---------------------------------------------------------------------------------------------
def main_view():
    out = [g("room",
             poly([(0, 0), (1280, 0), (1110, 70), (170, 70)], "url(#gCeil)"),
             poly([(0, 0), (170, 70), (170, 490), (0, 720)], "url(#gSideL)"),
             poly([(1280, 0), (1110, 70), (1110, 490), (1280, 720)], "url(#gSideR)"),
             rect(170, 70, 940, 420, "url(#gWall)"),
             bricks(170, 70, 940, 420, 7, 9),
             rect(170, 82, 940, 30, STONE_D, 'opacity="0.7"'),
             zigzag(170, 1110, 97, 8),
             poly([(170, 490), (1110, 490), (1280, 720), (0, 720)], "url(#gFloor)"),
             *[line(170 + i * 117.5, 490, -80 + i * 180, 720, "#000", 3, 'opacity="0.15"') for i in range(9)],
             line(120, 530, 1160, 530, "#000", 3, 'opacity="0.12"'), line(60, 600, 1220, 600, "#000", 3, 'opacity="0.12"'),
             vine("M230 70 C240 110 222 150 236 200", leaves=[(240, 110, 30), (226, 170, -30)]),
             vine("M1060 70 C1052 120 1070 160 1058 220 C1050 250 1062 280 1056 300", leaves=[(1052, 110, -30), (1068, 180, 40), (1054, 260, -20)]),
             torch(460, 205, 0.8), torch(1005, 170, 0.8))]
    # the boards in the left wall, in perspective
    b = [poly([(28, 172), (142, 204), (142, 458), (28, 505)], DARK)]
    for i in range(4):
        x0, x1 = 32 + i * 28, 56 + i * 28
        t0, t1 = 172 + (x0 - 28) * 0.28, 172 + (x1 - 28) * 0.28
        b0, b1 = 505 - (x0 - 28) * 0.41, 505 - (x1 - 28) * 0.41
        b.append(poly([(x0, t0 + 4), (x1, t1 + 4), (x1, b1 - 4), (x0, b0 - 4)], "url(#gWood)", ol(3)))
    b += [poly([(24, 226), (146, 250), (146, 270), (24, 248)], "url(#gWood)", ol(4)),
          poly([(24, 430), (146, 410), (146, 430), (24, 452)], "url(#gWood)", ol(4)),
          poly([(28, 172), (142, 204), (142, 458), (28, 505)], "none", ol(5))]
    out.append(g("boards", *b))
    out.append(g("head", P.pedestal(220, 345, 140, 145, 1), shadow(290, 490, 90, 10),
                 at(206, 140, 0.42, P.head(False, 0.42))))
    out.append(g("door", at(320, 180, 0.5, P.door(False, 0.5))))
    out.append(g("stones", *right_wall_stones()))
    # The statues stand in a row against the back wall right of the door, as their close view shows them (the door's
    # edge at its left); the head's close view has the door at its right.
    st = []
    for i, d in enumerate(STATUE_SYMBOLS):
        cx, base, k = MAIN_STATUE_X[i], MAIN_STATUE_BASE, MAIN_STATUE_K
        st += [P.pedestal(cx - 80 * k, base, 160 * k, 50 * k, k), shadow(cx, base, 80 * k, 10 * k),
               dots(i + 1, cx, base + 26 * k, r=7 * k, gap=22 * k, color=DARK), at(cx, base, k, P.statue(d, k))]
    out.append(g("statues", *st))
    out.append(g("chest", at(124.8, 384.6, 0.4, P.chest("closed", s=0.4))))
    return svg(1280, 720, *out)


def cut(r, *body):
    """A part of the hall (rectangle r of the 1280x720 picture) drawn alone: an overlay of the main view."""
    return svg(r[2], r[3], g("overlay", *body, extra=f'transform="translate({-r[0]:g} {-r[1]:g})"'))


def main_gem():
    """The gem set in the head's socket, where the hall draws the head."""
    return cut(MAIN_GEM, at(206, 140, 0.42, P.gem_shape(200, 100, 30)))


def main_boards_open():
    """The boards pried off: the dark niche in the left wall, the boards leaning against the wall below it."""
    q = [(28, 172), (142, 204), (142, 458), (28, 505)]
    frame = [(20, 164), (150, 198), (150, 466), (20, 514)]
    return cut(MAIN_BOARDS_OPEN,
               poly(frame, STONE_D, ol(4)),
               poly(q, "url(#gNiche)"),
               poly([(28, 172), (142, 204), (142, 222), (28, 196)], "#0f120d", 'opacity="0.6"'),
               poly([(132, 206), (142, 204), (142, 458), (132, 462)], STONE_D),
               poly(q, "none", ol(5)),
               # two boards leaning against the wall under the opening, one lying across the floor
               poly([(40, 660), (66, 650), (116, 430), (96, 432)], "url(#gWood)", ol(4)),
               poly([(92, 600), (116, 590), (150, 440), (132, 440)], "url(#gWood)", ol(4)),
               poly([(6, 612), (150, 586), (158, 600), (12, 630)], "url(#gWood)", ol(4)),
               line(58, 640, 102, 448, WOOD_D, 3, 'opacity="0.6"'),
               line(110, 580, 138, 456, WOOD_D, 3, 'opacity="0.6"'))


def right_wall(u, v):
    """A point of the right wall: u from the back corner (0) to the picture's edge (1), v from the ceiling (0) to the
    floor (1)."""
    x = 1110 + 170 * u
    top, bottom = 70 - 70 * u, 490 + 230 * u
    return (x, top + (bottom - top) * v)


def wall_quad(u0, u1, v0, v1):
    return [right_wall(u0, v0), right_wall(u1, v0), right_wall(u1, v1), right_wall(u0, v1)]


def on_wall(u0, u1, v0, v1, w, h, body):
    """A straight-on drawing w x h laid onto the right wall between u0..u1 and v0..v1 (an affine fit: its left edge
    exact, its right edge as tall as the left one; near enough at this size)."""
    (x0, y0), (x1, y1), _, (_, y3) = wall_quad(u0, u1, v0, v1)
    a, b = (x1 - x0) / w, (y1 - y0) / w
    d = (y3 - y0) / h
    return f'<g transform="matrix({a:.4f} {b:.4f} 0 {d:.4f} {x0:.1f} {y0:.1f})">\n{body}\n</g>'


def right_wall_stones(sword_only=False):
    """The two sliding stones in a recess of the right wall, above the floor (their close view is "view2");
    sword_only: only the sword set in the second stone's slot, laid on the wall where that stone is."""
    u0, u1, v0, v1 = MAIN_STONES_UV
    mid = (u0 + u1) / 2
    du = (u1 - u0) * 0.04
    if sword_only:
        x, y, _, _ = SLOT_SWORD
        sword = f'<g transform="translate({x + 58.2:g},{y + 4:g}) rotate(90) scale(0.94)">{P.sword(False, 0.3)}</g>'
        return [on_wall(mid + du, u1 - du, v0 + 0.02, v1 - 0.02, 280, 300, sword)]
    return [poly(wall_quad(u0, u1, v0, v1), STONE_DD),
            on_wall(u0 + du, mid - du, v0 + 0.02, v1 - 0.02, 280, 300, P.stone(1, 0.24)),
            on_wall(mid + du, u1 - du, v0 + 0.02, v1 - 0.02, 280, 300, P.stone(2, 0.24))]


# ---- the two stones (view2) ------------------------------------------------------------------------------------
def stones_view(moved, sword=False, gem=False):
    """moved: 0 both at home, 1 the first slid left, 2 the second slid right."""
    x1 = STONE1_MOVED_X if moved == 1 else STONE1_X
    x2 = STONE2_MOVED_X if moved == 2 else STONE2_X
    out = [wall_bg(),
           g("grooves", rect(0, STONE_Y + STONE_H - 6, 1280, 16, STONE_DD, 'opacity="0.8"'),
             rect(0, STONE_Y - 10, 1280, 12, STONE_DD, 'opacity="0.5"')),
           g("niches", P.niche(STONE1_X, STONE_Y, STONE_W, STONE_H), P.niche(STONE2_X, STONE_Y, STONE_W, STONE_H))]
    # a relief between the niches: the sword that opens the second stone
    out.append(g("relief", rect(560, 200, 160, 240, STONE_D, 'rx="10" opacity="0.8"'),
                 P.sword_relief(640, 215, 180),
                 f'<path d="M590 420 L690 420 M670 406 L690 420 L670 434" fill="none" stroke="{STONE_DD}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round" opacity="0.7"/>'))
    if sword:
        out.append(g("sword", at(295, 305, 0.9, P.sword(True, 0.9))))
    if gem:
        out.append(g("gem", rect(850, 360, 80, 22, STONE_D, ol(3)), P.gem_shape(890, 318, 38, w=5)))
    out.append(g("stone1", shadow(x1 + 140, STONE_Y + STONE_H + 8, 150, 10) if moved == 1 else "",
                 at(x1, STONE_Y, 1, P.stone(1))))
    out.append(g("stone2", shadow(x2 + 140, STONE_Y + STONE_H + 8, 150, 10) if moved == 2 else "",
                 at(x2, STONE_Y, 1, P.stone(2))))
    return svg(1280, 720, *out)


# ---- the head (main1) and the box behind it (Box2) ------------------------------------------------------------------
def alcove():
    return g("alcove", rect(400, 30, 480, 590, "#5a6250"), bricks(400, 30, 480, 570, 7, 3, op=0.2),
             rect(400, 30, 480, 14, STONE_L, 'opacity="0.4"'))


def head_view(gem):
    out = [wall_bg(), alcove(),
           g("doorEdge", rect(1110, 100, 170, 520, STONE_D), rect(1140, 130, 140, 470, "url(#gWood)", ol()),
             rect(1146, 240, 134, 26, IRON, ol(3)), rect(1146, 460, 134, 26, IRON, ol(3))),
           g("head", P.pedestal(460, 550, 360, 90), shadow(640, 556, 200, 14), at(HEAD_X, HEAD_Y, 1, P.head(gem)))]
    return svg(1280, 720, *out)


def box2_view(state, mask=False):
    out = [wall_bg(), alcove(),
           g("recess", rect(420, 90, 440, 470, "url(#gNiche)"), rect(420, 520, 440, 40, "#4a523f")),
           g("box", P.small_box(state, mask)),
           g("head", P.pedestal(HEAD_MOVED_X + 20, 550, 360, 90), shadow(HEAD_MOVED_X + 200, 556, 200, 14),
             at(HEAD_MOVED_X, HEAD_Y, 1, P.head(True)))]
    return svg(1280, 720, *out)


# ---- the chest (Box1) -------------------------------------------------------------------------------------------
def chest_view(state, crowbar=False):
    return svg(1280, 720, wall_bg(floor_y=520), g("chest", P.chest(state, crowbar)))


# ---- the boards (view4) and the space behind them (main2) -----------------------------------------------------------
def boards_view(state):
    return svg(1280, 720, wall_bg(), g("boards", P.boards(state)))


def niche_view(paper, mask, key):
    out = [niche_room()]
    x, y, w, h = PUTMASK
    if mask:
        out.append(g("mask", rect(x + 4, y + 30, w - 8, h - 60, DARK, 'rx="60" opacity="0.5"'),
                     at(x, y + 40, 1.2, P.jade_mask(1.2))))
    else:
        out.append(g("maskPlace", f'<path d="M{x + 24} {y + 64} C{x + 72} {y + 40} {x + 168} {y + 40} {x + 216} {y + 64} '
                     f'C{x + 236} {y + 112} {x + 224} {y + 160} {x + 180} {y + 191} C{x + 151} {y + 210} {x + 89} {y + 210} {x + 60} {y + 191} '
                     f'C{x + 16} {y + 160} {x + 4} {y + 112} {x + 24} {y + 64} Z" fill="{DARK}" {ol()}/>',
                     f'<path d="M{x + 48} {y + 107} Q{x + 77} {y + 88} {x + 106} {y + 107} M{x + 134} {y + 107} Q{x + 163} {y + 88} {x + 192} {y + 107}" '
                     f'fill="none" stroke="{STONE_D}" stroke-width="6" stroke-linecap="round"/>'))
    kx, ky, kw, kh = 560, 365, 160, 120
    if mask:
        out.append(g("compartment", rect(kx, ky, kw, kh, "#0d0f0b", ol(4), rx=6),
                     poly([(kx + kw, ky), (kx + kw + 40, ky - 16), (kx + kw + 40, ky + kh + 16), (kx + kw, ky + kh)], "url(#gStoneV)", ol(4)),
                     at(567, 395, 1, P.key()) if key else ""))
    else:
        # shut, the compartment is a block of the wall with a faint seam: nothing on it to press
        out.append(g("compartment", rect(kx, ky, kw, kh, "url(#gStoneV)", f'stroke="{STONE_DD}" stroke-width="3" stroke-opacity="0.5"', rx=6)))
    if paper:
        px, py, pw, ph = PAPER_SPOT
        out.append(g("paper", shadow(px + pw / 2, py + ph - 4, pw * 0.55, 12),
                     f'<path d="M{px + 16} {py + 22} L{px + pw - 26} {py + 8} L{px + pw - 6} {py + ph - 18} L{px + 6} {py + ph - 6} Z" fill="url(#gPaper)" {ol()}/>',
                     line(px + 14, py + 40, px + pw - 20, py + 30, PAPER_D, 4),
                     f'<g opacity="0.55">{face(1, px + 80, py + 64, 16, sw=3)}{face(3, px + pw / 2, py + 60, 16, sw=3)}{face(2, px + pw - 70, py + 56, 16, sw=3)}</g>'))
    return svg(1280, 720, *out)


# ---- the door (key) and the statues (view1) -------------------------------------------------------------------------
def door_view(open_):
    return svg(1280, 720, wall_bg(), g("door", P.door(open_)))


def statues_view():
    out = [wall_bg(),
           g("doorEdge", rect(0, 100, 165, 520, STONE_D), rect(0, 130, 140, 470, "url(#gWood)", ol()),
             rect(0, 240, 134, 26, IRON, ol(3)), rect(0, 460, 134, 26, IRON, ol(3)))]
    for i, (cx, d) in enumerate(zip(STATUE_X, STATUE_SYMBOLS)):
        out.append(g(f"statue{i + 1}", P.pedestal(cx - 80, 556, 160, 50), dots(i + 1, cx, 582, r=7, gap=22, color=DARK),
                     shadow(cx, 556, 80, 10), at(cx, 556, 1, P.statue(d))))
    return svg(1280, 720, *out)


def write_all():
    views = {
        "F0001": main_view(),
        "F0002": stones_view(0), "F0003": stones_view(1, sword=True), "F0004": stones_view(1),
        "F0006": stones_view(2, gem=True), "F0007": stones_view(2),
        "F0008": chest_view("closed"), "F0009": chest_view("open", crowbar=True), "F0010": chest_view("open"),
        "F0013": head_view(False), "F0014": head_view(True),
        "F0015": box2_view("closed"), "F0016": box2_view("open", mask=True), "F0017": box2_view("open"),
        "F0019": boards_view("nailed"), "F0020": boards_view("crowbar"), "F0021": boards_view("open"),
        "F0022": niche_view(True, False, False), "F0022B": niche_view(False, False, False),
        "F0023": niche_view(False, True, True), "F0024": niche_view(False, True, False),
        "F0025": door_view(False), "F0026": door_view(True),
        "F0027": statues_view(),
    }
    for code, text in views.items():
        write(f"Sprites/{code}.svg", text)
    # over the hall while it holds: the gem in the head, the boards pried off
    write("Sprites/F0001_gem.svg", main_gem())
    write("Sprites/F0001_boards.svg", main_boards_open())
    # the chest unlocked but shut: its lid lifted off the rim, over the hall and over its own shut view
    write("Sprites/F0001_chestopen.svg", cut(MAIN_CHEST_OPENED, g("chest", at(124.8, 384.6, 0.4, P.chest("ajar", s=0.4, with_shadow=False)))))
    write("Sprites/F0008_open.svg", cut(CHEST_OPENED_V, wall_bg(floor_y=520), g("chest", P.chest("ajar"))))
    # the head's small box unlocked but shut: its lid lifted off the rim
    write("Sprites/F0015_open.svg", cut(HEADBOX_OPENED, g("boxLid", rect(474, 320, 312, 16, "#1e150c"),
                                                          f'<g transform="translate(0 -10)">{poly([(480, 290), (780, 290), (790, 330), (470, 330)], WOOD_L, ol())}'
                                                          f'{line(490, 310, 770, 310, WOOD, 4)}</g>')))
    # the sword set in the second stone, small on the hall's right wall
    write("Sprites/F0001_slotsword.svg", cut(MAIN_STONES, g("slotSword", *right_wall_stones(sword_only=True))))
    # the sword in the second stone's slot, point down, its hilt standing out: over the stone wherever it is
    _, _, w, h = SLOT_SWORD
    write("Sprites/F0002_slotsword.svg", svg(w, h, g("slotSword", f'<g transform="translate(58.2,4) rotate(90) scale(0.94)">{P.sword(False)}</g>')))
