"""The storeroom's views: the main view and its overlays (crops of the main view in its changed state), the chests'
lifted lids and the drawer pulled out, the close views of the chests, the door, the crate, the cabinet, the key on
the wall and the painting; and where the views draw the chests and the drawer, for the content check."""
from things import *  # noqa: F401,F403


def open_crate(x, y, w, h):
    """The open crate the stick lies in, seen from the front: its dark inside shows over the front board."""
    return g("crate", R(x, y + h * 0.16, w, h * 0.84, "url(#wood)", 5, 4), line(x + w * 0.05, y + h * 0.4, x + w * 0.95, y + h * 0.95, WOOD_D, max(3, w / 40)),
             R(x + w * 0.04, y, w * 0.92, h * 0.2, DARK, 4, 3), R(x - w * 0.02, y + h * 0.16, w * 1.04, h * 0.12, WOOD, 4, 4))


def sideboard(x, y, w, h, drawer=True):
    """The low sideboard chest 2 stands on, with its one drawer in the middle (the drawer of "move1")."""
    parts = [R(x, y, w, h * 0.24, WOOD_L, 4, 4), R(x + w * 0.017, y + h * 0.24, w * 0.966, h * 0.76, "url(#wood)", 4, 0)]
    if drawer:
        dw, dh = w * 0.233, h * 0.6
        dx, dy = x + (w - dw) / 2, y + h * 0.26
        parts += [R(dx, dy, dw, dh, WOOD, max(3, w / 240), 4), R(dx + dw * 0.39, dy + dh * 0.35, dw * 0.22, dh * 0.21, GOLD, max(2, w / 300), 6)]
    return "\n".join(parts)


def leaning_stick():
    """The hooked stick left leaning against the wall by the key's place, once the key is down."""
    return g("stickLeaning", R(988, 150, 12, 440, "url(#wood)", 3, 6, ' transform="rotate(6 994 370)"'))


def main_view(rope=True, locked=True, key=True, carver=True, medal=False, stick=False):
    b = [defs(), room_back()]
    # cabinet (view1)
    b.append(g("cabinet", cabinet(locked, rope), t=at(-15, 95, 0.36)))
    # chest 1 on the floor
    b.append(g("chest1", chest(0, "shut"), t=at(*L.CHEST_MAIN[0])))
    # table with chest 2
    b.append(g("sideboard", sideboard(306, 490, 228, 100)))
    b.append(g("chest2", chest(1, "shut"), t=at(*L.CHEST_MAIN[1])))
    # door
    b.append(g("door", door("set" if medal else "shut", 0.78 / 0.405), t=f"translate({L.DOOR_SPOT[0] + 6},{L.DOOR_SPOT[1] + 5}) scale(0.405,0.78)"))
    # the open crate before the door, the carver leaning on the door
    b.append(open_crate(*L.MAIN_CRATE))
    if carver:
        b.append(g("carver", item_carver(), t=f"translate(800,470) rotate(90) scale(0.6)"))
    # the high wall with the key
    x, y = L.KEYWALL_SPOT[:2]
    b.append(g("keywall", R(x + 10, y + 10, 170, 230, SAND_D, 0, 6), R(x + 20, y + 20, 150, 210, SAND_L, 0, 4),
               R(x + 75, y + 38, 20, 14, IRON_D, 3, 3),
               g("key", item_key(), t=f"translate({x + 145},{y + 40}) rotate(90) scale(0.5)") if key else ""))
    if stick:
        b.append(leaning_stick())
    # chest 3
    b.append(g("chest3", chest(2, "shut"), t=at(*L.CHEST_MAIN[2])))
    # painting
    x, y, w, h = L.PAINTING_SPOT
    b.append(g("painting", R(x, y, w, h, GOLD, 5, 4), R(x + 14, y + 14, w - 28, h - 28, PAPYRUS, 3),
               arrow_dial(x + 40, y + 80, 18, 0), arrow_dial(x + 80, y + 80, 18, 0), arrow_dial(x + 120, y + 80, 18, 180),
               arrow_dial(x + 160, y + 80, 18, 90), roman(1, x + 100, y + 120, 0.8, RED)))
    # a statue of a cat on the right
    b.append(g("statue", E(1140, 585, 70, 12, "#00000040"), R(1080, 520, 120, 60, SAND_D, 0, 4),
               P("M1110,520 Q1100,420 1130,380 L1125,340 L1142,360 L1158,340 L1154,382 Q1180,420 1170,520Z", "#2b2b2b")))
    return "\n".join(b)


def chest_view(n, state, inner=""):
    return "\n".join([defs(), room_back(), g("chest", chest(n, state, inner), t=at(*L.CHEST_VIEW_AT))])


