"""Level 20's pictures: the last room's views, its overlays, the lock panels, items and close-ups.
Run: python3 tools/art/level20/make.py (writes into content/)."""
import os
import sys
sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(__file__))
import layout as L  # noqa: E402

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from kit import write, write_boxes  # noqa: E402

OL = "#2a1a10"
WALL1, WALL2 = "#c9a46a", "#8e6b3e"
FLOOR1, FLOOR2 = "#6b4a2b", "#4a321c"
WOOD, WOODD, WOODL = "#8b5a2b", "#5c3a1a", "#b27b45"
IRON, IRONL, IROND = "#7a7f86", "#b8bdc3", "#464b52"
GOLD, GOLDD = "#e0b040", "#9a7420"
FIRE1, FIRE2 = "#ffd35a", "#ff6a1f"
TIGER, TIGERD = "#e58a2e", "#3a2414"
BOXES = {1: ("#7b3f2a", "#a85a3c"), 2: ("#2f5a6b", "#4a8196"), 3: ("#4f6b2f", "#74964a")}


def svg(w, h, body):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
            + DEFS + body + "\n</svg>\n")


DEFS = (f'<defs><linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WALL1}"/>'
        f'<stop offset="1" stop-color="{WALL2}"/></linearGradient>'
        f'<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{FLOOR2}"/>'
        f'<stop offset="1" stop-color="{FLOOR1}"/></linearGradient>'
        f'<radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{FIRE1}" stop-opacity="0.9"/>'
        f'<stop offset="1" stop-color="{FIRE2}" stop-opacity="0"/></radialGradient>'
        f'<linearGradient id="metal" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="{IRONL}"/>'
        f'<stop offset="1" stop-color="{IROND}"/></linearGradient>'
        f'<radialGradient id="light" cx="0.5" cy="0.5" r="0.6"><stop offset="0" stop-color="#fff6d0"/>'
        f'<stop offset="1" stop-color="#f0c060"/></radialGradient></defs>\n')


def o(w=5):
    return f'stroke="{OL}" stroke-width="{w}" stroke-linejoin="round" stroke-linecap="round"'


def g(name, body):
    return f'<g id="{name}">{body}</g>'


