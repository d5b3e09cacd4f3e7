"""The drawing primitives every level's pictures are made of: the SVG wrapper, groups, shapes, gradients, writing.

A level's own look (its palette, its gradients, the shapes only it draws) lives in tools/art/levelNN/look.py, which
starts with `from kit import *` and overrides what it draws differently. Every function returns SVG text; none of
them rounds or spaces differently from the pictures already committed, so tools/regenerate.py stays quiet.
"""
import math
import os

# ESCAPE_CONTENT sends the pictures elsewhere (the regeneration check compares them with content/).
CONTENT = os.environ.get("ESCAPE_CONTENT") or os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content")
# The level list the pictures are made for: the content tree's own (the regeneration check writes elsewhere).
SOURCE_CONTENT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content")


def level_list():
    """The levels in play order, as content/levels.json names them: [{"scene", "number", "next"}, ...]."""
    import json
    with open(os.path.join(SOURCE_CONTENT, "levels.json")) as f:
        return json.load(f)["levels"]


def write(rel, text):
    """Writes one picture at its content path ("Sprites/B0005.svg"), making the folder where it is missing."""
    path = os.path.join(CONTENT, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(text)


def write_boxes(level, boxes):
    """Where the level's pictures draw each thing of its table: {view: {thing: {state or "*": [x, y, w, h]}}}, in
    world pixels, written to boxes/levelNN.json; the content check holds each box to the hot spot that reaches it."""
    import json
    clean = {v: {t: {s: [round(x, 1) for x in r] for s, r in sorted(st.items())} for t, st in sorted(th.items())}
             for v, th in sorted(boxes.items())}
    write(f"boxes/level{level:02d}.json", json.dumps(clean, indent=1, sort_keys=True) + "\n")


# The folders of the content tree the pictures go to.
SPR = "Sprites"
INV = "Inventory items"


def save(folder, name, text):
    """Writes the picture name.svg into folder (SPR or INV)."""
    write(f"{folder}/{name}.svg", text)


def picture(w, h, body, view_box=None, head="", version=False):
    """A whole picture: w by h, seeing view_box (a "x y w h" text or an [x, y, w, h] rectangle; all of it when None),
    head (defs, a comment) standing as written before the body; version adds version="1.1"."""
    if view_box is None:
        vb = f"0 0 {w} {h}"
    elif isinstance(view_box, str):
        vb = view_box
    else:
        vb = " ".join(str(v) for v in view_box)
    v = ' version="1.1"' if version else ""
    return (f'<svg xmlns="http://www.w3.org/2000/svg"{v} width="{w}" height="{h}" viewBox="{vb}">\n'
            f"{head}{body}\n</svg>\n")


def crop(rect, body, head="", version=False):
    """The part rect [x, y, w, h] of a drawing in world pixels as a picture of rect's size (an overlay or a mask
    that lines up with the view it was cut from)."""
    return picture(rect[2], rect[3], body, rect, head, version)


def svg(w, h, body, defs="", view_box=None, comment=""):
    """A whole picture: w by h, seeing view_box (all of it when None), with an optional comment and defs."""
    c = f"  <!-- {comment} -->\n" if comment else ""
    d = f"  <defs>\n{defs}\n  </defs>\n" if defs else ""
    return picture(w, h, body, view_box, c + d)


def group(gid, *parts, t="", extra="", sep="\n", tail=""):
    """A named group moved by the transform t (see at), extra standing as written (give it its leading space); the
    parts are joined by sep (and framed by it), empty ones left out; tail follows the closing tag."""
    tr = f' transform="{t}"' if t else ""
    return f'<g id="{gid}"{tr}{extra}>{sep}' + sep.join(p for p in parts if p) + f"{sep}</g>{tail}"


def g(gid, *parts, extra=""):
    """A named group, one part a line; empty parts are left out."""
    return f'<g id="{gid}"{(" " + extra) if extra else ""}>\n' + "\n".join(p for p in parts if p) + "\n</g>"


def block(id_, *parts, extra=""):
    """A named group indented one step inside its picture; extra stands as written (give it its leading space)."""
    inner = "\n".join(p for p in parts if p)
    return f'  <g id="{id_}"{extra}>\n{inner}\n  </g>'


def outline(color, w=5):
    """The stroke of everything the player can tap or take: the level's outline colour, round joins and ends."""
    return f'stroke="{color}" stroke-width="{w}" stroke-linejoin="round" stroke-linecap="round"'


def pts(points):
    return " ".join(f"{x:.1f},{y:.1f}" for x, y in points)


# Shapes with the stroke given as attribute text (outline(...) or ""), numbers written as they come.

def poly(points, fill, stroke="", extra=""):
    return f'<polygon points="{pts(points)}" fill="{fill}" {stroke} {extra}/>'


def rect(x, y, w, h, fill, stroke="", rx=0, extra=""):
    r = f' rx="{rx}"' if rx else ""
    return f'<rect x="{x}" y="{y}" width="{w}" height="{h}"{r} fill="{fill}" {stroke} {extra}/>'


def circle(cx, cy, r, fill, stroke="", extra=""):
    return f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{fill}" {stroke} {extra}/>'


def ellipse(cx, cy, rx, ry, fill, stroke="", extra=""):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="{fill}" {stroke} {extra}/>'


def path(d, fill, stroke="", extra=""):
    return f'<path d="{d}" fill="{fill}" {stroke} {extra}/>'


def line(x1, y1, x2, y2, color, w, extra=""):
    return f'<line x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}" stroke="{color}" stroke-width="{w}" stroke-linecap="round" {extra}/>'


def shadow(cx, cy, rx, ry, op=0.3):
    """The soft dark ellipse under a thing standing on a floor or a shelf."""
    return ellipse(cx, cy, rx, ry, "#000", extra=f'opacity="{op}"')


def star_points(cx, cy, r_out, r_in, n=5, rot=-90):
    """The corners of an n-pointed star, outer and inner by turns, the first at angle rot (degrees)."""
    out = []
    for i in range(2 * n):
        r = r_out if i % 2 == 0 else r_in
        a = math.radians(rot + i * 180 / n)
        out.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return out


def mark(kind, cx, cy, r, fill, stroke, w=4):
    """A lock's colour mark (circle, square, triangle, star or cross) of radius r, so that colour is never the only
    clue; stroke is the outline colour."""
    st = f'stroke="{stroke}" stroke-width="{w}" stroke-linejoin="round"'
    if kind == "circle":
        return circle(cx, cy, r, fill, st)
    if kind == "square":
        return rect(cx - r * 0.85, cy - r * 0.85, r * 1.7, r * 1.7, fill, st)
    if kind == "triangle":
        return poly([(cx, cy - r), (cx + r * 0.95, cy + r * 0.75), (cx - r * 0.95, cy + r * 0.75)], fill, st)
    if kind == "star":
        p = []
        for i in range(10):
            a = -math.pi / 2 + i * math.pi / 5
            rr = r if i % 2 == 0 else r * 0.45
            p.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
        return poly(p, fill, st)
    if kind == "cross":
        t = r * 0.36
        return path(f"M{cx - t},{cy - r} h{2 * t} v{r - t} h{r - t} v{2 * t} h{-(r - t)} v{r - t} h{-2 * t} v{-(r - t)} "
                    f"h{-(r - t)} v{-2 * t} h{r - t} Z", fill, st)
    raise ValueError(kind)


# Gradients for a picture's defs, one a line; stops are (offset, colour) or, for rad, (offset, colour, opacity|None).

def lin(id_, x1, y1, x2, y2, *stops, user=False):
    s = "".join(f'<stop offset="{o}" stop-color="{c}"/>' for o, c in stops)
    u = ' gradientUnits="userSpaceOnUse"' if user else ""
    return f'    <linearGradient id="{id_}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}"{u}>{s}</linearGradient>'


def rad(id_, cx, cy, r, *stops, user=False):
    s = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a is not None else "") + "/>"
                for o, c, a in stops)
    u = ' gradientUnits="userSpaceOnUse"' if user else ""
    return f'    <radialGradient id="{id_}" cx="{cx}" cy="{cy}" r="{r}"{u}>{s}</radialGradient>'


