"""The things of the garden, drawn at any size: each function takes a position and a scale, so the main view, the
close views and the inventory pictures show the same bucket, bird or box."""
from look import *


def shadow(cx, cy, rx, ry, op=0.25):
    return f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="#000" opacity="{op}"/>'


def bucket(cx, bottom, s, water=False, sw=5, ink=INK):
    """A wooden bucket with two iron hoops and a rope handle; s is its width."""
    top = bottom - s * 0.95
    wt, wb = s / 2, s * 0.4
    body = f'M{cx - wt:.1f} {top:.1f} L{cx + wt:.1f} {top:.1f} L{cx + wb:.1f} {bottom:.1f} L{cx - wb:.1f} {bottom:.1f}Z'
    staves = "".join(
        f'<line x1="{cx + wt * f:.1f}" y1="{top:.1f}" x2="{cx + wb * f:.1f}" y2="{bottom:.1f}"/>' for f in (-0.55, -0.15, 0.25, 0.65))

    def hoop(t):
        y = top + (bottom - top) * t
        w = wt + (wb - wt) * t
        return (f'<path d="M{cx - w:.1f} {y:.1f} Q{cx:.1f} {y + s * 0.06:.1f} {cx + w:.1f} {y:.1f}" stroke="{IRON}" '
                f'stroke-width="{max(3, s * 0.07):.1f}" fill="none"/>')
    inner = WATER if water else WOOD_D
    parts = [
        f'<path d="M{cx - wt * 0.92:.1f} {top:.1f} C{cx - wt * 0.9:.1f} {top - s * 0.75:.1f} {cx + wt * 0.9:.1f} {top - s * 0.75:.1f} '
        f'{cx + wt * 0.92:.1f} {top:.1f}" stroke="{ink}" stroke-width="{max(5, s * 0.09):.1f}" fill="none"/>',
        f'<path d="M{cx - wt * 0.92:.1f} {top:.1f} C{cx - wt * 0.9:.1f} {top - s * 0.75:.1f} {cx + wt * 0.9:.1f} {top - s * 0.75:.1f} '
        f'{cx + wt * 0.92:.1f} {top:.1f}" stroke="#c9a56a" stroke-width="{max(2, s * 0.045):.1f}" fill="none"/>',
        f'<path d="{body}" fill="{WOOD}"/>',
        f'<path d="M{cx - wt:.1f} {top:.1f} L{cx - wt * 0.35:.1f} {top:.1f} L{cx - wb * 0.35:.1f} {bottom:.1f} L{cx - wb:.1f} {bottom:.1f}Z" '
        f'fill="{WOOD_L}" opacity="0.6"/>',
        f'<g stroke="{WOOD_D}" stroke-width="{max(1.5, s * 0.02):.1f}">{staves}</g>',
        hoop(0.22), hoop(0.78),
        f'<path d="{body}" fill="none" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>',
        f'<ellipse cx="{cx:.1f}" cy="{top:.1f}" rx="{wt:.1f}" ry="{s * 0.12:.1f}" fill="{inner}" stroke="{ink}" stroke-width="{sw}"/>',
    ]
    if water:
        parts.append(f'<ellipse cx="{cx - wt * 0.25:.1f}" cy="{top - s * 0.02:.1f}" rx="{wt * 0.45:.1f}" ry="{s * 0.04:.1f}" '
                     f'fill="{WATER_L}" opacity="0.8"/>')
    return "\n".join(parts)


