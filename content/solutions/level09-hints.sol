# Level 9 with hints: the ladder read at the start, with the bucket selected at the trough, in the chest's lock and at
# the door; reading a hint leaves the garden as it was, and the ladder starts again at the nudge once a goal is done.
expect mode Normal1
expect view I0001B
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
expect view I0001B
expect shown Masks
expect bar
tap view3
tap move1
tap ipaper
expect goal 2
hint
expect hint 1
press-op watchLater
expect view I0007
press-op OnClickReturnButton
tap view2
tap imankra
tap igardel
tap view4Dup
tap istone
expect bar ipaper imankra igardel istone
# At the trough with the bucket selected: the hints keep the selection.
slot 2
expect goal 5
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect mode view4
expect view I0012
tap Fill
expect view I0013
expect bar ipaper imankra igardel2 istone
expect goal 6
hint
expect hint 1
press-op watchLater
press-op OnClickReturnButton
tap main1
slot 1
tap Scratch
press-op OnClickReturnButton
slot 1
slot 2
tap Play
expect bar istonefloor2 istone
press-op OnClickCloseUIButton
tap main2
tap islangshot
slot 0
tap Play
slot 3
tap Play
expect bar islangshot3 istonefloor2
press-op OnClickCloseUIButton
press-op OnClickReturnButton
tap view1
slot 0
tap bird
tap ileaf
press-op OnClickReturnButton
expect bar ileaf istonefloor2
# In the chest's lock, half set: the hints leave the pieces alone.
tap CBox
tap OpenBox1
expect mode Lock1
tap lock0
tap lock2
expect goal 12
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode Lock1
expect view I0021
expect shown Lock1
tap index3
tap index3
tap index3
tap index3
tap lock4
tap index5
tap index5
tap Unlock1
expect view I0019
expect goal 13
tap ikey
press-op OnClickReturnButton
# The door: the ladder for the cup, for opening it, and for leaving.
tap Door
expect goal 14
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode key
expect view I0022
expect bar ikey
slot 0
tap Cup
expect view I0023
expect goal 15
hint
expect hint 1
press-op watchLater
tap End
expect view I0024
expect goal 16
hint
expect hint 1
press-op watchLater
tap End
frames 2
expect scene Scene10
