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

# Runs a build step, unless no source has changed since the step of that name last succeeded. Silent unless it fails.
when_stale() {
  local stamp="$root/artifacts/$1.stamp" output
  shift
  if [ -e "$stamp" ] && [ -z "$(find "$root/src" "$root/tools" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
    return 0
  fi
  echo "Building..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  output=$("$@" 2>&1) || fail "$output"
  mv "$stamp.new" "$stamp"
}

# Builds the project in a folder and sets $program to its assembly.
build() {
  local name=${1##*/}
  when_stale "$name" dotnet build "$root/$1" -c Release -v quiet
  program="$root/artifacts/bin/$name/release/$name.dll"
}

# The same, compiled ahead of time: slower to build, much quicker to start.
build_precompiled() {
  local name=${1##*/}
  when_stale "$name.precompiled" precompile "$root/$1" "$root/artifacts/precompiled/$name"
  program="$root/artifacts/precompiled/$name/$name.dll"
}

# The compiler is a package that not every platform has; the game runs without it too. The publish builds for this machine's
# runtime, so it keeps its own build folders: in the shared ones it would leave the tests a program that cannot find its libraries.
precompile() {
  local publish=(dotnet publish "$1" -c Release -v quiet --artifacts-path "$root/artifacts/precompiling" -o "$2")
  "${publish[@]}" --use-current-runtime --no-self-contained -p:PublishReadyToRun=true >/dev/null || "${publish[@]}"
}
