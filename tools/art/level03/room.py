"""The main view of the gallery (C0001) and its overlays (C0001b car gone, C0001c hatch worked on, C0001d door open)."""
import math
from look import *
from pieces import *
from layout import *

ZB = 1.0                      # depth of the back wall
XL, XR = (BACK[0] - VP[0]) / 150, (BACK[2] - VP[0]) / 150
WALL_H = 2.8                  # height of the walls, in camera heights


def S(X, Y, Z):
    """A point of the room (X right, Y up from the floor, Z depth; the camera at height 1) on the screen."""
    return (VP[0] + 150 * X / Z, VP[1] + 150 * (1 - Y) / Z)


def R(s, h):
    """A point on the right wall: s from the back corner (0) to the picture's edge (1), h the height fraction."""
    x = BACK[2] + 320 * s
    yf = BACK[3] + 120 * s
    yt = BACK[1] - 216 * s
    return (x, yf + (yt - yf) * h)


def defs():
    return defs_common() + [
        lin("backWall", [(0, P["wall_top"]), (1, P["wall_bot"])]),
        rad("wallLight", [(0, "#ffffff", 0.22), (1, "#ffffff", 0)], 0.5, 0.35, 0.6),
        lin("rightWall", [(0, P["wall_r"]), (1, "#3b524d")], 0, 0, 1, 0),
        lin("leftWall", [(0, "#3b524d"), (1, P["wall_l"])], 0, 0, 1, 0),
        lin("ceil", [(0, P["ceil_front"]), (1, P["ceil_back"])]),
        lin("floorShade", [(0, "#000000", 0), (1, "#000000", 0.28)]),
        lin("outside", [(0, "#bfe3f2"), (0.55, P["outside_glow"]), (0.56, "#a4c774"), (1, "#6f9a4a")]),
        lin("lightSpill", [(0, P["outside_glow"], 0.55), (1, P["outside_glow"], 0)], 0, 0, 1, 1),
        lin("paintSky", [(0, "#e9c98f"), (1, "#f7e7c2")]),
    ]


def floor():
    parts = [rect(0, BACK[3], 1280, 720 - BACK[3], P["slab_a"])]
    zs = [1.0, 0.88, 0.76, 0.64, 0.52, 0.40, 0.28]
    xs = [-3.2 + 0.4 * i for i in range(16)]
    for j in range(len(zs) - 1):
        for i in range(len(xs) - 1):
            if (i + j) % 2:
                z0, z1 = zs[j], zs[j + 1]
                parts.append(poly([S(xs[i], 0, z0), S(xs[i + 1], 0, z0), S(xs[i + 1], 0, z1), S(xs[i], 0, z1)], P["slab_b"]))
    for x in xs:
        parts.append(line(*S(x, 0, 1.0), *S(x, 0, 0.28), P["slab_line"], 1.5, 'opacity="0.5"'))
    for z in zs:
        parts.append(line(*S(XL - 2, 0, z), *S(XR + 2, 0, z), P["slab_line"], 1.5, 'opacity="0.5"'))
    parts.append(rect(0, 480, 1280, 240, "url(#floorShade)"))
    return group("floor", *parts)


