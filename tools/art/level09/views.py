"""The close views of the garden: the tree, the shed, the planter, the trough, the paving, the bush, the box, the
lock and the door. Each place is one base drawing; its states change only what changed."""
from look import *
from shapes import *
import layout as L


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


def write_all():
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
