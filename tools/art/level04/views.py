"""Level 4's views: the main view of the tomb and its close views. Each place is one list of named parts in drawing
order; its states leave parts out, so the two pictures of one place share the same base drawing. The masks of the
main view are the main view without the item, cropped to the mask's rectangle."""
from things import *
from layout import *


VPX, VPY = 640, 270


# ---------------------------------------------------------------------------------------------- main view D0003
def room():
    fx = lambda x: VPX + (x - VPX) * (720 - VPY) / (480 - VPY)
    floor_lines = " ".join(f"M{x},480 L{fx(x):.0f},720" for x in range(160, 1121, 120))
    rows = []
    for y in (515, 560, 620, 690):
        xl = max(0, 160 - (y - 480))
        rows.append(f"M{xl},{y} L{1280 - xl},{y}")
    return g("room",
             poly([(0, 0), (1280, 0), (1120, 60), (160, 60)], "url(#gCeil)"),
             '<rect x="160" y="60" width="960" height="420" fill="url(#gWall)"/>',
             blocks(160, 124, 1120, 440, 44, 120),
             frieze(160, 1120, 80, 44),
             '<rect x="160" y="440" width="960" height="40" fill="#b08f58"/>',
             poly([(0, 0), (160, 60), (160, 480), (0, 640)], "url(#gSideL)"),
             poly([(1280, 0), (1120, 60), (1120, 480), (1280, 640)], "url(#gSideR)"),
             poly([(0, 640), (160, 480), (1120, 480), (1280, 640), (1280, 720), (0, 720)], "url(#gFloor)"),
             f'<path d="{floor_lines} {" ".join(rows)}" stroke="#6a4e2c" stroke-width="2" opacity="0.6" fill="none"/>',
             torch(78, 270), torch(1202, 270))


def plinth(x0, x1, top, bottom, w=5):
    return g("plinth",
             f'<rect x="{x0}" y="{top}" width="{x1 - x0}" height="{bottom - top}" fill="{SAND_D}" {ol(w)}/>',
             f'<rect x="{x0}" y="{top}" width="{x1 - x0}" height="{(bottom - top) * 0.18}" fill="{STONE}" {ol(w)}/>',
             f'<path d="M{x0 + (x1 - x0) / 3},{top + (bottom - top) * 0.18} L{x0 + (x1 - x0) / 3},{bottom} '
             f'M{x0 + 2 * (x1 - x0) / 3},{top + (bottom - top) * 0.18} L{x0 + 2 * (x1 - x0) / 3},{bottom}" stroke="#8a6a3e" stroke-width="2"/>')


def main_chest():
    return g("chestMain",
             shadow(342, 600, 160, 12),
             poly([(200, 505), (466, 505), (478, 472), (222, 472)], "#a87440", ol()),
             f'<path d="M212,490 L470,490" stroke="{GOLD}" stroke-width="6"/>',
             poly([(466, 505), (478, 472), (478, 566), (466, 598)], "url(#gWoodSide)", ol()),
             chest_front("chestMainFront", 200, 505, 266, 93))


def main_chest_lid_lifted():
    """The room's chest unlocked: its lid lifted a little off the rim, the dark gap beneath."""
    return g("chestMainLid",
             f'<rect x="202" y="497" width="262" height="10" fill="#2a1a0e"/>',
             f'<g transform="translate(0,-7)">{poly([(200, 505), (466, 505), (478, 472), (222, 472)], "#a87440", ol())}'
             f'<path d="M212,490 L470,490" stroke="{GOLD}" stroke-width="6"/></g>')


def chest_lid_lifted():
    """The chest's own shut view, unlocked: the lid lifted off the rim."""
    return g("chestLidLifted",
             f'<rect x="349" y="374" width="582" height="22" fill="#2a1a0e"/>',
             f'<g transform="translate(0,-16)">'
             + poly([(370, 285), (910, 285), (935, 360), (345, 360)], "#a87440", ol())
             + f'<path d="M358,322 L922,322" stroke="{GOLD}" stroke-width="10"/>'
             + f'<rect x="345" y="360" width="590" height="32" fill="url(#gWoodSide)" {ol()}/></g>')


