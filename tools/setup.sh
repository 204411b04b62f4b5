# Sourced by the scripts in the root: the Debian packages they need, how to get those that are missing, and how to build.

GAME_PACKAGES=(
  libstdc++6 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libgl1 libgl1-mesa-dri libegl1 libfontconfig1 libasound2
  fonts-quicksand fonts-noto-cjk fonts-tlwg-loma-otf
)
TEST_PACKAGES=(xvfb xauth xdotool openbox)

export DOTNET_NOLOGO=1
repo_root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# Some releases have renamed a library with the suffix t64.
is_installed() {
  [[ $(dpkg-query --show --showformat='${db:Status-Status} ' "$1" "$1t64" 2>/dev/null) =~ (^| )installed ]]
}

install_packages() {
  if ! command -v apt-get >/dev/null; then
    if [[ $(uname) == Linux ]]; then echo "If something is missing, install your system's counterparts of: $*" >&2; fi
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if ! command -v sudo >/dev/null || ! sudo --validate; then
      echo "Please have these packages installed, then try again: ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi

  echo "Installing the system packages that the game needs: ${missing[*]}" >&2
  run_quietly "${as_root[@]}" apt-get update -qq
  for package in "${!missing[@]}"; do
    if apt-cache show "${missing[package]}t64" >/dev/null 2>&1; then missing[package]+=t64; fi
  done
  run_quietly "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

# Runs a command, and shows what it printed only if it fails.
run_quietly() {
  local output
  output=$("$@" 2>&1) || { echo "$output" >&2; exit 1; }
}

# Runs dotnet build or dotnet publish quietly. The first build of a checkout fetches packages and says so, since it
# takes a minute or two with nothing else to show.
quietly() {
  if [[ ! -d $repo_root/artifacts/obj ]]; then
    echo "Building the game for the first time, which fetches its packages and takes a minute or two." >&2
  fi
  run_quietly dotnet "$@" --verbosity quiet
}
