# Level 6: leaving the boards with the crowbar still wedged in them brings it back into the bar and undoes the pry.
tap CBox
tap OpenBox1
tap lock1
tap lock3
tap lock0
tap lock1
tap Unlock1
tap fcrowbar
press-op OnClickReturnButton
expect bar fcrowbar
tap tomain1
expect view F0019
# Without the crowbar the boards do nothing.
tap Wood
expect view F0019
expect mode view4
slot 0
tap Wood
expect view F0020
expect bar
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
expect bar fcrowbar
tap tomain1
expect view F0019
tap Wood
expect view F0019
# Wedged in and pried off this time: out and in again, the boards stay open and the crowbar is gone.
slot 0
tap Wood
tap Wood
expect view F0021
press-op OnClickReturnButton
expect bar
tap tomain1
expect view F0021
tap Wood
expect mode main2
expect view F0022
press-op OnClickReturnButton
expect mode Normal1
expect view F0001
