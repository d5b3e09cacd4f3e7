# Level 9: the shut door with an empty cup only knocks, and the cup takes nothing but the key.
tap Door
expect mode key
expect view I0022
tap End
expect sound End
expect view I0022
tap Cup
expect view I0022
press-op OnClickReturnButton
expect mode Normal1
expect view I0001B
tap view3
tap move1
tap ipaper
press-op OnClickReturnButton
tap Door
expect view I0022
slot 0
expect closeup ipaper1
press-op OnClickCloseUIButton
tap Cup
expect view I0022
tap End
expect sound End
expect view I0022
