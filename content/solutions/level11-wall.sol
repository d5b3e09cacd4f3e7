# Level 11: the high wall. The ladder goes up only mended; the wheel hanging up there cannot be taken from below,
# only from the top of the ladder, and the way back from the top is the wall again.
tap CBox
tap OpenBox1
tap lock0
tap lock0
tap lock1
tap Unlock1
tap mrope
press-op OnClickReturnButton
tap view2
tap mstair
expect bar mrope mstair
press-op OnClickReturnButton
# The broken ladder cannot be selected to put up, and the wall stays bare.
tap view3
expect view M0006
slot 1
expect closeup mstair1
tap putStairs
expect view M0006
expect mode view3
slot 0
tap Play
expect closeup mstair21
expect bar mstair2
press-op OnClickCloseUIButton
slot 1
tap putStairs
expect view M0007
tap putStairs
expect mode main1
expect view M0009
press-op OnClickReturnButton
expect mode view3
expect view M0007
tap putStairs
tap mwheel1
expect view M0010
expect bar mwheel1
press-op OnClickReturnButton
expect view M0008
expect shown mfas
press-op OnClickReturnButton
expect mode Normal1
expect hidden mfas
