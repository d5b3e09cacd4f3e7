"""The last room's things: the lock symbols and clue dots; the items, each drawn in a 200 x 200 square and placed
into the views, items and close-ups (the axe, the stone, the torch, the spear, the flute, the basket and its snake, the
meat, the key); and the room's furniture drawn once for the main view and the close views (the hook, the cage, the
bowl, the three boxes and their lifted lids, the door, the oven and its fire, the tiger, the scorpion)."""
from look import *  # noqa: F401,F403


# ------------------------------------------------------------------ signs (lock symbols, clues)
def sign(kind, cx, cy, r, fill="#f3e3b8", w=5):
    if kind == "circle":
        return f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{fill}" {o(w)}/>'
    if kind == "triangle":
        return f'<polygon points="{cx},{cy - r} {cx + r},{cy + r * 0.8} {cx - r},{cy + r * 0.8}" fill="{fill}" {o(w)}/>'
    if kind == "square":
        return f'<rect x="{cx - r * 0.85}" y="{cy - r * 0.85}" width="{r * 1.7}" height="{r * 1.7}" fill="{fill}" {o(w)}/>'
    if kind == "diamond":
        return f'<polygon points="{cx},{cy - r} {cx + r},{cy} {cx},{cy + r} {cx - r},{cy}" fill="{fill}" {o(w)}/>'
    return ""


def dots(n, cx, cy, step=26, r=9, fill=OL):
    x0 = cx - (n - 1) * step / 2
    return "".join(f'<circle cx="{x0 + i * step}" cy="{cy}" r="{r}" fill="{fill}"/>' for i in range(n))


L1_SIGNS = ["circle", "triangle", "square", "diamond"]
L2_SIGNS = ["circle", "triangle", "square"]          # the switches carrying 1, 2, 3
L3_SIGNS = ["circle", "triangle", "square"]          # drum places 0, 1, 2 (bottom to top)


# ------------------------------------------------------------------ items (in a 200 x 200 square)
def it_axe():
    """A woodman's axe with a pick on the back of its head: a blade to chop, a point to break ground."""
    return (f'<rect x="92" y="30" width="18" height="160" rx="8" fill="{WOODL}" {o()}/>'
            f'<path d="M104,40 L168,58 L176,68 L104,74 Z" fill="url(#metal)" {o()}/>'
            f'<path d="M100,30 L40,20 Q20,60 40,100 L100,86 Z" fill="url(#metal)" {o()}/>')


def it_stone():
    return (f'<path d="M30,120 Q20,60 80,40 Q150,30 175,90 Q185,150 120,168 Q50,175 30,120 Z" fill="#9a948a" {o()}/>'
            f'<path d="M70,80 Q100,70 120,95" fill="none" stroke="#6a645a" stroke-width="4"/>')


def it_torch():
    """An unlit torch: a rough wooden handle widening to a head of pitch-soaked rags, bound with cord."""
    return (f'<path d="M92,196 L88,86 L114,86 L110,196 Z" fill="{WOOD}" {o()}/>'
            f'<path d="M70,24 Q101,6 132,24 L122,92 Q101,100 80,92 Z" fill="#2e2218" {o()}/>'
            f'<path d="M76,46 Q101,54 126,46 M79,70 Q101,78 123,70" fill="none" stroke="#a07a48" stroke-width="6"/>'
            f'<path d="M80,22 q10,-12 22,-4 q12,-10 22,4" fill="none" stroke="#151009" stroke-width="6" stroke-linecap="round"/>')


def it_spear():
    return (f'<rect x="8" y="92" width="150" height="14" rx="6" fill="{WOODL}" {o()}/>'
            f'<polygon points="150,80 196,99 150,118 160,99" fill="url(#metal)" {o()}/>')


def it_flute():
    holes = "".join(f'<circle cx="{70 + i * 22}" cy="100" r="5" fill="{OL}"/>' for i in range(5))
    return (f'<rect x="14" y="88" width="172" height="24" rx="11" fill="{GOLD}" {o()}/>'
            f'<rect x="30" y="88" width="10" height="24" fill="{GOLDD}"/>' + holes)


def basket_body(snake=False):
    s = ""
    if snake:
        s = snake_peeking()
    return (s + f'<path d="M36,90 L164,90 L150,186 L50,186 Z" fill="#c8a060" {o()}/>'
            f'<path d="M44,120 L156,120 M48,150 L152,150" stroke="#8a6530" stroke-width="4"/>'
            + ('' if snake else f'<ellipse cx="100" cy="88" rx="70" ry="18" fill="#b08040" {o()}/>'
               f'<circle cx="100" cy="72" r="10" fill="#8a6530" {o(4)}/>'))


