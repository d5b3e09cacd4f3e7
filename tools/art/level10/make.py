"""Writes every picture of level 10. Run: python3 tools/art/level10/make.py

layout.py holds the rectangles (shared with tools/scenes/level10.py), look.py the palette, the gradients and the
shapes, things.py the yard's things drawn once in a 200x200 box, views.py the yard and its close views with the
overlays, items.py the items and close-ups, locks.py the pad lock and its colour sheets.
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
    items.write_all()
    views.write_all()
    locks.write_all()
    write_boxes(10, {"O0001b": {"box": {"*": L.BOX_MAIN_DRAWN}, "tap": {"*": L.TAP_OPEN_MAIN}},
                     "O0002": {"box": {"*": L.BOX_CLOSE_DRAWN}}, "O0003": {"box": {"*": L.BOX_CLOSE_DRAWN}}})
    print("level 10 pictures written")


if __name__ == "__main__":
    main()
