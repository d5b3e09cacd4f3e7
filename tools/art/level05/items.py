"""Level 5's items (200x200, for the bar), their close-ups (640x420) and the spider's fifteen frames."""
from look import *
from layout import *


def item(body, comment):
    return svg(200, 200, body, comment=comment)


def closeup(body, comment):
    return svg(640, 420, body, comment=comment)


# ---------------------------------------------------------------- jar
# The jar has its cork only while it is empty: the cork comes off to put the apple in, and the jar stays open so
# that the scarab can crawl in after the apple.
def jar_item(content, comment, cork=True):
    return item(g("jar", '<ellipse cx="100" cy="188" rx="58" ry="7" fill="#000" opacity="0.2"/>',
                  jar(100, 186, 116, 176, content=content, cork=cork)), comment)


def jar_closeup(content, comment, cork=True):
    return closeup(g("jar", '<ellipse cx="320" cy="404" rx="120" ry="12" fill="#000" opacity="0.2"/>',
                     jar(320, 400, 250, 380, sw=7, content=content, cork=cork),
                     '<rect x="262" y="110" width="116" height="56" rx="6" fill="#f1e6c8" stroke="#1e140c" stroke-width="4" opacity="0.9"/>',
                     beetle(320, 140, 14, sw=2.5)), comment)


# ---------------------------------------------------------------- spider box
BOX = dict(x0=70, x1=470, top=120, rim=236, bottom=400)


def box_back():
    b = BOX
    return "\n".join([
        f'<ellipse cx="270" cy="{b["bottom"] + 4}" rx="230" ry="14" fill="#000" opacity="0.22"/>',
        f'<polygon points="{b["x0"] + 40},{b["top"]} {b["x1"] - 40},{b["top"]} {b["x1"]},{b["rim"]} {b["x0"]},{b["rim"]}" '
        f'fill="#2a1a10" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>',
        f'<polygon points="{b["x0"] + 48},{b["top"] + 6} {b["x1"] - 48},{b["top"] + 6} {b["x1"] - 36},{b["top"] + 30} {b["x0"] + 36},{b["top"] + 30}" fill="#4a3020"/>',
        '<path d="M130 160 Q180 146 220 174 M300 150 Q360 140 410 166" stroke="#e9e4da" stroke-width="2" fill="none" opacity="0.5"/>',
    ])


def box_front():
    b = BOX
    return "\n".join([
        f'<rect x="{b["x0"]}" y="{b["rim"]}" width="{b["x1"] - b["x0"]}" height="{b["bottom"] - b["rim"]}" fill="{WOOD}" stroke="{INK}" stroke-width="6"/>',
        f'<rect x="{b["x0"] + 18}" y="{b["rim"] + 20}" width="{b["x1"] - b["x0"] - 36}" height="{b["bottom"] - b["rim"] - 40}" fill="none" stroke="{WOOD_D}" stroke-width="5"/>',
        f'<path d="M200 320 q35 -45 70 0 q35 45 70 0" stroke="{WOOD_D}" stroke-width="7" fill="none" stroke-linecap="round"/>',
        f'<line x1="{b["x0"] + 5}" y1="{b["rim"] + 5}" x2="{b["x1"] - 5}" y2="{b["rim"] + 5}" stroke="{WOOD_L}" stroke-width="5"/>',
    ])


def spider_frame(t):
    """Frame t (1..15): the scarab runs off to the right and the spider climbs out of its box after it."""
    parts = [box_back()]
    kx, ky = KEY_AT
    if t >= 4:
        parts.append(key(kx, ky, 28, rot=-8, sw=5))
    # The spider: inside (t 1..4), over the rim (5..9), on its way out (10..14), gone (15).
    path = {1: (270, 180, 0), 2: (284, 188, 15), 3: (306, 180, 35), 4: (334, 176, 55), 5: (364, 180, 72), 6: (394, 190, 85),
            7: (420, 204, 95), 8: (446, 222, 100), 9: (474, 246, 105), 10: (506, 272, 100), 11: (540, 292, 95),
            12: (574, 306, 92), 13: (606, 316, 90), 14: (640, 322, 90)}
    scarab_x = 540 + 40 * (t - 1)
    front_first = t >= 6
    if not front_first and t in path:
        x, y, r = path[t]
        parts.append(spider(x, y, 44, phase=t * 0.25, sw=5, rot=r))
    parts.append(box_front())
    if front_first and t in path:
        x, y, r = path[t]
        parts.append(f'<ellipse cx="{x}" cy="{y + 40}" rx="60" ry="12" fill="#000" opacity="0.15"/>' if t >= 10 else "")
        parts.append(spider(x, y, 44, phase=t * 0.25, sw=5, rot=r))
    if scarab_x < 660:
        parts.append(f'<ellipse cx="{scarab_x}" cy="{372}" rx="34" ry="8" fill="#000" opacity="0.18"/>')
        parts.append(beetle(scarab_x, 336, 32, rot=90, sw=4))
    return closeup(g(f"frame{t}", *parts), f"The spider leaves its box after the scarab: frame {t} of 15")


def box_closeup(with_spider):
    parts = [box_back()]
    kx, ky = KEY_AT
    if not with_spider:
        parts.append(key(kx, ky, 28, rot=-8, sw=5))
    else:
        parts.append(spider(270, 180, 44, phase=0.1, sw=5))
    parts.append(box_front())
    return closeup(g("spiderBox", *parts), "The spider box, close: a big spider sits inside" if with_spider else
                   "The spider box, close: the spider has gone, a key lies inside")


