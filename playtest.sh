#!/usr/bin/env bash
# Builds and runs the playtest tool. ./playtest.sh --help lists what it can do.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

install_packages "${GAME_PACKAGES[@]}"
if [[ $1 == bench ]]; then install_packages "${TEST_PACKAGES[@]}"; fi
build_quietly "$root/tools/playtest" Release
exec dotnet "$root/artifacts/bin/Tumbelin.Playtest/release/Tumbelin.Playtest.dll" "$@"
