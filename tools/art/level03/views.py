"""Level 3's close views: statues (C0002/3), crate (C0004/5), chest (C0006/7/8), its lock (C0014/15 and the strip
"c_strip"), the door with the hatch (C0010..C0013) and the car lying there ("c_car")."""
import math
from look import *
from pieces import *
from layout import *


def defs():
    return defs_common() + [
        lin("cWall", [(0, P["wall_top"]), (1, P["wall_bot"])]),
        rad("cWallLight", [(0, "#ffffff", 0.2), (1, "#ffffff", 0)], 0.45, 0.3, 0.65),
        lin("cFloorShade", [(0, "#000000", 0.05), (1, "#000000", 0.3)]),
        lin("plankG", [(0, P["wood"]), (1, P["wood_dark"])]),
        lin("lidInside", [(0, P["wood_dark"]), (1, "#3a1a10")]),
        lin("chestInside", [(0, "#24120b"), (1, "#3d1f13")]),
        lin("plateG", [(0, "#e6c46a"), (0.5, P["brass"]), (1, "#a98230")], 0, 0, 1, 1),
        lin("buttonG", [(0, "#f6de94"), (1, "#b88c2e")]),
        lin("buttonDown", [(0, "#b88c2e"), (1, "#8c6a22")]),
        lin("winShade", [(0, "#000000", 0.45), (0.25, "#000000", 0), (0.75, "#000000", 0), (1, "#000000", 0.35)]),
        lin("outside", [(0, "#a9d8ee"), (0.5, P["outside_glow"]), (0.52, "#9dc26c"), (1, "#6a9446")]),
        lin("stripCell", [(0, "#fbf5e6"), (1, P["ivory_dark"])]),
    ]


def room_bg(floor_y, vp_y=300, dado_h=150, tiles=True):
    """A straight-on piece of the gallery: plaster wall, dado, and the slab floor running away from us."""
    c = floor_y - vp_y
    parts = [rect(0, 0, 1280, floor_y, "url(#cWall)"), rect(0, 0, 1280, floor_y, "url(#cWallLight)"),
             rect(0, 24, 1280, 26, P["frieze"]), line(0, 50, 1280, 50, P["frieze_dark"], 3),
             rect(0, floor_y - dado_h, 1280, dado_h, P["dado"]),
             rect(0, floor_y - dado_h - 10, 1280, 10, P["frieze"]),
             rect(0, floor_y - 10, 1280, 10, P["dado_dark"]),
             rect(0, floor_y, 1280, 720 - floor_y, P["slab_a"])]
    if tiles:
        def sc(X, Z):
            return (640 + c * 2.2 * X / Z, vp_y + c / Z)
        zs = [1.0, 0.8, 0.62, 0.48, 0.36]
        xs = [-3.2 + 0.4 * i for i in range(17)]
        for j in range(len(zs) - 1):
            for i in range(len(xs) - 1):
                if (i + j) % 2:
                    parts.append(poly([sc(xs[i], zs[j]), sc(xs[i + 1], zs[j]), sc(xs[i + 1], zs[j + 1]), sc(xs[i], zs[j + 1])], P["slab_b"]))
        for z in zs:
            parts.append(line(0, sc(0, z)[1], 1280, sc(0, z)[1], P["slab_line"], 1.5, 'opacity="0.5"'))
        parts.append(rect(0, floor_y, 1280, 720 - floor_y, "url(#cFloorShade)"))
    return group("room", *parts)


# ---- statues (view1) -------------------------------------------------------------------------------------------

STATUE_SC = 0.85
PED_W, PED_H, PED_BASE = 230, 210, 592


