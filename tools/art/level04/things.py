"""The tomb's things, each drawn in its own small coordinate box and placed by translate + scale.
Outline widths are divided by the scale, so every tappable object keeps a 5 px outline on screen."""
from look import *


def place(gid, x, y, s, body):
    return f'<g id="{gid}" transform="translate({x},{y}) scale({s})">\n{body}\n</g>'


def statue(gid, cx, foot_y, s, facing=1):
    """A black basalt guardian with a striped headdress; local box 120 x 300, feet at y 300."""
    w = 5 / s
    o = ol(w)
    thin = f'stroke="{OL}" stroke-width="{2.5 / s}"'
    body = "\n".join([
        f'<rect x="14" y="104" width="18" height="86" rx="9" fill="url(#gBasalt)" {o}/>',
        f'<rect x="88" y="104" width="18" height="86" rx="9" fill="url(#gBasalt)" {o}/>',
        f'<path d="M28,104 L92,104 L86,176 L34,176 Z" fill="url(#gBasalt)" {o}/>',
        f'<rect x="38" y="222" width="19" height="64" fill="url(#gBasalt)" {o}/>',
        f'<rect x="63" y="222" width="19" height="64" fill="url(#gBasalt)" {o}/>',
        f'<rect x="32" y="282" width="28" height="14" rx="4" fill="{BASALT}" {o}/>',
        f'<rect x="60" y="282" width="28" height="14" rx="4" fill="{BASALT}" {o}/>',
        f'<path d="M32,172 L88,172 L98,228 L22,228 Z" fill="{LINEN}" {o}/>',
        f'<path d="M60,180 L60,226 M48,182 L42,226 M72,182 L78,226" stroke="{PAPYRUS_D}" stroke-width="{2 / s}" fill="none"/>',
        f'<rect x="30" y="168" width="60" height="12" fill="url(#gGold)" {thin}/>',
        # the headdress falls behind the shoulders, the face sits in front of it
        f'<path d="M28,40 Q60,-2 92,40 L104,100 L88,106 L84,62 L36,62 L32,106 L16,100 Z" fill="{GOLD}" {o}/>',
        f'<path d="M24,70 L34,70 M22,84 L34,84 M96,70 L86,70 M98,84 L86,84 M36,26 Q60,14 84,26 M32,40 Q60,28 88,40" '
        f'stroke="{LAPIS}" stroke-width="{6 / s}" fill="none"/>',
        f'<path d="M26,100 Q60,136 94,100 L92,118 Q60,146 28,118 Z" fill="{TURQ}" {o}/>',
        f'<path d="M30,108 Q60,138 90,108" stroke="{GOLD_L}" stroke-width="{4 / s}" fill="none"/>',
        f'<rect x="40" y="40" width="40" height="54" rx="15" fill="url(#gBasalt)" {o}/>',
        f'<path d="M46,58 Q52,53 58,58 M62,58 Q68,53 74,58" stroke="{GOLD_L}" stroke-width="{3 / s}" fill="none"/>',
        f'<rect x="54" y="88" width="12" height="20" rx="4" fill="{BASALT}" {o}/>',
    ])
    return place(gid, cx - 60 * s, foot_y - 300 * s, s, body)


def altar(gid, x, y, w, h):
    """A small stone offering table: top slab at y, standing on the ground at y + h."""
    return g(gid,
             f'<rect x="{x + w * 0.2}" y="{y + 12}" width="{w * 0.6}" height="{h - 12}" fill="{SAND_D}"/>',
             f'<rect x="{x + w * 0.2}" y="{y + 12}" width="{w * 0.12}" height="{h - 12}" fill="#c9aa70"/>',
             f'<rect x="{x}" y="{y}" width="{w}" height="14" rx="3" fill="{STONE}" stroke="#8a6a3e" stroke-width="2"/>',
             f'<rect x="{x - 4}" y="{y + h - 8}" width="{w + 8}" height="8" fill="#a88552"/>')


