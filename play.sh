#!/usr/bin/env bash
# Builds the game and starts it. For the options: ./play.sh --help
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${graphics_packages[@]}" "${sound_packages[@]}"
build_game
exec dotnet "$game" "$@"
