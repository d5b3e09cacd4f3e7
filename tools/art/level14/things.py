"""The foundry's things, each drawn once in its own unit box by a function and placed with a transform, so the main
view, the close views, the overlays and the items share one drawing: box 3's symbols and the compass needles, the
window, the drawing frame, the boxes and the chest with their lifted lids, the padlock, the clock, the hammer, the
plate, the key, the bottle, the mould, the compasses, the magnets, the metal and the door."""
from look import *  # noqa: F401,F403


# ---------------------------------------------------------------- symbols and clue marks

def sign(i, cx, cy, r, color=INK, w=None):
    """Symbol i of box 3's sheet, drawn in a stroke of its own."""
    w = w or r * 0.22
    s = f'fill="none" stroke="{color}" stroke-width="{w}" stroke-linejoin="round" stroke-linecap="round"'
    if i == 0:
        return f'<circle cx="{cx}" cy="{cy}" r="{r * 0.8}" {s}/>'
    if i == 1:
        return f'<path d="M{cx},{cy - r * .85} L{cx + r * .85},{cy + r * .7} L{cx - r * .85},{cy + r * .7} Z" {s}/>'
    if i == 2:
        return f'<rect x="{cx - r * .7}" y="{cy - r * .7}" width="{r * 1.4}" height="{r * 1.4}" {s}/>'
    if i == 3:
        p = []
        for k in range(10):
            a = -math.pi / 2 + k * math.pi / 5
            rr = r * (0.9 if k % 2 == 0 else 0.4)
            p.append(f"{cx + rr * math.cos(a):.1f},{cy + rr * math.sin(a):.1f}")
        return f'<polygon points="{" ".join(p)}" {s}/>'
    if i == 4:
        return f'<path d="M{cx - r * .7},{cy - r * .7} L{cx + r * .7},{cy + r * .7} M{cx + r * .7},{cy - r * .7} L{cx - r * .7},{cy + r * .7}" {s}/>'
    if i == 5:
        return f'<path d="M{cx},{cy - r * .9} L{cx + r * .7},{cy} L{cx},{cy + r * .9} L{cx - r * .7},{cy} Z" {s}/>'
    if i == 6:
        return (f'<path d="M{cx + r * .3},{cy - r * .8} A{r * .8},{r * .8} 0 1 0 {cx + r * .3},{cy + r * .8} '
                f'A{r * .6},{r * .6} 0 1 1 {cx + r * .3},{cy - r * .8} Z" {s}/>')
    return (f'<path d="M{cx - r * .9},{cy} q{r * .225},{-r * .6} {r * .45},0 t{r * .45},0 t{r * .45},0 t{r * .45},0" {s}/>'
            f'<path d="M{cx - r * .9},{cy + r * .5} q{r * .225},{-r * .6} {r * .45},0 t{r * .45},0 t{r * .45},0 t{r * .45},0" {s}/>')


def needle(cx, cy, r, turn, sw):
    """A magnet needle turned clockwise by `turn` degrees from pointing up: red (marked N) end first."""
    return g("needle",
             P(f"M{cx},{cy - r} L{cx + r * .28},{cy} L{cx - r * .28},{cy} Z", RED, sw),
             P(f"M{cx},{cy + r} L{cx + r * .28},{cy} L{cx - r * .28},{cy} Z", IRON_L, sw),
             C(cx, cy - r * .55, r * .1, "#fff"),
             t=f"rotate({turn},{cx},{cy})")


# ---------------------------------------------------------------- objects in unit boxes

def window(chain=True, sw=5):
    """The window with the chain on its hook, 230x270."""
    parts = [R(10, 10, 210, 220, WOOD_D, sw, 6), R(28, 28, 174, 184, SKY),
             P("M28,150 L80,110 L120,140 L170,100 L202,125 L202,212 L28,212 Z", "#7fa3b8"),
             line(115, 28, 115, 212, WOOD_D, 10), line(28, 120, 202, 120, WOOD_D, 10),
             R(0, 228, 230, 24, WOOD, sw, 4)]
    if chain:
        links = []
        for k in range(9):
            y = 30 + k * 24
            links.append(f'<ellipse cx="250" cy="{y}" rx="{8 if k % 2 else 12}" ry="14" fill="none" stroke="{IRON_D}" stroke-width="9"/>'
                         f'<ellipse cx="250" cy="{y}" rx="{8 if k % 2 else 12}" ry="14" fill="none" stroke="{IRON_L}" stroke-width="4"/>')
        parts.append(g("chain", C(250, 14, 8, IRON_D, sw), *links))
    else:
        parts.append(C(250, 14, 8, IRON_D, sw))
    return g("window", *parts)


