# Level 20: a wrong box-3 row stays shut and keeps its drums; the oven is lit only once; the door opened with the key
# shuts again when the door view is left, and the next tap on it opens it without the key.
tap CBox3
tap OpenBox3
expect mode Lock3
tap lock0
tap Unlock3
expect sound Buttons
expect mode Lock3
press-op OnClickReturnButton
expect mode Box3
expect view J0024
tap OpenBox3
tap lock0
tap lock2
tap Unlock3
expect sound BO
expect view J0025
tap jmeat
press-op OnClickReturnButton
tap CBox
tap jtorch
press-op OnClickReturnButton
tap view3
slot 1
tap ovenChange
expect sound fire
expect view J0017
expect bar jmeat
tap main2
press-op OnClickReturnButton
expect view J0017
press-op OnClickReturnButton
tap view5
slot 0
tap putMeat
tap jkey
press-op OnClickReturnButton
tap Door
slot 0
tap End
expect sound DoorSound
expect view J0028
press-op OnClickReturnButton
expect mode Normal1
tap Door
expect view J0027
tap End
expect sound DoorSound
expect view J0028
tap End
expect scene next
