# Level 14 from the menu: the chain from the window; the drawing beside it; the clock broken open with the hammer
# (its card shows box 2's cells: 2, 3, 5 and 8 pressed); box 2 opened, the metal; the plate printed with the chain and
# etched; the chest opened with the metal, its compass; the key cast in the mould; box 1's padlock and its magnet;
# box 3's symbols (square, waves, diamond, cross) and its compass; the door: compasses, magnet, needles as drawn.
expect mode Normal1
expect view N0001
expect shown Masks
# The window wall: the chain, and the drawing beside it.
tap view1
expect mode view1
expect view N0008
expect hidden Masks
tap nchain
expect sound Bing
expect view N0009
expect bar nchain
tap main1
expect mode main1
expect view N0009b
press-op OnClickReturnButton
expect mode view1
expect view N0009
press-op OnClickReturnButton
expect mode Normal1
expect view N0001
expect shown Masks
# Box 1: padlocked; the clock and the hammer beside it.
tap CBox
expect mode Box1
expect view N0004
expect shown nclock
tap nclock
expect view N0004
expect hidden nclock
# Taking one thing leaves the other lying in sight, to be taken at once.
expect shown nhammer
tap nhammer
expect bar nchain nclock nhammer
press-op OnClickReturnButton
expect mode Normal1
expect shown clockMask
# The clock broken with the hammer; the next tap shows the card inside.
slot 1
expect closeup nclock1
slot 2
tap Play
expect sound glass3
expect closeup nclock21
expect bar nchain nclock2
tap Play
expect sound show
expect closeup nclock3
press-op OnClickCloseUIButton
expect closeup empty_item
# The work table: the plate and the bottle; box 2's cells as the card shows them.
tap view2
expect mode view2
expect view N0014
expect shown nplate
expect shown nchemic
tap nplate
expect hidden nplate
expect shown nchemic
tap nchemic
expect bar nchain nclock2 nplate nchemic
tap OpenBox2
expect sound try
expect mode Lock2
expect view N00220
expect shown Lock2
tap lock1
tap lock2
tap lock4
tap lock7
tap Unlock2
expect sound down1
expect mode view2
expect view N0015
expect hidden Lock2
expect bar nchain nplate nchemic
tap nmetal
expect view N0016
expect bar nchain nmetal nplate nchemic
press-op OnClickReturnButton
expect mode Normal1
expect view N0001
# The plate pressed on the chain, then etched with the liquid.
slot 2
expect closeup nplate1
slot 0
tap Play
expect sound show
expect closeup nplate21
expect bar nmetal nplate2 nchemic
slot 3
tap Play
expect sound watersplash
expect closeup nplate31
expect bar nmetal nplate3
press-op OnClickCloseUIButton
# The chest opens with the metal; the compass inside, the mould beside it.
tap view3
expect mode view3
expect view N0018
expect shown nmold
tap nmold
expect bar nmold nmetal nplate3
slot 1
tap OpenKoffin
expect sound upormove
expect view N0019
expect bar nmold nplate3
tap ncompass2
expect view N0019B
expect bar nmold ncompass2 nplate3
tap CloseKoffin
expect sound down1
expect view N0018
press-op OnClickReturnButton
expect mode Normal1
# The key cast in the mould with the etched plate.
slot 0
expect closeup nmold1
slot 2
tap Play
expect sound lava
expect closeup nmold4
expect bar nmold2 ncompass2
tap Play
expect closeup nmold3
tap Play
expect sound Bing
expect closeup empty_item
expect bar nkey ncompass2
# Box 1: the key takes the padlock off; the next tap opens the box.
tap CBox
expect view N0004
slot 0
tap OpenBox1
expect sound lock
expect view N0005
expect bar ncompass2
tap OpenBox1
expect sound BO
expect view N0006
tap nmagnet
expect view N0007
expect bar nmagnet ncompass2
tap CloseBox1
expect sound BC
expect view N0005
press-op OnClickReturnButton
expect mode Normal1
expect shown lockMask
# Box 3: square, waves, diamond, cross.
tap CBox3
expect mode Box3
expect view N0010
tap OpenBox3
expect sound try
expect mode Lock3
expect view N0023
tap lock0
tap lock0
tap lock1
tap lock1
tap lock1
tap lock1
tap lock1
tap lock1
tap lock1
tap lock2
tap lock2
tap lock2
tap lock2
tap lock2
tap lock3
tap lock3
tap lock3
tap lock3
tap Unlock3
expect sound down1
expect mode Box3
expect view N0011
tap ncompass1
expect view N0012
expect bar nmagnet ncompassboth
press-op OnClickReturnButton
expect mode Normal1
# The door: the compasses, then the magnet; the needles turned as the drawing shows.
tap Door
expect mode key
expect view N0020
expect shown Lock4
# The joined compasses lie in the third slot (the second compass's slot was emptied).
slot 2
tap PutCompasses
expect sound down1
expect shown compasses
slot 0
tap PutCompasses
expect shown magnets
expect bar
tap magnet1
tap magnet1
tap magnet1
tap magnet1
tap magnet1
tap magnet1
tap magnet1
tap magnet2
tap End
expect sound DoorSound
expect view N0021
expect hidden Lock4
tap End
frames 2
expect scene Scene15
