"""Scene19: the hall of the two statues. Four locked boxes, a gem socket that wakes the statues, an axe put
together to cut open the last box, and its key for the door.
Run: python3 tools/scenes/level19.py

Main view S0001: box 1 (CBox) and box 2 (CBox2) on the shelf, the arch to the hall (main1, main1Dup). Box 4 (CBox4)
stands beside box 2. The hall "main1" holds the statues, the gem socket, box 3, the alcove (view3) and the door.
"""
import os
import sys
from functools import partial
from levelkit import *

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level19"))
import layout as L  # noqa: E402

N = 19
T = tag(N)
CS = "ChangeScenes19"
OVER = 2
EMPTY = "Inventory items/empty_item"


spot = partial(hot_spot, N)


def item(name, rect, layer, view_after="", hit=True, drawn=False):
    sprite = {"sprite": {"picture": "Inventory items/" + name, "order": OVER}} if drawn else {}
    return lying_item(N, name, rect, layer, view_after, hit, **sprite)


def piece(lock, name, rect, layer, clip, **extra):
    o = {"name": name, "parent": lock, "rect": rect, "layer": layer, "tag": T, "hit": True, "audio": clip,
         "scripts": [{"class": "Puzzle19", "fields": {"soundinput": clip}}]}
    o.update(extra)
    return o


def overlay(name, parent, rect, picture, order=OVER):
    """A mask object whose first child draws its picture over the view."""
    return [{"name": name, "parent": parent, "rect": rect},
            {"name": name + "Pic", "parent": name, "rect": [0, 0, rect[2], rect[3]], "sprite": {"picture": picture, "order": order}}]


def rel(r, p):
    return [r[0] - p[0], r[1] - p[1], r[2], r[3]]


objs = []
objs += sounds({"Buttons": "click", "transition": "transition", "BO": "unlock", "BC": "box_close", "try": "wrong",
                "down1": "set_down", "arrow1": "arrow_hit", "DoorSound": "door_open", "Bing": "bing",
                "blade": "blade", "rope": "rip", "hammer": "wall_smash", "show": "show"})
objs += holder(N, "S0001")

# The main view's masks: the candle's place on the shelf once it is taken (the others stay hidden).
objs.append({"name": "Masks", "rect": [0, 0, 1280, 720]})
objs += overlay("candleMask", "Masks", L.CANDLE_MASK, "Sprites/S0001m")
objs.append({"name": "candleMask2", "parent": "Masks", "rect": [0, 0, 0, 0]})
objs.append({"name": "endMask", "parent": "Masks", "rect": [0, 0, 0, 0]})
objs += [
    spot("CBox", L.CBOX, "Normal1"),
    spot("CBox2", L.CBOX2, "Normal1"),
    spot("main1", L.MAIN1, "Normal1"),
    spot("main1Dup", L.MAIN1_DUP, "Normal1"),
]
# Box 1 (with the candle beside it), box 2 (box 4 beside it), box 4 (the stick leaning on it).
objs += [
    spot("OpenBox1", L.BOX_BODY, "Box1"),
    spot("CloseBox1", L.BOX_LID, "Box1", hit=False),
    item("sbow", L.BOX_INSIDE, "Box1", "S0004", hit=False),
    item("scandle", L.CANDLE, "Box1", drawn=True),
    spot("OpenBox2", L.BOX_BODY, "Box2"),
    spot("CloseBox2", L.BOX_LID, "Box2", hit=False),
    item("sarrow", L.BOX_INSIDE, "Box2", "S0007", hit=False),
    spot("CBox4", L.CBOX4, "Box2"),
    spot("OpenBox4", L.BOX_BODY, "Box4"),
    spot("CloseBox4", L.BOX_LID, "Box4", hit=False),
    item("sgem", L.BOX_INSIDE, "Box4", "S0020", hit=False),
    item("sstick", L.STICK, "Box4", drawn=True),
]
# The hall: its masks, box 3's panel, the statues, the socket, the alcove, the door.
objs.append({"name": "Masks2", "rect": [0, 0, 1280, 720]})
objs += overlay("gemMask", "Masks2", L.GEM_MASK, "Sprites/S0009g")
objs += overlay("LstatueMask", "Masks2", L.LSTATUE, "Sprites/S0008l")
objs += overlay("RstatueMask", "Masks2", L.RSTATUE, "Sprites/S0008r")
objs.append({"name": "statusMask", "parent": "Masks2", "rect": [0, 0, 0, 0]})
objs.append({"name": "boxMask", "parent": "Masks2", "rect": [0, 0, 0, 0]})
objs += overlay("boxPanel", "Masks2", L.BOX3_PANEL, "Sprites/S0008x")
objs += [
    spot("LStatue", L.LSTATUE, "main1"),
    spot("RStatue", L.RSTATUE, "main1"),
    spot("putGem", L.PUTGEM, "main1"),
    spot("view3", L.VIEW3, "main1"),
    spot("Door", L.DOOR, "main1"),
    spot("OpenBox3", L.BOX3, "main1"),
    spot("CloseBox3", L.BOX3_LID, "main1", hit=False),
    item("sstone", L.STONE, "main1", hit=False),
    item("sstatus", L.STATUS, "view1", "S0015", hit=False),
    item("sbox", L.SBOX, "view2", "S0017", hit=False),
    item("srope", L.ROPE, "view3", "S0012", hit=False),
    spot("End", L.END, "key", audio="Sounds/door_locked",
         scripts=[{"class": CS, "fields": {"soundinput": "Sounds/door_locked"}}]),
]
# Locks 1 and 2: four drums each (a strip of the digits 0 to 3 seen through a window), the cover with the windows, the open button.
for n in (1, 2):
    lock = f"Lock{n}"
    objs.append({"name": lock, "rect": [0, 0, 1280, 720]})
    for i in range(4):
        x = L.DRUM_X0 + i * L.DRUM_STEP
        # The strip is four digits tall and moves up a digit a tap; its hot spot stops at the bar line in every
        # position while still covering the window.
        objs.append(piece(lock, f"lock{i}", [x, L.DRUM_Y, L.DRUM_W, 4 * L.DRUM_H], lock, "Sounds/dial",
                          hit={"rect": [0, 0, L.DRUM_W, 610 - L.DRUM_Y]},
                          sprite={"picture": "Sprites/S0025d", "order": OVER}))
    objs.append({"name": f"cover{n}", "parent": lock, "rect": [0, 0, 1280, 720], "sprite": {"picture": "Sprites/S0025f", "order": OVER + 1}})
    objs.append(spot(f"Unlock{n}", L.UNLOCK12, lock, hit=False, parent=lock))
