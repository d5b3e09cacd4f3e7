# Level 12 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view L0001
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene12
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
expect view L0003
expect shown lsword
tap lsword
expect sound Bing
expect view L0003
tap lblocks
# This place is switched off now: the arrow over it, and no outline.
point lblocks
expect cursor arrow
expect unrevealed lblocks
expect view L0004
expect bar lsword lblocks
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view L0001
expect hidden lsword
tap laxe
expect bar lsword lblocks laxe
tap view2
expect mode view2
expect view L0006
tap lwood1
expect shown lhandler
tap lhandler
expect bar lsword lblocks laxe lwood1 lhandler
press-op OnClickReturnButton
# Tab and Enter on a slot.
tab-to slot3
key Return
expect closeup lwood11
slot 2
tap Play
expect sound axe
expect closeup lwood21
expect bar lsword lblocks lwood2 lhandler
# The close-up: Esc is its close button.
key Escape
tap view3
