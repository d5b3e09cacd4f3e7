# Level 5: back from the cage, the room shows what is left in it; the paper under the spider box shows once the box is gone.
tap toCage
expect view E0005
tap eboxSpider
expect view E0006
expect bar eboxSpider
press-op OnClickReturnButton
expect mode Normal1
expect view E0001c
expect shown paperMask
# Any hot spot takes the overlay away with it.
tap view2
expect mode view2
expect view E0002
expect hidden paperMask
press-op OnClickReturnButton
expect view E0001c
tap toCage
expect view E0006
tap ekedra
expect view E0006
expect bar eboxSpider ekedra
press-op OnClickReturnButton
expect view E0016
expect shown paperMask
tap toCage
tap epaper
expect view E0007
press-op OnClickReturnButton
expect view E0016
expect hidden paperMask
