"""Scene10: the sand yard with the cart, the water tap and the barred door that a burning arrow opens.
Run: python3 tools/scenes/level10.py

Main view O0001b: the sand cart (left), the bucket, the workbench by the door (centre), the box on the floor, the
water tap with its knob panel (right wall), the stone pile (right). Close views: bucket (view1), cart (view2/main2,
inside main1), workbench (view3) with the door (key), stone pile (view4), box (Box1) and its colour pads (Lock1),
tap (Lock2).
"""
import os
import sys
sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level10"))
from functools import partial
from levelkit import *
import layout as L  # noqa: E402

N = 10
T = tag(N)
CS = "ChangeScenes10"


spot = partial(hot_spot, N)


item = partial(lying_item, N)


objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "down1": "set_down",
                "upormove": "unlock", "locksound": "box_close", "movingsand": "dig", "watersplash": "water_splash",
                "water": "water_pour", "fire": "fire", "show": "show", "pin": "drill", "hammer": "wall_smash",
                "fireusingstone": "blade", "arrow1": "arrow_hit"})
objs += holder(N, "O0001b")

# The main view's overlays: the things still lying there (group "Masks"), the shut door, the tap, the cart.
objs.append({"name": "Masks", "rect": [0, 0, 1280, 720]})
for n, r in L.MASKS.items():
    objs.append({"name": n, "parent": "Masks", "rect": r, "mask": {"picture": "Sprites/O0001b_" + n[:-4]}})
for n, r in L.LOOSE_MASKS.items():
    objs.append({"name": n, "rect": r, "mask": {"picture": "Sprites/O0001b_" + n[:-4]}})
objs.append({"name": "shevelMask", "rect": L.SHEVEL_MASK, "sprite": "Sprites/O0001b_sandonly"})
objs += [spot(n, r, "Normal1") for n, r in L.SPOTS_MAIN.items()]

# The bucket (view1).
objs.append(item("ogardel", L.GARDEL_V, "view1", "O0008"))
# The cart (view2: the shovel; main2: the sand).
objs.append(item("oshevel", L.SHEVEL_V, "view2", "O0013"))
objs.append(spot("moveSand", L.MOVESAND, "main2"))
# The workbench (view3): the chisel, the cloth (its own object), the door.
objs.append(item("o3atla", L.ATLA_V, "view3", "O0019"))
objs.append(item("ocloth", L.CLOTH_V, "view3", sprite="Sprites/O0018_cloth"))
objs.append(spot("Door", L.DOOR_V, "view3"))
# The stone pile (view4).
objs.append(item("ostone", L.STONE_V, "view4", "O0016"))
# The box (Box1): the hammer on the lid, the bow and the quiver inside.
objs += [item("ohammer", L.HAMMER_V, "Box1", "O0003"),
         spot("OpenBox1", L.OPENBOX1, "Box1"),
         spot("CloseBox1", L.CLOSEBOX1, "Box1", hit=False),
         item("obow", L.BOW_V, "Box1", "O0006", hit=False),
         item("opocket", L.POCKET_V, "Box1", sprite="Sprites/O0005_pocket")]
# The box's lock (Lock1): three colour pads "lock0".."lock2" and the button.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
s = L.PAD_SIZE
for i, (cx, cy) in enumerate(L.PADS):
    objs.append({"name": f"lock{i}", "parent": "Lock1", "rect": [cx - s / 2, cy - s / 2, s, s], "layer": "Lock1", "tag": T,
                 "hit": True, "sprite": {"picture": "Puzzles/colorspad10/colorspad10_0", "order": 1}, "audio": "Sounds/switch",
                 "scripts": [{"class": "Puzzle10", "fields": {"soundinput": "Sounds/switch"}}]})
objs.append(spot("Unlock1", L.UNLOCK1, "Lock1", hit=False))
# The tap (Lock2 mode): the handle, the place under the spout, the knob panel "Lock2" with its knobs.
objs += [spot("OpenBox2", L.TAP_HANDLE, "Lock2"),
         spot("CloseBox2", L.TAP_HANDLE, "Lock2", hit=False),
         spot("Gardel", L.GARDEL_SPOT, "Lock2")]
objs.append({"name": "Lock2", "rect": [0, 0, 1280, 720]})
k = L.KNOB_SIZE
for i, (cx, cy) in enumerate(L.KNOBS):
    objs.append({"name": f"lock{i}", "parent": "Lock2", "rect": [cx - k / 2, cy - k / 2, k, k], "layer": "Lock2", "tag": T,
                 "hit": {"enabled": True, "circle": True}, "sprite": {"picture": "Sprites/O0009_knob", "order": 1},
                 "audio": "Sounds/dial", "scripts": [{"class": "Puzzle10", "fields": {"soundinput": "Sounds/dial"}}]})
# The door (key).
objs.append(spot("End", L.END, "key", audio="Sounds/door_locked",
                 scripts=[{"class": CS, "fields": {"soundinput": "Sounds/door_locked"}}]))

objs += common_ui(N)
objs += help_prompt(N)
# The tap turned open shows so in the main view too (the rules keep "tapMask" on, closed or open). Last, so that it
# follows this frame's taps.
objs += thing("tap", {"shut": ["!Locks[1]"], "open": ["Locks[1]"]},
              {"O0001b": {"reach": "Lock2scene", "shut": BY_VIEW, "open": ("O0001b_tapopen", L.TAP_OPEN_MAIN)}}, names={"open": "tapOpen"})
# The door burnt open shows so from the workbench too.
objs.append(state_overlay("doorOpenBench", L.DOOR_OPEN_V, "O0018_dooropen", ["O0018", "O0019"], ["DoorState"], 2))
# The box, shut again once its pads have opened it, keeps its plate drawn undone: a tap on it opens it at once.
BOX = {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}
objs += thing("box", BOX, {"O0001b": {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("O0001b_boxopen", L.BOX_PLATE_MAIN)}},
              names={"unlocked": "boxUnlocked"})
objs += thing("box", BOX, {("O0002", "O0003"): {"reach": "OpenBox1", "locked": BY_VIEW, "unlocked": ("O0002_open", L.BOX_PLATE)}},
              names={"unlocked": "boxUnlockedClose"})
write_scene("Scene10", objs)
