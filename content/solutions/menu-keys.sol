# scene: Start
# The menu by keyboard: Esc leads back from every panel and does nothing on the main menu; Tab and Enter press.
expect shown PLAY
key Escape
expect shown PLAY
expect scene Start
tab-to PLAY
key Return
expect shown SelectLevel
key Escape
expect hidden SelectLevel
expect shown PLAY
tab-to OPTIONS
key Return
expect shown OptionsMenu
tab-to WTBUTTON
key Return
expect shown WT
key Escape
expect hidden WT
expect shown OptionsMenu
tab-to HTPBUTTON
key Return
expect shown HTP
key Escape
expect hidden HTP
tab-to MOREBUTTON
key Return
expect shown moreGames
key Escape
expect hidden moreGames
expect shown OptionsMenu
key Escape
expect hidden OptionsMenu
expect shown PLAY
key Escape
expect shown PLAY
