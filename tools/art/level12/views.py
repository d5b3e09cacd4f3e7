"""The smithy's views: the main view and its overlays, the door, the trough, the grinding table, the board of marks,
the stove, box 1 and its plate undone, the press; and where the views draw the box and lay the stationary and the
drill, for the content check."""
from things import *  # noqa: F401,F403


# ---------- the main view ----------
def main_door(open_=False):
    out = rect(80, 110, 220, 360, "#2c2018", O, 6)
    if open_:
        return out + passage(95, 125, 190, 345) + poly([(95, 125), (140, 140), (140, 460), (95, 470)], WOOD_D, O, 5)
    out += rect(95, 125, 190, 345, WOOD, O, 5)
    out += "".join(line(95 + i * 38, 125, 95 + i * 38, 470, WOOD_D, 4) for i in range(1, 5))
    out += rect(90, 260, 200, 24, IRON_D, O, 4) + circ(260, 330, 10, BRASS, O, 4)
    return out


def passage(x, y, w, h):
    """Beyond the open door: a lit stone passage with steps going up to daylight."""
    out = rect(x, y, w, h, "#8a7c68")
    out += poly([(x, y), (x + w * 0.3, y + h * 0.2), (x + w * 0.3, y + h * 0.75), (x, y + h)], "#6e6252")
    out += poly([(x + w, y), (x + w * 0.7, y + h * 0.2), (x + w * 0.7, y + h * 0.75), (x + w, y + h)], "#6e6252")
    out += rect(x + w * 0.3, y + h * 0.2, w * 0.4, h * 0.3, "#fff2c0")
    for k in range(5):
        t1 = 0.75 - (k + 1) * 0.05
        out += rect(x + w * 0.3, y + h * t1, w * 0.4, h * 0.05, "#b8a888" if k % 2 else "#a89878", O, 2)
    out += poly([(x, y + h), (x + w * 0.3, y + h * 0.75), (x + w * 0.7, y + h * 0.75), (x + w, y + h)], "#9a8c74")
    return out


def main_view(sword_=True, blocks_=True):
    out = room()
    out += g("door", main_door())
    if sword_:
        out += put("sword", sword(1), 80, 440, 1.1)
    if blocks_:
        out += put("blocks", blocks(), 230, 455, 0.5)
    out += g("trough", ell(435, 440, 85, 22, WATER_D, O, 5), rect(355, 440, 160, 95, WOOD_D, O, 5, 6),
             rect(355, 430, 160, 20, WOOD, O, 5, 4), ell(435, 432, 70, 8, WATER))
    out += put("wood", wood(), 345, 500, 0.6) + put("handler", handler(), 470, 550, 0.35)
    out += g("table", rect(550, 440, 180, 20, WOOD, O, 5, 4), rect(565, 460, 18, 90, WOOD_D, O, 5),
             rect(697, 460, 18, 90, WOOD_D, O, 5), circ(640, 410, 34, "#9a9488", O, 5), circ(640, 410, 6, O))
    out += put("bucket", bucket(), 720, 520, 0.4)
    out += g("board", rect(565, 90, 180, 135, "#c8b48a", O, 5, 4),
             # the same marks as in its close-up, small: each circle points the way its knob must stand
             "".join(small_mark(600 + i * 37, 135, -45 * p, IRON_L) for i, p in enumerate(BOX_MARKS)),
             "".join(small_mark(615 + i * 45, 190, -90 * p, BRASS) for i, p in enumerate(PRESS_MARKS)))
    out += g("stove", rect(790, 230, 160, 310, "#5a3a2a", O, 6, 8), rect(830, 230, 80, -0.1 + 0.1, "#000"),
             rect(820, 410, 100, 80, "#1a0c08", O, 5, 30), rect(800, 500, 140, 40, "#3a2a20", O, 5))
    out += put("axe", axe(), 800, 470, 0.6) if False else put("axe", axe(), 800, 600, 0.5).replace(
        "scale(0.5)", "scale(0.5) rotate(-90)")
    out += g("chair", put("c", chair(), 975, 300, 0.65)) + g("sheet", put("s", woodsheet(), 1055, 295, 0.65))
    out += g("box", rect(985, 450, 130, 85, WOOD, O, 6, 6), rect(980, 440, 140, 24, WOOD_L, O, 5, 4),
             box_plate(1036, 466, 28, 32, False))
    out += g("piston", rect(1150, 180, 105, 360, IRON_D, O, 6, 6), rect(1175, 200, 55, 150, IRON, O, 5),
             rect(1160, 385, 85, 70, "#222", O, 5, 4), circ(1202, 490, 22, IRON_L, O, 5))
    return svg(1280, 720, out)


