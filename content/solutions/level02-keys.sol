# Level 2 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view B0001
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene2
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
tab-to plate
key Return
expect mode view1
expect view B0002
tap bplate
expect sound Bing
expect view B0003
expect bar bplate
tap bpaper
expect view B0004
expect bar bplate bpaper
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view B0001
# Tab and Enter on a slot.
tab-to slot1
key Return
expect closeup bpaper1
tap Play
expect sound paperunfold
expect closeup bpaper2
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
tap CBox
expect mode Box1
expect view B0005
tap OpenBox1
expect sound try
expect mode Lock1
expect view B0012
expect shown Lock1
tap lock0
expect sound lock0
tap lock6
tap lock9
tap Unlock1
expect sound BO
expect mode Box1
expect view B0006
expect hidden Lock1
expect bar bplate
tap bpalmash
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point bpalmash
expect cursor arrow
expect unrevealed bpalmash