def main_door():
    return g("doorMain",
             f'<rect x="552" y="178" width="186" height="302" fill="{STONE}"/>',
             f'<path d="M552,250 L572,250 M552,330 L572,330 M552,410 L572,410 M718,250 L738,250 M718,330 L738,330 M718,410 L738,410" stroke="#8a6a3e" stroke-width="2"/>',
             f'<rect x="572" y="214" width="146" height="266" fill="url(#gWood)" {ol()}/>',
             f'<path d="M608,216 L608,478 M645,216 L645,478 M682,216 L682,478" stroke="{WOOD_D}" stroke-width="3"/>',
             "".join(f'<circle cx="{x}" cy="{y}" r="4" fill="{GOLD}"/>' for x in (590, 626, 664, 700) for y in (240, 330, 420)),
             f'<circle cx="700" cy="356" r="9" fill="none" stroke="{GOLD}" stroke-width="4"/>',
             f'<rect x="540" y="172" width="210" height="24" fill="{STONE}" {ol(4)}/>',
             winged_sun(645, 184, 0.55))


def main_crate():
    return g("crateMain",
             shadow(900, 592, 100, 10),
             poly([(944, 470), (990, 452), (1000, 578), (962, 590)], "#7a4e28", ol(4)),
             poly([(820, 482), (975, 482), (958, 452), (806, 452)], "#6e4522", ol()),
             poly([(828, 478), (966, 478), (952, 458), (815, 458)], "#2a1a0e"),
             poly([(820, 482), (806, 452), (806, 562), (820, 590)], "url(#gWoodSide)", ol()),
             crate_front(820, 482, 155, 108))


def main_box2_back():
    return g("box2Back",
             shadow(1110, 596, 90, 10),
             poly([(1040, 362), (1186, 362), (1170, 338), (1026, 338)], "#6e4522", ol()),
             poly([(1048, 358), (1178, 358), (1164, 342), (1034, 342)], "#2a1a0e"))


def main_box2_front():
    return g("box2Front",
             poly([(1040, 362), (1026, 338), (1026, 566), (1040, 594)], "url(#gWoodSide)", ol()),
             f'<rect x="1040" y="362" width="146" height="232" fill="url(#gWood)" {ol()}/>',
             f'<path d="M1042,420 L1184,420 M1042,478 L1184,478 M1042,536 L1184,536" stroke="{WOOD_D}" stroke-width="3"/>',
             f'<rect x="1040" y="362" width="146" height="16" fill="url(#gGold)" {ol(3)}/>')


def main_parts():
    return [
        ("room", room()),
        ("plinth", plinth(170, 490, 380, 480)),
        ("statueA", statue("statueA", 232, 392, 0.9)),
        ("statueB", statue("statueB", 428, 392, 0.9)),
        # the scroll lies on the little altar between the statues, clear of their hanging arms, as the statues
        # view shows it
        ("altar", altar("altar", 300, 300, 60, 92)),
        ("scroll", scroll("scrollMain", 294, 274, 72, 0.65)),
        ("chest", main_chest()),
        ("door", main_door()),
        ("snake", cobra("snakeMain", 645, 572, 0.85)),
        ("crate", main_crate()),
        ("box2Back", main_box2_back()),
        ("arrow", arrow("arrowMain", 1128, 232, 0.45, 95, ow=3)),
        ("box2Front", main_box2_front()),
    ]


