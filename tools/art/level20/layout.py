"""Level 20 layout: hot spot and picture rectangles [x, y, w, h] shared by the scene script and the art."""
# Main view J0001.
AXE_WALL = [50, 70, 210, 230]       # view2
GROUND = [40, 380, 330, 220]        # view1
BOX1_SPOT = [330, 250, 190, 120]    # CBox, on the table
BOX3_SPOT = [400, 470, 150, 120]    # CBox3, on the floor
DOOR_SPOT = [560, 90, 200, 470]     # Door
OVEN_SPOT = [800, 160, 190, 330]    # view3
SHELF_SPOT = [1030, 70, 220, 170]   # view4
CAGE_SPOT = [1020, 300, 240, 290]   # view5
# Close views: a box seen straight on (body, lid, inside).
BODY = [390, 330, 500, 210]
LID = [390, 110, 500, 200]
INSIDE = [450, 350, 380, 150]
# view1: the dig spot, the stone in the hole, box 2.
DIG = [180, 380, 480, 200]
STONE = [340, 420, 160, 110]
BOX2_SPOT = [820, 220, 360, 330]
# Box1: the scorpion, the flute, the torch beside the box.
SCORP = [450, 360, 200, 130]
FLUTE = [660, 395, 210, 80]
TORCH = [960, 318, 110, 222]   # the torch standing on the table beside box 1, as in the main view
# view2 / view4 / main1 / Box3: items.
AXE = [450, 115, 380, 430]   # the axe on its rack, the room's rack made large
BASKET = [520, 250, 240, 240]
SPEAR = [300, 300, 680, 120]
MEAT = [540, 360, 200, 130]
# view3: the oven's mouth.
OVEN_MOUTH = [440, 300, 400, 220]
# view5: the tiger's bowl, the key behind.
BOWL = [380, 420, 300, 150]
KEY = [870, 400, 170, 170]   # the key on its hook
KEY_MAIN = [1186, 476, 36, 36]   # the key on the cage's hook as the main view shows it (view5's KEY made small)
# key: the door.
END = [440, 70, 400, 530]
# Lock1 (J0031): four buttons in a row and the open button.
L1_BTN, L1_X0, L1_Y, L1_STEP = 150, 260, 200, 200
UNLOCK1 = [565, 420, 150, 150]
# Lock2 (J0032): three switches.
L2_BTN, L2_X0, L2_Y, L2_STEP = 160, 330, 170, 230
UNLOCK2 = [565, 420, 150, 150]
# Lock3 (J0030): three drum columns; the marker starts at the bottom place.
DRUM, DRUM_X0, DRUM_STEPX, DRUM_Y0, DRUM_STEP = 110, 239, 220, 440, 129
UNLOCK3 = [894, 300, 150, 150]
# The main view's overlays: each is the main view itself, changed in one place and cut to that place.
AXE_PLACE = [66, 86, 178, 198]
TORCH_PLACE = [452, 212, 124, 154]
OVEN_PLACE = [836, 320, 118, 206]
CAGE_PLACE = [1026, 306, 228, 278]
MOUND_PLACE = [30, 462, 240, 118]
BASKET_PLACE = [1070, 80, 150, 140]   # the basket on its shelf
# view2: the axe rack, the room's rack (70, 90, 170, 190) made large, and its two pegs.
RACK = [425, 90, 430, 480]
# The three boxes where they are drawn shut: (x, y, w, h) as box_shape draws them in the room and in the ground's
# view, and each box's own closed view; a box once unlocked keeps its lid lifted there.
BOXES_MAIN = {1: (350, 270, 160, 92), 2: (270, 488, 104, 72), 3: (410, 490, 130, 80)}
BOX2_GROUND = (BOX2_SPOT[0] + 20, BOX2_SPOT[1] + 60, 320, 250)


def lifted_rect(box):
    x, y, w, h = box
    d = h * 0.22
    return [round(x - 8, 1), round(y - d - 4, 1), round(w + 16, 1), round(h * 0.6 + d + 8, 1)]


CLOSE_LIFTED = [372, 186, 536, 224]   # over a box's own closed view: its lid lifted, the plate hanging from it
