# Level 9: the box's lock with one lever turned too far (a lever turned twice stands upright again) stays shut; back
# goes to the shut box and the lock keeps its pieces as they were.
tap CBox
tap OpenBox1
expect mode Lock1
tap lock0
tap lock0
tap lock2
tap index3
tap index3
tap index3
tap index3
tap lock4
tap index5
tap index5
tap Unlock1
expect mode Lock1
expect view I0021
expect shown Lock1
press-op OnClickReturnButton
expect mode Box1
expect view I0018
expect hidden Lock1
tap OpenBox1
expect sound try
expect mode Lock1
tap lock0
tap Unlock1
expect sound BO
expect mode Box1
expect view I0019
