#!/usr/bin/env bash
# Publishes the game for 64-bit Windows and tries that folder under Wine, on a virtual display of its own: the game
# must draw the opening, take a click on its Skip button, and close when asked. It needs no internet beyond the NuGet
# restore.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/setup.sh"

wine=/usr/lib/wine/wine64
wineserver=/usr/lib/wine/wineserver64
# The opening's Skip button, in percent of the window from its top left.
click_x=89
click_y=4
# Seconds to wait. After the click, fewer than the opening takes to end by itself.
patience=60
click_patience=20
# The libraries that every Windows since 10 has; the folder brings all others.
windows_own='^(api-ms-win-.*|advapi32|bcrypt|crypt32|dbghelp|fontsub|gdi32|hid|imm32|iphlpapi|kernel32|mscoree|ntdll'
windows_own+='|ole32|oleaut32|secur32|setupapi|shell32|sspicli|ucrtbase|user32|version|winmm|ws2_32)\.dll$'

# Publishes, then runs this script again on a display of its own.
publish_and_try() {
    install_missing wine64:$wine xvfb:xvfb-run xauth:xauth xdotool:xdotool imagemagick:import binutils:objdump
    work=$(mktemp -d)
    trap 'WINEPREFIX=$work/prefix $wineserver -k 2>/dev/null || true; rm -rf "$work"' EXIT
    local start=$SECONDS
    # Built apart from the usual output, which is for this computer.
    dotnet publish "$root/src/Corvane.Desktop" -c Release -r win-x64 --self-contained \
        --artifacts-path "$work/build" -o "$work/game" --verbosity quiet </dev/null >"$work/publish.log" 2>&1 || {
        cat "$work/publish.log" >&2
        exit 1
    }
    echo "Published for win-x64 in $((SECONDS - start)) s: $(du -sh "$work/game" | cut -f1)."
    imports_only_windows "$work/game"
    xvfb-run -a -s "-screen 0 1280x1024x24" "$0" try "$work"
}

# Wine has a C and C++ runtime of its own, so a file that needs one from outside would start here and not on Windows.
imports_only_windows() {
    local has wanted
    has=$(ls "$1" | tr '[:upper:]' '[:lower:]')
    wanted=$(for file in "$1"/*.dll "$1"/*.exe; do objdump -p "$file" | sed -n 's/^\tDLL Name: //p'; done |
        tr '[:upper:]' '[:lower:]' | sort -u)
    local name outside=()
    for name in $wanted; do
        grep -qxF "$name" <<<"$has" || [[ $name =~ $windows_own ]] || outside+=("$name")
    done
    ((${#outside[@]} == 0)) || { echo "The folder lacks what its files import: ${outside[*]}" >&2; exit 1; }
    echo "Its files import $(wc -w <<<"$wanted") libraries, each in the folder or one of Windows' own."
}

fail() {
    echo "$1" >&2
    cat "$folder/corvane.log" >&2 2>/dev/null || true
    exit 1
}

eventually() {
    local deadline=$((SECONDS + patience))
    until "${@:2}"; do
        ((SECONDS < deadline)) || fail "Waited in vain for $1."
        [[ $2 == has_ended ]] || ! has_ended ||
            fail "The game ended while waiting for $1: $(tail -n 5 "$work/game.log")"
        sleep 0.2
    done
}

logged() { grep -qF "$1" "$folder/corvane.log" 2>/dev/null; }

find_window() { window=$(xdotool search --onlyvisible --name '^Corvane$' | head -n 1) && [[ -n $window ]]; }

shoot() { import -silent -window "$window" "$folder/$1.ppm"; }

colours() { identify -format %k "$folder/$1.ppm"; }

changed_pixels() {
    compare -metric AE -fuzz 10% "$folder/$1.ppm" "$folder/$2.ppm" null: 2>&1 >/dev/null || true
}

has_ended() { [[ -n ${pid:-} ]] && ! kill -0 "$pid" 2>/dev/null; }

# On the display: starts the published game on an empty save, and plays the part of the player.
try() {
    local start=$SECONDS
    work=$1
    folder=$work/data
    mkdir -p "$folder"
    export WINEPREFIX=$work/prefix WINEDEBUG=-all SDL_AUDIO_DRIVER=dummy LANG=en_US.UTF-8
    # Wine would also make folders for menu entries in this computer's home.
    export XDG_DATA_HOME=$work/home/data XDG_CONFIG_HOME=$work/home/config
    unset WAYLAND_DISPLAY
    # Without the installers of .NET and a browser for Wine, which would want the internet (the game brings its own
    # .NET), and without entries in any menu.
    WINEDLLOVERRIDES="mscoree,mshtml=,winemenubuilder.exe=d" "$wine" wineboot --init >/dev/null 2>&1
    "$wineserver" -w
    echo "Wine $("$wine" --version | cut -d' ' -f1 | sed 's/^wine-//') made its prefix in $((SECONDS - start)) s."

    # Wine's loader needs its own mscoree for .NET's files. Its memory mapping does not bear .NET's double-mapping of
    # code (a finalizer then fails within seconds), so that is turned off: a setting for Wine, not for Windows.
    WINEDLLOVERRIDES="mshtml=,winemenubuilder.exe=d" DOTNET_EnableWriteXorExecute=0 \
        "$wine" "$work/game/Corvane.exe" --offline --seed 1 --data-dir "Z:${folder//\//\\}" >"$work/game.log" 2>&1 &
    pid=$!
    start=$SECONDS
    eventually "the first frame" logged "First frame shown"
    eventually "the window" find_window
    echo "The first frame showed $((SECONDS - start)) s after the start; $(grep -o 'Window: .*' "$folder/corvane.log")."
    eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
    sleep 2
    shoot opening
    (($(colours opening) > 100)) || fail "The opening is blank: $(colours opening) colours."

    xdotool mousemove --window "$window" $((WIDTH * click_x / 100)) $((HEIGHT * click_y / 100)) click 1
    # Past the opening the home asks the game's own clock, over the loopback network.
    patience=$click_patience eventually "the home after the click" logged "Trusted clock"
    sleep 2
    shoot home
    local changed
    changed=$(changed_pixels opening home)
    ((changed > WIDTH * HEIGHT / 4)) || fail "The click changed only $changed pixels."
    echo "The click on Skip led to the home; $changed of $((WIDTH * HEIGHT)) pixels changed."

    xdotool key --window "$window" alt+F4 2>/dev/null
    eventually "the game to close" has_ended
    wait "$pid" || fail "The game closed with exit code $?."
    logged "Ended normally" || fail "The game did not end normally."
    echo "Closed normally; $((SECONDS - start)) s from the start of the game."
}

if [[ ${1:-} == try ]]; then
    try "$2"
else
    publish_and_try
fi