def snake_peeking():
    """The snake risen a little out of its basket: a scaled neck and a head with eyes and a forked tongue."""
    return (f'<path d="M100,104 Q66,70 94,36" fill="none" stroke="{OL}" stroke-width="28" stroke-linecap="round"/>'
            f'<path d="M100,104 Q66,70 94,36" fill="none" stroke="#4f7a2f" stroke-width="20" stroke-linecap="round"/>'
            f'<path d="M100,104 Q66,70 94,36" fill="none" stroke="#7fae4a" stroke-width="6" stroke-dasharray="6 8"/>'
            f'<path d="M98,22 L98,8 M98,8 l-6,-6 M98,8 l6,-6" stroke="#c0302a" stroke-width="3" fill="none"/>'
            f'<ellipse cx="98" cy="30" rx="26" ry="18" fill="#6e9a3e" {o(4)}/>'
            f'<circle cx="89" cy="26" r="5" fill="#f3e3b8"/><circle cx="107" cy="26" r="5" fill="#f3e3b8"/>'
            f'<circle cx="89" cy="26" r="2.5" fill="{OL}"/><circle cx="107" cy="26" r="2.5" fill="{OL}"/>')


def snake_coils():
    """The snake asleep in the open basket: coils with their scales, its head resting on them."""
    out = ""
    for cx, cy, rx in ((100, 96, 52), (92, 90, 36), (108, 86, 22)):
        d = f"M{cx - rx},{cy} a{rx},{rx * 0.32} 0 1 0 {2 * rx},0 a{rx},{rx * 0.32} 0 1 0 {-2 * rx},0"
        out += (f'<path d="{d}" fill="none" stroke="{OL}" stroke-width="15"/><path d="{d}" fill="none" stroke="#4f7a2f" stroke-width="10"/>'
                f'<path d="{d}" fill="none" stroke="#7fae4a" stroke-width="3" stroke-dasharray="5 7"/>')
    return out + (f'<ellipse cx="136" cy="80" rx="16" ry="10" fill="#6e9a3e" {o(3)}/>'
                  f'<path d="M130,79 q4,-3 8,0" fill="none" stroke="{OL}" stroke-width="2"/>')


def it_meat():
    return (f'<path d="M40,120 Q30,60 100,50 Q170,50 165,115 Q160,165 100,165 Q50,165 40,120 Z" fill="#b8453a" {o()}/>'
            f'<path d="M70,100 Q100,80 130,105" fill="none" stroke="#f0d0c0" stroke-width="6"/>'
            f'<rect x="150" y="120" width="40" height="16" rx="7" fill="#f3ead8" {o(4)} transform="rotate(30 160 128)"/>')


def it_key():
    return (f'<circle cx="55" cy="100" r="32" fill="none" stroke="{OL}" stroke-width="22"/>'
            f'<circle cx="55" cy="100" r="32" fill="none" stroke="{GOLD}" stroke-width="12"/>'
            f'<rect x="84" y="92" width="100" height="16" fill="{GOLD}" {o(4)}/>'
            f'<rect x="150" y="106" width="12" height="26" fill="{GOLD}" {o(4)}/>'
            f'<rect x="170" y="106" width="12" height="20" fill="{GOLD}" {o(4)}/>')


ITEMS = {"jaxe": it_axe, "jstone": it_stone, "jtorch": it_torch, "jrom7": it_spear, "jflot": it_flute,
         "jboxes": lambda: basket_body(False), "jboxes3": lambda: basket_body(True), "jmeat": it_meat, "jkey": it_key}


def place(fn, rect):
    """An item drawing scaled into a rectangle of a view."""
    x, y, w, h = rect
    s = min(w, h) / 200
    return f'<g transform="translate({x + (w - 200 * s) / 2},{y + (h - 200 * s) / 2}) scale({s})">{fn()}</g>'


def hook(x, y, s):
    """The iron hook the key hangs from: a nail head on the cage's back wall and its curl, at scale s of the close view."""
    return (f'<path d="M{x},{y} v{56 * s} q0,{22 * s} {18 * s},{18 * s}" fill="none" stroke="{OL}" stroke-width="{max(3, 16 * s)}" stroke-linecap="round"/>'
            f'<path d="M{x},{y} v{56 * s} q0,{22 * s} {18 * s},{18 * s}" fill="none" stroke="{IRON}" stroke-width="{max(1.5, 9 * s)}" stroke-linecap="round"/>'
            f'<circle cx="{x}" cy="{y}" r="{max(2.5, 12 * s)}" fill="{IROND}" {o(max(1, 3 * s))}/>')