def back_wall():
    x0, y0, x1, y1 = BACK
    def yb(Y):
        return S(0, Y, ZB)[1]
    parts = [
        rect(x0, y0, x1 - x0, y1 - y0, "url(#backWall)"),
        rect(x0, y0, x1 - x0, y1 - y0, "url(#wallLight)"),
        # frieze near the ceiling, dado and its rail near the floor
        rect(x0, yb(2.66), x1 - x0, yb(2.56) - yb(2.66), P["frieze"]),
        line(x0, yb(2.56), x1, yb(2.56), P["frieze_dark"], 3),
        rect(x0, yb(0.6), x1 - x0, y1 - yb(0.6), P["dado"]),
        rect(x0, yb(0.64), x1 - x0, yb(0.6) - yb(0.64), P["frieze"]),
        rect(x0, y1 - 8, x1 - x0, 8, P["dado_dark"]),
    ]
    # three shallow niches behind the statues
    for cx in (175, 300, 425):
        parts.append(path("M%s %s V%s A50 50 0 0 1 %s %s V%sZ" % (f(cx - 50), f(yb(0.64)), f(yb(1.95)), f(cx + 50), f(yb(1.95)), f(yb(0.64))),
                          "#4d6a64", 'opacity="0.75"'))
    # a painting of hills above the crate and the chest
    parts.append(rect(618, 134, 236, 160, "#6b4a2a", stroke(3, "#3e2a17")))
    parts.append(rect(632, 148, 208, 132, "url(#paintSky)"))
    parts.append(path("M632 240 Q690 196 744 232 Q796 200 840 226 V280 H632Z", "#7f9a5c"))
    parts.append(path("M632 262 Q720 236 840 258 V280 H632Z", "#5f7d44"))
    parts.append(circle(790, 186, 16, "#f3c86a"))
    # two wall lamps
    for cx in (530, 900):
        parts.append(ellipse(cx, yb(1.9), 46, 60, "#ffe6a8", 'opacity="0.16"'))
        parts.append(path("M%s %s h16 l-4 26 h-8z" % (f(cx - 8), f(yb(1.78))), P["brass"], stroke(2, "#5c4716")))
        parts.append(path("M%s %s q12 -22 24 0z" % (f(cx - 12), f(yb(1.78))), "#fff1c4", stroke(2, "#5c4716")))
    return group("backWall", *parts)


def side_walls():
    zl = 150 * -XL / VP[0]          # depth where the left wall leaves the picture
    left = poly([S(XL, 0, ZB), S(XL, WALL_H, ZB), S(XL, WALL_H, zl), S(XL, 0, zl)], "url(#leftWall)")
    left_dado = poly([S(XL, 0, ZB), S(XL, 0.6, ZB), S(XL, 0.6, zl), S(XL, 0, zl)], "#34493f")
    right = poly([R(0, 0), R(0, 1), R(1, 1), R(1, 0)], "url(#rightWall)")
    dado = poly([R(0, 0), R(0, 0.214), R(1, 0.214), R(1, 0)], "#354c46")
    rail = poly([R(0, 0.214), R(0, 0.228), R(1, 0.228), R(1, 0.214)], P["frieze_dark"])
    frieze = poly([R(0, 0.915), R(0, 0.95), R(1, 0.95), R(1, 0.915)], P["frieze_dark"])
    ceiling = poly([(0, 0), S(XL, WALL_H, zl), S(XL, WALL_H, ZB), S(XR, WALL_H, ZB), R(0.278, 1), (1280, 0)], "url(#ceil)")
    beams = "".join(line(*S(x, WALL_H, ZB), *S(x, WALL_H, 0.3), "#232d2b", 6) for x in (-2.0, -0.6, 0.8, 2.0))
    return group("sideWalls", left, left_dado, right, dado, rail, frieze, ceiling, beams)


def statues(hammer=False):
    """The three statues; the hammer in the sculptor's hand is the overlay "C0001_hammer" (drawn while it is there)."""
    parts = []
    base_y = S(0, 0, 0.95)[1]
    for cx, kind, pose in zip((175, 300, 425), ("star", "sun", "moon"), ("hands", "sculptor", "book")):
        parts.append(ellipse(cx, base_y + 4, 58, 9, "#000000", 'opacity="0.25"'))
        parts.append(g(pedestal(84, 112, kind, 5, sym_r=22, sym_sw=2.2), extra='transform="translate(%s %s)"' % (f(cx), f(base_y))))
        sc = 0.56
        parts.append(g(statue(pose, 4.5 / sc, hammer=hammer and pose == "sculptor"), extra='transform="translate(%s %s) scale(%s)"' % (f(cx), f(base_y - 112), f(sc))))
    return group("statues", *parts)


def sculptor_with_hammer():
    """The sculptor alone, hammer in fist: drawn over the room's sculptor, so that the fist still grips the handle."""
    base_y = S(0, 0, 0.95)[1]
    sc = 0.56
    return group("sculptorHammer", g(statue("sculptor", 4.5 / sc, hammer=True),
                                     extra='transform="translate(%s %s) scale(%s)"' % (f(300), f(base_y - 112), f(sc))))


