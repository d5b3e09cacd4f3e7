# Level 1 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
tap tut1
# The guided-tour question waits for an answer: Esc does nothing.
key Escape
expect shown tut3
press No
expect mode Normal1
expect hidden chara
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene1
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
tab-to awood
key Return
expect sound Bing
# The place the item lay in is switched off: the arrow, and no outline.
point awood
expect cursor arrow
expect unrevealed awood
expect bar awood
tap astone
expect bar awood astone
# Tab and Enter on a slot.
tab-to slot
key Return
expect closeup awood1
slot 1
tap Play
expect sound blade
expect closeup awood2
expect bar awood2
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
tap Door
expect mode key
expect view A0003
tap End
expect sound End
expect view A0003
slot 0
tap End
expect sound rip
expect view A0004
expect bar
tap End
frames 2
expect scene Scene2
