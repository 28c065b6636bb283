# Shared by the scripts at the top of the repository. Source it with $root set.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libfontconfig1 fonts-comfortaa fonts-noto-core fonts-noto-cjk)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2)

if ! command -v dotnet >/dev/null; then
  echo "Kobbler needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 1
fi

# need_packages NAME...: installs those of the Debian packages that are missing. Where it cannot, it names them and goes on.
need_packages() {
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    local told="$root/artifacts/told-$(basename "$0")"
    [ -e "$told" ] || echo "Install what your system has for these Debian packages, if you lack it: $*" >&2
    mkdir -p "$root/artifacts" && touch "$told"
    return
  fi

  local installed name missing=() sudo=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for name in "$@"; do
    grep -qxF "installed $name" <<<"$installed" || missing+=("$name")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 ||
    echo "Going on without ${missing[*]}" >&2
}

# build PROJECT_FOLDER: an optimised build, skipped when no code has changed since the last. Scripts started together
# build one at a time, where flock is to be had, and the later ones find the build done.
build() {
  mkdir -p "$root/artifacts"
  (
    ! command -v flock >/dev/null || flock 9
    build_now "$1"
  ) 9>"$root/artifacts/build.lock" || exit 1
}

build_now() {
  local stamp="$root/artifacts/built-$(basename "$1")" log
  if [ -e "$stamp" ] && [ -z "$(find "$root/engine" "$root/game" "$root/desktop" "$root/$1" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
    return
  fi

  echo "Building $1" >&2
  touch "$stamp.new"
  if ! log=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  mv "$stamp.new" "$stamp"
}
