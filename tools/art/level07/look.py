"""Palette, gradients and small helpers of level 7's pictures (the collector's study)."""
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
import kit  # noqa: E402
from kit import *  # noqa: E402,F401,F403

OL = "#1f1310"          # the dark outline of everything the player can tap or take
WALL = "#6e2a34"
WALL_D = "#4e1c24"
WALL_L = "#8b3c47"
WOOD = "#6a4426"
WOOD_L = "#8c6038"
WOOD_D = "#3e2614"
FLOOR = "#5e4028"
BRASS = "#c9a04a"
BRASS_L = "#efd68e"
BRASS_D = "#866624"
CLAY = "#b86a3c"
CLAY_L = "#d48d5a"
CLAY_D = "#7c4322"
MUD = "#8a6a46"
MUD_D = "#654a2e"
LINEN = "#e6d9bb"
LINEN_D = "#b8a57e"
PORC = "#f3efe4"
PBLUE = "#2f5d9a"
STEEL = "#cfd6de"
STEEL_D = "#7c8794"
DOOR = "#2f4d40"
DOOR_L = "#44695a"
DOOR_D = "#1f3329"
PAPER = "#efe4c6"
PAPER_D = "#cdbb8e"
INK = "#3a2418"
GOLD = "#e2b53e"

# The five colours of the casket's lock, each with its own mark so colour is never the only clue.
COLOURS = [  # (fill, darker, mark)
    ("#d63c2f", "#8e2018", "circle"),
    ("#2f66cc", "#1b3c7c", "square"),
    ("#2f9c4c", "#1b5e2c", "triangle"),
    ("#f2c632", "#a8841a", "star"),
    ("#8d4dbb", "#552c74", "cross"),
]

DEFS = """<defs>
  <linearGradient id="gWall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7c3340"/><stop offset="1" stop-color="#5a222b"/></linearGradient>
  <linearGradient id="gSideL" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3e161c"/><stop offset="1" stop-color="#5c232c"/></linearGradient>
  <linearGradient id="gSideR" x1="1" y1="0" x2="0" y2="0"><stop offset="0" stop-color="#36131a"/><stop offset="1" stop-color="#541f28"/></linearGradient>
  <linearGradient id="gCeil" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2a1b18"/><stop offset="1" stop-color="#45302a"/></linearGradient>
  <linearGradient id="gFloor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6e4c30"/><stop offset="1" stop-color="#3e2a1a"/></linearGradient>
  <linearGradient id="gWood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7c5230"/><stop offset="1" stop-color="#4e321c"/></linearGradient>
  <linearGradient id="gWoodTop" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9a6c40"/><stop offset="1" stop-color="#7a5230"/></linearGradient>
  <linearGradient id="gDark" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#140c0a"/><stop offset="1" stop-color="#2e1e16"/></linearGradient>
  <linearGradient id="gBrass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f0d88e"/><stop offset="0.5" stop-color="#c9a04a"/><stop offset="1" stop-color="#866624"/></linearGradient>
  <radialGradient id="gBrassR" cx="0.38" cy="0.35" r="0.7"><stop offset="0" stop-color="#f6e2a0"/><stop offset="0.6" stop-color="#c9a04a"/><stop offset="1" stop-color="#7a5a1e"/></radialGradient>
  <linearGradient id="gClay" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#d9935e"/><stop offset="1" stop-color="#8a4a26"/></linearGradient>
  <linearGradient id="gDoor" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#44695a"/><stop offset="1" stop-color="#2a463a"/></linearGradient>
  <linearGradient id="gSteel" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#eef2f6"/><stop offset="0.5" stop-color="#b9c2cc"/><stop offset="1" stop-color="#6f7a88"/></linearGradient>
  <linearGradient id="gPaper" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f6ecd2"/><stop offset="1" stop-color="#dccb9e"/></linearGradient>
  <linearGradient id="gLinen" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#efe4c8"/><stop offset="1" stop-color="#b8a57e"/></linearGradient>
  <linearGradient id="gCase" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3f7e88"/><stop offset="1" stop-color="#1f4a52"/></linearGradient>
  <radialGradient id="gLamp" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffe3a0" stop-opacity="0.45"/><stop offset="1" stop-color="#ffe3a0" stop-opacity="0"/></radialGradient>
  <radialGradient id="gDay" cx="0.5" cy="0.4" r="0.7"><stop offset="0" stop-color="#fffbe8"/><stop offset="1" stop-color="#f3d48a"/></radialGradient>
  <radialGradient id="gIris" cx="0.45" cy="0.4" r="0.6"><stop offset="0" stop-color="#6fb2e8"/><stop offset="1" stop-color="#1f4f8a"/></radialGradient>
</defs>"""