# ---------------------------------------------------------------------------------------------- close views
def wall_floor(floor_y, frieze_y=None, fh=56):
    parts = [f'<rect x="0" y="0" width="1280" height="{floor_y}" fill="url(#gWall)"/>',
             blocks(0, 0, 1280, floor_y, 64, 170)]
    if frieze_y is not None:
        parts.append(frieze(0, 1280, frieze_y, fh))
    parts += [f'<rect x="0" y="{floor_y}" width="1280" height="{720 - floor_y}" fill="url(#gFloor)"/>',
              f'<path d="M0,{floor_y + 70} L1280,{floor_y + 70} M0,{floor_y + 170} L1280,{floor_y + 170} '
              f'M300,{floor_y} L200,720 M640,{floor_y} L640,720 M980,{floor_y} L1080,720" stroke="#6a4e2c" stroke-width="2" opacity="0.5"/>']
    return g("wall", *parts)


def statues_view(with_scroll):
    parts = [wall_floor(470, 24),
             plinth(60, 1220, 440, 540),
             statue("statueA", 300, 452, 1.45),
             statue("statueB", 980, 452, 1.45),
             altar("altar", 540, 360, 200, 92)]
    if with_scroll:
        parts.append(scroll("dscroll", 520, 290, 240, 1.8))
    parts.append(g("chestLid",
                   poly([(380, 518), (900, 518), (950, 640), (330, 640)], "#a87440", ol()),
                   poly([(380, 518), (410, 518), (370, 640), (330, 640)], "url(#gGold)", ol(3)),
                   poly([(870, 518), (900, 518), (950, 640), (910, 640)], "url(#gGold)", ol(3)),
                   f'<path d="M362,570 L918,570" stroke="{GOLD}" stroke-width="8"/>'))
    return "\n".join(parts)


def knife_box_view(with_knife):
    parts = [wall_floor(300, 30, 44),
             g("lid", poly([(1066, 150), (1220, 190), (1230, 610), (1076, 610)], "url(#gWood)", ol(4)),
               f'<path d="M1100,170 L1110,610 M1150,180 L1160,610 M1196,190 L1204,610" stroke="{WOOD_D}" stroke-width="3"/>'),
             shadow(640, 606, 420, 18),
             g("crate",
               poly([(330, 150), (950, 150), (1030, 440), (250, 440)], "#7a4e28", ol()),
               poly([(356, 172), (924, 172), (996, 424), (284, 424)], "#4a3018"),
               poly([(356, 172), (924, 172), (934, 250), (346, 250)], "#8a5a2e"),
               f'<path d="M356,198 L926,198 M352,224 L930,224" stroke="{WOOD_D}" stroke-width="3"/>',
               poly([(346, 250), (934, 250), (996, 424), (284, 424)], "#c9a45c"),
               f'<path d="M330,300 Q400,290 470,310 M560,280 Q640,300 720,286 M780,330 Q860,320 930,350 M320,380 Q420,370 520,396 '
               f'M600,360 Q700,380 800,370 M850,400 Q920,396 980,414" stroke="#9c7a3a" stroke-width="3" fill="none"/>',
               crate_front(250, 440, 780, 160))]
    if with_knife:
        parts.append(knife("dknife", 440, 360, 1.5, -14))
    return "\n".join(parts)


def arrow_box_view(with_arrow):
    """The tall box with the arrow standing in it, as tall for its width as in the main view, and the knife crate at
    the left with its lid leaning on its right side (where the main view shows it)."""
    bx0, bx1, top = ARROW_BOX
    parts = [wall_floor(460, 30),
             g("crate",
               shadow(170, 604, 170, 10),
               poly([(40, 404), (300, 404), (318, 440), (22, 440)], "#6e4522", ol()),
               poly([(52, 410), (292, 410), (304, 434), (36, 434)], "#2a1a0e"),
               crate_front(22, 440, 296, 160),
               poly([(314, 430), (362, 398), (374, 590), (330, 604)], "url(#gWoodSide)", ol(4))),
             shadow((bx0 + bx1) / 2, 604, 150, 14),
             g("box2Back",
               poly([(bx0, top), (bx1, top), (bx1 - 16, top - 26), (bx0 + 16, top - 26)], "#6e4522", ol()),
               poly([(bx0 + 14, top - 4), (bx1 - 14, top - 4), (bx1 - 26, top - 22), (bx0 + 26, top - 22)], "#2a1a0e"))]
    if with_arrow:
        parts.append(arrow("darrow", (bx0 + bx1) / 2 + 36, 40, 0.9, 94))
    planks = " ".join(f"M{bx0 + 2},{y:.0f} L{bx1 - 2},{y:.0f}" for y in (top + 95, top + 190, top + 285))
    parts.append(g("box2Front",
                   f'<rect x="{bx0}" y="{top}" width="{bx1 - bx0}" height="{600 - top}" fill="url(#gWood)" {ol()}/>',
                   f'<path d="{planks}" stroke="{WOOD_D}" stroke-width="3"/>',
                   f'<rect x="{bx0}" y="{top}" width="{bx1 - bx0}" height="22" fill="url(#gGold)" {ol(4)}/>'))
    return "\n".join(parts)


