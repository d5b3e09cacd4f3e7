# Level 15: box 1 with a wrong row of cells stays shut and back leads to the shut box; the eggs' row opens it.
# Box 2 with only some sliders moved stays shut; a slider tapped twice is back where it was.
expect mode Normal1
expect view P0001b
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
press-op OnClickReturnButton
press-op OnClickReturnButton
tap CBox
tap OpenBox1
expect mode Lock1
tap lock1
tap lock2
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view P0023
expect bar pnest
press-op OnClickReturnButton
expect mode Box1
expect view P0013
expect hidden Lock1
tap OpenBox1
expect shown Lock1
tap lock1
tap lock6
tap lock7
tap Unlock1
expect sound DoorSound
expect view P0014
tap CBox2
tap OpenBox2
expect mode Lock2
tap lock2
tap lock3
tap lock3
tap Unlock2
expect mode Lock2
expect view P0024
press-op OnClickReturnButton
expect mode Box2
expect view P0016
expect hidden Lock2
tap OpenBox2
tap lock3
tap lock4
tap lock5
tap Unlock2
expect sound BO
expect view P0017
tap CloseBox2
expect sound BC
expect view P0016
tap OpenBox2
expect view P0017
tap pkey
expect view P0018
expect bar pkey
tap CloseBox2
tap OpenBox2
expect view P0018