def scraper(x0, y0, x1, y1, s, sw=5, ink=INK):
    """A mason's scraper lying from its handle end (x0, y0) to its blade edge (x1, y1); s is the blade's width."""
    ang = math.degrees(math.atan2(y1 - y0, x1 - x0))
    L = math.hypot(x1 - x0, y1 - y0)
    hl = L * 0.55
    t = f'translate({x0:.1f} {y0:.1f}) rotate({ang:.1f})'
    h = s * 0.22
    return (f'<g transform="{t}">'
            f'<rect x="0" y="{-h:.1f}" width="{hl:.1f}" height="{2 * h:.1f}" rx="{h:.1f}" fill="{WOOD}" stroke="{ink}" stroke-width="{sw}"/>'
            f'<line x1="{h:.1f}" y1="{-h * 0.35:.1f}" x2="{hl - h:.1f}" y2="{-h * 0.35:.1f}" stroke="{WOOD_L}" stroke-width="{max(2, h * 0.4):.1f}" stroke-linecap="round"/>'
            f'<rect x="{hl - h * 0.2:.1f}" y="{-h * 1.2:.1f}" width="{h * 1.4:.1f}" height="{2.4 * h:.1f}" rx="{h * 0.3:.1f}" fill="{IRON}" stroke="{ink}" stroke-width="{sw * 0.8:.1f}"/>'
            f'<path d="M{hl + h:.1f} {-h * 0.8:.1f} L{L - s * 0.1:.1f} {-s / 2:.1f} L{L:.1f} {-s / 2:.1f} L{L:.1f} {s / 2:.1f} L{L - s * 0.1:.1f} {s / 2:.1f} L{hl + h:.1f} {h * 0.8:.1f}Z" '
            f'fill="#b9c0c8" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>'
            f'<path d="M{hl + h * 1.6:.1f} {-h * 0.3:.1f} L{L - s * 0.15:.1f} {-s * 0.32:.1f}" stroke="#eef2f5" stroke-width="{max(2, s * 0.07):.1f}" stroke-linecap="round"/>'
            f'</g>')


def pebble(cx, cy, r, sw=5, ink=INK):
    """A smooth, round grey stone the size of a fist."""
    return "\n".join([
        f'<path d="M{cx - r:.1f} {cy + r * 0.1:.1f} C{cx - r:.1f} {cy - r * 0.8:.1f} {cx + r * 0.9:.1f} {cy - r * 0.95:.1f} '
        f'{cx + r:.1f} {cy - r * 0.05:.1f} C{cx + r * 1.05:.1f} {cy + r * 0.7:.1f} {cx - r * 0.9:.1f} {cy + r * 0.95:.1f} {cx - r:.1f} {cy + r * 0.1:.1f}Z" '
        f'fill="{STONE}" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>',
        f'<ellipse cx="{cx - r * 0.3:.1f}" cy="{cy - r * 0.3:.1f}" rx="{r * 0.42:.1f}" ry="{r * 0.2:.1f}" fill="{STONE_L}" '
        f'transform="rotate(-15 {cx - r * 0.3:.1f} {cy - r * 0.3:.1f})"/>',
        f'<path d="M{cx + r * 0.2:.1f} {cy + r * 0.55:.1f} Q{cx + r * 0.7:.1f} {cy + r * 0.4:.1f} {cx + r * 0.8:.1f} {cy:.1f}" '
        f'stroke="{STONE_D}" stroke-width="{max(2, r * 0.1):.1f}" fill="none" stroke-linecap="round"/>',
    ])


