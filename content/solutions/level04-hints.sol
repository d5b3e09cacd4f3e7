# Level 4 with hints on the way: at the start, at the chest's lock before and after reading the scroll, at the cobra.
expect goal 1
hint
expect hint 1
hint
expect hint 2
press-op watchLater
tap statues
tap dscroll
press-op OnClickReturnButton
tap OBox
tap dknife
press-op OnClickReturnButton
tap OBox2
tap darrow
press-op OnClickReturnButton
expect goal 4
# At the lock with the scroll still tied: the hint is about the cord, and the lock is left as it was.
tap CBox
tap OpenBox1
expect mode Lock1
hint
expect hint 1
press-op watchLater
expect mode Lock1
expect view D0016
press-op OnClickReturnButton
press-op OnClickReturnButton
slot 0
slot 1
tap Play
tap Play
expect closeup dscroll3
press-op OnClickCloseUIButton
expect goal 6
hint
hint
hint
expect hint 3
hint
expect hint 3
press-op watchLater
tap CBox
tap OpenBox1
tap lock1
tap lock1
tap lock2
tap lock2
tap lock2
tap lock2
tap lock2
tap lock2
tap Unlock1
tap dbow
slot 0
slot 2
tap Play
press-op OnClickCloseUIButton
press-op OnClickReturnButton
expect goal 9
tap toSnake
hint
expect hint 1
press-op watchLater
expect view D0013
expect mode view4
slot 0
tap Snake
tap Door
tap End
frames 2
expect scene Scene5
