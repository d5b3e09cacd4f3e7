"""Shared pieces of level 5's pictures: the palette, the SVG wrapper and a few shapes drawn in many pictures."""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
import kit  # noqa: E402
from kit import *  # noqa: E402,F401,F403

# One palette for the naturalist's study.
INK = "#1e140c"          # outline of everything that can be tapped or taken
WALL_TOP, WALL_BOT = "#62765a", "#45553f"
STRIPE = "#56694f"
CEIL = "#34402f"
SIDE_L, SIDE_R = "#4a5a43", "#3e4c39"
FLOOR_TOP, FLOOR_BOT = "#6f4e32", "#47301f"
PLANK = "#3a2818"
WOOD_L, WOOD, WOOD_D = "#b07c4c", "#8c5c35", "#5e3c22"
PANEL = "#4e3826"
BRASS_L, BRASS, BRASS_D = "#f0d27a", "#d2a84a", "#8a6a24"
IRON, IRON_L = "#34383d", "#5d646c"
GLASS = "#a9d6e4"
APPLE, APPLE_D = "#d8372c", "#8e1f18"
LEAF = "#5c9a3c"
PAPER, PAPER_D = "#f1e6c8", "#d2c39c"
BEETLE, BEETLE_L = "#2d5a4c", "#5fa08a"
SPIDER, SPIDER_L = "#2a2230", "#5b4a66"

# The six pads of the lock: digit -> (name, fill, light fill). Each differs in shape as well as colour.
PADS = {
    1: ("circle", "#d23a32", "#ff8a7a"),
    2: ("triangle", "#2f6fd0", "#8fc0ff"),
    3: ("square", "#2f9a4a", "#8fe8a0"),
    4: ("star", "#e0b520", "#fff08a"),
    5: ("diamond", "#8a3fc0", "#d9a4ff"),
    6: ("cross", "#e07820", "#ffc080"),
}


def svg(w, h, body, defs="", comment=""):
    return kit.svg(w, h, body, defs, comment=comment)


g = block  # the groups of this level stand indented in their pictures


def symbol(kind, cx, cy, s, fill, stroke=INK, sw=4, opacity=None):
    """A pad symbol of half-size s centred at (cx, cy)."""
    op = f' opacity="{opacity}"' if opacity is not None else ""
    st = f'fill="{fill}" stroke="{stroke}" stroke-width="{sw}" stroke-linejoin="round"{op}'
    if kind == "circle":
        return f'<circle cx="{cx}" cy="{cy}" r="{s * 0.9:.1f}" {st}/>'
    if kind == "triangle":
        return f'<polygon points="{pts([(cx, cy - s), (cx + s, cy + s * 0.8), (cx - s, cy + s * 0.8)])}" {st}/>'
    if kind == "square":
        q = s * 0.8
        return f'<rect x="{cx - q:.1f}" y="{cy - q:.1f}" width="{2 * q:.1f}" height="{2 * q:.1f}" {st}/>'
    if kind == "star":
        return f'<polygon points="{pts(star_points(cx, cy, s * 1.05, s * 0.45))}" {st}/>'
    if kind == "diamond":
        return f'<polygon points="{pts([(cx, cy - s), (cx + s * 0.75, cy), (cx, cy + s), (cx - s * 0.75, cy)])}" {st}/>'
    if kind == "cross":
        a, b = s * 0.32, s * 0.95
        p = [(cx - a, cy - b), (cx + a, cy - b), (cx + a, cy - a), (cx + b, cy - a), (cx + b, cy + a), (cx + a, cy + a),
             (cx + a, cy + b), (cx - a, cy + b), (cx - a, cy + a), (cx - b, cy + a), (cx - b, cy - a), (cx - a, cy - a)]
        return f'<polygon points="{pts(p)}" {st}/>'
    raise ValueError(kind)