def bird(cx, cy, s, sw=5, ink=INK):
    """A plump blue bird perched facing left, feet at (cx, cy + 0.55 s), its long tail hanging down to the right."""
    b = s
    return "\n".join([
        # the tail: three long feathers fanning down behind the perch
        *[f'<path d="M{cx + b * 0.05:.1f} {cy + b * 0.25:.1f} Q{cx + b * (0.45 + d):.1f} {cy + b * 0.6:.1f} {cx + b * (0.62 + d * 1.6):.1f} {cy + b * (1.2 - d * 0.4):.1f} '
          f'Q{cx + b * (0.5 + d * 1.2):.1f} {cy + b * (1.28 - d * 0.3):.1f} {cx + b * (0.38 + d):.1f} {cy + b * (1.16 - d * 0.2):.1f} '
          f'Q{cx + b * (0.2 + d * 0.5):.1f} {cy + b * 0.7:.1f} {cx - b * 0.12:.1f} {cy + b * 0.32:.1f}Z" fill="{c}" stroke="{ink}" '
          f'stroke-width="{sw}" stroke-linejoin="round"/>' for d, c in ((0.28, BIRD_D), (-0.1, BIRD_D), (0.1, BIRD))],
        f'<path d="M{cx + b * 0.1:.1f} {cy + b * 0.4:.1f} Q{cx + b * 0.42:.1f} {cy + b * 0.7:.1f} {cx + b * 0.62:.1f} {cy + b * 1.1:.1f}" stroke="{BIRD_L}" '
        f'stroke-width="{max(1.5, b * 0.03):.1f}" fill="none" opacity="0.8"/>',
        # body
        f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{b * 0.55:.1f}" ry="{b * 0.45:.1f}" fill="{BIRD}" stroke="{ink}" stroke-width="{sw}"/>',
        f'<path d="M{cx - b * 0.48:.1f} {cy + b * 0.05:.1f} Q{cx - b * 0.2:.1f} {cy + b * 0.55:.1f} {cx + b * 0.25:.1f} {cy + b * 0.38:.1f} '
        f'Q{cx - b * 0.05:.1f} {cy + b * 0.15:.1f} {cx - b * 0.48:.1f} {cy + b * 0.05:.1f}Z" fill="{BELLY}"/>',
        # wing
        f'<path d="M{cx - b * 0.15:.1f} {cy - b * 0.15:.1f} Q{cx + b * 0.35:.1f} {cy - b * 0.3:.1f} {cx + b * 0.6:.1f} {cy + b * 0.15:.1f} '
        f'Q{cx + b * 0.2:.1f} {cy + b * 0.2:.1f} {cx - b * 0.15:.1f} {cy - b * 0.15:.1f}Z" fill="{BIRD_D}" stroke="{ink}" '
        f'stroke-width="{sw * 0.7:.1f}" stroke-linejoin="round"/>',
        # head
        f'<circle cx="{cx - b * 0.45:.1f}" cy="{cy - b * 0.42:.1f}" r="{b * 0.3:.1f}" fill="{BIRD}" stroke="{ink}" stroke-width="{sw}"/>',
        f'<path d="M{cx - b * 0.58:.1f} {cy - b * 0.68:.1f} Q{cx - b * 0.45:.1f} {cy - b * 0.9:.1f} {cx - b * 0.3:.1f} {cy - b * 0.68:.1f}" '
        f'fill="{BIRD_L}" stroke="{ink}" stroke-width="{sw * 0.6:.1f}"/>',
        f'<path d="M{cx - b * 0.72:.1f} {cy - b * 0.47:.1f} L{cx - b * 0.98:.1f} {cy - b * 0.38:.1f} L{cx - b * 0.72:.1f} {cy - b * 0.3:.1f}Z" '
        f'fill="{BEAK}" stroke="{ink}" stroke-width="{sw * 0.6:.1f}" stroke-linejoin="round"/>',
        f'<circle cx="{cx - b * 0.52:.1f}" cy="{cy - b * 0.48:.1f}" r="{b * 0.065:.1f}" fill="{ink}"/>',
        f'<circle cx="{cx - b * 0.54:.1f}" cy="{cy - b * 0.5:.1f}" r="{b * 0.022:.1f}" fill="#fff"/>',
        # feet on the perch
        f'<path d="M{cx - b * 0.15:.1f} {cy + b * 0.4:.1f} V{cy + b * 0.55:.1f} M{cx + b * 0.1:.1f} {cy + b * 0.4:.1f} V{cy + b * 0.55:.1f}" '
        f'stroke="{BEAK}" stroke-width="{max(2, b * 0.06):.1f}" stroke-linecap="round"/>',
    ])


def leaf_path(cx, cy, s, rot=0):
    """Outline of a broad leaf pointing down, stem at the top (cx, cy - s); s is half its length."""
    d = (f'M{cx:.1f} {cy - s:.1f} C{cx + s * 0.8:.1f} {cy - s * 0.7:.1f} {cx + s * 0.75:.1f} {cy + s * 0.4:.1f} {cx:.1f} {cy + s:.1f} '
         f'C{cx - s * 0.75:.1f} {cy + s * 0.4:.1f} {cx - s * 0.8:.1f} {cy - s * 0.7:.1f} {cx:.1f} {cy - s:.1f}Z')
    return d


