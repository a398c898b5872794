#!/usr/bin/env bash
# Fails on a C# line longer than the max_line_length of .editorconfig, naming its file and line. The lines listed in
# long-lines.txt beside this script, each by its file and its text, may stay until they are shortened: a granted line that
# is changed, or a new one in its place, fails like any other. The list only shrinks: the check also fails when it grants a
# line that the list before it did not, in the working tree or in any commit, unless the line moved with its file.
# --record writes the list anew from the tree as it stands, dropping the lines that are gone and granting nothing new.
set -euo pipefail
root=$(dirname "$(dirname "$(readlink -f "$0")")")
cd "$root"
max=$(sed -n 's/^max_line_length *= *\([0-9]*\)/\1/p' .editorconfig | head -1)
record=0
[[ ${1:-} == --record ]] && record=1

find . -name '*.cs' -not -path './artifacts/*' -not -path './.git/*' -printf '%P\n' | sort |
    perl -CSD "$root/tools/line-length.pl" "$max" "$record" tools/long-lines.txt
