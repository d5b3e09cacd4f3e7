# Level 7 from the start to the door: gather the room's things, read the paper and the plateau, turn the chest's
# knobs, wash the necklace out of the plate's clay, open the mummy's case with the sword to find the colours, lay the
# necklace into the casket's lid, set its colour lock, take the eye and put it into the door.
expect mode Normal1
expect view G0001
# The urn hides the paper.
tap view3
expect mode view3
expect view G0009
tap move1
expect sound upormove
expect view G0010
tap gpaper
expect sound Bing
expect view G0011
expect bar gpaper
tap moveBack1
expect sound down1
expect view G0009
press-op OnClickReturnButton
expect mode Normal1
expect view G0001
# The cabinet: the plateau and the sword.
tap view2
expect mode view2
expect view G0007
expect shown gsword
tap gplateau
expect view G0008
tap gsword
expect view G0008
expect hidden gsword
expect bar gpaper gplateau gsword
press-op OnClickReturnButton
expect mode Normal1
expect view G0001
expect hidden gsword
# The sideboard: the plate, the jar and the mummy case.
tap view1
expect mode view1
expect view G0003
expect shown gmummy
tap gplate
expect view G0004
tap gkedra
expect view G0005
tap gmummy
expect view G0005
expect hidden gmummy
expect bar gpaper gplateau gsword gplate gkedra gmummy
press-op OnClickReturnButton
expect mode Normal1
expect view G0001
# The two clues of the chest: which way each symbol points, and the symbols' order.
slot 0
expect closeup gpaper1
slot 1
expect closeup gplateau1
press-op OnClickCloseUIButton
expect closeup empty_item
# The chest: moon down, sun right, star left.
tap CBox
expect mode Box1
expect view G0012
tap OpenBox1
expect sound try
expect mode Lock1
expect view G0019
expect shown Lock1
tap lock0
expect sound lock0
tap lock0
tap lock1
tap lock2
tap lock2
tap lock2
tap Unlock1
expect sound Buttons
expect sound BO
expect mode Box1
expect view G0013
expect hidden Lock1
expect bar gsword gplate gkedra gmummy
tap gbox
expect view G0014
expect bar gbox gsword gplate gkedra gmummy
tap CloseBox1
expect sound BC
expect view G0012
press-op OnClickReturnButton
expect mode Normal1
expect view G0001
# The jar's water washes the clay off the plate: a necklace was inside.
slot 3
expect closeup gplate1
tap Play
expect closeup gplate1
slot 4
tap Play
expect sound down3
expect closeup gplate2
tap Play
expect sound Bing
expect closeup empty_item
expect bar gbox gsword gkelada gmummy
# The sword cuts the mummy case's cords; inside, a band with four colours.
slot 5
expect closeup gmummy1
tap Play
expect closeup gmummy1
slot 2
tap Play
expect sound metalhit
expect closeup gmummy2
expect bar gbox gkelada gmummy
tap Play
expect sound show
expect closeup gmummy41
expect bar gbox gkelada gmummy4
tap Play
expect closeup gmummy5
press-op OnClickCloseUIButton
# The necklace fits the casket's lid, which uncovers the colour lock: green, red, yellow, blue.
slot 0
expect closeup gbox1
slot 3
tap Play
expect sound down3
expect closeup gbox2
expect bar gbox7 gmummy4
tap OpenBox2
expect sound try
expect closeup gbox5
expect shown Lock2
tap lock0
expect sound lock0
tap lock0
tap lock2
tap lock2
tap lock2
tap lock3
tap Unlock2
expect sound Buttons
expect sound BO
expect closeup gbox3
expect hidden Lock2
expect bar gbox7
tap geye
expect sound Bing
expect closeup empty_item
expect bar geye
# The door: the eye goes into its socket, the door opens, the next tap leaves.
tap Door
expect mode key
expect view G0015
tap End
expect sound End
expect view G0015
slot 0
tap End
expect sound down1
expect view G0016
expect bar
tap End
expect sound DoorSound
expect view G0017
expect scene Scene7
tap End
frames 2
expect scene Scene8
