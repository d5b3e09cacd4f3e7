"""Level 1's rope, drawn once in its own box (178 wide): tied across the shut door in the mask."""

ROPE = """\
  <g id="rope">
    <path d="M4 90C50 114 120 116 178 98" stroke="#2a1a0b" stroke-width="17" fill="none" stroke-linecap="round"/>
    <path d="M4 90C50 114 120 116 178 98" stroke="#c9a063" stroke-width="9" fill="none" stroke-linecap="round"/>
    <path d="M6.7 87.1L6.9 95.7M10.8 89.2L11.3 97.7M15.1 91.1L15.9 99.6M19.5 92.9L20.5 101.4M24 94.6L25.3 103M28.6 96.1L30.1 104.5M33.3 97.6L35.1 106M38.1 98.9L40.1 107.2M43 100.2L45.2 108.4M47.2 101.1L49.5 109.3M52.2 102.1L54.8 110.3M57.3 103L60.1 111.1M61.6 103.7L64.5 111.7M66.9 104.4L70 112.3M71.3 104.9L74.5 112.8M76.6 105.4L80 113.2M81.1 105.7L84.6 113.5M86.5 106L90.2 113.7M91 106.1L94.8 113.7M95.6 106.2L99.5 113.8M101 106.2L105.1 113.7M105.6 106.1L109.8 113.5M110.2 105.9L114.6 113.2M115.7 105.6L120.2 112.8M120.3 105.2L124.9 112.4M124.9 104.8L129.6 111.9M130.4 104.2L135.3 111.2M134.9 103.6L139.9 110.5M139.5 103L144.6 109.8M144.9 102.1L150.2 108.8M149.4 101.2L154.8 107.9M153.9 100.3L159.4 106.9M159.3 99.2L164.9 105.6M163.7 98.1L169.4 104.4M168.1 97L173.9 103.2M173.3 95.5L179.2 101.6" stroke="#9c7640" stroke-width="1.4" fill="none" stroke-linecap="round"/>
    <path d="M4 88C50 112 120 114 178 96" stroke="#ecd29c" stroke-width="1.3" fill="none" stroke-linecap="round" opacity="0.6"/>
    <path d="M8 100C60 92 120 92 170 106" stroke="#2a1a0b" stroke-width="17" fill="none" stroke-linecap="round"/>
    <path d="M8 100C60 92 120 92 170 106" stroke="#c9a063" stroke-width="9" fill="none" stroke-linecap="round"/>
    <path d="M8.6 96.1L13.6 103M13.4 95.4L18.3 102.3M18.2 94.7L23.1 101.7M23 94.1L27.8 101.2M27.9 93.6L32.6 100.7M32.8 93.1L37.5 100.2M37.7 92.6L42.3 99.8M42.7 92.2L47.2 99.4M47.7 91.8L52.1 99.1M52.6 91.5L57 98.9M57.7 91.3L61.9 98.7M62.7 91.1L66.9 98.5M67.7 90.9L71.8 98.4M72.7 90.8L76.8 98.4M77.8 90.8L81.7 98.4M82.8 90.8L86.7 98.5M87.9 90.9L91.6 98.6M92.9 91.1L96.6 98.8M97.9 91.3L101.5 99M103 91.5L106.4 99.3M108 91.9L111.3 99.7M113 92.2L116.2 100.1M117.9 92.7L121.1 100.6M122.9 93.2L125.9 101.2M127.8 93.8L130.8 101.8M132.7 94.5L135.5 102.5M137.6 95.2L140.3 103.3M142.4 96L145 104.1M147.2 96.8L149.7 105M152.8 97.9L155.1 106.2M157.5 99L159.7 107.2M162.2 100L164.2 108.3M166.8 101.2L168.7 109.5" stroke="#9c7640" stroke-width="1.4" fill="none" stroke-linecap="round"/>
    <path d="M8 98C60 90 120 90 170 104" stroke="#ecd29c" stroke-width="1.3" fill="none" stroke-linecap="round" opacity="0.6"/>
    <path d="M3 80C-2 88 0 96 8 98" stroke="#2a1a0b" stroke-width="17" fill="none" stroke-linecap="round"/>
    <path d="M3 80C-2 88 0 96 8 98" stroke="#c9a063" stroke-width="9" fill="none" stroke-linecap="round"/>
    <path d="M3 78C-2 86 0 94 8 96" stroke="#ecd29c" stroke-width="1.3" fill="none" stroke-linecap="round" opacity="0.6"/>
    <path d="M196 90C198 100 190 106 178 100" stroke="#2a1a0b" stroke-width="17" fill="none" stroke-linecap="round"/>
    <path d="M196 90C198 100 190 106 178 100" stroke="#c9a063" stroke-width="9" fill="none" stroke-linecap="round"/>
    <path d="M196 88C198 98 190 104 178 98" stroke="#ecd29c" stroke-width="1.3" fill="none" stroke-linecap="round" opacity="0.6"/>
    <path d="M-3 90A10 10 0 0 0 15 90" stroke="#151416" stroke-width="7" fill="none"/><path d="M-3 90A10 10 0 0 0 15 90" stroke="#4a494e" stroke-width="3" fill="none"/>
    <path d="M171 96A14 14 0 0 0 195 96" stroke="#151416" stroke-width="8" fill="none"/><path d="M171 96A14 14 0 0 0 195 96" stroke="#4a494e" stroke-width="4" fill="none"/>
    <path d="M166 108C164 118 166 126 160 132" stroke="#2a1a0b" stroke-width="16" fill="none" stroke-linecap="round"/>
    <path d="M166 108C164 118 166 126 160 132" stroke="#c9a063" stroke-width="8" fill="none" stroke-linecap="round"/>
    <path d="M169.2 109L162 111.5M168.6 113.1L161.6 116M168.3 117.6L161.3 120.5M167.8 122.3L160.6 124.5M166.8 127.2L159.2 127.8M164.4 132.2L157 130.4" stroke="#9c7640" stroke-width="1.3" fill="none" stroke-linecap="round"/>
    <path d="M166 106.2C164 116.2 166 124.2 160 130.2" stroke="#ecd29c" stroke-width="1.1" fill="none" stroke-linecap="round" opacity="0.6"/>
    <path d="M176 108C182 116 182 124 188 130" stroke="#2a1a0b" stroke-width="16" fill="none" stroke-linecap="round"/>
    <path d="M176 108C182 116 182 124 188 130" stroke="#c9a063" stroke-width="8" fill="none" stroke-linecap="round"/>
    <path d="M179.2 106.6L175.5 113.2M181.7 110.7L177.2 116.8M183.6 114.8L178.7 120.6M185.3 118.9L180.5 124.8M186.8 122.6L182.8 129M188.6 125.7L186 132.8" stroke="#9c7640" stroke-width="1.3" fill="none" stroke-linecap="round"/>
    <path d="M176 106.2C182 114.2 182 122.2 188 128.2" stroke="#ecd29c" stroke-width="1.1" fill="none" stroke-linecap="round" opacity="0.6"/>
    <polygon points="164,132.6 163.2,137.8 161.4,139.8 160.8,137.4 158.8,140.1 158.3,137 156.2,139.6 156.3,135.9 154.3,137.8 154.7,134.8 153.4,135.6 156.5,129.9" fill="#dcbb80" stroke="#2a1a0b" stroke-width="3.2" stroke-linejoin="round"/>
    <path d="M162 133.6L161.1 137.1M160.3 133L159 136.9M158.7 132.4L156.9 136.8M157.2 131.8L155.6 135.1" stroke="#9c7640" stroke-width="1" fill="none" stroke-linecap="round"/>
    <polygon points="191.5,127.9 194.2,132.4 194.1,135 192,133.6 192.2,137 190,134.9 190,138.2 187.7,135.4 187.4,138.1 185.7,135.5 185.3,137 184,130.6" fill="#dcbb80" stroke="#2a1a0b" stroke-width="3.2" stroke-linejoin="round"/>
    <path d="M190.5 129.9L192.1 133.2M188.9 130.5L190.4 134.4M187.2 131.1L188.7 135.7M185.7 131.7L186.6 135.2" stroke="#9c7640" stroke-width="1" fill="none" stroke-linecap="round"/>
    <ellipse cx="174.5" cy="105.5" rx="9.5" ry="8" transform="rotate(25 174.5 105.5)" fill="#b8914f" stroke="#2a1a0b" stroke-width="4"/>
    <ellipse cx="168.5" cy="104" rx="9.5" ry="7.8" transform="rotate(-20 168.5 104)" fill="#c9a063" stroke="#2a1a0b" stroke-width="4"/>
    <path d="M161 106.5Q168 96.5 176 102M163 110Q170 102 176.5 107.5" stroke="#9c7640" stroke-width="1.5" fill="none" stroke-linecap="round"/>
    <ellipse cx="165.5" cy="100.5" rx="3.2" ry="1.5" transform="rotate(-20 165.5 100.5)" fill="#ecd29c" opacity="0.85"/>
  </g>
"""
