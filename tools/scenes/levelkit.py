"""Shared pieces of every level scene: the bar, the close-up, the in-level buttons, the help prompt, cameras.

A level's own script (levelNN.py) lists its objects and calls write_scene(); the JSON in content/scenes is the
result and is committed. Layout: the inventory bar and every in-level button lie along the bottom edge
(y 616..720); hot spots stay above y 610.
"""
import json, os

from names import write_names

ROOT = os.path.join(os.path.dirname(__file__), "..", "..")
# ESCAPE_CONTENT sends the scene elsewhere (the regeneration check compares it with content/).
CONTENT = os.environ.get("ESCAPE_CONTENT") or os.path.join(ROOT, "content")
SLOT_COUNT = 6
SLOT_SIZE = 92
SLOT_X0 = 344
SLOT_STEP = 100
SLOT_Y = 622
PLAY_RECT = [320, 120, 640, 420]
FRAME_RECT = [280, 80, 720, 500]
CLOSE_RECT = [968, 62, 80, 80]
BAR_RECT = [0, 616, 1280, 104]
LOOK_BADGE = [46, -6, 32, 32]   # on the slot's item picture: its top-right corner


def slot_rect(i):
    return [SLOT_X0 + i * SLOT_STEP, SLOT_Y, SLOT_SIZE, SLOT_SIZE]


def within(rect, parent):
    """A world rectangle as the scene file wants it under a parent at the world rectangle `parent`."""
    return [rect[0] - parent[0], rect[1] - parent[1], rect[2], rect[3]]


def tag(n):
    return "Interactable" if n == 1 else f"Interactable{n}"


def suffix(n):
    return "" if n == 1 else str(n)


def sounds(names_to_clips):
    return [{"name": n, "audio": "Sounds/" + c} for n, c in names_to_clips.items()]


def hot_spot(n, name, rect, layer, hit=True, script=None, parent=None, clip=None, **extra):
    """A place to tap in level n's views (layer: the view it belongs to); it runs the level's ChangeScenes script
    unless script names another, and plays the sound clip (a name under Sounds/) when one is given. extra keys follow
    in the order given."""
    script = script or "ChangeScenes%d" % n
    if clip:
        script = {"class": script, "fields": {"soundinput": "Sounds/" + clip}}
    o = {"name": name, "rect": list(rect), "layer": layer, "tag": tag(n), "hit": hit, "scripts": [script]}
    if clip:
        o["audio"] = "Sounds/" + clip
    if parent:
        o["parent"] = parent
    o.update(extra)
    return o


def lying_item(n, name, rect, layer, view_after="", hit=True, **extra):
    """An item lying in a view of level n; view_after is the picture the view shows once it is taken."""
    o = {"name": name, "rect": list(rect), "layer": layer, "tag": tag(n), "hit": hit,
         "scripts": [{"class": "Inventory%d" % n, "fields": {"SpriteItem": name, "SpriteName": view_after}}]}
    o.update(extra)
    return o


def state_overlay(name, rect, picture, views, when, order):
    """A picture drawn over the views named while every condition in when holds (the StateOverlay script)."""
    return {"name": name, "rect": list(rect), "sprite": {"picture": "Sprites/" + picture, "order": order},
            "scripts": [{"class": "StateOverlay", "fields": {"views": views, "when": when}}]}


BY_VIEW = "by the view"   # in a thing's table: the view's own picture draws the thing so in this state
NO_REACH = "-"            # in a thing's table: by the rules no tap reaches the thing in these views


def thing(name, states, views, order=2, names=None):
    """A thing whose state changes (a lid, a drawer, an item lying, a moved crate) and how every view that shows it
    draws each of its states: the table the engine draws from (StateOverlay rows with thing and state).

    states: {state: [conditions]} (the StateOverlay conditions; exactly one state holds at any time).
    views: {view or (view, view...): {"reach": hot spot, state: picture}} for every state, where picture is
    (name under Sprites/, rect) drawn over the view, BY_VIEW when the view's own picture shows it so, or None when
    nothing of it is drawn in that state (taken). reach names the hot spot a tap on the thing reaches there.
    names: {state: object name} for rows the level already knows by name (one view only).
    """
    rows = []
    for key, drawn in views.items():
        shown_in = [key] if isinstance(key, str) else list(key)
        missing = set(states) - set(drawn) - {"reach"}
        if missing:
            raise SystemExit(f"thing {name}: view {key} draws no state {sorted(missing)}")
        for state, conditions in states.items():
            how = drawn[state]
            fields = {"views": shown_in, "when": list(conditions), "thing": name, "state": state}
            if drawn.get("reach"):
                fields["reach"] = drawn["reach"]
            o = {"name": (names or {}).get(state) or f"{name}_{state}_{shown_in[0]}", "rect": [0, 0, 0, 0]}
            if how == BY_VIEW:
                fields["byView"] = True
            elif how is not None:
                picture, rect = how
                o["rect"] = list(rect)
                o["sprite"] = {"picture": "Sprites/" + picture, "order": order}
            o["scripts"] = [{"class": "StateOverlay", "fields": fields}]
            rows.append(o)
    return rows


