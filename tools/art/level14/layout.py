"""Where things are in level 14's pictures; the scene generator reads the same numbers so the hot spots line up."""

# Main view N0001 (rects are [x, y, w, h]).
WINDOW_SPOT = [40, 60, 470, 264]      # the window and the drawing beside it (view1)
TABLE_SPOT = [290, 330, 260, 250]
DOOR_SPOT = [570, 90, 200, 500]
BOX1_SPOT = [50, 390, 240, 210]   # the box, and the hammer lying before it
CHEST_SPOT = [960, 420, 280, 180]
BOX3_SPOT = [1000, 170, 170, 170]
# Main-view overlays (each shows a place changed: an item taken, the padlock gone, things on the door).
PLATE_MASK = [300, 400, 110, 60]
CHEMIC_MASK = [420, 340, 60, 100]
METAL_MASK = [480, 380, 70, 70]
CLOCK_MASK = [90, 340, 90, 60]
LOCK_MASK = [125, 470, 50, 60]
COMPASS_MASK = [610, 180, 120, 70]
MAGNET_MASK = [610, 180, 120, 70]
DRAWING_MAIN = [300, 96, 200, 171]     # the framed drawing beside the window, as view1 shows it
# Drawn by overlays while they lie (the rules give them no mask): the chain by the window, the hammer by box 1, the
# mould by the chest, each inside the place whose view takes it.
CHAIN_MAIN = [250, 62, 30, 216]
HAMMER_MAIN = [204, 562, 84, 34]
MOLD_MAIN = [1172, 554, 56, 38]

# view1, the window wall: the chain on its hook, the framed drawing.
CHAIN_SPOT = [440, 60, 80, 390]     # the chain as drawn: the window at 1.6 from (80, 60)
DRAWING_SPOT = [700, 120, 420, 360]
# view2, the work table: the plate, the bottle, box 2 (and the metal inside it).
PLATE_RECT = [150, 370, 260, 150]
CHEMIC_RECT = [450, 250, 130, 230]
BOX2_SPOT = [700, 250, 420, 280]
METAL_SPOT = [800, 300, 220, 90]
# Box 2's cell lock.
CELL0 = (170, 280)
CELL_STEP = 120
CELL = 90
UNLOCK = [590, 440, 100, 100]
# Box 1: the box, its lid when open, the magnet inside; the clock on the stool, the hammer on the floor.
BOX1_BODY = [420, 260, 440, 300]
BOX1_LID = [420, 90, 440, 170]
MAGNET_SPOT = [540, 330, 200, 120]
CLOCK_RECT = [110, 250, 200, 200]
HAMMER_RECT = [920, 450, 300, 120]
# Box 3: the box, its lid when open, the compass inside.
BOX3_BODY = [440, 250, 400, 290]
BOX3_LID = [440, 90, 400, 160]
COMPASS1_SPOT = [565, 320, 150, 150]
# Box 3's symbol lock.
SIGN0 = (300, 250)
SIGN_STEP = 180
SIGN = 140
# view3, the chest: body, open lid, the compass inside, the mould on the floor.
CHEST_BODY = [300, 280, 680, 280]
CHEST_LID = [300, 70, 680, 210]
COMPASS2_SPOT = [565, 330, 150, 150]
MOLD_RECT = [1010, 430, 230, 150]
# key, the door: the plate for the compasses, the magnets, the door's body.
PLATE_SPOT = [470, 130, 340, 200]
SOCKETS = ((580, 230), (720, 230))    # the centres of the two round sockets in the plate
COMPASSES_RECT = [512, 162, 276, 136]  # both compasses, each centred on its socket
MAGNET1 = [512, 162, 136, 136]         # a magnet ring with its compass, centred on socket 1
MAGNET2 = [652, 162, 136, 136]
END_SPOT = [490, 336, 300, 264]       # the door's body under the plate
# Where the lidded containers stand ((x, y, scale) of their unit drawings) in the room and in their own shut views;
# once unlocked or pried open each keeps its lid lifted there.
BOX1_MAIN_AT = (BOX1_SPOT[0] + 5, BOX1_SPOT[1] + 40, 0.95)
BOX3_MAIN_AT = (1010, 200, 0.75)
CHEST_MAIN_AT = (CHEST_SPOT[0] + 10, CHEST_SPOT[1] + 20, 0.38)
BOX1_VIEW_AT = (BOX1_BODY[0], BOX1_BODY[1] - 50 * 2.2 + 110, 2.2)
BOX3_VIEW_AT = (BOX3_BODY[0], BOX3_BODY[1] - 50 * 2.0 + 70, 2.0)
CHEST_VIEW_AT = (CHEST_BODY[0], CHEST_BODY[1] - 70, 1.0)
BOX_LIFTED = (-10, -12, 220, 76)      # a box's lifted lid and the gap under it, in its 200x160 units
CHEST_LIFTED = (-14, -64, 708, 148)   # the chest's, in its 680x280 units


def lifted_rect(at, unit):
    x, y, s = at
    bx, by, bw, bh = unit
    return [round(x + bx * s, 1), round(y + by * s, 1), round(bw * s, 1), round(bh * s, 1)]
