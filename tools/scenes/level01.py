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
# The guide and its bubble keep to the left; the close-up of this level stands to their right, so the bubble never
# covers the item being shown. Everything keeps clear of the strip of the guided tour along the top.
STRIP_H = 64
CLOSE_FRAME = [580, 100, 616, 440]
CLOSE_PLAY = [612, 132, 552, 376]
CLOSE_BUTTON = [1172, 72, 76, 76]
objs += common_ui(1, frame_rect=CLOSE_FRAME, play_rect=CLOSE_PLAY, close_rect=CLOSE_BUTTON)

HAND = 90
BAR_HAND = 80


def step(name, rect, hand="below right", hit=True, layer="UI3"):
    """A tutorial step: a glowing ring round the place to tap, with the pointing hand beside it.

    The hand's fingertip is at the top-left of its picture; "above right" turns it to point down to the left, for
    places at the bottom of the screen."""
    # Every step lies under "tut4", so the steps show only during the guided tour.
    o = [{"name": name, "parent": "tut4", "rect": rect, "layer": layer, "tag": T, "image": "Sprites/tut_focus",
          "scripts": ["ChangeScenes"]}]
    if hit:
        o[0]["hit"] = True
    w, h = rect[2], rect[3]
    where = {
        "below right": ([w * 0.55, h * 0.55, HAND, HAND], 0),
        "above right": ([w - 42, -BAR_HAND + 2, BAR_HAND, BAR_HAND], -90),
        "under": ([w * 0.38, h - 2, 80, 80], 0),
    }
    if hand:
        r, turn = where[hand]
        o.append({"name": name + "Hand", "parent": name, "rect": r, "image": "Sprites/tut_pointer"})
        if turn:
            o[-1]["rotation"] = turn
    return o


def slot_step(name, i):
    """A ring round slot i, just inside the gap to its neighbours; the hand points down at it from above."""
    x, y, w, h = slot_rect(i)
    return step(name, [x - 4, y - 4, w + 8, w + 8], hand="above right")


BUBBLE = [20, 80, 536, 200]
objs += [
    {"name": "chara", "parent": "Canvas3", "rect": [24, 292, 216, 316], "image": "Sprites/chara"},
    {"name": "tut2", "parent": "Canvas3", "rect": BUBBLE, "image": "Sprites/bubble"},
    {"name": "tut2Text", "parent": "tut2", "rect": [34, 22, 468, 128],
     "text": {"text": "Hello! I'm Pip. It seems we are locked in this little room together. Tap me to go on.", "size": 24, "color": "#3A2A1C"}},
    {"name": "tut1", "parent": "Canvas3", "rect": [16, 76, 544, 532], "layer": "UI3", "tag": T, "hit": True, "scripts": ["ChangeScenes"]},
    {"name": "tut1Hint", "parent": "tut1", "rect": [238, 222, 290, 36], "text": {"text": "tap to continue", "size": 22, "color": "#F3E6C4"}},
    {"name": "tut3", "parent": "Canvas3", "rect": [590, 190, 560, 250], "image": {"picture": "Sprites/question", "block": True}},
    {"name": "tut3Text", "parent": "tut3", "rect": [30, 24, 500, 110],
     "text": {"text": "Do you want me to show you how to play?", "size": 30, "color": "#3A2A1C"}},
    {"name": "Yes", "parent": "tut3", "rect": [40, 142, 230, 70], "image": "Sprites/button_wide", "text": {"text": "Yes, please", "size": 26},
     "button": {"onClick": [{"target": "LevelButtons", "script": "ButtonScript", "op": "OnClickYes"}]}},
    {"name": "No", "parent": "tut3", "rect": [290, 142, 230, 70], "image": "Sprites/button_wide", "text": {"text": "No, thanks", "size": 26},
     "button": {"onClick": [{"target": "LevelButtons", "script": "ButtonScript", "op": "OnClickNo"}]}},
    {"name": "tut4", "parent": "Canvas3", "rect": [0, 0, 1280, STRIP_H], "image": "Sprites/tut_strip"},
    {"name": "tut4Text", "parent": "tut4", "rect": [84, 6, 1100, STRIP_H - 14],
     "text": {"text": "Guided tour: tap where the hand points", "size": 26, "color": "#F3E6C4", "align": "left"}},
]
objs += step("stick1", [290, 512, 280, 98], hand="above right")
objs += step("stones1", [604, 502, 172, 108], hand="above right")
objs += slot_step("stick2", 0)
objs += slot_step("stones2", 1)
# The ring round the stick in the close-up stays inside the close-up's picture.
objs += step("apply", [CLOSE_PLAY[0] + 100, CLOSE_PLAY[1] + 30, 376, 324])
bx, by, bw, bh = CLOSE_BUTTON
objs += step("close", [bx - 8, by - 8, bw + 16, bh + 16], hit=False, hand="under")
objs += step("torope", [760, 130, 240, 440])
objs += slot_step("stick3", 0)
objs += step("cuttherope", [370, 310, 540, 150])
objs += step("endDup", [800, 76, 110, 504])
objs += help_prompt(1)
write_scene("Scene1", objs)
