# Level 14: the chest stays shut without the metal; the door with nothing on it, and the way back from it.
tap view3
expect mode view3
expect view N0018
tap OpenKoffin
expect sound OpenKoffin
expect view N0018
press-op OnClickReturnButton
expect mode Normal1
tap Door
expect mode key
expect view N0020
expect shown Lock4
expect hidden compasses
tap PutCompasses
expect hidden compasses
tap End
expect sound End
expect view N0020
press-op OnClickReturnButton
expect mode Normal1
expect view N0001
expect hidden Lock4
expect shown Masks
