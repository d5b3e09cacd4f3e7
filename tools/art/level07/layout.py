"""Where things are in level 7's pictures: the scene script takes its rectangles from here, so art and hot spots agree.
Rectangles are [x, y, width, height] in the 1280x720 world; close-up places are in the close-up's 640x420 picture."""

# ---- the main view G0001 ----------------------------------------------------------------------------------------------
VP = (640, 250)                      # the vanishing point of the room
BACK = (170, 60, 1110, 450)          # back wall: left, top, right, bottom
SIDEBOARD = (200, 335, 540, 458)     # left, top, right, feet
PLATE_M = (262, 292, 40)             # the plate on its stand: centre and radius
JAR_M = (352, 338)                   # the jar: centre x and foot
MUMMY_M = (470, 338)                 # the mummy case: centre x and foot
CABINET = (600, 118, 780, 456)
PLATEAU_M = (690, 208, 46)
DOOR_M = (862, 168, 1010, 452)
EYE_M = (936, 232)                   # the eye socket on the door
URN_M = (1165, 588)                  # the urn: centre x and foot
CHEST_M = (390, 490, 700, 598)       # front face of the chest
CHEST_BOX_M = [380, 468, 330, 132]   # where the chest is drawn, its lid lifted or not
CHEST_OPENED_M = [376, 450, 338, 60]  # over the chest once unlocked: its lid lifted ("G0001_chestopen")
LID_LIFT_M = 8

MASKS = {  # object -> (picture, rect)
    "bothMask": ("G0001_both", [214, 240, 180, 104]),
    "mummyMask": ("G0001_mummy", [426, 222, 90, 122]),
    "plateauMask": ("G0001_plateau", [630, 152, 120, 112]),
    "endMask": ("G0001_eye", [906, 216, 60, 34]),
}
SWORD_M = [618, 344, 146, 42]        # the sword on the cabinet's lower shelf, while it lies there
SPOTS_MAIN = {
    "view1": [190, 222, 360, 232],
    "view2": [590, 110, 200, 345],
    "Door": [850, 160, 172, 294],
    "view3": [1080, 318, 176, 280],
    "CBox": [378, 456, 334, 148],
}

# ---- the sideboard view1 (G0003..G0005) -------------------------------------------------------------------------------
PLATE_V = (330, 282, 128)
JAR_V = (640, 455)                   # centre x and foot
MUMMY_V = [850, 92, 190, 370]        # the mummy case's own picture, over the view
SPOTS_VIEW1 = {"gplate": [192, 144, 276, 318], "gkedra": [548, 178, 184, 284]}

# ---- the cabinet view2 (G0007, G0008) ---------------------------------------------------------------------------------
PLATEAU_V = (640, 202, 124)
SWORD_V = [320, 418, 640, 116]       # the sword's own picture, over the view
SPOTS_VIEW2 = {"gplateau": [512, 76, 256, 254]}

# ---- the urn view3 (G0009..G0011) -------------------------------------------------------------------------------------
URN_AT, URN_MOVED = 665, 872         # the urn's centre x, in place and pushed aside (towards the corner, clear of the paper)
URN_FOOT = 586
URN_MOVED_FOOT, URN_MOVED_H = 560, 420   # pushed aside it stands a little further back, so a little smaller
SPOTS_VIEW3 = {
    "DoorDup": [40, 92, 290, 470],
    "move1": [520, 112, 290, 478],
    "moveBack1": [792, 136, 236, 428],
    "gpaper": [556, 500, 228, 92],
}

# ---- the chest Box1 (G0012..G0014) ------------------------------------------------------------------------------------
CHEST_BOX_V = [200, 200, 880, 400]   # the chest in its shut view
CHEST_OPENED_V = [190, 180, 900, 130]  # over the shut view once unlocked: the lid lifted ("G0012_open")
LID_LIFT_V = 16
SPOTS_BOX = {
    "OpenBox1": [200, 214, 880, 390],
    "CloseBox1": [254, 44, 772, 150],
    "gbox": [506, 200, 268, 112],
}

# ---- the knob lock Lock1 (G0019, G0020) -------------------------------------------------------------------------------
KNOBS = [(400, 292), (640, 292), (880, 292)]
KNOB_R = 74                          # drawn radius; the piece is a 160x160 square
KNOB_SIZE = 160
UNLOCK1 = [560, 452, 160, 92]

# ---- the door key (G0015..G0017) --------------------------------------------------------------------------------------
DOOR_V = (380, 24, 900, 612)
EYE_V = (640, 214)
SPOTS_KEY = {"End": [382, 32, 516, 566]}

# ---- the casket's close-ups (picture coordinates, 640x420) ------------------------------------------------------------
OPENBOX2 = [220, 268, 200, 112]      # the uncovered lock panel on gbox2 / gbox71
COLOUR_BOXES = [(116, 150), (242, 150), (368, 150), (494, 150)]   # centres of the four windows on gbox5
COLOUR_SIZE = 96
UNLOCK2 = [250, 282, 140, 84]
EYE_IN_CASKET = [250, 150, 140, 96]  # the eye lying in the open casket, gbox3
