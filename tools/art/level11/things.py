"""The stable yard's things, each drawn by one function at a place and size given, so the yard, the close views and
the items share one drawing: the ladder (broken, mended), the wheel, the bucket, the hoe, the stone, the rope, the
donkey, the straw, the undone lock plate, the crate and the cart."""
from look import *  # noqa: F401,F403


# ---- shapes used in several pictures -----------------------------------------------------------------------------
def ladder(x, y, w, h, broken=False, tied=False, s=5):
    """A wooden ladder standing upright in the box (x, y, w, h); broken: the middle rung hangs loose."""
    rails = rect(x, y, w * 0.16, h, "url(#wood)", O, s, 4) + rect(x + w * 0.84, y, w * 0.16, h, "url(#wood)", O, s, 4)
    rungs = ""
    n = 6
    for i in range(n):
        ry = y + h * (i + 0.5) / n
        if broken and i == 3:
            rungs += poly([(x + w * 0.16, ry - 6), (x + w * 0.5, ry + h * 0.07), (x + w * 0.5, ry + h * 0.07 + 12), (x + w * 0.16, ry + 8)], WOOD_L, O, s * 0.8)
            continue
        rungs += rect(x + w * 0.16, ry - h * 0.018, w * 0.68, h * 0.036, WOOD_L, O, s * 0.8)
        if tied and i == 3:
            for k in (0.2, 0.78):
                rungs += rect(x + w * k - 4, ry - h * 0.04, w * 0.1, h * 0.08, ROPE, ROPE_D, s * 0.6, 3)
    return rails + rungs


def wheel(cx, cy, r, s=5):
    spokes = "".join(line(cx, cy, cx + r * 0.8 * c, cy + r * 0.8 * d, WOOD_D, max(3, r * 0.09))
                     for c, d in ((1, 0), (0, 1), (0.707, 0.707), (-0.707, 0.707)))
    spokes += "".join(line(cx, cy, cx - r * 0.8 * c, cy - r * 0.8 * d, WOOD_D, max(3, r * 0.09))
                      for c, d in ((1, 0), (0, 1), (0.707, 0.707), (-0.707, 0.707)))
    return (circ(cx, cy, r, WOOD, O, s) + circ(cx, cy, r * 0.8, "none", WOOD_D, max(2, r * 0.06)) + spokes
            + circ(cx, cy, r * 0.2, METAL, O, s * 0.7))


def bucket(x, y, w, h, water=False, s=5):
    b = poly([(x, y + h * 0.12), (x + w, y + h * 0.12), (x + w * 0.85, y + h), (x + w * 0.15, y + h)], METAL, O, s)
    b += ell(x + w / 2, y + h * 0.12, w / 2, h * 0.1, WATER if water else METAL_D, O, s)
    b += line(x + w * 0.08, y + h * 0.45, x + w * 0.92, y + h * 0.45, METAL_D, s * 0.8)
    b += path(f"M{x + w * 0.05},{y + h * 0.14} Q{x + w / 2},{y - h * 0.45} {x + w * 0.95},{y + h * 0.14}", "none", O, s * 0.8)
    return b


def hoe(x, y, w, h, s=5):
    """A hoe: the long handle from lower right to upper left, the iron blade at the top."""
    return (line(x + w * 0.85, y + h * 0.98, x + w * 0.3, y + h * 0.12, O, s * 4.2)
            + line(x + w * 0.85, y + h * 0.98, x + w * 0.3, y + h * 0.12, WOOD_L, s * 2.6)
            + poly([(x + w * 0.3, y + h * 0.05), (x, y + h * 0.08), (x + w * 0.05, y + h * 0.25), (x + w * 0.36, y + h * 0.18)],
                   METAL, O, s))


def stone(cx, cy, r, s=5):
    return (path(f"M{cx - r},{cy} Q{cx - r},{cy - r * 0.85} {cx},{cy - r * 0.85} Q{cx + r},{cy - r * 0.85} {cx + r},{cy} "
                 f"Q{cx + r},{cy + r * 0.7} {cx},{cy + r * 0.7} Q{cx - r},{cy + r * 0.7} {cx - r},{cy} Z", STONE, O, s)
            + ell(cx - r * 0.35, cy - r * 0.4, r * 0.3, r * 0.15, "#fff", extra=' opacity="0.25"'))


