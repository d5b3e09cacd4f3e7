# Level 19 with the hint ladder read at four points: at the start (the left chest), at the small chest's sixteen
# tiles (up to the step, back to the nudge once it opens), in the hall once the statues wake, and at the unlocked
# door; each reading leaves the level as it was.
expect mode Normal1
expect view S0001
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
tap CBox
expect mode Box1
expect view S0002b
expect shown scandle
tap OpenBox1
expect mode Lock1
expect view S0025
expect sound try
expect hidden scandle
tap lock0
tap lock1
tap lock1
tap lock2
tap lock2
tap lock2
tap Unlock1
expect sound BO
expect mode Box1
expect view S0003
tap sbow
expect view S0004
tap scandle
expect bar sbow scandle
expect hidden scandle
press-op OnClickReturnButton
expect mode Normal1
expect view S0001
expect shown candleMask
tap CBox2
expect mode Box2
expect view S0005
tap OpenBox2
expect mode Lock2
tap lock1
tap lock1
tap lock1
tap lock2
tap lock2
tap lock3
tap Unlock2
expect mode Box2
expect view S0006
tap sarrow
expect view S0007
tap CBox4
expect mode Box4
expect view S0018b
expect shown sstick
tap sstick
tap OpenBox4
expect mode Lock4
expect view S0028
expect goal 7
hint
expect hint 1
hint
expect hint 2
hint
expect hint 3
hint
expect hint 3
press-op watchLater
expect mode Lock4
expect view S0028
tap panel0
tap panel8
tap tile9
tap tile10
tap tile11
tap tile12
tap tile13
tap tile14
tap panel15
tap Unlock4
expect mode Box4
expect view S0019
expect goal 8
hint
expect hint 1
press-op watchLater
tap sgem
expect view S0020
expect bar sbow scandle sarrow sstick sgem
# The bow strung with the arrows.
slot 0
expect closeup sbow1
slot 2
tap Play
expect sound blade
expect closeup sbow21
press-op OnClickCloseUIButton
expect bar sbow2 scandle sstick sgem
press-op OnClickReturnButton
expect mode Box2
expect view S0005
press-op OnClickReturnButton
expect mode Normal1
# The hall: the gem, then the bow on it.
tap main1
expect mode main1
expect view S0008
expect shown boxPanel
slot 4
tap putGem
expect sound down1
expect view S0009
slot 0
tap putGem
expect sound arrow1
expect view S0008c
expect goal 12
hint
expect hint 1
hint
expect hint 2
press-op watchLater
expect mode main1
expect view S0008c
expect bar scandle sstick
tap LStatue
expect mode view1
expect view S0014
tap sstatus
expect view S0015
press-op OnClickReturnButton
expect mode main1
expect view S0008c
tap RStatue
expect mode view2
tap sbox
press-op OnClickReturnButton
tap view3
expect mode view3
expect view S0011
tap srope
press-op OnClickReturnButton
expect mode main1
expect bar sstatus scandle sbox sstick srope
# The statuette lit by the candle.
slot 0
expect closeup sstatus1
slot 1
tap Play
expect sound show
expect closeup sstatus21
press-op OnClickCloseUIButton
expect bar sstatus2 sbox sstick srope
# Box 3: three, one and two presses.
tap OpenBox3
expect mode Lock3
expect view S0027
tap lock0
tap lock0
tap lock0
tap lock1
tap lock2
tap lock2
tap Unlock3
expect sound BO
expect mode main1
expect view S0008c
expect bar sbox sstick srope
tap sstone
expect bar sstone sbox sstick srope
# The axe: the stone head on the stick, tied with the rope; the casket cut open.
slot 3
expect closeup sstick1
slot 0
tap Play
expect sound down1
expect closeup sstick21
slot 4
tap Play
expect sound rope
expect closeup sstick3
press-op OnClickCloseUIButton
expect bar sbox saxe
slot 2
expect closeup sbox1
slot 3
tap Play
expect sound hammer
expect closeup sbox21
tap Play
expect sound Bing
expect closeup empty_item
expect bar skelada
# The door: unlocked with the key, opened, left.
tap Door
expect mode key
expect view S0021
slot 2
tap End
expect sound down1
expect view S0022
expect goal 23
hint
expect hint 1
press-op watchLater
expect view S0022
expect bar
tap End
expect sound DoorSound
expect view S0023
tap End
frames 2
expect scene Scene20
