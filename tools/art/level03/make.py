"""Writes every picture of level 3. Run: python3 tools/art/level03/make.py"""
import sys

sys.dont_write_bytecode = True
import items  # noqa: E402
import room  # noqa: E402
import views  # noqa: E402


def main():
    room.make()
    views.make()
    items.make()


if __name__ == "__main__":
    main()
