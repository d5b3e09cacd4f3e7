# The barred door does not open without the medallion; the stick's crate is reached from it and left back to it.
tap Door
expect mode key
expect view Q0021
tap End
expect view Q0021
tap main1
expect mode main1
expect view Q0025
expect hidden qcarver
press-op OnClickReturnButton
expect mode key
expect view Q0021
expect shown qcarver
press-op OnClickReturnButton
expect mode Normal1
expect view Q0001
expect hidden qcarver
