"""Level 1's rectangles in the 1280x720 world: the mask over the cell view's doorway."""

MASK = (740, 110, 280, 460)          # the mask's rectangle in the view; the scene script uses the same numbers
