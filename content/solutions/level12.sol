# Level 12 from the start to the door: gather the sword, the blocks, the axe, the wood and the bucket with its
# handle; grind the sword and quench it; melt the blocks in the stove and scoop the metal; cast it in the piston
# press (its knobs set as the board shows); open box 1 (knobs as the board shows) for the saw, the chair, the drill
# and the nails with the board; make the hammer in the close-up and break the door open.
expect mode Normal1
expect view L0001
# The door: the rusty sword and the iron blocks lie before it.
tap view1
expect mode view1
expect view L0003
expect shown lsword
tap lsword
expect sound Bing
expect view L0003
tap lblocks
expect view L0004
expect bar lsword lblocks
press-op OnClickReturnButton
expect mode Normal1
expect view L0001
expect hidden lsword
tap laxe
expect bar lsword lblocks laxe
# The trough: the log and the bucket's handle.
tap view2
expect mode view2
expect view L0006
# Taking one thing leaves the other lying in sight, to be taken at once.
tap lwood1
expect hidden lwood1
expect shown lhandler
tap lhandler
expect bar lsword lblocks laxe lwood1 lhandler
press-op OnClickReturnButton
# The axe chops the log (it is of no further use).
slot 3
expect closeup lwood11
slot 2
tap Play
expect sound axe
expect closeup lwood21
expect bar lsword lblocks lwood2 lhandler
press-op OnClickCloseUIButton
# The table: the bucket joins its handle; the sword is ground on the wheel.
tap view3
expect mode view3
expect view L0008
tap lbucket
expect bar lsword lblocks lwood2 lbucket2
slot 0
tap putSword
expect sound metalhit
expect view L0009
tap putSword
expect sound blade2
expect view L0010
tap putSword
expect view L0009
tap putSword
expect view L0008
expect bar lsword2 lblocks lwood2 lbucket2
press-op OnClickReturnButton
# The trough quenches the ground sword.
tap view2
slot 0
tap putSword2
expect sound watersplash
expect view L0007
tap putSword2
expect view L0006
expect bar lsword3 lblocks lwood2 lbucket2
press-op OnClickReturnButton
# The stove melts the blocks; the bucket scoops the metal.
tap view5
expect mode view5
expect view L0018
slot 1
tap stoveModifey
expect sound lava
expect view L0019
slot 4
tap stoveModifey
expect view L0020
expect bar lsword3 lwood2 lbucket3
press-op OnClickReturnButton
expect mode Normal1
# The piston press: pour the metal, set the knobs (right, left, down) and start it, then lift it.
tap Lock2scene
expect mode Box2
expect view L0022
slot 4
tap putMetal
expect sound water
expect view L0023
tap turnPiston
expect mode Lock2
expect view L0028
tap lock0
tap lock0
tap lock0
tap lock1
tap lock2
tap lock2
tap Unlock2
expect sound techon
expect mode Box2
expect view L0024
expect hidden Lock2
expect bar lwood2
tap ClosePiston
expect view L0025
tap lmetal
expect view L0022
expect bar lmetal lwood2
press-op OnClickReturnButton
# The board shows both locks' knobs.
tap view4
expect view L0011
press-op OnClickReturnButton
# Box 1: knobs up, down-left, up-left, up.
tap CBox
expect mode Box1
expect view L0014b
tap OpenBox1
expect sound try
expect mode Lock1
expect view L0021
tap lock1
tap lock1
tap lock1
tap lock2
tap Unlock1
expect sound BO
expect mode Box1
expect view L0015
tap lsaw
expect view L0016
press-op OnClickReturnButton
tap CBox
tap lchair
expect shown ldrill
expect shown lstationary
expect shown lwoodsheet
tap ldrill
expect shown lstationary
expect shown lwoodsheet
tap lstationary
expect bar lmetal lsaw lchair lwood2 ldrill lstationary
expect shown lwoodsheet
tap lwoodsheet
expect bar lmetal lsaw lchair lwood2 ldrill lwoodsheet2
press-op OnClickReturnButton
# The saw cuts a leg off the chair for a handle.
slot 2
expect closeup lchair1
slot 1
tap Play
expect closeup empty_item
expect bar lmetal lhand lwood2 ldrill lwoodsheet2
# The nailed board holds the block, the drill bores the hole.
slot 5
expect closeup lwoodsheet21
slot 0
tap Play
expect closeup lwoodsheet3
slot 4
tap Play
expect sound drill
expect closeup lwoodsheet4
tap Play
expect closeup empty_item
expect bar lmetal2 lhand lwood2
slot 0
expect closeup lmetal21
slot 2
tap Play
expect closeup lhammer1
expect bar lhammer lwood2
press-op OnClickCloseUIButton
# The hammer breaks the door open.
tap view1
tap End
expect bar lhammer lwood2
slot 0
tap End
expect sound hammer
expect view L0027
expect bar lwood2
tap End
expect scene Scene13
