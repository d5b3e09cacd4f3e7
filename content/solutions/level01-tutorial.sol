# Level 1 through the guided tutorial: answer "Yes" and follow the pointer to "endDup".
expect mode Lock4
expect view A0001
expect shown tut2
tap tut1
expect shown tut3
expect hidden tut2
# The question stands alone: Pip's "tap to continue" goes with the bubble.
expect hidden tut1Hint
press Yes
expect shown tut4
expect shown tut2
tap stick1
expect sound Bing
expect bar awood
expect view A0002
tap stones1
expect bar awood astone
tap stick2
expect closeup awood1
tap stones2
tap apply
expect closeup awood2
expect bar awood2
press-op OnClickCloseUIButton
expect closeup empty_item
expect shown torope
tap torope
expect view A0003
expect mode Lock4
tap stick3
tap cuttherope
expect sound rip
expect view A0004
expect bar
tap endDup
frames 2
expect scene Scene2
