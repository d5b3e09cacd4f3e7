"""The forge cellar's things: the items, each drawn in a 200 x 200 square and placed into the views, items and
close-ups (the shield, the stick, the game box, the ball, the stone, the hammer, the metal, the pawns, the cylinders,
the chain and the weapon); the clue symbols; and the barrel, the boxes, the passage, the door and the oven front."""
from look import *  # noqa: F401,F403


# ---------------------------------------------------------------- items (drawn in a 200 x 200 square)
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


# ---------------------------------------------------------------- the room's furniture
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
