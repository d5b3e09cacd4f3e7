"""Level 10's views (1280x720): the yard, its close views and the door; the main view's overlays."""
from look import *
import things as I
import layout as L


# ---- the yard (main view) -------------------------------------------------------------------------------------------
def yard_room():
    b = rect(0, 0, 1280, 720, "url(#gSky)")
    b += poly([(200, 80), (1080, 80), (1080, 470), (200, 470)], "url(#gWall)")
    b += poly([(0, 0), (200, 80), (200, 470), (0, 640)], "url(#gSideL)")
    b += poly([(1280, 0), (1080, 80), (1080, 470), (1280, 640)], "url(#gSideR)")
    b += poly([(0, 640), (200, 470), (1080, 470), (1280, 640), (1280, 720), (0, 720)], "url(#gFloor)")
    for y in (150, 230, 310, 390):  # mud-brick courses
        b += line(200, y, 1080, y, WALL_D, 2, 'opacity="0.5"')
    b += rect(200, 72, 880, 14, WALL_D)
    return g("yard", b)


def yard_door(burnt):
    b = rect(570, 170, 140, 300, "url(#gWood)", ol(5))
    for x in (605, 640, 675):
        b += line(x, 172, x, 468, WOOD_D, 3)
    b += rect(560, 160, 160, 14, WOOD_D, ol(4))
    if burnt:
        # the bar burnt through and the door open, as the door's view shows it once the arrow has struck
        b = outside(570, 170, 140, 300, 3) + rect(570, 170, 140, 300, "none", ol(5))
        b += poly([(570, 470), (710, 470), (722, 480), (556, 480)], "#f6e4a8")
        b += poly([(570, 170), (550, 162), (550, 478), (570, 470)], "url(#gWood)", ol(4))
        b += rect(560, 160, 160, 14, WOOD_D, ol(4))
    else:
        b += rect(560, 300, 160, 22, WOOD_L, ol(4), rx=4)
        b += rect(628, 290, 24, 42, "#c9a062", ol(3), rx=6)
        b += line(632, 296, 648, 326, WOOD_D, 2) + line(648, 296, 632, 326, WOOD_D, 2)
    return g("door", b)


def yard_bench(atla, cloth):
    b = rect(400, 350, 12, 120, WOOD_D, ol(4)) + rect(528, 350, 12, 120, WOOD_D, ol(4))
    b += rect(388, 338, 164, 16, "url(#gWood)", ol(4))
    if atla:
        b += place("o3atla", 398, 306, 0.4, I.chisel())
    if cloth:
        b += place("ocloth", 476, 296, 0.34, I.cloth())
    return g("bench", b)


def yard_bucket(there):
    return g("bucket", shadow(420, 596, 40, 8) + place("ogardel", 372, 504, 0.48, I.bucket()) if there else "")


def cart(sand, shovel, x, y, s):
    """The sand cart, drawn in a 300x260 box at (x, y) scaled by s."""
    b = shadow(150, 254, 140, 10)
    if sand:
        b += path("M26,120 Q70,40 150,50 Q230,40 278,120 Z", SAND, ol(5))
        b += path("M80,90 Q150,70 220,92", "none", f'stroke="{SAND_D}" stroke-width="4"')
    b += poly([(14, 110), (290, 110), (270, 210), (34, 210)], "url(#gWood)", ol(6))
    b += line(24, 145, 280, 145, WOOD_D, 4) + line(30, 178, 274, 178, WOOD_D, 4)
    for cx in (74, 226):
        b += circle(cx, 220, 34, WOOD_D, ol(5)) + circle(cx, 220, 9, IRON, ol(3))
        b += line(cx - 24, 220, cx + 24, 220, WOOD_L, 4) + line(cx, 196, cx, 244, WOOD_L, 4)
    b += line(290, 120, 330, 100, OL, 10) + line(290, 120, 330, 100, WOOD_L, 5)
    if shovel:
        b += place("shovel", 150, -70, 0.75, I.shovel(), rot=20)
    return f'<g id="cart" transform="translate({x},{y}) scale({s})">{b}</g>'


def sand_heap(x, y, s):
    return f'<g id="sandHeap" transform="translate({x},{y}) scale({s})">' + \
        path("M0,80 Q60,0 140,10 Q210,20 240,80 Z", SAND, f'stroke="{SAND_D}" stroke-width="4"') + "</g>"