def cage_back(x, y, w, h):
    return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#3a2a1a" {o()}/>'


def cage_front(x, y, w, h):
    bars = "".join(f'<rect x="{x + 10 + k * (w - 20) / 6}" y="{y}" width="8" height="{h}" fill="{IROND}"/>' for k in range(7))
    return (f'<g id="bars">{bars}</g>'
            f'<rect x="{x}" y="{y}" width="{w}" height="14" fill="{IRON}" {o(4)}/><rect x="{x}" y="{y + h - 14}" width="{w}" height="14" fill="{IRON}" {o(4)}/>')


def bowl_at(x, y, w, meat):
    h = w * 0.42
    s = f'<path d="M{x},{y} L{x + w},{y} Q{x + w * 0.9},{y + h} {x + w / 2},{y + h} Q{x + w * 0.1},{y + h} {x},{y} Z" fill="{IRON}" {o(3)}/>'
    return (place(it_meat, [x + w * 0.3, y - w * 0.3, w * 0.4, w * 0.3]) + s) if meat else s


def box_shape(x, y, w, h, n, open_=False, sign_=None):
    dark, light = BOXES[n]
    lidh = h * 0.3
    s = f'<rect x="{x}" y="{y + lidh}" width="{w}" height="{h - lidh}" fill="{light}" {o()}/>'
    if open_:
        s += (f'<rect x="{x + 12}" y="{y + lidh + 10}" width="{w - 24}" height="{(h - lidh) * 0.55}" fill="#2a1a12"/>'
              f'<polygon points="{x},{y + lidh} {x + w},{y + lidh} {x + w - 20},{y - h * 0.6} {x + 20},{y - h * 0.6}" fill="{dark}" {o()}/>')
    else:
        s += f'<rect x="{x - 6}" y="{y}" width="{w + 12}" height="{lidh}" fill="{dark}" {o()}/>'
        s += f'<rect x="{x + w / 2 - w * 0.07}" y="{y + lidh - 6}" width="{w * 0.14}" height="{h * 0.22}" fill="{GOLD}" {o(3)}/>'
    s += f'<text x="{x + w - 16}" y="{y + h - 10}" font-family="DejaVu Sans" font-size="{max(14, h * 0.2):.0f}" font-weight="bold" text-anchor="end" fill="#f3e3b8">{n}</text>'
    return s


def lifted_shape(n, box):
    """Box n's lid lifted off the unlocked box drawn at box = (x, y, w, h) by box_shape, in L.lifted_rect(box)."""
    x, y, w, h = box
    dark, light = BOXES[n]
    lidh, d = h * 0.3, h * 0.22
    rx, ry = L.lifted_rect(box)[:2]
    body = (f'<rect x="{x + 3}" y="{y + lidh}" width="{w - 6}" height="{h * 0.3}" fill="{light}"/>'
            f'<rect x="{x + 4}" y="{y + lidh - d}" width="{w - 8}" height="{d + 2}" fill="#2a1a12"/>'
            f'<rect x="{x - 6}" y="{y - d}" width="{w + 12}" height="{lidh}" fill="{dark}" {o()}/>'
            f'<rect x="{x + w / 2 - w * 0.07}" y="{y - d + lidh - 6}" width="{w * 0.14}" height="{h * 0.16}" fill="{GOLD}" {o(3)}/>')
    r = L.lifted_rect(box)
    return svg(r[2], r[3], f'<g transform="translate({-rx},{-ry})">{body}</g>')


def lifted_close(n):
    """Box n's own closed view with its lid lifted: the lid up, the dark inside under it, the plate hanging from the
    lid with its sign; in L.CLOSE_LIFTED."""
    x, y, w, h = L.BODY
    dark, light = BOXES[n]
    lx, ly, lw, lh = L.LID
    rx, ry = L.CLOSE_LIFTED[:2]
    body = (f'<rect x="{x + 3}" y="{y}" width="{w - 6}" height="76" fill="{light}"/>'
            f'<line x1="{x}" y1="{y + h / 3}" x2="{x + w}" y2="{y + h / 3}" stroke="{dark}" stroke-width="4"/>'
            f'<rect x="{x + 10}" y="{y - 50}" width="{w - 20}" height="54" fill="#24160e"/>'
            f'<rect x="{lx - 10}" y="{ly + lh - 120}" width="{lw + 20}" height="90" fill="{dark}" {o()}/>'
            f'<rect x="{x + w / 2 - 40}" y="{y - 70}" width="80" height="70" rx="10" fill="{GOLD}" {o()}/>'
            + sign((L1_SIGNS, L2_SIGNS, L3_SIGNS)[n - 1][0], x + w / 2, y - 38, 20, "#f3e3b8", 4))
    r = L.CLOSE_LIFTED
    return svg(r[2], r[3], f'<g transform="translate({-rx},{-ry})">{body}</g>')


