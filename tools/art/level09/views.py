"""Level 9's views and the masks and overlays that line up with them: the garden ("I0001B") and its close
views of the tree, the shed, the planter, the trough, the paving, the bush, the box and the door. Each place is one
base drawing; its states change only what changed."""
from look import *
from things import *
import layout as L


VP = (640, 250)        # the paving's vanishing point
GROUND = 415           # the foot of the wall
ROWS = [415, 432, 455, 486, 526, 580, 650, 740]


def radial_x(x0, y):
    """x at height y of the paving joint that crosses y=410 at x0."""
    return VP[0] + (x0 - VP[0]) * (y - VP[1]) / (410 - VP[1])


def defs():
    return "\n".join([
        lin("i_sky", 0, 0, 0, 150, (0, SKY_TOP), (1, SKY_BOT), user=True),
        lin("i_wall", 0, 140, 0, 420, (0, WALL_L), (1, WALL), user=True),
        lin("i_pave", 0, 415, 0, 720, (0, PAVE_L), (1, PAVE), user=True),
        rad("i_sun", 150, 40, 700, (0, "#fff8d8", 0.18), (1, "#fff8d8", 0), user=True),
        lin("i_water", 0, 440, 0, 500, (0, WATER_L), (1, WATER), user=True),
    ])


def sky():
    clouds = "".join(f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="#ffffff" opacity="0.8"/>'
                     for x, y, rx, ry in [(760, 48, 70, 18), (800, 38, 46, 16), (1060, 70, 90, 16), (1110, 60, 50, 14), (560, 90, 40, 10)])
    hills = ('<path d="M0 120 Q120 80 260 104 T540 96 T820 108 T1100 92 T1280 100 V150 H0Z" fill="#8fb47a"/>'
             '<path d="M0 134 Q200 112 380 128 T760 122 T1280 126 V150 H0Z" fill="#6f9a5e"/>')
    return f'<rect width="1280" height="150" fill="url(#i_sky)"/>{clouds}{hills}'


def wall_blocks():
    out = []
    y = 150
    row = 0
    while y < GROUND:
        h = min(34, GROUND - y)
        x = -40 if row % 2 else -85
        i = 0
        while x < 1280:
            w = 88 + ((row * 7 + i * 13) % 3) * 8
            shade = [WALL_L, WALL, "#cdb892"][(row * 5 + i * 3) % 3]
            out.append((x + 2, y + 2, w - 4, h - 4, shade))
            x += w
            i += 1
        y += 34
        row += 1
    return out


def wall(rect=None):
    blocks = [b for b in wall_blocks() if rect is None or overlaps(b[:4], rect)]
    r = "".join(f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="3" fill="{c}"/>' for x, y, w, h, c in blocks)
    return (f'<rect x="0" y="140" width="1280" height="{GROUND - 140}" fill="{MORTAR}"/>{r}'
            f'<rect x="0" y="150" width="1280" height="{GROUND - 150}" fill="url(#i_wall)" opacity="0.35"/>'
            f'<rect x="-10" y="126" width="1300" height="24" rx="4" fill="{CAP}"/>'
            f'<rect x="-10" y="146" width="1300" height="6" fill="{WALL_D}" opacity="0.6"/>')


def paving():
    out = [f'<rect x="0" y="{GROUND}" width="1280" height="{720 - GROUND}" fill="url(#i_pave)"/>']
    # a few cells a shade lighter or darker, so the paving reads as stones
    for r in range(len(ROWS) - 1):
        y0, y1 = ROWS[r], ROWS[r + 1]
        for k in range(-14, 16):
            x0 = 600 + 80 * k
            v = (r * 7 + k * 5) % 5
            if v in (1, 3):
                q = [(radial_x(x0, y0), y0), (radial_x(x0 + 80, y0), y0), (radial_x(x0 + 80, y1), y1), (radial_x(x0, y1), y1)]
                out.append(f'<polygon points="{pts(q)}" fill="{PAVE_L if v == 1 else PAVE_D}" opacity="0.35"/>')
    lines = "".join(f'<line x1="0" y1="{y}" x2="1280" y2="{y}"/>' for y in ROWS[1:-1])
    lines += "".join(f'<line x1="{radial_x(600 + 80 * k, GROUND):.1f}" y1="{GROUND}" x2="{radial_x(600 + 80 * k, 720):.1f}" y2="720"/>'
                     for k in range(-14, 16))
    out.append(f'<g stroke="{JOINT}" stroke-width="3" opacity="0.8">{lines}</g>')
    out.append(f'<rect x="0" y="{GROUND - 8}" width="1280" height="14" fill="{GRASS_D}"/>')
    tufts = "".join(f'<path d="M{x} {GROUND + 4} l6 -16 l4 14 l6 -12 l2 14Z" fill="{GRASS}"/>' for x in range(6, 1280, 47))
    out.append(tufts)
    return "".join(out)


def hole():
    """Where the loose tile lay: soil in the paving."""
    q = L.TILE_QUAD
    inner = [(q[0][0] + 6, q[0][1] + 5), (q[1][0] - 6, q[1][1] + 5), (q[2][0] - 7, q[2][1] - 4), (q[3][0] + 7, q[3][1] - 4)]
    return (f'<polygon points="{pts(q)}" fill="#3a2a18" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>'
            f'<polygon points="{pts(inner)}" fill="{MUD_D}"/>'
            f'<path d="M{q[0][0] + 20} {q[0][1] + 22} q20 -6 40 2 M{q[0][0] + 70} {q[0][1] + 36} q16 -5 36 1" stroke="#6a4c2a" stroke-width="3" fill="none"/>')


def loose_tile(sw=4):
    q = L.TILE_QUAD
    return (f'<polygon points="{pts(q)}" fill="{PAVE}" stroke="{INK}" stroke-width="{sw}" stroke-linejoin="round"/>'
            f'<ellipse cx="620" cy="548" rx="34" ry="10" fill="{MUD}"/><ellipse cx="672" cy="560" rx="30" ry="9" fill="{MUD}"/>'
            f'<ellipse cx="650" cy="538" rx="16" ry="5" fill="{MUD_D}" opacity="0.7"/>')


def door():
    stones = "".join(
        f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="3" fill="{c}" stroke="{MORTAR}" stroke-width="2"/>'
        for x, y, w, h, c in [(588, 230, 26, 60, CAP), (588, 292, 26, 60, WALL_L), (588, 354, 26, 60, CAP),
                              (716, 230, 26, 60, CAP), (716, 292, 26, 60, WALL_L), (716, 354, 26, 60, CAP)])
    return (f'<path d="M588 415 V235 Q588 170 665 168 Q742 170 742 235 V415Z" fill="{CAP}" stroke="{INK}" stroke-width="5"/>'
            f'{stones}'
            f'<path d="M612 415 V238 Q612 192 665 190 Q718 192 718 238 V415Z" fill="#2a1c12"/>'
            f'<path d="M616 413 V240 Q616 196 665 194 Q714 196 714 240 V413Z" fill="{WOOD}" stroke="{INK}" stroke-width="5"/>'
            + "".join(f'<line x1="{x}" y1="{200 if abs(x - 665) < 30 else 215}" x2="{x}" y2="412" stroke="{WOOD_D}" stroke-width="3"/>' for x in (640, 665, 690))
            + f'<rect x="618" y="258" width="94" height="10" fill="{IRON}"/><rect x="618" y="360" width="94" height="10" fill="{IRON}"/>'
            f'<circle cx="698" cy="318" r="9" fill="none" stroke="{IRON}" stroke-width="4"/>'
            f'<ellipse cx="665" cy="419" rx="70" ry="6" fill="#000" opacity="0.2"/>')


MAIN_CUP_AT = (777, 292, 44)


def cup_on_wall(with_key):
    cx, cy, s = MAIN_CUP_AT
    return cup(cx, cy, s, with_key=with_key, sw=4)


def tree():
    crown = [(300, 120, 120, FOLIAGE), (190, 140, 90, FOLIAGE_D), (410, 150, 80, FOLIAGE_D), (240, 70, 90, FOLIAGE),
             (360, 60, 95, FOLIAGE), (300, 40, 80, FOLIAGE_L), (200, 190, 60, FOLIAGE), (390, 110, 60, FOLIAGE_L),
             (150, 90, 60, FOLIAGE_L)]
    blobs = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{INK}" stroke="{INK}" stroke-width="10"/>' for x, y, r, c in crown)
    blobs += "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{c}"/>' for x, y, r, c in crown)
    dapple = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{FOLIAGE_L}" opacity="0.55"/>'
                     for x, y, r in [(230, 50, 22), (330, 30, 18), (170, 120, 16), (280, 100, 20), (370, 140, 14)])
    return (f'<ellipse cx="318" cy="424" rx="70" ry="10" fill="#000" opacity="0.22"/>'
            f'<path d="M272 425 Q282 300 276 160 H326 Q320 300 334 425Z" fill="{BARK}" stroke="{INK}" stroke-width="5"/>'
            f'<path d="M276 425 Q286 300 282 160 H296 Q296 300 298 425Z" fill="{BARK_L}" opacity="0.6"/>'
            f'<path d="M258 428 Q272 418 280 400 M334 400 Q344 420 356 428" stroke="{BARK_D}" stroke-width="8" fill="none" stroke-linecap="round"/>'
            f'{blobs}{dapple}'
            # the branch the bird sits on
            f'<path d="M318 248 Q380 232 486 224" stroke="{INK}" stroke-width="14" fill="none" stroke-linecap="round"/>'
            f'<path d="M318 247 Q380 230 486 222" stroke="{BARK}" stroke-width="7" fill="none" stroke-linecap="round"/>'
            f'<path d="M470 222 q14 -14 26 -12 q-6 10 -26 12Z" fill="{FOLIAGE}"/>')


