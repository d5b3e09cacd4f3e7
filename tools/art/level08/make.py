"""Writes every picture of level 8. Run: python3 tools/art/level08/make.py"""
import os
import sys

import closeviews
import items
import layout as L
import room

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import write_boxes  # noqa: E402


def main():
    room.write_all()
    closeviews.write_all()
    items.write_all()
    write_boxes(8, {"H0001": {"crate": {"*": L.CRATE_MAIN_BOX}, "hhammer": {"lies": L.HAMMER_MAIN}, "hvase": {"lies": L.VASE_MAIN},
                              "hpaper2": {"lies": L.PAPER_MAIN}, "hshovel": {"lies": L.SHOVEL_MAIN}},
                    **{v: {"crate": {"*": L.CRATE_CLOSE_BOX}} for v in ("H0006", "H0007", "H0008")}})


if __name__ == "__main__":
    main()
