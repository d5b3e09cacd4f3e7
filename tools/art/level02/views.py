"""Level 2's views and the overlays that line up with them: the hut (B0001, B0008, B0009) with the
overlays of the plate's place (B0001b, B0001c) and of the opened chest; the close views of the chest (B0005..B0007),
the plate's table (B0002..B0004) and the door (B0010, B0011)."""
import math, random
from look import *
from layout import *


VP = (640, 263.5)      # vanishing point: where the corner lines meet
BACK = (170, 70, 1110, 520)


def toward_vp(p, k):
    return (VP[0] + (p[0] - VP[0]) * k, VP[1] + (p[1] - VP[1]) * k)


def defs():
    return [
        lin("wallFill", [(0, P["wall_top"]), (1, P["wall_bot"])]),
        lin("floorFill", [(0, P["floor_top"]), (1, P["floor_bot"])]),
        lin("thatchFill", [(0, P["thatch_dark"]), (1, P["thatch"])]),
        lin("skyFill", [(0, P["sky_top"]), (1, P["sky_bot"])]),
        lin("doorLeaf", [(0, "#6a3f24"), (1, "#56331d")], 0, 0, 1, 0),
        lin("chestFront", [(0, P["teak_light"]), (1, P["teak"])]),
        lin("pileFill", [(0, P["straw_light"]), (1, P["straw_dark"])]),
        lin("tableTop", [(0, P["teak_light"]), (1, P["teak"])], 0, 0, 1, 0),
        lin("plateGlaze", [(0, P["teal_light"]), (1, P["teal"])], 0, 0, 1, 1),
        rad("vignette", [(0.55, "#1f120a", 0), (1, "#1f120a", 0.45)], 0.5, 0.42, 0.75),
        rad("fireGlow", [(0, "#ffb347", 0.55), (0.5, "#ff8a2a", 0.22), (1, "#ff8a2a", 0)], 0.5, 0.5, 0.5),
        rad("emberGlow", [(0, "#ffcf5a", 0.9), (1, "#ff6a10", 0)], 0.5, 0.5, 0.5),
    ]


def ceiling():
    x0, y0, x1, y1 = BACK
    parts = [poly([(0, 0), (1280, 0), (x1, y0), (x0, y0)], "url(#thatchFill)")]
    # Split-bamboo slats run from the back edge toward the viewer, two shades in turn.
    n = 40
    for i in range(n):
        a, b = x0 + (x1 - x0) * i / n, x0 + (x1 - x0) * (i + 1) / n
        fa, fb = 640 + (a - 640) * 3.72, 640 + (b - 640) * 3.72
        if i % 2:
            parts.append(poly([(a, y0), (b, y0), (fb, 0), (fa, 0)], P["thatch"], 'opacity="0.55"'))
    # Two beams across.
    for y, w in ((16, 12), (42, 9)):
        k = (VP[1] - y) / (VP[1] - y0)
        xl, xr = 640 - (640 - x0) * k, 640 + (x1 - 640) * k
        parts.append(rect(xl, y - w / 2, xr - xl, w, P["beam"]))
        parts.append(rect(xl, y - w / 2, xr - xl, 3, "#84603a"))
    parts.append(rect(x0, y0 - 7, x1 - x0, 9, P["beam"]))
    return group("ceiling", *parts)


def walls():
    x0, y0, x1, y1 = BACK
    left = poly([(0, 0), (x0, y0), (x0, y1), (0, 613)], P["wall_side_l"])
    right = poly([(1280, 0), (x1, y0), (x1, y1), (1280, 613)], P["wall_side_r"])
    back = [rect(x0, y0, x1 - x0, y1 - y0, "url(#wallFill)")]
    rng = random.Random(7)
    for _ in range(26):   # plaster patches
        back.append(ellipse(rng.uniform(200, 1080), rng.uniform(100, 440), rng.uniform(30, 80), rng.uniform(10, 24),
                            rng.choice(["#e8d2ae", "#b8905f"]), 'opacity="0.28"'))
    back.append(rect(x0, 466, x1 - x0, 18, P["teal"], 'opacity="0.85"'))
    back.append(path("M%d 470H%dM%d 480H%d" % (x0, x1, x0, x1), extra='stroke="%s" stroke-width="2" opacity="0.6"' % P["teal_light"]))
    # Little painted triangles on the band.
    tri = "".join("M%d 484l12 -14l12 14Z" % x for x in range(x0 + 6, x1 - 20, 36))
    back.append(path(tri, P["teal_dark"], 'opacity="0.7"'))
    back.append(rect(x0, 500, x1 - x0, 20, "#8f6a44", 'opacity="0.5"'))
    sides = [left, right,
             poly([(0, 40), (x0, 100), (x0, 112), (0, 56)], "#9a774f", 'opacity="0.5"'),
             poly([(1280, 40), (x1, 100), (x1, 112), (1280, 56)], "#8a6a45", 'opacity="0.5"'),
             poly([(0, 590), (x0, 505), (x0, y1), (0, 613)], "#7a5a3a", 'opacity="0.6"'),
             poly([(1280, 590), (x1, 505), (x1, y1), (1280, 613)], "#6e5034", 'opacity="0.6"')]
    return group("walls", *sides, *back)


