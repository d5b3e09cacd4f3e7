# Level 15 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view P0001b
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene15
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
expect view P0005
expect shown paxe
tap paxe
expect sound Bing
expect bar paxe
expect hidden paxe
expect shown phorn
tap phorn
expect bar paxe phorn
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view P0001b
tap view1
expect view P0002
tap pwood
# This place is switched off now: the arrow over it, and no outline.
point pwood
expect cursor arrow
expect unrevealed pwood
expect view P0003
press-op OnClickReturnButton
tap view3
expect view P0006
tap prope
expect view P0007
expect bar paxe phorn pwood prope
press-op OnClickReturnButton
# Tab and Enter on a slot.
tab-to slot2
key Return
expect closeup pwood1
slot 0
tap Play
expect sound axe
expect closeup pwood21
expect bar phorn pwood2 prope
tap Play
expect closeup pwood3
slot 3
tap Play
expect sound rope
expect closeup pladder1
expect bar phorn pladder
# The close-up: Esc is its close button.
key Escape
tap view4
