"""Writes every picture of level 3. Run: python3 tools/art/level03/make.py"""
import sys

sys.dont_write_bytecode = True
import items  # noqa: E402
import room  # noqa: E402
import views  # noqa: E402
import layout as L  # noqa: E402
from kit import write_boxes  # noqa: E402


def main():
    room.make()
    views.make()
    items.make()
    # Where the room draws what still lies there, for the content check: the sculptor with the hammer, the crate's drill.
    write_boxes(3, {"C0001": {"chammer": {"lies": L.OVER_HAMMER}, "cdrilling": {"lies": L.OVER_DRILL}, "chest": {"*": room.chest_box()}},
                    "C0006": {"chest": {"*": L.CHEST_DRAWN}}}
                | {v: {"chest": {"*": L.CHEST_EDGE}} for v in ("C0010", "C0011", "C0012", "C0013")})


if __name__ == "__main__":
    main()
