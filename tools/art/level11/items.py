"""The stable yard's inventory items (200x200 on a transparent ground) and the ladder's close-ups (640x420)."""
from things import *  # noqa: F401,F403


def write_items():
    """Every item in its 200x200 box, and the close-ups."""
    # Items, 200 x 200 on a transparent ground.
    items = {
        "mstair": ladder(60, 10, 80, 180, broken=True, s=5),
        "mstair2": ladder(60, 10, 80, 180, tied=True, s=5),
        "mrope": rope_coil(82, 95, 70, 6),
        "mfas": hoe(20, 10, 160, 180, 6),
        "mwheel1": wheel(100, 100, 85, 6),
        "mwheel2": wheel(100, 100, 85, 6) + circ(100, 100, 30, "none", STRAW_D, 4),
        "mwheelb": line(30, 150, 170, 50, O, 18) + line(30, 150, 170, 50, METAL, 9) + wheel(50, 140, 48, 5) + wheel(150, 62, 48, 5),
        "mbucket": bucket(35, 40, 130, 145, s=6),
        "mstone": stone(100, 110, 85, 6),
    }
    for name, body in items.items():
        save(INV, name, svg(200, 200, g(name, body)))
    # Close-ups, 640 x 420: the broken ladder, then mended with the rope.
    save(INV, "mstair1", svg(640, 420, g("ladder", ladder(140, 30, 360, 360, broken=True, s=6))))
    save(INV, "mstair21", svg(640, 420, g("ladder", ladder(140, 30, 360, 360, tied=True, s=6))))
