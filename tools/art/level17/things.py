"""The crypt's things, each drawn by one function in its own unit box and placed with a transform, so the main view,
the close views, the masks and the items share one drawing: the dagger and its rack, the planks and the woodpile, the
chests and their lifted lids, the door, the shelf, the desk, the arrow plaque, the ink, the map, the blocks, the
coffin, the note, the key, the block box, the eye and the stick."""
from look import *  # noqa: F401,F403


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


def item_body_for_box(kind):
    if kind == 1:
        return g("tboxin", block_box("covered"), t="translate(0,30) scale(0.3125)")
    return g("tkeyin", key_shape(), t="translate(0,60)")