def leaf(cx, cy, s, rot=0, sw=5, ink=INK, marks=False):
    """The big golden leaf; with `marks`, the clue eaten into it is drawn large enough to read."""
    t = f' transform="rotate({rot} {cx:.1f} {cy:.1f})"' if rot else ""
    veins = "".join(
        f'<path d="M{cx:.1f} {cy + s * f:.1f} Q{cx + side * s * 0.3:.1f} {cy + s * (f - 0.12):.1f} {cx + side * s * 0.5:.1f} {cy + s * (f - 0.3):.1f}"/>'
        for f in (-0.45, -0.1, 0.25, 0.55) for side in (-1, 1))
    parts = [
        f'<path d="M{cx:.1f} {cy - s:.1f} L{cx:.1f} {cy - s * 1.25:.1f}" stroke="{ink}" stroke-width="{max(4, s * 0.08):.1f}" stroke-linecap="round"/>',
        f'<path d="{leaf_path(cx, cy, s)}" fill="{LEAF_GOLD}" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>',
        f'<path d="M{cx:.1f} {cy - s:.1f} C{cx - s * 0.8:.1f} {cy - s * 0.7:.1f} {cx - s * 0.75:.1f} {cy + s * 0.4:.1f} {cx:.1f} {cy + s:.1f}Z" '
        f'fill="#ecd366" opacity="0.7"/>',
    ]
    if marks:
        # the midrib only near the ends, so the marks stand clear
        parts.append(f'<path d="M{cx:.1f} {cy - s:.1f} V{cy - s * 0.72:.1f} M{cx:.1f} {cy + s * 0.72:.1f} V{cy + s * 0.9:.1f}" '
                     f'stroke="{LEAF_GOLD_D}" stroke-width="{max(2, s * 0.04):.1f}"/>')
    else:
        parts.append(f'<line x1="{cx:.1f}" y1="{cy - s:.1f}" x2="{cx:.1f}" y2="{cy + s * 0.9:.1f}" stroke="{LEAF_GOLD_D}" stroke-width="{max(2, s * 0.04):.1f}"/>')
    if not marks:
        parts.append(f'<g stroke="{LEAF_GOLD_D}" stroke-width="{max(1.5, s * 0.025):.1f}" fill="none">{veins}</g>')
    return f'<g{t}>' + "\n".join(parts) + "</g>"


def brass_key(cx, cy, s, rot=0, sw=5, ink=INK):
    """An old bronze key, bow at the left, about 4 s long."""
    x0 = cx - s * 2
    t = f' transform="rotate({rot} {cx:.1f} {cy:.1f})"' if rot else ""
    return (f'<g{t}>'
            f'<path d="M{x0 + s * 1.2:.1f} {cy - s * 0.2:.1f} H{x0 + s * 4:.1f} V{cy + s * 0.2:.1f} H{x0 + s * 3.7:.1f} V{cy + s * 0.75:.1f} '
            f'H{x0 + s * 3.3:.1f} V{cy + s * 0.2:.1f} H{x0 + s * 3.05:.1f} V{cy + s * 0.55:.1f} H{x0 + s * 2.7:.1f} V{cy + s * 0.2:.1f} H{x0 + s * 1.2:.1f}Z" '
            f'fill="{BRONZE}" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>'
            f'<circle cx="{x0 + s * 0.75:.1f}" cy="{cy:.1f}" r="{s * 0.75:.1f}" fill="{BRONZE}" stroke="{ink}" stroke-width="{sw}"/>'
            f'<circle cx="{x0 + s * 0.75:.1f}" cy="{cy:.1f}" r="{s * 0.3:.1f}" fill="{WOOD_D}" stroke="{ink}" stroke-width="{sw * 0.7:.1f}"/>'
            f'<path d="M{x0 + s * 0.3:.1f} {cy - s * 0.35:.1f} Q{x0 + s * 0.55:.1f} {cy - s * 0.65:.1f} {x0 + s * 1.0:.1f} {cy - s * 0.6:.1f}" '
            f'stroke="{BRONZE_L}" stroke-width="{max(2, s * 0.13):.1f}" fill="none" stroke-linecap="round"/>'
            f'<line x1="{x0 + s * 1.5:.1f}" y1="{cy - s * 0.05:.1f}" x2="{x0 + s * 3.8:.1f}" y2="{cy - s * 0.05:.1f}" stroke="{BRONZE_L}" '
            f'stroke-width="{max(1.5, s * 0.08):.1f}"/>'
            f'</g>')


