#!/usr/bin/env bash
# Fails on a C# line longer than the max_line_length of .editorconfig, naming its file and line. The files listed in
# long-lines.txt beside this script may keep as many over-long lines as it grants, until they are shortened;
# --record writes that list anew from the tree as it stands.
set -euo pipefail
root=$(dirname "$(dirname "$(readlink -f "$0")")")
cd "$root"
max=$(sed -n 's/^max_line_length *= *\([0-9]*\)/\1/p' .editorconfig | head -1)
record=0
[[ ${1:-} == --record ]] && record=1

find . -name '*.cs' -not -path './artifacts/*' -not -path './.git/*' -printf '%P\n' | sort |
    perl -CSD -e '
        my ($max, $record, $granted) = @ARGV;
        my (%allowed, %long, @report);
        if (open my $list, "<", $granted) {
            while (<$list>) { my ($count, $file) = split; $allowed{$file} = $count unless /^#/ }
        }
        while (my $file = <STDIN>) {
            chomp $file;
            open my $in, "<", $file or die "$file: $!\n";
            while (<$in>) {
                chomp;
                next if length() <= $max;
                $long{$file}++;
                push @report, [$file, "$file:$.: " . length() . " characters, over the $max that .editorconfig allows"];
            }
        }
        if ($record) {
            open my $out, ">", $granted or die "$granted: $!\n";
            print $out "# Over-long lines that each file may keep until it is shortened: tools/line-length.sh --record\n";
            print $out "$long{$_} $_\n" for sort keys %long;
            exit 0;
        }
        my @over = grep { $long{$_} > ($allowed{$_} // 0) } sort keys %long;
        my %shown = map { $_ => 1 } @over;
        for (@report) {
            next unless $shown{$_->[0]};
            my $kept = $allowed{$_->[0]} // 0;
            print STDERR $_->[1], ($kept ? " (this file may keep $kept)" : ""), "\n";
        }
        exit(@over ? 1 : 0);
    ' "$max" "$record" tools/long-lines.txt
