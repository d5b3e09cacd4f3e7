"""Scene4: the tomb with the snake at the door. Run: python3 tools/scenes/level04.py

Main view D0003: the statues with the scroll (left, back), the chest in front of them, the door with the snake
(centre), the knife box and the tall arrow box (right). Close views: statues (view1), knife box (view2), arrow box
(view3), chest (Box1), its symbol lock (Lock1), snake (view4), open door (key).
"""
import os
import sys
from functools import partial
from levelkit import *

# The masks' rectangles come from the art, which crops the main view to them: one place for both.
sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level04"))
from layout import MASKS, MAIN_CHEST_OPENED, CHEST_OPENED  # noqa: E402

N = 4
T = tag(N)
objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "BO": "unlock", "BC": "box_close",
                "try": "wrong", "snakeHiss": "hiss", "show": "show", "blade": "blade", "rip": "rip",
                "paperunfold": "paperunfold"})
objs += holder(N, "D0003")


spot = partial(hot_spot, N)


item = partial(lying_item, N)


# Main view: what is gone is painted over by a mask (switched on by the way back).
objs += [
    {"name": obj, "rect": list(MASKS[pic][0]), "mask": {"picture": "Sprites/" + pic, "enabled": False}}
    for obj, pic in [("scrollMask", "d_scroll_mask"), ("bowMask", "d_arrow_mask"), ("snakeMask", "d_snake_mask")]
] + [
    spot("statues", [170, 90, 320, 340], "Normal1"),
    spot("CBox", [180, 440, 330, 165], "Normal1"),
    spot("toSnake", [540, 170, 210, 410], "Normal1"),
    spot("OBox", [780, 430, 210, 160], "Normal1"),
    spot("OBox2", [1010, 220, 190, 370], "Normal1"),
]
# Statues (view1): the scroll on the altar between them, the chest's lid at the bottom.
objs += [
    item("dscroll", [500, 250, 280, 120], "view1", "D0008"),
    spot("CBoxDup", [360, 500, 560, 110], "view1"),
]
# Knife box (view2).
objs += [item("dknife", [430, 280, 400, 150], "view2", "D0012")]
# Arrow box (view3), with the knife box beside it.
objs += [
    item("darrow", [590, 28, 150, 206], "view3", "D0010"),      # the arrow where it stands out of the tall box
    spot("OBoxDup", [16, 396, 366, 212], "view3"),              # the knife crate and its leaning lid
]
# Chest (Box1): the statues behind it on the left, the closed chest, its open lid, the bow inside.
objs += [
    spot("statuesDup", [55, 30, 425, 300], "Box1"),   # both statues and the altar behind the chest
    spot("OpenBox1", [360, 280, 580, 320], "Box1"),
    spot("CloseBox1", [380, 90, 520, 130], "Box1", hit=False),
    item("dbow", [430, 228, 420, 146], "Box1", "D0006", hit=False),
]
# The chest's lock (Lock1): three symbol pieces over the plate's windows, and its button.
objs += [{"name": "Lock1", "rect": [0, 0, 1280, 720]}]
for i, x in enumerate([330, 550, 770]):
    objs.append({"name": f"lock{i}", "parent": "Lock1", "rect": [x, 170, 180, 210], "layer": "Lock1", "tag": T,
                 "image": "Puzzles/hierletters/hierletters_0", "hit": True, "audio": "Sounds/dial",
                 "scripts": [{"class": "Puzzle4", "fields": {"soundinput": "Sounds/dial"}}]})
objs += [spot("Unlock1", [560, 430, 160, 130], "Lock1")]
# Snake (view4): the door only answers once the snake is gone.
objs += [
    spot("Snake", [470, 290, 340, 315], "view4"),
    spot("Door", [450, 100, 380, 460], "view4", hit=False),
]
# The open door (key).
objs += [spot("End", [450, 100, 380, 460], "key")]

objs += common_ui(N)

# The rate-us prompt: over everything but the help prompt.
BS = "ButtonScript4"
objs += [
    {"name": "rateUs", "parent": "Canvas3", "rect": [0, 0, 1280, 720], "image": {"color": "#00000099", "block": True}},
    {"name": "rateUsPanel", "parent": "rateUs", "rect": [340, 150, 600, 340], "image": {"picture": "Sprites/d_rateus", "block": True}},
    {"name": "rateUsText", "parent": "rateUsPanel", "rect": [40, 110, 520, 100],
     "text": {"text": "You got out of three rooms! If you enjoy the game, please rate it.", "size": 26, "color": "#3A2A1C"}},
    {"name": "rate", "parent": "rateUsPanel", "rect": [40, 226, 250, 70], "image": "Sprites/button_wide",
     "text": {"text": "Rate", "size": 28},
     "button": {"onClick": [{"target": "LevelButtons", "script": BS, "op": "rate"}]}},
    # On the panel, so it shows and hides with it; the level hides it by name as well.
    {"name": "skip", "parent": "rateUsPanel", "rect": [310, 226, 250, 70], "image": "Sprites/button_wide",
     "text": {"text": "Skip", "size": 28},
     "button": {"onClick": [{"target": "LevelButtons", "script": BS, "op": "Skip"}]}},
]
objs += help_prompt(N)
# The chest once its symbols have opened it: shut, its lid sits lifted off the rim, in the room and its own view.
objs += thing("chest", {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}, {
    "D0003": {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("D0003_chestopen", MAIN_CHEST_OPENED)},
    ("D0004", "D0004b"): {"reach": "OpenBox1", "locked": BY_VIEW, "unlocked": ("D0004_open", CHEST_OPENED)},
}, order=1)
write_scene("Scene4", objs)