def svg(w, h, body, vb=None, defs=True):
    return picture(w, h, body, vb, DEFS + "\n" if defs else "")


def crop(rect, body):
    """A picture of one part of a view: the same drawing, seen through the rectangle."""
    return kit.crop(rect, body, DEFS + "\n")


def ol(w=5):
    return outline(OL, w)


def shadow(cx, cy, rx, ry, op=0.35):
    return kit.shadow(cx, cy, rx, ry, op)


def scaled(gid, x, y, s, body):
    """Body drawn in its own units, placed at (x, y) and scaled by s."""
    return f'<g id="{gid}" transform="translate({x:.1f},{y:.1f}) scale({s:.4f})">\n{body}\n</g>'


# ---- marks: a shape of a colour box or a clue, centred on (cx, cy) with radius r ------------------------------------
def mark(kind, cx, cy, r, fill, stroke=OL, w=4):
    return kit.mark(kind, cx, cy, r, fill, stroke, w)


# ---- the three symbols of the chest's lock: moon, sun, star, drawn in a box of radius r ----------------------------
def symbol(kind, cx, cy, r, color=INK, w=6):
    import math
    if kind == "moon":
        R = r * 0.9
        x1, y1, y2 = cx + R * 0.5, cy - R * 0.866, cy + R * 0.866
        return path(f"M{x1:.1f},{y1:.1f} A{R:.1f},{R:.1f} 0 1 0 {x1:.1f},{y2:.1f} A{R * 0.95:.1f},{R * 0.95:.1f} 0 0 1 {x1:.1f},{y1:.1f} Z", color)
    if kind == "sun":
        rays = "".join(line(cx + r * 0.55 * math.cos(a), cy + r * 0.55 * math.sin(a),
                            cx + r * 0.92 * math.cos(a), cy + r * 0.92 * math.sin(a), color, w)
                       for a in [i * math.pi / 4 for i in range(8)])
        return circle(cx, cy, r * 0.38, color) + rays
    if kind == "star":
        p = []
        for i in range(10):
            a = -math.pi / 2 + i * math.pi / 5
            rr = r * 0.92 if i % 2 == 0 else r * 0.4
            p.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
        return poly(p, color)
    raise ValueError(kind)


def knob(cx, cy, r, turn=0, pointer="#f6f1e2", small=False, bare=False):
    """A brass knob with its grip bar and a pointer; turn 0 points up, each step a quarter turn clockwise.
    bare: the knob's cap alone, without grip or pointer, for the little lock plate on the chest's front, which must
    not show a setting that the lock itself (its own view) may not have."""
    w = 3 if small else 5
    body = (circle(0, 0, r, "url(#gBrassR)", ol(w))
            + circle(0, 0, r * 0.72, "none", f'stroke="{BRASS_D}" stroke-width="{max(2, r * 0.05):.1f}"'))
    if bare:
        body += circle(0, 0, r * 0.3, BRASS_D, ol(max(2, w - 2)))
    else:
        body += (rect(-r * 0.2, -r * 0.86, r * 0.4, r * 1.72, BRASS_D, ol(max(2, w - 2)), rx=r * 0.12)
                 + poly([(0, -r * 0.98), (r * 0.3, -r * 0.48), (-r * 0.3, -r * 0.48)], pointer, ol(max(2, w - 2))))
    return f'<g transform="translate({cx},{cy}) rotate({turn * 90})">{body}</g>'
