#!/usr/bin/env bash
# Developer tools. Run it with no arguments for the list of verbs.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"
need_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

dotnet build "$root/tools/Brontal.Tools" -c Release -v quiet --nologo -clp:NoSummary >&2
screen=()
if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then
    screen=(xvfb-run -a -s "-screen 0 1600x1400x24")
fi
exec "${screen[@]}" dotnet "$root/artifacts/bin/Brontal.Tools/release/Brontal.Tools.dll" "$@"
