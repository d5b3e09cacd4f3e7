"""Where things stand in level 9's views (world coordinates, [x, y, w, h]); the scene uses the same numbers."""

# Main view "I0001B": hot spots.
TREE_SPOT = [85, 0, 410, 255]
POT_SPOT = [30, 350, 195, 255]
CHEST_SPOT = [235, 425, 215, 140]
BUSH_SPOT = [425, 252, 160, 168]
DOOR_SPOT = [590, 175, 220, 240]
SHED_SPOT = [820, 195, 290, 230]
TROUGH_SPOT = [990, 432, 285, 173]
FLOOR_SPOT = [540, 470, 250, 135]
# Main view: the masks (each picture is cut to its rectangle).
BIRD_MASK = [392, 150, 110, 120]
LEAF_MASK = [344, 226, 56, 56]
END_MASK = [742, 244, 70, 100]
STONE_MASK = [1010, 416, 62, 46]
FLOOR_MASK = [552, 520, 176, 66]
GARDEL_MASK = [812, 330, 70, 90]
MANKRA_MASK = [868, 300, 130, 40]
# Main view: what the rules give no mask for, drawn by overlays while it holds (StateOverlay).
SLING_MAIN = [518, 300, 60, 70]       # the slingshot caught in the bush
DRY_MAIN = [996, 444, 278, 40]        # the trough's basin once its water is taken
# The loose tile's corners in the main view (a paving cell).
TILE_QUAD = [(571, 526), (709, 526), (722.5, 580), (557.5, 580)]

# view1, the tree: the bird, and the leaf hanging from the branch beside it.
BIRD_SPOT = [550, 60, 350, 265]
LEAF_SPOT = [340, 350, 160, 200]
# view2, the shed: the scraper on the bench, the bucket (its own object), the trough beside it.
MANKRA_SPOT = [300, 270, 380, 80]
GARDEL_RECT = [50, 345, 190, 245]
TROUGH_DUP = [1040, 380, 240, 230]
STONE_MASK2 = [1072, 368, 104, 68]
DRY_SHED = [1030, 360, 260, 100]      # the trough's basin in the shed's view once its water is taken
# view3, the planter: where it stands, where it is pushed to, the paper under it.
POT_AT = [410, 20, 460, 585]
POT_MOVED = [790, 20, 460, 585]
PAPER_SPOT = [470, 480, 300, 125]
# view4, the trough: the water, the stone on its rim (its own object).
WATER_SPOT = [230, 250, 690, 160]
STONE_RECT = [140, 352, 190, 120]   # on the left end of the rim, as the shed's view shows it
# main1, the paving: the muddy tile; the bush at the top left.
TILE_SPOT = [360, 300, 560, 240]
BUSH_DUP = [0, 0, 300, 230]
# main2, the bush: the slingshot in it, the box at the left, the door at the right.
SLING_SPOT = [540, 200, 200, 240]
CHEST_DUP = [0, 400, 270, 210]
DOOR_DUP = [1010, 60, 270, 545]
# Box1: the shut box, its open lid, the key inside.
BOX_BODY = [320, 190, 640, 400]
BOX_LID = [330, 30, 620, 170]
KEY_SPOT = [500, 225, 280, 110]
# The box's lock plate with a margin (drawn undone once its pieces are set), close up and in the garden.
BOX_PLATE = [572.0, 270.0, 136.0, 152.0]
CHEST_PLATE_MAIN = [319.0, 461.2, 47.0, 51.2]
# Lock1: six pieces in two rows (positions 0 1 2 above, 3 4 5 below), the button at the right.
LOCK_COLS = [340, 600, 860]
LOCK_ROWS = [185, 440]
LEVER_SIZE = 180
DISC_SIZE = 200
# which positions are round pieces that grow ("index..."); the others are levers ("lock...")
DISC_POSITIONS = (1, 3, 5)
UNLOCK = [1075, 235, 170, 170]
# key, the door: the door itself and the cup on the wall.
END_SPOT = [360, 40, 420, 565]
CUP_SPOT = [860, 160, 210, 320]


def lock_rect(i):
    size = DISC_SIZE if i in DISC_POSITIONS else LEVER_SIZE
    cx, cy = LOCK_COLS[i % 3], LOCK_ROWS[i // 3]
    return [cx - size // 2, cy - size // 2, size, size]


def lock_name(i):
    return ("index" if i in DISC_POSITIONS else "lock") + str(i)
