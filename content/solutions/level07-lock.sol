# Level 7: the chest's knob lock. A wrong setting only clicks; back from the lock leads to the shut chest; the knobs
# keep their places; a knob turned five times points where one turn left it.
tap CBox
expect mode Box1
expect view G0012
tap OpenBox1
expect mode Lock1
expect view G0019
expect shown Lock1
# Moon down, sun right, star down: the last one is wrong.
tap lock0
tap lock0
tap lock1
tap lock2
tap lock2
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view G0019
expect shown Lock1
press-op OnClickReturnButton
expect mode Box1
expect view G0012
expect hidden Lock1
tap OpenBox1
expect sound try
expect mode Lock1
# Four more turns of the second knob bring it round to the right again; one more for the third knob.
tap lock1
tap lock1
tap lock1
tap lock1
tap lock2
tap Unlock1
expect sound BO
expect mode Box1
expect view G0013
expect hidden Lock1
# Shut and opened again: no lock any more, and the casket still lies inside.
tap CloseBox1
expect view G0012
tap OpenBox1
expect sound BO
expect mode Box1
expect view G0013
press-op OnClickReturnButton
expect mode Normal1
expect view G0001
