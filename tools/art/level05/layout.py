"""Where things are in level 5's pictures, in world coordinates (1280x720). The scene script reads the same numbers,
so hot spots, masks and overlays line up with the drawings."""

# Main view (E0001 and its states).
CAGE_SPOT = [50, 160, 360, 305]     # the cage, its open door at the left included
CHEST_SPOT = [490, 425, 295, 175]
LOG_SPOT = [870, 478, 310, 127]
DOOR_SPOT = [868, 170, 164, 285]
PAINTING_SPOT = [548, 100, 224, 170]
PAPER_MASK = [214, 436, 160, 26]
INSECTS_MASK = [930, 470, 230, 90]
MAIN_CHEST_OPENED = [494, 424, 286, 68]   # over the room's box once unlocked: its lid lifted ("E0001_chestopen")
CHEST_BOX = [498, 428, 278, 162]      # where the room draws the box

# The digit of each pad in sibling order (lock0..lock5, row by row); the scene gives each pad this digit.
PAD_LAYOUT = [4, 1, 5, 2, 6, 3]

# Cage view (view3): items and their hot spots.
JAR_RECT = [392, 318, 190, 252]      # the jar ("ekedra"), drawn by its mask
BOX_SPOT = [612, 378, 304, 188]      # the spider box
PAPER_SPOT = [566, 520, 372, 62]     # the paper under it

# Box view (Box1).
CHEST_BODY = [276, 224, 728, 382]
CHEST_LID = [316, 44, 648, 176]
APPLE_SPOT = [566, 200, 148, 116]
CHEST_DRAWN = [276, 200, 728, 404]   # where the box's own shut view draws it, the lid lifted or not
CHEST_OPENED = [270, 196, 740, 116]  # over it once unlocked: its lid lifted ("E0008_open")

# The lock (Lock1): the brass plate, the pads and the button.
PLATE = [380, 34, 520, 574]
BUTTON = [576, 420, 128, 128]


def pad_rect(i):
    return [420 + (i % 3) * 160, 84 + (i // 3) * 160, 120, 120]


# The scarab's log (view1).
SCARAB_SPOT = [450, 190, 420, 250]

# The door (key).
DOOR_END = [392, 26, 496, 580]
KEYPLATE = [796, 286, 64, 128]

# The key in the spider box's close-up (picture coordinates); the key object lies over it.
KEY_AT = (270, 178)
