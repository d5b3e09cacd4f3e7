# Level 9: the trough fills only the bucket, the scraper only lifts the tile, and only water washes the tile (the
# paper goes with it). The stone lies in the trough view whether or not the water is there.
tap view2
tap imankra
tap igardel
expect bar imankra igardel
tap view4Dup
expect view I0012
# Nothing selected: the water stays.
tap Fill
expect view I0012
slot 0
tap Fill
expect view I0012
expect bar imankra igardel
slot 1
tap Fill
expect sound watersplash
expect view I0013
expect bar imankra igardel2
tap istone
expect view I0013
expect bar imankra igardel2 istone
press-op OnClickReturnButton
tap view2
expect view I0010
expect hidden igardel
expect shown stoneMask2
press-op OnClickReturnButton
expect hidden stoneMask2
tap main1
expect view I0014
tap Scratch
expect view I0014
slot 1
tap Scratch
expect view I0014
slot 0
tap Scratch
expect sound Bing
expect view I0015
expect bar istonefloor igardel2 istone
press-op OnClickReturnButton
tap view3
tap move1
tap ipaper
press-op OnClickReturnButton
expect bar istonefloor igardel2 istone ipaper
# The tile's close-up: a tap without water, or with the stone, leaves it muddy.
slot 0
expect closeup istonefloor1
tap Play
expect closeup istonefloor1
slot 2
tap Play
expect closeup istonefloor1
expect bar istonefloor igardel2 istone ipaper
slot 1
tap Play
expect sound water
expect closeup istonefloor21
expect bar istonefloor2 istone
press-op OnClickCloseUIButton
slot 0
expect closeup istonefloor21
