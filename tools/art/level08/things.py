"""Level 8's things, drawn in their own local boxes, placed into views, close-ups and item pictures by transforms.

Every function returns SVG elements; gradients they use are in DEFS (include it in the picture's <defs>).
"""
from look import *


DEFS = "\n".join([
    lin("glaze", 0, 0, 1, 0, (0, GLAZE_L), (0.35, GLAZE), (1, GLAZE_D)),
    lin("iron", 0, 0, 1, 1, (0, IRON_L), (0.5, IRON), (1, IRON_D)),
    lin("wood", 0, 0, 0, 1, (0, WOOD_L), (1, WOOD)),
    lin("woodside", 0, 0, 0, 1, (0, WOOD), (1, WOOD_D)),
    lin("brass", 0, 0, 1, 1, (0, BRASS_L), (0.5, BRASS), (1, BRASS_D)),
    lin("chestwood", 0, 0, 0, 1, (0, "#8a6440"), (1, "#5a3e24")),
    lin("blade", 0, 0, 1, 0, (0, IRON_L), (0.5, "#9aa3ab"), (1, IRON)),
    lin("paper", 0, 0, 1, 1, (0, "#fbf3da"), (1, PAPER_D)),
])


def place(x, y, s, body, rot=0, cx=0, cy=0, id_=None):
    """Puts local drawing `body` at (x, y), scaled by s, optionally turned by rot degrees about local (cx, cy)."""
    r = f" rotate({rot} {cx} {cy})" if rot else ""
    i = f' id="{id_}"' if id_ else ""
    return f'<g{i} transform="translate({x:.1f} {y:.1f}) scale({s:.3f}){r}">\n{body}\n</g>'


def hammer():
    """A claw hammer lying on its side, local box 340 x 112, handle to the left."""
    return "\n".join([
        shadow(170, 100, 160, 10, 0.25),
        path("M14 62 Q10 74 22 78 L246 62 L242 38 L22 50 Q12 52 14 62 Z", "url(#wood)"),
        line(40, 58, 220, 46, WOOD_D, 3, 'opacity="0.5"'),
        path("M236 10 L300 10 Q312 10 312 22 L312 48 L332 48 Q338 56 332 64 L312 64 L312 92 Q312 104 300 104 "
             "L236 104 Q226 104 226 94 L226 20 Q226 10 236 10 Z", "url(#iron)"),
        rect(236, 18, 12, 78, IRON_L, extra='opacity="0.6"'),
    ])


def vase():
    """A tall glazed vase, local box 250 x 388."""
    body = ("M96 18 L154 18 Q150 40 148 64 Q236 120 240 230 Q240 320 176 376 L74 376 Q10 320 10 230 "
            "Q14 120 102 64 Q100 40 96 18 Z")
    return "\n".join([
        shadow(125, 378, 96, 12, 0.3),
        path(body, "url(#glaze)"),
        path("M30 200 Q70 180 125 196 Q180 212 220 190", "none", "#e8f2fa", 8, 'stroke-linecap="round"'),
        path("M24 236 Q70 216 125 232 Q180 248 226 226", "none", "#e8f2fa", 5, 'stroke-linecap="round" opacity="0.8"'),
        path("M60 120 Q40 170 44 250", "none", "#cfe6f7", 10, 'stroke-linecap="round" opacity="0.55"'),
        ellipse(125, 20, 34, 9, GLAZE_D),
        ellipse(125, 19, 22, 5, "#0f2a44", None),
    ])


def vase_shards():
    """The vase broken: glazed shards around a rolled paper tied with string, local box 640 x 420."""
    sh = [
        [(60, 300), (150, 250), (200, 330), (120, 370)],
        [(210, 360), (260, 300), (330, 350), (300, 396)],
        [(430, 330), (520, 280), (580, 340), (500, 390)],
        [(350, 200), (410, 170), (440, 230), (380, 250)],
        [(150, 170), (220, 150), (240, 210), (170, 230)],
        [(470, 170), (540, 150), (560, 220), (490, 240)],
    ]
    parts = [shadow(320, 360, 280, 40, 0.2)]
    for p in sh:
        parts.append(poly(p, "url(#glaze)", INK, 5))
        a, b = p[0], p[1]
        parts.append(line(a[0] + 8, a[1] - 2, (a[0] + b[0]) / 2, (a[1] + b[1]) / 2 + 4, "#e8f2fa", 5, 'opacity="0.8"'))
    parts.append(paper_roll(230, 230, 190, 70))
    return "\n".join(parts)


