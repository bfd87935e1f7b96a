# Sourced by run.sh, test.sh and dev.sh: makes sure that the system has what the game needs.

PLAY_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxrandr2 libxinerama1 libxi6 libwebkit2gtk-4.1-0
    fontconfig fonts-noto-core fonts-noto-cjk)
TEST_PACKAGES=(xvfb xauth xdotool curl strace)

need_packages() {
    if ! command -v dotnet >/dev/null; then
        echo "Brontal needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
        exit 1
    fi
    [ "$(uname)" = Linux ] || return 0
    if ! command -v dpkg-query >/dev/null; then
        echo "Brontal needs this system's equivalents of: $*" >&2
        return 0
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2
}
