#!/usr/bin/env bash
# Makes the announcers' clips in src/Content/sounds/speech from the two lists beside it. They are committed,
# so this is needed only after a list has changed. It needs Debian's flite, sox and vorbis-tools.
set -euo pipefail
cd "$(dirname "$0")"
clips=../../src/Content/sounds/speech
work=$(mktemp -d)
trap 'rm -r "$work"' EXIT

# Every clip ends in this many seconds of echo, which the announcers let the next clip overlap.
tail=0.35

# record LIST FOLDER VOICE STRETCH [EFFECT...]: the voice, through a horn loudspeaker, down a corridor.
record() {
    local list=$1 folder=$clips/$2 voice=$3 stretch=$4
    shift 4
    rm -rf "$folder"
    mkdir -p "$folder"
    grep -v '^#' "$list" | while IFS=: read -r name text; do
        text=${text:-${name,,}}
        local input=(-t "$text")
        [[ $text == " /"* ]] && input=(-p "pau ${text//\//} pau")
        flite -voice "$voice" --setf duration_stretch="$stretch" "${input[@]}" -o "$work/dry.wav"
        sox -R -V1 "$work/dry.wav" "$work/cut.wav" norm -6 "$@" \
            silence 1 0.005 -46d reverse silence 1 0.005 -46d reverse pad 0.01 0
        sox -R -V1 "$work/cut.wav" "$work/wet.wav" highpass 140 equalizer 2400 1.2q +4 norm -6 pad 0 $tail \
            reverb 38 60 70 0 15 -9 trim 0 "$(awk "BEGIN { print $(soxi -D "$work/cut.wav") + $tail }")" \
            fade t 0 -0 0.2 norm "$([[ $name == suffix_* ]] && echo -12 || echo -2)"
        oggenc --quiet --quality 1 --serial 1 --discard-comments -o "$folder/${name// /-}.ogg" "$work/wet.wav"
    done
}

record announcements.txt recorded slt 1.12
record words.txt words rms 1.0 pitch -120
