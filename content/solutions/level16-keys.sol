# Level 16 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view Q0001
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene16
expect mode Normal1
# Tab and Enter on a button: the help prompt; Esc closes it.
tab-to Help
key Return
expect shown wtsPanel
key Escape
expect hidden wtsPanel
# Space outlines what reacts and changes nothing.
key Space
expect revealed Help
expect revealed Settings
expect mode Normal1
# Tab and Enter on a hot spot.
tab-to view3
key Return
expect mode view3
expect view Q0026
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view Q0001
tap CBox
# This place is switched off now: the arrow over it, and no outline.
point CloseBox1
expect cursor arrow
expect unrevealed CloseBox1
expect mode Box1
expect view Q0002
tap OpenBox1
expect sound try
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
tap qcup
expect view Q0004
expect bar qcup
press-op OnClickReturnButton
expect mode Normal1
expect view Q0001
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
tap CBox2
expect mode Box2
expect view Q0005
expect shown qplate
tap qplate
expect hidden qplate
expect shown qperfume
tap qperfume
expect hidden qperfume
# Tab and Enter on a slot.
tab-to slot1
key Return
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
tap CBox3
expect mode Box3
expect view Q0014
tap OpenBox3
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
expect bar qstick qsword
tap qcliopatra
expect view Q0016
expect bar qcliopatra qstick qsword
press-op OnClickReturnButton
tap view1
expect mode view1
expect view Q0011b
tap OpenForAxe
expect sound try
tap qrope
expect bar qcliopatra qrope qstick qsword
press-op OnClickReturnButton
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
# The close-up: Esc is its close button.
key Escape
tap view2
