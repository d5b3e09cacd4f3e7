# Level 18 with the hint ladder read at four points: at the start (the star chest), at box 1's lamps (up to the
# step, back to the nudge once it opens), at the star chest's buttons inside its close-up, and with the wheel on
# the door; each reading leaves the level as it was.
expect view R0001
expect mode Normal1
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
expect view R0003
tap rbox
tap rshekara
expect hidden rshekara
tap main1
expect mode main1
expect view R0005
tap rstar1
expect view R0006
expect bar rbox rshekara rstar1
press-op OnClickReturnButton
expect mode view1
expect view R0004
press-op OnClickReturnButton
expect mode Normal1
tap view2
expect view R0007
tap rbottle2
expect view R0008
press-op OnClickReturnButton
tap view3
expect view R0010
tap rhammer
tap move1
expect sound show
expect view R0011
tap rstar2
expect view R0012
expect bar rbox rshekara rbottle rhammer rstard
tap rknife
expect bar rbox rshekara rknife rbottle rhammer rstard
# the hammer breaks the bottle
slot 3
expect closeup rbottle1
slot 4
tap Play
expect closeup rbottle21
expect bar rbox rshekara rknife rbottle2 rstard
# box 1's drawer holds the parcel
press-op OnClickCloseUIButton
tap CBox
expect mode Box1
expect view R0013
tap OpenD1
expect view R0014
tap rboxB
expect view R0015
slot 4
expect closeup rboxB1
slot 3
tap Play
expect sound rip
expect closeup rboxB21
expect bar rbox rshekara rknife rbottle2 rboxB2 rstard
tap Play
expect bar rbox rshekara rknife rbottle2 rkoka rstard
# the bottle's second use cuts the sack: its star joins the two held
slot 1
expect closeup rshekara1
slot 3
tap Play
expect closeup rshekara21
tap Play
expect bar rbox rstart rknife rkoka
slot 4
slot 2
tap Play
expect sound blade
expect closeup rkoka21
press-op OnClickCloseUIButton
# the coconut's pattern: every switch on but the 4th and the 12th
tap OpenBox1
expect sound try
expect mode Lock1
expect view R0020
expect goal 14
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
hint
expect hint 3
press-op watchLater
expect mode Lock1
expect view R0020
tap lock0
tap lock1
tap lock2
tap lock4
tap lock5
tap lock6
tap lock7
tap lock8
tap lock9
tap lock10
tap Unlock1
expect sound OD
expect mode Box1
expect view R0016
expect goal 15
hint
expect hint 1
press-op watchLater
expect bar rbox rstart
tap rmap
expect view R0017
expect bar rbox rstart rmap
# the triple star on box 2, then its buttons
slot 0
expect closeup rbox1
slot 1
tap Play
expect closeup rbox21
tap OpenBox2
expect closeup rbox50
expect shown Lock2
expect goal 17
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect closeup rbox50
expect shown Lock2
tap lockb
tap lockc
tap lockd
tap Unlock2
expect sound BO
expect closeup rbox3
expect goal 18
hint
expect hint 1
press-op watchLater
expect closeup rbox3
expect hidden Lock2
tap rsteeringWheel
expect bar rsteeringWheel rmap
press-op OnClickReturnButton
expect mode view3
press-op OnClickReturnButton
expect mode Normal1
tap Door
expect mode key
expect view R0018
slot 0
tap putSteering
expect view R0019
expect bar rmap
expect goal 20
hint
expect hint 1
press-op watchLater
expect view R0019
slot 2
expect closeup rmap1
tap End
expect scene Scene19
