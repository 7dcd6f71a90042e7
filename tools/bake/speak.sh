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

# The voice says "wow" with so little glide that it is heard as "well". Said from an open "a" to a rounded "w",
# as many Americans say it, it is understood.
lexicon="(lex.add.entry '(\"wow\" nil (((w ae w) 1))))"

# Seconds cut from a clip's end, where the voice closes a line on a sound that is heard as a word of its own:
# "wow" ends with the lips coming together again, which is taken for "what".
declare -A shorter=([voice-wow]=0.15)

for list in "${lists[@]}"; do
    while read -r name words || [[ -n $name ]]; do
        [[ -z $name || $name == \#* ]] && continue
        if [[ -z $words ]]; then
            echo "$list: $name has no words" >&2
            exit 1
        fi

        # Festival exits with 0 even when it fails; sox then stops the script at the missing file.
        rm -f "$scratch/plain.wav"
        text2wave -eval '(voice_cmu_us_slt_arctic_hts)' -eval "$lexicon" -o "$scratch/plain.wav" <<<"$words"

        # Clarity comes first, and the voice is clearest at its own pitch and pace, only a little brighter. Raising its
        # pitch, even by a quarter of a semitone, a room, or a slower or quicker pace each had clips taken for other
        # words ("Great job!" for "red john", "you did it" for "you dead yet"). Only true silence is trimmed: a firmer
        # trim cuts the first consonant. -R gives the same bytes on every run.
        sox -R "$scratch/plain.wav" "$scratch/said.wav" gain -n -9 highpass 100 rate 44100 treble +3 3500 \
            silence 1 0.005 0.02% reverse silence 1 0.005 0.02% reverse
        clip="$(dirname "$list")/$name.ogg"
        sox -R "$scratch/said.wav" -C 4 --comment '' "$clip" trim 0 "-${shorter[$name]:-0}" fade t 0.005 -0 0.03 \
            pad 0.05 0.15 gain -n -3
        echo "$clip"
    done <"$list"
done
