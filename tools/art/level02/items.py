"""Level 2's item pictures (200x200) and close-ups (640x420): the plate, the paper, the palm embers."""
import math, random
from look import *
from layout import PATTERN


def defs():
    return [lin("glaze", [(0, P["teal_light"]), (1, P["teal"])], 0, 0, 1, 1),
            rad("emberGlow", [(0, "#ffcf5a", 0.85), (1, "#ff6a10", 0)]),
            lin("paperFill", [(0, "#f8efd6"), (1, P["paper_shade"])], 0, 0, 1, 1)]


def dish(cx, cy, rx, ry, sw=5):
    parts = [ellipse(cx + rx * 0.05, cy + ry * 0.14, rx, ry, "#000000", 'opacity="0.18"'),
             ellipse(cx, cy, rx, ry, "url(#glaze)", 'stroke="%s" stroke-width="%g" stroke-linejoin="round"' % (OL, sw)),
             ellipse(cx, cy + ry * 0.05, rx * 0.69, ry * 0.66, P["teal_dark"], 'opacity="0.55"'),
             ellipse(cx, cy + ry * 0.07, rx * 0.64, ry * 0.6, "url(#glaze)")]
    d = ""
    for k in range(12):
        a = k * math.pi / 6
        px, py = cx + rx * 0.83 * math.cos(a), cy + ry * 0.83 * math.sin(a)
        s = rx / 250
        d += "M%.1f %.1fl%.1f %.1fl%.1f %.1fZ" % (px - 12 * s * math.sin(a), py + 6 * s * math.cos(a), 24 * s * math.sin(a),
                                               -12 * s * math.cos(a), -12 * s * math.sin(a) + 14 * s * math.cos(a),
                                               6 * s * math.cos(a) + 7 * s * math.sin(a))
    parts.append(path(d, P["teal_light"]))
    parts.append(ellipse(cx, cy + ry * 0.07, rx * 0.24, ry * 0.22, "none", 'stroke="%s" stroke-width="%g" opacity="0.8"' % (P["teal_light"], max(2, rx / 50))))
    parts.append(ellipse(cx - rx * 0.4, cy - ry * 0.42, rx * 0.24, ry * 0.13, "#ffffff", 'opacity="0.35"'))
    return parts


def heap(cx, base, w, h, rng, sw=4):
    """A small heap of grey ash with glowing embers in it and a wisp of smoke."""
    outline = "M%g %gQ%g %g %g %gQ%g %g %g %gZ" % (cx - w / 2, base, cx, base - h * 2, cx + w / 2, base,
                                                  cx, base + h * 0.25, cx - w / 2, base)
    parts = [ellipse(cx, base - h * 0.4, w * 0.8, h * 1.1, "url(#emberGlow)"),
             path(outline, P["ash"], 'stroke="%s" stroke-width="%g" stroke-linejoin="round"' % (OL, sw)),
             path("M%g %gQ%g %g %g %g" % (cx - w * 0.3, base - h * 0.3, cx - w * 0.05, base - h * 0.85, cx + w * 0.22, base - h * 0.6),
                  extra='stroke="%s" stroke-width="%g" opacity="0.7" stroke-linecap="round"' % (P["ash_light"], w / 22))]
    for _ in range(int(w / 10)):
        x = rng.uniform(cx - w * 0.36, cx + w * 0.36)
        top = base - h * 0.95 * (1 - ((x - cx) / (w / 2)) ** 2)
        y = rng.uniform(top + w * 0.04, base - w * 0.01)
        r = rng.uniform(0.03, 0.055) * w
        parts.append(ellipse(x, y, r, r * 0.6, rng.choice([P["ember"], P["ember_hot"], "#e0501c"]),
                             'stroke="#8a2a0c" stroke-width="%g"' % max(1, w / 120)))
    for _ in range(int(w / 30)):
        x = rng.uniform(cx - w * 0.3, cx + w * 0.3)
        top = base - h * 0.9 * (1 - ((x - cx) / (w / 2)) ** 2)
        y = rng.uniform(top + w * 0.05, base - w * 0.03)
        parts.append(ellipse(x, y, w * 0.035, w * 0.02, P["ash_dark"]))
    # a wisp of smoke
    parts.append(path("M%g %gq%g %g %g %gq%g %g %g %g" % (cx + w * 0.05, base - h * 1.05, -w * 0.1, -h * 0.3, 0, -h * 0.6,
                                                        w * 0.1, -h * 0.3, 0, -h * 0.6),
                      extra='stroke="#d8d2c8" stroke-width="%g" opacity="0.55" stroke-linecap="round"' % (w / 30)))
    return parts


