# Level 9 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view I0001B
expect shown Masks
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene9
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
expect view I0005
expect hidden Masks
tap move1
expect sound upormove
expect view I0006
tap ipaper
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point ipaper
expect cursor arrow
expect unrevealed ipaper
expect view I0007
expect bar ipaper
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view I0001B
expect shown Masks
tap view2
expect mode view2
expect view I0009
expect shown igardel
tap imankra
expect view I0010
tap igardel
expect view I0010
expect hidden igardel
expect bar ipaper imankra igardel
tap view4Dup
expect mode view4
expect view I0012
expect shown istone
tap istone
expect view I0012
expect hidden istone
expect bar ipaper imankra igardel istone
# Tab and Enter on a slot.
tab-to slot2
key Return
tap Fill
expect sound watersplash
expect view I0013
expect bar ipaper imankra igardel2 istone
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
tap main1
expect mode main1
expect view I0014
slot 1
tap Scratch
expect sound Bing
expect view I0015
expect bar ipaper istonefloor igardel2 istone
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
slot 1
expect closeup istonefloor1
slot 2
tap Play
expect sound water
expect closeup istonefloor21
expect bar istonefloor2 istone
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
