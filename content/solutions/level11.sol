# Level 11 from the start to the gate: read the board's marks, open the chest with its knobs for the rope, mend the
# ladder with it and set it against the high wall for the first wheel, take the hoe, the stone and the bucket, give
# the donkey its bucket so it steps aside from the straw crate, open the crate with its gauges, clear the straw with
# the hoe for the second wheel, and fit the wheels and the stone to the cart, which breaks the gate open.
expect mode Normal1
expect view M0001
# The board: the knobs' pointers down, left, up; the gauges lit 2, 3, 1.
tap view1
expect mode view1
expect view M0002
press-op OnClickReturnButton
expect mode Normal1
expect view M0001
# The chest: each tap turns a knob a quarter anticlockwise (up, left, down, right).
tap CBox
expect mode Box1
expect view M0013
tap OpenBox1
expect sound try
expect mode Lock1
expect view M0030
tap lock0
tap lock0
tap lock1
tap Unlock1
expect sound Buttons
expect sound BO
expect mode Box1
expect view M0014
expect hidden Lock1
tap mrope
expect sound Bing
expect view M0015
expect bar mrope
press-op OnClickReturnButton
expect mode Normal1
expect view M0001
# The ladder in the corner has a broken rung; the rope mends it.
tap view2
expect mode view2
expect view M0003
tap mstair
expect view M0004
expect bar mrope mstair
slot 1
expect closeup mstair1
slot 0
tap Play
expect sound rope
expect closeup mstair21
expect bar mstair2
press-op OnClickCloseUIButton
expect closeup empty_item
press-op OnClickReturnButton
expect mode Normal1
# The high wall: the hoe leans on it, the wheel hangs out of reach until the ladder stands against it.
tap view3
expect mode view3
expect view M0006
expect shown mfas
tap mfas
expect hidden mfas
expect view M0006
expect bar mfas mstair2
slot 1
tap putStairs
expect sound down3
expect view M0007
expect bar mfas
tap putStairs
expect mode main1
expect view M0009
tap mwheel1
expect view M0010
expect bar mfas mwheel1
press-op OnClickReturnButton
expect mode view3
expect view M0008
press-op OnClickReturnButton
expect mode Normal1
expect view M0001
# The round stone on top of the heap.
tap view4
expect view M0011
tap mstone
expect view M0012
expect bar mfas mwheel1 mstone
press-op OnClickReturnButton
# The donkey's bucket, put down at the trough spot: the donkey steps over to drink and the crate is free.
tap view5
expect mode view5
expect view M0016
tap mbucket
expect view M0017
expect bar mfas mwheel1 mstone mbucket
slot 3
tap putBucket
expect sound down1
expect view M0019
expect bar mfas mwheel1 mstone
tap CBox2
expect mode Box2
expect view M0020
tap OpenBox2
expect mode Lock2
expect view M0031
tap p
tap p
tap g
tap g
tap g
tap o
tap Unlock2
expect sound upormove
expect mode Box2
expect view M0021
expect hidden Lock2
# The hoe clears the straw from the second wheel; taking it joins both wheels on their axle.
slot 0
tap moveTebn
expect sound movingsand
expect view M0022
expect bar mwheel1 mstone
tap mwheel2
expect view M0023
expect bar mwheelb mstone
press-op OnClickReturnButton
expect mode view5
expect view M0019
press-op OnClickReturnButton
expect mode Normal1
expect view M0001
# The cart: the wheels, the stone, a push.
tap main2
expect mode main2
expect view M0024
slot 0
tap cartOperate
expect view M0025
expect bar mstone
slot 2
tap cartOperate
expect sound down3
expect view M0026
expect bar
tap cartOperate
expect sound arrow1
expect view M0027
press-op OnClickReturnButton
expect mode Normal1
tap Door
expect mode key
expect view M0029
tap End
expect scene Scene12