def apple(cx, cy, r, sw=5, ink=INK):
    """An apple of radius r, stem and leaf on top."""
    return "\n".join([
        f'<path d="M{cx:.1f} {cy - r * 0.7:.1f} C{cx + r * 0.5:.1f} {cy - r * 1.15:.1f} {cx + r * 1.1:.1f} {cy - r * 0.8:.1f} '
        f'{cx + r:.1f} {cy:.1f} C{cx + r * 0.95:.1f} {cy + r * 0.8:.1f} {cx + r * 0.45:.1f} {cy + r * 1.05:.1f} {cx:.1f} {cy + r * 0.85:.1f} '
        f'C{cx - r * 0.45:.1f} {cy + r * 1.05:.1f} {cx - r * 0.95:.1f} {cy + r * 0.8:.1f} {cx - r:.1f} {cy:.1f} '
        f'C{cx - r * 1.1:.1f} {cy - r * 0.8:.1f} {cx - r * 0.5:.1f} {cy - r * 1.15:.1f} {cx:.1f} {cy - r * 0.7:.1f}Z" '
        f'fill="{APPLE}" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>',
        f'<path d="M{cx - r * 0.55:.1f} {cy - r * 0.35:.1f} Q{cx - r * 0.6:.1f} {cy + r * 0.3:.1f} {cx - r * 0.25:.1f} {cy + r * 0.6:.1f}" '
        f'stroke="#ff9a8a" stroke-width="{r * 0.14:.1f}" fill="none" stroke-linecap="round" opacity="0.8"/>',
        f'<path d="M{cx + r * 0.35:.1f} {cy + r * 0.3:.1f} Q{cx + r * 0.6:.1f} {cy + r * 0.1:.1f} {cx + r * 0.65:.1f} {cy - r * 0.2:.1f}" '
        f'stroke="{APPLE_D}" stroke-width="{r * 0.1:.1f}" fill="none" stroke-linecap="round" opacity="0.6"/>',
        f'<path d="M{cx:.1f} {cy - r * 0.7:.1f} Q{cx + r * 0.05:.1f} {cy - r * 1.1:.1f} {cx + r * 0.2:.1f} {cy - r * 1.3:.1f}" '
        f'stroke="{ink}" stroke-width="{max(3, r * 0.12):.1f}" fill="none" stroke-linecap="round"/>',
        f'<path d="M{cx + r * 0.12:.1f} {cy - r * 1.0:.1f} Q{cx + r * 0.7:.1f} {cy - r * 1.45:.1f} {cx + r * 0.95:.1f} {cy - r * 1.05:.1f} '
        f'Q{cx + r * 0.5:.1f} {cy - r * 0.75:.1f} {cx + r * 0.12:.1f} {cy - r * 1.0:.1f}Z" fill="{LEAF}" stroke="{ink}" '
        f'stroke-width="{max(2.5, sw * 0.7):.1f}" stroke-linejoin="round"/>',
    ])


def beetle(cx, cy, s, rot=0, sw=4, ink=INK):
    """A scarab seen from above, head up, body length about 2.2 s."""
    legs = []
    for side in (-1, 1):
        for i, (dy, dx2, dy2) in enumerate([(-0.35, 1.15, -0.75), (0.05, 1.3, 0.1), (0.45, 1.15, 0.95)]):
            x1, y1 = cx + side * s * 0.5, cy + s * dy
            xm, ym = cx + side * s * 0.95, cy + s * (dy + (dy2 - dy) * 0.3)
            x2, y2 = cx + side * s * dx2, cy + s * dy2
            legs.append(f'<path d="M{x1:.1f} {y1:.1f} L{xm:.1f} {ym:.1f} L{x2:.1f} {y2:.1f}" stroke="{ink}" '
                        f'stroke-width="{max(2.5, s * 0.12):.1f}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>')
    body = [
        *legs,
        f'<path d="M{cx - s * 0.25:.1f} {cy - s * 1.0:.1f} L{cx - s * 0.45:.1f} {cy - s * 1.35:.1f} M{cx + s * 0.25:.1f} {cy - s * 1.0:.1f} '
        f'L{cx + s * 0.45:.1f} {cy - s * 1.35:.1f}" stroke="{ink}" stroke-width="{max(2, s * 0.09):.1f}" stroke-linecap="round"/>',
        f'<ellipse cx="{cx}" cy="{cy - s * 0.85:.1f}" rx="{s * 0.38:.1f}" ry="{s * 0.25:.1f}" fill="{BEETLE}" stroke="{ink}" stroke-width="{sw}"/>',
        f'<ellipse cx="{cx}" cy="{cy - s * 0.45:.1f}" rx="{s * 0.55:.1f}" ry="{s * 0.32:.1f}" fill="{BEETLE}" stroke="{ink}" stroke-width="{sw}"/>',
        f'<ellipse cx="{cx}" cy="{cy + s * 0.35:.1f}" rx="{s * 0.68:.1f}" ry="{s * 0.72:.1f}" fill="{BEETLE}" stroke="{ink}" stroke-width="{sw}"/>',
        f'<line x1="{cx}" y1="{cy - s * 0.35:.1f}" x2="{cx}" y2="{cy + s * 1.05:.1f}" stroke="{ink}" stroke-width="{max(2, sw * 0.6):.1f}"/>',
        f'<path d="M{cx - s * 0.4:.1f} {cy + s * 0.0:.1f} Q{cx - s * 0.5:.1f} {cy + s * 0.4:.1f} {cx - s * 0.3:.1f} {cy + s * 0.8:.1f}" '
        f'stroke="{BEETLE_L}" stroke-width="{max(2, s * 0.12):.1f}" fill="none" stroke-linecap="round"/>',
    ]
    t = f' transform="rotate({rot} {cx} {cy})"' if rot else ""
    return f'<g{t}>' + "\n".join(body) + "</g>"