def paper_roll(x, y, w, h):
    """A rolled-up paper tied with string, lying across."""
    return "\n".join([
        rect(x, y, w, h, "url(#paper)", INK, 5, rx=h / 2),
        ellipse(x + w - h / 2 + 6, y + h / 2, h / 2 - 10, h / 2 - 4, PAPER_D, INK, 4),
        ellipse(x + w - h / 2 + 6, y + h / 2, h / 5, h / 4, "#bfae86", None),
        line(x + w * 0.45, y + 2, x + w * 0.45, y + h - 2, "#a0402a", 6),
        line(x + w * 0.15, y + 14, x + w * 0.7, y + 14, "#ffffff", 4, 'opacity="0.5"'),
    ])


def shovel():
    """A garden spade standing on its blade, local box 210 x 536."""
    return "\n".join([
        shadow(112, 530, 80, 8, 0.3),
        # D-grip and shaft
        path("M70 12 L140 12 Q152 12 152 24 L152 56 Q152 70 138 70 L120 70 L120 80 L90 80 L90 70 L72 70 "
             "Q58 70 58 56 L58 24 Q58 12 70 12 Z M80 26 L80 54 L130 54 L130 26 Z", "url(#wood)", INK, 5,
             'fill-rule="evenodd"'),
        rect(91, 78, 28, 300, "url(#wood)", INK, 5, rx=6),
        line(100, 90, 100, 360, WOOD_L, 4, 'opacity="0.7"'),
        # socket and blade
        path("M84 368 L126 368 L134 402 L76 402 Z", IRON, INK, 5),
        path("M30 400 L180 400 L180 470 Q176 512 105 530 Q34 512 30 470 Z", "url(#blade)", INK, 5),
        path("M44 412 L44 468 Q50 500 90 514", "none", "#d6dde2", 5, 'stroke-linecap="round" opacity="0.8"'),
        line(30, 400, 180, 400, INK, 5),
    ])


def knob_mark(cx, cy, r, turns, sw=4, fill="#2a2622"):
    """A knob of the buried box seen on paper: a dark disc with a white arrow where its pointer must stand."""
    tip = [(cx, cy - r + 3), (cx + r * 0.42, cy - r * 0.28), (cx + r * 0.16, cy - r * 0.28), (cx + r * 0.16, cy + r * 0.1),
           (cx - r * 0.16, cy + r * 0.1), (cx - r * 0.16, cy - r * 0.28), (cx - r * 0.42, cy - r * 0.28)]
    return "\n".join([circle(cx, cy, r + 7, "none", PENCIL, 2, 'stroke-dasharray="4 5"'),
                      circle(cx, cy, r, fill, PENCIL, sw),
                      poly(rotate(tip, cx, cy, 90 * turns), "#f4efe0", None)])


def paper_sheet(w, h, body, tack=True):
    """A sheet of paper of w x h with `body` drawn on it, a tack at the top."""
    parts = [
        shadow(w / 2 + 6, h + 4, w / 2, 8, 0.2),
        path(f"M6 4 L{w - 4} 0 L{w} {h - 10} Q{w / 2} {h + 2} 2 {h - 4} Z", "url(#paper)", INK, 5),
        body,
    ]
    if tack:
        parts.append(circle(w / 2, 16, 9, "#b83a2a", INK, 3))
    return "\n".join(parts)


def knob_clue(w, h):
    """The second paper: the buried box above its four knobs, each with an arrow where its pointer must stand."""
    from layout import KNOB_CLUE
    step = (w - 24) / 4
    r = min(step * 0.36, h * 0.16)
    box = chest_closed_small(w / 2 - 34, 30, 68, 44)
    marks = [knob_mark(12 + step * (i + 0.5), h * 0.6, r, t) for i, t in enumerate(KNOB_CLUE)]
    return paper_sheet(w, h, "\n".join([box] + marks))


