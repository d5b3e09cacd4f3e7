"""Level 7's items (200x200) and their close-ups (640x420)."""
import math
from look import *
from things import *
import layout as L


def item(name, body):
    save(INV, name, svg(200, 200, g(name, body)))


def close(name, body):
    save(INV, name, svg(640, 420, g(name, body)))


# ---- the paper and the plateau: the chest's clues ---------------------------------------------------------------------
PAPER_ROWS = [("sun", 1), ("moon", 2), ("star", 3)]   # each symbol with the way its knob must point


def paper_sheet(x, y, w, h, w_ol=5):
    return (poly([(x, y + 8), (x + w, y), (x + w - 6, y + h), (x + 6, y + h - 6)], "url(#gPaper)", ol(w_ol))
            + line(x + w / 2, y + 4, x + w / 2 - 3, y + h - 3, PAPER_D, 2))


def paper_clue():
    parts = [paper_sheet(110, 20, 420, 380, 6)]
    for i, (sym, turn) in enumerate(PAPER_ROWS):
        cy = 90 + i * 118
        parts.append(symbol(sym, 210, cy, 40, INK, 7))
        parts.append(path(f"M270,{cy} L340,{cy} M326,{cy - 14} L342,{cy} L326,{cy + 14}", "none", f'stroke="{INK}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"'))
        parts.append(knob(420, cy, 44, turn))
    return g("paperClue", *parts)


def plateau_clue():
    cx, cy, r = 320, 210, 196
    parts = [plateau(cx, cy, r, w=6)]
    for i in range(3):
        x = cx + (i - 1) * r * 0.5
        for k in range(i + 1):
            parts.append(circle(x - 9 * i + 18 * k, cy - r * 0.32, 5, INK))
    return g("plateauClue", *parts)


# ---- the plate and the necklace ---------------------------------------------------------------------------------------
def necklace(cx, cy, s, w=4):
    """The gold necklace: a chain of beads hanging in a curve, with a green scarab pendant at the bottom."""
    beads = []
    for i in range(17):
        t = i / 16
        a = math.pi * (0.08 + 0.84 * t)
        x = cx - math.cos(a) * 80 * s
        y = cy - 40 * s + math.sin(a) * 62 * s
        beads.append(circle(round(x, 1), round(y, 1), round(6 * s, 1), "url(#gBrassR)", f'stroke="{OL}" stroke-width="{max(1.5, w * 0.5):.1f}"'))
    pend = (ellipse(cx, cy + 34 * s, 20 * s, 24 * s, "#2f8a5a", ol(w))
            + line(cx, cy + 14 * s, cx, cy + 54 * s, "#1b5a36", max(1.5, 2.5 * s))
            + ellipse(cx, cy + 8 * s, 10 * s, 7 * s, GOLD, f'stroke="{OL}" stroke-width="{max(1.5, w * 0.5):.1f}"'))
    return g("necklace", "".join(beads), pend)


def plate_big(crust=True, wet=False):
    cx, cy, r = 320, 214, 190
    parts = [circle(cx, cy, r, PORC, ol(6)),
             circle(cx, cy, r * 0.78, "none", f'stroke="{PBLUE}" stroke-width="10"'),
             circle(cx, cy, r * 0.9, "none", f'stroke="{PBLUE}" stroke-width="5" stroke-dasharray="18 12"')]
    for i in range(8):
        a = i * math.pi / 4
        parts.append(circle(cx + math.cos(a) * r * 0.84, cy + math.sin(a) * r * 0.84, 8, PBLUE))
    if crust:
        crust_d = (f"M{cx - 120},{cy - 10} Q{cx - 100},{cy - 118} {cx - 8},{cy - 112} Q{cx + 104},{cy - 120} {cx + 116},{cy - 6} "
                   f"Q{cx + 128},{cy + 100} {cx + 20},{cy + 114} Q{cx - 112},{cy + 120} {cx - 120},{cy - 10} Z")
        parts.append(path(crust_d, MUD, f'stroke="{MUD_D}" stroke-width="5"', extra='opacity="0.75"' if wet else ""))
        parts.append(path(f"M{cx - 60},{cy - 40} l30,20 M{cx + 40},{cy + 50} l30,-12 M{cx + 10},{cy - 70} l-20,24 M{cx - 40},{cy + 60} l24,6",
                          "none", f'stroke="{MUD_D}" stroke-width="5"'))
        # a bead of the chain shows at the crust's edge
        parts.append(circle(cx + 108, cy + 30, 9, "url(#gBrassR)", f'stroke="{OL}" stroke-width="3"'))
    return parts


