"""Writes every picture of level 16 (the Egyptian storeroom). Run: python3 tools/art/level16/make.py

Each object is drawn once in its own unit box by a function and placed with a transform, so the main view, the close
views and the main view's overlays (crops of the main view in its changed state) share one drawing.
"""
import math
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(__file__))
import layout as L  # noqa: E402

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import at, placed, write, write_boxes  # noqa: E402

INK = "#1e140c"
SAND_L, SAND, SAND_D = "#e2c48c", "#cfa866", "#a9814a"
FLOOR_L, FLOOR, FLOOR_D = "#9c7a4e", "#85653e", "#5e4528"
WOOD_L, WOOD, WOOD_D = "#b5773f", "#8e5828", "#5c3516"
GOLD_L, GOLD, GOLD_D = "#f4d36a", "#d7a932", "#9a7418"
LAPIS, LAPIS_D = "#3159a8", "#1f3a73"
TURQ = "#2fa39a"
RED = "#b8402f"
IRON_L, IRON, IRON_D = "#9aa0a6", "#687078", "#40464d"
PAPYRUS = "#efdcaa"
DARK = "#2a1b10"
CHEST_COLOURS = [(RED, "#7e2a1f"), (TURQ, "#1d6d66"), (LAPIS, LAPIS_D)]


def svg(w, h, body, view_box=None):
    vb = view_box or f"0 0 {w} {h}"
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{vb}">\n{body}\n</svg>\n'


g = placed


def st(sw):
    return f' stroke="{INK}" stroke-width="{sw}" stroke-linejoin="round" stroke-linecap="round"' if sw else ""


def R(x, y, w, h, fill, sw=0, rx=0, extra=""):
    return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{rx}" fill="{fill}"{st(sw)}{extra}/>'


def C(cx, cy, r, fill, sw=0, extra=""):
    return f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{fill}"{st(sw)}{extra}/>'


def E(cx, cy, rx, ry, fill, sw=0, extra=""):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="{fill}"{st(sw)}{extra}/>'


def P(d, fill, sw=0, extra=""):
    return f'<path d="{d}" fill="{fill}"{st(sw)}{extra}/>'


def poly(pts, fill, sw=0, extra=""):
    return f'<polygon points="{" ".join(f"{x},{y}" for x, y in pts)}" fill="{fill}"{st(sw)}{extra}/>'


def line(x1, y1, x2, y2, colour=INK, w=4):
    return f'<line x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}" stroke="{colour}" stroke-width="{w}" stroke-linecap="round"/>'


def grad(id_, top, bottom, x2=0, y2=1):
    return (f'<linearGradient id="{id_}" x1="0" y1="0" x2="{x2}" y2="{y2}"><stop offset="0" stop-color="{top}"/>'
            f'<stop offset="1" stop-color="{bottom}"/></linearGradient>')


def defs():
    return "<defs>" + grad("wall", SAND_L, SAND) + grad("floor", FLOOR, FLOOR_D) + grad("gold", GOLD_L, GOLD_D, 1, 1) \
        + grad("wood", WOOD_L, WOOD_D) + grad("dark", "#3b2615", "#140c06") + "</defs>"


def roman(n, x, y, s=1.0, colour=GOLD):
    """The chest's number as upright strokes, I to III, centred at x."""
    w = 14 * s
    x0 = x - (n - 1) * w / 2
    return "".join(R(x0 + i * w - 3 * s, y, 6 * s, 30 * s, colour, 2, 1) for i in range(n))


# ---------------------------------------------------------------------------------------------- symbols and clues
def symbol(k, cx, cy, s, colour=INK):
    """The four signs of chest 3: 0 sun, 1 eye, 2 ankh, 3 pyramid (drawn in a box of 100*s)."""
    w = 7 * s
    sc = f' stroke="{colour}" stroke-width="{w}" stroke-linecap="round" stroke-linejoin="round"'
    if k == 0:
        rays = "".join(f'<line x1="{cx + 28 * s * math.cos(a)}" y1="{cy + 28 * s * math.sin(a)}" '
                       f'x2="{cx + 44 * s * math.cos(a)}" y2="{cy + 44 * s * math.sin(a)}"{sc}/>'
                       for a in [i * math.pi / 4 for i in range(8)])
        return rays + f'<circle cx="{cx}" cy="{cy}" r="{20 * s}" fill="{GOLD}"{sc}/>'
    if k == 1:
        return (f'<path d="M{cx - 42 * s},{cy} Q{cx},{cy - 34 * s} {cx + 42 * s},{cy} Q{cx},{cy + 30 * s} {cx - 42 * s},{cy}Z" fill="#fff8e6"{sc}/>'
                f'<circle cx="{cx}" cy="{cy}" r="{12 * s}" fill="{colour}"/>'
                f'<path d="M{cx - 10 * s},{cy + 14 * s} L{cx - 16 * s},{cy + 40 * s} M{cx + 20 * s},{cy + 12 * s} Q{cx + 26 * s},{cy + 38 * s} {cx + 40 * s},{cy + 34 * s}" fill="none"{sc}/>')
    if k == 2:
        return (f'<ellipse cx="{cx}" cy="{cy - 24 * s}" rx="{14 * s}" ry="{20 * s}" fill="none"{sc}/>'
                f'<path d="M{cx - 32 * s},{cy} L{cx + 32 * s},{cy} M{cx},{cy - 4 * s} L{cx},{cy + 46 * s}" fill="none"{sc}/>')
    return (f'<path d="M{cx},{cy - 40 * s} L{cx + 46 * s},{cy + 36 * s} L{cx - 46 * s},{cy + 36 * s}Z" fill="{GOLD}"{sc}/>'
            f'<path d="M{cx},{cy - 40 * s} L{cx + 8 * s},{cy + 36 * s}" fill="none" stroke="{colour}" stroke-width="{w * 0.6}"/>')


