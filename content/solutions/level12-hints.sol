# Level 12 with hints: the ladder read at the start, with the sword on the grindstone, in the press's lock, in the
# box's lock and at the door; reading a hint leaves the workshop as it was, and the ladder starts again at the nudge
# once a goal is done.
expect mode Normal1
expect view L0001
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
expect view L0001
expect bar
tap view1
tap lsword
expect goal 2
hint
expect hint 1
press-op watchLater
expect mode view1
tap lblocks
press-op OnClickReturnButton
tap view2
tap lhandler
press-op OnClickReturnButton
tap view3
tap lbucket
expect bar lsword lblocks lbucket2
# The sword lies on the grindstone: the hints leave it there.
slot 0
tap putSword
expect view L0009
expect goal 5
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect mode view3
expect view L0009
tap putSword
tap putSword
tap putSword
expect bar lsword2 lblocks lbucket2
expect goal 6
hint
expect hint 1
press-op watchLater
press-op OnClickReturnButton
tap view2
slot 0
tap putSword2
tap putSword2
press-op OnClickReturnButton
tap view5
slot 1
tap stoveModifey
slot 2
tap stoveModifey
expect bar lsword3 lbucket3
press-op OnClickReturnButton
tap Lock2scene
slot 2
tap putMetal
expect goal 10
# In the press's lock with one knob turned: the hints leave the knobs alone.
tap turnPiston
tap lock0
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode Lock2
expect view L0028
expect shown Lock2
tap lock0
tap lock0
tap lock1
tap lock2
tap lock2
tap Unlock2
expect view L0024
expect goal 11
tap ClosePiston
tap lmetal
expect bar lmetal
press-op OnClickReturnButton
# In the box's lock: the ladder, then the knobs set after it.
tap CBox
tap OpenBox1
expect mode Lock1
expect goal 12
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode Lock1
expect view L0021
tap lock1
tap lock1
tap lock1
tap lock2
tap Unlock1
expect view L0015
expect goal 13
tap lsaw
press-op OnClickReturnButton
tap CBox
tap lchair
tap ldrill
press-op OnClickReturnButton
tap CBox
tap lstationary
press-op OnClickReturnButton
tap CBox
tap lwoodsheet
press-op OnClickReturnButton
expect bar lmetal lsaw lchair ldrill lwoodsheet2
expect goal 18
hint
expect hint 1
press-op watchLater
slot 2
slot 1
tap Play
slot 4
slot 0
tap Play
slot 3
tap Play
tap Play
expect bar lmetal2 lhand
slot 0
slot 2
tap Play
expect bar lhammer
press-op OnClickCloseUIButton
# The door: the ladder for breaking it, then for leaving.
tap view1
expect goal 21
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode view1
expect bar lhammer
slot 0
tap End
expect view L0027
expect goal 22
hint
expect hint 1
press-op watchLater
tap End
expect scene Scene13
