# Level 8: the crate's wheels. A wrong number leaves the crate shut; back from the lock shows the shut crate and the
# wheels keep their numbers; four taps bring a wheel round to 0 again; the right number opens it, and from then on the
# crate opens at once.
tap CBox
expect mode Box1
expect view H0006
tap OpenBox1
expect sound try
expect mode Lock1
expect view H0016
tap lock0
tap lock0
tap lock0
tap lock1
tap lock1
tap lock2
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view H0016
expect shown Lock1
press-op OnClickReturnButton
expect mode Box1
expect view H0006
expect hidden Lock1
tap OpenBox1
expect mode Lock1
# lock3 round the whole wheel and back to 0: still wrong.
tap lock3
tap lock3
tap lock3
tap lock3
tap Unlock1
expect mode Lock1
tap lock3
tap Unlock1
expect sound BO
expect mode Box1
expect view H0007
expect hidden Lock1
tap CloseBox1
expect sound BC
expect view H0006
tap OpenBox1
expect sound BO
expect view H0007
tap hrope
expect view H0008
expect bar hrope
tap CloseBox1
tap OpenBox1
expect view H0008
press-op OnClickReturnButton
expect mode Normal1
expect view H0001
tap CBox
expect view H0006
tap OpenBox1
expect sound BO
expect view H0008
