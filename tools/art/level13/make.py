"""Level 13's pictures: the forge cellar views, its overlays, the lock cells, items and close-ups.
Run: python3 tools/art/level13/make.py (writes into content/)."""
import os
import sys
sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(__file__))
import layout as L  # noqa: E402

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import write, write_boxes  # noqa: E402

OL = "#1e1612"
SW = 5
WALL1, WALL2 = "#5d6470", "#3b4049"
FLOOR1, FLOOR2 = "#4a3d33", "#2e251f"
WOOD, WOODD, WOODL = "#8a5a32", "#5e3b1f", "#b07a46"
IRON, IRONL, IROND = "#6f767e", "#a7aeb5", "#3f454b"
FIRE1, FIRE2 = "#ffcf4a", "#ff6a1f"


def svg(w, h, body, view=None):
    vb = view or f"0 0 {w} {h}"
    return (f'<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="{w}" height="{h}" viewBox="{vb}">\n'
            + body + "\n</svg>\n")


def grad_defs():
    return (f'<defs><linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WALL1}"/>'
            f'<stop offset="1" stop-color="{WALL2}"/></linearGradient>'
            f'<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{FLOOR2}"/>'
            f'<stop offset="1" stop-color="{FLOOR1}"/></linearGradient>'
            f'<radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{FIRE1}" stop-opacity="0.8"/>'
            f'<stop offset="1" stop-color="{FIRE2}" stop-opacity="0"/></radialGradient>'
            f'<linearGradient id="metal" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="{IRONL}"/>'
            f'<stop offset="1" stop-color="{IROND}"/></linearGradient></defs>')


