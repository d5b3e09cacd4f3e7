# Level 1 in free play with hints asked on the way (the guided tour keeps the help button off).
tap tut1
press No
expect goal 1
hint
expect shown wts
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect hidden wts
expect mode Normal1
tap awood
expect goal 2
tap astone
expect goal 3
# The ladder starts again at the nudge for the new goal, and the bar is as it was.
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect bar awood astone
slot 0
slot 1
tap Play
expect bar awood2
press-op OnClickCloseUIButton
expect goal 4
tap Door
hint
expect hint 1
press-op watchLater
expect mode key
expect view A0003
slot 0
tap End
expect goal 5
hint
expect hint 1
hint
hint
expect hint 3
hint
expect hint 3
press-op watchLater
tap End
frames 2
expect scene Scene2
