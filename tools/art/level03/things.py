"""Level 3's things, each drawn once in its own frame and placed by the views and item pictures.
Every function takes the outline width `sw` in its own units, so the outline stays 4-6 px on screen at any scale."""
import math
from look import *


def defs_common():
    """Gradients the objects share; every picture that uses an object includes these."""
    return [
        lin("marbleG", [(0, "#f6f3ec"), (0.55, P["marble"]), (1, P["marble_mid"])], 0, 0, 1, 0),
        lin("marbleShade", [(0, P["marble_mid"]), (1, P["marble_dark"])], 0, 0, 0, 1),
        lin("mahoganyG", [(0, P["wood_light"]), (1, P["wood"])]),
        lin("mahoganyDark", [(0, P["wood"]), (1, P["wood_dark"])]),
        lin("brassG", [(0, P["brass_light"]), (0.5, P["brass"]), (1, P["brass_dark"])]),
        lin("crateG", [(0, P["crate_light"]), (1, P["crate"])]),
        lin("carG", [(0, P["car_red_light"]), (0.45, P["car_red"]), (1, P["car_red_dark"])]),
        lin("steelG", [(0, "#c9ced0"), (0.5, "#8d9497"), (1, "#5b6164")]),
        lin("handleG", [(0, "#c58a4e"), (1, "#8a5328")], 0, 0, 1, 0),
        lin("ropeG", [(0, P["rope_light"]), (1, P["rope"])]),
        rad("holeG", [(0, "#050606"), (0.7, "#161a19"), (1, "#2a302e")], 0.5, 0.6, 0.6),
    ]


# ---- statues and pedestals ----------------------------------------------------------------------------------

def statue(pose, sw, hammer=False):
    """A marble figure in a robe, standing on (0, 0), about 180 wide and 290 tall.
    pose: "hands" (hands joined), "sculptor" (right arm raised, fist up), "book" (holding a book)."""
    o = stroke(sw, P["stone_line"])
    parts = []
    # robe
    parts.append(path("M-46 -196 Q-62 -120 -78 -8 Q-80 0 -70 0 H70 Q80 0 78 -8 Q62 -120 46 -196 Q0 -214 -46 -196Z", "url(#marbleG)", o))
    # folds of the robe
    parts.append(path("M-22 -150 Q-30 -80 -40 -6 M8 -160 Q4 -90 6 -6 M30 -140 Q40 -80 48 -6", "none",
                      stroke(sw * 0.5, P["marble_dark"])))
    # hem shadow
    parts.append(path("M-74 -14 Q0 -24 74 -14", "none", stroke(sw * 0.5, P["marble_dark"])))
    # neck and head
    parts.append(rect(-11, -226, 22, 28, P["marble_mid"], o))
    parts.append(circle(0, -246, 30, "url(#marbleG)", o))
    parts.append(path("M-30 -252 Q-26 -284 0 -284 Q26 -284 30 -252 Q18 -270 0 -268 Q-18 -270 -30 -252Z", P["marble_mid"], o))
    parts.append(path("M-10 -242 q4 3 8 0 M6 -242 q4 3 8 0 M-4 -228 q6 3 12 0", "none", stroke(sw * 0.45, P["marble_dark"])))
    if pose == "hands":
        parts.append(path("M-44 -190 Q-60 -140 -30 -112 Q-8 -100 0 -108 Q8 -100 30 -112 Q60 -140 44 -190",
                          "url(#marbleG)", o))
        parts.append(ellipse(0, -108, 16, 12, P["marble"], o))
    elif pose == "sculptor":
        # left arm down, right arm raised to the fist
        parts.append(path("M-44 -190 Q-64 -140 -54 -92 L-36 -92 Q-40 -140 -28 -176Z", "url(#marbleG)", o))
        parts.append(circle(-46, -88, 12, P["marble"], o))
        if hammer:
            parts.append(hammer_in_hand(sw))
        parts.append(path("M30 -192 Q62 -200 70 -250 L86 -300 L106 -296 L90 -244 Q80 -188 44 -170Z", "url(#marbleG)", o))
        parts.append(circle(96, -306, 17, P["marble"], o))
        parts.append(path("M88 -310 q8 -4 16 0 M88 -302 q8 -4 16 0", "none", stroke(sw * 0.4, P["marble_dark"])))
    else:  # book
        parts.append(path("M-44 -190 Q-64 -140 -40 -120 L20 -128 L18 -146 L-30 -140 Q-36 -160 -28 -180Z", "url(#marbleG)", o))
        parts.append(path("M44 -190 Q64 -140 40 -120 L-6 -126 L-4 -144 L30 -140 Q36 -160 28 -180Z", "url(#marbleG)", o))
        parts.append(path("M-34 -168 L30 -160 L28 -118 L-36 -126Z", P["marble_mid"], o))
        parts.append(line(-2, -164, -4, -122, P["marble_dark"], sw * 0.5))
    return "".join(parts)


