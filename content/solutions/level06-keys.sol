# Level 6 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view F0001
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene6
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
tab-to statues
key Return
expect mode view1
expect view F0027
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view F0001
tap view2
expect mode view2
expect view F0002
tap move2
expect sound move2
expect view F0002
tap move1
expect sound upormove
expect view F0003
tap fsword
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point fsword
expect cursor arrow
expect unrevealed fsword
expect view F0004
expect bar fsword
# Tab and Enter on a slot.
tab-to slot
key Return
expect closeup fsword1
tap Play
expect sound Bing
expect closeup empty_item
expect bar fsword2
slot 0
tap move2
expect sound upormove
expect view F0006
expect bar
tap fgem
expect view F0007
expect bar fgem
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
tap toHead
expect mode main1
expect view F0013
tap moveHead
expect sound moveHead
expect view F0013
slot 0
tap putGem
expect sound down1
expect view F0014
expect bar
tap moveHead
expect sound upormove
expect mode Box2
expect view F0015
tap OpenBox2
expect sound try
expect mode Lock2
expect view F00180
expect shown Lock2
press-op OnClickReturnButton
expect mode Box2
expect view F0015
expect hidden Lock2
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
tap CBox
expect mode Box1
expect view F0008
tap OpenBox1
expect sound try
expect mode Lock1
expect view F0011
tap lock1
expect sound lock1
tap lock3
tap lock0
tap lock1
tap Unlock1
expect sound Buttons
expect sound BO
expect mode Box1
expect view F0009
expect hidden Lock1
tap fcrowbar
expect view F0010
expect bar fcrowbar
tap CloseBox1
expect sound BC
expect view F0008
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
tap tomain1
expect mode view4
expect view F0019
slot 0
tap Wood
expect sound down3
expect view F0020
expect bar
tap Wood
expect sound upormove
expect view F0021
tap Wood
expect mode main2
expect view F0022
tap fpaper
expect view F0022B
expect bar fpaper
slot 0
expect closeup fpaper1
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