def main_leaf():
    return leaf(372, 256, 16, rot=8, sw=3)   # under the branch, left of the bird


def main_bird():
    return bird(444, 196, 46, sw=4)


def bush(cx, bottom, s):
    parts = [(-0.3, 0.25, 0.3, FOLIAGE_D), (0.3, 0.25, 0.3, FOLIAGE_D), (0, 0.5, 0.34, FOLIAGE), (-0.22, 0.6, 0.24, FOLIAGE),
             (0.24, 0.62, 0.24, FOLIAGE), (0, 0.82, 0.22, FOLIAGE_L), (-0.1, 0.35, 0.2, FOLIAGE_L)]
    return (shadow(cx + s * 0.08, bottom, s * 0.55, s * 0.06)
            + "".join(f'<circle cx="{cx + s * dx:.1f}" cy="{bottom - s * dy:.1f}" r="{s * r:.1f}" fill="{INK}" stroke="{INK}" stroke-width="10"/>' for dx, dy, r, c in parts)
            + "".join(f'<circle cx="{cx + s * dx:.1f}" cy="{bottom - s * dy:.1f}" r="{s * r:.1f}" fill="{c}"/>' for dx, dy, r, c in parts))


def shed():
    return (f'<polygon points="826,196 1050,196 1060,246 816,246" fill="{WOOD_D}" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
            + "".join(f'<line x1="{x}" y1="196" x2="{x - 4}" y2="246" stroke="{WOOD}" stroke-width="6"/>' for x in range(840, 1050, 22))
            + f'<rect x="814" y="242" width="248" height="10" fill="{WOOD_D}" stroke="{INK}" stroke-width="4"/>'
            f'<rect x="836" y="252" width="14" height="166" fill="{WOOD}" stroke="{INK}" stroke-width="4"/><rect x="1026" y="252" width="14" height="166" fill="{WOOD}" stroke="{INK}" stroke-width="4"/>'
            f'<rect x="866" y="340" width="10" height="76" fill="{WOOD}" stroke="{INK}" stroke-width="3"/><rect x="996" y="340" width="10" height="76" fill="{WOOD}" stroke="{INK}" stroke-width="3"/>'
            f'<rect x="856" y="324" width="160" height="16" fill="{WOOD_L}" stroke="{INK}" stroke-width="4"/>'
            f'<ellipse cx="940" cy="420" rx="110" ry="8" fill="#000" opacity="0.18"/>'
            # as the shed's close view shows it: a coil of rope and a clay pot hanging under the roof, bricks below
            f'<line x1="912" y1="252" x2="912" y2="262" stroke="{IRON}" stroke-width="2"/>'
            f'<circle cx="912" cy="272" r="10" fill="none" stroke="#b89a5c" stroke-width="4"/>'
            f'<line x1="960" y1="252" x2="960" y2="264" stroke="{IRON}" stroke-width="2"/>'
            f'<path d="M954 264 H966 L963 282 H957Z" fill="{CLAY}"/>'
            f'<path d="M884 414 h22 v-9 h-22z M914 414 h14 v-13 h-14z" fill="{CLAY}" opacity="0.9"/>')


