"""Level 19's shared coordinates (world pixels, 1280x720): the scene and the pictures both read them."""
# Main view: the shelf with box 1 and box 2, the candle beside them, the arch to the hall.
# As the close views have them: box 1 with the candle at its right, box 2 with box 4 at its right (CBox2 reaches both).
CBOX = [140, 300, 200, 160]
CBOX2 = [420, 300, 310, 160]
BOX2_MAIN = [420, 300, 200, 160]
BOX4_MAIN = [636, 396, 90, 64]
CANDLE_MASK = [340, 248, 78, 216]
MAIN1 = [820, 140, 300, 420]
MAIN1_DUP = [820, 60, 300, 70]
# Box close views (box 1, box 2, box 4 share one drawing of a chest).
BOX_BODY = [340, 250, 600, 300]
BOX_LID = [340, 90, 600, 150]
BOX_INSIDE = [420, 300, 440, 180]
CANDLE = [1010, 240, 140, 300]
CBOX4 = [1010, 380, 220, 170]
STICK = [1010, 120, 90, 440]
STICK_MAIN = [728, 366, 16, 96]      # the stick as the room shows it, leaning at box 4's right as in box 4's view
# Drum locks: four drums seen through windows, the open button beside them.
DRUM_X0, DRUM_STEP, DRUM_W = 260, 130, 100
DRUM_Y, DRUM_H = 300, 80
UNLOCK12 = [840, 290, 180, 110]
# The lock panels, centred on the view: drums or buttons and the open button together.
FACE_X, FACE_W = 170, 940
# Lock 3: three buttons and the open button.
BTN_X0, BTN_STEP, BTN = 225, 200, 150
BTN_Y = 300
UNLOCK3 = [875, 300, 180, 150]
# Lock 4: sixteen panels on a 4x4 board, each at its cell (column, row).
PANEL_CELLS = [(0, 0), (1, 0), (2, 0), (1, 1), (2, 1), (3, 1), (1, 2), (3, 0),
               (0, 1), (0, 2), (0, 3), (1, 3), (2, 3), (3, 3), (3, 2), (2, 2)]
PANEL_X0, PANEL_Y0, PANEL, PANEL_STEP = 270, 90, 100, 115
UNLOCK4 = [840, 260, 200, 130]
# The hall "main1".
LSTATUE = [120, 130, 240, 440]
RSTATUE = [920, 130, 240, 440]
DOOR = [560, 70, 160, 230]
VIEW3 = [400, 130, 120, 170]
PUTGEM = [580, 320, 120, 100]
GEM_MASK = [570, 286, 140, 134]   # the socket, and the bow laid on it up to its tip
BOX3_PANEL = [500, 440, 280, 170]
BOX3 = [520, 470, 240, 130]
BOX3_LID = [520, 448, 240, 50]
STONE = [600, 510, 80, 70]
# Close views of the hall.
STATUS = [520, 220, 240, 300]
SBOX = [500, 260, 280, 240]
ROPE = [520, 240, 240, 300]
END = [440, 80, 400, 500]
# A chest unlocked keeps its lid lifted where a view draws it shut: each place (chest rect, lock index, views).
LIFTED = (("box1Main", CBOX, 0, ["S0001"]), ("box2Main", BOX2_MAIN, 1, ["S0001"]), ("box4Main", BOX4_MAIN, 3, ["S0001"]),
          ("box1", BOX_BODY, 0, ["S0002b"]), ("box2", BOX_BODY, 1, ["S0005"]),
          ("box4Beside", CBOX4, 3, ["S0005", "S0006", "S0007"]), ("box4", BOX_BODY, 3, ["S0018b"]))


def lifted_rect(chest):
    x, y, w, h = chest
    return [round(x - 4), round(y - h * 0.18 - 4), round(w + 8), round(h * 0.78 + 8)]
