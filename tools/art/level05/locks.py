"""Level 5's lock: the box's pad lock seen close (E0017), its brass plate (E0018), the lit pads and the pressed
button."""
from look import *
from layout import *


def lock_view():
    """E0017: the front of the box seen very close; the brass plate E0018 lies over it."""
    planks = "".join(f'<rect x="0" y="{y}" width="1280" height="118" fill="{c}"/>' for y, c in
                     [(0, "#86572f"), (118, WOOD), (236, "#83552f"), (354, WOOD), (472, "#8f5f37"), (590, WOOD), (708, "#86572f")])
    grain = "".join(f'<path d="M{x} {y} q120 -10 240 0 t240 0" stroke="{WOOD_D}" stroke-width="3" fill="none" opacity="0.5"/>'
                    for x in range(-100, 1280, 420) for y in range(40, 720, 118))
    joints = "".join(f'<line x1="0" y1="{y}" x2="1280" y2="{y}" stroke="#4a2e18" stroke-width="5"/>' for y in range(118, 720, 118))
    bands = (f'<rect x="120" y="0" width="90" height="720" fill="{IRON}"/><rect x="1070" y="0" width="90" height="720" fill="{IRON}"/>'
             + "".join(f'<circle cx="{x}" cy="{y}" r="12" fill="{IRON_L}" stroke="#22262a" stroke-width="3"/>'
                       for x in (165, 1115) for y in range(60, 720, 118)))
    return svg(1280, 720, g("boxFront", planks, grain, joints, bands), comment="The front of the box, very close: the pad lock's place")


def lock_plate():
    """E0018: the brass plate with the six dark pads and the button socket, in the plate's own coordinates."""
    px, py, pw, ph = PLATE
    cells = []
    for i, d in enumerate(PAD_LAYOUT):
        x, y, w, h = pad_rect(i)
        x -= px
        y -= py
        kind, fill, _ = PADS[d]
        cells.append(f'<rect x="{x - 8}" y="{y - 8}" width="{w + 16}" height="{h + 16}" rx="18" fill="{BRASS_D}" stroke="{INK}" stroke-width="4"/>')
        cells.append(f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="14" fill="#3a3530" stroke="{INK}" stroke-width="5"/>')
        cells.append(symbol(kind, x + w / 2, y + h / 2, 34, fill, sw=5, opacity=0.55))
    bx, by, bw, bh = BUTTON
    bx -= px
    by -= py
    return svg(pw, ph, "\n".join([
        g("plate",
          f'<rect x="8" y="14" width="{pw - 8}" height="{ph - 14}" rx="30" fill="#000" opacity="0.3"/>',
          f'<rect x="4" y="4" width="{pw - 12}" height="{ph - 16}" rx="30" fill="{BRASS}" stroke="{INK}" stroke-width="6"/>',
          f'<rect x="18" y="18" width="{pw - 40}" height="{ph - 44}" rx="22" fill="none" stroke="{BRASS_L}" stroke-width="4"/>',
          "".join(f'<circle cx="{x}" cy="{y}" r="9" fill="{BRASS_D}" stroke="{INK}" stroke-width="3"/>'
                  for x in (36, pw - 44) for y in (36, ph - 50))),
        g("pads", *cells),
        g("buttonSocket",
          f'<circle cx="{bx + bw / 2}" cy="{by + bh / 2}" r="{bw / 2 + 6}" fill="{BRASS_D}" stroke="{INK}" stroke-width="4"/>',
          f'<circle cx="{bx + bw / 2}" cy="{by + bh / 2}" r="{bw / 2 - 10}" fill="#c0392b" stroke="{INK}" stroke-width="6"/>',
          f'<circle cx="{bx + bw / 2 - 14}" cy="{by + bh / 2 - 16}" r="14" fill="#ff8a7a" opacity="0.7"/>')]),
        comment="The brass plate of the pad lock: six pads, each with its own mark, and the button")


def pad_lit(digit):
    kind, fill, light = PADS[digit]
    w = h = 120
    return svg(w, h, g("lit",
                       f'<rect x="3" y="3" width="{w - 6}" height="{h - 6}" rx="14" fill="{fill}" stroke="{INK}" stroke-width="5"/>',
                       f'<rect x="12" y="12" width="{w - 24}" height="{h - 24}" rx="10" fill="{light}" opacity="0.55"/>',
                       symbol(kind, w / 2, h / 2, 34, "#ffffff", sw=5),
                       f'<path d="M18 30 Q20 18 32 16" stroke="#ffffff" stroke-width="6" fill="none" stroke-linecap="round" opacity="0.8"/>'),
               comment=f"pad {kind}, lit")


def button_pressed():
    w = h = BUTTON[2]
    return svg(w, h, g("pressed",
                       f'<circle cx="{w / 2}" cy="{h / 2}" r="{w / 2 - 10}" fill="#7e2119" stroke="{INK}" stroke-width="6"/>',
                       f'<circle cx="{w / 2 + 4}" cy="{h / 2 + 6}" r="{w / 2 - 26}" fill="#5e1610" opacity="0.8"/>'),
               comment="the lock's button, pressed in")


def write_all():
    write("Sprites/E0017.svg", lock_view())
    write("Sprites/E0018.svg", lock_plate())
    for d in PADS:
        write(f"Sprites/E0017_pad{d}.svg", pad_lit(d))
    write("Sprites/E0017_button.svg", button_pressed())
