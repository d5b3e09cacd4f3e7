# Level 5 from the start to the door: empty the cage, read the paper, light the pads in the paper's order, feed the
# apple to the jar, catch the scarab with it, send the spider after the scarab, take the key and open the door.
expect mode Normal1
expect view E0001
tap toCage
expect mode view3
expect view E0005
tap ekedra
expect sound Bing
expect bar ekedra
expect view E0005
tap eboxSpider
expect bar ekedra eboxSpider
expect view E0006
tap epaper
expect view E0007
expect bar ekedra eboxSpider epaper
press-op OnClickReturnButton
expect mode Normal1
expect view E0016
# The paper unfolds to show the order of the marks.
slot 2
expect closeup epaper1
tap Play
expect sound paperunfold
expect closeup epaper21
press-op OnClickCloseUIButton
expect closeup empty_item
# The box and its pad lock: circle, triangle, square, star, diamond, cross.
tap CBox
expect mode Box1
expect view E0008
tap OpenBox1
expect mode Lock1
expect view E0017
expect shown Lock1
tap lock1
expect sound lock1
tap lock3
tap lock5
tap lock0
tap lock2
tap lock4
tap Unlock1
expect sound Buttons
expect sound BO
expect mode Box1
expect view E0009
expect hidden Lock1
tap eapple
expect bar ekedra eboxSpider epaper eapple
expect view E0010
tap CloseBox1
expect sound BC
expect view E0008
press-op OnClickReturnButton
expect mode Normal1
expect view E0016
# The apple goes into the jar.
slot 0
expect closeup ekedra1
slot 3
tap Play
expect sound show
expect closeup ekedra21
expect bar ekedra2 eboxSpider epaper
press-op OnClickCloseUIButton
# The jar set down by the scarab, then taken again with the scarab in it.
tap toScrab
expect mode view1
expect view E0011
slot 0
tap ekedra3
expect sound down1
expect view E0012
expect bar eboxSpider epaper
tap ekedra3
expect sound Bing
expect view E0013
expect bar ekedra3 eboxSpider
press-op OnClickReturnButton
expect mode Normal1
expect shown insectsMask
# The scarab lures the spider out of its box; the key lies under it.
slot 1
expect closeup eboxSpider1
slot 0
tap Play
expect sound spider1
expect closeup Sp0001
expect bar eboxSpider2
seconds 2.5
expect closeup Sp0015
tap ekey
expect sound Bing
expect closeup empty_item
expect bar ekey
# The door: the key opens it, the next tap leaves.
tap Door
expect mode key
expect view E0014
tap End
expect sound End
expect view E0014
slot 1
tap End
expect sound DoorSound
expect view E0015
expect bar
# Back in the room and at the door again: it shows shut; one tap opens it, the next one leaves.
press-op OnClickReturnButton
expect mode Normal1
tap Door
expect view E0014
tap End
expect sound DoorSound
expect view E0015
expect scene Scene5
tap End
frames 2
expect scene Scene6