def main_sling():
    x, y, w, h = L.SLING_MAIN
    cx, cy = x + w / 2, y + h / 2
    return (f'<ellipse cx="{cx}" cy="{cy}" rx="26" ry="33" fill="#2f5424"/>'
            + slingshot(cx, cy, 58, "loose", sw=3))


def main_scraper():
    return scraper(878, 318, 990, 316, 24, sw=4)


def main_bucket():
    return bucket(847, 415, 52, sw=4)


def trough(water=True, cx=0):
    top = f'<polygon points="1010,448 1258,448 1268,480 1000,480" fill="{STONE_L}" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
    face = f'<rect x="1000" y="480" width="268" height="112" fill="{STONE}" stroke="{INK}" stroke-width="5"/>'
    inner = '<polygon points="1024,452 1244,452 1250,472 1018,472" fill="url(#i_water)"/>' if water else \
        f'<polygon points="1024,452 1244,452 1250,472 1018,472" fill="{STONE_D}"/>'
    return (shadow(1150, 594, 150, 10, 0.25) + face + top + inner
            + f'<path d="M1016 520 H1060 M1120 540 H1200 M1150 500 H1240" stroke="{STONE_D}" stroke-width="3"/>'
            f'<rect x="1250" y="380" width="12" height="72" fill="{IRON}"/><path d="M1256 386 Q1230 380 1226 400" stroke="{IRON}" stroke-width="8" fill="none"/>')


def main_stone():
    return pebble(1040, 440, 22, sw=4)


def pot():
    return shadow(140, 596, 95, 12) + terracotta_pot(125, 595, 160, sw=5)


CHEST_AT = (245, 440, 195, 120)


def chest():
    return shadow(352, 562, 115, 10) + chest_closed(*CHEST_AT, sw=5)


def main_view(water=True):
    """The garden as the base picture shows it: nothing lying about except the leaf, the key in its cup; the masks
    add the bird, the stone, the tile, the bucket and the scraper, and take the key away again."""
    p = Picture(defs())
    p.add("sky", sky(), [0, 0, 1280, 150])
    p.add("wall", wall(), [0, 126, 1280, 300])
    p.add("paving", paving(), [0, 400, 1280, 320])
    p.add("hole", hole(), [550, 520, 180, 66])
    p.add("door", door(), [580, 160, 170, 265])
    p.add("cup", cup_on_wall(True), L.END_MASK)
    p.add("shed", shed(), [810, 190, 260, 240])
    p.add("trough", trough(water), [990, 370, 290, 240])
    p.add("bush", bush(518, 415, 150), [440, 270, 160, 160])
    p.add("tree", tree(), [40, 0, 470, 440])
    p.add("leaf", main_leaf(), L.LEAF_MASK)
    p.add("pot", pot(), [20, 330, 220, 280])
    p.add("chest", chest(), [235, 420, 240, 150])
    p.add("light", '<rect width="1280" height="720" fill="url(#i_sun)"/>', None)
    return p


def write_main():
    p = main_view()
    write("Sprites/I0001B.svg", p.full("The walled garden: tree, bush, door and cup, shed, trough, planter, box, paving."))
    # Masks that add something lying in the garden: the thing alone.
    adds = {
        "I0001_bird": (L.BIRD_MASK, main_bird()),
        "I0001_stone": (L.STONE_MASK, main_stone()),
        "I0001_tile": (L.FLOOR_MASK, loose_tile()),
        "I0001_bucket": (L.GARDEL_MASK, main_bucket()),
        "I0001_scraper": (L.MANKRA_MASK, main_scraper()),
    }
    for name, (rect, body) in adds.items():
        x, y, w, h = rect
        write(f"Sprites/{name}.svg", svg(w, h, g(name, body), view_box=f"{x} {y} {w} {h}"))
    # Masks that take something away: the view around it, without it.
    write("Sprites/I0001_noleaf.svg", p.crop(L.LEAF_MASK, skip=("leaf",)))
    q = Picture(p.defs)
    for i, s, box in p.layers:
        q.add(i, cup_on_wall(False) if i == "cup" else s, box)
    write("Sprites/I0001_emptycup.svg", q.crop(L.END_MASK))
    # Overlays for what the rules give no mask: the slingshot in the bush, the trough once its water is taken.
    x, y, w, h = L.SLING_MAIN
    write("Sprites/I0001_sling.svg", svg(w, h, g("sling", main_sling()), view_box=f"{x} {y} {w} {h}"))
    write("Sprites/I0001_dry.svg", main_view(water=False).crop(L.DRY_MAIN))


def close_defs():
    return "\n".join([
        lin("c_sky", 0, 0, 0, 480, (0, SKY_TOP), (1, SKY_BOT), user=True),
        lin("c_wall", 0, 0, 0, 720, (0, WALL_L), (1, WALL), user=True),
        lin("c_pave", 0, 400, 0, 720, (0, PAVE_L), (1, PAVE), user=True),
        lin("c_water", 0, 250, 0, 430, (0, WATER_L), (0.5, WATER), (1, WATER_D), user=True),
        lin("c_bronze", 0, 0, 0, 720, (0, BRONZE_L), (1, BRONZE), user=True),
        rad("c_sun", 200, 0, 900, (0, "#fff8d8", 0.16), (1, "#fff8d8", 0), user=True),
        rad("c_out", 570, 330, 300, (0, "#fffbe6", 1), (1, "#cfe8b0", 1), user=True),
    ])


