"""Level 1's pictures: the door in the cell views and its mask. Run: python3 tools/art/level01/make.py

layout.py holds the mask's rectangle, look.py the door's gradient and the rope's cut ends, things.py the rope tied
across the shut door, views.py the cell views' door and the mask.
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import views  # noqa: E402


def main():
    views.write_all()
    print("wrote A0001, A0002, finalrope_mask")


if __name__ == "__main__":
    main()
