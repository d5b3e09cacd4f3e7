# Level 18 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect view R0001
expect mode Normal1
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene18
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
expect view R0003
tap rbox
# This place is switched off now: the arrow over it, and no outline.
point rbox
expect cursor arrow
expect unrevealed rbox
tap rshekara
expect hidden rshekara
tap main1
expect mode main1
expect view R0005
tap rstar1
expect view R0006
expect bar rbox rshekara rstar1
# A close view: Esc is the return button.
key Escape
expect mode view1
expect view R0004
press-op OnClickReturnButton
expect mode Normal1
tap view2
expect view R0007
tap rbottle2
expect view R0008
press-op OnClickReturnButton
tap view3
expect view R0010
tap rhammer
tap move1
expect sound show
expect view R0011
tap rstar2
expect view R0012
expect bar rbox rshekara rbottle rhammer rstard
tap rknife
expect bar rbox rshekara rknife rbottle rhammer rstard
# Tab and Enter on a slot.
tab-to slot3
key Return
expect closeup rbottle1
slot 4
tap Play
expect closeup rbottle21
expect bar rbox rshekara rknife rbottle2 rstard
# The close-up: Esc is its close button.
key Escape
tap CBox