def cup(cx, cy, s, with_key=False, sw=5, ink=INK):
    """The bronze key cup on its wall bracket; cy is the cup's rim, s its width. With the key standing in it."""
    w = s / 2
    parts = [
        f'<rect x="{cx - s * 0.14:.1f}" y="{cy + s * 0.5:.1f}" width="{s * 0.28:.1f}" height="{s * 0.5:.1f}" fill="{BRONZE_D}" stroke="{ink}" stroke-width="{sw * 0.8:.1f}"/>',
        f'<path d="M{cx - w * 1.15:.1f} {cy + s * 1.0:.1f} H{cx + w * 1.15:.1f} L{cx + w * 0.9:.1f} {cy + s * 1.12:.1f} H{cx - w * 0.9:.1f}Z" '
        f'fill="{BRONZE_D}" stroke="{ink}" stroke-width="{sw * 0.8:.1f}" stroke-linejoin="round"/>',
    ]
    parts += [
        f'<path d="M{cx - w:.1f} {cy:.1f} Q{cx - w:.1f} {cy + s * 0.6:.1f} {cx:.1f} {cy + s * 0.6:.1f} Q{cx + w:.1f} {cy + s * 0.6:.1f} {cx + w:.1f} {cy:.1f}Z" '
        f'fill="{BRONZE}" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>',
        f'<path d="M{cx - w * 0.7:.1f} {cy + s * 0.1:.1f} Q{cx - w * 0.65:.1f} {cy + s * 0.4:.1f} {cx - w * 0.2:.1f} {cy + s * 0.5:.1f}" '
        f'stroke="{BRONZE_L}" stroke-width="{max(2, s * 0.06):.1f}" fill="none" stroke-linecap="round"/>',
        f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{w:.1f}" ry="{s * 0.1:.1f}" fill="{BRONZE_D}" stroke="{ink}" stroke-width="{sw * 0.8:.1f}"/>',
    ]
    # the keyhole on the cup's front, in its plate: the key goes in there
    kx, ky = cx, cy + s * 0.3
    parts.append(f'<ellipse cx="{kx:.1f}" cy="{ky:.1f}" rx="{s * 0.12:.1f}" ry="{s * 0.16:.1f}" fill="{BRONZE_L}" stroke="{ink}" stroke-width="{sw * 0.6:.1f}"/>')
    if with_key:
        # the key stands in the keyhole, its bow turned out to the side
        parts.append(f'<circle cx="{kx:.1f}" cy="{ky - s * 0.03:.1f}" r="{s * 0.045:.1f}" fill="{ink}"/>'
                     f'<rect x="{kx:.1f}" y="{ky - s * 0.07:.1f}" width="{s * 0.3:.1f}" height="{s * 0.08:.1f}" fill="{BRONZE}" stroke="{ink}" stroke-width="{sw * 0.6:.1f}"/>'
                     f'<circle cx="{kx + s * 0.42:.1f}" cy="{ky - s * 0.03:.1f}" r="{s * 0.14:.1f}" fill="{BRONZE}" stroke="{ink}" stroke-width="{sw * 0.8:.1f}"/>'
                     f'<circle cx="{kx + s * 0.42:.1f}" cy="{ky - s * 0.03:.1f}" r="{s * 0.055:.1f}" fill="{WOOD_D}"/>')
    else:
        parts.append(f'<circle cx="{kx:.1f}" cy="{ky - s * 0.04:.1f}" r="{s * 0.04:.1f}" fill="{ink}"/>'
                     f'<path d="M{kx - s * 0.025:.1f} {ky - s * 0.02:.1f} L{kx - s * 0.05:.1f} {ky + s * 0.09:.1f} H{kx + s * 0.05:.1f} L{kx + s * 0.025:.1f} {ky - s * 0.02:.1f}Z" fill="{ink}"/>')
    return "\n".join(parts)


