"""The statue hall's things, each drawn once in a 200x200 box and placed where a view, an item or a close-up shows it:
the chests and their lifted lids, the carved digits and plaques, the candle, the bow and the arrow, the stick, the
stone, the axe, the gem, the rope, the statuette, the small box and the key."""
from look import *  # noqa: F401,F403


def chest(x, y, w, h, open_=False, inside="", lid_art=""):
    """A wooden chest seen straight on; open: the lid stands up showing its inside."""
    lid_h = h * 0.3
    out = f'<g id="chest"><ellipse cx="{x + w / 2}" cy="{y + h + 8}" rx="{w * 0.55}" ry="18" fill="#000" opacity="0.3"/>'
    if open_:
        out += (f'<rect x="{x}" y="{y - h * 0.55}" width="{w}" height="{h * 0.55}" fill="{WOOD2}" {OL}/>'
                f'<rect x="{x + 20}" y="{y - h * 0.55 + 16}" width="{w - 40}" height="{h * 0.55 - 32}" fill="#4a2e1b"/>{lid_art}'
                f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {OL}/>'
                f'<rect x="{x + 24}" y="{y + 8}" width="{w - 48}" height="{h * 0.45}" fill="#2e1c10"/>{inside}')
    else:
        out += (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {OL}/>'
                f'<rect x="{x}" y="{y}" width="{w}" height="{lid_h}" fill="#9a6a40" {OL}/>'
                f'<rect x="{x + w / 2 - w * 0.06}" y="{y + lid_h - 10}" width="{w * 0.12}" height="{h * 0.28}" rx="6" fill="{BRASS}" {OL}/>')
    return out + (f'<rect x="{x + w * 0.08}" y="{y}" width="{w * 0.06}" height="{h}" fill="{BRASS}" opacity="0.8"/>'
                  f'<rect x="{x + w * 0.86}" y="{y}" width="{w * 0.06}" height="{h}" fill="{BRASS}" opacity="0.8"/></g>')


def lifted_lid(x, y, w, h):
    """An unlocked chest's lid lifted off its rim, the clasp hanging open from it and the dark inside under it; drawn
    over the shut chest at (x, y, w, h), in the rectangle L.lifted_rect of it."""
    lid_h, d = h * 0.3, h * 0.18
    rx, ry = L.lifted_rect((x, y, w, h))[:2]
    out = (f'<rect x="{x}" y="{y}" width="{w}" height="{h * 0.6}" fill="{WOOD}" {OL}/>'
           f'<rect x="{x + 6}" y="{y - 2}" width="{w - 12}" height="{d + 10}" fill="#2e1c10"/>'
           f'<rect x="{x}" y="{y - d}" width="{w}" height="{lid_h}" fill="#9a6a40" {OL}/>'
           f'<rect x="{x + w / 2 - w * 0.06}" y="{y - d + lid_h - 10}" width="{w * 0.12}" height="{h * 0.18}" rx="6" fill="{BRASS}" {OL}/>'
           f'<rect x="{x + w * 0.08}" y="{y - d}" width="{w * 0.06}" height="{h * 0.6 + d}" fill="{BRASS}" opacity="0.8"/>'
           f'<rect x="{x + w * 0.86}" y="{y - d}" width="{w * 0.06}" height="{h * 0.6 + d}" fill="{BRASS}" opacity="0.8"/>')
    return f'<g transform="translate({-rx},{-ry})">{out}</g>'


def digit(x, y, c, size, color=INK):
    """One digit as the locks and clues draw it; the zero carries a slash so that it never reads as the letter O."""
    out = f'<text x="{x}" y="{y}" {FONT} font-size="{size}" font-weight="bold" fill="{color}" text-anchor="middle">{c}</text>'
    if c == "0":
        out += (f'<line x1="{x - size * 0.17:.1f}" y1="{y - size * 0.12:.1f}" x2="{x + size * 0.17:.1f}" y2="{y - size * 0.6:.1f}" '
                f'stroke="{color}" stroke-width="{size * 0.1:.1f}" stroke-linecap="round"/>')
    return out