def floor():
    x0, y0, x1, y1 = BACK
    parts = [poly([(0, 613), (x0, y1), (x1, y1), (1280, 613), (1280, 720), (0, 720)], "url(#floorFill)")]
    d = ""
    for i in range(0, 17):
        x = x0 + (x1 - x0) * i / 16
        d += "M%.1f %d L%.1f 720 " % (x, y1, 640 + (x - 640) * 1.78)
    for y in (536, 558, 588, 630, 690):
        k = (y - VP[1]) / (y1 - VP[1])
        d += "M%.1f %d H%.1f " % (640 - (640 - x0) * k, y, 640 + (x1 - 640) * k)
    parts.append(path(d, extra='stroke="%s" stroke-width="2.5" opacity="0.55"' % P["tile_line"]))
    return group("floor", *parts)


def window():
    x, y, w, h = 236, 122, 176, 166
    parts = [rect(x - 12, y - 12, w + 24, h + 24, "#7d5a38"),
             rect(x, y, w, h, "url(#skyFill)"),
             rect(x, y + h - 48, w, 48, P["sea"]),
             rect(x, y + h - 20, w, 20, P["sand"]),
             # a palm leaning into the window
             path("M%d %d Q%d %d %d %d" % (x + w - 30, y + h, x + w - 50, y + 80, x + w - 90, y + 40),
                  extra='stroke="#7a5a38" stroke-width="9" stroke-linecap="round"'),
             path(palm_crown(x + w - 90, y + 40, 70), P["palm"]),
             rect(x - 12, y + h + 8, w + 24, 10, "#6a4a2c")]
    for i in range(1, 5):
        bx = x + w * i / 5
        parts.append(rect(bx - 4, y, 8, h, "#8a6a40"))
        parts.append(rect(bx - 4, y, 3, h, "#a88654"))
    return group("window", *parts)


def wall_mat():
    cx, cy = 600, 212
    parts = [ellipse(cx + 6, cy + 8, 64, 64, "#6b4a2c", 'opacity="0.3"')]
    rings = [(64, P["straw_dark"]), (54, P["straw"]), (42, "#b98f48"), (30, P["straw"]), (16, P["teal"])]
    for r, c in rings:
        parts.append(circle(cx, cy, r, c))
    parts.append(path("".join("M%g %gL%g %g" % (cx, cy, cx + 64 * math.cos(a), cy + 64 * math.sin(a))
                              for a in [i * math.pi / 8 for i in range(16)]),
                      extra='stroke="#8d6a34" stroke-width="2" opacity="0.6"'))
    parts.append(path("M%d %dv-26" % (cx, cy - 64), extra='stroke="#5a3b22" stroke-width="3"'))
    return group("wallMat", *parts)


def door():
    parts = [rect(745, 150, 210, 370, "#4a2c18"),
             rect(765, 170, 170, 350, "url(#doorLeaf)", W5)]
    d = "".join("M%d 172V518" % x for x in (807, 850, 893))
    parts.append(path(d, extra='stroke="#3a2212" stroke-width="3"'))
    parts.append(path("M772 180H928", extra='stroke="#8a5a36" stroke-width="3" opacity="0.6"'))
    for y in (214, 460):
        parts.append(rect(765, y, 170, 16, P["iron"], W3))
        for x in (782, 830, 870, 918):
            parts.append(circle(x, y + 8, 3.5, P["iron_light"]))
    parts.append(circle(902, 336, 15, "none", 'stroke="%s" stroke-width="6"' % P["iron"]))
    parts.append(circle(902, 322, 6, P["iron"]))
    return group("door", *parts)


