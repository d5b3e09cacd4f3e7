"""Writes every picture of level 19 (the statue hall), then its boxes. Run: python3 tools/art/level19/make.py"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import write_boxes  # noqa: E402
import items  # noqa: E402
import locks  # noqa: E402
import views  # noqa: E402


def main():
    views.write_main()
    views.write_box_views()
    views.write_hall()
    views.write_close_views()
    items.write_items()
    locks.write_locks()
    write_boxes(19, views.boxes())


if __name__ == "__main__":
    main()