def statues_view(hammer):
    body = [room_bg(540, dado_h=120)]
    for cx, kind, pose in zip(PEDESTAL_X, ("star", "sun", "moon"), ("hands", "sculptor", "book")):
        body.append(ellipse(cx, PED_BASE + 6, 150, 16, "#000000", 'opacity="0.28"'))
        # the niche behind
        body.append(path("M%s 540 V190 A120 120 0 0 1 %s 190 V540Z" % (f(cx - 120), f(cx + 120)), "#4d6a64", 'opacity="0.75"'))
    for cx, kind, pose in zip(PEDESTAL_X, ("star", "sun", "moon"), ("hands", "sculptor", "book")):
        body.append(g(pedestal(PED_W, PED_H, kind, 5, sym_r=56), extra='transform="translate(%s %s)"' % (f(cx), f(PED_BASE))))
        body.append(g(statue(pose, 5 / STATUE_SC, hammer=hammer and pose == "sculptor"),
                      extra='transform="translate(%s %s) scale(%s)"' % (f(cx), f(PED_BASE - PED_H), f(STATUE_SC))))
    return [group("statuesView", *body)]


# ---- crate (view2) --------------------------------------------------------------------------------------------

def crate_view(drill):
    body = [room_bg(470, dado_h=120)]
    o = stroke(5)
    body.append(ellipse(640, 604, 430, 26, "#000000", 'opacity="0.3"'))
    # the opening seen from a little above, straw inside
    body.append(poly([(250, 330), (1030, 330), (970, 212), (310, 212)], P["crate_dark"], o))
    body.append(poly([(282, 322), (998, 322), (950, 226), (330, 226)], "#3a2612"))
    for i in range(40):
        x = 320 + (i * 157) % 640
        y = 250 + (i * 37) % 70
        a = (i * 47) % 70 - 35
        body.append(line(x, y, x + 40 * math.cos(math.radians(a)), y + 14 * math.sin(math.radians(a)), P["straw"] if i % 3 else P["straw_dark"], 4))
    body.append(path("M330 300 Q480 240 640 262 Q800 236 950 296 L980 322 H300Z", P["straw"], 'opacity="0.85"'))
    if drill:
        body.append(group("drill", g(drill_shape(5), extra='transform="translate(430 178) rotate(-6 210 80)"')))
    # the front of the crate
    body.append(rect(250, 330, 780, 270, "url(#crateG)", o))
    for y in (420, 510):
        body.append(line(254, y, 1026, y, P["crate_line"], 3.5))
    body.append(line(270, 585, 1010, 345, P["crate_dark"], 26))
    body.append(line(270, 585, 1010, 345, P["crate_line"], 3))
    for x in (272, 1008):
        for y in (350, 580):
            body.append(circle(x, y, 7, P["iron"], stroke(2)))
    body.append(rect(250, 330, 780, 270, "none", o))
    return [group("crateView", *body)]


# ---- chest (Box1) ---------------------------------------------------------------------------------------------

CH = dict(x0=262, x1=1018, top=300, bottom=596)


def chest_front(lock_detail=True):
    x0, x1, top, bottom = CH["x0"], CH["x1"], CH["top"], CH["bottom"]
    o = stroke(5)
    parts = [ellipse(640, bottom + 6, 430, 22, "#000000", 'opacity="0.32"'),
             rect(x0, top, x1 - x0, bottom - top, "url(#mahoganyG)", o)]
    for y in (374, 448, 522):
        parts.append(line(x0 + 4, y, x1 - 4, y, P["wood_line"], 3))
    for x in (x0 + 70, x1 - 70):
        parts.append(rect(x - 18, top, 36, bottom - top, "url(#brassG)", stroke(3)))
        for y in (top + 30, bottom - 30):
            parts.append(circle(x, y, 5, P["brass_dark"], stroke(2)))
    for (x, y) in ((x0, top), (x1, top), (x0, bottom), (x1, bottom)):
        parts.append(rect(x - 16, y - 16, 32, 32, "url(#brassG)", stroke(3) + ' rx="5"'))
    if lock_detail:
        parts.append(rect(520, 346, 240, 150, "url(#plateG)", stroke(4) + ' rx="12"'))
        for i in range(3):
            parts.append(rect(548 + i * 64, 384, 52, 64, P["ivory"], stroke(3)))
            parts.append(rect(548 + i * 64, 384, 52, 64, "url(#winShade)"))
        for (x, y) in ((532, 358), (748, 358), (532, 484), (748, 484)):
            parts.append(circle(x, y, 4, P["brass_dark"]))
    parts.append(rect(x0, top, x1 - x0, bottom - top, "none", o))
    return "".join(parts)


