#!/usr/bin/env python3
"""Draws the pictures of the game shell as plain SVG files.

Menu, boot and closing backgrounds, buttons, icons, switches, panels, the how-to-play
pictures, the more-games frames, the inventory bar and the level-select tiles
(content/levels/lvlbg, lvlbg1 and xlvl_bg).

Run from anywhere:  python3 tools/art/shell_art.py
Every file is written again; the output is deterministic.
"""
import colorsys
import math
import os

from kit import CONTENT, level_list

SPRITES = os.path.join(CONTENT, "Sprites")
LEVELS = os.path.join(CONTENT, "levels")

FONT = 'font-family="DejaVu Sans"'

# Shell palette.
INK = "#1a120b"          # outline of everything that can be pressed
CREAM = "#f3e6c4"
CREAM_DARK = "#d9c79c"
BRASS_HI = "#f7df93"
BRASS = "#d8b24a"
BRASS_LO = "#96701f"
BRASS_DEEP = "#5e4413"
WOOD_HI = "#7a5232"
WOOD = "#5a3a22"
WOOD_LO = "#3a2414"
SLATE_HI = "#3f5566"
SLATE = "#2c3e4c"
SLATE_LO = "#1d2a33"


def n(v):
    """A number as short SVG text."""
    r = round(v, 1)
    return str(int(r)) if r == int(r) else str(r)


def pts(points):
    return " ".join(f"{n(x)},{n(y)}" for x, y in points)


def svg(w, h, body, defs="", note=""):
    head = f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
    if note:
        head += f"  <!-- {note} -->\n"
    if defs:
        head += "  <defs>\n" + defs + "  </defs>\n"
    return head + body + "</svg>\n"


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write(text)


def lin(gid, stops, x1=0, y1=0, x2=0, y2=1, units=""):
    """A linear gradient; stops are (offset, colour) or (offset, colour, opacity)."""
    u = f' gradientUnits="{units}"' if units else ""
    s = ""
    for st in stops:
        op = f' stop-opacity="{st[2]}"' if len(st) > 2 else ""
        s += f'<stop offset="{st[0]}" stop-color="{st[1]}"{op}/>'
    return f'    <linearGradient id="{gid}" x1="{n(x1)}" y1="{n(y1)}" x2="{n(x2)}" y2="{n(y2)}"{u}>{s}</linearGradient>\n'


def rad(gid, stops, cx=0.5, cy=0.5, r=0.5, units=""):
    u = f' gradientUnits="{units}"' if units else ""
    s = ""
    for st in stops:
        op = f' stop-opacity="{st[2]}"' if len(st) > 2 else ""
        s += f'<stop offset="{st[0]}" stop-color="{st[1]}"{op}/>'
    return f'    <radialGradient id="{gid}" cx="{n(cx)}" cy="{n(cy)}" r="{n(r)}"{u}>{s}</radialGradient>\n'


