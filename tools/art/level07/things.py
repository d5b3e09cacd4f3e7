"""Level 7's things, each drawn once and placed by the room, the close views and the items: the plate, the
jar, the mummy case, the plateau, the eye, the urn and the sword."""
from look import *


def plate(cx, cy, r, stand=True, w=4):
    """The porcelain plate caked with dried clay, on its little stand."""
    parts = []
    if stand:
        parts += [line(cx - r * 0.5, cy + r * 0.7, cx - r * 0.8, cy + r * 1.15, WOOD_D, max(3, r * 0.1)),
                  line(cx + r * 0.5, cy + r * 0.7, cx + r * 0.8, cy + r * 1.15, WOOD_D, max(3, r * 0.1))]
    parts += [circle(cx, cy, r, PORC, ol(w)),
              circle(cx, cy, r * 0.78, "none", f'stroke="{PBLUE}" stroke-width="{max(2, r * 0.06):.1f}"'),
              circle(cx, cy, r * 0.9, "none", f'stroke="{PBLUE}" stroke-width="{max(1.5, r * 0.03):.1f}" stroke-dasharray="{r * 0.1:.1f} {r * 0.08:.1f}"'),
              # the clay crust over the middle
              path(f"M{cx - r * 0.62},{cy - r * 0.1} Q{cx - r * 0.5},{cy - r * 0.6} {cx - r * 0.05},{cy - r * 0.58} "
                   f"Q{cx + r * 0.55},{cy - r * 0.62} {cx + r * 0.6},{cy - r * 0.05} Q{cx + r * 0.68},{cy + r * 0.5} {cx + r * 0.1},{cy + r * 0.6} "
                   f"Q{cx - r * 0.58},{cy + r * 0.62} {cx - r * 0.62},{cy - r * 0.1} Z", MUD, f'stroke="{MUD_D}" stroke-width="{max(1.5, r * 0.03):.1f}"'),
              path(f"M{cx - r * 0.3},{cy - r * 0.2} l{r * 0.15},{r * 0.1} M{cx + r * 0.2},{cy + r * 0.25} l{r * 0.14},{-r * 0.06} "
                   f"M{cx + r * 0.05},{cy - r * 0.35} l{-r * 0.1},{r * 0.12}", "none", f'stroke="{MUD_D}" stroke-width="{max(1.5, r * 0.03):.1f}"')]
    return g("plate", *parts)


def jar(cx, foot, h, w=4):
    """The clay water jar (kedra): round belly, narrow neck, a lip."""
    s = h / 100.0
    def X(v): return cx + v * s
    def Y(v): return foot - v * s
    body = (f"M{X(-14)},{Y(0)} Q{X(-38)},{Y(8)} {X(-38)},{Y(40)} Q{X(-38)},{Y(70)} {X(-14)},{Y(80)} L{X(-12)},{Y(90)} "
            f"L{X(-17)},{Y(96)} L{X(17)},{Y(96)} L{X(12)},{Y(90)} L{X(14)},{Y(80)} Q{X(38)},{Y(70)} {X(38)},{Y(40)} "
            f"Q{X(38)},{Y(8)} {X(14)},{Y(0)} Z")
    return g("jar",
             path(body, "url(#gClay)", ol(w)),
             path(f"M{X(-34)},{Y(46)} Q{X(0)},{Y(38)} {X(34)},{Y(46)}", "none", f'stroke="{CLAY_D}" stroke-width="{max(2, 3 * s):.1f}"'),
             path(f"M{X(-30)},{Y(58)} Q{X(0)},{Y(50)} {X(30)},{Y(58)}", "none", f'stroke="{CLAY_D}" stroke-width="{max(2, 2 * s):.1f}"'),
             ellipse(X(-16), Y(56), 5 * s, 12 * s, CLAY_L, extra='opacity="0.7"'),
             ellipse(cx, Y(96), 15 * s, 3.5 * s, "#2a6f8f", extra='opacity="0.9"'))


