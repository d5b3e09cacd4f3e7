"""Scene14: the foundry with box 1 and its padlock, box 2 and its eight cells, box 3 and its symbols, the chest, the
mould for the key, and the door with its compasses and two magnets. Run: python3 tools/scenes/level14.py

Main view N0001: the window wall (view1), the work table (view2), the door (Door), box 1 (CBox), the chest (view3) and
box 3 on its shelf (CBox3). The main view's overlays sit in the group "Masks", hidden while a close view is shown.
"""
import os
import sys
from functools import partial
from levelkit import *

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level14"))
import layout as L  # noqa: E402

N = 14
T = tag(N)
CS = "ChangeScenes14"
OVER = 2
LOCKED = "Sounds/door_locked"


spot = partial(hot_spot, N)


def locked_spot(name, rect, layer, clip, hit=True):
    return spot(name, rect, layer, hit, audio=clip, scripts=[{"class": CS, "fields": {"soundinput": clip}}])


item = partial(lying_item, N, hit=False)


def drawn_item(name, rect, layer):
    """An item drawn by its own object over its view."""
    return item(name, rect, layer, "", hit=True, sprite={"picture": "Sprites/N_" + name[1:], "order": OVER})


def overlay(name, rect, picture):
    return {"name": name, "parent": "Masks", "rect": rect, "sprite": {"picture": "Sprites/" + picture, "order": OVER}}


objs = []
objs += sounds({"Buttons": "click", "transition": "transition", "BO": "unlock", "BC": "box_close", "try": "wrong",
                "upormove": "stone_slide", "down1": "set_down", "watersplash": "water_splash", "Bing": "bing",
                "show": "show", "glass3": "glass_break", "lava": "fire", "lock": "pickup_key",
                "DoorSound": "door_open"})
objs += holder(N, "N0001")

objs += [
    {"name": "Masks", "rect": [0, 0, 1280, 720]},
    overlay("plateMask", L.PLATE_MASK, "N0001_plate"),
    overlay("chemicMask", L.CHEMIC_MASK, "N0001_chemic"),
    overlay("metalMask", L.METAL_MASK, "N0001_metal"),
    overlay("clockMask", L.CLOCK_MASK, "N0001_clock"),
    overlay("lockMask", L.LOCK_MASK, "N0001_lock"),
    overlay("compassMask", L.COMPASS_MASK, "N0001_compass"),
    overlay("magnetMask", L.MAGNET_MASK, "N0001_magnet"),
]
objs += [
    spot("view1", L.WINDOW_SPOT, "Normal1"),
    spot("view2", L.TABLE_SPOT, "Normal1"),
    spot("Door", L.DOOR_SPOT, "Normal1"),
    spot("CBox", L.BOX1_SPOT, "Normal1"),
    spot("view3", L.CHEST_SPOT, "Normal1"),
    spot("CBox3", L.BOX3_SPOT, "Normal1"),
]
# view1: the chain, the drawing.
objs += [
    item("nchain", L.CHAIN_SPOT, "view1", "N0009"),
    spot("main1", L.DRAWING_SPOT, "view1"),
]
# view2: box 2, the metal in it, the plate and the bottle on the table.
objs += [
    spot("OpenBox2", L.BOX2_SPOT, "view2", hit=False),
    item("nmetal", L.METAL_SPOT, "view2", "N0016"),
    drawn_item("nplate", L.PLATE_RECT, "view2"),
    drawn_item("nchemic", L.CHEMIC_RECT, "view2"),
]
# Box1: the box, its lid, the magnet; the clock and the hammer beside it.
objs += [
    locked_spot("OpenBox1", L.BOX1_BODY, "Box1", "Sounds/wrong", hit=False),
    spot("CloseBox1", L.BOX1_LID, "Box1", hit=False),
    item("nmagnet", L.MAGNET_SPOT, "Box1", "N0007"),
    drawn_item("nclock", L.CLOCK_RECT, "Box1"),
    drawn_item("nhammer", L.HAMMER_RECT, "Box1"),
]
# Box3: the box, its lid, the compass inside.
objs += [
    spot("OpenBox3", L.BOX3_BODY, "Box3", hit=False),
    spot("CloseBox3", L.BOX3_LID, "Box3", hit=False),
    item("ncompass1", L.COMPASS1_SPOT, "Box3", "N0012"),
]
# view3: the chest, its lid, the compass inside, the mould on the floor.
objs += [
    locked_spot("OpenKoffin", L.CHEST_BODY, "view3", "Sounds/wrong", hit=False),
    spot("CloseKoffin", L.CHEST_LID, "view3", hit=False),
    item("ncompass2", L.COMPASS2_SPOT, "view3", "N0019B"),
    drawn_item("nmold", L.MOLD_RECT, "view3"),
    {"name": "ncompassboth", "rect": [0, 0, 0, 0], "hit": False},
]
# Lock1 belongs to no view; box 2's cells and button; box 3's symbols and button.
objs.append({"name": "Lock1", "rect": [0, 0, 0, 0]})
objs.append({"name": "Lock2", "rect": [0, 0, 1280, 720]})
for i in range(8):
    x, y = L.CELL0[0] + i * L.CELL_STEP, L.CELL0[1]
    objs.append({"name": f"lock{i}", "parent": "Lock2", "rect": [x, y, L.CELL, L.CELL], "layer": "Lock2", "tag": T,
                 "hit": True, "audio": "Sounds/switch", "scripts": [{"class": "Puzzle14", "fields": {"soundinput": "Sounds/switch"}}]})
    objs.append({"name": f"cell{i}", "parent": f"Lock2/lock{i}", "rect": [0, 0, L.CELL, L.CELL],
                 "sprite": {"picture": "Sprites/N0022c0", "order": OVER + 1}})
