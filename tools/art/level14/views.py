"""The foundry's views: the main view and its overlays (crops of the main view in its changed state), the window,
the boxes, the chest and the door close, the pieces drawn by their own objects and the lifted lids; and where the views
draw what lies there and the lidded containers, for the content check."""
from things import *  # noqa: F401,F403


def table(x, y, w, h, sw=5):
    return g("table", shadow(x + w / 2, y + h, w / 2, 12), R(x, y, w, 24, WOOD, sw, 4),
             R(x + 14, y + 24, 18, h - 24, WOOD_D, sw), R(x + w - 32, y + 24, 18, h - 24, WOOD_D, sw))


def shelf(x, y, w):
    return g("shelf", R(x, y, w, 18, WOOD, 5, 3), P(f"M{x + 20},{y + 18} l0,40 l30,-40 Z", WOOD_D, 4),
             P(f"M{x + w - 20},{y + 18} l0,40 l-30,-40 Z", WOOD_D, 4))


def main_view(st):
    """st: a dict of what has changed (plate, chemic, metal, clock, lock taken/gone; compass, magnet on the door)."""
    tx, ty = L.TABLE_SPOT[0], L.TABLE_SPOT[1]
    parts = [room_back(),
             g("windowPlace", window(chain=bool(st.get("chain"))), t=at(L.WINDOW_SPOT[0], L.WINDOW_SPOT[1], 0.9)),
             g("drawingM", drawing_frame(5 / 0.476), t=at(L.DRAWING_MAIN[0], L.DRAWING_MAIN[1], L.DRAWING_MAIN[2] / 420)),
             table(tx, ty + 80, 260, 170)]
    if not st.get("plate"):
        parts.append(g("plateM", plate_obj(1, 5 / 0.42), t=at(300, 392, 0.42)))
    if not st.get("chemic"):
        parts.append(g("bottleM", bottle_obj(5 / 0.42), t=at(422, 343, 0.42)))
    # box 2 shuts again when its place is left, as its view shows it: the main view keeps it shut
    parts.append(g("box2M", box(2, "shut", 5 / 0.33), t=at(484, 398, 0.33)))
    placed = "magnets" if st.get("magnet") else "compasses" if st.get("compass") else "empty"
    parts.append(g("doorM", door("shut", placed, 5, (0, 0)), t=f"translate({L.DOOR_SPOT[0]},{L.DOOR_SPOT[1]})"))
    bx, by = L.BOX1_SPOT[0], L.BOX1_SPOT[1]
    parts.append(g("box1M", box(1, "shut", 5 / 0.95), t=at(*L.BOX1_MAIN_AT)))
    if not st.get("lock"):
        parts.append(padlock(150, 480, 1.0, 4))
    if not st.get("clock"):
        parts.append(g("clockM", clock_obj(5 / 0.6), t=at(105, 340, 0.6)))
    parts.append(shelf(990, 320, 190))
    parts.append(g("box3M", box(3, "shut", 5 / 0.75), t=at(*L.BOX3_MAIN_AT)))
    parts.append(chest("shut", *L.CHEST_MAIN_AT))
    return "\n".join(parts)


def view1(chain):
    return "\n".join([close_room(), g("win", window(chain, 5 / 1.6), t=at(80, 60, 1.6)),
                      g("frame", drawing_frame(5), t=f"translate({L.DRAWING_SPOT[0]},{L.DRAWING_SPOT[1]})")])


def main1():
    return "\n".join([close_room(), g("frameBig", drawing_frame(5 / 1.9), t=at(240, 10, 1.9 * 0.85))])


def view2(box_state, metal, unlocked):
    parts = [close_room(), table(60, 480, 1160, 240)]
    bx = L.BOX2_SPOT
    parts.append(g("box2", box(2, box_state, 5 / 2.1), t=at(bx[0], bx[1] + 105 - (0 if box_state == "shut" else 0), 2.1)))
    if box_state == "shut":
        parts.append(R(870, 390, 80, 60, IRON_D, 4, 6))
        parts.append(C(910, 420, 14, GREEN if unlocked else RED, 3))
    if box_state == "open" and metal:
        parts.append(g("metalIn", metal_obj(5), t=f"translate({L.METAL_SPOT[0]},{L.METAL_SPOT[1]})"))
    return "\n".join(parts)


