"""Level 5's views and the overlays that line up with them: the study (E0001, E0001b, E0001c, E0016) with its
overlays; the close views of the cage, the box, the scarab's log, the door and the painting."""
from look import *
from layout import *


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


def main_chest_lid_lifted():
    """The room's box unlocked: its lid lifted a little off the rim, the dark gap beneath."""
    return g("chestLid",
             f'<rect x="500" y="476" width="274" height="12" fill="#24170c"/>',
             f'<g transform="translate(0,-7)">'
             f'<polygon points="516,434 758,434 776,468 498,468" fill="{WOOD_L}" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
             f'<rect x="498" y="468" width="278" height="16" fill="{WOOD_D}" stroke="{INK}" stroke-width="4"/>'
             f'<rect x="520" y="468" width="16" height="16" fill="{IRON}"/><rect x="738" y="468" width="16" height="16" fill="{IRON}"/></g>')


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


def write_main():
    write("Sprites/E0001.svg", main_view(True, True, "The study: the cage with the jar and the spider box, the box with the pad lock, the log, the door"))
    write("Sprites/E0001b.svg", main_view(False, True, "The study, the jar taken from the cage"))
    write("Sprites/E0001c.svg", main_view(True, False, "The study, the spider box taken from the cage"))
    write("Sprites/E0016.svg", main_view(False, False, "The study, the jar and the spider box taken"))
    write("Sprites/E0001_paper.svg", paper_mask())
    defs, _ = shell()
    x, y, w, h = MAIN_CHEST_OPENED
    write("Sprites/E0001_chestopen.svg", kit.svg(w, h, main_chest_lid_lifted(), defs, view_box=f"{x} {y} {w} {h}",
                                                 comment="the box unlocked, its lid lifted off the rim, seen from the room"))
    write("Sprites/E0001_insects.svg", insects_mask())


def wall_and_floor(horizon=470, comment=""):
    defs = "\n".join([lin("cwall", 0, 0, 0, 1, (0, WALL_TOP), (1, WALL_BOT)),
                      lin("cfloor", 0, 0, 0, 1, (0, FLOOR_TOP), (1, FLOOR_BOT)),
                      rad("clight", 0.3, 0.1, 0.9, (0, "#fff6d0", 0.22), (1, "#fff6d0", 0))])
    stripes = "".join(f'<rect x="{x}" y="0" width="44" height="{horizon - 150}" fill="{STRIPE}" opacity="0.5"/>' for x in range(20, 1280, 110))
    body = g("back",
             f'<rect width="1280" height="{horizon}" fill="url(#cwall)"/>', stripes,
             f'<rect y="{horizon - 150}" width="1280" height="150" fill="{PANEL}"/>',
             f'<rect y="{horizon - 158}" width="1280" height="14" fill="#6a4c33"/>',
             "".join(f'<rect x="{x}" y="{horizon - 126}" width="200" height="104" rx="4" fill="none" stroke="#3b2a1c" stroke-width="4"/>'
                     for x in range(30, 1280, 250)),
             f'<rect y="{horizon}" width="1280" height="{720 - horizon}" fill="url(#cfloor)"/>',
             f'<g stroke="{PLANK}" stroke-width="3" opacity="0.5">' +
             "".join(f'<line x1="{x}" y1="{horizon}" x2="{640 + (x - 640) * 1.8:.0f}" y2="720"/>' for x in range(-200, 1500, 170)) + "</g>",
             '<rect width="1280" height="720" fill="url(#clight)"/>')
    return defs, body


