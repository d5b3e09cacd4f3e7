"""Where things are in level 8's pictures, in world pixels (1280x720, origin top-left).

The scene generator (tools/scenes/level08.py) reads the hot spots from here, so the art and the hit areas agree.
Rects are [x, y, w, h]. Close-up coordinates are relative to the close-up picture (640x420), which the scene shows
at PLAY (the close-up's rectangle).
"""

PLAY = [320, 120, 640, 420]

# Main view H0001 (mode Normal1).
BENCH = [176, 262, 300, 206]          # view1: the workbench against the back wall
ALCOVE = [494, 120, 124, 186]         # view2: the dark arched alcove in the wall
HATCH = [640, 84, 180, 176]           # Door: the hatch high up in the wall
RACK = [872, 130, 236, 352]           # view3: the tool rack in the corner (with its barrel)
PATCH = [588, 500, 392, 104]          # view4: the patch of bare earth in the floor
CRATE = [190, 470, 276, 134]          # CBox: the crate on the floor
DIG_MASK = [576, 490, 416, 120]       # the dug ground, over the patch
END_MASK = [690, 196, 90, 310]        # the hook in the hatch's ring and the rope down to the floor
# What still lies in the room, drawn over the main view while it lies there (each picture cut to its rectangle).
HAMMER_MAIN = [290, 318, 96, 34]      # the hammer in front of the seed packets on the bench
VASE_MAIN = [524, 196, 64, 100]       # the vase on the alcove's sill
SHOVEL_MAIN = [932, 272, 84, 214]     # the spade standing on the floor, leaning on the rack
PAPER_MAIN = [936, 166, 52, 60]       # the second paper pinned to the rack
BOX_MAIN = [756, 524, 72, 46]         # the buried box in the dug hole (inside the dug-ground mask)

# Workbench close view H0002 / H0003 (view1).
HAMMER = [470, 268, 340, 112]
ALCOVE_EDGE = [1046, 0, 234, 236]     # view2Dup: the alcove's sill beside the bench

# Alcove close view H0004 / H0005 (view2).
VASE = [516, 150, 250, 388]

# Tool corner H0010 (view3): the shovel and the paper are drawn by their own objects.
SHOVEL = [744, 70, 210, 536]
PAPER2 = [386, 140, 232, 262]

# Earth patch H0011 / H0012 / H0013 (view4).
DIG = [352, 262, 576, 306]
BURIED_BOX = [508, 330, 264, 186]
BARREL_EDGE = [1054, 0, 226, 296]     # view3Dup: the barrel of the tool corner at the patch's edge

# Crate close view H0006 / H0007 / H0008 (Box1).
CRATE_SHUT = [296, 226, 688, 370]     # OpenBox1
CRATE_LID = [300, 46, 680, 168]       # CloseBox1 (the raised lid)
CRATE_PLATE = [556, 378, 168, 92]     # the shut crate's brass plate (drawn undone once its wheels are set)
CRATE_PLATE_MAIN = [304, 530, 44, 30] # the same plate on the crate in the main view
CRATE_MAIN_BOX = [204, 484, 254, 116] # where the main view draws the crate
CRATE_CLOSE_BOX = [296, 226, 688, 370]  # where the crate's own views draw it (its front, its lid shut)
ROPE = [456, 222, 368, 126]           # hrope, coiled inside

# Wheel lock H0016 / H0017 (Lock1): four wheels over the plate's windows, the button below.
WHEEL_W, WHEEL_H = 130, 196
WHEELS = [[283 + 200 * i, 192, WHEEL_W, WHEEL_H] for i in range(4)]
UNLOCK1 = [566, 432, 148, 148]

# The buried box's close-ups (hbox1 .. hbox5), relative to the close-up picture.
CHEST_CU = [100, 70, 440, 320]        # the closed chest in hbox1: OpenBox2
HOOK_CU = [170, 132, 300, 136]        # the hook lying in the open chest in hbox2: hhook
KNOB = 112
KNOBS_CU = [[52 + 140 * i, 96, KNOB, KNOB] for i in range(4)]   # lock 2's knobs, relative to the close-up
UNLOCK2_CU = [248, 270, 144, 110]


def world(cu):
    """A close-up rectangle in world pixels."""
    return [PLAY[0] + cu[0], PLAY[1] + cu[1], cu[2], cu[3]]


# The knob lock's solution, drawn on the second paper: the quarter turns of each knob (0 up, 1 right, 2 down, 3 left).
KNOB_CLUE = (0, 3, 3, 1)
# The wheel lock's solution, drawn on the first paper as dots.
WHEEL_CLUE = (3, 2, 1, 1)
