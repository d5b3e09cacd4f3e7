"""Level 12's rectangles [x, y, w, h] in the 1280x720 world, shared by the pictures and the scene."""

# Main view (L0001): places.
MAIN_DOOR = [40, 90, 300, 470]
MAIN_TROUGH = [350, 330, 170, 220]
MAIN_TABLE = [540, 360, 200, 190]
MAIN_BOARD = [560, 80, 190, 150]
MAIN_STOVE = [780, 220, 180, 330]
MAIN_BOX = [975, 300, 150, 240]      # the box and what stands on it (the chair, the board)
MAIN_PISTON = [1140, 170, 125, 380]
AXE_SPOT = [805, 535, 100, 65]

# Main-view overlays (the places of taken things painted over).
DOOR_OPEN = [90, 120, 200, 340]
BOTH_MASK = [95, 476, 245, 120]
AXE_MASK = [805, 543, 100, 57]
WOOD1_MASK = [340, 540, 130, 45]
HANDLER_MASK = [465, 550, 75, 55]
BUCKET_MASK = [728, 515, 62, 85]
CHAIR_MASK = [995, 305, 86, 125]
WOODSHEET_MASK = [1077, 300, 70, 125]
OVEN_MASK = [825, 420, 90, 60]
METAL_MASK = [1165, 390, 75, 60]
# Drawn by overlays while they hold: the nail box and the drill on the box top where the chair stood, once it is taken.
STATIONARY_MAIN = [1050, 404, 40, 40]   # standing on the box top beside the drill
DRILL_MAIN = [1000, 388, 54, 54]

# view1 (door): sword object, blocks in the picture, the door.
SWORD_V = [110, 390, 220, 220]
BLOCKS_V = [900, 440, 230, 140]
END = [450, 70, 380, 520]
# view2 (trough)
WOOD1_V = [80, 360, 240, 240]
HANDLER_V = [960, 380, 220, 220]
TROUGH = [390, 260, 500, 300]
# view3 (table)
BUCKET_V = [990, 380, 210, 210]     # right of the table, as the main view has it
TABLE = [360, 180, 560, 330]
SWORD_GROUND = [450, 300, 300, 82]     # the sword on the table, ground bright (an overlay over L0009 once stopped)
# view5 (stove)
STOVE = [400, 120, 480, 440]
# Box1
BOX_LID = [420, 230, 440, 330]
BOX_PLATE = [600, 300, 80, 90]        # the shut box's brass plate with its four knobs
BOX_PLATE_MAIN = [1036, 466, 28, 32]  # the same plate on the box in the main view
BOX_MAIN_DRAWN = [980, 440, 140, 95]  # where the main view draws the box
BOX_CLOSE_DRAWN = [410, 260, 460, 310]  # where its own view draws the shut box
SAW_V = [530, 330, 270, 125]
CHAIR_V = [70, 240, 330, 330]
WOODSHEET_V = [900, 210, 360, 360]
DRILL_V = [90, 390, 200, 200]
STATIONARY_V = [280, 440, 140, 140]   # on the floor beside the drill (it stood behind the chair)
# Box2 (piston)
PUT_METAL = [430, 120, 380, 150]
TURN_PISTON = [900, 240, 220, 220]
CLOSE_PISTON = [470, 60, 300, 480]   # the ram, down on the metal
METAL_V = [500, 430, 240, 110]


# Lock panels.
def knob1_rect(i):
    return [250 + i * 210, 220, 150, 150]


def knob2_rect(i):
    return [330 + i * 230, 220, 160, 160]


UNLOCK1 = [560, 450, 160, 110]
UNLOCK2 = [560, 450, 160, 110]
