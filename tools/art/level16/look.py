"""Level 16's look (the Egyptian storeroom): its palette, its gradients, the stroked shapes it draws with and its
roman numerals."""
import math

import layout as L  # noqa: F401
from kit import Rounded, Stroked, at, grad, picture, placed, write  # noqa: F401


W, H = 1280, 720  # every view fills the world

INK = "#1e140c"
SAND_L, SAND, SAND_D = "#e2c48c", "#cfa866", "#a9814a"
FLOOR_L, FLOOR, FLOOR_D = "#9c7a4e", "#85653e", "#5e4528"
WOOD_L, WOOD, WOOD_D = "#b5773f", "#8e5828", "#5c3516"
GOLD_L, GOLD, GOLD_D = "#f4d36a", "#d7a932", "#9a7418"
LAPIS, LAPIS_D = "#3159a8", "#1f3a73"
TURQ = "#2fa39a"
RED = "#b8402f"
IRON_L, IRON, IRON_D = "#9aa0a6", "#687078", "#40464d"
PAPYRUS = "#efdcaa"
DARK = "#2a1b10"
CHEST_COLOURS = [(RED, "#7e2a1f"), (TURQ, "#1d6d66"), (LAPIS, LAPIS_D)]


svg = picture
g = placed
INKED = Rounded(INK)
st, R, C, E, P, poly = INKED.st, INKED.rect, INKED.circle, INKED.ellipse, INKED.path, INKED.poly


def line(x1, y1, x2, y2, colour=INK, w=4):
    return Stroked.line(x1, y1, x2, y2, colour, w)


def defs():
    return "<defs>" + grad("wall", SAND_L, SAND) + grad("floor", FLOOR, FLOOR_D) + grad("gold", GOLD_L, GOLD_D, 1, 1) \
        + grad("wood", WOOD_L, WOOD_D) + grad("dark", "#3b2615", "#140c06") + "</defs>"


def roman(n, x, y, s=1.0, colour=GOLD):
    """The chest's number as upright strokes, I to III, centred at x."""
    w = 14 * s
    x0 = x - (n - 1) * w / 2
    return "".join(R(x0 + i * w - 3 * s, y, 6 * s, 30 * s, colour, 2, 1) for i in range(n))


# ---------------------------------------------------------------------------------------------- the room behind every view
def room_back():
    return "\n".join([R(0, 0, 1280, 720, "url(#wall)"), R(0, 0, 1280, 34, SAND_D),
                      poly([(0, 560), (1280, 560), (1280, 720), (0, 720)], "url(#floor)"),
                      R(0, 552, 1280, 12, FLOOR_D)]
                     + [line(0, 140 + 140 * i, 1280, 140 + 140 * i, SAND_D, 2) for i in range(3)]
                     + [R(0, 34, 1280, 20, LAPIS), R(0, 54, 1280, 8, GOLD)])
