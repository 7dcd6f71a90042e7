#!/usr/bin/env bash
# Checks that the spoken clips can be told apart: a speech recogniser that knows only the game's own lines
# must pick out the words of each clip. Needs Debian's pocketsphinx, pocketsphinx-en-us and sox.
#
# usage: hear.sh [LINES.TXT...]    every lines.txt of the game where none is named
# Prints each clip with what was heard, and exits with 1 if any was taken for other words.
set -euo pipefail

lists=("$@")
if ((${#lists[@]} == 0)); then
    mapfile -t lists < <(find "$(dirname "$0")/../../src/game" -path '*/art/voice/lines.txt' | sort)
fi

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# Lower case, words only: the form the recogniser answers in.
plain() { tr '[:upper:]' '[:lower:]' <<<"$1" | tr -c "a-z'\n" ' ' | xargs; }

names=() words=()
for list in "${lists[@]}"; do
    while read -r name line || [[ -n $name ]]; do
        [[ -z $name || $name == \#* ]] && continue
        names+=("$(dirname "$list")/$name.ogg")
        words+=("$(plain "$line")")
    done <"$list"
done

{
    echo '#JSGF V1.0;'
    echo 'grammar lines;'
    printf 'public <line> = %s;\n' "$(printf '%s\n' "${words[@]}" | sort -u | paste -sd '|' | sed 's/|/ | /g')"
} >"$scratch/lines.gram"

model=/usr/share/pocketsphinx/model/en-us
# A word the recogniser does not know would leave the whole grammar unread, and every clip missed.
for word in $(printf '%s\n' "${words[@]}" | tr ' ' '\n' | sort -u); do
    if ! grep -q "^$word " "$model/cmudict-en-us.dict"; then
        echo "the recogniser does not know the word '$word'" >&2
        exit 1
    fi
done

missed=0
for i in "${!names[@]}"; do
    clip=${names[$i]}
    # At one level, and with a little silence either side as in the game, so that only the words decide.
    sox "$clip" -r 16000 -c 1 -b 16 "$scratch/clip.wav" gain -n -6 pad 0.3 0.3
    heard=$(pocketsphinx_continuous -infile "$scratch/clip.wav" -hmm "$model/en-us" -dict "$model/cmudict-en-us.dict" \
        -jsgf "$scratch/lines.gram" -logfn /dev/null 2>/dev/null | xargs || true)
    if [[ $heard == "${words[$i]}" ]]; then
        printf 'ok      %-40s %s\n' "$(basename "$clip")" "$heard"
    else
        printf 'MISSED  %-40s "%s" heard as "%s"\n' "$(basename "$clip")" "${words[$i]}" "$heard"
        missed=$((missed + 1))
    fi
done

echo "${#names[@]} clips, $missed missed"
((missed == 0))
