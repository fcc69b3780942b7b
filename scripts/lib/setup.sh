# Sourced by every script: moves to the repository's root and offers the set-up that they share.
# shellcheck shell=bash

set -euo pipefail
caller_dir=$PWD
cd "$(dirname "${BASH_SOURCE[0]}")/../.."
root=$PWD

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names. SDL loads the window and sound libraries when it starts; Skia links to fontconfig.
game_packages=(
  libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2
  libasound2 libpulse0
  libfontconfig1 fonts-smiley-sans
)
virtual_screen_packages=(xvfb xauth)

say() { printf '==> %s\n' "$*" >&2; }

fail() {
  printf '%s\n' "$*" >&2
  exit 1
}

# Installs those of the named packages that are missing. Without the right to, it prints the command and goes on,
# since the game does without some of them and says so itself about the others.
install_missing() {
  command -v dpkg-query >/dev/null || return 0

  local installed package missing=()
  installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package} ${Provides} \n' | grep '^installed ' | tr , ' ')
  for package in "$@"; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  if ((EUID != 0)); then
    if [[ -t 0 ]]; then as_root=(sudo "${as_root[@]}"); else as_root=(sudo -n "${as_root[@]}"); fi
  fi

  say "Missing system packages: ${missing[*]}"
  if "${as_root[@]}" true 2>/dev/null; then
    say "Installing them"
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  say "They could not be installed from here. Run: sudo apt-get install ${missing[*]}"
}

# Builds a project or the solution in Release, with any further MSBuild options, and speaks only of what went wrong.
build() {
  say "Building $1"
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet "${@:2}" 2>&1) || fail "$output"
}

# The path of a project's executable, once built; the second argument names another build than the ordinary one.
built() { echo "$root/artifacts/bin/$1/release${2:+-$2}/$1"; }

has_display() { [[ $OSTYPE != linux* || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; }

on_virtual_screen() {
  env -u WAYLAND_DISPLAY SDL_VIDEO_DRIVER=x11 xvfb-run --auto-servernum --server-args='-screen 0 1280x2000x24' "$@"
}

command -v dotnet >/dev/null || fail "Corvane is built with the .NET 10 SDK, and there is no dotnet on the PATH."

# The executables look for .NET only in its usual places, and an SDK may have been unpacked anywhere.
DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(dotnet --list-sdks | sed -n '$s/.*\[\(.*\)\]/\1/p')")}
export DOTNET_ROOT
