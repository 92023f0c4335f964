# shellcheck shell=bash
# What play.sh and test.sh share: the system packages that they need, and a quiet build.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

to_play=(fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
to_test=(xvfb xdotool)

# Installs those of the Debian packages that are missing, or says how to and stops.
require() {
  if ! command -v dotnet >/dev/null; then
    echo "Qaro needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi

  # On other systems the game itself says what it lacks.
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" -eq 0 ] || as_root=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >/dev/null 2>&1 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null; then
    echo "Please install what is missing, and try again: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

# Builds for release, and prints only if that fails.
build() {
  local output
  if ! output=$(dotnet build "$1" -c Release -v q --nologo 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}
