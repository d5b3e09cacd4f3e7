"""Small helpers for writing level 3's SVG pictures from hand-placed shapes."""
import math, os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import *  # noqa: E402,F401,F403

# This level draws its shapes with its own number format (f) and spacing; they stand below and override the kit's.
OL = "#1f2623"   # the dark outline of everything the player can tap or take

# The palette of the statue gallery: teal plaster, cream and slate floor slabs, marble, mahogany, brass, red brick.
P = dict(
    wall_top="#729590", wall_bot="#58776f", wall_l="#4f6c66", wall_r="#4a655f", dado="#3e5752", dado_dark="#32473f",
    frieze="#c7b27f", frieze_dark="#9c8656", ceil_back="#3d4d4a", ceil_front="#2c3836",
    slab_a="#d8ccb0", slab_b="#9b917e", slab_line="#6f675a",
    marble="#e9e6df", marble_mid="#cbc6bb", marble_dark="#a19b8f", stone_line="#5d5a53",
    wood="#7a3b24", wood_light="#9a5030", wood_dark="#52251a", wood_line="#3a190f",
    crate="#b7864f", crate_light="#d2a56b", crate_dark="#8a5f33", crate_line="#5b3c1d",
    straw="#e0c36f", straw_dark="#b8973f",
    brass="#d6ad4c", brass_light="#f3d886", brass_dark="#9a7628",
    brick="#a4523a", brick_light="#bf6a4e", brick_dark="#7c3a28", mortar="#cbbca1",
    hole="#141716", iron="#3a3d3c", iron_light="#6b706e",
    car_red="#cf3b2f", car_red_dark="#922519", car_red_light="#ef6b52", chrome="#d9dee0", tyre="#272a2b",
    rope="#caa363", rope_dark="#8f6c36", rope_light="#e6c98c",
    ivory="#f1e9d4", ivory_dark="#d8cba8",
    sun="#e8a92c", moon="#8fb2d6", star="#c9443a", sym_line="#2b2420",
    outside_sky="#f6e7b8", outside_glow="#fff6d8", grass="#7fa35a",
)


def f(v):
    return ("%.1f" % v).rstrip("0").rstrip(".")


def pts(points):
    return " ".join("%s,%s" % (f(x), f(y)) for x, y in points)


def poly(points, fill, extra=""):
    return '<polygon points="%s" fill="%s" %s/>' % (pts(points), fill, extra)


def path(d, fill="none", extra=""):
    return '<path d="%s" fill="%s" %s/>' % (d, fill, extra)


def rect(x, y, w, h, fill, extra=""):
    return '<rect x="%s" y="%s" width="%s" height="%s" fill="%s" %s/>' % (f(x), f(y), f(w), f(h), fill, extra)


def ellipse(cx, cy, rx, ry, fill, extra=""):
    return '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" %s/>' % (f(cx), f(cy), f(rx), f(ry), fill, extra)


def circle(cx, cy, r, fill, extra=""):
    return '<circle cx="%s" cy="%s" r="%s" fill="%s" %s/>' % (f(cx), f(cy), f(r), fill, extra)


def line(x1, y1, x2, y2, color, w, extra=""):
    return '<line x1="%s" y1="%s" x2="%s" y2="%s" stroke="%s" stroke-width="%s" %s/>' % (f(x1), f(y1), f(x2), f(y2), color, f(w), extra)


def stroke(w, color=OL):
    return 'stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (color, f(w))


def group(gid, *parts, extra=""):
    body = "\n    ".join(p for p in parts if p)
    return '<g id="%s"%s>\n    %s\n  </g>' % (gid, (" " + extra) if extra else "", body)


def g(*parts, extra=""):
    return "<g %s>%s</g>" % (extra, "".join(p for p in parts if p))


def lin(gid, stops, x1=0, y1=0, x2=0, y2=1, user=False):
    s = "".join('<stop offset="%s" stop-color="%s"%s/>' % (f(o), c, (' stop-opacity="%s"' % f(a)) if a != 1 else "")
                for o, c, a in [(tuple(st) + (1,))[:3] for st in stops])
    units = ' gradientUnits="userSpaceOnUse"' if user else ""
    return '<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s"%s>%s</linearGradient>' % (gid, f(x1), f(y1), f(x2), f(y2), units, s)


def rad(gid, stops, cx=0.5, cy=0.5, r=0.5):
    s = "".join('<stop offset="%s" stop-color="%s"%s/>' % (f(o), c, (' stop-opacity="%s"' % f(a)) if a != 1 else "")
                for o, c, a in [(tuple(st) + (1,))[:3] for st in stops])
    return '<radialGradient id="%s" cx="%s" cy="%s" r="%s">%s</radialGradient>' % (gid, f(cx), f(cy), f(r), s)


def svg(w, h, comment, defs, body, view=None):
    vb = view or (0, 0, w, h)
    d = "  <defs>\n    %s\n  </defs>\n" % "\n    ".join(defs) if defs else ""
    return picture(f(w), f(h), "  " + "\n  ".join(body), " ".join(f(v) for v in vb), "  <!-- %s -->\n" % comment + d)


# ---- the three symbols of the statues and the lock -------------------------------------------------------------

def star_pts(cx, cy, r, inner=0.45, n=5, rot=-90):
    out = []
    for i in range(n * 2):
        rr = r if i % 2 == 0 else r * inner
        a = math.radians(rot + i * 180 / n)
        out.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return out


def sun(cx, cy, r, fill, sw, line_color):
    rays = []
    for i in range(8):
        a = math.radians(i * 45 - 90)
        b1, b2 = a - math.radians(13), a + math.radians(13)
        rays.append([(cx + r * 0.62 * math.cos(b1), cy + r * 0.62 * math.sin(b1)),
                     (cx + r * math.cos(a), cy + r * math.sin(a)),
                     (cx + r * 0.62 * math.cos(b2), cy + r * 0.62 * math.sin(b2))])
    return "".join(poly(t, fill, stroke(sw, line_color)) for t in rays) + circle(cx, cy, r * 0.52, fill, stroke(sw, line_color))


def moon(cx, cy, r, fill, sw, line_color):
    # A crescent opening to the right: the outer circle minus a circle shifted right.
    d = 0.55 * r
    r2 = 0.86 * r
    # intersections of circle (cx,cy,r) and (cx+d, cy, r2)
    x = (d * d + r * r - r2 * r2) / (2 * d)
    y = math.sqrt(max(r * r - x * x, 0))
    p1 = (cx + x, cy - y)
    p2 = (cx + x, cy + y)
    dd = "M%s %s A%s %s 0 1 0 %s %s A%s %s 0 0 1 %s %sZ" % (f(p1[0]), f(p1[1]), f(r), f(r), f(p2[0]), f(p2[1]),
                                                            f(r2), f(r2), f(p1[0]), f(p1[1]))
    return path(dd, fill, stroke(sw, line_color))


def star(cx, cy, r, fill, sw, line_color):
    return poly(star_pts(cx, cy, r), fill, stroke(sw, line_color))


SYMBOLS = ["sun", "moon", "star"]   # the order on every strip of the lock: 0 sun, 1 moon, 2 star


def symbol(kind, cx, cy, r, sw=4, line_color=None, fill=None):
    lc = line_color or P["sym_line"]
    fn = {"sun": sun, "moon": moon, "star": star}[kind]
    return fn(cx, cy, r, fill or P[kind], sw, lc)