def dots(n, cx, y, r=9):
    return "".join(C(cx + (i - (n - 1) / 2) * 3 * r, y, r, INK) for i in range(n))


def arrow_dial(cx, cy, r, angle_deg, ticks=4):
    """A clue dial: a ring with its pointer at angle (0 up, counted clockwise on screen)."""
    a = math.radians(angle_deg)
    tx, ty = cx + math.sin(a) * r * 0.78, cy - math.cos(a) * r * 0.78
    bx, by = cx - math.sin(a) * r * 0.3, cy + math.cos(a) * r * 0.3
    px, py = math.cos(a) * r * 0.16, math.sin(a) * r * 0.16
    tick = "".join(line(cx + math.sin(t) * r * 0.86, cy - math.cos(t) * r * 0.86,
                        cx + math.sin(t) * r, cy - math.cos(t) * r, INK, 3)
                   for t in [i * 2 * math.pi / ticks for i in range(ticks)])
    return (C(cx, cy, r, "#fbf1d6", 4) + tick + line(bx, by, tx, ty, RED, 8)
            + poly([(tx, ty), (tx - px * 2 - math.sin(a) * r * 0.22, ty - py * 2 + math.cos(a) * r * 0.22),
                    (tx + px * 2 - math.sin(a) * r * 0.22, ty + py * 2 + math.cos(a) * r * 0.22)], RED, 2)
            + C(cx, cy, r * 0.1, INK))


# ---------------------------------------------------------------------------------------------- objects
def chest(n, state, inner=""):
    """Chest n (0..2) in a 600x400 box; the raised lid reaches up to y -200. state: shut / open."""
    main, dark = CHEST_COLOURS[n]
    parts = [E(300, 400, 320, 22, "#00000040")]
    if state == "open":
        parts += [P("M30,100 L60,-140 Q300,-175 540,-140 L570,100Z", dark, 5),
                  P("M80,80 L100,-115 Q300,-140 500,-115 L520,80Z", "url(#wood)", 3),
                  R(20, 70, 560, 50, DARK, 5, 6), inner]
    parts += [R(10, 100, 580, 300, main, 5, 10), R(10, 100, 580, 34, GOLD, 4, 6), R(10, 366, 580, 34, GOLD, 4, 6)]
    parts += [R(60, 160, 36, 180, GOLD, 3, 4), R(504, 160, 36, 180, GOLD, 3, 4)]
    parts += [roman(n + 1, 150, 230, 1.6, GOLD_L), roman(n + 1, 450, 230, 1.6, GOLD_L)]
    if state == "shut":
        parts += [P("M0,110 L0,40 Q300,-10 600,40 L600,110Z", main, 5), R(0, 86, 600, 26, GOLD, 4, 4)]
    # the lock plate shows how the chest opens: a dial for the dial chests, an eye for the chest of signs
    parts += [R(250, 150, 100, 120, "url(#gold)", 4, 10)]
    if n < 2:
        parts += [C(300, 210, 36, "#fff8e6", 4), line(300, 210, 300, 184, INK, 6), C(300, 210, 6, INK)]
    else:
        parts += [symbol(1, 300, 206, 0.62)]
    return "\n".join(parts)


def ajar_lid(n):
    """An unlocked chest's lid, lifted off its rim with the dark inside showing under it: drawn over the shut
    chest, which it covers wholly from the rim up."""
    main, _ = CHEST_COLOURS[n]
    return "\n".join([R(6, 70, 588, 46, DARK, 4, 4), P("M0,80 L0,10 Q300,-40 600,10 L600,80Z", main, 5),
                      R(0, 56, 600, 26, GOLD, 4, 4)])


def ajar_piece(n, x, y, s):
    """The lifted lid of chest n as a picture of its own, to cover L.ajar_rect where the chest stands at (x, y)
    scaled by s."""
    bx, by, bw, bh = L.AJAR_BOX
    r = L.ajar_rect((x, y, s))
    return svg(r[2], r[3], defs() + "\n" + g("lid", ajar_lid(n), t=f"translate({-bx},{-by})"), f"0 0 {bw} {bh}")


