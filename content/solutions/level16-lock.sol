# Chest 1 with a wrong code stays shut; the dials keep their places when the lock is left and opened again.
tap CBox
expect mode Box1
tap OpenBox1
expect mode Lock1
tap lock2
tap lock3
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view Q0029
press-op OnClickReturnButton
expect mode Box1
expect view Q0002
expect hidden Lock1
tap OpenBox1
expect mode Lock1
tap lock2
tap lock3
tap lock3
tap Unlock1
expect sound BO
expect mode Box1
expect view Q0003
