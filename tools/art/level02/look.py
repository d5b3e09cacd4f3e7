"""Small helpers for writing level 2's SVG pictures by hand-made shapes."""
import math, os, random
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
import kit  # noqa: E402
from kit import *  # noqa: E402,F401,F403

# This level draws its shapes with its own rounding (%g) and spacing; they stand below and override the kit's.
OL = "#2b1a0f"          # the dark outline of everything the player can tap or take
W5 = 'stroke="%s" stroke-width="5" stroke-linejoin="round"' % OL
W4 = 'stroke="%s" stroke-width="4" stroke-linejoin="round"' % OL
W3 = 'stroke="%s" stroke-width="3" stroke-linejoin="round"' % OL

# The palette of the hut: adobe walls, terracotta floor, teak, brass, teal glaze, dry fronds, embers.
P = dict(
    wall_top="#dfc49c", wall_bot="#c29b6c", wall_side_l="#b48d61", wall_side_r="#a07b52",
    thatch="#9c7a45", thatch_dark="#6e5230", beam="#5a3b22",
    floor_top="#b7693f", floor_bot="#86452a", tile_line="#6b351f",
    teak="#7b4a2a", teak_light="#9a6238", teak_dark="#54311b",
    brass="#d3aa48", brass_dark="#9d7a2c", brass_light="#f0d27a",
    teal="#2f8a84", teal_light="#62b9ad", teal_dark="#1d5e5a",
    straw="#cfaa5c", straw_dark="#a5823c", straw_light="#e6c97f",
    ember="#ff7a1c", ember_hot="#ffc23a", ember_core="#fff0a0",
    ash="#a39d94", ash_dark="#77716a", ash_light="#c9c4bb",
    paper="#f3e8cb", paper_shade="#ddcfa9", ink="#3b2a1a",
    sky_top="#8fd0ef", sky_bot="#e8f6fb", sea="#3aa6b8", sand="#ecd59c", palm="#3f7a34",
    iron="#3b3633", iron_light="#5e5852",
)


def pts(points):
    return " ".join("%g,%g" % (round(x, 1), round(y, 1)) for x, y in points)


def poly(points, fill, extra=""):
    return '<polygon points="%s" fill="%s" %s/>' % (pts(points), fill, extra)


def path(d, fill="none", extra=""):
    return '<path d="%s" fill="%s" %s/>' % (d, fill, extra)


def rect(x, y, w, h, fill, extra=""):
    return '<rect x="%g" y="%g" width="%g" height="%g" fill="%s" %s/>' % (x, y, w, h, fill, extra)


def ellipse(cx, cy, rx, ry, fill, extra=""):
    return '<ellipse cx="%g" cy="%g" rx="%g" ry="%g" fill="%s" %s/>' % (cx, cy, rx, ry, fill, extra)


def circle(cx, cy, r, fill, extra=""):
    return '<circle cx="%g" cy="%g" r="%g" fill="%s" %s/>' % (cx, cy, r, fill, extra)


def group(gid, *parts, extra=""):
    return '<g id="%s"%s>\n    %s\n  </g>' % (gid, (" " + extra) if extra else "", "\n    ".join(p for p in parts if p))


def lin(gid, stops, x1=0, y1=0, x2=0, y2=1):
    s = "".join('<stop offset="%g" stop-color="%s"%s/>' % (o, c, (' stop-opacity="%g"' % a) if a != 1 else "")
                for o, c, a in [(st + (1,))[:3] for st in stops])
    return '<linearGradient id="%s" x1="%g" y1="%g" x2="%g" y2="%g">%s</linearGradient>' % (gid, x1, y1, x2, y2, s)


def rad(gid, stops, cx=0.5, cy=0.5, r=0.5):
    s = "".join('<stop offset="%g" stop-color="%s"%s/>' % (o, c, (' stop-opacity="%g"' % a) if a != 1 else "")
                for o, c, a in [(st + (1,))[:3] for st in stops])
    return '<radialGradient id="%s" cx="%g" cy="%g" r="%g">%s</radialGradient>' % (gid, cx, cy, r, s)


def svg(w, h, comment, defs, body, viewbox=None):
    vb = viewbox or "0 0 %d %d" % (w, h)
    d = ("  <defs>\n    %s\n  </defs>\n" % "\n    ".join(defs)) if defs else ""
    return picture("%d" % w, "%d" % h, "  " + "\n  ".join(b for b in body if b), vb, "  <!-- %s -->\n" % comment + d)


def write(rel, text):
    kit.write(rel, text)
    print("wrote", rel, len(text))


def jagged_mound(x0, x1, base, top, tips, rng, tip_len=(10, 28)):
    """A heap's outline: from the left foot over a rounded top with leaf tips sticking up, to the right foot."""
    pts_ = [(x0, base)]
    for i in range(1, tips):
        t = i / tips
        x = x0 + (x1 - x0) * t
        h = math.sin(math.pi * t) ** 0.7
        y = base - (base - top) * h
        if i % 2:
            y -= rng.uniform(*tip_len) * (0.4 + h)
            x += rng.uniform(-6, 6)
        pts_.append((x, y))
    pts_.append((x1, base))
    return pts_


def tongue(x, base, w, h, lean=0.0):
    """One tongue of flame: round at the foot, pointed at the tip, leaning a little."""
    tx = x + lean * h
    return ("M%.1f %.1fC%.1f %.1f %.1f %.1f %.1f %.1fC%.1f %.1f %.1f %.1f %.1f %.1fZ"
            % (x - w / 2, base, x - w / 2 - w * 0.1, base - h * 0.45, tx - w * 0.12, base - h * 0.75, tx, base - h,
               tx + w * 0.12, base - h * 0.75, x + w / 2 + w * 0.1, base - h * 0.45, x + w / 2, base))


def flames(cx, base, width, height, rng, n=7):
    """A cluster of tongues, tallest in the middle."""
    d = ""
    for i in range(n):
        t = (i + 0.5) / n
        x = cx - width / 2 + width * t
        h = height * (0.45 + 0.55 * math.sin(math.pi * t)) * rng.uniform(0.8, 1.05)
        d += tongue(x, base, width / n * 2.1, h, rng.uniform(-0.12, 0.12))
    return d


def palm_leaf(x, y, ang, length, droop=0.35, width=0.16):
    """A green palm leaf: a curved blade from (x, y), wide in the middle, drooping toward its tip."""
    tx, ty = x + length * math.cos(ang), y + length * math.sin(ang) + length * droop
    mx, my = x + length * 0.5 * math.cos(ang), y + length * 0.5 * math.sin(ang) - length * 0.1
    nx, ny = -math.sin(ang) * length * width, math.cos(ang) * length * width
    return "M%.1f %.1fQ%.1f %.1f %.1f %.1fQ%.1f %.1f %.1f %.1fZ" % (x, y, mx - nx, my - ny, tx, ty, mx + nx * 0.4, my + ny * 0.4, x, y)


def palm_crown(x, y, size):
    d = ""
    for ang, ln in ((-2.9, 1.0), (-2.3, 0.9), (-1.6, 0.7), (-0.9, 0.9), (-0.25, 1.0), (0.5, 0.75), (2.6, 0.75)):
        d += palm_leaf(x, y, ang, size * ln)
    return d
