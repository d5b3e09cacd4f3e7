# Level 17: the locked door only sounds without the eye.
tap Door
expect mode key
expect view T0016
tap End
expect view T0016
press-op OnClickReturnButton
expect mode Normal1
expect view T0001
expect shown Masks