def big_wall(y0, y1, bh=70, bw=190, seed=0):
    """A stretch of the garden wall seen close: big blocks between y0 and y1."""
    out = [f'<rect x="0" y="{y0}" width="1280" height="{y1 - y0}" fill="{MORTAR}"/>']
    y, row = y0, 0
    while y < y1:
        h = min(bh, y1 - y)
        x = -bw // 2 if (row + seed) % 2 else -bw // 5
        i = 0
        while x < 1280:
            w = bw + ((row * 7 + i * 13 + seed) % 3) * 18
            c = [WALL_L, WALL, "#cdb892"][(row * 5 + i * 3 + seed) % 3]
            out.append(f'<rect x="{x + 4}" y="{y + 4}" width="{w - 8}" height="{h - 8}" rx="6" fill="{c}"/>')
            x += w
            i += 1
        y += bh
        row += 1
    out.append(f'<rect x="0" y="{y0}" width="1280" height="{y1 - y0}" fill="url(#c_wall)" opacity="0.3"/>')
    return "".join(out)


def close_paving(y0, vp=(640, -300), step=200, rows=(0, 60, 140, 250, 400)):
    """Paving from y0 to the bottom, its joints running to a far vanishing point."""
    out = [f'<rect x="0" y="{y0}" width="1280" height="{720 - y0}" fill="url(#c_pave)"/>']

    def rx(x0, y):
        return vp[0] + (x0 - vp[0]) * (y - vp[1]) / (y0 - vp[1])
    ys = [y0 + r for r in rows] + [720]
    for r in range(len(ys) - 1):
        for k in range(-6, 8):
            x0 = 640 - step / 2 + step * k
            v = (r * 3 + k * 5) % 4
            if v in (1, 2):
                q = [(rx(x0, ys[r]), ys[r]), (rx(x0 + step, ys[r]), ys[r]), (rx(x0 + step, ys[r + 1]), ys[r + 1]), (rx(x0, ys[r + 1]), ys[r + 1])]
                out.append(f'<polygon points="{pts(q)}" fill="{PAVE_L if v == 1 else PAVE_D}" opacity="0.3"/>')
    lines = "".join(f'<line x1="0" y1="{y}" x2="1280" y2="{y}"/>' for y in ys[1:-1])
    lines += "".join(f'<line x1="{rx(640 - step / 2 + step * k, y0):.1f}" y1="{y0}" x2="{rx(640 - step / 2 + step * k, 720):.1f}" y2="720"/>'
                     for k in range(-6, 8))
    out.append(f'<g stroke="{JOINT}" stroke-width="4" opacity="0.8">{lines}</g>')
    return "".join(out)


def grass_edge(y):
    tufts = "".join(f'<path d="M{x} {y + 8} l9 -26 l6 22 l9 -20 l3 24Z" fill="{GRASS}"/>' for x in range(-10, 1290, 58))
    return f'<rect x="0" y="{y - 12}" width="1280" height="24" fill="{GRASS_D}"/>{tufts}'


def sunlight():
    return '<rect width="1280" height="720" fill="url(#c_sun)"/>'


def write_view(code, pic, comment):
    write(f"Sprites/{code}.svg", pic.full(comment))


# ---- view1: the tree ---------------------------------------------------------------------------------------------

BIRD_AT = (745, 238, 185)
LEAF_AT = (420, 462, 80)     # hanging from the branch left of the bird, clear of its tail


def tree_view(bird_there, leaf_there):
    p = Picture(close_defs())
    p.add("sky", '<rect width="1280" height="720" fill="url(#c_sky)"/>')
    p.add("wall", big_wall(520, 720, seed=1) + f'<rect x="0" y="500" width="1280" height="30" rx="4" fill="{CAP}"/>')
    far = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{c}"/>' for x, y, r, c in
                  [(1100, 60, 170, FOLIAGE_D), (1250, 200, 150, FOLIAGE), (960, 0, 150, FOLIAGE), (1180, 360, 110, FOLIAGE_D)])
    crown = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{c}"/>' for x, y, r, c in
                    [(120, 40, 220, FOLIAGE), (380, -20, 200, FOLIAGE_D), (600, -60, 180, FOLIAGE), (260, 160, 130, FOLIAGE_L),
                     (80, 300, 150, FOLIAGE_D), (470, 80, 110, FOLIAGE_L), (760, -40, 120, FOLIAGE_D)])
    dapple = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{FOLIAGE_L}" opacity="0.5"/>'
                     for x, y, r in [(200, 60, 40), (330, 140, 30), (520, 40, 36), (90, 220, 28), (1120, 120, 40), (1230, 260, 30)])
    far_layer = far
    trunk = (f'<path d="M-20 720 Q60 500 40 300 Q30 120 60 -10 H200 Q170 120 170 280 Q170 500 230 720Z" fill="{BARK}"/>'
             f'<path d="M10 720 Q80 500 70 300 Q64 120 90 -10 H112 Q96 120 100 296 Q110 500 120 720Z" fill="{BARK_L}" opacity="0.5"/>'
             + "".join(f'<path d="M{x} {y} q14 30 4 60" stroke="{BARK_D}" stroke-width="5" fill="none"/>' for x, y in [(60, 380), (120, 460), (90, 560)]))
    branch = (f'<path d="M130 380 Q520 330 1180 330" stroke="{BARK_D}" stroke-width="50" fill="none" stroke-linecap="round"/>'
              f'<path d="M130 372 Q520 322 1180 322" stroke="{BARK}" stroke-width="30" fill="none" stroke-linecap="round"/>'
              f'<path d="M200 362 Q520 318 1100 318" stroke="{BARK_L}" stroke-width="6" fill="none" stroke-linecap="round" opacity="0.7"/>'
              f'<path d="M1000 330 q60 -60 120 -70" stroke="{BARK_D}" stroke-width="16" fill="none" stroke-linecap="round"/>'
              + "".join(f'<path d="M{x} {y} q30 -34 60 -24 q-20 30 -60 24Z" fill="{FOLIAGE}" stroke="{FOLIAGE_D}" stroke-width="3"/>'
                        for x, y in [(1110, 262), (1180, 322), (420, 340), (1040, 300)]))
    p.add("far", far_layer)
    p.add("trunk", trunk)
    p.add("foliage", crown + dapple)
    p.add("branch", branch)
    if leaf_there:
        p.add("leaf", leaf(*LEAF_AT, rot=6, sw=6), L.LEAF_SPOT)
    if bird_there:
        p.add("bird", shadow(760, 336, 90, 8, 0.2) + bird(*BIRD_AT, sw=6), L.BIRD_SPOT)
    p.add("light", sunlight())
    return p


