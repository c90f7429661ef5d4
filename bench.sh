#!/usr/bin/env bash
# Measures the game and prints a table of figures against their targets. For the cases: ./bench.sh --help
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${graphics_packages[@]}"
build_game
build bench/Vesk.Bench
VESK_GAME=$game exec dotnet "$root/artifacts/bin/Vesk.Bench/release/Vesk.Bench.dll" "$@"