def box_item(with_spider):
    s = 200 / 540
    inner = [box_back()]
    if with_spider:
        inner.append(spider(270, 196, 40, phase=0.1, sw=6))
    else:
        kx, ky = KEY_AT
        inner.append(key(kx, ky, 28, rot=-8, sw=6))
    inner.append(box_front())
    return item(f'<g id="box" transform="translate(0 30) scale({s:.4f})">' + "\n".join(inner) + "</g>",
                "the spider box" if with_spider else "the spider box, the spider gone")


# ---------------------------------------------------------------- paper
def paper_folded(w, h, sw):
    return "\n".join([
        f'<polygon points="{w * 0.12},{h * 0.2} {w * 0.84},{h * 0.14} {w * 0.9},{h * 0.8} {w * 0.16},{h * 0.86}" fill="{PAPER}" stroke="{INK}" stroke-width="{sw}" stroke-linejoin="round"/>',
        f'<polygon points="{w * 0.12},{h * 0.2} {w * 0.5},{h * 0.17} {w * 0.53},{h * 0.83} {w * 0.16},{h * 0.86}" fill="{PAPER_D}" opacity="0.6"/>',
        f'<line x1="{w * 0.5}" y1="{h * 0.17}" x2="{w * 0.53}" y2="{h * 0.83}" stroke="{INK}" stroke-width="{sw * 0.6}"/>',
        f'<path d="M{w * 0.6} {h * 0.35} H{w * 0.8} M{w * 0.6} {h * 0.47} H{w * 0.78} M{w * 0.61} {h * 0.59} H{w * 0.8}" stroke="#a8987a" stroke-width="{sw * 0.7}" opacity="0.8"/>',
        f'<circle cx="{w * 0.7}" cy="{h * 0.72}" r="{w * 0.04}" fill="{APPLE_D}" stroke="{INK}" stroke-width="{sw * 0.5}"/>',
    ])


def paper_unfolded():
    """The clue: the six marks of the lock, numbered in the order the pads are to be lit."""
    cells = []
    for i, d in enumerate(sorted(PADS)):
        kind, fill, _ = PADS[d]
        cx = 130 + (i % 3) * 190
        cy = 150 + (i // 3) * 150
        cells.append(f'<text x="{cx - 44}" y="{cy + 20}" font-family="DejaVu Sans" font-size="60" font-weight="bold" fill="#3a2a1c" text-anchor="middle">{d}</text>')
        cells.append(symbol(kind, cx + 34, cy, 34, fill, sw=5))
        if i % 3 < 2:
            cells.append(f'<path d="M{cx + 84} {cy} h18 m-8 -8 l8 8 l-8 8" stroke="#8a7a5a" stroke-width="4" fill="none" stroke-linecap="round"/>')
    return closeup(g("paper",
                     '<polygon points="26,28 614,18 620,402 20,408" fill="#000" opacity="0.12"/>',
                     f'<polygon points="20,16 608,8 616,392 16,400" fill="{PAPER}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>',
                     f'<line x1="316" y1="12" x2="318" y2="396" stroke="{PAPER_D}" stroke-width="4"/>',
                     f'<line x1="18" y1="208" x2="612" y2="200" stroke="{PAPER_D}" stroke-width="4"/>',
                     *cells), "The paper unfolded: the six marks of the lock, numbered")


def write_all():
    write("Inventory items/ekedra.svg", jar_item("", "the empty jar"))
    write("Inventory items/ekedra2.svg", jar_item(apple(100, 130, 32, sw=4), "the open jar with an apple in it", cork=False))
    write("Inventory items/ekedra3.svg", jar_item(apple(92, 136, 28, sw=4) + beetle(112, 98, 16, rot=30, sw=3), "the open jar with the apple and the scarab", cork=False))
    write("Inventory items/ekedra1.svg", jar_closeup("", "The empty jar, close"))
    write("Inventory items/ekedra21.svg", jar_closeup(apple(320, 330, 70, sw=6), "The open jar with the apple in it, close", cork=False))
    write("Inventory items/eapple.svg", item(g("apple", '<ellipse cx="100" cy="180" rx="60" ry="8" fill="#000" opacity="0.2"/>', apple(100, 112, 66, sw=6)), "an apple"))
    write("Inventory items/ekey.svg", item(g("key", key(100, 100, 40, rot=-30, sw=6)), "a brass key"))
    write("Inventory items/epaper.svg", item(g("paper", paper_folded(200, 200, 6)), "a folded paper"))
    write("Inventory items/epaper1.svg", closeup(g("paper", f'<g transform="translate(110 0) scale(2.1)">{paper_folded(200, 200, 4)}</g>'), "The folded paper, close"))
    write("Inventory items/epaper21.svg", paper_unfolded())
    write("Inventory items/eboxSpider.svg", box_item(True))
    write("Inventory items/eboxSpider2.svg", box_item(False))
    write("Inventory items/eboxSpider1.svg", box_closeup(True))
    write("Inventory items/eboxSpider21.svg", box_closeup(False))
    for t in range(1, 16):
        write(f"Inventory items/SPIDER/Sp{t:04d}.svg", spider_frame(t))
