"""Writes every picture of level 9. Run: python3 tools/art/level09/make.py

layout.py holds the rectangles (shared with tools/scenes/level09.py), look.py the palette and the gradients,
things.py the garden's things drawn at any size, views.py the garden and its close views with their masks and
overlays, items.py the items and close-ups, locks.py the box's lock and its pieces.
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
    boxes = views.undone_plates()
    boxes["I0001B"].update({"islangshot": {"lies": L.SLING_MAIN}, "iwater": {"*": L.DRY_MAIN}})
    write_boxes(9, boxes)


if __name__ == "__main__":
    main()
