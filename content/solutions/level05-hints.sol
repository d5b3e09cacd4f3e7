# Level 5 with hints on the way: in the cage, at the pad lock with some pads lit, at the log, during the spider's walk.
tap toCage
expect goal 1
hint
expect hint 1
press-op watchLater
tap ekedra
tap eboxSpider
tap epaper
expect goal 4
press-op OnClickReturnButton
slot 2
tap Play
press-op OnClickCloseUIButton
tap CBox
tap OpenBox1
tap lock1
tap lock3
tap lock5
# Three pads lit: asking for the lock's hint leaves them lit.
expect goal 5
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect mode Lock1
tap lock0
tap lock2
tap lock4
tap Unlock1
expect view E0009
tap eapple
tap CloseBox1
press-op OnClickReturnButton
slot 0
slot 3
tap Play
press-op OnClickCloseUIButton
tap toScrab
expect goal 8
hint
hint
hint
expect hint 3
press-op watchLater
slot 0
tap ekedra3
expect goal 9
tap ekedra3
press-op OnClickReturnButton
slot 1
slot 0
tap Play
# The spider walks out while the prompt is read; the key can be taken after it.
hint
expect hint 1
press-op watchLater
seconds 2.5
tap ekey
expect goal 12
expect bar ekey
tap Door
tap End
# The key sits in the second slot: taking the spider's box's place.
slot 1
tap End
tap End
frames 2
expect scene Scene6
