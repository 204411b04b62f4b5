#!/usr/bin/env bash
# Builds and runs the playtest tool. ./playtest.sh --help lists what it can do.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

install_packages "${GAME_PACKAGES[@]}"
make=build folder=bin
if [[ $1 == bench ]]; then
  # What is measured is compiled ahead of time, like the game that play.sh opens.
  make=publish folder=publish
  install_packages "${TEST_PACKAGES[@]}"
fi

quietly $make "$root/tools/playtest" --configuration Release
exec dotnet "$root/artifacts/$folder/Tumbelin.Playtest/release/Tumbelin.Playtest.dll" "$@"
