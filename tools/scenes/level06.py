"""Scene6: the jungle temple with the sliding stones, the stone head, the chest, the boarded niche and the statues.
Run: python3 tools/scenes/level06.py

Main view F0001: the boards in the left wall, the head on its pedestal, the door, the two stones, the statues along
the right wall, the chest in front. Close views: the stones (view2), the head (main1) and the box behind it (Box2)
with its wheel lock (Lock2), the chest (Box1) with its button lock (Lock1), the boards (view4) and the space behind
them (main2), the statues (view1), the door (key). Every rectangle comes from tools/art/level06/layout.py, which the
pictures are drawn from.
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level06"))
from functools import partial
from levelkit import *  # noqa: E402
import layout as L  # noqa: E402

N = 6
T = tag(N)


spot = partial(hot_spot, N)


item = partial(lying_item, N)


objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "BO": "unlock", "BC": "box_close",
                "try": "wrong", "upormove": "stone_slide", "down1": "set_down", "down3": "metal_hit", "DoorSound": "door_open"})
objs += holder(N, "F0001")

# The hall.
objs += [
    spot("view2", L.MAIN_STONES, "Normal1"),
    spot("toHead", L.MAIN_HEAD, "Normal1"),
    spot("CBox", L.MAIN_CHEST, "Normal1"),
    spot("tomain1", L.MAIN_BOARDS, "Normal1"),
    spot("statues", L.MAIN_STATUES, "Normal1"),
    spot("Door", L.MAIN_DOOR, "Normal1"),
]
# The two stones: the first slides left off its niche (the sword), the second right (the gem) once the sword opens it.
objs += [
    spot("move1", L.STONE1, "view2"),
    spot("move2", L.STONE2, "view2", clip="wrong"),
    spot("moveBack1", L.MOVEBACK1, "view2", hit=False),
    item("fsword", L.SWORD_SPOT, "view2", "F0004", hit=False),
    item("fgem", L.GEM_SPOT, "view2", "F0007", hit=False),
]
# The head: the socket for the gem, the head itself (moves once the gem is in), the door beside it.
objs += [
    spot("putGem", L.PUTGEM, "main1", hit=False),
    spot("moveHead", L.MOVEHEAD, "main1", clip="wrong"),
    spot("DoorDup2", L.DOORDUP2, "main1"),
]
# The box behind the head.
objs += [
    spot("moveHeadBack", L.MOVEHEADBACK, "Box2"),
    spot("OpenBox2", L.OPENBOX2, "Box2"),
    spot("CloseBox2", L.CLOSEBOX2, "Box2", hit=False),
    item("fmask", L.MASK_SPOT, "Box2", "F0017", hit=False),
]
# The chest.
objs += [
    spot("OpenBox1", L.OPENBOX1, "Box1"),
    spot("CloseBox1", L.CLOSEBOX1, "Box1", hit=False),
    item("fcrowbar", L.CROWBAR_SPOT, "Box1", "F0010", hit=False),
]
# The boards, the space behind them, the statues and the door.
objs += [
    spot("Wood", L.WOOD, "view4"),
    item("fpaper", L.PAPER_SPOT, "main2", "F0022B"),
    spot("putMask", L.PUTMASK, "main2"),
    item("fkey", L.KEY_SPOT, "main2", "F0024", hit=False),
    spot("DoorDup", L.DOORDUP, "view1"),
    spot("End", L.END, "key", clip="door_locked"),
]
# The chest's button lock: four buttons "lock0".."lock3", each with its digit, pushed in by its mask; then its unlock button.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
for i, digit in enumerate(L.BUTTON_DIGITS):
    objs.append({"name": f"lock{i}", "parent": "Lock1", "rect": L.button_rect(i), "layer": "Lock1", "tag": T, "hit": True,
                 "mask": {"picture": f"Sprites/F0011_press{digit}", "enabled": False}, "audio": "Sounds/switch",
                 "scripts": [{"class": "Puzzle6", "fields": {"digit": digit, "soundinput": "Sounds/switch"}}]})
objs.append(spot("Unlock1", L.UNLOCK1, "Lock1", hit=False, parent="Lock1",
                 mask={"picture": "Sprites/F0011_pressU", "enabled": False}))
# The box's wheel lock: three wheels "lock0".."lock2" whose first child shows the face, then its unlock button.
objs.append({"name": "Lock2", "rect": [0, 0, 1280, 720]})
for i in range(3):
    objs.append({"name": f"lock{i}", "parent": "Lock2", "rect": L.wheel_rect(i), "layer": "Lock2", "tag": T, "hit": True,
                 "audio": "Sounds/dial", "scripts": [{"class": "Puzzle6", "fields": {"soundinput": "Sounds/dial"}}]})
    objs.append({"name": f"wheel{i}", "parent": f"Lock2/lock{i}", "rect": [0, 0, L.WHEEL_W, L.WHEEL_H],
                 "image": "Sprites/F0018w0"})
objs.append(spot("Unlock2", L.UNLOCK2, "Lock2", hit=False, parent="Lock2"))

objs += common_ui(N)
objs += help_prompt(N)
# What the rules give the hall no picture for, drawn over it while it holds (last, so that they follow this frame's
# taps): the gem set in the head, the boards pried off.
objs += thing("headGem", {"empty": ["CurrentHeadState=wogem"], "set": ["CurrentHeadState=wgem"]},
              {"F0001": {"reach": "toHead", "empty": BY_VIEW, "set": ("F0001_gem", L.MAIN_GEM)}}, order=1, names={"set": "gemSet"})
objs += thing("boards", {"nailed": ["!mainState[1]"], "open": ["mainState[1]"]},
              {"F0001": {"reach": "tomain1", "nailed": BY_VIEW, "open": ("F0001_boards", L.MAIN_BOARDS_OPEN)}}, order=1,
              names={"open": "boardsOpen"})
# The sword, once it has opened the second stone, stays in the stone's slot: at home and slid aside.
objs += thing("slotSword", {"empty": ["!SwordInSlot"], "set": ["SwordInSlot"]}, {
    "F0001": {"reach": "view2", "empty": BY_VIEW, "set": ("F0001_slotsword", L.MAIN_STONES)},
    ("F0002", "F0003", "F0004"): {"reach": "move2", "empty": BY_VIEW, "set": ("F0002_slotsword", L.slot_sword(L.STONE2_X))},
    ("F0006", "F0007"): {"reach": NO_REACH, "empty": BY_VIEW, "set": ("F0002_slotsword", L.slot_sword(L.STONE2_MOVED_X))},
})
# The chest once its buttons have opened it: shut, its lid sits lifted off the rim, in the hall and in its own view.
objs += thing("chest", {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}, {
    "F0001": {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("F0001_chestopen", L.MAIN_CHEST_OPENED)},
    "F0008": {"reach": "OpenBox1", "locked": BY_VIEW, "unlocked": ("F0008_open", L.CHEST_OPENED_V)},
}, order=1)
# The small box behind the head, once its wheels have opened it: shut, its lid sits lifted off the rim.
objs += thing("headBox", {"locked": ["!Locks[1]"], "unlocked": ["Locks[1]"]}, {
    "F0015": {"reach": "OpenBox2", "locked": BY_VIEW, "unlocked": ("F0015_open", L.HEADBOX_OPENED)},
}, order=1)
write_scene("Scene6", objs)
