# Sourced by ./play and ./test: makes sure the system packages they need are there.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libfontconfig1 fonts-noto-core fonts-noto-cjk libsecret-1-0)
TEST_PACKAGES=(xvfb xauth xdotool)

need_packages() {
    if ! command -v dotnet >/dev/null; then
        echo "Last Isle needs the .NET 10 SDK, and 'dotnet' was not found." >&2
        exit 2
    fi
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "Last Isle needs your system's equivalents of these packages: $*" >&2
        return 0
    fi

    local missing=() package
    for package in "$@"; do
        dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep 'ok installed' >/dev/null || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    local as_root=()
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2
}
