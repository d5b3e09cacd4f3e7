"""Scene15: the garden with the tall tree and the bird's nest, the woodpile, the bench, the fence, the two boxes and
the house door. Run: python3 tools/scenes/level15.py

Main view P0001b keeps its picture: what can leave it (the bird, the nest, the ladder's absence, the wood, the axe,
the horn, the rope) is drawn by the masks in the group "Masks", switched off one by one.
"""
import os
import sys
from functools import partial
from levelkit import *

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level15"))
import layout as L  # noqa: E402

N = 15
T = tag(N)
CS = "ChangeScenes15"
OVER = 2


spot = partial(hot_spot, N)


item = partial(lying_item, N)


def mask(name, rect):
    return view_mask(name, rect, "P0001_" + name[:-4], OVER)


objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "BO": "unlock", "BC": "box_close",
                "try": "wrong", "DoorSound": "door_open", "down1": "set_down", "show": "show", "horn": "show",
                "axe": "metal_hit", "rope": "blade"})
objs += holder(N, "P0001b")
objs.append({"name": "Masks", "rect": [0, 0, 1280, 720]})
objs += [mask("birdMask", L.BIRD_MASK), mask("nestMask", L.NEST_MASK), mask("ladderMask", L.LADDER_MASK),
         mask("woodMask", L.WOOD_MASK), mask("axeMask", L.AXE_MASK), mask("hornMask", L.HORN_MASK),
         mask("ropeMask", L.ROPE_MASK)]
objs += [
    spot("view4", L.TREE_SPOT, "Normal1"),
    spot("view1", L.WOOD_SPOT, "Normal1"),
    spot("view2", L.BENCH_SPOT, "Normal1"),
    spot("CBox", L.BOX_SPOT, "Normal1"),
    spot("CBoxDup", L.BOX_LID_SPOT, "Normal1"),
    spot("view3", L.FENCE_SPOT, "Normal1"),
    spot("view5", L.HOUSE_SPOT, "Normal1"),
]
# The woodpile, the bench, the fence.
objs += [
    item("pwood", L.WOOD_ITEM, "view1", "P0003"),
    item("paxe", L.AXE_RECT, "view2", "", sprite={"picture": "Sprites/P0005_axe", "order": OVER}),
    item("phorn", L.HORN_RECT, "view2", "", sprite={"picture": "Sprites/P0005_horn", "order": OVER}),
    item("prope", L.ROPE_ITEM, "view3", "P0007"),
]
# The trunk and the tree top; "pladder" stands for the ladder still in the bar.
objs += [
    spot("putLadder", L.LADDER_SPOT, "view4"),
    {"name": "pladder", "rect": [0, 0, 0, 0], "layer": "view4", "hit": False},
    spot("Fly", L.BIRD_SPOT, "main1"),
    item("pnest", L.NEST_SPOT, "main1", "P0012", hit=False),
]
# Box 1, with box 2 and the doll inside.
objs += [
    spot("OpenBox1", L.BOX1_SHUT, "Box1", hit=False),
    spot("CloseBox1", L.BOX1_LID, "Box1", hit=False),
    spot("CBox2", L.BOX2_IN, "Box1", hit=False),
    spot("Doll", L.DOLL_IN, "Box1", hit=False),
]
# Box 2 and its key.
objs += [
    spot("OpenBox2", L.BOX2_SHUT, "Box2", hit=False),
    spot("CloseBox2", L.BOX2_LID, "Box2", hit=False),
    item("pkey", L.KEY_SPOT, "Box2", "P0018", hit=False),
]
# The door.
objs += [
    spot("Door", L.DOOR_SPOT, "view5"),
    spot("End", L.END_SPOT, "key", audio="Sounds/door_locked",
         scripts=[{"class": CS, "fields": {"soundinput": "Sounds/door_locked"}}]),
]
# Lock1: the button's face first, then the nine cells row by row, then the button.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
objs.append({"name": "P0023B", "parent": "Lock1", "rect": L.LOCK1_BUTTON, "sprite": {"picture": "Sprites/P0023B", "order": OVER + 1}})
for i in range(9):
    x, y = L.CELL0[0] + (i % 3) * L.CELL_STEP, L.CELL0[1] + (i // 3) * L.CELL_STEP
    objs.append({"name": f"lock{i + 1}", "parent": "Lock1", "rect": [x, y, L.CELL, L.CELL], "layer": "Lock1", "tag": T,
                 "hit": True, "sprite": {"picture": "Puzzles/Number15/Number15_0", "order": OVER + 1},
                 "audio": "Sounds/switch", "scripts": [{"class": "Puzzle15", "fields": {"soundinput": "Sounds/switch"}}]})
objs.append(spot("Unlock1", L.LOCK1_BUTTON, "Lock1", hit=False, parent="Lock1"))
# Lock2: eight sliders, then the button with its face.
objs.append({"name": "Lock2", "rect": [0, 0, 1280, 720]})
for i in range(8):
    objs.append({"name": f"lock{i}", "parent": "Lock2", "rect": [L.SLIDER_X, L.SLIDER_Y0 + i * L.SLIDER_STEP, L.SLIDER_W, L.SLIDER_H],
                 "layer": "Lock2", "tag": T, "hit": True, "sprite": {"picture": "Sprites/P0024_slider", "order": OVER + 1},
                 "audio": "Sounds/dial", "scripts": [{"class": "Puzzle15", "fields": {"soundinput": "Sounds/dial"}}]})
objs.append(spot("Unlock2", L.LOCK2_BUTTON, "Lock2", hit=False, parent="Lock2"))
objs.append({"name": "Unlock2Face", "parent": "Lock2/Unlock2", "rect": [0, 0, 120, 120],
             "sprite": {"picture": "Sprites/P0024b0", "order": OVER + 1}})

objs += common_ui(N)
objs += help_prompt(N)
# Box 1 once its eggs open it and box 2 once its sliders do keep their lids lifted where they are drawn shut: box 1
# in the garden and its own view, box 2 standing in the open box 1 and in its own view.
for n, lock, views in ((1, 0, {"P0001b": ("CBox", L.BOX1_MAIN, "P_box1LidMain"), "P0013": ("OpenBox1", L.BOX1_BODY, "P_box1Lid")}),
                       (2, 1, {"P0014": ("CBox2", L.BOX2_INSIDE, "P_box2LidInside"), "P0016": ("OpenBox2", L.BOX2_BODY, "P_box2Lid")})):
    objs += thing(f"box{n}", {"locked": [f"!Locks[{lock}]"], "unlocked": [f"Locks[{lock}]"]},
                  {v: {"reach": reach, "locked": BY_VIEW, "unlocked": (pic, L.lifted_rect(box))} for v, (reach, box, pic) in views.items()},
                  order=OVER)
write_scene("Scene15", objs)
