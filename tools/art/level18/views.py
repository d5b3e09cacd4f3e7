"""The cabin's views: the main view and its masks (crops of the main view with one thing changed), the shelf, the
star chart, the table, the corner, box 1 with its lid and drawer, the door; box 1's lifted lid and pulled drawer and
the things drawn over the close views; and where box 1's views draw its lid and drawer, for the content check."""
from things import *  # noqa: F401,F403


# ---- the room ----
def planks(x, y, w, h, n, light, mid, dark, vertical=True):
    out = R(x, y, w, h, mid)
    if vertical:
        step = w / n
        for i in range(n):
            out += R(x + i * step + 2, y, step - 4, h, light if i % 2 else mid)
            out += R(x + i * step, y, 3, h, dark)
    else:
        step = h / n
        for i in range(n):
            out += R(x, y + i * step + 2, w, step - 4, light if i % 2 else mid)
            out += R(x, y + i * step, w, 3, dark)
    return out


def door(wheel_on):
    out = R(690, 80, 190, 520, WOOD_D, 6, 8) + R(710, 100, 150, 480, WOOD, 0, 4)
    out += R(722, 120, 126, 90, WOOD_L, 4, 4) + R(722, 420, 126, 140, WOOD_L, 4, 4)
    out += C(785, 300, 34, BRASS, 5) + C(785, 300, 14, BRASS_D)
    if wheel_on:
        out += place(L.STEERING_MASK, wheel())
    return g("door", out)


def main_view(s):
    out = [g("wall", planks(0, 0, 1280, 600, 16, PLANK_L, PLANK, PLANK_D)),
           g("floor", planks(0, 600, 1280, 120, 4, FLOOR_L, FLOOR, FLOOR_D, False)),
           g("porthole", C(520, 140, 62, BRASS, 6), C(520, 140, 44, SEA_L, 4), P("M480 150 Q520 130 560 150 L560 170 L480 170 Z", SEA, 0, 0.8))]
    shelf = R(50, 260, 280, 22, WOOD_D, 5, 3) + R(70, 282, 14, 60, WOOD_D, 4) + R(296, 282, 14, 60, WOOD_D, 4)
    shelf += R(60, 390, 260, 18, WOOD_D, 5, 3) + place([90, 320, 80, 80], starfish(8)) if False else shelf
    if s["box"]:
        shelf += place(L.BOX_MASK, box())
    if s["shekara"]:
        shelf += place(L.SHEKARA_MASK, sack())
    out.append(g("shelf", shelf))
    out.append(star_chart(*L.MAIN_CHART))
    table = R(380, 370, 230, 24, WOOD, 5, 4) + R(400, 394, 18, 190, WOOD_D, 4) + R(572, 394, 18, 190, WOOD_D, 4)
    if s["bottle"]:
        table += place(L.BOTTLE_MASK, bottle())
    out.append(g("table", table))
    out.append(door(s["steering"]))
    cx, cy, cw, ch = L.MAIN_CRATE
    bx, by, bw, bh = L.MAIN_BOX1
    corner = (R(cx, cy, cw, ch, WOOD, 6, 4) + P(f"M{cx} {cy} L{cx + cw} {cy + ch} M{cx + cw} {cy} L{cx} {cy + ch}", "none", 6)
              + R(bx, by, bw, bh, WOOD_L, 6, 6) + R(bx, by + 40, bw, 10, BRASS, 3) + R(bx + 38, by + 12, 24, 18, IRON, 3, 3))
    if s["hammer"]:
        corner += place(L.MAIN_HAMMER, hammer())
    out.append(g("corner", corner))
    out.append(g("rug", R(950, 578, 300, 26, RED, 5, 13), R(970, 585, 260, 12, "#e0a050", 0, 6)))
    # the red cross of the map, chalked on the door under its hub: the place the map points to
    out.append(g("chalkCross", P("M770 380 L800 410 M800 380 L770 410", "none", 0).replace('fill="none"', f'fill="none" stroke="{RED}" stroke-width="6" stroke-linecap="round"')))
    return "\n".join(out)


MAIN = {"box": True, "shekara": True, "bottle": True, "hammer": True, "steering": False}


def view_bg():
    return g("wall", planks(0, 0, 1280, 560, 12, PLANK_L, PLANK, PLANK_D)) + g("floor", planks(0, 560, 1280, 160, 4, FLOOR_L, FLOOR, FLOOR_D, False))


def shelf_view(with_box):
    out = view_bg() + g("shelf", R(60, 560, 1160, 40, WOOD_D, 6, 4))
    out += star_chart(*L.CHART_SPOT)
    if with_box:
        out += g("rbox", place(L.BOX_SPOT, box()))
    return out


