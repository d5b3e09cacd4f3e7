"""Scene12: the smithy with the barred door, the water trough, the grinding table, the board of marks, the stove,
box 1 with its knob lock and the piston press with its knob lock.
Run: python3 tools/scenes/level12.py

Main view L0001 (L0001b / L0001c with the sword or the blocks gone from the door); what changes there later is
painted by the overlays under "Masks", the open door ("endMask") and the stove's fire ("ovenMask"). Every rectangle
comes from tools/art/level12/layout.py, which the pictures are drawn from.
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level12"))
from functools import partial
from levelkit import *  # noqa: E402
import layout as L  # noqa: E402

N = 12
T = tag(N)


spot = partial(hot_spot, N)


def item(name, rect, layer, view_after="", hit=True, picture=True, **extra):
    drawn = {"sprite": {"picture": "Inventory items/" + name, "order": 2}} if picture else {}
    return lying_item(N, name, rect, layer, view_after, hit, **drawn, **extra)


def mask(name, rect, parent="Masks", on=False):
    o = {"name": name, "rect": list(rect), "mask": {"picture": "Sprites/L0001_" + name[:-4], "order": 1, "enabled": on}}
    if parent:
        o["parent"] = parent
    return o


objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "BO": "unlock", "try": "wrong",
                "metalhit": "metal_hit", "blade2": "blade", "locksound": "box_close", "watersplash": "water_splash",
                "lava": "fire", "water": "water_pour", "techon": "stone_slide", "hammer": "wall_smash",
                "axe": "rip", "pin": "set_down_heavy", "drill": "drill", "rope": "set_down"})
objs += holder(N, "L0001")

objs.append({"name": "Masks", "rect": [0, 0, 1280, 720]})
objs.append({"name": "metalMask", "parent": "Masks", "rect": L.METAL_MASK, "mask": {"enabled": True}})
objs.append({"name": "metalPicture", "parent": "metalMask", "rect": [0, 0] + L.METAL_MASK[2:],
             "sprite": {"picture": "Sprites/L0001m", "order": 1}})
objs += [mask("bothMask", L.BOTH_MASK), mask("axeMask", L.AXE_MASK), mask("wood1Mask", L.WOOD1_MASK),
         mask("handlerMask", L.HANDLER_MASK), mask("bucketMask", L.BUCKET_MASK), mask("chairMask", L.CHAIR_MASK),
         mask("woodsheetMask", L.WOODSHEET_MASK)]
objs += [mask("endMask", L.DOOR_OPEN, parent=None), mask("ovenMask", L.OVEN_MASK, parent=None, on=True)]

# The smithy's places and the axe on the floor.
objs += [
    spot("view1", L.MAIN_DOOR, "Normal1"),
    spot("view2", L.MAIN_TROUGH, "Normal1"),
    spot("view3", L.MAIN_TABLE, "Normal1"),
    spot("view4", L.MAIN_BOARD, "Normal1"),
    spot("view5", L.MAIN_STOVE, "Normal1"),
    spot("CBox", L.MAIN_BOX, "Normal1"),
    spot("Lock2scene", L.MAIN_PISTON, "Normal1"),
    item("laxe", L.AXE_SPOT, "Normal1", picture=False),
]
# The door (view1): the sword lies before it, the blocks are part of the picture.
objs += [
    item("lsword", L.SWORD_V, "view1"),
    item("lblocks", L.BLOCKS_V, "view1", "L0004", hit=False, picture=False),
    spot("End", L.END, "view1"),
]
# The trough (view2), the table (view3), the stove (view5).
objs += [
    item("lwood1", L.WOOD1_V, "view2"),
    item("lhandler", L.HANDLER_V, "view2"),
    spot("putSword2", L.TROUGH, "view2"),
    item("lbucket", L.BUCKET_V, "view3"),
    spot("putSword", L.TABLE, "view3"),
    spot("stoveModifey", L.STOVE, "view5"),
]
# Box 1 and the things around it.
objs += [
    spot("OpenBox1", L.BOX_LID, "Box1"),
    item("lsaw", L.SAW_V, "Box1", "L0016", hit=False, picture=False),
    item("lchair", L.CHAIR_V, "Box1"),
    item("lwoodsheet", L.WOODSHEET_V, "Box1"),
    item("ldrill", L.DRILL_V, "Box1"),
    item("lstationary", L.STATIONARY_V, "Box1"),
]
# The piston press (Box2).
objs += [
    spot("putMetal", L.PUT_METAL, "Box2"),
    spot("ClosePiston", L.CLOSE_PISTON, "Box2", hit=False),
    spot("turnPiston", L.TURN_PISTON, "Box2", hit=False),
    item("lmetal", L.METAL_V, "Box2", "L0022", hit=False, picture=False),
    # Joined items never seen lying: their pick-ups go by these names.
    {"name": "lbucket2", "rect": [0, 0, 0, 0], "hit": False},
    {"name": "lwoodsheet2", "rect": [0, 0, 0, 0], "hit": False},
    {"name": "lsword2", "rect": [0, 0, 0, 0], "hit": False},
    {"name": "lsword3", "rect": [0, 0, 0, 0], "hit": False},
]
# Box 1's lock: four knobs "lock0".."lock3", each turned an eighth anticlockwise per tap; then its open button.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
for i in range(4):
    objs.append({"name": f"lock{i}", "parent": "Lock1", "rect": L.knob1_rect(i), "layer": "Lock1", "tag": T, "hit": True,
                 "sprite": {"picture": "Sprites/L0021k", "order": 2}, "audio": "Sounds/dial",
                 "scripts": [{"class": "Puzzle12", "fields": {"soundinput": "Sounds/dial"}}]})
objs.append(spot("Unlock1", L.UNLOCK1, "Lock1", hit=False, parent="Lock1"))
# The piston's lock: three knobs turned a quarter anticlockwise per tap; then its start button.
objs.append({"name": "Lock2", "rect": [0, 0, 1280, 720]})
for i in range(3):
    objs.append({"name": f"lock{i}", "parent": "Lock2", "rect": L.knob2_rect(i), "layer": "Lock2", "tag": T, "hit": True,
                 "sprite": {"picture": "Sprites/L0028k", "order": 2}, "audio": "Sounds/switch",
                 "scripts": [{"class": "Puzzle12", "fields": {"soundinput": "Sounds/switch"}}]})
objs.append(spot("Unlock2", L.UNLOCK2, "Lock2", hit=False, parent="Lock2"))

objs += common_ui(N)
objs += help_prompt(N)
# What the rules give no mask: last, so that they follow this frame's taps.
objs += [
    # the grinding stopped, the view is the rusty sword's: the sword shows ground
    {"name": "swordGround", "rect": L.SWORD_GROUND, "sprite": {"picture": "Sprites/L0009_ground", "order": 2},
     "scripts": [{"class": "StateOverlay", "fields": {"views": ["L0009"], "when": ["CurrentTableState=stopping"]}}]},
]
# Where the chair stood, the nail box and the drill show in the main view once the chair is taken, while they lie.
for it, row, rect in (("lstationary", "stationaryLies", L.STATIONARY_MAIN), ("ldrill", "drillLies", L.DRILL_MAIN)):
    objs += thing(it, {"behindChair": ["lies lchair"], "lies": ["taken lchair", "lies " + it], "taken": ["taken " + it]},
                  {("L0001", "L0001b", "L0001c"): {"reach": "CBox", "behindChair": None, "lies": ("L0001_" + it[1:], rect), "taken": None}},
                  names={"lies": row})
# Box 1 shut again once its knobs have opened it keeps its plate drawn undone: a tap on it opens it at once.
BOX = {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}
objs += thing("box", BOX, {("L0001", "L0001b", "L0001c"): {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("L0001_boxopen", L.BOX_PLATE_MAIN)}},
              names={"unlocked": "boxUnlocked"})
objs += thing("box", BOX, {"L0014b": {"reach": "OpenBox1", "locked": BY_VIEW, "unlocked": ("L0014b_open", L.BOX_PLATE)}},
              names={"unlocked": "boxUnlockedClose"})
write_scene("Scene12", objs)
