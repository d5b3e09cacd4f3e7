# Level 6 with hints on the way: at the slabs, at the head, at the chest's button lock with buttons pressed, behind the
# boards, at the wheels.
tap view2
expect goal 1
hint
expect hint 1
hint
expect hint 2
press-op watchLater
tap move1
tap fsword
slot 0
tap Play
slot 0
tap move2
tap fgem
press-op OnClickReturnButton
tap toHead
expect goal 4
hint
expect hint 1
press-op watchLater
slot 0
tap putGem
tap moveHead
press-op OnClickReturnButton
tap CBox
tap OpenBox1
tap lock1
tap lock3
expect goal 6
hint
hint
hint
expect hint 3
press-op watchLater
# The two buttons pressed before asking still count.
tap lock0
tap lock1
tap Unlock1
expect view F0009
tap fcrowbar
tap CloseBox1
press-op OnClickReturnButton
tap tomain1
slot 0
tap Wood
tap Wood
tap Wood
expect mode main2
expect goal 9
hint
expect hint 1
press-op watchLater
expect mode main2
tap fpaper
slot 0
press-op OnClickCloseUIButton
press-op OnClickReturnButton
tap toHead
tap moveHead
tap OpenBox2
expect goal 11
hint
expect hint 1
press-op watchLater
tap lock0
tap lock1
tap lock1
tap lock1
tap lock2
tap lock2
tap Unlock2
tap fmask
tap CloseBox2
tap moveHeadBack
press-op OnClickReturnButton
tap tomain1
tap Wood
slot 0
tap putMask
tap fkey
press-op OnClickReturnButton
expect goal 15
tap Door
tap End
slot 0
tap End
tap End
frames 2
expect scene Scene7
