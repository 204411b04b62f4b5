# Sourced by the scripts in the root: the Debian packages they need, how to get those that are missing, and how to build.

GAME_PACKAGES=(
  libstdc++6 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libgl1 libgl1-mesa-dri libegl1 libfontconfig1 libasound2
  fonts-quicksand fonts-noto-cjk fonts-tlwg-loma-otf
)
TEST_PACKAGES=(xvfb xauth xdotool openbox)

export DOTNET_NOLOGO=1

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

  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  for package in "${!missing[@]}"; do
    if apt-cache show "${missing[package]}t64" >/dev/null 2>&1; then missing[package]+=t64; fi
  done
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2
}

# Runs dotnet build or dotnet publish, and shows the compiler's output only if that fails.
quietly() {
  local output
  output=$(dotnet "$@" --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
