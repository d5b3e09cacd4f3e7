# Level 14: box 3 with a wrong row of symbols stays shut, and back leads to the shut box; box 1 without the key
# only rattles; box 2 with a wrong row of cells stays shut and back brings the table's things back.
tap CBox3
expect mode Box3
expect view N0010
tap OpenBox3
expect sound try
expect mode Lock3
tap lock0
tap lock0
tap lock1
tap lock1
tap Unlock3
expect sound Buttons
expect mode Lock3
expect view N0023
expect shown Lock3
press-op OnClickReturnButton
expect mode Box3
expect view N0010
expect hidden Lock3
press-op OnClickReturnButton
expect mode Normal1
expect view N0001
tap CBox
expect view N0004
tap OpenBox1
expect sound OpenBox1
expect view N0004
press-op OnClickReturnButton
tap view2
expect view N0014
tap OpenBox2
expect mode Lock2
expect hidden nplate
tap lock0
tap Unlock2
expect sound Buttons
expect mode Lock2
expect view N00220
press-op OnClickReturnButton
expect mode view2
expect view N0014
expect shown nplate
expect shown nchemic
press-op OnClickReturnButton
expect mode Normal1
expect hidden nplate