# ---- view2: the shed --------------------------------------------------------------------------------------------

STONE2_AT = (1124, 404, 40)


def shed_view(scraper_there, water=True):
    p = Picture(close_defs())
    p.add("wall", big_wall(0, 560, seed=2))
    p.add("paving", close_paving(560, rows=(0, 70)))
    p.add("grass", grass_edge(560))
    roof = (f'<polygon points="-20,0 1010,0 1030,120 -20,120" fill="{WOOD_D}"/>'
            + "".join(f'<line x1="{x}" y1="0" x2="{x + 6}" y2="118" stroke="{WOOD}" stroke-width="14"/>' for x in range(10, 1010, 52))
            + f'<rect x="-20" y="112" width="1060" height="24" fill="{WOOD_D}"/><rect x="-20" y="112" width="1060" height="6" fill="{WOOD_L}" opacity="0.6"/>'
            f'<rect x="960" y="136" width="40" height="440" fill="{WOOD}"/><rect x="960" y="136" width="10" height="440" fill="{WOOD_L}" opacity="0.5"/>')
    hanging = (f'<line x1="520" y1="150" x2="520" y2="176" stroke="{IRON}" stroke-width="6"/>'
               f'<circle cx="520" cy="220" r="46" fill="none" stroke="#b89a5c" stroke-width="14"/>'
               f'<circle cx="520" cy="220" r="30" fill="none" stroke="#a08448" stroke-width="10"/>'
               f'<line x1="760" y1="150" x2="760" y2="180" stroke="{IRON}" stroke-width="6"/>'
               f'<path d="M740 180 H780 L770 250 H750Z" fill="{CLAY}"/><rect x="734" y="176" width="52" height="12" fill="{CLAY_L}"/>')
    bench = (f'<rect x="260" y="360" width="24" height="230" fill="{WOOD_D}"/><rect x="850" y="360" width="24" height="230" fill="{WOOD_D}"/>'
             f'<rect x="220" y="330" width="700" height="34" fill="{WOOD_L}"/><rect x="220" y="362" width="700" height="24" fill="{WOOD}"/>'
             f'<line x1="220" y1="346" x2="920" y2="346" stroke="{WOOD}" stroke-width="3"/>'
             f'<rect x="250" y="500" width="640" height="16" fill="{WOOD}"/>'
             f'<path d="M300 500 h90 v-30 h-90z M420 500 h60 v-46 h-60z" fill="{CLAY}" opacity="0.9"/>'
             + shadow(570, 596, 360, 12, 0.2))
    p.add("shed", roof + hanging + bench)
    trough = (f'<polygon points="1060,420 1290,420 1290,460 1040,460" fill="{STONE_L}"/>'
              f'<polygon points="1080,424 1290,424 1290,446 1070,446" fill="{WATER if water else STONE_D}"/>'
              f'<rect x="1040" y="460" width="250" height="160" fill="{STONE}"/>'
              f'<polygon points="1060,420 1290,420 1290,460 1040,460" fill="none" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
              f'<path d="M1040 460 V620" stroke="{INK}" stroke-width="5"/>'
              f'<path d="M1070 520 H1150 M1180 560 H1260" stroke="{STONE_D}" stroke-width="4"/>')
    p.add("trough", trough, [1030, 410, 260, 220])
    p.add("stone", pebble(*STONE2_AT, sw=5), L.STONE_MASK2)
    if scraper_there:
        p.add("scraper", scraper(320, 322, 660, 306, 62, sw=6), L.MANKRA_SPOT)
    p.add("light", sunlight())
    return p


def shed_bucket():
    x, y, w, h = L.GARDEL_RECT
    body = shadow(155, 582, 80, 10, 0.25) + bucket(145, 580, 150, sw=6)
    return svg(w, h, g("bucket", body), view_box=f"{x} {y} {w} {h}")


# ---- view3: the planter -----------------------------------------------------------------------------------------

def planter_view(moved, paper_there):
    p = Picture(close_defs())
    p.add("wall", big_wall(0, 470, seed=3))
    p.add("paving", close_paving(470, rows=(0, 80, 190)))
    p.add("grass", grass_edge(470))
    trunk = (f'<path d="M-40 480 Q10 300 0 0 H150 Q140 300 190 480Z" fill="{BARK}"/>'
             f'<path d="M20 480 Q50 300 40 0 H70 Q80 300 80 480Z" fill="{BARK_L}" opacity="0.5"/>'
             f'<path d="M-40 490 Q20 470 40 440 M170 440 Q190 470 230 490" stroke="{BARK_D}" stroke-width="18" fill="none" stroke-linecap="round"/>')
    p.add("trunk", trunk)
    cx = 1015 if moved else 640
    if moved:
        # the ring the pot left on the paving, and what lay under it
        p.add("ring", f'<ellipse cx="640" cy="600" rx="150" ry="22" fill="none" stroke="#8f897d" stroke-width="10" opacity="0.8"/>'
                      f'<ellipse cx="640" cy="600" rx="140" ry="18" fill="#958f83" opacity="0.5"/>')
        if paper_there:
            p.add("paper", paper_lying(620, 545), L.PAPER_SPOT)
    p.add("pot", shadow(cx + 20, 602, 200, 18, 0.28) + terracotta_pot(cx, 600, 400, sw=6))
    p.add("light", sunlight())
    return p


def paper_lying(cx, cy, sw=5):
    w, h = 230, 92
    q = [(cx - w / 2, cy - h / 2 + 6), (cx + w / 2 - 8, cy - h / 2), (cx + w / 2, cy + h / 2 - 6), (cx - w / 2 + 6, cy + h / 2)]
    return (f'<polygon points="{pts(q)}" fill="{PAPER}" stroke="{INK}" stroke-width="{sw}" stroke-linejoin="round"/>'
            f'<line x1="{cx - 8}" y1="{cy - h / 2 + 3}" x2="{cx - 2}" y2="{cy + h / 2 - 2}" stroke="{PAPER_D}" stroke-width="4"/>'
            f'<path d="M{cx - 90} {cy - 12} h60 M{cx - 90} {cy + 6} h50 M{cx + 20} {cy - 10} q20 -16 40 0 M{cx + 24} {cy + 14} h56" '
            f'stroke="#7a6a4a" stroke-width="5" fill="none" stroke-linecap="round"/>')


