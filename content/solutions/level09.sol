# Level 9 from the menu: the paper under the planter; the scraper, the bucket and the stone; water from the trough;
# the tile lifted and washed (x, plain round, x); the slingshot tied and loaded; the bird shot off the leaf (round
# four, x, round two); the box's lock; the key in the door's cup; out through the door.
expect mode Normal1
expect view I0001B
expect shown Masks
# The planter: pushed aside, a paper lay under it.
tap view3
expect mode view3
expect view I0005
expect hidden Masks
tap move1
expect sound upormove
expect view I0006
tap ipaper
expect sound Bing
expect view I0007
expect bar ipaper
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
expect shown Masks
# The shed: the scraper and the bucket; the trough beside it: the stone and the water.
tap view2
expect mode view2
expect view I0009
expect shown igardel
tap imankra
expect view I0010
tap igardel
expect view I0010
expect hidden igardel
expect bar ipaper imankra igardel
tap view4Dup
expect mode view4
expect view I0012
expect shown istone
tap istone
expect view I0012
expect hidden istone
expect bar ipaper imankra igardel istone
slot 2
tap Fill
expect sound watersplash
expect view I0013
expect bar ipaper imankra igardel2 istone
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
# The paving: the scraper lifts the muddy tile.
tap main1
expect mode main1
expect view I0014
slot 1
tap Scratch
expect sound Bing
expect view I0015
expect bar ipaper istonefloor igardel2 istone
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
# The tile washed with the bucket's water: the paper is no more needed.
slot 1
expect closeup istonefloor1
slot 2
tap Play
expect sound water
expect closeup istonefloor21
expect bar istonefloor2 istone
press-op OnClickCloseUIButton
expect closeup empty_item
# The bush: the slingshot; its band tied, then the stone in its pouch.
tap main2
expect mode main2
expect view I0016
tap islangshot
expect view I0017
expect bar islangshot istonefloor2 istone
slot 0
expect closeup islangshot1
tap Play
expect sound show
expect closeup islangshot2
slot 3
tap Play
expect sound show
expect closeup islangshot3
expect bar islangshot3 istonefloor2
press-op OnClickCloseUIButton
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
# The tree: the bird flies off the leaf when shot at.
tap view1
expect mode view1
expect view I0002
slot 0
tap bird
expect sound arrow1
expect view I0003
expect bar istonefloor2
tap ileaf
expect view I0004
expect bar ileaf istonefloor2
slot 0
expect closeup ileaf1
slot 0
expect closeup empty_item
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
# The box: its lock shows the tile's row (x, plain, x) above and the leaf's row (four, x, two) below.
tap CBox
expect mode Box1
expect view I0018
expect hidden Masks
tap OpenBox1
expect sound try
expect mode Lock1
expect view I0021
expect shown Lock1
tap lock0
tap lock2
tap index3
tap index3
tap index3
tap index3
tap lock4
tap index5
tap index5
tap Unlock1
expect sound BO
expect mode Box1
expect view I0019
expect hidden Lock1
expect bar
tap ikey
expect view I0020
expect bar ikey
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
# The door: the key goes into the cup, the door opens, and out.
tap Door
expect mode key
expect view I0022
slot 0
tap Cup
expect sound down1
expect view I0023
expect bar
tap End
expect sound upormove
expect view I0024
# Back in the garden the cup shows the key; coming back, the door is shut again and opens with one more tap.
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
tap Door
expect mode key
expect view I0023
tap End
expect sound upormove
expect view I0024
tap End
frames 2
expect scene Scene10
