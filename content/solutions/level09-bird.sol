# Level 9: the bird stays put until it is shot at with the loaded slingshot; the slingshot's band is tied first,
# even with the stone selected; the leaf can be taken once the bird is gone, and only once.
tap view2
tap view4Dup
tap istone
expect bar istone
press-op OnClickReturnButton
tap view1
expect view I0002
tap bird
expect view I0002
slot 0
tap bird
expect view I0002
expect bar istone
press-op OnClickReturnButton
tap main2
tap islangshot
expect bar istone islangshot
slot 0
slot 1
expect closeup islangshot1
slot 0
tap Play
expect closeup islangshot2
expect bar istone islangshot
# the stone is still selected: the next tap loads it
tap Play
expect closeup islangshot3
expect bar islangshot3
press-op OnClickCloseUIButton
press-op OnClickReturnButton
tap view1
expect view I0002
slot 1
tap bird
expect sound arrow1
expect view I0003
expect bar
tap ileaf
expect view I0004
expect bar ileaf
# The empty branch stays empty.
tap bird
expect view I0004
press-op OnClickReturnButton
expect view I0001B
tap view1
expect view I0004
expect bar ileaf