def bricks(x0, y0, x1, y1, h=40, w=90, color="#4c525c"):
    out = []
    row = 0
    y = y0
    while y < y1:
        out.append(f'<line x1="{x0}" y1="{y}" x2="{x1}" y2="{y}" stroke="{color}" stroke-width="3"/>')
        off = (w // 2) * (row % 2)
        x = x0 + off
        while x < x1:
            out.append(f'<line x1="{x}" y1="{y}" x2="{x}" y2="{min(y + h, y1)}" stroke="{color}" stroke-width="3"/>')
            x += w
        y += h
        row += 1
    return "".join(out)


def close_room(floor_y=480):
    """A close view: wall straight on, floor below."""
    return (grad_defs() + '<g id="room">'
            f'<rect x="0" y="0" width="1280" height="{floor_y}" fill="url(#wall)"/>'
            + bricks(0, 0, 1280, floor_y) +
            f'<rect x="0" y="{floor_y}" width="1280" height="{720 - floor_y}" fill="url(#floor)"/>'
            f'<rect x="0" y="{floor_y}" width="1280" height="10" fill="#241c17"/></g>')


# ---------------------------------------------------------------- items (drawn in a 200 x 200 square)
def o(extra=""):
    return f'stroke="{OL}" stroke-width="{SW}" stroke-linejoin="round" {extra}'


def it_shield():
    return (f'<circle cx="100" cy="100" r="88" fill="{WOOD}" {o()}/>'
            f'<circle cx="100" cy="100" r="70" fill="none" stroke="{WOODD}" stroke-width="4"/>'
            f'<line x1="40" y1="60" x2="160" y2="60" stroke="{WOODD}" stroke-width="3"/>'
            f'<line x1="30" y1="100" x2="170" y2="100" stroke="{WOODD}" stroke-width="3"/>'
            f'<line x1="40" y1="140" x2="160" y2="140" stroke="{WOODD}" stroke-width="3"/>'
            f'<circle cx="100" cy="100" r="24" fill="url(#metal)" {o()}/>')


def it_stick():
    return (f'<rect x="90" y="8" width="22" height="190" rx="10" fill="{WOODL}" transform="rotate(40 100 100)" {o()}/>'
            f'<line x1="60" y1="50" x2="70" y2="62" stroke="{WOODD}" stroke-width="3"/>')


def it_game():
    cells = "".join(f'<rect x="{34 + i * 34}" y="88" width="26" height="26" fill="#3a2414" stroke="{OL}" stroke-width="2"/>' for i in range(4))
    return (f'<polygon points="20,80 100,50 180,80 180,150 100,180 20,150" fill="{WOOD}" {o()}/>'
            f'<polygon points="20,80 100,50 180,80 100,110" fill="{WOODL}" stroke="{OL}" stroke-width="3"/>'
            f'<rect x="30" y="84" width="140" height="36" fill="{WOODD}" stroke="{OL}" stroke-width="3" transform="skewY(0)"/>'
            + cells + f'<rect x="88" y="140" width="24" height="18" fill="{IRONL}" stroke="{OL}" stroke-width="3"/>')


def it_ball():
    return (f'<circle cx="100" cy="105" r="70" fill="url(#metal)" {o()}/>'
            f'<circle cx="75" cy="78" r="14" fill="#ffffff" opacity="0.45"/>')


def it_stone():
    return (f'<polygon points="30,130 50,70 110,45 165,75 175,140 120,170 60,165" fill="#7a3b2a" {o()}/>'
            f'<polyline points="60,100 95,90 120,110" fill="none" stroke="{FIRE1}" stroke-width="5"/>'
            f'<polyline points="90,140 120,125 150,135" fill="none" stroke="{FIRE2}" stroke-width="5"/>')


def it_hammer():
    return (f'<rect x="88" y="60" width="24" height="135" rx="8" fill="{WOODL}" {o()}/>'
            f'<rect x="35" y="22" width="130" height="52" rx="8" fill="url(#metal)" {o()}/>')


def it_metal(hot=False):
    fill = FIRE2 if hot else "url(#metal)"
    glow = f'<circle cx="100" cy="110" r="95" fill="url(#glow)"/>' if hot else ""
    return glow + (f'<polygon points="25,140 55,75 175,75 175,140" fill="{fill}" {o()}/>'
                   f'<polygon points="25,140 55,75 145,75 120,140" fill="{FIRE1 if hot else IRONL}" opacity="0.5"/>')


def it_metal3():
    return (f'<polygon points="10,120 30,92 190,82 185,112" fill="url(#metal)" {o()}/>'
            f'<line x1="40" y1="104" x2="170" y2="97" stroke="{IROND}" stroke-width="3"/>')


def pawn(x, y, s=1.0, color="#d9c7a0"):
    return (f'<g transform="translate({x} {y}) scale({s})">'
            f'<circle cx="0" cy="-60" r="18" fill="{color}" {o()}/>'
            f'<polygon points="-14,-44 14,-44 24,0 -24,0" fill="{color}" {o()}/>'
            f'<rect x="-32" y="0" width="64" height="14" rx="4" fill="{color}" {o()}/></g>')


def cylinder(x, y, s=1.0, color="#4f7fa8", bands=1):
    # the bands are thick and far apart, so one band and two bands still tell apart in a bar slot
    b = "".join(f'<rect x="-28" y="{-38 + 26 * k}" width="56" height="13" fill="#1f3346"/>' for k in range(bands))
    return (f'<g transform="translate({x} {y}) scale({s})">'
            f'<rect x="-28" y="-60" width="56" height="74" fill="{color}" {o()}/>'
            f'<ellipse cx="0" cy="-60" rx="28" ry="10" fill="#8db4d4" {o()}/>' + b + '</g>')


def it_pawnboth():
    return pawn(65, 160, 1.1) + pawn(135, 160, 1.1)


def it_pawn():
    return pawn(100, 165, 1.4)


def it_cyl1():
    return cylinder(100, 150, 1.6, bands=1)


def it_cyl2():
    return cylinder(100, 150, 1.6, bands=2)


def it_cylboth():
    return cylinder(62, 160, 1.15, bands=1) + cylinder(138, 160, 1.15, bands=2)


def it_cyl():
    return cylinder(100, 150, 1.6, bands=1)


def spiked(cx, cy, r):
    spikes = []
    import math
    for k in range(8):
        a = k * math.pi / 4
        x1, y1 = cx + r * math.cos(a), cy + r * math.sin(a)
        x2, y2 = cx + (r + 24) * math.cos(a), cy + (r + 24) * math.sin(a)
        px, py = -math.sin(a) * 10, math.cos(a) * 10
        spikes.append(f'<polygon points="{x1 + px:.0f},{y1 + py:.0f} {x2:.0f},{y2:.0f} {x1 - px:.0f},{y1 - py:.0f}" fill="{IRONL}" {o()}/>')
    return "".join(spikes) + f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#metal)" {o()}/>'


def chain(x1, y1, x2, y2, n=5):
    out = []
    for k in range(n):
        t = (k + 0.5) / n
        x, y = x1 + (x2 - x1) * t, y1 + (y2 - y1) * t
        import math
        ang = math.degrees(math.atan2(y2 - y1, x2 - x1))
        out.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="16" ry="9" fill="none" stroke="{OL}" stroke-width="10" transform="rotate({ang:.0f} {x:.0f} {y:.0f})"/>'
                   f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="16" ry="9" fill="none" stroke="{IRONL}" stroke-width="5" transform="rotate({ang:.0f} {x:.0f} {y:.0f})"/>')
    return "".join(out)


def it_weapon():
    return spiked(100, 105, 48)


def it_chain():
    return chain(20, 40, 180, 160, 7)


def it_weapon2():
    return chain(40, 30, 105, 100, 4) + spiked(130, 130, 36)


def it_weapon3():
    return (f'<line x1="22" y1="188" x2="62" y2="44" stroke="{OL}" stroke-width="24" stroke-linecap="round"/>'
            f'<line x1="22" y1="188" x2="62" y2="44" stroke="{WOODL}" stroke-width="14" stroke-linecap="round"/>'
            + chain(62, 40, 110, 105, 3) + spiked(138, 135, 34))


ITEMS = {
    "zshield": it_shield, "zstick": it_stick, "zgame": it_game, "zball": it_ball, "zstone": it_stone,
    "zhammer": it_hammer, "zmetal": it_metal, "zmetal2": lambda: it_metal(True), "zmetal3": it_metal3,
    "zpawnboth": it_pawnboth, "zpawn": it_pawn, "zcylinder1": it_cyl1, "zcylinder2": it_cyl2,
    "zcylinderboth": it_cylboth, "zcylinder": it_cyl, "zweapon": it_weapon, "zchain": it_chain,
    "zweapon2": it_weapon2, "zweapon3": it_weapon3,
}


def place(fn, rect):
    x, y, w, h = rect
    return f'<g transform="translate({x} {y}) scale({w / 200:.3f} {h / 200:.3f})">{fn()}</g>'


# ---------------------------------------------------------------- clue symbols
SYMBOLS = ["circle", "triangle", "square", "star"]


def symbol(k, cx, cy, r, fill="#e8d9b0"):
    if k == 0:
        shape = f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{fill}" {o()}/>'
    elif k == 1:
        shape = f'<polygon points="{cx},{cy - r} {cx + r},{cy + r * 0.8} {cx - r},{cy + r * 0.8}" fill="{fill}" {o()}/>'
    elif k == 2:
        shape = f'<rect x="{cx - r * 0.85}" y="{cy - r * 0.85}" width="{r * 1.7}" height="{r * 1.7}" fill="{fill}" {o()}/>'
    else:
        import math
        pts = " ".join(f"{cx + (r if j % 2 == 0 else r * 0.45) * math.sin(j * math.pi / 5):.0f},"
                       f"{cy - (r if j % 2 == 0 else r * 0.45) * math.cos(j * math.pi / 5):.0f}" for j in range(10))
        shape = f'<polygon points="{pts}" fill="{fill}" {o()}/>'
    dots = "".join(f'<circle cx="{cx - (k - 1) * r * 0.35 + j * r * 0.7:.0f}" cy="{cy + r * 1.45:.0f}" r="{r * 0.14:.0f}" fill="{OL}"/>' for j in range(k))
    return shape + dots


# ---------------------------------------------------------------- main view
def barrel(x, y, w, h):
    return (f'<g id="barrel"><ellipse cx="{x + w / 2}" cy="{y + h}" rx="{w / 2 + 10}" ry="16" fill="#000" opacity="0.3"/>'
            f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{w * 0.18}" fill="{WOOD}" {o()}/>'
            f'<rect x="{x + 4}" y="{y + h * 0.18}" width="{w - 8}" height="{h * 0.07}" fill="{IROND}"/>'
            f'<rect x="{x + 4}" y="{y + h * 0.75}" width="{w - 8}" height="{h * 0.07}" fill="{IROND}"/>'
            f'<line x1="{x + w * 0.35}" y1="{y + 6}" x2="{x + w * 0.35}" y2="{y + h - 6}" stroke="{WOODD}" stroke-width="3"/>'
            f'<line x1="{x + w * 0.65}" y1="{y + 6}" x2="{x + w * 0.65}" y2="{y + h - 6}" stroke="{WOODD}" stroke-width="3"/></g>')


def box(x, y, w, h, open_=False, inner="", lock=""):
    if open_:
        return (f'<g><rect x="{x}" y="{y + h * 0.25}" width="{w}" height="{h * 0.75}" fill="{WOOD}" {o()}/>'
                f'<rect x="{x + 10}" y="{y + h * 0.25}" width="{w - 20}" height="{h * 0.25}" fill="#2a1a0e"/>'
                f'<polygon points="{x},{y + h * 0.25} {x + w},{y + h * 0.25} {x + w - 20},{y - h * 0.6} {x + 20},{y - h * 0.6}" fill="{WOODL}" {o()}/>'
                + inner + '</g>')
    return (f'<g><rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {o()}/>'
            f'<rect x="{x}" y="{y}" width="{w}" height="{h * 0.25}" fill="{WOODL}" {o()}/>'
            f'<rect x="{x + w / 2 - 18}" y="{y + h * 0.3}" width="36" height="40" fill="{IRON}" {o()}/>' + lock + '</g>')


def passage(x, y, w, h):
    """Beyond the broken door: a lit stone passage with steps going up to daylight."""
    out = f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#6a6e74"/>'
    out += f'<polygon points="{x},{y} {x + w * 0.3},{y + h * 0.2} {x + w * 0.3},{y + h * 0.75} {x},{y + h}" fill="#50545a"/>'
    out += f'<polygon points="{x + w},{y} {x + w * 0.7},{y + h * 0.2} {x + w * 0.7},{y + h * 0.75} {x + w},{y + h}" fill="#50545a"/>'
    out += f'<rect x="{x + w * 0.3}" y="{y + h * 0.2}" width="{w * 0.4}" height="{h * 0.3}" fill="#fff2c0"/>'
    for k in range(5):
        t = 0.75 - (k + 1) * 0.05
        out += f'<rect x="{x + w * 0.3}" y="{y + h * t}" width="{w * 0.4}" height="{h * 0.05}" fill="{"#9a9ea4" if k % 2 else "#8a8e94"}" stroke="{OL}" stroke-width="2"/>'
    out += f'<polygon points="{x},{y + h} {x + w * 0.3},{y + h * 0.75} {x + w * 0.7},{y + h * 0.75} {x + w},{y + h}" fill="#7a7e84"/>'
    return out


def door(open_):
    x, y, w, h = L.DOOR_SPOT
    frame = f'<rect x="{x - 16}" y="{y - 16}" width="{w + 32}" height="{h + 16}" fill="#2b2f35"/>'
    if open_:
        return (frame + passage(x, y, w, h) +
                f'<polygon points="{x},{y} {x + 40},{y + 30} {x + 25},{y + 150} {x},{y + 170}" fill="{WOODD}" {o()}/>'
                f'<polygon points="{x + w},{y + 200} {x + w - 45},{y + 240} {x + w - 30},{y + 380} {x + w},{y + 400}" fill="{WOODD}" {o()}/>'
                f'<polygon points="{x + 60},{y + h} {x + 140},{y + h - 20} {x + 170},{y + h}" fill="{WOODD}" {o()}/>')
    planks = "".join(f'<line x1="{x + k * w / 4}" y1="{y}" x2="{x + k * w / 4}" y2="{y + h}" stroke="{WOODD}" stroke-width="4"/>' for k in range(1, 4))
    return (frame + f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {o()}/>' + planks +
            f'<rect x="{x}" y="{y + 70}" width="{w}" height="24" fill="{IROND}"/>'
            f'<rect x="{x}" y="{y + h - 110}" width="{w}" height="24" fill="{IROND}"/>'
            f'<circle cx="{x + w - 30}" cy="{y + h / 2}" r="12" fill="{IRONL}" {o()}/>'
            # the crack the door's close view shows
            f'<polyline points="{x + w * 0.5},{y + h * 0.44} {x + w * 0.575},{y + h * 0.52} {x + w * 0.525},{y + h * 0.6} '
            f'{x + w * 0.625},{y + h * 0.68}" fill="none" stroke="{OL}" stroke-width="3"/>')


def oven_front(x, y, w, h, state):
    """The oven seen from the front: the fire mouth above (the metal goes in there) and the ash grate under it (the
    stone goes there, under the fire). Its states: fire, stone, metal, hot metal."""
    mx, my, mw, mh = x + w * 0.2, y + h * 0.30, w * 0.6, h * 0.23
    gx, gy, gw, gh = x + w * 0.26, y + h * 0.62, w * 0.48, h * 0.18
    inside = f'<rect x="{mx}" y="{my}" width="{mw}" height="{mh}" rx="{mw * 0.2}" fill="#1a0e08"/>'
    inside += f'<ellipse cx="{mx + mw / 2}" cy="{my + mh * 0.7}" rx="{mw * 0.5}" ry="{mh * 0.6}" fill="url(#glow)"/>'
    flames = "".join(f'<polygon points="{mx + mw * (0.15 + 0.23 * k)},{my + mh} {mx + mw * (0.25 + 0.23 * k)},{my + mh * 0.25} {mx + mw * (0.35 + 0.23 * k)},{my + mh}" fill="{FIRE2 if k % 2 else FIRE1}"/>' for k in range(3))
    inside += flames
    if state == "metal":
        inside += f'<rect x="{mx + mw * 0.32}" y="{my + mh * 0.55}" width="{mw * 0.36}" height="{mh * 0.25}" fill="{IRON}" stroke="{OL}" stroke-width="3"/>'
    if state == "hot":
        inside += f'<rect x="{mx + mw * 0.32}" y="{my + mh * 0.55}" width="{mw * 0.36}" height="{mh * 0.25}" fill="{FIRE1}" stroke="{OL}" stroke-width="3"/>'
    grate = f'<rect x="{gx - 6}" y="{gy - 6}" width="{gw + 12}" height="{gh + 12}" rx="{gw * 0.08}" fill="{IROND}" {o()}/>'
    grate += f'<rect x="{gx}" y="{gy}" width="{gw}" height="{gh}" rx="{gw * 0.06}" fill="#140b06"/>'
    if state in ("stone", "metal", "hot"):
        grate += f'<ellipse cx="{gx + gw / 2}" cy="{gy + gh * 0.6}" rx="{gw * 0.3}" ry="{gh * 0.32}" fill="#7a3b2a" stroke="{OL}" stroke-width="3"/>'
        grate += f'<polyline points="{gx + gw * 0.36},{gy + gh * 0.6} {gx + gw * 0.5},{gy + gh * 0.5} {gx + gw * 0.62},{gy + gh * 0.66}" fill="none" stroke="{FIRE1}" stroke-width="3"/>'
    grate += "".join(f'<line x1="{gx + gw * k / 6:.1f}" y1="{gy}" x2="{gx + gw * k / 6:.1f}" y2="{gy + gh}" stroke="{IRON}" stroke-width="{max(3, w / 80):.1f}"/>' for k in range(1, 6))
    return (f'<g id="oven"><polygon points="{x},{y + h} {x},{y + h * 0.25} {x + w * 0.25},{y} {x + w * 0.75},{y} {x + w},{y + h * 0.25} {x + w},{y + h}" fill="#7b4a3a" {o()}/>'
            + bricks(int(x + 6), int(y + h * 0.28), int(x + w - 6), int(y + h - 4), h=max(20, int(h / 14)), w=max(40, int(w / 5)), color="#5a3428")
            + f'<rect x="{x + w * 0.35}" y="{y - h * 0.25}" width="{w * 0.3}" height="{h * 0.27}" fill="#5a3428" {o()}/>'
            + f'<rect x="{mx - 8}" y="{my - 8}" width="{mw + 16}" height="{mh + 16}" rx="{mw * 0.22}" fill="{IROND}" {o()}/>'
            + inside + grate + '</g>')


def main_view(door_open=True, with_door=True, oven_state="fire", hatch_open=False):
    parts = [grad_defs(), '<g id="room">',
             '<rect x="0" y="0" width="1280" height="720" fill="url(#wall)"/>',
             '<polygon points="0,600 200,470 1080,470 1280,600 1280,720 0,720" fill="url(#floor)"/>',
             '<polygon points="0,0 200,60 200,470 0,600" fill="#343941"/>',
             '<polygon points="1280,0 1080,60 1080,470 1280,600" fill="#343941"/>',
             '<polygon points="0,0 1280,0 1080,60 200,60" fill="#2a2e35"/>',
             bricks(200, 60, 1080, 470), '</g>']
    # shelf with two boxes (view2)
    sx, sy, sw, sh = L.SHELF_SPOT
    parts.append(f'<g id="shelf"><rect x="{sx}" y="{sy + sh - 44}" width="{sw}" height="14" fill="{WOODD}" {o()}/>'
                 + box(sx + 6, sy + 50, 88, 56) + box(sx + 136, sy + 50, 88, 56) + '</g>')
    parts.append(barrel(L.BARREL_SPOT[0] + 20, L.BARREL_SPOT[1] + 20, 150, 250))
    # plane (view3)
    px, py, pw, ph = L.PLANE
    parts.append(niche_main())
    parts.append(f'<g id="plane"><polygon points="{px},{py + 40} {px + 30},{py + 30} {px + pw},{py + ph - 30} {px + pw - 20},{py + ph - 10}" fill="{WOODL}" {o()}/>'
                 f'<rect x="{px + 10}" y="{py + 60}" width="16" height="{ph - 70}" fill="{WOODD}" {o()}/>'
                 + (hatch_open_main(px + pw - 40, py + ph - 40) if hatch_open else
                    f'<rect x="{px + pw - 40}" y="{py + ph - 40}" width="60" height="40" fill="#555" {o()}/>') + '</g>')
    # the stone step before the door (tapping it looks at the door, like the door itself)
    dx, dy, dw, dh = L.DOORDUP_SPOT
    parts.append(f'<g id="step"><polygon points="{dx - 14},{dy + 2} {dx + dw + 14},{dy + 2} {dx + dw + 16},{dy + dh - 4} {dx - 16},{dy + dh - 4}" fill="#6f767e" {o()}/>'
                 f'<line x1="{dx - 24}" y1="{dy + 30}" x2="{dx + dw + 24}" y2="{dy + 30}" stroke="{IROND}" stroke-width="3"/></g>')
    if with_door:
        parts.append('<g id="door">' + door(door_open) + '</g>')
    ox, oy, ow, oh = L.OVEN_SPOT
    parts.append(oven_front(ox, oy + 60, ow, oh - 60, oven_state))
    tx, ty, tw, th = L.TABLE_SPOT
    parts.append(f'<g id="table"><rect x="{tx}" y="{ty + 60}" width="{tw}" height="26" fill="{WOODL}" {o()}/>'
                 f'<rect x="{tx + 16}" y="{ty + 86}" width="22" height="{th - 90}" fill="{WOODD}" {o()}/>'
                 f'<rect x="{tx + tw - 38}" y="{ty + 86}" width="22" height="{th - 90}" fill="{WOODD}" {o()}/>'
                 + anvil(*L.ANVIL_MAIN) + '</g>')
    return "\n".join(parts)


def niche_main():
    """The small scratched picture above the plank: pawn, cylinder, cylinder, pawn, as its close view shows it."""
    x, y, w, h = L.NICHE_MAIN
    return (f'<g id="niche"><rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#4c525c" {o()}/>'
            + pawn(x + 20, y + 50, 0.5, "#b9bfc6") + cylinder(x + 46, y + 50, 0.45, "#b9bfc6")
            + cylinder(x + 74, y + 50, 0.45, "#b9bfc6", 2) + pawn(x + 100, y + 50, 0.5, "#b9bfc6") + '</g>')


def lit_plate(w, h, rows, cols):
    """A box's lock plate once unlocked: its cells lit."""
    cw, ch = (w - 12) / cols, (h - 12) / rows
    cells = "".join(f'<rect x="{6 + c * cw + 1:.1f}" y="{6 + r * ch + 1:.1f}" width="{cw - 2:.1f}" height="{ch - 2:.1f}" fill="#8cf08c"/>'
                    for r in range(rows) for c in range(cols))
    return f'<rect x="3" y="3" width="{w - 6}" height="{h - 6}" rx="5" fill="{IRON}" {o()}/>' + cells


def hatch_open_main(x, y):
    """The plane's hatch knocked open, as the plane's close view shows it: dark, the lit cells inside, the flap aside."""
    cells = "".join(f'<rect x="{x + 8 + (k % 5) * 9}" y="{y + 9 + (k // 5) * 9}" width="7" height="7" fill="#ffd24a"/>'
                    for k in range(15) if [1, 1, 1, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0][k])
    return (f'<rect x="{x}" y="{y}" width="60" height="40" fill="#14110e" {o()}/>' + cells
            + f'<polygon points="{x + 60},{y} {x + 72},{y + 6} {x + 72},{y + 46} {x + 60},{y + 40}" fill="#5d646e" {o()}/>')


def shelf_view(box1="closed", box2="closed", box2_lit=False):
    """view2: the shelf straight on with box 1 (left) and box 2 (right)."""
    body = close_room(520)
    body += f'<rect x="100" y="500" width="1080" height="34" fill="{WOODD}" {o()}/>'
    for (rect, lid, state, mark) in ((L.BOX1_BODY, L.BOX1_LID, box1, "grid"), (L.BOX2_BODY, L.BOX2_LID, box2, "sym")):
        x, y, w, h = rect
        if state == "closed":
            lockface = ""
            if mark == "grid":
                lockface = "".join(f'<rect x="{x + w / 2 - 50 + (k % 5) * 20}" y="{y + 90 + (k // 5) * 20}" width="16" height="16" fill="#222"/>' for k in range(15))
            else:
                lockface = "".join(f'<rect x="{x + w / 2 - 62 + k * 44}" y="{y + 93}" width="36" height="36" rx="5" fill="{"#8cf08c" if box2_lit else "#3d3a34"}" stroke="{OL}" stroke-width="3"/>' for k in range(3))
            body += (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {o()}/>'
                     f'<rect x="{x}" y="{y}" width="{w}" height="60" fill="{WOODL}" {o()}/>'
                     f'<rect x="{x + w / 2 - 70}" y="{y + 75}" width="140" height="80" rx="8" fill="{IRON}" {o()}/>' + lockface)
        else:
            body += (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {o()}/>'
                     f'<rect x="{x + 14}" y="{y}" width="{w - 28}" height="50" fill="#2a1a0e"/>'
                     f'<polygon points="{x},{y} {x + w},{y} {x + w - 30},{lid[1]} {x + 30},{lid[1]}" fill="{WOODL}" {o()}/>'
                     f'<polygon points="{x + 40},{y - 14} {x + w - 40},{y - 14} {x + w - 56},{lid[1] + 24} {x + 56},{lid[1] + 24}" fill="#6b4424"/>')
            if state == "hammer":
                hx, hy, hw, hh = L.HAMMER
                body += (f'<rect x="{hx + 60}" y="{hy + hh / 2 - 12}" width="{hw - 70}" height="24" rx="8" fill="{WOODL}" {o()}/>'
                         f'<rect x="{hx + 10}" y="{hy + 6}" width="56" height="{hh - 12}" rx="8" fill="url(#metal)" {o()}/>')
    return body


def cell_pic(on):
    fill = "#ffd24a" if on else "#2b2f35"
    mark = (f'<circle cx="50" cy="50" r="20" fill="#fff6c8" stroke="{OL}" stroke-width="3"/>' if on
            else f'<circle cx="50" cy="50" r="20" fill="none" stroke="#555b63" stroke-width="4"/>')
    return svg(100, 100, f'<rect x="5" y="5" width="90" height="90" rx="12" fill="{fill}" {o()}/>' + mark)


def sign_pic(k):
    return svg(170, 170, f'<rect x="5" y="5" width="160" height="160" rx="16" fill="#3d3a34" {o()}/>' + symbol(k, 85, 70, 42))


def lock1_view():
    body = close_room(560) + '<rect x="320" y="100" width="640" height="500" rx="20" fill="#6b4424" stroke="#3a2414" stroke-width="6"/>'
    body += '<rect x="345" y="120" width="590" height="360" rx="12" fill="#3f454b"/>'
    return body


def lock2_view():
    body = close_room(560) + '<rect x="310" y="120" width="660" height="440" rx="20" fill="#6b4424" stroke="#3a2414" stroke-width="6"/>'
    body += '<rect x="330" y="150" width="620" height="210" rx="12" fill="#3f454b"/>'
    return body


def barrel_view(moved=False, weapon=True):
    body = close_room(430)
    if moved:
        body += barrel(860, 160, 300, 420)
        body += f'<ellipse cx="640" cy="540" rx="190" ry="30" fill="#1a1410" opacity="{0.8 if weapon else 0.35}"/>'
        if weapon:
            body += place(it_weapon, [560, 400, 170, 170])
    else:
        x, y, w, h = L.BARREL
        # the spikes of what lies behind the barrel show past its sides near the floor
        r, l = x + w, x
        spike = lambda pts: f'<polygon points="{pts}" fill="{IRON}" {o()}/>'
        body += (spike(f"{r - 10},{y + h - 104} {r - 10},{y + h - 74} {r + 34},{y + h - 89}")
                 + spike(f"{r - 12},{y + h - 64} {r - 12},{y + h - 38} {r + 26},{y + h - 47}")
                 + spike(f"{l + 10},{y + h - 96} {l + 10},{y + h - 68} {l - 32},{y + h - 82}"))
        body += barrel(x, y, w, h)
    return body


def plane_view(ball="none"):
    body = close_room(470)
    x, y, w, h = L.PUTBALL
    body += (f'<polygon points="150,300 230,270 1000,520 940,560" fill="{WOODL}" {o()}/>'
             f'<rect x="170" y="300" width="26" height="300" fill="{WOODD}" {o()}/>'
             f'<rect x="560" y="430" width="26" height="170" fill="{WOODD}" {o()}/>')
    # the scratched hint panel
    hx, hy, hw, hh = L.HINT
    body += (f'<rect x="{hx}" y="{hy}" width="{hw}" height="{hh}" fill="#4c525c" {o()}/>'
             + pawn(hx + 40, hy + 105, 0.55, "#8f959c") + cylinder(hx + 90, hy + 108, 0.6, "#8f959c") +
             cylinder(hx + 135, hy + 108, 0.6, "#8f959c", 2) + pawn(hx + 180, hy + 105, 0.55, "#8f959c"))
    hx, hy, hw, hh = L.HIT
    if ball == "hit":
        body += (f'<rect x="{hx}" y="{hy}" width="{hw}" height="{hh}" fill="#14110e" {o()}/>'
                 f'<polygon points="{hx + hw},{hy} {hx + hw + 60},{hy + 30} {hx + hw + 60},{hy + hh + 30} {hx + hw},{hy + hh}" fill="#5d646e" {o()}/>'
                 + "".join(f'<rect x="{hx + 38 + (k % 5) * 36}" y="{hy + 60 + (k // 5) * 36}" width="28" height="28" fill="#ffd24a"/>' for k in range(15) if [1,1,1,0,0,1,1,1,1,1,1,1,1,1,0][k])
                 + place(it_ball, [hx - 40, hy + hh - 40, 90, 90]))
    else:
        body += (f'<rect x="{hx}" y="{hy}" width="{hw}" height="{hh}" fill="#5d646e" {o()}/>'
                 f'<circle cx="{hx + hw / 2}" cy="{hy + hh / 2}" r="30" fill="none" stroke="{OL}" stroke-width="5"/>'
                 f'<circle cx="{hx + hw / 2}" cy="{hy + hh / 2}" r="8" fill="{OL}"/>')
    if ball == "none":
        # a round resting place at the top of the plank and the way a ball would run, down to the plate's mark
        body += (f'<circle cx="235" cy="245" r="40" fill="none" stroke="#e8d9b0" stroke-width="5" stroke-dasharray="14 10"/>'
                 f'<line x1="300" y1="306" x2="850" y2="485" stroke="{WOODD}" stroke-width="7" stroke-dasharray="26 16"/>'
                 f'<polygon points="888,497 849,501 859,471" fill="{WOODD}"/>')
    if ball == "top":
        body += place(it_ball, [190, 200, 90, 90])
    return body


def main1_view(kind):
    body = close_room(620) + '<rect x="240" y="60" width="800" height="520" rx="10" fill="#4c525c" stroke="#2a2e35" stroke-width="6"/>'
    if kind == "grid":
        sol = [1, 1, 1, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0]
        for k in range(15):
            x, y = 330 + (k % 5) * 130, 110 + (k // 5) * 150
            fill = "#ffd24a" if sol[k] else "#2b2f35"
            body += f'<rect x="{x}" y="{y}" width="100" height="100" rx="12" fill="{fill}" stroke="{OL}" stroke-width="5"/>'
    else:
        body += pawn(370, 440, 2.4, "#b9bfc6") + cylinder(560, 450, 2.4, "#b9bfc6") + cylinder(720, 450, 2.4, "#b9bfc6", 2) + pawn(910, 440, 2.4, "#b9bfc6")
        body += "".join(f'<text x="{370 + k * 180}" y="540" font-family="DejaVu Sans" font-size="44" fill="#e8d9b0" text-anchor="middle">{k + 1}</text>' for k in range(4))
    return body


def oven_view(state, daylight=False):
    body = close_room(600)
    if daylight:
        body += '<polygon points="0,0 260,0 520,720 0,720" fill="#f4e2a8" opacity="0.25"/>'
    x, y, w, h = 300, 170, 680, 430
    body += oven_front(x, y, w, h, state).replace('id="oven"', 'id="ovenclose"')
    if state == "fire":
        # the empty grate keeps a worn hollow where a hot stone belongs, under the fire
        gx, gy, gw, gh = x + w * 0.26, y + h * 0.62, w * 0.48, h * 0.18
        body += (f'<ellipse cx="{gx + gw / 2}" cy="{gy + gh * 0.6}" rx="{gw * 0.3}" ry="{gh * 0.32}" fill="none" '
                 f'stroke="#e8d9b0" stroke-width="5" stroke-dasharray="14 10"/>')
    return body


def table_view():
    body = close_room(420)
    body += (f'<rect x="60" y="500" width="1000" height="40" fill="{WOODL}" {o()}/>'
             f'<rect x="100" y="540" width="40" height="180" fill="{WOODD}"/><rect x="980" y="540" width="40" height="180" fill="{WOODD}"/>')
    ax, ay, aw, ah = L.ANVIL_SPOT
    body += anvil(ax, ay, aw, ah)
    return body


def anvil(x, y, w, h, metal=None):
    out = (f'<polygon points="{x - w * 0.22},{y + h * 0.22} {x + 4},{y + h * 0.2} {x + 4},{y + h * 0.34}" fill="{IRON}" {o()}/>'
           f'<rect x="{x + w * 0.3}" y="{y + h * 0.55}" width="{w * 0.4}" height="{h * 0.45}" fill="{WOODD}" {o()}/>'
           f'<polygon points="{x},{y + h * 0.2} {x + w},{y + h * 0.2} {x + w * 0.8},{y + h * 0.4} {x + w * 0.7},{y + h * 0.6} {x + w * 0.3},{y + h * 0.6} {x + w * 0.2},{y + h * 0.4}" fill="url(#metal)" {o()}/>')
    return out


def main2_view(metal=None):
    body = close_room(520)
    x, y, w, h = L.PUTMETAL
    body += anvil(x - 60, y - 40, w + 120, h + 360)
    if metal == "hot":
        body += place(lambda: it_metal(True), [x + 110, 196, 180, 180])
    if metal == "flat":
        body += place(it_metal3, [x + 80, 178, 240, 240])
    return body


def door_view(open_):
    body = close_room(600) + '<rect x="400" y="60" width="480" height="560" fill="#2b2f35"/>'
    x, y, w, h = L.END
    if open_:
        body += (passage(x, y, w, h) +
                 f'<polygon points="{x},{y} {x + 90},{y + 60} {x + 60},{y + 300} {x},{y + 340}" fill="{WOODD}" {o()}/>'
                 f'<polygon points="{x + w},{y + 120} {x + w - 80},{y + 200} {x + w - 60},{y + 440} {x + w},{y + 480}" fill="{WOODD}" {o()}/>'
                 f'<polygon points="{x + 100},{y + h} {x + 260},{y + h - 40} {x + 320},{y + h}" fill="{WOODD}" {o()}/>')
    else:
        planks = "".join(f'<line x1="{x + k * w / 5}" y1="{y}" x2="{x + k * w / 5}" y2="{y + h}" stroke="{WOODD}" stroke-width="6"/>' for k in range(1, 5))
        body += (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {o()}/>' + planks +
                 f'<rect x="{x}" y="{y + 80}" width="{w}" height="44" fill="{IROND}"/>'
                 f'<rect x="{x}" y="{y + h - 140}" width="{w}" height="44" fill="{IROND}"/>'
                 f'<polyline points="{x + 200},{y + 220} {x + 230},{y + 260} {x + 210},{y + 300} {x + 250},{y + 340}" fill="none" stroke="{OL}" stroke-width="4"/>'
                 f'<circle cx="{x + w - 66}" cy="{y + h / 2}" r="26" fill="{IRONL}" {o()}/>')
    return body


def closeup(body):
    return svg(640, 420, grad_defs() + body)


def big(fn, cx=320, cy=210, size=400):
    return place(fn, [cx - size / 2, cy - size / 2, size, size])


def game_box(open_=False, chain_in=False):
    """The game box from above, 640 x 420, lining up with the board's panels and latch."""
    b = (f'<rect x="20" y="20" width="600" height="380" rx="24" fill="{WOOD}" {o()}/>'
         f'<rect x="40" y="40" width="560" height="340" rx="18" fill="{WOODL}" stroke="{WOODD}" stroke-width="4"/>')
    if open_:
        b += f'<rect x="50" y="50" width="540" height="320" rx="14" fill="#2a1a0e"/>'
        if chain_in:
            b += chain(150, 280, 490, 330, 8)
        return b
    for i in range(4):
        x = L.PANEL_X0 - 320 + i * L.PANEL_STEP
        b += f'<rect x="{x - 4}" y="{L.PANEL_Y - 120 - 4}" width="{L.PANEL + 8}" height="{L.PANEL + 8}" rx="10" fill="{WOODD}"/>'
    lx, ly, lw, lh = L.LATCH
    b += f'<rect x="{lx - 320}" y="{ly - 120}" width="{lw}" height="{lh}" rx="12" fill="{IRON}" {o()}/>'
    b += f'<rect x="{lx - 320 + 30}" y="{ly - 120 + 20}" width="{lw - 60}" height="{lh - 40}" rx="6" fill="{IROND}"/>'
    return b


def panel_pic(k):
    b = f'<rect x="4" y="4" width="112" height="112" rx="10" fill="#3a2414" {o()}/>'
    if k == 1:
        b += pawn(60, 100, 1.0)
    if k == 2:
        b += cylinder(60, 100, 1.0)
    return svg(120, 120, b)


def main():
    S = "Sprites/"
    write(S + "Z0001b.svg", svg(1280, 720, main_view(True)))
    write(S + "Z0001e.svg", svg(1280, 720, '<g id="door">' + door(False) + '</g>'))
    ox, oy, ow, oh = L.OVEN_MASK
    write(S + "Z0001d.svg", svg(ow, oh, main_view(True, oven_state="stone"), view=f"{ox} {oy} {ow} {oh}"))
    write(S + "Z0001_shield.svg", svg(L.SHIELD_MASK[2], L.SHIELD_MASK[3], f'<g id="shield" transform="scale({L.SHIELD_MASK[2] / 200:.3f} {L.SHIELD_MASK[3] / 200:.3f})">' + grad_defs() + it_shield() + '</g>'))
    write(S + "Z0001_stone.svg", svg(200, 136, it_stone(), view="20 40 170 136"))
    # overlays for what the rules give no mask: each thing alone, sized to its rectangle; the hatch as a crop
    for name, fn, r in (("cyl1", it_cyl1, L.CYL1_MAIN), ("cyl2", it_cyl2, L.CYL2_MAIN), ("stick", it_stick, L.STICK_MAIN),
                        ("game", it_game, L.GAME_MAIN), ("ball", it_ball, L.BALL_MAIN)):
        write(S + f"Z0001_{name}.svg", svg(r[2], r[3], grad_defs() + place(fn, [0, 0, r[2], r[3]])))
    hx, hy, hw, hh = L.HATCH_MAIN
    write(S + "Z0001_hatch.svg", svg(hw, hh, main_view(True, hatch_open=True), view=f"{hx} {hy} {hw} {hh}"))
    for name, r, rows, cols in (("Z0001_box1", L.BOX1_PLATE_MAIN, 3, 5), ("Z0001_box2", L.BOX2_PLATE_MAIN, 1, 3),
                                ("Z0006_box1", L.BOX1_FACE, 3, 5), ("Z0006_box2", L.BOX2_FACE, 1, 3)):
        write(S + name + ".svg", svg(r[2], r[3], lit_plate(r[2], r[3], rows, cols)))
    write(S + "Z0002.svg", svg(1280, 720, barrel_view()))
    write(S + "Z0003.svg", svg(1280, 720, barrel_view(True, True)))
    write(S + "Z0004.svg", svg(1280, 720, barrel_view(True, False)))
    write(S + "Z0006.svg", svg(1280, 720, shelf_view()))
    write(S + "Z0007.svg", svg(1280, 720, shelf_view("hammer")))
    write(S + "Z0008.svg", svg(1280, 720, shelf_view("open")))
    write(S + "Z0009.svg", svg(1280, 720, shelf_view(box2_lit=True)))
    write(S + "Z0011.svg", svg(1280, 720, shelf_view(box2="open")))
    write(S + "Z0033.svg", svg(1280, 720, lock1_view()))
    write(S + "Z0032.svg", svg(1280, 720, lock2_view()))
    write(S + "Z00330.svg", cell_pic(False))
    write(S + "Z00331.svg", cell_pic(True))
    for k in range(4):
        write(S + f"Z0032{k}.svg", sign_pic(k))
    write(S + "Z0012.svg", svg(1280, 720, plane_view()))
    write(S + "Z0013.svg", svg(1280, 720, plane_view("top")))
    write(S + "Z0014.svg", svg(1280, 720, plane_view("hit")))
    write(S + "Z0015.svg", svg(1280, 720, main1_view("grid")))
    write(S + "Z0016.svg", svg(1280, 720, main1_view("board")))
    write(S + "Z0019.svg", svg(1280, 720, oven_view("fire")))
    write(S + "Z0020.svg", svg(1280, 720, oven_view("stone")))
    write(S + "Z0020b.svg", svg(1280, 720, oven_view("stone", True)))
    write(S + "Z0021.svg", svg(1280, 720, oven_view("metal")))
    write(S + "Z0022.svg", svg(1280, 720, oven_view("hot")))
    write(S + "Z0026.svg", svg(1280, 720, table_view()))
    write(S + "Z0027.svg", svg(1280, 720, main2_view()))
    write(S + "Z0028.svg", svg(1280, 720, main2_view("hot")))
    write(S + "Z0029.svg", svg(1280, 720, main2_view("flat")))
    write(S + "Z0030.svg", svg(1280, 720, door_view(False)))
    write(S + "Z0031.svg", svg(1280, 720, door_view(True)))
    I = "Inventory items/"
    for name, fn in ITEMS.items():
        write(I + name + ".svg", svg(200, 200, grad_defs() + f'<g id="{name}">' + fn() + '</g>'))
    back = (f'<circle cx="320" cy="210" r="195" fill="{WOODD}" {o()}/>'
            f'<rect x="130" y="190" width="380" height="40" fill="{IROND}"/>'
            + "".join(symbol(k, 200 + i * 120, 150, 40) for i, k in enumerate((3, 1, 2))))
    write(I + "zshield1.svg", closeup(big(it_shield)))
    write(I + "zshield2.svg", closeup(back))
    write(I + "zgame1.svg", closeup(game_box()))
    write(I + "zgame2.svg", closeup(game_box(True, True)))
    write(I + "zgame3.svg", closeup(game_box(True)))
    write(I + "zweapon1.svg", closeup(big(it_weapon)))
    write(I + "zweapon21.svg", closeup(big(it_weapon2)))
    write(I + "zweapon31.svg", closeup(big(it_weapon3)))
    for k in range(3):
        write(I + f"zgame4/{k}.svg", panel_pic(k))
    boxes = {"Z0001b": {"box1": {"*": L.BOX1_MAIN}, "box2": {"*": L.BOX2_MAIN}, "zcylinder1": {"lies": L.CYL1_MAIN},
                        "zcylinder2": {"lies": L.CYL2_MAIN}, "zstick": {"lies": L.STICK_MAIN}, "zgame": {"lies": L.GAME_MAIN},
                        "zball": {"lies": L.BALL_MAIN}, "hatch": {"*": L.HATCH_MAIN}}}
    for v in ("Z0006", "Z0009", "Z0011"):
        boxes.setdefault(v, {})["box1"] = {"*": L.BOX1_BODY}
    for v in ("Z0006", "Z0007", "Z0008"):
        boxes.setdefault(v, {})["box2"] = {"*": L.BOX2_BODY}
    write_boxes(13, boxes)


if __name__ == "__main__":
    main()
