# Level 17: the ink takes the pen only when the pen is selected; the finished pen closes the close-up.
tap view1
tap twood
press-op OnClickReturnButton
tap view2
tap tdragger
press-op OnClickReturnButton
slot 0
expect closeup twood1
tap Play
expect closeup twood1
slot 1
tap Play
expect closeup twood21
press-op OnClickCloseUIButton
tap view3
tap tink
expect view T0010
expect hidden tink
expect shown tmap
press-op OnClickReturnButton
expect shown Masks
slot 1
expect closeup tink1
tap Play
expect sound show
expect closeup tink2
tap Play
expect closeup tink2
slot 0
tap Play
expect closeup tink3
tap Play
expect closeup empty_item
expect bar twood3
