"""Level 19's look (the statue hall: stone walls, bronze, dark wood): its palette, its outline and font, its
gradients, the writing of a picture, and the stone room behind every view."""
import layout as L  # noqa: F401
from kit import picture, write  # noqa: F401


WALL, WALL2, FLOOR, FLOOR2 = "#6f6a78", "#5a5563", "#4a3f3a", "#3a312d"
WOOD, WOOD2, BRASS, STONE, INK = "#8a5a34", "#6b4226", "#d4a944", "#a9a39b", "#1e1a1f"
GEM, GLOW = "#3fb8d8", "#ffe27a"
CARVED = "#3a3442"   # lines cut into the grey stone
OL = f'stroke="{INK}" stroke-width="5" stroke-linejoin="round"'
FONT = 'font-family="DejaVu Sans"'


DEFS = (f'<defs><linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WALL}"/>'
        f'<stop offset="1" stop-color="{WALL2}"/></linearGradient>'
        f'<radialGradient id="glow"><stop offset="0" stop-color="{GLOW}" stop-opacity="0.9"/>'
        f'<stop offset="1" stop-color="{GLOW}" stop-opacity="0"/></radialGradient></defs>')


def svg(path, body, w=1280, h=720):
    """Writes the picture path.svg (path from the content folder, "Sprites/S0001"), w by h, with the level's defs."""
    write(path + ".svg", picture(w, h, body, head=DEFS + "\n", version=True))


def room():
    """One-point perspective stone room: back wall, side walls, floor, ceiling."""
    return (f'<g id="room"><rect width="1280" height="720" fill="url(#wall)"/>'
            f'<polygon points="0,0 1280,0 1080,60 200,60" fill="#57525f"/>'
            f'<polygon points="0,0 200,60 200,560 0,720" fill="#625d6b"/><polygon points="1280,0 1080,60 1080,560 1280,720" fill="#5d5866"/>'
            f'<polygon points="0,720 200,560 1080,560 1280,720" fill="{FLOOR}"/>'
            + "".join(f'<line x1="200" y1="{y}" x2="1080" y2="{y}" stroke="#615c69" stroke-width="3"/>' for y in range(120, 560, 70))
            + f'<line x1="640" y1="560" x2="640" y2="720" stroke="{FLOOR2}" stroke-width="4"/></g>')
