"""Writes every picture of level 2 into content/. Run: python3 tools/art/level02/make.py"""
import closeviews, items, room


def main():
    room.make()
    closeviews.chest_views()
    closeviews.lock_view()
    closeviews.plate_views()
    closeviews.door_views()
    items.make()


if __name__ == "__main__":
    main()