def digits_row(x, y, text, size=64, step=90, color=INK):
    return "".join(digit(x + i * step, y, c, size, color) for i, c in enumerate(text))


def plaque(x, y, w, h, body):
    return f'<g id="plaque"><rect x="{x}" y="{y}" width="{w}" height="{h}" rx="10" fill="#cfc6b0" stroke="#3a3036" stroke-width="4"/>{body}</g>'


# Items (200x200) -----------------------------------------------------------------------------------------------
def candle(s=1.0, lit=True):
    return (f'<g id="candle"><rect x="70" y="60" width="60" height="120" rx="6" fill="#f1e6c8" {OL}/>'
            f'<ellipse cx="100" cy="180" rx="60" ry="14" fill="{BRASS}" {OL}/>'
            + (f'<circle cx="100" cy="40" r="34" fill="url(#glow)"/><path d="M100 18 Q114 40 100 56 Q86 40 100 18Z" fill="#ffb43a" {OL}/>' if lit else "")
            + '</g>')


def bow(strung=False):
    return (f'<g id="bow"><path d="M60 20 Q150 100 60 180" fill="none" stroke="{INK}" stroke-width="20" stroke-linecap="round"/>'
            f'<path d="M60 20 Q150 100 60 180" fill="none" stroke="{WOOD}" stroke-width="11" stroke-linecap="round"/>'
            f'<line x1="60" y1="20" x2="60" y2="180" stroke="#eee" stroke-width="3"/>'
            + (arrow_shape(30, 100, 190, 100, 1) if strung else "") + '</g>')


def arrow_shape(x1, y1, x2, y2, n=3):
    out = ""
    for i in range(n):
        dy = (i - (n - 1) / 2) * 34
        out += (f'<line x1="{x1}" y1="{y1 + dy}" x2="{x2 - 20}" y2="{y2 + dy}" stroke="{INK}" stroke-width="11"/>'
                f'<line x1="{x1}" y1="{y1 + dy}" x2="{x2 - 20}" y2="{y2 + dy}" stroke="{WOOD}" stroke-width="5"/>'
                f'<polygon points="{x2},{y2 + dy} {x2 - 30},{y2 + dy - 13} {x2 - 30},{y2 + dy + 13}" fill="#b8bcc4" {OL}/>'
                f'<polygon points="{x1},{y1 + dy} {x1 + 24},{y1 + dy - 12} {x1 + 34},{y1 + dy} {x1 + 24},{y1 + dy + 12}" fill="#c8463c" stroke="{INK}" stroke-width="3"/>')
    return out


def stick_shape():
    return f'<g id="stick"><rect x="88" y="10" width="24" height="180" rx="10" fill="{WOOD}" {OL}/></g>'


def stone_shape(x=100, y=110, r=55):
    return f'<g id="stone"><path d="M{x - r} {y + 10} Q{x - r + 10} {y - r} {x} {y - r + 6} Q{x + r} {y - r + 10} {x + r} {y + 6} Q{x + r - 10} {y + r - 10} {x} {y + r - 14} Q{x - r + 6} {y + r - 6} {x - r} {y + 10}Z" fill="{STONE}" {OL}/><path d="M{x - 20} {y - 20} L{x + 10} {y - 30}" stroke="#e0dcd4" stroke-width="6" stroke-linecap="round"/></g>'


def axe_shape():
    return (f'<g id="axe">{stick_shape()}<path d="M100 40 L30 20 Q10 60 30 100 L100 80Z" fill="{STONE}" {OL}/>'
            f'<path d="M92 36 L112 44 M92 56 L112 64 M92 76 L112 84" stroke="#c9a46a" stroke-width="7"/></g>')


