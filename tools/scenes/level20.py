"""Scene20: the last room. Axe, stone, torch, spear, flute, basket, meat and key; three locked boxes; the tiger at the
door's key. Run: python3 tools/scenes/level20.py

Main view J0001: the axe wall (view2), the digging ground (view1), box 1 on the table (CBox), box 3 on the floor
(CBox3), the door (Door), the oven (view3), the basket shelf (view4) and the tiger's cage (view5). The main view's
overlays sit in the group "Masks".
"""
import os
import sys
from functools import partial
from levelkit import *

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level20"))
import layout as L  # noqa: E402

N = 20
T = tag(N)
CS = "ChangeScenes20"
OVER = 2
FULL = [0, 0, 1280, 720]


spot = partial(hot_spot, N)


item = partial(lying_item, N)


def overlay(name, picture):
    return view_mask(name, FULL, picture, OVER, False)


def lock_button(lock, name, rect, clip, extra_fields=None, **extra):
    fields = {"soundinput": clip}
    fields.update(extra_fields or {})
    o = {"name": name, "parent": lock, "rect": rect, "layer": lock, "tag": T, "hit": True, "audio": clip,
         "scripts": [{"class": "Puzzle20", "fields": fields}]}
    o.update(extra)
    return o


objs = []
objs += sounds({"Buttons": "click", "transition": "transition", "BO": "unlock", "BC": "box_close", "try": "wrong",
                "fire": "fire", "diggingsound": "dig", "arrow1": "arrow_hit", "down1": "set_down",
                "DoorSound": "door_open", "show": "show", "flute": "show", "Bing": "bing"})
objs += holder(N, "J0001")

objs += [
    {"name": "Masks", "rect": FULL},
    overlay("axeMask", "J0001_axe"),
    overlay("torchMask", "J0001_torch"),
    overlay("heatMask", "J0001_heat"),
    overlay("tigerMask", "J0001_tiger"),
    {"name": "digMask", "parent": "Masks", "rect": FULL},
    {"name": "digPicture", "parent": "digMask", "rect": FULL, "sprite": {"picture": "Sprites/J0001_dig", "order": OVER}},
]
objs += [
    spot("view2", L.AXE_WALL, "Normal1"),
    spot("view1", L.GROUND, "Normal1"),
    spot("CBox", L.BOX1_SPOT, "Normal1"),
    spot("CBox3", L.BOX3_SPOT, "Normal1"),
    spot("Door", L.DOOR_SPOT, "Normal1"),
    spot("view3", L.OVEN_SPOT, "Normal1"),
    spot("view4", L.SHELF_SPOT, "Normal1"),
    spot("view5", L.CAGE_SPOT, "Normal1"),
]
# view1: the ground dug with the axe, the stone, box 2; Box2 and its compartment main1 with the spear.
objs += [
    spot("digging", L.DIG, "view1"),
    item("jstone", L.STONE, "view1", "J0009", hit=False),
    spot("CBox2", L.BOX2_SPOT, "view1"),
    spot("OpenBox2", L.BODY, "Box2", hit=False),
    spot("CloseBox2", L.LID, "Box2", hit=False),
    spot("main1", L.INSIDE, "Box2", hit=False),
    item("jrom7", L.SPEAR, "main1", "J0013", hit=False),
]
# view2: the axe on the wall.
objs.append(item("jaxe", L.AXE, "view2", "J0015", hit=False))
# Box1: the box, its lid, the scorpion; the flute under it and the torch beside the box, drawn by their own objects.
objs += [
    spot("OpenBox1", L.BODY, "Box1", hit=False),
    spot("CloseBox1", L.LID, "Box1", hit=False),
    spot("killScorp", L.SCORP, "Box1", hit=False),
    item("jflot", L.FLUTE, "Box1", "", sprite={"picture": "Sprites/J0004_flute", "order": OVER}),
    item("jtorch", L.TORCH, "Box1", "", sprite={"picture": "Sprites/J0003_torch", "order": OVER}),
]
# view3: the oven and its fire close up; view4: the basket; view5: the bowl and the key.
objs += [
    spot("ovenChange", L.OVEN_MOUTH, "view3", hit=False),
    spot("main2", L.OVEN_MOUTH, "view3", hit=False),
    item("jboxes", L.BASKET, "view4", "J0020", hit=False),
    spot("putMeat", L.BOWL, "view5"),
    item("jkey", L.KEY, "view5", "J0023", hit=False),
]
# Box3 and the meat inside.
objs += [
    spot("OpenBox3", L.BODY, "Box3", hit=False),
    spot("CloseBox3", L.LID, "Box3", hit=False),
    item("jmeat", L.MEAT, "Box3", "J0026", hit=False),
]
# The door.
objs.append(spot("End", L.END, "key", audio="Sounds/door_locked",
                 scripts=[{"class": CS, "fields": {"soundinput": "Sounds/door_locked"}}]))
