"""The statue hall's inventory items (200x200) and their close-ups (the item drawing scaled up in the 640x420 area)."""
from things import *  # noqa: F401,F403


def write_items():
    """Every item in its 200x200 box, and the close-ups."""
    ITEMS = {
        "scandle": candle(), "sbow": bow(), "sbow2": bow(True), "sarrow": arrow_shape(20, 100, 190, 100),
        "sstick": stick_shape(), "sstick2": stick_shape() + stone_shape(100, 60, 42), "saxe": axe_shape(),
        "sstone": stone_shape(), "sgem": gem_shape(), "srope": rope_shape(), "sstatus": statuette(),
        "sstatus2": statuette(True), "sbox": box_small(), "sbox2": box_small(True), "skelada": key_shape(),
    }
    for name, body in ITEMS.items():
        svg("Inventory items/" + name, body, 200, 200)


    def big(body, w=640, h=420):
        """A close-up: the item drawing scaled up in the 640x420 close-up area."""
        return f'<g transform="translate({(w - 400) / 2},10) scale(2)">{body}</g>'


    CLOSE = {
        "sbow1": bow(), "sbow21": bow(True), "sstick1": stick_shape(), "sstick21": stick_shape() + stone_shape(100, 60, 42),
        "sstick3": axe_shape() + '<path d="M88 40 L112 90 M112 40 L88 90" stroke="#c9a46a" stroke-width="8"/>',
        "sbox1": box_small(), "sbox21": box_small(True) + f'<g transform="translate(60,120) scale(0.4)">{key_shape()}</g>',
        "sstatus1": statuette(), "sstatus21": statuette(True),
    }
    for name, body in CLOSE.items():
        svg("Inventory items/" + name, big(body), 640, 420)
