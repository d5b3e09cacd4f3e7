# Level 5: the pad lock. A wrong order leaves the box shut and the button darkens every pad; the paper's order opens it.
tap CBox
tap OpenBox1
expect mode Lock1
expect view E0017
# Triangle before circle.
tap lock3
tap lock1
tap lock5
tap lock0
tap lock2
tap lock4
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view E0017
expect shown Lock1
# Back to the shut box, and the lock again: the pads start dark.
press-op OnClickReturnButton
expect mode Box1
expect view E0008
expect hidden Lock1
tap OpenBox1
expect mode Lock1
# The cross lit first, then circle to diamond: the cross darkened and lit again comes last, so the last six read 1 to 6.
tap lock4
tap lock1
tap lock3
tap lock5
tap lock0
tap lock2
tap lock4
tap lock4
tap Unlock1
expect sound BO
expect mode Box1
expect view E0009
expect hidden Lock1
# Shut and open again: no lock any more.
tap CloseBox1
expect view E0008
tap OpenBox1
expect sound BO
expect mode Box1
expect view E0009