def open_drawer(x, y, w, h, sw=5):
    """Chest 2's sideboard drawer pulled out and empty, in the box (x, y, w, h)."""
    return "\n".join([R(x, y, w, h, WOOD_D, sw, 4), R(x + w * 0.056, y + h * 0.095, w * 0.888, h * 0.667, DARK, max(2, sw - 2), 3),
                      R(x, y + h * 0.714, w, h * 0.286, WOOD, sw, 4)])


def door(state, wide=1.0):
    """The door in a 440x550 box. state: shut / set / unbolted / open. wide widens the round socket and the
    medallion across, for a view that squeezes the whole door narrower than it is tall, so that they stay round."""
    parts = [R(-30, -10, 500, 570, SAND_D, 0, 0), R(0, 0, 440, 550, DARK, 5, 0)]
    if state == "open":
        parts += [R(10, 10, 420, 540, "#0b0704"), poly([(0, 0), (-80, 40), (-80, 520), (0, 550)], WOOD_D, 5),
                  R(-20, 250, 110, 50, WOOD, 4, 4, ' transform="rotate(-25 30 275)"'),
                  R(350, 250, 110, 50, WOOD, 4, 4, ' transform="rotate(30 400 275)"'),
                  E(220, 545, 200, 12, "#3a2a1a")]
        return "\n".join(parts)
    parts += [R(8, 8, 424, 534, "url(#wood)", 4, 4)]
    parts += [line(8 + 106 * i, 14, 8 + 106 * i, 536, WOOD_D, 5) for i in range(1, 4)]
    # gold frame with the medallion socket
    parts += [E(220, 160, 62 * wide, 62, GOLD, 5), E(220, 160, 44 * wide, 44, DARK, 4)]
    if state in ("set", "unbolted"):
        parts += [g("medallion", medallion(), t=f"translate({220 - 44 * wide},116) scale({0.44 * wide},0.44)")]
    if state == "unbolted":
        parts += [E(220, 160, 70 * wide, 70, "none", 0, f' stroke="{GOLD_L}" stroke-width="6" stroke-dasharray="10 10"')]
    # bolts into the frame
    bx = 400 if state != "unbolted" else 350
    for y in (90, 450):
        parts += [R(bx - 60, y - 14, 110, 28, IRON, 4, 6), R(bx - 80, y - 22, 30, 44, IRON_D, 4, 4)]
    # the wooden bar across
    parts += [R(-50, 300, 540, 60, "url(#wood)", 5, 6), R(30, 290, 40, 80, IRON, 4, 4), R(370, 290, 40, 80, IRON, 4, 4)]
    return "\n".join(parts)


def medallion():
    """The Cleopatra medallion in a 200x200 box."""
    return "\n".join([
        C(100, 100, 92, "url(#gold)", 6), C(100, 100, 72, LAPIS, 4),
        P("M70,150 Q60,90 92,50 Q130,40 138,80 L134,104 L146,120 L132,124 L130,146 Q110,160 70,150Z", GOLD_L, 4),
        P("M70,150 Q58,90 92,50 Q112,44 124,56 Q96,66 92,108 L96,150Z", "#1d1d3a", 3),
        R(86, 44, 44, 12, GOLD, 3, 3), C(118, 86, 5, INK)])


def cabinet(locked, show_rope=True, compartment="shut", axe=True):
    """The wall cabinet in a 900x560 box (0,0 top-left); the rope hangs on its hook at the left."""
    parts = [R(250, 20, 640, 520, "url(#wood)", 5, 8), R(280, 50, 580, 190, WOOD_D, 4, 4)]
    parts += [R(300 + i * 140, 70, 110, 150, WOOD, 3, 3) for i in range(4)]
    parts += [vase(320 + i * 140, 110, i) for i in range(4)]
    cx, cy, cw, ch = 380, 290, 360, 240
    if compartment == "shut":
        parts += [R(cx, cy, cw, ch, WOOD, 5, 6), R(cx + 20, cy + 20, cw - 40, ch - 40, WOOD_D, 3, 4),
                  C(cx + cw - 40, cy + ch / 2, 12, GOLD, 3)]
        if locked:
            parts += [P(f"M{cx + 150},{cy + 100} v-28 a30,30 0 0 1 60,0 v28", "none", 0, f' stroke="{IRON_D}" stroke-width="12"'),
                      R(cx + 135, cy + 95, 90, 80, GOLD, 5, 10), C(cx + 180, cy + 125, 10, INK), R(cx + 176, cy + 128, 8, 26, INK)]
        else:
            parts += [P(f"M{cx + 150},{cy + 130} v-40 a30,30 0 0 1 60,0 v-14", "none", 0, f' stroke="{IRON_D}" stroke-width="12"'),
                      R(cx + 135, cy + 125, 90, 80, GOLD, 5, 10, f' transform="rotate(12 {cx + 180} {cy + 165})"')]
    else:
        parts += [R(cx, cy, cw, ch, "url(#dark)", 5, 6)]
        if axe:
            parts += [g("axe", axe_shape(), t=f"translate({cx + 30},{cy + 20}) scale(1.5,1.0)")]
        parts += [poly([(cx + cw, cy), (cx + cw + 180, cy - 30), (cx + cw + 180, cy + ch + 30), (cx + cw, cy + ch)], WOOD, 5),
                  C(cx + cw + 150, cy + ch / 2, 12, GOLD, 3)]
    # hook and rope
    parts += [R(140, 40, 30, 30, IRON, 4, 6)]
    if show_rope:
        parts += [rope_shape(40, 40, 1.0)]
    return "\n".join(parts)


