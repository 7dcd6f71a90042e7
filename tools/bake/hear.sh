#!/usr/bin/env bash
# Checks that every spoken clip is understood, two ways, with Debian's pocketsphinx, pocketsphinx-en-us and sox:
#   open     the recogniser as anyone has it, with its full English model and no hint of what the game says:
#            every content word of the line must be in its best guess;
#   grammar  the recogniser given only the game's own lines to choose from: it must pick the clip's own line,
#            so no two lines sound alike.
#
# usage: hear.sh [LINES.TXT...]    every lines.txt of the game where none is named
# Prints each clip with what was heard both ways, and exits with 1 if any was missed either way.
set -euo pipefail

lists=("$@")
if ((${#lists[@]} == 0)); then
    mapfile -t lists < <(find "$(dirname "$0")/../../src/game" -path '*/art/voice/lines.txt' | sort)
fi

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# Lower case, words only: the form the recogniser answers in.
plain() { tr '[:upper:]' '[:lower:]' <<<"$1" | tr -c "a-z'\n" ' ' | tr -s ' ' | sed 's/^ //; s/ $//'; }

# Words that carry no meaning of their own; the open model may hear "you did it" as "you did that".
function_words=" a an the it you so "

# Prints the content words of LINE that are not in HEARD. A word also counts when two neighbouring words of HEARD
# spell it: the recogniser writes "goodbye" as "good bye", which it sounds the same as.
unheard() {
    local line=$1 heard=" $2 " joined="" word previous=""
    for word in $2; do
        joined+=" $previous$word"
        previous=$word
    done
    for word in $line; do
        [[ $function_words == *" $word "* || $heard == *" $word "* || "$joined " == *" $word "* ]] || printf '%s ' "$word"
    done
}

# What the recogniser hears in a WAV file, in one line. Its other arguments choose the model.
recognise() {
    local wav=$1
    shift
    pocketsphinx_continuous -infile "$wav" "$@" -logfn /dev/null 2>/dev/null | tr '\n' ' ' | tr -s ' ' | sed 's/^ //; s/ $//'
}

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
    clip=${names[$i]} line=${words[$i]}
    # The open model hears the clip as it is, only made 16 kHz mono. -R keeps sox's dither the same on every run,
    # so that the answer is too.
    sox -R "$clip" -r 16000 -c 1 -b 16 "$scratch/open.wav"
    open=$(recognise "$scratch/open.wav")
    # The grammar hears it at one level, with a little silence either side as in the game, so that only the words decide.
    sox -R "$clip" -r 16000 -c 1 -b 16 "$scratch/grammar.wav" gain -n -6 pad 0.3 0.3
    grammar=$(recognise "$scratch/grammar.wav" -hmm "$model/en-us" -dict "$model/cmudict-en-us.dict" -jsgf "$scratch/lines.gram")

    lost=$(unheard "$line" "$open")
    verdict=ok
    if [[ -n $lost || $grammar != "$line" ]]; then
        verdict=MISSED
        missed=$((missed + 1))
    fi
    printf '%-7s %-24s %-26s open: %-28s grammar: %s\n' "$verdict" "$(basename "$clip")" "\"$line\"" "$open" "$grammar"
done

echo "${#names[@]} clips, $missed missed"
((missed == 0))