def mummy_case(cx, foot, h, w=4, bound=True):
    """The little mummy case standing upright: a painted face, crossed arms, bound with two cords."""
    s = h / 100.0
    def X(v): return cx + v * s
    def Y(v): return foot - v * s
    outline = (f"M{X(-14)},{Y(0)} L{X(-18)},{Y(40)} Q{X(-24)},{Y(62)} {X(-20)},{Y(78)} Q{X(-18)},{Y(100)} {X(0)},{Y(100)} "
               f"Q{X(18)},{Y(100)} {X(20)},{Y(78)} Q{X(24)},{Y(62)} {X(18)},{Y(40)} L{X(14)},{Y(0)} Z")
    parts = [path(outline, "url(#gCase)", ol(w)),
             # head-dress stripes and the face
             path(f"M{X(-18)},{Y(66)} Q{X(0)},{Y(60)} {X(18)},{Y(66)} L{X(19)},{Y(80)} Q{X(0)},{Y(98)} {X(-19)},{Y(80)} Z", GOLD,
                  f'stroke="{OL}" stroke-width="{max(1.5, 1.2 * s):.1f}"'),
             ellipse(cx, Y(80), 8 * s, 10 * s, "#d9a36a", f'stroke="{OL}" stroke-width="{max(1.2, 1 * s):.1f}"'),
             ellipse(X(-3.2), Y(82), 1.6 * s, 1 * s, OL), ellipse(X(3.2), Y(82), 1.6 * s, 1 * s, OL),
             path(f"M{X(-12)},{Y(56)} L{X(12)},{Y(46)} M{X(12)},{Y(56)} L{X(-12)},{Y(46)}", "none",
                  f'stroke="{GOLD}" stroke-width="{max(2, 3 * s):.1f}"'),
             path(f"M{X(-14)},{Y(34)} L{X(14)},{Y(34)} M{X(-13)},{Y(24)} L{X(13)},{Y(24)} M{X(-13)},{Y(14)} L{X(13)},{Y(14)}", "none",
                  f'stroke="{GOLD}" stroke-width="{max(1.5, 1.6 * s):.1f}" opacity="0.8"')]
    if bound:
        parts += [path(f"M{X(-21)},{Y(62)} L{X(21)},{Y(60)} M{X(-17)},{Y(30)} L{X(17)},{Y(28)}", "none",
                       f'stroke="#a8763a" stroke-width="{max(2.5, 4 * s):.1f}"'),
                  path(f"M{X(-21)},{Y(62)} L{X(21)},{Y(60)} M{X(-17)},{Y(30)} L{X(17)},{Y(28)}", "none",
                       f'stroke="#e0b878" stroke-width="{max(1, 1.4 * s):.1f}" stroke-dasharray="{3 * s:.1f} {3 * s:.1f}"'),
                  circle(X(20), Y(60), 2.6 * s, "#a8763a", f'stroke="{OL}" stroke-width="{max(1, s):.1f}"')]
    return g("mummy", *parts)


def plateau(cx, cy, r, w=4, marks=True):
    """The round brass tray with three rings engraved in a row, a symbol in each: moon, sun, star."""
    parts = [circle(cx, cy, r, "url(#gBrassR)", ol(w)),
             circle(cx, cy, r * 0.86, "none", f'stroke="{BRASS_D}" stroke-width="{max(1.5, r * 0.04):.1f}"')]
    if marks:
        for i, kind in enumerate(["moon", "sun", "star"]):
            x = cx + (i - 1) * r * 0.5
            parts.append(circle(x, cy, r * 0.21, "#f3e2a8", f'stroke="{BRASS_D}" stroke-width="{max(1.2, r * 0.03):.1f}"'))
            parts.append(symbol(kind, x, cy, r * 0.15, INK, max(1.2, r * 0.035)))
    return g("plateau", *parts)