def box_faces(X0, X1, Y0, Y1, Z0, Z1):
    front = [S(X0, Y0, Z0), S(X1, Y0, Z0), S(X1, Y1, Z0), S(X0, Y1, Z0)]
    top = [S(X0, Y1, Z0), S(X1, Y1, Z0), S(X1, Y1, Z1), S(X0, Y1, Z1)]
    left = [S(X0, Y0, Z0), S(X0, Y1, Z0), S(X0, Y1, Z1), S(X0, Y0, Z1)]
    return front, top, left


def crate(drill=False, shadow=True):
    """The open crate; the drill on the straw is the overlay "C0001_drill" (the crate again, with the drill, no shadow)."""
    X0, X1, Z0, Z1, H = -0.124, 0.537, 0.62, 0.78, 0.5
    front, top, _ = box_faces(X0, X1, 0, H, Z0, Z1)
    o = stroke(5, OL)
    parts = [ellipse((front[0][0] + front[1][0]) / 2, front[0][1] + 2, 100, 12, "#000000", 'opacity="0.28"') if shadow else "",
             poly(top, P["crate_dark"], o)]
    inner = [S(X0 + 0.05, H, Z0 + 0.02), S(X1 - 0.05, H, Z0 + 0.02), S(X1 - 0.05, H, Z1 - 0.02), S(X0 + 0.05, H, Z1 - 0.02)]
    parts.append(poly(inner, "#3a2612"))
    # straw showing over the rim
    sx0, sx1 = inner[0][0], inner[1][0]
    for i in range(9):
        x = sx0 + 8 + i * (sx1 - sx0 - 16) / 8
        parts.append(path("M%s %s l%s -16 M%s %s l%s -12" % (f(x), f(inner[0][1]), f(4 - (i % 3) * 4), f(x + 5), f(inner[0][1]), f(6 - (i % 2) * 10)),
                          "none", stroke(3, P["straw"])))
    # the hand drill lying on the straw, as the crate view shows it (the same drawing, scaled to the room)
    k = (front[1][0] - front[0][0]) / 780
    if drill:
        parts.append(g(drill_shape(3.5 / k), extra='transform="translate(%s %s) scale(%s) rotate(-6 210 80)"'
                       % (f(front[0][0] + 180 * k), f(front[2][1] - 152 * k), f(k))))
    parts.append(poly(front, "url(#crateG)", o))
    fx0, fy1 = front[0]
    fx1, fy0 = front[2]
    for k in (1, 2):
        y = fy0 + (fy1 - fy0) * k / 3
        parts.append(line(fx0 + 4, y, fx1 - 4, y, P["crate_line"], 2.5))
    parts.append(line(fx0 + 6, fy1 - 6, fx1 - 6, fy0 + 6, P["crate_dark"], 9))
    parts.append(line(fx0 + 6, fy1 - 6, fx1 - 6, fy0 + 6, P["crate_line"], 2))
    for x in (fx0 + 10, fx1 - 10):
        for y in (fy0 + 10, fy1 - 10):
            parts.append(circle(x, y, 3, P["iron"]))
    parts.append(poly(front, "none", o))
    return group("crate", *parts)


CHEST_XZH = (0.744, 1.53, 0.62, 0.76, 0.42)
LID_RISE = 0.022


def chest_lid_lifted():
    """The chest's lid lifted off its rim once the lock is open, with the dark gap under it: drawn over the room."""
    X0, X1, Z0, Z1, H = CHEST_XZH
    o = stroke(5, OL)
    d = LID_RISE
    gap = [poly([S(X0, H - 0.004, Z0), S(X1, H - 0.004, Z0), S(X1, H + d, Z0), S(X0, H + d, Z0)], "#1a0c06"),
           poly([S(X0, H - 0.004, Z0), S(X0, H + d, Z0), S(X0, H + d, Z1), S(X0, H - 0.004, Z1)], "#1a0c06")]
    lf, lt, ll = box_faces(X0 - 0.012, X1 + 0.012, H + d, H + 0.08 + d, Z0 - 0.006, Z1 + 0.006)
    lid = [poly(ll, P["wood_dark"], o), poly(lt, P["wood_light"], o), poly(lf, "url(#mahoganyDark)", o)]
    for X in (X0 + 0.1, X1 - 0.1):
        lid.append(poly([S(X - 0.025, H + d, Z0 - 0.006), S(X + 0.025, H + d, Z0 - 0.006), S(X + 0.025, H + 0.07 + d, Z0 + 0.014),
                         S(X - 0.025, H + 0.07 + d, Z0 + 0.014)], "url(#brassG)", stroke(2.5, OL)))
    return group("chestLid", *gap, *lid)


