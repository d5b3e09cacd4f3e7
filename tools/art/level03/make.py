"""Writes every picture of level 3. Run: python3 tools/art/level03/make.py

layout.py holds the rectangles (shared with tools/scenes/level03.py), look.py the palette and the shapes, things.py
the statues, tools, rope and car drawn once, views.py the gallery and the close views with their overlays, items.py
the items and close-ups, locks.py the three-window lock and its strip.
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
    views.main_views()
    views.close_views()
    locks.write_all()
    items.make()
    # Where the room draws what still lies there, for the content check: the sculptor with the hammer, the crate's drill.
    write_boxes(3, {"C0001": {"chammer": {"lies": L.OVER_HAMMER}, "cdrilling": {"lies": L.OVER_DRILL}, "chest": {"*": views.chest_box()}},
                    "C0006": {"chest": {"*": L.CHEST_DRAWN}}}
                | {v: {"chest": {"*": L.CHEST_EDGE}} for v in ("C0010", "C0011", "C0012", "C0013")})


if __name__ == "__main__":
    main()
