"""Level 6's items (200 x 200, the item alone on a clear ground) and their close-ups (640 x 420)."""
from look import *
import things as P


def turned(cx, cy, angle, s, w, h, body):
    """A part of size w x h drawn centred at (cx, cy), turned by angle and scaled by s."""
    return (f'<g transform="translate({cx:g} {cy:g}) rotate({angle:g}) scale({s:g}) translate({-w / 2:g} {-h / 2:g})">\n'
            f"{body}\n</g>")


def paper_folded():
    return "\n".join([
        f'<path d="M30 60 L104 44 L112 156 L36 170 Z" fill="url(#gPaper)" {ol()}/>',
        f'<path d="M104 44 L170 58 L166 166 L112 156 Z" fill="{PAPER_D}" {ol()}/>',
        face(1, 72, 100, 18, sw=4), face(3, 140, 108, 18, sw=4),
    ])


ITEMS = {
    "fsword": lambda: turned(100, 100, -40, 0.72, 250, 60, P.sword(True, 0.72)),
    "fsword2": lambda: turned(100, 100, -40, 0.72, 250, 60, P.sword(False, 0.72)),
    "fgem": lambda: P.gem_shape(100, 100, 72, w=5),
    # drawn a little thicker than it is, so that it reads at slot size
    "fcrowbar": lambda: f'<g transform="translate(100 100) rotate(-40) scale(0.32 0.62) translate(-270 -37)">{P.crowbar(0.42)}</g>',
    "fpaper": paper_folded,
    "fmask": lambda: at(10, 38, 0.9, P.jade_mask(0.9)),
    "fkey": lambda: turned(100, 100, -30, 1.2, 150, 70, P.key(1.2)),
}


def closeups():
    return {
        "fsword1": g("sword", turned(320, 210, 0, 2.3, 250, 60, P.sword(True, 2.3))),
        "fsword21": g("sword", turned(320, 150, 0, 2.3, 250, 60, P.sword(False, 2.3)),
                      turned(372, 300, 0, 2.1, 180, 60, sheath_only(2.1))),
        "fpaper1": g("paper", P.paper_clue(40, 30, 560, 360, sw_=6)),
    }


def sheath_only(s):
    """The empty sheath left after the sword is drawn (180 x 60)."""
    w = 5 / s
    return "\n".join([
        f'<path d="M2 16 L162 18 C176 20 180 30 176 36 C170 44 162 44 156 44 L2 44 Z" fill="{WOOD}" {ol(w)}/>',
        rect(18, 16, 12, 28, BRONZE, ol(w * 0.6)), rect(126, 17, 12, 27, BRONZE, ol(w * 0.6)),
        f'<ellipse cx="4" cy="30" rx="4" ry="12" fill="{DARK}"/>',
    ])


def write_all():
    for name, draw in ITEMS.items():
        write(f"Inventory items/{name}.svg", svg(200, 200, g(name, draw())))
    for name, body in closeups().items():
        write(f"Inventory items/{name}.svg", svg(640, 420, body))
