# Level 18: box 1 with every switch on stays shut, back shows the shut box and the switches keep their places;
# switching off the 4th and the 12th opens it at the next try.
tap view3
tap CBox
expect mode Box1
tap OpenBox1
expect sound try
expect mode Lock1
tap lock0
tap lock1
tap lock2
tap lock3
tap lock4
tap lock5
tap lock6
tap lock7
tap lock8
tap lock9
tap lock10
tap lock11
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view R0020
press-op OnClickReturnButton
expect mode Box1
expect view R0013
expect hidden Lock1
tap OpenBox1
expect mode Lock1
tap lock3
tap lock11
tap Unlock1
expect sound OD
expect mode Box1
expect view R0016
expect hidden Lock1
tap rmap
expect bar rmap
tap CloseBox1
expect sound CD
expect view R0013
tap OpenBox1
expect view R0017
press-op OnClickReturnButton
expect mode view3
expect view R0010