def chest_box(margin=4):
    """Where the chest is drawn in the room, lid lifted or not: [x, y, w, h]."""
    X0, X1, Z0, Z1, H = CHEST_XZH
    pts = [S(X, Y, Z) for X in (X0 - 0.012, X1 + 0.012) for Y in (0, H + 0.08 + LID_RISE) for Z in (Z0 - 0.006, Z1 + 0.006)]
    xs, ys = [p[0] for p in pts], [p[1] for p in pts]
    return [round(min(xs) - margin), round(min(ys) - margin), round(max(xs) - min(xs) + 2 * margin), round(max(ys) - min(ys) + 2 * margin)]


def chest_main():
    X0, X1, Z0, Z1, H = CHEST_XZH
    front, top, left = box_faces(X0, X1, 0, H, Z0, Z1)
    o = stroke(5, OL)
    parts = [ellipse((front[0][0] + front[1][0]) / 2 - 10, front[0][1] + 2, 130, 12, "#000000", 'opacity="0.3"'),
             poly(left, P["wood_dark"], o), poly(front, "url(#mahoganyG)", o)]
    # the lid: a slightly bigger flat box on top
    lf, lt, ll = box_faces(X0 - 0.012, X1 + 0.012, H, H + 0.08, Z0 - 0.006, Z1 + 0.006)
    parts += [poly(ll, P["wood_dark"], o), poly(lt, P["wood_light"], o), poly(lf, "url(#mahoganyDark)", o)]
    # brass bands and the lock plate with its three little windows
    for X in (X0 + 0.1, X1 - 0.1):
        parts.append(poly([S(X - 0.025, 0, Z0), S(X + 0.025, 0, Z0), S(X + 0.025, H + 0.07, Z0 + 0.02), S(X - 0.025, H + 0.07, Z0 + 0.02)],
                          "url(#brassG)", stroke(2.5, OL)))
    cx = (front[0][0] + front[1][0]) / 2
    ty = front[2][1]
    parts.append(rect(cx - 34, ty + 12, 68, 38, "url(#brassG)", stroke(3, OL) + ' rx="4"'))
    for i in range(3):
        parts.append(rect(cx - 27 + i * 19, ty + 20, 14, 20, P["ivory"], stroke(2, OL)))
    return group("chest", *parts)


# ---- the right wall: door, hatch, car ---------------------------------------------------------------------------

# The hatch lies right of the car, nearer to us than the picture's edge: the room does not show it, so the room never
# contradicts the door view (the rules give the room one overlay for the drilled and the broken hatch alike).
DOOR_S, DOOR_H = (0.14, 0.44), 0.6


def wall_quad(s0, s1, h0, h1):
    return [R(s0, h0), R(s1, h0), R(s1, h1), R(s0, h1)]


