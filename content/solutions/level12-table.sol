# Leaving the grinding table right after laying the sword down hands the sword back; it can be laid down again.
tap view1
tap lsword
press-op OnClickReturnButton
tap view3
slot 0
tap putSword
expect view L0009
expect bar
press-op OnClickReturnButton
expect mode Normal1
expect bar lsword
tap view3
expect view L0008
slot 0
tap putSword
tap putSword
expect view L0010
press-op OnClickReturnButton
expect bar lsword2
