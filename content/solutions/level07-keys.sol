# Level 7 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view G0001
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene7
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
tab-to view3
key Return
expect mode view3
expect view G0009
tap move1
expect sound upormove
expect view G0010
tap gpaper
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point gpaper
expect cursor arrow
expect unrevealed gpaper
expect view G0011
expect bar gpaper
tap moveBack1
expect sound down1
expect view G0009
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view G0001
tap view2
expect mode view2
expect view G0007
expect shown gsword
tap gplateau
expect view G0008
tap gsword
expect view G0008
expect hidden gsword
expect bar gpaper gplateau gsword
press-op OnClickReturnButton
expect mode Normal1
expect view G0001
expect hidden gsword
tap view1
expect mode view1
expect view G0003
expect shown gmummy
tap gplate
expect view G0004
tap gkedra
expect view G0005
tap gmummy
expect view G0005
expect hidden gmummy
expect bar gpaper gplateau gsword gplate gkedra gmummy
press-op OnClickReturnButton
expect mode Normal1
expect view G0001
# Tab and Enter on a slot.
tab-to slot
key Return
expect closeup gpaper1
slot 1
expect closeup gplateau1
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
