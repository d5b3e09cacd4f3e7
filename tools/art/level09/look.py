"""Shared pieces of level 9's pictures: the garden's palette, the SVG wrapper and the crop that makes a mask line up
with the view under it."""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import *  # noqa: E402,F401,F403

# One palette for the walled garden in the afternoon sun.
INK = "#21170e"            # outline of everything that can be tapped or taken
SKY_TOP, SKY_BOT = "#86bde6", "#d8eef6"
WALL_L, WALL, WALL_D = "#d9c7a3", "#c4ae88", "#9c8666"
MORTAR = "#8a765a"
CAP = "#e2d3b3"
PAVE_L, PAVE, PAVE_D = "#b9b3a7", "#a09a8e", "#7d776c"
JOINT = "#6a645a"
GRASS, GRASS_D = "#74a04a", "#4e7732"
FOLIAGE_L, FOLIAGE, FOLIAGE_D = "#8cc05a", "#5e9a3e", "#3f7030"
BARK_L, BARK, BARK_D = "#8a6440", "#6b4a2e", "#47301c"
WOOD_L, WOOD, WOOD_D = "#c08a55", "#9a6a3c", "#6a4424"
IRON_L, IRON = "#7a8088", "#3d4147"
BRONZE_L, BRONZE, BRONZE_D = "#d6ae62", "#a8813f", "#6e5224"
WATER_L, WATER, WATER_D = "#9fd0ee", "#4f93c4", "#2f6c99"
CLAY_L, CLAY, CLAY_D = "#d9825a", "#b9623b", "#8a4426"
STONE_L, STONE, STONE_D = "#a7a39c", "#85817a", "#5d5a54"
MUD, MUD_D = "#7a5a36", "#56401f"
BIRD_L, BIRD, BIRD_D = "#6b92d8", "#3b63b0", "#27427a"
BELLY = "#f0dcb0"
BEAK = "#f0a830"
PAPER, PAPER_D = "#f3ead2", "#d6c9a6"
RUBBER = "#8a3a2a"
LEAF_GOLD, LEAF_GOLD_D = "#d9b83c", "#9a7a1c"
CARVE = "#4a463f"          # marks cut into the stone


g = block  # the groups of this level stand indented in their pictures


class Picture:
    """A view built from named layers, each with the box it covers, so that a part of it can be cut out again."""

    def __init__(self, defs=""):
        self.defs = defs
        self.layers = []          # (id, svg, box or None for "everywhere")

    def add(self, id_, svg_text, box=None):
        self.layers.append((id_, svg_text, box))
        return self

    def body(self, skip=()):
        return "\n".join(g(i, s) for i, s, _ in self.layers if i not in skip)

    def full(self, comment=""):
        return svg(1280, 720, self.body(), self.defs, comment=comment)

    def crop(self, rect, only=None, skip=(), comment=""):
        """The part of the picture inside rect (world coordinates), as a picture of the rect's size: the layers named
        in `only` (all that touch the rect when None), without those in `skip`."""
        x, y, w, h = rect
        parts = []
        for i, s, box in self.layers:
            if i in skip or (only is not None and i not in only):
                continue
            if only is None and box is not None and not overlaps(box, rect):
                continue
            parts.append(g(i, s))
        return svg(w, h, "\n".join(parts), self.defs, view_box=f"{x} {y} {w} {h}", comment=comment)


def overlaps(a, b):
    return a[0] < b[0] + b[2] and b[0] < a[0] + a[2] and a[1] < b[1] + b[3] and b[1] < a[1] + a[3]


def cross(cx, cy, s, width, fill, ink=INK, sw=5, rot=0):
    """A plus-shaped bar cross of half-length s; turned 45 degrees it reads as an x."""
    a = width / 2
    p = [(cx - a, cy - s), (cx + a, cy - s), (cx + a, cy - a), (cx + s, cy - a), (cx + s, cy + a), (cx + a, cy + a),
         (cx + a, cy + s), (cx - a, cy + s), (cx - a, cy + a), (cx - s, cy + a), (cx - s, cy - a), (cx - a, cy - a)]
    t = f' transform="rotate({rot} {cx} {cy})"' if rot else ""
    return (f'<polygon points="{pts(p)}" fill="{fill}" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"{t}/>')


def sun_disc(cx, cy, r, sw=5, ink=INK, fill=STONE_L, ring=STONE):
    """The face of a size piece: a round stone with a ring and a sun mark."""
    rays = "".join(
        f'<line x1="{cx + r * 0.3 * math.cos(math.radians(a)):.1f}" y1="{cy + r * 0.3 * math.sin(math.radians(a)):.1f}" '
        f'x2="{cx + r * 0.5 * math.cos(math.radians(a)):.1f}" y2="{cy + r * 0.5 * math.sin(math.radians(a)):.1f}"/>'
        for a in range(0, 360, 45))
    return "\n".join([
        f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{fill}" stroke="{ink}" stroke-width="{sw}"/>',
        f'<circle cx="{cx}" cy="{cy}" r="{r * 0.72:.1f}" fill="none" stroke="{ring}" stroke-width="{max(2, r * 0.06):.1f}"/>',
        f'<circle cx="{cx}" cy="{cy}" r="{r * 0.2:.1f}" fill="{ring}"/>',
        f'<g stroke="{ring}" stroke-width="{max(2, r * 0.06):.1f}" stroke-linecap="round">{rays}</g>',
    ])


def pips(cx, cy, n, r, gap, fill=CARVE):
    """n round marks in a row centred on (cx, cy)."""
    if n == 0:
        return ""
    x0 = cx - (n - 1) * gap / 2
    return "".join(f'<circle cx="{x0 + i * gap:.1f}" cy="{cy}" r="{r}" fill="{fill}"/>' for i in range(n))
