"""Scene13: the forge cellar. A weapon is built from what lies around and the door is broken with it.
Run: python3 tools/scenes/level13.py

Main view Z0001b: the barrel corner (view1), the shelf with two boxes (view2), the rolling plane (view3), the door
(Door, DoorDup), the oven (view4) and the table (view5). The main view's masks sit in the group "Masks".
"""
import os
import sys
from functools import partial
from levelkit import *

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level13"))
import layout as L  # noqa: E402

N = 13
T = tag(N)
CS = "ChangeScenes13"
OVER = 2
EMPTY = "Inventory items/empty_item"


spot = partial(hot_spot, N)


def item(name, rect, layer, view_after="", hit=True, drawn=True):
    sprite = {"sprite": {"picture": "Inventory items/" + name, "order": OVER}} if drawn else {}
    return lying_item(N, name, rect, layer, view_after, hit, **sprite)


def cell(lock, i, rect, layer, picture, clip, image=False):
    o = {"name": f"lock{i}" if lock != "Lock3" else f"panel{i}", "parent": lock, "rect": rect, "layer": layer,
         "tag": T, "hit": True, "audio": clip, "scripts": [{"class": "Puzzle13", "fields": {"soundinput": clip}}]}
    if image:
        o["image"] = picture
    return o


objs = []
objs += sounds({"Buttons": "click", "transition": "transition", "BO": "unlock", "BC": "box_close", "try": "wrong",
                "upormove": "stone_slide", "down1": "set_down", "Bing": "bing", "show": "show", "fire": "fire",
                "lava": "fire", "metalhit": "metal_hit", "rollingball": "car_roll", "hammer": "wall_smash",
                "blade": "blade", "rope": "rip", "click2": "switch"})
objs += holder(N, "Z0001b")

# The main view's masks and overlays: the door overlay first, so the others draw over it.
objs += [
    {"name": "Masks", "rect": [0, 0, 1280, 720]},
    {"name": "endMask", "parent": "Masks", "rect": L.DOOR_MASK},
    {"name": "endPicture", "parent": "endMask", "rect": [-L.DOOR_MASK[0], -L.DOOR_MASK[1], 1280, 720],
     "sprite": {"picture": "Sprites/Z0001e", "order": 1}},
    {"name": "ovenMask", "parent": "Masks", "rect": L.OVEN_MASK},
    {"name": "ovenPicture", "parent": "ovenMask", "rect": [0, 0, L.OVEN_MASK[2], L.OVEN_MASK[3]],
     "sprite": {"picture": EMPTY, "order": OVER}},
    {"name": "shieldMask", "parent": "Masks", "rect": L.SHIELD_MASK, "mask": {"picture": "Sprites/Z0001_shield", "order": OVER}},
    {"name": "stoneMask", "parent": "Masks", "rect": L.STONE_MASK, "mask": {"picture": "Sprites/Z0001_stone", "order": OVER}},
    {"name": "woodMask", "parent": "Masks", "rect": L.WOOD_MASK, "mask": {"enabled": False}},
]
objs += [
    spot("view1", L.BARREL_SPOT, "Normal1"),
    spot("view2", L.SHELF_SPOT, "Normal1"),
    spot("view3", L.PLANE_SPOT, "Normal1"),
    spot("Door", L.DOOR_SPOT, "Normal1"),
    spot("DoorDup", L.DOORDUP_SPOT, "Normal1"),
    spot("view4", L.OVEN_SPOT, "Normal1"),
    spot("view5", L.TABLE_SPOT, "Normal1"),
]
# view1: the barrel, the two cylinders, the weapon behind the barrel.
objs += [
    spot("moveBarrel", L.BARREL, "view1", hit=False),
    item("zweapon", L.WEAPON, "view1", "Z0004", hit=False, drawn=False),
    item("zcylinder1", L.CYL1, "view1"),
    item("zcylinder2", L.CYL2, "view1"),
    {"name": "zcylinderboth", "rect": [0, 0, 0, 0], "hit": True},
]
# view2: the two boxes, the hammer in box 1, the stone on the shelf, the things in box 2.
objs += [
    spot("OpenBox1", L.BOX1_BODY, "view2", hit=False),
    spot("CloseBox1", L.BOX1_LID, "view2", hit=False),
    spot("OpenBox2", L.BOX2_BODY, "view2", hit=False),
    spot("CloseBox2", L.BOX2_LID, "view2", hit=False),
    item("zhammer", L.HAMMER, "view2", "Z0008", hit=False, drawn=False),
    item("zstone", L.STONE, "view2"),
    item("zmetal", L.METAL, "view2"),
    item("zpawnboth", L.PAWNS, "view2"),
    item("ztorch", L.TORCH, "view2", hit=False, drawn=False),
    item("zwood", [0, 0, 0, 0], "view4", hit=False, drawn=False),
]
# view3: the plane, the hole the ball opens, the scratches on the wall.
objs += [
    spot("putBall", L.PUTBALL, "view3"),
    spot("Hit", L.HIT, "view3"),
    spot("Hint", L.HINT, "view3"),
]
# view4: the oven's chamber and its grate.
objs += [
    spot("oven", L.OVEN_CHAMBER, "view4"),
    spot("putStone", L.OVEN_GRATE, "view4"),
]
# view5: the table and its things, the anvil; main2: the anvil close up.
objs += [
    item("zshield", L.SHIELD, "view5"),
    item("zstick", L.STICK, "view5"),
    item("zgame", L.GAME, "view5"),
    item("zball", L.BALL, "view5"),
    spot("main2", L.ANVIL_SPOT, "view5"),
    spot("putMetal", L.PUTMETAL, "main2"),
    {"name": "zgame2", "rect": L.GAME2, "sprite": {"picture": "Inventory items/zgame", "order": OVER}},
]
# key: the door.
objs.append(spot("End", L.END, "key", audio="Sounds/door_locked",
                 scripts=[{"class": CS, "fields": {"soundinput": "Sounds/door_locked"}}]))
