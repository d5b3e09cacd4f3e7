# Level 8 with hints: the ladder read at the start, in the crate's lock, at the earth patch and at the hatch; reading
# a hint leaves the room as it was, and the ladder starts again at the nudge once the goal is done.
expect mode Normal1
expect view H0001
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
expect view H0001
expect bar
tap view1
tap hhammer
expect bar hhammer
expect goal 2
hint
expect hint 1
press-op watchLater
expect mode view1
expect view H0003
tap view2Dup
tap hvase
press-op OnClickReturnButton
slot 1
slot 0
tap Play
tap Play
expect bar hpaper1
# In the crate's lock, with two wheels already set: the hints leave the wheels and the view alone.
tap CBox
tap OpenBox1
expect mode Lock1
tap lock0
tap lock0
tap lock0
tap lock1
tap lock1
expect goal 4
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode Lock1
expect view H0016
expect shown Lock1
tap lock2
tap lock3
tap Unlock1
expect view H0007
expect goal 5
hint
expect hint 1
press-op watchLater
tap hrope
press-op OnClickReturnButton
tap view3
tap hshovel
tap hpaper2
press-op OnClickReturnButton
expect bar hrope hshovel hpaper2
# At the earth patch, with the shovel selected: the hints keep the selection.
tap view4
slot 1
expect goal 8
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect mode view4
expect view H0011
tap Dig
expect view H0012
expect bar hrope hpaper2
expect goal 9
hint
expect hint 1
press-op watchLater
tap hbox
press-op OnClickReturnButton
slot 1
tap OpenBox2
tap lock1
tap lock1
tap lock1
tap lock2
tap lock2
tap lock2
tap lock3
tap Unlock2
expect closeup hbox2
tap hhook
slot 1
slot 0
tap Play
expect bar hhook2
press-op OnClickCloseUIButton
# The hatch: the ladder for the hook, then for climbing out.
tap Door
expect goal 13
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode key
expect view H0014
slot 1
tap End
expect view H0015
expect goal 14
hint
expect hint 1
hint
expect hint 2
press-op watchLater
tap End
frames 2
expect scene Scene9
