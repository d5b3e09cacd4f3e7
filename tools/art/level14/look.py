"""Level 14's look (the foundry): its palette, the inked shapes it draws with, its shadow, and the brick wall and
floor behind the close views."""
import math

import layout as L  # noqa: F401
from kit import Inked, Stroked, at, picture, placed, write  # noqa: F401


INK = "#1c1410"
BRICK_L, BRICK, BRICK_D = "#8e5a44", "#744634", "#56321f"
MORTAR = "#4a2e22"
FLOOR_L, FLOOR, FLOOR_D = "#6e6a64", "#57534e", "#3e3b37"
WOOD_L, WOOD, WOOD_D = "#b07a48", "#8a5a32", "#5e3c1f"
IRON_L, IRON, IRON_D = "#8d949c", "#5d636b", "#383c42"
COPPER_L, COPPER, COPPER_D = "#e09a62", "#b86a36", "#7e4420"
BRASS_L, BRASS = "#e6c76a", "#b08f36"
GLOW = "#ffb347"
GLASS = "#9fd3d8"
RED = "#c8463a"
GREEN = "#5fae52"
PAPER = "#efe2c2"
CHEM = "#7fd35a"
SKY = "#9cc7e4"

SIGNS = 8  # the symbol sheet of box 3


svg = picture
g = placed


INKED = Inked(INK)
R, C, E, P, line = INKED.rect, INKED.circle, INKED.ellipse, INKED.path, Stroked.line
shadow = Stroked.shadow


# ---------------------------------------------------------------- the room

def room_back():
    bricks = []
    for row in range(14):
        y = 30 + row * 38
        off = 0 if row % 2 == 0 else 45
        bricks.append(line(0, y, 1280, y, MORTAR, 3))
        for k in range(16):
            x = off + k * 90
            bricks.append(line(x, y, x, y + 38, MORTAR, 3))
    return g("room",
             '<defs><linearGradient id="wall" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#946049"/>'
             '<stop offset="1" stop-color="#5c3726"/></linearGradient>'
             '<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#4b4742"/>'
             '<stop offset="1" stop-color="#6e6a64"/></linearGradient>'
             '<radialGradient id="forge" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffb347" stop-opacity="0.45"/>'
             '<stop offset="1" stop-color="#ffb347" stop-opacity="0"/></radialGradient></defs>',
             R(0, 0, 1280, 720, "url(#wall)"), *bricks,
             R(0, 0, 1280, 30, "#2e1c14"),
             P("M0,560 L1280,560 L1280,720 L0,720 Z", "url(#floor)"),
             *[line(640, 560, x, 720, FLOOR_D, 3) for x in range(-400, 1700, 200)],
             line(0, 600, 1280, 600, FLOOR_D, 3), line(0, 660, 1280, 660, FLOOR_D, 3),
             f'<ellipse cx="640" cy="380" rx="600" ry="300" fill="url(#forge)"/>')


# ---------------------------------------------------------------- close views

def close_room():
    return room_back()