# ---------------------------------------------------------------- the cage
def cage_back():
    """The table top, the cage's floor and its back bars (behind the items)."""
    bars = "".join(f'<path d="M{x} 566 V260 Q{x} {150 + abs(x - 640) * 0.1:.0f} {640 + (x - 640) * 0.2:.0f} 40" stroke="{BRASS_D}" '
                   f'stroke-width="7" fill="none" opacity="0.75"/>' for x in range(250, 1040, 60))
    return g("cageBack",
             f'<rect y="540" width="1280" height="180" fill="{WOOD_L}"/>',
             f'<rect y="540" width="1280" height="10" fill="#c99462"/>',
             f'<line x1="0" y1="640" x2="1280" y2="640" stroke="{WOOD}" stroke-width="4" opacity="0.6"/>',
             '<ellipse cx="640" cy="600" rx="470" ry="40" fill="#000" opacity="0.25"/>',
             f'<path d="M200 566 V260 Q200 100 640 40 Q1080 100 1080 260 V566Z" fill="#1e2a1c" opacity="0.35"/>',
             bars,
             f'<ellipse cx="640" cy="566" rx="440" ry="46" fill="#6d5a3a"/>',
             f'<ellipse cx="640" cy="566" rx="440" ry="46" fill="none" stroke="{BRASS_D}" stroke-width="6"/>',
             '<g fill="#8d7a52" opacity="0.7">' + "".join(f'<ellipse cx="{x}" cy="{y}" rx="6" ry="3"/>' for x, y in
                                                           [(300, 560), (360, 580), (470, 548), (960, 560), (1000, 578), (900, 590), (420, 596)]) + "</g>")


def spider_box(x0, y0, with_spider=True):
    """The small spider box standing at (x0, y0) = front face top-left, 280 wide."""
    parts = [
        f'<polygon points="{x0 + 30},{y0 - 34} {x0 + 250},{y0 - 34} {x0 + 280},{y0} {x0},{y0}" fill="#3a2416" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>',
        f'<polygon points="{x0 + 40},{y0 - 28} {x0 + 240},{y0 - 28} {x0 + 262},{y0 - 4} {x0 + 18},{y0 - 4}" fill="#24160c"/>',
    ]
    if with_spider:
        parts.append(spider(x0 + 140, y0 - 44, 30, sw=4, phase=0.15))
    parts += [
        f'<rect x="{x0}" y="{y0}" width="280" height="122" fill="{WOOD}" stroke="{INK}" stroke-width="5"/>',
        f'<rect x="{x0 + 14}" y="{y0 + 14}" width="252" height="94" fill="none" stroke="{WOOD_D}" stroke-width="4"/>',
        f'<path d="M{x0 + 100} {y0 + 60} q20 -30 40 0 q20 30 40 0" stroke="{WOOD_D}" stroke-width="5" fill="none" stroke-linecap="round"/>',
        f'<line x1="{x0 + 4}" y1="{y0 + 4}" x2="{x0 + 276}" y2="{y0 + 4}" stroke="{WOOD_L}" stroke-width="4"/>',
    ]
    return g("spiderBox", *parts)


def paper_on_floor():
    return g("paperOnFloor",
             f'<polygon points="584,532 924,526 944,572 566,578" fill="{PAPER}" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>',
             f'<line x1="752" y1="530" x2="756" y2="575" stroke="{PAPER_D}" stroke-width="4"/>',
             f'<path d="M610 548 H720 M790 546 H900 M606 562 H700" stroke="#b9a77c" stroke-width="3" opacity="0.7"/>')


def cage_view(with_box, with_paper, comment):
    defs, back = wall_and_floor(430)
    parts = [back, cage_back()]
    if with_paper:
        parts.append(paper_on_floor())
    if with_box:
        parts.append(spider_box(624, 440))
    return svg(1280, 720, "\n".join(parts), defs, comment)


