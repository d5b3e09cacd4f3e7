# Level 13: what the views give back when they are left half done: the ball from the plane, the metal from the oven
# (the view picture stays), the hot metal from the anvil; and the shield's close-up turns over.
tap view5
tap zshield
tap zstick
tap zgame
tap zball
slot 0
expect closeup zshield1
tap Play
expect closeup zshield2
tap Play
expect closeup zshield2
slot 0
expect closeup zshield1
press-op OnClickCloseUIButton
expect closeup empty_item
press-op OnClickReturnButton
tap view3
slot 3
tap putBall
expect view Z0013
expect bar zshield zstick zgame
press-op OnClickReturnButton
expect mode Normal1
expect bar zshield zstick zgame zball
tap view3
expect view Z0012
press-op OnClickReturnButton
tap Door
expect mode key
tap End
expect sound End
expect view Z0030
press-op OnClickReturnButton
expect mode Normal1
expect view Z0001b
expect shown Masks
