"""The garden's things, each drawn once in its own box at scale 1 and reused by the views and the items: the
logs and planks, the axe, the horn, the rope, the bird and its nest with the eggs, the key, the ladder, the two boxes
with their plates and lifted lids, the rag doll with box 2's clue."""
from look import *  # noqa: F401,F403


# ---- shapes drawn in their own unit boxes ---------------------------------------------------------------------
def log(x, y, w, h, outline=O):
    r = h / 2
    return (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{r * 0.4}" fill="url(#wood)" {outline}/>'
            f'<ellipse cx="{x + w}" cy="{y + r}" rx="{r * 0.55}" ry="{r}" fill="{WOOD_L}" {outline}/>'
            f'<ellipse cx="{x + w}" cy="{y + r}" rx="{r * 0.25}" ry="{r * 0.5}" fill="none" stroke="{WOOD_D}" stroke-width="3"/>'
            f'<path d="M{x + w * 0.15} {y + h * 0.35} h{w * 0.5} M{x + w * 0.25} {y + h * 0.7} h{w * 0.45}" stroke="{WOOD_D}" stroke-width="3"/>')


def plank(x, y, w, h, outline=O):
    return (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="4" fill="url(#wood)" {outline}/>'
            f'<path d="M{x + 10} {y + h * 0.5} h{w - 20}" stroke="{WOOD_D}" stroke-width="2"/>')


def axe(s=1.0, outline=O):
    """An axe lying flat, in a box 320x240 at scale 1."""
    return g("axe", f'<rect x="20" y="150" width="250" height="30" rx="12" fill="{WOOD}" {outline}/>'
             f'<path d="M230 80 L300 70 Q320 165 300 260 L230 250 Q250 165 230 80 Z" fill="url(#metal)" {outline}/>'
             f'<rect x="215" y="135" width="40" height="60" rx="6" fill="{METAL_D}" {outline}/>', f"scale({s})")


def horn(s=1.0, outline=O):
    """A hunting horn, in a box 320x200 at scale 1."""
    return g("horn", f'<path d="M20 95 Q120 70 200 40 L300 10 Q320 100 300 190 L200 150 Q120 120 20 115 Z" fill="{BRASS}" {outline}/>'
             f'<ellipse cx="300" cy="100" rx="22" ry="90" fill="{BRASS_D}" {outline}/>'
             f'<rect x="8" y="88" width="26" height="34" rx="6" fill="{BRASS_L}" {outline}/>'
             f'<path d="M120 88 Q160 70 200 58" stroke="{BRASS_L}" stroke-width="6" fill="none"/>', f"scale({s})")


def rope(s=1.0, outline=O):
    """A coil of rope, in a box 320x300 at scale 1."""
    rings = "".join(f'<ellipse cx="160" cy="170" rx="{130 - i * 28}" ry="{110 - i * 24}" fill="{ROPE if i % 2 == 0 else ROPE_D}" {outline}/>'
                    for i in range(4))
    return g("rope", rings + f'<path d="M160 60 Q200 20 240 10" stroke="{INK}" stroke-width="16" fill="none" stroke-linecap="round"/>'
             f'<path d="M160 60 Q200 20 240 10" stroke="{ROPE}" stroke-width="8" fill="none" stroke-linecap="round"/>', f"scale({s})")


def bird(s=1.0, outline=O):
    """A blue bird sitting, in a box 240x200 at scale 1."""
    return g("bird", f'<ellipse cx="120" cy="130" rx="90" ry="60" fill="{BIRD}" {outline}/>'
             f'<path d="M40 120 L0 90 L20 150 Z" fill="{BIRD}" {outline}/>'
             f'<circle cx="180" cy="70" r="45" fill="{BIRD}" {outline}/>'
             f'<path d="M220 65 L250 78 L220 88 Z" fill="{BRASS}" {outline}/>'
             f'<circle cx="190" cy="62" r="8" fill="{INK}"/>'
             f'<path d="M80 110 Q120 90 160 120 Q120 160 80 110 Z" fill="{BIRD_L}" {outline}/>', f"scale({s})")


def nest(s=1.0, outline=O, eggs=True):
    """A nest of twigs, in a box 400x180 at scale 1."""
    twigs = "".join(f'<path d="M{30 + i * 40} {60 + (i % 3) * 18} q60 {40 - (i % 2) * 30} 120 0" stroke="{BARK_D}" stroke-width="5" fill="none"/>'
                    for i in range(7))
    e = "".join(f'<ellipse cx="{x}" cy="60" rx="30" ry="38" fill="{EGG}" {O3}/>' for x in (150, 200, 250)) if eggs else ""
    return g("nest", e + f'<path d="M10 60 Q200 110 390 60 Q380 170 200 175 Q20 170 10 60 Z" fill="{BARK}" {outline}/>' + twigs,
             f"scale({s})")


def egg_grid(x, y, step):
    """The nest's eggs as they lie in it: a three by three bed of straw cells, an egg where box 1's cell is set."""
    grid, cell = "", step * 6 / 7
    for i, v in enumerate(SOL1):
        gx, gy = x + (i % 3) * step, y + (i // 3) * step
        grid += f'<rect x="{gx}" y="{gy}" width="{cell:g}" height="{cell:g}" rx="{cell / 7.5:g}" fill="{BARK_L}" {O3}/>'
        if v:
            grid += (f'<ellipse cx="{gx + cell / 2:g}" cy="{gy + cell / 2 + 1:g}" rx="{cell * 0.32:g}" ry="{cell * 0.42:g}" '
                     f'fill="{EGG}" {O3}/>')
    return grid


def key(s=1.0, outline=O):
    """An old iron key, in a box 240x120 at scale 1."""
    return g("key", f'<circle cx="55" cy="60" r="45" fill="{BRASS}" {outline}/><circle cx="55" cy="60" r="18" fill="{INK}"/>'
             f'<rect x="95" y="48" width="130" height="24" rx="6" fill="{BRASS}" {outline}/>'
             f'<path d="M180 72 v30 h20 v-30 M205 72 v22 h18 v-22" fill="{BRASS}" {outline}/>', f"scale({s})")


def ladder(x, y, w, h, outline=O, rungs=6):
    """A ladder of two split poles and rungs tied with rope."""
    body = (f'<rect x="{x}" y="{y}" width="{w * 0.16}" height="{h}" rx="6" fill="url(#wood)" {outline}/>'
            f'<rect x="{x + w * 0.84}" y="{y}" width="{w * 0.16}" height="{h}" rx="6" fill="url(#wood)" {outline}/>')
    for i in range(rungs):
        ry = y + h * (i + 0.6) / (rungs + 0.2)
        body += (f'<rect x="{x + w * 0.08}" y="{ry}" width="{w * 0.84}" height="{h * 0.04}" fill="{WOOD}" {outline}/>'
                 f'<rect x="{x + w * 0.02}" y="{ry - 4}" width="{w * 0.2}" height="{h * 0.04 + 8}" fill="none" stroke="{ROPE}" stroke-width="4"/>'
                 f'<rect x="{x + w * 0.78}" y="{ry - 4}" width="{w * 0.2}" height="{h * 0.04 + 8}" fill="none" stroke="{ROPE}" stroke-width="4"/>')
    return body


def box(x, y, w, h, lid_open, colour=WOOD, band=METAL, inner=""):
    """A chest straight on: its body, and the lid down or raised behind it."""
    lid_h = h * 0.35
    if lid_open:
        lid = (f'<path d="M{x} {y} L{x + w * 0.06} {y - h * 0.7} L{x + w * 0.94} {y - h * 0.7} L{x + w} {y} Z" fill="{WOOD_D}" {O}/>'
               f'<path d="M{x + 14} {y} L{x + w * 0.1} {y - h * 0.6} L{x + w * 0.9} {y - h * 0.6} L{x + w - 14} {y} Z" fill="#3a2616"/>')
        body = (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="8" fill="{colour}" {O}/>'
                f'<rect x="{x}" y="{y + h * 0.82}" width="{w}" height="14" fill="{band}" {O3}/>'
                f'<rect x="{x + 18}" y="{y + 10}" width="{w - 36}" height="{h * 0.7}" rx="6" fill="#3a2616"/>')
        return lid + body + inner
    return (f'<rect x="{x}" y="{y - lid_h}" width="{w}" height="{lid_h}" rx="14" fill="{WOOD_L}" {O}/>'
            f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="8" fill="{colour}" {O}/>'
            f'<rect x="{x}" y="{y + h * 0.45}" width="{w}" height="14" fill="{band}" {O3}/>'
            + plate(x + w / 2, y - 14, colour))


def plate(cx, top, colour):
    """The box's brass plate, marked with what opens it instead of a keyhole: box 1 a grid of three by three (the
    eggs), box 2 the sliders' bars."""
    out = f'<rect x="{cx - 26}" y="{top}" width="52" height="60" rx="8" fill="{BRASS}" {O}/>'
    if colour == WOOD:
        out += "".join(f'<rect x="{cx - 16 + 12 * (i % 3)}" y="{top + 12 + 12 * (i // 3)}" width="8" height="8" fill="{INK}"/>' for i in range(9))
    else:
        out += "".join(f'<rect x="{cx - 16}" y="{top + 14 + 12 * i}" width="32" height="5" fill="{INK}"/>' for i in range(3))
    return out


def lifted_box(box, colour=WOOD, band=METAL):
    """A box's lid lifted off its unlocked body, the dark inside under it and the plate hanging from the lid; drawn
    over the box shut, in L.lifted_rect(box)."""
    x, y, w, h = box
    lid_h, d = h * 0.35, h * 0.25
    rx, ry, rw, rh = L.lifted_rect(box)
    body = (f'<rect x="{x + 3}" y="{y + 2}" width="{w - 6}" height="{max(50, h * 0.45 + 14) - 2}" fill="{colour}"/>'
            f'<rect x="{x}" y="{y + h * 0.45}" width="{w}" height="14" fill="{band}" {O3}/>'
            f'<rect x="{x + 6}" y="{y - d}" width="{w - 12}" height="{d + 4}" fill="#3a2616"/>'
            f'<rect x="{x}" y="{y - lid_h - d}" width="{w}" height="{lid_h}" rx="14" fill="{WOOD_L}" {O}/>'
            + plate(x + w / 2, y - 14 - d, colour))
    return svg(rw, rh, f'<g transform="translate({-rx} {-ry})">{body}</g>', defs=DEFS)


def doll(x, y, s=1.0, clue=True):
    """A rag doll; her dress carries eight stripes, each with a button left, in the middle or right."""
    body = (f'<circle cx="85" cy="45" r="40" fill="#f0c8a0" {O}/>'
            f'<path d="M45 40 Q85 -10 125 40 Q130 10 85 0 Q40 10 45 40 Z" fill="{RED}" {O3}/>'
            f'<circle cx="70" cy="45" r="5" fill="{INK}"/><circle cx="100" cy="45" r="5" fill="{INK}"/>'
            f'<path d="M72 62 Q85 72 98 62" stroke="{INK}" stroke-width="3" fill="none"/>'
            f'<path d="M40 90 L130 90 L165 330 L5 330 Z" fill="#7a9ed0" {O}/>')
    if clue:
        for i, where in enumerate(CLUE2):
            yy = 105 + i * 28
            half = 40 + (yy - 90) * 0.16
            body += f'<line x1="{85 - half}" y1="{yy}" x2="{85 + half}" y2="{yy}" stroke="#e8eef8" stroke-width="4"/>'
            bx = 85 + where * half * 0.65
            body += f'<circle cx="{bx}" cy="{yy}" r="9" fill="{BRASS}" {O3}/>'
    return g("doll", body, f"translate({x} {y}) scale({s})")


# Box 2's solution as the doll shows it: -1 left, 0 middle, +1 right (sliders 2 and 4 go left, 3 and 5 right).
SOL2 = [0, 0, 1, 1, 1, 1, 0, 0]
CLUE2 = [(1 if i % 2 else -1) * v for i, v in enumerate(SOL2)]
SOL1 = [0, 1, 0, 0, 0, 1, 1, 0, 0]
