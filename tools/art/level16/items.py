"""The storeroom's inventory items and their close-ups (the item drawn large in the 640x420 area)."""
from things import *  # noqa: F401,F403


def closeup(body):
    return svg(640, 420, defs() + "\n" + body)


def write_items():
    """Every item in its 200x200 box, and the close-ups."""
    for name, fn in ITEMS.items():
        write(f"Inventory items/{name}.svg", svg(200, 200, defs() + "\n" + g(name, fn())))
    # close-ups: the item drawn large in the 640x420 area
    for name in ("qcup", "qplate", "qperfume", "qpaper", "qstick"):
        write(f"Inventory items/{name}1.svg", closeup(g(name, ITEMS[name](), t="translate(120,0) scale(2.1)")))
    write("Inventory items/qstick21.svg", closeup(g("qstick2", item_stick(2), t="translate(120,0) scale(2.1)")))
