# Level 4: the places seen from other places (statues behind the chest, the chest below the statues, the knife box
# beside the arrow box) and where the way back leads from each.
tap CBox
expect mode Box1
tap statuesDup
expect mode view1
expect view D0007
tap CBoxDup
expect mode Box1
expect view D0004
press-op OnClickReturnButton
expect mode Normal1
expect view D0003
tap OBox2
expect mode view3
expect view D0009
tap OBoxDup
expect mode view2
expect view D0011
press-op OnClickReturnButton
expect mode Normal1
expect view D0003
tap statues
tap CBoxDup
tap OpenBox1
expect mode Lock1
press-op OnClickReturnButton
expect mode Box1
press-op OnClickReturnButton
expect mode Normal1
expect view D0003