def cage_front():
    """E0003: the front of the cage, drawn over the items (its door swung open to the left)."""
    bars = []
    for x in list(range(216, 350, 44)) + list(range(952, 1080, 44)):
        bars.append(f'<path d="M{x} 590 V260 Q{x} {150 + abs(x - 640) * 0.1:.0f} {640 + (x - 640) * 0.2:.0f} 40" stroke="{BRASS}" stroke-width="10" fill="none"/>')
    for x in range(392, 930, 44):
        bars.append(f'<path d="M{x} 250 Q{x} {150 + abs(x - 640) * 0.1:.0f} {640 + (x - 640) * 0.2:.0f} 40" stroke="{BRASS}" stroke-width="10" fill="none"/>')
    outline = "".join(b.replace(f'stroke="{BRASS}" stroke-width="10"', f'stroke="{INK}" stroke-width="16"') for b in bars)
    door_bars = "".join(f'<line x1="{40 + i * 30}" y1="{258 + i * 6}" x2="{40 + i * 30}" y2="{578 - i * 2}" stroke="{BRASS}" stroke-width="8"/>' for i in range(6))
    door_bars_o = door_bars.replace(f'stroke="{BRASS}" stroke-width="8"', f'stroke="{INK}" stroke-width="14"')
    return svg(1280, 720, "\n".join([
        g("cageFront", outline, "".join(bars),
          # the door frame above the opening and the rim round the bottom
          f'<path d="M350 256 H930" stroke="{INK}" stroke-width="22"/><path d="M350 256 H930" stroke="{BRASS}" stroke-width="12"/>',
          f'<path d="M350 256 V590 M930 256 V590" stroke="{INK}" stroke-width="20"/><path d="M350 256 V590 M930 256 V590" stroke="{BRASS}" stroke-width="10"/>',
          f'<rect x="186" y="572" width="908" height="38" rx="10" fill="{BRASS}" stroke="{INK}" stroke-width="6"/>',
          f'<rect x="200" y="580" width="880" height="8" rx="4" fill="{BRASS_L}" opacity="0.7"/>',
          f'<circle cx="640" cy="32" r="26" fill="none" stroke="{INK}" stroke-width="14"/><circle cx="640" cy="32" r="26" fill="none" stroke="{BRASS}" stroke-width="6"/>'),
        g("cageDoor", door_bars_o, door_bars,
          f'<polygon points="50,256 380,256 380,264 210,290 50,290" fill="none"/>',
          f'<path d="M34 256 L196 286 M34 580 L196 568" stroke="{INK}" stroke-width="16" stroke-linecap="round"/>',
          f'<path d="M34 256 L196 286 M34 580 L196 568" stroke="{BRASS}" stroke-width="8" stroke-linecap="round"/>')]),
        comment="The cage's front bars and its open door, drawn over what lies in the cage")


def jar_mask():
    x, y, w, h = JAR_RECT
    return svg(w, h, g("jar", f'<ellipse cx="{w / 2}" cy="{h - 8}" rx="{w * 0.42}" ry="9" fill="#000" opacity="0.25"/>',
                       jar(w / 2, h - 8, 150, 232, sw=6)),
               comment="the empty jar standing in the cage")


# ---------------------------------------------------------------- the box
def chest_close(state):
    """state: 'closed', 'apple', 'empty'."""
    defs, back = wall_and_floor(360)
    parts = [back, '<ellipse cx="640" cy="610" rx="420" ry="34" fill="#000" opacity="0.35"/>']
    if state == "closed":
        parts.append(g("lid",
                       f'<polygon points="316,224 964,224 1004,300 276,300" fill="{WOOD_L}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>',
                       f'<path d="M360 246 H920 M340 272 H940" stroke="{WOOD}" stroke-width="4" opacity="0.7"/>',
                       f'<polygon points="340,224 372,224 336,300 304,300" fill="{IRON}"/><polygon points="908,224 940,224 976,300 944,300" fill="{IRON}"/>'))
    else:
        inside = [f'<polygon points="316,224 964,224 1004,300 276,300" fill="#2a1a10" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>',
                  f'<polygon points="330,230 950,230 962,256 318,256" fill="#3e2818"/>']
        if state == "apple":
            inside.append(apple(640, 262, 46, sw=6))
        parts.append(g("openLid",
                       f'<polygon points="316,224 964,224 950,52 330,52" fill="{WOOD_D}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>',
                       f'<polygon points="340,214 940,214 928,66 352,66" fill="#6e4a2c"/>',
                       f'<polygon points="352,52 384,52 372,224 340,224" fill="{IRON}"/><polygon points="896,52 928,52 940,224 908,224" fill="{IRON}"/>'))
        parts.append(g("inside", *inside))
    parts.append(g("front",
                   f'<rect x="276" y="300" width="728" height="304" fill="{WOOD}" stroke="{INK}" stroke-width="6"/>',
                   f'<rect x="276" y="300" width="728" height="34" fill="{WOOD_D}" stroke="{INK}" stroke-width="5"/>',
                   f'<rect x="304" y="300" width="32" height="304" fill="{IRON}"/><rect x="944" y="300" width="32" height="304" fill="{IRON}"/>',
                   "".join(f'<circle cx="{x}" cy="{y}" r="5" fill="{IRON_L}"/>' for x in (320, 960) for y in (360, 450, 540)),
                   f'<path d="M380 380 H560 M380 470 H560 M720 380 H900 M720 470 H900 M390 560 H890" stroke="{WOOD_D}" stroke-width="4" opacity="0.6"/>',
                   chest_plate_small()))
    return svg(1280, 720, "\n".join(parts), defs,
               {"closed": "The box, shut by its pad lock", "apple": "The box open, an apple inside", "empty": "The box open and empty"}[state])


