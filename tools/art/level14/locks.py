"""The foundry's two locks: box 2's eight cells and box 3's sheet of signs, pressed and not, with their cell and sign
pieces."""
from things import *  # noqa: F401,F403


def unlock_button(pressed, well, face, held):
    """A lock's round button at L.UNLOCK over its dark well, sunk into it (and darker) while held."""
    u = L.UNLOCK
    cx, cy, r = u[0] + 50, u[1] + 50, 46
    return [C(cx, cy + 6, r, well), C(cx, cy + (6 if pressed else 0), r, held if pressed else face, 5)]


def lock2_view(pressed):
    parts = [R(0, 0, 1280, 720, IRON_D), R(60, 100, 1160, 500, IRON, 6, 24), R(90, 130, 1100, 440, "#4b4f55", 0, 16)]
    for i in range(8):
        x = L.CELL0[0] + i * L.CELL_STEP
        parts.append(R(x - 8, L.CELL0[1] - 8, L.CELL + 16, L.CELL + 16, IRON_D, 0, 8))
        parts.append(f'<text x="{x + L.CELL / 2}" y="{L.CELL0[1] - 24}" font-family="DejaVu Sans" font-size="24" text-anchor="middle" fill="#c9ccd0">{i + 1}</text>')
    parts += unlock_button(pressed, "#2a2d31", GREEN, "#2f8a3c")
    return "\n".join(parts)


def cell(v):
    if v == 0:
        return R(4, 4, 82, 82, "#d8dadd", 5, 8) + C(45, 45, 16, "none", 0, f' stroke="{IRON_D}" stroke-width="6"')
    return R(4, 4, 82, 82, "#26292d", 5, 8) + R(25, 25, 40, 40, GLOW, 0, 4)


def lock3_view(pressed):
    parts = [R(0, 0, 1280, 720, COPPER_D), R(200, 140, 880, 460, COPPER, 6, 24), R(230, 170, 820, 400, "#8c5229", 0, 16)]
    for i in range(4):
        x = L.SIGN0[0] + i * L.SIGN_STEP
        parts.append(R(x - 10, L.SIGN0[1] - 10, L.SIGN + 20, L.SIGN + 20, COPPER_D, 0, 12))
        parts.append(f'<text x="{x + L.SIGN / 2}" y="{L.SIGN0[1] - 26}" font-family="DejaVu Sans" font-size="26" text-anchor="middle" fill="{PAPER}">{i + 1}</text>')
    parts += unlock_button(pressed, "#4a2a14", BRASS_L, "#b89020")
    return "\n".join(parts)


def sign_piece(i):
    return R(4, 4, 132, 132, PAPER, 5, 14) + sign(i, 70, 70, 46, INK, 10)


def write_locks():
    """The two locks, pressed and not, and their cells and signs."""
    w = write
    sp = "Sprites/"
    w(sp + "N00220.svg", svg(1280, 720, lock2_view(False)))
    w(sp + "N00221.svg", svg(1280, 720, lock2_view(True)))
    for v in (0, 1):
        w(sp + f"N0022c{v}.svg", svg(90, 90, cell(v)))
    w(sp + "N0023.svg", svg(1280, 720, lock3_view(False)))
    w(sp + "N0023b.svg", svg(1280, 720, lock3_view(True)))
    for i in range(SIGNS):
        w(f"Puzzles/Signes/Signes_{i}.svg", svg(140, 140, sign_piece(i)))
