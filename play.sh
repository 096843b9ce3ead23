#!/usr/bin/env bash
# Builds Ironlane and plays it. Options go to the game: try ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} && " $* " != *" --help "* && " $* " != *" --version "* ]]; then
  echo "There is no display. For a virtual screen, install xvfb and xauth and run: xvfb-run -a ./play.sh" >&2
  exit 1
fi

install_lacking "${PLAY_PACKAGES[@]}"
echo "Building Ironlane..."
dotnet publish "$root/src/Ironlane.Desktop" -c Release -o "$root/artifacts/play" -v quiet
exec "$root/artifacts/play/ironlane" "$@"
