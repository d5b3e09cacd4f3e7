# The chest's strip lock: a wrong pattern only clicks; three taps bring a strip back to the sun; the strips keep
# their places when the lock is left and entered again; once open, the chest opens and shuts without the lock.
tap CBox
tap OpenForRope
expect mode Lock1
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view C0014
tap lock1
tap lock1
tap lock1
tap lock0
tap lock0
# star, sun, sun: still wrong
tap Unlock1
expect mode Lock1
expect shown Lock1
press-op OnClickReturnButton
expect mode Box1
expect view C0006
expect hidden Lock1
tap OpenForRope
expect sound try
expect mode Lock1
# The first strip is still on the star, so one tap on the third opens the chest.
tap lock2
tap Unlock1
expect sound BO
expect mode Box1
expect view C0007
tap CloseRope
expect view C0006
tap OpenForRope
expect sound BO
expect mode Box1
expect view C0007
tap crope
expect view C0008
tap CloseRope
tap OpenForRope
expect view C0008
press-op OnClickReturnButton
expect mode Normal1
expect view C0001
