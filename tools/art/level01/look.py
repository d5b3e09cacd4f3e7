"""Level 1's look: the door leaf's gradient and the cut rope's ends.

The cell pictures themselves are drawn by hand; only the door and its mask are made here.
"""
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
import kit  # noqa: E402,F401

# The door leaf's gradient, as the mask's defs write it.
DOOR_LEAF = ('  <defs>\n    <linearGradient id="doorLeaf" x1="0" y1="0" x2="1" y2="0">\n'
             '      <stop offset="0" stop-color="#5d3d27"/><stop offset="1" stop-color="#4a2f1e"/>\n'
             '    </linearGradient>\n  </defs>\n')

# The cell views' own sky gradient: a view read back must still have it.
SKY = '<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">'



def rope_end(d, width=16):
    """A cut end of the rope hanging down: dark edge, tan body, a frayed tip drawn by the caller."""
    return ('<path d="%s" stroke="#2a1a0b" stroke-width="%d" fill="none" stroke-linecap="round"/>'
            '<path d="%s" stroke="#c9a063" stroke-width="%d" fill="none" stroke-linecap="round"/>'
            '<path d="%s" stroke="#ecd29c" stroke-width="1.3" fill="none" stroke-linecap="round" opacity="0.6" transform="translate(-1 -1)"/>'
            % (d, width, d, width - 8, d))