LID_LIFT = 16


def chest_lid_lifted():
    """Over the shut chest once its lock is open: the lid lifted off the rim, the dark gap beneath it."""
    x0, x1, top = CH["x0"], CH["x1"], CH["top"]
    o = stroke(5)
    lid = [path("M%s %s V236 Q640 150 %s 236 V%sZ" % (f(x0), f(top), f(x1), f(top)), "url(#mahoganyDark)", o),
           path("M%s 236 Q640 150 %s 236" % (f(x0 + 40), f(x1 - 40)), "none", stroke(3, P["wood_line"])),
           rect(x0 + 52, 196, 36, 104, "url(#brassG)", stroke(3)), rect(x1 - 88, 196, 36, 104, "url(#brassG)", stroke(3)),
           rect(610, 262, 60, 46, "url(#brassG)", stroke(3) + ' rx="6"')]
    return group("chestLid", rect(x0 + 4, top - LID_LIFT - 2, x1 - x0 - 8, LID_LIFT + 12, "#1a0c06"),
                 '<g transform="translate(0,%d)">%s</g>' % (-LID_LIFT, "".join(lid)))


def chest_edge_lid_lifted():
    """The same at the door view's left edge."""
    o = stroke(5)
    return group("chestEdgeLid", rect(-40, 412, 330, 16, "#1a0c06"),
                 '<g transform="translate(0,-10)">%s%s</g>' % (path("M-40 420 V388 Q130 340 290 388 V420Z", "url(#mahoganyDark)", o),
                                                               rect(200, 380, 34, 40, "url(#brassG)", stroke(3))))


def chest_view(state):
    """state: "closed", "rope" (open with the rope) or "empty"."""
    body = [room_bg(500, dado_h=130)]
    o = stroke(5)
    x0, x1, top = CH["x0"], CH["x1"], CH["top"]
    if state == "closed":
        body.append(group("chest", chest_front(),
                          path("M%s %s V236 Q640 150 %s 236 V%sZ" % (f(x0), f(top), f(x1), f(top)), "url(#mahoganyDark)", o),
                          path("M%s 236 Q640 150 %s 236" % (f(x0 + 40), f(x1 - 40)), "none", stroke(3, P["wood_line"])),
                          rect(x0 + 52, 196, 36, 104, "url(#brassG)", stroke(3)), rect(x1 - 88, 196, 36, 104, "url(#brassG)", stroke(3)),
                          rect(610, 262, 60, 46, "url(#brassG)", stroke(3) + ' rx="6"')))
    else:
        lid_top = CHEST_LID[1]
        lid = [path("M%s %s L%s %s Q640 %s %s %s L%s %sZ" % (f(x0 + 20), f(top - 96), f(x0 + 30), f(lid_top + 34), f(lid_top - 34),
                                                             f(x1 - 30), f(lid_top + 34), f(x1 - 20), f(top - 96)), "url(#lidInside)", o),
               path("M%s %s Q640 %s %s %s" % (f(x0 + 70), f(lid_top + 60), f(lid_top + 0), f(x1 - 70), f(lid_top + 60)), "none", stroke(3, P["wood_line"])),
               rect(x0 + 60, lid_top + 50, 34, 120, "url(#brassG)", stroke(3)), rect(x1 - 94, lid_top + 50, 34, 120, "url(#brassG)", stroke(3))]
        inside = [poly([(x0, top), (x1, top), (x1 - 20, top - 96), (x0 + 20, top - 96)], "url(#chestInside)", o)]
        if state == "rope":
            inside.append(group("rope", rope_coil(5, 640, 268, 150, 44, 4, width=16)))
        body.append(group("chest", *lid, *inside, chest_front()))
    return [group("chestView", *body)]