def slingshot(cx, cy, s, state="loose", sw=5, ink=INK):
    """A forked wooden slingshot, fork up, handle down; s is its height. state: loose (the band hangs from one prong),
    ready (band tied to both prongs), loaded (a stone in the pouch, pulled back)."""
    top = cy - s / 2
    w = s * 0.32
    fork = (f'M{cx - s * 0.06:.1f} {cy + s / 2:.1f} L{cx - s * 0.06:.1f} {cy + s * 0.05:.1f} '
            f'Q{cx - w * 1.1:.1f} {cy - s * 0.05:.1f} {cx - w:.1f} {top:.1f} L{cx - w + s * 0.12:.1f} {top:.1f} '
            f'Q{cx - w * 0.4:.1f} {cy - s * 0.08:.1f} {cx:.1f} {cy - s * 0.05:.1f} '
            f'Q{cx + w * 0.4:.1f} {cy - s * 0.08:.1f} {cx + w - s * 0.12:.1f} {top:.1f} L{cx + w:.1f} {top:.1f} '
            f'Q{cx + w * 1.1:.1f} {cy - s * 0.05:.1f} {cx + s * 0.06:.1f} {cy + s * 0.05:.1f} L{cx + s * 0.06:.1f} {cy + s / 2:.1f}Z')
    lx, rx, py = cx - w + s * 0.06, cx + w - s * 0.06, top + s * 0.05
    bw = max(3, s * 0.025)
    parts = []
    if state == "loose":
        parts.append(f'<path d="M{lx:.1f} {py:.1f} Q{lx - s * 0.05:.1f} {cy + s * 0.1:.1f} {lx + s * 0.05:.1f} {cy + s * 0.25:.1f}" '
                     f'stroke="{RUBBER}" stroke-width="{bw:.1f}" fill="none" stroke-linecap="round"/>')
        parts.append(f'<rect x="{lx - s * 0.02:.1f}" y="{cy + s * 0.24:.1f}" width="{s * 0.14:.1f}" height="{s * 0.07:.1f}" rx="{s * 0.02:.1f}" '
                     f'fill="{WOOD_D}" stroke="{ink}" stroke-width="{sw * 0.6:.1f}"/>')
    parts.append(f'<path d="{fork}" fill="{WOOD}" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>')
    parts.append(f'<path d="M{cx - s * 0.02:.1f} {cy + s * 0.45:.1f} V{cy + s * 0.1:.1f}" stroke="{WOOD_L}" stroke-width="{max(2, s * 0.02):.1f}"/>')
    parts.append(f'<rect x="{cx - s * 0.075:.1f}" y="{cy + s * 0.2:.1f}" width="{s * 0.15:.1f}" height="{s * 0.22:.1f}" rx="{s * 0.02:.1f}" '
                 f'fill="{RUBBER}" stroke="{ink}" stroke-width="{sw * 0.7:.1f}"/>')
    if state in ("ready", "loaded"):
        pull = s * (0.32 if state == "loaded" else 0.12)
        px = cx
        pyy = py + pull
        parts.append(f'<path d="M{lx:.1f} {py:.1f} L{px - s * 0.06:.1f} {pyy:.1f} M{rx:.1f} {py:.1f} L{px + s * 0.06:.1f} {pyy:.1f}" '
                     f'stroke="{RUBBER}" stroke-width="{bw:.1f}" stroke-linecap="round"/>')
        if state == "loaded":
            parts.append(pebble(px, pyy, s * 0.1, sw=sw * 0.7, ink=ink))
        parts.append(f'<path d="M{px - s * 0.09:.1f} {pyy - s * 0.01:.1f} Q{px:.1f} {pyy + s * 0.07:.1f} {px + s * 0.09:.1f} {pyy - s * 0.01:.1f}" '
                     f'stroke="{WOOD_D}" stroke-width="{max(4, s * 0.035):.1f}" fill="none" stroke-linecap="round"/>')
    for x in (lx, rx):
        parts.append(f'<rect x="{x - s * 0.045:.1f}" y="{py - s * 0.015:.1f}" width="{s * 0.09:.1f}" height="{s * 0.05:.1f}" fill="{RUBBER}" '
                     f'stroke="{ink}" stroke-width="{sw * 0.5:.1f}"/>')
    return "\n".join(parts)


def chest_plate_rect(x, y, w, h):
    """Where chest_closed draws the box's bronze lock plate."""
    pw, ph = w * 0.2, h * 0.36
    return [x + w / 2 - pw / 2, y + h * 0.3 - ph * 0.25, pw, ph]


