# Level 8 from the menu: the hammer and the vase; the vase broken holds the first paper (dots 3 2 1 1 for the crate's
# wheels); the rope from the crate; the shovel and the second paper (the knobs' arrows) from the tool corner; dig up
# the buried box and open its knob lock (up, left, left, right); tie the rope to the hook; throw it up to the hatch.
expect mode Normal1
expect view H0001
expect bar
# The workbench, and the alcove beside it.
tap view1
expect mode view1
expect view H0002
tap hhammer
expect sound Bing
expect view H0003
expect bar hhammer
tap view2Dup
expect mode view2
expect view H0004
tap hvase
expect sound Bing
expect view H0005
expect bar hhammer hvase
press-op OnClickReturnButton
expect mode Normal1
expect view H0001
# Break the vase with the hammer; the paper inside.
slot 1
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
press-op OnClickCloseUIButton
expect closeup empty_item
# The crate's wheels: 3, 2, 1, 1.
tap CBox
expect mode Box1
expect view H0006
tap OpenBox1
expect sound try
expect mode Lock1
expect view H0016
expect shown Lock1
tap lock0
tap lock0
tap lock0
expect sound lock0
tap lock1
tap lock1
tap lock2
tap lock3
tap Unlock1
expect sound BO
expect mode Box1
expect view H0007
expect hidden Lock1
expect bar
tap hrope
expect sound Bing
expect view H0008
expect bar hrope
press-op OnClickReturnButton
expect mode Normal1
expect view H0001
# The tool corner: the shovel and the second paper.
tap view3
expect mode view3
expect view H0010
expect shown hshovel
expect shown hpaper2
tap hshovel
expect hidden hshovel
tap hpaper2
expect hidden hpaper2
expect bar hrope hshovel hpaper2
press-op OnClickReturnButton
expect mode Normal1
expect view H0001
# Dig where the X is scratched into the earth.
tap view4
expect mode view4
expect view H0011
slot 1
tap Dig
expect sound digging
expect view H0012
expect bar hrope hpaper2
tap hbox
expect sound Bing
expect view H0013
expect bar hrope hbox hpaper2
press-op OnClickReturnButton
expect mode Normal1
expect view H0001
# The buried box's knobs: up, left, left, right.
slot 1
expect closeup hbox1
tap OpenBox2
expect sound try
expect closeup hbox4
expect shown Lock2
tap lock1
tap lock1
tap lock1
tap lock2
tap lock2
tap lock2
tap lock3
tap Unlock2
expect sound BO
expect closeup hbox2
expect hidden Lock2
expect bar hrope hbox
tap hhook
expect sound Bing
expect closeup empty_item
expect bar hrope hhook
# The rope tied to the hook.
slot 1
expect closeup hhook1
slot 0
tap Play
expect sound blade
expect closeup hhook21
expect bar hhook2
press-op OnClickCloseUIButton
# The hatch: locked to empty hands; the hook thrown up; then out.
tap Door
expect mode key
expect view H0014
tap End
expect sound End
expect view H0014
slot 1
tap End
expect sound arrow1
expect view H0015
expect bar
tap End
frames 2
expect scene Scene9
