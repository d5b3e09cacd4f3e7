# Level 13: a wrong pattern leaves box 1 shut; back leads from the lock to the shut boxes and the cells keep their
# setting; box 2 stays shut on wrong symbols; once box 1 is solved it opens at a tap and shuts with its lid.
tap view2
tap OpenBox1
expect mode Lock1
tap lock0
tap lock1
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view Z0033
press-op OnClickReturnButton
expect mode view2
expect view Z0006
expect hidden Lock1
tap OpenBox1
expect mode Lock1
tap lock2
tap lock5
tap lock6
tap lock7
tap lock8
tap lock9
tap lock10
tap lock11
tap lock12
tap lock13
tap Unlock1
expect sound BO
expect view Z0007
tap CloseBox1
expect sound BC
expect view Z0006
tap OpenBox1
expect sound BO
expect view Z0007
expect mode view2
tap OpenBox2
expect mode Lock2
tap lock0
tap lock1
tap lock2
tap Unlock2
expect mode Lock2
expect view Z0032
press-op OnClickReturnButton
expect mode view2
expect view Z0006
expect shown zstone