def pouring_jar():
    body = jar(0, 0, 180, w=6)
    return f'<g transform="translate(566,58) rotate(-129)">{body}</g>'


def water():
    return g("water",
             path("M434,176 Q414,200 400,232 Q392,250 398,270", "none", 'stroke="#7fc3e6" stroke-width="16" stroke-linecap="round" opacity="0.85"'),
             ellipse(330, 240, 120, 46, "#7fc3e6", extra='opacity="0.45"'),
             circle(260, 200, 7, "#bfe4f6"), circle(380, 300, 6, "#bfe4f6"), circle(300, 290, 5, "#bfe4f6"))


# ---- the mummy case ---------------------------------------------------------------------------------------------------
def case_lying(cut=False, open_=False, band=False):
    """The mummy case lying across the close-up, head to the right."""
    parts = []
    if open_:
        # the lid set aside, leaning at the back, and the wrapped mummy in the open case
        # the lid, lifted off and laid behind the case
        lid = mummy_case(0, 0, 440, w=8, bound=False)
        parts.append(f'<g transform="translate(96,112) rotate(90) scale(0.55,1)">{lid}</g>')
        tub = "M60,250 Q56,200 120,196 L500,196 Q600,196 600,260 Q600,324 500,324 L120,324 Q56,320 60,250 Z"
        parts.append(path(tub, "#1f4a52", ol(6)))
        parts.append(path("M90,250 Q88,216 130,214 L490,214 Q570,214 570,260 Q570,306 490,306 L130,306 Q88,300 90,250 Z", "#0e2428"))
        wrap = "M110,256 Q110,226 150,224 L470,226 Q552,230 552,260 Q552,290 470,294 L150,296 Q110,290 110,256 Z"
        parts.append(path(wrap, "url(#gLinen)", ol(5)))
        parts.append(path(" ".join(f"M{x},{226 + (x % 3) * 2} l-22,68" for x in range(170, 470, 30)), "none", f'stroke="{LINEN_D}" stroke-width="4"'))
        parts.append(ellipse(505, 260, 40, 32, LINEN, ol(4)))
        # the label on the wrappings: its four colours large enough to read from the close-up
        parts.append(rect(236, 214, 192, 92, "#f4ead0", ol(4), rx=6))
        for i, k in enumerate(L7_CLUE):
            fill, _, kind = COLOURS[k]
            parts.append(mark(kind, 262 + i * 46, 260, 19, fill, OL, 3))
        return g("caseOpen", *parts)
    body = mummy_case(0, 0, 500, w=6, bound=not cut)
    parts.append(f'<g transform="translate(70,210) rotate(90)">{body}</g>')
    if cut:
        parts += [path("M220,118 Q200,140 212,168 M226,300 Q206,320 222,346", "none", 'stroke="#a8763a" stroke-width="10" stroke-linecap="round"'),
                  path("M380,114 Q400,136 388,162 M384,298 Q404,318 392,344", "none", 'stroke="#a8763a" stroke-width="10" stroke-linecap="round"'),
                  path("M270,70 L330,360", "none", 'stroke="#fff" stroke-width="6" stroke-linecap="round" opacity="0.7"')]
    return g("caseLying", *parts)


L7_CLUE = [2, 0, 3, 1]   # the colours on the mummy's band, left to right: green, red, yellow, blue


