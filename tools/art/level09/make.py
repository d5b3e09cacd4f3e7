"""Writes every picture of level 9. Run: python3 tools/art/level09/make.py"""
import sys

sys.dont_write_bytecode = True
import garden  # noqa: E402
import items  # noqa: E402
import lock  # noqa: E402
import views  # noqa: E402
import layout as L  # noqa: E402
from look import write  # noqa: E402
from shapes import chest_plate_rect, chest_plate_undone  # noqa: E402
from kit import write_boxes  # noqa: E402


def undone_plates():
    """The box's lock plate undone, over the shut box in the garden and in its own view; and where the box is drawn."""
    boxes = {}
    for code, view, at, over, sw in (("I0001_chestopen", "I0001B", garden.CHEST_AT, L.CHEST_PLATE_MAIN, 5),
                                     ("I0018_open", "I0018", L.BOX_BODY, L.BOX_PLATE, 6)):
        x, y, w, h = [round(v, 1) for v in chest_plate_rect(*at)]
        if [x - 4, y - 4, w + 8, h + 8] != over:
            raise SystemExit(f"{code}: layout gives {over}, the box draws its plate at {[x - 4, y - 4, w + 8, h + 8]}")
        write(f"Sprites/{code}.svg", f'<svg xmlns="http://www.w3.org/2000/svg" width="{w + 8}" height="{h + 8}" '
                                      f'viewBox="{x - 4} {y - 4} {w + 8} {h + 8}">\n{chest_plate_undone(x, y, w, h, sw)}\n</svg>\n')
        boxes[view] = {"chest": {"*": list(at)}}
    boxes["I0001B"].update({"islangshot": {"lies": L.SLING_MAIN}, "iwater": {"*": L.DRY_MAIN}})
    write_boxes(9, boxes)


def main():
    garden.write_all()
    views.write_all()
    lock.write_all()
    items.write_all()
    undone_plates()


if __name__ == "__main__":
    main()