def blocks(x0, y0, x1, y1, h=60, w=120, color="#a9844f"):
    out, row, y = [], 0, y0
    while y < y1:
        out.append(f'<line x1="{x0}" y1="{y}" x2="{x1}" y2="{y}" stroke="{color}" stroke-width="3"/>')
        x = x0 + (w // 2) * (row % 2)
        while x < x1:
            out.append(f'<line x1="{x}" y1="{y}" x2="{x}" y2="{min(y + h, y1)}" stroke="{color}" stroke-width="3"/>')
            x += w
        y += h
        row += 1
    return "".join(out)


def room(floor_y=560):
    return g("room", f'<rect width="1280" height="{floor_y}" fill="url(#wall)"/>' + blocks(0, 0, 1280, floor_y)
             + f'<rect y="{floor_y}" width="1280" height="{720 - floor_y}" fill="url(#floor)"/>'
             f'<rect y="{floor_y}" width="1280" height="8" fill="#3a2616"/>')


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


# ------------------------------------------------------------------ the main view and its overlays
def main_view(axe=True, torch=True, lit=False, fed=False, dug=None, basket=True):
    """The main view; the arguments change one place each, for the overlays (dug: None, "stone" or "empty")."""
    b = room(560)
    # axe rack
    b += g("rack", f'<rect x="70" y="90" width="170" height="190" fill="{WOODD}" {o()}/>'
           f'<rect x="86" y="106" width="138" height="158" fill="#6e4a26"/>'
           f'<circle cx="110" cy="130" r="7" fill="{IROND}"/><circle cx="200" cy="130" r="7" fill="{IROND}"/>')
    if axe:
        b += g("axe", place(it_axe, [80, 100, 150, 170]))
    # table with box 1 and the torch standing beside it
    b += g("table", f'<rect x="300" y="360" width="250" height="22" fill="{WOOD}" {o()}/>'
           f'<rect x="318" y="380" width="20" height="180" fill="{WOODD}" {o()}/><rect x="512" y="380" width="20" height="180" fill="{WOODD}"/>')
    b += g("box1", box_shape(*L.BOXES_MAIN[1], 1, open_=False))
    if torch:
        b += g("torch", place(it_torch, [460, 220, 110, 140]))
    # the ground before the table: the mound (view1) with box 2 beside it, as view1 shows them; box 3 under the table
    b += g("ground", mound_main(dug))
    b += g("box2", box_shape(*L.BOXES_MAIN[2], 2, open_=False))
    b += g("box3", box_shape(*L.BOXES_MAIN[3], 3, open_=False))
    b += g("door", door(570, 100, 180, 455, False))
    b += g("oven", oven(810, 170, 170, 390, lit, marks=True))
    b += g("shelf", f'<rect x="1030" y="220" width="220" height="18" fill="{WOOD}" {o()}/>' + (place(lambda: basket_body(False), [1080, 90, 130, 130]) if basket else ""))
    # the cage as view5 has it: the bowl at the left; the tiger waits at the right, or eats at the bowl once fed
    inside = cage_back(1030, 310, 220, 270) + g("hook", hook(1196, 478, 0.2))
    if fed:
        inside += tiger(1092, 470, 0.4, hungry=False, eating=True) + bowl_at(1050, 524, 84, True)
    else:
        inside += bowl_at(1050, 524, 84, False) + tiger(1182, 462, 0.4, hungry=True)
    b += g("cage", inside + cage_front(1030, 310, 220, 270))
    return b


def mound_main(dug):
    """The mound in the main view, or the hole dug in it (with the stone, or empty)."""
    if dug is None:
        return (f'<ellipse cx="150" cy="522" rx="112" ry="48" fill="#b08a55" {o()}/>'
                f'<path d="M90,508 Q150,478 210,508" fill="none" stroke="#7a5a30" stroke-width="4"/>'
                # the cross scratched in the sand, as the close view shows it
                f'<path d="M138,520 L162,542 M162,520 L138,542" fill="none" stroke="#7a5a30" stroke-width="6" stroke-linecap="round"/>')
    out = f'<ellipse cx="150" cy="522" rx="112" ry="48" fill="#4a3218" {o()}/><ellipse cx="150" cy="532" rx="84" ry="30" fill="#2e1e0e"/>'
    return out + (place(it_stone, [112, 488, 76, 52]) if dug == "stone" else "")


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


# ------------------------------------------------------------------ close views
def close_box(n, state):
    """Box n straight on: closed, or open (its inside dark)."""
    x, y, w, h = L.BODY
    dark, light = BOXES[n]
    b = room(560) + f'<rect x="300" y="540" width="820" height="40" fill="{WOODD}" {o()}/>'
    b += f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{light}" {o()}/>'
    b += "".join(f'<line x1="{x}" y1="{y + h * k / 3}" x2="{x + w}" y2="{y + h * k / 3}" stroke="{dark}" stroke-width="4"/>' for k in (1, 2))
    number = (f'<text x="{x + w - 18}" y="{y + h - 10}" font-family="DejaVu Sans" font-size="40" font-weight="bold" text-anchor="end" '
              f'fill="#f3e3b8" {o(2)}>{n}</text>')
    if state == "closed":
        lx, ly, lw, lh = L.LID
        b += f'<rect x="{lx - 10}" y="{ly + lh - 70}" width="{lw + 20}" height="90" fill="{dark}" {o()}/>'
        b += f'<rect x="{x + w / 2 - 40}" y="{y - 20}" width="80" height="90" rx="10" fill="{GOLD}" {o()}/>'
        # no keyhole: the plate bears the first sign of the box's own lock
        b += sign((L1_SIGNS, L2_SIGNS, L3_SIGNS)[n - 1][0], x + w / 2, y + 25, 20, "#f3e3b8", 4)
    else:
        b += f'<rect x="{x + 20}" y="{y + 10}" width="{w - 40}" height="{h * 0.7}" fill="#24160e" {o(4)}/>'
        b += f'<polygon points="{x},{y} {x + w},{y} {x + w - 40},{L.LID[1]} {x + 40},{L.LID[1]}" fill="{dark}" {o()}/>'
        b += f'<polygon points="{x + 40},{L.LID[1] + 20} {x + w - 40},{L.LID[1] + 20} {x + w - 60},{y - 20} {x + 60},{y - 20}" fill="{light}" opacity="0.35"/>'
    # the number last, below the inside, so that an open box still shows it
    return b + number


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


def view1(state):
    b = room(300) + g("sand", f'<rect y="300" width="1280" height="420" fill="#b89660"/>')
    b += g("box2", box_shape(*L.BOX2_GROUND, 2))
    x, y, w, h = L.DIG
    if state == "mound":
        b += g("mound", f'<ellipse cx="{x + w / 2}" cy="{y + h / 2}" rx="{w / 2}" ry="{h / 2 - 10}" fill="#c9a870" {o()}/>'
               f'<path d="M{x + 80},{y + 110} Q{x + w / 2},{y + 40} {x + w - 80},{y + 110}" fill="none" stroke="#8a6a38" stroke-width="5"/>'
               f'<text x="{x + w / 2}" y="{y + 130}" font-family="DejaVu Sans" font-size="64" font-weight="bold" text-anchor="middle" fill="#8a6a38">X</text>')
    else:
        b += g("hole", f'<ellipse cx="{x + w / 2}" cy="{y + h / 2}" rx="{w / 2}" ry="{h / 2 - 10}" fill="#4a3218" {o()}/>'
               f'<ellipse cx="{x + w / 2}" cy="{y + h / 2 + 20}" rx="{w / 2 - 40}" ry="{h / 2 - 40}" fill="#2e1e0e"/>')
        if state == "stone":
            b += g("stone", place(it_stone, L.STONE))
    return b


def view2(with_axe):
    # the room's rack (70, 90, 170, 190: its board inset 16, its pegs at 40 and 130 across, 40 down) made large
    x, y, w, h = L.RACK
    sx, sy = w / 170, h / 190
    b = room(600) + g("rack", f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOODD}" {o()}/>'
                      f'<rect x="{x + 16 * sx}" y="{y + 16 * sy}" width="{138 * sx}" height="{158 * sy}" fill="#6e4a26"/>'
                      f'<circle cx="{x + 40 * sx}" cy="{y + 40 * sy}" r="16" fill="{IROND}"/><circle cx="{x + 130 * sx}" cy="{y + 40 * sy}" r="16" fill="{IROND}"/>')
    if with_axe:
        b += g("axe", place(it_axe, L.AXE))
    return b