def rope_coil(cx, cy, r, s=5):
    out = ell(cx, cy, r, r * 0.55, ROPE, O, s)
    for k in (0.75, 0.5, 0.28):
        out += ell(cx, cy, r * k, r * 0.55 * k, "none", ROPE_D, s * 0.7)
    out += path(f"M{cx + r * 0.9},{cy + r * 0.2} q{r * 0.4},{r * 0.2} {r * 0.6},{r * 0.55}", "none", O, s * 2.2)
    out += path(f"M{cx + r * 0.9},{cy + r * 0.2} q{r * 0.4},{r * 0.2} {r * 0.6},{r * 0.55}", "none", ROPE, s * 1.2)
    return out


def donkey(x, y, sc=1.0, drinking=False, s=5):
    """The donkey side-on, facing left, its box about 260 x 230 at scale 1 from (x, y)."""
    def P(a, b):
        return (x + a * sc, y + b * sc)

    def pts(*ab):
        return " ".join(f"{P(a, b)[0]:.1f},{P(a, b)[1]:.1f}" for a, b in ab)

    def head_at(hx, hy, angle):
        # the head drawn round (0, 0), the muzzle to the left, then turned and put in place
        w = s / sc
        return (f'<g transform="translate({P(hx, hy)[0]:.1f} {P(hx, hy)[1]:.1f}) rotate({angle}) scale({sc})">'
                f'<path d="M-12,-36 Q-2,-78 8,-80 Q12,-52 6,-30 Z" fill="{DONKEY_D}" stroke="{O}" stroke-width="{w * 0.7:.1f}" stroke-linejoin="round"/>'
                f'<path d="M4,-32 Q22,-74 32,-72 Q28,-46 16,-26 Z" fill="{DONKEY}" stroke="{O}" stroke-width="{w * 0.7:.1f}" stroke-linejoin="round"/>'
                f'<path d="M22,-26 Q30,10 10,20 L-38,26 Q-58,24 -58,6 Q-56,-14 -36,-20 Q-10,-34 22,-26 Z" fill="{DONKEY}" stroke="{O}" stroke-width="{w:.1f}" stroke-linejoin="round"/>'
                f'<path d="M-38,26 Q-58,24 -58,6 Q-56,-10 -42,-14 Q-30,4 -38,26 Z" fill="#cfc8c0" stroke="{O}" stroke-width="{w * 0.7:.1f}" stroke-linejoin="round"/>'
                f'<circle cx="-50" cy="4" r="3" fill="{O}"/><circle cx="-2" cy="-12" r="4.5" fill="{O}"/></g>')
    body = ell(*P(150, 110), 95 * sc, 55 * sc, DONKEY, O, s)
    belly = ell(*P(150, 138), 70 * sc, 22 * sc, "#b2aaa3")
    legs = "".join(rect(*P(a, 140), 20 * sc, 85 * sc, DONKEY_D, O, s * 0.8) + rect(*P(a - 2, 214), 24 * sc, 12 * sc, "#4a4440", O, s * 0.6)
                   for a in (80, 105, 185, 210))
    if drinking:
        # the neck reaches down and forward, the head lowered to the bucket
        neck = path(f"M{pts((100, 70))} Q{pts((60, 100))} {pts((36, 150))} L{pts((66, 176))} Q{pts((90, 130))} {pts((120, 104))} Z",
                    DONKEY, O, s)
        mane = path(f"M{pts((100, 68))} Q{pts((58, 94))} {pts((34, 146))}", "none", DONKEY_D, s * 2)
        head = head_at(40, 182, -70)
    else:
        neck = path(f"M{pts((108, 72))} Q{pts((80, 50))} {pts((62, 22))} L{pts((40, 46))} Q{pts((58, 90))} {pts((80, 128))} Z",
                    DONKEY, O, s)
        mane = path(f"M{pts((110, 68))} Q{pts((84, 46))} {pts((66, 18))}", "none", DONKEY_D, s * 2)
        head = head_at(52, 40, 30)
    tail = path(f"M{P(240, 95)[0]},{P(240, 95)[1]} Q{P(265, 130)[0]},{P(265, 130)[1]} {P(255, 170)[0]},{P(255, 170)[1]}", "none", O, s * 1.2)
    tuft = ell(*P(255, 174), 7 * sc, 12 * sc, DONKEY_D, O, s * 0.6)
    return legs + tail + tuft + body + belly + neck + mane + head


