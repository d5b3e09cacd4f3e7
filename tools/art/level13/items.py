"""The forge cellar's inventory items (200x200), their close-ups (640x420) and the game box's panels."""
from things import *  # noqa: F401,F403


def closeup(body):
    return svg(640, 420, grad_defs() + body)


def big(fn, cx=320, cy=210, size=400):
    return place(fn, [cx - size / 2, cy - size / 2, size, size])


def game_box(open_=False, chain_in=False):
    """The game box from above, 640 x 420, lining up with the board's panels and latch."""
    b = (f'<rect x="20" y="20" width="600" height="380" rx="24" fill="{WOOD}" {o()}/>'
         f'<rect x="40" y="40" width="560" height="340" rx="18" fill="{WOODL}" stroke="{WOODD}" stroke-width="4"/>')
    if open_:
        b += f'<rect x="50" y="50" width="540" height="320" rx="14" fill="#2a1a0e"/>'
        if chain_in:
            b += chain(150, 280, 490, 330, 8)
        return b
    for i in range(4):
        x = L.PANEL_X0 - 320 + i * L.PANEL_STEP
        b += f'<rect x="{x - 4}" y="{L.PANEL_Y - 120 - 4}" width="{L.PANEL + 8}" height="{L.PANEL + 8}" rx="10" fill="{WOODD}"/>'
    lx, ly, lw, lh = L.LATCH
    b += f'<rect x="{lx - 320}" y="{ly - 120}" width="{lw}" height="{lh}" rx="12" fill="{IRON}" {o()}/>'
    b += f'<rect x="{lx - 320 + 30}" y="{ly - 120 + 20}" width="{lw - 60}" height="{lh - 40}" rx="6" fill="{IROND}"/>'
    return b


def panel_pic(k):
    b = f'<rect x="4" y="4" width="112" height="112" rx="10" fill="#3a2414" {o()}/>'
    if k == 1:
        b += pawn(60, 100, 1.0)
    if k == 2:
        b += cylinder(60, 100, 1.0)
    return svg(120, 120, b)


def write_items():
    """Every item in its 200x200 box, the close-ups and the game box's panels."""
    for name, fn in ITEMS.items():
        write(I + name + ".svg", svg(200, 200, grad_defs() + f'<g id="{name}">' + fn() + '</g>'))
    back = (f'<circle cx="320" cy="210" r="195" fill="{WOODD}" {o()}/>'
            f'<rect x="130" y="190" width="380" height="40" fill="{IROND}"/>'
            + "".join(symbol(k, 200 + i * 120, 150, 40) for i, k in enumerate((3, 1, 2))))
    write(I + "zshield1.svg", closeup(big(it_shield)))
    write(I + "zshield2.svg", closeup(back))
    write(I + "zgame1.svg", closeup(game_box()))
    write(I + "zgame2.svg", closeup(game_box(True, True)))
    write(I + "zgame3.svg", closeup(game_box(True)))
    write(I + "zweapon1.svg", closeup(big(it_weapon)))
    write(I + "zweapon21.svg", closeup(big(it_weapon2)))
    write(I + "zweapon31.svg", closeup(big(it_weapon3)))
    for k in range(3):
        write(I + f"zgame4/{k}.svg", panel_pic(k))
