"""Scene16: the Egyptian storeroom with three locked chests, the wall cabinet with the axe compartment, the key high
on the wall, the painted codes and the barred door.
Run: python3 tools/scenes/level16.py

Main view Q0001; what changes there later (the rope, the padlock, the key, the carver taken, the medallion in the
door) is painted by the overlays under "Masks". Every rectangle comes from tools/art/level16/layout.py.
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level16"))
from functools import partial
from levelkit import *  # noqa: E402
import layout as L  # noqa: E402

N = 16
T = tag(N)
CS = "ChangeScenes16"


spot = partial(hot_spot, N)


def item(name, rect, layer, view_after="", hit=True, picture=False):
    drawn = {"sprite": {"picture": picture if isinstance(picture, str) else "Inventory items/" + name, "order": 2}} if picture else {}
    return lying_item(N, name, rect, layer, view_after, hit, **drawn)


def mask(name, rect):
    return view_mask(name, rect, "Q0001_" + name[:-4], 1, False)


objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "transition": "transition", "BO": "unlock", "BC": "box_close",
                "try": "wrong", "upormove": "stone_slide", "down1": "set_down_heavy", "show": "show", "axe": "wall_smash",
                "rope": "set_down"})
objs += holder(N, "Q0001")
objs.append({"name": "Masks", "rect": [0, 0, 1280, 720]})
objs += [mask("ropeMask", L.ROPE_MASK), mask("lockMask", L.LOCK_MASK), mask("keyMask", L.KEY_MASK),
         mask("carverMask", L.CARVER_MASK), mask("endMask", L.END_MASK)]

# The storeroom's places.
objs += [
    spot("view1", L.CABINET_SPOT, "Normal1"),
    spot("CBox", L.BOX1_SPOT, "Normal1"),
    spot("CBox2", L.BOX2_SPOT, "Normal1"),
    spot("Door", L.DOOR_SPOT, "Normal1"),
    spot("view2", L.KEYWALL_SPOT, "Normal1"),
    spot("CBox3", L.BOX3_SPOT, "Normal1"),
    spot("view3", L.PAINTING_SPOT, "Normal1"),
]
# Chest 1.
objs += [
    spot("OpenBox1", L.BOX_SHUT, "Box1"),
    spot("CloseBox1", L.BOX_LID_OPEN, "Box1", hit=False),
    item("qcup", L.BOX_ITEM, "Box1", "Q0004", hit=False),
]
# Chest 2 on its table, the drawer under it, the plate and the perfume beside it.
objs += [
    spot("OpenBox2", L.BOX2_SHUT, "Box2"),
    spot("CloseBox2", L.BOX2_LID_OPEN, "Box2", hit=False),
    item("qsword", L.SWORD_SPOT, "Box2", "Q0009", hit=False),
    spot("move1", L.DRAWER, "Box2"),
    item("qpaper", L.PAPER_SPOT, "Box2", "Q0007", hit=False),
    item("qplate", L.PLATE_RECT, "Box2", picture=True),
    item("qperfume", L.PERFUME_RECT, "Box2", picture=True),
]
# Chest 3.
objs += [
    spot("OpenBox3", L.BOX_SHUT, "Box3"),
    spot("CloseBox3", L.BOX_LID_OPEN, "Box3", hit=False),
    item("qcliopatra", L.BOX_ITEM, "Box3", "Q0016", hit=False),
]
# The door, the carver on the stool, the crate with the stick.
objs += [
    spot("End", L.END_SPOT, "key", audio="Sounds/door_locked", scripts=[{"class": CS, "fields": {"soundinput": "Sounds/door_locked"}}]),
    spot("main1", L.CRATE_SPOT, "key"),
    item("qcarver", L.CARVER_RECT, "key", picture="Sprites/Q0021_carver"),
    item("qstick", L.STICK_SPOT, "main1", "Q0025b", hit=False),
]
# The cabinet: the rope on its hook, the axe compartment.
objs += [
    item("qrope", L.ROPE_RECT, "view1", picture=True),
    spot("OpenForAxe", L.COMPARTMENT, "view1"),
    spot("CloseAxe", L.COMPARTMENT_OPEN_DOOR, "view1", hit=False),
    item("qaxe", L.AXE_SPOT, "view1", "Q0013", hit=False),
]
# The high wall: the key knocked down with the hooked stick.
objs += [
    spot("keyDown", L.KEY_DOWN, "view2"),
    item("qkey", L.KEY_FLOOR, "view2", "Q0020", hit=False),
    # The hooked stick is never seen lying: the way back from the wall hands it back by this name.
    {"name": "qstick3", "rect": [0, 0, 0, 0], "hit": False},
]


def piece(panel, i, rect, picture, clip):
    return {"name": f"lock{i}", "parent": panel, "rect": list(rect), "layer": panel, "tag": T, "hit": True,
            "sprite": {"picture": picture, "order": 2}, "audio": "Sounds/" + clip,
            "scripts": [{"class": "Puzzle16", "fields": {"soundinput": "Sounds/" + clip}}]}


# Chest 1's lock: four four-way dials; chest 2's: three eight-way dials; chest 3's: three symbol buttons.
objs.append({"name": "Lock1", "rect": [0, 0, 1280, 720]})
objs += [piece("Lock1", i, [x, L.DIAL_Y, L.DIAL1, L.DIAL1], "Sprites/Q0029k", "dial") for i, x in enumerate(L.DIAL1_X)]
objs.append(spot("Unlock1", L.UNLOCK, "Lock1", hit=False, parent="Lock1"))
objs.append({"name": "Lock2", "rect": [0, 0, 1280, 720]})
objs += [piece("Lock2", i, [x, L.DIAL_Y - 15, L.DIAL2, L.DIAL2], "Sprites/Q0028k", "dial") for i, x in enumerate(L.DIAL2_X)]
objs.append(spot("Unlock2", L.UNLOCK, "Lock2", hit=False, parent="Lock2"))
objs.append({"name": "Lock3", "rect": [0, 0, 1280, 720]})
objs += [piece("Lock3", i, [x, L.SIGN_Y, L.SIGN, L.SIGN], "Puzzles/symb161/symb161_0", "switch") for i, x in enumerate(L.SIGN_X)]
objs.append(spot("Unlock3", L.UNLOCK, "Lock3", hit=False, parent="Lock3"))

objs += common_ui(N)
objs += help_prompt(N)
# What lies on the sideboard, drawn over the storeroom while it lies there (the rules give the storeroom one picture
# for every state; last, so that they follow this frame's taps): the same pictures as in the chest's view.
for name, r, it in (("plateLies", L.PLATE_MAIN, "qplate"), ("perfumeLies", L.PERFUME_MAIN, "qperfume")):
    objs.append({"name": name, "rect": list(r), "sprite": {"picture": "Inventory items/" + it, "order": 1},
                 "scripts": [{"class": "StateOverlay", "fields": {"views": ["Q0001"], "when": ["lies " + it]}}]})
# A chest once unlocked keeps its lid lifted in every view that shows it shut: the storeroom and the chest's own
# shut views. The drawer, once pulled out and emptied, stays out in the storeroom and over chest 2's views.
CHEST_VIEWS = (("Q0002",), ("Q0005", "Q0006", "Q0007"), ("Q0014",))
for n, (main, close) in enumerate(zip(L.AJAR_PLACES[:3], L.AJAR_PLACES[3:])):
    objs += thing(f"chest{n + 1}", {"locked": [f"!Locks[{n}]"], "unlocked": [f"Locks[{n}]"]}, {
        "Q0001": {"reach": ("CBox", "CBox2", "CBox3")[n], "locked": BY_VIEW, "unlocked": ("Q_" + main[0], L.ajar_rect(main[2]))},
        CHEST_VIEWS[n]: {"reach": ("OpenBox1", "OpenBox2", "OpenBox3")[n], "locked": BY_VIEW,
                         "unlocked": ("Q_" + close[0], L.ajar_rect(close[2]))},
    }, order=1)
d, m = L.DRAWER_OPEN, L.DRAWER_OPEN_MAIN
objs += thing("drawer", {"shut": ["!mainState[0]"], "paperIn": ["mainState[0]", "lies qpaper"], "out": ["mainState[0]", "taken qpaper"]}, {
    "Q0001": {"reach": "CBox2", "shut": BY_VIEW, "paperIn": BY_VIEW, "out": ("Q_drawerOpenMain", L.grown(m, 2))},
    ("Q0005", "Q0008", "Q0009"): {"reach": "move1", "shut": BY_VIEW, "paperIn": BY_VIEW, "out": ("Q_drawerOpen", L.grown(d, 4))},
}, order=1)
write_scene("Scene16", objs)