# ---- view4: the trough -------------------------------------------------------------------------------------------

def trough_view(water):
    p = Picture(close_defs())
    p.add("wall", big_wall(0, 200, seed=4))
    p.add("paving", close_paving(200, vp=(640, -900), step=260, rows=(0, 90, 220, 380)))
    p.add("grass", grass_edge(200))
    pump = (f'<rect x="1150" y="40" width="40" height="200" fill="{IRON}" stroke="{INK}" stroke-width="5"/>'
            f'<path d="M1170 70 Q1080 60 1060 120" stroke="{INK}" stroke-width="30" fill="none"/>'
            f'<path d="M1170 70 Q1080 60 1060 120" stroke="{IRON}" stroke-width="20" fill="none"/>'
            f'<path d="M1190 60 l60 -40" stroke="{IRON}" stroke-width="14" stroke-linecap="round"/>')
    outer = [(130, 215), (1150, 215), (1205, 470), (75, 470)]
    inner = [(200, 250), (1080, 250), (1118, 430), (162, 430)]
    basin = (shadow(640, 640, 620, 20, 0.25)
             + f'<polygon points="75,470 1205,470 1205,640 75,640" fill="{STONE}" stroke="{INK}" stroke-width="6"/>'
             f'<polygon points="{pts(outer)}" fill="{STONE_L}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
             f'<polygon points="{pts(inner)}" fill="{STONE_D}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>'
             f'<path d="M140 530 H330 M520 560 H700 M900 520 H1100" stroke="{STONE_D}" stroke-width="5"/>')
    if water:
        wet = (f'<polygon points="{pts([(206, 256), (1074, 256), (1110, 424), (170, 424)])}" fill="url(#c_water)"/>'
               + "".join(f'<path d="M{x} {y} q40 -10 80 0" stroke="{WATER_L}" stroke-width="6" fill="none" stroke-linecap="round" opacity="0.9"/>'
                         for x, y in [(300, 300), (520, 340), (760, 290), (880, 380), (400, 390)])
               + '<ellipse cx="1060" cy="262" rx="40" ry="8" fill="#ffffff" opacity="0.5"/>')
    else:
        wet = (f'<polygon points="{pts([(206, 256), (1074, 256), (1110, 424), (170, 424)])}" fill="{STONE_D}"/>'
               f'<ellipse cx="620" cy="400" rx="200" ry="18" fill="{WATER_D}" opacity="0.5"/>'
               f'<ellipse cx="380" cy="330" rx="60" ry="10" fill="#4a4741" opacity="0.5"/>'
               f'<path d="M220 280 q200 -10 400 4 t420 -2" stroke="#4a4741" stroke-width="4" fill="none" opacity="0.6"/>')
    p.add("basin", pump + basin + wet)
    p.add("light", sunlight())
    return p


def trough_stone():
    x, y, w, h = L.STONE_RECT
    return svg(w, h, g("stone", shadow(230, 460, 70, 10, 0.3) + pebble(235, 418, 56, sw=6)), view_box=f"{x} {y} {w} {h}")


# ---- main1: the paving -------------------------------------------------------------------------------------------

