# Level 13 from the menu: the table's things (the shield shows the box-2 symbols on its back); the ball rolled down
# the plane opens the hole with box 1's pattern; both boxes opened; the stone and the metal heated in the oven; the
# hot metal beaten flat on the anvil; the barrel levered aside for the spiked head; the board filled pawn, cylinder,
# cylinder, pawn for the chain; the flail put together and the door broken with it.
expect mode Normal1
expect view Z0001b
expect shown Masks
tap view5
expect mode view5
expect view Z0026
expect hidden Masks
tap zshield
tap zstick
tap zgame
tap zball
expect sound Bing
expect bar zshield zstick zgame zball
slot 0
expect closeup zshield1
tap Play
expect closeup zshield2
expect sound show
press-op OnClickCloseUIButton
expect closeup empty_item
press-op OnClickReturnButton
expect mode Normal1
expect view Z0001b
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
# The game box: pawn, cylinder, cylinder, pawn; the latch; the chain inside.
slot 2
expect closeup zgame1
expect shown Lock3
slot 4
tap panel0
expect bar zweapon zstick zgame zmetal3 zpawn zcylinderboth
slot 5
tap panel1
slot 5
tap panel2
slot 4
tap panel3
expect bar zweapon zstick zgame zmetal3
tap Unlock3
expect closeup zgame2
tap zchain
expect closeup empty_item
expect hidden Lock3
expect bar zweapon zstick zchain zmetal3
# The flail: the chain onto the spiked head, the stick onto the chain.
slot 0
expect closeup zweapon1
slot 2
tap Play
expect sound blade
expect closeup zweapon21
slot 1
tap Play
expect closeup zweapon31
expect bar zweapon3 zmetal3
press-op OnClickCloseUIButton
# The door, broken with the flail.
tap Door
expect mode key
expect view Z0030
tap End
expect sound End
expect view Z0030
slot 0
tap End
expect sound hammer
expect view Z0031
expect bar zmetal3
tap End
expect scene Scene14
