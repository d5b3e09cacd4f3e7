"""The cabin's things, each drawn once in a 200x200 box and fitted where a view, an item or a close-up shows it: the
starfish, the bottle, box 1 and the parcel, the coconuts, the sack, the map scroll, the steering wheel, the hammer and
the knife."""
from look import *  # noqa: F401,F403


# ---- objects, each in a 200x200 box ----
def starfish(sw=5, rot=-90):
    return (P(star_path(100, 100, 88, 38, rot=rot), STAR, sw) + P(star_path(100, 100, 60, 24, rot=rot), STAR_L)
            + "".join(C(100 + 40 * math.cos(math.radians(rot + k * 72)), 100 + 40 * math.sin(math.radians(rot + k * 72)), 5, STAR_D) for k in range(5))
            + C(100, 100, 8, STAR_D))


def bottle(broken=False, sw=5):
    body = P("M75 190 L125 190 Q140 190 140 172 L140 100 Q140 78 118 66 L118 "
             + ("46 L110 38 L104 50 L96 36 L88 48 L82 40 L82 66" if broken else "26 L82 26 L82 66")
             + " Q60 78 60 100 L60 172 Q60 190 75 190 Z", GLASS, sw)
    shine = R(72, 96, 12, 70, GLASS_L, 0, 6)
    cork = "" if broken else R(84, 10, 32, 22, WOOD, sw, 4)
    paper = R(86, 110, 28, 50, PAPER, 3, 3)
    return body + shine + paper + cork


def box(star=False, open_=False, sw=5):
    if open_:
        return (R(20, 40, 160, 60, WOOD_D, sw, 6) + R(20, 95, 160, 90, WOOD, sw, 6) + R(35, 100, 130, 20, WOOD_D)
                + R(20, 140, 160, 10, BRASS, 3))
    s = P(star_path(100, 80, 34, 15), STAR if star else WOOD_D, 4)
    return (R(20, 50, 160, 130, WOOD, sw, 10) + R(20, 50, 160, 58, WOOD_L, sw, 10) + R(20, 104, 160, 8, BRASS, 3)
            + s + R(88, 122, 24, 28, BRASS, 4, 4) + C(100, 134, 4, INK))


def parcel(open_=False, sw=5):
    base = R(25, 60, 150, 120, CARD, sw, 4) + P("M25 100 L175 100", "none", 3)
    if open_:
        return (base + P("M25 60 L5 20 L60 40 Z", CARD_L, sw) + P("M175 60 L195 20 L140 40 Z", CARD_L, sw)
                + coconut_small(60, 40, 80))
    return base + R(92, 60, 16, 120, CLOTH_D, 3) + R(25, 112, 150, 14, CLOTH_D, 3) + P("M85 60 Q100 36 115 60 Z", "none", 4)


def coconut_small(x, y, s):
    k = s / 200
    return f'<g transform="translate({x},{y}) scale({k})">{coconut()}</g>'


def coconut(split=False, sw=5):
    if not split:
        return (E(100, 105, 82, 76, COCO, sw) + P("M40 80 Q60 60 80 70 M120 150 Q140 140 160 120", "none", 4)
                + C(80, 70, 7, COCO_D) + C(100, 62, 7, COCO_D) + C(90, 86, 7, COCO_D))
    # the opened half with the switch pattern inside, drawn as the lock draws its lamps: 2 rows of 6, lit or dark
    out = E(100, 110, 90, 72, COCO, sw) + E(100, 104, 76, 56, COCO_IN, 4)
    for i in range(12):
        r, c = divmod(i, 6)
        cx, cy = 44 + c * 22.5, 86 + r * 34
        lit = i not in (3, 11)
        out += C(cx, cy, 9, LAMP_ON if lit else LAMP_OFF, 3) + (C(cx - 3, cy - 3, 3, "#fff4b0") if lit else "")
    return out


def sack(cut=False, sw=5):
    body = P("M40 190 Q10 120 55 70 L70 50 L130 50 L145 70 Q190 120 160 190 Z", CLOTH, sw)
    tie = R(66, 42, 68, 14, CLOTH_D, 4, 6) + P("M70 40 Q60 16 82 22 M130 40 Q140 16 118 22", "none", 4)
    folds = P("M70 90 Q80 140 70 180 M130 90 Q120 140 130 180", "none", 3)
    if cut:
        return body + tie + P("M70 120 L100 100 L130 120 L100 160 Z", INK) + f'<g transform="translate(72,100) scale(0.28)">{starfish(8)}</g>'
    return body + tie + folds


def scroll(sw=5):
    return (R(20, 70, 160, 70, PAPER, sw, 8) + R(12, 60, 24, 90, CLOTH_L, sw, 10) + R(164, 60, 24, 90, CLOTH_L, sw, 10)
            + R(90, 66, 20, 78, RED, 3))


def wheel(sw=5):
    out = ""
    for k in range(8):
        a = math.radians(k * 45)
        x1, y1 = 100 + 86 * math.cos(a), 100 + 86 * math.sin(a)
        out += f'<line x1="100" y1="100" x2="{x1:.1f}" y2="{y1:.1f}" stroke="{INK}" stroke-width="16" stroke-linecap="round"/>'
        out += f'<line x1="100" y1="100" x2="{x1:.1f}" y2="{y1:.1f}" stroke="{WOOD}" stroke-width="8" stroke-linecap="round"/>'
    out += C(100, 100, 66, "none", 0) + f'<circle cx="100" cy="100" r="66" fill="none" stroke="{INK}" stroke-width="22"/>'
    out += f'<circle cx="100" cy="100" r="66" fill="none" stroke="{WOOD_L}" stroke-width="12"/>'
    return out + C(100, 100, 22, BRASS, sw) + C(100, 100, 8, BRASS_D)


def hammer(sw=5):
    return (P("M30 150 L150 70 L160 84 L40 164 Z", WOOD, sw) + R(130, 30, 40, 70, IRON, sw, 4)
            .replace('<rect', '<rect transform="rotate(-34 150 65)"'))


def knife(sw=5):
    return P("M20 120 L110 96 L190 70 Q170 110 110 116 Z", IRON_L, sw) + R(10, 108, 60, 26, WOOD_D, sw, 8).replace(
        '<rect', '<rect transform="rotate(-14 40 121)"')