def vase(x, y, k):
    colours = [RED, TURQ, GOLD, LAPIS]
    return (P(f"M{x + 25},{y} h40 v12 q30,20 25,60 q-5,30 -25,34 h-40 q-20,-4 -25,-34 q-5,-40 25,-60z", colours[k], 4)
            + R(x + 20, y + 50, 50, 8, INK))


def rope_shape(x, y, s):
    """A coil of rope hanging from a hook, in a 230x230 box."""
    parts = [E(115, 130, 90, 80, "none", 0, f' stroke="{INK}" stroke-width="30"'),
             E(115, 130, 90, 80, "none", 0, f' stroke="#c9a15c" stroke-width="22"'),
             E(115, 135, 66, 58, "none", 0, f' stroke="{INK}" stroke-width="26"'),
             E(115, 135, 66, 58, "none", 0, f' stroke="#b28a48" stroke-width="18"'),
             P("M90,210 q-10,20 0,20 M140,210 q10,20 0,20", "none", 0, f' stroke="{INK}" stroke-width="14"'),
             R(100, 36, 30, 30, IRON, 4, 4)]
    return g("rope", *parts, t=at(x, y, s))


def axe_shape():
    """The axe in a 200x200 box."""
    return "\n".join([R(90, 20, 22, 170, "url(#wood)", 5, 8),
                      P("M96,30 Q40,20 20,60 Q30,100 96,96Z", IRON_L, 5), P("M110,40 Q140,40 150,60 Q140,80 110,82Z", IRON, 4)])


def item_cup():
    return "\n".join([P("M40,40 H160 Q160,130 100,140 Q40,130 40,40Z", "url(#gold)", 6), R(90, 138, 20, 26, GOLD_D, 4),
                      E(100, 172, 50, 14, GOLD, 5), E(100, 40, 60, 12, GOLD_D, 5), symbol(2, 100, 88, 0.5), dots(1, 100, 125, 6)])


def item_plate():
    return "\n".join([C(100, 100, 88, GOLD, 6), C(100, 100, 64, "#fbf1d6", 4), symbol(3, 100, 88, 0.55), dots(2, 100, 140, 7)])


def item_perfume():
    return "\n".join([P("M70,70 Q20,110 40,160 Q60,190 100,190 Q140,190 160,160 Q180,110 130,70Z", TURQ, 6),
                      R(82, 36, 36, 38, GOLD, 5, 4), R(74, 14, 52, 26, LAPIS, 5, 8), E(100, 140, 46, 34, "#fbf1d6", 4),
                      symbol(1, 100, 132, 0.42), dots(3, 100, 166, 5)])


def item_paper():
    return "\n".join([P("M24,30 H176 V176 Q150,160 124,176 Q100,190 76,176 Q50,160 24,176Z", PAPYRUS, 6),
                      arrow_dial(55, 90, 26, -45, 8), arrow_dial(100, 90, 26, 0, 8), arrow_dial(145, 90, 26, 45, 8),
                      roman(2, 100, 128, 0.9, TURQ)])


def item_sword():
    return "\n".join([poly([(30, 170), (150, 50), (175, 25), (160, 60), (40, 180)], IRON_L, 5),
                      line(40, 170, 160, 50, IRON, 3), R(20, 150, 60, 14, GOLD, 4, 4, ' transform="rotate(-45 50 157)"'),
                      R(8, 172, 34, 14, WOOD, 4, 4, ' transform="rotate(-45 25 179)"')])


def item_carver():
    return "\n".join([R(30, 120, 80, 30, "url(#wood)", 5, 10, ' transform="rotate(-35 70 135)"'),
                      poly([(95, 100), (170, 40), (180, 50), (112, 118)], IRON_L, 5), R(88, 98, 22, 30, GOLD, 4, 3, ' transform="rotate(-35 99 113)"')])