def pads_undone(x, y, w, h):
    """The box's pad plate once its colours are set: its three pads lit green, so a tap opens the lid at once."""
    k = w / 100
    b = rect(x, y, w, h, "#c9a04a", ol(max(2, 5 * k)), rx=8 * k)
    for i in range(3):
        b += rect(x + (12 + 28 * i) * k, y + 24 * k, 22 * k, 22 * k, "#5ad06a", ol(max(1, 2 * k)), rx=3 * k)
    return b + rect(x + 30 * k, y + 60 * k, 40 * k, 16 * k, "#866624", ol(max(1, 3 * k)), rx=4 * k)


def yard_box(hammer):
    b = shadow(670, 602, 120, 10)
    b += rect(566, 510, 208, 90, "url(#gWood)", ol(5))
    b += rect(560, 498, 220, 20, WOOD_L, ol(5))
    b += rect(648, 532, 44, 36, "#c9a04a", ol(4), rx=4)
    for i in range(3):   # the three pads, dark until set, as the box's own view has them
        b += rect(654 + i * 11, 540, 9, 9, "#3a2616", ol(1), rx=1)
    b += rect(660, 553, 20, 8, "#866624", ol(1), rx=2)
    if hammer:
        b += place("ohammer", 620, 440, 0.5, I.hammer(), rot=90)
    return g("box", b)


def yard_tap(open_=False):
    b = rect(880, 226, 24, 110, "url(#gIron)", ol(4))
    b += path("M880,330 L880,356 Q880,376 860,376 L848,376 L848,396 L870,396 Q904,396 904,360 L904,330 Z", "url(#gIron)", ol(4))
    if open_:
        # turned open, as the tap's view shows it: the handle upright, lamp oil running from the spout
        b += rect(885, 258, 14, 60, "#c43a2a", ol(4), rx=6)
        b += rect(852, 396, 14, 34, "url(#gOil)", extra='opacity="0.9"')
    else:
        b += rect(862, 282, 60, 14, "#c43a2a", ol(4), rx=6)
    b += oil_sign(938, 252, 32)
    b += rect(920, 340, 60, 40, WOOD_D, ol(4), rx=6)
    for i in range(3):
        b += circle(934 + i * 16, 360, 6, "url(#gBrass)", ol(2))
    b += ellipse(860, 430, 26, 6, SAND_D, extra='opacity="0.7"')
    return g("tap", b)


def yard_pile(stone):
    b = shadow(1130, 602, 120, 10)
    for cx, cy, r in [(1040, 570, 34), (1100, 560, 42), (1170, 566, 40), (1220, 578, 30), (1070, 515, 34),
                      (1140, 508, 38), (1200, 524, 30), (1110, 466, 30), (1170, 470, 26)]:
        b += ellipse(cx, cy, r * 1.2, r * 0.85, "url(#gStone)", f'stroke="{STONE_D}" stroke-width="3"')
    if stone:
        b += place("ostone", 1090, 404, 0.42, I.stone())
    return g("pile", b)


def yard_slab():
    x, y, w, h = L.SLAB_MAIN
    b = rect(x + 2, y + 2, w - 4, h - 4, STONE_L, f'stroke="{STONE_D}" stroke-width="3"', rx=5)
    return g("slab", b, *[arrow_mark(x + w * (i + 1) / 4, y + h / 2, 11, t) for i, t in enumerate((2, 3, 1))])


def yard(full=True, **k):
    st = dict(atla=full, cloth=full, bucket=full, hammer=full, stone=full, door=not full, sand=full, shovel=full, tap=False)
    st.update(k)
    b = yard_room() + yard_slab() + yard_door(st["door"]) + yard_bench(st["atla"], st["cloth"]) + yard_tap(st["tap"]) + yard_pile(st["stone"])
    if not st["sand"]:
        b += sand_heap(200, 520, 0.6)
    b += cart(st["sand"], st["shovel"], 56, 340, 0.92) + yard_bucket(st["bucket"]) + yard_box(st["hammer"])
    return b


# ---- close views ----------------------------------------------------------------------------------------------------
def close_room(floor_y=470):
    b = rect(0, 0, 1280, 720, "url(#gWall)")
    for y in range(70, floor_y, 80):
        b += line(0, y, 1280, y, WALL_D, 2, 'opacity="0.5"')
    b += rect(0, floor_y, 1280, 720 - floor_y, "url(#gFloor)")
    b += line(0, floor_y, 1280, floor_y, WALL_D, 4)
    return g("room", b)