# ---- lock (Lock1) -------------------------------------------------------------------------------------------------

PLATE = (150, 84, 1130, 470)


def holes_path(outer):
    """An outer rectangle with the three windows cut out (even-odd), so the strips behind show through."""
    x0, y0, x1, y1 = outer
    d = "M%s %s H%s V%s H%s Z" % (f(x0), f(y0), f(x1), f(y1), f(x0))
    for x in WIN_X:
        d += " M%s %s H%s V%s H%s Z" % (f(x), f(WIN_Y), f(x + WIN_W), f(WIN_Y + WIN_H), f(x))
    return d


def lock_view(pressed):
    body = []
    # the chest's wood all round, with the windows cut out
    body.append(path(holes_path((0, 0, 1280, 720)), "url(#plankG)", 'fill-rule="evenodd"'))
    for y in (120, 300, 480, 660):
        body.append(line(0, y, 150, y, P["wood_line"], 4))
        body.append(line(1130, y, 1280, y, P["wood_line"], 4))
    px0, py0, px1, py1 = PLATE
    body.append(path("M%s %s H%s V%s H%s Z" % (f(px0 + 10), f(py0 + 14), f(px1 + 10), f(py1 + 14), f(px0 + 10))
                     + "".join(" M%s %s H%s V%s H%s Z" % (f(x - 16), f(WIN_Y - 16), f(x + WIN_W + 16), f(WIN_Y + WIN_H + 16), f(x - 16)) for x in WIN_X),
                     "#000000", 'fill-rule="evenodd" opacity="0.3"'))
    plate = path("M%s %s H%s Q%s %s %s %s V%s Q%s %s %s %s H%s Q%s %s %s %s V%s Q%s %s %s %sZ" % (
        f(px0 + 30), f(py0), f(px1 - 30), f(px1), f(py0), f(px1), f(py0 + 30), f(py1 - 30), f(px1), f(py1), f(px1 - 30), f(py1),
        f(px0 + 30), f(px0), f(py1), f(px0), f(py1 - 30), f(py0 + 30), f(px0), f(py0), f(px0 + 30), f(py0)), "url(#plateG)", stroke(6))
    body.append(plate)
    # cut the windows out of the plate again by drawing the plate as an even-odd path over the windows' area
    # (the plate is one path with holes; redraw it so the windows stay open)
    body[-1] = path(plate_d() + "".join(" M%s %s H%s V%s H%s Z" % (f(x), f(WIN_Y), f(x + WIN_W), f(WIN_Y + WIN_H), f(x)) for x in WIN_X),
                    "url(#plateG)", 'fill-rule="evenodd" ' + stroke(6))
    body.append(path(inner_border_d(), "none", stroke(3, P["brass_dark"])))
    for (x, y) in ((px0 + 30, py0 + 30), (px1 - 30, py0 + 30), (px0 + 30, py1 - 30), (px1 - 30, py1 - 30)):
        body.append(circle(x, y, 10, "url(#buttonG)", stroke(3)))
        body.append(line(x - 6, y, x + 6, y, P["brass_dark"], 2.5))
    for i, x in enumerate(WIN_X):
        cx = x + WIN_W / 2
        # bezel round the window, its inner shadow, the statue above and the arrow below
        body.append(rect(x - 12, WIN_Y - 12, WIN_W + 24, WIN_H + 24, "none", stroke(8, P["brass_dark"]) + ' rx="8"'))
        body.append(rect(x - 16, WIN_Y - 16, WIN_W + 32, WIN_H + 32, "none", stroke(4) + ' rx="10"'))
        body.append(rect(x, WIN_Y, WIN_W, WIN_H, "url(#winShade)"))
        body.append(rect(x, WIN_Y, WIN_W, WIN_H, "none", stroke(4)))
        body.append(g(statue_icon(), extra='transform="translate(%s %s) scale(0.28)"' % (f(cx), f(WIN_Y - 30))))
        ay = WIN_Y + WIN_H + 52
        body.append(poly([(cx, ay - 26), (cx + 24, ay + 8), (cx - 24, ay + 8)], P["brass_dark"], stroke(3)))
        body.append(rect(cx - 9, ay + 8, 18, 22, P["brass_dark"], stroke(3)))
    # the round button that opens the chest
    bx, by = UNLOCK_SPOT[0] + UNLOCK_SPOT[2] / 2, UNLOCK_SPOT[1] + UNLOCK_SPOT[3] / 2
    body.append(circle(bx, by, 98, P["brass_dark"], stroke(5)))
    if pressed:
        body.append(circle(bx, by + 6, 80, "url(#buttonDown)", stroke(5)))
        body.append(circle(bx, by + 6, 60, "none", stroke(3, "#6b4f16")))
        body.append(g(open_icon("#5a4212"), extra='transform="translate(%s %s)"' % (f(bx), f(by + 6))))
    else:
        body.append(ellipse(bx + 4, by + 12, 82, 80, "#000000", 'opacity="0.35"'))
        body.append(circle(bx, by, 82, "url(#buttonG)", stroke(5)))
        body.append(circle(bx, by, 62, "none", stroke(3, P["brass_dark"])))
        body.append(path("M%s %s a60 60 0 0 1 70 -30" % (f(bx - 50), f(by - 20)), "none", stroke(6, "#fff3c6") + ' opacity="0.8"'))
        body.append(g(open_icon("#6b4f16"), extra='transform="translate(%s %s)"' % (f(bx), f(by))))
    return [group("lockView", *body)]


