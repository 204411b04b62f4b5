#!/usr/bin/env bash
# Builds and opens the game: ./play.sh [--dev] [--data-dir DIR]
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

# Only publishing compiles ahead of time, which spares the player a slow start and a stutter at everything new.
make=publish folder=publish/Tumbelin.Desktop/release options=()
for option in "$@"; do
  if [[ $option == --dev ]]; then make=build folder=bin/Tumbelin.Desktop/debug; else options+=("$option"); fi
done

install_packages "${GAME_PACKAGES[@]}"
quietly $make "$root/src/desktop"
exec dotnet "$root/artifacts/$folder/Tumbelin.dll" "${options[@]}"
