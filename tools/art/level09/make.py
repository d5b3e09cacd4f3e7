"""Writes every picture of level 9. Run: python3 tools/art/level09/make.py"""
import sys

sys.dont_write_bytecode = True
import garden  # noqa: E402
import items  # noqa: E402
import lock  # noqa: E402
import views  # noqa: E402


def main():
    garden.write_all()
    views.write_all()
    lock.write_all()
    items.write_all()


if __name__ == "__main__":
    main()
