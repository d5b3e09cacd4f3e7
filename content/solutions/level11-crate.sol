# Level 11: the donkey's crate. The way to it opens only with the bucket put down; wrong gauges leave it shut; the
# way back from the crate leads to the stall with the bucket down; the straw only moves with the hoe.
tap view5
expect view M0016
tap putBucket
expect view M0016
tap mbucket
expect view M0017
slot 0
tap putBucket
expect sound down1
expect view M0019
expect bar
tap CBox2
expect mode Box2
expect view M0020
tap OpenBox2
expect sound try
expect mode Lock2
# 3, 2, 1 lit: wrong.
tap p
tap p
tap p
tap g
tap g
tap o
tap Unlock2
expect sound Buttons
expect mode Lock2
expect shown Lock2
press-op OnClickReturnButton
expect mode Box2
expect view M0020
press-op OnClickReturnButton
expect mode view5
expect view M0019
press-op OnClickReturnButton
expect mode Normal1
expect view M0001
# Back to the crate: the first gauge goes round to empty and up to 2, the second up to 3.
tap view5
expect view M0019
tap CBox2
tap OpenBox2
tap p
tap p
tap p
tap g
tap Unlock2
expect sound upormove
expect mode Box2
expect view M0021
# The straw without the hoe does not move.
tap moveTebn
expect view M0021
tap CloseBox2
expect view M0020
tap OpenBox2
expect view M0021
press-op OnClickReturnButton
expect mode view5
expect view M0019
