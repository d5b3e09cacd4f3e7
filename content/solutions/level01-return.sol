# Level 1: back from the door after taking only the stick shows the stones and the rope again.
tap tut1
press No
tap awood
tap Door
expect mode key
press-op OnClickReturnButton
expect mode Normal1
expect view A0002
