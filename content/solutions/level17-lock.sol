# Level 17: wrong settings leave the boxes shut; the positions stay as they were set when the lock is left.
tap CBox2
tap OpenBox2
expect mode Lock2
expect view T0020b
tap lock1
tap lock2
tap Unlock2
expect sound Buttons
expect mode Lock2
expect view T0020b
press-op OnClickReturnButton
expect mode Box2
expect view T0013
expect hidden Lock2
tap OpenBox2
expect mode Lock2
tap lock1
tap lock2
tap lock0
tap lock3
tap Unlock2
expect sound BO
expect mode Box2
expect view T0014
press-op OnClickReturnButton
tap CBox
tap OpenBox1
expect mode Lock1
expect view T0021
tap lock0
tap Unlock1
expect mode Lock1
expect view T0021
press-op OnClickReturnButton
expect mode Box1
expect view T0004
expect hidden Lock1