def plate_d():
    px0, py0, px1, py1 = PLATE
    r = 30
    return "M%s %s H%s Q%s %s %s %s V%s Q%s %s %s %s H%s Q%s %s %s %s V%s Q%s %s %s %sZ" % (
        f(px0 + r), f(py0), f(px1 - r), f(px1), f(py0), f(px1), f(py0 + r), f(py1 - r), f(px1), f(py1), f(px1 - r), f(py1),
        f(px0 + r), f(px0), f(py1), f(px0), f(py1 - r), f(py0 + r), f(px0), f(py0), f(px0 + r), f(py0))


def inner_border_d():
    px0, py0, px1, py1 = PLATE
    return "M%s %s H%s V%s H%s Z" % (f(px0 + 56), f(py0 + 56), f(px1 - 56), f(py1 - 56), f(px0 + 56))


def statue_icon():
    """A little engraved statue: the lock's hint that the statues tell the symbols."""
    c = "#8a6a22"
    return "".join([path("M-46 -196 Q-62 -120 -78 -8 H78 Q62 -120 46 -196 Q0 -214 -46 -196Z", c),
                    circle(0, -246, 32, c), rect(-90, -8, 180, 30, c)])


def open_icon(color):
    """An open padlock engraved on the button."""
    return "".join([rect(-30, -10, 60, 44, color, 'rx="6"'),
                    path("M-18 -10 V-30 Q-18 -50 0 -50 Q18 -50 18 -30 V-24", "none", stroke(9, color)),
                    circle(0, 8, 6, "#f3d886"), rect(-2.5, 8, 5, 14, "#f3d886")])


def strip():
    """One strip of the lock: sun, moon, star from the top, one symbol to each window's height."""
    w = WIN_W + 2 * STRIP_MARGIN
    parts = []
    for i, kind in enumerate(SYMBOLS):
        y = i * WIN_H
        parts.append(rect(0, y, w, WIN_H, "url(#stripCell)"))
        parts.append(line(0, y + 1, w, y + 1, P["ivory_dark"], 2))
        parts.append(symbol(kind, w / 2, y + WIN_H / 2, 48, 3.5))
    return svg(w, WIN_H * 3, "A symbol strip of the chest's lock: sun, moon, star (it rolls up one symbol a tap)",
               defs(), [group("strip", *parts)])