def grad(id_, top, bottom, x2=0, y2=1):
    """A two-stop linear gradient from top to bottom (x2, y2 turn it: 1, 0 runs left to right), with no indent."""
    return (f'<linearGradient id="{id_}" x1="0" y1="0" x2="{x2}" y2="{y2}"><stop offset="0" stop-color="{top}"/>'
            f'<stop offset="1" stop-color="{bottom}"/></linearGradient>')


def pts_as(points, fmt=""):
    """Points as polygon text, each number written with the format fmt ("" as it comes, ".1f" to a tenth)."""
    return " ".join(f"{format(x, fmt)},{format(y, fmt)}" for x, y in points)


class Stroked:
    """Shapes whose outline is given as a colour and a width (none when the colour is None); extra stands as written,
    with its leading space. Levels that draw this way take the ones they use as their own names."""

    @staticmethod
    def rect(x, y, w, h, fill, stroke=None, sw=5, rx=0, extra=""):
        s = f' stroke="{stroke}" stroke-width="{sw}" stroke-linejoin="round"' if stroke else ""
        return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{rx}" fill="{fill}"{s}{extra}/>'

    @staticmethod
    def circle(cx, cy, r, fill, stroke=None, sw=5, extra=""):
        s = f' stroke="{stroke}" stroke-width="{sw}"' if stroke else ""
        return f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{fill}"{s}{extra}/>'

    @staticmethod
    def ellipse(cx, cy, rx, ry, fill, stroke=None, sw=5, extra=""):
        s = f' stroke="{stroke}" stroke-width="{sw}"' if stroke else ""
        return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="{fill}"{s}{extra}/>'

    @staticmethod
    def line(x1, y1, x2, y2, color, sw, extra=""):
        return (f'<line x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}" stroke="{color}" stroke-width="{sw}" '
                f'stroke-linecap="round"{extra}/>')

    @staticmethod
    def path(d, fill, stroke=None, sw=5, extra=""):
        s = f' stroke="{stroke}" stroke-width="{sw}" stroke-linejoin="round" stroke-linecap="round"' if stroke else ""
        return f'<path d="{d}" fill="{fill}"{s}{extra}/>'

    @staticmethod
    def poly(points, fill, stroke=None, sw=5, extra="", fmt=""):
        s = f' stroke="{stroke}" stroke-width="{sw}" stroke-linejoin="round"' if stroke else ""
        return f'<polygon points="{pts_as(points, fmt)}" fill="{fill}"{s}{extra}/>'

    @staticmethod
    def shadow(cx, cy, rx, ry, op=0.3):
        """The soft dark ellipse under a thing, written as the levels drawing this way write it."""
        return Stroked.ellipse(cx, cy, rx, ry, "#000", extra=f' opacity="{op}"')


