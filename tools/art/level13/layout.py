"""Level 13 layout: hot spot and overlay rectangles [x, y, w, h] shared by the scene script and the art."""
# Main view Z0001b.
BARREL_SPOT = [60, 300, 190, 290]
SHELF_SPOT = [290, 170, 230, 150]
PLANE = [290, 430, 230, 170]          # the plank as drawn
PLANE_SPOT = [290, 330, 230, 270]     # the plank and the small picture on the wall above it
DOOR_SPOT = [560, 110, 180, 420]
DOORDUP_SPOT = [560, 530, 180, 70]
OVEN_SPOT = [790, 180, 200, 400]
TABLE_SPOT = [1020, 340, 240, 250]
SHIELD_MASK = [1050, 250, 110, 130]
STONE_MASK = [393, 246, 44, 32]        # between the two boxes, as the shelf's close view has it
WOOD_MASK = [800, 545, 90, 40]
OVEN_MASK = [830, 330, 120, 190]      # both openings: the fire mouth and the ash grate under it
DOOR_MASK = [560, 110, 180, 420]
# Drawn by overlays while they hold (the rules give them no mask): the cylinders at the barrel's foot, the stick, the
# game box and the ball on the table, the plane's hatch once the ball has knocked it open.
CYL1_MAIN = [52, 500, 64, 80]
CYL2_MAIN = [96, 512, 64, 80]
STICK_MAIN = [1096, 324, 80, 80]
GAME_MAIN = [1170, 336, 70, 70]
BALL_MAIN = [1226, 366, 36, 36]
HATCH_MAIN = [476, 546, 74, 56]
# The boxes' lock plates in the main view, lit once a box is unlocked.
BOX1_PLATE_MAIN = [318, 233, 44, 48]
BOX2_PLATE_MAIN = [448, 233, 44, 48]
BOX1_MAIN = [296, 220, 88, 56]         # where the main view draws the boxes on the shelf
BOX2_MAIN = [426, 220, 88, 56]
# The small picture of the board's pieces on the wall above the plank (the plane's close view shows it large).
NICHE_MAIN = [330, 350, 120, 60]
# The anvil on its stump under the table (the table's close view shows it behind).
ANVIL_MAIN = [1100, 440, 100, 140]
# view1.
BARREL = [480, 150, 320, 440]
CYL1 = [180, 450, 110, 110]
CYL2 = [310, 470, 110, 110]
WEAPON = [500, 430, 280, 130]
# view2.
BOX1_BODY = [170, 300, 380, 200]
BOX1_LID = [170, 110, 380, 150]
BOX2_BODY = [730, 300, 380, 200]
BOX2_LID = [730, 110, 380, 150]
HAMMER = [220, 250, 280, 90]
STONE = [580, 400, 100, 100]
METAL = [770, 220, 120, 120]
PAWNS = [930, 210, 130, 130]
TORCH = [760, 200, 60, 40]
# Lock1 (Z0033): 5 x 3 cells; Lock2 (Z0032): 3 cells.
CELL1 = 100
CELL1_X0, CELL1_Y0, CELL1_STEP = 365, 140, 112
UNLOCK1 = [595, 490, 90, 90]
CELL2 = 170
CELL2_X0, CELL2_Y0, CELL2_STEP = 345, 170, 210
UNLOCK2 = [580, 410, 120, 120]
# The lock faces on the closed boxes in view2, lit once a box is unlocked.
BOX1_FACE = [290, 375, 140, 80]
BOX2_FACE = [850, 375, 140, 80]
# view3.
PUTBALL = [150, 140, 220, 170]
HIT = [900, 290, 250, 220]
HINT = [560, 70, 220, 130]
# view4.
OVEN_CHAMBER = [440, 250, 400, 160]
OVEN_GRATE = [440, 420, 400, 110]
# view5.
SHIELD = [150, 220, 250, 250]
STICK = [420, 340, 220, 220]
GAME = [760, 290, 190, 190]
BALL = [860, 470, 110, 110]
ANVIL_SPOT = [1040, 250, 200, 220]      # standing on the floor to the right of the table
# main2.
PUTMETAL = [440, 250, 400, 200]
GAME2 = [70, 390, 190, 190]
# key.
END = [440, 90, 400, 500]
# The board in the close-up (absolute coordinates; the close-up picture fills [320, 120, 640, 420]).
PANEL = 120
PANEL_X0, PANEL_Y, PANEL_STEP = 370, 210, 130
LATCH = [580, 400, 120, 80]
