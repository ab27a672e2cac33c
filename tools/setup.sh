# Shared by ./play, ./test and ./dev, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages="libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1"
virtual_display_packages="xvfb xauth"

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download"

# Installs those of the given Debian packages that are missing, or says how to. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  { "${as_root[@]}" apt-get update -qq || true; } >/dev/null 2>&1
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null 2>&1 ||
    fail "Some system packages are missing. Run: sudo apt-get install ${missing[*]}"
}

# Builds a project for release, unless no source has changed since the last time. Silent unless it fails.
build() {
  local stamp="$root/artifacts/$(basename "$1").built" output
  if [ -e "$stamp" ] && [ -z "$(find "$root/src" "$root/tools" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
    return 0
  fi
  [ ! -t 2 ] || echo "Building..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || fail "$output"
  mv "$stamp.new" "$stamp"
}
