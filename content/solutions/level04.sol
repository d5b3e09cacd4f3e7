# Level 4 from the menu: no rate-us prompt. Scroll, knife and arrow; cut and unroll the scroll; open the chest with
# its symbols (eye, ankh, cobra); put the arrow on the bow; shoot the snake; leave through the door.
expect mode Normal1
expect view D0003
expect hidden rateUs
expect hidden skip
expect shown Help
expect shown Settings
tap statues
expect mode view1
expect view D0007
tap dscroll
expect sound Bing
expect view D0008
expect bar dscroll
press-op OnClickReturnButton
expect mode Normal1
expect view D0003
tap OBox
expect mode view2
expect view D0011
tap dknife
expect view D0012
expect bar dscroll dknife
press-op OnClickReturnButton
tap OBox2
expect mode view3
expect view D0009
tap darrow
expect view D0010
expect bar dscroll dknife darrow
press-op OnClickReturnButton
expect mode Normal1
expect view D0003
# The snake hisses and does not move for empty hands.
tap toSnake
expect sound snakeHiss
expect mode view4
expect view D0013
tap Snake
expect view D0013
press-op OnClickReturnButton
expect mode Normal1
expect view D0003
# Cut the scroll's cord with the knife, then unroll it.
slot 0
expect closeup dscroll1
slot 1
tap Play
expect sound rip
expect closeup dscroll21
expect bar dscroll2 darrow
tap Play
expect sound paperunfold
expect closeup dscroll3
press-op OnClickCloseUIButton
expect closeup empty_item
# The chest: eye, ankh, cobra.
tap CBox
expect mode Box1
expect view D0004b
tap OpenBox1
expect sound try
expect mode Lock1
expect view D0016
expect shown Lock1
tap lock1
tap lock1
tap lock2
tap lock2
tap lock2
tap lock2
tap lock2
tap lock2
tap Unlock1
expect sound BO
expect mode Box1
expect view D0005b
expect hidden Lock1
expect bar darrow
tap dbow
expect sound Bing
expect view D0006b
expect bar dbow darrow
# The arrow on the bow.
slot 0
expect closeup dbow1
slot 2
tap Play
expect sound blade
expect closeup dbow2
expect bar dbow2
press-op OnClickCloseUIButton
press-op OnClickReturnButton
expect mode Normal1
expect view D0003
tap toSnake
expect sound snakeHiss
expect view D0013
slot 0
tap Snake
expect sound show
expect view D0014
expect bar
tap Door
expect mode key
expect view D0015
press-op OnClickReturnButton
expect mode view4
expect view D0014
tap Door
tap End
frames 2
expect scene Scene5
