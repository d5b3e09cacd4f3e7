# The box's pads in the wrong order leave it shut; back from its lock goes to the shut box, whose hammer still lies.
tap CBox
expect mode Box1
expect view O0002
tap OpenBox1
expect mode Lock1
expect view O0024
tap lock0
tap lock0
tap lock0
tap lock0
tap lock1
tap lock2
tap lock2
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view O0024
expect shown Lock1
press-op OnClickReturnButton
expect mode Box1
expect view O0002
expect hidden Lock1
tap OpenBox1
expect view O0024
# The pads kept their colours (5, 2, 3): two more taps on the first, three on the second give 2, 5, 3.
tap lock0
tap lock0
tap lock1
tap lock1
tap lock1
tap Unlock1
expect sound upormove
expect mode Box1
expect view O0005
expect shown opocket
tap CloseBox1
expect sound down1
expect view O0002
expect hidden opocket
tap OpenBox1
expect view O0005
expect shown opocket
