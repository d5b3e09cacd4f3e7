# The hatch and the car: the hammer does nothing before the wall is drilled; the car cannot go before the wall is
# broken; taking the car leaves the door view as it is; the chest reached from the door leads back to the room.
tap statues
tap chammer
press-op OnClickReturnButton
tap OBox
tap cdrilling
press-op OnClickReturnButton
tap Door
expect view C0010
slot 0
tap wallMask
expect view C0010
expect bar chammer cdrilling
tap ccar
expect view C0010
expect bar chammer cdrilling ccar
# The chest beside the door: back leads to the main view, not to the door.
tap CBoxDup
expect mode Box1
expect view C0006
expect hidden ccar
tap OpenForRope
tap lock0
tap lock0
tap lock2
tap Unlock1
tap crope
expect bar chammer cdrilling ccar crope
press-op OnClickReturnButton
expect mode Normal1
expect view C0001
slot 2
slot 3
tap Play
expect bar chammer cdrilling ccar2
press-op OnClickCloseUIButton
tap Door
expect mode key
expect view C0010
expect hidden ccar
# The car with its rope before the wall is open: nothing.
slot 2
tap End
expect view C0010
expect bar chammer cdrilling ccar2
slot 1
tap wallMask
expect sound pin
expect view C0011
expect bar chammer ccar2
slot 2
tap End
expect view C0011
expect bar chammer ccar2
# The drill is gone, the hammer breaks the drilled wall.
slot 0
tap wallMask
expect sound hammer
expect view C0012
expect bar ccar2
press-op OnClickReturnButton
expect view C0001
tap Door
expect view C0012
slot 2
tap End
expect sound car1
expect view C0013
press-op OnClickReturnButton
expect mode Normal1
tap Door
expect view C0013
tap End
frames 2
expect scene Scene4
