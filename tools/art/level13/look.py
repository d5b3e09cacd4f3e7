"""Level 13's look (the forge cellar): its palette, its outline, its gradients, and the brick wall and floor behind
the close views."""
import layout as L  # noqa: F401
from kit import mortar, picture, write  # noqa: F401


S, I = "Sprites/", "Inventory items/"  # where the pictures go


OL = "#1e1612"
SW = 5
WALL1, WALL2 = "#5d6470", "#3b4049"
FLOOR1, FLOOR2 = "#4a3d33", "#2e251f"
WOOD, WOODD, WOODL = "#8a5a32", "#5e3b1f", "#b07a46"
IRON, IRONL, IROND = "#6f767e", "#a7aeb5", "#3f454b"
FIRE1, FIRE2 = "#ffcf4a", "#ff6a1f"


def svg(w, h, body, view=None):
    return picture(w, h, body, view, version=True)


def grad_defs():
    return (f'<defs><linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WALL1}"/>'
            f'<stop offset="1" stop-color="{WALL2}"/></linearGradient>'
            f'<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{FLOOR2}"/>'
            f'<stop offset="1" stop-color="{FLOOR1}"/></linearGradient>'
            f'<radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{FIRE1}" stop-opacity="0.8"/>'
            f'<stop offset="1" stop-color="{FIRE2}" stop-opacity="0"/></radialGradient>'
            f'<linearGradient id="metal" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="{IRONL}"/>'
            f'<stop offset="1" stop-color="{IROND}"/></linearGradient></defs>')


def bricks(x0, y0, x1, y1, h=40, w=90, color="#4c525c"):
    """The cellar's brickwork: courses 40 high of bricks 90 long, unless told otherwise."""
    return mortar(x0, y0, x1, y1, h, w, color)


def close_room(floor_y=480):
    """A close view: wall straight on, floor below."""
    return (grad_defs() + '<g id="room">'
            f'<rect x="0" y="0" width="1280" height="{floor_y}" fill="url(#wall)"/>'
            + bricks(0, 0, 1280, floor_y) +
            f'<rect x="0" y="{floor_y}" width="1280" height="{720 - floor_y}" fill="url(#floor)"/>'
            f'<rect x="0" y="{floor_y}" width="1280" height="10" fill="#241c17"/></g>')


# ---------------------------------------------------------------- the outline of what the player can tap or take
def o(extra=""):
    return f'stroke="{OL}" stroke-width="{SW}" stroke-linejoin="round" {extra}'