def chest(pattern=None, ajar=False):
    """The chest on the floor; pattern: its lock's switches set; ajar: unlocked, the lid lifted off its rim."""
    fl, fr, ft, fb = 350, 612, 458, 596
    bl = toward_vp((fl, ft), 0.86)
    br = toward_vp((fr, ft), 0.86)
    if ajar:
        # The body below the lid's seam, the dark gap, then the lid raised a little above it.
        lid = [poly([(fl, ft), (fr, ft), br, bl], P["teak_light"], W5),
               rect(fl, ft, fr - fl, 30, "url(#chestFront)", W5)]
        lid += [rect(x, ft, 22, 30, P["brass"], W3) for x in (fl, fr - 22)]
        lid += [circle(x + 11, ft + 14, 3, P["brass_dark"]) for x in (fl, fr - 22)]
        parts = [ellipse(485, 600, 168, 16, "#3a2010", 'opacity="0.35"'),
                 rect(fl, ft + 30, fr - fl, fb - ft - 30, "url(#chestFront)", W5),
                 path("M%d %dH%dM%d %dH%d" % (fl + 6, ft + 70, fr - 6, fl + 6, ft + 104, fr - 6),
                      extra='stroke="%s" stroke-width="2" opacity="0.5"' % P["teak_dark"]),
                 rect(fl + 4, ft + 30 - ROOM_LID_LIFT - 2, fr - fl - 8, ROOM_LID_LIFT + 4, "#1e1008"),
                 '<g transform="translate(0,%d)">%s</g>' % (-ROOM_LID_LIFT, "".join(lid))]
        for x in (fl, fr - 22):
            parts.append(rect(x, ft + 30, 22, fb - ft - 30, P["brass"], W3))
            parts.append(circle(x + 11, fb - 14, 3, P["brass_dark"]))
    else:
        parts = [ellipse(485, 600, 168, 16, "#3a2010", 'opacity="0.35"'),
                 poly([(fl, ft), (fr, ft), br, bl], P["teak_light"], W5),
                 rect(fl, ft, fr - fl, fb - ft, "url(#chestFront)", W5),
                 path("M%d %dH%d" % (fl, ft + 30, fr), extra='stroke="%s" stroke-width="4"' % OL),
                 path("M%d %dH%dM%d %dH%d" % (fl + 6, ft + 70, fr - 6, fl + 6, ft + 104, fr - 6),
                      extra='stroke="%s" stroke-width="2" opacity="0.5"' % P["teak_dark"])]
        for x in (fl, fr - 22):
            parts.append(rect(x, ft, 22, fb - ft, P["brass"], W3))
            parts.append(circle(x + 11, ft + 14, 3, P["brass_dark"]))
            parts.append(circle(x + 11, fb - 14, 3, P["brass_dark"]))
    # The lock on the front: a little brass plate with a grid of switches and a button.
    parts.append(rect(446, 496, 74, 62, P["brass"], W3))
    # Each switch a short dark stroke, flipped up with a lit dot above it once the lock has been opened.
    up = [pattern and pattern[r * 4 + c] for r in range(3) for c in range(4)]
    dots = "".join("M%g %gv8" % (455 + c * 11, 506 + r * 16) for r in range(3) for c in range(4) if not up[r * 4 + c])
    raised = "".join("M%g %gv-8" % (455 + c * 11, 514 + r * 16) for r in range(3) for c in range(4) if up[r * 4 + c])
    parts.append(path(dots, extra='stroke="%s" stroke-width="4" stroke-linecap="round"' % OL))
    if raised:
        parts.append(path(raised, extra='stroke="%s" stroke-width="4" stroke-linecap="round"' % P["brass_light"]))
        parts += [circle(455 + (i % 4) * 11, 503 + (i // 4) * 16, 2.5, P["ember_hot"]) for i in range(12) if up[i]]
    parts.append(circle(508, 527, 7, "#b03a2a", 'stroke="%s" stroke-width="2"' % OL))
    return group("chest", *parts)


def table(plate=True, paper=True):
    cx, cy = 148, 420
    parts = [ellipse(cx, 590, 70, 12, "#3a2010", 'opacity="0.35"'),
             rect(cx - 12, cy + 12, 24, 148, P["teak_dark"], W4),
             ellipse(cx, 584, 52, 12, P["teak"], W4),
             ellipse(cx, cy + 10, 112, 26, P["teak_dark"], W5),
             ellipse(cx, cy, 112, 26, "url(#tableTop)", W5),
             ellipse(cx - 10, cy - 4, 80, 14, "#b07a4a", 'opacity="0.35"')]
    if paper:
        parts.append(group("paperOnTable",
                           poly([(50, 420), (104, 394), (226, 404), (182, 434)], P["paper"], W3),
                           path("M78 407L204 419M140 398L122 431", extra='stroke="%s" stroke-width="2"' % P["paper_shade"])))
    if plate:
        parts.append(group("plateOnTable",
                           ellipse(156, 414, 64, 15, "#1f3a36", 'opacity="0.35"'),
                           ellipse(152, 409, 64, 16, "url(#plateGlaze)", W4),
                           ellipse(152, 408, 40, 9, P["teal_dark"], 'opacity="0.55"'),
                           ellipse(140, 404, 22, 4, "#ffffff", 'opacity="0.35"')))
    return group("table", *parts)


def frond(x, y, ang, length, rng, droop=0.25):
    """A dry palm frond: a midrib with narrow leaflets to both sides, the leaflets shorter toward the tip."""
    out = []
    mx = x + length * math.cos(ang)
    my = y + length * math.sin(ang)
    cx = (x + mx) / 2 + length * droop * math.cos(ang + math.pi / 2)
    cy = (y + my) / 2 + length * droop * math.sin(ang + math.pi / 2)
    leaves = ""
    steps = 9
    for i in range(1, steps):
        t = i / steps
        px = (1 - t) ** 2 * x + 2 * (1 - t) * t * cx + t * t * mx
        py = (1 - t) ** 2 * y + 2 * (1 - t) * t * cy + t * t * my
        ln = length * 0.42 * (1.1 - t)
        for s in (-1, 1):
            a = ang + s * 0.75 + rng.uniform(-0.12, 0.12)
            tx, ty = px + ln * math.cos(a), py + ln * math.sin(a)
            nx, ny = 4.6 * math.cos(a + math.pi / 2), 4.6 * math.sin(a + math.pi / 2)
            leaves += "M%.1f %.1fL%.1f %.1fL%.1f %.1fZ" % (px - nx, py - ny, tx, ty, px + nx, py + ny)
    out.append(path(leaves, P["straw"], 'stroke="%s" stroke-width="1.6" stroke-linejoin="round"' % P["thatch_dark"]))
    out.append(path("M%.1f %.1fQ%.1f %.1f %.1f %.1f" % (x, y, cx, cy, mx, my),
                    extra='stroke="%s" stroke-width="6" stroke-linecap="round"' % OL))
    out.append(path("M%.1f %.1fQ%.1f %.1f %.1f %.1f" % (x, y, cx, cy, mx, my),
                    extra='stroke="%s" stroke-width="2.5" stroke-linecap="round"' % P["straw_light"]))
    return out


def mound(x0, x1, base, top, bumps):
    """A rounded heap with a scalloped top, as of bundles lying side by side."""
    d = "M%d %d" % (x0, base)
    prev = (x0, base)
    for i in range(1, bumps + 1):
        t = i / bumps
        x = x0 + (x1 - x0) * t
        y = base - (base - top) * math.sin(math.pi * t) ** 0.6
        if i == bumps:
            y = base
        mx, my = (prev[0] + x) / 2, min(prev[1], y) - 18
        d += "Q%.1f %.1f %.1f %.1f" % (mx, my, x, y)
        prev = (x, y)
    return d + "Z"


def pile():
    rng = random.Random(3)
    parts = [ellipse(850, 597, 178, 15, "#3a2010", 'opacity="0.4"')]
    # Fronds behind the heap, sticking up against the door.
    for (x, y, a, ln) in ((760, 520, -2.0, 150), (940, 520, -1.1, 150), (850, 500, -1.55, 140), (716, 560, -2.5, 80),
                          (990, 560, -0.6, 80)):
        parts += frond(x, y, a, ln, rng)
    parts.append(path(mound(690, 1012, 596, 418, 7), "url(#pileFill)", W5))
    d = ""
    for _ in range(46):
        x = rng.uniform(712, 990)
        y = rng.uniform(470, 588)
        d += "M%.1f %.1fl%.1f %.1f " % (x, y, rng.uniform(-34, 34), rng.uniform(-12, 4))
    parts.append(path(d, extra='stroke="%s" stroke-width="2.5" stroke-linecap="round" opacity="0.9"' % P["straw_dark"]))
    d2 = ""
    for _ in range(30):
        x = rng.uniform(715, 985)
        y = rng.uniform(460, 585)
        d2 += "M%.1f %.1fl%.1f %.1f " % (x, y, rng.uniform(-20, 20), rng.uniform(-8, 2))
    parts.append(path(d2, extra='stroke="%s" stroke-width="2" stroke-linecap="round"' % P["straw_light"]))
    # Fronds and sticks lying over the heap.
    for (x, y, a, ln) in ((730, 505, -0.25, 130), (980, 525, -2.95, 130), (800, 565, -0.1, 120)):
        parts += frond(x, y, a, ln, rng, 0.12)
    for (x, y, dx, dy) in ((716, 540, -36, -50), (962, 492, 44, -58), (880, 575, 96, -8)):
        parts.append(path("M%d %dl%d %d" % (x, y, dx, dy), extra='stroke="%s" stroke-width="12" stroke-linecap="round"' % OL))
        parts.append(path("M%d %dl%d %d" % (x, y, dx, dy), extra='stroke="#8a6238" stroke-width="6" stroke-linecap="round"'))
    return group("brushwood", *parts)


def fire():
    rng = random.Random(11)
    parts = [ellipse(850, 430, 340, 280, "url(#fireGlow)"),
             ellipse(850, 598, 178, 14, "#1c120b", 'opacity="0.55"')]
    # What is left of the heap: grey ash with glowing embers and charred sticks.
    parts.append(path(mound(696, 1004, 596, 486, 6), P["ash_dark"], W5))
    parts.append(path("M722 584Q850 532 982 584", extra='stroke="%s" stroke-width="12" opacity="0.7" stroke-linecap="round"' % P["ash"]))
    parts.append(path("M770 556Q850 526 935 556", extra='stroke="%s" stroke-width="8" opacity="0.6" stroke-linecap="round"' % P["ash_light"]))
    for (x, y, dx, dy) in ((730, 566, -30, -30), (958, 560, 36, -28), (790, 585, 60, -6)):
        parts.append(path("M%d %dl%d %d" % (x, y, dx, dy), extra='stroke="#1a0f08" stroke-width="11" stroke-linecap="round"'))
        parts.append(path("M%d %dl%d %d" % (x + dx, y + dy, -dx * 0.25, -dy * 0.25), extra='stroke="%s" stroke-width="5" stroke-linecap="round"' % P["ember"]))
    for _ in range(30):
        parts.append(ellipse(rng.uniform(725, 980), rng.uniform(540, 590), rng.uniform(4, 9), rng.uniform(2.5, 5),
                             rng.choice([P["ember"], P["ember_hot"], "#d9461a"])))
    # The last flames rise from the middle of the ashes.
    parts.append(path(flames(850, 524, 210, 250, rng, 7), "#e8541a", 'stroke="#8a2a0c" stroke-width="4" stroke-linejoin="round"'))
    parts.append(path(flames(850, 522, 150, 180, rng, 6), "#ff9a2a"))
    parts.append(path(flames(850, 520, 96, 110, rng, 5), "#ffd257"))
    parts.append(path(flames(850, 518, 44, 50, rng, 3), "#fff4c4"))
    for _ in range(14):
        parts.append(circle(rng.uniform(740, 960), rng.uniform(190, 330), rng.uniform(2, 4), P["ember_hot"]))
    return group("fire", *parts)


def scorch():
    rng = random.Random(5)
    parts = [ellipse(850, 582, 176, 24, "#1c120b", 'opacity="0.45"'),
             ellipse(850, 582, 120, 14, "#1c120b", 'opacity="0.35"')]
    for _ in range(22):
        parts.append(ellipse(rng.uniform(690, 1010), rng.uniform(566, 600), rng.uniform(3, 8), rng.uniform(2, 4),
                             rng.choice([P["ash"], P["ash_dark"], P["ash_light"]])))
    return group("scorch", *parts)


def room(state="pile", plate=True, paper=True, opened=False):
    """state: "pile" (start), "fire" (burning), "clear" (after the fire); opened: the chest unlocked."""
    body = [ceiling(), walls(), floor(), window(), wall_mat(), door(), chest(PATTERN, True) if opened else chest(),
            table(plate, paper)]
    if state == "pile":
        body.append(pile())
    elif state == "fire":
        body.append(fire())
    else:
        body.append(scorch())
    body.append(rect(0, 0, 1280, 720, "url(#vignette)"))
    return body


def overlay_body(plate, paper):
    """The plate's place cut from the same drawing: only what lies within the overlay's rectangle."""
    return [ceiling(), walls(), floor(), table(plate, paper), rect(0, 0, 1280, 720, "url(#vignette)")]


def hut_views():
    notes = {
        "B0001": ("pile", "Level 2, the hut: the chest, the plate on the little table, the brushwood heaped against the door"),
        "B0008": ("fire", "Level 2, the hut: the brushwood burning down before the door"),
        "B0009": ("clear", "Level 2, the hut after the fire: the door free, a little ash on the floor"),
    }
    for code, (state, note) in notes.items():
        write("Sprites/%s.svg" % code, svg(1280, 720, note, defs(), room(state)))
    x, y, w, h = ROOM_CHEST_OPENED
    for code, (state, _) in notes.items():
        write("Sprites/%s_chestopen.svg" % code, svg(w, h, "Level 2, over the hut: the chest unlocked, its lid lifted and its switches as they opened it",
                                                     defs(), room(state, opened=True), "%d %d %d %d" % (x, y, w, h)))
    x, y, w, h = PLATE_OVERLAY
    vb = "%d %d %d %d" % (x, y, w, h)
    write("Sprites/B0001b.svg", svg(w, h, "Level 2, overlay of the main view: the little table without the plate", defs(),
                                    overlay_body(False, True), vb))
    write("Sprites/B0001c.svg", svg(w, h, "Level 2, overlay of the main view: the little table without plate and paper", defs(),
                                    overlay_body(False, False), vb))


def wall_and_floor(horizon=450, band=True):
    parts = [rect(0, 0, 1280, horizon, "url(#cWall)")]
    rng = random.Random(21)
    for _ in range(14):
        parts.append(ellipse(rng.uniform(0, 1280), rng.uniform(30, horizon - 80), rng.uniform(50, 120), rng.uniform(14, 30),
                             rng.choice(["#e8d2ae", "#b8905f"]), 'opacity="0.25"'))
    if band:
        parts.append(rect(0, horizon - 84, 1280, 26, P["teal"], 'opacity="0.85"'))
        parts.append(path("".join("M%d %dl17 -20l17 20Z" % (x, horizon - 58) for x in range(0, 1280, 50)), P["teal_dark"], 'opacity="0.7"'))
        parts.append(rect(0, horizon - 30, 1280, 30, "#8f6a44", 'opacity="0.5"'))
    parts.append(rect(0, horizon, 1280, 720 - horizon, "url(#cFloor)"))
    d = "".join("M%d %d L%d 720 " % (x, horizon, 640 + (x - 640) * 1.9) for x in range(-360, 1700, 140))
    d += "".join("M0 %dH1280 " % y for y in (horizon + 40, horizon + 100, horizon + 190))
    parts.append(path(d, extra='stroke="%s" stroke-width="3" opacity="0.5"' % P["tile_line"]))
    return group("wallAndFloor", *parts)


def base_defs():
    return [
        lin("cWall", [(0, P["wall_top"]), (1, P["wall_bot"])]),
        lin("cFloor", [(0, P["floor_top"]), (1, P["floor_bot"])]),
        lin("teakFront", [(0, P["teak_light"]), (1, P["teak"])]),
        lin("inside", [(0, "#2a170b"), (1, "#4a2a16")]),
        lin("brassFill", [(0, P["brass_light"]), (1, P["brass_dark"])]),
        lin("plankFill", [(0, "#8a5532"), (1, "#6a3d22")], 0, 0, 1, 0),
        rad("emberGlow", [(0, "#ffcf5a", 0.8), (1, "#ff6a10", 0)]),
        rad("vignette", [(0.6, "#1f120a", 0), (1, "#1f120a", 0.4)], 0.5, 0.45, 0.75),
    ]


# ---------------------------------------------------------------- the chest


def lock_plate_small(pattern=None):
    """The brass lock on the chest's front: a miniature of the switch panel (3 rows of 4, the button beside);
    pattern: the switches flipped up (once the lock is open they stay as they opened it)."""
    parts = [rect(530, 372, 220, 180, "url(#brassFill)", W4 + ' rx="10"')]
    for i in range(12):
        r, c = divmod(i, 4)
        x, y = 550 + c * 34, 390 + r * 50
        parts.append(rect(x, y, 24, 40, P["iron"], 'rx="5"'))
        if pattern and pattern[i]:
            parts.append(circle(x + 12, y + 8, 5, P["ember_hot"]))
            parts.append(path("M%d %dv-14" % (x + 12, y + 32), extra='stroke="%s" stroke-width="6" stroke-linecap="round"' % P["brass_light"]))
        else:
            parts.append(path("M%d %dv14" % (x + 12, y + 18), extra='stroke="%s" stroke-width="6" stroke-linecap="round"' % P["brass_light"]))
    parts.append(circle(710, 462, 20, "#c0392b", W3))
    parts.append(circle(704, 455, 6, "#ffffff", 'opacity="0.35"'))
    for x, y in ((542, 384), (738, 384), (542, 540), (738, 540)):
        parts.append(circle(x, y, 4, P["brass_dark"]))
    return group("chestLock", *parts)


def chest_body(top, pattern=None):
    parts = [ellipse(640, 604, 430, 22, "#2a170b", 'opacity="0.35"'),
             rect(258, top, 764, 598 - top, "url(#teakFront)", W5)]
    d = "".join("M262 %dH1018" % y for y in range(top + 66, 598, 66))
    parts.append(path(d, extra='stroke="%s" stroke-width="3" opacity="0.6"' % P["teak_dark"]))
    for x in (258, 980):
        parts.append(rect(x, top, 42, 598 - top, "url(#brassFill)", W4))
        for y in (top + 22, 576):
            parts.append(circle(x + 21, y, 5, P["brass_dark"]))
    parts.append(lock_plate_small(pattern))
    return parts


def chest_closed(opened=False):
    """The shut chest; opened: unlocked, its switches set and the lid lifted off the rim."""
    lid = [poly([(250, 270), (1030, 270), (985, 204), (295, 204)], P["teak_light"], W5),
           path("M300 238H980", extra='stroke="%s" stroke-width="3" opacity="0.5"' % P["teak_dark"]),
           rect(246, 270, 788, 66, "url(#teakFront)", W5),
           rect(246, 322, 788, 14, "url(#brassFill)", W3)]
    for x in (246, 992):
        lid.append(rect(x, 270, 42, 66, "url(#brassFill)", W4))
    if opened:
        gap = rect(262, 336 - CLOSE_LID_LIFT - 4, 756, CLOSE_LID_LIFT + 8, "#1e1008")
        return [group("chest", *chest_body(336, PATTERN), gap, '<g transform="translate(0,%d)">%s</g>' % (-CLOSE_LID_LIFT, "".join(lid)))]
    return [group("chest", *chest_body(336), *lid)]


def embers(cx, base, w, h, rng):
    parts = [ellipse(cx, base - h * 0.4, w * 0.75, h * 0.9, "url(#emberGlow)"),
             path("M%g %gQ%g %g %g %gZ" % (cx - w / 2, base, cx, base - h * 1.8, cx + w / 2, base), P["ash"], W4)]
    for _ in range(int(w / 6)):
        x = rng.uniform(cx - w * 0.38, cx + w * 0.38)
        top = base - h * 0.9 * (1 - ((x - cx) / (w / 2)) ** 2)
        y = rng.uniform(top + 4, base - 4)
        parts.append(ellipse(x, y, rng.uniform(5, 10), rng.uniform(3, 6), rng.choice([P["ember"], P["ember_hot"], "#d9461a", P["ash_dark"]])))
    for _ in range(5):
        x = rng.uniform(cx - w * 0.3, cx + w * 0.3)
        parts.append(path("M%g %gl%g %g" % (x, base - 6, rng.uniform(-20, 20), -rng.uniform(10, 22)),
                          extra='stroke="#1a0f08" stroke-width="6" stroke-linecap="round"'))
    return parts


def chest_open(with_embers):
    rng = random.Random(8)
    lid = [poly([(300, 214), (980, 214), (1000, 40), (280, 40)], "#5e3820", W5),
           path("M292 110H988M288 170H992", extra='stroke="%s" stroke-width="3" opacity="0.55"' % P["teak_dark"]),
           rect(276, 30, 728, 18, "url(#brassFill)", W4),
           poly([(300, 214), (340, 214), (324, 40), (280, 40)], "url(#brassFill)", W3),
           poly([(940, 214), (980, 214), (1000, 40), (956, 40)], "url(#brassFill)", W3)]
    inside = [poly([(258, 336), (1022, 336), (980, 214), (300, 214)], "url(#inside)", W5),
              poly([(300, 214), (980, 214), (975, 232), (305, 232)], "#1e1008"),
              ellipse(640, 318, 190, 22, P["iron"], W3),
              ellipse(640, 314, 176, 16, P["ash_dark"] if with_embers else P["ash"])]
    if with_embers:
        inside += embers(640, 322, 270, 58, rng)
    else:
        inside.append(path("M520 314Q640 300 760 314", extra='stroke="%s" stroke-width="5" opacity="0.7" stroke-linecap="round"' % P["ash_light"]))
    rim = [rect(250, 330, 780, 14, "url(#brassFill)", W3)]
    return [group("lid", *lid), group("chest", *chest_body(336), *inside, *rim)]


def chest_views():
    notes = {"B0005": "the chest shut, its lock of switches on the front",
             "B0006": "the chest open, glowing palm embers on a bed of ash inside",
             "B0007": "the chest open and empty"}
    bodies = {"B0005": chest_closed(), "B0006": chest_open(True), "B0007": chest_open(False)}
    for code, note in notes.items():
        write("Sprites/%s.svg" % code, svg(1280, 720, "Level 2, close view: " + note, base_defs(),
                                           [wall_and_floor(), *bodies[code], rect(0, 0, 1280, 720, "url(#vignette)")]))
    x, y, w, h = CLOSE_CHEST_OPENED
    write("Sprites/B0005_open.svg", svg(w, h, "Level 2, over the shut chest: unlocked, its lid lifted and its switches as they opened it",
                                        base_defs(), [wall_and_floor(), *chest_closed(True), rect(0, 0, 1280, 720, "url(#vignette)")],
                                        "%d %d %d %d" % (x, y, w, h)))
    x, y, w, h = CLOSE_CHEST_LOCK
    write("Sprites/B0005_lockset.svg", svg(w, h, "Level 2, over the chest views: its lock open, the switches as they opened it",
                                           base_defs(), [lock_plate_small(PATTERN), rect(0, 0, 1280, 720, "url(#vignette)")],
                                           "%d %d %d %d" % (x, y, w, h)))


# ---------------------------------------------------------------- the plate's table

def table_top():
    parts = [rect(0, 0, 1280, 720, "url(#cFloor)"),
             rect(0, 0, 1280, 170, "url(#cWall)"),
             rect(0, 120, 1280, 22, P["teal"], 'opacity="0.85"'),
             rect(0, 142, 1280, 30, "#8f6a44", 'opacity="0.5"'),
             ellipse(640, 430, 640, 330, "#4a2a16"),
             ellipse(640, 420, 640, 322, "url(#teakFront)")]
    rng = random.Random(4)
    d = ""
    for _ in range(16):
        y = rng.uniform(140, 700)
        d += "M%d %dQ%d %d %d %d " % (rng.uniform(40, 300), y, 640, y + rng.uniform(-30, 30), rng.uniform(980, 1240), y + rng.uniform(-10, 10))
    parts.append(path(d, extra='stroke="%s" stroke-width="3" opacity="0.45"' % P["teak_dark"]))
    return group("tableTop", *parts)


PAPER = [(345, 305), (752, 238), (842, 448), (432, 510)]


def paper_folded():
    a, b, c, d = PAPER
    mid_ab = ((a[0] + b[0]) / 2, (a[1] + b[1]) / 2)
    mid_cd = ((c[0] + d[0]) / 2, (c[1] + d[1]) / 2)
    mid_bc = ((b[0] + c[0]) / 2, (b[1] + c[1]) / 2)
    mid_da = ((d[0] + a[0]) / 2, (d[1] + a[1]) / 2)
    return group("paper",
                 poly([(x + 8, y + 10) for x, y in PAPER], "#2a170b", 'opacity="0.3"'),
                 poly(PAPER, P["paper"], W4),
                 poly([mid_ab, b, c, mid_cd], P["paper_shade"], 'opacity="0.55"'),
                 path("M%g %gL%g %gM%g %gL%g %g" % (mid_ab + mid_cd + mid_bc + mid_da),
                      extra='stroke="#b9a77c" stroke-width="3"'),
                 path("M470 330l60 -10M480 352l90 -15M600 410l70 -12", extra='stroke="%s" stroke-width="3" opacity="0.25"' % P["ink"]))


def plate_on_table():
    x, y, w, h = PLATE_ITEM
    cx, cy = 660, 340
    parts = [ellipse(cx + 12, cy + 16, 250, 118, "#1f120a", 'opacity="0.35"'),
             ellipse(cx, cy, 250, 118, "url(#glaze)", W5),
             ellipse(cx, cy + 6, 172, 78, P["teal_dark"], 'opacity="0.55"'),
             ellipse(cx, cy + 8, 160, 70, "url(#glaze)")]
    d = ""
    for k in range(12):
        a = k * math.pi / 6
        px, py = cx + 205 * math.cos(a), cy + 97 * math.sin(a)
        d += "M%.1f %.1fl%.1f %.1fl%.1f %.1fZ" % (px - 12 * math.sin(a), py + 6 * math.cos(a), 24 * math.sin(a), -12 * math.cos(a),
                                               -12 * math.sin(a) + 14 * math.cos(a), 6 * math.cos(a) + 7 * math.sin(a))
    parts.append(path(d, P["teal_light"], 'opacity="0.9"'))
    parts.append(ellipse(cx, cy + 8, 60, 26, "none", 'stroke="%s" stroke-width="5" opacity="0.8"' % P["teal_light"]))
    parts.append(ellipse(cx - 100, cy - 50, 60, 16, "#ffffff", 'opacity="0.3"'))
    return group("plate", *parts)


def plate_views():
    defs = base_defs() + [lin("glaze", [(0, P["teal_light"]), (1, P["teal"])], 0, 0, 1, 1)]
    views = {"B0002": ("the plate lying on a folded paper", [paper_folded(), plate_on_table()]),
             "B0003": ("the folded paper alone", [paper_folded()]),
             "B0004": ("the little table, empty", [])}
    for code, (note, items) in views.items():
        write("Sprites/%s.svg" % code, svg(1280, 720, "Level 2, close view of the little table: " + note, defs,
                                           [table_top(), *items, rect(0, 0, 1280, 720, "url(#vignette)")]))


# ---------------------------------------------------------------- the door

def door_views():
    defs = base_defs() + [lin("sky", [(0, P["sky_top"]), (1, P["sky_bot"])])]
    wall = wall_and_floor(640, band=False)
    frame = group("frame", rect(396, 20, 488, 700, "#4a2c18", W5))
    leaf = [rect(430, 56, 420, 664, "url(#plankFill)", W5),
            path("".join("M%d 58V718" % x for x in (535, 640, 745)), extra='stroke="#3a2212" stroke-width="4"')]
    for y in (130, 520):
        leaf.append(rect(430, y, 420, 34, P["iron"], W4))
        leaf.append(path("".join("M%d %dh0.1" % (x, y + 17) for x in range(462, 850, 64)), extra='stroke="%s" stroke-width="10" stroke-linecap="round"' % P["iron_light"]))
    leaf += [circle(790, 380, 30, "none", 'stroke="%s" stroke-width="11"' % OL),
             circle(790, 380, 30, "none", 'stroke="%s" stroke-width="6"' % P["iron_light"]),
             circle(790, 348, 12, P["iron"], W3)]
    closed = [wall, frame, group("leaf", *leaf), rect(0, 0, 1280, 720, "url(#vignette)")]
    write("Sprites/B0010.svg", svg(1280, 720, "Level 2, close view of the door: shut", defs, closed))
    outside = [rect(430, 56, 420, 664, "url(#sky)"),
               circle(560, 170, 40, "#fff3b0"),
               rect(430, 420, 420, 90, P["sea"]),
               path("M430 450Q640 440 850 455", extra='stroke="#bfe9f0" stroke-width="4" opacity="0.7"'),
               path("M430 500Q600 470 850 490V720H430Z", P["sand"]),
               path("M760 720Q740 520 680 330", extra='stroke="#7a5a38" stroke-width="18" stroke-linecap="round"'),
               path(palm_crown(680, 330, 150), P["palm"], 'stroke="#234a1e" stroke-width="3" stroke-linejoin="round"')]
    open_leaf = [poly([(850, 56), (1000, 16), (1000, 720), (850, 720)], "#5e3820", W5),
                 path("M900 44V720M950 30V720", extra='stroke="#3a2212" stroke-width="4"'),
                 poly([(850, 130), (1000, 96), (1000, 130), (850, 164)], P["iron"], W3)]
    opened = [wall, frame, group("outside", *outside), group("doorway", rect(430, 56, 420, 664, "none", W5)),
              group("leaf", *open_leaf), rect(0, 0, 1280, 720, "url(#vignette)")]
    write("Sprites/B0011.svg", svg(1280, 720, "Level 2, close view of the door: open onto the beach", defs, opened))