def drawing_frame(sw=5):
    """The framed drawing, 420x360: four symbols of the box on the shelf, and the door's two needles in their magnets."""
    parts = [R(0, 0, 420, 360, WOOD_D, sw, 8), R(22, 22, 376, 316, PAPER)]
    for k, s in enumerate([2, 7, 5, 4]):
        cx = 72 + k * 92
        parts.append(sign(s, cx, 90, 30, INK, 7))
        parts.append(f'<text x="{cx}" y="150" font-family="DejaVu Sans" font-size="26" text-anchor="middle" fill="{INK}">{k + 1}</text>')
    parts.append(line(40, 170, 380, 170, "#b59b70", 3))
    for cx, turn in ((140, 45), (280, -45)):
        # drawn as the door's compasses show them: the eight marks round the face, the needle between them
        # each ringed in red as the magnet rings them on the door: a needle turns only inside its magnet
        # the magnet turns with its needle on the door, so here too its open end lies where the needle points
        parts.append(f'<g transform="rotate({turn} {cx} 255)">' + magnet_ring(cx, 255, 63, 9) + "</g>")
        parts.append(C(cx, 255, 58, "#f7eedb", 5))
        parts += [line(cx + 44 * math.cos(a), 255 + 44 * math.sin(a), cx + 54 * math.cos(a), 255 + 54 * math.sin(a), INK, 4)
                  for a in [k * math.pi / 4 for k in range(8)]]
        parts.append(needle(cx, 255, 40, turn, 4))
    return g("drawing", *parts)


def box(style, state, sw=5):
    """A box 200x160 (lid from y 0 to 50 when shut); style 1 iron-bound wood, 2 iron, 3 copper.
    state: shut, open (lid up, inside shown)."""
    body, dark, light = {1: (WOOD, WOOD_D, WOOD_L), 2: (IRON, IRON_D, IRON_L), 3: (COPPER, COPPER_D, COPPER_L)}[style]
    parts = [shadow(100, 160, 110, 12)]
    if state == "shut":
        parts += [R(0, 50, 200, 110, body, sw, 6), R(-6, 10, 212, 48, light, sw, 10), line(10, 58, 190, 58, dark, 4)]
        if style == 1:
            parts += [R(20, 12, 14, 146, IRON_D), R(166, 12, 14, 146, IRON_D)]
    else:
        parts += [P("M-6,20 L206,20 L190,-70 L10,-70 Z", light, sw), P("M6,12 L194,12 L182,-58 L18,-58 Z", dark),
                  R(0, 50, 200, 110, body, sw, 6), R(12, 40, 176, 30, dark, 0, 4)]
    return g(f"box{style}", *parts)


def box_lid_lifted(style, sw=5):
    """A box's lid lifted off its unlocked body, the dark inside under it, in the unit box L.BOX_LIFTED."""
    body, dark, light = {1: (WOOD, WOOD_D, WOOD_L), 2: (IRON, IRON_D, IRON_L), 3: (COPPER, COPPER_D, COPPER_L)}[style]
    parts = [R(4, 34, 192, 30, "#1c120c"), R(-6, -8, 212, 48, light, sw, 10), line(10, 40, 190, 40, dark, 4)]
    if style == 1:
        parts += [R(20, -6, 14, 44, IRON_D), R(166, -6, 14, 44, IRON_D)]
    return g(f"lid{style}", *parts)


def chest_lid_lifted(sw=5):
    """The chest's lid lifted off its pried body, the dark inside under it, in the unit box L.CHEST_LIFTED."""
    return g("chestLid", R(6, 36, 668, 46, "#1c120c"), P("M-10,40 Q340,-60 690,40 Z", WOOD_L, sw))


def lifted_piece(drawing, unit, s):
    """A lifted lid as a picture of its own, its unit drawing scaled by s into L.lifted_rect of its place."""
    bx, by, bw, bh = unit
    return svg(round(bw * s, 1), round(bh * s, 1), g("lifted", drawing, t=f"scale({s}) translate({-bx},{-by})"))


def padlock(x, y, s, sw):
    return g("padlock", P(f"M{x - 14 * s},{y} v{-18 * s} a{14 * s},{14 * s} 0 0 1 {28 * s},0 v{18 * s}", "none", 0,
                          f' stroke="{IRON_L}" stroke-width="{7 * s}"'),
             R(x - 22 * s, y, 44 * s, 36 * s, BRASS, sw, 5 * s), C(x, y + 15 * s, 5 * s, INK))


