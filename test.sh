#!/usr/bin/env bash
# Builds everything, checks format and content, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh
need_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet build -c Release -v quiet --nologo
dotnet artifacts/bin/Brontal.Tools/release/Brontal.Tools.dll check

# The window tests get a screen of their own, so that they never take over a developer's pointer.
screen=()
[ "$(uname)" != Linux ] || screen=(xvfb-run -a -s "-screen 0 1600x1400x24")
"${screen[@]}" dotnet test -c Release --no-build --nologo
