"""Level 10's lock: the box's pad lock (O0024, O0025) and its colour pads."""
from look import *
import layout as L


def lock1_view(pressed):
    b = rect(0, 0, 1280, 720, "url(#gWood)")
    for y in (140, 280, 420, 560):
        b += line(0, y, 1280, y, WOOD_D, 5)
    b += rect(300, 160, 680, 440, "#c9a04a", ol(6), rx=24)
    b += rect(324, 184, 632, 392, "none", 'stroke="#866624" stroke-width="5"', rx=16)
    for cx, cy in L.PADS:
        s = L.PAD_SIZE
        b += rect(cx - s / 2 - 10, cy - s / 2 - 10, s + 20, s + 20, "#3a2616", ol(4), rx=20)
    for i, (cx, cy) in enumerate(L.PADS):
        b += f'<text x="{cx}" y="{cy - 90}" font-family="DejaVu Sans" font-size="26" font-weight="bold" text-anchor="middle" fill="{INK}">{"I II III".split()[i]}</text>'
    x, y, w, h = L.UNLOCK1
    if pressed:
        b += rect(x, y + 14, w, h - 14, "#7a2a1a", ol(6), rx=18)
    else:
        b += rect(x, y + 12, w, h - 12, "#5a1a0e", "", rx=18) + rect(x, y, w, h - 12, "#c9432a", ol(6), rx=18)
    return b


def write_all():
    write("Sprites/O0024.svg", svg(1280, 720, lock1_view(False)))
    write("Sprites/O0025.svg", svg(1280, 720, lock1_view(True)))
    for v in range(5):
        write(f"Puzzles/colorspad10/colorspad10_{v}.svg", svg(L.PAD_SIZE, L.PAD_SIZE, g(f"pad{v}", pad(v))))