# ---- door and hatch (key) -------------------------------------------------------------------------------------

DOOR = dict(x0=END_SPOT[0], x1=END_SPOT[0] + END_SPOT[2], top=END_SPOT[1], floor=592)


def arch_d(x0, x1, top, floor):
    r = (x1 - x0) / 2
    return "M%s %s V%s A%s %s 0 0 1 %s %s V%sZ" % (f(x0), f(floor), f(top + r), f(r), f(r), f(x1), f(top + r), f(floor))


def bricks(x0, x1, top, floor, broken=0.0, drilled=False):
    """Brick courses inside the arch; `broken` knocks out the middle; `drilled` adds a ring of drill holes."""
    parts = []
    bh, bw = 34, 62
    r = (x1 - x0) / 2
    cx, cy = (x0 + x1) / 2, top + r
    rows = int((floor - top) / bh) + 1
    for k in range(rows):
        y1 = floor - k * bh
        y0 = y1 - bh
        off = (k % 2) * bw / 2
        x = x0 - off
        while x < x1:
            a, b = max(x, x0), min(x + bw, x1)
            x += bw
            if b - a < 8:
                continue
            # keep the brick inside the arch
            ym = (y0 + y1) / 2
            mx = (a + b) / 2
            if ym < cy and (mx - cx) ** 2 + (ym - cy) ** 2 > (r - 6) ** 2:
                continue
            if broken and (mx - cx) ** 2 / (r * 0.78 * broken) ** 2 + (ym - (floor - 100)) ** 2 / (100 * broken) ** 2 < 1:
                continue
            shade = P["brick"] if (k * 3 + int(a / bw)) % 4 else P["brick_light"]
            parts.append(rect(a + 2, y0 + 2, b - a - 4, bh - 4, shade, 'rx="2"'))
            parts.append(line(a + 4, y0 + 5, b - 6, y0 + 5, "#d98a6c", 2, 'opacity="0.6"'))
    if drilled:
        ring = [(cx + 74 * math.cos(t), floor - 112 + 62 * math.sin(t)) for t in [2 * math.pi * i / 10 for i in range(10)]]
        for (x, y) in ring:
            parts.append(circle(x, y, 8, P["hole"], stroke(2, "#5a2a1c")))
        parts.append(path("M%s %s l20 14 l-8 18 l26 10 M%s %s l-18 -6 l-4 -22 M%s %s l-10 24 l12 16" % (
            f(cx - 30), f(floor - 150), f(cx + 40), f(floor - 80), f(cx), f(floor - 130)), "none", stroke(3, "#3a1a10")))
    return "".join(parts)


def hatch_view(state):
    x0, x1, top, floor = HATCH
    o = stroke(5)
    ad = arch_d(x0, x1, top, floor)
    parts = [path(ad, P["mortar"] if state != "broken" else "url(#holeG)", o)]
    if state == "intact":
        parts.append(bricks(x0, x1, top, floor))
    elif state == "drilled":
        parts.append(bricks(x0, x1, top, floor, drilled=True))
    else:
        parts.append(bricks(x0, x1, top, floor, broken=1.0))
    # the stone arch round it
    parts.append(path("M%s %s V%s A%s %s 0 0 1 %s %s V%s" % (f(x0 - 10), f(floor), f(top + (x1 - x0) / 2), f((x1 - x0) / 2 + 10),
                                                       f((x1 - x0) / 2 + 10), f(x1 + 10), f(top + (x1 - x0) / 2), f(floor)),
                      "none", stroke(14, P["marble_mid"])))
    parts.append(path(ad, "none", o))
    if state == "broken":
        for (dx, r) in ((-70, 14), (-40, 9), (20, 12), (60, 8), (96, 10)):
            parts.append(poly([(x0 + 118 + dx - r, floor + 4), (x0 + 118 + dx - r * 0.4, floor - r), (x0 + 118 + dx + r, floor - r * 0.3),
                               (x0 + 118 + dx + r * 0.8, floor + 4)], P["brick_dark"], stroke(3)))
    return group("hatch", *parts)


