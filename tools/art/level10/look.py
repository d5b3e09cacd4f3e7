"""Palette and small SVG helpers of level 10's pictures (the sand yard)."""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
import kit  # noqa: E402
from kit import *  # noqa: E402,F401,F403

OL = "#2a1a0e"          # the dark outline of everything the player can tap or take
WALL = "#d6ad76"
WALL_D = "#b48a55"
WALL_L = "#e6c493"
SAND = "#e8cc90"
SAND_D = "#c9a862"
WOOD = "#8a5a32"
WOOD_L = "#a8744a"
WOOD_D = "#5c3a1e"
IRON = "#8d96a0"
IRON_D = "#59616b"
IRON_L = "#c4cbd2"
STONE = "#9c9488"
STONE_D = "#6e675d"
STONE_L = "#bdb6aa"
CLOTH = "#efe6cf"
CLOTH_D = "#c9bb97"
WET = "#d9bd78"           # the cloth soaked in lamp oil
WET_D = "#a8843e"
OIL = "#d99a2a"           # lamp oil: what the tap gives and what burns on the arrow
OIL_L = "#f6d27a"
LEATHER = "#8f4f2a"
LEATHER_D = "#5e3218"
FIRE = "#f39a1e"
FIRE_L = "#ffe06a"
FIRE_R = "#d9431a"
INK = "#3b2614"

# The five pad colours of the box's lock (value 0..4), each with its own mark and number so colour is never the only clue.
PADS = [  # (fill, dark, mark)
    ("#d8412f", "#8e2418", "circle"),
    ("#2f68c9", "#1b3d7a", "square"),
    ("#3a9c4e", "#1f5e2c", "triangle"),
    ("#f0c43a", "#a8841a", "star"),
    ("#8d4dbb", "#552c74", "cross"),
]

DEFS = """<defs>
  <linearGradient id="gSky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8cc6e8"/><stop offset="1" stop-color="#d6eef8"/></linearGradient>
  <linearGradient id="gWall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e2bd88"/><stop offset="1" stop-color="#c49b62"/></linearGradient>
  <linearGradient id="gSideL" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#a27a48"/><stop offset="1" stop-color="#c29860"/></linearGradient>
  <linearGradient id="gSideR" x1="1" y1="0" x2="0" y2="0"><stop offset="0" stop-color="#9a7242"/><stop offset="1" stop-color="#bc925a"/></linearGradient>
  <linearGradient id="gFloor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e0c286"/><stop offset="1" stop-color="#c4a262"/></linearGradient>
  <linearGradient id="gWood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a8744a"/><stop offset="1" stop-color="#6e4526"/></linearGradient>
  <linearGradient id="gIron" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#c4cbd2"/><stop offset="0.5" stop-color="#8d96a0"/><stop offset="1" stop-color="#59616b"/></linearGradient>
  <radialGradient id="gStone" cx="0.38" cy="0.35" r="0.7"><stop offset="0" stop-color="#c9c2b6"/><stop offset="1" stop-color="#7a7368"/></radialGradient>
  <radialGradient id="gBrass" cx="0.38" cy="0.35" r="0.7"><stop offset="0" stop-color="#f6e2a0"/><stop offset="0.6" stop-color="#c9a04a"/><stop offset="1" stop-color="#7a5a1e"/></radialGradient>
  <radialGradient id="gFire" cx="0.5" cy="0.7" r="0.6"><stop offset="0" stop-color="#fff2a0"/><stop offset="0.5" stop-color="#f39a1e"/><stop offset="1" stop-color="#d9431a"/></radialGradient>
  <linearGradient id="gOil" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#f6d27a"/><stop offset="1" stop-color="#c8861e"/></linearGradient>
  <linearGradient id="gDark" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3a2616"/><stop offset="1" stop-color="#5a3c22"/></linearGradient>
  <linearGradient id="gOut" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff6d8"/><stop offset="1" stop-color="#f2d38a"/></linearGradient>
</defs>"""


def svg(w, h, body, vb=None):
    return picture(w, h, body, vb, DEFS + "\n")


def crop(r, body):
    """A picture of one part of a view: the same drawing, seen through the rectangle."""
    return kit.crop(r, body, DEFS + "\n")


def ol(w=5):
    return outline(OL, w)


