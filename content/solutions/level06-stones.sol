# Level 6: the two stones. The second refuses to move until the drawn sword is used on it, then moves freely; moving
# one stone slides the other back over its niche.
tap view2
expect view F0002
tap move2
expect sound move2
expect view F0002
# The first stone aside and back: the sword stays until it is taken.
tap move1
expect view F0003
tap moveBack1
expect sound down1
expect view F0002
tap move1
expect view F0003
tap fsword
expect view F0004
expect bar fsword
# The sheathed sword does not open the stone: it is not even selectable, its slot opens its close-up.
slot 0
expect closeup fsword1
press-op OnClickCloseUIButton
tap move2
expect sound move2
expect view F0004
# Drawn, selected and used: the stone opens, the first stone slides back.
slot 0
tap Play
expect bar fsword2
tap move2
expect sound move2
slot 0
tap move2
expect sound upormove
expect view F0006
expect bar
# Now the stones move freely, one at a time, and the gem stays until taken.
tap move1
expect view F0004
tap move2
expect sound upormove
expect view F0006
tap fgem
expect view F0007
tap move1
expect view F0004
tap move2
expect view F0007
# Out and in again: both stones are back at home.
press-op OnClickReturnButton
expect mode Normal1
tap view2
expect view F0002
tap move2
expect sound upormove
expect view F0007
