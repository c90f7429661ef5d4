#!/usr/bin/env bash
# Installs those of the named Debian packages that are missing. Does nothing on other systems.
# "new|old" names a package that a later release renamed: either counts, and the first that the archive has is installed.
set -euo pipefail
command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || exit 0

is_installed() { dpkg-query -W -f='${Status}\n' "$1" 2>/dev/null | grep -q 'ok installed'; }

missing=()
for wanted in "$@"; do
    found=false
    for package in ${wanted//|/ }; do is_installed "$package" && found=true; done
    $found || missing+=("$wanted")
done
[ ${#missing[@]} -gt 0 ] || exit 0

as_root=(env DEBIAN_FRONTEND=noninteractive)
[ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
"${as_root[@]}" apt-get update -qq >&2

chosen=()
for wanted in "${missing[@]}"; do
    for package in ${wanted//|/ }; do
        if apt-cache show "$package" >/dev/null 2>&1; then chosen+=("$package"); continue 2; fi
    done
    chosen+=("${wanted##*|}")
done

echo "Installing ${chosen[*]}" >&2
"${as_root[@]}" apt-get install -y -qq --no-install-recommends "${chosen[@]}" >/dev/null
