"""Writes every picture of level 5. Run: python3 tools/art/level05/make.py

layout.py holds the rectangles (shared with tools/scenes/level05.py), look.py the palette and the shapes drawn in
many pictures, views.py the study and its close views with their overlays, items.py the items, close-ups and the
spider's frames, locks.py the pad lock.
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
    items.write_all()
    # Where the pictures draw each thing of the scene's table, for the content check.
    write_boxes(5, {v: {"chest": {"*": L.CHEST_BOX}} for v in ("E0001", "E0001b", "E0001c", "E0016")}
                | {"E0008": {"chest": {"*": L.CHEST_DRAWN}}})


if __name__ == "__main__":
    main()