def star_chart(x, y, w, h):
    """The star chart as it hangs on the wall, the close view's drawing made small: the three numbered stars joined
    by the dashed line and the hook where the sea star hangs (its own hot spot shows whether it is still there)."""
    sx, sy = w / 1080, h / 520

    def at(px, py):
        return x + (px - 100) * sx, y + (py - 40) * sy
    s = min(sx, sy)
    out = [R(x, y, w, h, PAPER, max(2, 8 * s), 10 * s), R(*at(130, 70), 1020 * sx, 460 * sy, SEA_D, max(1, 4 * s), 6 * s)]
    pts = [(520, 200, 2), (740, 320, 1), (960, 200, 3)]
    for i in range(2):
        (ax, ay), (bx, by) = at(*pts[i][:2]), at(*pts[i + 1][:2])
        out.append(f'<line x1="{ax:.1f}" y1="{ay:.1f}" x2="{bx:.1f}" y2="{by:.1f}" stroke="{BRASS_L}" stroke-width="{max(1.5, 6 * s):.1f}" stroke-dasharray="{16 * s:.1f} {12 * s:.1f}"/>')
        out.append(path_arrow(pts[i][:2], pts[i + 1][:2], at, s))
    for px, py, n in pts:
        cx, cy = at(px, py)
        out.append(P(star_path(cx, cy, 50 * s, 22 * s), BRASS_L, max(1, 4 * s)))
        tx, ty = at(px, py + 118)
        out.append(digit(tx, ty, n, s))
    out.append(C(*at(280, 180), 14 * s, BRASS, max(1, 4 * s)))
    return g("chart", *out)


def digit(x, y, n, s):
    """A chart number, bold and dark-edged so that it reads even where the chart hangs small."""
    return (f'<text x="{x:.1f}" y="{y:.1f}" font-family="DejaVu Sans" font-size="{84 * s:.1f}" font-weight="bold" fill="{PAPER}" '
            f'stroke="{INK}" stroke-width="{max(0.6, 3 * s):.1f}" paint-order="stroke" text-anchor="middle">{n}</text>')


def path_arrow(a, b, at, s):
    """An arrowhead two thirds of the way along the dashed line from star a to star b: the way the line is read."""
    (ax, ay), (bx, by) = a, b
    mx, my = ax + (bx - ax) * 0.62, ay + (by - ay) * 0.62
    ang = math.atan2(by - ay, bx - ax)
    pts = [(mx + 30 * math.cos(ang), my + 30 * math.sin(ang)),
           (mx + 22 * math.cos(ang + 2.5), my + 22 * math.sin(ang + 2.5)),
           (mx + 22 * math.cos(ang - 2.5), my + 22 * math.sin(ang - 2.5))]
    d = "M" + " L".join(f"{at(px, py)[0]:.1f},{at(px, py)[1]:.1f}" for px, py in pts) + " Z"
    return P(d, BRASS_L, max(1, 3 * s))


def chart_view(with_star):
    out = view_bg() + g("chart", R(100, 40, 1080, 520, PAPER, 8, 10), R(130, 70, 1020, 460, SEA_D, 4, 6))
    # the order of box 2's buttons, read from the three pins along the line: 2, 1, 3
    same = lambda px, py: (px, py)
    pts = [(520, 200, 2), (740, 320, 1), (960, 200, 3)]
    for i, (x, y, n) in enumerate(pts):
        out += g(f"pin{n}", P(star_path(x, y, 50, 22), BRASS_L, 4), digit(x, y + 118, n, 1))
        if i < 2:
            nx, ny = pts[i + 1][:2]
            out += f'<line x1="{x}" y1="{y}" x2="{nx}" y2="{ny}" stroke="{BRASS_L}" stroke-width="6" stroke-dasharray="16 12"/>'
            out += path_arrow((x, y), (nx, ny), same, 1)
    out += g("hook", C(280, 180, 14, BRASS, 4))
    if with_star:
        out += g("rstar1", place(L.STAR1_SPOT, starfish()))
    return out


def table_view(with_bottle):
    out = view_bg() + g("porthole", C(1040, 220, 120, BRASS, 8), C(1040, 220, 90, SEA_L, 5), P("M950 240 Q1040 200 1130 240 L1130 290 L950 290 Z", SEA, 0, 0.8))
    out += g("table", R(160, 540, 960, 50, WOOD, 6, 6), R(220, 590, 40, 130, WOOD_D, 5), R(1020, 590, 40, 130, WOOD_D, 5))
    if with_bottle:
        out += g("bottle", place(L.BOTTLE_SPOT, bottle()))
    return out


