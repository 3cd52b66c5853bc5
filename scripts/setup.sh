# Sourced by run.sh and test.sh: checks for the SDK and installs missing system packages.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What Skia links to, and what SDL loads for a window (on X11 and on Wayland), OpenGL and sound. The game brings its own font.
GAME_PACKAGES=(libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
  libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0 libdecor-0-0 libgl1 libegl1 libegl-mesa0 libgl1-mesa-dri libpulse0)

fail() {
  echo "$*" >&2
  exit 1
}

# Asks the SDK's own resolver, in the project's folder, for an SDK that global.json admits: its version or a later one of the
# same major and minor version.
require_sdk() {
  local root version
  root=$(dirname "${BASH_SOURCE[0]}")/..
  version=$(sed -n 's/.*"version": *"\([0-9.]*\)".*/\1/p' "$root/global.json")
  (cd "$root" && dotnet --version) >/dev/null 2>&1 ||
    fail "The .NET SDK $version or a later ${version%.*} one is needed: https://dotnet.microsoft.com/download"
}

# Does nothing on a system without Debian packages. Returns non-zero if some are still missing.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing the missing packages: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
