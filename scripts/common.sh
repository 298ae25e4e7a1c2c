# Shared by play, test and tool.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  fontconfig fonts-noto-cjk)
screen_packages=(xvfb xauth xdotool)

# Installs whichever of the named Debian packages are missing. Other systems bring their own.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local installed missing=() sudo=
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do grep -qx "$package installed" <<<"$installed" || missing+=("$package"); done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=sudo
  echo "Installing ${missing[*]}" >&2
  $sudo apt-get update -qq >&2
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2
}

# Builds a project of src/ unless no source is newer than its last build, and sets $program to the result.
build() {
  program=$root/artifacts/bin/$1/release/$1.dll
  local stamp=$root/artifacts/$1.built
  if [ -f "$program" ] && [ -f "$stamp" ] &&
    [ -z "$(find "$root/src" "$root"/*.props -newer "$stamp" -print -quit)" ]; then return 0; fi
  mkdir -p "$root/artifacts"
  # Stamped with the build's start, so that a file saved during the build counts as newer.
  touch "$stamp.$$"
  dotnet build "$root/src/$1" -v q -clp:ErrorsOnly | { grep -E "error" >&2 || true; } || { rm "$stamp.$$"; return 1; }
  mv "$stamp.$$" "$stamp"
}
