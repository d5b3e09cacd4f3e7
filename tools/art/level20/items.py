"""The last room's inventory items (200x200) and their close-ups (640x420): the stone front and back, the basket
shut, open and with the snake risen."""
from things import *  # noqa: F401,F403


def write_items():
    for name, fn in ITEMS.items():
        write(f"Inventory items/{name}.svg", svg(200, 200, g(name, fn())))
    def big(fn, extra=""):
        return f'<g transform="translate(130,20) scale(1.9)">{fn()}</g>' + extra
    def stone_marks(fill, line):
        return (sign("triangle", 170, 210, 50, fill, 5 if line == OL else 4) + sign("circle", 320, 210, 50, fill, 5 if line == OL else 4)
                + sign("square", 470, 210, 50, fill, 5 if line == OL else 4)
                + dots(1, 170, 310, fill=line) + dots(2, 320, 310, fill=line) + dots(3, 470, 310, fill=line)
                + f'<path d="M230,210 l30,0 m-10,-10 l10,10 l-10,10 M380,210 l30,0 m-10,-10 l10,10 l-10,10" fill="none" stroke="{line}" stroke-width="6"/>')
    face = f'<path d="M60,220 Q40,60 300,40 Q580,40 600,200 Q610,380 320,390 Q70,390 60,220 Z" fill="#8a847a" {o()}/>'
    # the marks cut in the stone's face stay there, faint grooves once read in the torchlight
    grooves = f'<g opacity="0.55" transform="translate(324,226) scale(0.68) translate(-320,-240)">{stone_marks("none", "#5e584e")}</g>'
    write("Inventory items/jstone1.svg", svg(640, 420, g("stone_front", big(it_stone) + grooves)))
    back = face + stone_marks("#f3e3b8", OL)
    write("Inventory items/jstone2.svg", svg(640, 420, g("stone_back", back)))
    write("Inventory items/jboxes1.svg", svg(640, 420, g("basket_shut", big(lambda: basket_body(False)))))
    coil = (f'<path d="M36,90 L164,90 L150,186 L50,186 Z" fill="#c8a060" {o()}/>'
            f'<ellipse cx="100" cy="92" rx="64" ry="16" fill="#2a1a10"/>'
            f'<g transform="translate(0,-4)">{snake_coils()}</g>'
            f'<path d="M36,96 L164,96 L163,104 L37,104 Z" fill="#c8a060"/>'
            f'<path d="M44,120 L156,120 M48,150 L152,150" stroke="#8a6530" stroke-width="4"/>')
    # The lid lifted a hand's breadth and held tilted over the basket: it goes back on when the close-up is left.
    lid = (f'<g transform="rotate(-14 330 70)"><ellipse cx="330" cy="70" rx="132" ry="32" fill="#b08040" {o()}/>'
           f'<circle cx="330" cy="40" r="18" fill="#8a6530" {o(4)}/></g>')
    write("Inventory items/jboxes2.svg", svg(640, 420, g("basket_open", f'<g transform="translate(130,20) scale(1.9)">{coil}</g>' + lid)))
    hood = (f'<path d="M320,380 Q240,300 320,230" fill="none" stroke="#4f7a2f" stroke-width="44" stroke-linecap="round"/>'
            f'<path d="M320,60 Q160,80 170,200 Q200,270 320,260 Q440,270 470,200 Q480,80 320,60 Z" fill="#6e9a3e" {o()}/>'
            f'<path d="M320,22 V6 M320,6 l-9,-6 M320,6 l9,-6" stroke="#c0302a" stroke-width="4" fill="none"/>'
            f'<ellipse cx="320" cy="50" rx="44" ry="30" fill="#6e9a3e" {o()}/>'
            f'<circle cx="302" cy="44" r="9" fill="#f3e3b8"/><circle cx="338" cy="44" r="9" fill="#f3e3b8"/>'
            f'<circle cx="302" cy="44" r="5" fill="{OL}"/><circle cx="338" cy="44" r="5" fill="{OL}"/>'
            f'<path d="M320,280 Q300,320 320,360" fill="none" stroke="#7fae4a" stroke-width="8" stroke-dasharray="10 12"/>'
            + sign("square", 240, 170, 30) + sign("circle", 320, 170, 30) + sign("triangle", 400, 170, 30)
            + dots(1, 240, 225, 20, 7) + dots(2, 320, 225, 20, 7) + dots(3, 400, 225, 20, 7)
            + f'<path d="M200,420 L220,330 L420,330 L440,420 Z" fill="#c8a060" {o()}/>')
    write("Inventory items/jboxes31.svg", svg(640, 420, g("snake_risen", hood)))
