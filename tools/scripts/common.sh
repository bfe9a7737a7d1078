# What the scripts in the repository's root share. Source it; do not run it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Fonts for three languages, and the libraries that drawing and the window load.
game_packages=(fonts-noto-core fonts-noto-cjk libfontconfig1 libx11-6 libxext6)

# Installs those of the given Debian packages that are missing. Where it may not, prints the command that does and fails.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 && return 0
  fi
  echo "Some packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# Runs a dotnet command, and says nothing unless that fails.
quietly() {
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and there is no dotnet command." >&2; return 1; }
  local output
  output=$(dotnet "$@" --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}

build() { quietly build "$1"; }

# The S3-compatible object store that the cloud archive's tests start on loopback, installed from npm into artifacts/.
need_s3_server() {
  local folder=artifacts/s3server
  [ -f "$folder/node_modules/s3rver/bin/s3rver.js" ] && return 0
  command -v npm >/dev/null || { echo "The cloud archive's tests need Node.js and npm." >&2; return 1; }
  mkdir -p "$folder" && npm install --prefix "$folder" --no-audit --no-fund --silent s3rver@3.7.1 >&2
}