def chest_lid_lifted():
    """Over the box's shut view once unlocked: the lid lifted off the rim, the dark gap beneath."""
    defs, _ = wall_and_floor(360)
    body = g("lidLifted",
             f'<rect x="282" y="282" width="716" height="24" fill="#24170c"/>',
             f'<g transform="translate(0,-18)">'
             f'<polygon points="316,224 964,224 1004,300 276,300" fill="{WOOD_L}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
             f'<path d="M360 246 H920 M340 272 H940" stroke="{WOOD}" stroke-width="4" opacity="0.7"/>'
             f'<polygon points="340,224 372,224 336,300 304,300" fill="{IRON}"/><polygon points="908,224 940,224 976,300 944,300" fill="{IRON}"/></g>')
    x, y, w, h = CHEST_OPENED
    return kit.svg(w, h, body, defs, view_box=f"{x} {y} {w} {h}", comment="Over the shut box, unlocked: its lid lifted off the rim")


def chest_plate_small():
    x, y = 560, 360
    cells = "".join(f'<rect x="{x + 15 + (i % 3) * 46}" y="{y + 21 + (i // 3) * 46}" width="38" height="38" rx="6" fill="#3a3530" stroke="{INK}" stroke-width="2.5"/>'
                    + symbol(PADS[d][0], x + 34 + (i % 3) * 46, y + 40 + (i // 3) * 46, 13, PADS[d][1], sw=2)
                    for i, d in enumerate(PAD_LAYOUT))
    return (f'<rect x="{x}" y="{y}" width="160" height="176" rx="10" fill="{BRASS}" stroke="{INK}" stroke-width="5"/>'
            f'<rect x="{x + 8}" y="{y + 8}" width="144" height="160" rx="7" fill="none" stroke="{BRASS_L}" stroke-width="3"/>'
            + cells + f'<circle cx="{x + 80}" cy="{y + 142}" r="15" fill="#b03a2a" stroke="{INK}" stroke-width="4"/>')


# ---------------------------------------------------------------- the scarab's log
# The ants the room shows on the log once the scarab has gone (insects_mask), placed on the close view's log.
LOG_ANTS = [(578, 270, 20), (762, 259, -10), (906, 293, 15), (463, 315, 35), (980, 344, 60)]


def log_ants(s=2.6):
    """The room's ants drawn s times larger: the same shape, placed about its middle."""
    out = []
    for ax, ay, r in LOG_ANTS:
        out.append(f'<g transform="translate({ax} {ay}) rotate({r}) scale({s})">'
                   f'<ellipse cx="-5" cy="0" rx="4" ry="3" fill="{INK}"/>'
                   f'<ellipse cx="3" cy="0" rx="3" ry="2.5" fill="{INK}"/><ellipse cx="9" cy="0" rx="5" ry="3.5" fill="{INK}"/>'
                   f'<path d="M0 -6 L2 6 M4 -6 L6 6 M-3 -5 L-1 5" stroke="{INK}" stroke-width="1.5"/></g>')
    return out


def log_view(state):
    """state: 'scarab', 'jar' (the apple jar set down, the scarab inside), 'empty'."""
    defs, back = wall_and_floor(300)
    parts = [back,
             '<ellipse cx="640" cy="600" rx="560" ry="50" fill="#000" opacity="0.3"/>',
             g("log",
               f'<path d="M170 230 H1120 Q1200 380 1120 560 H170Z" fill="#6a4a2c" stroke="#2a1a0e" stroke-width="4" stroke-linejoin="round"/>',
               f'<path d="M170 230 H1120 Q1150 280 1160 330 H170Z" fill="#80603a"/>',
               '<path d="M260 300 Q500 290 700 304 T1120 300 M250 400 Q520 384 760 404 T1150 396 M270 490 Q500 476 720 494 T1120 488" '
               'stroke="#4a301c" stroke-width="6" fill="none" stroke-linecap="round"/>',
               f'<ellipse cx="170" cy="395" rx="92" ry="165" fill="#c89a62" stroke="#2a1a0e" stroke-width="5"/>',
               "".join(f'<ellipse cx="170" cy="395" rx="{92 * k:.0f}" ry="{165 * k:.0f}" fill="none" stroke="#8a6238" stroke-width="4"/>' for k in (0.75, 0.5, 0.25)),
               f'<ellipse cx="660" cy="300" rx="150" ry="50" fill="#24170c" stroke="#2a1a0e" stroke-width="5"/>',
               '<ellipse cx="660" cy="292" rx="124" ry="34" fill="#120a05"/>',
               '<path d="M1040 236 Q1080 170 1140 184" stroke="#5c9a3c" stroke-width="10" fill="none" stroke-linecap="round"/>',
               '<ellipse cx="1150" cy="182" rx="26" ry="12" fill="#6fb04a" stroke="#2a1a0e" stroke-width="3" transform="rotate(-20 1150 182)"/>')]
    if state == "scarab":
        parts.append(g("scarab", beetle(660, 300, 48, sw=6)))
    elif state == "empty":
        parts.append(g("ants", *log_ants()))
    elif state == "jar":
        content = apple(0, 20, 56, sw=6) + beetle(-96, 20, 34, rot=90, sw=5)
        parts.append(g("jarDown",
                       '<ellipse cx="660" cy="404" rx="230" ry="26" fill="#000" opacity="0.3"/>',
                       f'<g transform="translate(660 300) rotate(-90)">' + jar(0, 200, 210, 400, sw=7, cork=False,
                                                                                 content=f'<g transform="translate(0 30) rotate(90)">{content}</g>') + "</g>"))
    return svg(1280, 720, "\n".join(parts), defs,
               {"scarab": "The log with its hollow: a scarab sits on it", "jar": "The apple jar set down on the log; the scarab has crawled in",
                "empty": "The log, scarab and jar gone"}[state])


# ---------------------------------------------------------------- the door
def door_view(open_):
    defs, back = wall_and_floor(610)
    parts = [back, f'<rect x="372" y="10" width="536" height="600" fill="#2a1c12"/>']
    if open_:
        parts.append(g("outside",
                       '<rect x="392" y="26" width="496" height="584" fill="#cfe6f2"/>',
                       '<rect x="392" y="420" width="496" height="190" fill="#8cbf6a"/>',
                       '<circle cx="760" cy="130" r="46" fill="#fff4c0"/>',
                       '<path d="M392 430 Q520 380 640 420 T888 400 V440 H392Z" fill="#6fa24e"/>'))
        parts.append(g("leaf",
                       f'<polygon points="392,26 500,66 500,574 392,610" fill="{WOOD_D}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>',
                       f'<circle cx="480" cy="330" r="9" fill="{BRASS}" stroke="{INK}" stroke-width="3"/>'))
    else:
        parts.append(g("leaf",
                       f'<rect x="392" y="26" width="496" height="584" rx="4" fill="{WOOD}" stroke="{INK}" stroke-width="6"/>',
                       '<rect x="434" y="70" width="412" height="220" rx="6" fill="none" stroke="#5e3e25" stroke-width="7"/>',
                       '<rect x="434" y="330" width="412" height="240" rx="6" fill="none" stroke="#5e3e25" stroke-width="7"/>',
                       f'<rect x="{KEYPLATE[0]}" y="{KEYPLATE[1]}" width="{KEYPLATE[2]}" height="{KEYPLATE[3]}" rx="12" fill="{BRASS}" stroke="{INK}" stroke-width="5"/>',
                       f'<circle cx="828" cy="326" r="16" fill="{BRASS_L}" stroke="{INK}" stroke-width="5"/>',
                       f'<path d="M828 360 m-9 0 a9 9 0 1 1 18 0 l-5 10 v18 h-8 v-18z" fill="{INK}"/>'))
    parts.append(f'<rect x="372" y="10" width="536" height="600" fill="none" stroke="#1a110a" stroke-width="10"/>')
    return svg(1280, 720, "\n".join(parts), defs, "The door, open: daylight outside" if open_ else "The door, locked")


def keyplate_overlay():
    """F0001: the door's key plate, lined up with the closed door."""
    x, y, w, h = KEYPLATE
    return svg(w, h, g("keyplate",
                       f'<rect x="3" y="3" width="{w - 6}" height="{h - 6}" rx="12" fill="{BRASS}" stroke="{INK}" stroke-width="5"/>',
                       f'<circle cx="{828 - x}" cy="{326 - y}" r="16" fill="{BRASS_L}" stroke="{INK}" stroke-width="5"/>',
                       f'<path d="M{828 - x} {360 - y} m-9 0 a9 9 0 1 1 18 0 l-5 10 v18 h-8 v-18z" fill="{INK}"/>'),
               comment="the door's key plate")


# ---------------------------------------------------------------- the painting
def painting_view():
    defs, back = wall_and_floor(720)
    return svg(1280, 720, "\n".join([
        back,
        g("frame",
          '<rect x="168" y="78" width="960" height="520" fill="#000" opacity="0.25"/>',
          f'<rect x="150" y="60" width="980" height="520" fill="{BRASS}" stroke="{INK}" stroke-width="6"/>',
          f'<rect x="186" y="96" width="908" height="448" fill="#efe2bf" stroke="{BRASS_D}" stroke-width="5"/>',
          f'<line x1="640" y1="106" x2="640" y2="534" stroke="{BRASS_D}" stroke-width="5"/>'),
        g("left", apple(410, 380, 110, sw=7), beetle(420, 236, 44, sw=5)),
        g("right",
          f'<path d="M760 470 Q860 430 980 470" stroke="#b9a77c" stroke-width="4" fill="none"/>',
          spider(860, 250, 48, sw=5, phase=0.3, rot=20),
          beetle(960, 420, 36, sw=5, rot=160),
          '<path d="M900 330 L930 370" stroke="#8a6a24" stroke-width="5" stroke-dasharray="8 8"/>')]),
        defs, "The painting: a scarab on an apple; a spider going after a scarab")


def write_close():
    write("Sprites/E0005.svg", cage_view(True, True, "The cage, close: the spider box stands on a folded paper"))
    write("Sprites/E0006.svg", cage_view(False, True, "The cage, close: only the paper left"))
    write("Sprites/E0007.svg", cage_view(False, False, "The cage, close and empty"))
    write("Sprites/E0003.svg", cage_front())
    write("Sprites/E0005_jar.svg", jar_mask())
    write("Sprites/E0008.svg", chest_close("closed"))
    write("Sprites/E0008_open.svg", chest_lid_lifted())
    write("Sprites/E0009.svg", chest_close("apple"))
    write("Sprites/E0010.svg", chest_close("empty"))
    write("Sprites/E0011.svg", log_view("scarab"))
    write("Sprites/E0012.svg", log_view("jar"))
    write("Sprites/E0013.svg", log_view("empty"))
    write("Sprites/E0014.svg", door_view(False))
    write("Sprites/E0015.svg", door_view(True))
    write("Sprites/E0014_keyplate.svg", keyplate_overlay())
    write("Sprites/E0002.svg", painting_view())