def tow_ring(cx, y):
    """An iron ring low on the door: the place to tie the car's rope to."""
    return group("towRing", rect(cx - 14, y, 28, 16, "#5b6164", stroke(3) + ' rx="3"'),
                 ellipse(cx, y + 34, 17, 21, "none", stroke(13)),
                 ellipse(cx, y + 34, 17, 21, "none", stroke(6, "#8d9497")),
                 path("M%s %s a17 21 0 0 1 10 -16" % (f(cx - 15), f(y + 28)), "none", stroke(2, "#c9ced0")))


def door_view(state):
    """state: "intact", "drilled", "broken" (the hatch), or "open" (the hatch broken and the door open)."""
    x0, x1, top, floor = DOOR["x0"], DOOR["x1"], DOOR["top"], DOOR["floor"]
    o = stroke(5)
    body = [room_bg(floor, dado_h=150)]
    # the chest at the left edge
    body.append(group("chestEdge", ellipse(110, 604, 230, 14, "#000000", 'opacity="0.3"'),
                      rect(-40, 420, 330, 180, "url(#mahoganyG)", o),
                      path("M-40 420 V388 Q130 340 290 388 V420Z", "url(#mahoganyDark)", o),
                      rect(200, 380, 34, 220, "url(#brassG)", stroke(3)),
                      rect(60, 450, 110, 70, "url(#plateG)", stroke(3) + ' rx="8"'),
                      "".join(rect(72 + i * 32, 466, 24, 36, P["ivory"], stroke(2.5)) for i in range(3)),
                      line(-40, 500, 290, 500, P["wood_line"], 3)))
    # door frame
    body.append(rect(x0 - 22, top - 20, (x1 - x0) + 44, floor - top + 20, "#6f5a3a", stroke(4, "#2a2116")))
    body.append(rect(x0 - 8, top - 6, (x1 - x0) + 16, floor - top + 6, "#2e241a"))
    if state != "open":
        body.append(group("door", rect(x0, top, x1 - x0, floor - top, "url(#mahoganyG)", o),
                          "".join(rect(x0 + 34 + c * 160, top + 40 + r * 260, 132, 220, "none", stroke(5, P["wood_dark"]))
                                  for c in range(2) for r in range(2)),
                          "".join(rect(x0 + 42 + c * 160, top + 48 + r * 260, 116, 204, "none", stroke(2, P["wood_light"]))
                                  for c in range(2) for r in range(2)),
                          rect(x1 - 62, 300, 36, 96, "url(#brassG)", stroke(3) + ' rx="8"'),
                          circle(x1 - 44, 348, 14, "url(#buttonG)", stroke(3)),
                          tow_ring((x0 + x1) / 2, 512)))
    else:
        body.append(group("doorway", rect(x0, top, x1 - x0, floor - top, "url(#outside)", o),
                          path("M%s 330 Q%s 300 %s 322 Q%s 296 %s 318" % (f(x0), f(x0 + 100), f(x0 + 190), f(x0 + 280), f(x1)), "none", stroke(3, "#7a9f52")),
                          ellipse(x0 + 260, 140, 40, 14, "#ffffff", 'opacity="0.8"'),
                          # the bar that held the door from outside, knocked off, and the car that pulled it
                          g(rect(0, 0, 230, 26, P["wood_light"], stroke(4)), extra='transform="translate(%s 470) rotate(-12)"' % f(x0 + 40)),
                          g(car_shape(5 / 0.7, rope=False), extra='transform="translate(%s 470) scale(0.7)"' % f(x1 - 170)),
                          rope_line("M%s 540 Q%s 560 %s 586" % (f(x1 - 170), f(x1 - 120), f(x1 - 20)), 8, 3),
                          # the door leaf, swung out, seen edge-on at the hinge
                          poly([(x0, top), (x0 + 40, top + 24), (x0 + 40, floor - 14), (x0, floor)], P["wood_dark"], stroke(4))))
        body.append(poly([(x0, floor), (x1, floor), (x1 + 120, 720), (x0 - 60, 720)], P["outside_glow"], 'opacity="0.3"'))
    body.append(hatch_view("broken" if state == "open" else state))
    if state == "open":
        # the rope running from the room into the hole
        body.append(rope_line("M%s 540 Q%s 586 %s 600 Q%s 608 %s 604" % (f(HATCH[0] + 130), f(HATCH[0] + 110), f(HATCH[0] + 50),
                                                                       f(HATCH[0] - 10), f(HATCH[0] - 50)), 9, 3))
        body.append(frayed_end(HATCH[0] - 50, 604, 9, 3, dx=-1))
    return [group("doorView", *body)]


