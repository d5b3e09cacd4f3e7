"""Where things are in level 16's pictures; the scene generator reads the same numbers so the hot spots line up."""

# Main view Q0001 ([x, y, w, h]).
CABINET_SPOT = [0, 90, 330, 230]      # view1, the wall cabinet with the rope
BOX1_SPOT = [60, 420, 230, 170]        # CBox
BOX2_SPOT = [320, 380, 200, 210]       # CBox2, the chest on the table
DOOR_SPOT = [550, 100, 190, 440]       # Door
KEYWALL_SPOT = [790, 40, 190, 250]     # view2, the high wall with the key
BOX3_SPOT = [790, 410, 220, 180]       # CBox3
PAINTING_SPOT = [1040, 70, 200, 190]   # view3, the painted codes
# Main-view overlays.
ROPE_MASK = [0, 100, 80, 100]
LOCK_MASK = [160, 205, 60, 75]
KEY_MASK = [855, 85, 170, 510]     # the key gone, the hooked stick left leaning against the wall
CARVER_MASK = [676, 466, 128, 128]
END_MASK = [594, 178, 102, 104]

# The chest close views (Q0002.. box 1, Q0014.. box 3).
BOX_SHUT = [320, 220, 640, 360]
BOX_LID_OPEN = [340, 40, 600, 170]
BOX_ITEM = [540, 170, 200, 170]
# Chest 2 on its table (Q0005..Q0009): the drawer, the plate and the perfume beside it.
BOX2_SHUT = [415, 170, 450, 300]
BOX2_LID_OPEN = [425, 20, 430, 150]
SWORD_SPOT = [420, 140, 370, 115]   # the sword leaning in the open chest
DRAWER = [500, 505, 280, 85]
DRAWER_OPEN = [480, 500, 320, 105]   # the drawer pulled out (its front drawn lower, over the shut one)
DRAWER_OPEN_MAIN = [387, 512, 64, 66]  # the same in the storeroom, on the small sideboard
PAPER_SPOT = [530, 500, 220, 95]
PLATE_RECT = [90, 290, 190, 190]
PERFUME_RECT = [990, 290, 180, 180]
PLATE_MAIN = [300, 456, 40, 40]        # the plate as the storeroom shows it, standing on the sideboard by chest 2
PERFUME_MAIN = [498, 458, 38, 38]      # the perfume on the sideboard's other end

# Lock panels.
DIAL1 = 140
DIAL1_X = [300, 500, 700, 900]          # left edges, y 220
DIAL_Y = 220
DIAL2 = 170
DIAL2_X = [330, 555, 780]
SIGN = 150
SIGN_X = [335, 565, 795]
SIGN_Y = 230
UNLOCK = [540, 460, 200, 90]

# The door view (key): the door, the carver on the stool, the crate (main1).
END_SPOT = [420, 50, 440, 550]
# As in the main view: the open crate stands before the door's lower left, the carver leans on its lower right.
CARVER_RECT = [770, 380, 200, 220]
CRATE_SPOT = [300, 420, 300, 180]
# Where the crate stands in the main view.
MAIN_CRATE = [548, 520, 96, 70]
# main1, the crate close up.
STICK_SPOT = [250, 300, 780, 120]
# view1, the cabinet close up.
ROPE_RECT = [130, 60, 230, 230]
COMPARTMENT = [470, 330, 360, 240]
COMPARTMENT_OPEN_DOOR = [830, 320, 190, 260]
AXE_SPOT = [500, 350, 300, 200]
# view2, the high wall.
KEY_DOWN = [520, 30, 240, 240]
KEY_FLOOR = [560, 460, 160, 100]

# Where the three chests stand: (x, y, scale) of a chest's 600x400 drawing.
CHEST_MAIN = ((60, 432, 0.383), (330, 400, 0.3), (795, 426, 0.36))  # in the storeroom
CHEST_VIEW_AT = (340, 200, 1.0)    # chests 1 and 3 in their own views
CHEST2_VIEW_AT = (415, 170, 0.75)  # chest 2 on its sideboard
# An unlocked chest's lifted lid and the gap under it, in a chest's own units; and each place a view draws it:
# (picture name, chest, where the chest stands).
AJAR_BOX = (-6, -46, 612, 166)
AJAR_PLACES = (("lid1Main", 0, CHEST_MAIN[0]), ("lid2Main", 1, CHEST_MAIN[1]), ("lid3Main", 2, CHEST_MAIN[2]),
               ("lid1", 0, CHEST_VIEW_AT), ("lid2", 1, CHEST2_VIEW_AT), ("lid3", 2, CHEST_VIEW_AT))


def ajar_rect(place):
    x, y, s = place
    bx, by, bw, bh = AJAR_BOX
    return [round(x + bx * s), round(y + by * s), round(bw * s), round(bh * s)]


def grown(rect, by):
    x, y, w, h = rect
    return [x - by, y - by, w + 2 * by, h + 2 * by]