def chest_view(open_, with_bow, with_scroll):
    parts = [wall_floor(400, 0, 40),
             torch(1110, 200),
             plinth(0, 1280, 330, 400),
             statue("statueA", 110, 338, 1.0),
             altar("altar", 180, 246, 130, 92)]
    if with_scroll:
        parts.append(scroll("scrollBehind", 175, 206, 140, 1.0))
    parts.append(statue("statueB", 420, 338, 1.0))
    parts.append(shadow(640, 600, 330, 16))
    if not open_:
        parts.append(g("chestLid",
                       poly([(370, 285), (910, 285), (935, 360), (345, 360)], "#a87440", ol()),
                       f'<path d="M358,322 L922,322" stroke="{GOLD}" stroke-width="10"/>',
                       f'<rect x="345" y="360" width="590" height="32" fill="url(#gWoodSide)" {ol()}/>'))
    else:
        parts.append(g("chestLidOpen",
                       poly([(372, 292), (908, 292), (896, 96), (384, 96)], "url(#gWoodSide)", ol()),
                       poly([(396, 112), (884, 112), (890, 276), (390, 276)], "#6e4522"),
                       f'<path d="M384,190 L896,190" stroke="{GOLD}" stroke-width="10"/>',
                       poly([(372, 292), (908, 292), (935, 372), (345, 372)], "#6e4522", ol()),
                       poly([(386, 300), (894, 300), (914, 366), (366, 366)], "#2a1a0e"),
                       poly([(386, 300), (894, 300), (896, 318), (384, 318)], "#5e3b1c")))
        if with_bow:
            parts.append(bow("dbow", 448, 372, 1.2, -90))
    parts.append(chest_front("chestFront", 345, 392 if not open_ else 372, 590, 206 if not open_ else 226))
    return "\n".join(parts)


def doorway(parts_inside):
    parts = [wall_floor(560, None),
             g("frame",
               f'<rect x="400" y="40" width="480" height="520" fill="{STONE}"/>',
               f'<path d="M400,160 L450,160 M400,280 L450,280 M400,400 L450,400 M830,160 L880,160 M830,280 L880,280 M830,400 L880,400" stroke="#8a6a3e" stroke-width="3"/>',
               f'<rect x="380" y="14" width="520" height="86" fill="{STONE}" stroke="#8a6a3e" stroke-width="3"/>',
               winged_sun(640, 56, 2.0))]
    parts += parts_inside
    return parts


def door_closed():
    return g("door",
             f'<rect x="450" y="100" width="380" height="460" fill="url(#gWood)" {ol()}/>',
             f'<path d="M545,102 L545,558 M640,102 L640,558 M735,102 L735,558" stroke="{WOOD_D}" stroke-width="4"/>',
             "".join(f'<circle cx="{x}" cy="{y}" r="8" fill="{GOLD}" stroke="{OL}" stroke-width="2"/>'
                     for x in (498, 592, 688, 782) for y in (150, 330, 510)),
             f'<circle cx="790" cy="330" r="20" fill="none" stroke="{GOLD}" stroke-width="8"/>',
             f'<circle cx="790" cy="330" r="20" fill="none" stroke="{OL}" stroke-width="2"/>')


