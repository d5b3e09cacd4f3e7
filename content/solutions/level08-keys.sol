# Level 8 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view H0001
expect bar
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene8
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
expect view H0002
tap hhammer
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point hhammer
expect cursor arrow
expect unrevealed hhammer
expect view H0003
expect bar hhammer
tap view2Dup
expect mode view2
expect view H0004
tap hvase
expect sound Bing
expect view H0005
expect bar hhammer hvase
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view H0001
# Tab and Enter on a slot.
tab-to slot1
key Return
expect closeup hvase1
slot 0
tap Play
expect sound glass3
expect closeup hvase21
expect bar hvase2
tap Play
expect sound Bing
expect closeup empty_item
expect bar hpaper1
slot 1
expect closeup hpaper11
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
