# Level 4: a wrong pattern leaves the chest shut; the pieces keep their symbols between visits; the chest is shown
# shut whenever it is entered again, and opens at once once its lock is solved.
tap CBox
expect mode Box1
expect view D0004
tap OpenBox1
expect mode Lock1
expect shown Lock1
tap lock1
tap lock2
tap Unlock1
expect sound Buttons
expect mode Lock1
expect view D0016
press-op OnClickReturnButton
expect mode Box1
expect hidden Lock1
expect view D0004
tap OpenBox1
expect sound try
expect mode Lock1
# lock1 still shows its first step: one more makes the ankh; lock2 needs five more for the cobra.
tap lock1
tap lock2
tap lock2
tap lock2
tap lock2
tap lock2
tap Unlock1
expect sound BO
expect mode Box1
expect view D0005
tap CloseBox1
expect sound BC
expect view D0004
tap OpenBox1
expect sound BO
expect view D0005
tap dbow
expect view D0006
expect bar dbow
press-op OnClickReturnButton
expect mode Normal1
expect view D0003
tap CBox
expect view D0004
tap OpenBox1
expect sound BO
expect view D0006
