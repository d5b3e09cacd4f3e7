"""Writes every picture of level 6. Run: python3 tools/art/level06/make.py"""
import sys

sys.dont_write_bytecode = True
import items  # noqa: E402
import views  # noqa: E402


def main():
    views.write_all()
    items.write_all()


if __name__ == "__main__":
    main()
