"""Shared palette, gradients and small shapes of level 4's pictures (the tomb)."""
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import *  # noqa: E402,F401,F403

OL = "#2b1a0c"          # dark outline of everything the player can tap or take
SAND = "#dcc08a"
SAND_D = "#b8975e"
STONE = "#cdb487"
BASALT = "#3b3634"
BASALT_L = "#5a5350"
GOLD = "#d9a93a"
GOLD_L = "#f2d27a"
GOLD_D = "#9a7222"
LAPIS = "#2e4f8c"
LAPIS_D = "#1d2f5a"
TURQ = "#3d9a94"
LINEN = "#efe2c0"
WOOD = "#8a5a2e"
WOOD_D = "#5e3b1c"
WOOD_L = "#b07c44"
PAPYRUS = "#ecd9a6"
PAPYRUS_D = "#c9ad73"
CORD = "#b0362a"
SNAKE = "#5f8a2e"
SNAKE_D = "#3d5c1c"
SNAKE_BELLY = "#d8cf86"

DEFS = f"""<defs>
  <linearGradient id="gWall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e6cd98"/><stop offset="1" stop-color="#c4a166"/></linearGradient>
  <linearGradient id="gSideL" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#8f7045"/><stop offset="1" stop-color="#b8975e"/></linearGradient>
  <linearGradient id="gSideR" x1="1" y1="0" x2="0" y2="0"><stop offset="0" stop-color="#7f6240"/><stop offset="1" stop-color="#ab8a55"/></linearGradient>
  <linearGradient id="gCeil" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#4e3c28"/><stop offset="1" stop-color="#786044"/></linearGradient>
  <linearGradient id="gFloor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a88552"/><stop offset="1" stop-color="#6f5230"/></linearGradient>
  <linearGradient id="gWood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a06a36"/><stop offset="1" stop-color="#6e4522"/></linearGradient>
  <linearGradient id="gWoodSide" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7a4e28"/><stop offset="1" stop-color="#4e3116"/></linearGradient>
  <linearGradient id="gGold" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f5d98a"/><stop offset="0.5" stop-color="#d9a93a"/><stop offset="1" stop-color="#9a7222"/></linearGradient>
  <linearGradient id="gBasalt" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#5e5652"/><stop offset="1" stop-color="#2e2a28"/></linearGradient>
  <linearGradient id="gPap" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f4e4b8"/><stop offset="1" stop-color="#d9bf85"/></linearGradient>
  <linearGradient id="gSnake" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#7ba43f"/><stop offset="1" stop-color="#3f611d"/></linearGradient>
  <linearGradient id="gBronze" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e0b560"/><stop offset="1" stop-color="#8a6224"/></linearGradient>
  <linearGradient id="gDark" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2a1a0e"/><stop offset="1" stop-color="#4a3018"/></linearGradient>
  <linearGradient id="gSky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff6d8"/><stop offset="1" stop-color="#f0c772"/></linearGradient>
  <radialGradient id="gGlow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffd27a" stop-opacity="0.55"/><stop offset="1" stop-color="#ffd27a" stop-opacity="0"/></radialGradient>
</defs>"""


def svg(w, h, body, vb=None, comment=""):
    c = f"  <!-- {comment} -->\n" if comment else ""
    return picture(w, h, body, vb, c + DEFS + "\n")


def ol(w=5):
    return outline(OL, w)


def poly(points, fill, stroke=""):
    pts = " ".join(f"{x},{y}" for x, y in points)
    return f'<polygon points="{pts}" fill="{fill}" {stroke}/>'


def shadow(cx, cy, rx, ry, op=0.3):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="#000" opacity="{op}"/>'


# ---- the seven symbols of the chest's lock, drawn in a 100x100 box ------------------------------------------------
def glyph(i, color=LAPIS_D, w=8):
    st = lambda k=1.0: f'fill="none" stroke="{color}" stroke-width="{w * k}" stroke-linecap="round" stroke-linejoin="round"'
    s = st()
    f = f'fill="{color}"'
    if i == 0:   # eye
        return (f'<path d="M8,52 Q50,14 92,52 Q50,80 8,52 Z" {s}/><circle cx="50" cy="50" r="12" {f}/>'
                f'<path d="M12,30 Q50,6 88,28" {s}/><path d="M44,70 L38,94" {s}/><path d="M60,68 Q72,92 90,82" {s}/>')
    if i == 1:   # feather
        return (f'<path d="M50,6 C76,28 72,70 56,94 L46,94 C28,70 26,28 50,6 Z" {s}/><path d="M50,14 L51,96" {s}/>'
                f'<path d="M50,36 L36,28 M50,52 L34,44 M50,68 L38,62 M51,36 L64,28 M51,52 L66,44 M51,68 L62,62" {st(0.6)}/>')
    if i == 2:   # ankh
        return (f'<ellipse cx="50" cy="26" rx="16" ry="20" {s}/><path d="M16,52 L84,52" {s}/>'
                f'<path d="M50,46 L50,96" {s}/>')
    if i == 3:   # water
        z = lambda y: "M6,%d L18,%d L30,%d L42,%d L54,%d L66,%d L78,%d L90,%d" % (y, y - 14, y, y - 14, y, y - 14, y, y - 14)
        return f'<path d="{z(36)}" {s}/><path d="{z(60)}" {s}/><path d="{z(84)}" {s}/>'
    if i == 4:   # sun disc
        return f'<circle cx="50" cy="50" r="34" {s}/><circle cx="50" cy="50" r="10" {f}/>'
    if i == 5:   # pyramid
        return f'<path d="M10,88 L50,14 L90,88 Z" {s}/><path d="M30,62 L70,62 M40,42 L60,42" {st(0.7)}/>'
    if i == 6:   # rearing cobra: coiled tail, raised body, spread hood
        return (f'<path d="M14,92 Q40,80 64,90 Q84,98 90,86" {s}/>'
                f'<path d="M40,86 Q26,64 48,56 Q64,50 56,40" {st(1.3)}/>'
                f'<path d="M56,46 Q34,36 42,14 Q50,2 60,4 Q72,8 74,22 Q78,38 56,46 Z" {f}/>'
                f'<circle cx="60" cy="16" r="4" fill="#efe0b8"/>'
                f'<path d="M74,12 L88,8 M88,8 L94,4 M88,8 L94,12" {st(0.45)}/>')
    raise ValueError(i)


def glyph_at(i, x, y, size, color=LAPIS_D, w=8):
    k = size / 100
    return f'<g transform="translate({x},{y}) scale({k})">{glyph(i, color, w)}</g>'


def dots(cx, y, n, r=6, color=LAPIS_D):
    """n small dots in a row: the position number of a symbol, told without colour."""
    gap = 3 * r
    x0 = cx - (n - 1) * gap / 2
    return "".join(f'<circle cx="{x0 + k * gap}" cy="{y}" r="{r}" fill="{color}"/>' for k in range(n))
