"""Level 1's door in the cell view, and the mask that lines up with it.

The cell view (A0001, A0002) draws the doorway with the door standing ajar and the cut rope hanging from the ring
and the handle; the mask "finalrope_mask" lies over the whole doorway and draws the door shut and tied. The level
switches that mask off once the rope is cut, so the room shows the door as the door view does: tied, or open.
The rest of the cell pictures is drawn by hand; this script only rewrites their <g id="door"> and the mask.
"""
import os
import re

from look import DOOR_LEAF, SKY, kit, rope_end
from layout import MASK
from things import ROPE

# The cell views are read from the committed pictures (drawn by hand but for the door) and written where the kit
# writes (content/, or the regeneration check's folder).
SPRITES = os.path.join(os.path.dirname(__file__), "..", "..", "..", "content", kit.SPR)

# The door shut, as the cell has always drawn it (view coordinates).
CLOSED = """\
    <rect x="740" y="114" width="280" height="22" fill="#8f857b"/>
    <rect x="740" y="114" width="280" height="5" fill="#b2a79b"/>
    <rect x="740" y="132" width="280" height="4" fill="#4a4038" opacity="0.6"/>
    <rect x="762" y="136" width="236" height="424" fill="#3a281b"/>
    <rect x="762" y="136" width="6" height="424" fill="#56402e"/>
    <rect x="762" y="136" width="236" height="5" fill="#56402e"/>
    <rect x="780" y="150" width="200" height="410" fill="url(#doorLeaf)" stroke="#1a100a" stroke-width="5"/>
    <path d="M820 153V557M860 153V557M900 153V557M940 153V557" stroke="#2f1d11" stroke-width="3"/>
    <path d="M824 153V557M864 153V557M904 153V557M944 153V557M784 153V557" stroke="#6d4b33" stroke-width="2" opacity="0.7"/>
    <rect x="782" y="152" width="196" height="16" fill="#1a100a" opacity="0.35"/>
    <g id="straps" fill="#2f2e31">
      <rect x="782" y="196" width="170" height="16" rx="3"/>
      <rect x="782" y="498" width="170" height="16" rx="3"/>
      <circle cx="952" cy="204" r="9"/><circle cx="952" cy="506" r="9"/>
      <g fill="#6a6a70"><circle cx="800" cy="204" r="3"/><circle cx="850" cy="204" r="3"/><circle cx="900" cy="204" r="3"/>
      <circle cx="800" cy="506" r="3"/><circle cx="850" cy="506" r="3"/><circle cx="900" cy="506" r="3"/></g>
      <rect x="782" y="197" width="170" height="3" fill="#55545a"/>
      <rect x="782" y="499" width="170" height="3" fill="#55545a"/>
    </g>
    <g id="handle">
      <circle cx="948" cy="362" r="11" fill="#2f2e31" stroke="#151416" stroke-width="3"/>
      <circle cx="948" cy="378" r="14" fill="none" stroke="#151416" stroke-width="8"/>
      <circle cx="948" cy="378" r="14" fill="none" stroke="#4a494e" stroke-width="4"/>
      <path d="M937 370a14 14 0 0 1 10 -6" stroke="#8a8990" stroke-width="2" fill="none"/>
    </g>
    <g id="frameRing">
      <rect x="766" y="356" width="10" height="10" fill="#2f2e31" stroke="#151416" stroke-width="2"/>
      <circle cx="771" cy="376" r="10" fill="none" stroke="#151416" stroke-width="7"/>
      <circle cx="771" cy="376" r="10" fill="none" stroke="#4a494e" stroke-width="3"/>
    </g>
    <rect x="756" y="556" width="248" height="8" fill="#5a5048"/>
"""