def item_stick(stage):
    parts = [R(20, 92, 170, 18, "url(#wood)", 5, 8, ' transform="rotate(-40 100 100)"')]
    if stage >= 2:
        # the sword laid across the stick, its blade standing out up and to the left: an iron hook, drawn clear of the
        # slot's top right corner (where the magnifier sits)
        parts += [g("swordOnStick", item_sword(), t="translate(112,92) rotate(-90) scale(0.72) translate(-95,-105)")]
    if stage >= 3:
        parts += [R(96, 80, 34, 24, "#c9a15c", 4, 4, ' transform="rotate(-40 113 92)"'), line(100, 86, 118, 102, INK, 3)]
    if stage == 1:
        parts = [R(20, 92, 170, 18, "url(#wood)", 5, 8, ' transform="rotate(-40 100 100)"')]
    return "\n".join(parts)


def item_key():
    return "\n".join([C(60, 100, 38, "none", 0, f' stroke="{INK}" stroke-width="26"'), C(60, 100, 38, "none", 0, f' stroke="{GOLD}" stroke-width="16"'),
                      R(96, 90, 90, 20, GOLD, 5, 4), R(150, 108, 14, 30, GOLD, 4, 2), R(172, 108, 14, 22, GOLD, 4, 2)])


ITEMS = {"qcup": item_cup, "qplate": item_plate, "qperfume": item_perfume, "qpaper": item_paper,
         "qsword": item_sword, "qcarver": item_carver, "qstick": lambda: item_stick(1), "qstick2": lambda: item_stick(2),
         "qstick3": lambda: item_stick(3), "qkey": item_key, "qaxe": axe_shape, "qrope": lambda: rope_shape(0, 0, 0.87),
         "qcliopatra": medallion}


# ---------------------------------------------------------------------------------------------- rooms
def room_back():
    return "\n".join([R(0, 0, 1280, 720, "url(#wall)"), R(0, 0, 1280, 34, SAND_D),
                      poly([(0, 560), (1280, 560), (1280, 720), (0, 720)], "url(#floor)"),
                      R(0, 552, 1280, 12, FLOOR_D)]
                     + [line(0, 140 + 140 * i, 1280, 140 + 140 * i, SAND_D, 2) for i in range(3)]
                     + [R(0, 34, 1280, 20, LAPIS), R(0, 54, 1280, 8, GOLD)])


def open_crate(x, y, w, h):
    """The open crate the stick lies in, seen from the front: its dark inside shows over the front board."""
    return g("crate", R(x, y + h * 0.16, w, h * 0.84, "url(#wood)", 5, 4), line(x + w * 0.05, y + h * 0.4, x + w * 0.95, y + h * 0.95, WOOD_D, max(3, w / 40)),
             R(x + w * 0.04, y, w * 0.92, h * 0.2, DARK, 4, 3), R(x - w * 0.02, y + h * 0.16, w * 1.04, h * 0.12, WOOD, 4, 4))


def sideboard(x, y, w, h, drawer=True):
    """The low sideboard chest 2 stands on, with its one drawer in the middle (the drawer of "move1")."""
    parts = [R(x, y, w, h * 0.24, WOOD_L, 4, 4), R(x + w * 0.017, y + h * 0.24, w * 0.966, h * 0.76, "url(#wood)", 4, 0)]
    if drawer:
        dw, dh = w * 0.233, h * 0.6
        dx, dy = x + (w - dw) / 2, y + h * 0.26
        parts += [R(dx, dy, dw, dh, WOOD, max(3, w / 240), 4), R(dx + dw * 0.39, dy + dh * 0.35, dw * 0.22, dh * 0.21, GOLD, max(2, w / 300), 6)]
    return "\n".join(parts)


def leaning_stick():
    """The hooked stick left leaning against the wall by the key's place, once the key is down."""
    return g("stickLeaning", R(988, 150, 12, 440, "url(#wood)", 3, 6, ' transform="rotate(6 994 370)"'))


def main_view(rope=True, locked=True, key=True, carver=True, medal=False, stick=False):
    b = [defs(), room_back()]
    # cabinet (view1)
    b.append(g("cabinet", cabinet(locked, rope), t=at(-15, 95, 0.36)))
    # chest 1 on the floor
    b.append(g("chest1", chest(0, "shut"), t=at(*L.CHEST_MAIN[0])))
    # table with chest 2
    b.append(g("sideboard", sideboard(306, 490, 228, 100)))
    b.append(g("chest2", chest(1, "shut"), t=at(*L.CHEST_MAIN[1])))
    # door
    b.append(g("door", door("set" if medal else "shut", 0.78 / 0.405), t=f"translate({L.DOOR_SPOT[0] + 6},{L.DOOR_SPOT[1] + 5}) scale(0.405,0.78)"))
    # the open crate before the door, the carver leaning on the door
    b.append(open_crate(*L.MAIN_CRATE))
    if carver:
        b.append(g("carver", item_carver(), t=f"translate(800,470) rotate(90) scale(0.6)"))
    # the high wall with the key
    x, y = L.KEYWALL_SPOT[:2]
    b.append(g("keywall", R(x + 10, y + 10, 170, 230, SAND_D, 0, 6), R(x + 20, y + 20, 150, 210, SAND_L, 0, 4),
               R(x + 75, y + 38, 20, 14, IRON_D, 3, 3),
               g("key", item_key(), t=f"translate({x + 145},{y + 40}) rotate(90) scale(0.5)") if key else ""))
    if stick:
        b.append(leaning_stick())
    # chest 3
    b.append(g("chest3", chest(2, "shut"), t=at(*L.CHEST_MAIN[2])))
    # painting
    x, y, w, h = L.PAINTING_SPOT
    b.append(g("painting", R(x, y, w, h, GOLD, 5, 4), R(x + 14, y + 14, w - 28, h - 28, PAPYRUS, 3),
               arrow_dial(x + 40, y + 80, 18, 0), arrow_dial(x + 80, y + 80, 18, 0), arrow_dial(x + 120, y + 80, 18, 180),
               arrow_dial(x + 160, y + 80, 18, 90), roman(1, x + 100, y + 120, 0.8, RED)))
    # a statue of a cat on the right
    b.append(g("statue", E(1140, 585, 70, 12, "#00000040"), R(1080, 520, 120, 60, SAND_D, 0, 4),
               P("M1110,520 Q1100,420 1130,380 L1125,340 L1142,360 L1158,340 L1154,382 Q1180,420 1170,520Z", "#2b2b2b")))
    return "\n".join(b)


