# Sourced by the scripts at the top of the repository.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# OpenGL, on and off screen, and what SDL loads to open a window.
graphics_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

# Sound; without it the game plays silently.
sound_packages=("libasound2t64|libasound2")

install_packages() { "$root/scripts/install-packages.sh" "$@"; }

# Builds a project or the solution in Release, and says nothing unless that fails.
build() {
    local output
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

# Builds the game and names its program in $game. Compiled ahead of time it starts much sooner, but that needs a
# compiler package which is not to be had on every machine; the plain build plays the same.
build_game() {
    game=$root/artifacts/game/vesk-city.dll
    dotnet publish "$root/src/Vesk.App" --output "$root/artifacts/game" --use-current-runtime --no-self-contained \
        -p:PublishReadyToRun=true -p:DisableTransitiveFrameworkReferenceDownloads=true >/dev/null 2>&1 && return

    game=$root/artifacts/bin/Vesk.App/release/vesk-city.dll
    build src/Vesk.App
}
