"""Scene17: the crypt with the wood pile, the weapon rack, the writing desk, the shelf, box 1 and its dials, box 2 and
its switches, the block box in the close-up and the eye door. Run: python3 tools/scenes/level17.py

Main view T0001: the rack (view2), the wood pile (view1), box 1 (CBox), the door (Door), box 2 (CBox2), the shelf
(view4) and the desk (view3). The main view's masks sit in the group "Masks", hidden while a close view is shown.
"""
import os
import sys
from functools import partial
from levelkit import *

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level17"))
import layout as L  # noqa: E402

N = 17
T = tag(N)
CS = "ChangeScenes17"
OVER = 2


spot = partial(hot_spot, N)


item = partial(lying_item, N, hit=False)


def drawn_item(name, rect, layer):
    """An item drawn by its own object over its view."""
    return item(name, rect, layer, "", hit=True, sprite={"picture": "Sprites/T_" + name[1:], "order": OVER})


def mask(name, rect, picture):
    return view_mask(name, rect, picture, OVER)


def piece(lock, i, rect, layer, clip, **extra):
    o = {"name": f"lock{i}", "parent": lock, "rect": rect, "layer": layer, "tag": T, "hit": True, "audio": clip,
         "scripts": [{"class": "Puzzle17", "fields": {"soundinput": clip}}]}
    o.update(extra)
    return o


objs = []
objs += sounds({"Buttons": "click", "transition": "transition", "BO": "unlock", "BC": "box_close", "try": "wrong",
                "down1": "set_down", "Bing": "bing", "blade": "blade", "show": "show", "water": "water_pour",
                "pencil": "paperunfold"})
objs += holder(N, "T0001")

