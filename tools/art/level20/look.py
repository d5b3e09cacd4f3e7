"""Level 20's look (the last room): its palette, its outline, its gradients, and the block wall and floor behind
every view."""
import layout as L  # noqa: F401
from kit import group, mortar, picture, write  # noqa: F401


OL = "#2a1a10"
WALL1, WALL2 = "#c9a46a", "#8e6b3e"
FLOOR1, FLOOR2 = "#6b4a2b", "#4a321c"
WOOD, WOODD, WOODL = "#8b5a2b", "#5c3a1a", "#b27b45"
IRON, IRONL, IROND = "#7a7f86", "#b8bdc3", "#464b52"
GOLD, GOLDD = "#e0b040", "#9a7420"
FIRE1, FIRE2 = "#ffd35a", "#ff6a1f"
TIGER, TIGERD = "#e58a2e", "#3a2414"
BOXES = {1: ("#7b3f2a", "#a85a3c"), 2: ("#2f5a6b", "#4a8196"), 3: ("#4f6b2f", "#74964a")}


def svg(w, h, body):
    return picture(w, h, body, head=DEFS, version=True)


DEFS = (f'<defs><linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WALL1}"/>'
        f'<stop offset="1" stop-color="{WALL2}"/></linearGradient>'
        f'<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{FLOOR2}"/>'
        f'<stop offset="1" stop-color="{FLOOR1}"/></linearGradient>'
        f'<radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{FIRE1}" stop-opacity="0.9"/>'
        f'<stop offset="1" stop-color="{FIRE2}" stop-opacity="0"/></radialGradient>'
        f'<linearGradient id="metal" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="{IRONL}"/>'
        f'<stop offset="1" stop-color="{IROND}"/></linearGradient>'
        f'<radialGradient id="light" cx="0.5" cy="0.5" r="0.6"><stop offset="0" stop-color="#fff6d0"/>'
        f'<stop offset="1" stop-color="#f0c060"/></radialGradient></defs>\n')


def o(w=5):
    return f'stroke="{OL}" stroke-width="{w}" stroke-linejoin="round" stroke-linecap="round"'


def g(name, body):
    return group(name, body, sep="")


def blocks(x0, y0, x1, y1, h=60, w=120, color="#a9844f"):
    """The room's stone blocks: courses 60 high of blocks 120 long, unless told otherwise."""
    return mortar(x0, y0, x1, y1, h, w, color)


def room(floor_y=560):
    return g("room", f'<rect width="1280" height="{floor_y}" fill="url(#wall)"/>' + blocks(0, 0, 1280, floor_y)
             + f'<rect y="{floor_y}" width="1280" height="{720 - floor_y}" fill="url(#floor)"/>'
             f'<rect y="{floor_y}" width="1280" height="8" fill="#3a2616"/>')
