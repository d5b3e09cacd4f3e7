"""Level 9's inventory pictures (200x200, the thing alone) and its close-ups (640x420, drawn large)."""
from look import *
from things import *


def item(name, body, comment=""):
    save(INV, name, svg(200, 200, g(name, body), comment=comment))


def closeup(name, body, comment=""):
    save(INV, name, svg(640, 420, g(name, body), comment=comment))


def paper_item():
    q = [(30, 48), (166, 34), (176, 150), (38, 166)]
    return (f'<polygon points="{pts(q)}" fill="{PAPER}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
            f'<line x1="100" y1="42" x2="108" y2="158" stroke="{PAPER_D}" stroke-width="5"/>'
            f'<path d="M52 80 h36 M52 100 h30 M124 76 q14 -10 28 0 M124 110 h34 M124 128 h26" stroke="#7a6a4a" stroke-width="5" stroke-linecap="round" fill="none"/>')


def paper_closeup():
    """The paper opened: a sketch of a bucket pouring water on a muddy tile, and the tile washed, showing marks."""
    body = [f'<path d="M40 30 L600 18 L612 396 L30 404Z" fill="{PAPER}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>',
            f'<line x1="320" y1="24" x2="322" y2="400" stroke="{PAPER_D}" stroke-width="5"/>',
            '<g stroke="#5a4a32" stroke-width="6" fill="none" stroke-linecap="round" stroke-linejoin="round">',
            # the bucket tipped over the tile, water falling
            '<path d="M90 90 L190 70 L200 150 L120 170Z"/><path d="M96 92 Q140 40 190 72"/>',
            '<path d="M200 150 Q215 190 205 230 M180 160 Q190 200 180 240 M160 166 Q168 205 158 245"/>',
            # the muddy tile
            '<rect x="100" y="260" width="150" height="100" rx="8"/>',
            '</g>',
            f'<ellipse cx="150" cy="300" rx="34" ry="14" fill="#8a6a42"/><ellipse cx="205" cy="328" rx="28" ry="12" fill="#8a6a42"/>'
            f'<ellipse cx="140" cy="336" rx="20" ry="9" fill="#8a6a42"/>',
            # the arrow, then the clean tile with marks
            '<path d="M280 310 H380 M360 290 L384 310 L360 330" stroke="#5a4a32" stroke-width="7" fill="none" stroke-linecap="round" stroke-linejoin="round"/>',
            '<rect x="410" y="250" width="170" height="120" rx="8" fill="none" stroke="#5a4a32" stroke-width="6"/>',
            clue_row(495, 310, 150, [("x", 0), ("disc", 0), ("x", 0)], ink="#5a4a32", faint=False).replace('opacity="0.35"', ''),
            # and a second sketch: a slingshot, a stone flying, the bird off its branch
            '<g stroke="#5a4a32" stroke-width="6" fill="none" stroke-linecap="round" stroke-linejoin="round">'
            '<path d="M400 200 V160 M400 160 Q380 150 378 110 M400 160 Q420 150 422 110 M378 114 L400 140 L422 114"/>'
            # (kept well inside the page: the branch and the bird end clear of its edge)
            '<path d="M430 120 Q462 88 490 84" stroke-dasharray="4 12"/><circle cx="494" cy="84" r="7"/>'
            '<path d="M478 152 H566"/>'
            '<path d="M506 104 q12 -20 26 -6 q14 -16 26 4" />'
            '</g>']
    return "\n".join(body)


def tile_item(state):
    return tile_face(24, 24, 152, 152, state, sw=6)


def write_all():
    item("ipaper", paper_item(), "A folded paper.")
    closeup("ipaper1", paper_closeup(), "The paper: water poured on the muddy tile shows what is cut into it.")
    item("imankra", scraper(26, 170, 176, 34, 48, sw=6), "A mason's scraper.")
    item("igardel", bucket(100, 184, 112, sw=6), "An empty bucket.")
    item("igardel2", bucket(100, 184, 112, water=True, sw=6), "The bucket, full of water.")
    item("istone", pebble(100, 104, 70, sw=6), "A round stone.")
    item("istonefloor", tile_item("muddy"), "The floor tile, caked with mud.")
    item("istonefloor2", tile_item("clean"), "The floor tile washed: an x, a plain round, an x.")
    closeup("istonefloor1", tile_face(160, 20, 380, 380, "muddy", sw=8), "The floor tile, caked with mud.")
    closeup("istonefloor21", tile_face(160, 20, 380, 380, "clean", sw=8)
            + f'<path d="M200 395 q120 20 300 0" stroke="{WATER}" stroke-width="10" fill="none" opacity="0.6" stroke-linecap="round"/>',
            "The floor tile washed clean: an x, a plain round, an x.")
    item("islangshot", slingshot(100, 100, 176, "loose", sw=6), "A slingshot, its band come loose.")
    closeup("islangshot1", slingshot(320, 210, 390, "loose", sw=8), "The slingshot: the band hangs from one prong.")
    closeup("islangshot2", slingshot(320, 210, 390, "ready", sw=8), "The slingshot: the band tied to both prongs.")
    item("islangshot3", slingshot(100, 100, 176, "loaded", sw=6), "The slingshot loaded with the stone.")
    item("ileaf", leaf(94, 100, 80, rot=90, sw=6, marks=True) + leaf_marks(94, 100, 80), "The golden leaf, marks bitten into it.")
    closeup("ileaf1", leaf(300, 215, 255, rot=90, sw=8, marks=True) + leaf_marks(300, 215, 255),
            "The golden leaf: a round grown four, an x, a round grown two.")
    item("ikey", brass_key(100, 100, 40, rot=-35, sw=6), "A bronze key.")


def leaf_marks(cx, cy, s):
    """The bottom row of the lock, as the leaf (lying on its side) shows it: a round with four dots, an x, a round
    with two dots."""
    return clue_row(cx, cy - s * 0.04, s * 1.3, [("disc", 4), ("x", 0), ("disc", 2)], ink="#5a3a0e")
