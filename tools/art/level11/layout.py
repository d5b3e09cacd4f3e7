"""Where things are in level 11's pictures, in world coordinates [x, y, w, h]: the art draws them there and the
scene puts its hot spots there (tools/scenes/level11.py imports this file)."""

# ---- the yard, main view M0001 --------------------------------------------------------------------------------
MAIN_WALL = [30, 40, 230, 400]        # the high wall on the left (view3)
MAIN_CORNER = [280, 150, 150, 300]    # the corner with the broken ladder (view2)
MAIN_DOOR = [520, 130, 240, 300]      # the gate in the back wall
MAIN_BOARD = [1010, 90, 200, 120]     # the board with the scratched marks (view1)
MAIN_DONKEY = [800, 222, 380, 224]    # the donkey in its stall, the crate and the bucket (view5)
MAIN_STONES = [1040, 450, 200, 140]   # the heap of stones (view4)
MAIN_CHEST = [90, 470, 220, 130]      # the chest (CBox)
MAIN_CART = [440, 460, 300, 140]      # the cart (main2)

STAIR_MASK = [280, 150, 150, 300]     # the ladder gone from the corner
STAIRS_MASK = [104, 60, 92, 390]      # the ladder against the high wall, where the wall's close view sets it
DONKEY_MASK = [790, 180, 470, 280]    # the stall: bucket beside the donkey / gone / put down, crate behind
CART_MASK = [420, 400, 340, 210]      # the cart: bare / wheels / stone / thrown
# Drawn by overlays while they hold (the rules give these changes no mask of their own):
HOE_MAIN = [196, 150, 60, 298]        # the hoe leaning on the high wall, while it lies there
WHEEL_GONE = [110, 66, 74, 66]        # the top of the high wall once the wheel is taken
STONE_GONE = [1040, 460, 200, 100]    # the heap once its round stone is taken
GATE_OPEN = [500, 110, 280, 336]      # the gate thrown open, the stone in it
CHEST_HASP_MAIN = [180, 506, 40, 44]  # the chest's lock plate, undone once its knobs are set
CHEST_MAIN_BOX = [84, 470, 232, 130]  # where the yard draws the chest

# ---- close views -------------------------------------------------------------------------------------------------
STAIR_SPOT = [470, 90, 300, 500]      # view2: the broken ladder
PUTSTAIRS = [440, 120, 400, 480]      # view3: the foot of the high wall
HOE_RECT = [880, 190, 230, 410]       # view3: the hoe leaning on the wall (its own object "mfas")
WHEEL1_SPOT = [500, 180, 280, 280]    # main1: the wheel on its peg
STONE_SPOT = [500, 320, 280, 200]     # view4: the round stone on top of the heap
BUCKET_SPOT = [1000, 380, 170, 200]   # view5: the bucket beside the donkey
PUTBUCKET = [150, 430, 300, 160]      # view5: the trough spot where the bucket goes
CBOX2 = [720, 260, 400, 320]          # view5: the straw crate once the donkey has moved

OPENBOX1 = [340, 220, 600, 360]       # Box1: the chest's front
CLOSEBOX1 = [340, 40, 600, 150]       # Box1: the raised lid
ROPE_SPOT = [470, 290, 340, 160]      # Box1: the coiled rope inside
OPENBOX2 = [380, 200, 520, 380]       # Box2: the crate's front
CLOSEBOX2 = [380, 40, 520, 130]       # Box2: the raised lid
TEBN_SPOT = [420, 240, 440, 200]      # Box2: the straw
WHEEL2_SPOT = [530, 250, 220, 200]    # Box2: the wheel under the straw
CHEST_HASP = [596, 266, 88, 98]       # Box1: the shut chest's lock plate (drawn undone once unlocked)
CRATE_HASP = [606, 226, 68, 78]       # Box2: the shut crate's lock plate (drawn undone once unlocked)
CHEST_CLOSE_BOX = [330, 220, 620, 360]  # Box1: where the shut chest is drawn
CRATE_CLOSE_BOX = [380, 200, 520, 380]  # Box2: where the shut crate is drawn

KNOB_SIZE = 170
def knob_rect(i):
    return [315 + i * 240, 190, KNOB_SIZE, KNOB_SIZE]
UNLOCK1 = [550, 430, 180, 110]

GAUGE_W, GAUGE_H = 120, 330
def gauge_rect(i):
    return [400 + i * 200, 150, GAUGE_W, GAUGE_H]
SEG_H = 96
def seg_rect(k):   # relative to the gauge, segment 0 at the bottom
    return [14, GAUGE_H - 14 - (k + 1) * SEG_H - k * 8 + 0, GAUGE_W - 28, SEG_H]
UNLOCK2 = [1020, 260, 150, 150]

CART_OPERATE = [300, 180, 680, 400]   # main2: the cart
END = [420, 80, 440, 520]             # key: the gate