def chest_plate_undone(x, y, w, h, sw=5, ink=INK):
    """The box's lock plate once its pieces are set: its six sockets lit green, so a tap opens the lid at once."""
    out = f'<rect x="{x:.1f}" y="{y:.1f}" width="{w:.1f}" height="{h:.1f}" rx="{w * 0.1:.1f}" fill="{BRONZE}" stroke="{ink}" stroke-width="{sw * 0.8:.1f}"/>'
    for r in range(2):
        for c in range(3):
            out += (f'<circle cx="{x + w * (0.22 + 0.28 * c):.1f}" cy="{y + h * (0.32 + 0.36 * r):.1f}" r="{w * 0.09:.1f}" fill="#5ad06a" '
                    f'stroke="{ink}" stroke-width="{max(1, sw * 0.3):.1f}"/>')
    return out


def chest_closed(x, y, w, h, sw=5, ink=INK, plate=True):
    """The wooden box, front view: lid from y to y + 0.3 h, body below; a bronze lock plate on the front."""
    lid = h * 0.3
    parts = [
        f'<rect x="{x:.1f}" y="{y + lid:.1f}" width="{w:.1f}" height="{h - lid:.1f}" fill="{WOOD}" stroke="{ink}" stroke-width="{sw}"/>',
        f'<path d="M{x:.1f} {y + lid:.1f} V{y + lid * 0.5:.1f} Q{x + w / 2:.1f} {y - lid * 0.4:.1f} {x + w:.1f} {y + lid * 0.5:.1f} V{y + lid:.1f}Z" '
        f'fill="{WOOD_L}" stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>',
        f'<g stroke="{WOOD_D}" stroke-width="{max(1.5, h * 0.012):.1f}">'
        + "".join(f'<line x1="{x + 4:.1f}" y1="{y + lid + (h - lid) * f:.1f}" x2="{x + w - 4:.1f}" y2="{y + lid + (h - lid) * f:.1f}"/>' for f in (0.33, 0.66))
        + '</g>',
    ]
    for fx in (0.12, 0.88):
        bx = x + w * fx
        parts.append(f'<rect x="{bx - w * 0.04:.1f}" y="{y + lid * 0.3:.1f}" width="{w * 0.08:.1f}" height="{h - lid * 0.3:.1f}" fill="{IRON}" '
                     f'stroke="{ink}" stroke-width="{sw * 0.6:.1f}"/>')
    if plate:
        pw, ph = w * 0.2, h * 0.36
        px, py = x + w / 2 - pw / 2, y + lid - ph * 0.25
        parts.append(f'<rect x="{px:.1f}" y="{py:.1f}" width="{pw:.1f}" height="{ph:.1f}" rx="{pw * 0.1:.1f}" fill="{BRONZE}" stroke="{ink}" stroke-width="{sw * 0.8:.1f}"/>')
        # six little sockets, the lock's three-by-two
        for r in range(2):
            for c in range(3):
                parts.append(f'<circle cx="{px + pw * (0.22 + 0.28 * c):.1f}" cy="{py + ph * (0.32 + 0.36 * r):.1f}" r="{pw * 0.09:.1f}" fill="{BRONZE_D}"/>')
    return "\n".join(parts)


def terracotta_pot(cx, bottom, s, sw=5, ink=INK):
    """A big clay planter with a round shrub in it; s is its width."""
    top = bottom - s * 0.85
    parts = [
        # the shrub
        *[f'<circle cx="{cx + s * dx:.1f}" cy="{top - s * dy:.1f}" r="{s * r:.1f}" fill="{c}"/>'
          for dx, dy, r, c in [(-0.28, 0.15, 0.26, FOLIAGE_D), (0.28, 0.12, 0.26, FOLIAGE_D), (0, 0.35, 0.3, FOLIAGE),
                               (-0.12, 0.2, 0.24, FOLIAGE), (0.2, 0.28, 0.22, FOLIAGE_L), (-0.22, 0.36, 0.15, FOLIAGE_L)]],
        f'<path d="M{cx - s * 0.5:.1f} {top:.1f} H{cx + s * 0.5:.1f} L{cx + s * 0.36:.1f} {bottom:.1f} H{cx - s * 0.36:.1f}Z" fill="{CLAY}" '
        f'stroke="{ink}" stroke-width="{sw}" stroke-linejoin="round"/>',
        f'<path d="M{cx - s * 0.5:.1f} {top:.1f} H{cx - s * 0.2:.1f} L{cx - s * 0.16:.1f} {bottom:.1f} H{cx - s * 0.36:.1f}Z" fill="{CLAY_L}" opacity="0.6"/>',
        f'<rect x="{cx - s * 0.56:.1f}" y="{top - s * 0.02:.1f}" width="{s * 1.12:.1f}" height="{s * 0.14:.1f}" rx="{s * 0.03:.1f}" fill="{CLAY_L}" '
        f'stroke="{ink}" stroke-width="{sw}"/>',
        f'<path d="M{cx - s * 0.42:.1f} {top + s * 0.4:.1f} H{cx + s * 0.42:.1f}" stroke="{CLAY_D}" stroke-width="{max(2, s * 0.025):.1f}"/>',
    ]
    return "\n".join(parts)


