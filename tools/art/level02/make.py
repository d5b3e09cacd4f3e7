"""Writes every picture of level 2 into content/. Run: python3 tools/art/level02/make.py"""
import closeviews, items, room
from kit import write_boxes


def main():
    room.make()
    closeviews.chest_views()
    closeviews.lock_view()
    closeviews.plate_views()
    closeviews.door_views()
    items.make()
    # Where the pictures draw each thing of the scene's table, for the content check.
    write_boxes(2, {view: {"chest": {"*": room.CHEST_BOX}} for view in ("B0001", "B0008", "B0009")}
                | {view: {"chest": {"*": closeviews.CHEST_BOX}} for view in ("B0005", "B0006", "B0007")})


if __name__ == "__main__":
    main()
