#!/usr/bin/env bash
# Tries the built game as a real process, on the X display it is given.
#   desktop.sh refusals                  what cannot start says why, in one line; broken settings in a box too
#   desktop.sh window RENDERER SIGNAL    a click changes the picture, and the signal ends the game cleanly
#   desktop.sh clock                     only --offline lets the computer's clock count
#   desktop.sh taps                      quick taps that close a talk, a dialog or a reward press nothing beneath
set -euo pipefail
# With job control on, a program started in the background still hears SIGINT.
set -m

# The opening's Skip button, in percent of the window from its top left.
click_x=89
click_y=4
# Seconds to wait. After the click, fewer than the first screen takes to end by itself.
patience=60
click_patience=20

folder=$(mktemp -d)
program="$(dirname "$0")/../src/Corvane.Desktop/bin/Release/net10.0/Corvane.dll"
online=(dotnet "$program" --data-dir "$folder")
game=("${online[@]}" --offline)
pid=
trap '[[ -z $pid ]] || kill -KILL "$pid" 2>/dev/null || true; rm -rf "$folder"' EXIT
export LANG=en_US.UTF-8 SDL_AUDIO_DRIVER=dummy
unset LANGUAGE WAYLAND_DISPLAY

fail() {
    echo "$1" >&2
    cat "$folder/corvane.log" >&2 || true
    exit 1
}

eventually() {
    local deadline=$((SECONDS + patience))
    until "${@:2}"; do
        ((SECONDS < deadline)) || fail "Waited in vain for $1."
        sleep 0.1
    done
}

refuses() {
    local said
    said=$(timeout "$patience" "${@:2}" 2>&1) && fail "Started in spite of: $1"
    [[ $said == *"$1"* && $said != *$'\n'* ]] || fail "Expected one line about '$1', got: $said"
}

refusals() {
    refuses --nonsense "${game[@]}" --nonsense
    refuses --seed "${game[@]}" --seed many
    refuses "no display" env -u DISPLAY "${game[@]}"
    printf '{\n  "siteAddress": "",\n  { broken\n' >"$folder/settings.json"
    cp "$folder/settings.json" "$folder/broken.json"
    refuses "Line 3 of the settings cannot be understood: $folder/settings.json" env -u DISPLAY "${game[@]}"
    settings_are_told_in_a_box
}

# A player who starts the game from an icon has no terminal, so the broken line is shown in a box as well.
settings_are_told_in_a_box() {
    "${game[@]}" 2>"$folder/said" &
    pid=$!
    eventually "the box" find_window
    eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
    shoot box
    (($(identify -format %k "$folder/box.ppm") > 2)) || fail "The box is blank."
    ! logged "First frame shown" || fail "The game started in spite of its settings."
    xdotool mousemove --window "$window" $((WIDTH / 2)) $((HEIGHT * 3 / 4)) click 1
    eventually "the game to end" has_ended
    wait "$pid" && fail "The game ended well in spite of its settings."
    pid=
    grep -qF "Line 3 of the settings cannot be understood: $folder/settings.json" "$folder/said" ||
        fail "The box said: $(cat "$folder/said")"
    cmp -s "$folder/broken.json" "$folder/settings.json" || fail "The broken settings were changed."
}

find_window() { window=$(xdotool search --onlyvisible --name '^Corvane$'); }

shoot() { import -silent -window "$window" "$folder/$1.ppm"; }

shows_a_picture() { shoot first && (($(identify -format %k "$folder/first.ppm") > 100)); }

changed_pixels() {
    convert "$folder/$1.ppm" "$folder/$2.ppm" -fuzz 10% -metric AE -compare -precision 9 -format '%[distortion]' info:
}

# Leaves in $drift how many pixels change in a second without any click.
has_settled() {
    shoot first && sleep 1 && shoot idle
    drift=$(changed_pixels first idle)
    ((drift < WIDTH * HEIGHT / 5))
}

# The picture also moves by itself, so a click must change far more of it than that.
has_answered() { shoot clicked && (($(changed_pixels idle clicked) > 3 * drift + WIDTH * HEIGHT / 10)); }

has_ended() { ! kill -0 "$pid" 2>/dev/null; }

window() {
    CORVANE_RENDERER=$1 "${game[@]}" --seed 1 &
    pid=$!
    eventually "the window" find_window
    eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
    eventually "a picture" shows_a_picture
    grep -qi "Window: .*$1" "$folder/corvane.log" || fail "The window does not draw with $1."
    eventually "the picture to settle" has_settled
    xdotool mousemove --window "$window" $((WIDTH * click_x / 100)) $((HEIGHT * click_y / 100)) click 1
    patience=$click_patience eventually "the click to change the picture" has_answered
    refuses "already running" env -u DISPLAY "${game[@]}"

    ends_on "$2"
}

logged() { grep -qF "$1" "$folder/corvane.log" 2>/dev/null; }

# Clicks the opening's Skip button until the home has asked for the time.
skipped_to() {
    xdotool mousemove --window "$window" $((WIDTH * click_x / 100)) $((HEIGHT * click_y / 100)) click 1
    sleep 1
    logged "$1"
}

ends_on() {
    kill "-$1" "$pid"
    eventually "the game to end" has_ended
    wait "$pid" || fail "SIG$1 gave exit code $?."
    pid=
}

# The clocks of the settings lead nowhere, so only the game's own time service can answer; and only --offline asks it.
clock() {
    local nowhere=http://127.0.0.1:1
    printf '{ "timeCheckAddress": "%s/generate_204", "worldTimeAddress": "%s/api/timezone/Etc/UTC" }\n' \
        "$nowhere" "$nowhere" >"$folder/settings.json"
    "${online[@]}" --seed 1 &
    pid=$!
    eventually "the window" find_window
    eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
    eventually "the home to wait for a clock" skipped_to "No clock answered"
    ! logged "Trusted clock" || fail "A clock answered without the internet."
    ends_on TERM

    "${game[@]}" --seed 1 &
    pid=$!
    eventually "the computer's clock to answer" logged "Trusted clock"
    ends_on TERM
}

# The tool finds with the driver where each control lies, then clicks the window there and reads what the game logged.
taps() {
    dotnet "$(dirname "$0")/../tools/Corvane.Dev/bin/Release/net10.0/Corvane.Dev.dll" taps --game "$program"
}

"$@"
