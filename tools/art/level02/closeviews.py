"""Level 2's close views: the chest (B0005..B0007), its switch lock (B0012 and its masks), the plate's table
(B0002..B0004) and the door (B0010, B0011)."""
import math, random
from look import *
from layout import *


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

CHEST_LOCK = [530, 372, 220, 180]    # the brass lock on the chest's front in the chest views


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


CHEST_OPENED = [240, 150, 800, 410]   # over the shut chest once unlocked: its lid lifted, its switches set
CHEST_BOX = [246, 186, 788, 412]      # where the chest is drawn in the chest views
LID_LIFT = 18


def chest_closed(opened=False):
    """The shut chest; opened: unlocked, its switches set and the lid lifted off the rim."""
    lid = [poly([(250, 270), (1030, 270), (985, 204), (295, 204)], P["teak_light"], W5),
           path("M300 238H980", extra='stroke="%s" stroke-width="3" opacity="0.5"' % P["teak_dark"]),
           rect(246, 270, 788, 66, "url(#teakFront)", W5),
           rect(246, 322, 788, 14, "url(#brassFill)", W3)]
    for x in (246, 992):
        lid.append(rect(x, 270, 42, 66, "url(#brassFill)", W4))
    if opened:
        gap = rect(262, 336 - LID_LIFT - 4, 756, LID_LIFT + 8, "#1e1008")
        return [group("chest", *chest_body(336, PATTERN), gap, '<g transform="translate(0,%d)">%s</g>' % (-LID_LIFT, "".join(lid)))]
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
    x, y, w, h = CHEST_OPENED
    write("Sprites/B0005_open.svg", svg(w, h, "Level 2, over the shut chest: unlocked, its lid lifted and its switches as they opened it",
                                        base_defs(), [wall_and_floor(), *chest_closed(True), rect(0, 0, 1280, 720, "url(#vignette)")],
                                        "%d %d %d %d" % (x, y, w, h)))
    x, y, w, h = CHEST_LOCK
    write("Sprites/B0005_lockset.svg", svg(w, h, "Level 2, over the chest views: its lock open, the switches as they opened it",
                                           base_defs(), [lock_plate_small(PATTERN), rect(0, 0, 1280, 720, "url(#vignette)")],
                                           "%d %d %d %d" % (x, y, w, h)))


# ---------------------------------------------------------------- the lock

def switch(x, y, on):
    cx = x + SWITCH_W / 2
    parts = [rect(x + 8, y + 6, SWITCH_W - 16, SWITCH_H - 12, P["iron"], W4 + ' rx="14"'),
             rect(x + 14, y + 12, SWITCH_W - 28, 10, P["iron_light"], 'rx="5" opacity="0.6"'),
             rect(cx - 11, y + 56, 22, 78, "#161210", 'rx="11"')]
    if on:
        parts += [circle(cx, y + 28, 19, P["ember_hot"], 'opacity="0.35"'),
                  circle(cx, y + 28, 12, P["ember_hot"], W3),
                  circle(cx - 4, y + 24, 4, "#fff6c8")]
        end = y + 60
    else:
        parts += [circle(cx, y + 28, 12, "#4a2a20", W3),
                  circle(cx - 4, y + 24, 3, "#8a6a5a", 'opacity="0.6"')]
        end = y + 128
    pivot = y + 95
    parts += [path("M%g %gV%g" % (cx, pivot, end), extra='stroke="%s" stroke-width="14" stroke-linecap="round"' % OL),
              path("M%g %gV%g" % (cx, pivot, end), extra='stroke="%s" stroke-width="7" stroke-linecap="round"' % P["brass"]),
              circle(cx, pivot, 13, "url(#brassFill)", W3),
              circle(cx, end, 12, P["brass_light"], W3)]
    return parts


def button(pressed):
    x, y, w, h = BUTTON
    cx, cy = x + w / 2, y + h / 2
    parts = [circle(cx, cy, 82, "url(#brassFill)", W5),
             circle(cx, cy, 68, "#5a1a12", W3)]
    if pressed:
        parts += [circle(cx, cy + 4, 58, "#8e2a1f", W4),
                  path("M%g %gA56 56 0 0 1 %g %g" % (cx - 52, cy - 6, cx + 52, cy - 6), extra='stroke="#3a0e08" stroke-width="8" opacity="0.6"')]
    else:
        parts += [circle(cx, cy - 2, 62, "#c8402e", W4),
                  ellipse(cx - 20, cy - 24, 24, 14, "#ffffff", 'opacity="0.3"'),
                  path("M%g %gA60 60 0 0 0 %g %g" % (cx - 54, cy + 12, cx + 54, cy + 12), extra='stroke="#7a1e14" stroke-width="8" opacity="0.6"')]
    return parts


def lock_view():
    parts = [rect(0, 0, 1280, 720, "url(#plankFill)")]
    parts.append(path("".join("M0 %dH1280" % y for y in range(60, 720, 120)), extra='stroke="%s" stroke-width="4" opacity="0.6"' % P["teak_dark"]))
    parts.append(rect(180, 34, 920, 570, "#3a2a14", 'rx="22" opacity="0.45"'))
    parts.append(rect(190, 40, 900, 560, "url(#brassFill)", W5 + ' rx="22"'))
    parts.append(rect(212, 60, 642, 520, P["brass_dark"], 'rx="14" opacity="0.45"'))
    for x, y in ((214, 64), (1066, 64), (214, 576), (1066, 576)):
        parts += [circle(x, y, 10, P["brass_dark"], W3), path("M%d %dh12" % (x - 6, y), extra='stroke="%s" stroke-width="3"' % OL)]
    cells = []
    for i in range(12):
        x, y, _, _ = switch_rect(i)
        cells += switch(x, y, False)
    body = [group("panel", *parts), group("switches", *cells), group("button", *button(False))]
    write("Sprites/B0012.svg", svg(1280, 720, "Level 2, the chest's lock: twelve switches, three rows of four, and the button",
                                   base_defs(), body))
    write("Sprites/B0012s.svg", svg(SWITCH_W, SWITCH_H, "Level 2, mask of a lock switch: flipped up, its lamp lit",
                                    base_defs(), [group("switchOn", *switch(0, 0, True))]))
    x, y, w, h = BUTTON
    write("Sprites/B0012p.svg", svg(w, h, "Level 2, mask of the lock's button: pressed", base_defs(),
                                    [group("buttonPressed", *button(True))], "%d %d %d %d" % (x, y, w, h)))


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