def hammer_in_hand(sw):
    """The real hammer held in the sculptor's raised fist (drawn before the fist so the fist grips it)."""
    # handle from below the fist up through it; head above
    return g(hammer_shape(sw), extra='transform="translate(96 -306) rotate(20) translate(-30 -120)"')


def pedestal(w, h, kind, sw, sym_r=None, sym_sw=None):
    """A pedestal whose top is at (0, -h) and base at y 0, with its symbol carved on the front."""
    o = stroke(sw, P["stone_line"])
    cap = h * 0.12
    base = h * 0.12
    r = sym_r or w * 0.26
    parts = [
        rect(-w / 2 - w * 0.06, -h, w * 1.12, cap, "url(#marbleShade)", o),
        rect(-w / 2, -h + cap, w, h - cap - base, "url(#marbleG)", o),
        rect(-w / 2 - w * 0.08, -base, w * 1.16, base, "url(#marbleShade)", o),
        # carved panel
        rect(-w * 0.38, -h + cap + h * 0.1, w * 0.76, h * 0.54, "none", stroke(sw * 0.6, P["marble_dark"])),
        symbol(kind, 0, -h + cap + h * 0.1 + h * 0.27, r, sym_sw or sw * 0.8),
    ]
    return "".join(parts)


# ---- the hammer, the hand drill, the rope, the car -----------------------------------------------------------

def hammer_shape(sw):
    """A club hammer: handle from (30, 190) up to the head at (30, 20); about 120 wide, 200 tall, head up."""
    o = stroke(sw)
    return "".join([
        path("M20 190 Q16 120 22 40 L38 40 Q44 120 40 190 Q30 198 20 190Z", "url(#handleG)", o),
        path("M24 160 L36 160 M24 172 L36 172", "none", stroke(sw * 0.5, "#5e3516")),
        rect(-26, 0, 112, 52, "url(#steelG)", o + ' rx="6"'),
        rect(-26, 0, 14, 52, "#6f7679", o + ' rx="4"'),
        rect(72, 0, 14, 52, "#6f7679", o + ' rx="4"'),
        path("M-6 10 H64", "none", stroke(sw * 0.6, "#e6eaeb")),
    ])


def drill_shape(sw):
    """A hand drill lying on its side, about 400 wide and 180 tall: knob left, crank wheel, chuck and bit right."""
    o = stroke(sw)
    return "".join([
        # bit
        path("M326 78 L398 87 L326 96Z", "#9aa1a4", o),
        path("M338 82 L348 92 M354 83 L364 91 M370 84 L380 90", "none", stroke(sw * 0.45, "#4b5154")),
        # chuck
        path("M284 64 L330 72 L330 102 L284 110Z", "url(#steelG)", o),
        # frame (shaft)
        rect(60, 70, 232, 34, "url(#steelG)", o + ' rx="10"'),
        # top handle (knob)
        path("M0 87 Q0 52 36 54 L74 64 L74 110 L36 120 Q0 122 0 87Z", "url(#handleG)", o),
        # side handle
        path("M146 100 L134 158 Q142 178 160 178 Q178 178 182 158 L172 100Z", "url(#handleG)", o),
        # crank wheel with teeth
        circle(222, 46, 52, "url(#steelG)", o),
        circle(222, 46, 34, "none", stroke(sw * 0.6, "#4b5154")),
        "".join(line(222 + 34 * math.cos(math.radians(a)), 46 + 34 * math.sin(math.radians(a)),
                     222 + 52 * math.cos(math.radians(a)), 46 + 52 * math.sin(math.radians(a)), "#4b5154", sw * 0.5)
                for a in range(0, 360, 30)),
        circle(222, 46, 11, "#5b6164", o),
        # crank arm and its handle
        path("M222 46 L264 8", "none", stroke(sw * 2.6, OL)),
        path("M222 46 L264 8", "none", stroke(sw * 1.4, "#8d9497")),
        path("M254 16 L290 -16 Q302 -20 306 -8 L274 26Z", "url(#handleG)", o),
    ])


def rope_line(d, width, sw):
    """A length of rope along the path d: outline, fill, and the twist of its strands."""
    return "".join([
        path(d, "none", stroke(width + 2 * sw, OL)),
        path(d, "none", stroke(width, P["rope"])),
        path(d, "none", stroke(width * 0.3, P["rope_light"]) + ' opacity="0.6"'),
        path(d, "none", stroke(width * 0.28, P["rope_dark"]) + ' stroke-dasharray="%s %s"' % (f(width * 0.5), f(width * 0.6))),
    ])


def frayed_end(x, y, width, sw, dx=1):
    w = width
    return path("M%s %s l %s %s M%s %s l %s %s M%s %s l %s %s" % (
        f(x), f(y), f(dx * w * 0.9), f(-w * 0.5), f(x), f(y), f(dx * w * 1.0), f(w * 0.1), f(x), f(y), f(dx * w * 0.7), f(w * 0.6)),
        "none", stroke(max(sw * 0.7, w * 0.2), P["rope_dark"]))


