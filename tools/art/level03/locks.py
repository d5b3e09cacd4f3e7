"""Level 3's lock: the chest's three-window lock (C0014/15) and its symbol strip ("c_strip")."""
from look import *
from things import *
from layout import *
from views import defs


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


def write_all():
    write("Sprites/C0014.svg", svg(1280, 720, "The chest's lock: three windows (open, the strips show behind) and the button", defs(), lock_view(False)))
    write("Sprites/C0015.svg", svg(1280, 720, "The chest's lock with its button pressed", defs(), lock_view(True)))
    write("Sprites/c_strip.svg", strip())
