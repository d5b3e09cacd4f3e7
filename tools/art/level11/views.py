"""The stable yard's views: the yard and its overlays (the same yard drawn in the changed state, cut to the overlay's
rectangle), the close views of the board, the corner, the wall, the stones, the stall, the chest, the crate, the cart
and the gate, the lock plates once undone, the hoe alone; and where the views draw the chest, the crate and what
leaves the yard, for the content check."""
from things import *  # noqa: F401,F403


WHEEL_AT = (L.MAIN_WALL[0] + 115, L.MAIN_WALL[1] + 58)


# ---- the yard --------------------------------------------------------------------------------------------------
def yard(stair=True, stairs=False, stall="bucket", cart_state="empty", gate_open=False, wheel_high=True, stone_top=True):
    b = rect(0, 0, 1280, 720, "url(#sky)")
    b += g("backwall", rect(260, 90, 1020, 350, "url(#wall)"),
           "".join(line(260, yy, 1280, yy, WALL_D, 2, ' opacity="0.5"') for yy in (160, 230, 300, 370)))
    b += g("ground", poly([(0, 440), (1280, 440), (1280, 720), (0, 720)], "url(#ground)"),
           line(0, 440, 1280, 440, GROUND_D, 4))
    # The high wall on the left, with the wheel hanging near its top.
    wx, wy, ww, wh = L.MAIN_WALL
    b += g("highwall", rect(wx, wy, ww, wh, WALL_D), rect(wx, wy, ww, 18, WALL_L),
           "".join(line(wx, wy + k * 60, wx + ww, wy + k * 60, WALL, 3) for k in range(1, 7)),
           line(WHEEL_AT[0], wy + 22, WHEEL_AT[0], wy + 34, O, 4))
    if stairs:
        b += g("ladderWall", ladder(L.STAIRS_MASK[0] + 10, L.STAIRS_MASK[1] + 74, L.STAIRS_MASK[2] - 20, 306, s=4))
    if wheel_high:
        b += g("wheelHigh", wheel(*WHEEL_AT, 26, 3))
    # The corner with the ladder.
    cx, cy, cw, ch = L.MAIN_CORNER
    b += g("corner", poly([(cx, cy), (cx + cw, cy + 40), (cx + cw, 440), (cx, 440)], WALL_D, extra=' opacity="0.6"'))
    if stair:
        b += g("ladderCorner", ladder(cx + 30, cy + 20, 90, 270, broken=True, s=4))
    # The gate.
    dx, dy, dw, dh = L.MAIN_DOOR
    gate = rect(dx - 16, dy - 16, dw + 32, dh + 16, WALL_D)
    if gate_open:
        gate += rect(dx, dy, dw, dh, "#3c2a1c") + poly([(dx, dy), (dx + 40, dy + 20), (dx + 40, dy + dh + 10), (dx, dy + dh)], WOOD, O, 5)
        gate += poly([(dx + dw, dy), (dx + dw - 40, dy + 20), (dx + dw - 40, dy + dh + 10), (dx + dw, dy + dh)], WOOD, O, 5)
        gate += beyond_gate(dx + 40, dy + 20, dw - 80, dh - 20, 3)
        # the stone the cart threw lies in the gateway, as the gate's close view shows it
        gate += stone(dx + dw / 2 + 30, dy + dh - 24, 30, 4)
    else:
        gate += rect(dx, dy, dw / 2, dh, "url(#wood)", O, 5) + rect(dx + dw / 2, dy, dw / 2, dh, "url(#wood)", O, 5)
        gate += rect(dx - 10, dy + dh * 0.45, dw + 20, 24, METAL_D, O, 4)
    b += g("gate", gate)
    # The board with the marks.
    bx, by, bw, bh = L.MAIN_BOARD
    # small, as its close view has it: the knobs' pointers (down, left, up) and the gauges filled 2, 3, 1
    b += g("board", rect(bx, by, bw, bh, WOOD_L, O, 5, 4),
           "".join(circ(bx + 40 + k * 60, by + 42, 18, "none", O, 4)
                   + line(bx + 40 + k * 60, by + 42, bx + 40 + k * 60 + dx * 13, by + 42 + dy * 13, O, 4)
                   for k, (dx, dy) in enumerate(((0, 1), (-1, 0), (0, -1)))),
           "".join(rect(bx + 28 + k * 60, by + 76, 24, 30, GAUGE_OFF, O, 3)
                   + rect(bx + 28 + k * 60, by + 106 - 10 * n, 24, 10 * n, STRAW, O, 3) for k, n in enumerate((2, 3, 1))))
    # The stall: straw crate at the back, the donkey, the bucket.
    b += g("stall", stall_main(stall))
    # The stones and the chest.
    sx, sy, sw, sh = L.MAIN_STONES
    b += g("stones", shadow(sx + sw / 2, sy + sh - 10, sw / 2, 16),
           stone(sx + 50, sy + 100, 45, 4), stone(sx + 150, sy + 100, 48, 4),
           stone(sx + 100, sy + 55, 42, 4) if stone_top else "")
    chx, chy, chw, chh = L.MAIN_CHEST
    b += g("chest", shadow(chx + chw / 2, chy + chh, chw / 2, 14), rect(chx, chy + 30, chw, chh - 30, "url(#wood)", O, 5, 4),
           rect(chx - 6, chy, chw + 12, 40, WOOD_L, O, 5, 8), rect(chx + chw / 2 - 16, chy + 40, 32, 36, METAL, O, 4),
           "".join(circ(chx + chw / 2 - 50 + k * 50, chy + 100, 9, METAL_D, O, 3) for k in range(3)))
    ax, ay, aw, ah = L.MAIN_CART
    b += g("cart", shadow(ax + aw / 2, ay + ah - 4, aw / 2, 14), cart(ax + 30, ay, aw - 40, ah, cart_state, 5))
    return b


