"""Where things are in level 10's pictures and scene (world coordinates, 1280x720; [x, y, w, h])."""

# Main view O0001b: the cart (left), the bucket, the workbench by the door, the box, the tap, the stone pile.
SPOTS_MAIN = {
    "view2": [60, 380, 280, 220],
    "view1": [360, 480, 120, 125],
    "view3": [380, 150, 360, 320],
    "CBox": [550, 490, 240, 115],
    "Lock2scene": [820, 220, 170, 220],
    "view4": [1010, 320, 240, 285],      # the pile and the slab on the wall above it
}
# Overlays of the main view, each a crop of the full drawing: (picture, rect).
MASKS = {  # inside the group "Masks"
    "gardelMask": [370, 500, 100, 100],
    "o3atlaMask": [396, 318, 84, 40],
    "clothMask": [478, 310, 64, 48],
    "hammerMask": [606, 450, 124, 66],
    "stoneMask": [1084, 398, 94, 74],
}
LOOSE_MASKS = {  # outside the group
    "endMask": [545, 150, 180, 332],
    "tapMask": [820, 220, 170, 220],
    "sandMask": [56, 340, 300, 262],
}
SHEVEL_MASK = [56, 340, 300, 262]
TAP_OPEN_MAIN = [840, 250, 70, 184]   # the tap's handle and spout, turned open
SLAB_MAIN = [1140, 326, 120, 44]       # the slab with the knobs' arrows, on the side wall above the stone pile

# view1 (O0007/O0008): the bucket by the wall.
GARDEL_V = [480, 230, 320, 330]
# view2 (O0012..O0014, O0023): the cart, the shovel stuck in its sand.
SHEVEL_V = [660, 10, 260, 250]
MOVESAND = [340, 150, 640, 430]
# view3 (O0018/O0019): the workbench with the chisel and the cloth, the door to the right.
ATLA_V = [140, 300, 300, 90]
CLOTH_V = [500, 270, 220, 130]
DOOR_V = [900, 50, 300, 560]
DOOR_OPEN_V = [830, 20, 450, 600]     # the door burnt open (an overlay over the bench view)
# view4 (O0015/O0016): the stone pile, the loose stone on top, the arrows cut into the wall.
STONE_V = [550, 280, 190, 150]
# Box1 (O0002/O0003 shut, O0005/O0006 open).
HAMMER_V = [530, 120, 200, 145]
BOX_PLATE = [590, 380, 100, 90]       # the shut box's pad plate (drawn undone once its colours are set)
BOX_PLATE_MAIN = [648, 532, 44, 36]   # the same plate on the box in the yard
BOX_MAIN_DRAWN = [560, 498, 220, 102]  # where the yard draws the box
BOX_CLOSE_DRAWN = [290, 262, 700, 318]  # where its own view draws the shut box
OPENBOX1 = [300, 330, 680, 230]
CLOSEBOX1 = [300, 40, 680, 200]
BOW_V = [440, 300, 340, 140]
POCKET_V = [790, 280, 160, 260]
# Lock1 (O0024/O0025): three colour pads and the button.
PADS = [(440, 320), (640, 320), (840, 320)]
PAD_SIZE = 150
UNLOCK1 = [560, 460, 160, 100]
# Lock2 (O0009..O0011): the tap's handle, the place under the spout, the knob panel.
TAP_HANDLE = [470, 110, 220, 100]
GARDEL_SPOT = [420, 380, 300, 210]
KNOBS = [(900, 320), (1030, 320), (1160, 320)]
KNOB_SIZE = 104
# key (O0020..O0022): the door.
END = [430, 70, 420, 530]
