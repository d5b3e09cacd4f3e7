# Level 5: the spider's walk. Closing the close-up while the spider moves does not stop it: the walk starts over and
# shows itself again; the key can be taken once it is uncovered.
tap CBox
tap OpenBox1
tap lock1
tap lock3
tap lock5
tap lock0
tap lock2
tap lock4
tap Unlock1
tap eapple
press-op OnClickReturnButton
tap toCage
tap ekedra
tap eboxSpider
press-op OnClickReturnButton
slot 1
slot 0
tap Play
press-op OnClickCloseUIButton
tap toScrab
slot 1
tap ekedra3
tap ekedra3
press-op OnClickReturnButton
expect bar ekedra3 eboxSpider
# Opening the box's close-up and tapping it without the scarab does nothing.
slot 2
expect closeup eboxSpider1
tap Play
expect closeup eboxSpider1
slot 0
tap Play
expect sound spider1
expect closeup Sp0001
expect bar eboxSpider2
press-op OnClickCloseUIButton
expect closeup empty_item
seconds 2.5
expect closeup Sp0015
tap ekey
expect sound Bing
expect closeup empty_item
expect bar ekey
