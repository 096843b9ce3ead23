#!/usr/bin/env bash
# Tries the published program from outside, as a player's desktop would. Needs a display, xdotool and ImageMagick.
# Usage: check-program.sh PROGRAM. Prints "ok" or "FAILED" and the name of each check.
set -u
program=$(realpath "$1")
source "$(dirname "$0")/player.sh"
scratch=$(mktemp -d)
game=
trap '[ -z "$game" ] || kill -KILL "$game"; rm -rf "$scratch"' EXIT
cd "$scratch" || exit

# Starts the game and waits until it has saved, which it does only once frames are running.
start() {
  rm -rf save
  "$program" --data-dir save --size "$PLAYER_WINDOW" 2>errors &
  game=$!
  for _ in {1..200}; do
    [ -s save/prefs.json ] && window=$(xdotool search --onlyvisible --name '^Ironlane$') && return
    sleep 0.1
  done
  echo "it never showed its window and saved"
  return 1
}

# True when the game is still running, ends with status 0 on SIGTERM, and has complained of nothing.
stop() {
  local running=$game status
  game=
  kill -TERM "$running" || return
  wait "$running"
  status=$?
  [ "$status" -eq 0 ] || { echo "it ended with status $status" && return 1; }
  ! grep '' errors
}

# The save's keys are enciphered, but its only fractional numbers are distances.
saves_a_distance() {
  sed -n '/"floats"/,/}/p' save/prefs.json | grep -q ': [1-9]'
}

no_distance_is_saved() {
  ! saves_a_distance || { echo "a distance was saved before any run" && return 1; }
}

a_distance_is_saved() {
  saves_a_distance || { echo "no distance was saved" && return 1; }
}

# True when a command fails, saying one line that holds the given words.
refuses() {
  local words=$1 said
  shift
  said=$(timeout 20 "$@" 2>&1) && return 1
  [[ $said == *"$words"* && $said != *$'\n'* ]] || { echo "$said"; return 1; }
}

it_names_its_version_and_options() {
  "$program" --version | grep -q '^[0-9]' && "$program" --help | grep -q -- --data-dir
}

a_bad_option_is_one_line() {
  refuses --size "$program" --size 10x10
}

no_display_is_one_line() {
  refuses "no display" env -u DISPLAY -u WAYLAND_DISPLAY "$program" --data-dir save
}

an_old_opengl_is_one_line() {
  refuses "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "$program" --data-dir save
}

unreadable_settings_are_one_line() {
  mkdir broken && echo '{' >broken/settings.json && refuses settings.json "$program" --data-dir broken
}

a_second_copy_on_the_same_save_is_refused() {
  start && refuses save "$program" --data-dir save && stop
}

it_takes_taps_and_resizing_and_ends_cleanly_on_sigterm() {
  start || return
  for size in "900 500" "200 900" "540 960"; do
    # shellcheck disable=SC2086
    xdotool windowsize --sync "$window" $size mousemove --window "$window" 100 300 click --repeat 3 --delay 300 1
  done
  stop
}

a_new_player_consents_drives_pauses_crashes_and_is_back_at_the_hub() {
  start || return
  sees "the consent button" 230 1250 "$ORANGE" &&
    taps_until 375 1230 "the hub" 220 1050 "$START_BUTTON" && no_distance_is_saved &&
    taps_until 375 1030 "the health bar" 170 100 "$GREEN" &&
    hold 375 900 && picture_moves && drag 150 900 && drag 600 900 &&
    let_go && sees "the pause" 400 338 "$VIOLET" &&
    hold 375 900 && PATIENCE=180 sees "the revive offer" 170 990 "$GREEN" && let_go &&
    taps_until 20 700 "the results" 170 250 "$RED" &&
    taps_until 20 700 "the hub again" 220 1050 "$START_BUTTON" && picture_moves &&
    stop && a_distance_is_saved
}

failed=0
for check in it_names_its_version_and_options a_bad_option_is_one_line no_display_is_one_line \
  an_old_opengl_is_one_line unreadable_settings_are_one_line a_second_copy_on_the_same_save_is_refused \
  it_takes_taps_and_resizing_and_ends_cleanly_on_sigterm \
  a_new_player_consents_drives_pauses_crashes_and_is_back_at_the_hub; do
  if "$check"; then echo "ok ${check//_/ }"; else echo "FAILED ${check//_/ }" && failed=1; fi
  [ -z "$game" ] || stop
done
exit "$failed"