def snake_view(with_snake):
    parts = doorway([door_closed()])
    if with_snake:
        parts.append(cobra("snakeView", 640, 600, 1.5))
    return "\n".join(parts)


def door_open_view():
    steps = []
    n = 7
    for k in range(n):
        t0, t1 = k / n, (k + 1) / n
        y0, y1 = 560 - 230 * t0, 560 - 230 * t1
        xl0, xl1 = 450 + 140 * t0, 450 + 140 * t1
        xr0, xr1 = 830 - 140 * t0, 830 - 140 * t1
        steps.append(poly([(xl0, y0), (xr0, y0), (xr1, y1), (xl1, y1)], "#c9a468" if k % 2 else "#a88552"))
    inside = [g("passage",
                '<rect x="450" y="100" width="380" height="460" fill="#b8975e"/>',
                poly([(450, 100), (830, 100), (690, 180), (590, 180)], "#8f7045"),
                poly([(450, 100), (590, 180), (590, 330), (450, 560)], "#c9a45c"),
                poly([(830, 100), (690, 180), (690, 330), (830, 560)], "#a9854c"),
                *steps,
                '<rect x="590" y="180" width="100" height="150" fill="url(#gSky)"/>',
                '<circle cx="640" cy="255" r="120" fill="url(#gGlow)"/>',
                f'<rect x="450" y="100" width="380" height="460" fill="none" {ol()}/>'),
              g("doorOpen",
                poly([(450, 100), (510, 130), (510, 540), (450, 560)], "url(#gWoodSide)", ol()),
                f'<path d="M470,110 L470,552 M490,120 L490,546" stroke="{WOOD_D}" stroke-width="3"/>')]
    return "\n".join(doorway(inside))


def view(code, body, comment):
    write(f"Sprites/{code}.svg", svg(1280, 720, body, comment=comment))


def write_all():
    parts = main_parts()
    view("D0003", "\n".join(p for _, p in parts), "The tomb: statues with the scroll, chest, snake at the door, two boxes")
    for name, (rect, gone) in MASKS.items():
        x, y, w, h = rect
        body = "\n".join(p for n, p in parts if n != gone)
        write(f"Sprites/{name}.svg", svg(w, h, body, vb=f"{x} {y} {w} {h}", comment=f"The main view without the {gone}"))

    view("D0007", statues_view(True), "Statues with the scroll on the altar")
    view("D0008", statues_view(False), "Statues, the scroll taken")
    view("D0011", knife_box_view(True), "The box with the knife")
    view("D0012", knife_box_view(False), "The box, the knife taken")
    view("D0009", arrow_box_view(True), "The second box with the arrow")
    view("D0010", arrow_box_view(False), "The second box, the arrow taken")
    for code, args, what in [("D0004", (False, False, True), "Chest closed, the scroll behind"),
                             ("D0004b", (False, False, False), "Chest closed"),
                             ("D0005", (True, True, True), "Chest open with the bow, the scroll behind"),
                             ("D0005b", (True, True, False), "Chest open with the bow"),
                             ("D0006", (True, False, True), "Chest open and empty, the scroll behind"),
                             ("D0006b", (True, False, False), "Chest open and empty")]:
        view(code, chest_view(*args), what)
    # Once the lock is open the shut chest shows it: its lid lifted, over the room and over its own shut views.
    x, y, w, h = MAIN_CHEST_OPENED
    write("Sprites/D0003_chestopen.svg", svg(w, h, main_chest_lid_lifted(), vb=f"{x} {y} {w} {h}", comment="The room's chest unlocked, its lid lifted"))
    x, y, w, h = CHEST_OPENED
    write("Sprites/D0004_open.svg", svg(w, h, chest_lid_lifted(), vb=f"{x} {y} {w} {h}", comment="Over the shut chest, unlocked: its lid lifted off the rim"))
    view("D0013", snake_view(True), "The snake guarding the door")
    view("D0014", snake_view(False), "The door, the snake gone")
    view("D0015", door_open_view(), "The door open")
