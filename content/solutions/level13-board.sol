# Level 13: the game box's board: pieces put down one at a time, taken back joined; the wrong order keeps the latch
# shut; the weapon's close-up hides the board and the game box shows it again; the right order gives the chain.
tap view5
tap zshield
tap zstick
tap zgame
tap zball
press-op OnClickReturnButton
# The plane: the ball put on top and let go; it knocks the lid off the hole.
tap view3
expect view Z0012
slot 3
tap putBall
expect view Z0013
expect bar zshield zstick zgame
tap putBall
expect sound rollingball
expect view Z0014
tap Hit
expect mode main1
expect view Z0015
press-op OnClickReturnButton
expect mode view3
expect view Z0014
tap Hint
expect view Z0016
press-op OnClickReturnButton
expect view Z0014
press-op OnClickReturnButton
expect mode Normal1
# Box 1: the fifteen cells as the hole showed them.
tap view2
expect mode view2
expect view Z0006
expect shown zstone
tap OpenBox1
expect sound try
expect mode Lock1
expect view Z0033
expect hidden zstone
tap lock0
tap lock1
tap lock2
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
expect sound BO
expect mode view2
expect view Z0007
tap zhammer
expect view Z0008
expect bar zshield zstick zgame zhammer
# Box 2: the shield's symbols, star, triangle, square.
tap OpenBox2
expect mode Lock2
expect view Z0032
tap lock0
tap lock0
tap lock0
tap lock1
tap lock2
tap lock2
tap Unlock2
expect sound BO
expect mode view2
expect view Z0011
expect bar zstick zgame zhammer
tap zmetal
tap zpawnboth
tap zstone
expect bar zmetal zstick zgame zhammer zpawnboth zstone
press-op OnClickReturnButton
expect mode Normal1
# The oven: the stone into the fire, the metal onto the stone, heated, taken out hot.
tap view4
expect view Z0019
slot 5
tap putStone
expect sound fire
expect view Z0020
slot 0
tap oven
expect view Z0021
tap oven
expect sound lava
expect view Z0022
tap oven
expect view Z0020
expect bar zmetal2 zstick zgame zhammer zpawnboth
press-op OnClickReturnButton
expect mode Normal1
# The anvil beside the table: the hot metal beaten flat.
tap view5
tap main2
expect mode main2
expect view Z0027
expect hidden zgame2
slot 0
tap putMetal
expect view Z0028
slot 3
tap putMetal
expect sound metalhit
expect view Z0029
tap putMetal
expect view Z0027
expect bar zmetal3 zstick zgame zpawnboth
press-op OnClickReturnButton
expect mode view5
expect hidden zgame2
press-op OnClickReturnButton
expect mode Normal1
# The barrel corner: the two cylinders, the barrel levered aside, the spiked head behind it.
tap view1
expect view Z0002
tap zcylinder1
tap zcylinder2
expect bar zmetal3 zstick zgame zpawnboth zcylinderboth
slot 0
tap moveBarrel
expect sound upormove
expect view Z0003
tap zweapon
expect view Z0004
press-op OnClickReturnButton
expect mode Normal1
expect bar zweapon zstick zgame zmetal3 zpawnboth zcylinderboth
slot 2
expect closeup zgame1
expect shown Lock3
slot 5
tap panel0
expect bar zweapon zstick zgame zmetal3 zpawnboth zcylinder
tap panel0
expect bar zweapon zstick zgame zmetal3 zpawnboth zcylinderboth
slot 4
tap panel1
slot 5
tap panel0
slot 5
tap panel2
slot 4
tap panel3
tap Unlock3
expect closeup zgame1
expect shown Lock3
slot 0
expect closeup zweapon1
expect hidden Lock3
slot 2
expect closeup zgame1
expect shown Lock3
tap panel0
tap panel1
expect bar zweapon zstick zgame zmetal3 zcylinder zpawn
slot 4
tap panel1
slot 5
tap panel0
tap Unlock3
expect sound upormove
expect closeup zgame2
tap zchain
expect closeup empty_item
expect bar zweapon zstick zchain zmetal3
