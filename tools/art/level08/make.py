"""Writes every picture of level 8. Run: python3 tools/art/level08/make.py

layout.py holds the rectangles (shared with tools/scenes/level08.py), look.py the palette and the shapes, things.py
the shed's things drawn once, views.py the shed and its close views with the masks, items.py the items and
close-ups, locks.py the wheel lock.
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
    write_boxes(8, {"H0001": {"crate": {"*": L.CRATE_MAIN_BOX}, "hhammer": {"lies": L.HAMMER_MAIN}, "hvase": {"lies": L.VASE_MAIN},
                              "hpaper2": {"lies": L.PAPER_MAIN}, "hshovel": {"lies": L.SHOVEL_MAIN}},
                    **{v: {"crate": {"*": L.CRATE_CLOSE_BOX}} for v in ("H0006", "H0007", "H0008")}})


if __name__ == "__main__":
    main()
