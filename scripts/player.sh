# Sourced by check-program.sh: a player's hand and eyes on the game in $window.
# Places are in the layouts' units, 750 by 1333, of which the window shows two to a pixel.
# shellcheck disable=SC2034,SC2154

PLAYER_WINDOW=375x667
PATIENCE=30

ORANGE='r > 0.9 && g > 0.5 && b < 0.35'
GREEN='g > 0.6 && r < 0.5 && b < 0.5'
RED='r > 0.7 && g < 0.45 && b < 0.45'
VIOLET='b > 0.5 && r > 0.27 && g < 0.3'
# Yellow, whether or not the tutorial has dimmed it.
START_BUTTON='r > 1.5 * b && g > 1.3 * b && r < 2 * g'

drag() { xdotool mousemove --window "$window" $(($1 / 2)) $(($2 / 2)) sleep 0.3; }
hold() { drag "$1" "$2" && xdotool mousedown 1; }
let_go() { xdotool mouseup 1; }
tap() { hold "$1" "$2" && let_go; }

# X Y COLOUR: true when the pixel there meets the condition.
shows() {
  [ "$(import -silent -window "$window" -crop "1x1+$(($1 / 2))+$(($2 / 2))" -format "%[fx:$3]" info:)" = 1 ]
}

# WHAT X Y COLOUR [COMMAND...]: waits for a colour, running the command between looks.
sees() {
  local deadline=$((SECONDS + PATIENCE))
  until shows "$2" "$3" "$4"; do
    [ "$SECONDS" -lt "$deadline" ] || { echo "never saw $1" && return 1; }
    "${@:5}"
    sleep 0.2
  done
}

# X Y WHAT X Y COLOUR: a screen that is still arriving takes no taps, so it taps on until the next one shows.
taps_until() { sees "${@:3}" tap "$1" "$2"; }

picture_moves() {
  local before
  before=$(import -silent -window "$window" -format '%#' info:)
  sleep 0.5
  [ "$before" != "$(import -silent -window "$window" -format '%#' info:)" ] || { echo "the picture stands still" && return 1; }
}
