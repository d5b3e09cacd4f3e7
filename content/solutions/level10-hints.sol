# Level 10 with hints: the ladder read at the start, with the stone's close-up open, at the water tap and at the door;
# reading a hint leaves the yard as it was, and the ladder starts again at the nudge once a goal is done.
expect mode Normal1
expect view O0001b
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
expect view O0001b
expect shown Masks
expect bar
tap view1
tap ogardel
expect bar ogardel
expect goal 2
hint
expect hint 1
press-op watchLater
press-op OnClickReturnButton
tap view3
tap o3atla
tap ocloth
press-op OnClickReturnButton
tap view4
tap ostone
press-op OnClickReturnButton
tap CBox
tap ohammer
press-op OnClickReturnButton
expect bar ogardel o3atla ocloth ostone ohammer
# The stone's close-up is open with the chisel set: the hints keep the close-up as it is.
slot 3
slot 1
tap Play
expect closeup ostone2
expect goal 6
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect closeup ostone2
slot 4
tap Play
expect closeup ostone31
expect goal 7
tap Play
slot 3
tap Play
press-op OnClickCloseUIButton
expect bar ogardel ocloth ostones2
tap view2
tap oshevel
slot 1
tap moveSand
tap moveSand
expect view O0023
press-op OnClickReturnButton
press-op OnClickReturnButton
tap CBox
tap OpenBox1
tap lock0
tap lock1
tap lock1
tap lock1
tap lock1
tap lock2
tap lock2
tap Unlock1
expect view O0005
tap obow
tap opocket
press-op OnClickReturnButton
slot 4
tap Play
expect bar ogardel obow ocloth ostones2 oarrow
# The water tap with one knob set: the hints leave the knobs alone.
tap Lock2scene
tap lock0
tap lock0
expect goal 14
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode Lock2
expect view O0009
expect shown Lock2
tap lock1
tap lock1
tap lock1
tap lock2
tap OpenBox2
expect view O0010
expect goal 15
hint
expect hint 1
press-op watchLater
slot 0
tap Gardel
tap Gardel
press-op OnClickReturnButton
expect bar ogardel2 obow ocloth ostones2 oarrow
slot 2
slot 0
tap Play
press-op OnClickCloseUIButton
slot 4
slot 2
tap Play
slot 3
tap Play
press-op OnClickCloseUIButton
slot 1
slot 4
tap Play
press-op OnClickCloseUIButton
expect bar obow2
# The door: the ladder for the shot, then for leaving.
tap view3
tap Door
expect goal 21
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode key
expect view O0020
slot 1
tap End
expect view O0021
expect goal 22
hint
expect hint 1
press-op watchLater
tap End
expect view O0022
tap End
frames 3
expect scene Scene11
