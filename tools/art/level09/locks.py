"""The box's lock: the plate with its six sockets ("I0021", and "I0021B" with the button pressed) and the two kinds
of piece. The levers show a cross: upright (+) or turned an eighth (x). The round pieces grow a step at each tap and
show their step as the clues count it: a round mark with as many dots under it ("Puzzles/disc9", one face a step)."""
from look import *
import layout as L


PANEL = (90, 30, 940, 570)


def plate():
    x, y, w, h = PANEL
    rivets = "".join(f'<circle cx="{cx}" cy="{cy}" r="9" fill="{BRONZE_L}" stroke="{BRONZE_D}" stroke-width="3"/>'
                     for cx in (x + 26, x + w - 26) for cy in (y + 26, y + h - 26))
    return (f'<rect width="1280" height="720" fill="{WOOD_D}"/>'
            + "".join(f'<rect x="0" y="{yy}" width="1280" height="6" fill="{WOOD}" opacity="0.5"/>' for yy in range(20, 720, 64))
            + f'<rect x="{x + 8}" y="{y + 12}" width="{w}" height="{h}" rx="30" fill="#000" opacity="0.3"/>'
            f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="30" fill="url(#l_bronze)" stroke="{INK}" stroke-width="6"/>'
            f'<rect x="{x + 18}" y="{y + 18}" width="{w - 36}" height="{h - 36}" rx="20" fill="none" stroke="{BRONZE_D}" stroke-width="4"/>'
            f'<line x1="{x + 30}" y1="{(L.LOCK_ROWS[0] + L.LOCK_ROWS[1]) / 2}" x2="{x + w - 30}" y2="{(L.LOCK_ROWS[0] + L.LOCK_ROWS[1]) / 2}" '
            f'stroke="{BRONZE_D}" stroke-width="3" stroke-dasharray="14 10"/>' + rivets)


def row_icons():
    """Which clue tells which row: the stone tile the top row, the leaf the bottom row."""
    tx, ty = 160, L.LOCK_ROWS[0]
    tile = (f'<rect x="{tx - 40}" y="{ty - 40}" width="80" height="80" rx="6" fill="{PAVE}" stroke="{INK}" stroke-width="4"/>'
            f'<rect x="{tx - 34}" y="{ty - 34}" width="68" height="68" rx="4" fill="{PAVE_L}" opacity="0.5"/>'
            f'<path d="M{tx - 26} {ty + 24} l14 -10 M{tx + 10} {ty - 30} l-6 14" stroke="{PAVE_D}" stroke-width="3"/>')
    lx, ly = 160, L.LOCK_ROWS[1]
    lf = (f'<path d="M{lx} {ly - 46} L{lx} {ly - 54}" stroke="{INK}" stroke-width="5" stroke-linecap="round"/>'
          f'<path d="M{lx} {ly - 46} C{lx + 34} {ly - 34} {lx + 32} {ly + 18} {lx} {ly + 44} C{lx - 32} {ly + 18} {lx - 34} {ly - 34} {lx} {ly - 46}Z" '
          f'fill="{LEAF_GOLD}" stroke="{INK}" stroke-width="4"/>'
          f'<line x1="{lx}" y1="{ly - 44}" x2="{lx}" y2="{ly + 38}" stroke="{LEAF_GOLD_D}" stroke-width="3"/>')
    return tile + lf