def car_picture():
    bx, by, bw, bh = CAR_BOX
    return svg(bw, bh, "The toy car lying beside the hatch in the door view", defs_common(),
               [group("car", ellipse(100, 104, 96, 8, "#000000", 'opacity="0.3"'), car_shape(5))], view=(bx, by, bw, bh))


def make():
    write("Sprites/C0002.svg", svg(1280, 720, "Statues view: star, sun and moon on the pedestals; the sculptor holds a hammer", defs(), statues_view(True)))
    write("Sprites/C0003.svg", svg(1280, 720, "Statues view: the sculptor's hand is empty", defs(), statues_view(False)))
    write("Sprites/C0004.svg", svg(1280, 720, "Crate view: a hand drill on the straw", defs(), crate_view(True)))
    write("Sprites/C0005.svg", svg(1280, 720, "Crate view: only straw", defs(), crate_view(False)))
    write("Sprites/C0006.svg", svg(1280, 720, "Chest view: shut, with its three-window lock", defs(), chest_view("closed")))
    write("Sprites/C0007.svg", svg(1280, 720, "Chest view: open, a coil of rope inside", defs(), chest_view("rope")))
    write("Sprites/C0008.svg", svg(1280, 720, "Chest view: open and empty", defs(), chest_view("empty")))
    r = CHEST_OPENED_V
    write("Sprites/C0006_open.svg", svg(r[2], r[3], "Over the shut chest, unlocked: its lid lifted off the rim", defs(), [chest_lid_lifted()], view=r))
    r = CHEST_EDGE_OPENED
    write("Sprites/C0010_chestopen.svg", svg(r[2], r[3], "Over the door views, the chest at the edge unlocked: its lid lifted", defs(),
                                             [chest_edge_lid_lifted()], view=r))
    write("Sprites/C0010.svg", svg(1280, 720, "Door view: the door and the bricked-up hatch", defs(), door_view("intact")))
    write("Sprites/C0011.svg", svg(1280, 720, "Door view: a ring of holes drilled into the hatch", defs(), door_view("drilled")))
    write("Sprites/C0012.svg", svg(1280, 720, "Door view: the hatch broken open", defs(), door_view("broken")))
    write("Sprites/C0013.svg", svg(1280, 720, "Door view: the door open; the car pulled the bar off outside", defs(), door_view("open")))
    write("Sprites/C0014.svg", svg(1280, 720, "The chest's lock: three windows (open, the strips show behind) and the button", defs(), lock_view(False)))
    write("Sprites/C0015.svg", svg(1280, 720, "The chest's lock with its button pressed", defs(), lock_view(True)))
    write("Sprites/c_strip.svg", strip())
    write("Sprites/c_car.svg", car_picture())
