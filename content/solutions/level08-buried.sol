# Level 8: the buried box's knob lock, inside its close-up. A wrong setting leaves the box shut; closing the close-up
# puts the lock away and the knobs keep their turns; another item's close-up puts the lock away as well; tapping the
# box's slot again closes its close-up.
tap view3
tap hpaper2
press-op OnClickReturnButton
tap view4
tap view3Dup
tap hshovel
press-op OnClickReturnButton
tap view4
slot 1
tap Dig
tap hbox
expect bar hpaper2 hbox
press-op OnClickReturnButton
slot 1
expect closeup hbox1
tap OpenBox2
expect sound try
expect closeup hbox4
expect shown Lock2
tap lock1
tap lock1
tap lock1
tap lock2
tap Unlock2
expect sound Buttons
expect closeup hbox4
expect shown Lock2
press-op OnClickCloseUIButton
expect closeup empty_item
expect hidden Lock2
slot 1
expect closeup hbox1
tap OpenBox2
expect closeup hbox4
# the paper's close-up replaces the lock
slot 0
expect closeup hpaper21
expect hidden Lock2
slot 1
tap OpenBox2
tap lock2
tap lock2
tap lock3
tap Unlock2
expect sound BO
expect closeup hbox2
expect hidden Lock2
expect bar hbox
# shut and opened again, the box opens at once
slot 1
expect closeup hbox1
slot 1
expect closeup empty_item
slot 1
tap OpenBox2
expect sound BO
expect closeup hbox2
tap hhook
expect sound Bing
expect closeup empty_item
expect bar hhook
slot 1
expect closeup hhook1