def box1_view(state, magnet, clock=True):
    parts = [close_room()]
    b = L.BOX1_BODY
    parts.append(g("box1", box(1, "open" if state == "open" else "shut", 5 / 2.2), t=at(*L.BOX1_VIEW_AT)))
    if state == "padlock":
        parts.append(padlock(640, 330, 2.2, 5))
    if state == "open" and magnet:
        parts.append(g("magnetIn", magnet_obj(5), t=f"translate({L.MAGNET_SPOT[0] + 20},{L.MAGNET_SPOT[1]})"))
    parts.append(R(100, 450, 220, 24, WOOD, 5, 4))
    parts.append(R(190, 474, 40, 110, WOOD_D, 5))
    return "\n".join(parts)


def box3_view(state, compass):
    parts = [close_room(), shelf(300, 540, 680)]
    b = L.BOX3_BODY
    parts.append(g("box3", box(3, "open" if state == "open" else "shut", 5 / 2.0), t=at(*L.BOX3_VIEW_AT)))
    if state == "shut":
        for k in range(4):
            parts.append(R(520 + k * 60, 430, 44, 44, COPPER_D, 3, 6))
    if state == "open" and compass:
        parts.append(g("compassIn", compass_obj(5), t=f"translate({L.COMPASS1_SPOT[0] + 5},{L.COMPASS1_SPOT[1] + 5})"))
    return "\n".join(parts)


def view3(state, compass):
    parts = [close_room(), chest("open" if state == "open" else "shut", *L.CHEST_VIEW_AT)]
    if state == "open" and compass:
        parts.append(g("compassIn", compass_obj(5), t=f"translate({L.COMPASS2_SPOT[0] + 5},{L.COMPASS2_SPOT[1] - 20})"))
    return "\n".join(parts)


def door_view(state):
    s = 1.5
    parts = [close_room(), g("doorBig", door(state, "empty", 5 / s, plate=False), t=at(490, -50, s))]
    if state != "open":
        p = L.PLATE_SPOT
        parts.append(g("plate", R(p[0], p[1], p[2], p[3], "#4b4f55", 5, 20),
                       *[C(cx, cy, 62, IRON_D, 4) for cx, cy in L.SOCKETS]))
    return "\n".join(parts)


def write_views():
    """The main view and its overlays, the close views, the pieces drawn by their own objects."""
    w = write
    sp = "Sprites/"
    w(sp + "N0001.svg", svg(1280, 720, main_view({})))
    changed = {"plate": ("N0001_plate", L.PLATE_MASK), "chemic": ("N0001_chemic", L.CHEMIC_MASK),
               "metal": ("N0001_metal", L.METAL_MASK), "clock": ("N0001_clock", L.CLOCK_MASK),
               "lock": ("N0001_lock", L.LOCK_MASK)}
    for key, (name, r) in changed.items():
        w(sp + name + ".svg", svg(r[2], r[3], main_view({key: True}), view_box=" ".join(map(str, r))))
    r = L.COMPASS_MASK
    w(sp + "N0001_compass.svg", svg(r[2], r[3], main_view({"compass": True}), view_box=" ".join(map(str, r))))
    w(sp + "N0001_magnet.svg", svg(r[2], r[3], main_view({"compass": True, "magnet": True}), view_box=" ".join(map(str, r))))
    r = L.CHAIN_MAIN
    w(sp + "N0001_chain.svg", svg(r[2], r[3], main_view({"chain": True}), view_box=" ".join(map(str, r))))
    for name, body, (uw, uh), r in (("hammer", hammer_obj, (300, 120), L.HAMMER_MAIN), ("mold", mould_obj, (230, 150), L.MOLD_MAIN)):
        sc = min(r[2] / uw, r[3] / uh)
        w(sp + f"N0001_{name}.svg", svg(r[2], r[3], g(name, body(sw=5 / sc) if name == "hammer" else body("empty", 5 / sc), t=at(0, 0, sc))))
    w(sp + "N0008.svg", svg(1280, 720, view1(True)))
    w(sp + "N0009.svg", svg(1280, 720, view1(False)))
    w(sp + "N0009b.svg", svg(1280, 720, main1()))
    w(sp + "N0014.svg", svg(1280, 720, view2("shut", True, False)))
    w(sp + "N0013C.svg", svg(1280, 720, view2("shut", False, True)))
    w(sp + "N0015.svg", svg(1280, 720, view2("open", True, True)))
    w(sp + "N0016.svg", svg(1280, 720, view2("open", False, True)))
    w(sp + "N0004.svg", svg(1280, 720, box1_view("padlock", True)))
    w(sp + "N0005.svg", svg(1280, 720, box1_view("shut", True)))
    w(sp + "N0006.svg", svg(1280, 720, box1_view("open", True)))
    w(sp + "N0007.svg", svg(1280, 720, box1_view("open", False)))
    w(sp + "N0010.svg", svg(1280, 720, box3_view("shut", True)))
    w(sp + "N0011.svg", svg(1280, 720, box3_view("open", True)))
    w(sp + "N0012.svg", svg(1280, 720, box3_view("open", False)))
    w(sp + "N0018.svg", svg(1280, 720, view3("shut", True)))
    w(sp + "N0019.svg", svg(1280, 720, view3("open", True)))
    w(sp + "N0019B.svg", svg(1280, 720, view3("open", False)))
    w(sp + "N0020.svg", svg(1280, 720, door_view("shut")))
    w(sp + "N0021.svg", svg(1280, 720, door_view("open")))
    # Pieces drawn by their own objects.
    cr = L.COMPASSES_RECT
    x0, y0 = cr[0], cr[1]
    w(sp + "N0020_compasses.svg", svg(cr[2], cr[3], g("pair", *[door_compass(cx - x0, cy - y0) for cx, cy in L.SOCKETS])))
    m = L.MAGNET1
    w(sp + "N0020_magnet.svg", svg(m[2], m[3], door_compass(m[2] / 2, m[3] / 2, ring=True)))
    w(sp + "N_clock.svg", svg(L.CLOCK_RECT[2], L.CLOCK_RECT[3], g("c", clock_obj(5 / 2), t="scale(2)")))
    w(sp + "N_hammer.svg", svg(L.HAMMER_RECT[2], L.HAMMER_RECT[3], hammer_obj(5)))
    w(sp + "N_plate.svg", svg(L.PLATE_RECT[2], L.PLATE_RECT[3], plate_obj(1, 5)))
    w(sp + "N_chemic.svg", svg(L.CHEMIC_RECT[2], L.CHEMIC_RECT[3], bottle_obj(5)))
    w(sp + "N_mold.svg", svg(L.MOLD_RECT[2], L.MOLD_RECT[3], mould_obj("empty", 5)))


