#!/usr/bin/env bash
# Fails on a C# line longer than the max_line_length of .editorconfig, naming its file and line. The files listed in
# long-lines.txt beside this script may keep as many over-long lines as it grants, until they are shortened. The list only
# shrinks: the check also fails when a file's allowance is larger than in the list before it, in the working tree or in any
# commit, unless the file was moved with its allowance. --record writes the list anew from the tree as it stands, lowering
# each allowance to the lines that its file still has and granting nothing new.
set -euo pipefail
root=$(dirname "$(dirname "$(readlink -f "$0")")")
cd "$root"
max=$(sed -n 's/^max_line_length *= *\([0-9]*\)/\1/p' .editorconfig | head -1)
record=0
[[ ${1:-} == --record ]] && record=1

find . -name '*.cs' -not -path './artifacts/*' -not -path './.git/*' -printf '%P\n' | sort |
    perl -CSD "$root/tools/line-length.pl" "$max" "$record" tools/long-lines.txt