def view3(lit):
    return room(600) + g("oven", oven(340, 90, 600, 510, lit, marks=True))


def main2():
    b = g("fire_back", '<rect width="1280" height="720" fill="#2a140a"/>' + blocks(0, 0, 1280, 720, 90, 180, "#4a2410"))
    b += g("glow", '<ellipse cx="640" cy="420" rx="620" ry="360" fill="url(#glow)" opacity="0.6"/>')
    # The heat brings out marks on the back wall: four signs, each with its count.
    panel = f'<rect x="200" y="90" width="880" height="300" rx="20" fill="#6a3a1c" {o()}/>'
    for i, k in enumerate(L1_SIGNS):
        cx = 310 + i * 220
        panel += sign(k, cx, 190, 50, "#ffcf6a") + dots(i + 1, cx, 310, 28, 11, "#ffcf6a")
    b += g("marks", panel)
    b += g("fire", fire(640, 700, 900, 260))
    return b


def view4(with_basket):
    b = room(600) + g("shelf", f'<rect x="260" y="490" width="760" height="34" fill="{WOOD}" {o()}/>'
                      f'<polygon points="300,524 340,524 320,600" fill="{WOODD}" {o()}/><polygon points="940,524 980,524 960,600" fill="{WOODD}" {o()}/>')
    if with_basket:
        b += g("basket", place(lambda: basket_body(False), L.BASKET))
    return b


