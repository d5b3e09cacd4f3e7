# Level 10 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view O0001b
expect shown Masks
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene10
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
expect view O0007
expect hidden Masks
tap ogardel
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point ogardel
expect cursor arrow
expect unrevealed ogardel
expect view O0008
expect bar ogardel
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view O0001b
expect shown Masks
tap view3
expect mode view3
expect view O0018
expect shown ocloth
tap o3atla
expect view O0019
expect shown ocloth
tap ocloth
expect view O0019
expect hidden ocloth
expect bar ogardel o3atla ocloth
press-op OnClickReturnButton
expect mode Normal1
expect hidden ocloth
tap view4
expect mode view4
expect view O0015
tap ostone
expect view O0016
press-op OnClickReturnButton
tap CBox
expect mode Box1
expect view O0002
tap ohammer
expect view O0003
expect bar ogardel o3atla ocloth ostone ohammer
press-op OnClickReturnButton
expect mode Normal1
# Tab and Enter on a slot.
tab-to slot3
key Return
expect closeup ostone1
slot 1
tap Play
expect sound pin
expect closeup ostone2
slot 4
tap Play
expect sound hammer
expect closeup ostone31
expect bar ogardel ocloth ostone3
tap Play
expect closeup empty_item
expect bar ogardel ocloth ostones
slot 3
expect closeup ostones1
tap Play
expect sound fireusingstone
expect closeup ostones21
expect bar ogardel ocloth ostones2
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
