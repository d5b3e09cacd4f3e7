# Level 14 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view N0001
expect shown Masks
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene14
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
expect view N0008
expect hidden Masks
tap nchain
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point nchain
expect cursor arrow
expect unrevealed nchain
expect view N0009
expect bar nchain
tap main1
expect mode main1
expect view N0009b
# A close view: Esc is the return button.
key Escape
expect mode view1
expect view N0009
press-op OnClickReturnButton
expect mode Normal1
expect view N0001
expect shown Masks
tap CBox
expect mode Box1
expect view N0004
expect shown nclock
tap nclock
expect view N0004
expect hidden nclock
tap nhammer
expect bar nchain nclock nhammer
press-op OnClickReturnButton
expect mode Normal1
expect shown clockMask
# Tab and Enter on a slot.
tab-to slot1
key Return
expect closeup nclock1
slot 2
tap Play
expect sound glass3
expect closeup nclock21
expect bar nchain nclock2
tap Play
expect sound show
expect closeup nclock3
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
