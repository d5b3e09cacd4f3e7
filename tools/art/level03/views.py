"""Level 3's views and the overlays that line up with them: the gallery (C0001) with its overlays
(C0001b car gone, C0001c hatch worked on, C0001d door open); the close views of the statues (C0002/3), the crate
(C0004/5), the chest (C0006/7/8), the door with the hatch (C0010..C0013) and the car lying there ("c_car")."""
import math
from look import *
from things import *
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


def room_defs():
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


def main_chest_lid_lifted():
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


def main_views():
    write("Sprites/C0001.svg", svg(1280, 720, "Main view: the statue gallery (the sculptor's fist empty), the open crate, the chest, the door and the toy car",
                                   room_defs(), main_view()))
    # what lies in the room, drawn over it while it lies there
    write("Sprites/C0001_hammer.svg", svg(OVER_HAMMER[2], OVER_HAMMER[3], "Overlay of the main view: the hammer in the sculptor's fist",
                                          room_defs(), [sculptor_with_hammer()], view=OVER_HAMMER))
    write("Sprites/C0001_drill.svg", svg(OVER_DRILL[2], OVER_DRILL[3], "Overlay of the main view: the hand drill on the crate's straw",
                                         room_defs(), [crate(drill=True, shadow=False)], view=OVER_DRILL))
    r = chest_box()
    write("Sprites/C0001_chestopen.svg", svg(r[2], r[3], "Overlay of the main view: the chest unlocked, its lid lifted off the rim",
                                             room_defs(), [main_chest_lid_lifted()], view=r))
    for name, r, kw, what in (("C0001b", OVER_B, dict(car=False), "the car gone"),
                              ("C0001c", OVER_C, dict(car=False), "the car gone (shown once the hatch was worked on; the hatch lies beyond the picture)"),
                              ("C0001d", OVER_D, dict(car=False, door_open=True), "the door open, the rope running in from the hatch, the car gone")):
        write("Sprites/%s.svg" % name, svg(r[2], r[3], "Overlay of the main view: " + what, room_defs(), main_view(keep=True, **kw), view=r))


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


def close_views():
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
    write("Sprites/c_car.svg", car_picture())
