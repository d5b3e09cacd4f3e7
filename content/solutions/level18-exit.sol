# Level 18: the map's cross in the main view only shows the places already emptied; at the door without the wheel
# it does nothing; closing the map switches the cross off.
tap view3
tap CBox
tap OpenBox1
tap lock0
tap lock1
tap lock2
tap lock4
tap lock5
tap lock6
tap lock7
tap lock8
tap lock9
tap lock10
tap Unlock1
tap rmap
press-op OnClickReturnButton
press-op OnClickReturnButton
expect mode Normal1
slot 0
expect closeup rmap1
tap End
expect shown Masks
expect mode Normal1
press-op OnClickCloseUIButton
tap Door
expect mode key
expect view R0018
slot 0
expect closeup rmap1
tap End
expect mode key
expect view R0018
expect scene Scene18