def view5(state):
    b = room(600) + g("cage_back", '<rect x="120" y="60" width="1040" height="540" fill="#3a2a1a"/>')
    b += g("hook", hook(917, 410, 0.85))
    if state in ("fed", "fed_nokey"):
        if state == "fed":
            b += g("key", place(it_key, L.KEY))
        b += g("tiger", tiger(500, 330, 0.9, hungry=False, eating=True))
        b += g("bowl", bowl(True))
    else:
        b += g("key_hidden", "")
        b += g("tiger", tiger(900, 330, 0.95, hungry=True))
        b += g("bowl", bowl(False))
    bars = "".join(f'<rect x="{130 + k * 86}" y="60" width="12" height="540" fill="{IROND}" stroke="{OL}" stroke-width="3"/>' for k in range(13)
                   if not (380 < 130 + k * 86 < 690 and False))
    b += g("bars", bars + f'<rect x="120" y="50" width="1040" height="24" fill="{IRON}" {o(4)}/><rect x="120" y="590" width="1040" height="24" fill="{IRON}" {o(4)}/>')
    return b


def bowl(meat):
    x, y, w, h = L.BOWL
    s = f'<path d="M{x + 20},{y + 60} L{x + w - 20},{y + 60} Q{x + w - 40},{y + h - 10} {x + w / 2},{y + h - 10} Q{x + 40},{y + h - 10} {x + 20},{y + 60} Z" fill="{IRON}" {o()}/>'
    if meat:
        s = place(it_meat, [x + 80, y - 20, 140, 100]) + s
    return s


def key_view(open_):
    return room(620) + g("door", door(440, 70, 400, 530, open_))


def lock_back(title_sign=None):
    return g("panel", '<rect width="1280" height="720" fill="#3e2a1a"/>' + blocks(0, 0, 1280, 720, 80, 160, "#54392a")
             + f'<rect x="150" y="80" width="980" height="520" rx="30" fill="#8a6a44" {o()}/><rect x="180" y="110" width="920" height="460" rx="20" fill="#6e5234"/>')


def unlock_button(rect, pressed):
    x, y, w, h = rect
    cx, cy, r = x + w / 2, y + h / 2, w / 2 - 8
    dy = 6 if pressed else 0
    return (f'<circle cx="{cx}" cy="{cy + 8}" r="{r}" fill="#3a2410"/>'
            f'<circle cx="{cx}" cy="{cy + dy}" r="{r}" fill="{"#b08020" if pressed else GOLD}" {o()}/>'
            f'<path d="M{cx - 22},{cy + dy - 5} l0,-18 a22,22 0 0 1 44,0 l0,18" fill="none" stroke="{OL}" stroke-width="8"/>'
            f'<rect x="{cx - 30}" y="{cy + dy - 6}" width="60" height="44" rx="6" fill="{OL}"/>')


def lock1_view():
    b = lock_back()
    for i, k in enumerate(L1_SIGNS):
        x = L.L1_X0 + i * L.L1_STEP
        b += g(f"button{i}", f'<rect x="{x}" y="{L.L1_Y}" width="{L.L1_BTN}" height="{L.L1_BTN}" rx="24" fill="#c9a46a" {o()}/>'
               + sign(k, x + L.L1_BTN / 2, L.L1_Y + L.L1_BTN / 2, 45))
    b += g("open", unlock_button(L.UNLOCK1, False))
    return b


def lock2_view(pressed):
    b = lock_back()
    for i, k in enumerate(L2_SIGNS):
        x = L.L2_X0 + i * L.L2_STEP
        b += g(f"label{i}", f'<rect x="{x - 10}" y="{L.L2_Y - 10}" width="{L.L2_BTN + 20}" height="{L.L2_BTN + 20}" rx="16" fill="#3a2410"/>'
               + sign(k, x + L.L2_BTN / 2, L.L2_Y + L.L2_BTN + 50, 26))
    b += g("open", unlock_button(L.UNLOCK2, pressed))
    return b