def view_mask(name, rect, picture, order, enabled=None):
    """A picture in the group "Masks" over the main view (hidden with the group while a close view is shown);
    enabled None leaves the mask's own default."""
    m = {"picture": "Sprites/" + picture, "order": order}
    if enabled is not None:
        m["enabled"] = enabled
    return {"name": name, "parent": "Masks", "rect": list(rect), "mask": m}


def holder(n, first_view, fields=None):
    cls = "sceneManager" + suffix(n)
    script = {"class": cls, "fields": fields} if fields else cls
    return [{"name": cls, "rect": [0, 0, 1280, 720], "sprite": {"picture": "Sprites/" + first_view}, "scripts": [script]}]


def common_ui(n, help_prompt_text="Stuck? Watch the walkthrough video of this room, or keep looking.",
              frame_rect=None, play_rect=None, close_rect=None):
    """The bar with its slots and buttons, and the close-up. What lies on the bar or on the close-up's frame is a
    child of it, so the interface keeps to one rule: shown things overlap only their own parts."""
    s = suffix(n)
    bs = "ButtonScript" + s
    frame_rect = frame_rect or FRAME_RECT
    play_rect = play_rect or PLAY_RECT
    close_rect = close_rect or CLOSE_RECT
    objs = [
        {"name": "Nope", "audio": "Sounds/nope"},
        {"name": "Interact", "scripts": ["Interact" + s]},
        {"name": "UI2Camera", "camera": True, "listener": True},
        {"name": "Canvas3", "rect": [0, 0, 1280, 720], "canvas": True, "scripts": ["AdManager"] + ([] if n == 1 else ["cancamUpdate"])},
        {"name": "WTHandler", "scripts": ["WTHandler"]},
        {"name": "YoutubeAdvanced", "rect": [0, 0, 0, 0]},
        {"name": "Walkthroughobject", "rect": [0, 0, 0, 0]},
        {"name": "LevelButtons", "scripts": [bs]},
        {"name": "BarBack", "parent": "Canvas3", "rect": BAR_RECT, "image": "Sprites/ui_bar"},
        {"name": "Slots", "parent": "BarBack", "rect": [0, 0, BAR_RECT[2], BAR_RECT[3]]},
    ]
    for i in range(SLOT_COUNT):
        name = "slot" if i == 0 else f"slot{i}"
        objs.append({"name": name, "parent": "Slots", "rect": within(slot_rect(i), BAR_RECT), "layer": "UI", "tag": tag(n),
                     "image": "Inventory items/item blank", "hit": True, "scripts": ["UIDisplay" + s]})
        objs.append({"name": name + "Item", "parent": name, "rect": [10, 10, SLOT_SIZE - 20, SLOT_SIZE - 20],
                     "image": {"picture": "Inventory items/empty_item", "aspect": True}})
        objs.append({"name": name + "Look", "parent": name + "Item", "rect": LOOK_BADGE,
                     "image": {"picture": "Sprites/badge_look", "enabled": False}})
    objs += [
        {"name": "Frame", "parent": "Canvas3", "rect": frame_rect, "image": "Inventory items/empty_item"},
        {"name": "Play", "parent": "Frame", "rect": within(play_rect, frame_rect), "layer": "UI2", "tag": tag(n),
         "image": {"picture": "Inventory items/empty_item", "aspect": True}, "hit": True, "scripts": ["UIDisplay" + s]},
        {"name": "Button", "parent": "Frame", "rect": within(close_rect, frame_rect), "image": "Sprites/icon_close",
         "button": {"onClick": [{"target": "Button", "script": bs, "op": "OnClickCloseUIButton"}]},
         "scripts": [{"class": bs, "fields": {"ThisButtonId": "closeUIButton"}}]},
        {"name": "Return", "parent": "BarBack", "rect": within([24, 628, 84, 84], BAR_RECT), "image": "Sprites/icon_back",
         "button": {"onClick": [{"target": "Return", "script": bs, "op": "OnClickReturnButton"}]},
         "scripts": [{"class": bs, "fields": {"ThisButtonId": "returnButton"}}]},
        # Held, the eye outlines every place that reacts now (Space does the same); it changes nothing.
        {"name": "Reveal", "parent": "BarBack", "rect": within([984, 628, 84, 84], BAR_RECT), "image": "Sprites/icon_eye",
         "button": {"onClick": []}, "scripts": ["RevealButton"]},
        {"name": "Help", "parent": "BarBack", "rect": within([1078, 628, 84, 84], BAR_RECT), "image": "Sprites/icon_help",
         "button": {"onClick": [{"target": "LevelButtons", "script": bs, "op": "HELP"}]}},
        {"name": "Settings", "parent": "BarBack", "rect": within([1172, 628, 84, 84], BAR_RECT), "image": "Sprites/icon_settings",
         "button": {"onClick": [{"target": "LevelButtons", "script": bs, "op": "SETTINGS"}]}},
    ]
    return objs


