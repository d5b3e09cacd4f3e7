# Level 11 with hints: the ladder read at the start, in the chest's lock, by the donkey with the bucket selected and at
# the cart; reading a hint leaves the yard as it was, and the ladder starts again at the nudge once a goal is done.
expect mode Normal1
expect view M0001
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
expect mode Normal1
expect view M0001
expect bar
tap view1
press-op OnClickReturnButton
# In the chest's lock with one knob turned: the ladder is still at the step, and the hints leave the knobs alone.
tap CBox
tap OpenBox1
expect mode Lock1
tap lock0
expect goal 1
hint
expect hint 3
press-op watchLater
expect mode Lock1
expect view M0030
expect shown Lock1
tap lock0
tap lock1
tap Unlock1
expect view M0014
expect goal 2
hint
expect hint 1
press-op watchLater
tap mrope
press-op OnClickReturnButton
tap view2
tap mstair
slot 1
slot 0
tap Play
expect bar mstair2
press-op OnClickCloseUIButton
press-op OnClickReturnButton
tap view3
tap mfas
slot 1
tap putStairs
tap putStairs
tap mwheel1
press-op OnClickReturnButton
press-op OnClickReturnButton
tap view4
tap mstone
press-op OnClickReturnButton
tap view5
tap mbucket
expect bar mfas mwheel1 mstone mbucket
# By the donkey with the bucket selected: the hints keep the selection.
slot 3
expect goal 10
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect mode view5
expect view M0017
tap putBucket
expect view M0019
expect goal 11
hint
expect hint 1
press-op watchLater
tap CBox2
tap OpenBox2
tap p
tap p
tap g
tap g
tap g
tap o
tap Unlock2
expect view M0021
slot 0
tap moveTebn
tap mwheel2
expect bar mwheelb mstone
press-op OnClickReturnButton
press-op OnClickReturnButton
# The cart: the ladder for the wheels, then for the stone and the push.
tap main2
expect goal 14
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode main2
expect view M0024
slot 0
tap cartOperate
expect view M0025
expect goal 15
hint
expect hint 1
press-op watchLater
slot 2
tap cartOperate
tap cartOperate
expect view M0027
expect goal 17
hint
expect hint 1
press-op watchLater
press-op OnClickReturnButton
tap Door
tap End
expect scene Scene12