def view1(bucket):
    b = close_room(440)
    if bucket:
        b += shadow(640, 556, 170, 22)
        b += place("ogardel", L.GARDEL_V[0] - 10, L.GARDEL_V[1] - 20, 1.7, I.bucket())
    return b


def view2(sand, shovel, heap):
    b = close_room(420)
    if heap:
        b += sand_heap(880, 430, 1.5)
    b += cart(sand, shovel, 340, 70, 2.0)
    return b


def cart_inside():
    """Looking down into the emptied cart: three colour tiles laid into its floor, numbered."""
    b = rect(0, 0, 1280, 720, "url(#gFloor)")
    b += poly([(120, 40), (1160, 40), (1080, 600), (200, 600)], "url(#gWood)", ol(8))
    b += poly([(190, 90), (1090, 90), (1030, 550), (250, 550)], "#7a4c28", ol(5))
    for x in range(290, 1000, 120):
        b += line(x, 92, x + 10, 548, WOOD_D, 3)
    for i, v in enumerate((1, 4, 2)):
        cx = 420 + i * 220
        b += place(f"tile{i}", cx - 85, 225, 1.13, pad(v), rot=0)
        b += f'<text x="{cx}" y="430" font-family="DejaVu Sans" font-size="38" font-weight="bold" text-anchor="middle" fill="#fbf6e8" stroke="{OL}" stroke-width="2">{"I II III".split()[i]}</text>'
    for x, y in [(300, 500), (900, 140), (980, 500), (330, 150)]:
        b += ellipse(x, y, 40, 12, SAND, extra='opacity="0.8"')
    return b


def view3_door_open():
    """The bench view's door once burnt open (drawn over the view by an overlay): the way out, the leaf swung in."""
    x, y, w, h = L.DOOR_V
    b = close_room(480)
    b += outside(x, y, w, h - 70, 6) + rect(x, y, w, h - 70, "none", ol(6))
    b += poly([(x, y + h - 70), (x + w, y + h - 70), (x + w + 40, 720), (x - 40, 720)], "#f6e4a8")
    b += poly([(x, y), (x - 60, y - 20), (x - 60, y + h - 40), (x, y + h - 70)], "url(#gWood)", ol(6))
    return b


def view3(atla, door=True):
    b = close_room(480)
    # the door on the right, barred with its roped plank
    b += g("door", rect(L.DOOR_V[0], L.DOOR_V[1], L.DOOR_V[2], L.DOOR_V[3] - 70, "url(#gWood)", ol(6)),
           *[line(x, 54, x, 536, WOOD_D, 4) for x in (975, 1050, 1125)],
           rect(890, 280, 320, 34, WOOD_L, ol(5), rx=6), rect(1030, 266, 40, 62, "#c9a062", ol(4), rx=8),
           line(1035, 272, 1065, 322, WOOD_D, 3), line(1065, 272, 1035, 322, WOOD_D, 3))
    # the workbench
    b += rect(120, 420, 28, 200, WOOD_D, ol(5)) + rect(740, 420, 28, 200, WOOD_D, ol(5))
    b += rect(90, 390, 710, 40, "url(#gWood)", ol(5))
    b += line(110, 398, 780, 398, WOOD_L, 3)
    b += shadow(440, 394, 340, 6, 0.2)
    if atla:
        b += place("o3atla", L.ATLA_V[0], L.ATLA_V[1] - 100, 1.5, I.chisel())
    return b


def cloth_sprite():
    x, y, w, h = L.CLOTH_V
    return svg(w, h, place("ocloth", 0, -45, 1.1, I.cloth()))


def view4(stone):
    b = close_room(450)
    # the knob clue: three arrows cut into a slab on the wall, numbered
    b += g("slab", rect(420, 40, 440, 170, STONE_L, f'stroke="{STONE_D}" stroke-width="4"', rx=10),
           *[arrow_mark(520 + i * 120, 118, 48, t) for i, t in enumerate((2, 3, 1))],
           *[f'<text x="{520 + i * 120}" y="196" font-family="DejaVu Sans" font-size="26" text-anchor="middle" fill="{INK}">{i + 1}</text>' for i in range(3)])
    for cx, cy, r in [(300, 600, 110), (520, 610, 120), (760, 600, 120), (980, 610, 110), (420, 520, 100), (660, 510, 110),
                      (880, 520, 100), (560, 440, 80), (760, 440, 80)]:
        b += ellipse(cx, cy, r * 1.2, r * 0.8, "url(#gStone)", f'stroke="{STONE_D}" stroke-width="4"')
    if stone:
        b += place("ostone", 540, 250, 1.0, I.stone())
    return b


