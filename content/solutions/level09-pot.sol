# Level 9: the planter goes aside and back as often as the player likes; the paper lies under it only until it is
# taken, and the planter view always opens with the planter in its place.
tap view3
expect view I0005
tap move1
expect sound upormove
expect view I0006
tap moveBack1
expect sound down1
expect view I0005
tap move1
expect view I0006
tap ipaper
expect view I0007
expect bar ipaper
tap moveBack1
expect view I0005
tap move1
expect view I0007
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
tap view3
expect mode view3
expect view I0005
tap move1
expect view I0007
expect bar ipaper
