# Level 19: box 1 stays shut on wrong drums and the drums keep their setting when the lock is left; once open, box 1
# shuts with its lid and opens again at a tap; box 2's lock leads back to the shut box.
tap CBox
tap OpenBox1
expect mode Lock1
tap lock0
tap lock1
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view S0025
press-op OnClickReturnButton
expect mode Box1
expect view S0002b
expect shown scandle
expect hidden Lock1
tap OpenBox1
tap lock1
tap lock2
tap lock2
tap lock2
tap Unlock1
expect sound BO
expect mode Box1
expect view S0003
tap CloseBox1
expect sound BC
expect view S0002b
tap OpenBox1
expect sound BO
expect view S0003
tap sbow
expect view S0004
press-op OnClickReturnButton
expect mode Normal1
expect view S0001
expect shown Masks
tap CBox2
tap OpenBox2
expect mode Lock2
tap Unlock2
expect mode Lock2
press-op OnClickReturnButton
expect mode Box2
expect view S0005
expect hidden Lock2
