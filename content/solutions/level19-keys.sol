# Level 19 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view S0001
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene19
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
tab-to CBox
key Return
# This place is switched off now: the arrow over it, and no outline.
point CloseBox1
expect cursor arrow
expect unrevealed CloseBox1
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
# A close view: Esc is the return button.
key Escape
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
tap sgem
expect view S0020
expect bar sbow scandle sarrow sstick sgem
# Tab and Enter on a slot.
tab-to slot
key Return
expect closeup sbow1
slot 2
tap Play
expect sound blade
expect closeup sbow21
# The close-up: Esc is its close button.
key Escape
expect bar sbow2 scandle sstick sgem
