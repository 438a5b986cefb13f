#!/usr/bin/env bash
# Draws every screen of the gallery in each of the five languages, and English and Indonesian, the longest of them in
# Latin letters, once more in a wider face, as a computer without Quicksand would draw them. Fails on text that does not
# fit, a missing glyph or picture, or a speaker cut off at the screen's edge, in any of them.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/setup.sh"

install_missing "${text_needs[@]}"
build tools/Corvane.Dev
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# The system's fonts, less Quicksand: each Latin letter then comes from the next family that has it.
cat >"$work/fonts.conf" <<'EOF'
<?xml version="1.0"?>
<!DOCTYPE fontconfig SYSTEM "fonts.dtd">
<fontconfig>
  <include ignore_missing="yes">/etc/fonts/fonts.conf</include>
  <selectfont><rejectfont><pattern><patelt name="family"><string>Quicksand</string></patelt></pattern></rejectfont></selectfont>
</fontconfig>
EOF

# Each run draws in a process of its own, with the variables given after its name and language, so they go side by side.
gallery() {
    local name=$1 language=$2
    shift 2
    env "$@" dotnet "$root/tools/Corvane.Dev/bin/Release/net10.0/Corvane.Dev.dll" gallery "$work/$name" \
        --language "$language" >"$work/$name.log" 2>&1
}
names=(ja en ko zh id en-wide id-wide)
pids=()
for language in 0 1 2 3 4; do
    gallery "${names[language]}" "$language" &
    pids+=($!)
done
gallery en-wide 1 FONTCONFIG_FILE="$work/fonts.conf" &
pids+=($!)
gallery id-wide 4 FONTCONFIG_FILE="$work/fonts.conf" &
pids+=($!)

failed=0
for i in "${!names[@]}"; do
    if wait "${pids[i]}"; then
        echo "${names[i]}: $(tail -n 1 "$work/${names[i]}.log")"
    else
        echo "${names[i]} failed:"
        head -n 40 "$work/${names[i]}.log"
        tail -n 1 "$work/${names[i]}.log"
        failed=1
    fi
done
exit $failed
