"""Level 8's lock: the crate's wheel lock (H0016, H0017) and its wheels."""
from look import *
from things import *
from views import view
import layout as L


# --- Lock1: the crate's wheel lock ----------------------------------------------------------------------------------

def wheel_lock(pressed):
    parts = [rect(0, 0, 1280, 720, "url(#woodside)")]
    parts += [line(0, y, 1280, y, WOOD_D, 4) for y in (90, 250, 410, 570)]
    parts.append(shadow(646, 612, 460, 18, 0.4))
    parts.append(rect(180, 104, 920, 500, "url(#brass)", INK, 6, rx=24))
    parts.append(rect(200, 124, 880, 460, "none", BRASS_D, 3, rx=16))
    for cx, cy in [(214, 138), (1066, 138), (214, 570), (1066, 570)]:
        parts.append(circle(cx, cy, 11, BRASS_L, INK, 3))
        parts.append(line(cx - 6, cy, cx + 6, cy, INK, 3))
    for x, y, w, h in L.WHEELS:
        parts.append(rect(x - 14, y - 14, w + 28, h + 28, "#2b2114", INK, 5, rx=10))
        parts.append(rect(x - 4, y - 4, w + 8, h + 8, "#14100a", None, rx=6))
    x, y, w, h = L.UNLOCK1
    cx, cy = x + w / 2, y + h / 2
    parts.append(circle(cx, cy + 6, w / 2 - 2, BRASS_D, INK, 5))
    if pressed:
        parts.append(circle(cx, cy + 10, w / 2 - 22, "#7e261c", INK, 5))
        parts.append(ellipse(cx - 10, cy + 2, 22, 10, "#b84a3e", None, extra='opacity="0.6"'))
    else:
        parts.append(circle(cx, cy + 12, w / 2 - 18, "#5a1812", None))
        parts.append(circle(cx, cy - 2, w / 2 - 18, "#c83a2c", INK, 5))
        parts.append(ellipse(cx - 18, cy - 20, 26, 12, "#f08a7a", None, extra='opacity="0.7"'))
    return g("wheelLock", *parts)


def wheel(value):
    """One number wheel of the crate's lock showing `value`: the digit (a dotted zero) and as many dots below it, the
    marks the first paper uses."""
    w, h = L.WHEEL_W, L.WHEEL_H
    d = lin("drum", 0, 0, 0, 1, (0, "#3a3a36"), (0.25, "#d8d2c0"), (0.5, "#f6f1e2"), (0.75, "#d8d2c0"), (1, "#3a3a36"))
    parts = [
        rect(0, 0, w, h, "url(#drum)", INK, 5, rx=8),
        f'<text x="{w / 2}" y="{h / 2 + 26}" font-family="DejaVu Sans" font-weight="bold" font-size="104" '
        f'text-anchor="middle" fill="{INK}">{value}</text>',
    ]
    if value == 0:
        parts.append(ellipse(w / 2, h / 2 - 12, 8, 10, INK))
    r, gap = 8, 24
    for k in range(value):
        parts.append(circle(w / 2 + (k - (value - 1) / 2) * gap, h * 0.8, r, INK))
    write(f"Puzzles/Number8/Number8_{value}.svg", svg(w, h, g(f"wheel{value}", *parts), d))


def write_all():
    view("H0016", wheel_lock(False))
    view("H0017", wheel_lock(True))
    for v in range(4):
        wheel(v)
