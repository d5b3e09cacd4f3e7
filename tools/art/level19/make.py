"""Level 19's pictures: the statue hall (stone walls, bronze, dark wood). Run: python3 tools/art/level19/make.py"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(__file__))
import layout as L  # noqa: E402

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import write, write_boxes  # noqa: E402

WALL, WALL2, FLOOR, FLOOR2 = "#6f6a78", "#5a5563", "#4a3f3a", "#3a312d"
WOOD, WOOD2, BRASS, STONE, INK = "#8a5a34", "#6b4226", "#d4a944", "#a9a39b", "#1e1a1f"
GEM, GLOW = "#3fb8d8", "#ffe27a"
CARVED = "#3a3442"   # lines cut into the grey stone
OL = f'stroke="{INK}" stroke-width="5" stroke-linejoin="round"'
FONT = 'font-family="DejaVu Sans"'


def svg(path, body, w=1280, h=720):
    write(path + ".svg", f'<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
          f'<defs><linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WALL}"/>'
          f'<stop offset="1" stop-color="{WALL2}"/></linearGradient>'
          f'<radialGradient id="glow"><stop offset="0" stop-color="{GLOW}" stop-opacity="0.9"/>'
          f'<stop offset="1" stop-color="{GLOW}" stop-opacity="0"/></radialGradient></defs>\n{body}\n</svg>\n')


def room():
    """One-point perspective stone room: back wall, side walls, floor, ceiling."""
    return (f'<g id="room"><rect width="1280" height="720" fill="url(#wall)"/>'
            f'<polygon points="0,0 1280,0 1080,60 200,60" fill="#57525f"/>'
            f'<polygon points="0,0 200,60 200,560 0,720" fill="#625d6b"/><polygon points="1280,0 1080,60 1080,560 1280,720" fill="#5d5866"/>'
            f'<polygon points="0,720 200,560 1080,560 1280,720" fill="{FLOOR}"/>'
            + "".join(f'<line x1="200" y1="{y}" x2="1080" y2="{y}" stroke="#615c69" stroke-width="3"/>' for y in range(120, 560, 70))
            + f'<line x1="640" y1="560" x2="640" y2="720" stroke="{FLOOR2}" stroke-width="4"/></g>')


def chest(x, y, w, h, open_=False, inside="", lid_art=""):
    """A wooden chest seen straight on; open: the lid stands up showing its inside."""
    lid_h = h * 0.3
    out = f'<g id="chest"><ellipse cx="{x + w / 2}" cy="{y + h + 8}" rx="{w * 0.55}" ry="18" fill="#000" opacity="0.3"/>'
    if open_:
        out += (f'<rect x="{x}" y="{y - h * 0.55}" width="{w}" height="{h * 0.55}" fill="{WOOD2}" {OL}/>'
                f'<rect x="{x + 20}" y="{y - h * 0.55 + 16}" width="{w - 40}" height="{h * 0.55 - 32}" fill="#4a2e1b"/>{lid_art}'
                f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {OL}/>'
                f'<rect x="{x + 24}" y="{y + 8}" width="{w - 48}" height="{h * 0.45}" fill="#2e1c10"/>{inside}')
    else:
        out += (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {OL}/>'
                f'<rect x="{x}" y="{y}" width="{w}" height="{lid_h}" fill="#9a6a40" {OL}/>'
                f'<rect x="{x + w / 2 - w * 0.06}" y="{y + lid_h - 10}" width="{w * 0.12}" height="{h * 0.28}" rx="6" fill="{BRASS}" {OL}/>')
    return out + (f'<rect x="{x + w * 0.08}" y="{y}" width="{w * 0.06}" height="{h}" fill="{BRASS}" opacity="0.8"/>'
                  f'<rect x="{x + w * 0.86}" y="{y}" width="{w * 0.06}" height="{h}" fill="{BRASS}" opacity="0.8"/></g>')


def lifted_lid(x, y, w, h):
    """An unlocked chest's lid lifted off its rim, the clasp hanging open from it and the dark inside under it; drawn
    over the shut chest at (x, y, w, h), in the rectangle L.lifted_rect of it."""
    lid_h, d = h * 0.3, h * 0.18
    rx, ry = L.lifted_rect((x, y, w, h))[:2]
    out = (f'<rect x="{x}" y="{y}" width="{w}" height="{h * 0.6}" fill="{WOOD}" {OL}/>'
           f'<rect x="{x + 6}" y="{y - 2}" width="{w - 12}" height="{d + 10}" fill="#2e1c10"/>'
           f'<rect x="{x}" y="{y - d}" width="{w}" height="{lid_h}" fill="#9a6a40" {OL}/>'
           f'<rect x="{x + w / 2 - w * 0.06}" y="{y - d + lid_h - 10}" width="{w * 0.12}" height="{h * 0.18}" rx="6" fill="{BRASS}" {OL}/>'
           f'<rect x="{x + w * 0.08}" y="{y - d}" width="{w * 0.06}" height="{h * 0.6 + d}" fill="{BRASS}" opacity="0.8"/>'
           f'<rect x="{x + w * 0.86}" y="{y - d}" width="{w * 0.06}" height="{h * 0.6 + d}" fill="{BRASS}" opacity="0.8"/>')
    return f'<g transform="translate({-rx},{-ry})">{out}</g>'


def digit(x, y, c, size, color=INK):
    """One digit as the locks and clues draw it; the zero carries a slash so that it never reads as the letter O."""
    out = f'<text x="{x}" y="{y}" {FONT} font-size="{size}" font-weight="bold" fill="{color}" text-anchor="middle">{c}</text>'
    if c == "0":
        out += (f'<line x1="{x - size * 0.17:.1f}" y1="{y - size * 0.12:.1f}" x2="{x + size * 0.17:.1f}" y2="{y - size * 0.6:.1f}" '
                f'stroke="{color}" stroke-width="{size * 0.1:.1f}" stroke-linecap="round"/>')
    return out


def digits_row(x, y, text, size=64, step=90, color=INK):
    return "".join(digit(x + i * step, y, c, size, color) for i, c in enumerate(text))


def plaque(x, y, w, h, body):
    return f'<g id="plaque"><rect x="{x}" y="{y}" width="{w}" height="{h}" rx="10" fill="#cfc6b0" stroke="#3a3036" stroke-width="4"/>{body}</g>'


# Items (200x200) -----------------------------------------------------------------------------------------------
def candle(s=1.0, lit=True):
    return (f'<g id="candle"><rect x="70" y="60" width="60" height="120" rx="6" fill="#f1e6c8" {OL}/>'
            f'<ellipse cx="100" cy="180" rx="60" ry="14" fill="{BRASS}" {OL}/>'
            + (f'<circle cx="100" cy="40" r="34" fill="url(#glow)"/><path d="M100 18 Q114 40 100 56 Q86 40 100 18Z" fill="#ffb43a" {OL}/>' if lit else "")
            + '</g>')


def bow(strung=False):
    return (f'<g id="bow"><path d="M60 20 Q150 100 60 180" fill="none" stroke="{INK}" stroke-width="20" stroke-linecap="round"/>'
            f'<path d="M60 20 Q150 100 60 180" fill="none" stroke="{WOOD}" stroke-width="11" stroke-linecap="round"/>'
            f'<line x1="60" y1="20" x2="60" y2="180" stroke="#eee" stroke-width="3"/>'
            + (arrow_shape(30, 100, 190, 100, 1) if strung else "") + '</g>')


def arrow_shape(x1, y1, x2, y2, n=3):
    out = ""
    for i in range(n):
        dy = (i - (n - 1) / 2) * 34
        out += (f'<line x1="{x1}" y1="{y1 + dy}" x2="{x2 - 20}" y2="{y2 + dy}" stroke="{INK}" stroke-width="11"/>'
                f'<line x1="{x1}" y1="{y1 + dy}" x2="{x2 - 20}" y2="{y2 + dy}" stroke="{WOOD}" stroke-width="5"/>'
                f'<polygon points="{x2},{y2 + dy} {x2 - 30},{y2 + dy - 13} {x2 - 30},{y2 + dy + 13}" fill="#b8bcc4" {OL}/>'
                f'<polygon points="{x1},{y1 + dy} {x1 + 24},{y1 + dy - 12} {x1 + 34},{y1 + dy} {x1 + 24},{y1 + dy + 12}" fill="#c8463c" stroke="{INK}" stroke-width="3"/>')
    return out


def stick_shape():
    return f'<g id="stick"><rect x="88" y="10" width="24" height="180" rx="10" fill="{WOOD}" {OL}/></g>'


def stone_shape(x=100, y=110, r=55):
    return f'<g id="stone"><path d="M{x - r} {y + 10} Q{x - r + 10} {y - r} {x} {y - r + 6} Q{x + r} {y - r + 10} {x + r} {y + 6} Q{x + r - 10} {y + r - 10} {x} {y + r - 14} Q{x - r + 6} {y + r - 6} {x - r} {y + 10}Z" fill="{STONE}" {OL}/><path d="M{x - 20} {y - 20} L{x + 10} {y - 30}" stroke="#e0dcd4" stroke-width="6" stroke-linecap="round"/></g>'


def axe_shape():
    return (f'<g id="axe">{stick_shape()}<path d="M100 40 L30 20 Q10 60 30 100 L100 80Z" fill="{STONE}" {OL}/>'
            f'<path d="M92 36 L112 44 M92 56 L112 64 M92 76 L112 84" stroke="#c9a46a" stroke-width="7"/></g>')


def gem_shape(x=100, y=100, r=60):
    return (f'<g id="gem"><polygon points="{x},{y - r} {x + r},{y - r * 0.2} {x + r * 0.6},{y + r} {x - r * 0.6},{y + r} {x - r},{y - r * 0.2}" fill="{GEM}" {OL}/>'
            f'<polygon points="{x},{y - r * 0.6} {x + r * 0.4},{y - r * 0.1} {x},{y + r * 0.5} {x - r * 0.4},{y - r * 0.1}" fill="#9ae6f6"/></g>')


def rope_shape():
    """A hank of rope: loops hanging from one tied top, each with its twist, and the loose end."""
    out = '<g id="rope">'
    tail = "M112 40 Q150 90 128 130 Q112 160 138 186"
    out += (f'<path d="{tail}" fill="none" stroke="{INK}" stroke-width="18" stroke-linecap="round"/>'
            f'<path d="{tail}" fill="none" stroke="#c9a46a" stroke-width="10" stroke-linecap="round"/>')
    for rx, ry, dx in ((62, 66, -10), (50, 74, 4), (40, 80, -2)):
        d = f"M{100 + dx} 34 C{100 + dx - rx * 1.3} {34 + ry * 0.2} {100 + dx - rx * 1.2} {34 + ry * 2} {100 + dx} {34 + ry * 2} " \
            f"C{100 + dx + rx * 1.2} {34 + ry * 2} {100 + dx + rx * 1.3} {34 + ry * 0.2} {100 + dx} 34"
        out += (f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="20"/>'
                f'<path d="{d}" fill="none" stroke="#c9a46a" stroke-width="12"/>'
                f'<path d="{d}" fill="none" stroke="#8a6a3a" stroke-width="12" stroke-dasharray="3 10"/>')
    return out + f'<rect x="84" y="22" width="34" height="26" rx="6" fill="#b8904f" {OL}/></g>'


def statuette(lit=False):
    """The statuette; lit by the candle its body shows three, one and two notches."""
    # in the dark only faint, evenly spaced scratches show: something is cut there, but not how it is grouped
    marks = "".join(f'<rect x="{72 + i * 10}" y="104" width="4" height="36" fill="#7a6b4f" stroke="none"/>' for i in range(6))
    if lit:
        groups = [(70, 3), (100, 1), (124, 2)]
        marks = "".join(f'<rect x="{x + i * 8}" y="100" width="5" height="44" fill="{GLOW}" stroke="{INK}" stroke-width="1"/>'
                        for x, n in groups for i in range(n))
    glow = '<circle cx="100" cy="100" r="95" fill="url(#glow)"/>' if lit else ""
    return (f'<g id="statuette">{glow}<circle cx="100" cy="40" r="24" fill="#8c7b5a" {OL}/>'
            f'<path d="M70 70 L130 70 L145 170 L55 170Z" fill="#8c7b5a" {OL}/><rect x="45" y="168" width="110" height="20" fill="#5d513d" {OL}/>'
            f'{marks}</g>')


def box_small(cut=False):
    out = (f'<g id="casket"><rect x="30" y="70" width="140" height="100" fill="#5b4a6a" {OL}/>'
           f'<rect x="30" y="50" width="140" height="34" fill="#6e5b80" {OL}/><circle cx="100" cy="110" r="14" fill="{BRASS}" {OL}/>')
    if cut:
        out += f'<path d="M40 60 L95 120 L85 175" fill="none" stroke="{INK}" stroke-width="8"/>'
    return out + '</g>'


def key_shape():
    return (f'<g id="key"><circle cx="60" cy="100" r="38" fill="none" stroke="{INK}" stroke-width="24"/>'
            f'<circle cx="60" cy="100" r="38" fill="none" stroke="{BRASS}" stroke-width="14"/>'
            f'<rect x="96" y="90" width="94" height="20" fill="{BRASS}" {OL}/><rect x="160" y="108" width="16" height="34" fill="{BRASS}" {OL}/>'
            f'<rect x="136" y="108" width="14" height="26" fill="{BRASS}" {OL}/></g>')


def main():
    ITEMS = {
        "scandle": candle(), "sbow": bow(), "sbow2": bow(True), "sarrow": arrow_shape(20, 100, 190, 100),
        "sstick": stick_shape(), "sstick2": stick_shape() + stone_shape(100, 60, 42), "saxe": axe_shape(),
        "sstone": stone_shape(), "sgem": gem_shape(), "srope": rope_shape(), "sstatus": statuette(),
        "sstatus2": statuette(True), "sbox": box_small(), "sbox2": box_small(True), "skelada": key_shape(),
    }
    for name, body in ITEMS.items():
        svg("Inventory items/" + name, body, 200, 200)


    def big(body, w=640, h=420):
        """A close-up: the item drawing scaled up in the 640x420 close-up area."""
        return f'<g transform="translate({(w - 400) / 2},10) scale(2)">{body}</g>'


    CLOSE = {
        "sbow1": bow(), "sbow21": bow(True), "sstick1": stick_shape(), "sstick21": stick_shape() + stone_shape(100, 60, 42),
        "sstick3": axe_shape() + '<path d="M88 40 L112 90 M112 40 L88 90" stroke="#c9a46a" stroke-width="8"/>',
        "sbox1": box_small(), "sbox21": box_small(True) + f'<g transform="translate(60,120) scale(0.4)">{key_shape()}</g>',
        "sstatus1": statuette(), "sstatus21": statuette(True),
    }
    for name, body in CLOSE.items():
        svg("Inventory items/" + name, big(body), 640, 420)

    # Main view -------------------------------------------------------------------------------------------------------
    SHELF = f'<g id="shelf"><rect x="120" y="460" width="680" height="26" fill="{WOOD2}"/><rect x="140" y="486" width="20" height="74" fill="{WOOD2}"/><rect x="760" y="486" width="20" height="74" fill="{WOOD2}"/></g>'
    # The arch to the hall: through it the hall's floor and, far off, its door (what changes in the hall is not shown).
    ARCH = (f'<g id="arch"><path d="M{L.MAIN1[0]} 560 L{L.MAIN1[0]} 200 Q970 40 1120 200 L1120 560Z" fill="#2b2630" {OL}/>'
            f'<path d="M860 560 L860 220 Q970 100 1080 220 L1080 560Z" fill="#3a3542"/>'
            f'<polygon points="860,560 1080,560 1010,420 930,420" fill="#2e2628"/>'
            f'<rect x="948" y="330" width="44" height="90" fill="{WOOD2}" stroke="{INK}" stroke-width="3"/>'
            + "".join(f'<line x1="{948 + 11 * i}" y1="332" x2="{948 + 11 * i}" y2="418" stroke="#4a2e1b" stroke-width="2"/>' for i in (1, 2, 3))
            + f'<circle cx="984" cy="376" r="3" fill="{BRASS}"/></g>')
    CLUE1 = plaque(220, 150, 400, 110, digits_row(290, 230, "1230", 64, 90))
    MAIN_BASE = room() + SHELF + ARCH + CLUE1 + chest(*L.CBOX) + chest(*L.BOX2_MAIN) + chest(*L.BOX4_MAIN)
    CANDLE_MAIN = f'<g transform="translate(325,250) scale(0.55,1.05)">{candle()}</g>'
    svg("Sprites/S0001", MAIN_BASE + CANDLE_MAIN)
    # The candle's place once it is taken: the main view itself, cropped, without the candle.
    mx, my, mw, mh = L.CANDLE_MASK
    svg("Sprites/S0001m", f'<svg x="0" y="0" width="{mw}" height="{mh}" viewBox="{mx} {my} {mw} {mh}">{MAIN_BASE}</svg>', mw, mh)


    # Box views -------------------------------------------------------------------------------------------------------
    def box_view(open_, inside="", lid_art="", extra=""):
        bx, by, bw, bh = L.BOX_BODY
        table = f'<g id="table"><rect x="0" y="550" width="1280" height="170" fill="{WOOD2}"/><rect x="0" y="540" width="1280" height="16" fill="{WOOD}"/></g>'
        return room() + table + chest(bx, by, bw, bh, open_, inside, lid_art) + extra


    def inside_item(body):
        x, y, w, h = L.BOX_INSIDE
        return f'<g transform="translate({x + w / 2 - 90},{y - 30}) scale(0.9)">{body}</g>'


    CLUE2 = digits_row(470, 210, "0321", 70, 115, GLOW)
    grid = ""
    for k, (c, r) in enumerate(L.PANEL_CELLS):
        order = [0, 8, 9, 10, 11, 12, 13, 14, 15]
        gx, gy = 560 + c * 42, 100 + r * 30
        lit = k in order
        grid += f'<rect x="{gx}" y="{gy}" width="38" height="26" fill="{GLOW if lit else "#4a2e1b"}" stroke="{GLOW}" stroke-width="2"/>'
        if lit:
            grid += f'<text x="{gx + 19}" y="{gy + 21}" {FONT} font-size="20" font-weight="bold" fill="{INK}" text-anchor="middle">{order.index(k) + 1}</text>'
    CLUE4 = f'<g id="pathclue">{grid}</g>'
    svg("Sprites/S0002b", box_view(False))
    svg("Sprites/S0003", box_view(True, inside_item(bow()), CLUE2))
    svg("Sprites/S0004", box_view(True, "", CLUE2))
    box4 = chest(*L.CBOX4)
    svg("Sprites/S0005", box_view(False, extra=box4))
    # the stick leaning by box 4 in the room, drawn over it while it is there (the close view's stick made small)
    _sw, _sh = L.STICK_MAIN[2], L.STICK_MAIN[3]
    svg("Sprites/S0001_stick", f'<rect x="4" y="2" width="{_sw - 8}" height="{_sh - 4}" rx="4" fill="{WOOD}" stroke="{INK}" stroke-width="2.5"/>', _sw, _sh)
    svg("Sprites/S0006", box_view(True, inside_item(arrow_shape(20, 100, 190, 100)), CLUE4, box4))
    svg("Sprites/S0007", box_view(True, "", CLUE4, box4))
    gemchest = '<circle cx="640" cy="360" r="22" fill="none" stroke="#d4a944" stroke-width="6"/>'
    svg("Sprites/S0018b", box_view(False, extra=gemchest))
    svg("Sprites/S0019", box_view(True, inside_item(gem_shape()), "", ""))
    svg("Sprites/S0020", box_view(True, "", "", ""))
    for name, chest_rect, _, _ in L.LIFTED:
        r = L.lifted_rect(chest_rect)
        svg(f"Sprites/S_{name}Lid", lifted_lid(*chest_rect), r[2], r[3])


    # Lock faces ------------------------------------------------------------------------------------------------------
    def lock_face(body, y=120, h=420):
        return room() + f'<rect x="{L.FACE_X}" y="{y}" width="{L.FACE_W}" height="{h}" rx="24" fill="{WOOD}" {OL}/>' + body


    def button(r, pressed):
        x, y, w, h = r
        off = 8 if pressed else 0
        return (f'<rect x="{x}" y="{y + 10}" width="{w}" height="{h}" rx="18" fill="#2b2630"/>'
                f'<rect x="{x}" y="{y + off}" width="{w}" height="{h}" rx="18" fill="{BRASS if not pressed else "#b08a2c"}" {OL}/>'
                f'<text x="{x + w / 2}" y="{y + off + h / 2 + 14}" {FONT} font-size="40" font-weight="bold" fill="{INK}" text-anchor="middle">OPEN</text>')


    svg("Sprites/S0025", lock_face(button(L.UNLOCK12, False), 30, 640))
    svg("Sprites/S0026", lock_face(button(L.UNLOCK12, True), 30, 640))
    # The drum strip: digits 0..3 from the top, one window high each.
    strip = "".join(f'<rect x="0" y="{i * L.DRUM_H}" width="{L.DRUM_W}" height="{L.DRUM_H}" fill="#efe6cf" stroke="#7a6a50" stroke-width="3"/>'
                    + digit(L.DRUM_W / 2, i * L.DRUM_H + 62, str(i), 58) for i in range(4))
    svg("Sprites/S0025d", strip, L.DRUM_W, 4 * L.DRUM_H)
    # The cover over the drums: the lock's wood with four windows cut in it.
    holes = "".join(f'M{L.DRUM_X0 + i * L.DRUM_STEP} {L.DRUM_Y} h{L.DRUM_W} v{L.DRUM_H} h-{L.DRUM_W}Z' for i in range(4))
    cx0, cx1 = L.DRUM_X0 - 30, L.DRUM_X0 + 3 * L.DRUM_STEP + L.DRUM_W + 30
    cover = (f'<path d="M{cx0} 0 H{cx1} V720 H{cx0}Z {holes}" fill-rule="evenodd" fill="none"/>'
             f'<path d="M{cx0} 36 H{cx1} V664 H{cx0}Z {holes}" fill-rule="evenodd" fill="{WOOD}"/>'
             + "".join(f'<rect x="{L.DRUM_X0 + i * L.DRUM_STEP - 6}" y="{L.DRUM_Y - 6}" width="{L.DRUM_W + 12}" height="{L.DRUM_H + 12}" fill="none" stroke="{INK}" stroke-width="6"/>' for i in range(4)))
    svg("Sprites/S0025f", cover)
    # Lock 3: three round buttons, the open button.
    btns = "".join(f'<circle cx="{L.BTN_X0 + i * L.BTN_STEP + L.BTN / 2}" cy="{L.BTN_Y + L.BTN / 2}" r="{L.BTN / 2 - 6}" fill="#8c7b5a" {OL}/>'
                   f'<circle cx="{L.BTN_X0 + i * L.BTN_STEP + L.BTN / 2}" cy="{L.BTN_Y + L.BTN / 2}" r="{L.BTN / 4}" fill="#a8966f"/>' for i in range(3))
    svg("Sprites/S0027", lock_face(btns + button(L.UNLOCK3, False)))
    svg("Sprites/S0027h", f'<circle cx="{L.BTN / 2}" cy="{L.BTN / 2}" r="{L.BTN / 2 - 6}" fill="{GLOW}" opacity="0.55"/>', L.BTN, L.BTN)
    svg("Sprites/S0027u", f'<rect x="0" y="0" width="{L.UNLOCK3[2]}" height="{L.UNLOCK3[3]}" rx="18" fill="#000" opacity="0.25"/>', L.UNLOCK3[2], L.UNLOCK3[3])
    # Lock 4: the board of sixteen dark stones.
    board = f'<rect x="{L.PANEL_X0 - 30}" y="{L.PANEL_Y0 - 30}" width="{4 * L.PANEL_STEP + 45}" height="{4 * L.PANEL_STEP + 45}" rx="16" fill="#3a2a1c"/>'
    board += "".join(f'<rect x="{L.PANEL_X0 + c * L.PANEL_STEP}" y="{L.PANEL_Y0 + r * L.PANEL_STEP}" width="{L.PANEL}" height="{L.PANEL}" rx="10" fill="#5a4a3a" {OL}/>'
                     for c, r in L.PANEL_CELLS)
    svg("Sprites/S0028", room() + f'<rect x="{L.FACE_X}" y="40" width="{L.FACE_W}" height="540" rx="24" fill="{WOOD}" {OL}/>' + board + button(L.UNLOCK4, False))
    svg("Sprites/S0028l", f'<rect x="4" y="4" width="{L.PANEL - 8}" height="{L.PANEL - 8}" rx="10" fill="{GLOW}" stroke="{INK}" stroke-width="5"/>'
        f'<circle cx="{L.PANEL / 2}" cy="{L.PANEL / 2}" r="18" fill="#fff6c8"/>', L.PANEL, L.PANEL)


    # The hall "main1" ------------------------------------------------------------------------------------------------
    def bow_carving(cx, cy, facing):
        """A strung bow with its arrow, cut into a statue's base and aimed (facing +1 right, -1 left) at the socket."""
        f = facing
        return (f'<g fill="none" stroke="{CARVED}" stroke-width="7" stroke-linecap="round">'
                f'<path d="M{cx} {cy - 24} Q{cx + f * 30} {cy} {cx} {cy + 24}"/>'
                f'<line x1="{cx}" y1="{cy - 24}" x2="{cx}" y2="{cy + 24}" stroke-width="3"/>'
                f'<path d="M{cx - f * 20} {cy} H{cx + f * 70} M{cx + f * 58} {cy - 10} L{cx + f * 72} {cy} L{cx + f * 58} {cy + 10}"/></g>')


    def statue(r, awake, holding=""):
        x, y, w, h = r
        cx = x + w / 2
        # both bases show a bow aimed at the socket between the statues: what wakes them goes there
        aim = 1 if cx < L.PUTGEM[0] else -1
        eyes = GLOW if awake else "#55505c"
        return (f'<g id="statue"><ellipse cx="{cx}" cy="{y + h}" rx="{w * 0.5}" ry="16" fill="#000" opacity="0.3"/>'
                f'<rect x="{x + 10}" y="{y + h - 70}" width="{w - 20}" height="70" fill="#7e7886" {OL}/>'
                + bow_carving(cx - aim * 25, y + h - 35, aim) +
                f'<path d="M{x + 40} {y + h - 70} L{x + 60} {y + 110} L{x + w - 60} {y + 110} L{x + w - 40} {y + h - 70}Z" fill="#9a93a0" {OL}/>'
                f'<circle cx="{cx}" cy="{y + 70}" r="48" fill="#9a93a0" {OL}/>'
                f'<circle cx="{cx - 18}" cy="{y + 64}" r="8" fill="{eyes}"/><circle cx="{cx + 18}" cy="{y + 64}" r="8" fill="{eyes}"/>'
                f'<rect x="{cx - 70}" y="{y + 200}" width="140" height="26" rx="12" fill="#9a93a0" {OL}/>'
                + (f'<g transform="translate({cx - 60},{y + 90}) scale(0.6)">{holding}</g>' if holding else "") + '</g>')


    def altar(gem="", awake=False):
        x, y, w, h = L.PUTGEM
        cx = x + w / 2
        # carved in its face: a bow with its arrow pointing up at the socket, the sign of what the socket takes
        carving = (f'<g id="carving" fill="none" stroke="{CARVED}" stroke-width="7" stroke-linecap="round">'
                   f'<path d="M{cx - 34} {y + 104} Q{cx} {y + 60} {cx + 34} {y + 104}"/><line x1="{cx - 34}" y1="{y + 104}" x2="{cx + 34}" y2="{y + 104}" stroke-width="3"/>'
                   f'<path d="M{cx} {y + 108} V{y + 70} M{cx - 9} {y + 80} L{cx} {y + 68} L{cx + 9} {y + 80}"/></g>')
        return (f'<g id="altar"><rect x="{x - 20}" y="{y + 30}" width="{w + 40}" height="{h + 10}" fill="#7e7886" {OL}/>{carving}'
                f'<circle cx="{x + w / 2}" cy="{y + 40}" r="30" fill="#2b2630" {OL}/>{gem}'
                + (f'<circle cx="{x + w / 2}" cy="{y + 40}" r="60" fill="url(#glow)"/>' if awake else "") + '</g>')


    DOORWAY = (f'<g id="door"><rect x="{L.DOOR[0]}" y="{L.DOOR[1]}" width="{L.DOOR[2]}" height="{L.DOOR[3]}" fill="{WOOD2}" {OL}/>'
               + "".join(f'<line x1="{L.DOOR[0] + i * L.DOOR[2] / 5}" y1="{L.DOOR[1] + 3}" x2="{L.DOOR[0] + i * L.DOOR[2] / 5}" y2="{L.DOOR[1] + L.DOOR[3] - 3}" stroke="#4a2e1b" stroke-width="3"/>' for i in range(1, 5))
               + f'<circle cx="{L.DOOR[0] + 130}" cy="{L.DOOR[1] + 130}" r="9" fill="{BRASS}" {OL}/></g>')
    ALCOVE = (f'<g id="alcove"><path d="M{L.VIEW3[0]} {L.VIEW3[1] + L.VIEW3[3]} V{L.VIEW3[1] + 50} Q{L.VIEW3[0] + 60} {L.VIEW3[1]} {L.VIEW3[0] + 120} {L.VIEW3[1] + 50} V{L.VIEW3[1] + L.VIEW3[3]}Z" fill="#2b2630" {OL}/>'
              f'<path d="M{L.VIEW3[0] + 14} {L.VIEW3[1] + L.VIEW3[3]} V{L.VIEW3[1] + 58} Q{L.VIEW3[0] + 60} {L.VIEW3[1] + 16} {L.VIEW3[0] + 106} {L.VIEW3[1] + 58} V{L.VIEW3[1] + L.VIEW3[3]}Z" fill="#1b1820"/>'
              f'<rect x="{L.VIEW3[0] + 52}" y="{L.VIEW3[1] + 62}" width="16" height="10" rx="3" fill="#7e7886" {OL}/></g>')


    def box3(state):
        """Box 3's panel: shut, open with the stone, open and empty (its own picture, over the hall)."""
        x, y, w, h = L.BOX3_PANEL
        bx, by, bw, bh = [L.BOX3[0] - x, L.BOX3[1] - y, L.BOX3[2], L.BOX3[3]]
        out = f'<rect x="{bx - 10}" y="{by + bh - 4}" width="{bw + 20}" height="12" fill="#000" opacity="0.3"/>'
        if state == "shut":
            out += (f'<rect x="{bx}" y="{by}" width="{bw}" height="{bh}" fill="#6e5b80" {OL}/>'
                    f'<rect x="{bx}" y="{by}" width="{bw}" height="40" fill="#7e6a92" {OL}/>'
                    + "".join(f'<circle cx="{bx + 60 + i * 60}" cy="{by + 85}" r="16" fill="#8c7b5a" {OL}/>' for i in range(3)))
        else:
            out += (f'<rect x="{bx}" y="{by - 22}" width="{bw}" height="46" fill="#5b4a6a" {OL}/>'
                    f'<rect x="{bx}" y="{by + 20}" width="{bw}" height="{bh - 20}" fill="#6e5b80" {OL}/>'
                    f'<rect x="{bx + 20}" y="{by + 30}" width="{bw - 40}" height="60" fill="#2b2333"/>')
            if state == "stone":
                out += f'<g transform="translate({L.STONE[0] - x - 10},{L.STONE[1] - y - 25}) scale(0.5)">{stone_shape()}</g>'
        return out


    svg("Sprites/S0008x", box3("shut"), L.BOX3_PANEL[2], L.BOX3_PANEL[3])
    svg("Sprites/S0009x", box3("stone"), L.BOX3_PANEL[2], L.BOX3_PANEL[3])
    svg("Sprites/S0010x", box3("empty"), L.BOX3_PANEL[2], L.BOX3_PANEL[3])


    def hall(awake=False, gem="", lhold="", rhold=""):
        return room() + DOORWAY + ALCOVE + statue(L.LSTATUE, awake, lhold) + statue(L.RSTATUE, awake, rhold) + altar(gem, awake)


    GEM_IN = f'<g transform="translate({L.PUTGEM[0] + 30},{L.PUTGEM[1] + 10}) scale(0.3)">{gem_shape()}</g>'
    # the bow laid on the socket as its carving shows it: its arc over the gem, the arrow pointing up, behind the gem
    BOW_ON = f'<g transform="translate({L.PUTGEM[0] + 60},{L.PUTGEM[1] + 40}) rotate(-90) scale(0.5) translate(-100,-100)">{bow(True)}</g>'
    svg("Sprites/S0008", hall())
    svg("Sprites/S0009", hall(gem=GEM_IN))
    svg("Sprites/S0008c", hall(True))
    # The socket's overlay: the gem seated; then the gem with the bow laid on it.
    gx, gy, gw, gh = L.GEM_MASK
    svg("Sprites/S0009g", f'<g transform="translate({-gx},{-gy})">{GEM_IN}</g>', gw, gh)
    svg("Sprites/S0024", f'<g transform="translate({-gx},{-gy})"><circle cx="{L.PUTGEM[0] + 60}" cy="{L.PUTGEM[1] + 40}" r="50" fill="url(#glow)"/>{BOW_ON}{GEM_IN}</g>', gw, gh)
    # The statues' hands: holding their thing; then empty.
    for code, r, thing in (("S0008l", L.LSTATUE, statuette()), ("S0008r", L.RSTATUE, box_small())):
        x, y, w, h = r
        svg("Sprites/" + code, f'<g transform="translate({-x},{-y})"><g transform="translate({x + w / 2 - 60},{y + 90}) scale(0.6)">{thing}</g></g>', w, h)
    svg("Sprites/S0013", "", L.LSTATUE[2], L.LSTATUE[3])


    # Close views of the hall -----------------------------------------------------------------------------------------
    def close_statue(thing=""):
        body = (room() + f'<rect x="380" y="480" width="520" height="80" fill="#7e7886" {OL}/>'
                f'<rect x="420" y="440" width="440" height="48" rx="20" fill="#9a93a0" {OL}/>')
        return body + (f'<g transform="translate(520,200) scale(1.2)">{thing}</g>' if thing else "")


    svg("Sprites/S0014", close_statue(statuette()))
    svg("Sprites/S0015", close_statue())
    svg("Sprites/S0016", close_statue(box_small()))
    svg("Sprites/S0017", close_statue())
    NICHE = (room() + f'<path d="M420 560 V200 Q640 40 860 200 V560Z" fill="#2b2630"/><rect x="440" y="520" width="400" height="40" fill="#5a5563"/>'
             f'<rect x="618" y="262" width="48" height="30" rx="6" fill="#7e7886" {OL}/>')
    svg("Sprites/S0011", NICHE + f'<g transform="translate(520,260) scale(1.2)">{rope_shape()}</g>')
    svg("Sprites/S0012", NICHE)


    def door_view(state):
        x, y, w, h = L.END
        frame = f'<rect x="{x - 30}" y="{y - 30}" width="{w + 60}" height="{h + 30}" fill="#3d3541"/>'
        if state == "open":
            return room() + frame + f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#f3e8c8"/><polygon points="{x},{y} {x + 90},{y + 40} {x + 90},{y + h - 40} {x},{y + h}" fill="{WOOD2}" {OL}/>'
        out = room() + frame + f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD2}" {OL}/>'
        out += "".join(f'<line x1="{x + i * 80}" y1="{y}" x2="{x + i * 80}" y2="{y + h}" stroke="#4a2e1b" stroke-width="4"/>' for i in range(1, 5))
        out += f'<circle cx="{x + w - 70}" cy="{y + h / 2}" r="16" fill="{BRASS}" {OL}/>'
        if state == "locked":
            out += (f'<rect x="{x + w - 110}" y="{y + h / 2 + 30}" width="80" height="70" rx="10" fill="{BRASS}" {OL}/>'
                    f'<path d="M{x + w - 90} {y + h / 2 + 30} v-30 a20 20 0 0 1 40 0 v30" fill="none" stroke="{INK}" stroke-width="10"/>'
                    f'<rect x="{x + w - 76}" y="{y + h / 2 + 50}" width="12" height="30" fill="{INK}"/>')
        else:
            # the key turned in the lock plate the padlock hung from: its bow out to the left, its shank in the keyhole
            px, py = x + w - 110, y + h / 2 + 30
            out += (f'<g transform="translate({px + 40 - 95},{py + 35 - 50}) scale(0.5)">{key_shape()}</g>'
                    f'<rect x="{px + 20}" y="{py}" width="60" height="70" rx="10" fill="{BRASS}" {OL}/>'
                    f'<rect x="{px + 34}" y="{py + 29}" width="32" height="12" rx="4" fill="{BRASS}" {OL}/>')
        return out


    svg("Sprites/S0021", door_view("locked"))
    svg("Sprites/S0022", door_view("unlocked"))
    svg("Sprites/S0023", door_view("open"))


def boxes():
    """Where the views draw the chests whose lids lift, for the content check."""
    out = {}
    for name, r, lock, views in L.LIFTED:
        for v in views:
            out.setdefault(v, {})[("box1", "box2", None, "box4")[lock]] = {"*": L.lifted_rect(r)}
    write_boxes(19, out)


if __name__ == "__main__":
    main()
    boxes()
