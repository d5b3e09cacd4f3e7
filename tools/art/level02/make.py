"""Writes every picture of level 2 into content/. Run: python3 tools/art/level02/make.py

layout.py holds the rectangles (shared with tools/scenes/level02.py), look.py the palette and the shapes, views.py
the hut and the close views with their overlays, items.py the items and close-ups, locks.py the switch lock.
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
    views.hut_views()
    views.chest_views()
    locks.lock_view()
    views.plate_views()
    views.door_views()
    items.make()
    # Where the pictures draw each thing of the scene's table, for the content check.
    write_boxes(2, {view: {"chest": {"*": L.ROOM_CHEST_BOX}} for view in ("B0001", "B0008", "B0009")}
                | {view: {"chest": {"*": L.CLOSE_CHEST_BOX}} for view in ("B0005", "B0006", "B0007")})


if __name__ == "__main__":
    main()