def scroll(gid, x, y, length, s=1.0, cut=False):
    """A rolled papyrus lying flat, tied with a red cord (cut: the cord hangs loose). Local box length x 40."""
    k = s
    w = 5 / k
    o = ol(w)
    L = length / k
    parts = [
        f'<rect x="8" y="4" width="{L - 16}" height="32" rx="6" fill="url(#gPap)" {o}/>',
        f'<path d="M20,12 L{L - 20},12 M20,26 L{L - 20},26" stroke="{PAPYRUS_D}" stroke-width="{2.5 / k}"/>',
        f'<ellipse cx="8" cy="20" rx="8" ry="16" fill="{PAPYRUS}" {o}/>',
        f'<ellipse cx="8" cy="20" rx="3" ry="7" fill="{PAPYRUS_D}"/>',
        f'<ellipse cx="{L - 8}" cy="20" rx="8" ry="16" fill="{PAPYRUS}" {o}/>',
    ]
    m = L / 2
    if not cut:
        parts += [f'<rect x="{m - 7}" y="2" width="14" height="36" fill="{CORD}" stroke="{OL}" stroke-width="{2.5 / k}"/>',
                  f'<path d="M{m},36 Q{m - 10},50 {m - 16},56 M{m},36 Q{m + 8},52 {m + 18},54" stroke="{CORD}" stroke-width="{4 / k}" fill="none" stroke-linecap="round"/>',
                  f'<circle cx="{m}" cy="20" r="{9}" fill="#8e2a20" stroke="{OL}" stroke-width="{2.5 / k}"/>']
    else:
        parts += [f'<path d="M{m - 6},4 L{m - 6},14 M{m + 6},26 L{m + 6},36" stroke="{CORD}" stroke-width="{5 / k}" stroke-linecap="round"/>',
                  f'<path d="M{m - 6},14 Q{m - 22},30 {m - 30},52 M{m + 6},36 Q{m + 14},48 {m + 30},56" stroke="{CORD}" stroke-width="{4 / k}" fill="none" stroke-linecap="round"/>']
    return place(gid, x, y, k, "\n".join(parts))


