"""Writes every picture of level 5. Run: python3 tools/art/level05/make.py"""
import closeviews
import items
import room
from kit import write_boxes


def main():
    room.write_all()
    closeviews.write_all()
    items.write_all()
    # Where the pictures draw each thing of the scene's table, for the content check.
    write_boxes(5, {v: {"chest": {"*": room.CHEST_BOX}} for v in ("E0001", "E0001b", "E0001c", "E0016")}
                | {"E0008": {"chest": {"*": closeviews.CHEST_DRAWN}}})


if __name__ == "__main__":
    main()
