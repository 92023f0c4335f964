#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: ./play.sh --help
set -euo pipefail
root=$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")
. "$root/tools/prerequisites.sh"

require "${to_play[@]}"
build "$root/src/Qaro.Desktop"
exec dotnet "$root/artifacts/bin/Qaro.Desktop/release/Qaro.Desktop.dll" "$@"