def door(x, y, w, h, open_):
    s = f'<rect x="{x - 14}" y="{y - 14}" width="{w + 28}" height="{h + 14}" fill="#6e5536" {o()}/>'
    if open_:
        s += (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="url(#light)"/>'
              f'<polygon points="{x},{y} {x + w * 0.25},{y + 20} {x + w * 0.25},{y + h - 10} {x},{y + h}" fill="{WOODD}" {o()}/>')
    else:
        s += (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {o()}/>'
              + "".join(f'<line x1="{x + w * k / 4}" y1="{y}" x2="{x + w * k / 4}" y2="{y + h}" stroke="{WOODD}" stroke-width="4"/>' for k in (1, 2, 3))
              + f'<rect x="{x + w * 0.72}" y="{y + h * 0.48}" width="{w * 0.16}" height="{h * 0.12}" rx="6" fill="{GOLD}" {o(4)}/>'
              f'<rect x="{x + w * 0.785}" y="{y + h * 0.53}" width="{w * 0.03}" height="{h * 0.05}" fill="{OL}"/>')
    return s


def oven(x, y, w, h, lit, marks=False):
    mx, my, mw, mh = x + w * 0.18, y + h * 0.45, w * 0.64, h * 0.3
    sr = min(mh * 0.1, mw * 0.07)  # a back-wall sign's size, kept apart from its neighbours in a narrow mouth
    # the chimney rises out of the dome: drawn first, its foot hidden in the dome's top
    s = (f'<rect x="{x + w * 0.4}" y="{y - h * 0.15}" width="{w * 0.2}" height="{h * 0.32}" fill="#8a5a38" {o()}/>'
         f'<path d="M{x},{y + h} L{x},{y + h * 0.3} Q{x + w / 2},{y - h * 0.05} {x + w},{y + h * 0.3} L{x + w},{y + h} Z" fill="#a06a44" {o()}/>'
         f'<path d="M{mx},{my + mh} L{mx},{my + mh * 0.4} Q{mx + mw / 2},{my - mh * 0.3} {mx + mw},{my + mh * 0.4} L{mx + mw},{my + mh} Z" fill="#1e140e" {o()}/>')
    if lit and marks:
        # seen close, the heat already shows the marks on the oven's back wall above a low fire
        s += fire(mx + mw / 2, my + mh, mw * 0.8, mh * 0.42)
        for i, k in enumerate(L1_SIGNS):
            cx = mx + mw * (0.2 + i * 0.2)
            step = min(mh * 0.07, mw * 0.045)  # a sign's dots stay within its fifth of the mouth
            s += sign(k, cx, my + mh * 0.3, sr, "#ffcf6a", 3) + dots(i + 1, cx, my + mh * 0.5, step, step * 0.32, "#ffcf6a")
    elif lit:
        s += fire(mx + mw / 2, my + mh, mw * 0.8, mh * 0.9)
    else:
        s += "".join(f'<rect x="{mx + mw * (0.15 + k * 0.25)}" y="{my + mh - 14}" width="{mw * 0.22}" height="12" rx="5" fill="{WOODD}" {o(3)}/>' for k in range(3))
        if marks:
            # cold, the back wall keeps its signs only as dim shapes in the soot: their counts need the fire's light
            s += "".join(sign(k, mx + mw * (0.2 + i * 0.2), my + mh * 0.3, sr, "#3a2618", 0)
                         for i, k in enumerate(L1_SIGNS))
    return s


def fire(cx, base, w, h):
    return (f'<ellipse cx="{cx}" cy="{base - h * 0.4}" rx="{w * 0.7}" ry="{h * 0.7}" fill="url(#glow)"/>'
            f'<path d="M{cx - w / 2},{base} Q{cx - w / 2},{base - h * 0.6} {cx - w * 0.2},{base - h * 0.5} Q{cx - w * 0.1},{base - h} {cx + w * 0.05},{base - h * 0.55} '
            f'Q{cx + w * 0.3},{base - h * 0.9} {cx + w * 0.3},{base - h * 0.45} Q{cx + w / 2},{base - h * 0.5} {cx + w / 2},{base} Z" fill="{FIRE2}" stroke="#a03a10" stroke-width="4"/>'
            f'<path d="M{cx - w * 0.25},{base} Q{cx - w * 0.2},{base - h * 0.4} {cx},{base - h * 0.35} Q{cx + w * 0.2},{base - h * 0.5} {cx + w * 0.25},{base} Z" fill="{FIRE1}"/>')