def wheel_clue(w, h):
    """The first paper: the crate above the four windows of its lock, each with its digit and as many dots, as the
    wheels show them."""
    from layout import WHEEL_CLUE
    step = (w - 30) / 4
    win_w, win_h = step * 0.74, h * 0.46
    parts = [crate_small(w / 2 - 34, 30, 68, 42)]
    for i, n in enumerate(WHEEL_CLUE):
        cx = 15 + step * (i + 0.5)
        parts.append(rect(cx - win_w / 2, h * 0.36, win_w, win_h, "none", PENCIL, 4, rx=6))
        parts.append(f'<text x="{cx:.1f}" y="{h * 0.36 + win_h * 0.55:.1f}" font-family="DejaVu Sans" font-weight="bold" '
                     f'font-size="{win_h * 0.42:.1f}" text-anchor="middle" fill="{PENCIL}">{n}</text>')
        r = win_w * 0.09
        for k in range(n):
            parts.append(circle(cx + (k - (n - 1) / 2) * r * 2.8, h * 0.36 + win_h * 0.78, r, PENCIL))
    return paper_sheet(w, h, "\n".join(parts))


def crate_small(x, y, w, h):
    """A pencil sketch of the crate with its lock plate."""
    return "\n".join([
        rect(x, y + h * 0.25, w, h * 0.75, "none", PENCIL, 3),
        poly([(x, y + h * 0.25), (x + w * 0.12, y), (x + w * 1.0, y), (x + w, y + h * 0.25)], "none", PENCIL, 3),
        rect(x + w * 0.36, y + h * 0.5, w * 0.28, h * 0.3, "none", PENCIL, 3),
    ])


def chest_closed_small(x, y, w, h):
    """A pencil sketch of the buried box with its knob plate."""
    return "\n".join([
        path(f"M{x} {y + h * 0.4} Q{x + w / 2} {y - h * 0.2} {x + w} {y + h * 0.4} L{x + w} {y + h} L{x} {y + h} Z",
             "none", PENCIL, 3),
        line(x, y + h * 0.4, x + w, y + h * 0.4, PENCIL, 3),
        *[circle(x + w * (0.2 + 0.2 * i), y + h * 0.72, w * 0.05, PENCIL) for i in range(4)],
    ])


def rope_coil(w=368, h=126, loops=4):
    """A coil of rope lying flat, local box w x h."""
    parts = [shadow(w / 2, h - 8, w / 2 - 10, 12, 0.25)]
    for i in range(loops):
        cy = h - 40 - i * (h - 70) / max(1, loops - 1)
        rx, ry = w / 2 - 14 - i * 6, 30
        parts.append(ellipse(w / 2, cy, rx, ry, "none", INK, 22))
        parts.append(ellipse(w / 2, cy, rx, ry, "none", ROPE, 13))
        parts.append(ellipse(w / 2, cy, rx, ry, "none", ROPE_D, 3, 'stroke-dasharray="10 12"'))
    parts.append(path(f"M{w - 30} {h - 44} Q{w - 4} {h - 30} {w - 20} {h - 10}", "none", INK, 22, 'stroke-linecap="round"'))
    parts.append(path(f"M{w - 30} {h - 44} Q{w - 4} {h - 30} {w - 20} {h - 10}", "none", ROPE_L, 12, 'stroke-linecap="round"'))
    return "\n".join(parts)


def hook(with_shadow=True):
    """A three-pronged grappling hook standing on its prongs, eye at the top, local box 200 x 300."""
    prong = "M100 214 Q100 262 56 262 Q22 262 18 226 L6 236 L14 196 L44 218 L34 222 Q38 244 58 244 Q84 244 86 214 Z"
    prong_r = "M100 214 Q100 262 144 262 Q178 262 182 226 L194 236 L186 196 L156 218 L166 222 Q162 244 142 244 Q116 244 114 214 Z"
    return "\n".join([
        shadow(100, 286, 90, 10, 0.25) if with_shadow else "",
        circle(100, 36, 26, "none", INK, 18),
        circle(100, 36, 26, "none", IRON_L, 9),
        rect(88, 58, 24, 170, "url(#iron)", INK, 5, rx=5),
        path(prong, "url(#iron)", INK, 5),
        path(prong_r, "url(#iron)", INK, 5),
        path("M92 224 L108 224 L112 276 L100 292 L88 276 Z", IRON, INK, 5),
        line(94, 70, 94, 210, "#a8b1b9", 4, 'opacity="0.8"'),
    ])


