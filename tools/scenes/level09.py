"""Scene9: the walled garden with the bird in the tree, the water trough, the six-piece box lock and the cup by the
door. Run: python3 tools/scenes/level09.py

Main view I0001B: the tree (view1), the planter (view3), the box (CBox), the bush (main2), the door with its cup
(Door), the shed (view2), the trough (view4) and the paving with the loose tile (main1). The main view's masks sit in
the group "Masks", hidden while a close view is shown.
"""
import os
import sys
from functools import partial
from levelkit import *

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level09"))
import layout as L  # noqa: E402

N = 9
T = tag(N)
CS = "ChangeScenes9"
# Drawing orders: the view at 0, what lies over it (masks, the bucket, the stone) at 2, the lock's pieces at 3.
OVER = 2


spot = partial(hot_spot, N)


item = partial(lying_item, N, hit=False)


def mask(name, rect, picture, on=True):
    return view_mask(name, rect, picture, OVER, on)


objs = []
objs += sounds({"Buttons": "click", "transition": "transition", "BO": "unlock", "BC": "box_close", "try": "wrong",
                "upormove": "stone_slide", "down1": "set_down", "watersplash": "water_splash", "Bing": "bing",
                "arrow1": "arrow_hit", "show": "show", "water": "water_pour"})
objs += holder(N, "I0001B")

# The main view: what lies there or changed is drawn by the masks of the group "Masks".
objs += [
    {"name": "Masks", "rect": [0, 0, 1280, 720]},
    mask("birdMask", L.BIRD_MASK, "I0001_bird"),
    mask("leafMask", L.LEAF_MASK, "I0001_noleaf", on=False),
    mask("endMask", L.END_MASK, "I0001_emptycup"),
    mask("stoneMask", L.STONE_MASK, "I0001_stone"),
    mask("stonefloorMask", L.FLOOR_MASK, "I0001_tile"),
    mask("gardelMask", L.GARDEL_MASK, "I0001_bucket"),
    mask("mankraMask", L.MANKRA_MASK, "I0001_scraper"),
]
objs += [
    spot("view1", L.TREE_SPOT, "Normal1"),
    spot("view3", L.POT_SPOT, "Normal1"),
    spot("CBox", L.CHEST_SPOT, "Normal1"),
    spot("main2", L.BUSH_SPOT, "Normal1"),
    spot("Door", L.DOOR_SPOT, "Normal1"),
    spot("view2", L.SHED_SPOT, "Normal1"),
    spot("view4", L.TROUGH_SPOT, "Normal1"),
    spot("main1", L.FLOOR_SPOT, "Normal1"),
]
# view1, the tree: the bird, and the leaf it hides.
objs += [
    spot("bird", L.BIRD_SPOT, "view1"),
    item("ileaf", L.LEAF_SPOT, "view1", "I0004"),
]
# view2, the shed: the scraper on the bench, the bucket beside it, the trough whose stone the view shows.
objs += [
    item("imankra", L.MANKRA_SPOT, "view2", "I0010"),
    item("igardel", L.GARDEL_RECT, "view2", "I0009", hit=True, sprite={"picture": "Sprites/I0009_bucket", "order": OVER}),
    {"name": "stoneMask2", "rect": L.STONE_MASK2, "sprite": {"picture": "Sprites/I0009_nostone", "order": OVER}},
    spot("view4Dup", L.TROUGH_DUP, "view2"),
]
# view3, the planter: pushed aside and back; the paper under it.
objs += [
    spot("move1", L.POT_AT, "view3"),
    spot("moveBack1", L.POT_MOVED, "view3", hit=False),
    item("ipaper", L.PAPER_SPOT, "view3", "I0007"),
]
# view4, the trough: the water, the stone on its rim (after the water, so that the stone wins where they meet).
objs += [
    spot("Fill", L.WATER_SPOT, "view4"),
    item("istone", L.STONE_RECT, "view4", "I0012", hit=True, sprite={"picture": "Sprites/I0012_stone", "order": OVER}),
]
# main1, the paving: the muddy tile; the bush at the top.
objs += [
    spot("Scratch", L.TILE_SPOT, "main1"),
    spot("main2Dup", L.BUSH_DUP, "main1"),
]
# main2, the bush: the slingshot in it; the box and the door beside it.
objs += [
    item("islangshot", L.SLING_SPOT, "main2", "I0017"),
    spot("CBoxDup", L.CHEST_DUP, "main2"),
    spot("DoorDup", L.DOOR_DUP, "main2"),
]
# Box1: the shut box, its lid once open, the key inside.
objs += [
    spot("OpenBox1", L.BOX_BODY, "Box1", hit=False),
    spot("CloseBox1", L.BOX_LID, "Box1", hit=False),
    item("ikey", L.KEY_SPOT, "Box1", "I0020"),
]
# The box's lock: six pieces in sibling order, levers "lockK" and round pieces "indexK"; its button beside them.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
for i in range(6):
    disc = i in L.DISC_POSITIONS
    clip = "Sounds/dial" if disc else "Sounds/switch"
    fields = {"soundinput": clip, "faces": "Puzzles/disc9"} if disc else {"soundinput": clip}
    objs.append({"name": L.lock_name(i), "parent": "Lock1", "rect": L.lock_rect(i), "layer": "Lock1", "tag": T, "hit": True,
                 "sprite": {"picture": "Puzzles/disc9/disc9_0" if disc else "Sprites/I0021_lever", "order": OVER + 1},
                 "audio": clip, "scripts": [{"class": "Puzzle9", "fields": fields}]})
