# Level 20 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view J0001
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene20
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
tab-to view2
key Return
expect mode view2
expect view J0014
tap jaxe
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point jaxe
expect cursor arrow
expect unrevealed jaxe
expect view J0015
expect bar jaxe
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view J0001
expect shown Masks
tap view1
expect mode view1
expect view J0007
expect hidden Masks
# Tab and Enter on a slot.
tab-to slot
key Return
tap digging
expect sound diggingsound
expect view J0008
expect bar
tap jstone
expect view J0009
expect bar jstone
slot 0
expect closeup jstone1
tap Play
expect closeup jstone2
expect sound show
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
