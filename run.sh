#!/usr/bin/env bash
# Builds and starts the game. Usage: ./run.sh [--data DIR]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"
need_packages "${PLAY_PACKAGES[@]}"

dotnet build "$root/src/Brontal.Desktop" -c Release -v quiet --nologo -clp:NoSummary
exec dotnet "$root/artifacts/bin/Brontal.Desktop/release/Brontal.Desktop.dll" "$@"
