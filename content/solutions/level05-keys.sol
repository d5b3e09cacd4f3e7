# Level 5 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view E0001
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene5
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
tab-to toCage
key Return
expect mode view3
expect view E0005
tap ekedra
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point ekedra
expect cursor arrow
expect unrevealed ekedra
expect bar ekedra
expect view E0005
tap eboxSpider
expect bar ekedra eboxSpider
expect view E0006
tap epaper
expect view E0007
expect bar ekedra eboxSpider epaper
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view E0016
# Tab and Enter on a slot.
tab-to slot2
key Return
expect closeup epaper1
tap Play
expect sound paperunfold
expect closeup epaper21
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