# Lock1: fifteen cells and the open button; Lock2: three cells and the open button.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
for i in range(15):
    x = L.CELL1_X0 + (i % 5) * L.CELL1_STEP
    y = L.CELL1_Y0 + (i // 5) * L.CELL1_STEP
    objs.append(cell("Lock1", i, [x, y, L.CELL1, L.CELL1], "Lock1", None, "Sounds/switch"))
    objs.append({"name": f"cell{i}", "parent": f"lock{i}", "rect": [0, 0, L.CELL1, L.CELL1],
                 "sprite": {"picture": "Sprites/Z00330", "order": OVER + 1}})
objs.append(spot("Unlock1", L.UNLOCK1, "Lock1", hit=False, parent="Lock1"))
objs.append({"name": "Unlock1Look", "parent": "Lock1/Unlock1", "rect": [0, 0, L.UNLOCK1[2], L.UNLOCK1[3]],
             "sprite": {"picture": "Sprites/Z00330", "order": OVER + 1}})
objs.append({"name": "Lock2", "rect": [0, 0, 1280, 720]})
for i in range(3):
    x = L.CELL2_X0 + i * L.CELL2_STEP
    objs.append(cell("Lock2", i, [x, L.CELL2_Y0, L.CELL2, L.CELL2], "Lock2", None, "Sounds/dial"))
    objs.append({"name": f"sign{i}", "parent": f"Lock2/lock{i}", "rect": [0, 0, L.CELL2, L.CELL2],
                 "sprite": {"picture": "Sprites/Z00320", "order": OVER + 1}})
objs.append(spot("Unlock2", L.UNLOCK2, "Lock2", hit=False, parent="Lock2"))
objs.append({"name": "Unlock2Look", "parent": "Lock2/Unlock2", "rect": [0, 0, L.UNLOCK2[2], L.UNLOCK2[3]],
             "sprite": {"picture": "Sprites/Z00320", "order": OVER + 1}})

objs += common_ui(N)
# The game box's board, over the close-up: four panels, the chain under the latch, the latch on top.
objs.append({"name": "Lock3", "parent": "Canvas3", "rect": [0, 0, 1280, 720]})
for i in range(4):
    x = L.PANEL_X0 + i * L.PANEL_STEP
    objs.append(cell("Lock3", i, [x, L.PANEL_Y, L.PANEL, L.PANEL], "UI2", "Inventory items/zgame4/0", "Sounds/dial", image=True))
objs.append(spot("zchain", L.LATCH, "UI2", hit=False))
objs.append(spot("Unlock3", L.LATCH, "UI2", hit=False))
objs += help_prompt(N)
# What the rules give the main view no mask for, drawn while it holds (last, so that they follow this frame's taps):
# the cylinders at the barrel's foot, the stick, the game box and the ball on the table, the plane's hatch knocked open.

objs += thing("hatch", {"shut": ["CurrentPlaneState!=hit"], "open": ["CurrentPlaneState=hit"]},
              {"Z0001b": {"reach": "view3", "shut": BY_VIEW, "open": ("Z0001_hatch", L.HATCH_MAIN)}}, order=OVER, names={"open": "hatchOpen"})
# The things lying in the main view: drawn while they lie, gone once taken; a tap on each reaches the place whose
# close view holds it.
for it, row, rect, picture, reach in (("zcylinder1", "cyl1Lies", L.CYL1_MAIN, "Z0001_cyl1", "view1"),
                                      ("zcylinder2", "cyl2Lies", L.CYL2_MAIN, "Z0001_cyl2", "view1"),
                                      ("zstick", "stickLies", L.STICK_MAIN, "Z0001_stick", "view5"),
                                      ("zgame", "gameLies", L.GAME_MAIN, "Z0001_game", "view5"),
                                      ("zball", "ballLies", L.BALL_MAIN, "Z0001_ball", "view5")):
    objs += thing(it, {"lies": ["lies " + it], "taken": ["taken " + it]},
                  {"Z0001b": {"reach": reach, "lies": (picture, rect), "taken": None}}, order=OVER, names={"lies": row})
# A box shut again (opening the other shuts it, and so does leaving the shelf) still shows its lock undone: a tap
# opens it at once.
for k, plate, face, shut_views in ((1, L.BOX1_PLATE_MAIN, L.BOX1_FACE, ("Z0006", "Z0009", "Z0011")),
                                   (2, L.BOX2_PLATE_MAIN, L.BOX2_FACE, ("Z0006", "Z0007", "Z0008"))):
    states = {"locked": [f"!Locks[{k - 1}]"], "unlocked": [f"Locks[{k - 1}]"]}
    objs += thing(f"box{k}", states, {"Z0001b": {"reach": "view2", "locked": BY_VIEW, "unlocked": (f"Z0001_box{k}", plate)}},
                  order=OVER, names={"unlocked": f"box{k}Unlocked"})
    objs += thing(f"box{k}", states, {shut_views: {"reach": f"OpenBox{k}", "locked": BY_VIEW, "unlocked": (f"Z0006_box{k}", face)}},
                  order=OVER, names={"unlocked": f"box{k}Lit"})
write_scene("Scene13", objs)
