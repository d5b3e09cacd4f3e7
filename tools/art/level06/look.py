"""Shared pieces of level 6's pictures (the jungle temple): palette, gradients, the SVG wrapper, small shapes."""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import *  # noqa: E402,F401,F403

OL = "#1b2116"            # outline of everything the player can tap or take
STONE_L, STONE, STONE_D, STONE_DD = "#b3b9a2", "#939b84", "#6f7763", "#4b5243"
MOSS_L, MOSS, MOSS_D = "#8fae52", "#62833a", "#3f5a25"
WOOD_L, WOOD, WOOD_D = "#b5834b", "#8a5c31", "#573719"
BRONZE_L, BRONZE, BRONZE_D = "#ecc879", "#c49545", "#7f5b22"
IRON_L, IRON, IRON_D = "#8d949a", "#5c636a", "#33383d"
GEM_L, GEM, GEM_D = "#ff8f8f", "#d0283e", "#7c1224"
JADE_L, JADE, JADE_D = "#8fe0b8", "#3ea57b", "#1f6246"
GOLD_L, GOLD, GOLD_D = "#f6dc86", "#d9a93a", "#946d1d"
PAPER_L, PAPER, PAPER_D = "#f6ecc9", "#e6d6a6", "#b9a471"
INK = "#4a2f1a"
DARK = "#1d2119"
FLAME, FLAME_L = "#f08a24", "#ffd86a"

DEFS = """  <defs>
    <linearGradient id="gWall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#848d76"/><stop offset="1" stop-color="#626b57"/></linearGradient>
    <linearGradient id="gSideL" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#4a523f"/><stop offset="1" stop-color="#687160"/></linearGradient>
    <linearGradient id="gSideR" x1="1" y1="0" x2="0" y2="0"><stop offset="0" stop-color="#434a3a"/><stop offset="1" stop-color="#5f6856"/></linearGradient>
    <linearGradient id="gCeil" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#262b21"/><stop offset="1" stop-color="#454d3b"/></linearGradient>
    <linearGradient id="gFloor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6d6a52"/><stop offset="1" stop-color="#403d2b"/></linearGradient>
    <linearGradient id="gStone" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#aab197"/><stop offset="1" stop-color="#7b836d"/></linearGradient>
    <linearGradient id="gStoneV" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a3aa91"/><stop offset="1" stop-color="#737b66"/></linearGradient>
    <linearGradient id="gWood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a0703d"/><stop offset="1" stop-color="#6e4724"/></linearGradient>
    <linearGradient id="gBronze" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#efcc80"/><stop offset="0.55" stop-color="#c49545"/><stop offset="1" stop-color="#86602a"/></linearGradient>
    <linearGradient id="gIron" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9aa1a7"/><stop offset="1" stop-color="#4f555b"/></linearGradient>
    <linearGradient id="gDrum" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6f5a3a"/><stop offset="0.25" stop-color="#e8d9b0"/><stop offset="0.5" stop-color="#f6ecc9"/><stop offset="0.75" stop-color="#e8d9b0"/><stop offset="1" stop-color="#6f5a3a"/></linearGradient>
    <linearGradient id="gNiche" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a1e16"/><stop offset="1" stop-color="#3b4131"/></linearGradient>
    <linearGradient id="gJade" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#8fe0b8"/><stop offset="0.5" stop-color="#3ea57b"/><stop offset="1" stop-color="#1f6246"/></linearGradient>
    <linearGradient id="gGem" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#ff9a9a"/><stop offset="0.5" stop-color="#d0283e"/><stop offset="1" stop-color="#6e0f20"/></linearGradient>
    <linearGradient id="gPaper" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f6ecc9"/><stop offset="1" stop-color="#dcc897"/></linearGradient>
    <linearGradient id="gBlade" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f1f4f6"/><stop offset="0.5" stop-color="#b9c1c8"/><stop offset="1" stop-color="#6f7880"/></linearGradient>
    <linearGradient id="gSky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff6d2"/><stop offset="1" stop-color="#c9e59a"/></linearGradient>
    <radialGradient id="gGlow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffc862" stop-opacity="0.55"/><stop offset="1" stop-color="#ffc862" stop-opacity="0"/></radialGradient>
    <radialGradient id="gShade" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#000" stop-opacity="0.45"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>
  </defs>"""


def svg(w, h, *body, comment=""):
    c = f"  <!-- {comment} -->\n" if comment else ""
    return picture(w, h, "\n".join(b for b in body if b), head=c + DEFS + "\n")