def stall_wall(x, y, w, h, s=5):
    """The back of the donkey's stall: upright planks between two posts, solid."""
    out = rect(x, y, w, h, "#9a7048", O, s)
    out += "".join(line(x + w * k / 7, y + 4, x + w * k / 7, y + h - 2, WOOD_D, s * 0.6) for k in range(1, 7))
    return out + rect(x - 8, y - 10, 16, h + 10, WOOD_D, O, s) + rect(x + w - 8, y - 10, 16, h + 10, WOOD_D, O, s) \
        + rect(x - 12, y - 14, w + 24, 14, WOOD, O, s)


def stall_main(state):
    x, y = L.DONKEY_MASK[0], L.DONKEY_MASK[1] + 40
    out = stall_wall(x + 20, y + 10, 330, 190, 4)
    out += straw_tufts(x + 140, y + 92, 170) + crate(x + 140, y + 90, 170, 140, 4)
    if state == "down":
        out += donkey(x + 205, y + 20, 0.8, drinking=True, s=4) + bucket(x + 195, y + 160, 55, 60, water=True, s=4)
    else:
        out += donkey(x + 30, y + 20, 0.8, s=4)
        if state == "bucket":
            # on the ground beside the crate, as the stall's close view has it
            out += bucket(x + 330, y + 176, 55, 60, s=4)
    return out


def view_board():
    b = room()
    b += g("board", rect(240, 60, 800, 520, WOOD_L, O, 6, 10), rect(270, 90, 740, 460, "#c89a66", extra=' opacity="0.5"'))
    arrows = [(0, 1), (-1, 0), (0, -1)]   # down, left, up: the pointers of the chest's knobs
    for k, (dx, dy) in enumerate(arrows):
        cx, cy = 400 + k * 240, 210
        b += circ(cx, cy, 80, "none", O, 6) + line(cx, cy, cx + dx * 62, cy + dy * 62, O, 12) + circ(cx, cy, 12, O)
        tip = (cx + dx * 70, cy + dy * 70)
        b += poly([(tip[0] + dx * 12, tip[1] + dy * 12), (tip[0] - dy * 20, tip[1] + dx * 20), (tip[0] + dy * 20, tip[1] - dx * 20)], O)
    for k, n in enumerate((2, 3, 1)):   # lit segments of the crate's gauges
        x0 = 355 + k * 240
        for seg in range(3):
            # coloured as the crate's lock shows its segments: lit straw yellow, unlit dark
            fill = STRAW if seg < n else GAUGE_OFF
            b += rect(x0, 545 - (seg + 1) * 55, 90, 45, fill, O, 5, 4)
        b += gauge_mark(x0 + 45, 340, k, 18)
    # which lock each row is for: the chest with its three knobs, the crate with its cross
    b += g("forChest", rect(978, 192, 50, 40, "url(#wood)", O, 4, 3), rect(974, 182, 58, 14, WOOD_L, O, 4, 3),
           "".join(circ(990 + k * 13, 218, 3.5, METAL_D, O, 2) for k in range(3)))
    b += g("forCrate", crate(978, 440, 50, 50, 4))
    return b


