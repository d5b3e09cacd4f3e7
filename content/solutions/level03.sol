# Level 3: take the hammer and the drill, open the chest's strip lock (star, sun, moon as on the pedestals),
# tie the rope to the toy car, drill and break the hatch beside the door, send the car through, leave.
expect view C0001
expect mode Normal1
tap statues
expect mode view1
expect view C0002
tap chammer
expect sound Bing
expect bar chammer
expect view C0003
press-op OnClickReturnButton
expect mode Normal1
expect view C0001
tap OBox
expect mode view2
expect view C0004
tap cdrilling
expect bar chammer cdrilling
expect view C0005
press-op OnClickReturnButton
tap CBox
expect mode Box1
expect view C0006
tap OpenForRope
expect sound try
expect mode Lock1
expect view C0014
expect shown Lock1
# Every strip starts on the sun: the first goes to the star (two taps), the third to the moon (one tap).
tap lock0
expect sound lock0
tap lock0
tap lock2
tap Unlock1
expect sound Buttons
expect sound BO
expect mode Box1
expect view C0007
expect hidden Lock1
tap crope
expect bar chammer cdrilling crope
expect view C0008
tap CloseRope
expect sound BC
expect view C0006
press-op OnClickReturnButton
expect mode Normal1
expect view C0001
tap Door
expect mode key
expect view C0010
expect shown ccar
tap ccar
expect sound Bing
expect bar chammer cdrilling crope ccar
expect view C0010
expect hidden ccar
# The car's close-up, with the rope selected: the rope is tied on.
slot 3
expect closeup ccar1
slot 2
tap Play
expect sound blade
expect closeup ccar21
expect bar chammer cdrilling ccar2
press-op OnClickCloseUIButton
expect closeup empty_item
slot 1
tap wallMask
expect sound pin
expect view C0011
expect bar chammer ccar2
slot 0
tap wallMask
expect sound hammer
expect view C0012
expect bar ccar2
slot 3
tap End
expect sound car1
expect view C0013
expect bar
tap End
frames 2
expect scene Scene4