def door_main(open_=False):
    s0, s1 = DOOR_S
    o = stroke(5, OL)
    parts = [poly([R(s0 - 0.02, 0), R(s0 - 0.02, DOOR_H + 0.03), R(s1 + 0.02, DOOR_H + 0.03), R(s1 + 0.02, 0)], "#6f5a3a", stroke(3, "#2a2116"))]
    if not open_:
        parts.append(poly(wall_quad(s0, s1, 0, DOOR_H), "url(#mahoganyG)", o))
        for h0, h1 in ((0.06, 0.27), (0.33, 0.55)):
            parts.append(poly(wall_quad(s0 + 0.04, s1 - 0.04, h0, h1), "none", stroke(3, P["wood_dark"])))
        kx, ky = R(s1 - 0.05, 0.28)
        parts.append(circle(kx, ky, 6, "url(#brassG)", stroke(2.5, OL)))
        # the iron tow ring low on the door, as the door view shows it
        rx, ry = R((s0 + s1) / 2, 0.075)
        parts.append(rect(rx - 4, ry - 8, 8, 6, "#5b6164", stroke(1.5, OL)))
        parts.append(ellipse(rx, ry + 3, 5, 7, "none", stroke(4, OL)))
        parts.append(ellipse(rx, ry + 3, 5, 7, "none", stroke(2, "#8d9497")))
    else:
        parts.append(poly(wall_quad(s0, s1, 0, DOOR_H), "url(#outside)", o))
        # the door leaf, swung out, seen edge-on at the hinge side
        parts.append(poly([R(s0, 0), R(s0, DOOR_H), R(s0 + 0.05, DOOR_H - 0.02), R(s0 + 0.05, 0.01)], P["wood_dark"], stroke(3, OL)))
        # the bar that held the door from outside, lying in the grass
        bx, by = R(s0 + 0.16, 0.05)
        parts.append(rect(bx - 6, by - 8, 52, 10, P["wood_light"], stroke(2.5, OL) + ' transform="rotate(-14 %s %s)"' % (f(bx), f(by))))
    return group("door", *parts)


def rope_out_of_hatch():
    """After the car went through: the rope comes in from the hatch beyond the picture's edge and lies on the floor."""
    d = "M1290 600 Q1240 590 1210 598 Q1180 606 1150 592"
    return group("ropeEnd", rope_line(d, 7, 2.5), frayed_end(1150, 592, 7, 2.5, dx=-1))


def car_main():
    sc = 0.55
    x, y = 1148, 548
    return group("car", ellipse(x + sc * 100, y + sc * 102, 62, 7, "#000000", 'opacity="0.3"'),
                 g(car_shape(5 / sc), extra='transform="translate(%s %s) scale(%s)"' % (f(x), f(y), f(sc))))


def light_spill():
    a, b = R(DOOR_S[0], 0), R(DOOR_S[1], 0)
    return poly([a, b, (b[0] + 40, 612), (a[0] + 10, 612)], "url(#lightSpill)", 'opacity="0.7"')


def main_view(car=True, door_open=False, keep=None):
    """The main view in one state. `keep` limits the drawing to the parts an overlay needs."""
    body = [floor(), back_wall(), side_walls()]
    if keep is None:
        body += [statues(), crate(), chest_main()]
    if door_open:
        body.append(light_spill())
    body += [door_main(door_open)]
    if door_open:
        body.append(rope_out_of_hatch())
    if car:
        body.append(car_main())
    return body


def make():
    write("Sprites/C0001.svg", svg(1280, 720, "Main view: the statue gallery (the sculptor's fist empty), the open crate, the chest, the door and the toy car",
                                   defs(), main_view()))
    # what lies in the room, drawn over it while it lies there
    write("Sprites/C0001_hammer.svg", svg(OVER_HAMMER[2], OVER_HAMMER[3], "Overlay of the main view: the hammer in the sculptor's fist",
                                          defs(), [sculptor_with_hammer()], view=OVER_HAMMER))
    write("Sprites/C0001_drill.svg", svg(OVER_DRILL[2], OVER_DRILL[3], "Overlay of the main view: the hand drill on the crate's straw",
                                         defs(), [crate(drill=True, shadow=False)], view=OVER_DRILL))
    r = chest_box()
    write("Sprites/C0001_chestopen.svg", svg(r[2], r[3], "Overlay of the main view: the chest unlocked, its lid lifted off the rim",
                                             defs(), [chest_lid_lifted()], view=r))
    for name, r, kw, what in (("C0001b", OVER_B, dict(car=False), "the car gone"),
                              ("C0001c", OVER_C, dict(car=False), "the car gone (shown once the hatch was worked on; the hatch lies beyond the picture)"),
                              ("C0001d", OVER_D, dict(car=False, door_open=True), "the door open, the rope running in from the hatch, the car gone")):
        write("Sprites/%s.svg" % name, svg(r[2], r[3], "Overlay of the main view: " + what, defs(), main_view(keep=True, **kw), view=r))