def box_view(open_, hammer=False, bow=False):
    b = close_room(460)
    b += shadow(640, 590, 380, 24)
    front = g("front", rect(300, 300 if not open_ else 450, 680, 280 if not open_ else 130, "url(#gWood)", ol(6)),
              *[line(304, y, 976, y, WOOD_D, 4) for y in ((370, 440, 510) if not open_ else (490, 530))])
    if open_:
        # the lid stands up behind; the inside shows over the lowered front
        b += poly([(300, 300), (980, 300), (940, 60), (340, 60)], WOOD_L, ol(6))
        b += poly([(330, 290), (950, 290), (916, 84), (364, 84)], WOOD, ol(3))
        b += rect(300, 296, 680, 170, "url(#gDark)", ol(6))
        b += poly([(300, 296), (330, 320), (330, 450), (300, 466)], WOOD_D) + poly([(980, 296), (950, 320), (950, 450), (980, 466)], WOOD_D)
        if bow:
            b += place("obow", 440, 190, 2.0, I.bow(), rot=90)
        b += front
    else:
        b += front
        b += rect(290, 262, 700, 50, WOOD_L, ol(6))
        b += rect(590, 380, 100, 90, "#c9a04a", ol(5), rx=8)
        for i, (f, _, k) in enumerate(PADS[:3]):
            b += rect(602 + i * 28, 404, 22, 22, "#3a2616", ol(2), rx=3)
        b += rect(620, 440, 40, 16, "#866624", ol(3), rx=4)
        if hammer:
            b += place("ohammer", 540, 91, 1.0, I.hammer(), rot=90)
    return b


def pocket_sprite():
    x, y, w, h = L.POCKET_V
    return svg(w, h, place("opocket", -40, 0, 1.3, I.quiver(1)))


def tap_view(open_, bucket):
    b = close_room(520)
    # the pipe from above, the spout and the red handle
    b += rect(550, 0, 60, 250, "url(#gIron)", ol(5))
    b += path("M550,240 L550,290 Q550,330 510,330 L480,330 L480,370 L520,370 Q610,370 610,290 L610,240 Z", "url(#gIron)", ol(5))
    b += rect(540, 196, 80, 30, IRON_D, ol(4), rx=6)
    b += oil_sign(690, 60, 110)   # what runs in the pipe: lamp oil
    x, y, w, h = L.TAP_HANDLE
    if open_:
        b += rect(x + 90, y - 30, 40, 150, "#c43a2a", ol(5), rx=14)
    else:
        b += rect(x, y + 30, w, 40, "#c43a2a", ol(5), rx=14)
    b += circle(580, y + 50, 18, IRON, ol(4))
    # the knob panel
    b += rect(820, 200, 420, 240, WOOD_D, ol(6), rx=16)
    b += rect(836, 216, 388, 208, "#6e4526", "", rx=10)
    for i, (cx, cy) in enumerate(L.KNOBS):
        b += circle(cx, cy, 60, "#3a2616", "")
        b += f'<text x="{cx}" y="{cy + 92}" font-family="DejaVu Sans" font-size="24" font-weight="bold" text-anchor="middle" fill="#f2dfb8">{i + 1}</text>'
    b += ellipse(500, 600, 140, 18, SAND_D, extra='opacity="0.7"')
    if bucket:
        b += place("ogardel2", 400, 382, 1.2, I.bucket(True))
    if open_:
        b += rect(486, 368, 28, (470 if bucket else 600) - 368, "url(#gOil)", extra='opacity="0.9"')
        b += ellipse(500, 470 if bucket else 600, 40 if bucket else 70, 10, OIL_L, extra='opacity="0.8"')
    return b


def knob_sprite():
    k = L.KNOB_SIZE
    return svg(k, k, knob(k / 2, k / 2, k / 2 - 4))