# Lock 3: three buttons counted, each lit while held, and the open button.
objs.append({"name": "Lock3", "rect": [0, 0, 1280, 720]})
for i in range(3):
    x = L.BTN_X0 + i * L.BTN_STEP
    objs.append(piece("Lock3", f"lock{i}", [x, L.BTN_Y, L.BTN, L.BTN], "Lock3", "Sounds/switch",
                      mask={"picture": "Sprites/S0027h", "order": OVER, "enabled": False}))
objs.append(spot("Unlock3", L.UNLOCK3, "Lock3", hit=False, parent="Lock3",
                 mask={"picture": "Sprites/S0027u", "order": OVER, "enabled": False}))
objs.append(spot("Unlock4", L.UNLOCK4, "Lock4", hit=False))

ui = common_ui(N)
frame = next(i for i, o in enumerate(ui) if o["name"] == "Frame")
objs += ui[:frame]
# Lock 4's board, on the interface under the close-up: sixteen panels, each lit by its own image.
objs.append({"name": "Lock4", "parent": "Canvas3", "rect": [0, 0, 1280, 720]})
STONES = ["9", "10", "11", "12", "13", "14"]
for k, (c, r) in enumerate(L.PANEL_CELLS):
    name = f"panel{k}" if k <= 8 or k == 15 else "tile" + STONES[k - 9]
    objs.append(piece("Lock4", name, [L.PANEL_X0 + c * L.PANEL_STEP, L.PANEL_Y0 + r * L.PANEL_STEP, L.PANEL, L.PANEL],
                      "Lock4", "Sounds/switch", image="Sprites/S0028l"))
objs += ui[frame:]
objs += help_prompt(N)
# The stick leaning by box 4, drawn over the room while it is there (the rules give the room one picture for both;
# last, so that it follows this frame's taps).
objs.append({"name": "stickLies", "rect": L.STICK_MAIN, "sprite": {"picture": "Sprites/S0001_stick", "order": OVER},
             "scripts": [{"class": "StateOverlay", "fields": {"views": ["S0001"], "when": ["lies sstick"]}}]})
# A chest once unlocked keeps its lid lifted in the views that draw it shut: the room and the boxes' own views.
REACH = {"box1Main": "CBox", "box2Main": "CBox2", "box4Main": "CBox2", "box1": "OpenBox1", "box2": "OpenBox2",
         "box4Beside": "CBox4", "box4": "OpenBox4"}
for chest, lock in (("box1", 0), ("box2", 1), ("box4", 3)):
    views = {tuple(v): {"reach": REACH[name], "locked": BY_VIEW, "unlocked": (f"S_{name}Lid", L.lifted_rect(r))}
             for name, r, k, v in L.LIFTED if k == lock}
    objs += thing(chest, {"locked": [f"!Locks[{lock}]"], "unlocked": [f"Locks[{lock}]"]}, views, order=OVER)
write_scene("Scene19", objs)
