"""Where things are in level 17's pictures; the scene generator reads the same numbers so the hot spots line up."""

# Main view T0001 (rects are [x, y, w, h]).
RACK_SPOT = [60, 90, 200, 270]      # view2: the weapon rack with the dagger
WOOD_SPOT = [40, 420, 230, 180]     # view1: the wood pile
BOX1_SPOT = [300, 440, 200, 160]    # CBox
DOOR_SPOT = [540, 80, 220, 520]     # Door
BOX2_SPOT = [790, 470, 170, 130]    # CBox2
SHELF_SPOT = [960, 60, 290, 250]    # view4: the shelf with the blocks and the coffin
DESK_SPOT = [990, 330, 270, 270]    # view3: the writing desk and the arrow plaque on the wall above it
DESK_RECT = [990, 360, 270, 240]    # where the desk is drawn
# Main-view masks (crops of the main view in its changed state).
DAGGER_MASK = [90, 110, 140, 220]
BLOCKS_MASK = [978, 95, 118, 88]
COFFIN_MASK = [1100, 80, 140, 100]
END_MASK = [540, 80, 220, 520]

# view1: the wood plank; view2: the dagger on the rack.
WOOD_ITEM = [420, 260, 440, 200]
DAGGER_ITEM = [560, 120, 160, 420]
# view3: the ink bottle and the map on the desk.
INK_RECT = [330, 250, 180, 230]
MAP_RECT = [600, 285, 400, 210]
# The desk's things and the plank as the room shows them, drawn over it while they lie there
INK_MAIN = [1000, 362, 48, 61]       # the ink on the desk's left end, clear of the arrow plaque
MAP_MAIN = [1160, 384, 80, 42]       # the map on its right end
PLANK_MAIN = [94, 462, 121, 55]      # the plank on top of the wood pile
# view4: the blocks and the coffin on the shelf.
BLOCKS_RECT = [260, 230, 280, 200]
COFFIN_RECT = [660, 180, 380, 250]
# Box views: the box's body (opens it) and its lid when open (shuts it), the item inside.
BOX_BODY = [380, 215, 520, 355]   # the shut box, lid and all
BOX_LID = [380, 80, 520, 200]
BOX_ITEM = [540, 270, 200, 140]
# Lock 1 (box 1's front): three dials and the button.
DIAL0 = (370, 300)
DIAL_STEP = 270
DIAL = 180
UNLOCK1 = [580, 470, 120, 100]
# Lock 2 (box 2's front): four switches and the button.
SWITCH0 = (370, 260)
SWITCH_STEP = 180
SWITCH_W, SWITCH_H = 140, 180
UNLOCK2 = [580, 470, 120, 100]
# The block box's close-up (world coordinates over the close-up area 320..960 x 120..540).
# The block box's lid and front: until the lid has been tried, the button is part of it (a press tries the lid);
# the slots lie over it. Its centre lies between the first two slots, where a tap reaches it.
BOX3_LID = [380, 145, 380, 380]
SLOT0 = (450, 290)
SLOT_STEP = 140
SLOT = 100
UNLOCK3 = [590, 430, 100, 80]
EYE = [560, 250, 160, 140]
# The door view: the door itself (End).
END_SPOT = [440, 60, 400, 540]

# A box once unlocked keeps its lid lifted where a view draws it shut. The lifted lid and the gap under it, in a box's
# own 520x420 units; the places the box stands: the room's spot, or its own view.
LIFTED_BOX = (6, 26, 508, 150)
BOX_VIEW = [BOX_LID[0], 150, BOX_BODY[2], 420]


def lifted_rect(place):
    x, y, w, h = place
    sx, sy = w / 520, h / 420
    bx, by, bw, bh = LIFTED_BOX
    return [round(x + bx * sx, 1), round(y + by * sy, 1), round(bw * sx, 1), round(bh * sy, 1)]
