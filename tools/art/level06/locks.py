"""Level 6's two locks: the chest's button lock (F0011 and its pressed buttons) and the wheel lock of the head's
box (F00180 released, F0018 with its button pressed, and the wheels' faces)."""
from look import *
from layout import *


# ---- the wheel lock (Lock2): F00180 released, F0018 with its button pressed ------------------------------------------
def wheel_lock(pressed):
    out = [rect(0, 0, 1280, 720, "url(#gWood)"),
           *[line(0, y, 1280, y, WOOD_D, 5, 'opacity="0.6"') for y in (140, 300, 460, 620)],
           g("plate", rect(290, 100, 700, 500, "url(#gBronze)", ol(6), rx=24),
             rect(306, 116, 668, 468, "none", f'stroke="{BRONZE_D}" stroke-width="4"', rx=16),
             *[f'<circle cx="{x}" cy="{y}" r="9" fill="{BRONZE_L}" stroke="{OL}" stroke-width="3"/>'
               for x in (320, 960) for y in (130, 570)])]
    for i in range(3):
        x, y, w, h = wheel_rect(i)
        out.append(g(f"window{i}", rect(x - 12, y - 12, w + 24, h + 24, DARK, ol(4), rx=10),
                     dots(i + 1, x + w / 2, y - 34, r=7, gap=22, color=DARK)))
    cx, cy = UNLOCK2[0] + UNLOCK2[2] / 2, UNLOCK2[1] + UNLOCK2[3] / 2
    ring = f'<circle cx="{cx:g}" cy="{cy:g}" r="64" fill="{BRONZE_D}" stroke="{OL}" stroke-width="4"/>'
    if pressed:
        btn = [ring, f'<circle cx="{cx:g}" cy="{cy + 4:g}" r="50" fill="{JADE_D}" {ol()}/>',
               f'<path d="M{cx - 14:g} {cy - 16:g} L{cx + 20:g} {cy + 4:g} L{cx - 14:g} {cy + 24:g} Z" fill="{JADE}"/>']
    else:
        btn = [ring, f'<circle cx="{cx:g}" cy="{cy:g}" r="54" fill="url(#gJade)" {ol()}/>',
               f'<path d="M{cx - 16:g} {cy - 22:g} L{cx + 22:g} {cy} L{cx - 16:g} {cy + 22:g} Z" fill="{JADE_D}"/>',
               f'<path d="M{cx - 30:g} {cy - 24:g} Q{cx - 20:g} {cy - 40:g} {cx:g} {cy - 42:g}" fill="none" stroke="#e8fff2" stroke-width="6" stroke-linecap="round" opacity="0.7"/>']
    out.append(g("button", *btn))
    return svg(1280, 720, *out)


def wheel_face(pos):
    """One wheel of the lock showing face pos, 160 x 200 (drawn over the window of the lock view)."""
    w, h = WHEEL_W, WHEEL_H
    return svg(w, h, g("drum", rect(2.5, 2.5, w - 5, h - 5, "url(#gDrum)", ol()),
                       line(8, 34, w - 8, 34, INK, 3, 'opacity="0.35"'), line(8, h - 34, w - 8, h - 34, INK, 3, 'opacity="0.35"'),
                       f'<g opacity="0.3">{face((pos + 3) % 4, w / 2, 8, 22, sw=4)}{face((pos + 1) % 4, w / 2, h - 8, 22, sw=4)}</g>',
                       face(pos, w / 2, h / 2, 50, sw=8)))


def lock_button(digit, pressed):
    """A button of the chest's lock in its own 130 x 130 box."""
    if pressed:
        return "\n".join([rect(4, 4, 122, 122, DARK, 'rx="14"'),
                          rect(10, 16, 110, 108, STONE_D, ol(), rx=12),
                          rect(14, 20, 102, 8, "#000", 'opacity="0.25"', rx=4),
                          mark(digit, 65, 72, 34, INK, sw=0)])
    return "\n".join([rect(4, 4, 122, 122, DARK, 'rx="14"'),
                      rect(8, 8, 114, 110, STONE_L, ol(), rx=12),
                      f'<path d="M18 104 L18 20 L110 20" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" opacity="0.45"/>',
                      mark(digit, 65, 63, 36, INK, sw=0)])


def unlock_button(pressed):
    w, h = UNLOCK1[2], UNLOCK1[3]
    dy = 6 if pressed else 0
    fill = BRONZE_D if pressed else "url(#gBronze)"
    return "\n".join([rect(4, 4, w - 8, h - 8, DARK, 'rx="16"'),
                      rect(8, 8 + dy, w - 16, h - 22, fill, ol(), rx=14),
                      # a round push stud: the chest opens by its buttons, so no keyhole on it
                      f'<circle cx="{w / 2:g}" cy="{46 + dy:g}" r="22" fill="{BRONZE_D}" {ol(4)}/>',
                      f'<circle cx="{w / 2:g}" cy="{44 + dy:g}" r="14" fill="{BRONZE_L}" {ol(3)}/>'])


def button_lock():
    out = [rect(0, 0, 1280, 720, "url(#gWood)"),
           *[line(0, y, 1280, y, WOOD_D, 6, 'opacity="0.6"') for y in (120, 330, 560)],
           g("plate", rect(250, 150, 780, 430, "url(#gBronze)", ol(6), rx=24),
             *[f'<circle cx="{x}" cy="{y}" r="9" fill="{BRONZE_L}" stroke="{OL}" stroke-width="3"/>'
               for x in (278, 1002) for y in (178, 552)])]
    for i, d in enumerate(BUTTON_DIGITS):
        x, y, _, _ = button_rect(i)
        out.append(g(f"button{i}", at(x, y, 1, lock_button(d, False))))
    out.append(g("unlock", at(UNLOCK1[0], UNLOCK1[1], 1, unlock_button(False))))
    return svg(1280, 720, *out)


def write_all():
    write("Sprites/F0011.svg", button_lock())
    write("Sprites/F00180.svg", wheel_lock(False))
    write("Sprites/F0018.svg", wheel_lock(True))
    for pos in range(4):
        write(f"Sprites/F0018w{pos}.svg", wheel_face(pos))
    for d in range(1, 5):
        write(f"Sprites/F0011_press{d}.svg", svg(BUTTON, BUTTON, g("pressed", lock_button(d, True))))
    write("Sprites/F0011_pressU.svg", svg(UNLOCK1[2], UNLOCK1[3], g("pressed", unlock_button(True))))
