"""Where things are in level 15's pictures (world pixels, [x, y, w, h]); shared by the scene and the art."""
# Main view P0001b: the tree on the left, the woodpile, the bench, the box, the fence, the house on the right.
TREE_SPOT = [60, 60, 270, 540]
WOOD_SPOT = [360, 410, 230, 180]  # the pile up to the top log the box rests on
BENCH_SPOT = [620, 380, 230, 150]
BOX_SPOT = [430, 300, 150, 110]
BOX_LID_SPOT = [430, 270, 150, 30]
FENCE_SPOT = [870, 330, 170, 200]
HOUSE_SPOT = [1060, 150, 210, 450]
# Main view masks (crops of the main view with the thing still there).
BIRD_MASK = [150, 120, 90, 70]
NEST_MASK = [140, 190, 110, 50]
LADDER_MASK = [195, 240, 150, 375]
WOOD_MASK = [380, 500, 190, 90]
AXE_MASK = [640, 360, 90, 60]
HORN_MASK = [740, 360, 100, 60]
ROPE_MASK = [900, 380, 110, 90]
# view1 P0002: the wood.
WOOD_ITEM = [420, 440, 485, 170]  # the loose log in front of the pile, as in the main view
# view2 P0005: the bench with the axe and the horn.
AXE_RECT = [300, 220, 320, 240]
HORN_RECT = [680, 250, 320, 200]
# view3 P0006: the rope on the fence.
ROPE_ITEM = [480, 170, 320, 300]
# view4 P0008/P0009: the trunk, the ladder's place.
LADDER_SPOT = [420, 40, 440, 560]
# main1 P0010: the bird on its nest.
BIRD_SPOT = [500, 130, 280, 220]  # the whole bird, drawn at (520, 140)
NEST_AT = (440, 300)                # where main1 draws the nest
NEST_SPOT = [440, 230, 400, 250]    # the nest and the eggs on its rim
# Box1 P0013/P0014.
BOX1_BODY = [340, 300, 600, 280]
BOX1_LID = [340, 60, 600, 200]
BOX1_SHUT = [340, 200, 600, 380]  # body and closed lid
BOX2_IN = [420, 330, 260, 180]
DOLL_IN = [730, 245, 160, 280]
# Lock1 P0023: nine cells in three rows, the button.
CELL0 = (460, 110)
CELL = 110
CELL_STEP = 125
LOCK1_BUTTON = [580, 500, 120, 90]
# Box2 P0016/P0017.
BOX2_BODY = [380, 280, 520, 280]
BOX2_LID = [380, 80, 520, 180]
BOX2_SHUT = [380, 180, 520, 380]  # body and closed lid
KEY_SPOT = [520, 360, 240, 120]
# Lock2 P0024: eight slider rows, the button.
SLIDER_X = 610  # left of a slider at rest
SLIDER_W = 60
SLIDER_H = 40
SLIDER_Y0 = 70
SLIDER_STEP = 58
LOCK2_BUTTON = [1000, 250, 120, 120]
# view5 P0019: the door; key P0020: the keyhole/door.
DOOR_SPOT = [500, 130, 280, 440]
END_SPOT = [440, 80, 400, 520]
# The two boxes where they are drawn shut ([x, y, w, h] of box()); once unlocked each keeps its lid lifted there.
BOX1_MAIN = [440, 320, 130, 85]
BOX2_INSIDE = [430, 390, 240, 120]   # box 2 standing in the open box 1


def lifted_rect(box):
    x, y, w, h = box
    lid_h, d = h * 0.35, h * 0.25
    return [round(x - 3, 1), round(y - lid_h - d - 3, 1), round(w + 6, 1), round(lid_h + d + max(50, h * 0.45 + 14) + 6, 1)]
