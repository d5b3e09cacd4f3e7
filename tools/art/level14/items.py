"""The foundry's inventory items (200x200, the drawing as large as fits) and their close-ups (640x420), with the
clock's clue card."""
from things import *  # noqa: F401,F403


# ---------------------------------------------------------------- items and close-ups

def item(body, unit_w, unit_h, pad=12):
    s = min((200 - 2 * pad) / unit_w, (200 - 2 * pad) / unit_h)
    x, y = (200 - unit_w * s) / 2, (200 - unit_h * s) / 2
    return svg(200, 200, g("item", body(5 / s), t=at(x, y, s)))


def closeup(body, unit_w, unit_h, extra=""):
    s = min(600 / unit_w, 380 / unit_h)
    x, y = (640 - unit_w * s) / 2, (420 - unit_h * s) / 2
    return svg(640, 420, g("closeup", body(5 / s), t=at(x, y, s)) + extra)


def clue_card(sw):
    """The card inside the broken clock: box 2's eight cells, dark for the pressed ones."""
    parts = [R(0, 0, 560, 200, PAPER, sw, 10)]
    for i, v in enumerate([0, 1, 1, 0, 1, 0, 0, 1]):
        x = 30 + i * 64
        parts.append(R(x, 60, 52, 52, "#26292d" if v else "#f7f3ea", 4, 6))
        if v:
            parts.append(R(x + 14, 74, 24, 24, GLOW))
        parts.append(f'<text x="{x + 26}" y="150" font-family="DejaVu Sans" font-size="22" text-anchor="middle" fill="{INK}">{i + 1}</text>')
    return g("card", *parts)


def write_items():
    """Every item in its 200x200 box, and the close-ups."""
    w = write
    # Inventory pictures.
    it = "Inventory items/"
    chain_item = lambda sw: g("ch", *[f'<ellipse cx="{30 + k * 28}" cy="{60 + (k % 2) * 4}" rx="18" ry="12" fill="none" stroke="{INK}" stroke-width="12"/>'
                                      f'<ellipse cx="{30 + k * 28}" cy="{60 + (k % 2) * 4}" rx="18" ry="12" fill="none" stroke="{IRON_L}" stroke-width="5"/>'
                                      for k in range(7)])
    w(it + "nchain.svg", item(chain_item, 230, 120))
    w(it + "nchemic.svg", item(bottle_obj, 130, 230))
    w(it + "nclock.svg", item(lambda sw: clock_obj(sw), 100, 100))
    w(it + "nclock2.svg", item(lambda sw: clock_obj(sw, True), 100, 100))
    w(it + "nhammer.svg", item(hammer_obj, 300, 120))
    w(it + "nplate.svg", item(lambda sw: plate_obj(1, sw), 260, 150))
    w(it + "nplate2.svg", item(lambda sw: plate_obj(2, sw), 260, 150))
    w(it + "nplate3.svg", item(lambda sw: plate_obj(3, sw), 260, 150))
    w(it + "nmold.svg", item(lambda sw: mould_obj("empty", sw), 230, 150))
    w(it + "nmold2.svg", item(lambda sw: mould_obj("open", sw), 230, 150))
    w(it + "nkey.svg", item(lambda sw: key_shape(22, 0, 1.0, IRON_L, sw), 145, 42))
    w(it + "nmagnet.svg", item(magnet_obj, 160, 120))
    w(it + "nmetal.svg", item(metal_obj, 220, 90))
    w(it + "ncompass1.svg", item(compass_obj, 140, 140))
    w(it + "ncompass2.svg", item(compass_obj, 140, 140))
    w(it + "ncompassboth.svg", item(lambda sw: compass_obj(sw) + g("b", compass_obj(sw), t="translate(150,0)"), 290, 140))
    # Close-ups.
    w(it + "nclock1.svg", closeup(lambda sw: clock_obj(sw), 100, 100))
    w(it + "nclock21.svg", closeup(lambda sw: clock_obj(sw, True), 100, 100))
    w(it + "nclock3.svg", closeup(clue_card, 560, 200))
    w(it + "nplate1.svg", closeup(lambda sw: plate_obj(1, sw), 260, 150))
    w(it + "nplate21.svg", closeup(lambda sw: plate_obj(2, sw), 260, 150))
    w(it + "nplate31.svg", closeup(lambda sw: plate_obj(3, sw), 260, 150))
    w(it + "nmold1.svg", closeup(lambda sw: mould_obj("empty", sw), 230, 150))
    w(it + "nmold4.svg", closeup(lambda sw: mould_obj("filled", sw), 230, 150))
    w(it + "nmold21.svg", closeup(lambda sw: mould_obj("filled", sw), 230, 150))
    w(it + "nmold3.svg", closeup(lambda sw: mould_obj("open", sw), 230, 150))