def band_clue():
    parts = [path("M0,120 Q320,90 640,120 L640,300 Q320,330 0,300 Z", "url(#gLinen)", ol(6)),
             path(" ".join(f"M{x},110 l-40,200" for x in range(40, 700, 70)), "none", f'stroke="{LINEN_D}" stroke-width="5"'),
             rect(70, 130, 500, 160, "#f6eed8", ol(5), rx=10)]
    for i, k in enumerate(L7_CLUE):
        fill, dark, kind = COLOURS[k]
        cx = 130 + i * 127
        parts.append(rect(cx - 50, 160, 100, 100, fill, ol(5), rx=10))
        parts.append(mark(kind, cx, 210, 30, "#fdf8ea", OL, 4))
    return g("bandClue", *parts)


# ---- the casket -------------------------------------------------------------------------------------------------------
def casket_body(front):
    """The casket seen from the front and a little above: body, carved lid with the necklace's groove."""
    return [rect(90, 170, 460, 230, "#7a3e22", ol(6), rx=14),
            rect(90, 170, 460, 24, "#5a2a14"),
            rect(110, 206, 420, 176, "none", 'stroke="#5a2a14" stroke-width="5"', rx=10),
            front]


def casket_lid(necklace_in):
    parts = [poly([(130, 62), (510, 62), (550, 170), (90, 170)], "#9a5a30", ol(6)),
             poly([(150, 74), (490, 74), (522, 160), (118, 160)], "none", 'stroke="#5a2a14" stroke-width="4"')]
    # the groove: the necklace's shape cut into the lid
    groove = []
    for i in range(17):
        t = i / 16
        a = math.pi * (0.08 + 0.84 * t)
        groove.append(circle(round(320 - math.cos(a) * 150, 1), round(82 + math.sin(a) * 44, 1), 8, "#3a1a0a"))
    parts.append("".join(groove))
    parts.append(ellipse(320, 140, 20, 16, "#3a1a0a"))
    if necklace_in:
        beads = []
        for i in range(17):
            t = i / 16
            a = math.pi * (0.08 + 0.84 * t)
            beads.append(circle(round(320 - math.cos(a) * 150, 1), round(82 + math.sin(a) * 44, 1), 7, "url(#gBrassR)", f'stroke="{OL}" stroke-width="2"'))
        parts.append("".join(beads))
        parts.append(ellipse(320, 140, 18, 14, "#2f8a5a", ol(3)))
    return g("lid", *parts)


def cover_shut():
    x, y, w, h = L.OPENBOX2
    return g("coverShut", rect(x - 10, y - 8, w + 20, h + 16, "url(#gBrass)", ol(5), rx=8),
             ellipse(x + w / 2, y + h / 2, 30, 22, "none", f'stroke="{BRASS_D}" stroke-width="4"'))


def cover_open():
    x, y, w, h = L.OPENBOX2
    parts = [rect(x - 10, y - 8, w + 20, h + 16, "#2a140a", ol(5), rx=8),
             rect(x + w + 14, y - 8, 40, h + 16, "url(#gBrass)", ol(4), rx=6)]
    for i in range(4):
        parts.append(rect(x + 10 + i * 46, y + 14, 38, 38, "#f4ead0", ol(3), rx=4))
    parts.append(rect(x + w / 2 - 26, y + 66, 52, 28, "url(#gBrass)", ol(3), rx=6))
    return g("coverOpen", *parts)


