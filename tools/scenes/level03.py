"""Scene3: the statue gallery. Run: python3 tools/scenes/level03.py

Main view C0001: three statues on pedestals (left), the open crate and the chest (middle), the door with the
bricked-up hatch and the toy car on the right wall. Close views: statues (view1), crate (view2), chest (Box1), its
three-strip lock (Lock1), door and hatch (key). The numbers come from tools/art/level03/layout.py, which the
drawings use too.
"""
import os, sys
from functools import partial
from levelkit import *

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level03"))
from layout import *  # noqa: E402
import views  # noqa: E402  (where the room draws the chest)

N = 3
T = tag(N)
objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "BO": "unlock", "BC": "box_close",
                "try": "wrong", "pin": "drill", "hammer": "wall_smash", "car1": "car_roll", "blade": "blade"})
objs += holder(N, "C0001")


spot = partial(hot_spot, N)


item = partial(lying_item, N, hit=False)


# Main view. What changed is painted by the overlays under "mainMask": they lie behind the view until the way back
# raises their drawing order.
objs += [{"name": "mainMask", "rect": [0, 0, 1280, 720]}]
for name, r in (("C0001b", OVER_B), ("C0001c", OVER_C), ("C0001d", OVER_D)):
    objs.append({"name": name, "parent": "mainMask", "rect": r, "sprite": {"picture": "Sprites/" + name, "order": -3}})
objs += [
    spot("statues", STATUES_SPOT, "Normal1"),
    spot("OBox", OBOX_SPOT, "Normal1"),
    spot("CBox", CBOX_SPOT, "Normal1"),
    spot("Door", DOOR_SPOT, "Normal1"),
]
# Statues (view1) and crate (view2): the item's area is switched on by the view change while the item is there.
objs += [item("chammer", HAMMER_SPOT, "view1", "C0003"), item("cdrilling", DRILL_SPOT, "view2", "C0005")]
# Chest (Box1).
objs += [
    spot("OpenForRope", CHEST_BODY, "Box1"),
    spot("CloseRope", CHEST_LID, "Box1", hit=False),
    item("crope", ROPE_SPOT, "Box1", "C0008"),
]
# The lock (Lock1): three strips drawn behind the lock view, which has windows cut into it. Strip K is "lockK".
objs += [{"name": "Lock1", "rect": [0, 0, 1280, 720]}]
for i in range(3):
    objs.append({"name": "lock%d" % i, "parent": "Lock1", "rect": strip_rect(i), "layer": "Lock1", "tag": T, "hit": True,
                 "sprite": {"picture": "Sprites/c_strip", "order": -1}, "audio": "Sounds/dial",
                 "scripts": [{"class": "Puzzle3", "fields": {"soundinput": "Sounds/dial"}}]})
objs += [spot("Unlock1", UNLOCK_SPOT, "Lock1", hit=False)]
# Door view (key): the door, the hatch, the chest at the edge, and the car (hidden at the start, shown by "Door").
objs += [
    spot("End", END_SPOT, "key"),
    spot("wallMask", WALL_SPOT, "key"),
    spot("CBoxDup", CBOXDUP_SPOT, "key"),
    item("ccar", CAR_RECT, "key", "C0010", hit=True, sprite="Sprites/c_car"),
]
objs += common_ui(N)
objs += help_prompt(N)
# What still lies in the room, drawn over the main view while it lies there (the rules give the main view one picture
# for every state): last, so that they follow this frame's taps.
for name, r, it, reach in (("hammerLies", OVER_HAMMER, "chammer", "statues"), ("drillLies", OVER_DRILL, "cdrilling", "OBox")):
    objs += thing(it, {"lies": ["lies " + it], "taken": ["taken " + it]},
                  {"C0001": {"reach": reach, "lies": ("C0001_" + name[:-4], r), "taken": None}}, order=1, names={"lies": name})
# The chest once its lock is open: shut, its lid sits lifted off the rim, in the room, its own view and the door views.
objs += thing("chest", {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}, {
    "C0001": {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("C0001_chestopen", views.chest_box())},
    "C0006": {"reach": "OpenForRope", "locked": BY_VIEW, "unlocked": ("C0006_open", CHEST_OPENED_V)},
    ("C0010", "C0011", "C0012", "C0013"): {"reach": "CBoxDup", "locked": BY_VIEW, "unlocked": ("C0010_chestopen", CHEST_EDGE_OPENED)},
}, order=1)
write_scene("Scene3", objs)
