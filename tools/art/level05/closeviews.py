"""Level 5's close views: the cage, the box and its lock, the scarab's log, the door and the painting."""
from look import *
import room

# Cage view (view3): items and their hot spots, world coordinates.
JAR_RECT = [392, 318, 190, 252]      # the jar ("ekedra"), drawn by its mask
BOX_SPOT = [612, 378, 304, 188]      # the spider box
PAPER_SPOT = [566, 520, 372, 62]     # the paper under it
# Box view (Box1).
CHEST_BODY = [276, 224, 728, 382]
CHEST_LID = [316, 44, 648, 176]
APPLE_SPOT = [566, 200, 148, 116]
# The lock (Lock1): the brass plate, the pads and the button.
PLATE = [380, 34, 520, 574]
def pad_rect(i):
    return [420 + (i % 3) * 160, 84 + (i // 3) * 160, 120, 120]
BUTTON = [576, 420, 128, 128]
# The scarab's log (view1).
SCARAB_SPOT = [450, 190, 420, 250]
# The door (key).
DOOR_END = [392, 26, 496, 580]
KEYPLATE = [796, 286, 64, 128]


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


CHEST_DRAWN = [276, 200, 728, 404]   # where the box's own shut view draws it, the lid lifted or not
CHEST_OPENED = [270, 196, 740, 116]  # over it once unlocked: its lid lifted ("E0008_open")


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
                    for i, d in enumerate(room.PAD_LAYOUT))
    return (f'<rect x="{x}" y="{y}" width="160" height="176" rx="10" fill="{BRASS}" stroke="{INK}" stroke-width="5"/>'
            f'<rect x="{x + 8}" y="{y + 8}" width="144" height="160" rx="7" fill="none" stroke="{BRASS_L}" stroke-width="3"/>'
            + cells + f'<circle cx="{x + 80}" cy="{y + 142}" r="15" fill="#b03a2a" stroke="{INK}" stroke-width="4"/>')


# ---------------------------------------------------------------- the lock
def lock_view():
    """E0017: the front of the box seen very close; the brass plate E0018 lies over it."""
    planks = "".join(f'<rect x="0" y="{y}" width="1280" height="118" fill="{c}"/>' for y, c in
                     [(0, "#86572f"), (118, WOOD), (236, "#83552f"), (354, WOOD), (472, "#8f5f37"), (590, WOOD), (708, "#86572f")])
    grain = "".join(f'<path d="M{x} {y} q120 -10 240 0 t240 0" stroke="{WOOD_D}" stroke-width="3" fill="none" opacity="0.5"/>'
                    for x in range(-100, 1280, 420) for y in range(40, 720, 118))
    joints = "".join(f'<line x1="0" y1="{y}" x2="1280" y2="{y}" stroke="#4a2e18" stroke-width="5"/>' for y in range(118, 720, 118))
    bands = (f'<rect x="120" y="0" width="90" height="720" fill="{IRON}"/><rect x="1070" y="0" width="90" height="720" fill="{IRON}"/>'
             + "".join(f'<circle cx="{x}" cy="{y}" r="12" fill="{IRON_L}" stroke="#22262a" stroke-width="3"/>'
                       for x in (165, 1115) for y in range(60, 720, 118)))
    return svg(1280, 720, g("boxFront", planks, grain, joints, bands), comment="The front of the box, very close: the pad lock's place")


def lock_plate():
    """E0018: the brass plate with the six dark pads and the button socket, in the plate's own coordinates."""
    px, py, pw, ph = PLATE
    cells = []
    for i, d in enumerate(room.PAD_LAYOUT):
        x, y, w, h = pad_rect(i)
        x -= px
        y -= py
        kind, fill, _ = PADS[d]
        cells.append(f'<rect x="{x - 8}" y="{y - 8}" width="{w + 16}" height="{h + 16}" rx="18" fill="{BRASS_D}" stroke="{INK}" stroke-width="4"/>')
        cells.append(f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="14" fill="#3a3530" stroke="{INK}" stroke-width="5"/>')
        cells.append(symbol(kind, x + w / 2, y + h / 2, 34, fill, sw=5, opacity=0.55))
    bx, by, bw, bh = BUTTON
    bx -= px
    by -= py
    return svg(pw, ph, "\n".join([
        g("plate",
          f'<rect x="8" y="14" width="{pw - 8}" height="{ph - 14}" rx="30" fill="#000" opacity="0.3"/>',
          f'<rect x="4" y="4" width="{pw - 12}" height="{ph - 16}" rx="30" fill="{BRASS}" stroke="{INK}" stroke-width="6"/>',
          f'<rect x="18" y="18" width="{pw - 40}" height="{ph - 44}" rx="22" fill="none" stroke="{BRASS_L}" stroke-width="4"/>',
          "".join(f'<circle cx="{x}" cy="{y}" r="9" fill="{BRASS_D}" stroke="{INK}" stroke-width="3"/>'
                  for x in (36, pw - 44) for y in (36, ph - 50))),
        g("pads", *cells),
        g("buttonSocket",
          f'<circle cx="{bx + bw / 2}" cy="{by + bh / 2}" r="{bw / 2 + 6}" fill="{BRASS_D}" stroke="{INK}" stroke-width="4"/>',
          f'<circle cx="{bx + bw / 2}" cy="{by + bh / 2}" r="{bw / 2 - 10}" fill="#c0392b" stroke="{INK}" stroke-width="6"/>',
          f'<circle cx="{bx + bw / 2 - 14}" cy="{by + bh / 2 - 16}" r="14" fill="#ff8a7a" opacity="0.7"/>')]),
        comment="The brass plate of the pad lock: six pads, each with its own mark, and the button")


def pad_lit(digit):
    kind, fill, light = PADS[digit]
    w = h = 120
    return svg(w, h, g("lit",
                       f'<rect x="3" y="3" width="{w - 6}" height="{h - 6}" rx="14" fill="{fill}" stroke="{INK}" stroke-width="5"/>',
                       f'<rect x="12" y="12" width="{w - 24}" height="{h - 24}" rx="10" fill="{light}" opacity="0.55"/>',
                       symbol(kind, w / 2, h / 2, 34, "#ffffff", sw=5),
                       f'<path d="M18 30 Q20 18 32 16" stroke="#ffffff" stroke-width="6" fill="none" stroke-linecap="round" opacity="0.8"/>'),
               comment=f"pad {kind}, lit")


def button_pressed():
    w = h = BUTTON[2]
    return svg(w, h, g("pressed",
                       f'<circle cx="{w / 2}" cy="{h / 2}" r="{w / 2 - 10}" fill="#7e2119" stroke="{INK}" stroke-width="6"/>',
                       f'<circle cx="{w / 2 + 4}" cy="{h / 2 + 6}" r="{w / 2 - 26}" fill="#5e1610" opacity="0.8"/>'),
               comment="the lock's button, pressed in")


# ---------------------------------------------------------------- the scarab's log
# The ants the room shows on the log once the scarab has gone (room.insects_mask), placed on the close view's log.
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


def write_all():
    write("Sprites/E0005.svg", cage_view(True, True, "The cage, close: the spider box stands on a folded paper"))
    write("Sprites/E0006.svg", cage_view(False, True, "The cage, close: only the paper left"))
    write("Sprites/E0007.svg", cage_view(False, False, "The cage, close and empty"))
    write("Sprites/E0003.svg", cage_front())
    write("Sprites/E0005_jar.svg", jar_mask())
    write("Sprites/E0008.svg", chest_close("closed"))
    write("Sprites/E0008_open.svg", chest_lid_lifted())
    write("Sprites/E0009.svg", chest_close("apple"))
    write("Sprites/E0010.svg", chest_close("empty"))
    write("Sprites/E0017.svg", lock_view())
    write("Sprites/E0018.svg", lock_plate())
    for d in PADS:
        write(f"Sprites/E0017_pad{d}.svg", pad_lit(d))
    write("Sprites/E0017_button.svg", button_pressed())
    write("Sprites/E0011.svg", log_view("scarab"))
    write("Sprites/E0012.svg", log_view("jar"))
    write("Sprites/E0013.svg", log_view("empty"))
    write("Sprites/E0014.svg", door_view(False))
    write("Sprites/E0015.svg", door_view(True))
    write("Sprites/E0014_keyplate.svg", keyplate_overlay())
    write("Sprites/E0002.svg", painting_view())
