# Level 2: the brushwood only burns with the ember plate selected; the door shuts again at every entry.
tap plate
tap bplate
press-op OnClickReturnButton
tap CBox
tap OpenBox1
tap lock0
tap lock6
tap lock9
tap Unlock1
tap bpalmash
press-op OnClickReturnButton
# Embers selected, plate not yet carrying them: the heap does not catch.
slot 1
tap Burn
expect view B0001
expect mode Normal1
slot 0
slot 1
tap Play
expect bar bplate2
press-op OnClickCloseUIButton
# The ember plate is in the bar but not selected: still nothing.
tap Burn
expect view B0001
expect bar bplate2
slot 0
tap Burn
expect view B0008
expect mode Box4
tap del
tap Door
tap End
expect view B0011
press-op OnClickReturnButton
expect mode Normal1
expect view B0009
tap Door
expect view B0010
tap End
expect sound DoorSound
expect view B0011
expect scene Scene2
tap End
frames 2
expect scene Scene3