def sockets():
    out = []
    for i in range(6):
        cx, cy = L.LOCK_COLS[i % 3], L.LOCK_ROWS[i // 3]
        if i in L.DISC_POSITIONS:
            r0 = L.DISC_SIZE / 2 * 0.96
            out.append(f'<circle cx="{cx}" cy="{cy}" r="{r0 * 1.2 + 12:.1f}" fill="{BRONZE_D}" stroke="{INK}" stroke-width="4"/>')
            out.append(f'<circle cx="{cx}" cy="{cy}" r="{r0 * 1.2 + 4:.1f}" fill="#3e2e14"/>')
        else:
            out.append(f'<circle cx="{cx}" cy="{cy}" r="{L.LEVER_SIZE / 2 + 10}" fill="{BRONZE_D}" stroke="{INK}" stroke-width="4"/>')
            out.append(f'<circle cx="{cx}" cy="{cy}" r="{L.LEVER_SIZE / 2 + 2}" fill="#3e2e14"/>')
            # marks on the rim: the upright and the turned positions
            for a in range(0, 360, 45):
                ra = math.radians(a)
                r1, r2 = L.LEVER_SIZE / 2 + 2, L.LEVER_SIZE / 2 + 9
                out.append(f'<line x1="{cx + r1 * math.cos(ra):.1f}" y1="{cy + r1 * math.sin(ra):.1f}" x2="{cx + r2 * math.cos(ra):.1f}" '
                           f'y2="{cy + r2 * math.sin(ra):.1f}" stroke="{BRONZE_L}" stroke-width="3"/>')
    return "".join(out)


def button(pressed):
    x, y, w, h = L.UNLOCK
    cx, cy = x + w / 2, y + h / 2
    r = 78 if not pressed else 72
    dy = 0 if not pressed else 5
    face = BRONZE if not pressed else BRONZE_D
    lock = (f'<rect x="{cx - 26}" y="{cy + dy - 8}" width="52" height="42" rx="6" fill="{INK}"/>'
            f'<path d="M{cx - 16} {cy + dy - 8} V{cy + dy - 22} Q{cx - 16} {cy + dy - 42} {cx} {cy + dy - 42} Q{cx + 16} {cy + dy - 42} {cx + 16} {cy + dy - 22}" '
            f'stroke="{INK}" stroke-width="8" fill="none"/>'
            f'<circle cx="{cx}" cy="{cy + dy + 10}" r="6" fill="{face}"/>')
    return (f'<circle cx="{cx}" cy="{cy + 6}" r="86" fill="#000" opacity="0.35"/>'
            f'<circle cx="{cx}" cy="{cy}" r="86" fill="{BRONZE_D}" stroke="{INK}" stroke-width="6"/>'
            f'<circle cx="{cx}" cy="{cy + dy}" r="{r}" fill="{face}" stroke="{INK}" stroke-width="4"/>'
            + ("" if pressed else f'<path d="M{cx - 50} {cy - 40} Q{cx - 20} {cy - 66} {cx + 20} {cy - 62}" stroke="{BRONZE_L}" stroke-width="8" fill="none" stroke-linecap="round"/>')
            + lock)


def lock_view(pressed):
    defs = lin("l_bronze", 0, 30, 0, 600, (0, BRONZE_L), (1, BRONZE), user=True)
    body = "\n".join([g("plate", plate()), g("rows", row_icons()), g("sockets", sockets()), g("button", button(pressed))])
    return svg(1280, 720, body, defs, comment="The box's lock: six pieces, a stone tile marks the top row, a leaf the bottom one.")


def lever_piece():
    s = L.LEVER_SIZE
    c = s / 2
    body = (f'<circle cx="{c}" cy="{c}" r="{c - 4}" fill="{BRONZE_D}" stroke="{INK}" stroke-width="5"/>'
            f'<circle cx="{c}" cy="{c}" r="{c - 16}" fill="{BRONZE}"/>'
            + cross(c, c, c - 22, 34, BRONZE_L, sw=5)
            + f'<circle cx="{c}" cy="{c}" r="12" fill="{BRONZE_D}" stroke="{INK}" stroke-width="3"/>')
    return svg(s, s, g("lever", body))


def disc_piece(step):
    """A round piece at `step`: a stone face with the clues' round mark and `step` dots under it."""
    s = L.DISC_SIZE
    c = s / 2
    r = c * 0.96 - 2.5
    face = (f'<circle cx="{c}" cy="{c}" r="{r:.1f}" fill="{STONE_L}" stroke="{INK}" stroke-width="5"/>'
            f'<circle cx="{c}" cy="{c}" r="{r * 0.86:.1f}" fill="none" stroke="{STONE}" stroke-width="4"/>'
            f'<circle cx="{c}" cy="{c - 18}" r="34" fill="none" stroke="{CARVE}" stroke-width="9"/>'
            f'<circle cx="{c}" cy="{c - 18}" r="11" fill="{CARVE}"/>'
            + pips(c, c + 44, step, 10, 26, fill=CARVE))
    return svg(s, s, g(f"disc{step}", face))


def write_all():
    write("Sprites/I0021.svg", lock_view(False))
    write("Sprites/I0021B.svg", lock_view(True))
    write("Sprites/I0021_lever.svg", lever_piece())
    for step in range(5):
        write(f"Puzzles/disc9/disc9_{step}.svg", disc_piece(step))
