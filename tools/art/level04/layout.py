"""Where things are in level 4's pictures, in world coordinates (1280x720). The scene script reads the same numbers,
so its masks and overlays line up with the drawings."""

# Main view (D0003)
MAIN_CHEST_OPENED = [196, 456, 288, 56]   # over the room's chest once unlocked: its lid lifted ("D0003_chestopen")
MAIN_CHEST_BOX = [196, 466, 286, 136]     # where the room draws the chest
CHEST_BOX = [345, 270, 590, 330]          # where the chest's own shut view draws it
CHEST_OPENED = [340, 262, 600, 140]       # over it once unlocked: its lid lifted ("D0004_open")

# The main view's masks: the main view without the item, cropped to the mask's rectangle.
MASKS = {  # mask picture -> (rect in the scene, the part it paints over)
    "d_scroll_mask": ((262, 250, 136, 70), "scroll"),
    "d_arrow_mask": ((1052, 226, 110, 134), "arrow"),
    "d_snake_mask": ((530, 394, 232, 186), "snake"),
}

# Close views
ARROW_BOX = (530, 770, 220)   # the tall box in its close view: left, right, top (it stands on y 600)