# The door standing ajar: it swings out, away from us, on its left hinges; daylight shows in the gap at the right.
AJAR = """\
    <rect x="740" y="114" width="280" height="22" fill="#8f857b"/>
    <rect x="740" y="114" width="280" height="5" fill="#b2a79b"/>
    <rect x="740" y="132" width="280" height="4" fill="#4a4038" opacity="0.6"/>
    <rect x="762" y="136" width="236" height="424" fill="#3a281b"/>
    <g id="daylight">
      <rect x="768" y="141" width="230" height="419" fill="url(#sky)"/>
      <path d="M768 372Q860 350 998 366V560H768Z" fill="#7fa851"/>
      <path d="M930 560L956 380L964 380L998 560Z" fill="#d8c28e"/>
      <ellipse cx="978" cy="318" rx="16" ry="24" fill="#6e9a48"/>
      <rect x="976" y="334" width="4" height="34" fill="#5e4630"/>
    </g>
    <rect x="762" y="136" width="6" height="424" fill="#56402e"/>
    <rect x="762" y="136" width="236" height="5" fill="#56402e"/>
    <g id="leaf">
      <path d="M780 150L924 166L924 546L780 560Z" fill="url(#doorLeaf)" stroke="#1a100a" stroke-width="5" stroke-linejoin="round"/>
      <path d="M812 154V557M844 157V554M876 161V551M906 164V548" stroke="#2f1d11" stroke-width="3"/>
      <path d="M815 154V557M847 157V554M879 161V551M909 164V548M784 151V559" stroke="#6d4b33" stroke-width="2" opacity="0.7"/>
      <path d="M782 152L922 168L922 182L782 168Z" fill="#1a100a" opacity="0.35"/>
      <path d="M782 197L902 208L902 222L782 213Z" fill="#2f2e31"/>
      <path d="M782 498L902 492L902 506L782 514Z" fill="#2f2e31"/>
      <ellipse cx="902" cy="215" rx="7" ry="8.5" fill="#2f2e31"/><ellipse cx="902" cy="499" rx="7" ry="8.5" fill="#2f2e31"/>
      <g id="handle">
        <ellipse cx="912" cy="362" rx="9" ry="11" fill="#2f2e31" stroke="#151416" stroke-width="3"/>
        <ellipse cx="912" cy="378" rx="11" ry="14" fill="none" stroke="#151416" stroke-width="8"/>
        <ellipse cx="912" cy="378" rx="11" ry="14" fill="none" stroke="#4a494e" stroke-width="4"/>
      </g>
      <path d="M780 150L924 166L924 546L780 560Z" fill="#0e0804" opacity="0.15"/>
    </g>
    <path d="M924 166V546" stroke="#fff4cc" stroke-width="10" opacity="0.16"/>
    <g id="frameRing">
      <rect x="766" y="356" width="10" height="10" fill="#2f2e31" stroke="#151416" stroke-width="2"/>
      <circle cx="771" cy="376" r="10" fill="none" stroke="#151416" stroke-width="7"/>
      <circle cx="771" cy="376" r="10" fill="none" stroke="#4a494e" stroke-width="3"/>
    </g>
    <g id="ropeCut">
      %s
      <polygon points="778,418 782,428 777,426 776,432 772,426 769,431 768,424 764,427 766,416" fill="#dcbb80" stroke="#2a1a0b" stroke-width="3.2" stroke-linejoin="round"/>
      %s
      <polygon points="910,424 912,434 907,431 905,437 902,430 899,435 899,428 895,430 898,420" fill="#dcbb80" stroke="#2a1a0b" stroke-width="3.2" stroke-linejoin="round"/>
      %s
      <polygon points="924,428 928,437 923,435 922,441 918,435 915,440 914,432 911,434 913,424" fill="#dcbb80" stroke="#2a1a0b" stroke-width="3.2" stroke-linejoin="round"/>
      <ellipse cx="914" cy="394" rx="8.5" ry="7.5" fill="#c9a063" stroke="#2a1a0b" stroke-width="4"/>
    </g>
    <polygon points="924,560 998,560 1040,600 960,600" fill="#fff1c8" opacity="0.12"/>
    <rect x="756" y="556" width="248" height="8" fill="#5a5048"/>
""" % (rope_end("M766 382C760 394 774 404 772 418"),
       rope_end("M910 392C904 404 908 414 905 424"),
       rope_end("M917 394C922 406 917 416 920 428"))

def view(name):
    """A cell view read back from content/ with its door drawn ajar."""
    s = open(os.path.join(SPRITES, name + ".svg")).read()
    s = re.sub(r'  <g id="door">\n.*?\n  </g>\n', '  <g id="door">\n' + AJAR + '  </g>\n', s, count=1, flags=re.S)
    s = s.replace("the door tied shut (stick, stones and rope are separate overlays)",
                  "the door ajar (the door shut and tied, the stick and the stones are overlays)")
    assert SKY in s, name
    kit.save(kit.SPR, name, s)


def rope_mask():
    """The door shut and tied, cut to the doorway."""
    head = "  <!-- The door shut and tied with a rope, drawn over the doorway of the cell view -->\n" + DOOR_LEAF
    body = ('  <g id="door">\n' + CLOSED + '  </g>\n'
            '  <g transform="translate(765 290)">\n' + ROPE + '  </g>')
    kit.save(kit.SPR, "finalrope_mask", kit.crop(MASK, body, head))


def write_all():
    for v in ("A0001", "A0002"):
        view(v)
    rope_mask()