def rope_coil(sw, cx=0, cy=0, rx=90, ry=44, turns=4, end=True, width=None):
    """A coiled rope seen from above at an angle, centred on (cx, cy)."""
    w = width or sw * 2.4
    parts = []
    for i in range(turns):
        k = 1 - i * 0.17
        parts.append(ellipse(cx, cy - i * w * 0.55, rx * k, ry * k, "none", stroke(w + 2 * sw, OL)))
        parts.append(ellipse(cx, cy - i * w * 0.55, rx * k, ry * k, "none", stroke(w, P["rope"])))
        parts.append(ellipse(cx, cy - i * w * 0.55, rx * k, ry * k, "none",
                             stroke(w * 0.28, P["rope_dark"]) + ' stroke-dasharray="%s %s"' % (f(w * 0.5), f(w * 0.6))))
    k = 1 - turns * 0.17
    parts.append(ellipse(cx, cy - turns * w * 0.55 + 2, rx * k, ry * k, P["rope_dark"], 'opacity="0.55"'))
    if end:
        d = "M%s %s q %s %s %s %s" % (f(cx + rx * 0.95), f(cy + 4), f(rx * 0.25), f(ry * 0.7), f(rx * 0.55), f(ry * 0.75))
        parts.append(rope_line(d, w, sw))
        parts.append(frayed_end(cx + rx * 1.5, cy + 4 + ry * 0.75, w, sw))
    return "".join(parts)


def car_shape(sw, rope=False, rope_width=None):
    """A wind-up toy car facing right, about 200 wide and 100 tall, wheels resting on y 102."""
    o = stroke(sw)
    thin = stroke(sw * 0.6)
    parts = []
    if rope:
        parts.append(car_rope(sw, rope_width or sw * 2.4))
    parts += [
        # wind-up key on the roof: a stem and two round wings
        rect(96, 0, 8, 14, "#8d9497", o),
        path("M100 -4 Q92 -20 80 -18 Q68 -14 70 -4 Q72 8 86 6 Q94 4 100 -4Z", "url(#brassG)", o),
        path("M100 -4 Q108 -20 120 -18 Q132 -14 130 -4 Q128 8 114 6 Q106 4 100 -4Z", "url(#brassG)", o),
        circle(84, -7, 4, "#9a7628"), circle(116, -7, 4, "#9a7628"),
        # cabin
        path("M58 44 L74 14 Q78 8 86 8 H128 Q136 8 140 14 L160 44Z", "url(#carG)", o),
        path("M80 40 L90 18 H106 V40Z M114 40 V18 H130 L146 40Z", "#bfe0ef", thin),
        path("M86 28 L92 18 M120 28 L124 18", "none", stroke(sw * 0.5, "#ffffff")),
        # body
        path("M6 74 Q4 46 30 44 H172 Q196 46 196 70 L196 80 Q196 84 190 84 H12 Q6 84 6 78Z", "url(#carG)", o),
        path("M24 52 H180", "none", stroke(sw * 0.9, P["car_red_light"]) + ' opacity="0.8"'),
        path("M76 46 V82 M142 46 V82", "none", stroke(sw * 0.5, P["car_red_dark"])),
        rect(124, 58, 12, 4, P["chrome"], stroke(sw * 0.4)),
        rect(58, 58, 12, 4, P["chrome"], stroke(sw * 0.4)),
        # bumpers, lights
        rect(186, 68, 14, 10, P["chrome"], o + ' rx="3"'),
        rect(0, 68, 14, 10, P["chrome"], o + ' rx="3"'),
        circle(188, 56, 6, "#fff3b0", thin),
        rect(4, 52, 8, 8, "#ffb0a0", thin),
    ]
    for wx in (50, 154):
        parts += [circle(wx, 84, 18, P["tyre"], o), circle(wx, 84, 9, P["chrome"], thin),
                  path("M%s 78 V90 M%s 84 H%s" % (f(wx), f(wx - 6), f(wx + 6)), "none", stroke(sw * 0.4, "#6b706e"))]
    return "".join(parts)


def car_rope(sw, width):
    """The rope tied to the car's tow hook at the back, trailing in a loop behind it (drawn under the car)."""
    d = "M-10 66 Q-44 60 -48 94 Q-52 124 -18 122 Q14 120 10 140 Q6 158 -30 154"
    return "".join([
        rope_line(d, width, sw),
        frayed_end(-30, 154, width, sw, dx=-1),
        # the knot round the hook
        ellipse(-9, 66, width * 0.9, width * 0.75, P["rope_light"], stroke(sw * 0.9)),
        path("M%s 62 q 4 4 0 8" % f(-12), "none", stroke(sw * 0.5, P["rope_dark"])),
    ])


def tow_hook(sw):
    return path("M0 72 Q-12 72 -12 62 Q-12 54 -4 56", "none", stroke(sw * 1.4, "#5b6164"))