def outlined_text(x, y, text, size, fill, outline, width, spacing=0, weight="bold",
                  shadow=0.0, indent="    "):
    """Text with a dark outline: the outline is drawn first, the fill on top of it.

    The game draws every text with its one shipped (book weight) font, so bold text is
    thickened with a stroke in its own colour as well."""
    ls = f' letter-spacing="{spacing}"' if spacing else ""
    common = f'{FONT} font-size="{size}" font-weight="{weight}" text-anchor="middle"{ls}'
    thick = round(size * 0.045, 1) if weight == "bold" else 0
    width = n(width + thick)
    body = f' stroke="{fill}" stroke-width="{n(thick)}" stroke-linejoin="round"' if thick else ""
    out = ""
    if shadow:
        d = max(2, size // 24)
        out += (f'{indent}<text x="{n(x + d)}" y="{n(y + d * 1.4)}" {common} fill="#000" '
                f'stroke="#000" stroke-width="{width}" stroke-linejoin="round" opacity="{shadow}">{text}</text>\n')
    out += (f'{indent}<text x="{n(x)}" y="{n(y)}" {common} fill="{outline}" stroke="{outline}" '
            f'stroke-width="{width}" stroke-linejoin="round">{text}</text>\n')
    out += f'{indent}<text x="{n(x)}" y="{n(y)}" {common} fill="{fill}"{body}>{text}</text>\n'
    return out


def hsl(h, s, l):
    r, g, b = colorsys.hls_to_rgb((h % 360) / 360.0, l, s)
    return "#%02x%02x%02x" % (round(r * 255), round(g * 255), round(b * 255))


def star_points(cx, cy, r_out, r_in, count=5, turn=-90):
    p = []
    for i in range(count * 2):
        a = math.radians(turn + i * 180.0 / count)
        r = r_out if i % 2 == 0 else r_in
        p.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return p


# ---------------------------------------------------------------------------
# The menu room: one-point perspective, a heavy door ajar in the right wall.
# ---------------------------------------------------------------------------

VP_X, VP_Y, FOCAL = 640, 340, 440
CEIL_Y, FLOOR_Y = -0.5, 200 / 440      # room height in back-wall units (back wall at depth 1)


def proj(x, y, z):
    return (VP_X + FOCAL * x / z, VP_Y + FOCAL * y / z)


MENU_THEMES = {
    "blue": dict(
        bg="#141d24", ceiling="#26343f", back=("#34495a", "#22313c"), left="#1f2d38", right="#1b2832",
        wains="#1a2630", rail="#4a6072", floor=("#4a3324", "#2a1c12"), plank="#1b120b",
        rug=("#5b2a2a", "#3f1d1e"), rug_edge="#c29a48",
        casing="#3b281a", leaf="#6e4a2d", leaf_panel="#573920", leaf_edge="#8e6540", leaf_ink="#1c120a",
        light=("#fff4cf", "#ffc868"), spill="#ffc66b", moon=("#7c9bb6", "#3d5870"),
        frame="#5a3e22", picture=("#7d8f86", "#4f5f58"), crate=("#7a5232", "#5c3d24", "#4a3019"),
        vignette="#05080b", title_ink="#120c07",
    ),
    "brown": dict(
        bg="#1c130c", ceiling="#3b2a1b", back=("#6a4b2f", "#46301d"), left="#3f2c1b", right="#382718",
        wains="#3a2818", rail="#8a6a43", floor=("#5c3e25", "#2e1f12"), plank="#21160c",
        rug=("#6b3a22", "#4a2716"), rug_edge="#d0a860",
        casing="#3a2716", leaf="#7c5532", leaf_panel="#623f22", leaf_edge="#9c7145", leaf_ink="#1f140a",
        light=("#fff1cf", "#f3b45c"), spill="#f6b85f", moon=("#d8c4a0", "#8e7656"),
        frame="#4c3319", picture=("#a08a66", "#6f5a3c"), crate=("#8a5f37", "#6a4627", "#52361c"),
        vignette="#0d0804", title_ink="#1e1208",
    ),
}


def menu_room(theme, stripes=False):
    t = MENU_THEMES[theme]
    bx0, by0 = proj(-1, CEIL_Y, 1)
    bx1, by1 = proj(1, FLOOR_Y, 1)
    zf = FOCAL / 640.0                      # depth where a side edge meets the screen side
    _, top_edge = proj(1, CEIL_Y, zf)
    _, bot_edge = proj(1, FLOOR_Y, zf)

    defs = ""
    defs += lin("back", [(0, t["back"][0]), (1, t["back"][1])])
    defs += lin("floor", [(0, t["floor"][0]), (1, t["floor"][1])])
    defs += rad("rug", [(0, t["rug"][0]), (1, t["rug"][1])])
    defs += lin("gap", [(0, t["light"][0]), (1, t["light"][1])], 0, 0, 1, 0)
    defs += rad("glow", [(0, t["spill"], 0.32), (1, t["spill"], 0)], 1200, 420, 330, units="userSpaceOnUse")
    defs += lin("moon", [(0, t["moon"][0]), (1, t["moon"][1])])
    defs += rad("vignette", [(0, t["vignette"], 0), (0.62, t["vignette"], 0.15), (1, t["vignette"], 0.7)],
                0.5, 0.45, 0.75)

    b = '  <g id="room">\n'
    b += f'    <rect width="1280" height="720" fill="{t["bg"]}"/>\n'
    b += f'    <polygon id="ceiling" points="{pts([(0, 0), (1280, 0), (1280, top_edge), (bx1, by0), (bx0, by0), (0, top_edge)])}" fill="{t["ceiling"]}"/>\n'
    b += f'    <polygon id="left-wall" points="{pts([(0, top_edge), (bx0, by0), (bx0, by1), (0, bot_edge)])}" fill="{t["left"]}"/>\n'
    b += f'    <polygon id="right-wall" points="{pts([(1280, top_edge), (bx1, by0), (bx1, by1), (1280, bot_edge)])}" fill="{t["right"]}"/>\n'
    b += f'    <rect id="back-wall" x="{n(bx0)}" y="{n(by0)}" width="{n(bx1 - bx0)}" height="{n(by1 - by0)}" fill="url(#back)"/>\n'
    # ceiling beams running to the back
    b += f'    <g id="beams" stroke="{t["bg"]}" stroke-width="3" opacity="0.45">\n'
    for x in (-0.5, 0, 0.5):
        x0, y0 = proj(x, CEIL_Y, 1)
        x1, y1 = proj(x, CEIL_Y, zf * 0.8)
        b += f'      <line x1="{n(x0)}" y1="{n(y0)}" x2="{n(x1)}" y2="{n(y1)}"/>\n'
    b += "    </g>\n"
    # crown moulding and wainscot with its rail
    rail_y = 0.16
    b += '    <g id="wainscot">\n'
    b += f'      <rect x="{n(bx0)}" y="{n(by0)}" width="{n(bx1 - bx0)}" height="10" fill="{t["rail"]}" opacity="0.35"/>\n'
    ry = proj(0, rail_y, 1)[1]
    b += f'      <rect x="{n(bx0)}" y="{n(ry)}" width="{n(bx1 - bx0)}" height="{n(by1 - ry)}" fill="{t["wains"]}" opacity="0.55"/>\n'
    lw = [proj(-1, rail_y, zf), proj(-1, rail_y, 1), proj(-1, FLOOR_Y, 1), proj(-1, FLOOR_Y, zf)]
    rw = [proj(1, rail_y, zf), proj(1, rail_y, 1), proj(1, FLOOR_Y, 1), proj(1, FLOOR_Y, zf)]
    b += f'      <polygon points="{pts(lw)}" fill="{t["wains"]}" opacity="0.55"/>\n'
    b += f'      <polygon points="{pts(rw)}" fill="{t["wains"]}" opacity="0.55"/>\n'
    b += f'      <polyline points="{pts([lw[0], lw[1], rw[1], rw[0]])}" fill="none" stroke="{t["rail"]}" stroke-width="5"/>\n'
    # panels on the back wainscot, kept faint
    for i in range(8):
        px = bx0 + 22 + i * (bx1 - bx0 - 22) / 8
        b += (f'      <rect x="{n(px)}" y="{n(ry + 22)}" width="{n((bx1 - bx0 - 22) / 8 - 22)}" height="{n(by1 - ry - 44)}" '
              f'fill="none" stroke="{t["rail"]}" stroke-width="2" opacity="0.22"/>\n')
    b += "    </g>\n"
    b += f'    <polygon id="floor" points="{pts([(bx0, by1), (bx1, by1), (1280, bot_edge), (1280, 720), (0, 720), (0, bot_edge)])}" fill="url(#floor)"/>\n'
    b += f'    <g id="planks" stroke="{t["plank"]}" stroke-width="2" opacity="0.5">\n'
    zfront = FOCAL * FLOOR_Y / (720 - VP_Y)
    for i in range(-7, 8):
        x = i / 3.5
        x0, y0 = proj(x, FLOOR_Y, 1)
        x1, y1 = proj(x, FLOOR_Y, zfront)
        b += f'      <line x1="{n(x0)}" y1="{n(y0)}" x2="{n(x1)}" y2="{n(y1)}"/>\n'
    for z in (0.85, 0.7, 0.58):
        y = proj(0, FLOOR_Y, z)[1]
        b += f'      <line x1="0" y1="{n(y)}" x2="1280" y2="{n(y)}" opacity="0.35"/>\n'
    b += "    </g>\n"
    b += "  </g>\n"

    # a tall window in the left wall with cool night light
    b += '  <g id="window">\n'
    wz0, wz1, wy0, wy1 = 0.92, 0.76, -0.36, 0.06
    sill = [proj(-1, wy0, wz0), proj(-1, wy0, wz1), proj(-1, wy1, wz1), proj(-1, wy1, wz0)]
    out = [proj(-1, wy0 - 0.03, wz0 + 0.02), proj(-1, wy0 - 0.03, wz1 - 0.02),
           proj(-1, wy1 + 0.03, wz1 - 0.02), proj(-1, wy1 + 0.03, wz0 + 0.02)]
    b += f'    <polygon points="{pts(out)}" fill="{t["frame"]}"/>\n'
    b += f'    <polygon points="{pts(sill)}" fill="url(#moon)"/>\n'
    zm = (wz0 + wz1) / 2
    b += f'    <g stroke="{t["frame"]}" stroke-width="6">\n'
    a, c = proj(-1, wy0, zm), proj(-1, wy1, zm)
    b += f'      <line x1="{n(a[0])}" y1="{n(a[1])}" x2="{n(c[0])}" y2="{n(c[1])}"/>\n'
    for yy in (wy0 + (wy1 - wy0) / 3, wy0 + 2 * (wy1 - wy0) / 3):
        a, c = proj(-1, yy, wz0), proj(-1, yy, wz1)
        b += f'      <line x1="{n(a[0])}" y1="{n(a[1])}" x2="{n(c[0])}" y2="{n(c[1])}"/>\n'
    b += "    </g>\n"
    # moonlight falling on the floor below the window
    ml = [proj(-1, FLOOR_Y, wz0), proj(-1, FLOOR_Y, wz1), proj(-0.55, FLOOR_Y, wz1 - 0.02), proj(-0.6, FLOOR_Y, wz0 + 0.04)]
    b += f'    <polygon points="{pts(ml)}" fill="{t["moon"][0]}" opacity="0.08"/>\n'
    b += "  </g>\n"

    # a faded picture on the back wall, left of the buttons
    b += '  <g id="painting">\n'
    b += f'    <rect x="250" y="205" width="150" height="112" fill="{t["frame"]}"/>\n'
    b += f'    <rect x="262" y="217" width="126" height="88" fill="{t["picture"][0]}"/>\n'
    b += f'    <polygon points="262,305 262,270 300,246 338,276 362,258 388,280 388,305" fill="{t["picture"][1]}"/>\n'
    b += f'    <circle cx="352" cy="240" r="10" fill="{t["light"][0]}" opacity="0.45"/>\n'
    b += "  </g>\n"

    # rug in the middle of the floor
    b += '  <g id="rug">\n'
    b += f'    <ellipse cx="640" cy="612" rx="360" ry="62" fill="url(#rug)"/>\n'
    b += f'    <ellipse cx="640" cy="612" rx="330" ry="50" fill="none" stroke="{t["rug_edge"]}" stroke-width="3" opacity="0.35"/>\n'
    b += "  </g>\n"

    # the door ajar in the right wall: hinged at its far jamb, its near edge swung into the room
    z_far, z_near = 1 / 1.17, 1 / 1.40
    y_top = -0.25
    w = z_far - z_near
    ang = math.radians(30)
    fx, fz = 1 - w * math.sin(ang), z_far - w * math.cos(ang)
    thick = 0.03
    ex, ez = fx + thick * math.cos(ang), fz - thick * math.sin(ang)
    opening = [proj(1, y_top, z_far), proj(1, y_top, z_near), proj(1, FLOOR_Y, z_near), proj(1, FLOOR_Y, z_far)]
    casing = [proj(1, y_top - 0.05, z_far + 0.04), proj(1, y_top - 0.05, z_near - 0.025),
              proj(1, FLOOR_Y, z_near - 0.025), proj(1, FLOOR_Y, z_far + 0.04)]
    leaf = [proj(1, y_top, z_far), proj(fx, y_top, fz), proj(fx, FLOOR_Y, fz), proj(1, FLOOR_Y, z_far)]
    edge = [proj(fx, y_top, fz), proj(ex, y_top, ez), proj(ex, FLOOR_Y, ez), proj(fx, FLOOR_Y, fz)]

    b += '  <g id="door">\n'
    b += f'    <rect width="1280" height="720" fill="url(#glow)"/>\n'
    b += f'    <polygon id="casing" points="{pts(casing)}" fill="{t["casing"]}"/>\n'
    b += f'    <polygon id="doorway" points="{pts(opening)}" fill="url(#gap)"/>\n'
    # the lit patch on the floor, fanning out from the gap into the room
    spill = [proj(ex, FLOOR_Y, ez), proj(1, FLOOR_Y, z_near), (1010, 720), (700, 676)]
    g0 = ((spill[0][0] + spill[1][0]) / 2, (spill[0][1] + spill[1][1]) / 2)
    g1 = ((spill[2][0] + spill[3][0]) / 2, (spill[2][1] + spill[3][1]) / 2)
    defs += lin("spill", [(0, t["spill"], 0.6), (1, t["spill"], 0.05)], *g0, *g1, units="userSpaceOnUse")
    b += f'    <polygon id="light-spill" points="{pts(spill)}" fill="url(#spill)"/>\n'
    b += (f'    <polygon id="leaf" points="{pts(leaf)}" fill="{t["leaf"]}" stroke="{t["leaf_ink"]}" '
          f'stroke-width="4" stroke-linejoin="round"/>\n')

    def on_leaf(u, v):
        """A point on the leaf: u from hinge (0) to free edge (1), v from top (0) to floor (1)."""
        x = 1 + (fx - 1) * u
        z = z_far + (fz - z_far) * u
        y = y_top + (FLOOR_Y - y_top) * v
        return proj(x, y, z)

    for v0, v1 in ((0.07, 0.42), (0.5, 0.93)):
        panel = [on_leaf(0.18, v0), on_leaf(0.82, v0), on_leaf(0.82, v1), on_leaf(0.18, v1)]
        b += (f'    <polygon points="{pts(panel)}" fill="{t["leaf_panel"]}" stroke="{t["leaf_ink"]}" '
              f'stroke-width="2" stroke-opacity="0.5"/>\n')
    for v in (0.14, 0.86):          # iron straps across the heavy leaf
        a, c = on_leaf(0.04, v), on_leaf(0.94, v)
        b += (f'    <line x1="{n(a[0])}" y1="{n(a[1])}" x2="{n(c[0])}" y2="{n(c[1])}" stroke="#2a2a2a" '
              f'stroke-width="7" stroke-linecap="round"/>\n')
    b += f'    <polygon id="leaf-edge" points="{pts(edge)}" fill="{t["leaf_edge"]}" stroke="{t["leaf_ink"]}" stroke-width="3" stroke-linejoin="round"/>\n'
    hx, hy = on_leaf(0.88, 0.55)
    b += f'    <ellipse cx="{n(hx)}" cy="{n(hy)}" rx="6" ry="8" fill="{BRASS}" stroke="{t["leaf_ink"]}" stroke-width="3"/>\n'
    # a thin line of light along the top of the leaf and on the jamb
    a, c = proj(ex, y_top, ez), proj(1, y_top, z_near)
    b += (f'    <line x1="{n(a[0])}" y1="{n(a[1])}" x2="{n(c[0])}" y2="{n(c[1])}" stroke="{t["light"][0]}" '
          f'stroke-width="3" opacity="0.6"/>\n')
    b += "  </g>\n"

    # an old crate in the left foreground
    c0, c1, c2 = t["crate"]
    b += '  <g id="crate">\n'
    b += '    <ellipse cx="150" cy="702" rx="150" ry="16" fill="#000" opacity="0.35"/>\n'
    b += f'    <polygon points="30,560 230,560 262,590 62,590" fill="{c0}"/>\n'
    b += f'    <rect x="62" y="590" width="200" height="112" fill="{c1}"/>\n'
    b += f'    <polygon points="30,560 62,590 62,702 30,672" fill="{c2}"/>\n'
    b += f'    <g stroke="{c2}" stroke-width="4"><line x1="62" y1="627" x2="262" y2="627"/><line x1="62" y1="665" x2="262" y2="665"/><line x1="70" y1="598" x2="254" y2="694"/></g>\n'
    b += "  </g>\n"

    b += f'  <rect id="vignette" width="1280" height="720" fill="url(#vignette)"/>\n'
    if stripes:
        b += '  <g id="stripes" fill="#000" opacity="0.07">\n'
        for y in range(0, 720, 6):
            b += f'    <rect y="{y}" width="1280" height="3"/>\n'
        b += "  </g>\n"
    b += '  <g id="title">\n'
    b += outlined_text(640, 150, "ESCAPE", 112, CREAM, t["title_ink"], 14, spacing=20, shadow=0.45)
    b += "  </g>\n"
    return defs, b


def menu_backgrounds():
    d, b = menu_room("blue")
    write(os.path.join(SPRITES, "menu_bg.svg"),
          svg(1280, 720, b, d, "Menu background: a dim room, a heavy door ajar at the right."))
    d, b = menu_room("brown", stripes=True)
    write(os.path.join(SPRITES, "brown_retro.svg"),
          svg(1280, 720, b, d, "Menu background, retro brown theme."))


# ---------------------------------------------------------------------------
# Boot screen and loading bar
# ---------------------------------------------------------------------------

def boot_background():
    d = rad("bg", [(0, "#26333e"), (0.55, "#141c23"), (1, "#07090c")], 0.5, 0.42, 0.75)
    d += lin("plate", [(0, "#7a5c26"), (1, "#3b2a10")])
    d += rad("hole", [(0, "#fff4d0"), (0.45, "#ffcf7a"), (1, "#d9822e")], 0.5, 0.35, 0.7)
    d += rad("halo", [(0, "#ffcf7a", 0.28), (1, "#ffcf7a", 0)], 640, 190, 300, units="userSpaceOnUse")
    d += lin("beam", [(0, "#ffd58a", 0.22), (1, "#ffd58a", 0)], 0, 0, 0, 1)
    b = '  <rect id="background" width="1280" height="720" fill="url(#bg)"/>\n'
    b += '  <rect id="halo" width="1280" height="720" fill="url(#halo)"/>\n'
    b += '  <g id="keyhole">\n'
    b += ('    <rect id="escutcheon" x="475" y="22" width="330" height="470" rx="165" fill="url(#plate)" '
          'stroke="#1a1208" stroke-width="6" opacity="0.85"/>\n')
    b += ('    <rect x="495" y="42" width="290" height="430" rx="145" fill="none" stroke="#a8843c" '
          'stroke-width="3" opacity="0.45"/>\n')
    for y in (70, 444):
        b += f'    <circle cx="640" cy="{y}" r="9" fill="#b08a3e" stroke="#1a1208" stroke-width="3"/>\n'
    b += '    <polygon id="light-cone" points="598,300 682,300 820,500 460,500" fill="url(#beam)"/>\n'
    b += ('    <path id="hole" d="M 640 102 a 66 66 0 0 1 36 121 L 706 340 L 574 340 L 604 223 '
          'A 66 66 0 0 1 640 102 Z" fill="url(#hole)" stroke="#120c05" stroke-width="7" stroke-linejoin="round"/>\n')
    b += "  </g>\n"
    b += '  <g id="title">\n'
    b += outlined_text(640, 338, "ESCAPE", 112, CREAM, "#0d0905", 16, spacing=20, shadow=0.5)
    b += "  </g>\n"
    b += f'  <text id="loading" x="640" y="530" {FONT} font-size="28" text-anchor="middle" fill="{CREAM_DARK}" letter-spacing="2">Loading...</text>\n'
    write(os.path.join(SPRITES, "boot_bg.svg"),
          svg(1280, 720, b, d, "Boot screen. The loading bar is drawn at x 340..940, y 560..596."))


def loading_bar():
    d = lin("trough", [(0, "#0d0906"), (1, "#2a1d12")])
    b = '  <g id="trough">\n'
    b += f'    <rect x="2.5" y="2.5" width="595" height="31" rx="15.5" fill="url(#trough)" stroke="{INK}" stroke-width="5"/>\n'
    b += f'    <rect x="6" y="6" width="588" height="24" rx="12" fill="none" stroke="{BRASS_LO}" stroke-width="1.5" opacity="0.6"/>\n'
    b += "  </g>\n"
    write(os.path.join(SPRITES, "loading_back.svg"), svg(600, 36, b, d, "Loading bar trough."))

    d = lin("brass", [(0, BRASS_HI), (0.5, BRASS), (1, BRASS_LO)])
    b = '  <g id="fill">\n'
    b += f'    <rect x="6" y="6" width="588" height="24" rx="12" fill="url(#brass)" stroke="{BRASS_DEEP}" stroke-width="2"/>\n'
    b += '    <rect x="16" y="9" width="568" height="6" rx="3" fill="#fff8dc" opacity="0.45"/>\n'
    b += "  </g>\n"
    write(os.path.join(SPRITES, "loading_fill.svg"), svg(600, 36, b, d, "Loading bar fill; stretched with the progress."))


# ---------------------------------------------------------------------------
# Closing scene: dawn outside the house
# ---------------------------------------------------------------------------

def bezier(p0, p1, p2, p3, t):
    u = 1 - t
    return tuple(u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * e
                 for a, b, c, e in zip(p0, p1, p2, p3))


def ribbon(p0, p1, p2, p3, w0, w1, steps=24):
    """A band along a cubic curve whose width goes from w0 to w1."""
    left, right = [], []
    for i in range(steps + 1):
        t = i / steps
        x, y = bezier(p0, p1, p2, p3, t)
        x2, y2 = bezier(p0, p1, p2, p3, min(1, t + 0.01))
        x1, y1 = bezier(p0, p1, p2, p3, max(0, t - 0.01))
        dx, dy = x2 - x1, y2 - y1
        ln = math.hypot(dx, dy) or 1
        nx, ny = -dy / ln, dx / ln
        w = (w0 + (w1 - w0) * t) / 2
        left.append((x + nx * w, y + ny * w))
        right.append((x - nx * w, y - ny * w))
    return left + right[::-1]


def hill(y_base, bumps, x0=-20, x1=1300, bottom=720):
    """A smooth hill line through (x, y) bumps, closed down to the bottom."""
    d = f"M {x0} {bottom} L {x0} {n(y_base)} "
    prev = (x0, y_base)
    for (x, y) in bumps + [(x1, y_base)]:
        mx = (prev[0] + x) / 2
        d += f"C {n(mx)} {n(prev[1])} {n(mx)} {n(y)} {n(x)} {n(y)} "
        prev = (x, y)
    return d + f"L {x1} {bottom} Z"


def ending_background():
    d = lin("sky", [(0, "#1f2c55"), (0.35, "#5b4a7e"), (0.62, "#d9808a"), (0.8, "#f7b070"), (1, "#ffe0a0")], 0, 0, 0, 1)
    d += rad("sunglow", [(0, "#fff2c2", 0.9), (0.25, "#ffd58a", 0.55), (1, "#ffb070", 0)], 900, 470, 380, units="userSpaceOnUse")
    d += lin("meadow", [(0, "#6f8a45"), (1, "#34481f")])
    d += lin("wall", [(0, "#7b6a70"), (1, "#4e4048")], 0, 0, 1, 0)
    d += lin("inside", [(0, "#34495a"), (1, "#1d2a33")])
    b = '  <rect id="sky" width="1280" height="520" fill="url(#sky)"/>\n'
    b += '  <g id="stars" fill="#fff6dc">\n'
    for x, y, r in ((380, 40, 2), (520, 95, 1.5), (760, 30, 2), (1010, 70, 1.5), (1180, 36, 2), (1100, 140, 1.2),
                    (300, 150, 1.2), (860, 120, 1.3)):
        b += f'    <circle cx="{x}" cy="{y}" r="{r}" opacity="0.7"/>\n'
    b += "  </g>\n"
    b += '  <rect id="sun-glow" width="1280" height="720" fill="url(#sunglow)"/>\n'
    b += '  <g id="sun">\n'
    for i in range(12):
        a = math.radians(180 + 8 + i * (164 / 11))
        p = [(900 + 95 * math.cos(a - 0.05), 470 + 95 * math.sin(a - 0.05)),
             (900 + 230 * math.cos(a), 470 + 230 * math.sin(a)),
             (900 + 95 * math.cos(a + 0.05), 470 + 95 * math.sin(a + 0.05))]
        b += f'    <polygon points="{pts(p)}" fill="#fff0c0" opacity="0.25"/>\n'
    b += '    <circle cx="900" cy="470" r="78" fill="#fff4cc"/>\n'
    b += "  </g>\n"
    b += '  <g id="clouds">\n'
    for cx, cy, s, col in ((250, 300, 1.0, "#c98aa0"), (1120, 250, 0.8, "#d59aa2"), (620, 380, 0.7, "#eeb08e")):
        b += (f'    <path d="M {n(cx - 120 * s)} {n(cy)} q {n(30 * s)} {n(-34 * s)} {n(70 * s)} {n(-20 * s)} '
              f'q {n(30 * s)} {n(-40 * s)} {n(80 * s)} {n(-20 * s)} q {n(40 * s)} {n(-10 * s)} {n(60 * s)} {n(14 * s)} '
              f'q {n(30 * s)} 0 {n(30 * s)} {n(26 * s)} Z" fill="{col}" opacity="0.8"/>\n')
    b += "  </g>\n"
    b += '  <g id="hills">\n'
    b += f'    <path d="{hill(470, [(140, 430), (420, 455), (640, 418), (980, 470), (1160, 430)])}" fill="#8f6a8e"/>\n'
    b += f'    <path d="{hill(500, [(200, 470), (520, 492), (760, 462), (1050, 498), (1240, 468)])}" fill="#6e7a6a"/>\n'
    b += f'    <path d="{hill(540, [(260, 518), (620, 534), (900, 512), (1200, 530)])}" fill="url(#meadow)"/>\n'
    b += "  </g>\n"
    b += '  <g id="trees">\n'
    for x, y, s in ((1120, 520, 1.0), (1190, 528, 0.75)):
        b += f'    <rect x="{n(x - 5 * s)}" y="{n(y - 40 * s)}" width="{n(10 * s)}" height="{n(44 * s)}" fill="#2f2420"/>\n'
        b += f'    <ellipse cx="{x}" cy="{n(y - 80 * s)}" rx="{n(42 * s)}" ry="{n(56 * s)}" fill="#2f4a2c"/>\n'
        b += f'    <ellipse cx="{n(x - 12 * s)}" cy="{n(y - 96 * s)}" rx="{n(22 * s)}" ry="{n(28 * s)}" fill="#4a6a36" opacity="0.8"/>\n'
    b += "  </g>\n"
    path = ribbon((150, 705), (760, 745), (1130, 640), (925, 514), 160, 6, steps=40)
    b += '  <g id="path">\n'
    b += f'    <polygon points="{pts(path)}" fill="#c9a678"/>\n'
    b += f'    <polyline points="{pts(path[41:])}" fill="none" stroke="#8a6a44" stroke-width="4" opacity="0.45"/>\n'
    b += "  </g>\n"
    b += '  <g id="grass" fill="#2e4219">\n'
    for x, y in ((330, 600), (470, 590), (760, 610), (880, 590), (1160, 640), (1240, 600), (640, 585), (1080, 690)):
        b += f'    <path d="M {x - 12} {y} L {x - 8} {y - 16} L {x - 3} {y} L {x} {y - 22} L {x + 4} {y} L {x + 9} {y - 14} L {x + 12} {y} Z"/>\n'
    b += "  </g>\n"
    # the house at the left, its door standing open
    b += '  <g id="house">\n'
    b += '    <rect x="0" y="150" width="270" height="570" fill="url(#wall)"/>\n'
    b += '    <polygon points="0,110 300,150 300,176 0,140" fill="#3a2a2c"/>\n'
    b += '    <g stroke="#3d3038" stroke-width="2" opacity="0.5">'
    for y in range(200, 720, 46):
        b += f'<line x1="0" y1="{y}" x2="270" y2="{y}"/>'
    b += "</g>\n"
    b += '    <rect x="50" y="330" width="156" height="350" fill="#2a1c12"/>\n'
    b += '    <rect x="62" y="342" width="132" height="338" fill="url(#inside)"/>\n'
    b += '    <polygon points="62,600 194,600 194,680 62,680" fill="#4a3324"/>\n'
    b += '    <polygon points="194,342 248,318 248,716 194,680" fill="#7a5232" stroke="#21150c" stroke-width="5" stroke-linejoin="round"/>\n'
    b += '    <polygon points="204,372 238,360 238,500 204,508" fill="#5e3e25" opacity="0.8"/>\n'
    b += '    <polygon points="204,540 238,534 238,680 204,664" fill="#5e3e25" opacity="0.8"/>\n'
    b += '    <circle cx="232" cy="520" r="6" fill="#d8b24a" stroke="#21150c" stroke-width="2"/>\n'
    b += '    <rect x="36" y="676" width="190" height="20" fill="#8c7c72"/>\n'
    b += '    <rect x="36" y="676" width="190" height="5" fill="#b3a397"/>\n'
    b += '    <polygon points="40,696 222,696 290,720 20,720" fill="#c9a678"/>\n'
    b += '    <circle cx="128" cy="262" r="26" fill="#ffd58a" opacity="0.25"/>\n'
    b += '    <rect x="116" y="250" width="24" height="30" rx="4" fill="#3a2a1a"/>\n'
    b += '    <rect x="120" y="254" width="16" height="22" rx="2" fill="#ffe2a0"/>\n'
    b += "  </g>\n"
    b += '  <g id="birds" fill="none" stroke="#2a2440" stroke-width="3" stroke-linecap="round">\n'
    for x, y, s in ((560, 250, 1), (600, 232, 0.8), (640, 262, 0.7)):
        b += f'    <path d="M {x} {y} q {n(8 * s)} {n(-8 * s)} {n(16 * s)} 0 q {n(8 * s)} {n(-8 * s)} {n(16 * s)} 0"/>\n'
    b += "  </g>\n"
    b += '  <g id="title">\n'
    b += outlined_text(640, 132, "You escaped!", 86, CREAM, "#1a1326", 12, spacing=3, shadow=0.4)
    b += outlined_text(640, 196, "Thanks for playing all twenty rooms", 34, CREAM, "#1a1326", 7, weight="normal")
    b += "  </g>\n"
    write(os.path.join(SPRITES, "ending_bg.svg"),
          svg(1280, 720, b, d, "Closing scene: dawn outside, the house door open behind."))


# ---------------------------------------------------------------------------
# Buttons, icons and switches: a brass frame with a dark wooden face
# ---------------------------------------------------------------------------

def brass_defs():
    return (lin("brass", [(0, BRASS_HI), (0.45, BRASS), (1, BRASS_LO)])
            + lin("face", [(0, "#4e321d"), (1, "#2e1d10")]))


def button(w, h, name):
    frame = max(8, round(h * 0.12))
    r = round(h * 0.22)
    b = f'  <g id="{name}">\n'
    b += (f'    <rect x="2.5" y="2.5" width="{w - 5}" height="{h - 5}" rx="{r}" fill="url(#brass)" '
          f'stroke="{INK}" stroke-width="5"/>\n')
    b += (f'    <path d="M {r + 4} 7 H {w - r - 4}" stroke="#fff6d0" stroke-width="2.5" stroke-linecap="round" '
          f'opacity="0.7"/>\n')
    fx, fy = 2.5 + frame, 2.5 + frame
    fw, fh = w - 2 * fx, h - 2 * fy
    b += (f'    <rect id="face" x="{n(fx)}" y="{n(fy)}" width="{n(fw)}" height="{n(fh)}" rx="{max(4, r - frame)}" '
          f'fill="url(#face)" stroke="{BRASS_DEEP}" stroke-width="2.5"/>\n')
    # the face sits a little below the frame: a shadow along its top, a light line along its bottom
    b += (f'    <rect x="{n(fx + 4)}" y="{n(fy + 2)}" width="{n(fw - 8)}" height="{n(fh * 0.16)}" rx="3" '
          f'fill="#000" opacity="0.25"/>\n')
    b += (f'    <path d="M {n(fx + 10)} {n(fy + fh - 3)} H {n(fx + fw - 10)}" stroke="#8a6440" stroke-width="1.5" '
          f'opacity="0.6"/>\n')
    # grain, kept to the edges of the face
    b += f'    <g stroke="#6b4a2c" stroke-width="1.5" fill="none" opacity="0.35">\n'
    gy = fy + fh * 0.3
    b += (f'      <path d="M {n(fx + 8)} {n(gy)} q {n(fw * 0.1)} -3 {n(fw * 0.2)} 0"/>\n'
          f'      <path d="M {n(fx + fw - 8)} {n(fy + fh * 0.78)} q {n(-fw * 0.1)} 3 {n(-fw * 0.22)} 0"/>\n')
    b += "    </g>\n"
    rv = max(2.5, frame * 0.3)
    for x in (2.5 + frame / 2 + 1, w - 2.5 - frame / 2 - 1):
        b += (f'    <circle cx="{n(x)}" cy="{n(h / 2)}" r="{n(rv)}" fill="{BRASS_HI}" stroke="{BRASS_DEEP}" '
              f'stroke-width="1.5"/>\n')
    b += "  </g>\n"
    return b


def buttons():
    write(os.path.join(SPRITES, "button_wide.svg"),
          svg(300, 86, button(300, 86, "button"), brass_defs(), "Wide button; the caption is drawn by the game."))
    write(os.path.join(SPRITES, "button_small.svg"),
          svg(200, 70, button(200, 70, "button"), brass_defs(), "Small button; the caption is drawn by the game."))
    write(os.path.join(SPRITES, "button_long.svg"),
          svg(300, 70, button(300, 70, "button"), brass_defs(), "Long low button; its caption and picture are drawn by the game."))


def gear_path(cx, cy, r_out, r_in, teeth=8, hole=0):
    """A gear outline (and a round hole, drawn with the even-odd rule)."""
    d = ""
    step = 2 * math.pi / teeth
    for i in range(teeth):
        a = i * step
        for da, r in ((-0.30, r_in), (-0.17, r_out), (0.17, r_out), (0.30, r_in)):
            x, y = cx + r * math.cos(a + da * step * 1.6), cy + r * math.sin(a + da * step * 1.6)
            d += ("M" if not d else "L") + f" {n(x)} {n(y)} "
    d += "Z"
    if hole:
        d += f" M {n(cx + hole)} {n(cy)} A {hole} {hole} 0 1 0 {n(cx - hole)} {n(cy)} A {hole} {hole} 0 1 0 {n(cx + hole)} {n(cy)} Z"
    return d


def symbol(kind, cx, cy, s):
    """A cream symbol of size s (about the radius) with a dark shadow under it."""
    def shapes(fill, extra=""):
        if kind == "back":
            p = [(-1.0, 0), (-0.15, -0.8), (-0.15, -0.36), (0.85, -0.36), (0.85, 0.36), (-0.15, 0.36), (-0.15, 0.8)]
            return (f'<polygon points="{pts([(cx + x * s, cy + y * s) for x, y in p])}" fill="{fill}" '
                    f'stroke="{fill}" stroke-width="{n(s * 0.16)}" stroke-linejoin="round"{extra}/>')
        if kind == "settings":
            return f'<path d="{gear_path(cx, cy, s * 1.1, s * 0.8, 8, s * 0.32)}" fill="{fill}" fill-rule="evenodd"{extra}/>'
        if kind == "help":
            w = n(s * 0.34)
            return (f'<path d="M {n(cx - s * 0.48)} {n(cy - s * 0.4)} A {n(s * 0.48)} {n(s * 0.46)} 0 1 1 '
                    f'{n(cx + s * 0.2)} {n(cy + s * 0.02)} Q {n(cx)} {n(cy + s * 0.14)} {n(cx)} {n(cy + s * 0.38)}" '
                    f'fill="none" stroke="{fill}" stroke-width="{w}" stroke-linecap="round" stroke-linejoin="round"{extra}/>'
                    f'<circle cx="{n(cx)}" cy="{n(cy + s * 0.8)}" r="{n(s * 0.2)}" fill="{fill}"{extra}/>')
        if kind == "close":
            k = s * 0.62
            return (f'<path d="M {n(cx - k)} {n(cy - k)} L {n(cx + k)} {n(cy + k)} M {n(cx + k)} {n(cy - k)} '
                    f'L {n(cx - k)} {n(cy + k)}" stroke="{fill}" stroke-width="{n(s * 0.36)}" stroke-linecap="round"{extra}/>')
        if kind == "rate":
            return (f'<polygon points="{pts(star_points(cx, cy + s * 0.06, s * 1.02, s * 0.44))}" fill="{fill}" '
                    f'stroke="{fill}" stroke-width="{n(s * 0.12)}" stroke-linejoin="round"{extra}/>')
        if kind == "eye":
            # An open eye: the almond, the iris and a pupil cut out of it.
            w, h = s * 1.05, s * 0.62
            return (f'<path d="M {n(cx - w)} {n(cy)} Q {n(cx)} {n(cy - h * 1.55)} {n(cx + w)} {n(cy)} '
                    f'Q {n(cx)} {n(cy + h * 1.55)} {n(cx - w)} {n(cy)} Z" fill="none" stroke="{fill}" '
                    f'stroke-width="{n(s * 0.2)}" stroke-linejoin="round"{extra}/>'
                    f'<path d="M {n(cx + s * 0.42)} {n(cy)} A {n(s * 0.42)} {n(s * 0.42)} 0 1 0 {n(cx - s * 0.42)} {n(cy)} '
                    f'A {n(s * 0.42)} {n(s * 0.42)} 0 1 0 {n(cx + s * 0.42)} {n(cy)} Z M {n(cx + s * 0.17)} {n(cy)} '
                    f'A {n(s * 0.17)} {n(s * 0.17)} 0 1 0 {n(cx - s * 0.17)} {n(cy)} A {n(s * 0.17)} {n(s * 0.17)} 0 1 0 '
                    f'{n(cx + s * 0.17)} {n(cy)} Z" fill="{fill}" fill-rule="evenodd"{extra}/>')
        if kind == "keyhole":
            # The game's own mark: a keyhole, the way out of every room.
            return (f'<circle cx="{n(cx)}" cy="{n(cy - s * 0.35)}" r="{n(s * 0.42)}" fill="{fill}"{extra}/>'
                    f'<polygon points="{pts([(cx - s * 0.2, cy - s * 0.2), (cx + s * 0.2, cy - s * 0.2), (cx + s * 0.42, cy + s * 0.95), (cx - s * 0.42, cy + s * 0.95)])}" '
                    f'fill="{fill}" stroke="{fill}" stroke-width="{n(s * 0.08)}" stroke-linejoin="round"{extra}/>')
        raise ValueError(kind)
    d = max(1.5, s * 0.08)
    return (f'    <g transform="translate({n(d)},{n(d)})" opacity="0.55">{shapes("#000")}</g>\n'
            f'    {shapes(CREAM)}\n')


def round_icon(kind, size=96, cx=None, cy=None, scale=1.0, gid=None):
    cx = size / 2 if cx is None else cx
    cy = size / 2 if cy is None else cy
    r = (size / 2 - 3) * scale
    b = f'  <g id="{gid or kind}">\n'
    b += f'    <circle cx="{n(cx)}" cy="{n(cy)}" r="{n(r - 2.5)}" fill="url(#brass)" stroke="{INK}" stroke-width="5"/>\n'
    b += (f'    <path d="M {n(cx - r * 0.55)} {n(cy - r * 0.68)} A {n(r * 0.85)} {n(r * 0.85)} 0 0 1 {n(cx + r * 0.55)} {n(cy - r * 0.68)}" '
          f'fill="none" stroke="#fff6d0" stroke-width="2.5" stroke-linecap="round" opacity="0.7"/>\n')
    b += (f'    <circle cx="{n(cx)}" cy="{n(cy)}" r="{n(r * 0.74)}" fill="url(#face)" stroke="{BRASS_DEEP}" '
          f'stroke-width="2.5"/>\n')
    b += (f'    <path d="M {n(cx - r * 0.62)} {n(cy - r * 0.2)} A {n(r * 0.66)} {n(r * 0.66)} 0 0 1 {n(cx + r * 0.62)} {n(cy - r * 0.2)}" '
          f'fill="none" stroke="#000" stroke-width="{n(r * 0.12)}" opacity="0.22"/>\n')
    b += symbol(kind, cx, cy, r * 0.44)
    b += "  </g>\n"
    return b


def icons():
    notes = {"back": "Back", "settings": "Settings", "help": "Help", "close": "Close", "rate": "Rate the game",
             "eye": "Hold to show what can be tapped", "keyhole": "The game's window icon"}
    for kind, what in notes.items():
        write(os.path.join(SPRITES, f"icon_{kind}.svg"),
              svg(96, 96, round_icon(kind), brass_defs(), f"Round icon button: {what}."))


def switch(on):
    d = lin("track", [(0, "#6cc766"), (1, "#2e7d34")] if on else [(0, "#9a6a66"), (1, "#5a3b3a")])
    d += lin("knob", [(0, "#fff6d8"), (0.5, BRASS_HI), (1, BRASS)], 0, 0, 0.6, 1)
    kx = 108 if on else 32
    b = f'  <g id="switch-{"on" if on else "off"}">\n'
    b += f'    <rect x="2.5" y="3.5" width="135" height="53" rx="26.5" fill="url(#track)" stroke="{INK}" stroke-width="5"/>\n'
    b += '    <rect x="12" y="8" width="116" height="10" rx="5" fill="#000" opacity="0.18"/>\n'
    word, tx = ("ON", 56) if on else ("OFF", 86)
    b += outlined_text(tx, 38.5, word, 22, "#ffffff", "#1a120b", 4, indent="    ")
    b += f'    <ellipse cx="{kx + 2}" cy="35" rx="22" ry="20" fill="#000" opacity="0.3"/>\n'
    b += f'    <circle cx="{kx}" cy="30" r="21" fill="url(#knob)" stroke="{INK}" stroke-width="4.5"/>\n'
    b += f'    <circle cx="{kx}" cy="30" r="11" fill="none" stroke="{BRASS_LO}" stroke-width="2" opacity="0.6"/>\n'
    b += "  </g>\n"
    write(os.path.join(SPRITES, f"switch_{'on' if on else 'off'}.svg"),
          svg(140, 60, b, d, f"Toggle switch, {'on: knob right' if on else 'off: knob left'}."))


def outlined_shapes(shapes, fill=CREAM, ink=INK, width=5):
    """Shapes given as SVG elements without paint: drawn wide in ink first, then in the fill."""
    under = f'    <g fill="{ink}" stroke="{ink}" stroke-width="{width * 2}" stroke-linejoin="round" stroke-linecap="round">{shapes}</g>\n'
    over = f'    <g fill="{fill}">{shapes}</g>\n'
    return under + over


def sound_icons():
    note = ('<ellipse cx="24" cy="60" rx="11" ry="8.5" transform="rotate(-20 24 60)"/>'
            '<ellipse cx="58" cy="53" rx="11" ry="8.5" transform="rotate(-20 58 53)"/>'
            '<rect x="30" y="20" width="5.5" height="41"/><rect x="64" y="13" width="5.5" height="41"/>'
            '<polygon points="30,16 69.5,8 69.5,20 30,28"/>')
    b = '  <g id="music">\n' + outlined_shapes(note, width=3) + "  </g>\n"
    write(os.path.join(SPRITES, "icon_music.svg"), svg(80, 80, b, "", "Music: a pair of notes."))
    speaker = '<polygon points="10,30 24,30 42,14 42,66 24,50 10,50"/>'
    b = '  <g id="sound">\n' + outlined_shapes(speaker, width=3)
    waves = ('<path d="M 51 29 Q 58 40 51 51"/><path d="M 59 21 Q 71 40 59 59"/>')
    b += f'    <g fill="none" stroke="{INK}" stroke-width="11" stroke-linecap="round">{waves}</g>\n'
    b += f'    <g fill="none" stroke="{CREAM}" stroke-width="5" stroke-linecap="round">{waves}</g>\n'
    b += "  </g>\n"
    write(os.path.join(SPRITES, "icon_sound.svg"), svg(80, 80, b, "", "Sound: a speaker."))


# ---------------------------------------------------------------------------
# Panel and badge
# ---------------------------------------------------------------------------

def panel():
    w, h, fr = 820, 560, 36
    d = lin("wood", [(0, "#6e4a2d"), (1, "#3e2716")])
    d += lin("slate", [(0, SLATE_HI), (1, SLATE_LO)])
    b = '  <g id="frame">\n'
    b += f'    <rect x="2.5" y="2.5" width="{w - 5}" height="{h - 5}" rx="18" fill="url(#wood)" stroke="{INK}" stroke-width="5"/>\n'
    o = 2.5 + 18 * 0.29
    i0, i1x, i1y = fr, w - fr, h - fr
    b += f'    <polygon points="{pts([(o, o), (w - o, o), (i1x, i0), (i0, i0)])}" fill="#fff" opacity="0.1"/>\n'
    b += f'    <polygon points="{pts([(o, o), (i0, i0), (i0, i1y), (o, h - o)])}" fill="#fff" opacity="0.05"/>\n'
    b += f'    <polygon points="{pts([(w - o, o), (w - o, h - o), (i1x, i1y), (i1x, i0)])}" fill="#000" opacity="0.12"/>\n'
    b += f'    <polygon points="{pts([(o, h - o), (i0, i1y), (i1x, i1y), (w - o, h - o)])}" fill="#000" opacity="0.22"/>\n'
    b += f'    <g stroke="{INK}" stroke-width="1.5" opacity="0.35">\n'
    for a, c in (((o, o), (i0, i0)), ((w - o, o), (i1x, i0)), ((o, h - o), (i0, i1y)), ((w - o, h - o), (i1x, i1y))):
        b += f'      <line x1="{n(a[0])}" y1="{n(a[1])}" x2="{n(c[0])}" y2="{n(c[1])}"/>\n'
    b += "    </g>\n"
    b += '    <g stroke="#2a1a0e" stroke-width="1.5" fill="none" opacity="0.4">\n'
    for y in (13, 22):
        b += f'      <path d="M 60 {y} q 150 -4 300 0 t 300 0"/>\n'
        b += f'      <path d="M 120 {h - y} q 150 4 300 0 t 300 0"/>\n'
    b += "    </g>\n"
    b += f'    <path d="M 26 9 H {w - 26}" stroke="#c79a6a" stroke-width="2" stroke-linecap="round" opacity="0.5"/>\n'
    for x, y in ((18, 18), (w - 18, 18), (18, h - 18), (w - 18, h - 18)):
        b += f'    <circle cx="{x}" cy="{y}" r="7" fill="url(#brass)" stroke="{BRASS_DEEP}" stroke-width="2"/>\n'
    b += "  </g>\n"
    b += '  <g id="face">\n'
    b += f'    <rect x="{fr}" y="{fr}" width="{w - 2 * fr}" height="{h - 2 * fr}" rx="6" fill="url(#slate)" stroke="{INK}" stroke-width="3"/>\n'
    b += f'    <rect x="{fr + 3}" y="{fr + 3}" width="{w - 2 * fr - 6}" height="12" rx="4" fill="#000" opacity="0.22"/>\n'
    b += f'    <rect x="{fr + 3}" y="{fr + 3}" width="10" height="{h - 2 * fr - 6}" rx="4" fill="#000" opacity="0.12"/>\n'
    b += "  </g>\n"
    d += lin("brass", [(0, BRASS_HI), (0.45, BRASS), (1, BRASS_LO)])
    write(os.path.join(SPRITES, "panel.svg"),
          svg(w, h, b, d, f"Options and list panel: wooden frame, slate face from {fr},{fr} to {w - fr},{h - fr}."))


def scallop_path(cx, cy, r, count):
    ang = [2 * math.pi * i / count - math.pi / 2 for i in range(count)]
    p = [(cx + r * math.cos(a), cy + r * math.sin(a)) for a in ang]
    bump = r * math.sin(math.pi / count) * 1.08
    d = f"M {n(p[0][0])} {n(p[0][1])} "
    for i in range(count):
        q = p[(i + 1) % count]
        d += f"A {n(bump)} {n(bump)} 0 0 1 {n(q[0])} {n(q[1])} "
    return d + "Z"


def badge():
    d = lin("gold", [(0, BRASS_HI), (0.5, BRASS), (1, BRASS_LO)], 0, 0, 0.4, 1)
    d += rad("red", [(0, "#c8443a"), (1, "#7c1f1b")], 0.4, 0.35, 0.7)
    cx, cy = 110, 100
    b = '  <g id="ribbons">\n'
    for sx in (-1, 1):
        tail = [(cx + sx * 18, cy + 30), (cx + sx * 52, cy + 22), (cx + sx * 70, 214), (cx + sx * 50, 200), (cx + sx * 34, 216)]
        b += f'    <polygon points="{pts(tail)}" fill="#a8322c" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>\n'
        fold = [(cx + sx * 40, cy + 40), (cx + sx * 52, cy + 22), (cx + sx * 62, 180), (cx + sx * 48, 184)]
        b += f'    <polygon points="{pts(fold)}" fill="#7c1f1b" opacity="0.6"/>\n'
    b += "  </g>\n"
    b += '  <g id="seal">\n'
    b += f'    <path d="{scallop_path(cx, cy, 88, 28)}" fill="url(#gold)" stroke="{INK}" stroke-width="4.5" stroke-linejoin="round"/>\n'
    b += f'    <circle cx="{cx}" cy="{cy}" r="80" fill="none" stroke="{BRASS_LO}" stroke-width="2" stroke-dasharray="3 5"/>\n'
    b += f'    <circle cx="{cx}" cy="{cy}" r="70" fill="url(#red)" stroke="{BRASS_DEEP}" stroke-width="3"/>\n'
    b += f'    <circle cx="{cx}" cy="{cy}" r="62" fill="none" stroke="{BRASS}" stroke-width="2.5"/>\n'
    for sx in (-1, 1):
        b += f'    <polygon points="{pts(star_points(cx + sx * 42, cy - 30, 7, 3))}" fill="{BRASS_HI}"/>\n'
    rooms = len(level_list())
    b += outlined_text(cx, cy + 20, str(rooms), 66, "#fbe7a6", "#3a0e0c", 8)
    b += outlined_text(cx, cy + 50, "ROOMS", 22, "#fbe7a6", "#3a0e0c", 5, spacing=2)
    b += "  </g>\n"
    write(os.path.join(SPRITES, "badge.svg"), svg(220, 220, b, d, f"Seal: {rooms} rooms."))


# ---------------------------------------------------------------------------
# How-to-play pictures (140x140, transparent ground)
# ---------------------------------------------------------------------------

def hand(x, y, angle=0, scale=1.0):
    """The pointing hand cursor; (x, y) is the fingertip."""
    d = ("M -6 5 A 6 6 0 0 1 6 5 L 6 24 A 5 5 0 0 1 16 24 L 16 27 A 5 5 0 0 1 26 27 L 26 31 "
         "A 4.5 4.5 0 0 1 35 32 L 35 47 Q 35 62 22 65 L 5 65 Q -3 63 -7 55 L -19 39 "
         "A 5.5 5.5 0 0 1 -11 32 L -6 37 Z")
    b = f'    <g id="hand" transform="translate({n(x)},{n(y)}) rotate({angle}) scale({scale})">\n'
    b += f'      <path d="{d}" transform="translate(3,3)" fill="#000" opacity="0.3"/>\n'
    b += f'      <path d="{d}" fill="#fbf7ee" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>\n'
    b += f'      <path d="M 16 26 V 38 M 26 30 V 40 M 6 26 V 38" stroke="{INK}" stroke-width="2.5" stroke-linecap="round" opacity="0.7"/>\n'
    b += f'      <rect x="2" y="58" width="30" height="5" rx="2" fill="#d9d0bd"/>\n'
    b += "    </g>\n"
    return b


def burst(cx, cy, r0, r1, count=8, turn=0):
    lines = ""
    for i in range(count):
        a = math.radians(turn + i * 360 / count)
        lines += (f'<line x1="{n(cx + r0 * math.cos(a))}" y1="{n(cy + r0 * math.sin(a))}" '
                  f'x2="{n(cx + r1 * math.cos(a))}" y2="{n(cy + r1 * math.sin(a))}"/>')
    return (f'    <g stroke="{INK}" stroke-width="8" stroke-linecap="round">{lines}</g>\n'
            f'    <g stroke="#ffd45a" stroke-width="4" stroke-linecap="round">{lines}</g>\n')


def key(x, y, angle, scale=1.0, gid="key"):
    """A brass key lying along its own x axis, the bow at (x, y)."""
    shape = ("M 12 0 A 12 12 0 1 1 -12 0 A 12 12 0 1 1 12 0 Z M 5 0 A 5 5 0 1 0 -5 0 A 5 5 0 1 0 5 0 Z "
             "M 10 -4 H 48 V 4 H 46 V 12 H 40 V 4 H 37 V 10 H 32 V 4 H 10 Z")
    return (f'    <g id="{gid}" transform="translate({n(x)},{n(y)}) rotate({angle}) scale({scale})">\n'
            f'      <path d="{shape}" fill="url(#brass)" fill-rule="evenodd" stroke="{INK}" stroke-width="3.5" stroke-linejoin="round"/>\n'
            f'      <path d="M -7 -6 A 9 9 0 0 1 3 -9" fill="none" stroke="#fff6d0" stroke-width="2" stroke-linecap="round"/>\n'
            f'    </g>\n')


def slot(x, y, size, gid="slot"):
    return (f'    <g id="{gid}">\n'
            f'      <rect x="{n(x)}" y="{n(y)}" width="{n(size)}" height="{n(size)}" rx="{n(size * 0.16)}" fill="url(#brass)" stroke="{INK}" stroke-width="4"/>\n'
            f'      <rect x="{n(x + size * 0.11)}" y="{n(y + size * 0.11)}" width="{n(size * 0.78)}" height="{n(size * 0.78)}" rx="{n(size * 0.08)}" fill="url(#face)" stroke="{BRASS_DEEP}" stroke-width="2"/>\n'
            f'    </g>\n')


def gem(cx, cy, r):
    """A cut gem seen from the front: a crown over a pointed pavilion."""
    def p(u, v):
        return (cx + u * r, cy + v * r)
    outline = [p(-1, -0.3), p(-0.55, -0.85), p(0.55, -0.85), p(1, -0.3), p(0, 1)]
    b = f'      <polygon points="{pts(outline)}" fill="#c23a4a" stroke="{INK}" stroke-width="{n(max(3, r * 0.14))}" stroke-linejoin="round"/>\n'
    b += f'      <polygon points="{pts([p(-1, -0.3), p(1, -0.3), p(0.5, -0.3), p(0, 1)])}" fill="#8e2030"/>\n'
    b += f'      <polygon points="{pts([p(-0.55, -0.85), p(0.55, -0.85), p(0.3, -0.3), p(-0.3, -0.3)])}" fill="#e46a74"/>\n'
    b += f'      <polygon points="{pts([p(-1, -0.3), p(-0.3, -0.3), p(0, 1)])}" fill="#d8505e"/>\n'
    b += f'      <polygon points="{pts(outline)}" fill="none" stroke="{INK}" stroke-width="{n(max(3, r * 0.14))}" stroke-linejoin="round"/>\n'
    b += f'      <path d="M {n(cx - r * 0.35)} {n(cy - r * 0.66)} L {n(cx - r * 0.1)} {n(cy - r * 0.66)}" stroke="#fff" stroke-width="{n(max(2, r * 0.1))}" stroke-linecap="round"/>\n'
    return b


def selected_slot_mini(x, y, size, gid="selected-slot"):
    """A slot drawn as the selected one looks in the bar: white-hot rim, gold, white corner marks."""
    k = size / 110
    def r(v):
        return n(v * k)
    b = f'    <g id="{gid}" transform="translate({n(x)},{n(y)})">\n'
    b += f'      <rect x="{r(2)}" y="{r(2)}" width="{r(106)}" height="{r(106)}" rx="{r(18)}" fill="none" stroke="#ffffff" stroke-width="{n(max(2, 5 * k))}"/>\n'
    b += f'      <rect x="{r(7)}" y="{r(7)}" width="{r(96)}" height="{r(96)}" rx="{r(14)}" fill="#ffd23c" stroke="{INK}" stroke-width="{n(max(2, 4 * k))}"/>\n'
    b += f'      <rect x="{r(18)}" y="{r(18)}" width="{r(74)}" height="{r(74)}" rx="{r(8)}" fill="#5a4830" stroke="{INK}" stroke-width="{n(max(1.5, 3 * k))}"/>\n'
    marks = f"M {r(20)} {r(40)} V {r(20)} H {r(40)} M {r(70)} {r(20)} H {r(90)} V {r(40)} M {r(90)} {r(70)} V {r(90)} H {r(70)} M {r(40)} {r(90)} H {r(20)} V {r(70)}"
    b += f'      <path d="{marks}" fill="none" stroke="#ffffff" stroke-width="{n(max(2, 5 * k))}" stroke-linecap="round" stroke-linejoin="round"/>\n'
    b += "    </g>\n"
    return b


def closeup_frame(x, y, w, h, gid="closeup"):
    """The close-up as the levels show it: a parchment picture in a dark wooden frame, its X at the top right."""
    b = f'    <g id="{gid}">\n'
    b += f'      <rect x="{n(x)}" y="{n(y)}" width="{n(w)}" height="{n(h)}" rx="5" fill="#5a3a22" stroke="{INK}" stroke-width="3.5"/>\n'
    b += f'      <rect x="{n(x + 6)}" y="{n(y + 6)}" width="{n(w - 12)}" height="{n(h - 12)}" rx="3" fill="#f1e4c2" stroke="{INK}" stroke-width="2"/>\n'
    cx, cy = x + w - 2, y + 2
    b += f'      <circle cx="{n(cx)}" cy="{n(cy)}" r="9" fill="url(#brass)" stroke="{INK}" stroke-width="2.5"/>\n'
    b += f'      <path d="M {n(cx - 3.5)} {n(cy - 3.5)} L {n(cx + 3.5)} {n(cy + 3.5)} M {n(cx + 3.5)} {n(cy - 3.5)} L {n(cx - 3.5)} {n(cy + 3.5)}" stroke="{CREAM}" stroke-width="2.5" stroke-linecap="round"/>\n'
    b += "    </g>\n"
    return b


def arrow_path(d, head, gid="arrow"):
    """A cream arrow along path d, outlined in ink, with a triangular head at the given three points."""
    return (f'  <g id="{gid}" fill="none" stroke-linecap="round">\n'
            f'    <path d="{d}" stroke="{INK}" stroke-width="8"/>\n'
            f'    <path d="{d}" stroke="{CREAM}" stroke-width="3.5" stroke-dasharray="1 7"/>\n'
            f'    <polygon points="{pts(head)}" fill="{CREAM}" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>\n'
            f'  </g>\n')


def htp_pictures():
    defs = brass_defs()
    note = "How to play: "

    # tap: a hand taps the drawer of a small chest, a burst around the fingertip
    b = '  <g id="chest">\n'
    b += '    <ellipse cx="64" cy="104" rx="56" ry="6" fill="#000" opacity="0.25"/>\n'
    b += f'    <rect x="10" y="22" width="108" height="80" rx="6" fill="#8a5a31" stroke="{INK}" stroke-width="4"/>\n'
    b += f'    <rect x="10" y="22" width="108" height="12" rx="4" fill="#a06a3c" stroke="{INK}" stroke-width="4"/>\n'
    b += f'    <rect x="20" y="44" width="88" height="48" rx="4" fill="#a06a3c" stroke="{INK}" stroke-width="4"/>\n'
    b += '    <rect x="26" y="50" width="76" height="6" rx="3" fill="#fff" opacity="0.15"/>\n'
    b += f'    <rect x="52" y="62" width="24" height="10" rx="4" fill="url(#brass)" stroke="{INK}" stroke-width="3"/>\n'
    b += "  </g>\n"
    b += '  <g id="tap">\n' + burst(64, 67, 20, 30, 7, -160) + "  </g>\n"
    b += hand(70, 70, -18, 0.95)
    write(os.path.join(SPRITES, "htp_tap.svg"), svg(140, 140, b, defs, note + "tap things to use them."))

    # pickup: a key flies along an arc into an inventory slot
    b = slot(78, 78, 56)
    b += f'  <g id="flight" fill="none" stroke-linecap="round">\n'
    b += f'    <path d="M 10 92 Q 14 26 74 36" stroke="{CREAM}" stroke-width="4" stroke-dasharray="2 9" opacity="0.9"/>\n'
    b += f'    <path d="M 92 52 Q 110 60 106 74" stroke="{INK}" stroke-width="9"/>\n'
    b += f'    <path d="M 92 52 Q 110 60 106 74" stroke="{CREAM}" stroke-width="4.5"/>\n'
    b += f'    <polygon points="97,70 115,70 106,82" fill="{CREAM}" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>\n'
    b += "  </g>\n"
    b += key(50, 40, 28, 1.0)
    b += f'  <g id="speed" stroke="{CREAM}" stroke-width="3" stroke-linecap="round" opacity="0.8"><line x1="22" y1="22" x2="32" y2="28"/><line x1="18" y1="36" x2="30" y2="38"/></g>\n'
    write(os.path.join(SPRITES, "htp_pickup.svg"), svg(140, 140, b, defs, note + "take an item into the inventory."))

    # select: the selected item (bright frame) is used on a place, here a key on a keyhole
    b = '  <g id="keyhole">\n'
    b += f'    <rect x="84" y="10" width="46" height="62" rx="8" fill="url(#brass)" stroke="{INK}" stroke-width="4"/>\n'
    b += f'    <path d="M 107 28 A 7 7 0 1 1 106.9 28 Z M 103 38 L 101 56 H 113 L 111 38 Z" fill="#1a120b"/>\n'
    b += "  </g>\n"
    b += selected_slot_mini(6, 76, 58)
    b += key(22, 105, -30, 0.62, "key-in-slot")
    b += arrow_path("M 48 72 Q 56 40 78 40", [(74, 31), (86, 40), (74, 49)])
    b += hand(104, 46, -20, 0.62)
    write(os.path.join(SPRITES, "htp_select.svg"), svg(140, 140, b, defs, note + "select an item, then tap where to use it."))

    # closeup: a slot with the magnifier mark opens the item's close-up
    b = closeup_frame(44, 10, 88, 70)
    b += '  <g id="item-large">\n' + gem(88, 47, 22) + "  </g>\n"
    b += slot(8, 82, 50)
    b += '  <g id="item-small">\n' + gem(33, 108, 12) + "  </g>\n"
    b += '  <g id="look-badge">\n'
    b += f'    <circle cx="52" cy="86" r="11" fill="url(#brass)" stroke="{INK}" stroke-width="2.5"/>\n'
    b += magnifier(50.5, 84.5, 3.6, "badge-glass")
    b += "  </g>\n"
    b += arrow_path("M 66 104 Q 86 102 90 88", [(82, 90), (91, 80), (99, 91)])
    write(os.path.join(SPRITES, "htp_closeup.svg"), svg(140, 140, b, defs, note + "an item with the magnifier opens its close-up."))

    # combine: with the torch's close-up open, the selected battery is tapped onto it
    def torch(x, y, lit):
        t = f'    <g id="{"torch-lit" if lit else "torch"}" transform="translate({x},{y})">\n'
        if lit:
            t += '      <polygon points="46,-2 82,-16 82,24 46,10" fill="#ffe27a" opacity="0.65"/>\n'
        t += f'      <rect x="0" y="0" width="32" height="12" rx="4" fill="#4a6f8a" stroke="{INK}" stroke-width="3.5"/>\n'
        t += f'      <polygon points="30,-2 44,-5 44,17 30,14" fill="url(#brass)" stroke="{INK}" stroke-width="3.5" stroke-linejoin="round"/>\n'
        t += f'      <rect x="10" y="2" width="10" height="8" rx="2" fill="#2e4a5e"/>\n'
        t += '      <rect x="3" y="2" width="26" height="3" rx="1.5" fill="#fff" opacity="0.3"/>\n'
        t += "    </g>\n"
        return t

    b = closeup_frame(34, 10, 98, 70)
    b += torch(62, 39, False)
    b += selected_slot_mini(6, 78, 56)
    b += '  <g id="battery" transform="translate(34,106) scale(0.62) translate(-25,-35)">\n'
    b += f'    <rect x="20" y="10" width="10" height="6" rx="2" fill="#c9c9c9" stroke="{INK}" stroke-width="3"/>\n'
    b += f'    <rect x="12" y="15" width="26" height="40" rx="4" fill="#3f8a4a" stroke="{INK}" stroke-width="3.5"/>\n'
    b += f'    <rect x="14" y="40" width="22" height="12" fill="url(#brass)"/>\n'
    b += f'    <rect x="12" y="15" width="26" height="40" rx="4" fill="none" stroke="{INK}" stroke-width="3.5"/>\n'
    b += "  </g>\n"
    b += arrow_path("M 66 110 Q 92 110 96 92", [(88, 94), (97, 84), (105, 95)])
    b += hand(100, 58, -20, 0.6)
    write(os.path.join(SPRITES, "htp_combine.svg"), svg(140, 140, b, defs, note + "open a close-up, select the other item, tap the close-up."))

    # lock: a padlock with three digit wheels
    d2 = defs + lin("wheel", [(0, "#8c8474"), (0.3, "#f3ead4"), (0.7, "#f3ead4"), (1, "#8c8474")])
    d2 += lin("steel", [(0, "#e4e8ea"), (1, "#7d868c")], 0, 0, 1, 0)
    b = '  <g id="padlock">\n'
    b += '    <ellipse cx="70" cy="130" rx="50" ry="6" fill="#000" opacity="0.25"/>\n'
    b += f'    <path d="M 38 62 V 44 A 32 32 0 0 1 102 44 V 62" fill="none" stroke="{INK}" stroke-width="20"/>\n'
    b += f'    <path d="M 38 62 V 44 A 32 32 0 0 1 102 44 V 62" fill="none" stroke="url(#steel)" stroke-width="12"/>\n'
    b += f'    <rect x="16" y="58" width="108" height="68" rx="12" fill="url(#brass)" stroke="{INK}" stroke-width="4.5"/>\n'
    b += '    <rect x="22" y="62" width="96" height="6" rx="3" fill="#fff6d0" opacity="0.6"/>\n'
    b += f'    <rect x="26" y="74" width="88" height="40" rx="6" fill="#2a1d12" stroke="{INK}" stroke-width="3"/>\n'
    for i, digit in enumerate("371"):
        x = 31 + i * 27
        b += f'    <rect x="{x}" y="77" width="24" height="34" rx="3" fill="url(#wheel)" stroke="{INK}" stroke-width="2"/>\n'
        b += f'    <text x="{x + 12}" y="102" {FONT} font-size="22" font-weight="bold" text-anchor="middle" fill="{INK}" stroke="{INK}" stroke-width="1">{digit}</text>\n'
    b += f'    <path d="M 26 94 H 114" stroke="#c8443a" stroke-width="1.5" opacity="0.55"/>\n'
    b += "  </g>\n"
    write(os.path.join(SPRITES, "htp_lock.svg"), svg(140, 140, b, d2, note + "turn the wheels to the code."))



# ---------------------------------------------------------------------------
# Marks of the bar and the level grid
# ---------------------------------------------------------------------------

INVENTORY = os.path.join(CONTENT, "Inventory items")


def magnifier(cx, cy, r, gid="magnifier"):
    """A small magnifying glass: a ring of radius r round (cx, cy), the handle down to the right."""
    hx, hy = cx + r * 0.72, cy + r * 0.72
    ex, ey = cx + r * 1.55, cy + r * 1.55
    b = f'    <g id="{gid}" stroke-linecap="round">\n'
    b += f'      <line x1="{n(hx)}" y1="{n(hy)}" x2="{n(ex)}" y2="{n(ey)}" stroke="{INK}" stroke-width="{n(r * 0.9)}"/>\n'
    b += f'      <line x1="{n(hx)}" y1="{n(hy)}" x2="{n(ex)}" y2="{n(ey)}" stroke="{CREAM}" stroke-width="{n(r * 0.45)}"/>\n'
    b += f'      <circle cx="{n(cx)}" cy="{n(cy)}" r="{n(r)}" fill="#bfe3f0" fill-opacity="0.35" stroke="{INK}" stroke-width="{n(r * 0.7)}"/>\n'
    b += f'      <circle cx="{n(cx)}" cy="{n(cy)}" r="{n(r)}" fill="none" stroke="{CREAM}" stroke-width="{n(r * 0.32)}"/>\n'
    b += "    </g>\n"
    return b


def look_badge():
    """The corner mark of an item that opens a close-up when its slot is tapped."""
    d = lin("brass", [(0, BRASS_HI), (0.45, BRASS), (1, BRASS_LO)])
    b = '  <g id="badge">\n'
    b += f'    <circle cx="20" cy="20" r="17.5" fill="url(#brass)" stroke="{INK}" stroke-width="3"/>\n'
    b += f'    <circle cx="20" cy="20" r="13" fill="{SLATE}" stroke="{BRASS_DEEP}" stroke-width="1.5"/>\n'
    b += "  </g>\n"
    b += magnifier(17.5, 17.5, 5.6)
    write(os.path.join(SPRITES, "badge_look.svg"),
          svg(40, 40, b, d, "Corner mark of a slot whose item opens a close-up: a magnifying glass."))


def check_mark(cx, cy, s, ink_width, fill_width):
    path = f"M {n(cx - s)} {n(cy)} L {n(cx - s * 0.3)} {n(cy + s * 0.7)} L {n(cx + s)} {n(cy - s * 0.75)}"
    return (f'    <path d="{path}" fill="none" stroke="{INK}" stroke-width="{ink_width}" stroke-linecap="round" stroke-linejoin="round"/>\n'
            f'    <path d="{path}" fill="none" stroke="#ffffff" stroke-width="{fill_width}" stroke-linecap="round" stroke-linejoin="round"/>\n')


def done_mark():
    """The mark of a level tile whose level has been finished."""
    d = lin("green", [(0, "#8ee07e"), (1, "#2f8a3a")])
    b = '  <g id="done">\n'
    b += f'    <circle cx="20" cy="20" r="17.5" fill="url(#green)" stroke="{INK}" stroke-width="3"/>\n'
    b += '    <path d="M 9 14 A 13 13 0 0 1 28 8" fill="none" stroke="#fff" stroke-width="2" stroke-linecap="round" opacity="0.6"/>\n'
    b += check_mark(20, 21, 9, 7.5, 3.8)
    b += "  </g>\n"
    write(os.path.join(SPRITES, "tile_done.svg"), svg(40, 40, b, d, "A finished level: a check mark."))


def selected_slot():
    """The slot frame of the selected item ("item blank2"): a white-hot rim that no plain slot can be taken for."""
    d = lin("gold", [(0, "#fffbe0"), (0.45, "#ffe14a"), (1, "#f0a80c")], 0, 0, 1, 1)
    d += rad("litWell", [(0, "#8a7448"), (1, "#4a3a24")], 0.5, 0.45, 0.65)
    b = '  <g id="glow" fill="none">\n'
    b += '    <rect x="2" y="2" width="106" height="106" rx="18" stroke="#ffffff" stroke-width="4"/>\n'
    b += '    <rect x="2" y="2" width="106" height="106" rx="18" stroke="#fff4a0" stroke-width="2" stroke-dasharray="10 6"/>\n'
    b += "  </g>\n"
    b += '  <g id="rim">\n'
    b += f'    <rect x="6" y="6" width="98" height="98" rx="14" fill="url(#gold)" stroke="{INK}" stroke-width="3"/>\n'
    b += '    <rect x="9" y="9" width="92" height="92" rx="12" fill="none" stroke="#ffffff" stroke-width="2.5" opacity="0.85"/>\n'
    b += "  </g>\n"
    b += '  <g id="well">\n'
    b += f'    <rect x="17" y="17" width="76" height="76" rx="8" fill="url(#litWell)" stroke="{INK}" stroke-width="3"/>\n'
    b += '    <path d="M 20 27 Q 20 20 27 20 H 83" stroke="#fff3c0" stroke-width="2" fill="none" opacity="0.5"/>\n'
    b += "  </g>\n"
    marks = "M 20 40 V 20 H 40 M 70 20 H 90 V 40 M 90 70 V 90 H 70 M 40 90 H 20 V 70"
    b += '  <g id="cornerMarks" fill="none" stroke-linecap="round" stroke-linejoin="round">\n'
    b += f'    <path d="{marks}" stroke="{INK}" stroke-width="9"/>\n'
    b += f'    <path d="{marks}" stroke="#ffffff" stroke-width="4.5"/>\n'
    b += "  </g>\n"
    write(os.path.join(INVENTORY, "item blank2.svg"),
          svg(110, 110, b, d, "The inventory slot of the selected item: a white-hot rim, a lit well and white corner marks."))


# ---------------------------------------------------------------------------
# More-games frames, web page panel, inventory bar
# ---------------------------------------------------------------------------

def picture_frame(w, h, star=False):
    d = lin("wood", [(0, "#6e4a2d"), (1, "#3e2716")])
    d += lin("mat", [(0, SLATE_HI), (1, SLATE_LO)])
    d += lin("brass", [(0, BRASS_HI), (0.45, BRASS), (1, BRASS_LO)])
    fr = 18
    b = '  <g id="frame">\n'
    b += f'    <rect x="2.5" y="2.5" width="{w - 5}" height="{h - 5}" rx="12" fill="url(#wood)" stroke="{INK}" stroke-width="5"/>\n'
    b += f'    <path d="M 16 8 H {w - 16}" stroke="#c79a6a" stroke-width="2" stroke-linecap="round" opacity="0.5"/>\n'
    b += f'    <rect x="{fr - 4}" y="{fr - 4}" width="{w - 2 * fr + 8}" height="{h - 2 * fr + 8}" rx="6" fill="url(#brass)" stroke="{BRASS_DEEP}" stroke-width="1.5"/>\n'
    b += f'    <rect x="{fr}" y="{fr}" width="{w - 2 * fr}" height="{h - 2 * fr}" rx="4" fill="url(#mat)" stroke="{INK}" stroke-width="2.5"/>\n'
    b += f'    <rect x="{fr + 2}" y="{fr + 2}" width="{w - 2 * fr - 4}" height="8" rx="3" fill="#000" opacity="0.2"/>\n'
    b += "  </g>\n"
    # The picture sign sits in the upper part: the slot's text goes under it.
    cx, cy = w / 2, h * 0.3
    iw, ih = 72, 54
    b += f'  <g id="image-placeholder" fill="none" stroke="{CREAM}" stroke-width="3" opacity="0.6" stroke-linejoin="round" stroke-linecap="round">\n'
    b += f'    <rect x="{n(cx - iw / 2)}" y="{n(cy - ih / 2)}" width="{iw}" height="{ih}" rx="6" stroke-dasharray="2 6"/>\n'
    b += f'    <polyline points="{pts([(cx - 26, cy + 16), (cx - 8, cy - 4), (cx + 4, cy + 8), (cx + 12, cy + 1), (cx + 26, cy + 16)])}" stroke-dasharray="2 6"/>\n'
    b += f'    <circle cx="{n(cx + 16)}" cy="{n(cy - 11)}" r="6" stroke-dasharray="2 5"/>\n'
    b += "  </g>\n"
    if star:
        b += '  <g id="star">\n'
        b += f'    <circle cx="44" cy="44" r="24" fill="url(#brass)" stroke="{INK}" stroke-width="4"/>\n'
        b += f'    <polygon points="{pts(star_points(44, 45.5, 15, 6.5))}" fill="#c8443a" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>\n'
        b += "  </g>\n"
    return d, b


def more_games():
    d, b = picture_frame(300, 200)
    write(os.path.join(SPRITES, "moregames_slot.svg"), svg(300, 200, b, d, "A promoted game's frame before its picture arrives."))
    d, b = picture_frame(620, 220, star=True)
    write(os.path.join(SPRITES, "moregames_feat.svg"), svg(620, 220, b, d, "The featured game's frame before its picture arrives."))


def walkthrough_rings():
    """The walkthrough's mark on the place to tap: a round and a square ring, stretched to the place."""
    for name, shape in (("walkthrough_ring", "ellipse"), ("walkthrough_box", "rect")):
        w = h = 200
        if shape == "ellipse":
            dark = f'    <ellipse cx="100" cy="100" rx="92" ry="92" fill="none" stroke="{INK}" stroke-width="14"/>\n'
            gold = f'    <ellipse cx="100" cy="100" rx="92" ry="92" fill="none" stroke="#ffcc40" stroke-width="7"/>\n'
        else:
            dark = f'    <rect x="8" y="8" width="184" height="184" rx="18" fill="none" stroke="{INK}" stroke-width="14"/>\n'
            gold = f'    <rect x="8" y="8" width="184" height="184" rx="18" fill="none" stroke="#ffcc40" stroke-width="7"/>\n'
        b = '  <g id="ring">\n' + dark + gold + "  </g>\n"
        write(os.path.join(SPRITES, name + ".svg"), svg(w, h, b, "", "The walkthrough's ring round the place to tap."))

def ui_bar():
    w, h = 1280, 104
    d = lin("fade", [(0, "#2a1a0e", 0), (1, "#2a1a0e", 0.85)])
    d += lin("shelf", [(0, "#5a3a22"), (1, "#2a1a0e")])
    b = '  <g id="bar">\n'
    b += f'    <rect width="{w}" height="14" fill="url(#fade)"/>\n'
    b += f'    <rect y="14" width="{w}" height="14" fill="#8a5f3a"/>\n'
    b += f'    <rect y="14" width="{w}" height="3" fill="#c79a6a" opacity="0.7"/>\n'
    b += f'    <rect y="28" width="{w}" height="{h - 28}" fill="url(#shelf)"/>\n'
    b += f'    <rect y="28" width="{w}" height="6" fill="#000" opacity="0.3"/>\n'
    b += '    <g stroke="#1c1109" stroke-width="2" opacity="0.6">\n'
    for x in (214, 618, 1003):
        b += f'      <line x1="{x}" y1="28" x2="{x}" y2="{h}"/>\n'
    b += "    </g>\n"
    b += '    <g stroke="#6e4a2d" stroke-width="1.5" fill="none" opacity="0.35">\n'
    for x0, y in ((30, 52), (300, 78), (700, 58), (1060, 86), (480, 94), (860, 44)):
        b += f'      <path d="M {x0} {y} q 60 -5 120 0 t 120 0"/>\n'
    b += "    </g>\n"
    b += f'    <rect y="{h - 4}" width="{w}" height="4" fill="#000" opacity="0.35"/>\n'
    b += "  </g>\n"
    write(os.path.join(SPRITES, "ui_bar.svg"),
          svg(w, h, b, d, "Inventory bar along the bottom of the screen (y 616..720)."))


# ---------------------------------------------------------------------------
# Level-select tiles: a numbered door in a small room, one hue per level
# ---------------------------------------------------------------------------

TILE_W, TILE_H = 157, 107          # the tile; the last 3 px right and below are its shadow
INNER = (12, 12, 145, 95)          # the opening of the frame


def tile_palette(level):
    h = level * 18
    lift = 0.05 if level % 2 else 0.0
    return dict(
        wall_hi=hsl(h, 0.40, 0.46 + lift), wall_lo=hsl(h, 0.42, 0.30 + lift),
        side=hsl(h, 0.36, 0.30 + lift), ceiling=hsl(h, 0.30, 0.22), floor=hsl(h + 15, 0.28, 0.20),
        casing=hsl(h, 0.30, 0.14), door=hsl(h, 0.32, 0.21), panel=hsl(h, 0.30, 0.26),
        frame_hi="#6e4a2d", frame_lo="#3e2716", lamp="#ffd98a",
    )


GREY_TILE = dict(wall_hi="#6a6f73", wall_lo="#474b4f", side="#4a4e52", ceiling="#36393c", floor="#2f3133",
                 casing="#232527", door="#34373a", panel="#3d4043", frame_hi="#5d6064", frame_lo="#3a3c3f",
                 lamp="#9a9a92")


def tile_defs(c):
    return (lin("wall", [(0, c["wall_hi"]), (1, c["wall_lo"])])
            + lin("frame", [(0, c["frame_hi"]), (1, c["frame_lo"])])
            + lin("brass", [(0, BRASS_HI), (0.45, BRASS), (1, BRASS_LO)]))


def tile_scene(c):
    x0, y0, x1, y1 = INNER
    bx0, by0, bx1, by1 = 30, 22, 127, 80
    b = '    <g id="room">\n'
    b += f'      <rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="url(#wall)"/>\n'
    b += f'      <polygon points="{pts([(x0, y0), (x1, y0), (bx1, by0), (bx0, by0)])}" fill="{c["ceiling"]}"/>\n'
    b += f'      <polygon points="{pts([(x0, y0), (bx0, by0), (bx0, by1), (x0, y1)])}" fill="{c["side"]}"/>\n'
    b += f'      <polygon points="{pts([(x1, y0), (bx1, by0), (bx1, by1), (x1, y1)])}" fill="{c["side"]}" opacity="0.85"/>\n'
    b += f'      <polygon points="{pts([(bx0, by1), (bx1, by1), (x1, y1), (x0, y1)])}" fill="{c["floor"]}"/>\n'
    for x in (37, 120):
        b += f'      <circle cx="{x}" cy="40" r="7" fill="{c["lamp"]}" opacity="0.22"/>\n'
        b += f'      <rect x="{x - 2.5}" y="36" width="5" height="8" rx="2" fill="{c["lamp"]}"/>\n'
    b += "    </g>\n"
    b += '    <g id="door">\n'
    b += f'      <rect x="50" y="25" width="57" height="55" fill="{c["casing"]}"/>\n'
    b += f'      <rect x="54" y="29" width="49" height="51" rx="2" fill="{c["door"]}"/>\n'
    b += f'      <rect x="58" y="33" width="41" height="18" rx="2" fill="{c["panel"]}"/>\n'
    b += f'      <rect x="58" y="56" width="41" height="20" rx="2" fill="{c["panel"]}"/>\n'
    b += f'      <circle cx="98" cy="54" r="2.6" fill="{BRASS}"/>\n'
    b += f'      <polygon points="50,80 107,80 112,86 45,86" fill="#000" opacity="0.25"/>\n'
    b += "    </g>\n"
    return b


def tile_frame():
    x0, y0, x1, y1 = INNER
    outer = "M 14.5 2.5 H 142.5 A 12 12 0 0 1 154.5 14.5 V 92.5 A 12 12 0 0 1 142.5 104.5 H 14.5 A 12 12 0 0 1 2.5 92.5 V 14.5 A 12 12 0 0 1 14.5 2.5 Z"
    hole = f"M {x0 + 5} {y0} H {x1 - 5} A 5 5 0 0 1 {x1} {y0 + 5} V {y1 - 5} A 5 5 0 0 1 {x1 - 5} {y1} H {x0 + 5} A 5 5 0 0 1 {x0} {y1 - 5} V {y0 + 5} A 5 5 0 0 1 {x0 + 5} {y0} Z"
    b = '    <g id="frame">\n'
    b += f'      <path d="{outer} {hole}" fill="url(#frame)" fill-rule="evenodd"/>\n'
    b += f'      <path d="{hole}" fill="none" stroke="url(#brass)" stroke-width="2.5"/>\n'
    b += '      <path d="M 16 6.5 H 141" stroke="#fff" stroke-width="2" stroke-linecap="round" opacity="0.25"/>\n'
    b += f'      <path d="{outer}" fill="none" stroke="{INK}" stroke-width="5"/>\n'
    b += "    </g>\n"
    return b


def tile_number(level):
    return ('    <g id="number">\n'
            + outlined_text(TILE_W / 2, 72.5, str(level + 1), 52, CREAM, INK, 9, indent="      ")
            + "    </g>\n")


def inner_shadow():
    x0, y0, x1, y1 = INNER
    d = lin("shade-top", [(0, "#000", 0.6), (1, "#000", 0)])
    d += lin("shade-left", [(0, "#000", 0.5), (1, "#000", 0)], 0, 0, 1, 0)
    b = '    <g id="inner-shadow">\n'
    b += f'      <rect x="{x0}" y="{y0}" width="{x1 - x0}" height="14" fill="url(#shade-top)"/>\n'
    b += f'      <rect x="{x0}" y="{y0}" width="12" height="{y1 - y0}" fill="url(#shade-left)"/>\n'
    b += "    </g>\n"
    return d, b


def level_tiles():
    for level in range(len(level_list())):
        c = tile_palette(level)
        defs = tile_defs(c)
        body = (f'  <rect id="shadow" x="3" y="3" width="{TILE_W}" height="{TILE_H}" rx="13" fill="#000" opacity="0.45"/>\n'
                '  <g id="tile">\n' + tile_scene(c) + tile_frame() + tile_number(level) + "  </g>\n")
        write(os.path.join(LEVELS, "lvlbg", f"lvlbg_{level}.svg"),
              svg(160, 110, body, defs, f"Level {level + 1} tile."))

        sd, sb = inner_shadow()
        body = ('  <g id="tile-pressed" transform="translate(3,3)">\n' + tile_scene(c) + sb + tile_frame()
                + '    <rect id="darken" x="2.5" y="2.5" width="152" height="102" rx="12" fill="#000" opacity="0.28"/>\n'
                + tile_number(level).replace('<g id="number">', '<g id="number" opacity="0.9">') + "  </g>\n")
        write(os.path.join(LEVELS, "lvlbg1", f"lvlbg1_{level}.svg"),
              svg(160, 110, body, defs + sd, f"Level {level + 1} tile, pressed."))

    c = GREY_TILE
    lock = '    <g id="padlock">\n'
    lock += f'      <path d="M 68 52 V 44 A 10.5 10.5 0 0 1 89 44 V 52" fill="none" stroke="{INK}" stroke-width="10"/>\n'
    lock += f'      <path d="M 68 52 V 44 A 10.5 10.5 0 0 1 89 44 V 52" fill="none" stroke="#c9cdd0" stroke-width="4.5"/>\n'
    lock += f'      <rect x="60" y="50" width="37" height="30" rx="5" fill="#b8bdc1" stroke="{INK}" stroke-width="4"/>\n'
    lock += '      <rect x="64" y="53" width="29" height="4" rx="2" fill="#fff" opacity="0.5"/>\n'
    lock += f'      <path d="M 78.5 60 a 4 4 0 0 1 2.4 7.2 L 82 74 H 75 L 76.1 67.2 A 4 4 0 0 1 78.5 60 Z" fill="{INK}"/>\n'
    lock += "    </g>\n"
    body = (f'  <rect id="shadow" x="3" y="3" width="{TILE_W}" height="{TILE_H}" rx="13" fill="#000" opacity="0.45"/>\n'
            '  <g id="tile">\n' + tile_scene(c) + tile_frame()
            + '    <rect id="dim" x="12" y="12" width="133" height="83" fill="#1c1e20" opacity="0.3"/>\n'
            + lock + "  </g>\n")
    write(os.path.join(LEVELS, "xlvl_bg.svg"), svg(160, 110, body, tile_defs(c), "A locked level tile."))


def main():
    menu_backgrounds()
    boot_background()
    loading_bar()
    ending_background()
    buttons()
    icons()
    switch(True)
    switch(False)
    sound_icons()
    panel()
    badge()
    htp_pictures()
    look_badge()
    done_mark()
    selected_slot()
    more_games()
    walkthrough_rings()
    ui_bar()
    level_tiles()


if __name__ == "__main__":
    main()