def place(gid, x, y, s, body, rot=0):
    """Body drawn in its own 200x200 units, placed with its top-left at (x, y) and scaled by s."""
    r = f" rotate({rot} 100 100)" if rot else ""
    return f'<g id="{gid}" transform="translate({x:.1f},{y:.1f}) scale({s:.4f}){r}">\n{body}\n</g>'


def mark(kind, cx, cy, r, fill, w=4):
    return kit.mark(kind, cx, cy, r, fill, OL, w)


def pad(value, size=150, label=True):
    """A colour pad of the box's lock showing value 0..4: its colour, its mark and its number."""
    fill, dark, kind = PADS[value]
    s = size
    b = rect(6, 6, s - 12, s - 12, fill, ol(6), rx=18)
    b += rect(18, 18, s - 36, s - 36, "none", f'stroke="{dark}" stroke-width="4"', rx=10)
    b += mark(kind, s / 2, s / 2 - 8, s * 0.22, "#fbf6e8")
    if label:
        b += f'<text x="{s / 2}" y="{s - 22}" font-family="DejaVu Sans" font-size="{s * 0.17:.0f}" font-weight="bold" text-anchor="middle" fill="#fbf6e8">{value + 1}</text>'
    return b


def knob(cx, cy, r, turn=0):
    """A brass knob with its pointer; turn 0 points up, each step a quarter turn clockwise."""
    body = (circle(0, 0, r, "url(#gBrass)", ol(5))
            + circle(0, 0, r * 0.7, "none", 'stroke="#866624" stroke-width="3"')
            + rect(-r * 0.18, -r * 0.85, r * 0.36, r * 1.7, "#866624", ol(3), rx=r * 0.1)
            + poly([(0, -r * 0.98), (r * 0.32, -r * 0.46), (-r * 0.32, -r * 0.46)], "#fbf6e8", ol(3)))
    return f'<g transform="translate({cx},{cy}) rotate({turn * 90})">{body}</g>'


def arrow_mark(cx, cy, size, turn, color=INK):
    """An arrow cut into stone, pointing up for turn 0, each step a quarter turn clockwise."""
    s = size
    a = poly([(0, -s), (s * 0.6, -s * 0.2), (s * 0.22, -s * 0.2), (s * 0.22, s), (-s * 0.22, s), (-s * 0.22, -s * 0.2), (-s * 0.6, -s * 0.2)], color)
    return f'<g transform="translate({cx},{cy}) rotate({turn * 90})">{a}</g>'


def oil_sign(cx, cy, s):
    """The lamp-oil sign on the tap's pipe: a little oil lamp with its flame, on a plate, s wide."""
    return (rect(cx - s / 2, cy - s * 0.4, s, s * 0.8, "#f2e2b8", ol(4), rx=s * 0.12)
            + path(f"M{cx - s * 0.32},{cy + s * 0.12} Q{cx},{cy + s * 0.34} {cx + s * 0.3},{cy + s * 0.1} L{cx + s * 0.42},{cy - s * 0.02} "
                   f"L{cx + s * 0.18},{cy + s * 0.04} Q{cx},{cy - s * 0.06} {cx - s * 0.32},{cy + s * 0.12} Z", OIL, ol(3))
            + flame(cx + s * 0.36, cy - s * 0.02, s * 0.3))


def flame(cx, cy, s):
    """A flame standing on (cx, cy), s high."""
    return (path(f"M{cx},{cy} C{cx - s * 0.5},{cy - s * 0.1} {cx - s * 0.35},{cy - s * 0.6} {cx},{cy - s} "
                 f"C{cx + s * 0.1},{cy - s * 0.6} {cx + s * 0.5},{cy - s * 0.4} {cx},{cy} Z", "url(#gFire)", f'stroke="{FIRE_R}" stroke-width="3"')
            + path(f"M{cx},{cy - s * 0.05} C{cx - s * 0.2},{cy - s * 0.2} {cx - s * 0.12},{cy - s * 0.45} {cx + s * 0.02},{cy - s * 0.6} "
                   f"C{cx + s * 0.18},{cy - s * 0.4} {cx + s * 0.2},{cy - s * 0.2} {cx},{cy - s * 0.05} Z", FIRE_L))
