"""The stable yard's two locks: the chest's knob lock, pressed and not, and the crate's gauge lock, with their knob
and segment."""
from things import *  # noqa: F401,F403


def view_knoblock(pressed):
    b = room(floor_y=600) + g("front", chest_front(200, 80, 880, 520))
    for i in range(3):
        x, y, w, h = L.knob_rect(i)
        b += circ(x + w / 2, y + h / 2, w / 2 + 14, WOOD_D, O, 5)
        for k, (dx, dy) in enumerate(((0, -1), (1, 0), (0, 1), (-1, 0))):
            b += circ(x + w / 2 + dx * (w / 2 + 3), y + h / 2 + dy * (w / 2 + 3), 6, "#f0d9a8")
    ux, uy, uw, uh = L.UNLOCK1
    d = 8 if pressed else 0
    b += g("unlock", rect(ux, uy + 14, uw, uh - 14, METAL_D, O, 5, 14),
           rect(ux + 8, uy + d, uw - 16, uh - 22, "#c9a23e" if pressed else STRAW, O, 5, 12),
           poly([(ux + uw / 2 - 26, uy + d + 30), (ux + uw / 2 + 26, uy + d + 30), (ux + uw / 2, uy + d + 62)], O))
    return b


def knob():
    w = L.KNOB_SIZE
    c = w / 2
    return (circ(c, c, c - 6, METAL, O, 6) + circ(c, c, c - 30, "#a8b0b6", O, 3)
            + poly([(c, 14), (c + 22, c), (c, c + 16), (c - 22, c)], O) + circ(c, c, 10, STRAW))


def view_gaugelock():
    b = room(floor_y=600) + g("front", crate(260, 70, 960, 530, 6))
    for i in range(3):
        x, y, w, h = L.gauge_rect(i)
        b += rect(x, y, w, h, "#3c2818", O, 6, 10)
        for k in range(3):
            sx, sy, sw, sh = L.seg_rect(k)
            b += rect(x + sx, y + sy, sw, sh, GAUGE_OFF, O, 3, 6)
        b += circ(x + w / 2, y - 40, 30, "#f0d9a8", O, 4) + gauge_mark(x + w / 2, y - 40, i, 16)
    ux, uy, uw, uh = L.UNLOCK2
    b += g("unlock", circ(ux + uw / 2, uy + uh / 2, uw / 2, METAL_D, O, 5), circ(ux + uw / 2, uy + uh / 2, uw / 2 - 18, STRAW, O, 5),
           poly([(ux + uw / 2 - 24, uy + uh / 2 - 14), (ux + uw / 2 + 24, uy + uh / 2 - 14), (ux + uw / 2, uy + uh / 2 + 22)], O))
    return b


def segment():
    sw, sh = L.seg_rect(0)[2:]
    return rect(3, 3, sw - 6, sh - 6, STRAW, O, 4, 6) + rect(12, 10, sw - 24, 14, "#fff2b8", extra=' opacity="0.7"')


def write_locks():
    """The two locks and their moving pieces."""
    for code, body in {"M0030": view_knoblock(False), "M0030B": view_knoblock(True), "M0031": view_gaugelock()}.items():
        save(SPR, code, svg(1280, 720, body))
    save(SPR, "M0030k", svg(L.KNOB_SIZE, L.KNOB_SIZE, knob()))
    sw, sh = L.seg_rect(0)[2:]
    save(SPR, "M0031s", svg(sw, sh, segment()))
