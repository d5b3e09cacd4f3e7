"""Scene18: the ship's cabin with the shelf, the table, the corner with the crate and box 1, and the door for the
wheel. Box 2 and its button lock live in the close-up. Run: python3 tools/scenes/level18.py

Main view R0001: the shelf (view1), the table (view2), the door (Door), the corner (view3) and the rug (view3Dup).
The main view's masks sit in the group "Masks", hidden while a close view is shown.
"""
import os
import sys
from functools import partial
from levelkit import *

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level18"))
import layout as L  # noqa: E402

N = 18
T = tag(N)
OVER = 2


spot = partial(hot_spot, N)


def item(name, rect, layer, view_after, hit=False, sprite_item=None, **extra):
    o = lying_item(N, name, rect, layer, view_after, hit, **extra)
    o["scripts"][0]["fields"]["SpriteItem"] = sprite_item or name
    return o


def drawn_item(name, rect, layer):
    """An item drawn by its own object over its view."""
    return item(name, rect, layer, "", hit=True, sprite={"picture": "Sprites/R_" + name[1:], "order": OVER})


def mask(name, rect, picture):
    return view_mask(name, rect, picture, OVER, False)


objs = []
objs += sounds({"Buttons": "click", "transition": "transition", "OD": "unlock", "CD": "box_close", "try": "wrong",
                "show": "stone_slide", "down1": "set_down", "Bing": "bing", "BO": "unlock", "glass3": "glass_break",
                "rip": "rip", "blade": "blade"})
objs += holder(N, "R0001")

objs += [
    {"name": "Masks", "rect": [0, 0, 1280, 720]},
    mask("boxMask", L.BOX_MASK, "R0001_box"),
    mask("shekaraMask", L.SHEKARA_MASK, "R0001_shekara"),
    mask("bottleMask", L.BOTTLE_MASK, "R0001_bottle"),
    mask("hammerMask", L.HAMMER_MASK, "R0001_hammer"),
    mask("steeringMask", L.STEERING_MASK, "R0001_steering"),
]
objs += [
    spot("view1", L.SHELF_SPOT, "Normal1"),
    spot("view2", L.TABLE_SPOT, "Normal1"),
    spot("Door", L.DOOR_SPOT, "Normal1"),
    spot("view3", L.CORNER_SPOT, "Normal1"),
    spot("view3Dup", L.RUG_SPOT, "Normal1"),
]
# view1: the box on the shelf, the sack, the star chart.
objs += [
    item("rbox", L.BOX_SPOT, "view1", "R0004"),
    drawn_item("rshekara", L.SHEKARA_RECT, "view1"),
    spot("main1", L.CHART_SPOT, "view1"),
    item("rstar1", L.STAR1_SPOT, "main1", "R0006"),
]
# view2: the bottle on the table (the object "rbottle2" gives the item "rbottle").
objs.append(item("rbottle2", L.BOTTLE_SPOT, "view2", "R0008", sprite_item="rbottle"))
# view3: the crate, box 1, the hammer; the crate moved aside, the star under it, the knife.
objs += [
    spot("move1", L.CRATE_SPOT, "view3"),
    spot("CBox", L.BOX1_SPOT, "view3"),
    drawn_item("rhammer", L.HAMMER_RECT, "view3"),
    spot("moveBack1", L.CRATE_MOVED, "view3", hit=False),
    item("rstar2", L.STAR2_SPOT, "view3", "R0012"),
    drawn_item("rknife", L.KNIFE_RECT, "view3"),
    {"name": "rstard", "rect": [0, 0, 0, 0], "hit": True},
]
# Box1: the lid and the drawer, what lies inside them.
objs += [
    spot("OpenBox1", L.LID_SPOT, "Box1"),
    spot("CloseBox1", [340, 55, 600, 145], "Box1", hit=False),
    item("rmap", L.MAP_SPOT, "Box1", "R0017"),
    spot("OpenD1", L.DRAWER_SPOT, "Box1"),
    spot("CloseD1", [380, 560, 520, 48], "Box1", hit=False),
    item("rboxB", L.BOXB_SPOT, "Box1", "R0015"),
]
# Lock1: twelve switches over the panel R0020, then its open button.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
for i in range(12):
    r, c = divmod(i, 6)
    x, y = L.SW0[0] + c * L.SW_STEP, L.SW0[1] + r * L.SW_ROW
    objs.append({"name": f"lock{i}", "parent": "Lock1", "rect": [x, y, L.SW, L.SW], "layer": "Lock1", "tag": T,
                 "hit": True, "audio": "Sounds/switch", "scripts": [{"class": "Puzzle18", "fields": {"soundinput": "Sounds/switch"}}]})
    objs.append({"name": f"sw{i}", "parent": f"Lock1/lock{i}", "rect": [0, 0, L.SW, L.SW],
                 "sprite": {"picture": "Sprites/R0020", "order": OVER + 1}})
