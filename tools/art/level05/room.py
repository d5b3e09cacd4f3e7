"""The main view of level 5 (the study) in its four states, and its two overlays."""
from look import *

# Where things stand in the main view (world coordinates); the scene uses the same numbers.
CAGE_SPOT = [50, 160, 360, 305]     # the cage, its open door at the left included
CHEST_SPOT = [490, 425, 295, 175]
LOG_SPOT = [870, 478, 310, 127]
DOOR_SPOT = [868, 170, 164, 285]
PAINTING_SPOT = [548, 100, 224, 170]
PAPER_MASK = [214, 436, 160, 26]
INSECTS_MASK = [930, 470, 230, 90]


def shell():
    defs = "\n".join([
        lin("wall", 0, 0, 0, 1, (0, WALL_TOP), (1, WALL_BOT)),
        lin("floor", 0, 0, 0, 1, (0, FLOOR_TOP), (1, FLOOR_BOT)),
        rad("lamp", 0.35, 0.15, 0.8, (0, "#fff6d0", 0.28), (1, "#fff6d0", 0)),
    ])
    stripes = "".join(f'<rect x="{x}" y="70" width="22" height="270" fill="{STRIPE}" opacity="0.55"/>' for x in range(206, 1090, 56))
    panels = "".join(f'<rect x="{x}" y="356" width="100" height="76" rx="3" fill="none" stroke="#3b2a1c" stroke-width="3"/>'
                     for x in range(208, 1070, 124))
    planks = "".join(f'<line x1="{640 + (x - 640) * 0.42:.0f}" y1="450" x2="{x}" y2="720"/>' for x in range(-400, 1700, 150))
    body = g("room",
             '<rect width="1280" height="720" fill="#2a3327"/>',
             '<polygon points="0,0 1280,0 1090,70 190,70" fill="%s"/>' % CEIL,
             '<polygon points="190,70 1090,70 1090,450 190,450" fill="url(#wall)"/>',
             stripes,
             f'<rect x="190" y="340" width="900" height="110" fill="{PANEL}"/>',
             '<rect x="190" y="336" width="900" height="10" fill="#6a4c33"/>',
             panels,
             '<polygon points="0,0 190,70 190,450 0,640" fill="%s"/>' % SIDE_L,
             '<polygon points="1280,0 1090,70 1090,450 1280,640" fill="%s"/>' % SIDE_R,
             '<polygon points="0,390 190,340 190,450 0,640" fill="#3f2d1f"/>',
             '<polygon points="1280,390 1090,340 1090,450 1280,640" fill="#36271b"/>',
             '<polygon points="190,450 1090,450 1280,640 1280,720 0,720 0,640" fill="url(#floor)"/>',
             f'<g stroke="{PLANK}" stroke-width="2" opacity="0.55">{planks}'
             '<line x1="120" y1="516" x2="1160" y2="516"/><line x1="50" y1="590" x2="1230" y2="590"/></g>',
             # a ceiling lamp
             '<line x1="640" y1="0" x2="640" y2="34" stroke="#1a1a14" stroke-width="3"/>',
             '<path d="M612 34 H668 L684 56 H596Z" fill="#c9b36a" stroke="#3a3018" stroke-width="3"/>',
             '<ellipse cx="640" cy="58" rx="30" ry="6" fill="#fff4c0"/>',
             '<rect width="1280" height="720" fill="url(#lamp)"/>')
    return defs, body


def painting():
    x, y, w, h = 560, 112, 200, 146
    return g("painting",
             f'<rect x="{x - 6}" y="{y + 8}" width="{w + 12}" height="{h + 8}" fill="#000" opacity="0.2"/>',
             f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{BRASS}" stroke="{INK}" stroke-width="5"/>',
             f'<rect x="{x + 14}" y="{y + 14}" width="{w - 28}" height="{h - 28}" fill="#efe2bf" stroke="{BRASS_D}" stroke-width="3"/>',
             f'<line x1="{x + w / 2}" y1="{y + 18}" x2="{x + w / 2}" y2="{y + h - 18}" stroke="{BRASS_D}" stroke-width="2"/>',
             apple(608, 196, 17, sw=3),
             beetle(610, 168, 9, sw=2.5),
             spider(712, 176, 10, sw=2.5, phase=0.25),
             beetle(712, 222, 8, sw=2.5, rot=180))


