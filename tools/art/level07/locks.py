"""Level 7's locks: the chest's knob plate (G0019, G0020) and its knob, and the colour sheets of the casket's
lock."""
from look import *
import layout as L


# ---- Lock1: the knob plate --------------------------------------------------------------------------------------------
def lock_plate(pressed):
    parts = [rect(0, 0, 1280, 720, "url(#gWood)"),
             rect(0, 0, 1280, 720, "url(#gLamp)", extra='opacity="0.4"'),
             rect(100, 0, 60, 720, "#4a4440"), rect(1120, 0, 60, 720, "#4a4440"),
             rect(200, 80, 880, 500, "url(#gBrass)", ol(6), rx=24),
             rect(226, 106, 828, 448, "none", f'stroke="{BRASS_D}" stroke-width="4"', rx=16)]
    for cx, cy in [(236, 116), (1044, 116), (236, 544), (1044, 544)]:
        parts.append(circle(cx, cy, 9, BRASS_D, f'stroke="{OL}" stroke-width="2"'))
    for i, (cx, cy) in enumerate(L.KNOBS):
        parts.append(circle(cx, cy, 100, BRASS_D, f'stroke="{OL}" stroke-width="4"'))
        parts.append(circle(cx, cy, 86, "#5e4516"))
        for dx, dy in [(0, -1), (1, 0), (0, 1), (-1, 0)]:
            parts.append(line(cx + dx * 88, cy + dy * 88, cx + dx * 98, cy + dy * 98, "#f3e2a8", 5))
        # one, two, three dots: the order of the knobs
        for k in range(i + 1):
            parts.append(circle(cx - 12 * i + 24 * k, cy - 126, 6, INK))
    x, y, w, h = L.UNLOCK1
    if pressed:
        parts += [rect(x, y + 10, w, h - 10, BRASS_D, ol(5), rx=14),
                  rect(x + 12, y + 20, w - 24, h - 32, "#6e5420", rx=10)]
    else:
        parts += [rect(x, y + 10, w, h - 10, "#5e4516", rx=14),
                  rect(x, y, w, h - 10, "url(#gBrass)", ol(5), rx=14)]
    dy = 10 if pressed else 0
    # a round push stud in the middle of the bar (the chest opens by its knobs: no keyhole anywhere)
    parts += [circle(x + w / 2, y + 40 + dy, 22, BRASS_D, ol(4)), circle(x + w / 2, y + 38 + dy, 14, "#f3e2a8", ol(3))]
    return g("knobLock", *parts)


def knob_piece():
    r = L.KNOB_R
    s = L.KNOB_SIZE / 2
    return svg(L.KNOB_SIZE, L.KNOB_SIZE, knob(s, s, r), defs=True)


def colour_tile(k):
    fill, dark, kind = COLOURS[k]
    s = L.COLOUR_SIZE
    return svg(s, s, g(f"colour{k}", rect(3, 3, s - 6, s - 6, fill, ol(5), rx=8),
                       rect(10, 10, s - 20, 10, "#ffffff", extra='opacity="0.25"', rx=4),
                       mark(kind, s / 2, s / 2 + 2, 26, "#fdf8ea", OL, 4)))


def write_all():
    write("Sprites/G0019.svg", svg(1280, 720, lock_plate(False)))
    write("Sprites/G0020.svg", svg(1280, 720, lock_plate(True)))
    write("Sprites/G0019_knob.svg", knob_piece())

    for sheet in range(4):
        for k in range(len(COLOURS)):
            write(f"Puzzles/colorsboxs{sheet}/colorsboxs{sheet}_{k}.svg", colour_tile(k))
