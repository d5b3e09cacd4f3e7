# Level 4 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view D0003
expect hidden rateUs
expect hidden skip
expect shown Help
expect shown Settings
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene4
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
expect view D0007
tap dscroll
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point dscroll
expect cursor arrow
expect unrevealed dscroll
expect view D0008
expect bar dscroll
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view D0003
tap OBox
expect mode view2
expect view D0011
tap dknife
expect view D0012
expect bar dscroll dknife
press-op OnClickReturnButton
tap OBox2
expect mode view3
expect view D0009
tap darrow
expect view D0010
expect bar dscroll dknife darrow
press-op OnClickReturnButton
expect mode Normal1
expect view D0003
tap toSnake
expect sound snakeHiss
expect mode view4
expect view D0013
tap Snake
expect view D0013
press-op OnClickReturnButton
expect mode Normal1
expect view D0003
# Tab and Enter on a slot.
tab-to slot
key Return
expect closeup dscroll1
slot 1
tap Play
expect sound rip
expect closeup dscroll21
expect bar dscroll2 darrow
tap Play
expect sound paperunfold
expect closeup dscroll3
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
