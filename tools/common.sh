# Shared by ./run, ./test, ./drive and ./bench. ZUV_CONFIGURATION=Debug picks the build; ZUV_NO_BUILD=1 skips it.
set -euo pipefail
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
configuration=${ZUV_CONFIGURATION:-Release}

drawing_packages="libfontconfig1 fonts-lato fonts-noto-color-emoji"
window_packages="libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3"
sound_packages="espeak-ng libpulse0"
screen_packages="xvfb xauth"

command -v dotnet >/dev/null || { echo "Zuvarin needs the .NET 10 SDK." >&2; exit 1; }

# Installs those of the Debian packages that are missing. Elsewhere, or when that fails, it names them and goes on.
need() {
  if ! command -v dpkg-query >/dev/null; then
    [ -d "$root/artifacts" ] || echo "Zuvarin needs your system's equivalents of: $*" >&2
    return 0
  fi
  local installed missing=() elevate=
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do grep -qx "installed $package" <<<"$installed" || missing+=("$package"); done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || elevate=sudo
  { $elevate apt-get update -qq || true
    $elevate env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } </dev/null >&2 || echo "That failed. Please install: ${missing[*]}" >&2
}

build() {
  [ "${ZUV_NO_BUILD:-}" != 1 ] || return 0
  local output
  output=$(dotnet build "$root/$1" -c "$configuration" -v:q -nodeReuse:false </dev/null 2>&1) || { echo "$output" >&2; exit 1; }
}

program() { echo "$root/artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$configuration")/$1"; }

# A program looks for the runtime in the standard places only.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

# Runs a command on the display, or on a virtual one where there is none. The virtual display and the command run in a
# group of their own, which a signal that ends this script ends too: xvfb-run would leave both behind.
on_a_screen() {
  if [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then exec "$@"; fi
  need $screen_packages
  setsid xvfb-run -a -n $((100 + $$ % 5000)) -s "-screen 0 1280x1100x24" "$@" <&0 &
  local screen=$! status
  trap 'kill -TERM -- -$screen 2>/dev/null' TERM INT HUP
  while true; do
    wait $screen && status=0 || status=$?
    kill -0 $screen 2>/dev/null || exit $status
  done
}
