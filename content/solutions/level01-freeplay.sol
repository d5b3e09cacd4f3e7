# Level 1 in free play: answer "No", sharpen the stick, cut the rope, leave through "End".
tap tut1
press No
expect mode Normal1
expect hidden chara
tap awood
expect sound Bing
expect bar awood
tap astone
expect bar awood astone
slot 0
expect closeup awood1
slot 1
tap Play
expect sound blade
expect closeup awood2
expect bar awood2
press-op OnClickCloseUIButton
expect closeup empty_item
tap Door
expect mode key
expect view A0003
# The rope still holds: the door only rattles.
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
