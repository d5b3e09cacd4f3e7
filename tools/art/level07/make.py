"""Writes every picture of level 7. Run: python3 tools/art/level07/make.py"""
import sys
sys.dont_write_bytecode = True
import room, closeviews, items  # noqa: E402
import layout as L  # noqa: E402
from kit import write_boxes  # noqa: E402


def main():
    room.make()
    closeviews.make()
    items.make()
    # Where the pictures draw each thing of the scene's table, for the content check.
    write_boxes(7, {v: {"gsword": {"lies": L.SWORD_M}, "chest": {"*": L.CHEST_BOX_M}} for v in ("G0001", "G0001b", "G0001c")}
                | {"G0012": {"chest": {"*": L.CHEST_BOX_V}}})
    print("level 7 pictures written")


if __name__ == "__main__":
    main()