def view_corner(stair):
    b = room() + poly([(0, 0), (300, 80), (300, 520), (0, 720)], WALL_D, extra=' opacity="0.5"')
    x, y, w, h = L.STAIR_SPOT
    if stair:
        b += shadow(x + w / 2, y + h, w / 2, 18)
        b += g("mstair", ladder(x + 30, y, w - 60, h, broken=True, s=6))
    return b


def view_wall(stairs, wheel_there):
    b = rect(0, 0, 1280, 720, "url(#sky)") + rect(140, 30, 1000, 560, WALL_D)
    b += "".join(line(140, 30 + k * 70, 1140, 30 + k * 70, WALL, 4) for k in range(1, 8))
    b += rect(0, 590, 1280, 130, "url(#ground)") + line(0, 590, 1280, 590, GROUND_D, 5)
    b += rect(140, 30, 1000, 24, WALL_L)
    b += g("peg", line(640, 54, 640, 80, O, 8))
    if wheel_there:
        b += g("wheelHigh", wheel(640, 120, 50, 5))
    if stairs:
        b += g("ladderWall", ladder(500, 190, 280, 410, tied=True, s=6))    # its top below the wheel
    return b


def view_walltop(wheel_there):
    b = rect(0, 0, 1280, 720, "url(#sky)") + rect(0, 470, 1280, 250, WALL_D) + rect(0, 470, 1280, 30, WALL_L)
    b += "".join(line(0, 470 + k * 70, 1280, 470 + k * 70, WALL, 4) for k in range(1, 4))
    b += g("peg", rect(620, 420, 40, 70, WOOD_D, O, 5))
    if wheel_there:
        x, y, w, h = L.WHEEL1_SPOT
        b += g("mwheel1", wheel(x + w / 2, y + h / 2, w / 2 - 10, 6))
    b += ladder(500, 560, 280, 300, tied=True, s=6)
    return b


def view_stones(stone_there):
    b = room(floor_y=400)
    b += shadow(640, 560, 420, 40)
    for cx, cy, r in ((330, 520, 110), (560, 560, 120), (800, 545, 115), (1000, 520, 105), (450, 440, 95), (880, 430, 95)):
        b += stone(cx, cy, r, 4)
    if stone_there:
        x, y, w, h = L.STONE_SPOT
        b += g("mstone", stone(x + w / 2, y + h / 2, 125, 6))
    return b


def view_stall(state):
    b = room(floor_y=430)
    b += stall_wall(690, 180, 500, 250, 6)
    tx, ty, tw, th = L.PUTBUCKET
    b += g("spot", ell(tx + tw / 2, ty + th / 2 + 30, tw / 2, 40, GROUND_D, O, 4),
           ell(tx + tw / 2, ty + th / 2 + 30, tw / 2 - 30, 22, "#7a5430"))
    cx, cy, cw, ch = L.CBOX2
    b += g("crate", straw_tufts(cx + 20, cy + 42, cw - 40, 6), crate(cx + 20, cy + 40, cw - 40, ch - 50, 6))
    if state == "down":
        b += g("donkey", donkey(330, 150, 1.6, drinking=True, s=6))
        b += g("bucketDown", bucket(tx + 120, ty + 20, 120, 130, water=True, s=6))
    else:
        b += g("donkey", donkey(700, 130, 1.7, s=6))
        if state == "bucket":
            x, y, w, h = L.BUCKET_SPOT
            b += g("mbucket", bucket(x + 10, y + 30, w - 20, h - 30, s=6))
    return b


def view_chest(state):
    """state: 'shut', 'rope' (open with the rope), 'empty' (open)."""
    b = room(floor_y=560)
    x, y, w, h = L.OPENBOX1
    b += shadow(x + w / 2, y + h, w / 2 + 20, 24)
    if state == "shut":
        b += g("chest", chest_front(x, y + 60, w, h - 60), rect(x - 10, y, w + 20, 80, WOOD_L, O, 6, 12),
               rect(x + w / 2 - 40, y + 50, 80, 90, METAL, O, 5, 6),
               "".join(circ(x + 150 + k * 150, y + 230, 22, METAL_D, O, 4) for k in range(3)))
        return b
    lx, ly, lw, lh = L.CLOSEBOX1
    b += g("lid", rect(lx - 10, ly, lw + 20, lh, WOOD_L, O, 6, 12), rect(lx + 40, ly + 20, lw - 80, lh - 40, WOOD, extra=' opacity="0.6"'))
    # the open top: the inside's back wall and floor, what lies inside, then the front over its lower edge
    b += g("inside", rect(x, y, w, 200, "#3c2818", O, 6), rect(x + 20, y + 120, w - 40, 80, "#2a1a10"))
    if state == "rope":
        rx, ry, rw, rh = L.ROPE_SPOT
        b += g("mrope", rope_coil(rx + rw / 2, ry + 70, 120, 6))
    b += g("chest", chest_front(x, y + 180, w, h - 180))
    return b


