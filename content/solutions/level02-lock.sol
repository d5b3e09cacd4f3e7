# Level 2: a wrong pattern only clicks; going back shows the chest shut; the lock starts over at every entry; once
# open, the chest shows the embers until they are taken, then its empty inside.
tap CBox
tap OpenBox1
expect mode Lock1
tap lock0
tap lock6
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view B0012
expect shown Lock1
press-op OnClickReturnButton
expect mode Box1
expect view B0005
expect hidden Lock1
# The right pattern, left unconfirmed, does not survive a new entry: the switches are all off again.
tap OpenBox1
tap lock0
tap lock6
tap lock9
press-op OnClickReturnButton
tap OpenBox1
tap Unlock1
expect mode Lock1
expect view B0012
tap lock0
tap lock6
tap lock9
tap Unlock1
expect mode Box1
expect view B0006
# Shut it, open it again: the embers are still there.
tap CloseBox1
expect sound BC
expect view B0005
tap OpenBox1
expect sound BO
expect view B0006
tap bpalmash
expect view B0007
expect bar bpalmash
tap CloseBox1
tap OpenBox1
expect view B0007
press-op OnClickReturnButton
expect mode Normal1
expect view B0001
