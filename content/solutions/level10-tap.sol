# The tap: it will not open before its knobs show down, left, right; opened, the bucket under it fills; leaving with
# the full bucket still there takes it along to the main view.
tap view1
tap ogardel
press-op OnClickReturnButton
tap Lock2scene
expect mode Lock2
expect view O0009
tap OpenBox2
expect view O0009
tap lock0
tap lock0
tap lock1
tap lock1
tap lock1
tap lock2
tap OpenBox2
expect sound watersplash
expect view O0010
tap CloseBox2
expect sound locksound
expect view O0009
tap OpenBox2
expect view O0010
slot 0
tap Gardel
expect sound water
expect view O0011
expect bar
press-op OnClickReturnButton
expect sound Bing
expect mode Normal1
expect view O0001b
expect bar ogardel2
tap Lock2scene
expect view O0009
