# Level 11 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view M0001
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene11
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
tab-to view1
key Return
expect mode view1
expect view M0002
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view M0001
tap CBox
expect mode Box1
expect view M0013
tap OpenBox1
expect sound try
expect mode Lock1
expect view M0030
tap lock0
tap lock0
tap lock1
tap Unlock1
expect sound Buttons
expect sound BO
expect mode Box1
expect view M0014
expect hidden Lock1
tap mrope
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point mrope
expect cursor arrow
expect unrevealed mrope
expect view M0015
expect bar mrope
press-op OnClickReturnButton
expect mode Normal1
expect view M0001
tap view2
expect mode view2
expect view M0003
tap mstair
expect view M0004
expect bar mrope mstair
# Tab and Enter on a slot.
tab-to slot1
key Return
expect closeup mstair1
slot 0
tap Play
expect sound rope
expect closeup mstair21
expect bar mstair2
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
