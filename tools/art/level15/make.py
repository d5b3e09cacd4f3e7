"""Writes every picture of level 15 (the garden). Run: python3 tools/art/level15/make.py

The main view is drawn by one function with the things that can leave it switched on or off; its masks are crops of
the view with everything still in place, so they line up exactly with the picture below.
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(__file__))
import layout as L  # noqa: E402

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import write, write_boxes  # noqa: E402

INK = "#1c1410"
SKY_T, SKY_B = "#8fc4e8", "#d4ecf6"
GRASS_L, GRASS, GRASS_D = "#86b85a", "#6a9c44", "#4c7a30"
LEAF_L, LEAF, LEAF_D = "#6fb04e", "#4f8f3a", "#356a27"
BARK_L, BARK, BARK_D = "#8e6a46", "#6e4e30", "#4e341e"
WOOD_L, WOOD, WOOD_D = "#d2a068", "#a8743e", "#74492a"
WALL, WALL_D = "#e2d2ac", "#bfa97e"
ROOF = "#a0463a"
METAL_L, METAL, METAL_D = "#c4cad0", "#8d949c", "#555b62"
BRASS_L, BRASS, BRASS_D = "#f0d27a", "#c9a23e", "#8a6a20"
ROPE, ROPE_D = "#d8c08a", "#a08850"
BIRD, BIRD_L = "#3a5fa8", "#7fa4e0"
RED = "#c8463a"
EGG = "#f2ecd8"
O = f'stroke="{INK}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round"'
O3 = f'stroke="{INK}" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"'
FONT = 'font-family="DejaVu Sans"'


def svg(w, h, body, view_box=None, defs=""):
    vb = view_box or f"0 0 {w} {h}"
    d = f"<defs>{defs}</defs>\n" if defs else ""
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{vb}">\n{d}{body}\n</svg>\n'


def grad(gid, top, bottom, x2=0, y2=1):
    return (f'<linearGradient id="{gid}" x1="0" y1="0" x2="{x2}" y2="{y2}"><stop offset="0" stop-color="{top}"/>'
            f'<stop offset="1" stop-color="{bottom}"/></linearGradient>')


DEFS = grad("sky", SKY_T, SKY_B) + grad("grass", GRASS_L, GRASS_D) + grad("wall", WALL, WALL_D) + \
    grad("bark", BARK_L, BARK_D, 1, 0) + grad("wood", WOOD_L, WOOD_D) + grad("metal", METAL_L, METAL_D)


def g(gid, body, t=""):
    tr = f' transform="{t}"' if t else ""
    return f'<g id="{gid}"{tr}>{body}</g>'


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


# ---- the main view ------------------------------------------------------------------------------------------------
def tree_crown():
    return (f'<ellipse cx="190" cy="150" rx="150" ry="120" fill="{LEAF_D}"/>'
            f'<ellipse cx="150" cy="120" rx="100" ry="80" fill="{LEAF}"/>'
            f'<ellipse cx="250" cy="130" rx="80" ry="70" fill="{LEAF}"/>'
            f'<ellipse cx="140" cy="90" rx="50" ry="35" fill="{LEAF_L}"/>')


def main_view(bird_on=True, nest_on=True, ladder_on=False, wood_on=True, axe_on=True, horn_on=True, rope_on=True):
    b = [f'<rect width="1280" height="720" fill="url(#sky)"/>',
         f'<path d="M0 330 Q300 260 640 320 Q950 270 1280 310 L1280 720 L0 720 Z" fill="{LEAF_D}" opacity="0.5"/>',
         f'<rect y="370" width="1280" height="350" fill="url(#grass)"/>']
    # The house.
    b.append(g("house", f'<rect x="1070" y="250" width="210" height="340" fill="url(#wall)"/>'
               f'<path d="M1050 260 L1175 150 L1280 230 L1280 260 Z" fill="{ROOF}"/>'
               f'<rect x="1120" y="360" width="100" height="220" rx="8" fill="{WOOD_D}" {O}/>'
               + "".join(f'<line x1="{1120 + 25 * i}" y1="366" x2="{1120 + 25 * i}" y2="574" stroke="#4a2e18" stroke-width="3"/>' for i in (1, 2, 3))
               + f'<rect x="1192" y="452" width="18" height="30" rx="4" fill="{BRASS}" {O3}/>'))
    # The fence.
    fence = "".join(f'<rect x="{880 + i * 40}" y="340" width="24" height="190" fill="{WOOD_L}" {O3}/>' for i in range(4))
    fence += f'<rect x="870" y="380" width="170" height="16" fill="{WOOD}" {O3}/><rect x="870" y="470" width="170" height="16" fill="{WOOD}" {O3}/>'
    if rope_on:
        fence += g("ropeOnFence", rope(0.34), "translate(900 375)")
    b.append(g("fence", fence))
    # The tree.
    b.append(g("tree", f'<path d="M150 600 L165 200 L215 200 L230 600 Z" fill="url(#bark)"/>' + tree_crown()))
    if ladder_on:
        b.append(g("ladder", ladder(240, 260, 80, 340, rungs=7), "rotate(-6 280 600)"))
    if nest_on:
        b.append(g("nestTop", nest(0.26), "translate(143 195)"))
    if bird_on:
        b.append(g("birdTop", bird(0.36), "translate(153 122)"))
    # The woodpile.
    # Three logs stacked and the loose one in front, as the woodpile's own view has them; the box rests on the top log.
    pile = log(405, 398, 130, 34, O3) + log(390, 420, 150, 40, O3) + log(370, 450, 170, 44, O3)
    if wood_on:
        pile += log(390, 510, 160, 60)
    b.append(g("woodpile", pile))
    # The bench with the axe and the horn.
    b.append(g("bench", f'<rect x="620" y="420" width="230" height="24" fill="{WOOD}" {O}/>'
               f'<rect x="640" y="444" width="20" height="80" fill="{WOOD_D}" {O3}/><rect x="810" y="444" width="20" height="80" fill="{WOOD_D}" {O3}/>'))
    if axe_on:
        b.append(g("axeOnBench", axe(0.27), "translate(645 362)"))
    if horn_on:
        b.append(g("hornOnBench", horn(0.28), "translate(745 368)"))
    # The box.
    b.append(g("box1", box(*L.BOX1_MAIN, False)))
    return "\n".join(b)


def write_views():
    full = main_view()
    write("Sprites/P0001b.svg", svg(1280, 720, main_view(False, False, True, False, False, False, False), defs=DEFS))
    for name, r in [("birdMask", L.BIRD_MASK), ("nestMask", L.NEST_MASK), ("ladderMask", L.LADDER_MASK),
                    ("woodMask", L.WOOD_MASK), ("axeMask", L.AXE_MASK), ("hornMask", L.HORN_MASK), ("ropeMask", L.ROPE_MASK)]:
        src = full if name != "ladderMask" else main_view(False, False, False, False, False, False, False)
        write(f"Sprites/P0001_{name[:-4]}.svg", svg(r[2], r[3], src, f"{r[0]} {r[1]} {r[2]} {r[3]}", DEFS))

    ground = f'<rect width="1280" height="720" fill="url(#sky)"/><rect y="430" width="1280" height="290" fill="url(#grass)"/>'
    # view1: the woodpile close.
    pile = "".join(log(160 + (i % 3) * 40, 430 - i * 70, 700, 90, O3) for i in range(3))
    for with_wood, code in ((True, "P0002"), (False, "P0003")):
        w = g("wood", log(430, 450, 420, 150)) if with_wood else ""
        write(f"Sprites/{code}.svg", svg(1280, 720, ground + g("pile", pile) + w, defs=DEFS))
    # view2: the bench; the axe and the horn are their own pictures.
    bench = g("bench", f'<rect x="180" y="430" width="920" height="70" fill="{WOOD}" {O}/>'
              f'<rect x="230" y="500" width="60" height="200" fill="{WOOD_D}" {O}/><rect x="990" y="500" width="60" height="200" fill="{WOOD_D}" {O}/>')
    write("Sprites/P0005.svg", svg(1280, 720, ground + bench, defs=DEFS))
    write("Sprites/P0005_axe.svg", svg(320, 240, axe(), defs=DEFS))
    write("Sprites/P0005_horn.svg", svg(320, 200, horn(), defs=DEFS))
    # view3: the fence.
    fence = "".join(f'<rect x="{120 + i * 150}" y="120" width="90" height="520" fill="{WOOD_L}" {O3}/>' for i in range(8))
    fence += f'<rect x="60" y="220" width="1160" height="40" fill="{WOOD}" {O3}/><rect x="60" y="470" width="1160" height="40" fill="{WOOD}" {O3}/>'
    for with_rope, code in ((True, "P0006"), (False, "P0007")):
        rp = g("ropeHanging", rope(), f"translate({L.ROPE_ITEM[0]} {L.ROPE_ITEM[1]})") if with_rope else ""
        write(f"Sprites/{code}.svg", svg(1280, 720, ground + g("fence", fence) + rp, defs=DEFS))
    # view4: the trunk, with or without the ladder.
    trunk = (f'<path d="M500 720 L530 0 L760 0 L790 720 Z" fill="url(#bark)"/>'
             f'<path d="M580 100 q20 80 0 160 M700 300 q-20 80 0 160" stroke="{BARK_D}" stroke-width="6" fill="none"/>'
             f'<ellipse cx="640" cy="0" rx="700" ry="90" fill="{LEAF_D}"/>')
    for with_ladder, code in ((False, "P0008"), (True, "P0009")):
        ld = g("ladder", ladder(480, 60, 300, 560, rungs=7)) if with_ladder else ""
        write(f"Sprites/{code}.svg", svg(1280, 720, ground + trunk + ld, defs=DEFS))
    # main1: the tree top.
    top = (f'<rect width="1280" height="720" fill="url(#sky)"/>'
           f'<ellipse cx="640" cy="360" rx="760" ry="420" fill="{LEAF_D}"/><ellipse cx="400" cy="250" rx="300" ry="200" fill="{LEAF}"/>'
           f'<ellipse cx="950" cy="300" rx="280" ry="220" fill="{LEAF}"/>'
           f'<path d="M0 500 Q640 430 1280 520 L1280 560 Q640 480 0 550 Z" fill="{BARK}"/>')
    for code, b_on, n_on in (("P0010", True, True), ("P0011", False, True), ("P0012", False, False)):
        body = top
        if n_on:
            # the eggs on their bed of nine, as the nest's close-up shows them, not a row that reads as the top one
            nx, ny = L.NEST_AT
            body += g("nest", nest(eggs=False), f"translate({nx} {ny})") + g("eggs", egg_grid(nx + 129, ny - 90, 50))
        if b_on:
            body += g("bird", bird(), "translate(520 140)")
        write(f"Sprites/{code}.svg", svg(1280, 720, body, defs=DEFS))
    # Box 1.
    floor = f'<rect width="1280" height="720" fill="url(#grass)"/><ellipse cx="640" cy="590" rx="360" ry="40" fill="{GRASS_D}"/>'
    x, y, w, h = L.BOX1_BODY
    # the box stands on the woodpile's top log, as in the main view
    on_log = f'<rect width="1280" height="720" fill="url(#grass)"/>' + g("topLog", log(x - 60, y + h - 24, w + 100, 120, O))
    write("Sprites/P0013.svg", svg(1280, 720, on_log + g("box1", box(x, y, w, h, False)), defs=DEFS))
    inner = g("box2Inside", box(*L.BOX2_INSIDE, False, colour=PURPLE), "") + doll(740, 250, 0.8)
    write("Sprites/P0014.svg", svg(1280, 720, on_log + g("box1", box(x, y, w, h, True, inner=inner)), defs=DEFS))
    # The doll close.
    write("Sprites/P0015.svg", svg(1280, 720, floor + doll(470, 20, 1.8), defs=DEFS))
    # Box 2.
    x, y, w, h = L.BOX2_BODY
    base2 = f'<rect width="1280" height="720" fill="#3a2616"/><rect y="560" width="1280" height="160" fill="#2a1a0e"/>'
    write("Sprites/P0016.svg", svg(1280, 720, base2 + g("box2", box(x, y, w, h, False, colour=PURPLE)), defs=DEFS))
    k = g("key", key(), f"translate({L.KEY_SPOT[0]} {L.KEY_SPOT[1] - 40})")
    write("Sprites/P0017.svg", svg(1280, 720, base2 + g("box2", box(x, y, w, h, True, colour=PURPLE, inner=k)), defs=DEFS))
    write("Sprites/P0018.svg", svg(1280, 720, base2 + g("box2", box(x, y, w, h, True, colour=PURPLE)), defs=DEFS))
    # The house front and the door.
    front = (f'<rect width="1280" height="720" fill="url(#wall)"/><rect y="600" width="1280" height="120" fill="url(#grass)"/>'
             f'<path d="M0 0 H1280 V60 H0 Z" fill="{ROOF}"/>')
    # The same door as the keyhole view and the main view: three planks and a brass lock plate.
    dx, dy, dw, dh = L.DOOR_SPOT
    write("Sprites/P0019.svg", svg(1280, 720, front + g("door", f'<rect x="{dx}" y="{dy}" width="{dw}" height="{dh}" rx="10" fill="{WOOD_D}" {O}/>'
                                                       + "".join(f'<line x1="{dx + dw * i / 4}" y1="{dy + 8}" x2="{dx + dw * i / 4}" y2="{dy + dh - 8}" stroke="#4a2e18" stroke-width="4"/>' for i in (1, 2, 3))
                                                       + f'<rect x="{dx + dw - 76}" y="{dy + 190}" width="48" height="76" rx="8" fill="{BRASS}" {O3}/>'
                                                       f'<circle cx="{dx + dw - 52}" cy="{dy + 218}" r="8" fill="{INK}"/><rect x="{dx + dw - 55}" y="{dy + 218}" width="6" height="26" fill="{INK}"/>'), defs=DEFS))
    ex, ey, ew, eh = L.END_SPOT
    frame = f'<rect width="1280" height="720" fill="url(#wall)"/><rect x="{ex - 30}" y="{ey - 30}" width="{ew + 60}" height="{eh + 60}" fill="{WALL_D}"/>'
    shut = (f'<rect x="{ex}" y="{ey}" width="{ew}" height="{eh}" rx="10" fill="{WOOD_D}" {O}/>'
            + "".join(f'<line x1="{ex + 100 * i}" y1="{ey + 10}" x2="{ex + 100 * i}" y2="{ey + eh - 10}" stroke="#4a2e18" stroke-width="5"/>' for i in (1, 2, 3))
            + f'<rect x="{ex + ew - 110}" y="{ey + 220}" width="70" height="110" rx="10" fill="{BRASS}" {O}/>'
            f'<circle cx="{ex + ew - 75}" cy="{ey + 260}" r="12" fill="{INK}"/><rect x="{ex + ew - 80}" y="{ey + 260}" width="10" height="40" fill="{INK}"/>')
    opened = (f'<rect x="{ex}" y="{ey}" width="{ew}" height="{eh}" fill="#fff2c0"/>'
              f'<path d="M{ex} {ey} L{ex + 90} {ey + 30} L{ex + 90} {ey + eh - 30} L{ex} {ey + eh} Z" fill="{WOOD_D}" {O}/>')
    write("Sprites/P0020.svg", svg(1280, 720, frame + g("door", shut), defs=DEFS))
    write("Sprites/P0021.svg", svg(1280, 720, frame + g("door", opened), defs=DEFS))


def write_locks():
    # Lock1: box 1's lid with a 3x3 plate; the cells are their own pictures.
    cx, cy = L.CELL0
    plate = (f'<rect width="1280" height="720" fill="{WOOD}"/><rect x="{cx - 40}" y="{cy - 40}" width="{3 * L.CELL_STEP + 65}" '
             f'height="{3 * L.CELL_STEP + 30}" rx="20" fill="{METAL_D}" {O}/>')
    write("Sprites/P0023.svg", svg(1280, 720, g("plate", plate), defs=DEFS))
    for held, code in ((False, "P0023B"), (True, "P0023C")):
        fill = RED if not held else "#8e2a20"
        dy = 8 if held else 0
        write(f"Sprites/{code}.svg", svg(L.LOCK1_BUTTON[2], L.LOCK1_BUTTON[3],
                                         f'<rect x="5" y="{5 + dy}" width="110" height="{75 - dy}" rx="18" fill="{fill}" {O}/>'))
    egg_cell = f'<ellipse cx="55" cy="58" rx="30" ry="38" fill="{EGG}" {O}/>'
    for v in (0, 1):
        body = f'<rect x="4" y="4" width="102" height="102" rx="12" fill="{METAL}" {O}/>' + (egg_cell if v else "")
        write(f"Puzzles/Number15/Number15_{v}.svg", svg(L.CELL, L.CELL, body))
    # Lock2: box 2's lid with eight tracks; the sliders and the button's face are their own pictures.
    tracks = "".join(f'<rect x="{L.SLIDER_X - L.SLIDER_W - 10}" y="{L.SLIDER_Y0 + i * L.SLIDER_STEP + L.SLIDER_H / 2 - 6}" '
                     f'width="{3 * L.SLIDER_W + 20}" height="12" rx="6" fill="{INK}"/>'
                     + "".join(f'<circle cx="{L.SLIDER_X + L.SLIDER_W / 2 + d * L.SLIDER_W}" cy="{L.SLIDER_Y0 + i * L.SLIDER_STEP + L.SLIDER_H / 2}" r="4" fill="{METAL_L}"/>'
                               for d in (-1, 0, 1))
                     for i in range(8))
    plate = (f'<rect width="1280" height="720" fill="#7a5a9a"/><rect x="{L.SLIDER_X - 150}" y="{L.SLIDER_Y0 - 30}" width="{L.SLIDER_W + 300}" '
             f'height="{8 * L.SLIDER_STEP + 30}" rx="20" fill="{WOOD_D}" {O}/>' + tracks)
    write("Sprites/P0024.svg", svg(1280, 720, g("plate", plate), defs=DEFS))
    write("Sprites/P0024_slider.svg", svg(L.SLIDER_W, L.SLIDER_H, f'<rect x="3" y="3" width="{L.SLIDER_W - 6}" height="{L.SLIDER_H - 6}" rx="8" fill="{BRASS}" {O}/>'))
    for held in (0, 1):
        fill = "#5fae52" if not held else "#3e7a34"
        r = 52 - held * 4
        write(f"Sprites/P0024b{held}.svg", svg(120, 120, f'<circle cx="60" cy="60" r="{r}" fill="{fill}" {O}/>'))


def write_items():
    def item(name, body):
        write(f"Inventory items/{name}.svg", svg(200, 200, body, defs=DEFS))

    def close(name, body):
        write(f"Inventory items/{name}.svg", svg(640, 420, body, defs=DEFS))

    item("paxe", g("a", axe(0.55), "translate(12 35)"))
    item("phorn", g("h", horn(0.56), "translate(10 45)"))
    item("prope", g("r", rope(0.6), "translate(4 10)"))
    item("pwood", log(15, 60, 140, 80))
    item("pwood2", plank(20, 50, 160, 34) + plank(20, 110, 160, 34))
    item("pladder", g("l", ladder(55, 10, 90, 180, rungs=4), "rotate(20 100 100)"))
    item("pnest", g("n", nest(0.46), "translate(8 60)"))
    item("pkey", g("k", key(0.75), "translate(10 55)"))
    close("pwood1", log(80, 110, 420, 200))
    close("pwood21", plank(60, 120, 520, 70) + plank(60, 230, 520, 70))
    rungs = "".join(plank(170 + i * 90, 40, 40, 340) for i in range(4))
    close("pwood3", plank(60, 90, 520, 50) + plank(60, 280, 520, 50) + g("rungs", rungs))
    close("pladder1", g("l", ladder(200, 10, 240, 400, rungs=6)))
    # The nest's close-up: the eggs lie as box 1's cells must show them.
    # (above the nest's rim, clear of its twigs)
    close("pnest1", g("nest", nest(1.4, eggs=False), "translate(40 160)") + g("eggs", egg_grid(220, 14, 70)))


PURPLE = "#7a5a9a"   # box 2


def write_lifted():
    """The lifted lids, and where the views draw the boxes, for the content check."""
    write("Sprites/P_box1LidMain.svg", lifted_box(L.BOX1_MAIN))
    write("Sprites/P_box1Lid.svg", lifted_box(L.BOX1_BODY))
    write("Sprites/P_box2LidInside.svg", lifted_box(L.BOX2_INSIDE, PURPLE))
    write("Sprites/P_box2Lid.svg", lifted_box(L.BOX2_BODY, PURPLE))
    whole = lambda b: [b[0], b[1] - b[3] * 0.6, b[2], b[3] * 1.6]
    write_boxes(15, {"P0001b": {"box1": {"*": whole(L.BOX1_MAIN)}}, "P0013": {"box1": {"*": whole(L.BOX1_BODY)}},
                     "P0014": {"box2": {"*": whole(L.BOX2_INSIDE)}}, "P0016": {"box2": {"*": whole(L.BOX2_BODY)}}})


def main():
    write_views()
    write_locks()
    write_items()
    write_lifted()


if __name__ == "__main__":
    main()
