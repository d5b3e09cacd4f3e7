"""Writes every picture of level 10. Run: python3 tools/art/level10/make.py"""
import sys
sys.dont_write_bytecode = True
import items, views  # noqa: E402


def main():
    items.make()
    views.make()
    print("level 10 pictures written")


if __name__ == "__main__":
    main()
