# Shared by the other scripts: what a fresh Debian machine needs, and how a program is built.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-dejavu-core)
virtual_display_packages=(xvfb xauth xdotool x11-utils imagemagick)

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dot.net" >&2; exit 1; }
command -v npm >/dev/null || { echo "Node.js with npm is needed to fetch the game's typefaces: https://nodejs.org" >&2; exit 1; }

# Installs the missing ones of these Debian packages if it may, else prints the line to run.
need() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() elevate=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    sudo -n true 2>/dev/null || { echo "Run this first: sudo apt-get install ${missing[*]}" >&2; exit 1; }
    elevate=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  "${elevate[@]}" apt-get update -qq >&2
  "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# build FOLDER NAME: builds a project for release as it is published, silently unless it fails, and sets $program to its
# command.
build() {
  local output
  output=$(dotnet publish "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
  program=(dotnet "$root/artifacts/publish/$2/release/$2.dll")
}

# An X server that resets when its last client leaves refuses connections meanwhile, so one window closing could keep the
# next from opening.
on_virtual_display() {
  xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24 -noreset' "$@"
}
