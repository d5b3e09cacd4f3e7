"""Level 11's look (the stable yard): its palette, its gradients, the stroked shapes it draws with, the close views'
wall and floor and the crate's gauge marks."""
import layout as L  # noqa: F401
from kit import INV, SPR, Stroked, group, picture, save  # noqa: F401


rect, circ, ell, line, path = Stroked.rect, Stroked.circle, Stroked.ellipse, Stroked.line, Stroked.path

O = "#2a1a0f"          # outline
SKY, SKY2 = "#f2d7a0", "#e7b978"
WALL, WALL_D, WALL_L = "#cf9f68", "#b3844f", "#e0b987"
GROUND, GROUND_D = "#a87a4c", "#8c6238"
WOOD, WOOD_D, WOOD_L = "#8a5a32", "#6a4224", "#a9764a"
METAL, METAL_D = "#8b949b", "#5d666d"
STRAW, STRAW_D = "#e9c75c", "#c9a23e"
DONKEY, DONKEY_D = "#9a928b", "#746c66"
STONE, STONE_D = "#a9a49a", "#7f7a70"
ROPE, ROPE_D = "#d9b77a", "#a9864c"
WATER = "#5b8fb0"

DEFS = f"""<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{SKY}"/><stop offset="1" stop-color="{SKY2}"/></linearGradient>
<linearGradient id="wall" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="{WALL_L}"/><stop offset="1" stop-color="{WALL}"/></linearGradient>
<linearGradient id="ground" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{GROUND}"/><stop offset="1" stop-color="{GROUND_D}"/></linearGradient>
<linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WOOD_L}"/><stop offset="1" stop-color="{WOOD}"/></linearGradient>
</defs>"""


def svg(w, h, body, box=None):
    return picture(w, h, body, box, head=DEFS + "\n")


def g(name, *parts):
    return group(name, *parts, sep="", tail="\n")


poly = Stroked.poly


def shadow(cx, cy, rx, ry):
    return Stroked.shadow(cx, cy, rx, ry, 0.18)


# ---- close views ---------------------------------------------------------------------------------------------------
def room(back=WALL, floor_y=520):
    return (rect(0, 0, 1280, 720, "url(#wall)") + "".join(line(0, yy, 1280, yy, WALL_D, 3, ' opacity="0.5"') for yy in range(90, floor_y, 90))
            + rect(0, floor_y, 1280, 720 - floor_y, "url(#ground)") + line(0, floor_y, 1280, floor_y, GROUND_D, 5))


GAUGE_OFF = "#5a4030"   # an unlit segment of the crate's gauges


def gauge_mark(cx, cy, k, r, color=O):
    if k == 0:
        return circ(cx, cy, r, color)
    if k == 1:
        return poly([(cx, cy - r), (cx + r, cy + r * 0.8), (cx - r, cy + r * 0.8)], color)
    return rect(cx - r * 0.85, cy - r * 0.85, r * 1.7, r * 1.7, color)
