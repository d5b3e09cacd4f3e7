# Level 16 with the hint ladder read at three points: at the start (the red chest; the ladder stays at the step
# while the goal is not done), at the blue chest's symbols, and at the door once the medallion is set; each
# reading leaves the level as it was, and the ladder starts again at the nudge once the goal is done.
expect mode Normal1
expect view Q0001
expect goal 1
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
hint
expect hint 3
press-op watchLater
# The painting: chest 1's dials point up, up, down, right.
tap view3
expect mode view3
expect view Q0026
press-op OnClickReturnButton
expect mode Normal1
expect view Q0001
# Chest 1.
tap CBox
expect mode Box1
expect view Q0002
tap OpenBox1
expect sound try
expect mode Lock1
expect view Q0029
expect goal 1
hint
expect hint 3
press-op watchLater
expect mode Lock1
expect view Q0029
tap lock2
tap lock2
tap lock3
tap lock3
tap lock3
tap Unlock1
expect sound BO
expect mode Box1
expect view Q0003
expect goal 2
hint
expect hint 1
press-op watchLater
tap qcup
expect view Q0004
expect bar qcup
press-op OnClickReturnButton
expect mode Normal1
expect view Q0001
# The door: the carver on the stool, the stick in the crate.
tap Door
expect mode key
expect view Q0021
expect shown qcarver
tap qcarver
expect view Q0021
expect hidden qcarver
tap main1
expect mode main1
expect view Q0025
tap qstick
expect view Q0025b
press-op OnClickReturnButton
expect mode key
expect view Q0021
press-op OnClickReturnButton
expect mode Normal1
expect view Q0001
expect bar qcup qcarver qstick
# Chest 2 on its table: the plate and the perfume beside it, the drawer pried open with the carver.
tap CBox2
expect mode Box2
expect view Q0005
expect shown qplate
tap qplate
# Only the plate goes: the perfume still stands beside the chest and is taken in the same visit.
expect hidden qplate
expect shown qperfume
tap qperfume
expect hidden qperfume
slot 1
tap move1
expect sound upormove
expect view Q0006
tap qpaper
expect view Q0007
expect bar qcup qpaper qstick qplate qperfume
tap OpenBox2
expect mode Lock2
expect view Q0028
tap lock0
tap lock2
tap lock2
tap lock2
tap lock2
tap lock2
tap lock2
tap lock2
tap Unlock2
expect sound BO
expect mode Box2
expect view Q0008
tap qsword
expect view Q0009
expect bar qcup qpaper qstick qplate qperfume qsword
press-op OnClickReturnButton
expect mode Normal1
expect view Q0001
# Chest 3: ankh, pyramid, eye (the cup, the plate, the perfume, by their dots).
tap CBox3
expect mode Box3
expect view Q0014
tap OpenBox3
expect mode Lock3
expect view Q0027
expect goal 11
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
hint
expect hint 3
press-op watchLater
expect mode Lock3
expect view Q0027
tap lock0
tap lock0
tap lock1
tap lock1
tap lock1
tap lock2
tap Unlock3
expect sound BO
expect mode Box3
expect view Q0015
expect goal 12
hint
expect hint 1
press-op watchLater
expect bar qstick qsword
tap qcliopatra
expect view Q0016
expect bar qcliopatra qstick qsword
press-op OnClickReturnButton
# The cabinet: the rope on its hook; the compartment is locked.
tap view1
expect mode view1
expect view Q0011b
tap OpenForAxe
expect sound try
tap qrope
expect bar qcliopatra qrope qstick qsword
press-op OnClickReturnButton
# The sword cuts a hook into the stick, the rope ties it on.
slot 2
expect closeup qstick1
slot 5
tap Play
expect sound show
expect closeup qstick21
expect bar qcliopatra qrope qstick2
slot 1
tap Play
expect sound rope
expect closeup qstick3
expect bar qcliopatra qstick3
press-op OnClickCloseUIButton
# The high wall: the hooked stick put up, the key knocked down.
tap view2
expect mode view2
expect view Q0017
slot 2
tap keyDown
expect sound show
expect view Q0018
expect bar qcliopatra
tap keyDown
expect sound down1
expect view Q0019
tap qkey
expect view Q0020
expect bar qcliopatra qkey
press-op OnClickReturnButton
# The compartment: unlocked with the key, opened onto the axe.
tap view1
slot 1
tap OpenForAxe
expect view Q0011
expect bar qcliopatra
tap OpenForAxe
expect sound BO
expect view Q0012
tap qaxe
expect view Q0013
expect bar qcliopatra qaxe
press-op OnClickReturnButton
# The door: the medallion set in unbolts it, the axe breaks the bar.
tap Door
tap End
expect view Q0021
slot 0
tap End
expect sound down1
expect view Q0022
expect goal 21
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect view Q0022
tap End
expect view Q0023b
slot 1
tap End
expect sound axe
expect scene Scene17