def specimens():
    """Two small framed pictures on the wall."""
    frames = []
    for i, (x, y) in enumerate([(424, 128), (424, 228)]):
        frames.append(f'<rect x="{x}" y="{y}" width="96" height="76" fill="{WOOD_D}" stroke="{INK}" stroke-width="3"/>')
        frames.append(f'<rect x="{x + 8}" y="{y + 8}" width="80" height="60" fill="#e9ddc0"/>')
        # Two small landscapes, hills under a sky: nothing in them that any lock asks for (beetles and flowers here
        # read as a clue).
        frames.append(f'<rect x="{x + 8}" y="{y + 8}" width="80" height="34" fill="#bcd3d6"/>')
        hills = (f'M{x + 8} {y + 50} Q{x + 30} {y + 30 + i * 6} {x + 52} {y + 46} Q{x + 70} {y + 36} {x + 88} {y + 44} '
                 f'V{y + 68} H{x + 8} Z')
        frames.append(f'<path d="{hills}" fill="#8ea36a" stroke="{INK}" stroke-width="1.5"/>')
        frames.append(f'<circle cx="{x + 70}" cy="{y + 22}" r="6" fill="#f1d98a"/>')
    return g("specimens", *frames)


def rug():
    return g("rug",
             '<polygon points="430,612 850,612 800,520 480,520" fill="#7a3a34" opacity="0.9"/>',
             '<polygon points="452,600 828,600 786,530 494,530" fill="none" stroke="#c9a24a" stroke-width="3" opacity="0.8"/>')


def door():
    return g("door",
             '<rect x="872" y="176" width="156" height="274" fill="#2a1c12"/>',
             f'<rect x="884" y="188" width="132" height="262" rx="3" fill="{WOOD}" stroke="{INK}" stroke-width="5"/>',
             '<rect x="900" y="204" width="100" height="98" rx="3" fill="none" stroke="#5e3e25" stroke-width="4"/>',
             '<rect x="900" y="318" width="100" height="112" rx="3" fill="none" stroke="#5e3e25" stroke-width="4"/>',
             f'<circle cx="1000" cy="318" r="8" fill="{BRASS}" stroke="{INK}" stroke-width="3"/>',
             f'<rect x="996" y="332" width="8" height="14" rx="3" fill="{INK}"/>')


def table():
    return g("table",
             '<ellipse cx="250" cy="612" rx="230" ry="20" fill="#000" opacity="0.25"/>',
             f'<rect x="58" y="488" width="22" height="122" fill="{WOOD_D}"/>',
             f'<rect x="420" y="488" width="22" height="122" fill="{WOOD_D}"/>',
             f'<polygon points="64,452 436,452 462,470 38,470" fill="{WOOD_L}"/>',
             f'<rect x="38" y="470" width="424" height="24" fill="{WOOD}"/>',
             f'<line x1="38" y1="494" x2="462" y2="494" stroke="{WOOD_D}" stroke-width="4"/>')


