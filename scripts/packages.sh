# Sourced by play.sh and test.sh: the system packages they need, and the installing of those that are lacking.

# The game is compiled to native code, which the C compiler links.
BUILD_PACKAGES=(gcc libc6-dev)
PLAY_PACKAGES=("${BUILD_PACKAGES[@]}" libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libfontconfig1 fonts-noto-cjk libpulse0 libasound2)
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" libegl1 xvfb xauth xdotool imagemagick)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Newer releases renamed some libraries with the suffix t64.
is_installed() {
  dpkg-query --show --showformat='${db:Status-Status}\n' "$1" "$1t64" 2>/dev/null | grep -x installed >/dev/null
  return "${PIPESTATUS[1]}"
}

install_lacking() {
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and there is no dotnet on the PATH." >&2; return 1; }
  # Only Debian and its kin are set up from here; a desktop of another kind has these libraries already.
  command -v apt-get >/dev/null || return 0

  local package lacking=() as_root=()
  for package in "$@"; do
    is_installed "$package" || lacking+=("$package")
  done
  [ ${#lacking[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    command -v sudo >/dev/null || {
      echo "These system packages are lacking, and there is no sudo to install them with: ${lacking[*]}" >&2
      echo "As root, run: apt-get update && apt-get install --no-install-recommends ${lacking[*]}" >&2
      return 1
    }
    as_root=(sudo)
  fi
  echo "Installing system packages: ${lacking[*]}"
  "${as_root[@]}" apt-get update -qq
  for package in "${!lacking[@]}"; do
    if apt-cache show "${lacking[package]}t64" >/dev/null 2>&1; then lacking[package]+=t64; fi
  done
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq --yes --no-install-recommends "${lacking[@]}" >/dev/null
}
