"""Scene11: the stable yard with the high wall, the broken ladder, the donkey and its straw crate, the chest, the
heap of stones, the cart and the gate.
Run: python3 tools/scenes/level11.py

Main view M0001; what changes there later is painted by the overlays under "Masks" (hidden while a close view is
shown, shown again by the way back). Close views: the board of marks (view1), the ladder's corner (view2), the high
wall (view3) and its top (main1), the stones (view4), the donkey's stall (view5) with the straw crate (Box2) and its
gauge lock (Lock2), the chest (Box1) with its knob lock (Lock1), the cart (main2), the gate (key). Every rectangle
comes from tools/art/level11/layout.py, which the pictures are drawn from.
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level11"))
from functools import partial
from levelkit import *  # noqa: E402
import layout as L  # noqa: E402

N = 11
T = tag(N)


spot = partial(hot_spot, N)


item = partial(lying_item, N, hit=False)


def size(r):
    return [0, 0, r[2], r[3]]


objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "BO": "unlock", "BC": "box_close",
                "try": "wrong", "down1": "set_down", "down3": "set_down_heavy", "upormove": "stone_slide",
                "rope": "blade", "movingsand": "crumble", "arrow1": "arrow_hit"})
objs += holder(N, "M0001")

# What changes in the yard: the ladder gone from its corner and set against the high wall, the bucket taken and put
# down (the donkey moves to drink), the cart on its wheels, loaded, thrown.
objs += [
    {"name": "Masks", "rect": [0, 0, 1280, 720]},
    {"name": "stairMask", "parent": "Masks", "rect": L.STAIR_MASK, "sprite": {"picture": "Sprites/M0001a", "order": 1}},
    {"name": "stairsMask", "parent": "Masks", "rect": L.STAIRS_MASK, "sprite": {"picture": "Sprites/M0001b", "order": 1}},
    {"name": "donkeyMask", "parent": "Masks", "rect": L.DONKEY_MASK},
    {"name": "donkeyPicture", "parent": "donkeyMask", "rect": size(L.DONKEY_MASK), "sprite": {"picture": "Sprites/M0001d", "order": 1}},
    {"name": "cartMask", "parent": "Masks", "rect": L.CART_MASK},
    {"name": "cartPicture", "parent": "cartMask", "rect": size(L.CART_MASK), "sprite": {"picture": "Sprites/M0001f", "order": 1}},
]
# The yard's places.
objs += [
    spot("view1", L.MAIN_BOARD, "Normal1"),
    spot("view2", L.MAIN_CORNER, "Normal1"),
    spot("view3", L.MAIN_WALL, "Normal1"),
    spot("view4", L.MAIN_STONES, "Normal1"),
    spot("view5", L.MAIN_DONKEY, "Normal1"),
    spot("CBox", L.MAIN_CHEST, "Normal1"),
    spot("main2", L.MAIN_CART, "Normal1"),
    spot("Door", L.MAIN_DOOR, "Normal1"),
]
# The ladder's corner, the high wall with the hoe leaning on it, the top of the wall, the stones.
objs += [
    item("mstair", L.STAIR_SPOT, "view2", "M0004"),
    spot("putStairs", L.PUTSTAIRS, "view3"),
    item("mfas", L.HOE_RECT, "view3", "M0006", hit=True, sprite={"picture": "Sprites/M0006f", "order": 1}),
    item("mwheel1", L.WHEEL1_SPOT, "main1", "M0010"),
    item("mstone", L.STONE_SPOT, "view4", "M0012"),
]
# The stall: the bucket, the trough spot, the crate behind the donkey.
objs += [
    item("mbucket", L.BUCKET_SPOT, "view5", "M0017"),
    spot("putBucket", L.PUTBUCKET, "view5"),
    spot("CBox2", L.CBOX2, "view5", hit=False),
]
# The chest and the crate.
objs += [
    spot("OpenBox1", L.OPENBOX1, "Box1"),
    spot("CloseBox1", L.CLOSEBOX1, "Box1", hit=False),
    item("mrope", L.ROPE_SPOT, "Box1", "M0015"),
    spot("OpenBox2", L.OPENBOX2, "Box2"),
    spot("CloseBox2", L.CLOSEBOX2, "Box2", hit=False),
    spot("moveTebn", L.TEBN_SPOT, "Box2", hit=False),
    item("mwheel2", L.WHEEL2_SPOT, "Box2", "M0023"),
    # The axle with both wheels is never seen lying: the join picks it up by this name.
    {"name": "mwheelb", "rect": [0, 0, 0, 0], "hit": False},
]
# The cart and the gate.
objs += [
    spot("cartOperate", L.CART_OPERATE, "main2"),
    spot("End", L.END, "key", clip="door_locked"),
]
# The chest's knob lock: three knobs "lock0".."lock2", each turned a quarter per tap; then its open button.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
for i in range(3):
    objs.append({"name": f"lock{i}", "parent": "Lock1", "rect": L.knob_rect(i), "layer": "Lock1", "tag": T, "hit": True,
                 "sprite": {"picture": "Sprites/M0030k", "order": 2}, "audio": "Sounds/dial",
                 "scripts": [{"class": "Puzzle11", "fields": {"soundinput": "Sounds/dial"}}]})
objs.append(spot("Unlock1", L.UNLOCK1, "Lock1", hit=False, parent="Lock1"))
# The crate's gauge lock: three gauges "p", "g", "o" of three segments each, lit from the bottom up; then its button.
objs.append({"name": "Lock2", "rect": [0, 0, 1280, 720]})
for i, gauge in enumerate("pgo"):
    objs.append({"name": gauge, "parent": "Lock2", "rect": L.gauge_rect(i), "layer": "Lock2", "tag": T, "hit": True,
                 "audio": "Sounds/switch", "scripts": [{"class": "Puzzle11", "fields": {"soundinput": "Sounds/switch"}}]})
    for k in range(3):
        objs.append({"name": f"{gauge}{k}", "parent": f"Lock2/{gauge}", "rect": L.seg_rect(k),
                     "sprite": {"picture": "Sprites/M0031s", "order": 2, "enabled": False}})
objs.append(spot("Unlock2", L.UNLOCK2, "Lock2", hit=False, parent="Lock2"))

objs += common_ui(N)
objs += help_prompt(N)
# Changes in the yard the rules give no mask for, drawn while they hold (last, so that they follow this frame's taps):
# the hoe leaning on the high wall, the wheel gone from its top, the heap without its round stone, the gate open.


def overlay(name, rect, picture, when, order):
    return state_overlay(name, rect, picture, ["M0001"], when, order)


def yard_thing(it, states, reach, drawn, names):
    return thing(it, states, {"M0001": dict(reach=reach, **drawn)}, names=names)


objs += yard_thing("mfas", {"lies": ["lies mfas"], "taken": ["taken mfas"]}, "view3",
                   {"lies": ("M0001_hoe", L.HOE_MAIN), "taken": None}, {"lies": "hoeLies"})
objs += yard_thing("mwheel1", {"lies": ["lies mwheel1"], "taken": ["taken mwheel1"]}, "view3",
                   {"lies": BY_VIEW, "taken": ("M0001_nowheel", L.WHEEL_GONE)}, {"taken": "wheelGone"})
objs += yard_thing("mstone", {"lies": ["lies mstone"], "taken": ["taken mstone"]}, "view4",
                   {"lies": BY_VIEW, "taken": ("M0001_nostone", L.STONE_GONE)}, {"taken": "stoneGone"})
objs += yard_thing("gate", {"shut": ["!DoorState"], "open": ["DoorState"]}, "Door",
                   {"shut": BY_VIEW, "open": ("M0001_gateopen", L.GATE_OPEN)}, {"open": "gateOpen"})
# A box shut again keeps its lock drawn undone: a tap on it opens it at once.
CHEST = {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}
objs += thing("chest", CHEST, {"M0001": {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("M0001_chestopen", L.CHEST_HASP_MAIN)}},
              names={"unlocked": "chestUnlocked"})
objs += thing("chest", CHEST, {"M0013": {"reach": "OpenBox1", "locked": BY_VIEW, "unlocked": ("M0013_open", L.CHEST_HASP)}},
              names={"unlocked": "chestUnlockedClose"})
objs += thing("crate", {"locked": ["!Locks[1]"], "unlocked": ["Locks[1]"]},
              {"M0020": {"reach": "OpenBox2", "locked": BY_VIEW, "unlocked": ("M0020_open", L.CRATE_HASP)}},
              names={"unlocked": "crateUnlockedClose"})
write_scene("Scene11", objs)
