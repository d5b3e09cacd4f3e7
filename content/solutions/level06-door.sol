# Level 6: the door is reached from the hall, from the statues and from beside the head; back always leads to the hall.
tap statues
expect mode view1
tap DoorDup
expect mode key
expect view F0025
tap End
expect sound End
expect view F0025
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
tap toHead
expect mode main1
tap DoorDup2
expect mode key
expect view F0025
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
tap Door
expect mode key
expect view F0025
press-op OnClickReturnButton
expect view F0001
