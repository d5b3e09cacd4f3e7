"""Scene8: the potting shed with the buried box and the hatch high in the wall. Run: python3 tools/scenes/level08.py

Main view H0001: the workbench (view1), the alcove with the vase (view2), the hatch (Door), the tool rack (view3),
the earth patch (view4) and the crate (CBox). The buried box's knob lock ("Lock2") is drawn over the close-up.
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level08"))
from functools import partial
from levelkit import *  # noqa: E402
import layout as L  # noqa: E402

N = 8
T = tag(N)
CS = "ChangeScenes8"


spot = partial(hot_spot, N)


item = partial(lying_item, N)


def piece(i, rect, panel, layer, picture_kind, picture):
    o = {"name": f"lock{i}", "parent": panel, "rect": list(rect), "layer": layer, "tag": T, "hit": True,
         "audio": "Sounds/dial", "scripts": [{"class": "Puzzle8", "fields": {"soundinput": "Sounds/dial"}}]}
    o[picture_kind] = picture
    return o


objs = sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "BO": "unlock", "BC": "box_close",
               "try": "wrong", "digging": "dig", "glass3": "glass_break", "blade": "blade",
               "arrow1": "arrow_hit"})
# The shovel and the second paper are drawn by their own objects over the tool corner. The state holder hides them
# at level start; they come first so that their own start step (which empties the bar) runs at level start too,
# not later on the first visit to the corner.
objs += [
    item("hshovel", L.SHOVEL, "view3", "H0010", sprite={"picture": "Sprites/H0010_shovel", "order": 1}),
    item("hpaper2", L.PAPER2, "view3", "H0010", sprite={"picture": "Sprites/H0010_paper", "order": 1}),
]
objs += holder(N, "H0001")
# The main view: the dug ground and the hook on the hatch are masks over it, off until there is something to show.
objs += [
    {"name": "digMask", "rect": L.DIG_MASK, "mask": {"picture": "Sprites/H0001_dug", "enabled": False}},
    {"name": "endMask", "rect": L.END_MASK, "mask": {"picture": "Sprites/H0001_hook", "enabled": False}},
    spot("view1", L.BENCH, "Normal1"),
    spot("view2", L.ALCOVE, "Normal1"),
    spot("Door", L.HATCH, "Normal1"),
    spot("view3", L.RACK, "Normal1"),
    spot("view4", L.PATCH, "Normal1"),
    spot("CBox", L.CRATE, "Normal1"),
]
# The workbench, with the alcove's sill at its edge; the alcove.
objs += [
    item("hhammer", L.HAMMER, "view1", "H0003"),
    spot("view2Dup", L.ALCOVE_EDGE, "view1"),
    item("hvase", L.VASE, "view2", "H0005"),
]
# The earth patch: dug with the shovel, the buried box in the hole; the tool corner's barrel at its edge.
objs += [
    spot("Dig", L.DIG, "view4"),
    item("hbox", L.BURIED_BOX, "view4", "H0013", hit=False),
    spot("view3Dup", L.BARREL_EDGE, "view4"),
]
# The crate: shut (OpenBox1), its raised lid (CloseBox1), the rope inside.
objs += [
    spot("OpenBox1", L.CRATE_SHUT, "Box1"),
    spot("CloseBox1", L.CRATE_LID, "Box1", hit=False),
    item("hrope", L.ROPE, "Box1", "H0008", hit=False),
]
# The crate's wheel lock: four wheels "lock0".."lock3" over the plate's windows, then its button.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
for i, r in enumerate(L.WHEELS):
    objs.append(piece(i, r, "Lock1", "Lock1", "sprite", {"picture": "Puzzles/Number8/Number8_0", "order": 1}))
objs.append(spot("Unlock1", L.UNLOCK1, "Lock1", hit=False, parent="Lock1"))
# The hatch seen close (key): tapped with the hook on a rope, then again to climb out.
objs.append(spot("End", [420, 40, 440, 560], "key", audio="Sounds/door_locked",
                 scripts=[{"class": CS, "fields": {"soundinput": "Sounds/door_locked"}}]))
# Hot spots inside the buried box's close-up (layer UI2). They lie in the world, before the interface, so that the
# close-up picture wins a tap wherever both are live (the close-up of another item opened over them); the box comes
# after the hook, so that the shut box's close-up opens the box even while the hook's area is still live.
objs += [
    spot("hhook", L.world(L.HOOK_CU), "UI2", hit=False),
    spot("OpenBox2", L.world(L.CHEST_CU), "UI2", hit=False),
]
objs += common_ui(N)
# The buried box's knob lock, drawn over the close-up: four knobs "lock0".."lock3" and its button.
objs.append({"name": "Lock2", "parent": "Canvas3", "rect": L.PLAY})
for i, r in enumerate(L.KNOBS_CU):
    objs.append(piece(i, r, "Lock2", "UI2", "image", "Inventory items/hknob"))
objs.append(spot("Unlock2", L.UNLOCK2_CU, "UI2", hit=False, parent="Lock2"))
objs += help_prompt(N)
# What still lies in the room, drawn over the main view while it lies there (the rules give the main view one picture
# for every state). They come last, so that they follow this frame's taps.
def lying(name, rect, item, parent=None, origin=(0, 0)):
    o = {"name": name, "rect": [rect[0] - origin[0], rect[1] - origin[1], rect[2], rect[3]],
         "sprite": {"picture": "Sprites/H0001_" + name[:-4], "order": 1},
         "scripts": [{"class": "StateOverlay", "fields": {"views": ["H0001"], "when": ["lies " + item]}}]}
    if parent:
        o["parent"] = parent
    return o


# The things lying in the room: drawn over the main view while they lie, gone once taken; a tap on each reaches the
# place whose close view holds it.
for it, row, rect, picture, reach in (("hhammer", "hammerLies", L.HAMMER_MAIN, "H0001_hammer", "view1"),
                                      ("hvase", "vaseLies", L.VASE_MAIN, "H0001_vase", "view2"),
                                      ("hpaper2", "paperLies", L.PAPER_MAIN, "H0001_paper", "view3"),
                                      ("hshovel", "shovelLies", L.SHOVEL_MAIN, "H0001_shovel", "view3")):
    objs += thing(it, {"lies": ["lies " + it], "taken": ["taken " + it]},
                  {"H0001": {"reach": reach, "lies": (picture, rect), "taken": None}}, order=1, names={"lies": row})
# the buried box shows in the hole only while the dug ground does
objs += [lying("boxLies", L.BOX_MAIN, "hbox", parent="digMask", origin=L.DIG_MASK[:2])]
# The crate, shut again once opened, keeps its plate drawn undone: a tap on it opens it at once.
CRATE_STATES = {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}
objs += thing("crate", CRATE_STATES, {
    "H0001": {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("H0001_crateopen", L.CRATE_PLATE_MAIN)},
}, order=1, names={"unlocked": "crateUnlocked"})
objs += thing("crate", CRATE_STATES, {
    ("H0006", "H0007", "H0008"): {"reach": "OpenBox1", "locked": BY_VIEW, "unlocked": ("H0006_open", L.CRATE_PLATE)},
}, order=1, names={"unlocked": "crateUnlockedClose"})
write_scene("Scene8", objs)
