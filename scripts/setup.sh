# Sourced by run.sh and test.sh: checks for the SDK and installs missing system packages.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What Skia links to, and what SDL loads for a window (on X11 and on Wayland), OpenGL and sound. The game brings its own font.
GAME_PACKAGES=(libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
  libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0 libdecor-0-0 libgl1 libegl1 libegl-mesa0 libgl1-mesa-dri libpulse0)

fail() {
  echo "$*" >&2
  exit 1
}

require_sdk() {
  [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')[1-9][0-9]\. ]] || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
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
