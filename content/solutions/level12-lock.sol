# Box 1 with the wrong knobs stays shut (only the button's click); the positions are kept when the lock is left.
tap CBox
tap OpenBox1
expect mode Lock1
tap lock1
tap lock1
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view L0021
press-op OnClickReturnButton
expect mode Box1
expect view L0014b
expect shown lchair
tap OpenBox1
expect mode Lock1
tap lock1
tap lock2
tap Unlock1
expect sound BO
expect mode Box1
expect view L0015