def view_crate(state):
    """state: 'shut', 'straw' (open, straw in place), 'wheel' (straw moved, wheel), 'empty'."""
    b = room(floor_y=560)
    x, y, w, h = L.OPENBOX2
    b += shadow(x + w / 2, y + h, w / 2 + 20, 24)
    if state == "shut":
        b += g("crate", crate(x, y, w, h, 6), rect(x + w / 2 - 30, y + 30, 60, 70, METAL, O, 5, 6))
        return b
    lx, ly, lw, lh = L.CLOSEBOX2
    b += g("lid", rect(lx, ly, lw, lh, "url(#wood)", O, 6, 6), line(lx + 10, ly + lh / 2, lx + lw - 10, ly + lh / 2, WOOD_D, 6))
    b += g("inside", rect(x, y, w, 200, "#3c2818", O, 6), rect(x + 20, y + 120, w - 40, 80, "#2a1a10"))
    tx, ty, tw, th = L.TEBN_SPOT
    if state == "straw":
        b += g("straw", path(f"M{tx},{ty + th} Q{tx + 40},{ty} {tx + tw / 2},{ty + 10} Q{tx + tw - 30},{ty - 10} {tx + tw},{ty + th} Z", STRAW, O, 6),
               "".join(line(tx + 40 + k * 45, ty + th - 10, tx + 60 + k * 45, ty + 40 + (k % 3) * 20, STRAW_D, 5) for k in range(8)))
    else:
        b += g("strawAside", path(f"M{x + 10},{y + 190} Q{x + 60},{y + 100} {x + 140},{y + 190} Z", STRAW, O, 5),
               path(f"M{x + w - 150},{y + 190} Q{x + w - 60},{y + 100} {x + w - 10},{y + 190} Z", STRAW, O, 5))
        if state == "wheel":
            wx, wy, ww, wh = L.WHEEL2_SPOT
            b += g("mwheel2", wheel(wx + ww / 2, wy + wh / 2 + 10, 100, 6))
    b += g("crate", crate(x, y + 180, w, h - 180, 6))
    return b


def view_cart(state):
    b = room(floor_y=470)
    x, y, w, h = L.CART_OPERATE
    b += shadow(x + w / 2, y + h - 10, w / 2, 26)
    if state == "thrown":
        b += g("cart", cart(x + 330, y + 40, w - 180, h - 60, "thrown", 7))
        b += g("mark", path(f"M{x + 60},{y + h - 20} L{x + 300},{y + h - 50}", "none", GROUND_D, 12, ' opacity="0.7"'))
    else:
        b += g("cart", cart(x + 120, y, w - 150, h, state, 7))
    return b


def beyond_gate(x, y, w, h, s=5):
    """What the open gate shows: the sky, far hills and the dusty road leading away between fields."""
    hz = y + h * 0.5
    b = rect(x, y, w, h * 0.5 + 1, "url(#sky)")
    b += path(f"M{x},{hz} Q{x + w * 0.25},{hz - h * 0.1} {x + w * 0.5},{hz - h * 0.03} Q{x + w * 0.75},{hz - h * 0.12} {x + w},{hz - h * 0.04} V{hz} Z",
              "#b9a46a", "none", 0)
    b += rect(x, hz, w, y + h - hz, "#c9b06a")
    b += poly([(x + w * 0.44, hz), (x + w * 0.56, hz), (x + w * 0.85, y + h), (x + w * 0.15, y + h)], "#e6cf98")
    b += "".join(line(x + w * k / 6, hz + 4, x + w * (k / 6 - 0.2 * (1 if k < 3 else -1)), y + h, "#b09a58", s * 0.5)
                 for k in (1, 5))
    return b


