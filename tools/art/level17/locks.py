"""The crypt's two locks, held and not: lock 1's three dials and lock 2's four switches, with the dial and the
switch."""
from things import *  # noqa: F401,F403


def dial_ring(cx, cy):
    """The fixed scale round a dial: 0 at the top, counting on anticlockwise (the way the dial turns)."""
    parts = [C(cx, cy, 122, GOLD_D, 6), C(cx, cy, 96, "#2a1c10", 4)]
    for v in range(8):
        a = math.radians(-45 * v)
        parts.append(text(cx + 109 * math.sin(a), cy - 109 * math.cos(a) + 8, str(v), 22, "#fff4d0"))
    return g("ring", *parts)


def unlock_button(rect, pressed):
    x, y, w, h = rect
    if pressed:
        return g("button", R(x + 6, y + 16, w - 12, h - 22, GOLD_D, 5, 14), text(x + w / 2, y + h / 2 + 18, "OPEN", 20, INK))
    return g("button", R(x, y + 10, w, h - 10, GOLD_D, 5, 14), R(x, y, w, h - 18, GOLD, 5, 14),
             text(x + w / 2, y + h / 2 + 2, "OPEN", 20, INK))


def lock1_view(pressed):
    parts = [R(0, 0, 1280, 720, WOOD_D), R(60, 60, 1160, 600, WOOD, 6, 20), R(60, 60, 1160, 30, WOOD_L)]
    for i in range(3):
        parts.append(dial_ring(L.DIAL0[0] + i * L.DIAL_STEP, L.DIAL0[1]))
    parts.append(unlock_button(L.UNLOCK1, pressed))
    return view(g("lock1", *parts))


def dial_piece():
    """Unit 180x180: the turning dial with its pointer up."""
    return svg(L.DIAL, L.DIAL, g("dial", C(90, 90, 84, GOLD, 5), C(90, 90, 60, GOLD_L, 4),
                                 P("M90 4 L108 40 L72 40 Z", RED, 4), R(82, 36, 16, 44, INK, 0, 4), C(90, 90, 14, GOLD_D, 4)))


def lock2_view(pressed):
    parts = [R(0, 0, 1280, 720, IRON_D), R(60, 60, 1160, 600, IRON, 6, 20)]
    for i in range(4):
        cx, cy = L.SWITCH0[0] + i * L.SWITCH_STEP, L.SWITCH0[1]
        parts += [R(cx - 50, cy - 100, 100, 200, IRON_D, 5, 14),
                  P(f"M{cx} {cy - 150} L{cx + 18} {cy - 124} L{cx - 18} {cy - 124} Z", IRON_L, 3),
                  P(f"M{cx} {cy + 150} L{cx + 18} {cy + 124} L{cx - 18} {cy + 124} Z", IRON_L, 3)]
    # The clue plate hangs elsewhere; the box shows only its own arrows (up and down).
    parts.append(unlock_button(L.UNLOCK2, pressed))
    return view(g("lock2", *parts))


def switch_piece():
    """Unit 140x180: a lever pointing down (position 0); turned half round it points up (position 1)."""
    return svg(L.SWITCH_W, L.SWITCH_H, g("switch", C(70, 90, 34, IRON_L, 5), R(58, 90, 24, 66, GOLD, 5, 8), C(70, 156, 16, RED, 5),
                                         C(70, 90, 10, IRON_D)))


def write_locks():
    """The two locks, held and not, the dial and the switch."""
    write("Sprites/T0021.svg", lock1_view(False))
    write("Sprites/T0021b.svg", lock1_view(True))
    write("Sprites/T0021_dial.svg", dial_piece())
    write("Sprites/T0020b.svg", lock2_view(False))
    write("Sprites/T0020.svg", lock2_view(True))
    write("Sprites/T0020_switch.svg", switch_piece())
