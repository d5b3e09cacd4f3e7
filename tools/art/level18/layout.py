"""Where things are in level 18's pictures; the scene generator reads the same numbers so the hot spots line up."""

# Main view R0001 (rects are [x, y, w, h]).
SHELF_SPOT = [40, 90, 300, 330]       # view1
TABLE_SPOT = [370, 300, 250, 290]     # view2, up to the top of the bottle on it
DOOR_SPOT = [660, 80, 250, 510]       # Door
CORNER_SPOT = [950, 380, 300, 175]    # view3: the crate and box 1 standing on the floor
RUG_SPOT = [940, 555, 320, 50]        # view3Dup
# The corner as the main view draws it: the crate and box 1 on the floor, the rug before them.
MAIN_CRATE = [970, 440, 170, 150]
MAIN_BOX1 = [1150, 510, 100, 80]
# Main-view masks: the places emptied.
BOX_MASK = [70, 150, 130, 110]
SHEKARA_MASK = [200, 140, 120, 120]
BOTTLE_MASK = [460, 278, 70, 120]    # the bottle standing on the table top (y 370)
HAMMER_MASK = [1146, 460, 108, 51]   # the hammer lies on box 1's top, as in the corner view
MAIN_HAMMER = [1150, 460, 100, 60]
MAIN_CHART = [258, 92, 78, 54]       # the star chart on the wall above the sack
STEERING_MASK = [715, 230, 140, 140]

# view1, the shelf: the box, the sack, the star chart.
BOX_SPOT = [120, 300, 330, 260]
SHEKARA_RECT = [520, 320, 260, 260]
CHART_SPOT = [840, 60, 380, 300]
# main1, the star chart close: the pinned star.
STAR1_SPOT = [180, 160, 200, 200]


def star_on_chart(chart):
    """Where the pinned star lies on the chart drawn at `chart` (the chart close view's STAR1_SPOT, made small)."""
    x, y, w, h = chart
    sx, sy = w / 1080, h / 520
    side = 200 * min(sx, sy)
    cx, cy = x + (280 - 100) * sx, y + (260 - 40) * sy
    return [round(cx - side / 2, 1), round(cy - side / 2, 1), round(side, 1), round(side, 1)]
# view2, the table: the bottle.
BOTTLE_SPOT = [560, 130, 170, 420]
# view3, the corner: the crate, box 1, the hammer.
CRATE_SPOT = [90, 200, 420, 380]
BOX1_SPOT = [640, 250, 460, 330]
HAMMER_RECT = [720, 130, 320, 120]
# move1: the crate pushed aside, the star under it, the knife.
CRATE_MOVED = [10, 170, 240, 410]
STAR2_SPOT = [300, 420, 150, 150]
KNIFE_RECT = [470, 500, 220, 80]
# Box1: lid and body, the drawer.
LID_SPOT = [340, 110, 600, 250]
DRAWER_SPOT = [400, 420, 480, 170]
MAP_SPOT = [500, 180, 280, 150]
BOXB_SPOT = [560, 440, 160, 130]
# Lock1: twelve switches and the open button.
SW0 = (190, 90)
SW_STEP = 155
SW_ROW = 175
SW = 130
UNLOCK1 = [565, 450, 150, 150]
# key, the door: the hub for the wheel.
HUB_SPOT = [520, 180, 240, 240]
WHEEL_RECT = [490, 150, 300, 300]

# Close-up "Play" at [320, 120, 640, 420]; box 2's panel in it.
PLAY = [320, 120, 640, 420]
OPENBOX2 = [470, 200, 340, 260]
LOCK2_BTN0 = (430, 180)
LOCK2_STEP = 110
LOCK2_BTN = 90
UNLOCK2 = [585, 340, 110, 110]
WHEEL_SPOT = [490, 180, 300, 300]
END_SPOT = [720, 400, 120, 120]
# Box 1 unlocked: its lid lifted over the views that show it shut; its drawer out and empty once the parcel is
# taken. Each place: the lid (x, y, w, h) as drawn shut, the latch's centre and scale, the drawer's pulled-out box.
BOX1_CLOSE = {"lid": (340, 140, 600, 170), "latch": (640, 225, 1.1), "drawer": (380, 440, 520, 170)}
BOX1_CORNER = {"lid": (640, 250, 460, 110), "latch": (870, 350, 1.0), "drawer": (690, 440, 360, 130)}


def lifted_rect(place):
    x, y, w, h = place["lid"]
    return [x - 6, y - 42, w + 12, h + 60]


def drawer_rect(place):
    x, y, w, h = place["drawer"]
    return [x - 6, y - 6, w + 12, h + 12]