def chest_view(n, state, inner=""):
    return "\n".join([defs(), room_back(), g("chest", chest(n, state, inner), t=at(*L.CHEST_VIEW_AT))])


def chest2_view(state, sword=True, drawer="shut", paper=True):
    inner = g("sword", sword_flat(), t="") if (state == "open" and sword) else ""
    b = [defs(), room_back(), sideboard(40, 470, 1200, 140, drawer=(drawer == "shut"))]
    if drawer != "shut":
        b += [g("drawer", open_drawer(*L.DRAWER_OPEN),
                g("paper", item_paper(), t="translate(560,495) scale(0.8,0.5)") if paper else "",
                R(480, 575, 320, 30, WOOD, 5, 4))]
    b.append(g("chest", chest(1, state, inner), t=at(*L.CHEST2_VIEW_AT)))
    return "\n".join(b)


def sword_flat():
    """The sword leaning in the open chest (chest units): the hilt up at the left, the point down behind the front."""
    blade = g("blade", poly([(-40, 40), (560, 30), (600, 50), (560, 70), (-40, 62)], IRON_L, 6),
              line(-30, 50, 560, 50, IRON, 3), R(-70, 14, 40, 76, GOLD, 5, 6), R(-170, 36, 100, 30, WOOD, 5, 8),
              t="translate(150,-10) rotate(14) scale(0.7)")
    return blade


def lock_panel(n, pressed, kind):
    main, dark = CHEST_COLOURS[n]
    b = [defs(), room_back(), R(200, 90, 880, 500, dark, 0, 20), R(220, 110, 840, 460, main, 6, 16),
         roman(n + 1, 640, 130, 1.2, GOLD_L)]
    if kind == "dial1":
        b += [C(x + L.DIAL1 / 2, L.DIAL_Y + L.DIAL1 / 2, L.DIAL1 / 2 + 12, GOLD, 5) for x in L.DIAL1_X]
    elif kind == "dial2":
        b += [C(x + L.DIAL2 / 2, L.DIAL_Y - 15 + L.DIAL2 / 2, L.DIAL2 / 2 + 10, GOLD, 5) for x in L.DIAL2_X]
    else:
        b += [R(x - 10, L.SIGN_Y - 10, L.SIGN + 20, L.SIGN + 20, GOLD, 5, 10) for x in L.SIGN_X]
        # one, two, three dots under the buttons: the marked things' dots tell which sign goes where
        b += [dots(i + 1, x + L.SIGN / 2, L.SIGN_Y + L.SIGN + 36, 9) for i, x in enumerate(L.SIGN_X)]
    x, y, w, h = L.UNLOCK
    d = 6 if pressed else 0
    b += [R(x, y + 10, w, h, "#00000055", 0, 16), g("unlock", R(x, y + d, w, h - 4, GOLD_D if pressed else GOLD, 5, 16),
                                                   poly([(x + 80, y + 22 + d), (x + 130, y + 43 + d), (x + 80, y + 64 + d)], INK))]
    return "\n".join(b)


def dial_piece(size, ticks):
    r = size / 2
    parts = [C(r, r, r - 4, "#fbf1d6", 5)]
    parts += [line(r + math.sin(t) * r * 0.74, r - math.cos(t) * r * 0.74, r + math.sin(t) * r * 0.9, r - math.cos(t) * r * 0.9, INK, 4)
              for t in [i * 2 * math.pi / ticks for i in range(ticks)]]
    parts += [poly([(r, r * 0.18), (r + r * 0.18, r * 0.5), (r + 6, r * 0.5), (r + 6, r), (r - 6, r), (r - 6, r * 0.5), (r - r * 0.18, r * 0.5)], RED, 3),
              C(r, r, r * 0.16, GOLD, 4)]
    return svg(size, size, "\n".join(parts))