def eye(cx, cy, s, w=3):
    """The glass eye, almond shaped: white, a blue iris, a black pupil and a glint. s is its half width."""
    return g("eye",
             path(f"M{cx - s},{cy} Q{cx},{cy - s * 0.78} {cx + s},{cy} Q{cx},{cy + s * 0.78} {cx - s},{cy} Z", "#f7f4ec", ol(w)),
             circle(cx, cy, s * 0.36, "url(#gIris)", f'stroke="{OL}" stroke-width="{max(1, w * 0.6):.1f}"'),
             circle(cx, cy, s * 0.15, "#0b0b10"),
             circle(cx - s * 0.12, cy - s * 0.13, s * 0.07, "#fff"))


def urn(cx, foot, h, w=4):
    """The tall painted urn that hides the paper: heavy, but it can be pushed aside."""
    s = h / 100.0
    def X(v): return cx + v * s
    def Y(v): return foot - v * s
    body = (f"M{X(-16)},{Y(0)} L{X(-18)},{Y(6)} Q{X(-36)},{Y(30)} {X(-34)},{Y(58)} Q{X(-30)},{Y(80)} {X(-14)},{Y(88)} "
            f"L{X(-16)},{Y(100)} L{X(16)},{Y(100)} L{X(14)},{Y(88)} Q{X(30)},{Y(80)} {X(34)},{Y(58)} Q{X(36)},{Y(30)} {X(18)},{Y(6)} L{X(16)},{Y(0)} Z")
    band = f'stroke="{OL}" stroke-width="{max(1.5, 0.9 * s):.1f}"'
    return g("urn",
             shadow(cx, foot, 40 * s, 5 * s, 0.4),
             path(body, "url(#gCase)", ol(w)),
             path(f"M{X(-33)},{Y(52)} Q{X(0)},{Y(46)} {X(33)},{Y(52)} L{X(33.5)},{Y(62)} Q{X(0)},{Y(56)} {X(-33.5)},{Y(62)} Z", GOLD, band),
             path(f"M{X(-30)},{Y(30)} Q{X(0)},{Y(25)} {X(30)},{Y(30)} L{X(29)},{Y(36)} Q{X(0)},{Y(31)} {X(-29)},{Y(36)} Z", GOLD, band),
             path(" ".join(f"M{X(x)},{Y(42)} l{2.5 * s},{-4 * s} l{2.5 * s},{4 * s}" for x in range(-24, 24, 8)), "none",
                  f'stroke="{GOLD}" stroke-width="{max(1.2, 0.8 * s):.1f}"'),
             ellipse(X(-20), Y(68), 3 * s, 9 * s, "#6fb0b8", extra='opacity="0.5"'),
             ellipse(cx, Y(100), 16 * s, 2.5 * s, "#0e2428"))


def sword(x, y, w, h, lw=5):
    """The sword lying flat: steel blade to the left, brass guard and a wrapped grip to the right."""
    cy = y + h / 2
    blade_l, guard = x + 8, x + w * 0.7
    return g("sword",
             poly([(blade_l, cy), (blade_l + 40, cy - 16), (guard, cy - 16), (guard, cy + 16), (blade_l + 40, cy + 16)], "url(#gSteel)", ol(lw)),
             line(blade_l + 50, cy, guard - 10, cy, STEEL_D, 3),
             rect(guard, cy - h * 0.42, 22, h * 0.84, "url(#gBrass)", ol(lw), rx=6),
             rect(guard + 22, cy - 13, w * 0.22, 26, "#5a2a1a", ol(lw), rx=6),
             path(" ".join(f"M{guard + 30 + i * 18},{cy - 12} l10,24" for i in range(int(w * 0.22 / 18))), "none",
                  f'stroke="#8a4a2a" stroke-width="4"'),
             circle(guard + 22 + w * 0.22 + 12, cy, 17, "url(#gBrassR)", ol(lw)))