class Inked:
    """Stroked shapes all outlined in one ink, at the width sw given to each (no outline where sw is 0)."""

    def __init__(self, ink):
        self.ink = ink

    def rect(self, x, y, w, h, fill, sw=0, rx=0, extra=""):
        return Stroked.rect(x, y, w, h, fill, self.ink if sw else None, sw, rx, extra)

    def circle(self, cx, cy, r, fill, sw=0, extra=""):
        return Stroked.circle(cx, cy, r, fill, self.ink if sw else None, sw, extra)

    def ellipse(self, cx, cy, rx, ry, fill, sw=0, extra=""):
        return Stroked.ellipse(cx, cy, rx, ry, fill, self.ink if sw else None, sw, extra)

    def path(self, d, fill, sw=0, extra=""):
        return Stroked.path(d, fill, self.ink if sw else None, sw, extra)

    def poly(self, points, fill, sw=0, extra="", fmt=""):
        return Stroked.poly(points, fill, self.ink if sw else None, sw, extra, fmt)


class Rounded:
    """Shapes outlined in one ink with round joins and ends (outline(ink, sw)), none where sw is 0; extra stands as
    written, with its leading space."""

    def __init__(self, ink):
        self.ink = ink

    def st(self, sw):
        return " " + outline(self.ink, sw) if sw else ""

    def rect(self, x, y, w, h, fill, sw=0, rx=0, extra=""):
        return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{rx}" fill="{fill}"{self.st(sw)}{extra}/>'

    def circle(self, cx, cy, r, fill, sw=0, extra=""):
        return f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{fill}"{self.st(sw)}{extra}/>'

    def ellipse(self, cx, cy, rx, ry, fill, sw=0, extra=""):
        return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="{fill}"{self.st(sw)}{extra}/>'

    def path(self, d, fill, sw=0, extra=""):
        return f'<path d="{d}" fill="{fill}"{self.st(sw)}{extra}/>'

    def poly(self, points, fill, sw=0, extra="", fmt=""):
        return f'<polygon points="{pts_as(points, fmt)}" fill="{fill}"{self.st(sw)}{extra}/>'


def placed(id_, *parts, t=""):
    """A named group, one part a line, moved by the transform t (see at)."""
    return group(id_, *parts, t=t)


def at(x, y, s):
    """The transform that puts a drawing made in its own unit box at (x, y), scaled by s."""
    return f"translate({x},{y}) scale({s})"


def mortar(x0, y0, x1, y1, h, w, color):
    """The mortar lines of a wall laid in courses from (x0, y0) to (x1, y1): a line atop each course h high and the
    joints every w along it, every other course shifted by half a block."""
    out, row, y = [], 0, y0
    while y < y1:
        out.append(f'<line x1="{x0}" y1="{y}" x2="{x1}" y2="{y}" stroke="{color}" stroke-width="3"/>')
        x = x0 + (w // 2) * (row % 2)
        while x < x1:
            out.append(f'<line x1="{x}" y1="{y}" x2="{x}" y2="{min(y + h, y1)}" stroke="{color}" stroke-width="3"/>')
            x += w
        y += h
        row += 1
    return "".join(out)