def lock_panel(pressed):
    parts = [rect(0, 0, 640, 420, "#7a3e22", ol(6), rx=18),
             rect(30, 30, 580, 360, "url(#gBrass)", ol(5), rx=14),
             rect(50, 50, 540, 320, "none", f'stroke="{BRASS_D}" stroke-width="4"', rx=10)]
    for i, (cx, cy) in enumerate(L.COLOUR_BOXES):
        s = L.COLOUR_SIZE
        parts.append(rect(cx - s / 2 - 10, cy - s / 2 - 10, s + 20, s + 20, BRASS_D, ol(4), rx=8))
        parts.append(rect(cx - s / 2, cy - s / 2, s, s, "#2a140a"))
    x, y, w, h = L.UNLOCK2
    dy = 8 if pressed else 0
    if pressed:
        parts.append(rect(x, y + 8, w, h - 8, BRASS_D, ol(5), rx=12))
        parts.append(rect(x + 10, y + 16, w - 20, h - 26, "#6e5420", rx=8))
    else:
        parts.append(rect(x, y + 8, w, h - 8, "#5e4516", rx=12))
        parts.append(rect(x, y, w, h - 8, "url(#gBrass)", ol(5), rx=12))
    parts.append(eye(x + w / 2, y + 36 + dy, 30, 3))
    return g("colourLock", *parts)


def casket_open(with_eye):
    ex, ey, ew, eh = L.EYE_IN_CASKET
    parts = [rect(130, 10, 380, 140, "#9a5a30", ol(6), rx=10),
             rect(150, 28, 340, 106, "#7a1e2a", ol(3), rx=8),
             poly([(90, 150), (550, 150), (550, 250), (90, 250)], "#5a1018", ol(6)),
             ellipse(320, 205, 120, 38, "#3a0a10")]
    if with_eye:
        parts.append(eye(ex + ew / 2, ey + eh / 2 + 6, 70, 5))
    parts += [rect(90, 240, 460, 160, "#7a3e22", ol(6), rx=14), rect(110, 262, 420, 120, "none", 'stroke="#5a2a14" stroke-width="5"', rx=10)]
    return g("casketOpen", *parts)


def make():
    # items in the bar
    item("gpaper", paper_sheet(30, 40, 140, 120, 5) + symbol("sun", 70, 80, 16, INK, 3) + symbol("moon", 70, 120, 16, INK, 3)
         + knob(130, 80, 16, 1, small=True) + knob(130, 120, 16, 2, small=True))
    item("gplateau", plateau(100, 100, 88, w=5))
    item("gplate", plate(100, 100, 86, stand=False, w=5))
    item("gkedra", jar(100, 190, 180, w=5))
    item("gmummy", mummy_case(100, 194, 188, w=5))
    item("gsword", f'<g transform="translate(100,100) rotate(-40) translate(-104,-24)">{sword(0, 0, 170, 48, 5)}</g>')
    item("gkelada", necklace(100, 96, 1.05, 5))
    item("gmummy4", f'<g transform="translate(-8,8) scale(0.34)">{case_lying(open_=True)}</g>')
    item("geye", eye(100, 100, 84, 5))
    box_small = casket_body(cover_shut())
    item("gbox", f'<g transform="translate(0,30) scale(0.3125)">{"".join(box_small)}{casket_lid(False)}</g>')
    item("gbox7", f'<g transform="translate(0,30) scale(0.3125)">{"".join(casket_body(cover_open()))}{casket_lid(True)}</g>')

    # close-ups
    close("gpaper1", paper_clue())
    close("gplateau1", plateau_clue())
    close("gplate1", "".join(plate_big()))
    close("gplate2", "".join(plate_big(wet=True)) + water() + pouring_jar() + necklace(320, 214, 1.2, 4))
    close("gplate4", "".join(plate_big(crust=False)) + necklace(320, 150, 1.6, 5))
    close("gmummy1", case_lying())
    close("gmummy2", case_lying(cut=True))
    close("gmummy41", case_lying(open_=True))
    close("gmummy5", band_clue())
    close("gbox1", "".join(casket_body(cover_shut())) + casket_lid(False))
    for name in ("gbox2", "gbox71"):
        close(name, "".join(casket_body(cover_open())) + casket_lid(True))
    close("gbox5", lock_panel(False))
    close("gbox6", lock_panel(True))
    close("gbox3", casket_open(True))
    close("gbox4", casket_open(False))