def paving_view(tile_there):
    p = Picture(close_defs())
    p.add("wall", big_wall(0, 120, seed=5))
    p.add("paving", close_paving(120, vp=(640, -500), step=340, rows=(0, 180, 420)))
    p.add("grass", grass_edge(120))
    p.add("bush", "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{INK}" stroke="{INK}" stroke-width="12"/>' for x, y, r, c in BUSH1)
          + "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{c}"/>' for x, y, r, c in BUSH1))
    # the loose tile fills the cell between the joints at y 300 and 540
    q = TILE_CELL
    (x0, y0), (x1, _), (_, y1) = q[0], q[1], q[2]
    if tile_there:
        mud = "".join(f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="{MUD}"/>' for x, y, rx, ry in
                      [(540, 360, 90, 36), (720, 380, 100, 44), (630, 470, 140, 40), (800, 500, 60, 24), (470, 490, 60, 28)])
        tile = (f'<polygon points="{pts(q)}" fill="{PAVE}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>' + mud
                + f'<ellipse cx="600" cy="360" rx="30" ry="10" fill="{MUD_D}" opacity="0.6"/>'
                f'<path d="M{q[3][0] + 6} {y1 - 4} L{q[2][0] - 6} {y1 - 4}" stroke="#3a2a18" stroke-width="6"/>')
    else:
        inner = [(q[0][0] + 16, y0 + 14), (q[1][0] - 16, y0 + 14), (q[2][0] - 22, y1 - 12), (q[3][0] + 22, y1 - 12)]
        tile = (f'<polygon points="{pts(q)}" fill="#3a2a18" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
                f'<polygon points="{pts(inner)}" fill="{MUD_D}"/>'
                f'<path d="M540 380 q60 -14 120 4 M600 460 q50 -10 110 2" stroke="#6a4c2a" stroke-width="6" fill="none"/>'
                f'<circle cx="720" cy="430" r="8" fill="#6a4c2a"/>')
    p.add("tile", tile, L.TILE_SPOT)
    p.add("light", sunlight())
    return p


# the paving cell the loose tile fills (between the joints at y 300 and 540)
TILE_CELL = [(421, 300), (859, 300), (925, 540), (355, 540)]
BUSH1 = [(60, 120, 110, FOLIAGE_D), (200, 100, 100, FOLIAGE), (120, 20, 90, FOLIAGE_L), (250, 170, 60, FOLIAGE), (20, 210, 60, FOLIAGE)]


# ---- main2: the bush ---------------------------------------------------------------------------------------------

BUSH2 = [(420, 420, 170, FOLIAGE_D), (860, 420, 170, FOLIAGE_D), (640, 300, 230, FOLIAGE), (470, 230, 140, FOLIAGE),
         (820, 230, 140, FOLIAGE), (640, 120, 130, FOLIAGE_L), (520, 470, 130, FOLIAGE), (760, 480, 130, FOLIAGE),
         (560, 170, 70, FOLIAGE_L), (760, 360, 80, FOLIAGE_L)]


def bush_view(sling_there):
    p = Picture(close_defs())
    p.add("wall", big_wall(0, 560, seed=6))
    p.add("paving", close_paving(560, rows=(0, 80)))
    p.add("grass", grass_edge(560))
    door = (f'<path d="M1040 720 V240 Q1040 60 1260 50 H1290 V720Z" fill="{CAP}" stroke="{INK}" stroke-width="6"/>'
            f'<path d="M1100 720 V270 Q1100 120 1290 110 V720Z" fill="#2a1c12"/>'
            f'<path d="M1112 720 V276 Q1112 132 1290 122 V720Z" fill="{WOOD}" stroke="{INK}" stroke-width="6"/>'
            + "".join(f'<line x1="{x}" y1="{150 if x > 1200 else 200}" x2="{x}" y2="720" stroke="{WOOD_D}" stroke-width="5"/>' for x in (1170, 1230))
            + f'<rect x="1114" y="300" width="180" height="20" fill="{IRON}"/><rect x="1114" y="500" width="180" height="20" fill="{IRON}"/>')
    p.add("door", door, L.DOOR_DUP)
    leaves = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{INK}" stroke="{INK}" stroke-width="12"/>' for x, y, r, c in BUSH2)
    leaves += "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{c}"/>' for x, y, r, c in BUSH2)
    leaves += "".join(f'<path d="M{x} {y} q20 -30 44 -20 q-10 28 -44 20Z" fill="{FOLIAGE_L}" opacity="0.7"/>'
                      for x, y in [(480, 300), (700, 200), (820, 420), (560, 500), (900, 300), (400, 420), (640, 90)])
    p.add("bush", shadow(650, 600, 380, 18, 0.25) + leaves)
    if sling_there:
        # the slingshot caught in a gap in the leaves; taken, the leaves close over the place
        p.add("gap", '<ellipse cx="640" cy="320" rx="95" ry="120" fill="#2f5424"/><ellipse cx="640" cy="330" rx="70" ry="95" fill="#274a1e"/>',
              L.SLING_SPOT)
        p.add("slingshot", slingshot(640, 322, 210, "loose", sw=6), L.SLING_SPOT)
    chest = chest_closed(-120, 430, 380, 240, sw=6, plate=False)
    p.add("chest", chest, L.CHEST_DUP)
    p.add("light", sunlight())
    return p


# ---- Box1: the box -----------------------------------------------------------------------------------------------

def box_view(state):
    """state: shut, open (the key inside) or empty."""
    p = Picture(close_defs())
    p.add("wall", big_wall(0, 400, seed=7))
    p.add("paving", close_paving(400, rows=(0, 90, 210)))
    p.add("grass", grass_edge(400))
    p.add("shadow", shadow(660, 596, 360, 22, 0.3))
    x, y, w, h = L.BOX_BODY
    if state == "shut":
        p.add("box", chest_closed(x, y, w, h, sw=6))
    else:
        lid = (f'<path d="M{x + 10} 210 L{x + 30} 40 Q{x + w / 2} -10 {x + w - 30} 40 L{x + w - 10} 210Z" fill="{WOOD_D}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
               f'<path d="M{x + 40} 190 L{x + 54} 70 Q{x + w / 2} 30 {x + w - 54} 70 L{x + w - 40} 190Z" fill="{WOOD}" opacity="0.8"/>'
               + "".join(f'<rect x="{bx - 24}" y="50" width="48" height="160" fill="{IRON}" stroke="{INK}" stroke-width="4"/>' for bx in (x + 90, x + w - 90)))
        inside = (f'<rect x="{x}" y="200" width="{w}" height="{h - 10}" fill="{WOOD}" stroke="{INK}" stroke-width="6"/>'
                  f'<polygon points="{x + 20},210 {x + w - 20},210 {x + w - 40},330 {x + 40},330" fill="#3a2414"/>'
                  f'<polygon points="{x + 40},330 {x + w - 40},330 {x + w - 20},350 {x + 20},350" fill="#5a3a20"/>')
        front = chest_front(x, w, h)
        p.add("lid", lid, L.BOX_LID)
        p.add("box", inside + front)
        if state == "open":
            p.add("key", shadow(650, 300, 120, 10, 0.35) + brass_key(640, 272, 58, rot=-4, sw=6), L.KEY_SPOT)
    p.add("light", sunlight())
    return p


def chest_front(x, w, h):
    """The front of the open box: its top edge at y 330, the same planks, bands and plate as when shut."""
    y0 = 330
    parts = [f'<rect x="{x}" y="{y0}" width="{w}" height="{590 - y0}" fill="{WOOD}" stroke="{INK}" stroke-width="6"/>',
             f'<g stroke="{WOOD_D}" stroke-width="4"><line x1="{x + 4}" y1="430" x2="{x + w - 4}" y2="430"/><line x1="{x + 4}" y1="510" x2="{x + w - 4}" y2="510"/></g>']
    for fx in (0.12, 0.88):
        bx = x + w * fx
        parts.append(f'<rect x="{bx - w * 0.04:.1f}" y="{y0}" width="{w * 0.08:.1f}" height="{590 - y0}" fill="{IRON}" stroke="{INK}" stroke-width="4"/>')
    pw = w * 0.2
    py = y0 + 30   # on the front board, below its top edge
    parts.append(f'<rect x="{x + w / 2 - pw / 2:.1f}" y="{py}" width="{pw:.1f}" height="110" rx="12" fill="{BRONZE}" stroke="{INK}" stroke-width="5"/>')
    for r in range(2):
        for c in range(3):
            parts.append(f'<circle cx="{x + w / 2 - pw / 2 + pw * (0.22 + 0.28 * c):.1f}" cy="{py + 110 * (0.32 + 0.36 * r):.1f}" r="{pw * 0.09:.1f}" fill="{BRONZE_D}"/>')
    return "".join(parts)


# ---- key: the door and its cup -----------------------------------------------------------------------------------

CUP_AT = (965, 300, 150)


def door_view(cup_key, door_open):
    p = Picture(close_defs())
    p.add("wall", big_wall(0, 610, seed=8))
    p.add("paving", close_paving(610, rows=(0,)))
    p.add("grass", grass_edge(610))
    arch = (f'<path d="M330 640 V250 Q330 30 570 24 Q810 30 810 250 V640Z" fill="{CAP}" stroke="{INK}" stroke-width="6"/>'
            + "".join(f'<rect x="{x}" y="{y}" width="44" height="100" rx="5" fill="{c}" stroke="{MORTAR}" stroke-width="3"/>'
                      for x, y, c in [(334, 260, WALL_L), (334, 364, CAP), (334, 468, WALL_L), (762, 260, WALL_L), (762, 364, CAP), (762, 468, WALL_L)]))
    hole = '<path d="M378 640 V262 Q378 78 570 72 Q762 78 762 262 V640Z" fill="#2a1c12"/>'
    if door_open:
        beyond = ('<path d="M386 636 V264 Q386 86 570 80 Q754 86 754 264 V636Z" fill="url(#c_out)"/>'
                  f'<path d="M386 520 Q560 470 754 500 V636 H386Z" fill="{GRASS}"/>'
                  f'<path d="M520 636 L560 500 H600 L660 636Z" fill="{PAVE_L}"/>'
                  f'<circle cx="470" cy="470" r="50" fill="{FOLIAGE}"/><circle cx="690" cy="450" r="60" fill="{FOLIAGE_D}"/>'
                  f'<path d="M386 606 V264 Q386 200 420 150 L470 170 V584 L386 606Z" fill="{WOOD_D}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
        leafdoor = beyond
    else:
        leafdoor = (f'<path d="M386 636 V264 Q386 86 570 80 Q754 86 754 264 V636Z" fill="{WOOD}" stroke="{INK}" stroke-width="6"/>'
                    + "".join(f'<line x1="{x}" y1="{100 if abs(x - 570) < 100 else 150}" x2="{x}" y2="634" stroke="{WOOD_D}" stroke-width="5"/>' for x in (476, 570, 664))
                    + f'<rect x="388" y="210" width="364" height="26" fill="{IRON}"/><rect x="388" y="480" width="364" height="26" fill="{IRON}"/>'
                    + "".join(f'<circle cx="{x}" cy="{y}" r="6" fill="{IRON_L}"/>' for x in (420, 520, 620, 720) for y in (223, 493))
                    + f'<circle cx="700" cy="360" r="26" fill="none" stroke="{IRON}" stroke-width="10"/><circle cx="700" cy="334" r="10" fill="{IRON}"/>')
    p.add("door", arch + hole + leafdoor, L.END_SPOT)
    cx, cy, s = CUP_AT
    p.add("cup", f'<rect x="{cx - 70}" y="{cy + 165}" width="140" height="24" rx="4" fill="{WALL_D}"/>' + cup(cx, cy, s, with_key=cup_key, sw=6), L.CUP_SPOT)
    p.add("light", sunlight())
    return p


def write_close():
    write_view("I0002", tree_view(True, True), "The tree: the bird on its branch, the leaf under its tail.")
    write_view("I0003", tree_view(False, True), "The tree: the bird is gone, the leaf hangs free.")
    write_view("I0004", tree_view(False, False), "The tree: the branch, bare.")
    shed = shed_view(True)
    write_view("I0009", shed, "The shed: the scraper on the bench, the trough and its stone at the right.")
    write_view("I0010", shed_view(False), "The shed: the bench, bare.")
    write("Sprites/I0009_bucket.svg", shed_bucket())
    write("Sprites/I0009_nostone.svg", shed.crop(L.STONE_MASK2, skip=("stone",)))
    # the trough's basin once its water is taken, with and without the stone on its rim
    dry = shed_view(True, water=False)
    write("Sprites/I0009_dry.svg", dry.crop(L.DRY_SHED, only=("wall", "paving", "grass", "trough", "stone", "light")))
    write("Sprites/I0009_drynostone.svg", dry.crop(L.DRY_SHED, only=("wall", "paving", "grass", "trough", "light")))
    write_view("I0005", planter_view(False, False), "The planter by the tree.")
    write_view("I0006", planter_view(True, True), "The planter pushed aside: a paper lay under it.")
    write_view("I0007", planter_view(True, False), "The planter pushed aside, the paper taken.")
    write_view("I0012", trough_view(True), "The trough, full of water.")
    write_view("I0013", trough_view(False), "The trough, its water taken.")
    write("Sprites/I0012_stone.svg", trough_stone())
    write_view("I0014", paving_view(True), "The paving: one tile caked with mud.")
    write_view("I0015", paving_view(False), "The paving: the tile lifted out.")
    write_view("I0016", bush_view(True), "The bush by the door: a slingshot caught in it.")
    write_view("I0017", bush_view(False), "The bush by the door.")
    write_view("I0018", box_view("shut"), "The box, shut.")
    write_view("I0019", box_view("open"), "The box open: a key inside.")
    write_view("I0020", box_view("empty"), "The box open and empty.")
    write_view("I0022", door_view(False, False), "The door: its cup empty.")
    write_view("I0023", door_view(True, False), "The door: the key in its cup.")
    write_view("I0024", door_view(True, True), "The door open.")


def undone_plates():
    """The box's lock plate undone, over the shut box in the garden and in its own view; returns where the box is
    drawn in those views."""
    boxes = {}
    for code, view, at, over, sw in (("I0001_chestopen", "I0001B", CHEST_AT, L.CHEST_PLATE_MAIN, 5),
                                     ("I0018_open", "I0018", L.BOX_BODY, L.BOX_PLATE, 6)):
        x, y, w, h = [round(v, 1) for v in chest_plate_rect(*at)]
        if [x - 4, y - 4, w + 8, h + 8] != over:
            raise SystemExit(f"{code}: layout gives {over}, the box draws its plate at {[x - 4, y - 4, w + 8, h + 8]}")
        write(f"Sprites/{code}.svg", crop([x - 4, y - 4, w + 8, h + 8], chest_plate_undone(x, y, w, h, sw)))
        boxes[view] = {"chest": {"*": list(at)}}
    return boxes
