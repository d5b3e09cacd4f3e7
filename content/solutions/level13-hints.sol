# Level 13 with hints: the ladder read at the start, in the left box's lock, with the metal in the oven, at the game
# box's board and at the door; reading a hint leaves the forge as it was, and the ladder starts again at the nudge
# once a goal is done.
expect mode Normal1
expect view Z0001b
expect shown Masks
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
expect view Z0001b
expect shown Masks
expect bar
tap view5
tap zshield
expect goal 2
hint
expect hint 1
press-op watchLater
expect mode view5
tap zstick
tap zgame
tap zball
press-op OnClickReturnButton
tap view3
slot 3
tap putBall
tap putBall
expect view Z0014
press-op OnClickReturnButton
# In the left box's lock with some cells lit: the hints leave the cells alone.
tap view2
tap OpenBox1
expect mode Lock1
tap lock0
tap lock1
tap lock2
expect goal 6
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect mode Lock1
expect view Z0033
expect shown Lock1
tap lock5
tap lock6
tap lock7
tap lock8
tap lock9
tap lock10
tap lock11
tap lock12
tap lock13
tap Unlock1
expect view Z0007
expect goal 7
tap zhammer
tap OpenBox2
tap lock0
tap lock0
tap lock0
tap lock1
tap lock2
tap lock2
tap Unlock2
expect view Z0011
tap zmetal
tap zpawnboth
tap zstone
press-op OnClickReturnButton
expect bar zmetal zstick zgame zhammer zpawnboth zstone
# The metal glows in the oven: the hints leave it there.
tap view4
slot 5
tap putStone
slot 0
tap oven
tap oven
expect view Z0022
expect goal 13
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect mode view4
expect view Z0022
tap oven
expect bar zmetal2 zstick zgame zhammer zpawnboth
expect goal 14
hint
expect hint 1
press-op watchLater
press-op OnClickReturnButton
tap view5
tap main2
slot 0
tap putMetal
slot 3
tap putMetal
tap putMetal
press-op OnClickReturnButton
press-op OnClickReturnButton
tap view1
tap zcylinder1
tap zcylinder2
slot 0
tap moveBarrel
tap zweapon
press-op OnClickReturnButton
expect bar zweapon zstick zgame zmetal3 zpawnboth zcylinderboth
# The game box's board with the first pawn in: the hints keep the board and its pieces.
slot 2
expect shown Lock3
slot 4
tap panel0
expect goal 17
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
press-op watchLater
expect closeup zgame1
expect shown Lock3
expect bar zweapon zstick zgame zmetal3 zpawn zcylinderboth
slot 5
tap panel1
slot 5
tap panel2
slot 4
tap panel3
tap Unlock3
expect closeup zgame2
expect goal 18
tap zchain
slot 0
slot 2
tap Play
slot 1
tap Play
expect bar zweapon3 zmetal3
press-op OnClickCloseUIButton
# The door: the ladder for the flail, then for leaving.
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
expect view Z0030
slot 0
tap End
expect view Z0031
expect goal 22
hint
expect hint 1
press-op watchLater
tap End
expect scene Scene14
