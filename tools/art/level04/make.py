"""Writes every picture of level 4. Run: python3 tools/art/level04/make.py

layout.py holds the rectangles (shared with tools/scenes/level04.py), look.py the palette, the gradients and the
glyphs, things.py the tomb's things drawn once, views.py the tomb and its close views with the masks, items.py the
items, close-ups and the rate-us panel, locks.py the symbol lock and its tiles.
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
    write_boxes(4, {"D0003": {"chest": {"*": L.MAIN_CHEST_BOX}}, "D0004": {"chest": {"*": L.CHEST_BOX}},
                    "D0004b": {"chest": {"*": L.CHEST_BOX}}})
    print("written")


if __name__ == "__main__":
    main()
