# Level 15 with the hint ladder read at three points: at the start (the axe), at box 1's tiles once the nest is
# taken (the ladder goes on from where it was, up to the step, and back to the nudge once the box opens), and at the open door; each reading leaves the
# level as it was.
expect mode Normal1
expect view P0001b
expect goal 1
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
hint
expect hint 3
press-op watchLater
tap view2
expect mode view2
expect view P0005
expect shown paxe
tap paxe
expect sound Bing
expect bar paxe
expect hidden paxe
expect shown phorn
tap phorn
expect bar paxe phorn
press-op OnClickReturnButton
expect mode Normal1
expect view P0001b
tap view1
expect view P0002
tap pwood
expect view P0003
press-op OnClickReturnButton
tap view3
expect view P0006
tap prope
expect view P0007
expect bar paxe phorn pwood prope
press-op OnClickReturnButton
# The wood split with the axe, then tied with the rope into a ladder.
slot 2
expect closeup pwood1
slot 0
tap Play
expect sound axe
expect closeup pwood21
expect bar phorn pwood2 prope
tap Play
expect closeup pwood3
slot 3
tap Play
expect sound rope
expect closeup pladder1
expect bar phorn pladder
press-op OnClickCloseUIButton
# The ladder against the tree, up to the bird.
tap view4
expect mode view4
expect view P0008
tap putLadder
expect view P0008
slot 2
tap putLadder
expect sound down1
expect view P0009
expect bar phorn
tap putLadder
expect mode main1
expect view P0010
slot 1
tap Fly
expect sound horn
expect view P0011
tap pnest
expect view P0012
expect bar pnest
expect goal 10
hint
expect hint 1
press-op watchLater
expect view P0012
press-op OnClickReturnButton
expect mode view4
expect view P0009
press-op OnClickReturnButton
expect mode Normal1
expect view P0001b
# Box 1: the eggs of the nest, in the cells second of the top row, last of the middle row, first of the bottom row.
tap CBox
expect mode Box1
expect view P0013
tap OpenBox1
expect sound try
expect mode Lock1
expect view P0023
expect goal 10
hint
expect hint 2
hint
expect hint 3
hint
expect hint 3
press-op watchLater
expect mode Lock1
expect view P0023
tap lock2
tap lock6
tap lock7
tap Unlock1
expect sound DoorSound
expect goal 11
hint
expect hint 1
press-op watchLater
expect mode Box1
expect view P0014
expect hidden Lock1
# Box 2: the doll's buttons; third and fifth to the left, fourth and sixth to the right.
tap Doll
expect mode main2
expect view P0015
press-op OnClickReturnButton
expect mode Box1
expect view P0014
tap CBox2
expect mode Box2
expect view P0016
tap OpenBox2
expect mode Lock2
expect view P0024
tap lock2
tap lock3
tap lock4
tap lock5
tap Unlock2
expect sound BO
expect mode Box2
expect view P0017
tap pkey
expect view P0018
expect bar pkey
press-op OnClickReturnButton
expect mode Box1
press-op OnClickReturnButton
expect mode Normal1
expect view P0001b
# The door.
tap view5
expect mode view5
expect view P0019
tap Door
expect mode key
expect view P0020
tap End
expect sound End
expect view P0020
slot 0
tap End
expect sound DoorSound
expect view P0021
expect goal 14
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect view P0021
tap End
expect scene Scene16
