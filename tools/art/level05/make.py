"""Writes every picture of level 5. Run: python3 tools/art/level05/make.py"""
import closeviews
import items
import room


def main():
    room.write_all()
    closeviews.write_all()
    items.write_all()


if __name__ == "__main__":
    main()
