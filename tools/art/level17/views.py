"""The crypt's views: the main view and its masks (crops of the main view in its changed state), the woodpile, the
rack, the desk, the shelf, the two boxes and their lifted lids, the door; and where the views draw the boxes, for the
content check."""
from things import *  # noqa: F401,F403


def main_view(dagger_there=True, blocks_there=True, coffin_there=True, door_state="locked"):
    return "\n".join([
        room(),
        place(L.RACK_SPOT, 200, 270, rack(dagger_there), "rack"),
        place(L.WOOD_SPOT, 230, 180, woodpile(), "woodpile"),
        place(L.BOX1_SPOT, 520, 420, chest(1, "shut"), "box1"),
        place(L.DOOR_SPOT, 220, 520, door(door_state), "door"),
        place(L.BOX2_SPOT, 520, 420, chest(2, "shut"), "box2"),
        place(L.SHELF_SPOT, 290, 250, shelf(blocks_there, coffin_there), "shelf"),
        place(L.DESK_RECT, 270, 240, desk(), "desk"),
        arrow_plaque(1050, 338, 150, 50),
    ])


def desk_view():
    """view3: the desk straight on, and the carved panel above it: four arrows, up, down, down, up."""
    return view("\n".join([close_back(640), arrow_plaque(380, 40, 520, 170),
                           R(160, 440, 960, 60, WOOD_L, 5, 8), R(220, 500, 60, 220, WOOD_D, 5), R(1000, 500, 60, 220, WOOD_D, 5),
                           R(420, 508, 440, 110, WOOD, 5, 8), C(640, 563, 16, GOLD, 4)]))


def write_views():
    """The main view and its masks, the close views, the boxes and their lids, the door."""
    write("Sprites/T0001.svg", view(main_view()))
    write("Sprites/T0001_dagger.svg", crop(L.DAGGER_MASK, main_view(dagger_there=False)))
    write("Sprites/T0001_blocks.svg", crop(L.BLOCKS_MASK, main_view(blocks_there=False)))
    write("Sprites/T0001_coffin.svg", crop(L.COFFIN_MASK, main_view(coffin_there=False)))
    write("Sprites/T0001_door.svg", crop(L.END_MASK, main_view(door_state="unlocked")))
    # view1 and view2
    pile = g("bigpile", shadow(640, 580, 420, 30), log(260, 460, 760, 120), log(320, 350, 640, 110))
    write("Sprites/T0002.svg", view(close_back() + pile + place(L.WOOD_ITEM, 440, 200, plank(), "wood")))
    write("Sprites/T0003.svg", view(close_back() + pile))
    write("Sprites/T0001_plank.svg", svg(L.PLANK_MAIN[2], L.PLANK_MAIN[3], plank(), "0 0 440 200"))
    big_rack = g("bigrack", R(400, 60, 480, 540, WOOD_D, 6, 10), R(430, 90, 420, 480, WOOD, 0, 6),
                 line(430, 180, 850, 180, WOOD_D, 10), line(430, 470, 850, 470, WOOD_D, 10), C(640, 180, 14, IRON_D), C(640, 470, 14, IRON_D))
    write("Sprites/T0007.svg", view(close_back(610) + big_rack + place(L.DAGGER_ITEM, 160, 420, dagger(), "dagger")))
    write("Sprites/T0008.svg", view(close_back(610) + big_rack))
    write("Sprites/T0010.svg", desk_view())
    write("Sprites/T_ink.svg", svg(L.INK_RECT[2], L.INK_RECT[3], ink_bottle(), "0 -20 200 220"))
    write("Sprites/T_map.svg", svg(L.MAP_RECT[2], L.MAP_RECT[3], map_sheet(False)))
    big_shelf = g("bigshelf", R(120, 60, 1040, 30, WOOD_D, 5), R(140, 90, 36, 640, WOOD_D, 5), R(1104, 90, 36, 640, WOOD_D, 5),
                  R(120, 430, 1040, 40, WOOD, 5), R(120, 690, 1040, 40, WOOD, 5))
    write("Sprites/T0012.svg", view(close_back(720) + big_shelf))
    write("Sprites/T_blocks.svg", svg(L.BLOCKS_RECT[2], L.BLOCKS_RECT[3], blocks(), "-20 30 240 171"))
    write("Sprites/T_coffin.svg", svg(L.COFFIN_RECT[2], L.COFFIN_RECT[3], coffin("locked"), "-4 -4 388 258"))
    # The boxes
    for kind, codes in ((1, ("T0004", "T0005", "T0006")), (2, ("T0013", "T0014", "T0015"))):
        bx = L.BOX_VIEW
        inside = place(L.BOX_ITEM, 200, 200, item_body_for_box(kind), "inside")
        write(f"Sprites/{codes[0]}.svg", view(close_back() + place(bx, 520, 420, chest(kind, "shut"), "box")))
        write(f"Sprites/{codes[1]}.svg", view(close_back() + place(bx, 520, 420, chest(kind, "open"), "box") + inside))
        write(f"Sprites/{codes[2]}.svg", view(close_back() + place(bx, 520, 420, chest(kind, "open"), "box")))
    for kind in (1, 2):
        write(f"Sprites/T_box{kind}Lid.svg", lifted_lid(kind))
    # The door
    for code, st in (("T0016", "locked"), ("T0017", "unlocked"), ("T0018", "open")):
        write(f"Sprites/{code}.svg", view(close_back(600, 160) + place(L.END_SPOT, 220, 520, door(st), "door")))


def boxes():
    """Where the room and the boxes' own views draw the two boxes, for the content check."""
    out = {"T0001": {"box1": {"*": L.BOX1_SPOT}, "box2": {"*": L.BOX2_SPOT}}}
    for kind, code in ((1, "T0004"), (2, "T0013")):
        out[code] = {f"box{kind}": {"*": L.lifted_rect(L.BOX_VIEW)}}
    return out