def chest_front(gid, x, y, w, h, s=1.0, plate=True):
    """The chest's body seen straight on: wood with gold corner bands and its symbol lock plate."""
    o = ol(5)
    parts = [f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="url(#gWood)" {o}/>']
    for k in range(1, 4):
        yy = y + h * k / 4
        parts.append(f'<path d="M{x + 4},{yy} L{x + w - 4},{yy}" stroke="{WOOD_D}" stroke-width="2.5"/>')
    bw = max(16, w * 0.06)
    parts += [f'<rect x="{x}" y="{y}" width="{bw}" height="{h}" fill="url(#gGold)" {ol(3)}/>',
              f'<rect x="{x + w - bw}" y="{y}" width="{bw}" height="{h}" fill="url(#gGold)" {ol(3)}/>']
    if plate:
        pw, ph = w * 0.22, h * 0.5
        px, py = x + (w - pw) / 2, y + h * 0.12
        parts.append(f'<rect x="{px}" y="{py}" width="{pw}" height="{ph}" rx="{pw * 0.08}" fill="url(#gBronze)" {ol(3)}/>')
        ww = pw * 0.24
        for k in range(3):
            wx = px + pw * 0.08 + k * (ww + pw * 0.06)
            parts.append(f'<rect x="{wx}" y="{py + ph * 0.14}" width="{ww}" height="{ph * 0.42}" rx="2" fill="#efe0b8" stroke="{OL}" stroke-width="2"/>')
        parts.append(f'<circle cx="{px + pw / 2}" cy="{py + ph * 0.78}" r="{ph * 0.11}" fill="{GOLD}" stroke="{OL}" stroke-width="2"/>')
    return g(gid, *parts)


def crate_front(x, y, w, h):
    """A plain wooden crate's front face with planks and a cross brace."""
    o = ol(5)
    parts = [f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="url(#gWood)" {o}/>']
    n = 3
    for k in range(1, n):
        yy = y + h * k / n
        parts.append(f'<path d="M{x + 3},{yy} L{x + w - 3},{yy}" stroke="{WOOD_D}" stroke-width="3"/>')
    parts.append(f'<path d="M{x + 10},{y + 10} L{x + w - 10},{y + h - 10} M{x + w - 10},{y + 10} L{x + 10},{y + h - 10}" stroke="{WOOD_D}" stroke-width="{max(4, w * 0.03)}" opacity="0.7"/>')
    return "\n".join(parts)


def knife(gid, x, y, s, angle=0):
    """A bronze knife with a gold-banded handle; local box 240 x 60, point at the left."""
    w = 5 / s
    o = ol(w)
    body = "\n".join([
        f'<path d="M4,30 Q60,8 150,16 L150,44 Q70,46 4,30 Z" fill="url(#gBronze)" {o}/>',
        f'<path d="M20,29 Q80,22 146,26" stroke="{GOLD_L}" stroke-width="{3 / s}" fill="none"/>',
        f'<rect x="146" y="8" width="16" height="44" rx="4" fill="{GOLD}" {o}/>',
        f'<rect x="160" y="16" width="66" height="28" rx="10" fill="{WOOD}" {o}/>',
        f'<path d="M178,16 L178,44 M196,16 L196,44" stroke="{GOLD}" stroke-width="{5 / s}"/>',
        f'<circle cx="230" cy="30" r="10" fill="{GOLD}" {o}/>',
    ])
    return f'<g id="{gid}" transform="translate({x},{y}) rotate({angle}) scale({s})">\n{body}\n</g>'


def arrow(gid, x, y, s, angle=0, ow=5):
    """An arrow, local box 300 x 60: bronze point at the right, fletching at the left."""
    w = ow / s
    o = ol(w)
    body = "\n".join([
        f'<rect x="40" y="24" width="226" height="12" rx="4" fill="{WOOD_L}" {o}/>',
        f'<path d="M4,4 L60,22 L60,30 L14,30 Z" fill="{LINEN}" {o}/>',
        f'<path d="M4,56 L60,38 L60,30 L14,30 Z" fill="#d8c79a" {o}/>',
        f'<rect x="64" y="22" width="12" height="16" fill="{CORD}" stroke="{OL}" stroke-width="{2 / s}"/>',
        f'<path d="M256,10 L298,30 L256,50 L266,30 Z" fill="url(#gBronze)" {o}/>',
    ])
    return f'<g id="{gid}" transform="translate({x},{y}) rotate({angle}) scale({s})">\n{body}\n</g>'


def bow(gid, x, y, s, angle=0, nocked=False):
    """A recurved bow, local box 120 x 320, string at the left (x 20); with nocked=True an arrow lies on it."""
    w = 5 / s
    o = ol(w)
    string = "M20,10 L-10,160 L20,310" if nocked else "M20,10 L20,310"
    strung = [f'<path d="{string}" stroke="{OL}" stroke-width="{5 / s}" fill="none" stroke-linejoin="round"/>',
              f'<path d="{string}" stroke="{LINEN}" stroke-width="{2.2 / s}" fill="none" stroke-linejoin="round"/>']
    parts = [] if nocked else list(strung)
    parts += [
        f'<path d="M12,4 Q30,-2 42,12 Q114,100 114,160 Q114,220 42,308 Q30,322 12,316 Q24,306 30,296 '
        f'Q84,220 84,160 Q84,100 30,24 Q24,14 12,4 Z" fill="#a8703a" {o}/>',
        f'<path d="M40,26 Q100,100 102,160" stroke="#d09a5a" stroke-width="{4 / s}" fill="none"/>',
        f'<rect x="80" y="136" width="38" height="48" rx="8" fill="{GOLD}" {o}/>',
        f'<path d="M86,148 L112,148 M86,160 L112,160 M86,172 L112,172" stroke="{GOLD_D}" stroke-width="{3 / s}"/>',
    ]
    if nocked:
        # The arrow's notched end sits in the string where it is drawn back (-10, 160); the string is drawn over it
        # so the two visibly meet.
        parts.append(f'<g transform="translate(-10,144)">'
                     f'<rect x="0" y="10" width="230" height="12" rx="4" fill="{WOOD_L}" {o}/>'
                     f'<path d="M10,-6 L50,10 L50,16 L18,16 Z" fill="{LINEN}" {o}/>'
                     f'<path d="M10,38 L50,22 L50,16 L18,16 Z" fill="#d8c79a" {o}/>'
                     f'<path d="M222,0 L262,16 L222,32 L230,16 Z" fill="url(#gBronze)" {o}/></g>')
        parts += strung
    return f'<g id="{gid}" transform="translate({x},{y}) rotate({angle}) scale({s})">\n' + "\n".join(parts) + "\n</g>"


def cobra(gid, cx, base_y, s):
    """The cobra coiled on the floor with its hood raised; local box 200 x 200, centre x 100, floor at y 200."""
    w = 5 / s
    o = ol(w)
    body = "\n".join([
        shadow(100, 196, 96, 12, 0.35),
        f'<ellipse cx="100" cy="178" rx="92" ry="22" fill="url(#gSnake)" {o}/>',
        f'<ellipse cx="96" cy="160" rx="70" ry="18" fill="url(#gSnake)" {o}/>',
        f'<path d="M150,178 Q190,190 196,170" stroke="{SNAKE_D}" stroke-width="{10 / s}" fill="none" stroke-linecap="round"/>',
        f'<ellipse cx="100" cy="142" rx="50" ry="14" fill="url(#gSnake)" {o}/>',
        f'<path d="M112,140 Q134,116 112,92 Q100,74 100,58" fill="none" stroke="{OL}" stroke-width="34" stroke-linecap="round"/>',
        f'<path d="M112,140 Q134,116 112,92 Q100,74 100,58" fill="none" stroke="{SNAKE}" stroke-width="{34 - 10 / s}" stroke-linecap="round"/>',
        f'<path d="M100,86 Q52,64 62,24 Q76,-2 100,-2 Q124,-2 138,24 Q148,64 100,86 Z" fill="url(#gSnake)" {o}/>',
        f'<path d="M100,70 Q80,54 86,30 Q92,16 100,16 Q108,16 114,30 Q120,54 100,70 Z" fill="{SNAKE_BELLY}"/>',
        f'<path d="M88,40 L112,40 M90,52 L110,52" stroke="{SNAKE_D}" stroke-width="{2.5 / s}"/>',
        f'<ellipse cx="100" cy="14" rx="14" ry="11" fill="{SNAKE}" {o}/>',
        f'<circle cx="94" cy="12" r="3" fill="#f4d23a" stroke="{OL}" stroke-width="{1.5 / s}"/>',
        f'<circle cx="106" cy="12" r="3" fill="#f4d23a" stroke="{OL}" stroke-width="{1.5 / s}"/>',
        f'<path d="M100,24 L100,34 L95,40 M100,34 L105,40" stroke="{CORD}" stroke-width="{2.5 / s}" fill="none"/>',
        f'<path d="M40,172 Q60,164 80,172 Q100,180 120,172 Q140,164 160,172" stroke="{SNAKE_D}" stroke-width="{3 / s}" fill="none"/>',
    ])
    return place(gid, cx - 100 * s, base_y - 200 * s, s, body)


def winged_sun(cx, cy, s):
    """The winged sun disc over a doorway (decoration)."""
    return (f'<g transform="translate({cx},{cy}) scale({s})">'
            f'<path d="M-14,0 Q-60,-18 -110,-6 Q-70,4 -14,10 Z" fill="{LAPIS}"/>'
            f'<path d="M14,0 Q60,-18 110,-6 Q70,4 14,10 Z" fill="{LAPIS}"/>'
            f'<path d="M-20,4 Q-60,-8 -96,2 M20,4 Q60,-8 96,2" stroke="{GOLD}" stroke-width="3" fill="none"/>'
            f'<circle cx="0" cy="2" r="15" fill="{GOLD}" stroke="#9a7222" stroke-width="2"/></g>')


def torch(x, y):
    """A wall torch: bracket, flame and glow (decoration)."""
    return (f'<circle cx="{x}" cy="{y - 30}" r="90" fill="url(#gGlow)"/>'
            f'<path d="M{x - 10},{y} L{x + 10},{y} L{x + 6},{y + 40} L{x - 6},{y + 40} Z" fill="{WOOD_D}"/>'
            f'<rect x="{x - 16}" y="{y - 6}" width="32" height="10" rx="3" fill="{GOLD_D}"/>'
            f'<path d="M{x},{y - 58} Q{x + 20},{y - 28} {x + 12},{y - 8} Q{x},{y} {x - 12},{y - 8} Q{x - 20},{y - 30} {x},{y - 58} Z" fill="#f29a2e"/>'
            f'<path d="M{x},{y - 40} Q{x + 10},{y - 22} {x + 6},{y - 10} Q{x},{y - 6} {x - 6},{y - 10} Q{x - 10},{y - 22} {x},{y - 40} Z" fill="#ffe28a"/>')


def frieze(x0, x1, y, h):
    """A painted band of lotus buds between lapis lines (decoration: no symbol of the lock)."""
    parts = [f'<rect x="{x0}" y="{y}" width="{x1 - x0}" height="{h}" fill="#d8b877"/>',
             f'<rect x="{x0}" y="{y}" width="{x1 - x0}" height="{h * 0.14}" fill="{LAPIS}"/>',
             f'<rect x="{x0}" y="{y + h * 0.86}" width="{x1 - x0}" height="{h * 0.14}" fill="{LAPIS}"/>']
    step = h * 1.1
    n = int((x1 - x0) / step)
    for k in range(n):
        cx = x0 + step * (k + 0.5)
        parts.append(f'<path d="M{cx},{y + h * 0.22} Q{cx + h * 0.28},{y + h * 0.5} {cx},{y + h * 0.78} Q{cx - h * 0.28},{y + h * 0.5} {cx},{y + h * 0.22} Z" '
                     f'fill="{TURQ if k % 2 else "#b0362a"}"/>')
    return "\n".join(parts)


def blocks(x0, y0, x1, y1, bh, bw, color="#b8975e", op=0.55):
    """Joints of a sandstone block wall."""
    parts = []
    row = 0
    y = y0 + bh
    while y < y1:
        parts.append(f'M{x0},{y} L{x1},{y}')
        y += bh
    y = y0
    while y < y1:
        off = (bw / 2) if row % 2 else 0
        x = x0 + off + bw
        while x < x1:
            parts.append(f'M{x},{y} L{x},{min(y + bh, y1)}')
            x += bw
        y += bh
        row += 1
    return f'<path d="{" ".join(parts)}" stroke="{color}" stroke-width="2" opacity="{op}" fill="none"/>'


def centred(fn, gid, cx, cy, s, angle, pivot, **kw):
    """Places a shape so that its local point `pivot` lands on (cx, cy) after rotation and scale."""
    import math
    a = math.radians(angle)
    px, py = pivot[0] * s, pivot[1] * s
    tx = cx - (px * math.cos(a) - py * math.sin(a))
    ty = cy - (px * math.sin(a) + py * math.cos(a))
    return fn(gid, round(tx, 2), round(ty, 2), s, angle, **kw)