def door_view(state, carver=True):
    b = [defs(), room_back(), g("door", door(state), t=at(420, 50, 1.0))]
    # the open crate the stick lies in (main1), before the door as in the main view; the carver is its own picture
    b.append(open_crate(*L.CRATE_SPOT))
    return "\n".join(b)


def carver_leaning():
    """The carver as it leans on the door's lower right, in the door view's carver rectangle."""
    w, h = L.CARVER_RECT[2], L.CARVER_RECT[3]
    return svg(w, h, defs() + "\n" + g("carver", item_carver(), t="translate(233,-37) rotate(90) scale(1.4)"))


def crate_view(stick=True):
    b = [defs(), room_back(), g("crate", R(160, 240, 960, 360, "url(#wood)", 6, 6), R(180, 260, 920, 200, DARK, 4, 4),
                                 line(170, 480, 1110, 480, WOOD_D, 10), line(170, 540, 1110, 540, WOOD_D, 10),
                                 R(150, 230, 980, 34, WOOD_L, 5, 4))]
    if stick:
        b.append(g("stick", R(260, 330, 760, 40, "url(#wood)", 6, 16)))
    b.append(R(150, 440, 980, 30, WOOD, 5, 4))
    return "\n".join(b)


def cabinet_view(locked, rope, compartment="shut", axe=True):
    return "\n".join([defs(), room_back(), g("cabinet", cabinet(locked, False, compartment, axe), t=at(90, 40, 1.0))])


def key_wall(state):
    """state: onWall / wstick / onGround / empty."""
    b = [defs(), room_back(), R(430, 20, 420, 540, SAND_D, 0, 10), R(450, 40, 380, 500, SAND_L, 0, 8),
         R(620, 60, 40, 26, IRON_D, 4, 4)]
    b += [symbol(2, 520, 300, 0.6, SAND_D), symbol(1, 760, 300, 0.6, SAND_D)]
    if state in ("onWall", "wstick"):
        b.append(g("key", item_key(), t="translate(700,70) rotate(90) scale(0.7)"))
    if state == "wstick":
        b.append(g("stick", line(820, 600, 660, 120, INK, 30), line(820, 600, 660, 120, WOOD, 20),
                   P("M660,120 q-10,-40 -40,-30", "none", 0, f' stroke="{INK}" stroke-width="16"'),
                   P("M660,120 q-10,-40 -40,-30", "none", 0, f' stroke="{IRON_L}" stroke-width="8"'),
                   R(650, 130, 34, 40, "#c9a15c", 4, 4, ' transform="rotate(18 667 150)"')))
    if state == "onGround":
        b.append(g("key", item_key(), t=f"translate(570,470) scale(0.75)"))
    if state in ("onGround", "empty"):
        b.append(g("stickDown", R(880, 200, 26, 380, "url(#wood)", 4, 10, ' transform="rotate(8 893 390)"')))
    return "\n".join(b)


def painting_view():
    b = [defs(), room_back(), R(240, 60, 800, 520, GOLD, 6, 8), R(270, 90, 740, 460, PAPYRUS, 4, 4),
         g("chest1", chest(0, "shut"), t=at(300, 130, 0.22))]
    angles = [0, 0, 180, 90]
    b += [arrow_dial(470 + i * 150, 320, 62, a) for i, a in enumerate(angles)]
    b += [roman(1, 640, 440, 1.6, RED)]
    return "\n".join(b)


def symbol_tile(k):
    return svg(L.SIGN, L.SIGN, "\n".join([R(4, 4, L.SIGN - 8, L.SIGN - 8, "#fbf1d6", 5, 14), symbol(k, L.SIGN / 2, L.SIGN / 2, 1.2)]))


def closeup(body):
    return svg(640, 420, defs() + "\n" + body)


