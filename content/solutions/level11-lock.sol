# Level 11: the chest's knobs. A wrong setting leaves the chest shut; the knobs keep their positions when the lock is
# left and shown again; the right setting (down, left, up) opens it, and it opens at once from then on.
tap CBox
tap OpenBox1
expect mode Lock1
# Up, left, down: wrong.
tap lock1
tap lock2
tap lock2
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view M0030
expect shown Lock1
press-op OnClickReturnButton
expect mode Box1
expect view M0013
expect hidden Lock1
# Back at the lock: the middle knob still points left; two quarter turns bring the last one round to up.
tap OpenBox1
expect mode Lock1
tap lock0
tap lock0
tap lock2
tap lock2
tap Unlock1
expect sound BO
expect mode Box1
expect view M0014
# Shut and opened again: no lock any more; the rope still inside.
tap CloseBox1
expect sound BC
expect view M0013
tap OpenBox1
expect sound BO
expect mode Box1
expect view M0014
tap mrope
expect view M0015
tap CloseBox1
tap OpenBox1
expect view M0015
expect bar mrope