def cage(with_jar, with_box, with_paper):
    cx, base = 250, 460
    bars = []
    # The cage stands open as its close view shows it: no bars below the band in front of the opening, its door
    # swung out to the left.
    ox0, ox1, otop = 159, 341, 304
    for i in range(13):
        t = i / 12
        x = 112 + t * 276
        # bars curve in towards the dome's top
        start = otop if ox0 < x < ox1 else base
        bars.append(f'<path d="M{x:.1f} {start} V250 Q{x:.1f} {190 + abs(t - 0.5) * 40:.1f} {cx + (x - cx) * 0.15:.1f} 172" '
                    f'stroke="{BRASS_D}" stroke-width="4" fill="none"/>')
    bars.append(f'<path d="M{ox0} {base} V{otop} M{ox1} {base} V{otop}" stroke="{INK}" stroke-width="7"/>'
                f'<path d="M{ox0} {base} V{otop} M{ox1} {base} V{otop}" stroke="{BRASS}" stroke-width="3"/>')
    door_bars = "".join(f'M{62 + k * 9} {302 + k * 1} V{455 - k * 0.4:.1f} ' for k in range(6))
    bars.append(f'<path d="{door_bars}" stroke="{INK}" stroke-width="6"/><path d="{door_bars}" stroke="{BRASS}" stroke-width="3"/>'
                f'<path d="M58 300 L{ox0 - 48} 306 M58 457 L{ox0 - 48} 454" stroke="{INK}" stroke-width="7" stroke-linecap="round"/>'
                f'<path d="M58 300 L{ox0 - 48} 306 M58 457 L{ox0 - 48} 454" stroke="{BRASS}" stroke-width="3" stroke-linecap="round"/>')
    inside = []
    if with_paper:
        inside.append(f'<polygon points="228,452 364,450 372,460 222,462" fill="{PAPER}" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>')
    if with_jar:
        inside.append(jar(172, 456, 58, 82, sw=4))
    if with_box:
        inside += [
            f'<polygon points="246,402 338,402 350,414 236,414" fill="{WOOD_L}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>',
            f'<rect x="236" y="414" width="114" height="42" fill="{WOOD}" stroke="{INK}" stroke-width="4"/>',
            f'<rect x="286" y="426" width="14" height="14" rx="2" fill="{BRASS}" stroke="{INK}" stroke-width="2"/>',
            spider(294, 400, 6, sw=2, phase=0.1),
        ]
    return g("cage",
             f'<ellipse cx="{cx}" cy="{base + 2}" rx="150" ry="14" fill="#000" opacity="0.25"/>',
             f'<path d="M112 {base} V250 Q112 190 {cx} 168 Q388 190 388 250 V{base}Z" fill="#2a3327" opacity="0.18"/>',
             *inside,
             *bars,
             f'<path d="M112 {base} V250 Q112 190 {cx} 168 Q388 190 388 250 V{base}" stroke="{INK}" stroke-width="5" fill="none"/>',
             f'<rect x="104" y="{base - 8}" width="292" height="16" rx="4" fill="{BRASS}" stroke="{INK}" stroke-width="5"/>',
             f'<rect x="108" y="300" width="284" height="8" rx="3" fill="{BRASS}" stroke="{INK}" stroke-width="3"/>',
             f'<circle cx="{cx}" cy="160" r="12" fill="none" stroke="{INK}" stroke-width="5"/>',
             f'<circle cx="{cx}" cy="160" r="12" fill="none" stroke="{BRASS}" stroke-width="2"/>')


