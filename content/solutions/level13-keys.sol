# Level 13 by keyboard and pointer: Esc in each kind of place, Tab and Enter on a hot spot, a slot and a
# button, the cursor over a place switched off. Starts as the main solution does.
expect mode Normal1
expect view Z0001b
expect shown Masks
# The main view: Esc opens the menu over the level; Esc again resumes it.
key Escape
frames 5
expect scene Start
expect shown RESUME
key Escape
frames 5
expect scene Scene13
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
tab-to view5
key Return
expect mode view5
expect view Z0026
expect hidden Masks
tap zshield
tap zstick
tap zgame
tap zball
expect sound Bing
expect bar zshield zstick zgame zball
# Tab and Enter on a slot.
tab-to slot
key Return
expect closeup zshield1
tap Play
expect closeup zshield2
expect sound show
# The close-up: Esc is its close button.
key Escape
expect closeup empty_item
# A close view: Esc is the return button.
key Escape
expect mode Normal1
expect view Z0001b
tap view3
# This place is switched off now: the arrow over it, and no outline.
point Hit
expect cursor arrow
expect unrevealed Hit
