#!/usr/bin/env bash
# Builds everything, checks format and content, and runs every test.
# "./test.sh quick" is the short loop: the same checks, but it builds only what the content check and the fast lane
# (tests/Brontal.Quick.Tests) need, and runs the fast lane alone, inside one test process and with no window. It builds
# in Debug, which skips the Release build's precompiling and keeps its own output, so that it leaves the full build's be.
set -euo pipefail
cd "$(dirname "$0")"
case "${1:-}" in
    "") quick=false ;;
    quick) quick=true ;;
    *)
        echo "usage: $0 [quick]" >&2
        exit 2
        ;;
esac
source scripts/system-packages.sh
if $quick; then
    need_packages "${PLAY_PACKAGES[@]}"
else
    need_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
fi

dotnet tool restore >/dev/null
dotnet csharpier check .
if $quick; then
    dotnet build tests/Quick.slnf -c Debug -v quiet --nologo
    dotnet artifacts/bin/Brontal.Tools/debug/Brontal.Tools.dll check
    dotnet test tests/Brontal.Quick.Tests -c Debug --no-build --nologo
    exit
fi
dotnet build -c Release -v quiet --nologo
dotnet artifacts/bin/Brontal.Tools/release/Brontal.Tools.dll check

# The window tests get a screen of their own, so that they never take over a developer's pointer.
screen=()
[ "$(uname)" != Linux ] || screen=(xvfb-run -a -s "-screen 0 1600x1400x24")
"${screen[@]}" dotnet test -c Release --no-build --nologo
