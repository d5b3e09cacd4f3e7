"""Writes every picture of level 13 (the forge cellar), then its boxes. Run: python3 tools/art/level13/make.py"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import write_boxes  # noqa: E402
import items  # noqa: E402
import locks  # noqa: E402
import views  # noqa: E402


def main():
    views.write_views()
    items.write_items()
    locks.write_locks()
    write_boxes(13, views.boxes())


if __name__ == "__main__":
    main()
