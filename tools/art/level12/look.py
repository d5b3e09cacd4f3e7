"""Level 12's look (the smithy): its palette, its gradients, the stroked shapes it draws with, the brick wall and
floor behind every view, and the crop of a whole view that makes its overlays."""
import math

import layout as L  # noqa: F401
from kit import INV, SPR, Stroked, at, group, picture, save  # noqa: F401


rect, circ, ell, line, path = Stroked.rect, Stroked.circle, Stroked.ellipse, Stroked.line, Stroked.path

O = "#1e1410"
WALL, WALL_D = "#6e5a4c", "#5a4a3e"
FLOOR, FLOOR_D = "#4a3a2e", "#3c2f25"
WOOD, WOOD_D, WOOD_L = "#8a5a32", "#6a4224", "#b07a48"
IRON, IRON_D, IRON_L = "#7d858c", "#50585f", "#b9c2c9"
FIRE, FIRE2, EMBER = "#ffb030", "#ff6a1a", "#c0301a"
WATER, WATER_D = "#4f87a8", "#3a6a88"
BRASS = "#c9a040"
HOT = "#ff8a20"

DEFS = f"""<defs>
<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WALL}"/><stop offset="1" stop-color="{WALL_D}"/></linearGradient>
<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{FLOOR}"/><stop offset="1" stop-color="{FLOOR_D}"/></linearGradient>
<radialGradient id="glow" cx="0.5" cy="0.6" r="0.6"><stop offset="0" stop-color="{FIRE}"/><stop offset="0.6" stop-color="{FIRE2}"/><stop offset="1" stop-color="{EMBER}"/></radialGradient>
<linearGradient id="steel" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{IRON_L}"/><stop offset="1" stop-color="{IRON}"/></linearGradient>
</defs>"""


def svg(w, h, body):
    return picture(w, h, body, head=DEFS + "\n")


def g(name, *parts):
    return group(name, *parts, sep="", tail="\n")


def gt(name, tx, ty, s, *parts):
    return group(name, *parts, t=at(tx, ty, s), sep="", tail="\n")


def poly(pts, fill, stroke=None, sw=5, extra=""):
    return Stroked.poly(pts, fill, stroke, sw, extra, ".1f")


def shadow(cx, cy, rx, ry):
    return Stroked.shadow(cx, cy, rx, ry, 0.25)


# ---------- the wall and floor behind every view ----------
def room():
    out = rect(0, 0, 1280, 460, "url(#wall)") + rect(0, 460, 1280, 260, "url(#floor)")
    for y in range(40, 460, 60):
        off = 0 if (y // 60) % 2 else 45
        out += "".join(line(x + off, y, x + off, y + 60, WALL_D, 3) for x in range(0, 1280, 90))
        out += line(0, y, 1280, y, WALL_D, 3)
    out += line(0, 460, 1280, 460, FLOOR_D, 6)
    return out


def crop(svgtext, r, name):
    """The part r of a whole-view picture as a picture of r's size (the overlays)."""
    x, y, w, h = r
    body = svgtext.split(DEFS, 1)[1].rsplit("</svg>", 1)[0]
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{x} {y} {w} {h}">\n'
            f'{DEFS}\n<g id="{name}">{body}</g>\n</svg>\n')