objs.append(spot("Unlock1", L.UNLOCK1, "Lock1", hit={"enabled": False, "circle": True}, parent="Lock1"))
objs.append({"name": "unlock1Pic", "parent": "Lock1/Unlock1", "rect": [0, 0, L.UNLOCK1[2], L.UNLOCK1[3]],
             "sprite": {"picture": "Sprites/R0020", "order": OVER + 1}})
# key, the door: the hub for the wheel.
objs.append(spot("putSteering", L.HUB_SPOT, "key"))

objs += common_ui(N)

# Over the close-up: box 2's spots, its button lock, the wheel inside it, the map's exit.
objs += [
    spot("OpenBox2", L.OPENBOX2, "UI2", hit=False, parent="Canvas3"),
    {"name": "Lock2", "parent": "Canvas3", "rect": [0, 0, 1280, 720]},
]
for i, (letter, digit) in enumerate(zip("abcd", [4, 2, 1, 3])):
    x, y = L.LOCK2_BTN0[0] + i * L.LOCK2_STEP, L.LOCK2_BTN0[1]
    objs.append({"name": f"lock{letter}", "parent": "Lock2", "rect": [x, y, L.LOCK2_BTN, L.LOCK2_BTN], "layer": "UI2",
                 "tag": T, "hit": True, "audio": "Sounds/switch",
                 "scripts": [{"class": "Puzzle18", "fields": {"soundinput": "Sounds/switch", "digit": digit}}]})
    objs.append({"name": f"btn{letter}", "parent": f"Lock2/lock{letter}", "rect": [0, 0, L.LOCK2_BTN, L.LOCK2_BTN],
                 "image": "Inventory items/rbox50"})
    objs.append({"name": f"mark{letter}", "parent": f"Lock2/lock{letter}", "rect": [0, L.LOCK2_BTN, L.LOCK2_BTN, 40],
                 "text": {"text": str(digit), "size": 30, "color": "#F0D078"}})
objs.append(spot("Unlock2", L.UNLOCK2, "UI2", hit={"enabled": False, "circle": True}, parent="Lock2"))
objs.append({"name": "unlock2Pic", "parent": "Lock2/Unlock2", "rect": [0, 0, L.UNLOCK2[2], L.UNLOCK2[3]],
             "image": "Inventory items/rbox50"})
objs += [
    spot("rsteeringWheel", L.WHEEL_SPOT, "UI2", hit=False, parent="Canvas3"),
    spot("End", L.END_SPOT, "UI2", hit=False, parent="Canvas3"),
]
objs += help_prompt(N)
# The star pinned on the chart, drawn over the chart wherever it hangs (the room and the shelf) while it is there (the
# rules give those views one picture for both; last, so that they follow this frame's taps).
for name, chart, views in (("starLiesMain", L.MAIN_CHART, ["R0001"]), ("starLiesShelf", L.CHART_SPOT, ["R0003", "R0004"])):
    objs.append({"name": name, "rect": L.star_on_chart(chart), "sprite": {"picture": "Sprites/R_star1", "order": OVER + 1},
                 "scripts": [{"class": "StateOverlay", "fields": {"views": views, "when": ["lies rstar1"]}}]})
# Box 1 once unlocked keeps its lid lifted where a view draws it shut (its own view and the corner), and its drawer
# stays out there once the parcel is taken from it.
objs += thing("box1Lid", {"locked": ["!Locks[0]"], "unlocked": ["Locks[0]"]}, {
    ("R0013", "R0014", "R0015"): {"reach": "OpenBox1", "locked": BY_VIEW, "unlocked": ("R_box1LidClose", L.lifted_rect(L.BOX1_CLOSE))},
    ("R0010", "R0011", "R0012"): {"reach": "CBox", "locked": BY_VIEW, "unlocked": ("R_box1LidCorner", L.lifted_rect(L.BOX1_CORNER))},
}, order=OVER + 1)
objs += thing("box1Drawer", {"full": ["lies rboxB"], "emptied": ["taken rboxB"]}, {
    ("R0013", "R0016", "R0017"): {"reach": "OpenD1", "full": BY_VIEW, "emptied": ("R_box1DrawerClose", L.drawer_rect(L.BOX1_CLOSE))},
    ("R0010", "R0011", "R0012"): {"reach": "CBox", "full": BY_VIEW, "emptied": ("R_box1DrawerCorner", L.drawer_rect(L.BOX1_CORNER))},
}, order=OVER + 1)
# The centre button of box 2's lock opens it, or puts its buttons out again.
objs.append({"name": "unlock2Mark", "parent": "Lock2/Unlock2", "rect": [-20, L.UNLOCK2[3], L.UNLOCK2[2] + 40, 34],
             "text": {"text": "OPEN", "size": 24, "color": "#F0D078"}})
write_scene("Scene18", objs)