def at(x, y, s, *parts):
    """Parts drawn in their own coordinates, moved to (x, y) and scaled by s."""
    inner = "\n".join(p for p in parts if p)
    return f'<g transform="translate({x:g} {y:g}) scale({s:g})">\n{inner}\n</g>'


def ol(w=5):
    return f'stroke="{OL}" stroke-width="{w:g}" stroke-linejoin="round" stroke-linecap="round"'


def poly(p, fill, extra=""):
    return f'<polygon points="{pts(p)}" fill="{fill}" {extra}/>'


def rect(x, y, w, h, fill, extra="", rx=0):
    r = f' rx="{rx:g}"' if rx else ""
    return f'<rect x="{x:g}" y="{y:g}" width="{w:g}" height="{h:g}"{r} fill="{fill}" {extra}/>'


def line(x1, y1, x2, y2, color, w, extra=""):
    return f'<line x1="{x1:g}" y1="{y1:g}" x2="{x2:g}" y2="{y2:g}" stroke="{color}" stroke-width="{w:g}" stroke-linecap="round" {extra}/>'


def shadow(cx, cy, rx, ry, op=0.35):
    return f'<ellipse cx="{cx:g}" cy="{cy:g}" rx="{rx:g}" ry="{ry:g}" fill="url(#gShade)" opacity="{op / 0.35:.2f}"/>'


# ---- the chest's four marks (digits 1..4): circle, triangle, square, cross; they differ in shape, not colour only ----
MARK_NAMES = {1: "circle", 2: "triangle", 3: "square", 4: "cross"}


def mark(digit, cx, cy, s, fill, stroke=OL, sw=5):
    """A chest mark of half-size s, centred at (cx, cy)."""
    st = f'fill="{fill}" stroke="{stroke}" stroke-width="{sw:g}" stroke-linejoin="round"'
    if digit == 1:
        return f'<circle cx="{cx:g}" cy="{cy:g}" r="{s * 0.85:.1f}" {st}/>'
    if digit == 2:
        return poly([(cx, cy - s), (cx + s, cy + s * 0.8), (cx - s, cy + s * 0.8)], fill, st.split(" ", 1)[1])
    if digit == 3:
        q = s * 0.78
        return f'<rect x="{cx - q:.1f}" y="{cy - q:.1f}" width="{2 * q:.1f}" height="{2 * q:.1f}" {st}/>'
    a, b = s * 0.3, s * 0.92
    p = [(cx - a, cy - b), (cx + a, cy - b), (cx + a, cy - a), (cx + b, cy - a), (cx + b, cy + a), (cx + a, cy + a),
         (cx + a, cy + b), (cx - a, cy + b), (cx - a, cy + a), (cx - b, cy + a), (cx - b, cy - a), (cx - a, cy - a)]
    return poly(p, fill, st.split(" ", 1)[1])


# ---- the wheel faces (positions 0..3): sun, moon, star, eye ------------------------------------------------------
FACE_NAMES = ["sun", "moon", "star", "eye"]


def face(pos, cx, cy, s, color=INK, sw=6):
    """A wheel face's sign of radius about s, drawn in ink."""
    st = f'stroke="{color}" stroke-width="{sw:g}" stroke-linejoin="round" stroke-linecap="round"'
    if pos == 0:   # sun: a disc with eight rays
        rays = "".join(
            f'<line x1="{cx + s * 0.62 * math.cos(a):.1f}" y1="{cy + s * 0.62 * math.sin(a):.1f}" '
            f'x2="{cx + s * math.cos(a):.1f}" y2="{cy + s * math.sin(a):.1f}" {st}/>'
            for a in (math.radians(k * 45) for k in range(8)))
        return f'<circle cx="{cx:g}" cy="{cy:g}" r="{s * 0.42:.1f}" fill="{color}"/>' + rays
    if pos == 1:   # moon: a crescent, the part of one disc outside another
        return f'<path d="{crescent(cx, cy, s)}" fill="{color}"/>'
    if pos == 2:   # star: five points
        return poly(star_points(cx, cy, s * 0.95, s * 0.4), color)
    # eye: an almond with its pupil
    return (f'<path d="M{cx - s:.1f} {cy:.1f} Q{cx:.1f} {cy - s * 0.85:.1f} {cx + s:.1f} {cy:.1f} Q{cx:.1f} {cy + s * 0.85:.1f} {cx - s:.1f} {cy:.1f}Z" '
            f'fill="none" {st}/><circle cx="{cx:g}" cy="{cy:g}" r="{s * 0.3:.1f}" fill="{color}"/>')


