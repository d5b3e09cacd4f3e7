"""Writes every picture of level 7. Run: python3 tools/art/level07/make.py"""
import sys
sys.dont_write_bytecode = True
import room, closeviews, items  # noqa: E402


def main():
    room.make()
    closeviews.make()
    items.make()
    print("level 7 pictures written")


if __name__ == "__main__":
    main()
