# Level 3 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect view C0001
expect mode Normal1
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene3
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
tab-to statues
key Return
expect mode view1
expect view C0002
tap chammer
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point chammer
expect cursor arrow
expect unrevealed chammer
expect bar chammer
expect view C0003
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view C0001
tap OBox
expect mode view2
expect view C0004
tap cdrilling
expect bar chammer cdrilling
expect view C0005
press-op OnClickReturnButton
tap CBox
expect mode Box1
expect view C0006
tap OpenForRope
expect sound try
expect mode Lock1
expect view C0014
expect shown Lock1
tap lock0
expect sound lock0
tap lock0
tap lock2
tap Unlock1
expect sound Buttons
expect sound BO
expect mode Box1
expect view C0007
expect hidden Lock1
tap crope
expect bar chammer cdrilling crope
expect view C0008
tap CloseRope
expect sound BC
expect view C0006
press-op OnClickReturnButton
expect mode Normal1
expect view C0001
tap Door
expect mode key
expect view C0010
expect shown ccar
tap ccar
expect sound Bing
expect bar chammer cdrilling crope ccar
expect view C0010
expect hidden ccar
# Tab and Enter on a slot.
tab-to slot3
key Return
expect closeup ccar1
slot 2
tap Play
expect sound blade
expect closeup ccar21
expect bar chammer cdrilling ccar2
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
