# Level 5: leaving the scarab's place after setting the apple jar down there brings the jar, with the scarab, into the bar.
tap toScrab
expect mode view1
expect view E0011
# Without the apple jar the scarab's place does nothing.
tap ekedra3
expect view E0011
press-op OnClickReturnButton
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
press-op OnClickReturnButton
expect view E0001b
slot 1
slot 0
tap Play
expect closeup ekedra21
expect bar ekedra2
press-op OnClickCloseUIButton
tap toScrab
slot 1
tap ekedra3
expect sound down1
expect view E0012
expect bar
press-op OnClickReturnButton
expect sound Bing
expect mode Normal1
expect bar ekedra3
expect shown insectsMask
# Back at the place: the jar has gone from it.
tap toScrab
expect hidden insectsMask
expect view E0013
tap ekedra3
expect bar ekedra3
press-op OnClickReturnButton
expect shown insectsMask
