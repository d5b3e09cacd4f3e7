# Level 7: the door. Without the eye it stays shut; seen from beside the urn it is the same door, and back from it
# always leads to the room.
tap Door
expect mode key
expect view G0015
tap End
expect sound End
expect view G0015
press-op OnClickReturnButton
expect mode Normal1
expect view G0001
tap view3
expect mode view3
tap DoorDup
expect mode key
expect view G0015
press-op OnClickReturnButton
expect mode Normal1
expect view G0001
