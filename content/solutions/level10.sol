# Level 10 from the menu: the bucket, the chisel and the cloth, the stone and the hammer; the stone split into
# flints; the shovel moves the sand out of the cart, whose floor shows the pad colours (square 2, cross 5,
# triangle 3); the box's pads open it: the bow and the quiver; the arrows cut in the wall set the tap's knobs
# (down, left, right); the full bucket wets the cloth; the arrow wrapped, lit and loaded; shot at the door's rope.
expect mode Normal1
expect view O0001b
expect shown Masks
# The bucket.
tap view1
expect mode view1
expect view O0007
expect hidden Masks
tap ogardel
expect sound Bing
expect view O0008
expect bar ogardel
press-op OnClickReturnButton
expect mode Normal1
expect view O0001b
expect shown Masks
# The workbench: the chisel and the cloth.
tap view3
expect mode view3
expect view O0018
expect shown ocloth
tap o3atla
expect view O0019
expect shown ocloth
tap ocloth
expect view O0019
expect hidden ocloth
expect bar ogardel o3atla ocloth
press-op OnClickReturnButton
expect mode Normal1
expect hidden ocloth
# The stone pile.
tap view4
expect mode view4
expect view O0015
tap ostone
expect view O0016
press-op OnClickReturnButton
# The hammer on the box.
tap CBox
expect mode Box1
expect view O0002
tap ohammer
expect view O0003
expect bar ogardel o3atla ocloth ostone ohammer
press-op OnClickReturnButton
expect mode Normal1
# The stone: chisel first, then the hammer; the halves give flints, struck they spark.
slot 3
expect closeup ostone1
slot 1
tap Play
expect sound pin
expect closeup ostone2
slot 4
tap Play
expect sound hammer
expect closeup ostone31
expect bar ogardel ocloth ostone3
tap Play
expect closeup empty_item
expect bar ogardel ocloth ostones
slot 3
expect closeup ostones1
tap Play
expect sound fireusingstone
expect closeup ostones21
expect bar ogardel ocloth ostones2
press-op OnClickCloseUIButton
expect closeup empty_item
# The cart: the shovel, the sand moved out, the cart's floor.
tap view2
expect mode view2
expect view O0012
tap oshevel
expect mode main2
expect view O0013
expect bar ogardel oshevel ocloth ostones2
slot 1
tap moveSand
expect sound movingsand
expect view O0014
expect bar ogardel ocloth ostones2
tap moveSand
expect mode main1
expect view O0023
press-op OnClickReturnButton
expect mode main2
expect view O0014
press-op OnClickReturnButton
expect mode Normal1
expect view O0001b
expect hidden shevelMask
# The box: its pads at 2, 5, 3.
tap CBox
expect view O0003
tap OpenBox1
expect mode Lock1
expect view O0024
expect shown Lock1
tap lock0
tap lock1
tap lock1
tap lock1
tap lock1
tap lock2
tap lock2
tap Unlock1
expect sound upormove
expect mode Box1
expect view O0005
expect hidden Lock1
expect shown opocket
tap obow
expect view O0006
tap opocket
expect view O0006
expect hidden opocket
expect bar ogardel obow ocloth ostones2 opocket
press-op OnClickReturnButton
expect mode Normal1
# The quiver gives an arrow.
slot 4
expect closeup opocket1
tap Play
expect closeup empty_item
expect bar ogardel obow ocloth ostones2 oarrow
# The tap: knobs down, left, right; open it, fill the bucket, take it.
tap Lock2scene
expect mode Lock2
expect view O0009
expect shown Lock2
tap lock0
tap lock0
tap lock1
tap lock1
tap lock1
tap lock2
tap OpenBox2
expect sound watersplash
expect view O0010
slot 0
tap Gardel
expect sound water
expect view O0011
expect bar obow ocloth ostones2 oarrow
tap Gardel
expect sound Bing
expect view O0010
expect bar ogardel2 obow ocloth ostones2 oarrow
press-op OnClickReturnButton
expect mode Normal1
expect view O0001b
expect hidden Lock2
# The cloth wetted, the arrow wrapped and lit, the bow loaded.
slot 2
expect closeup ocloth1
slot 0
tap Play
expect sound water
expect closeup ocloth2
expect bar obow ocloth2 ostones2 oarrow
press-op OnClickCloseUIButton
slot 4
expect closeup oarrow1
slot 2
tap Play
expect sound show
expect closeup oarrow21
slot 3
tap Play
expect sound fire
expect closeup oarrow3
expect bar obow oarrow3
press-op OnClickCloseUIButton
slot 1
expect closeup obow1
slot 4
tap Play
expect sound arrow1
expect closeup obow21
expect bar obow2
press-op OnClickCloseUIButton
# The door by the workbench: shoot its rope, it opens, out.
tap view3
expect view O0019
tap Door
expect mode key
expect view O0020
slot 1
tap End
expect sound fire
expect view O0021
expect bar
tap End
expect view O0022
tap End
frames 3
expect scene Scene11