PROMPT_TEXT = "Stuck? Ask for a hint, watch the walkthrough video of this room, or keep looking."


def help_prompt(n, text=PROMPT_TEXT):
    """The help prompt "wts": drawn over everything, blocking the buttons underneath while it shows.

    "Hint" shows the next hint of the room in place of the greeting (the keeper "Hints" follows the player's
    progress and fills "wtsHintTitle" and "wtsHintText"); "Watch now" opens the walkthrough video, "Later" closes.
    """
    bs = "ButtonScript" + suffix(n)
    ink = "#3A2A1C"

    def button(name, x, caption, on_click):
        return {"name": name, "parent": "wtsPanel", "rect": [x, 282, 220, 76], "image": "Sprites/button_wide",
                "text": {"text": caption, "size": 26}, "button": {"onClick": on_click}}

    return [
        {"name": "Hints", "scripts": ["HintKeeper"]},
        {"name": "wts", "parent": "Canvas3", "rect": [0, 0, 1280, 720], "image": {"color": "#00000099", "block": True}},
        {"name": "wtsPanel", "parent": "wts", "rect": [240, 150, 800, 400], "image": {"picture": "Sprites/prompt", "block": True}},
        {"name": "wtsText", "parent": "wtsPanel", "rect": [60, 44, 680, 190], "text": {"text": text, "size": 30, "color": ink}},
        {"name": "wtsHintTitle", "parent": "wtsPanel", "rect": [60, 38, 680, 34],
         "text": {"text": "Hint", "size": 22, "color": "#8A5A1C", "enabled": False}},
        {"name": "wtsHintText", "parent": "wtsPanel", "rect": [60, 78, 680, 172],
         "text": {"text": "", "size": 27, "color": ink, "enabled": False}},
        button("askHint", 50, "Hint", [{"target": "Hints", "script": "HintKeeper", "op": "Hint"}]),
        button("watchNow", 290, "Watch now", [{"target": "LevelButtons", "script": bs, "op": "watchNow"},
                                              {"target": "Canvas3", "script": "AdManager", "op": "PlayInterstitialAd", "arg": n - 1}]),
        button("watchLater", 530, "Later", [{"target": "LevelButtons", "script": bs, "op": "watchLater"}]),
    ]


def write_scene(name, objs, code_names=()):
    """Writes the scene file and, for a level's scene ("Scene7"), the names its code may use (see names.py);
    code_names: names the code uses that no data of the level holds."""
    path = os.path.join(CONTENT, "scenes", name + ".json")
    lines = ',\n  '.join(json.dumps(o, ensure_ascii=False) for o in objs)
    with open(path, "w") as f:
        f.write('{"scene": %s, "objects": [\n  %s\n]}\n' % (json.dumps(name), lines))
    print("wrote", path)
    if name.startswith("Scene") and name[len("Scene"):].isdigit():
        write_names(int(name[len("Scene"):]), objs, CONTENT, code_names)
