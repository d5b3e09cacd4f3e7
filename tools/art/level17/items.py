"""The crypt's inventory items (in their 200x200 box) and their close-ups (640x420, the drawing as large as fits)."""
from things import *  # noqa: F401,F403


def item_svg(body, unit=200):
    return svg(200, 200, body, f"0 0 {unit} {unit}")


def closeup(body, uw, uh, pad=40):
    """A close-up picture 640x420 with the unit drawing centred, as large as fits."""
    s = min((640 - 2 * pad) / uw, (420 - 2 * pad) / uh)
    x, y = (640 - uw * s) / 2, (420 - uh * s) / 2
    return svg(640, 420, g("closeup", body, t=f"translate({x:.1f},{y:.1f}) scale({s:.3f})"))


def write_items():
    """Every item in its 200x200 box, and the close-ups."""
    # Items
    items = {
        "twood": (plank(), 440), "twood2": (stick("carved"), 200), "twood3": (stick("inked"), 200),
        "tdragger": (g("d", dagger(), t="translate(130,0)"), 420), "tink": (g("i", ink_bottle(), t="translate(10,10)"), 220),
        "tmap": (g("m", map_sheet(False), t="translate(0,95)"), 400), "tmap2": (g("m", map_sheet(True), t="translate(0,95)"), 400),
        "tblocks": (blocks(), 200), "tkey": (g("k", key_shape(), t="translate(0,60)"), 200),
        "tcoffin": (g("c", coffin("locked"), t="translate(0,65)"), 380), "tcoffin2": (g("c", coffin("key"), t="translate(0,65)"), 380),
        "tcoffin3": (g("c", coffin("open"), t="translate(10,110)"), 400),
        "tbox": (g("b", block_box("covered"), t="translate(0,110)"), 640), "tbox2": (g("b", block_box("filled"), t="translate(0,110)"), 640),
        "teye": (eye_item(), 200),
    }
    for name, (body, unit) in items.items():
        write(f"Inventory items/{name}.svg", item_svg(body, unit))
    # Close-ups
    cu = {
        "twood1": (plank(), 440, 200), "twood21": (stick("carved"), 200, 200),
        "tink1": (ink_bottle(), 200, 200), "tink2": (ink_bottle(True), 200, 200),
        "tink3": (g("i", ink_bottle(True, True), t="translate(0,70)"), 200, 270),
        "tmap1": (map_sheet(False), 400, 210), "tmap21": (map_sheet(True), 400, 210),
        "tcoffin1": (coffin("locked"), 380, 250), "tcoffin21": (coffin("key"), 380, 250),
        "tcoffin31": (g("c", coffin("open"), t="translate(10,40)"), 400, 290),
    }
    for name, (body, uw, uh) in cu.items():
        write(f"Inventory items/{name}.svg", closeup(body, uw, uh))
    for name, st in (("tbox1", "covered"), ("tbox60", "slots"), ("tbox5", "pressed"), ("tbox21", "filled"),
                     ("tbox3", "open"), ("tbox4", "empty")):
        write(f"Inventory items/{name}.svg", svg(640, 420, block_box(st)))
    write("Inventory items/tbox61.svg", item_svg(round_block()))
    write("Inventory items/tbox62.svg", item_svg(tri_block()))