def lock3_view(pressed):
    b = lock_back()
    top = L.DRUM_Y0 - 2 * L.DRUM_STEP
    for i in range(3):
        x = L.DRUM_X0 + i * L.DRUM_STEPX
        col = f'<rect x="{x - 10}" y="{top - 10}" width="{L.DRUM + 20}" height="{2 * L.DRUM_STEP + L.DRUM + 20}" rx="20" fill="#3a2410" {o()}/>'
        for p, k in enumerate(L3_SIGNS):
            col += sign(k, x + L.DRUM / 2, L.DRUM_Y0 - p * L.DRUM_STEP + L.DRUM / 2, 32, "#c9a46a")
        b += g(f"column{i}", col)
    b += g("open", unlock_button(L.UNLOCK3, pressed))
    return b


def views():
    V = {
        "J0001": main_view(),
        "J0003": close_box(1, "closed"),
        "J0004": close_box(1, "open") + g("scorpion", scorpion(550, 420)),
        "J0006": close_box(1, "open") + g("scorpion", scorpion(550, 420, dead=True)),
        "J0007": view1("mound"), "J0008": view1("stone"), "J0009": view1("empty"),
        "J0010": close_box(2, "closed"),
        "J0011": close_box(2, "open") + g("compartment", f'<rect x="{L.INSIDE[0]}" y="{L.INSIDE[1]}" width="{L.INSIDE[2]}" height="{L.INSIDE[3]}" fill="#4a3020" {o()}/>'
                                            f'<rect x="{L.INSIDE[0] + L.INSIDE[2] / 2 - 30}" y="{L.INSIDE[1] + 10}" width="60" height="24" rx="10" fill="{GOLD}" {o(4)}/>'),
        "J0012": compartment(True), "J0013": compartment(False),
        "J0014": view2(True), "J0015": view2(False),
        "J0016": view3(False), "J0017": view3(True), "J0018": main2(),
        "J0019": view4(True), "J0020": view4(False),
        "J0021": view5("hungry"), "J0022": view5("fed"), "J0023": view5("fed_nokey"),
        "J0024": close_box(3, "closed"),
        "J0025": close_box(3, "open") + g("meat", place(it_meat, L.MEAT)),
        "J0026": close_box(3, "open"),
        "J0027": key_view(False), "J0028": key_view(True),
        "J0030": lock3_view(False), "J0030b": lock3_view(True),
        "J0031": lock1_view(),
        "J0032": lock2_view(False), "J0032b": lock2_view(True),
    }
    for code, body in V.items():
        write(f"Sprites/{code}.svg", svg(1280, 720, body))


def compartment(spear):
    b = g("inside", '<rect width="1280" height="720" fill="#2e5060"/>'
          f'<rect x="160" y="140" width="960" height="440" fill="#3a2418" {o()}/><rect x="190" y="170" width="900" height="380" fill="#24160e"/>')
    if spear:
        b += g("spear", place(it_spear, [L.SPEAR[0], L.SPEAR[1] - 280, L.SPEAR[2], L.SPEAR[2]]))
    return b