def write_lids():
    """The lifted lids, each over its container where a view draws it shut."""
    for name, drawing, unit, place in LIFTED:
        write(f"Sprites/N_{name}.svg", lifted_piece(drawing(5 / place[2]), unit, place[2]))


def boxes():
    """Where the views draw what lies there and the lidded containers, for the content check."""
    return {"N0001": {"nchain": {"lies": L.CHAIN_MAIN}, "nhammer": {"lies": L.HAMMER_MAIN}, "nmold": {"lies": L.MOLD_MAIN},
                      "box1": {"*": L.lifted_rect(L.BOX1_MAIN_AT, (0, -12, 200, 172))},
                      "box3": {"*": L.lifted_rect(L.BOX3_MAIN_AT, (0, -12, 200, 172))},
                      "chest": {"*": L.lifted_rect(L.CHEST_MAIN_AT, (0, -64, 680, 344))}},
            "N0005": {"box1": {"*": L.lifted_rect(L.BOX1_VIEW_AT, (0, -12, 200, 172))}},
            "N0010": {"box3": {"*": L.lifted_rect(L.BOX3_VIEW_AT, (0, -12, 200, 172))}},
            "N0018": {"chest": {"*": L.lifted_rect(L.CHEST_VIEW_AT, (0, -64, 680, 344))}}}


# Each lifted lid: picture name, its drawing, its unit box, where its container stands.
LIFTED = (("box1LidMain", lambda sw: box_lid_lifted(1, sw), L.BOX_LIFTED, L.BOX1_MAIN_AT),
          ("box3LidMain", lambda sw: box_lid_lifted(3, sw), L.BOX_LIFTED, L.BOX3_MAIN_AT),
          ("chestLidMain", chest_lid_lifted, L.CHEST_LIFTED, L.CHEST_MAIN_AT),
          ("box1Lid", lambda sw: box_lid_lifted(1, sw), L.BOX_LIFTED, L.BOX1_VIEW_AT),
          ("box3Lid", lambda sw: box_lid_lifted(3, sw), L.BOX_LIFTED, L.BOX3_VIEW_AT),
          ("chestLid", chest_lid_lifted, L.CHEST_LIFTED, L.CHEST_VIEW_AT))
