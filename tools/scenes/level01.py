"""Scene1: the tutorial room. Run: python3 tools/scenes/level01.py"""
from levelkit import *

T = tag(1)
objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "blade": "blade", "rip": "rip"})
objs += holder(1, "A0001")
# The room's items and the rope are masks over the main view.
objs += [
    {"name": "awood", "rect": [300, 536, 260, 70], "layer": "Normal1", "tag": T, "mask": "Sprites/awood_mask", "hit": True,
     "scripts": [{"class": "Inventory", "fields": {"SpriteItem": "awood", "SpriteName": "A0002"}}]},
    {"name": "astone", "rect": [620, 520, 140, 80], "layer": "Normal1", "tag": T, "mask": "Sprites/astone_mask", "hit": True,
     "scripts": [{"class": "Inventory", "fields": {"SpriteItem": "astone", "SpriteName": "A0002"}}]},
    # The door shut and tied, over the doorway; the view under it shows the door ajar with the cut rope.
    {"name": "finalrope", "rect": [740, 110, 280, 460], "mask": "Sprites/finalrope_mask"},
    {"name": "Door", "rect": [744, 114, 272, 450], "layer": "Normal1", "tag": T, "hit": True, "scripts": ["ChangeScenes"]},
    {"name": "End", "rect": [380, 40, 520, 560], "layer": "key", "tag": T, "hit": True, "audio": "Sounds/door_locked",
     "scripts": [{"class": "ChangeScenes", "fields": {"soundinput": "Sounds/door_locked"}}]},
]
objs += common_ui(1)


def step(name, rect, hand=True, hit=True, layer="UI3"):
    """A tutorial step: a glowing ring round the place to tap, with the pointing hand beside it."""
    # Every step lies under "tut4", so the steps show only during the guided tour.
    o = [{"name": name, "parent": "tut4", "rect": rect, "layer": layer, "tag": T, "image": "Sprites/tut_focus",
          "scripts": ["ChangeScenes"]}]
    if hit:
        o[0]["hit"] = True
    if hand:
        o.append({"name": name + "Hand", "parent": name, "rect": [rect[2] * 0.55, rect[3] * 0.55, 110, 110], "image": "Sprites/tut_pointer"})
    return o


def slot_step(name, i):
    x, y, w, h = slot_rect(i)
    return step(name, [x - 14, y - 14, w + 28, w + 28])


objs += [
    {"name": "chara", "parent": "Canvas3", "rect": [16, 232, 250, 370], "image": "Sprites/chara"},
    {"name": "tut2", "parent": "Canvas3", "rect": [262, 96, 560, 210], "image": "Sprites/bubble"},
    {"name": "tut2Text", "parent": "tut2", "rect": [34, 22, 492, 146],
     "text": {"text": "Hello! I'm Pip. It seems we are locked in this little room together. Tap me to go on.", "size": 25, "color": "#3A2A1C"}},
    {"name": "tut1", "parent": "Canvas3", "rect": [16, 96, 806, 506], "layer": "UI3", "tag": T, "hit": True, "scripts": ["ChangeScenes"]},
    {"name": "tut1Hint", "parent": "tut1", "rect": [300, 216, 440, 36], "text": {"text": "tap to continue", "size": 22, "color": "#F3E6C4"}},
    {"name": "tut3", "parent": "Canvas3", "rect": [360, 200, 560, 250], "image": {"picture": "Sprites/question", "block": True}},
    {"name": "tut3Text", "parent": "tut3", "rect": [30, 24, 500, 110],
     "text": {"text": "Do you want me to show you how to play?", "size": 30, "color": "#3A2A1C"}},
    {"name": "Yes", "parent": "tut3", "rect": [40, 150, 230, 76], "image": "Sprites/button_wide", "text": {"text": "Yes, please", "size": 26},
     "button": {"onClick": [{"target": "LevelButtons", "script": "ButtonScript", "op": "OnClickYes"}]}},
    {"name": "No", "parent": "tut3", "rect": [290, 150, 230, 76], "image": "Sprites/button_wide", "text": {"text": "No, thanks", "size": 26},
     "button": {"onClick": [{"target": "LevelButtons", "script": "ButtonScript", "op": "OnClickNo"}]}},
    {"name": "tut4", "parent": "Canvas3", "rect": [0, 0, 1280, 90], "image": "Sprites/tut_strip"},
    {"name": "tut4Text", "parent": "tut4", "rect": [100, 0, 1100, 90],
     "text": {"text": "Guided tour: tap where the hand points", "size": 28, "color": "#F3E6C4", "align": "left"}},
]
objs += step("stick1", [286, 516, 288, 104])
objs += step("stones1", [604, 500, 172, 112])
objs += slot_step("stick2", 0)
objs += slot_step("stones2", 1)
objs += step("apply", [430, 150, 420, 360])
objs += step("close", [950, 44, 116, 116], hit=False)
objs += step("torope", [760, 130, 240, 440])
objs += slot_step("stick3", 0)
objs += step("cuttherope", [370, 310, 540, 150])
objs += step("endDup", [800, 60, 110, 520])
objs += help_prompt(1)
write_scene("Scene1", objs)