def overlays():
    # The axe gone from its rack, the torch gone from the table, the oven lit, the tiger fed, the ground dug.
    def cut(name, rect, view):
        x, y, w, h = rect
        return svg(1280, 720, f'<clipPath id="cut"><rect x="{x}" y="{y}" width="{w}" height="{h}"/></clipPath>'
                   f'<g id="{name}" clip-path="url(#cut)">{view}</g>')
    write("Sprites/J0001_axe.svg", cut("rack_empty", L.AXE_PLACE, main_view(axe=False)))
    write("Sprites/J0001_torch.svg", cut("torch_gone", L.TORCH_PLACE, main_view(torch=False)))
    write("Sprites/J0001_heat.svg", cut("oven_fire", L.OVEN_PLACE, main_view(lit=True)))
    write("Sprites/J0001_tiger.svg", cut("tiger_fed", L.CAGE_PLACE, main_view(fed=True)))
    write("Sprites/J0001_dig.svg", cut("hole", L.MOUND_PLACE, main_view(dug="stone")))
    write("Sprites/J0001_basket.svg", cut("shelf_empty", L.BASKET_PLACE, main_view(basket=False)))
    # the key on the hook once the fed tiger has left it, behind the cage's bars (the bars drawn again over it)
    write("Sprites/J0001_key.svg", cut("key_on_hook", L.KEY_MAIN, place(it_key, L.KEY_MAIN) + cage_front(1030, 310, 220, 270)))
    write("Sprites/J0029.svg", cut("hole", L.MOUND_PLACE, main_view(dug="empty")))
    write("Sprites/J0031_lit.svg", svg(150, 150, g("lit", '<rect x="4" y="4" width="142" height="142" rx="24" fill="#ffe070" opacity="0.45" stroke="#ffe070" stroke-width="8"/>')))
    write("Sprites/J0030_ring.svg", svg(110, 110, g("ring", f'<rect x="6" y="6" width="98" height="98" rx="18" fill="none" stroke="{OL}" stroke-width="16"/>'
                                                          f'<rect x="6" y="6" width="98" height="98" rx="18" fill="none" stroke="{GOLD}" stroke-width="8"/>')))
    for i, (fill, mark) in enumerate([("#5a4a3a", "#2a1a10"), ("#ffd35a", "#fff6d0")]):
        write(f"Puzzles/colorspad20/colorspad20_{i}.svg", svg(160, 160, g("switch", f'<rect x="6" y="6" width="148" height="148" rx="22" fill="{fill}" {o(6)}/>'
                                                                     + (f'<rect x="66" y="{24 if i else 76}" width="28" height="60" rx="12" fill="{mark}" {o(4)}/>'
                                                                     f'<rect x="40" y="78" width="80" height="6" fill="{OL}" opacity="0.5"/>'))))