objs.append(spot("Unlock1", L.UNLOCK, "Lock1", hit={"enabled": False, "circle": True}))
# key, the door: the cup on the wall and the door itself.
objs += [
    spot("Cup", L.CUP_SPOT, "key"),
    spot("End", L.END_SPOT, "key", audio="Sounds/door_locked",
         scripts=[{"class": CS, "fields": {"soundinput": "Sounds/door_locked"}}]),
]

objs += common_ui(N)
objs += help_prompt(N)
# What the rules give no mask for, drawn while it holds (last, so that they follow this frame's taps): the slingshot
# in the bush and the emptied trough in the main view; the emptied trough in the shed's view, over its stone's mask.


overlay = state_overlay


objs += [
    overlay("shedTroughDry", L.DRY_SHED, "I0009_dry", ["I0009", "I0010"], ["taken iwater", "lies istone"], OVER + 1),
    overlay("shedTroughDryBare", L.DRY_SHED, "I0009_drynostone", ["I0009", "I0010"], ["taken iwater", "taken istone"], OVER + 1),
]
# The slingshot caught in the bush and the trough's water, in the main view.
objs += thing("islangshot", {"lies": ["lies islangshot"], "taken": ["taken islangshot"]},
              {"I0001B": {"reach": "main2", "lies": ("I0001_sling", L.SLING_MAIN), "taken": None}}, order=OVER, names={"lies": "slingLies"})
objs += thing("iwater", {"lies": ["lies iwater"], "taken": ["taken iwater"]},
              {"I0001B": {"reach": "view4", "lies": BY_VIEW, "taken": ("I0001_dry", L.DRY_MAIN)}}, order=OVER - 1, names={"taken": "troughDry"})
# The box, shut again once its lock has opened it, keeps its plate drawn undone: a tap on it opens it at once.
BOX = {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}
objs += thing("chest", BOX, {"I0001B": {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("I0001_chestopen", L.CHEST_PLATE_MAIN)}},
              order=OVER, names={"unlocked": "chestUnlocked"})
objs += thing("chest", BOX, {"I0018": {"reach": "OpenBox1", "locked": BY_VIEW, "unlocked": ("I0018_open", L.BOX_PLATE)}},
              order=OVER, names={"unlocked": "chestUnlockedClose"})
write_scene("Scene9", objs)