objs += [
    {"name": "Masks", "rect": [0, 0, 1280, 720]},
    mask("endMask", L.END_MASK, "T0001_door") | {"mask": {"picture": "Sprites/T0001_door", "order": OVER, "enabled": False}},
    mask("draggerMask", L.DAGGER_MASK, "T0001_dagger"),
    mask("blocksMask", L.BLOCKS_MASK, "T0001_blocks"),
    mask("coffinMask", L.COFFIN_MASK, "T0001_coffin"),
]
objs += [
    spot("view1", L.WOOD_SPOT, "Normal1"),
    spot("view2", L.RACK_SPOT, "Normal1"),
    spot("view3", L.DESK_SPOT, "Normal1"),
    spot("view4", L.SHELF_SPOT, "Normal1"),
    spot("CBox", L.BOX1_SPOT, "Normal1"),
    spot("CBox2", L.BOX2_SPOT, "Normal1"),
    spot("Door", L.DOOR_SPOT, "Normal1"),
]
objs += [
    item("twood", L.WOOD_ITEM, "view1", "T0003"),
    item("tdragger", L.DAGGER_ITEM, "view2", "T0008"),
    drawn_item("tink", L.INK_RECT, "view3"),
    drawn_item("tmap", L.MAP_RECT, "view3"),
    drawn_item("tblocks", L.BLOCKS_RECT, "view4"),
    drawn_item("tcoffin", L.COFFIN_RECT, "view4"),
]
# Box 1 and box 2: the body opens, the lid shuts, the item inside.
objs += [
    spot("OpenBox1", L.BOX_BODY, "Box1", hit=False),
    spot("CloseBox1", L.BOX_LID, "Box1", hit=False),
    item("tbox", L.BOX_ITEM, "Box1", "T0006"),
    spot("OpenBox2", L.BOX_BODY, "Box2", hit=False),
    spot("CloseBox2", L.BOX_LID, "Box2", hit=False),
    item("tkey", L.BOX_ITEM, "Box2", "T0015"),
]
# Lock 1: three dials turning about their centres; its button lies on the view.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
for i in range(3):
    objs.append(piece("Lock1", i, [L.DIAL0[0] + i * L.DIAL_STEP - L.DIAL // 2, L.DIAL0[1] - L.DIAL // 2, L.DIAL, L.DIAL],
                      "Lock1", "Sounds/dial", sprite={"picture": "Sprites/T0021_dial", "order": OVER + 1}))
objs.append(spot("Unlock1", L.UNLOCK1, "Lock1", hit={"enabled": False, "circle": True}))
# Lock 2: four switches flipping about their centres; the button carries the pressed look as its first child.
objs.append({"name": "Lock2", "rect": [0, 0, 1280, 720]})
for i in range(4):
    objs.append(piece("Lock2", i, [L.SWITCH0[0] + i * L.SWITCH_STEP - L.SWITCH_W // 2, L.SWITCH0[1] - L.SWITCH_H // 2,
                                   L.SWITCH_W, L.SWITCH_H],
                      "Lock2", "Sounds/switch", sprite={"picture": "Sprites/T0020_switch", "order": OVER + 1}))
objs.append(spot("Unlock2", L.UNLOCK2, "Lock2", hit={"enabled": False, "circle": True}, parent="Lock2"))
objs.append({"name": "Unlock2Look", "parent": "Lock2/Unlock2", "rect": [-L.UNLOCK2[0], -L.UNLOCK2[1], 1280, 720],
             "sprite": {"picture": "Sprites/T0020b", "order": OVER}})
# The door.
objs.append(spot("End", L.END_SPOT, "key", audio="Sounds/door_locked",
                 scripts=[{"class": CS, "fields": {"soundinput": "Sounds/door_locked"}}]))

objs += common_ui(N)
# The block box in the close-up: its lid, its three slots, its button and the eye inside.
objs.append(spot("OpenBox3", L.BOX3_LID, "UI2", hit=False, parent="Canvas3"))
objs.append({"name": "Lock3", "parent": "Canvas3", "rect": [0, 0, 1280, 720]})
for i in range(3):
    objs.append(piece("Lock3", i, [L.SLOT0[0] + i * L.SLOT_STEP, L.SLOT0[1], L.SLOT, L.SLOT], "UI2", "Sounds/dial",
                      image={"picture": "Inventory items/empty_item", "enabled": False}))
    objs.append({"name": f"block{i}", "parent": f"Lock3/lock{i}", "rect": [0, 0, L.SLOT, L.SLOT],
                 "image": {"picture": "Inventory items/empty_item", "aspect": True}})
objs.append(spot("Unlock3", L.UNLOCK3, "UI2", hit=False, parent="Canvas3"))
objs.append(spot("teye", L.EYE, "UI2", hit=False, parent="Canvas3"))
objs += help_prompt(N)
# What lies on the desk and the wood pile, drawn over the room while it lies there (the rules give the room one
# picture for every state; last, so that they follow this frame's taps): the close views' own drawings.
for name, r, pic, it in (("inkLies", L.INK_MAIN, "T_ink", "tink"), ("mapLies", L.MAP_MAIN, "T_map", "tmap"),
                         ("plankLies", L.PLANK_MAIN, "T0001_plank", "twood")):
    objs.append({"name": name, "rect": list(r), "sprite": {"picture": "Sprites/" + pic, "order": OVER},
                 "scripts": [{"class": "StateOverlay", "fields": {"views": ["T0001"], "when": ["lies " + it]}}]})
# A box once unlocked keeps its lid lifted where it is drawn shut: in the room and in its own view.
for kind, spot_main, shut_view, spot_view in ((1, "CBox", "T0004", "OpenBox1"), (2, "CBox2", "T0013", "OpenBox2")):
    main_rect = L.BOX1_SPOT if kind == 1 else L.BOX2_SPOT
    objs += thing(f"box{kind}", {"locked": [f"!Locks[{kind - 1}]"], "unlocked": [f"Locks[{kind - 1}]"]}, {
        "T0001": {"reach": spot_main, "locked": BY_VIEW, "unlocked": (f"T_box{kind}Lid", L.lifted_rect(main_rect))},
        shut_view: {"reach": spot_view, "locked": BY_VIEW, "unlocked": (f"T_box{kind}Lid", L.lifted_rect(L.BOX_VIEW))},
    }, order=OVER)
write_scene("Scene17", objs)