def spider(cx, cy, s, phase=0.0, sw=4, ink=INK, rot=0):
    """A hairy spider seen from above, head towards -y, body about 1.6 s long, legs spanning about 4 s.
    `phase` (0..1) moves the legs in the alternating walk."""
    legs = []
    for side in (-1, 1):
        for i, ang in enumerate((-55, -20, 15, 50)):
            swing = 12 * math.sin(2 * math.pi * phase + (i + (0 if side < 0 else 1)) * math.pi)
            a = math.radians(ang + swing)
            b = math.radians((ang + swing) * 1.9)
            x0, y0 = cx + side * s * 0.3, cy - s * 0.2 + i * s * 0.1
            kx, ky = x0 + side * s * 1.05 * math.cos(a), y0 + s * 1.05 * math.sin(a) - s * 0.25
            fx, fy = kx + side * s * 0.95 * math.cos(b), ky + s * 0.95 * math.sin(b) + s * 0.35
            d = f'M{x0:.1f} {y0:.1f} L{kx:.1f} {ky:.1f} L{fx:.1f} {fy:.1f}'
            legs.append(f'<path d="{d}" stroke="{ink}" stroke-width="{max(3, s * 0.17):.1f}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>')
            legs.append(f'<path d="{d}" stroke="{SPIDER_L}" stroke-width="{max(1.2, s * 0.06):.1f}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>')
    body = [
        *legs,
        f'<ellipse cx="{cx}" cy="{cy + s * 0.75:.1f}" rx="{s * 0.62:.1f}" ry="{s * 0.78:.1f}" fill="{SPIDER}" stroke="{ink}" stroke-width="{sw}"/>',
        f'<path d="M{cx:.1f} {cy + s * 0.3:.1f} L{cx - s * 0.25:.1f} {cy + s * 0.75:.1f} L{cx:.1f} {cy + s * 1.2:.1f} L{cx + s * 0.25:.1f} {cy + s * 0.75:.1f}Z" '
        f'fill="#b8342c" opacity="0.9"/>',
        f'<ellipse cx="{cx}" cy="{cy - s * 0.2:.1f}" rx="{s * 0.42:.1f}" ry="{s * 0.4:.1f}" fill="{SPIDER}" stroke="{ink}" stroke-width="{sw}"/>',
        f'<circle cx="{cx - s * 0.14:.1f}" cy="{cy - s * 0.42:.1f}" r="{s * 0.08:.1f}" fill="#f4e27a"/>',
        f'<circle cx="{cx + s * 0.14:.1f}" cy="{cy - s * 0.42:.1f}" r="{s * 0.08:.1f}" fill="#f4e27a"/>',
    ]
    t = f' transform="rotate({rot:.1f} {cx:.1f} {cy:.1f})"' if rot else ""
    return f'<g{t}>' + "\n".join(body) + "</g>"


