#!/usr/bin/env bash
# Builds and opens the game: ./play.sh [--dev] [--data-dir DIR]
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

configuration=Release folder=release options=()
for option in "$@"; do
  if [[ $option == --dev ]]; then configuration=Debug folder=debug; else options+=("$option"); fi
done

install_packages "${GAME_PACKAGES[@]}"
build_quietly "$root/src/desktop" $configuration
exec dotnet "$root/artifacts/bin/Tumbelin.Desktop/$folder/Tumbelin.dll" "${options[@]}"
