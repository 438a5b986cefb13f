# Sourced by ./play, ./test and ./dev, which set $root: installs what is missing, and builds.
# shellcheck shell=bash

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Corvane needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# Each need is a Debian package and, after the colon, a library, program or font family that shows it is there.
text_needs=(
    libfontconfig1:libfontconfig.so.1 fontconfig:fc-list "fonts-noto-cjk:font Noto Sans CJK JP" "fonts-quicksand:font Quicksand"
)
window_needs=(
    libx11-6:libX11.so.6 libxext6:libXext.so.6 libxcursor1:libXcursor.so.1 libxi6:libXi.so.6 libxfixes3:libXfixes.so.3
    libxrandr2:libXrandr.so.2 libgl1:libGL.so.1 libpulse0:libpulse.so.0
)

is_present() {
    case $1 in
        *.so.*) PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null ;;
        "font "*) [[ -n $(fc-list "${1#font }" 2>/dev/null) ]] ;;
        *) command -v "$1" >/dev/null ;;
    esac
}

# Carries on if it cannot install: the system may have the same things under other names.
install_missing() {
    [[ $OSTYPE == linux* ]] || return 0
    local need missing=() as_root=(env DEBIAN_FRONTEND=noninteractive)
    for need in "$@"; do
        is_present "${need#*:}" || missing+=("${need%%:*}")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || as_root=(sudo "${as_root[@]}")

    if command -v apt-get >/dev/null; then
        echo "Installing missing packages: ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq </dev/null >&2 || true
        "${as_root[@]}" apt-get install -qq --no-install-recommends "${missing[@]}" </dev/null >/dev/null && return
    fi
    echo "Please install these Debian packages, or your system's equivalents: ${missing[*]}" >&2
}

# Builds a project or solution in Release, silently unless it fails.
build() {
    local output
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet </dev/null 2>&1) || {
        echo "$output" >&2
        return 1
    }
}
