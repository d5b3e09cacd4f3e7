# Level 17 with the hint ladder read at four points: at the start (the wood), with the ink bottle's close-up open,
# at the grey box's switches (up to the step, back to the nudge once it opens), and at the unlocked door; each
# reading leaves the level as it was.
expect mode Normal1
expect view T0001
expect hidden Masks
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
tap view1
expect mode view1
expect view T0002
tap twood
expect sound Bing
expect view T0003
press-op OnClickReturnButton
expect mode Normal1
expect view T0001
expect shown Masks
tap view2
expect view T0007
tap tdragger
expect view T0008
expect bar twood tdragger
press-op OnClickReturnButton
# The plank cut into a pen with the dagger.
slot 0
expect closeup twood1
slot 1
tap Play
expect sound blade
expect closeup twood21
expect bar twood2
press-op OnClickCloseUIButton
tap view3
expect view T0010
expect shown tink
expect shown tmap
tap tink
# Only the ink goes: the map still lies on the desk and is taken in the same visit.
expect hidden tink
expect shown tmap
expect view T0010
tap tmap
expect hidden tmap
expect bar twood2 tink tmap
press-op OnClickReturnButton
# The pen dipped in the ink.
slot 1
expect closeup tink1
tap Play
expect closeup tink2
expect goal 6
hint
expect hint 1
press-op watchLater
expect closeup tink2
tap Play
expect closeup tink2
slot 0
tap Play
expect sound water
expect closeup tink3
tap Play
expect sound Bing
expect closeup empty_item
expect bar twood3 tmap
# The layout drawn on the map.
slot 2
expect closeup tmap1
slot 0
tap Play
expect sound pencil
expect closeup tmap21
expect bar tmap2
press-op OnClickCloseUIButton
# Box 2: up, down, down, up.
tap CBox2
expect mode Box2
expect view T0013
tap OpenBox2
expect mode Lock2
expect view T0020b
expect shown Lock2
expect goal 8
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
hint
expect hint 3
press-op watchLater
expect mode Lock2
expect view T0020b
tap lock0
tap lock3
tap Unlock2
expect sound BO
expect mode Box2
expect view T0014
expect hidden Lock2
expect goal 9
hint
expect hint 1
press-op watchLater
tap tkey
expect view T0015
expect bar tkey tmap2
tap CloseBox2
expect view T0013
tap OpenBox2
expect view T0015
press-op OnClickReturnButton
expect view T0001
tap view4
expect view T0012
tap tblocks
expect hidden tblocks
expect shown tcoffin
tap tcoffin
expect hidden tcoffin
press-op OnClickReturnButton
expect bar tkey tblocks tmap2 tcoffin
# The coffin unlocked and opened: the note with the dials.
slot 3
expect closeup tcoffin1
slot 0
tap Play
expect sound down1
expect closeup tcoffin21
tap Play
expect closeup tcoffin31
expect bar tblocks tmap2 tcoffin3
press-op OnClickCloseUIButton
# Box 1: 7, 7, 3.
tap CBox
expect mode Box1
expect view T0004
tap OpenBox1
expect mode Lock1
expect view T0021
expect shown Lock1
tap lock0
tap lock0
tap lock0
tap lock0
tap lock0
tap lock0
tap lock0
tap lock1
tap lock1
tap lock1
tap lock1
tap lock1
tap lock1
tap lock1
tap lock2
tap lock2
tap lock2
tap Unlock1
expect sound BO
expect mode Box1
expect view T0005
expect bar tblocks tmap2
tap tbox
expect view T0006
expect bar tbox tblocks tmap2
press-op OnClickReturnButton
# The block box: round, empty, triangle.
slot 0
expect closeup tbox1
tap Play
expect closeup tbox60
expect shown Lock3
tap OpenBox3
expect sound try
tap lock0
slot 1
tap lock0
tap lock2
tap lock2
tap Unlock3
expect sound BO
expect closeup tbox3
expect hidden Lock3
expect bar tbox2
tap teye
expect sound Bing
expect closeup empty_item
expect bar teye
# The door: the eye put in, the door opened, out.
tap Door
expect mode key
expect view T0016
tap End
expect view T0016
slot 0
tap End
expect sound down1
expect view T0017
expect goal 19
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect view T0017
expect bar
tap End
expect view T0018
tap End
expect scene Scene18
