"""Level 18's look (the ship's cabin): its palette, the inked shapes it draws with, its text and star outlines, and
the fitting of a 200x200 drawing into a rectangle."""
import math

import layout as L  # noqa: F401
from kit import Rounded, picture, placed, write  # noqa: F401


W, H = 1280, 720  # every view fills the world

INK = "#1d140e"
PLANK_L, PLANK, PLANK_D = "#9a6a40", "#7c5230", "#5a3a20"
FLOOR_L, FLOOR, FLOOR_D = "#6b4a2e", "#553a22", "#3d2816"
WOOD_L, WOOD, WOOD_D = "#c48a52", "#9c6634", "#6e4420"
BRASS_L, BRASS, BRASS_D = "#f0d078", "#c49a3a", "#8a6a22"
SEA_L, SEA, SEA_D = "#8fd0e0", "#3f8fa8", "#225a70"
GLASS_L, GLASS = "#9be0a8", "#3f9a5a"
STAR_L, STAR, STAR_D = "#ffb070", "#f07838", "#b04a1c"
CLOTH_L, CLOTH, CLOTH_D = "#e6d6a8", "#c8b47c", "#8e7a4a"
CARD_L, CARD = "#d8b07a", "#b48a52"
COCO, COCO_D, COCO_IN = "#7a4a26", "#4e2e16", "#f6f0e0"
PAPER = "#efe0b8"
RED, GREEN, LAMP_OFF, LAMP_ON = "#c8382c", "#4ea84a", "#5a2a22", "#ffd24a"
IRON_L, IRON = "#a8aeb6", "#6a7078"


svg = picture
g = placed


def place(rect, drawing):
    """Fits a 200x200 unit drawing into rect (kept square, centred)."""
    x, y, w, h = rect
    s = min(w, h) / 200
    return f'<g transform="translate({x + (w - 200 * s) / 2:.1f},{y + (h - 200 * s) / 2:.1f}) scale({s:.3f})">{drawing}</g>'


INKED = Rounded(INK)
st, R, C, E = INKED.st, INKED.rect, INKED.circle, INKED.ellipse


def P(d, fill, sw=0, op=1):
    return INKED.path(d, fill, sw, f' opacity="{op}"' if op != 1 else "")


def T(x, y, text, size, fill=INK, anchor="middle"):
    return f'<text x="{x}" y="{y}" font-family="DejaVu Sans" font-size="{size}" font-weight="bold" fill="{fill}" text-anchor="{anchor}">{text}</text>'


def star_path(cx, cy, ro, ri, n=5, rot=-90):
    pts = []
    for i in range(2 * n):
        r = ro if i % 2 == 0 else ri
        a = math.radians(rot + i * 180 / n)
        pts.append(f"{cx + r * math.cos(a):.1f},{cy + r * math.sin(a):.1f}")
    return "M" + " L".join(pts) + " Z"
