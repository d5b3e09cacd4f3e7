"""Where things are in level 3's pictures, in world coordinates (1280x720, y down). The scene script reads the same
numbers, so hot spots, overlays and lock strips line up with the drawings."""

# Main view C0001: one-point perspective, vanishing point VP; back wall BACK (x0, y0, x1, y1).
VP = (560, 330)
BACK = (100, 60, 960, 480)
STATUES_SPOT = [112, 120, 376, 392]     # "statues": the three statues on their pedestals
OBOX_SPOT = [506, 404, 204, 190]        # "OBox": the open crate
CBOX_SPOT = [722, 424, 246, 180]        # "CBox": the chest
DOOR_SPOT = [1000, 150, 280, 460]       # "Door": the door and the car on the right wall (the hatch lies beyond the picture's edge)
# Overlays of the main view (children of "mainMask"), all right of the close-up frame (x >= 1000) and above the bar.
OVER_B = [1098, 516, 182, 96]           # "C0001b": the car gone
OVER_C = [1098, 396, 182, 216]          # "C0001c": the car gone (the hatch itself is out of the picture)
OVER_D = [1000, 140, 280, 472]          # "C0001d": the door open, the rope running in from the hatch
OVER_HAMMER = [226, 70, 200, 320]       # "C0001_hammer": the sculptor holding the hammer (while "chammer" lies there)
OVER_DRILL = [500, 380, 216, 220]       # "C0001_drill": the crate with the drill on its straw (while "cdrilling" lies there)

# Statues view C0002/C0003 (view1)
PEDESTAL_X = [260, 640, 1020]           # centres of the three pedestals: star, sun, moon
HAMMER_SPOT = [672, 16, 140, 190]      # "chammer", in the raised hand of the sculptor (middle statue)

# Crate view C0004/C0005 (view2)
DRILL_SPOT = [420, 150, 440, 190]       # "cdrilling", lying on the straw

# Chest views C0006..C0008 (Box1)
CHEST_BODY = [262, 170, 756, 426]       # "OpenForRope": the closed chest
CHEST_DRAWN = [246, 150, 788, 462]      # where the shut chest is drawn, its lid lifted or not
CHEST_EDGE = [0, 330, 290, 270]         # the chest at the door view's left edge, as far as the picture shows it
CHEST_OPENED_V = [240, 120, 800, 200]   # over the shut chest once unlocked: its lid lifted ("C0006_open")
CHEST_EDGE_OPENED = [0, 320, 300, 112]  # the same for the chest at the door views' edge ("C0010_chestopen")
CHEST_LID = [282, 24, 716, 166]         # "CloseRope": the raised lid of the open chest
ROPE_SPOT = [466, 196, 420, 116]        # "crope": the coil inside

# Lock view C0014/C0015 (Lock1)
WIN_Y, WIN_W, WIN_H = 204, 150, 127     # the three windows; one symbol is WIN_H tall
WIN_X = [256, 462, 668]
STRIP_MARGIN = 6                        # the strip is a little wider than its window
UNLOCK_SPOT = [878, 200, 200, 200]      # "Unlock1", the round brass button


def strip_rect(i):
    return [WIN_X[i] - STRIP_MARGIN, WIN_Y, WIN_W + 2 * STRIP_MARGIN, WIN_H * 3]


# Door view C0010..C0013 (key)
END_SPOT = [388, 46, 364, 546]          # "End": the door
HATCH = (1030, 1266, 356, 592)          # the bricked-up arch right of the car: x0, x1, top, floor
WALL_SPOT = [1020, 346, 256, 246]       # "wallMask": the whole hatch with its stone arch
CAR_RECT = [790, 474, 208, 132]         # "ccar": the toy car between the door and the hatch (the picture "c_car")
CAR_BOX = (-4, -24, 208, 132)           # the part of the car drawing that picture shows
CBOXDUP_SPOT = [0, 372, 300, 234]       # "CBoxDup": the chest, at the left edge
