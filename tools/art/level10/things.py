"""Level 10's things, each drawn once in its own 200x200 box: the items in the bar, their close-ups and the
views all place the same drawing."""
from look import *


def bucket(full=False):
    b = path("M40,60 Q100,-10 160,60", "none", f'stroke="{OL}" stroke-width="8"')
    b += path("M40,60 Q100,-10 160,60", "none", f'stroke="{IRON_L}" stroke-width="3"')
    b += poly([(36, 62), (164, 62), (148, 184), (52, 184)], "url(#gIron)", ol(6))
    b += ellipse(100, 62, 64, 14, OIL if full else IRON_D, ol(5))
    if full:
        b += ellipse(88, 58, 26, 5, OIL_L)
    b += line(46, 100, 154, 100, IRON_D, 4) + line(50, 150, 150, 150, IRON_D, 4)
    return b


def chisel():
    """A mason's chisel lying with its edge to the right: the wooden handle, a ring, the square steel bar and its
    flat, bevelled edge (square-ended, not pointed like a knife)."""
    b = rect(10, 82, 82, 36, "url(#gWood)", ol(6), rx=16)
    b += line(22, 91, 82, 91, WOOD_L, 3)
    b += rect(88, 86, 16, 28, IRON_D, ol(4), rx=3)
    b += rect(102, 90, 64, 20, "url(#gIron)", ol(5))
    b += poly([(164, 90), (192, 94), (192, 106), (164, 110)], IRON_L, ol(5))
    b += line(190, 94, 190, 106, "#ffffff", 3)
    return b


def cloth(wet=False):
    f, d = (WET, WET_D) if wet else (CLOTH, CLOTH_D)
    b = path("M24,70 Q60,50 100,64 Q140,78 178,60 L170,140 Q130,160 96,146 Q60,132 30,150 Z", f, ol(6))
    b += path("M40,92 Q90,80 160,96", "none", f'stroke="{d}" stroke-width="5"')
    b += path("M36,120 Q90,110 164,124", "none", f'stroke="{d}" stroke-width="5"')
    if wet:
        for x, y in [(60, 162), (100, 170), (140, 160)]:
            b += path(f"M{x},{y} q-7,12 0,16 q7,-4 0,-16 Z", OIL, ol(2))
    return b


def stone():
    return (path("M30,120 Q24,70 70,52 Q120,36 158,64 Q184,96 168,140 Q140,172 92,168 Q44,164 30,120 Z", "url(#gStone)", ol(6))
            + path("M62,80 Q90,66 118,74", "none", f'stroke="{STONE_L}" stroke-width="5"'))


def stone_split():
    return (path("M24,124 Q18,76 62,56 Q84,48 96,50 L88,92 L104,118 L92,168 Q40,164 24,124 Z", "url(#gStone)", ol(6))
            + path("M112,48 Q150,48 170,72 Q190,104 172,142 Q150,170 110,170 L124,120 L106,92 Z", "url(#gStone)", ol(6)))


def flints(sparks=False):
    b = poly([(24, 120), (60, 70), (96, 84), (84, 150), (40, 160)], "#5b6270", ol(6))
    b += poly([(110, 70), (160, 52), (182, 110), (148, 150), (112, 128)], "#6c7280", ol(6))
    b += line(52, 96, 74, 118, "#8e96a4", 4) + line(134, 76, 160, 100, "#8e96a4", 4)
    if sparks:
        for x, y, s in [(100, 40, 16), (120, 24, 11), (82, 30, 10), (104, 62, 8)]:
            b += poly([(x, y - s), (x + s * 0.3, y - s * 0.3), (x + s, y), (x + s * 0.3, y + s * 0.3), (x, y + s),
                       (x - s * 0.3, y + s * 0.3), (x - s, y), (x - s * 0.3, y - s * 0.3)], FIRE_L, f'stroke="{FIRE}" stroke-width="2"')
    return b


def hammer():
    return (rect(88, 70, 22, 122, "url(#gWood)", ol(6), rx=8)
            + rect(34, 28, 132, 50, "url(#gIron)", ol(6), rx=8)
            + rect(34, 28, 26, 50, IRON_D, ol(4), rx=6))


def shovel():
    return (rect(92, 8, 16, 110, "url(#gWood)", ol(5), rx=6)
            + rect(74, 4, 52, 16, WOOD_D, ol(4), rx=6)
            + path("M62,116 L138,116 L138,150 Q100,200 62,150 Z", "url(#gIron)", ol(6))
            + line(100, 124, 100, 170, IRON_D, 4))


def bow(loaded=False):
    b = path("M70,10 Q150,100 70,190", "none", f'stroke="{OL}" stroke-width="16"')
    b += path("M70,10 Q150,100 70,190", "none", f'stroke="{WOOD_L}" stroke-width="8"')
    b += rect(98, 86, 16, 28, LEATHER, ol(3), rx=4)
    string_x = 40 if loaded else 70
    b += f'<polyline points="70,12 {string_x},100 70,188" fill="none" stroke="{OL}" stroke-width="3"/>'
    if loaded:
        b += arrow_body(40, 100, 200, burning=True, wrapped=True)
    return b


def arrow_body(x0, y, x1, wrapped=False, burning=False):
    """An arrow lying from x0 (nock) to x1 (tip) at height y."""
    b = line(x0, y, x1 - 20, y, OL, 10) + line(x0, y, x1 - 20, y, WOOD_L, 5)
    b += poly([(x0, y), (x0 + 24, y - 14), (x0 + 34, y - 14), (x0 + 14, y)], FIRE_R, ol(3))
    b += poly([(x0, y), (x0 + 24, y + 14), (x0 + 34, y + 14), (x0 + 14, y)], FIRE_R, ol(3))
    b += poly([(x1 - 24, y - 10), (x1, y), (x1 - 24, y + 10)], IRON_L, ol(4))
    if wrapped or burning:
        b += rect(x1 - 62, y - 13, 38, 26, WET if not burning else "#6b5a44", ol(4), rx=8)
        b += line(x1 - 52, y - 12, x1 - 46, y + 12, WET_D, 3) + line(x1 - 40, y - 12, x1 - 34, y + 12, WET_D, 3)
    if burning:
        b += flame(x1 - 44, y - 8, 56)
    return b


def arrow(state=1):
    return f'<g transform="rotate(-35 100 100)">{arrow_body(10, 100, 196, wrapped=state >= 2, burning=state >= 3)}</g>'


def quiver(arrows=1):
    b = ""
    for i in range(arrows):
        x = 84 + i * 24
        b += line(x, 8, x, 60, OL, 9) + line(x, 8, x, 60, WOOD_L, 4)
        b += poly([(x - 10, 4), (x, 22), (x + 10, 4)], FIRE_R, ol(3))
    b += path("M56,46 L144,46 L132,190 L68,190 Z", LEATHER, ol(6))
    b += rect(52, 40, 96, 18, LEATHER_D, ol(5), rx=6)
    b += line(72, 90, 128, 90, LEATHER_D, 5) + line(74, 150, 126, 150, LEATHER_D, 5)
    return b
