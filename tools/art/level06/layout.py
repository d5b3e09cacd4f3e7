"""Where things are in level 6's pictures, in world coordinates [x, y, w, h]: the art draws them there and the
scene puts its hot spots there (tools/scenes/level06.py imports this file)."""

# ---- main view F0001 ------------------------------------------------------------------------------------------
MAIN_BOARDS = [25, 165, 125, 345]      # the boarded opening in the left wall
MAIN_BOARDS_OPEN = [0, 160, 180, 480]  # overlay "F0001_boards": the opening with its boards pried off
MAIN_GEM = [272, 164, 38, 38]          # overlay "F0001_gem": the gem in the head's socket
MAIN_HEAD = [195, 135, 190, 312]       # the stone head on its pedestal
MAIN_DOOR = [530, 195, 220, 290]       # the door in the back wall
MAIN_STONES_UV = (0.1, 0.84, 0.3, 0.56)   # the two sliding stones on the right wall: u0, u1 (across), v0, v1 (down)
MAIN_STONES = [1120, 185, 148, 218]    # their hot spot: the recess on the right wall
MAIN_STATUE_X = [800, 884, 968, 1052]  # the statues in a row against the back wall, right of the door
MAIN_STATUE_BASE, MAIN_STATUE_K = 486, 0.36
MAIN_STATUES = [756, 330, 340, 190]    # their hot spot
MAIN_CHEST = [235, 452, 292, 153]      # the chest on the floor
MAIN_CHEST_OPENED = [235, 440, 292, 165]  # over it once unlocked: the lid lifted ("F0001_chestopen")
CHEST_BOX = [288, 160, 704, 400]       # the chest in its own views, the lid lifted or not
CHEST_OPENED_V = [280, 150, 720, 160]  # over its shut view once unlocked: the lid lifted ("F0008_open")
HEADBOX_OPENED = [464, 270, 332, 70]   # over the head's small box once unlocked: its lid lifted ("F0015_open")

# ---- the two stones (view2): F0002, F0003/F0004 (first moved), F0006/F0007 (second moved) ---------------------------
STONE_W, STONE_H, STONE_Y = 280, 300, 170
STONE1_X, STONE2_X = 250, 750          # at home, over their niches
STONE1_MOVED_X, STONE2_MOVED_X = 0, 1000
STONE1 = [STONE1_X, STONE_Y, STONE_W, STONE_H]
STONE2 = [STONE2_X, STONE_Y, STONE_W, STONE_H]
MOVEBACK1 = [0, STONE_Y, 240, STONE_H]  # the first stone slid aside (its part clear of the niche)
SWORD_SPOT = [290, 290, 230, 90]
# The sword set in the second stone's slot once it opened the stone: over the stone at home and slid aside.
SLOT_SWORD = [110, 10, 60, 260]         # within the stone
def slot_sword(stone_x):
    return [stone_x + SLOT_SWORD[0], STONE_Y + SLOT_SWORD[1], SLOT_SWORD[2], SLOT_SWORD[3]]
GEM_SPOT = [835, 275, 110, 110]

# ---- the head (main1): F0013 / F0014 ----------------------------------------------------------------------------
HEAD_X, HEAD_Y, HEAD_S = 440, 60, 1.0   # the head's box is 400 x 500 at scale 1
SOCKET = (640, 160)                     # the diamond socket in its band
PUTGEM = [596, 116, 88, 88]
MOVEHEAD = [470, 240, 340, 315]
DOORDUP2 = [1120, 120, 160, 480]

# ---- the box behind the head (Box2): F0015 / F0016 / F0017 ---------------------------------------------------------
HEAD_MOVED_X = 820                      # the head pushed to the right, clear of the screen's edge
MOVEHEADBACK = [830, 80, 380, 480]
BOX2 = [470, 290, 320, 230]             # the small box: top face from y 290, front 330..520
OPENBOX2 = [465, 285, 330, 240]
CLOSEBOX2 = [470, 140, 320, 100]        # the raised lid
MASK_SPOT = [555, 250, 170, 115]

# ---- the wheel lock (Lock2): F00180 / F0018 -------------------------------------------------------------------------
WHEEL_W, WHEEL_H, WHEEL_Y = 160, 200, 190
def wheel_rect(i):
    return [360 + i * 200, WHEEL_Y, WHEEL_W, WHEEL_H]
UNLOCK2 = [575, 440, 130, 130]

# ---- the chest (Box1): F0008 / F0009 / F0010 ------------------------------------------------------------------------
OPENBOX1 = [290, 175, 700, 390]
CLOSEBOX1 = [300, 48, 680, 130]
CROWBAR_SPOT = [360, 198, 560, 92]

# ---- the chest's button lock (Lock1): F0011 -------------------------------------------------------------------------
BUTTON = 130
def button_rect(i):
    return [320 + i * 170, 220, BUTTON, BUTTON]
# The digit of each button, in sibling order: 1 circle, 2 triangle, 3 square, 4 cross.
BUTTON_DIGITS = [3, 1, 4, 2]
UNLOCK1 = [555, 420, 170, 110]

# ---- the boards (view4): F0019 / F0020 / F0021 ----------------------------------------------------------------------
WOOD = [380, 80, 520, 480]

# ---- behind the boards (main2): F0022 / F0022B / F0023 / F0024 ----------------------------------------------------
PUTMASK = [520, 78, 240, 250]
KEY_SPOT = [565, 385, 150, 90]
PAPER_SPOT = [240, 505, 280, 100]

# ---- the door (key): F0025 / F0026; the statues (view1): F0027 ------------------------------------------------------
END = [430, 60, 420, 545]
DOORDUP = [0, 120, 150, 470]
STATUE_X = [330, 560, 790, 1020]        # centres, left to right
STATUE_SYMBOLS = [1, 2, 3, 1]           # what each statue holds: the chest's order