def main():
    W, H = 1280, 720
    write("Sprites/Q0001.svg", svg(W, H, main_view()))
    changed = {"rope": dict(rope=False), "lock": dict(locked=False), "key": dict(key=False, stick=True), "carver": dict(carver=False),
               "end": dict(medal=True)}
    for name, kw in changed.items():
        x, y, w, h = getattr(L, name.upper() + "_MASK")
        write(f"Sprites/Q0001_{name}.svg", svg(w, h, main_view(**kw), f"{x} {y} {w} {h}"))
    # What the views of the storeroom and the chests draw over themselves once a chest is unlocked (its lid lifted)
    # and once the drawer has been pulled out and emptied.
    for name, n, (x, y, s) in L.AJAR_PLACES:
        write(f"Sprites/Q_{name}.svg", ajar_piece(n, x, y, s))
    dx, dy, dw, dh = L.DRAWER_OPEN
    write("Sprites/Q_drawerOpen.svg", svg(dw + 8, dh + 8, g("d", open_drawer(4, 4, dw, dh)), ))
    dx, dy, dw, dh = L.DRAWER_OPEN_MAIN
    write("Sprites/Q_drawerOpenMain.svg", svg(dw + 4, dh + 4, g("d", open_drawer(2, 2, dw, dh, 3))))
    write("Sprites/Q0002.svg", svg(W, H, chest_view(0, "shut")))
    write("Sprites/Q0003.svg", svg(W, H, chest_view(0, "open", g("cup", item_cup(), t="translate(200,-40) scale(1.0)"))))
    write("Sprites/Q0004.svg", svg(W, H, chest_view(0, "open")))
    write("Sprites/Q0014.svg", svg(W, H, chest_view(2, "shut")))
    write("Sprites/Q0015.svg", svg(W, H, chest_view(2, "open", g("medallion", medallion(), t="translate(215,-50) scale(0.85)"))))
    write("Sprites/Q0016.svg", svg(W, H, chest_view(2, "open")))
    write("Sprites/Q0005.svg", svg(W, H, chest2_view("shut")))
    write("Sprites/Q0006.svg", svg(W, H, chest2_view("shut", drawer="open")))
    write("Sprites/Q0007.svg", svg(W, H, chest2_view("shut", drawer="open", paper=False)))
    write("Sprites/Q0008.svg", svg(W, H, chest2_view("open")))
    write("Sprites/Q0009.svg", svg(W, H, chest2_view("open", sword=False)))
    for code, n, kind in (("Q0029", 0, "dial1"), ("Q0028", 1, "dial2"), ("Q0027", 2, "signs")):
        write(f"Sprites/{code}.svg", svg(W, H, lock_panel(n, False, kind)))
        write(f"Sprites/{code}b.svg", svg(W, H, lock_panel(n, True, kind)))
    write("Sprites/Q0029k.svg", dial_piece(L.DIAL1, 4))
    write("Sprites/Q0028k.svg", dial_piece(L.DIAL2, 8))
    for k in range(4):
        write(f"Puzzles/symb161/symb161_{k}.svg", symbol_tile(k))
    write("Sprites/Q0021.svg", svg(W, H, door_view("shut")))
    write("Sprites/Q0022.svg", svg(W, H, door_view("set")))
    write("Sprites/Q0023b.svg", svg(W, H, door_view("unbolted")))
    write("Sprites/Q0023.svg", svg(W, H, door_view("open")))
    write("Sprites/Q0021_carver.svg", carver_leaning())
    write("Sprites/Q0025.svg", svg(W, H, crate_view(True)))
    write("Sprites/Q0025b.svg", svg(W, H, crate_view(False)))
    write("Sprites/Q0011b.svg", svg(W, H, cabinet_view(True, False)))
    write("Sprites/Q0011.svg", svg(W, H, cabinet_view(False, False)))
    write("Sprites/Q0012.svg", svg(W, H, cabinet_view(False, False, "open", True)))
    write("Sprites/Q0013.svg", svg(W, H, cabinet_view(False, False, "open", False)))
    write("Sprites/Q0017.svg", svg(W, H, key_wall("onWall")))
    write("Sprites/Q0018.svg", svg(W, H, key_wall("wstick")))
    write("Sprites/Q0019.svg", svg(W, H, key_wall("onGround")))
    write("Sprites/Q0020.svg", svg(W, H, key_wall("empty")))
    write("Sprites/Q0026.svg", svg(W, H, painting_view()))
    for name, fn in ITEMS.items():
        write(f"Inventory items/{name}.svg", svg(200, 200, defs() + "\n" + g(name, fn())))
    # close-ups: the item drawn large in the 640x420 area
    for name in ("qcup", "qplate", "qperfume", "qpaper", "qstick"):
        write(f"Inventory items/{name}1.svg", closeup(g(name, ITEMS[name](), t="translate(120,0) scale(2.1)")))
    write("Inventory items/qstick21.svg", closeup(g("qstick2", item_stick(2), t="translate(120,0) scale(2.1)")))


def boxes():
    """Where the views draw the chests and the drawer, for the content check."""
    chest = lambda place: [place[0], place[1] - 46 * place[2], 600 * place[2], 446 * place[2]]
    close = {"Q0002": 0, "Q0005": 1, "Q0006": 1, "Q0007": 1, "Q0014": 2}
    out = {"Q0001": {f"chest{n + 1}": {"*": chest(L.CHEST_MAIN[n])} for n in range(3)}}
    out["Q0001"]["drawer"] = {"*": L.grown(L.DRAWER_OPEN_MAIN, 2)}
    for v, n in close.items():
        out.setdefault(v, {})[f"chest{n + 1}"] = {"*": chest(L.CHEST2_VIEW_AT if n == 1 else L.CHEST_VIEW_AT)}
    for v in ("Q0005", "Q0008", "Q0009"):
        out.setdefault(v, {})["drawer"] = {"*": L.grown(L.DRAWER_OPEN, 4)}
    write_boxes(16, out)


if __name__ == "__main__":
    main()
    boxes()