def corner_view(crate_moved, with_star):
    out = view_bg() + g("rug", R(60, 592, 1160, 160, RED, 6, 40), R(110, 610, 1060, 100, "#e0a050", 0, 30))
    crate = L.CRATE_MOVED if crate_moved else L.CRATE_SPOT
    x, y, w, h = crate
    if crate_moved and with_star:
        out += g("rstar2", place(L.STAR2_SPOT, starfish(rot=-70)))
    out += g("crate", R(x, y, w, h, WOOD, 6, 6), P(f"M{x} {y} L{x + w} {y + h} M{x + w} {y} L{x} {y + h}", "none", 8),
             R(x + 10, y + 10, w - 20, h - 20, "none", 4))
    if not crate_moved:
        out += g("scrape", R(540, 560, 10, 1, FLOOR_D))
    bx, by, bw, bh = L.BOX1_SPOT
    out += g("box1", R(bx, by, bw, bh, WOOD_L, 6, 10), R(bx, by, bw, 110, WOOD, 6, 10), R(bx, by + 104, bw, 14, BRASS, 4),
             R(bx + 60, by + 170, bw - 120, 110, WOOD_D, 5, 6), R(bx + bw / 2 - 30, by + 215, 60, 18, BRASS, 4, 8),
             latch(bx + bw / 2, by + 100, 1.0))
    return out


def latch(cx, cy, k, lit=False):
    """Box 1's latch: twelve small gems in two rows and the round one under them, the lock panel it opens; lit once
    the lock is solved."""
    gem = LAMP_ON if lit else LAMP_OFF
    out = R(cx - 50 * k, cy - 34 * k, 100 * k, 68 * k, IRON, 5 * k, 6 * k)
    for i in range(12):
        r, c = divmod(i, 6)
        out += E(cx - 37.5 * k + c * 15 * k, cy - 22 * k + r * 16 * k, 4.5 * k, 6 * k, gem, 1.5 * k)
    return out + E(cx, cy + 20 * k, 6 * k, 7 * k, gem, 1.5 * k)


def lifted_lid(place):
    """Box 1's lid lifted off the unlocked box (the dark inside under it, the latch lit), in the rectangle
    L.lifted_rect(place), drawn over the box shut."""
    x, y, w, h = place["lid"]
    cx, cy, k = place["latch"]
    band = h * 0.88
    rx, ry = L.lifted_rect(place)[:2]
    body = (R(x + 8, y + h - 36, w - 16, 50, "#2e1e10", 4, 4) + R(x, y - 36, w, h, WOOD, 6, 12)
            + R(x, y - 36 + band, w, h * 0.1, BRASS, 4) + latch(cx, cy - 36, k, lit=True))
    return f'<g transform="translate({-rx},{-ry})">{body}</g>'


def drawer_out(place):
    """Box 1's drawer pulled out and empty, in the rectangle L.drawer_rect(place)."""
    x, y, w, h = place["drawer"]
    rx, ry = L.drawer_rect(place)[:2]
    return f'<g transform="translate({-rx},{-ry})">{R(x, y, w, h, WOOD, 6, 6) + R(x + 20, y + 10, w - 40, h * 0.7, "#2e1e10", 4, 4)}</g>'


def box1_view(lid_open, drawer_open, inside):
    out = view_bg() + g("floorshadow", E(640, 600, 420, 30, FLOOR_D))
    x0, y0, w = 340, 110, 600
    body = R(x0, 300, w, 290, WOOD_L, 6, 12) + R(x0 + 60, 420, w - 120, 170, WOOD_D, 5, 8)
    if lid_open:
        lid = (P(f"M{x0} 302 L{x0 + 40} 60 L{x0 + w - 40} 60 L{x0 + w} 302 Z", WOOD, 6)
               + P(f"M{x0 + 30} 290 L{x0 + 62} 86 L{x0 + w - 62} 86 L{x0 + w - 30} 290 Z", WOOD_L, 0)
               + R(x0 + 20, 200, w - 40, 110, "#2e1e10", 5, 6))
        if inside:
            lid += g("rmap", place(L.MAP_SPOT, scroll()))
    else:
        lid = R(x0, 140, w, 170, WOOD, 6, 12) + R(x0, 290, w, 18, BRASS, 4) + latch(640, 225, 1.1)
    if drawer_open:
        dr = R(*L.BOX1_CLOSE["drawer"], WOOD, 6, 6) + R(400, 450, 480, 120, "#2e1e10", 4, 4)
        if inside:
            dr += g("rboxB", place(L.BOXB_SPOT, parcel()))
    else:
        dr = R(x0 + 240, 495, 120, 22, BRASS, 4, 10)
    return out + g("box", body, g("lid", lid), g("drawer", dr))


