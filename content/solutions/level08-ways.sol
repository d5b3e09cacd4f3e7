# Level 8: the ways back. The alcove reached from the workbench still leads back to the room; the tool corner reached
# from the earth patch leads back to the room and takes its loose things with it; the hatch too. Without the shovel
# the earth is not dug; with it, the hole stays dug on every visit.
tap view1
expect mode view1
tap view2Dup
expect mode view2
expect view H0004
press-op OnClickReturnButton
expect mode Normal1
expect view H0001
tap view4
expect mode view4
expect view H0011
tap Dig
expect view H0011
tap view3Dup
expect mode view3
expect view H0010
expect shown hshovel
expect shown hpaper2
press-op OnClickReturnButton
expect mode Normal1
expect view H0001
expect hidden hshovel
expect hidden hpaper2
tap view3
tap hshovel
press-op OnClickReturnButton
tap view3
expect hidden hshovel
expect shown hpaper2
press-op OnClickReturnButton
tap view4
slot 0
tap Dig
expect sound digging
expect view H0012
expect bar
press-op OnClickReturnButton
expect view H0001
tap view4
expect view H0012
tap hbox
expect view H0013
press-op OnClickReturnButton
tap view4
expect view H0013
press-op OnClickReturnButton
tap Door
expect mode key
expect view H0014
tap End
expect sound End
expect view H0014
press-op OnClickReturnButton
expect mode Normal1
expect view H0001