def key(cx, cy, s, rot=0, sw=5, ink=INK):
    """A brass key, bow at the left, length about 4 s."""
    x0 = cx - s * 2
    parts = [
        f'<path d="M{x0 + s * 1.2:.1f} {cy - s * 0.22:.1f} H{x0 + s * 4:.1f} V{cy + s * 0.22:.1f} H{x0 + s * 3.6:.1f} V{cy + s * 0.75:.1f} '
        f'H{x0 + s * 3.25:.1f} V{cy + s * 0.22:.1f} H{x0 + s * 2.95:.1f} V{cy + s * 0.6:.1f} H{x0 + s * 2.6:.1f} V{cy + s * 0.22:.1f} '
        f'H{x0 + s * 1.2:.1f}Z" fill="{BRASS}" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>',
        f'<circle cx="{x0 + s * 0.7:.1f}" cy="{cy}" r="{s * 0.7:.1f}" fill="{BRASS}" stroke="{ink}" stroke-width="{sw}"/>',
        f'<circle cx="{x0 + s * 0.7:.1f}" cy="{cy}" r="{s * 0.28:.1f}" fill="{WOOD_D}" stroke="{ink}" stroke-width="{sw * 0.7:.1f}"/>',
        f'<path d="M{x0 + s * 0.3:.1f} {cy - s * 0.3:.1f} Q{x0 + s * 0.55:.1f} {cy - s * 0.6:.1f} {x0 + s * 0.95:.1f} {cy - s * 0.55:.1f}" '
        f'stroke="{BRASS_L}" stroke-width="{max(2, s * 0.12):.1f}" fill="none" stroke-linecap="round"/>',
        f'<line x1="{x0 + s * 1.5:.1f}" y1="{cy - s * 0.05:.1f}" x2="{x0 + s * 3.8:.1f}" y2="{cy - s * 0.05:.1f}" stroke="{BRASS_L}" '
        f'stroke-width="{max(1.5, s * 0.08):.1f}" opacity="0.8"/>',
    ]
    t = f' transform="rotate({rot} {cx} {cy})"' if rot else ""
    return f'<g{t}>' + "\n".join(parts) + "</g>"


def jar(cx, bottom, w, h, content="", sw=5, ink=INK, cork=True):
    """A glass jar with a cork, standing on `bottom`; `content` is drawn inside, behind the front glass."""
    x0, x1 = cx - w / 2, cx + w / 2
    top = bottom - h
    neck = w * 0.36
    r = w * 0.16
    body = (f'M{x0 + r:.1f} {top + h * 0.16:.1f} H{x1 - r:.1f} Q{x1:.1f} {top + h * 0.16:.1f} {x1:.1f} {top + h * 0.16 + r:.1f} '
            f'V{bottom - r:.1f} Q{x1:.1f} {bottom:.1f} {x1 - r:.1f} {bottom:.1f} H{x0 + r:.1f} Q{x0:.1f} {bottom:.1f} {x0:.1f} {bottom - r:.1f} '
            f'V{top + h * 0.16 + r:.1f} Q{x0:.1f} {top + h * 0.16:.1f} {x0 + r:.1f} {top + h * 0.16:.1f}Z')
    return "\n".join([
        f'<path d="{body}" fill="{GLASS}" fill-opacity="0.35"/>',
        content,
        f'<path d="{body}" fill="{GLASS}" fill-opacity="0.18" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>',
        f'<rect x="{cx - neck:.1f}" y="{top + h * 0.09:.1f}" width="{2 * neck:.1f}" height="{h * 0.09:.1f}" rx="{h * 0.02:.1f}" '
        f'fill="{GLASS}" fill-opacity="0.5" stroke="{ink}" stroke-width="{sw * 0.8:.1f}"/>',
        f'<path d="M{cx - neck * 0.85:.1f} {top + h * 0.1:.1f} L{cx - neck * 0.95:.1f} {top:.1f} H{cx + neck * 0.95:.1f} L{cx + neck * 0.85:.1f} '
        f'{top + h * 0.1:.1f}Z" fill="#b98a55" stroke="{ink}" stroke-width="{sw * 0.8:.1f}" stroke-linejoin="round"/>' if cork else "",
        f'<path d="M{x0 + w * 0.12:.1f} {top + h * 0.3:.1f} V{bottom - h * 0.18:.1f}" stroke="#ffffff" stroke-width="{w * 0.07:.1f}" '
        f'stroke-linecap="round" opacity="0.55"/>',
        f'<path d="M{x0 + w * 0.25:.1f} {top + h * 0.28:.1f} V{top + h * 0.42:.1f}" stroke="#ffffff" stroke-width="{w * 0.04:.1f}" '
        f'stroke-linecap="round" opacity="0.45"/>',
    ])