def straw_tufts(x, y, w, s=4):
    """Straw poking out under the lid of the crate it fills."""
    return "".join(poly([(x + w * k, y + 4), (x + w * k + 10, y - 16), (x + w * k + 20, y + 4)], STRAW, O, s * 0.6)
                   for k in (0.1, 0.3, 0.55, 0.78))


def hasp_open(x, y, w, h, s=5):
    """A lock plate once undone: its shackle lifted free on one side and a green light, so a tap opens the lid."""
    r = min(w, h)
    return (rect(x, y, w, h, METAL, O, s * 0.8, 6)
            + path(f"M{x + w * 0.3},{y + h * 0.62} L{x + w * 0.3},{y + h * 0.3} A{w * 0.2},{w * 0.2} 0 0 1 {x + w * 0.7},{y + h * 0.3} "
                   f"L{x + w * 0.7},{y + h * 0.36}", "none", O, max(3, r * 0.12))
            + rect(x + w * 0.18, y + h * 0.55, w * 0.64, h * 0.38, METAL_D, O, s * 0.6, 3)
            + circ(x + w / 2, y + h * 0.74, max(3, r * 0.1), "#4cc04c", O, s * 0.4))


def crate(x, y, w, h, s=5, lid_open=False):
    out = rect(x, y, w, h, "url(#wood)", O, s, 4)
    for k in (1, 2, 3):
        out += line(x + 8, y + h * k / 4, x + w - 8, y + h * k / 4, WOOD_D, 3)
    out += line(x + 10, y + 10, x + w - 10, y + h - 10, WOOD_D, 8) + line(x + 10, y + h - 10, x + w - 10, y + 10, WOOD_D, 8)
    return out


def cart(x, y, w, h, state, s=5):
    """The hand cart: a bed on two shafts; state 'empty' rests on blocks, 'wheels' / 'stone' on its wheels,
    'thrown' tipped forward with the stone gone."""
    out = ""
    if state == "thrown":
        out += poly([(x, y + h * 0.55), (x + w * 0.78, y + h * 0.2), (x + w * 0.86, y + h * 0.5), (x + w * 0.08, y + h * 0.85)], "url(#wood)", O, s)
        out += line(x + w * 0.05, y + h * 0.7, x - w * 0.12, y + h * 0.55, O, s * 2.6) + line(x + w * 0.05, y + h * 0.7, x - w * 0.12, y + h * 0.55, WOOD_L, s * 1.4)
        out += wheel(x + w * 0.5, y + h * 0.72, h * 0.28, s)
        return out
    bed_y = y + h * 0.25
    out += line(x + w * 0.02, bed_y + h * 0.25, x - w * 0.15, bed_y + h * 0.55, O, s * 2.6)
    out += line(x + w * 0.02, bed_y + h * 0.25, x - w * 0.15, bed_y + h * 0.55, WOOD_L, s * 1.4)
    if state == "empty":
        out += rect(x + w * 0.2, y + h * 0.62, w * 0.12, h * 0.3, STONE_D, O, s * 0.8) + rect(x + w * 0.68, y + h * 0.62, w * 0.12, h * 0.3, STONE_D, O, s * 0.8)
    out += rect(x, bed_y, w, h * 0.38, "url(#wood)", O, s, 4)
    out += "".join(line(x + w * k / 5, bed_y + 6, x + w * k / 5, bed_y + h * 0.38 - 6, WOOD_D, 3) for k in (1, 2, 3, 4))
    if state in ("wheels", "stone"):
        out += wheel(x + w * 0.25, y + h * 0.75, h * 0.25, s) + wheel(x + w * 0.75, y + h * 0.75, h * 0.25, s)
    if state == "stone":
        out += stone(x + w * 0.5, bed_y - h * 0.05, h * 0.28, s)
    return out


def chest_front(x, y, w, h, s=6):
    out = rect(x, y, w, h, "url(#wood)", O, s, 8)
    out += rect(x + 40, y, 30, h, METAL_D, O, 4) + rect(x + w - 70, y, 30, h, METAL_D, O, 4)
    return out