def tiger(cx, cy, s, hungry=True, eating=False):
    """A seated tiger (head and shoulders); hungry shows the teeth, eating lowers the head."""
    t = f'translate({cx},{cy}) scale({s})'
    stripes = "".join(f'<path d="M{-120 + k * 50},{-10 + (k % 2) * 20} q15,40 0,80" fill="none" stroke="{TIGERD}" stroke-width="12"/>' for k in range(6))
    hy = 40 if eating else -90
    head = (f'<g transform="translate(0,{hy})"><circle cx="-70" cy="-70" r="28" fill="{TIGER}" {o()}/><circle cx="70" cy="-70" r="28" fill="{TIGER}" {o()}/>'
            f'<ellipse cx="0" cy="0" rx="110" ry="95" fill="{TIGER}" {o()}/>'
            f'<path d="M-40,-80 l10,35 M0,-90 l0,40 M40,-80 l-10,35" stroke="{TIGERD}" stroke-width="10" stroke-linecap="round"/>'
            + (f'<path d="M-60,-10 l30,-10 M60,-10 l-30,-10" stroke="{OL}" stroke-width="10" stroke-linecap="round"/>' if not eating else
               f'<path d="M-60,-15 q15,10 30,0 M60,-15 q-15,10 -30,0" fill="none" stroke="{OL}" stroke-width="8"/>')
            + f'<ellipse cx="0" cy="40" rx="60" ry="40" fill="#f7e6c8" {o(4)}/><polygon points="-16,14 16,14 0,30" fill="{OL}"/>'
            + (f'<path d="M-30,55 L30,55 L20,75 L-20,75 Z" fill="#7a1a1a" {o(4)}/><polygon points="-26,55 -18,72 -10,55" fill="#fff"/><polygon points="26,55 18,72 10,55" fill="#fff"/>' if hungry else "")
            + '</g>')
    body = f'<ellipse cx="0" cy="60" rx="150" ry="110" fill="{TIGER}" {o()}/>' + stripes
    return f'<g transform="{t}">{body}{head}</g>'


def scorpion(cx, cy, dead=False):
    legs = "".join(f'<path d="M{cx - 30 + k * 20},{cy} l{-20 + k * 13},30" stroke="{OL}" stroke-width="7" stroke-linecap="round"/>' for k in range(4))
    if dead:
        return (legs + f'<ellipse cx="{cx}" cy="{cy}" rx="70" ry="30" fill="#5a3a20" {o()}/>'
                f'<path d="M{cx + 60},{cy} q40,10 60,0" fill="none" stroke="#5a3a20" stroke-width="14" stroke-linecap="round"/>'
                f'<path d="M{cx - 20},{cy - 10} l20,20 M{cx},{cy - 10} l-20,20" stroke="{OL}" stroke-width="6"/>'
                + place(it_spear, [cx - 150, cy - 110, 200, 200]))
    return (legs + f'<ellipse cx="{cx}" cy="{cy}" rx="70" ry="30" fill="#3a2410" {o()}/>'
            f'<path d="M{cx + 60},{cy} q60,-20 50,-80 q-5,-25 -30,-20" fill="none" stroke="#3a2410" stroke-width="16" stroke-linecap="round"/>'
            f'<path d="M{cx + 60},{cy} q60,-20 50,-80 q-5,-25 -30,-20" fill="none" stroke="{OL}" stroke-width="4"/>'
            f'<polygon points="{cx + 80},{cy - 100} {cx + 70},{cy - 120} {cx + 95},{cy - 108}" fill="#d03020" {o(3)}/>'
            f'<path d="M{cx - 65},{cy - 5} q-30,-30 -50,-10 M{cx - 65},{cy + 5} q-30,30 -50,10" fill="none" stroke="#3a2410" stroke-width="12" stroke-linecap="round"/>'
            f'<circle cx="{cx - 50}" cy="{cy - 8}" r="5" fill="#ff4030"/>')


def bowl(meat):
    x, y, w, h = L.BOWL
    s = f'<path d="M{x + 20},{y + 60} L{x + w - 20},{y + 60} Q{x + w - 40},{y + h - 10} {x + w / 2},{y + h - 10} Q{x + 40},{y + h - 10} {x + 20},{y + 60} Z" fill="{IRON}" {o()}/>'
    if meat:
        s = place(it_meat, [x + 80, y - 20, 140, 100]) + s
    return s
