"""Shared pieces of every level scene: the bar, the close-up, the in-level buttons, the help prompt, cameras.

A level's own script (levelNN.py) lists its objects and calls write_scene(); the JSON in content/scenes is the
result and is committed. Layout: the inventory bar and every in-level button lie along the bottom edge
(y 616..720); hot spots stay above y 610.
"""
import json, os

ROOT = os.path.join(os.path.dirname(__file__), "..", "..")
SLOT_COUNT = 6
SLOT_SIZE = 92
SLOT_X0 = 344
SLOT_STEP = 100
SLOT_Y = 622
PLAY_RECT = [320, 120, 640, 420]
FRAME_RECT = [280, 80, 720, 500]


def slot_rect(i):
    return [SLOT_X0 + i * SLOT_STEP, SLOT_Y, SLOT_SIZE, SLOT_SIZE]


def tag(n):
    return "Interactable" if n == 1 else f"Interactable{n}"


def suffix(n):
    return "" if n == 1 else str(n)


def sounds(names_to_clips):
    return [{"name": n, "audio": "Sounds/" + c} for n, c in names_to_clips.items()]


def holder(n, first_view, fields=None):
    cls = "sceneManager" + suffix(n)
    script = {"class": cls, "fields": fields} if fields else cls
    return [{"name": cls, "rect": [0, 0, 1280, 720], "sprite": {"picture": "Sprites/" + first_view}, "scripts": [script]}]


def common_ui(n, help_prompt_text="Stuck? Watch the walkthrough video of this room, or keep looking."):
    s = suffix(n)
    bs = "ButtonScript" + s
    objs = [
        {"name": "Interact", "scripts": ["Interact" + s]},
        {"name": "UI2Camera", "camera": True, "listener": True},
        {"name": "Canvas3", "rect": [0, 0, 1280, 720], "canvas": True, "scripts": ["AdManager"] + ([] if n == 1 else ["cancamUpdate"])},
        {"name": "WTHandler", "scripts": ["WTHandler"]},
        {"name": "YoutubeAdvanced", "rect": [0, 0, 0, 0]},
        {"name": "Walkthroughobject", "rect": [0, 0, 0, 0]},
        {"name": "LevelButtons", "scripts": [bs]},
        {"name": "BarBack", "parent": "Canvas3", "rect": [0, 616, 1280, 104], "image": "Sprites/ui_bar"},
        {"name": "Slots", "parent": "Canvas3", "rect": [0, 0, 1280, 720]},
    ]
    for i in range(SLOT_COUNT):
        name = "slot" if i == 0 else f"slot{i}"
        objs.append({"name": name, "parent": "Slots", "rect": slot_rect(i), "layer": "UI", "tag": tag(n),
                     "image": "Inventory items/item blank", "hit": True, "scripts": ["UIDisplay" + s]})
        objs.append({"name": name + "Item", "parent": name, "rect": [10, 10, SLOT_SIZE - 20, SLOT_SIZE - 20],
                     "image": {"picture": "Inventory items/empty_item", "aspect": True}})
    objs += [
        {"name": "Frame", "parent": "Canvas3", "rect": FRAME_RECT, "image": "Inventory items/empty_item"},
        {"name": "Play", "parent": "Canvas3", "rect": PLAY_RECT, "layer": "UI2", "tag": tag(n),
         "image": {"picture": "Inventory items/empty_item", "aspect": True}, "hit": True, "scripts": ["UIDisplay" + s]},
        {"name": "Button", "parent": "Canvas3", "rect": [968, 62, 80, 80], "image": "Sprites/icon_close",
         "button": {"onClick": [{"target": "Button", "script": bs, "op": "OnClickCloseUIButton"}]},
         "scripts": [{"class": bs, "fields": {"ThisButtonId": "closeUIButton"}}]},
        {"name": "Return", "parent": "Canvas3", "rect": [24, 628, 84, 84], "image": "Sprites/icon_back",
         "button": {"onClick": [{"target": "Return", "script": bs, "op": "OnClickReturnButton"}]},
         "scripts": [{"class": bs, "fields": {"ThisButtonId": "returnButton"}}]},
        # Held, the eye outlines every place that reacts now (Space does the same); it changes nothing.
        {"name": "Reveal", "parent": "Canvas3", "rect": [984, 628, 84, 84], "image": "Sprites/icon_eye",
         "button": {"onClick": []}, "scripts": ["RevealButton"]},
        {"name": "Help", "parent": "Canvas3", "rect": [1078, 628, 84, 84], "image": "Sprites/icon_help",
         "button": {"onClick": [{"target": "LevelButtons", "script": bs, "op": "HELP"}]}},
        {"name": "Settings", "parent": "Canvas3", "rect": [1172, 628, 84, 84], "image": "Sprites/icon_settings",
         "button": {"onClick": [{"target": "LevelButtons", "script": bs, "op": "SETTINGS"}]}},
    ]
    return objs


def help_prompt(n, text="Stuck? Watch the walkthrough video of this room, or keep looking."):
    """The help prompt "wts": drawn over everything, blocking the buttons underneath while it shows."""
    bs = "ButtonScript" + suffix(n)
    return [
        {"name": "wts", "parent": "Canvas3", "rect": [0, 0, 1280, 720], "image": {"color": "#00000099", "block": True}},
        {"name": "wtsPanel", "parent": "wts", "rect": [360, 220, 560, 250], "image": {"picture": "Sprites/question", "block": True}},
        {"name": "wtsText", "parent": "wtsPanel", "rect": [30, 24, 500, 110], "text": {"text": text, "size": 26, "color": "#3A2A1C"}},
        {"name": "watchNow", "parent": "wtsPanel", "rect": [40, 150, 230, 76], "image": "Sprites/button_wide",
         "text": {"text": "Watch now", "size": 26},
         "button": {"onClick": [{"target": "LevelButtons", "script": bs, "op": "watchNow"},
                                {"target": "Canvas3", "script": "AdManager", "op": "PlayInterstitialAd", "arg": n - 1}]}},
        {"name": "watchLater", "parent": "wtsPanel", "rect": [290, 150, 230, 76], "image": "Sprites/button_wide",
         "text": {"text": "Later", "size": 26},
         "button": {"onClick": [{"target": "LevelButtons", "script": bs, "op": "watchLater"}]}},
    ]


def write_scene(name, objs):
    path = os.path.join(ROOT, "content", "scenes", name + ".json")
    lines = ',\n  '.join(json.dumps(o, ensure_ascii=False) for o in objs)
    with open(path, "w") as f:
        f.write('{"scene": %s, "objects": [\n  %s\n]}\n' % (json.dumps(name), lines))
    print("wrote", path)
