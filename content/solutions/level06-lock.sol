# Level 6: the chest's buttons. Only the last four presses count; a wrong press of the unlock button forgets them.
# Buttons: lock0 square, lock1 circle, lock2 cross, lock3 triangle.
tap CBox
tap OpenBox1
expect mode Lock1
# Circle, triangle, square, cross: wrong; the chest stays shut.
tap lock1
tap lock3
tap lock0
tap lock2
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view F0011
expect shown Lock1
# Circle, triangle, square, then the unlock button: three presses are not four, and the sequence is forgotten.
tap lock1
tap lock3
tap lock0
tap Unlock1
expect mode Lock1
# A circle pressed now would have made "circle, triangle, square, circle"; forgotten, it does not.
tap lock1
tap Unlock1
expect mode Lock1
# Back out and in again: the lock starts afresh.
press-op OnClickReturnButton
expect mode Box1
expect view F0008
expect hidden Lock1
tap OpenBox1
expect mode Lock1
# Whatever comes first, the last four presses decide: cross, cross, circle, triangle, square, circle.
tap lock2
tap lock2
tap lock1
tap lock3
tap lock0
tap lock1
tap Unlock1
expect sound BO
expect mode Box1
expect view F0009
expect hidden Lock1
# Shut and opened again: no lock any more; the crowbar is still there.
tap CloseBox1
expect view F0008
tap OpenBox1
expect sound BO
expect mode Box1
expect view F0009
tap fcrowbar
tap CloseBox1
tap OpenBox1
expect view F0010