def door_view(wheel_on):
    out = view_bg()
    k = 2.14  # the main view's door (hub at 785, 300) seen close, the hub at (640, 300)

    def at(x, y):
        return 640 + (x - 785) * k, 300 + (y - 300) * k
    fx, fy = at(690, 80)
    ix, iy = at(710, 100)
    ux, uy = at(722, 120)
    lx, ly = at(722, 420)
    out += g("door", R(fx, fy, 190 * k, 520 * k, WOOD_D, 8, 10), R(ix, iy, 150 * k, 480 * k, WOOD, 0, 6),
             R(ux, uy, 126 * k, 90 * k, WOOD_L, 5, 6), R(lx, ly, 126 * k, 140 * k, WOOD_L, 5, 6),
             C(640, 300, 34 * k, BRASS, 6), C(640, 300, 14 * k, BRASS_D), R(630, 300, 20, 10, INK))
    # the map's red cross, chalked on the door under the hub as in the room
    (ax, ay), (bx, by) = at(770, 380), at(800, 410)
    out += g("chalkCross", f'<path d="M{ax} {ay} L{bx} {by} M{bx} {ay} L{ax} {by}" fill="none" stroke="{RED}" stroke-width="14" stroke-linecap="round"/>')
    if wheel_on:
        out += g("wheel", place(L.WHEEL_RECT, wheel()))
    return out


def write_views():
    """The main view and its masks, the close views, box 1's lid and drawer, the things over the views."""
    write("Sprites/R0001.svg", svg(W, H, main_view(MAIN)))
    for name, key, rect in [("box", "box", L.BOX_MASK), ("shekara", "shekara", L.SHEKARA_MASK), ("bottle", "bottle", L.BOTTLE_MASK),
                            ("hammer", "hammer", L.HAMMER_MASK), ("steering", "steering", L.STEERING_MASK)]:
        s = dict(MAIN)
        s[key] = not s[key]
        x, y, w, h = rect
        write(f"Sprites/R0001_{name}.svg", svg(w, h, main_view(s), f"{x} {y} {w} {h}"))
    write("Sprites/R0003.svg", svg(W, H, shelf_view(True)))
    write("Sprites/R_star1.svg", svg(200, 200, starfish()))  # the pinned star, drawn over the chart where it hangs
    write("Sprites/R0004.svg", svg(W, H, shelf_view(False)))
    write("Sprites/R0005.svg", svg(W, H, chart_view(True)))
    write("Sprites/R0006.svg", svg(W, H, chart_view(False)))
    write("Sprites/R0007.svg", svg(W, H, table_view(True)))
    write("Sprites/R0008.svg", svg(W, H, table_view(False)))
    write("Sprites/R0010.svg", svg(W, H, corner_view(False, False)))
    write("Sprites/R0011.svg", svg(W, H, corner_view(True, True)))
    write("Sprites/R0012.svg", svg(W, H, corner_view(True, False)))
    write("Sprites/R0013.svg", svg(W, H, box1_view(False, False, False)))
    write("Sprites/R0014.svg", svg(W, H, box1_view(False, True, True)))
    write("Sprites/R0015.svg", svg(W, H, box1_view(False, True, False)))
    write("Sprites/R0016.svg", svg(W, H, box1_view(True, False, True)))
    write("Sprites/R0017.svg", svg(W, H, box1_view(True, False, False)))
    write("Sprites/R0018.svg", svg(W, H, door_view(False)))
    write("Sprites/R0019.svg", svg(W, H, door_view(True)))
    for name, place in (("Close", L.BOX1_CLOSE), ("Corner", L.BOX1_CORNER)):
        r, d = L.lifted_rect(place), L.drawer_rect(place)
        write(f"Sprites/R_box1Lid{name}.svg", svg(r[2], r[3], g("lid", lifted_lid(place))))
        write(f"Sprites/R_box1Drawer{name}.svg", svg(d[2], d[3], g("drawer", drawer_out(place))))
    # objects drawn over the close views
    write("Sprites/R_shekara.svg", svg(200, 200, g("rshekara", sack())))
    write("Sprites/R_hammer.svg", svg(320, 120, g("rhammer", f'<g transform="translate(160,-100) rotate(60 0 0) scale(1.2)">{hammer()}</g>'.replace("", ""))))
    write("Sprites/R_knife.svg", svg(220, 80, g("rknife", f'<g transform="translate(0,-60) scale(1.1,1.1)">{knife()}</g>')))


def boxes():
    """Where box 1's views draw its lid and its drawer, for the content check."""
    out = {}
    for views, place in ((("R0013", "R0014", "R0015"), L.BOX1_CLOSE), (("R0010", "R0011", "R0012"), L.BOX1_CORNER)):
        for v in views:
            out.setdefault(v, {})["box1Lid"] = {"*": L.lifted_rect(place)}
    for views, place in ((("R0013", "R0016", "R0017"), L.BOX1_CLOSE), (("R0010", "R0011", "R0012"), L.BOX1_CORNER)):
        for v in views:
            out.setdefault(v, {})["box1Drawer"] = {"*": L.drawer_rect(place)}
    return out