def tile_face(x, y, w, h, state, sw=5, ink=INK):
    """A square paving tile seen from above: 'muddy' (caked with mud), 'clean' (the clue cut into it)."""
    parts = [f'<rect x="{x:.1f}" y="{y:.1f}" width="{w:.1f}" height="{h:.1f}" rx="{w * 0.04:.1f}" fill="{PAVE}" stroke="{ink}" stroke-width="{sw}"/>',
             f'<rect x="{x + w * 0.05:.1f}" y="{y + h * 0.05:.1f}" width="{w * 0.9:.1f}" height="{h * 0.9:.1f}" rx="{w * 0.03:.1f}" fill="{PAVE_L}" opacity="0.5"/>']
    if state == "clean":
        parts.append(clue_row(x + w / 2, y + h / 2, w * 0.9, [("x", 0), ("disc", 0), ("x", 0)]))
        parts.append(f'<path d="M{x + w * 0.1:.1f} {y + h * 0.9:.1f} L{x + w * 0.25:.1f} {y + h * 0.8:.1f}" stroke="{PAVE_D}" stroke-width="{max(2, w * 0.012):.1f}"/>')
    else:
        parts.append(clue_row(x + w / 2, y + h / 2, w * 0.9, [("x", 0), ("disc", 0), ("x", 0)], faint=True))
        blobs = [(0.3, 0.35, 0.28, 0.22), (0.65, 0.4, 0.3, 0.26), (0.45, 0.68, 0.36, 0.22), (0.2, 0.72, 0.18, 0.16),
                 (0.8, 0.72, 0.16, 0.2), (0.5, 0.2, 0.3, 0.12)]
        for bx, by, rx, ry in blobs:
            parts.append(f'<ellipse cx="{x + w * bx:.1f}" cy="{y + h * by:.1f}" rx="{w * rx:.1f}" ry="{h * ry:.1f}" fill="{MUD}"/>')
        for bx, by, rx, ry in blobs[:4]:
            parts.append(f'<ellipse cx="{x + w * (bx - 0.04):.1f}" cy="{y + h * (by - 0.04):.1f}" rx="{w * rx * 0.4:.1f}" ry="{h * ry * 0.35:.1f}" fill="{MUD_D}" opacity="0.6"/>')
    return "\n".join(parts)


def clue_row(cx, cy, width, cells, faint=False, ink=CARVE):
    """Three marks of the lock in a row, as its pieces must stand: ("x", _) a lever turned to an x, ("plus", _) one
    left upright, ("disc", n) a round piece grown n steps (n dots under it)."""
    step = width / 3
    out = []
    op = ' opacity="0.35"' if faint else ""
    for i, (kind, n) in enumerate(cells):
        x = cx + (i - 1) * step
        s = step * 0.3
        if kind in ("x", "plus"):
            out.append(cross(x, cy - step * 0.05, s, s * 0.38, ink, ink=ink, sw=1, rot=45 if kind == "x" else 0))
        else:
            out.append(f'<circle cx="{x:.1f}" cy="{cy - step * 0.05:.1f}" r="{s * 0.85:.1f}" fill="none" stroke="{ink}" stroke-width="{s * 0.2:.1f}"/>'
                       f'<circle cx="{x:.1f}" cy="{cy - step * 0.05:.1f}" r="{s * 0.25:.1f}" fill="{ink}"/>')
            out.append(pips(x, cy + step * 0.4, n, s * 0.22, s * 0.56, fill=ink))
    return f'<g{op}>' + "".join(out) + "</g>"
