# Level 7: the casket's colour lock in its close-up. A wrong setting only clicks; a colour box turned five times is
# back at its first colour; tapping the casket's slot or closing the close-up hides the lock; once open, the casket
# opens straight away.
tap CBox
tap OpenBox1
tap lock0
tap lock0
tap lock1
tap lock2
tap lock2
tap lock2
tap Unlock1
tap gbox
expect bar gbox
press-op OnClickReturnButton
tap view1
tap gplate
tap gkedra
press-op OnClickReturnButton
expect bar gbox gplate gkedra
slot 1
slot 2
tap Play
tap Play
expect bar gbox gkelada
# The casket without the necklace selected: nothing happens.
slot 0
expect closeup gbox1
tap Play
expect closeup gbox1
slot 1
tap Play
expect closeup gbox2
expect bar gbox7
tap OpenBox2
expect closeup gbox5
expect shown Lock2
# Five turns bring the first box round to its first colour: the lock stays shut.
tap lock0
tap lock0
tap lock0
tap lock0
tap lock0
tap Unlock2
expect sound Buttons
expect closeup gbox5
expect shown Lock2
# The casket's slot hides the lock and shows the casket again.
slot 0
expect hidden Lock2
expect closeup gbox71
tap OpenBox2
expect closeup gbox5
expect shown Lock2
# Closing the close-up hides the lock too.
press-op OnClickCloseUIButton
expect hidden Lock2
expect closeup empty_item
slot 0
expect closeup gbox71
tap OpenBox2
expect shown Lock2
tap lock0
tap lock0
tap lock2
tap lock2
tap lock2
tap lock3
tap Unlock2
expect sound BO
expect closeup gbox3
expect hidden Lock2
# Closed without taking the eye: the casket now opens at once.
press-op OnClickCloseUIButton
expect bar gbox7
slot 0
expect closeup gbox71
tap OpenBox2
expect sound BO
expect closeup gbox3
tap geye
expect closeup empty_item
expect bar geye
