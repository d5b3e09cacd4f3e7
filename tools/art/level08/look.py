"""Level 8's palette and the small SVG helpers its pictures share (the potting shed)."""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import *  # noqa: E402,F401,F403

INK = "#1d1610"              # outline of everything that can be tapped or taken
OUT = 5                      # its width
# The shed: weathered plank walls, a dark ceiling with beams, worn floor boards.
WALL_TOP, WALL_BOT = "#7f8c74", "#5b6752"
PLANK_LINE = "#4c5744"
SIDE_L, SIDE_R = "#5f6b55", "#505b48"
CEIL_TOP, CEIL_BOT = "#2f3629", "#434c3b"
BEAM, BEAM_D = "#5e4830", "#3e2f1f"
FLOOR_TOP, FLOOR_BOT = "#7a5b3c", "#4a3521"
BOARD = "#3c2b1a"
EARTH_L, EARTH, EARTH_D = "#7b5a3a", "#5c4029", "#352314"
# Wood of the bench, crate and hatch.
WOOD_L, WOOD, WOOD_D = "#c79258", "#9b6b3b", "#664425"
HATCH_L, HATCH, HATCH_D = "#9a7048", "#7a5433", "#4f361f"
# Metal.
IRON_L, IRON, IRON_D = "#7b848c", "#4a5158", "#2b3035"
BRASS_L, BRASS, BRASS_D = "#f0d88a", "#cda24a", "#8c6a26"
# Things.
CLAY_L, CLAY, CLAY_D = "#e08a5c", "#c2603a", "#853c22"
GLAZE_L, GLAZE, GLAZE_D = "#8cc0e8", "#3f7bb4", "#22507e"
PAPER, PAPER_D = "#f2e8ca", "#d2c39e"
PENCIL = "#3b2f28"
ROPE_L, ROPE, ROPE_D = "#e0c488", "#c2a062", "#85693a"
LEAF_L, LEAF, LEAF_D = "#8cc46a", "#5c9a44", "#3a6a2a"
STONE_L, STONE, STONE_D = "#b3ab9a", "#8e8676", "#615a4d"
SHADOW = "#000000"


g = block  # the groups of this level stand indented in their pictures


def st(fill, stroke=INK, sw=OUT, extra=""):
    s = f'fill="{fill}"'
    if stroke:
        s += f' stroke="{stroke}" stroke-width="{sw}" stroke-linejoin="round"'
    return s + (" " + extra if extra else "")


def rect(x, y, w, h, fill, stroke=None, sw=OUT, rx=0, extra=""):
    r = f' rx="{rx}"' if rx else ""
    return f'<rect x="{x:.1f}" y="{y:.1f}" width="{w:.1f}" height="{h:.1f}"{r} {st(fill, stroke, sw, extra)}/>'


def poly(p, fill, stroke=None, sw=OUT, extra=""):
    return f'<polygon points="{pts(p)}" {st(fill, stroke, sw, extra)}/>'


def circle(cx, cy, r, fill, stroke=None, sw=OUT, extra=""):
    return f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r:.1f}" {st(fill, stroke, sw, extra)}/>'


def ellipse(cx, cy, rx, ry, fill, stroke=None, sw=OUT, extra=""):
    return f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" {st(fill, stroke, sw, extra)}/>'


def path(d, fill="none", stroke=INK, sw=OUT, extra=""):
    return f'<path d="{d}" {st(fill, stroke, sw, extra)}/>'


def line(x1, y1, x2, y2, stroke=INK, sw=3, extra=""):
    return (f'<line x1="{x1:.1f}" y1="{y1:.1f}" x2="{x2:.1f}" y2="{y2:.1f}" stroke="{stroke}" stroke-width="{sw}" '
            f'stroke-linecap="round"{(" " + extra) if extra else ""}/>')


def shadow(cx, cy, rx, ry, opacity=0.3):
    return f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="{SHADOW}" opacity="{opacity}"/>'


def pips(cx, cy, n, r, fill=PENCIL):
    """n dots (1 to 3) in a column, the way the first paper counts."""
    gap = r * 2.9
    y0 = cy - gap * (n - 1) / 2
    return "\n".join(circle(cx, y0 + i * gap, r, fill) for i in range(n))


def rotate(p, cx, cy, deg):
    a = math.radians(deg)
    ca, sa = math.cos(a), math.sin(a)
    return [(cx + (x - cx) * ca - (y - cy) * sa, cy + (x - cx) * sa + (y - cy) * ca) for x, y in p]
