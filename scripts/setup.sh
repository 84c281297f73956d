# Shared by the three commands: checks for the .NET SDK, and installs Debian packages that are missing.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
WINDOW_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
VIRTUAL_DISPLAY_PACKAGES=(xvfb xauth xdotool)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Trig Loom needs the .NET 10 SDK, and there is no dotnet on the PATH."

# Elsewhere than on Debian and its kin, the system is trusted to have what a window needs.
install_missing() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    fail "Could not install ${missing[*]}."
}

# Builds and publishes a project of src/, compiled ahead of time, silently unless that fails, and replaces this shell with it.
build_and_run() {
  local project=$1 output
  shift
  # The first build restores and compiles everything: a silent minute would look like a hang.
  [ -d "$ROOT/artifacts/publish/$project" ] || echo "Building $project for the first time, which takes a minute or two." >&2
  output=$(dotnet publish "$ROOT/src/$project" -c Release -v quiet 2>&1) || fail "$output"
  exec dotnet "$ROOT"/artifacts/publish/"$project"/release_*/"TrigLoom.$project.dll" "$@"
}
