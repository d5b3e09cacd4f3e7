"""Level 17's look (the crypt): its palette, the inked shapes it draws with, its gradients and text, and the
backgrounds behind its views (the stone walls, the room, the torches)."""
import math

import kit
import layout as L  # noqa: F401
from kit import Inked, Stroked, crop, picture, placed, write  # noqa: F401


INK = "#15131a"
STONE_L, STONE, STONE_D = "#8a8794", "#686573", "#47444f"
FLOOR_L, FLOOR, FLOOR_D = "#5b5348", "#463f36", "#2e2924"
WOOD_L, WOOD, WOOD_D = "#b5824f", "#8c5c31", "#5c3b1d"
IRON_L, IRON, IRON_D = "#a2a8b0", "#6c727b", "#40444b"
GOLD_L, GOLD, GOLD_D = "#f0d27a", "#c89b3c", "#8a6420"
PAPER, PAPER_D = "#eadcb8", "#c9b68a"
EYE_L, EYE = "#9ff0c0", "#2fa86a"
RED = "#b8443a"
BLACK_INK = "#20243a"


svg = picture
g = placed


INKED = Inked(INK)
R, C, E, P, line = INKED.rect, INKED.circle, INKED.ellipse, INKED.path, Stroked.line


def text(x, y, s, size, fill=INK, anchor="middle", weight="bold"):
    return (f'<text x="{x}" y="{y}" font-family="DejaVu Sans" font-size="{size}" font-weight="{weight}" '
            f'text-anchor="{anchor}" fill="{fill}">{s}</text>')


def shadow(cx, cy, rx, ry):
    return Stroked.shadow(cx, cy, rx, ry, 0.35)


def grad(id_, c1, c2, vertical=True):
    """A two-stop gradient in defs of its own, top to bottom or (vertical False) left to right."""
    return "<defs>" + kit.grad(id_, c1, c2, *((0, 1) if vertical else (1, 0))) + "</defs>"


def place(rect, unit_w, unit_h, body, id_):
    x, y, w, h = rect
    return g(id_, body, t=f"translate({x},{y}) scale({w / unit_w},{h / unit_h})")


# ------------------------------------------------------------------ backgrounds

def stone_wall(x, y, w, h, row=60, col=120):
    parts = [R(x, y, w, h, "url(#wall)")]
    r = 0
    yy = y
    while yy < y + h:
        parts.append(line(x, yy, x + w, yy, STONE_D, 3))
        off = (col // 2) if r % 2 else 0
        xx = x + off
        while xx < x + w:
            parts.append(line(xx, yy, xx, min(yy + row, y + h), STONE_D, 3))
            xx += col
        yy += row
        r += 1
    return g("wall", *parts)


def room():
    """One-point room: back wall, side walls, floor, ceiling."""
    return g("room",
             grad("wall", STONE_L, STONE), grad("floor", FLOOR, FLOOR_D),
             R(0, 0, 1280, 720, STONE_D),
             stone_wall(160, 40, 960, 500),
             P("M0 0 L160 40 L160 540 L0 720 Z", STONE_D),
             P("M1280 0 L1120 40 L1120 540 L1280 720 Z", STONE_D),
             P("M0 0 L1280 0 L1120 40 L160 40 Z", "#302d36"),
             P("M0 720 L160 540 L1120 540 L1280 720 Z", "url(#floor)"),
             line(160, 540, 1120, 540, FLOOR_D, 4),
             torch(360, 150), torch(920, 150))


def torch(x, y):
    return g("torch", R(x - 8, y, 16, 60, IRON_D, 4), P(f"M{x - 22} {y} L{x + 22} {y} L{x + 14} {y + 18} L{x - 14} {y + 18} Z", IRON, 4),
             P(f"M{x} {y - 60} C{x + 26} {y - 30} {x + 20} {y - 6} {x} {y - 2} C{x - 20} {y - 6} {x - 26} {y - 30} {x} {y - 60} Z", "#ffb347"),
             P(f"M{x} {y - 36} C{x + 12} {y - 20} {x + 8} {y - 8} {x} {y - 6} C{x - 8} {y - 8} {x - 12} {y - 20} {x} {y - 36} Z", "#ffe39a"),
             C(x, y - 30, 90, "#ffb347", extra=' opacity="0.12"'))


def close_back(floor_y=470, col=140):
    """A close view straight on: a stone wall and a floor or table top."""
    return g("back", grad("wall", STONE_L, STONE), grad("floor", FLOOR, FLOOR_D),
             stone_wall(0, 0, 1280, floor_y, 80, col), R(0, floor_y, 1280, 720 - floor_y, "url(#floor)"),
             line(0, floor_y, 1280, floor_y, FLOOR_D, 5))


def view(body):
    return svg(1280, 720, body)
