# Level 2 with hints at several points: the plate, the lock (read, and then opened without asking), the fire.
expect goal 1
hint
expect hint 1
press-op watchLater
tap plate
tap bplate
tap bpaper
press-op OnClickReturnButton
expect goal 3
hint
expect hint 1
hint
expect hint 2
press-op watchLater
# At the lock, the paper is still unread: the same goal's ladder climbs on to its step.
tap CBox
tap OpenBox1
expect mode Lock1
expect goal 3
hint
expect hint 3
press-op watchLater
expect mode Lock1
expect view B0012
# Setting the switches right counts the reading as done: the next hint is the lock's nudge, and the switches stay.
tap lock0
tap lock6
tap lock9
expect goal 4
hint
expect hint 1
press-op watchLater
expect view B0012
tap Unlock1
expect view B0006
expect goal 5
tap bpalmash
press-op OnClickReturnButton
slot 0
slot 1
tap Play
press-op OnClickCloseUIButton
expect goal 7
hint
hint
hint
expect hint 3
press-op watchLater
slot 0
tap Burn
expect mode Box4
expect goal 8
hint
expect hint 1
press-op watchLater
expect mode Box4
tap del
tap Door
tap End
tap End
frames 2
expect scene Scene3