def chest2_view(state, sword=True, drawer="shut", paper=True):
    inner = g("sword", sword_flat(), t="") if (state == "open" and sword) else ""
    b = [defs(), room_back(), sideboard(40, 470, 1200, 140, drawer=(drawer == "shut"))]
    if drawer != "shut":
        b += [g("drawer", open_drawer(*L.DRAWER_OPEN),
                g("paper", item_paper(), t="translate(560,495) scale(0.8,0.5)") if paper else "",
                R(480, 575, 320, 30, WOOD, 5, 4))]
    b.append(g("chest", chest(1, state, inner), t=at(*L.CHEST2_VIEW_AT)))
    return "\n".join(b)


def sword_flat():
    """The sword leaning in the open chest (chest units): the hilt up at the left, the point down behind the front."""
    blade = g("blade", poly([(-40, 40), (560, 30), (600, 50), (560, 70), (-40, 62)], IRON_L, 6),
              line(-30, 50, 560, 50, IRON, 3), R(-70, 14, 40, 76, GOLD, 5, 6), R(-170, 36, 100, 30, WOOD, 5, 8),
              t="translate(150,-10) rotate(14) scale(0.7)")
    return blade


def door_view(state, carver=True):
    b = [defs(), room_back(), g("door", door(state), t=at(420, 50, 1.0))]
    # the open crate the stick lies in (main1), before the door as in the main view; the carver is its own picture
    b.append(open_crate(*L.CRATE_SPOT))
    return "\n".join(b)


def carver_leaning():
    """The carver as it leans on the door's lower right, in the door view's carver rectangle."""
    w, h = L.CARVER_RECT[2], L.CARVER_RECT[3]
    return svg(w, h, defs() + "\n" + g("carver", item_carver(), t="translate(233,-37) rotate(90) scale(1.4)"))


def crate_view(stick=True):
    b = [defs(), room_back(), g("crate", R(160, 240, 960, 360, "url(#wood)", 6, 6), R(180, 260, 920, 200, DARK, 4, 4),
                                 line(170, 480, 1110, 480, WOOD_D, 10), line(170, 540, 1110, 540, WOOD_D, 10),
                                 R(150, 230, 980, 34, WOOD_L, 5, 4))]
    if stick:
        b.append(g("stick", R(260, 330, 760, 40, "url(#wood)", 6, 16)))
    b.append(R(150, 440, 980, 30, WOOD, 5, 4))
    return "\n".join(b)


def cabinet_view(locked, rope, compartment="shut", axe=True):
    return "\n".join([defs(), room_back(), g("cabinet", cabinet(locked, False, compartment, axe), t=at(90, 40, 1.0))])


def key_wall(state):
    """state: onWall / wstick / onGround / empty."""
    b = [defs(), room_back(), R(430, 20, 420, 540, SAND_D, 0, 10), R(450, 40, 380, 500, SAND_L, 0, 8),
         R(620, 60, 40, 26, IRON_D, 4, 4)]
    b += [symbol(2, 520, 300, 0.6, SAND_D), symbol(1, 760, 300, 0.6, SAND_D)]
    if state in ("onWall", "wstick"):
        b.append(g("key", item_key(), t="translate(700,70) rotate(90) scale(0.7)"))
    if state == "wstick":
        b.append(g("stick", line(820, 600, 660, 120, INK, 30), line(820, 600, 660, 120, WOOD, 20),
                   P("M660,120 q-10,-40 -40,-30", "none", 0, f' stroke="{INK}" stroke-width="16"'),
                   P("M660,120 q-10,-40 -40,-30", "none", 0, f' stroke="{IRON_L}" stroke-width="8"'),
                   R(650, 130, 34, 40, "#c9a15c", 4, 4, ' transform="rotate(18 667 150)"')))
    if state == "onGround":
        b.append(g("key", item_key(), t=f"translate(570,470) scale(0.75)"))
    if state in ("onGround", "empty"):
        b.append(g("stickDown", R(880, 200, 26, 380, "url(#wood)", 4, 10, ' transform="rotate(8 893 390)"')))
    return "\n".join(b)


def painting_view():
    b = [defs(), room_back(), R(240, 60, 800, 520, GOLD, 6, 8), R(270, 90, 740, 460, PAPYRUS, 4, 4),
         g("chest1", chest(0, "shut"), t=at(300, 130, 0.22))]
    angles = [0, 0, 180, 90]
    b += [arrow_dial(470 + i * 150, 320, 62, a) for i, a in enumerate(angles)]
    b += [roman(1, 640, 440, 1.6, RED)]
    return "\n".join(b)


