"""Writes every picture of level 6. Run: python3 tools/art/level06/make.py

layout.py holds the rectangles (shared with tools/scenes/level06.py), look.py the palette and the shapes, things.py
the temple's things drawn once, views.py the views with their overlays, items.py the items and close-ups, locks.py
the button lock and the wheel lock.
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
    views.write_all()
    locks.write_all()
    items.write_all()
    # Where the pictures draw each thing of the scene's table, for the content check.
    home, moved = L.slot_sword(L.STONE2_X), L.slot_sword(L.STONE2_MOVED_X)
    write_boxes(6, {v: {"slotSword": {"*": home}} for v in ("F0002", "F0003", "F0004")}
                | {v: {"slotSword": {"*": moved}} for v in ("F0006", "F0007")}
                | {"F0001": {"headGem": {"*": L.MAIN_GEM}, "boards": {"*": L.MAIN_BOARDS}, "chest": {"*": L.MAIN_CHEST},
                             "slotSword": {"*": L.MAIN_STONES}},
                   "F0008": {"chest": {"*": L.CHEST_BOX}}, "F0015": {"headBox": {"*": [470, 280, 320, 240]}}})


if __name__ == "__main__":
    main()