def box_plate(x, y, w, h, undone):
    """Box 1's brass plate: four small knobs, as its lock has (no keyhole: it opens by its knobs); undone, they
    light green and the box opens at a tap."""
    k = w / 80
    dots = "".join(circ(x + w * (0.2 + 0.2 * i), y + h * 0.5, max(2, 7 * k), "#5ad06a" if undone else IRON_L, O, max(1, 2 * k))
                   for i in range(4))
    return rect(x, y, w, h, BRASS, O, max(2, 5 * k), max(2, 8 * k)) + dots


def write_views():
    base = main_view()
    save(SPR, "L0001", base)
    save(SPR, "L0001b", main_view(sword_=False))
    save(SPR, "L0001c", main_view(blocks_=False))
    bare = svg(1280, 720, room())
    for n, r in [("both", L.BOTH_MASK), ("axe", L.AXE_MASK), ("wood1", L.WOOD1_MASK), ("handler", L.HANDLER_MASK),
                 ("bucket", L.BUCKET_MASK), ("chair", L.CHAIR_MASK), ("woodsheet", L.WOODSHEET_MASK)]:
        save(SPR, "L0001_" + n, crop(bare, r, n))
    for n, r in [("stationary", L.STATIONARY_MAIN), ("drill", L.DRILL_MAIN)]:
        x, y, w, h = r
        save(SPR, "L0001_" + n, svg(w, h, gt(n, 0, 0, w / 200, ITEMS["l" + n])))
    save(SPR, "L0001_end", crop(svg(1280, 720, room() + main_door(True)), L.DOOR_OPEN, "door_open"))
    fire = rect(820, 410, 100, 80, "#1a0c08", O, 5, 30) + path("M835 480 Q850 420 865 450 Q875 405 890 450 Q900 430 905 480 Z", "url(#glow)")
    save(SPR, "L0001_oven", crop(svg(1280, 720, room() + fire), L.OVEN_MASK, "fire"))
    win = lambda inner: svg(1280, 720, room() + rect(1150, 180, 105, 360, IRON_D) + rect(1160, 385, 85, 70, "#222", O, 5, 4) + inner)
    save(SPR, "L0001m", crop(win(""), L.METAL_MASK, "window"))
    save(SPR, "L0001d", crop(win(rect(1168, 420, 70, 30, HOT)), L.METAL_MASK, "window_hot"))
    save(SPR, "L0001e", crop(win(rect(1178, 418, 50, 32, IRON, O, 3)), L.METAL_MASK, "window_block"))

    # view1: the door close up.
    def door_view(blocks_=True, open_=False):
        out = room()
        out += rect(440, 60, 400, 540, "#2c2018", O, 8)
        if open_:
            out += passage(460, 80, 360, 520) + poly([(460, 80), (540, 110), (540, 580), (460, 600)], WOOD_D, O, 6)
        else:
            out += rect(460, 80, 360, 520, WOOD, O, 6)
            out += "".join(line(460 + i * 72, 80, 460 + i * 72, 600, WOOD_D, 6) for i in range(1, 5))
            out += rect(450, 300, 380, 44, IRON_D, O, 5) + rect(450, 160, 380, 30, IRON_D, O, 5)
            out += circ(760, 420, 18, BRASS, O, 5)
        if blocks_:
            out += put("blocks", blocks(), 900, 420, 1.15)
        return svg(1280, 720, out)
    save(SPR, "L0003", door_view())
    save(SPR, "L0004", door_view(False))
    save(SPR, "L0027", door_view(False, True))

    def trough(with_sword=False):
        out = room() + shadow(640, 560, 280, 30)
        if with_sword:
            out += gt("sword_in", 640, 480, 1.3, '<g transform="rotate(-90)">', sword(2), "</g>")
        out += rect(390, 330, 500, 220, WOOD_D, O, 6, 10) + rect(380, 310, 520, 36, WOOD, O, 6, 8)
        out += rect(405, 316, 470, 22, WATER, O, 3)
        out += "".join(line(390, 380 + i * 50, 890, 380 + i * 50, WOOD, 4) for i in range(3))
        if with_sword:
            out += "".join(ell(560 + i * 50, 322, 14, 5, "#dfeff8") for i in range(4))
        return svg(1280, 720, out)
    save(SPR, "L0006", trough())
    save(SPR, "L0007", trough(True))

    def table(state=0):
        # The sword lies on the table's top, its blade under the wheel; the table's front edge hides its lower side.
        out = room() + shadow(640, 580, 300, 30)
        out += rect(390, 420, 34, 170, WOOD_D, O, 5) + rect(856, 420, 34, 170, WOOD_D, O, 5)
        out += rect(610, 330, 60, 52, IRON_D, O, 5) + circ(640, 250, 90, "#9a9488", O, 6) + circ(640, 250, 14, O)
        out += line(640, 250, 700, 190 if state != 2 else 310, IRON_D, 8)
        if state:
            out += put("sword_on", sword({1: 1, 2: 4, 3: 2}[state]), 430, 200, 1.6)
        out += rect(360, 380, 560, 40, WOOD, O, 6, 6)
        if state == 3:
            # ground and stopped: the same view as the rusty sword's, so an overlay shows the bright one (below),
            # with a glint that says it is done and ready to take
            x, y = 600, 352
            out += poly([(x, y - 26), (x + 6, y - 6), (x + 26, y), (x + 6, y + 6), (x, y + 26), (x - 6, y + 6), (x - 26, y), (x - 6, y - 6)], "#ffffff", O, 2)
            return crop(svg(1280, 720, out), L.SWORD_GROUND, "sword_ground")
        if state == 2:
            out += "".join(line(640, 340, 640 + math.cos(a) * 70, 340 - abs(math.sin(a)) * 70, FIRE, 4)
                           for a in (0.4, 0.9, 1.4, 1.9, 2.5))
        return svg(1280, 720, out)
    save(SPR, "L0008", table(0))
    save(SPR, "L0009", table(1))
    save(SPR, "L0010", table(2))
    save(SPR, "L0009_ground", table(3))

    # view4: the board of marks - the knobs of both locks as they must stand.
    out = room() + rect(240, 60, 800, 520, "#c8b48a", O, 8, 10) + rect(260, 80, 760, 480, "#d8c69c")
    out += rect(300, 110, 280, 60, WOOD_D, O, 4, 6) + rect(700, 110, 280, 60, IRON_D, O, 4, 6)
    out += poly([(420, 130), (460, 130), (440, 155)], "#f0e0b0") + circ(840, 140, 14, "#f0e0b0")
    for i, p in enumerate(BOX_MARKS):
        out += knob_mark(340 + i * 85, 300, 36, -45 * p, IRON_L)
    for i, p in enumerate(PRESS_MARKS):
        out += knob_mark(740 + i * 100, 300, 40, -90 * p, BRASS)
    out += line(640, 120, 640, 520, WOOD_D, 5)
    # which lock each half is for: the wooden box with its brass lock, the grey press with its funnel and wheel
    out += g("forBox", rect(385, 430, 150, 80, WOOD, O, 4, 6), rect(378, 410, 164, 28, WOOD_L, O, 4, 4),
             "".join(line(390, 455 + k * 18, 530, 455 + k * 18, WOOD_D, 3) for k in range(3)),
             rect(446, 426, 28, 30, BRASS, O, 3, 4), circ(460, 440, 4, O))
    out += g("forPress", rect(770, 400, 120, 112, IRON_D, O, 4, 6), rect(810, 380, 40, 26, IRON_L, O, 3),
             rect(790, 462, 80, 36, "#222", O, 3, 4), rect(798, 474, 64, 18, HOT),
             poly([(860, 384), (884, 384), (878, 400), (866, 400)], IRON_L, O, 3),
             circ(925, 440, 26, "none", IRON_L, 6), line(899, 440, 951, 440, IRON_L, 4), line(925, 414, 925, 466, IRON_L, 4),
             circ(925, 440, 6, BRASS, O, 2))
    save(SPR, "L0011", svg(1280, 720, g("board", out)))

    def stove(state):
        out = room() + rect(400, 100, 480, 470, "#5a3a2a", O, 8, 14) + rect(380, 540, 520, 50, "#3a2a20", O, 6)
        out += rect(470, 300, 340, 200, "#1a0c08", O, 6, 60)
        out += path("M500 490 Q540 330 580 420 Q610 300 650 420 Q690 320 720 420 Q760 350 780 490 Z", "url(#glow)")
        out += rect(520, 230, 240, 80, IRON_D, O, 6, 10)
        if state == 1:
            # the blocks have melted: the crucible is brim full of glowing iron
            out += ell(640, 240, 110, 18, "#3a3030", O, 4) + ell(640, 240, 98, 14, HOT)
            out += ell(640, 238, 70, 8, FIRE) + ell(610, 236, 22, 3, "#fff0b0") + ell(680, 242, 16, 3, "#fff0b0")
            out += "".join(path(f"M{x} 222 Q{x + 8} 200 {x} 180", "none", "#c8b8a8", 4, ' opacity="0.55"') for x in (590, 640, 690))
        elif state == 0:
            out += ell(640, 240, 100, 14, "#2a2a2a", O, 4)
        else:
            # scooped out: the crucible empty and dark
            out += ell(640, 240, 100, 14, "#2a2424", O, 4) + ell(640, 243, 70, 7, "#1a1414")
        return svg(1280, 720, out)
    save(SPR, "L0018", stove(0))
    save(SPR, "L0019", stove(1))
    save(SPR, "L0020", stove(2))
    # The unlit stove, never seen since the fire is already burning.
    save(SPR, "L0017", stove(0).replace('fill="url(#glow)"', 'fill="#2a2a2a"'))

    def box(opened, saw_=False):
        out = room() + shadow(640, 580, 280, 25)
        out += rect(420, 320, 440, 250, WOOD, O, 7, 10)
        out += "".join(line(420, 380 + i * 60, 860, 380 + i * 60, WOOD_D, 5) for i in range(3))
        if opened:
            out += rect(440, 330, 400, 130, "#2a1a10", O, 5) + poly([(420, 320), (860, 320), (820, 150), (460, 150)], WOOD_L, O, 7)
            if saw_:
                # the saw lies in the open box, inside its dark opening, above the front
                out += put("saw_in", saw(), 495, 220, 1.5)
        else:
            out += rect(410, 260, 460, 70, WOOD_L, O, 7, 8) + box_plate(*L.BOX_PLATE, False)
        return svg(1280, 720, out)
    save(SPR, "L0014b", box(False))
    save(SPR, "L0015", box(True, True))
    save(SPR, "L0016", box(True))

    # box 1's plate undone, over the shut box in the room and in its own view
    for code, r in (("L0001_boxopen", L.BOX_PLATE_MAIN), ("L0014b_open", L.BOX_PLATE)):
        x, y, w, h = r
        save(SPR, code, f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{x} {y} {w} {h}">\n'
                        + box_plate(x, y, w, h, True) + "\n</svg>\n")

    def piston(state):
        out = room() + rect(360, 60, 520, 530, IRON_D, O, 8, 12) + rect(410, 110, 420, 80, IRON, O, 5, 6)
        # pressing, the ram comes down into the tray until its plate lies on the metal
        ram_y = 370 if state == 2 else 130
        ram = rect(570, 60, 100, ram_y - 60 + 70, IRON_L, O, 5)
        if state == 2:
            ram += rect(495, ram_y + 60, 250, 40, IRON, O, 5, 4)
        else:
            ram += rect(470, ram_y + 60, 300, 40, IRON, O, 5, 4)
            out += ram
        out += rect(450, 420, 340, 140, "#2a2a2a", O, 6, 6) + rect(490, 440, 260, 90, "#161616", O, 4)
        if state == 1:
            out += rect(495, 470, 250, 55, HOT) + ell(620, 470, 125, 10, FIRE)
        elif state == 2:
            out += rect(495, 470, 250, 55, HOT, extra=' opacity="0.7"') + ram
        elif state == 3:
            out += put("metal_in", metal(), 520, 380, 1.0)
        out += g("wheel", circ(1010, 350, 90, "none", O, 14), circ(1010, 350, 90, IRON_L, None, 0, ' fill-opacity="0"'),
                 circ(1010, 350, 88, "none", IRON_L, 8), line(920, 350, 1100, 350, IRON_L, 10), line(1010, 260, 1010, 440, IRON_L, 10),
                 circ(1010, 350, 22, BRASS, O, 5), rect(870, 335, 60, 30, IRON_D, O, 5))
        # the funnel on top, its spout down into the press: the molten iron is poured in here
        out += poly([(716, 124), (808, 124), (788, 192), (772, 192)], IRON_L, O, 5) + ell(762, 124, 46, 9, "#2a2a2a", O, 4)
        out += rect(772, 190, 16, 66, IRON_L, O, 4)
        if state == 1:
            out += ell(762, 125, 30, 5, HOT) + rect(776, 196, 8, 56, HOT)
        return svg(1280, 720, out)
    for i, code in enumerate(["L0022", "L0023", "L0024", "L0025"]):
        save(SPR, code, piston(i))


def boxes():
    """Where the room and box 1's view draw the box, and where the room lays the stationary and the drill."""
    return {**{v: {"box": {"*": L.BOX_MAIN_DRAWN}, "lstationary": {"lies": L.STATIONARY_MAIN}, "ldrill": {"lies": L.DRILL_MAIN}}
               for v in ("L0001", "L0001b", "L0001c")},
            "L0014b": {"box": {"*": L.BOX_CLOSE_DRAWN}}}
