#!/usr/bin/env bash
# Builds everything and runs every test. Arguments go to the test runner, e.g. --filter-class '*Taxi*'.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${graphics_packages[@]}" xvfb xdotool
build Vesk.slnx

# With a filter, a project in which nothing matches is no failure.
cd "$root"
dotnet test --solution Vesk.slnx --configuration Release --no-build --progress off ${1:+--ignore-exit-code 8} "$@"
