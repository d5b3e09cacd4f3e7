"""Scene2: the hut with the ember chest. Run: python3 tools/scenes/level02.py"""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level02"))
from functools import partial
from levelkit import *
import layout as L

T = tag(2)


spot = partial(hot_spot, 2)


item = partial(lying_item, 2, hit=False)  # the view that shows it switches it on


objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "BC": "box_close", "BO": "unlock",
                "try": "wrong", "fire": "fire", "ashes": "crumble", "DoorSound": "door_open", "show": "show",
                "paperunfold": "paperunfold"})
objs += holder(2, "B0001")
# The plate's place in the main view: behind the view until the return button raises their drawing order.
objs += [
    {"name": "plateMask", "rect": L.PLATE_OVERLAY, "mask": {"enabled": False}},
    {"name": "B0001b", "parent": "plateMask", "rect": [0, 0] + L.PLATE_OVERLAY[2:], "sprite": {"picture": "Sprites/B0001b", "order": -1}},
    {"name": "B0001c", "parent": "plateMask", "rect": [0, 0] + L.PLATE_OVERLAY[2:], "sprite": {"picture": "Sprites/B0001c", "order": -1}},
]
# Main view.
objs += [
    spot("CBox", L.CHEST_SPOT, "Normal1"),
    spot("plate", L.PLATE_SPOT, "Normal1"),
    spot("Burn", L.PILE_SPOT, "Normal1"),
    spot("Door", L.DOOR_SPOT, "Normal1", hit=False),        # switched on by the ashes
]
# The chest.
objs += [
    spot("OpenBox1", L.CHEST_BODY, "Box1", hit=False),
    spot("CloseBox1", L.CHEST_LID, "Box1", hit=False),
    item("bpalmash", L.EMBERS, "Box1", "B0007"),
]
# The little table.
objs += [
    item("bpaper", L.PAPER_ITEM, "view1", "B0004"),
    item("bplate", L.PLATE_ITEM, "view1", "B0003"),
]
# The fire and the door.
objs += [
    spot("del", L.ASHES_SPOT, "Box4"),
    spot("End", L.DOOR_END, "key"),
]
# The lock: twelve switches "lock0".."lock11" (row by row), then the button.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
for i in range(12):
    objs.append({"name": "lock%d" % i, "parent": "Lock1", "rect": L.switch_rect(i), "layer": "Lock1", "tag": T, "hit": True,
                 "mask": {"picture": "Sprites/B0012s", "enabled": False}, "audio": "Sounds/switch",
                 "scripts": [{"class": "Puzzle2", "fields": {"soundinput": "Sounds/switch"}}]})
objs.append({"name": "Unlock1", "parent": "Lock1", "rect": L.BUTTON, "layer": "Lock1", "tag": T, "hit": False,
             "mask": {"picture": "Sprites/B0012p", "enabled": False}, "scripts": ["ChangeScenes2"]})
objs += common_ui(2)
objs += help_prompt(2)
# What the pictures show of things that change. The chest, once unlocked, shows it in every view: shut, its lid sits
# lifted off the rim and its switches stay as they opened it; open, the view draws the lid and the switches stay set.
objs += thing("chest", {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}, {
    "B0001": {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("B0001_chestopen", L.ROOM_CHEST_OPENED)},
    "B0009": {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("B0009_chestopen", L.ROOM_CHEST_OPENED)},
    "B0008": {"reach": NO_REACH, "locked": BY_VIEW, "unlocked": ("B0008_chestopen", L.ROOM_CHEST_OPENED)},
    "B0005": {"reach": "OpenBox1", "locked": BY_VIEW, "unlocked": ("B0005_open", L.CLOSE_CHEST_OPENED)},
    ("B0006", "B0007"): {"reach": NO_REACH, "locked": BY_VIEW, "unlocked": ("B0005_lockset", L.CLOSE_CHEST_LOCK)},
})
write_scene("Scene2", objs)
