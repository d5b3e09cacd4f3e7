"""Level 4's items (200 x 200), their close-ups (640 x 420) and the rate-us panel."""
from things import *


BOW_PIVOT = (30, 165)


def item_scroll(cut):
    return scroll("scroll", 10, 74, 180, 1.05, cut)


def closeup_scroll(cut):
    return scroll("scroll", 30, 120, 580, 3.6, cut)


def scroll_unrolled():
    """The unrolled papyrus: the three symbols of the chest, in order, each with its place told by dots."""
    roll = lambda x: (f'<rect x="{x - 16}" y="40" width="32" height="340" rx="14" fill="{PAPYRUS}" {ol()}/>'
                      f'<path d="M{x - 6},52 L{x - 6},368" stroke="#fff4d0" stroke-width="5"/>'
                      f'<path d="M{x + 8},52 L{x + 8},368" stroke="{PAPYRUS_D}" stroke-width="4"/>')
    parts = [shadow(320, 392, 290, 12, 0.22),
             f'<path d="M80,56 Q320,46 560,56 L560,364 Q320,374 80,364 Z" fill="url(#gPap)" {ol()}/>',
             f'<path d="M150,62 L152,360 M250,58 L250,366 M400,58 L398,366 M500,60 L502,362" stroke="#dcc38e" stroke-width="2"/>',
             f'<path d="M96,90 Q320,82 544,90 M96,330 Q320,338 544,330" stroke="{PAPYRUS_D}" stroke-width="3" fill="none"/>',
             roll(72), roll(568)]
    for k, sym in enumerate((0, 2, 6)):
        cx = 170 + k * 150
        parts.append(f'<rect x="{cx - 62}" y="112" width="124" height="150" rx="10" fill="none" stroke="{PAPYRUS_D}" stroke-width="3"/>')
        parts.append(glyph_at(sym, cx - 50, 132, 100, LAPIS_D, 8))
        parts.append(dots(cx, 296, k + 1, 8, "#7a2a1e"))
    return g("papyrus", *parts)


def item_knife():
    return centred(knife, "knife", 100, 100, 0.78, -38, (120, 30))


def item_arrow():
    return arrow("arrow", 30, 168, 0.62, -45)


def item_bow():
    return centred(bow, "bow", 100, 100, 0.56, -45, BOW_PIVOT)


def closeup_bow():
    """The bow large, where the combination puts the arrow on it (the middle square of the close-up)."""
    return centred(bow, "bow", 320, 210, 1.18, -45, BOW_PIVOT)


def bow_with_arrow():
    """The bow with the arrow on its string: the picture of the item and of its close-up (square, 420 x 420)."""
    return centred(bow, "bow", 210, 210, 1.18, -45, BOW_PIVOT, nocked=True)


def rate_panel():
    star = lambda cx, cy, r: ("M" + " L".join(
        f"{cx + (r if k % 2 == 0 else r * 0.45) * __import__('math').sin(k * 3.14159 / 5):.1f},"
        f"{cy - (r if k % 2 == 0 else r * 0.45) * __import__('math').cos(k * 3.14159 / 5):.1f}" for k in range(10)) + " Z")
    stars = "".join(f'<path d="{star(300 + (k - 2) * 74, 64, 30)}" fill="url(#gGold)" {ol(4)}/>' for k in range(5))
    return "\n".join([
        '<rect x="8" y="10" width="588" height="326" rx="24" fill="#000" opacity="0.25"/>',
        g("frame",
          '<rect x="3" y="3" width="588" height="326" rx="24" fill="url(#gWoodSide)" stroke="#1e130a" stroke-width="5"/>',
          '<rect x="14" y="14" width="566" height="304" rx="16" fill="#c9a14e" stroke="#1e130a" stroke-width="3"/>'),
        '<rect x="20" y="20" width="554" height="292" rx="12" fill="#fbf3dc"/>',
        g("stars", stars)])


def write_all():
    items = {
        "dscroll": (200, 200, item_scroll(False), "Item: a papyrus scroll tied with a cord"),
        "dscroll2": (200, 200, item_scroll(True), "Item: the scroll, its cord cut"),
        "dknife": (200, 200, item_knife(), "Item: a bronze knife"),
        "darrow": (200, 200, item_arrow(), "Item: an arrow"),
        "dbow": (200, 200, item_bow(), "Item: a bow"),
        "dbow2": (420, 420, bow_with_arrow(), "Item and close-up: the bow with the arrow on its string"),
        "dscroll1": (640, 420, closeup_scroll(False), "Close-up: the scroll tied with a cord"),
        "dscroll21": (640, 420, closeup_scroll(True), "Close-up: the scroll, its cord cut"),
        "dscroll3": (640, 420, scroll_unrolled(), "Close-up: the scroll unrolled"),
        "dbow1": (640, 420, closeup_bow(), "Close-up: the bow"),
    }
    for name, (w, h, body, what) in items.items():
        write(f"Inventory items/{name}.svg", svg(w, h, body, comment=what))

    write("Sprites/d_rateus.svg", svg(600, 340, rate_panel(), comment="The rate-us panel; text and buttons are placed on it by the game"))