def dots(n, cx, cy, r=6, gap=18, color=INK):
    """n dots in a row, centred: the order of a statue or a wheel."""
    x0 = cx - gap * (n - 1) / 2
    return "".join(f'<circle cx="{x0 + i * gap:.1f}" cy="{cy:g}" r="{r:g}" fill="{color}"/>' for i in range(n))


def vine(d, w=7, leaves=()):
    """A hanging vine along the path d, with leaves at the given points (x, y, angle)."""
    out = [f'<path d="{d}" fill="none" stroke="{MOSS_D}" stroke-width="{w:g}" stroke-linecap="round"/>']
    for x, y, a in leaves:
        out.append(f'<ellipse cx="{x:g}" cy="{y:g}" rx="14" ry="6" fill="{MOSS}" transform="rotate({a:g} {x:g} {y:g})"/>')
    return "\n".join(out)


def torch(x, y, s=1.0):
    """A torch on a bracket with its glow, (x, y) the top of the flame's cup."""
    return at(x, y, s,
              '<circle cx="0" cy="-10" r="90" fill="url(#gGlow)"/>',
              f'<path d="M-6 0 L6 0 L3 46 L-3 46Z" fill="{WOOD_D}"/>',
              f'<path d="M-14 -2 L14 -2 L9 10 L-9 10Z" fill="{IRON}"/>',
              f'<path d="M0 -44 C14 -28 16 -14 10 -4 L-10 -4 C-16 -14 -12 -28 0 -44Z" fill="{FLAME}"/>',
              f'<path d="M0 -30 C7 -20 8 -12 5 -5 L-5 -5 C-8 -12 -6 -20 0 -30Z" fill="{FLAME_L}"/>')


def bricks(x, y, w, h, rows, cols, color="#000", op=0.16, sw=3, offset=True):
    """Mortar lines of a stone wall (no outline: background)."""
    out = []
    rh = h / rows
    for r in range(1, rows):
        out.append(f'<line x1="{x:g}" y1="{y + r * rh:.1f}" x2="{x + w:g}" y2="{y + r * rh:.1f}" stroke="{color}" stroke-width="{sw}" opacity="{op}"/>')
    cw = w / cols
    for r in range(rows):
        shift = (cw / 2) if (offset and r % 2) else 0
        for c in range(cols + 1):
            bx = x + c * cw + shift
            if x < bx < x + w:
                out.append(f'<line x1="{bx:.1f}" y1="{y + r * rh:.1f}" x2="{bx:.1f}" y2="{y + (r + 1) * rh:.1f}" stroke="{color}" stroke-width="{sw}" opacity="{op}"/>')
    return "\n".join(out)


def zigzag(x0, x1, cy, a, color=STONE_DD, w=5):
    """A carved zigzag band (decoration, no clue)."""
    step = a * 2
    pts_ = []
    x = x0
    i = 0
    while x <= x1:
        pts_.append((x, cy - a if i % 2 == 0 else cy + a))
        x += step
        i += 1
    d = "M" + " L".join(f"{px:.1f} {py:.1f}" for px, py in pts_)
    return f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{w}" stroke-linejoin="round" opacity="0.8"/>'


def crescent(cx, cy, s):
    """Path of a crescent opening to the right: the disc (cx - 0.1s, cy, 0.85s) minus the disc (cx + 0.3s, cy - 0.12s, 0.7s)."""
    ax, ay, ra = cx - 0.1 * s, cy, 0.85 * s
    bx, by, rb = cx + 0.3 * s, cy - 0.12 * s, 0.7 * s
    d = math.hypot(bx - ax, by - ay)
    a = (ra * ra - rb * rb + d * d) / (2 * d)
    h = math.sqrt(ra * ra - a * a)
    mx, my = ax + a * (bx - ax) / d, ay + a * (by - ay) / d
    ux, uy = -(by - ay) / d, (bx - ax) / d
    p1 = (mx + h * ux, my + h * uy)
    p2 = (mx - h * ux, my - h * uy)
    return (f"M{p1[0]:.1f} {p1[1]:.1f} A{ra:.1f} {ra:.1f} 0 1 1 {p2[0]:.1f} {p2[1]:.1f} "
            f"A{rb:.1f} {rb:.1f} 0 0 0 {p1[0]:.1f} {p1[1]:.1f}Z")