def gem_shape(x=100, y=100, r=60):
    return (f'<g id="gem"><polygon points="{x},{y - r} {x + r},{y - r * 0.2} {x + r * 0.6},{y + r} {x - r * 0.6},{y + r} {x - r},{y - r * 0.2}" fill="{GEM}" {OL}/>'
            f'<polygon points="{x},{y - r * 0.6} {x + r * 0.4},{y - r * 0.1} {x},{y + r * 0.5} {x - r * 0.4},{y - r * 0.1}" fill="#9ae6f6"/></g>')


def rope_shape():
    """A hank of rope: loops hanging from one tied top, each with its twist, and the loose end."""
    out = '<g id="rope">'
    tail = "M112 40 Q150 90 128 130 Q112 160 138 186"
    out += (f'<path d="{tail}" fill="none" stroke="{INK}" stroke-width="18" stroke-linecap="round"/>'
            f'<path d="{tail}" fill="none" stroke="#c9a46a" stroke-width="10" stroke-linecap="round"/>')
    for rx, ry, dx in ((62, 66, -10), (50, 74, 4), (40, 80, -2)):
        d = f"M{100 + dx} 34 C{100 + dx - rx * 1.3} {34 + ry * 0.2} {100 + dx - rx * 1.2} {34 + ry * 2} {100 + dx} {34 + ry * 2} " \
            f"C{100 + dx + rx * 1.2} {34 + ry * 2} {100 + dx + rx * 1.3} {34 + ry * 0.2} {100 + dx} 34"
        out += (f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="20"/>'
                f'<path d="{d}" fill="none" stroke="#c9a46a" stroke-width="12"/>'
                f'<path d="{d}" fill="none" stroke="#8a6a3a" stroke-width="12" stroke-dasharray="3 10"/>')
    return out + f'<rect x="84" y="22" width="34" height="26" rx="6" fill="#b8904f" {OL}/></g>'


def statuette(lit=False):
    """The statuette; lit by the candle its body shows three, one and two notches."""
    # in the dark only faint, evenly spaced scratches show: something is cut there, but not how it is grouped
    marks = "".join(f'<rect x="{72 + i * 10}" y="104" width="4" height="36" fill="#7a6b4f" stroke="none"/>' for i in range(6))
    if lit:
        groups = [(70, 3), (100, 1), (124, 2)]
        marks = "".join(f'<rect x="{x + i * 8}" y="100" width="5" height="44" fill="{GLOW}" stroke="{INK}" stroke-width="1"/>'
                        for x, n in groups for i in range(n))
    glow = '<circle cx="100" cy="100" r="95" fill="url(#glow)"/>' if lit else ""
    return (f'<g id="statuette">{glow}<circle cx="100" cy="40" r="24" fill="#8c7b5a" {OL}/>'
            f'<path d="M70 70 L130 70 L145 170 L55 170Z" fill="#8c7b5a" {OL}/><rect x="45" y="168" width="110" height="20" fill="#5d513d" {OL}/>'
            f'{marks}</g>')


def box_small(cut=False):
    out = (f'<g id="casket"><rect x="30" y="70" width="140" height="100" fill="#5b4a6a" {OL}/>'
           f'<rect x="30" y="50" width="140" height="34" fill="#6e5b80" {OL}/><circle cx="100" cy="110" r="14" fill="{BRASS}" {OL}/>')
    if cut:
        out += f'<path d="M40 60 L95 120 L85 175" fill="none" stroke="{INK}" stroke-width="8"/>'
    return out + '</g>'


def key_shape():
    return (f'<g id="key"><circle cx="60" cy="100" r="38" fill="none" stroke="{INK}" stroke-width="24"/>'
            f'<circle cx="60" cy="100" r="38" fill="none" stroke="{BRASS}" stroke-width="14"/>'
            f'<rect x="96" y="90" width="94" height="20" fill="{BRASS}" {OL}/><rect x="160" y="108" width="16" height="34" fill="{BRASS}" {OL}/>'
            f'<rect x="136" y="108" width="14" height="26" fill="{BRASS}" {OL}/></g>')