def clock_obj(sw=5, broken=False):
    """The table clock, 100x100."""
    parts = [R(10, 78, 80, 16, WOOD_D, sw, 4), C(50, 45, 40, BRASS, sw), C(50, 45, 30, "#f6f0e0" if not broken else "#3a3a3a"),
             line(50, 45, 50, 22, INK, 5), line(50, 45, 66, 52, INK, 4), C(50, 45, 4, INK)]
    if broken:
        parts.append(P("M30,30 L44,42 L36,56 L52,48 L62,66 M58,24 L54,40 L70,36", "none", 0, f' stroke="{GLASS}" stroke-width="3"'))
    return g("clock", *parts)


def hammer_obj(sw=5):
    """The hammer lying down, 300x120."""
    return g("hammer", shadow(150, 104, 140, 10), R(20, 50, 210, 22, WOOD, sw, 8), R(220, 10, 60, 100, IRON, sw, 6),
             R(228, 18, 18, 84, IRON_L))


def plate_obj(stage=1, sw=5):
    """The copper plate, 260x150; stage 2 bears the chain's print, stage 3 the etched key."""
    parts = [shadow(130, 140, 120, 10), P("M10,30 L250,30 L240,130 L20,130 Z", COPPER, sw), P("M24,40 L236,40 L228,120 L32,120 Z", COPPER_L)]
    if stage >= 2:
        parts.append(P("M60,80 h140", "none", 0, f' stroke="{COPPER_D}" stroke-width="14" stroke-dasharray="18 8"'))
    if stage >= 3:
        parts.append(key_shape(60, 60, 1.0, "#3d5c2a", 0))
    return g("plate", *parts)


def key_shape(x, y, s, fill, sw):
    return g("keyshape", C(x, y + 20 * s, 20 * s, fill, sw),
             P(f"M{x + 18 * s},{y + 14 * s} h{102 * s} v{12 * s} h{-10 * s} v{14 * s} h{-12 * s} v{-14 * s} h{-12 * s} v{10 * s} h{-10 * s} v{-10 * s} h{-58 * s} Z", fill, sw),
             C(x, y + 20 * s, 8 * s, "#00000055"))


def bottle_obj(sw=5):
    """The bottle of etching liquid, 130x230."""
    return g("bottle", shadow(65, 222, 55, 8), R(45, 10, 40, 30, "#6b3a1c", sw, 4), R(52, 36, 26, 40, GLASS, sw),
             P("M52,76 L12,130 L12,218 L118,218 L118,130 L78,76 Z", GLASS, sw), P("M16,150 L114,150 L114,214 L16,214 Z", CHEM),
             R(36, 160, 58, 36, PAPER, 3), P("M52,170 l13,18 l13,-18", "none", 0, f' stroke="{INK}" stroke-width="4"'))


def mould_obj(state="empty", sw=5):
    """The sand mould for the key, 230x150; state: empty, filled, open (the key lies in it)."""
    parts = [shadow(115, 142, 110, 10), R(10, 30, 210, 110, "#a08a66", sw, 8), R(26, 44, 178, 82, "#c8b48c", 0, 6)]
    colour = {"empty": "#6e5a3c", "filled": GLOW, "open": "#6e5a3c"}[state]
    parts.append(key_shape(60, 64, 1.0, colour, 0))
    if state == "open":
        parts.append(key_shape(62, 62, 1.0, IRON_L, 4))
    return g("mould", *parts)


def compass_obj(sw=5, turn=0, with_needle=True):
    """One compass, 140x140 (on the door its needle is replaced by the magnet's)."""
    return g("compass", C(70, 70, 62, BRASS, sw), C(70, 70, 50, "#f7eedb"),
             *[line(70 + 44 * math.cos(a), 70 + 44 * math.sin(a), 70 + 50 * math.cos(a), 70 + 50 * math.sin(a), INK, 3)
               for a in [k * math.pi / 4 for k in range(8)]],
             needle(70, 70, 40, turn, 3) if with_needle else C(70, 70, 6, INK))


def magnet_ring(cx, cy, r, width):
    """The horseshoe magnet bent round a compass: a red band open at the top, its two ends the grey poles, so the
    drawing's ring and the door's ring read as the magnet in the bag."""
    def arc(a0, a1, colour, w):
        x0, y0 = cx + r * math.cos(math.radians(a0)), cy + r * math.sin(math.radians(a0))
        x1, y1 = cx + r * math.cos(math.radians(a1)), cy + r * math.sin(math.radians(a1))
        big = 1 if a1 - a0 > 180 else 0
        return (f'<path d="M{x0:.1f},{y0:.1f} A{r},{r} 0 {big} 1 {x1:.1f},{y1:.1f}" fill="none" stroke="{colour}" '
                f'stroke-width="{w}"/>')
    return (arc(-62, 242, INK, width + 6) + arc(-62, 242, RED, width)
            + arc(-62, -38, IRON_L, width) + arc(218, 242, IRON_L, width))