def outside(x, y, w, h, sw=4):
    """What the open door shows: the sky, dunes far off and the sand path leading away."""
    hz = y + h * 0.55
    b = rect(x, y, w, h * 0.55 + 1, "url(#gSky)")
    b += path(f"M{x},{hz} Q{x + w * 0.3},{hz - h * 0.12} {x + w * 0.55},{hz - h * 0.04} Q{x + w * 0.8},{hz - h * 0.14} {x + w},{hz - h * 0.05} V{hz} Z",
              "#e8c88a", f'stroke="{SAND_D}" stroke-width="{sw * 0.6}"')
    b += rect(x, hz, w, y + h - hz, SAND)
    b += poly([(x + w * 0.42, hz), (x + w * 0.58, hz), (x + w * 0.8, y + h), (x + w * 0.2, y + h)], "#f3dfae")
    b += circle(x + w * 0.78, y + h * 0.16, min(w, h) * 0.07, "#fff2b0")
    return b


def door_view(state):
    b = close_room(600)
    x, y, w, h = L.END
    if state == "open":
        b += outside(x, y, w, h, 6) + rect(x, y, w, h, "none", ol(6))
        b += poly([(x, y + h), (x + w, y + h), (x + w + 120, 720), (x - 120, 720)], "#f6e4a8")
        # the leaf swung in against the wall, kept above the bar
        b += poly([(x, y), (x - 150, y - 40), (x - 150, y + h - 10), (x, y + h)], "url(#gWood)", ol(6))
        return b
    b += rect(x, y, w, h, "url(#gWood)", ol(6))
    for xx in range(x + 105, x + w, 105):
        b += line(xx, y + 4, xx, y + h - 4, WOOD_D, 5)
    b += rect(x - 30, 300, w + 60, 50, WOOD_L, ol(6), rx=8)
    if state == "hit":
        b += rect(x + 170, 280, 80, 90, "#3a2a1c", ol(4), rx=12)
        b += line(x + 210, 320, x + 100, 230, OL, 12) + line(x + 210, 320, x + 100, 230, WOOD_L, 6)
        b += flame(x + 210, 330, 110) + flame(x + 170, 340, 70) + flame(x + 250, 340, 70)
    else:
        b += rect(x + 170, 280, 80, 90, "#c9a062", ol(5), rx=12)
        b += line(x + 180, 290, x + 240, 360, WOOD_D, 4) + line(x + 240, 290, x + 180, 360, WOOD_D, 4)
    return b


def write_all():
    bare = yard(False)
    write("Sprites/O0001b.svg", svg(1280, 720, bare))
    # Each overlay shows the bare yard with only its own thing added, so no overlay carries a piece of another.
    crops = {
        "gardel": yard(False, bucket=True), "o3atla": yard(False, atla=True), "cloth": yard(False, cloth=True),
        "hammer": yard(False, hammer=True), "stone": yard(False, stone=True), "end": yard(False, door=False),
        "tap": bare, "sand": yard(False, sand=True, shovel=True),
    }
    for n, body in crops.items():
        r = (L.MASKS.get(n + "Mask") or L.LOOSE_MASKS[n + "Mask"])
        write(f"Sprites/O0001b_{n}.svg", crop(r, body))
    write("Sprites/O0001b_sandonly.svg", crop(L.SHEVEL_MASK, yard(False, sand=True)))
    # the tap turned open (drawn by a StateOverlay: the rules keep "tapMask" on whatever the tap's state)
    write("Sprites/O0001b_tapopen.svg", crop(L.TAP_OPEN_MAIN, yard(False, tap=True)))
    views = {
        "O0007": view1(True), "O0008": view1(False),
        "O0012": view2(True, True, False), "O0013": view2(True, False, False), "O0014": view2(False, False, True),
        "O0023": cart_inside(),
        "O0018": view3(True), "O0019": view3(False),
        "O0015": view4(True), "O0016": view4(False),
        "O0002": box_view(False, hammer=True), "O0003": box_view(False),
        "O0005": box_view(True, bow=True), "O0006": box_view(True),
        "O0009": tap_view(False, False), "O0010": tap_view(True, False), "O0011": tap_view(True, True),
        "O0020": door_view("shut"), "O0021": door_view("hit"), "O0022": door_view("open"),
    }
    for n, body in views.items():
        write(f"Sprites/{n}.svg", svg(1280, 720, body))
    write("Sprites/O0018_cloth.svg", cloth_sprite())
    for code, r in (("O0001b_boxopen", L.BOX_PLATE_MAIN), ("O0002_open", L.BOX_PLATE)):
        write(f"Sprites/{code}.svg", crop(r, pads_undone(*r)))
    write("Sprites/O0018_dooropen.svg", crop(L.DOOR_OPEN_V, view3_door_open()))
    write("Sprites/O0005_pocket.svg", pocket_sprite())
    write("Sprites/O0009_knob.svg", knob_sprite())
