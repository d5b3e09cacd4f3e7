"""Where things are in level 2's pictures, in world coordinates (1280x720). The scene script reads the same numbers,
so hot spots, masks and overlays line up with the drawings."""

# Main view (B0001, B0008, B0009)
PLATE_SPOT = [28, 360, 244, 245]      # the little table with the plate and the paper
PLATE_OVERLAY = [30, 366, 236, 70]    # "B0001b" / "B0001c": the table top without the plate / without both
CHEST_SPOT = [338, 410, 318, 192]     # "CBox"
PILE_SPOT = [686, 398, 332, 200]      # "Burn": the brushwood heaped against the door
DOOR_SPOT = [745, 150, 210, 370]      # "Door": the whole door, frame to sill (live after the fire)
ASHES_SPOT = [690, 250, 330, 350]     # "del": the whole fire, flames and ashes, in the fire view
ROOM_CHEST_LOCK = [446, 496, 74, 62]     # the little brass lock on the chest's front in the room
ROOM_CHEST_OPENED = [336, 404, 290, 166]  # over the chest once its lock is open: the lid lifted, the switches set
ROOM_CHEST_BOX = [350, 420, 262, 176]     # where the chest is drawn, lid lifted or not
ROOM_LID_LIFT = 10

# Chest views (B0005..B0007)
CHEST_BODY = [246, 196, 788, 406]     # "OpenBox1"
CHEST_LID = [282, 36, 716, 180]       # "CloseBox1": the raised lid
EMBERS = [500, 232, 280, 104]         # "bpalmash"
CLOSE_CHEST_LOCK = [530, 372, 220, 180]    # the brass lock on the chest's front in the chest views
CLOSE_CHEST_OPENED = [240, 150, 800, 410]   # over the shut chest once unlocked: its lid lifted, its switches set
CLOSE_CHEST_BOX = [246, 186, 788, 412]      # where the chest is drawn in the chest views
CLOSE_LID_LIFT = 18

# Lock view (B0012)
SWITCH_W, SWITCH_H = 130, 150
SWITCH_X0, SWITCH_Y0, SWITCH_DX, SWITCH_DY = 230, 75, 160, 170
BUTTON = [890, 235, 170, 170]         # "Unlock1"


def switch_rect(i):
    r, c = divmod(i, 4)
    return [SWITCH_X0 + c * SWITCH_DX, SWITCH_Y0 + r * SWITCH_DY, SWITCH_W, SWITCH_H]


# Plate view (B0002..B0004)
PLATE_ITEM = [410, 215, 500, 250]     # "bplate"
PAPER_ITEM = [330, 225, 530, 290]     # "bpaper"

# Door view (B0010, B0011)
DOOR_END = [432, 62, 416, 544]        # "End"

# The lock's solution, by switch position (row by row, four to a row).
PATTERN = [1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0]
