"""The main view of the garden ("I0001B") and the masks that show what changed in it."""
from look import *
from shapes import *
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


CUP_AT = (777, 292, 44)


def cup_on_wall(with_key):
    cx, cy, s = CUP_AT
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


def write_all():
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
