# Level 6 from the start to the door: read the statues, slide the first stone off the sword, draw it and open the
# second stone for the gem, set the gem in the head and move it, open the chest with the statues' marks, pry the
# boards with the crowbar, read the paper behind them, turn the box's wheels to it, set the mask in its place for the
# key and open the door.
expect mode Normal1
expect view F0001
# The statues hold the chest's marks: circle, triangle, square, circle.
tap statues
expect mode view1
expect view F0027
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
# The first stone slides off its niche; the second does not move yet.
tap view2
expect mode view2
expect view F0002
tap move2
expect sound move2
expect view F0002
tap move1
expect sound upormove
expect view F0003
tap fsword
expect sound Bing
expect view F0004
expect bar fsword
# The sword drawn from its sheath: the close-up shuts at once.
slot 0
expect closeup fsword1
tap Play
expect sound Bing
expect closeup empty_item
expect bar fsword2
# The bare sword opens the second stone; the first slides back over its niche.
slot 0
tap move2
expect sound upormove
expect view F0006
expect bar
tap fgem
expect view F0007
expect bar fgem
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
# The gem in the head's forehead; then the head moves aside from the box behind it.
tap toHead
expect mode main1
expect view F0013
tap moveHead
expect sound moveHead
expect view F0013
slot 0
tap putGem
expect sound down1
expect view F0014
expect bar
tap moveHead
expect sound upormove
expect mode Box2
expect view F0015
# The box is locked by three wheels; nothing to turn them to yet.
tap OpenBox2
expect sound try
expect mode Lock2
expect view F00180
expect shown Lock2
press-op OnClickReturnButton
expect mode Box2
expect view F0015
expect hidden Lock2
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
# The chest: circle, triangle, square, circle (the buttons lock1, lock3, lock0, lock1).
tap CBox
expect mode Box1
expect view F0008
tap OpenBox1
expect sound try
expect mode Lock1
expect view F0011
tap lock1
expect sound lock1
tap lock3
tap lock0
tap lock1
tap Unlock1
expect sound Buttons
expect sound BO
expect mode Box1
expect view F0009
expect hidden Lock1
tap fcrowbar
expect view F0010
expect bar fcrowbar
tap CloseBox1
expect sound BC
expect view F0008
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
# The boards: the crowbar wedged in, the boards pried off, then the space behind them.
tap tomain1
expect mode view4
expect view F0019
slot 0
tap Wood
expect sound down3
expect view F0020
expect bar
tap Wood
expect sound upormove
expect view F0021
tap Wood
expect mode main2
expect view F0022
tap fpaper
expect view F0022B
expect bar fpaper
# The paper: moon, eye, star for the wheels with one, two and three dots.
slot 0
expect closeup fpaper1
press-op OnClickCloseUIButton
expect closeup empty_item
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
# The wheels (sun, moon, star, eye): the first to the moon, the second to the eye, the third to the star.
tap toHead
expect view F0014
tap moveHead
expect view F0015
tap OpenBox2
expect mode Lock2
tap lock0
expect sound lock0
tap lock1
tap lock1
tap lock1
tap lock2
tap lock2
tap Unlock2
expect sound Buttons
expect sound BO
expect mode Box2
expect view F0016
expect hidden Lock2
expect bar
tap fmask
expect view F0017
expect bar fmask
tap CloseBox2
expect sound BC
expect view F0015
tap OpenBox2
expect sound BO
expect view F0017
tap moveHeadBack
expect sound down1
expect mode main1
expect view F0014
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
# The mask in its place opens the little door under it: the key.
tap tomain1
expect view F0021
tap Wood
expect mode main2
expect view F0022B
slot 0
tap putMask
expect sound down1
expect view F0023
expect bar
tap fkey
expect sound Bing
expect view F0024
expect bar fkey
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
# The door: shut without the key, opened with it, and the next tap leaves.
tap Door
expect mode key
expect view F0025
tap End
expect sound End
expect view F0025
slot 0
tap End
expect sound DoorSound
expect view F0026
expect bar
expect scene Scene6
tap End
frames 2
expect scene Scene7
