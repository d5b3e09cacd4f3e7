"""Level 15's look (the garden): its palette, its outlines, its gradients and the small helpers only it uses."""
import layout as L  # noqa: F401
from kit import grad, group, picture, write  # noqa: F401


INK = "#1c1410"
SKY_T, SKY_B = "#8fc4e8", "#d4ecf6"
GRASS_L, GRASS, GRASS_D = "#86b85a", "#6a9c44", "#4c7a30"
LEAF_L, LEAF, LEAF_D = "#6fb04e", "#4f8f3a", "#356a27"
BARK_L, BARK, BARK_D = "#8e6a46", "#6e4e30", "#4e341e"
WOOD_L, WOOD, WOOD_D = "#d2a068", "#a8743e", "#74492a"
WALL, WALL_D = "#e2d2ac", "#bfa97e"
ROOF = "#a0463a"
METAL_L, METAL, METAL_D = "#c4cad0", "#8d949c", "#555b62"
BRASS_L, BRASS, BRASS_D = "#f0d27a", "#c9a23e", "#8a6a20"
ROPE, ROPE_D = "#d8c08a", "#a08850"
BIRD, BIRD_L = "#3a5fa8", "#7fa4e0"
RED = "#c8463a"
EGG = "#f2ecd8"
PURPLE = "#7a5a9a"   # box 2
O = f'stroke="{INK}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round"'
O3 = f'stroke="{INK}" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"'
FONT = 'font-family="DejaVu Sans"'


def svg(w, h, body, view_box=None, defs=""):
    return picture(w, h, body, view_box, f"<defs>{defs}</defs>\n" if defs else "")


DEFS = grad("sky", SKY_T, SKY_B) + grad("grass", GRASS_L, GRASS_D) + grad("wall", WALL, WALL_D) + \
    grad("bark", BARK_L, BARK_D, 1, 0) + grad("wood", WOOD_L, WOOD_D) + grad("metal", METAL_L, METAL_D)


def g(gid, body, t=""):
    return group(gid, body, t=t, sep="")

