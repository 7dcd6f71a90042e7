#!/usr/bin/env bash
# Speaks the lines of art/voice/lines.txt files into Ogg clips beside them.
# Needs Debian's festival, festvox-us-slt-hts and sox. The clips are committed, so players need none of them.
# Afterwards, hear.sh checks that every clip is still understood.
#
# usage: speak.sh [LINES.TXT...]    every lines.txt of the game where none is named
set -euo pipefail

lists=("$@")
if ((${#lists[@]} == 0)); then
    mapfile -t lists < <(find "$(dirname "$0")/../../src/game" -path '*/art/voice/lines.txt' | sort)
fi

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

for list in "${lists[@]}"; do
    while read -r name words || [[ -n $name ]]; do
        [[ -z $name || $name == \#* ]] && continue
        if [[ -z $words ]]; then
            echo "$list: $name has no words" >&2
            exit 1
        fi

        # Festival exits with 0 even when it fails; sox then stops the script at the missing file.
        rm -f "$scratch/plain.wav"
        # A little slower than the voice's own pace, so that every sound of a word is heard.
        text2wave -eval '(voice_cmu_us_slt_arctic_hts)' -eval '(set! hts_engine_params (append hts_engine_params (list (list "-r" 0.9))))' \
            -o "$scratch/plain.wav" <<<"$words"

        # A little higher, brighter and in a small room, it sounds friendlier. Each of these costs clarity when pushed:
        # past a semitone and a half of pitch, or with a louder room, the recogniser of hear.sh takes some clips for others.
        # -R gives the same bytes on every run.
        clip="$(dirname "$list")/$name.ogg"
        sox -R "$scratch/plain.wav" -C 4 --comment '' "$clip" \
            gain -n -9 highpass 100 pitch 150 rate 44100 treble +3 3500 \
            silence 1 0.005 0.2% reverse silence 1 0.005 0.2% reverse \
            pad 0.02 0.15 reverb 15 60 25 100 0 -10 channels 1 gain -n -3
        echo "$clip"
    done <"$list"
done
