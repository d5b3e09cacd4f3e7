# Level 7 with hints: the ladder read at the start, at the chest's lock, at the casket's colour lock and at the door;
# reading a hint leaves the room as it was, and the ladder starts again at the nudge once the goal is done.
expect mode Normal1
expect view G0001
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
expect view G0001
expect bar
tap view3
tap move1
tap gpaper
expect bar gpaper
expect goal 2
hint
expect hint 1
press-op watchLater
tap moveBack1
press-op OnClickReturnButton
tap view2
tap gplateau
tap gsword
press-op OnClickReturnButton
tap view1
tap gplate
tap gkedra
tap gmummy
press-op OnClickReturnButton
expect bar gpaper gplateau gsword gplate gkedra gmummy
# At the chest's lock, with a knob already turned: the hints leave the knobs and the view alone.
tap CBox
tap OpenBox1
expect mode Lock1
tap lock0
expect goal 7
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode Lock1
expect view G0019
expect shown Lock1
tap lock0
tap lock1
tap lock2
tap lock2
tap lock2
tap Unlock1
expect view G0013
expect goal 8
hint
expect hint 1
press-op watchLater
tap gbox
press-op OnClickReturnButton
slot 3
slot 4
tap Play
tap Play
expect bar gbox gsword gkelada gmummy
slot 5
slot 2
tap Play
tap Play
tap Play
press-op OnClickCloseUIButton
slot 0
slot 3
tap Play
expect bar gbox7 gmummy4
# The colour lock is showing: the hints keep it open and untouched.
tap OpenBox2
expect shown Lock2
expect goal 13
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect shown Lock2
expect closeup gbox5
tap lock0
tap lock0
tap lock2
tap lock2
tap lock2
tap lock3
tap Unlock2
expect closeup gbox3
expect goal 14
tap geye
expect bar geye
# The door: the ladder for the eye, then for leaving.
tap Door
expect goal 15
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode key
expect view G0015
expect bar geye
slot 0
tap End
expect view G0016
expect goal 16
hint
expect hint 1
press-op watchLater
tap End
expect view G0017
tap End
frames 2
expect scene Scene8
