# Level 2: take the plate and the paper under it, read the paper, set the chest's switches, put the embers on the
# plate, burn the brushwood heaped against the door, sweep the ashes, open the door and leave.
expect mode Normal1
expect view B0001
tap plate
expect mode view1
expect view B0002
tap bplate
expect sound Bing
expect view B0003
expect bar bplate
tap bpaper
expect view B0004
expect bar bplate bpaper
press-op OnClickReturnButton
expect mode Normal1
expect view B0001
# The paper unfolds in its close-up: switches 0, 6 and 9 are drawn up.
slot 1
expect closeup bpaper1
tap Play
expect sound paperunfold
expect closeup bpaper2
# Tapping its slot again would fold it back up ("bpaper1"); the close button puts it away.
press-op OnClickCloseUIButton
expect closeup empty_item
tap CBox
expect mode Box1
expect view B0005
tap OpenBox1
expect sound try
expect mode Lock1
expect view B0012
expect shown Lock1
tap lock0
expect sound lock0
tap lock6
tap lock9
tap Unlock1
expect sound BO
expect mode Box1
expect view B0006
expect hidden Lock1
expect bar bplate
tap bpalmash
expect sound Bing
expect view B0007
expect bar bplate bpalmash
press-op OnClickReturnButton
expect mode Normal1
# The embers go on the plate.
slot 0
expect closeup bplate1
slot 1
tap Play
expect sound show
expect closeup bplate21
expect bar bplate2
press-op OnClickCloseUIButton
expect closeup empty_item
slot 0
tap Burn
expect sound fire
expect mode Box4
expect view B0008
expect bar
tap del
expect sound ashes
expect mode Normal1
expect view B0009
tap Door
expect mode key
expect view B0010
tap End
expect sound DoorSound
expect view B0011
tap End
frames 2
expect scene Scene3
