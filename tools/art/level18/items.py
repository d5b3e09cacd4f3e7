"""The cabin's inventory items (the stars as the bar counts them) and their close-ups, 640x420, the thing drawn large."""
from things import *  # noqa: F401,F403


def star_count(drawing, held):
    """A star item as the bar shows it: the star(s) held, made smaller, over a row of three star marks, one filled
    for each star held and the others left as outlines: 1 of 3, 2 of 3."""
    marks = "".join(P(star_path(50 + 50 * i, 170, 25, 11), STAR if i < held else "#00000066", 4) for i in range(3))
    return f'<g transform="translate(32,-8) scale(0.68)">{drawing}</g>' + marks


def write_items():
    """Every item in its 200x200 box, and the close-ups."""
    items = {
        "rbottle": bottle(), "rbottle2": bottle(True), "rbox": box(), "rbox2": box(True), "rboxB": parcel(),
        "rboxB2": parcel(True), "rkoka": coconut(), "rkoka2": coconut(True), "rmap": scroll(), "rshekara": sack(),
        "rshekara2": sack(True), "rstar1": star_count(starfish(), 1), "rstar2": star_count(starfish(rot=-70), 1),
        "rstar3": star_count(starfish(rot=-110), 1),
        "rstard": star_count(f'<g transform="translate(0,10) scale(0.62)">{starfish(8)}</g><g transform="translate(78,70) scale(0.62)">{starfish(8, -70)}</g>', 2),
        "rstart": f'<g transform="translate(0,0) scale(0.55)">{starfish(9)}</g><g transform="translate(90,10) scale(0.55)">{starfish(9, -70)}</g><g transform="translate(45,90) scale(0.55)">{starfish(9, -110)}</g>',
        "rsteeringWheel": wheel(), "rhammer": hammer(), "rknife": knife(),
    }
    for name, body in items.items():
        write(f"Inventory items/{name}.svg", svg(200, 200, g(name, body)))
    # close-ups, 640x420, the thing drawn large
    def cu(name, body):
        write(f"Inventory items/{name}.svg", svg(640, 420, g(name, body)))
    big = lambda d, s=2.0: f'<g transform="translate({320 - 100 * s},{210 - 100 * s}) scale({s})">{d}</g>'
    cu("rbottle1", big(bottle()))
    cu("rbottle21", big(bottle(True)))
    cu("rbox1", big(box()))
    cu("rbox21", big(box(True)) + g("buttons", *[C(242 + 52 * i, 344, 15, LAMP_OFF, 4) for i in range(4)]))
    cu("rbox3", big(box(True, True)) + g("wheel", f'<g transform="translate(230,100) scale(0.9)">{wheel()}</g>'))
    cu("rbox4", big(box(True, True)))
    cu("rboxB1", big(parcel()))
    cu("rboxB21", big(parcel(True)))
    cu("rkoka1", big(coconut()))
    cu("rkoka21", big(coconut(True)))
    cu("rshekara1", big(sack()))
    cu("rshekara21", big(sack(True)))
    mp = (R(40, 20, 560, 380, PAPER, 6, 10) + P("M80 300 Q200 200 320 280 T560 240", "none", 5)
          + R(380, 110, 80, 170, WOOD, 5, 4) + f'<g transform="translate(375,120) scale(0.45)">{wheel(8)}</g>'
          + P("M400 130 L480 210 M480 130 L400 210", "none", 0)
          + f'<path d="M420 300 L500 380 M500 300 L420 380" stroke="{RED}" stroke-width="16" stroke-linecap="round"/>'
          + C(120, 100, 30, SEA_L, 4))
    cu("rmap1", mp)
