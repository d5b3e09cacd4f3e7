"""Scene7: the collector's study with the knob-locked chest, the casket's colour lock and the door that needs an eye.
Run: python3 tools/scenes/level07.py

Main view G0001: the sideboard with the plate, the jar and the mummy case (left), the cabinet with the plateau
(centre), the door (right of centre), the urn (right), the chest on the floor (front). Close views: sideboard (view1),
cabinet (view2), the urn by the door (view3), chest (Box1), its knob lock (Lock1), door (key). The casket's colour lock
("Lock2") lies over the close-up.
"""
import os
import sys
sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level07"))
from functools import partial
from levelkit import *
import layout as L  # noqa: E402

N = 7
T = tag(N)
CS = "ChangeScenes7"


spot = partial(hot_spot, N)


item = partial(lying_item, N)


def in_closeup(r):
    """A rectangle of the close-up's picture, in the world."""
    return [PLAY_RECT[0] + r[0], PLAY_RECT[1] + r[1], r[2], r[3]]


objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "BO": "unlock", "BC": "box_close",
                "try": "wrong", "upormove": "stone_slide", "down1": "set_down", "down3": "set_down_heavy",
                "metalhit": "metal_hit", "show": "show", "DoorSound": "door_open"})
objs += holder(N, "G0001")

# The main view: what was taken is painted over by a mask; the eye in the door likewise once it is there.
for obj, (pic, r) in L.MASKS.items():
    objs.append({"name": obj, "rect": r, "mask": {"picture": "Sprites/" + pic, "enabled": obj == "endMask"}})
objs += [spot(n, r, "Normal1") for n, r in L.SPOTS_MAIN.items()]

# The sideboard (view1): the plate and the jar are drawn by the view, the mummy case by its own object.
objs += [item(n, r, "view1") for n, r in L.SPOTS_VIEW1.items()]
objs.append(item("gmummy", L.MUMMY_V, "view1", sprite="Sprites/G0003_mummy"))
# The cabinet (view2): the plateau on the upper shelf, the sword (its own object) on the lower one.
objs.append(item("gplateau", L.SPOTS_VIEW2["gplateau"], "view2", "G0008"))
objs.append(item("gsword", L.SWORD_V, "view2", sprite="Sprites/G0007_sword"))
# The urn by the door (view3).
v3 = L.SPOTS_VIEW3
objs += [spot("DoorDup", v3["DoorDup"], "view3"),
         spot("move1", v3["move1"], "view3"),
         spot("moveBack1", v3["moveBack1"], "view3", hit=False),
         item("gpaper", v3["gpaper"], "view3", "G0011", hit=False)]
# The chest (Box1).
bx = L.SPOTS_BOX
objs += [spot("OpenBox1", bx["OpenBox1"], "Box1"),
         spot("CloseBox1", bx["CloseBox1"], "Box1", hit=False),
         item("gbox", bx["gbox"], "Box1", "G0014", hit=False)]
# The chest's lock (Lock1): three knobs "lock0".."lock2" over the plate's sockets, and its button.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
half = L.KNOB_SIZE / 2
for i, (cx, cy) in enumerate(L.KNOBS):
    objs.append({"name": f"lock{i}", "parent": "Lock1", "rect": [cx - half, cy - half, L.KNOB_SIZE, L.KNOB_SIZE],
                 "layer": "Lock1", "tag": T, "hit": {"enabled": True, "circle": True}, "sprite": "Sprites/G0019_knob",
                 "audio": "Sounds/dial", "scripts": [{"class": "Puzzle7", "fields": {"soundinput": "Sounds/dial"}}]})
objs.append(spot("Unlock1", L.UNLOCK1, "Lock1", hit=False))
# The door (key).
objs.append(spot("End", L.SPOTS_KEY["End"], "key", audio="Sounds/door_locked",
                 scripts=[{"class": CS, "fields": {"soundinput": "Sounds/door_locked"}}]))

objs += common_ui(N)

# The casket's close-ups: its uncovered lock panel, the colour lock over the close-up, the eye inside.
objs.append(spot("OpenBox2", in_closeup(L.OPENBOX2), "UI2", hit=False, parent="Canvas3"))
objs.append({"name": "Lock2", "parent": "Canvas3", "rect": list(PLAY_RECT)})
s = L.COLOUR_SIZE
for i, (cx, cy) in enumerate(L.COLOUR_BOXES):
    objs.append({"name": f"lock{i}", "parent": "Lock2", "rect": [cx - s / 2, cy - s / 2, s, s], "layer": "UI2", "tag": T,
                 "hit": True, "image": f"Puzzles/colorsboxs{i}/colorsboxs{i}_0", "audio": "Sounds/switch",
                 "scripts": [{"class": "Puzzle7", "fields": {"soundinput": "Sounds/switch"}}]})
objs.append(spot("Unlock2", L.UNLOCK2, "UI2", hit=False, parent="Lock2"))
objs.append(spot("geye", in_closeup(L.EYE_IN_CASKET), "UI2", hit=False, parent="Canvas3"))

objs += help_prompt(N)
# What the pictures show of things that change (last, so that they follow this frame's taps): the sword on the
# cabinet's lower shelf, seen from the room while it lies there.
objs += thing("gsword", {"lies": ["lies gsword"], "taken": ["taken gsword"]},
              {("G0001", "G0001b", "G0001c"): {"reach": "view2", "lies": ("G0001_sword", L.SWORD_M), "taken": None}})
# The chest once its knobs have opened it: shut, its lid sits lifted off the rim, in the room and in its own view.
objs += thing("chest", {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}, {
    ("G0001", "G0001b", "G0001c"): {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("G0001_chestopen", L.CHEST_OPENED_M)},
    "G0012": {"reach": "OpenBox1", "locked": BY_VIEW, "unlocked": ("G0012_open", L.CHEST_OPENED_V)},
})
write_scene("Scene7", objs)
