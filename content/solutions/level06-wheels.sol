# Level 6: the wheels of the box behind the head. Each turns through four faces and keeps its face between visits;
# the unlock button opens the box only at moon, eye, star, and then the paper leaves the bar.
# The gem into the head first.
tap view2
tap move1
tap fsword
slot 0
tap Play
slot 0
tap move2
tap fgem
press-op OnClickReturnButton
tap toHead
slot 0
tap putGem
tap moveHead
tap OpenBox2
expect mode Lock2
expect view F00180
# The first wheel round once (four turns) and on to the moon: five turns.
tap lock0
tap lock0
tap lock0
tap lock0
tap lock0
# The second to the eye, the third only to the moon: not yet.
tap lock1
tap lock1
tap lock1
tap lock2
tap Unlock2
expect sound Buttons
expect mode Lock2
expect shown Lock2
# Leave the lock and come back: the wheels stay where they were, one more turn of the third wheel opens the box.
press-op OnClickReturnButton
expect mode Box2
expect view F0015
tap OpenBox2
expect mode Lock2
tap lock2
tap Unlock2
expect sound BO
expect mode Box2
expect view F0016
expect hidden Lock2
# The head slides back over the box and away again: the box is shut, but no longer locked.
tap moveHeadBack
expect mode main1
expect view F0014
tap moveHead
expect view F0015
tap OpenBox2
expect sound BO
expect view F0016
tap fmask
expect bar fmask
