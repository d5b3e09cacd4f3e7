# Level 19: back from box 4 leads to box 2 and from there to the main view; the hall's close views lead back to the
# hall; box 3 opened shuts with its lid without leaving the hall; the door without the key only rattles.
tap CBox2
tap CBox4
expect mode Box4
expect shown sstick
press-op OnClickReturnButton
expect mode Box2
expect view S0005
expect hidden sstick
press-op OnClickReturnButton
expect mode Normal1
expect view S0001
tap main1Dup
expect mode main1
expect view S0008
expect shown Masks2
tap view3
expect mode view3
expect view S0011
expect hidden Masks2
tap srope
expect view S0012
press-op OnClickReturnButton
expect mode main1
expect view S0008
expect shown Masks2
tap Door
expect mode key
expect view S0021
tap End
expect view S0021
press-op OnClickReturnButton
expect mode main1
tap OpenBox3
expect mode Lock3
tap lock0
tap lock0
tap lock0
tap lock1
tap lock2
tap lock2
tap Unlock3
expect mode main1
expect view S0008
tap CloseBox3
expect sound BC
expect mode main1
expect view S0008
tap OpenBox3
expect sound BO
tap sstone
expect bar srope sstone
press-op OnClickReturnButton
expect mode Normal1
expect hidden Masks2