def door_compass(cx, cy, ring=False):
    """A compass on the door's plate, centred on (cx, cy): its face with the eight marks and its needle pointing up
    (the start). With the magnet ring round it, it is a piece of the door's lock and turns as a whole."""
    parts = []
    if ring:
        parts.append(magnet_ring(cx, cy, 64, 12))
    parts += [C(cx, cy, 58, BRASS, 4), C(cx, cy, 47, "#f7eedb"),
              *[line(cx + 38 * math.cos(a), cy + 38 * math.sin(a), cx + 46 * math.cos(a), cy + 46 * math.sin(a), INK, 4)
                for a in [k * math.pi / 4 for k in range(8)]],
              needle(cx, cy, 34, 0, 3)]
    return g("doorCompass", *parts)


def magnet_obj(sw=5):
    """A horseshoe magnet, 160x120."""
    return g("magnet", P("M20,10 h40 v50 a20,20 0 0 0 40,0 v-50 h40 v50 a60,60 0 0 1 -120,0 Z", RED, sw),
             R(20, 10, 40, 22, IRON_L, sw), R(100, 10, 40, 22, IRON_L, sw))


def metal_obj(sw=5):
    """The metal ingot, 220x90."""
    return g("metal", P("M20,20 L200,20 L215,80 L5,80 Z", IRON_L, sw), P("M32,28 L188,28 L194,46 L26,46 Z", "#c4cad0"))


def door(state, placed="empty", sw=5, magnets=(0, 0), plate=True):
    """The iron door, 200x470 (main-view size): the round plate, what is placed on it, the handle."""
    parts = [R(-14, -12, 228, 486, "#3b2418"), ]
    if state == "open":
        parts += [R(0, 0, 200, 470, "#120c08"), P("M0,0 L-60,30 L-60,450 L0,470 Z", IRON, sw)]
        return g("door", *parts)
    parts += [R(0, 0, 200, 470, IRON, sw, 4), R(14, 14, 172, 442, IRON_D, 0, 3), R(24, 24, 152, 422, IRON),
              *[C(x, y, 5, IRON_L) for x in (30, 170) for y in (40, 160, 300, 430)],
              R(30, 80, 140, 84, "#4b4f55", 4, 10) if plate else "", R(150, 270, 22, 60, BRASS, 4, 6)]
    if placed in ("compasses", "magnets"):
        parts += [g("compasses", compass_obj(3 / 0.5, 0).replace('id="compass"', 'id="c1"'), t=at(40, 88, 0.5)),
                  g("compasses2", compass_obj(3 / 0.5, 0), t=at(100, 88, 0.5))]
    if placed == "magnets":
        parts += [g("m1", needle(75, 123, 26, magnets[0], 3)), g("m2", needle(135, 123, 26, magnets[1], 3))]
    return g("door", *parts)


def chest(state, x, y, s):
    """The long chest, 680x280 at scale 1 (lid 210 high when open), with its keyhole plate for the metal."""
    sw = 5 / s
    if state == "shut":
        inner = [shadow(340, 280, 350, 16), R(0, 70, 680, 210, WOOD, sw, 10),
                 P("M-10,80 Q340,-20 690,80 Z", WOOD_L, sw), R(60, 70, 26, 210, IRON_D), R(594, 70, 26, 210, IRON_D),
                 R(300, 110, 80, 90, IRON, sw, 8), R(318, 140, 44, 14, INK, 0, 4)]
    else:
        inner = [shadow(340, 280, 350, 16), P("M-10,60 L690,60 L660,-210 L20,-210 Z", WOOD_L, sw),
                 P("M20,50 L660,50 L636,-180 L44,-180 Z", WOOD_D),
                 R(0, 70, 680, 210, WOOD, sw, 10), R(20, 60, 640, 50, "#3a2414", 0, 6),
                 R(60, 70, 26, 210, IRON_D), R(594, 70, 26, 210, IRON_D), R(300, 110, 80, 90, IRON, sw, 8),
                 R(316, 136, 48, 22, IRON_L, 0, 4)]
    return g("chest", *inner, t=at(x, y, s))
