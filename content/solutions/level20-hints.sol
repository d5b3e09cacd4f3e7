# Level 20 with the hint ladder read at three points: at the start (the axe), half-way through the red box's
# presses (the counts, which nothing shows, must survive the reading: the box still opens), and at the open door
# before the last step out; the ladder starts again at the nudge once a goal is done.
expect mode Normal1
expect view J0001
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
tap view2
expect mode view2
expect view J0014
tap jaxe
expect sound Bing
expect view J0015
expect bar jaxe
press-op OnClickReturnButton
expect mode Normal1
expect view J0001
expect shown Masks
# The ground: dug with the axe, the stone in the hole; its back shows triangle, circle, square.
tap view1
expect mode view1
expect view J0007
expect hidden Masks
slot 0
tap digging
expect sound diggingsound
expect view J0008
expect bar
tap jstone
expect view J0009
expect bar jstone
slot 0
expect closeup jstone1
tap Play
expect closeup jstone2
expect sound show
press-op OnClickCloseUIButton
expect closeup empty_item
press-op OnClickReturnButton
expect mode Normal1
# Box 1 on the table: the torch beside it.
tap CBox
expect mode Box1
expect view J0003
expect shown jtorch
tap jtorch
expect hidden jtorch
expect view J0003
expect bar jstone jtorch
press-op OnClickReturnButton
expect mode Normal1
expect hidden jtorch
# The oven lit with the torch; the heat shows four signs with one to four dots.
tap view3
expect mode view3
expect view J0016
slot 1
tap ovenChange
expect sound fire
expect view J0017
expect bar jstone
tap main2
expect mode main2
expect view J0018
press-op OnClickReturnButton
expect mode view3
expect view J0017
press-op OnClickReturnButton
expect mode Normal1
# Box 1's lock: circle once, triangle twice, square three times, diamond four times.
tap CBox
tap OpenBox1
expect sound try
expect mode Lock1
expect view J0031
expect shown Lock1
tap lock0
tap lock1
tap lock1
tap lock2
tap lock2
expect goal 6
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
hint
expect hint 3
press-op watchLater
expect mode Lock1
expect view J0031
tap lock2
tap lock3
tap lock3
tap lock3
tap lock3
tap Unlock1
expect sound BO
expect mode Box1
expect view J0004
expect goal 7
hint
expect hint 1
press-op watchLater
expect hidden Lock1
expect shown jflot
press-op OnClickReturnButton
expect mode Normal1
expect hidden jflot
# Box 2 beside the hole: its switches triangle (2), circle (1), square (3) switched on in this order.
tap view1
expect view J0009
tap CBox2
expect mode Box2
expect view J0010
tap OpenBox2
expect sound try
expect mode Lock2
expect view J0032
tap panel1
tap panel0
tap panel2
tap Unlock2
expect sound BO
expect mode Box2
expect view J0011
expect bar
tap main1
expect mode main1
expect view J0012
tap jrom7
expect view J0013
expect bar jrom7
press-op OnClickReturnButton
expect mode Box2
expect view J0011
press-op OnClickReturnButton
expect mode view1
expect view J0009
press-op OnClickReturnButton
expect mode Normal1
# The spear kills the scorpion on the flute.
tap CBox
tap OpenBox1
expect sound BO
expect view J0004
slot 0
tap killScorp
expect sound arrow1
expect view J0006
expect bar
tap jflot
expect hidden jflot
expect bar jflot
press-op OnClickReturnButton
# The basket on the shelf, opened and charmed with the flute: the snake's hood shows square, circle, triangle.
tap view4
expect mode view4
expect view J0019
tap jboxes
expect view J0020
expect bar jflot jboxes
press-op OnClickReturnButton
slot 1
expect closeup jboxes1
tap Play
expect closeup jboxes2
slot 0
tap Play
expect sound flute
expect closeup jboxes31
expect bar jboxes3
press-op OnClickCloseUIButton
# Box 3 on the floor: the drums turned to square, circle, triangle.
tap CBox3
expect mode Box3
expect view J0024
tap OpenBox3
expect mode Lock3
expect view J0030
tap lock0
tap lock0
tap lock2
tap Unlock3
expect sound BO
expect mode Box3
expect view J0025
expect bar
tap jmeat
expect view J0026
expect bar jmeat
press-op OnClickReturnButton
# The tiger fed; the key on its hook behind.
tap view5
expect mode view5
expect view J0021
slot 0
tap putMeat
expect sound down1
expect view J0022
tap jkey
expect view J0023
expect bar jkey
press-op OnClickReturnButton
# The door: locked, then opened with the key, then through.
tap Door
expect mode key
expect view J0027
tap End
expect sound End
expect view J0027
slot 0
tap End
expect sound DoorSound
expect view J0028
expect goal 18
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect view J0028
expect bar
tap End
expect scene next
