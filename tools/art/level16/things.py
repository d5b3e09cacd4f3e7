"""The storeroom's things, each drawn once in its own unit box and placed with a transform, so the main view, the
close views, the overlays and the items share one drawing: the painted symbols and dials, the three chests with their
lids and the drawer, the door, the medallion, the cabinet, the vase, the rope, the axe and the inventory items."""
from look import *  # noqa: F401,F403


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