def view_gate(open_):
    b = room(floor_y=600)
    x, y, w, h = L.END
    b += rect(x - 40, y - 40, w + 80, h + 40, WALL_D)
    if open_:
        b += beyond_gate(x, y, w, h, 6)
        b += g("gate", poly([(x, y), (x + 90, y + 40), (x + 90, y + h - 6), (x, y + h)], "url(#wood)", O, 6),   # kept above the bar
               poly([(x + w, y), (x + w - 90, y + 40), (x + w - 90, y + h - 6), (x + w, y + h)], "url(#wood)", O, 6))
        b += stone(x + w / 2 + 60, y + h - 40, 60, 5)
    else:
        b += g("gate", rect(x, y, w / 2, h, "url(#wood)", O, 6), rect(x + w / 2, y, w / 2, h, "url(#wood)", O, 6),
               rect(x - 20, y + h * 0.42, w + 40, 44, METAL_D, O, 6),
               "".join(line(x + k * w / 8, y + 10, x + k * w / 8, y + h - 10, WOOD_D, 4) for k in (1, 2, 3, 5, 6, 7)))
    return b


def write_views():
    """The yard, the close views, the yard's overlays, the plates undone, the hoe."""
    views = {
        "M0001": yard(),
        "M0002": view_board(),
        "M0003": view_corner(True), "M0004": view_corner(False),
        "M0006": view_wall(False, True), "M0007": view_wall(True, True), "M0008": view_wall(True, False),
        "M0009": view_walltop(True), "M0010": view_walltop(False),
        "M0011": view_stones(True), "M0012": view_stones(False),
        "M0013": view_chest("shut"), "M0014": view_chest("rope"), "M0015": view_chest("empty"),
        "M0016": view_stall("bucket"), "M0017": view_stall("none"), "M0019": view_stall("down"),
        "M0020": view_crate("shut"), "M0021": view_crate("straw"), "M0022": view_crate("wheel"), "M0023": view_crate("empty"),
        "M0024": view_cart("empty"), "M0025": view_cart("wheels"), "M0026": view_cart("stone"), "M0027": view_cart("thrown"),
        "M0028": view_gate(False), "M0029": view_gate(True),
    }
    for code, body in views.items():
        save(SPR, code, svg(1280, 720, body))
    # Overlays of the yard: the same yard drawn in the changed state, cut to the overlay's rectangle.
    overlays = {
        "M0001a": (L.STAIR_MASK, yard(stair=False)),
        "M0001b": (L.STAIRS_MASK, yard(stair=False, stairs=True)),
        "M0001d": (L.DONKEY_MASK, yard(stall="none")),
        "M0001e": (L.DONKEY_MASK, yard(stall="down")),
        "M0001f": (L.CART_MASK, yard(cart_state="wheels")),
        "M0001g": (L.CART_MASK, yard(cart_state="stone")),
        "M0001h": (L.CART_MASK, yard(cart_state="thrown")),
    }
    # and the changes the rules give no mask, drawn by StateOverlay objects: the wall's top without its wheel (the
    # ladder is against the wall by then), the heap without its round stone, the gate thrown open.
    overlays.update({
        "M0001_nowheel": (L.WHEEL_GONE, yard(stair=False, stairs=True, wheel_high=False)),
        "M0001_nostone": (L.STONE_GONE, yard(stone_top=False)),
        "M0001_gateopen": (L.GATE_OPEN, yard(gate_open=True)),
    })
    for code, (r, body) in overlays.items():
        save(SPR, code, svg(r[2], r[3], body, r))
    # the chest's and the crate's lock plates once undone (a closed box then opens at a tap)
    for code, r in (("M0001_chestopen", L.CHEST_HASP_MAIN), ("M0013_open", L.CHEST_HASP), ("M0020_open", L.CRATE_HASP)):
        save(SPR, code, svg(r[2], r[3], hasp_open(4, 4, r[2] - 8, r[3] - 8)))
    # the hoe alone, leaning on the high wall
    hx, hy, hw, hh = L.HOE_MAIN
    save(SPR, "M0001_hoe", svg(hw, hh, g("mfas", hoe(hx + 6, hy + 4, hw - 12, hh - 8, 4)), L.HOE_MAIN))
    hx, hy, hw, hh = L.HOE_RECT
    save(SPR, "M0006f", svg(hw, hh, shadow(hw / 2 + 20, hh - 12, hw / 2 - 10, 10) + g("mfas", hoe(10, 10, hw - 20, hh - 20, 6))))


def boxes():
    """Where the views draw the chest, the crate and what leaves the yard, for the content check."""
    return {"M0001": {"chest": {"*": L.CHEST_MAIN_BOX}, "mfas": {"lies": L.HOE_MAIN}, "mwheel1": {"*": L.WHEEL_GONE},
                      "mstone": {"*": L.STONE_GONE}, "gate": {"*": L.GATE_OPEN}},
            "M0013": {"chest": {"*": L.CHEST_CLOSE_BOX}},
            "M0020": {"crate": {"*": L.CRATE_CLOSE_BOX}}}