# Lock1: four press buttons lit while held, and the open button.
objs.append({"name": "Lock1", "rect": FULL})
for i in range(4):
    r = [L.L1_X0 + i * L.L1_STEP, L.L1_Y, L.L1_BTN, L.L1_BTN]
    objs.append(lock_button("Lock1", f"lock{i}", r, "Sounds/switch",
                            mask={"picture": "Sprites/J0031_lit", "order": OVER + 1, "enabled": False}))
objs.append(spot("Unlock1", L.UNLOCK1, "Lock1", hit=False, parent="Lock1",
                 mask={"picture": "Sprites/J0031_lit", "order": OVER + 1, "enabled": False}))
# Lock2: three switches carrying 1, 2 and 3 (circle, triangle, square), and the open button.
objs.append({"name": "Lock2", "rect": FULL})
for i in range(3):
    r = [L.L2_X0 + i * L.L2_STEP, L.L2_Y, L.L2_BTN, L.L2_BTN]
    objs.append(lock_button("Lock2", f"panel{i}", r, "Sounds/switch", {"digit": i + 1},
                            sprite={"picture": "Puzzles/colorspad20/colorspad20_0", "order": OVER + 1}))
objs.append(spot("Unlock2", L.UNLOCK2, "Lock2", hit=False, parent="Lock2"))
# Lock3: three drum markers, each climbing its column of three signs.
objs.append({"name": "Lock3", "rect": FULL})
for i in range(3):
    r = [L.DRUM_X0 + i * L.DRUM_STEPX, L.DRUM_Y0, L.DRUM, L.DRUM]
    # the whole column answers a tap, the marker's place and the signs above it (the level moves the area with it)
    objs.append(lock_button("Lock3", f"lock{i}", r, "Sounds/dial",
                            sprite={"picture": "Sprites/J0030_ring", "order": OVER + 1},
                            hit={"enabled": True, "rect": [0, -2 * L.DRUM_STEP, L.DRUM, L.DRUM + 2 * L.DRUM_STEP]}))
objs.append(spot("Unlock3", L.UNLOCK3, "Lock3", hit=False, parent="Lock3"))

objs += common_ui(N)
objs += help_prompt(N)
# The key on the cage's hook, drawn over the room once the fed tiger has left it and while it hangs there (the rules
# give the room's cage one overlay for both; last, so that it follows this frame's taps).
objs.append({"name": "keyLies", "rect": FULL, "sprite": {"picture": "Sprites/J0001_key", "order": OVER + 1},
             "scripts": [{"class": "StateOverlay", "fields": {"views": ["J0001"], "when": ["lies jkey", "taken putMeat"]}}]})
# The basket on its shelf in the room, and the shelf empty once the basket is taken.
objs += thing("jboxes", {"lies": ["lies jboxes"], "taken": ["taken jboxes"]},
              {"J0001": {"reach": "view4", "lies": BY_VIEW, "taken": ("J0001_basket", FULL)}}, order=OVER)
# A box once unlocked keeps its lid lifted wherever it is drawn shut: the room, the ground's view (box 2) and its own
# closed view.
for n, main_spot, close_view, close_spot in ((1, "CBox", "J0003", "OpenBox1"), (2, "view1", "J0010", "OpenBox2"),
                                             (3, "CBox3", "J0024", "OpenBox3")):
    views = {"J0001": {"reach": main_spot, "locked": BY_VIEW, "unlocked": (f"J_box{n}LidMain", L.lifted_rect(L.BOXES_MAIN[n]))},
             close_view: {"reach": close_spot, "locked": BY_VIEW, "unlocked": (f"J_box{n}Lid", L.CLOSE_LIFTED)}}
    if n == 2:
        views[("J0007", "J0008", "J0009")] = {"reach": "CBox2", "locked": BY_VIEW,
                                              "unlocked": ("J_box2LidGround", L.lifted_rect(L.BOX2_GROUND))}
    objs += thing(f"box{n}", {"locked": [f"!Locks[{n - 1}]"], "unlocked": [f"Locks[{n - 1}]"]}, views, order=OVER)
write_scene("Scene20", objs)
