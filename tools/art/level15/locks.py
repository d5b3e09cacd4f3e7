"""The garden's two locks: box 1's plate of nine cells and box 2's eight sliders, with their buttons."""
from things import *  # noqa: F401,F403


def write_locks():
    # Lock1: box 1's lid with a 3x3 plate; the cells are their own pictures.
    cx, cy = L.CELL0
    plate = (f'<rect width="1280" height="720" fill="{WOOD}"/><rect x="{cx - 40}" y="{cy - 40}" width="{3 * L.CELL_STEP + 65}" '
             f'height="{3 * L.CELL_STEP + 30}" rx="20" fill="{METAL_D}" {O}/>')
    write("Sprites/P0023.svg", svg(1280, 720, g("plate", plate), defs=DEFS))
    for held, code in ((False, "P0023B"), (True, "P0023C")):
        fill = RED if not held else "#8e2a20"
        dy = 8 if held else 0
        write(f"Sprites/{code}.svg", svg(L.LOCK1_BUTTON[2], L.LOCK1_BUTTON[3],
                                         f'<rect x="5" y="{5 + dy}" width="110" height="{75 - dy}" rx="18" fill="{fill}" {O}/>'))
    egg_cell = f'<ellipse cx="55" cy="58" rx="30" ry="38" fill="{EGG}" {O}/>'
    for v in (0, 1):
        body = f'<rect x="4" y="4" width="102" height="102" rx="12" fill="{METAL}" {O}/>' + (egg_cell if v else "")
        write(f"Puzzles/Number15/Number15_{v}.svg", svg(L.CELL, L.CELL, body))
    # Lock2: box 2's lid with eight tracks; the sliders and the button's face are their own pictures.
    tracks = "".join(f'<rect x="{L.SLIDER_X - L.SLIDER_W - 10}" y="{L.SLIDER_Y0 + i * L.SLIDER_STEP + L.SLIDER_H / 2 - 6}" '
                     f'width="{3 * L.SLIDER_W + 20}" height="12" rx="6" fill="{INK}"/>'
                     + "".join(f'<circle cx="{L.SLIDER_X + L.SLIDER_W / 2 + d * L.SLIDER_W}" cy="{L.SLIDER_Y0 + i * L.SLIDER_STEP + L.SLIDER_H / 2}" r="4" fill="{METAL_L}"/>'
                               for d in (-1, 0, 1))
                     for i in range(8))
    plate = (f'<rect width="1280" height="720" fill="#7a5a9a"/><rect x="{L.SLIDER_X - 150}" y="{L.SLIDER_Y0 - 30}" width="{L.SLIDER_W + 300}" '
             f'height="{8 * L.SLIDER_STEP + 30}" rx="20" fill="{WOOD_D}" {O}/>' + tracks)
    write("Sprites/P0024.svg", svg(1280, 720, g("plate", plate), defs=DEFS))
    write("Sprites/P0024_slider.svg", svg(L.SLIDER_W, L.SLIDER_H, f'<rect x="3" y="3" width="{L.SLIDER_W - 6}" height="{L.SLIDER_H - 6}" rx="8" fill="{BRASS}" {O}/>'))
    for held in (0, 1):
        fill = "#5fae52" if not held else "#3e7a34"
        r = 52 - held * 4
        write(f"Sprites/P0024b{held}.svg", svg(120, 120, f'<circle cx="60" cy="60" r="{r}" fill="{fill}" {O}/>'))
