# The door: shut without the loaded bow, and back from it leads to the workbench, not to the yard.
tap view3
expect mode view3
expect view O0018
tap Door
expect mode key
expect view O0020
expect hidden ocloth
tap End
expect view O0020
press-op OnClickReturnButton
expect mode view3
expect view O0018
expect shown ocloth
press-op OnClickReturnButton
expect mode Normal1
expect view O0001b