objs.append(spot("Unlock2", L.UNLOCK, "Lock2", hit={"enabled": False, "circle": True}))
objs.append({"name": "Lock3", "rect": [0, 0, 1280, 720]})
for i in range(4):
    x, y = L.SIGN0[0] + i * L.SIGN_STEP, L.SIGN0[1]
    objs.append({"name": f"lock{i}", "parent": "Lock3", "rect": [x, y, L.SIGN, L.SIGN], "layer": "Lock3", "tag": T,
                 "hit": True, "sprite": {"picture": "Puzzles/Signes/Signes_0", "order": OVER + 1},
                 "audio": "Sounds/dial", "scripts": [{"class": "Puzzle14", "fields": {"soundinput": "Sounds/dial"}}]})
objs.append(spot("Unlock3", L.UNLOCK, "Lock3", hit={"enabled": False, "circle": True}))
# key, the door: the plate, the exit; the compasses and the magnets placed on it (under "Lock4").
objs += [
    spot("PutCompasses", L.PLATE_SPOT, "key"),
    locked_spot("End", L.END_SPOT, "key", LOCKED),
    {"name": "Lock4", "rect": [0, 0, 1280, 720]},
    {"name": "compasses", "parent": "Lock4", "rect": L.COMPASSES_RECT, "sprite": {"picture": "Sprites/N0020_compasses", "order": OVER}},
    {"name": "magnets", "parent": "Lock4", "rect": [0, 0, 1280, 720]},
]
for i, r in enumerate([L.MAGNET1, L.MAGNET2]):
    objs.append({"name": f"magnet{i + 1}", "parent": "magnets", "rect": r, "layer": "key", "tag": T, "hit": True,
                 "sprite": {"picture": "Sprites/N0020_magnet", "order": OVER + 1},
                 "audio": "Sounds/dial", "scripts": [{"class": "Puzzle14", "fields": {"soundinput": "Sounds/dial"}}]})

objs += common_ui(N)
objs += help_prompt(N)
# What the rules give the main view no mask for, drawn while it lies (last, so that they follow this frame's taps):
# the chain by the window, the hammer by box 1, the mould by the chest.
for item, rect, picture, reach in (("nchain", L.CHAIN_MAIN, "N0001_chain", "view1"),
                                   ("nhammer", L.HAMMER_MAIN, "N0001_hammer", "CBox"),
                                   ("nmold", L.MOLD_MAIN, "N0001_mold", "view3")):
    objs += thing(item, {"lies": ["lies " + item], "taken": ["taken " + item]},
                  {"N0001": {"reach": reach, "lies": (picture, rect), "taken": None}}, order=OVER,
                  names={"lies": {"nchain": "chainLies", "nhammer": "hammerLies", "nmold": "moldLies"}[item]})
# Box 1 once its padlock is off, box 3 once its symbols open it and the chest once pried open keep their lids lifted
# where they are drawn shut: in the room and in their own shut views.
for name, cond, main_spot, view, view_spot, unit in (
        ("box1", "Locks[0]", "CBox", "N0005", "OpenBox1", L.BOX_LIFTED),
        ("box3", "Locks[2]", "CBox3", "N0010", "OpenBox3", L.BOX_LIFTED),
        ("chest", "mainState[0]", "view3", "N0018", "OpenKoffin", L.CHEST_LIFTED)):
    main_at, view_at = getattr(L, name.upper() + "_MAIN_AT"), getattr(L, name.upper() + "_VIEW_AT")
    objs += thing(name, {"locked": ["!" + cond], "unlocked": [cond]}, {
        "N0001": {"reach": main_spot, "locked": BY_VIEW, "unlocked": (f"N_{name}LidMain", L.lifted_rect(main_at, unit))},
        view: {"reach": view_spot, "locked": BY_VIEW, "unlocked": (f"N_{name}Lid", L.lifted_rect(view_at, unit))},
    }, order=OVER)
write_scene("Scene14", objs)
