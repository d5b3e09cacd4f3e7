# Level 15: the trunk does nothing before the ladder is made or while it is not selected; the horn does nothing
# unselected; once the bird is gone and the nest taken, the tree top stays bare.
tap view4
tap putLadder
expect view P0008
expect mode view4
press-op OnClickReturnButton
expect view P0001b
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
tap putLadder
expect view P0008
slot 2
tap putLadder
expect view P0009
tap putLadder
expect view P0010
tap Fly
expect view P0010
expect bar phorn
slot 1
tap Fly
expect sound horn
expect view P0011
press-op OnClickReturnButton
expect view P0009
tap putLadder
expect view P0011
tap pnest
expect view P0012
press-op OnClickReturnButton
press-op OnClickReturnButton
expect mode Normal1
expect view P0001b
tap view4
expect view P0009
tap putLadder
expect view P0012
