"""Writes every picture of level 7. Run: python3 tools/art/level07/make.py

layout.py holds the rectangles (shared with tools/scenes/level07.py), look.py the palette, the gradients and the
marks, things.py the things drawn once, views.py the room and the close views with their masks, items.py the items
and close-ups, locks.py the knob lock and the casket lock's colour sheets.
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import items  # noqa: E402
import layout as L  # noqa: E402
import locks  # noqa: E402
import views  # noqa: E402
from kit import write_boxes  # noqa: E402


def main():
    views.write_main()
    views.write_close()
    locks.write_all()
    items.make()
    # Where the pictures draw each thing of the scene's table, for the content check.
    write_boxes(7, {v: {"gsword": {"lies": L.SWORD_M}, "chest": {"*": L.CHEST_BOX_M}} for v in ("G0001", "G0001b", "G0001c")}
                | {"G0012": {"chest": {"*": L.CHEST_BOX_V}}})
    print("level 7 pictures written")


if __name__ == "__main__":
    main()