def chest():
    return g("chest",
             '<ellipse cx="638" cy="594" rx="160" ry="16" fill="#000" opacity="0.3"/>',
             f'<polygon points="516,434 758,434 776,468 498,468" fill="{WOOD_L}" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>',
             f'<rect x="498" y="468" width="278" height="122" fill="{WOOD}" stroke="{INK}" stroke-width="5"/>',
             f'<rect x="498" y="468" width="278" height="16" fill="{WOOD_D}" stroke="{INK}" stroke-width="4"/>',
             f'<rect x="520" y="468" width="16" height="122" fill="{IRON}"/><rect x="738" y="468" width="16" height="122" fill="{IRON}"/>',
             f'<rect x="596" y="494" width="84" height="76" rx="6" fill="{BRASS}" stroke="{INK}" stroke-width="4"/>',
             "".join(f'<rect x="{602 + (i % 3) * 26}" y="{502 + (i // 3) * 24}" width="20" height="20" rx="3" fill="#3a3530"/>'
                     + symbol(PADS[d][0], 612 + (i % 3) * 26, 512 + (i // 3) * 24, 7, PADS[d][1], sw=1.2)
                     for i, d in enumerate(PAD_LAYOUT)),
             f'<circle cx="638" cy="560" r="6" fill="#b03a2a" stroke="{INK}" stroke-width="2"/>')


CHEST_OPENED = [494, 424, 286, 68]   # over the room's box once unlocked: its lid lifted ("E0001_chestopen")
CHEST_BOX = [498, 428, 278, 162]      # where the room draws the box


def chest_lid_lifted():
    """The room's box unlocked: its lid lifted a little off the rim, the dark gap beneath."""
    return g("chestLid",
             f'<rect x="500" y="476" width="274" height="12" fill="#24170c"/>',
             f'<g transform="translate(0,-7)">'
             f'<polygon points="516,434 758,434 776,468 498,468" fill="{WOOD_L}" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
             f'<rect x="498" y="468" width="278" height="16" fill="{WOOD_D}" stroke="{INK}" stroke-width="4"/>'
             f'<rect x="520" y="468" width="16" height="16" fill="{IRON}"/><rect x="738" y="468" width="16" height="16" fill="{IRON}"/></g>')


# The digit of each pad in sibling order (lock0..lock5, row by row); the scene gives each pad this digit.
PAD_LAYOUT = [4, 1, 5, 2, 6, 3]


def log(with_scarab_hint=True):
    return g("log",
             '<ellipse cx="1030" cy="596" rx="170" ry="16" fill="#000" opacity="0.3"/>',
             f'<path d="M920 500 H1150 Q1176 545 1150 590 H920Z" fill="#6a4a2c" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>',
             '<path d="M960 520 Q1040 514 1120 522 M950 548 Q1060 542 1140 550 M970 574 Q1050 568 1130 576" stroke="#4a301c" stroke-width="4" fill="none" stroke-linecap="round"/>',
             f'<ellipse cx="920" cy="545" rx="26" ry="45" fill="#c89a62" stroke="{INK}" stroke-width="5"/>',
             '<ellipse cx="920" cy="545" rx="15" ry="28" fill="none" stroke="#8a6238" stroke-width="3"/>',
             '<ellipse cx="920" cy="545" rx="6" ry="12" fill="none" stroke="#8a6238" stroke-width="3"/>',
             f'<ellipse cx="1050" cy="508" rx="26" ry="9" fill="#24170c" stroke="{INK}" stroke-width="3"/>',
             # the scarab sitting on the hollow, as the log's close view shows it (the insects' mask covers it)
             beetle(1050, 507, 5, sw=2) if with_scarab_hint else "",
             '<path d="M1140 504 Q1152 486 1168 490" stroke="#5c9a3c" stroke-width="5" fill="none" stroke-linecap="round"/>')


def main_view(with_jar, with_box, comment):
    defs, body = shell()
    return svg(1280, 720, "\n".join([body, rug(), specimens(), painting(), door(), table(),
                                     cage(with_jar, with_box, with_box), chest(), log()]), defs, comment)


def paper_mask():
    x, y, w, h = PAPER_MASK
    # The paper lying on the cage's floor once the spider box is gone; it lines up with the main view.
    return svg(w, h, g("paper",
                       f'<polygon points="{228 - x},{452 - y} {364 - x},{450 - y} {372 - x},{460 - y} {222 - x},{462 - y}" fill="{PAPER}" '
                       f'stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>',
                       f'<line x1="{296 - x}" y1="{451 - y}" x2="{298 - x}" y2="{461 - y}" stroke="{PAPER_D}" stroke-width="2"/>'),
               comment="the paper on the cage floor, seen from the room")


def insects_mask():
    x, y, w, h = INSECTS_MASK
    ants = []
    for i, (ax, ay, r) in enumerate([(1030, 500, 20), (1075, 497, -10), (1110, 506, 15), (1002, 512, 35), (1128, 520, 60)]):
        ax -= x
        ay -= y
        ants.append(f'<g transform="rotate({r} {ax} {ay})"><ellipse cx="{ax - 5}" cy="{ay}" rx="4" ry="3" fill="{INK}"/>'
                    f'<ellipse cx="{ax + 3}" cy="{ay}" rx="3" ry="2.5" fill="{INK}"/><ellipse cx="{ax + 9}" cy="{ay}" rx="5" ry="3.5" fill="{INK}"/>'
                    f'<path d="M{ax} {ay - 6} L{ax + 2} {ay + 6} M{ax + 4} {ay - 6} L{ax + 6} {ay + 6} M{ax - 3} {ay - 5} L{ax - 1} {ay + 5}" '
                    f'stroke="{INK}" stroke-width="1.5"/></g>')
    hollow = f'<ellipse cx="{1050 - x}" cy="{508 - y}" rx="26" ry="9" fill="#24170c" stroke="{INK}" stroke-width="3"/>'
    return svg(w, h, g("hollow", hollow) + g("ants", *ants), comment="the empty hollow, and ants out on the log now that the scarab has gone")


def write_all():
    write("Sprites/E0001.svg", main_view(True, True, "The study: the cage with the jar and the spider box, the box with the pad lock, the log, the door"))
    write("Sprites/E0001b.svg", main_view(False, True, "The study, the jar taken from the cage"))
    write("Sprites/E0001c.svg", main_view(True, False, "The study, the spider box taken from the cage"))
    write("Sprites/E0016.svg", main_view(False, False, "The study, the jar and the spider box taken"))
    write("Sprites/E0001_paper.svg", paper_mask())
    defs, _ = shell()
    x, y, w, h = CHEST_OPENED
    write("Sprites/E0001_chestopen.svg", kit.svg(w, h, chest_lid_lifted(), defs, view_box=f"{x} {y} {w} {h}",
                                                 comment="the box unlocked, its lid lifted off the rim, seen from the room"))
    write("Sprites/E0001_insects.svg", insects_mask())