def hook_with_rope():
    """The hook with the rope tied to its eye, the rope coiled beside it, local box 300 x 300."""
    rope = "M128 40 Q250 0 262 110 Q268 160 236 196"
    return "\n".join([
        place(20, 8, 0.98, hook()),
        place(140, 182, 0.86, rope_coil(180, 120, 3)),
        path(rope, "none", INK, 22, 'stroke-linecap="round"'),
        path(rope, "none", ROPE, 12, 'stroke-linecap="round"'),
        path("M106 26 Q130 16 132 42 Q126 62 106 56", "none", INK, 18, 'stroke-linecap="round"'),
        path("M106 26 Q130 16 132 42 Q126 62 106 56", "none", ROPE_L, 9, 'stroke-linecap="round"'),
    ])


def chest_front(w=440, h=300, open_=False, inside="", dirt=True):
    """The buried box seen from the front, local box w x h: arched lid, iron bands, a plate of four knobs."""
    bx0, bx1, top, bot = 10, w - 10, h * 0.38, h - 8
    parts = [shadow(w / 2, h - 6, w / 2 - 4, 14, 0.3)]
    if open_:
        # lid thrown back, its inside showing; the opening dark
        parts.append(path(f"M{bx0 + 20} {top} L{bx0 + 40} 6 L{bx1 - 40} 6 L{bx1 - 20} {top} Z", "#4a321c", INK, 5))
        parts.append(rect(bx0 + 50, 18, bx1 - bx0 - 100, top - 30, "#5c4028", None))
        parts.append(path(f"M{bx0} {top} L{bx1} {top} L{bx1 - 14} {top + 30} L{bx0 + 14} {top + 30} Z", "#1c130b", INK, 5))
        parts.append(path(f"M{bx0 + 16} {top + 28} Q{w * 0.3} {top + 8} {w / 2} {top + 22} Q{w * 0.7} {top + 6} {bx1 - 16} {top + 28} Z",
                          "#b89a58", None, extra='opacity="0.85"'))
        parts.append(inside)
    else:
        parts.append(path(f"M{bx0} {top} Q{w / 2} {-top * 0.5} {bx1} {top} Z", "url(#chestwood)", INK, 5))
        parts.append(path(f"M{bx0 + 30} {top - 10} Q{w / 2} {top * -0.15} {bx1 - 30} {top - 10}", "none", "#a07850", 4, 'opacity="0.7"'))
    parts.append(rect(bx0, top + (30 if open_ else 0), bx1 - bx0, bot - top - (30 if open_ else 0), "url(#chestwood)", INK, 5))
    for fx in (0.16, 0.84):
        x = bx0 + (bx1 - bx0) * fx
        parts.append(rect(x - 14, top + (30 if open_ else 0), 28, bot - top - (30 if open_ else 0), "url(#iron)", INK, 4))
    for fy in (0.5, 0.8):
        y = top + (bot - top) * fy
        parts.append(line(bx0 + 50, y, bx1 - 50, y, "#3e2a16", 3, 'opacity="0.6"'))
    # the knob plate
    pw, ph = (bx1 - bx0) * 0.4, (bot - top) * 0.3
    px, py = w / 2 - pw / 2, top + (bot - top) * 0.42
    parts.append(rect(px, py, pw, ph, "url(#brass)", INK, 4, rx=6))
    for i in range(4):
        parts.append(circle(px + pw * (0.14 + 0.24 * i), py + ph / 2, ph * 0.24, IRON_D, INK, 3))
    if dirt:
        for dx, dy, rx, ry in [(0.12, 0.92, 50, 14), (0.7, 0.95, 70, 12), (0.4, 0.7, 30, 10), (0.88, 0.6, 22, 12)]:
            parts.append(ellipse(w * dx, top + (bot - top) * dy, rx, ry, EARTH, None, extra='opacity="0.75"'))
    return "\n".join(parts)


def knob():
    """One knob of the buried box's lock, pointer up, local box 112 x 112."""
    return "\n".join([
        circle(56, 60, 48, SHADOW, None, extra='opacity="0.3"'),
        circle(56, 56, 48, "#2e2a26", INK, 5),
        circle(56, 56, 38, "#46403a", None),
        *[line(56 + 42 * c, 56 + 42 * s, 56 + 32 * c, 56 + 32 * s, "#1a1714", 4)
          for c, s in [(0.707, 0.707), (-0.707, 0.707), (0.707, -0.707), (-0.707, -0.707), (1, 0), (-1, 0)]],
        rect(50, 12, 12, 46, "#f4efe0", INK, 3, rx=5),
        circle(56, 56, 8, "#f4efe0", INK, 3),
    ])
