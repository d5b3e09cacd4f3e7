# Level 20: box 1's counts are lost on a wrong try and on coming back; box 2 stays shut for circle, triangle, square,
# and opens for triangle, circle, square even after the square was switched on and off first.
tap CBox
tap OpenBox1
expect mode Lock1
tap lock0
tap lock1
tap lock1
tap lock2
tap lock2
tap lock2
tap lock3
tap lock3
tap lock3
press-op OnClickReturnButton
expect mode Box1
expect view J0003
expect hidden Lock1
expect shown jtorch
tap OpenBox1
expect hidden jtorch
tap lock3
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view J0031
# A fifth press brings a button back to none.
tap lock0
tap lock0
tap lock0
tap lock0
tap lock0
tap lock0
tap lock1
tap lock1
tap lock2
tap lock2
tap lock2
tap lock3
tap lock3
tap lock3
tap lock3
tap Unlock1
expect mode Box1
expect view J0004
press-op OnClickReturnButton
expect mode Normal1
tap view1
tap CBox2
tap OpenBox2
expect mode Lock2
tap panel0
tap panel1
tap panel2
tap Unlock2
expect sound Buttons
expect mode Lock2
tap panel2
tap panel2
tap panel1
tap panel0
tap panel2
tap Unlock2
expect sound BO
expect mode Box2
expect view J0011
press-op OnClickReturnButton
expect mode view1
press-op OnClickReturnButton
expect mode Normal1
