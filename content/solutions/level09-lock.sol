# Level 9: a wrong setting leaves the box shut; back leads from the lock to the shut box; the round pieces come back
# to their first size after five steps, the levers count only whether they are turned; once solved the box opens
# at a tap, and shuts again with its lid.
tap CBox
expect mode Box1
expect view I0018
tap OpenBox1
expect sound try
expect mode Lock1
expect view I0021
expect shown Lock1
tap Unlock1
expect sound Buttons
expect mode Lock1
tap lock0
expect sound lock0
tap index1
expect sound index1
tap index1
tap index1
tap index1
tap index1
tap lock2
tap index3
tap index3
tap index3
tap index3
tap lock4
tap index5
tap index5
tap Unlock1
expect mode Box1
expect view I0019
expect hidden Lock1
tap CloseBox1
expect sound BC
expect view I0018
tap OpenBox1
expect sound BO
expect view I0019
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
tap CBox
expect view I0018
tap OpenBox1
expect sound BO
expect view I0019
tap ikey
expect view I0020
expect bar ikey
tap CloseBox1
expect view I0018
tap OpenBox1
expect view I0020
