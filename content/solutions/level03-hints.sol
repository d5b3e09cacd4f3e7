# Level 3 with hints asked on the way: the ladder climbs to the step and repeats it, starts again at the nudge for the
# next goal, and reading hints changes nothing in the room.
expect goal 1
hint
expect shown wts
expect hint 1
hint
expect hint 2
hint
expect hint 3
hint
expect hint 3
press-op watchLater
expect hidden wts
expect mode Normal1
expect view C0001
tap statues
tap chammer
expect goal 2
hint
expect hint 1
press-op watchLater
# By keyboard: Tab to the prompt's Hint button, Return asks, Escape closes the prompt; the room stays as it was.
press-op OnClickReturnButton
press Help
tab-to askHint
key Return
expect hint 2
key Escape
expect hidden wts
expect mode Normal1
expect view C0001
expect bar chammer