def items_and_closeups():
    for name, fn in ITEMS.items():
        write(f"Inventory items/{name}.svg", svg(200, 200, g(name, fn())))
    # In box 1's view: the torch standing on the table beside the box, the flute lying in the box at full length.
    tw, th = L.TORCH[2], L.TORCH[3]
    write("Sprites/J0003_torch.svg", svg(tw, th, g("torch", f'<g transform="translate({tw / 2 - 101 * 1.1:.1f},{th - 196 * 1.1:.1f}) scale(1.1)">{it_torch()}</g>')))
    fw, fh = L.FLUTE[2], L.FLUTE[3]
    write("Sprites/J0004_flute.svg", svg(fw, fh, g("flute", f'<g transform="translate(5,{fh / 2 - 100})">{it_flute()}</g>')))
    def big(fn, extra=""):
        return f'<g transform="translate(130,20) scale(1.9)">{fn()}</g>' + extra
    def stone_marks(fill, line):
        return (sign("triangle", 170, 210, 50, fill, 5 if line == OL else 4) + sign("circle", 320, 210, 50, fill, 5 if line == OL else 4)
                + sign("square", 470, 210, 50, fill, 5 if line == OL else 4)
                + dots(1, 170, 310, fill=line) + dots(2, 320, 310, fill=line) + dots(3, 470, 310, fill=line)
                + f'<path d="M230,210 l30,0 m-10,-10 l10,10 l-10,10 M380,210 l30,0 m-10,-10 l10,10 l-10,10" fill="none" stroke="{line}" stroke-width="6"/>')
    face = f'<path d="M60,220 Q40,60 300,40 Q580,40 600,200 Q610,380 320,390 Q70,390 60,220 Z" fill="#8a847a" {o()}/>'
    # the marks cut in the stone's face stay there, faint grooves once read in the torchlight
    grooves = f'<g opacity="0.55" transform="translate(324,226) scale(0.68) translate(-320,-240)">{stone_marks("none", "#5e584e")}</g>'
    write("Inventory items/jstone1.svg", svg(640, 420, g("stone_front", big(it_stone) + grooves)))
    back = face + stone_marks("#f3e3b8", OL)
    write("Inventory items/jstone2.svg", svg(640, 420, g("stone_back", back)))
    write("Inventory items/jboxes1.svg", svg(640, 420, g("basket_shut", big(lambda: basket_body(False)))))
    coil = (f'<path d="M36,90 L164,90 L150,186 L50,186 Z" fill="#c8a060" {o()}/>'
            f'<ellipse cx="100" cy="92" rx="64" ry="16" fill="#2a1a10"/>'
            f'<g transform="translate(0,-4)">{snake_coils()}</g>'
            f'<path d="M36,96 L164,96 L163,104 L37,104 Z" fill="#c8a060"/>'
            f'<path d="M44,120 L156,120 M48,150 L152,150" stroke="#8a6530" stroke-width="4"/>')
    # The lid lifted a hand's breadth and held tilted over the basket: it goes back on when the close-up is left.
    lid = (f'<g transform="rotate(-14 330 70)"><ellipse cx="330" cy="70" rx="132" ry="32" fill="#b08040" {o()}/>'
           f'<circle cx="330" cy="40" r="18" fill="#8a6530" {o(4)}/></g>')
    write("Inventory items/jboxes2.svg", svg(640, 420, g("basket_open", f'<g transform="translate(130,20) scale(1.9)">{coil}</g>' + lid)))
    hood = (f'<path d="M320,380 Q240,300 320,230" fill="none" stroke="#4f7a2f" stroke-width="44" stroke-linecap="round"/>'
            f'<path d="M320,60 Q160,80 170,200 Q200,270 320,260 Q440,270 470,200 Q480,80 320,60 Z" fill="#6e9a3e" {o()}/>'
            f'<path d="M320,22 V6 M320,6 l-9,-6 M320,6 l9,-6" stroke="#c0302a" stroke-width="4" fill="none"/>'
            f'<ellipse cx="320" cy="50" rx="44" ry="30" fill="#6e9a3e" {o()}/>'
            f'<circle cx="302" cy="44" r="9" fill="#f3e3b8"/><circle cx="338" cy="44" r="9" fill="#f3e3b8"/>'
            f'<circle cx="302" cy="44" r="5" fill="{OL}"/><circle cx="338" cy="44" r="5" fill="{OL}"/>'
            f'<path d="M320,280 Q300,320 320,360" fill="none" stroke="#7fae4a" stroke-width="8" stroke-dasharray="10 12"/>'
            + sign("square", 240, 170, 30) + sign("circle", 320, 170, 30) + sign("triangle", 400, 170, 30)
            + dots(1, 240, 225, 20, 7) + dots(2, 320, 225, 20, 7) + dots(3, 400, 225, 20, 7)
            + f'<path d="M200,420 L220,330 L420,330 L440,420 Z" fill="#c8a060" {o()}/>')
    write("Inventory items/jboxes31.svg", svg(640, 420, g("snake_risen", hood)))


def main():
    views()
    overlays()
    items_and_closeups()
    for n, box in L.BOXES_MAIN.items():
        write(f"Sprites/J_box{n}LidMain.svg", lifted_shape(n, box))
        write(f"Sprites/J_box{n}Lid.svg", lifted_close(n))
    write("Sprites/J_box2LidGround.svg", lifted_shape(2, L.BOX2_GROUND))
    # where the views draw the basket and the boxes, for the content check
    boxes = {"J0001": {"jboxes": {"*": L.BASKET_PLACE}} | {f"box{n}": {"*": L.lifted_rect(b)} for n, b in L.BOXES_MAIN.items()}}
    for v in ("J0007", "J0008", "J0009"):
        boxes[v] = {"box2": {"*": L.lifted_rect(L.BOX2_GROUND)}}
    for n, v in ((1, "J0003"), (2, "J0010"), (3, "J0024")):
        # the whole box as its view draws it, lid and body
        boxes[v] = {f"box{n}": {"*": [L.CLOSE_LIFTED[0], L.CLOSE_LIFTED[1], L.CLOSE_LIFTED[2], L.BODY[1] + L.BODY[3] - L.CLOSE_LIFTED[1]]}}
    write_boxes(20, boxes)


if __name__ == "__main__":
    main()
