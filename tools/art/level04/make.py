"""Writes every picture of level 4. Run: python3 tools/art/level04/make.py"""
import sys
sys.dont_write_bytecode = True
from views import *
from items import *

W, H = 1280, 720


def view(code, body, comment):
    write(f"Sprites/{code}.svg", svg(W, H, body, comment=comment))


def main():
    parts = main_parts()
    view("D0003", "\n".join(p for _, p in parts), "The tomb: statues with the scroll, chest, snake at the door, two boxes")
    for name, (rect, gone) in MASKS.items():
        x, y, w, h = rect
        body = "\n".join(p for n, p in parts if n != gone)
        write(f"Sprites/{name}.svg", svg(w, h, body, vb=f"{x} {y} {w} {h}", comment=f"The main view without the {gone}"))

    view("D0007", statues_view(True), "Statues with the scroll on the altar")
    view("D0008", statues_view(False), "Statues, the scroll taken")
    view("D0011", knife_box_view(True), "The box with the knife")
    view("D0012", knife_box_view(False), "The box, the knife taken")
    view("D0009", arrow_box_view(True), "The second box with the arrow")
    view("D0010", arrow_box_view(False), "The second box, the arrow taken")
    for code, args, what in [("D0004", (False, False, True), "Chest closed, the scroll behind"),
                             ("D0004b", (False, False, False), "Chest closed"),
                             ("D0005", (True, True, True), "Chest open with the bow, the scroll behind"),
                             ("D0005b", (True, True, False), "Chest open with the bow"),
                             ("D0006", (True, False, True), "Chest open and empty, the scroll behind"),
                             ("D0006b", (True, False, False), "Chest open and empty")]:
        view(code, chest_view(*args), what)
    # Once the lock is open the shut chest shows it: its lid lifted, over the room and over its own shut views.
    x, y, w, h = MAIN_CHEST_OPENED
    write("Sprites/D0003_chestopen.svg", svg(w, h, main_chest_lid_lifted(), vb=f"{x} {y} {w} {h}", comment="The room's chest unlocked, its lid lifted"))
    x, y, w, h = CHEST_OPENED
    write("Sprites/D0004_open.svg", svg(w, h, chest_lid_lifted(), vb=f"{x} {y} {w} {h}", comment="Over the shut chest, unlocked: its lid lifted off the rim"))
    write_boxes(4, {"D0003": {"chest": {"*": MAIN_CHEST_BOX}}, "D0004": {"chest": {"*": CHEST_BOX}}, "D0004b": {"chest": {"*": CHEST_BOX}}})
    view("D0016", lock_view(False), "The chest's symbol lock")
    view("D0017", lock_view(True), "The chest's symbol lock, its button pressed")
    view("D0013", snake_view(True), "The snake guarding the door")
    view("D0014", snake_view(False), "The door, the snake gone")
    view("D0015", door_open_view(), "The door open")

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

    for i in range(7):
        write(f"Puzzles/hierletters/hierletters_{i}.svg", svg(180, 210, symbol_tile(i), comment=f"Symbol {i} of the chest's lock"))
    write("Sprites/d_rateus.svg", svg(600, 340, rate_panel(), comment="The rate-us panel; text and buttons are placed on it by the game"))
    print("written")


if __name__ == "__main__":
    main()
