"""Scene5: the study with the cage, the pad-locked box, the scarab's log and the spider box.
Run: python3 tools/scenes/level05.py"""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level05"))
from functools import partial
from levelkit import *
import layout as L

T = tag(5)
# Drawing orders: the view sits at 3, so the cage's front (2 or 6), the lock's plate (0 or 5) and the door's plate
# (0 or 1) show over it only while raised above it; masks over the view lie at 4 and 5, the lock's pads at 7; the
# interface draws above all of them at 10.
VIEW_ORDER = 3


spot = partial(hot_spot, 5)


item = partial(lying_item, 5)


objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "BC": "box_close", "BO": "unlock",
                "down1": "set_down", "DoorSound": "door_open", "show": "show", "paperunfold": "paperunfold",
                "spider1": "scuttle"})
view = holder(5, "E0001")
view[0]["sprite"]["order"] = VIEW_ORDER
objs += view
# Overlays whose drawing order the level changes.
objs += [
    {"name": "E0003", "rect": [0, 0, 1280, 720], "sprite": {"picture": "Sprites/E0003", "order": 2}},
    {"name": "E0018", "rect": L.PLATE, "sprite": {"picture": "Sprites/E0018", "order": 0}},
    {"name": "F0001", "rect": L.KEYPLATE, "sprite": {"picture": "Sprites/E0014_keyplate", "order": 0}},
]
# The main view: its overlays and hot spots.
objs += [
    {"name": "paperMask", "rect": L.PAPER_MASK, "mask": {"picture": "Sprites/E0001_paper", "order": 4}},
    {"name": "insectsMask", "rect": L.INSECTS_MASK, "mask": {"picture": "Sprites/E0001_insects", "order": 4}},
    spot("toCage", L.CAGE_SPOT, "Normal1"),
    spot("CBox", L.CHEST_SPOT, "Normal1"),
    spot("toScrab", L.LOG_SPOT, "Normal1"),
    spot("view2", L.PAINTING_SPOT, "Normal1"),
    spot("Door", L.DOOR_SPOT, "Normal1"),
]
# The box.
objs += [
    spot("OpenBox1", L.CHEST_BODY, "Box1"),
    spot("CloseBox1", L.CHEST_LID, "Box1", hit=False),
    item("eapple", L.APPLE_SPOT, "Box1", "E0010", hit=False),
]
# The cage: the jar is drawn by its own mask, the spider box and the paper by the view.
objs += [
    item("ekedra", L.JAR_RECT, "view3", "E0005", mask={"picture": "Sprites/E0005_jar", "order": 5, "enabled": False}),
    item("eboxSpider", L.BOX_SPOT, "view3", "E0006"),
    item("epaper", L.PAPER_SPOT, "view3", "E0007", hit=False),
]
# The scarab's log and the door.
objs += [
    spot("ekedra3", L.SCARAB_SPOT, "view1", hit=False),
    spot("End", L.DOOR_END, "key", audio="Sounds/door_locked",
         scripts=[{"class": "ChangeScenes5", "fields": {"soundinput": "Sounds/door_locked"}}]),
]
# The lock: six pads "lock0".."lock5" (row by row, each with its digit), then the button.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
for i, digit in enumerate(L.PAD_LAYOUT):
    objs.append({"name": f"lock{i}", "parent": "Lock1", "rect": L.pad_rect(i), "layer": "Lock1", "tag": T, "hit": True,
                 "mask": {"picture": f"Sprites/E0017_pad{digit}", "order": 7, "enabled": False}, "audio": "Sounds/switch",
                 "scripts": [{"class": "Puzzle5", "fields": {"digit": digit, "soundinput": "Sounds/switch"}}]})
objs.append({"name": "Unlock1", "parent": "Lock1", "rect": L.BUTTON, "layer": "Lock1", "tag": T, "hit": False,
             "mask": {"picture": "Sprites/E0017_button", "order": 7, "enabled": False}, "scripts": ["ChangeScenes5"]})
objs += common_ui(5)
# The key uncovered in the spider box's close-up: drawn by the close-up picture, taken by a tap on it.
kx, ky = L.KEY_AT
objs.append({"name": "ekey", "parent": "Canvas3", "rect": [PLAY_RECT[0] + kx - 90, PLAY_RECT[1] + ky - 50, 180, 100],
             "layer": "UI2", "tag": T, "hit": False, "scripts": ["UIDisplay5"]})
objs += help_prompt(5)
# The box once its pads have opened it: shut, its lid sits lifted off the rim, in the study and in its own view.
objs += thing("chest", {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}, {
    ("E0001", "E0001b", "E0001c", "E0016"): {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("E0001_chestopen", L.MAIN_CHEST_OPENED)},
    "E0008": {"reach": "OpenBox1", "locked": BY_VIEW, "unlocked": ("E0008_open", L.CHEST_OPENED)},
}, order=4)   # over the view, which this level draws at 3
# The spider walking across the close-up, one frame at a time (UIDisplay5).
write_scene("Scene5", objs, code_names=["Inventory items/SPIDER"])
