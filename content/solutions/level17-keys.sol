# Level 17 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view T0001
expect hidden Masks
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene17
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
expect view T0002
tap twood
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point twood
expect cursor arrow
expect unrevealed twood
expect view T0003
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view T0001
expect shown Masks
tap view2
expect view T0007
tap tdragger
expect view T0008
expect bar twood tdragger
press-op OnClickReturnButton
# Tab and Enter on a slot.
tab-to slot
key Return
expect closeup twood1
slot 1
tap Play
expect sound blade
expect closeup twood21
expect bar twood2
# The close-up: Esc is its close button.
key Escape
tap view3