def write_views():
    """The main view and its overlays, the lids and the drawer over the views, the close views."""
    write("Sprites/Q0001.svg", svg(W, H, main_view()))
    changed = {"rope": dict(rope=False), "lock": dict(locked=False), "key": dict(key=False, stick=True), "carver": dict(carver=False),
               "end": dict(medal=True)}
    for name, kw in changed.items():
        x, y, w, h = getattr(L, name.upper() + "_MASK")
        write(f"Sprites/Q0001_{name}.svg", svg(w, h, main_view(**kw), f"{x} {y} {w} {h}"))
    # What the views of the storeroom and the chests draw over themselves once a chest is unlocked (its lid lifted)
    # and once the drawer has been pulled out and emptied.
    for name, n, (x, y, s) in L.AJAR_PLACES:
        write(f"Sprites/Q_{name}.svg", ajar_piece(n, x, y, s))
    dx, dy, dw, dh = L.DRAWER_OPEN
    write("Sprites/Q_drawerOpen.svg", svg(dw + 8, dh + 8, g("d", open_drawer(4, 4, dw, dh)), ))
    dx, dy, dw, dh = L.DRAWER_OPEN_MAIN
    write("Sprites/Q_drawerOpenMain.svg", svg(dw + 4, dh + 4, g("d", open_drawer(2, 2, dw, dh, 3))))
    write("Sprites/Q0002.svg", svg(W, H, chest_view(0, "shut")))
    write("Sprites/Q0003.svg", svg(W, H, chest_view(0, "open", g("cup", item_cup(), t="translate(200,-40) scale(1.0)"))))
    write("Sprites/Q0004.svg", svg(W, H, chest_view(0, "open")))
    write("Sprites/Q0014.svg", svg(W, H, chest_view(2, "shut")))
    write("Sprites/Q0015.svg", svg(W, H, chest_view(2, "open", g("medallion", medallion(), t="translate(215,-50) scale(0.85)"))))
    write("Sprites/Q0016.svg", svg(W, H, chest_view(2, "open")))
    write("Sprites/Q0005.svg", svg(W, H, chest2_view("shut")))
    write("Sprites/Q0006.svg", svg(W, H, chest2_view("shut", drawer="open")))
    write("Sprites/Q0007.svg", svg(W, H, chest2_view("shut", drawer="open", paper=False)))
    write("Sprites/Q0008.svg", svg(W, H, chest2_view("open")))
    write("Sprites/Q0009.svg", svg(W, H, chest2_view("open", sword=False)))
    write("Sprites/Q0021.svg", svg(W, H, door_view("shut")))
    write("Sprites/Q0022.svg", svg(W, H, door_view("set")))
    write("Sprites/Q0023b.svg", svg(W, H, door_view("unbolted")))
    write("Sprites/Q0023.svg", svg(W, H, door_view("open")))
    write("Sprites/Q0021_carver.svg", carver_leaning())
    write("Sprites/Q0025.svg", svg(W, H, crate_view(True)))
    write("Sprites/Q0025b.svg", svg(W, H, crate_view(False)))
    write("Sprites/Q0011b.svg", svg(W, H, cabinet_view(True, False)))
    write("Sprites/Q0011.svg", svg(W, H, cabinet_view(False, False)))
    write("Sprites/Q0012.svg", svg(W, H, cabinet_view(False, False, "open", True)))
    write("Sprites/Q0013.svg", svg(W, H, cabinet_view(False, False, "open", False)))
    write("Sprites/Q0017.svg", svg(W, H, key_wall("onWall")))
    write("Sprites/Q0018.svg", svg(W, H, key_wall("wstick")))
    write("Sprites/Q0019.svg", svg(W, H, key_wall("onGround")))
    write("Sprites/Q0020.svg", svg(W, H, key_wall("empty")))
    write("Sprites/Q0026.svg", svg(W, H, painting_view()))


def boxes():
    """Where the views draw the chests and the drawer, for the content check."""
    chest = lambda place: [place[0], place[1] - 46 * place[2], 600 * place[2], 446 * place[2]]
    close = {"Q0002": 0, "Q0005": 1, "Q0006": 1, "Q0007": 1, "Q0014": 2}
    out = {"Q0001": {f"chest{n + 1}": {"*": chest(L.CHEST_MAIN[n])} for n in range(3)}}
    out["Q0001"]["drawer"] = {"*": L.grown(L.DRAWER_OPEN_MAIN, 2)}
    for v, n in close.items():
        out.setdefault(v, {})[f"chest{n + 1}"] = {"*": chest(L.CHEST2_VIEW_AT if n == 1 else L.CHEST_VIEW_AT)}
    for v in ("Q0005", "Q0008", "Q0009"):
        out.setdefault(v, {})["drawer"] = {"*": L.grown(L.DRAWER_OPEN, 4)}
    return out
