"""The storeroom's three locks, one a chest, held and not: chest 1's four four-way dials, chest 2's three eight-way
dials and chest 3's three symbol buttons, with the dials' pointers and the symbol tiles."""
from things import *  # noqa: F401,F403


def lock_panel(n, pressed, kind):
    main, dark = CHEST_COLOURS[n]
    b = [defs(), room_back(), R(200, 90, 880, 500, dark, 0, 20), R(220, 110, 840, 460, main, 6, 16),
         roman(n + 1, 640, 130, 1.2, GOLD_L)]
    if kind == "dial1":
        b += [C(x + L.DIAL1 / 2, L.DIAL_Y + L.DIAL1 / 2, L.DIAL1 / 2 + 12, GOLD, 5) for x in L.DIAL1_X]
    elif kind == "dial2":
        b += [C(x + L.DIAL2 / 2, L.DIAL_Y - 15 + L.DIAL2 / 2, L.DIAL2 / 2 + 10, GOLD, 5) for x in L.DIAL2_X]
    else:
        b += [R(x - 10, L.SIGN_Y - 10, L.SIGN + 20, L.SIGN + 20, GOLD, 5, 10) for x in L.SIGN_X]
        # one, two, three dots under the buttons: the marked things' dots tell which sign goes where
        b += [dots(i + 1, x + L.SIGN / 2, L.SIGN_Y + L.SIGN + 36, 9) for i, x in enumerate(L.SIGN_X)]
    x, y, w, h = L.UNLOCK
    d = 6 if pressed else 0
    b += [R(x, y + 10, w, h, "#00000055", 0, 16), g("unlock", R(x, y + d, w, h - 4, GOLD_D if pressed else GOLD, 5, 16),
                                                   poly([(x + 80, y + 22 + d), (x + 130, y + 43 + d), (x + 80, y + 64 + d)], INK))]
    return "\n".join(b)


def dial_piece(size, ticks):
    r = size / 2
    parts = [C(r, r, r - 4, "#fbf1d6", 5)]
    parts += [line(r + math.sin(t) * r * 0.74, r - math.cos(t) * r * 0.74, r + math.sin(t) * r * 0.9, r - math.cos(t) * r * 0.9, INK, 4)
              for t in [i * 2 * math.pi / ticks for i in range(ticks)]]
    parts += [poly([(r, r * 0.18), (r + r * 0.18, r * 0.5), (r + 6, r * 0.5), (r + 6, r), (r - 6, r), (r - 6, r * 0.5), (r - r * 0.18, r * 0.5)], RED, 3),
              C(r, r, r * 0.16, GOLD, 4)]
    return svg(size, size, "\n".join(parts))


def symbol_tile(k):
    return svg(L.SIGN, L.SIGN, "\n".join([R(4, 4, L.SIGN - 8, L.SIGN - 8, "#fbf1d6", 5, 14), symbol(k, L.SIGN / 2, L.SIGN / 2, 1.2)]))


def write_locks():
    """The three panels, held and not, the dials' pointers and the sign tiles."""
    for code, n, kind in (("Q0029", 0, "dial1"), ("Q0028", 1, "dial2"), ("Q0027", 2, "signs")):
        write(f"Sprites/{code}.svg", svg(W, H, lock_panel(n, False, kind)))
        write(f"Sprites/{code}b.svg", svg(W, H, lock_panel(n, True, kind)))
    write("Sprites/Q0029k.svg", dial_piece(L.DIAL1, 4))
    write("Sprites/Q0028k.svg", dial_piece(L.DIAL2, 8))
    for k in range(4):
        write(f"Puzzles/symb161/symb161_{k}.svg", symbol_tile(k))
