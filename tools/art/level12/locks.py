"""The smithy's two locks: box 1's panel of four knobs and the press's panel of three, pressed and not, with their
knobs."""
from things import *  # noqa: F401,F403


def write_locks():
    # Box 1's lock panel.
    out = room() + rect(200, 120, 880, 470, BRASS, O, 8, 16) + rect(225, 145, 830, 420, "#a88030", O, 4, 10)
    out += "".join(circ(325 + i * 210, 295, 86, "#6a5020", O, 5) for i in range(4))
    out += "".join(line(325 + i * 210, 195, 325 + i * 210, 205, O, 5) for i in range(4))
    out += rect(560, 450, 160, 110, "#3a7a3a", O, 6, 14) + rect(575, 462, 130, 80, "#5aa05a", O, 4, 10)
    save(SPR, "L0021", svg(1280, 720, out))
    save(SPR, "L0021k", svg(150, 150, knob(75, 75, 66, IRON_L)))

    # The press's lock panel: three knobs, and its button pressed or not.
    def lock2(pressed):
        out = room() + rect(240, 120, 800, 470, IRON_D, O, 8, 16) + rect(265, 145, 750, 420, IRON, O, 4, 10)
        out += "".join(circ(410 + i * 230, 300, 92, "#3a4046", O, 5) for i in range(3))
        for i in range(3):
            cx = 410 + i * 230
            out += "".join(circ(cx + 105 * math.sin(math.radians(a)), 300 - 105 * math.cos(math.radians(a)), 6, BRASS, O, 2)
                           for a in (0, 90, 180, 270))
        color, inner = ("#7a2a1a", "#a03a2a") if pressed else ("#a03a2a", "#d0503a")
        dy = 8 if pressed else 0
        out += rect(560, 450 + dy, 160, 110 - dy, color, O, 6, 14) + rect(575, 462 + dy, 130, 80 - dy, inner, O, 4, 10)
        return svg(1280, 720, out)
    save(SPR, "L0028", lock2(False))
    save(SPR, "L00281", lock2(True))
    save(SPR, "L0028k", svg(160, 160, knob(80, 80, 72, BRASS)))
