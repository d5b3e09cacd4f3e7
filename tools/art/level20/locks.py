"""The last room's three locks, held and not: lock 1's four press buttons, lock 2's three switches and lock 3's drum
markers, with the lit button, the drum's ring and the switch faces."""
from things import *  # noqa: F401,F403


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


def write_locks():
    """The three lock panels, held and not, and their pieces: the lit switch, the drum's ring, the switch faces."""
    panels = {"J0030": lock3_view(False), "J0030b": lock3_view(True), "J0031": lock1_view(),
              "J0032": lock2_view(False), "J0032b": lock2_view(True)}
    for code, body in panels.items():
        write(f"Sprites/{code}.svg", svg(1280, 720, body))
    write("Sprites/J0031_lit.svg", svg(150, 150, g("lit", '<rect x="4" y="4" width="142" height="142" rx="24" fill="#ffe070" opacity="0.45" stroke="#ffe070" stroke-width="8"/>')))
    write("Sprites/J0030_ring.svg", svg(110, 110, g("ring", f'<rect x="6" y="6" width="98" height="98" rx="18" fill="none" stroke="{OL}" stroke-width="16"/>'
                                                          f'<rect x="6" y="6" width="98" height="98" rx="18" fill="none" stroke="{GOLD}" stroke-width="8"/>')))
    for i, (fill, mark) in enumerate([("#5a4a3a", "#2a1a10"), ("#ffd35a", "#fff6d0")]):
        write(f"Puzzles/colorspad20/colorspad20_{i}.svg", svg(160, 160, g("switch", f'<rect x="6" y="6" width="148" height="148" rx="22" fill="{fill}" {o(6)}/>'
                                                                     + (f'<rect x="66" y="{24 if i else 76}" width="28" height="60" rx="12" fill="{mark}" {o(4)}/>'
                                                                     f'<rect x="40" y="78" width="80" height="6" fill="{OL}" opacity="0.5"/>'))))