def folded_paper(cx, cy, w, h, ang, sw):
    """A note folded twice: the top sheet with a dog-eared corner, the folded layers showing at two edges."""
    c, s = math.cos(ang), math.sin(ang)
    def at(u, v):
        return (cx + u * c - v * s, cy + u * s + v * c)
    st = 'stroke="%s" stroke-width="%g" stroke-linejoin="round"' % (OL, sw)
    e = w * 0.035
    return [poly([at(-w / 2 + e, -h / 2 + e * 2), at(w / 2 + e, -h / 2 + e * 2), at(w / 2 + e, h / 2 + e * 1.6), at(-w / 2 + e, h / 2 + e * 1.6)],
                 P["paper_shade"], st),
            poly([at(-w / 2, -h / 2), at(w / 2 - w * 0.22, -h / 2), at(w / 2, -h / 2 + w * 0.22), at(w / 2, h / 2), at(-w / 2, h / 2)],
                 "url(#paperFill)", st),
            poly([at(w / 2 - w * 0.22, -h / 2), at(w / 2 - w * 0.22, -h / 2 + w * 0.22), at(w / 2, -h / 2 + w * 0.22)], P["paper_shade"], st),
            path("M%.1f %.1fL%.1f %.1f" % (at(-w / 2, 0) + at(w / 2, 0)), extra='stroke="#b9a77c" stroke-width="%g"' % (sw * 0.6)),
            poly([at(-w / 2, 0), at(w / 2, 0), at(w / 2, h / 2), at(-w / 2, h / 2)], "#c9b68a", 'opacity="0.25"'),
            path("M%.1f %.1fL%.1f %.1fM%.1f %.1fL%.1f %.1f" % (at(-w * 0.34, -h * 0.22) + at(-w * 0.02, -h * 0.24) + at(-w * 0.3, h * 0.22) + at(w * 0.2, h * 0.2)),
                 extra='stroke="%s" stroke-width="%g" opacity="0.2" stroke-linecap="round"' % (P["ink"], sw * 0.8))]


def sketch_switch(x, y, on, s=1.0):
    """The paper's drawing of one switch: a box with its lamp and lever, as the panel shows it."""
    ink = 'stroke="%s" stroke-width="%g" stroke-linecap="round" stroke-linejoin="round"' % (P["ink"], 4 * s)
    parts = [rect(x, y, 64 * s, 76 * s, "none", ink + ' rx="%g"' % (8 * s))]
    lx, ly = x + 32 * s, y + 15 * s
    if on:   # lamp lit (filled), lever up
        parts.append(circle(lx, ly, 8 * s, P["ink"], ink))
        parts.append(path("M%g %gV%g" % (lx, y + 50 * s, y + 34 * s), extra=ink))
        parts.append(circle(lx, y + 34 * s, 6 * s, P["ink"]))
    else:    # lamp dark (hollow), lever down
        parts.append(circle(lx, ly, 8 * s, "none", ink))
        parts.append(path("M%g %gV%g" % (lx, y + 50 * s, y + 66 * s), extra=ink))
        parts.append(circle(lx, y + 66 * s, 6 * s, "none", ink))
    parts.append(circle(lx, y + 50 * s, 4 * s, P["ink"]))
    return parts


def paper_unfolded():
    W, H = 640, 420
    edge = [(26, 24), (200, 18), (330, 26), (470, 16), (616, 28), (622, 200), (612, 396), (420, 404), (250, 398), (30, 404), (20, 220)]
    parts = [poly([(x + 6, y + 8) for x, y in edge], "#000000", 'opacity="0.15"'),
             poly(edge, "url(#paperFill)", W5),
             path("M320 22V400M22 212H620", extra='stroke="#c6b48a" stroke-width="3"'),
             poly([(320, 22), (470, 16), (616, 28), (622, 200), (320, 212)], "#c9b68a", 'opacity="0.18"'),
             poly([(22, 212), (320, 212), (320, 400), (250, 398), (30, 404)], "#c9b68a", 'opacity="0.12"')]
    # The panel as drawn: three rows of four switches, the lit ones flipped up.
    ink = 'stroke="%s" stroke-width="4" stroke-linejoin="round"' % P["ink"]
    parts.append(rect(56, 46, 380, 330, "none", ink + ' rx="16"'))
    for i, on in enumerate(PATTERN):
        r, c = divmod(i, 4)
        parts += sketch_switch(76 + c * 88, 66 + r * 102, on == 1)
    # ...then the button.
    parts += [circle(536, 212, 46, "none", ink), circle(536, 212, 30, P["ink"], 'opacity="0.8"'),
              path("M446 212H478M466 198l16 14l-16 14", extra=ink + ' stroke-linecap="round"')]
    return [group("sheet", *parts)]


def make():
    rng = random.Random(2)
    write("Inventory items/bplate.svg", svg(200, 200, "Item: a glazed clay plate", defs(), [group("plate", *dish(100, 104, 88, 54))]))
    write("Inventory items/bplate1.svg", svg(640, 420, "Close-up: the glazed clay plate", defs(), [group("plate", *dish(320, 212, 290, 170, 6))]))
    write("Inventory items/bpaper.svg", svg(200, 200, "Item: a folded paper", defs(), [group("paper", *folded_paper(100, 100, 150, 118, -0.16, 5))]))
    write("Inventory items/bpaper1.svg", svg(640, 420, "Close-up: the paper, folded", defs(), [group("paper", *folded_paper(320, 210, 420, 320, -0.1, 6))]))
    write("Inventory items/bpaper2.svg", svg(640, 420, "Close-up: the paper unfolded, a drawing of the chest's switches", defs(), paper_unfolded()))
    write("Inventory items/bpalmash.svg", svg(200, 200, "Item: glowing palm embers in their ash", defs(), [group("embers", *heap(100, 160, 168, 64, rng))]))
    rng = random.Random(2)
    write("Inventory items/bplate2.svg", svg(200, 200, "Item: the plate carrying the glowing embers", defs(),
                                             [group("plate", *dish(100, 128, 90, 54)), group("embers", *heap(100, 140, 120, 44, rng, 4))]))
    rng = random.Random(2)
    write("Inventory items/bplate21.svg", svg(640, 420, "Close-up: the plate carrying the glowing embers", defs(),
                                              [group("plate", *dish(320, 240, 290, 160, 6)), group("embers", *heap(320, 270, 380, 130, rng, 6))]))
