# The work of line-length.sh: reads the C# files named on its input, and the list of allowances.
use strict;
use warnings;
use File::Basename qw(basename);
use IPC::Open2 qw(open2);

my ($max, $record, $granted) = @ARGV;
my $header = "# Over-long lines that each file may keep until it is shortened; the list only ever shrinks: "
    . "tools/line-length.sh --record\n";

# The allowances of one version of the list, or none if that version predates the rule that it only shrinks.
sub allowances {
    my ($text) = @_;
    return undef unless defined $text && index($text, $header) == 0;
    my %allowed;
    for (split /\n/, $text) {
        next if /^#/ || !/\S/;
        my ($count, $file) = split;
        $allowed{$file} = $count;
    }
    return \%allowed;
}

sub read_file {
    my ($path) = @_;
    open my $in, "<", $path or return undef;
    local $/;
    return <$in>;
}

my $allowed = allowances(read_file($granted)) // {};
my (%long, @report);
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
    print $out $header;
    for my $file (sort keys %$allowed) {
        my $kept = $long{$file} // 0;
        $kept = $allowed->{$file} if $kept > $allowed->{$file};
        print $out "$kept $file\n" if $kept > 0;
    }
    exit 0;
}

my @over = grep { $long{$_} > ($allowed->{$_} // 0) } sort keys %long;
my %shown = map { $_ => 1 } @over;
for (@report) {
    next unless $shown{$_->[0]};
    my $kept = $allowed->{$_->[0]} // 0;
    print STDERR $_->[1], ($kept ? " (this file may keep $kept)" : ""), "\n";
}

# Every version of the list against the ones it was made from: an allowance may fall, or move with its file, but never rise.
my @grown;
sub compare {
    my ($where, $now, @before) = @_;
    my %most;
    for my $old (@before) {
        $most{$_} = $old->{$_} for grep { $old->{$_} > ($most{$_} // 0) } keys %$old;
    }
    my %gone;
    push @{$gone{basename($_)}}, $most{$_} for grep { !exists $now->{$_} } sort keys %most;
    for my $file (sort keys %$now) {
        my $was = $most{$file};
        if (!defined $was) {
            my $moved = $gone{basename($file)} // [];
            my ($at) = grep { $moved->[$_] >= $now->{$file} } 0 .. $#$moved;
            next if defined $at && splice @$moved, $at, 1;
            push @grown, "$where: $file may keep $now->{$file} over-long lines, which no file before it could";
        }
        elsif ($now->{$file} > $was) {
            push @grown, "$where: $file may keep $now->{$file} over-long lines, where it kept $was";
        }
    }
}

if (system("git rev-parse --is-inside-work-tree >/dev/null 2>&1") == 0) {
    my $pid = open2(my $blobs, my $ask, "git", "cat-file", "--batch");
    binmode $_ for $blobs, $ask;
    my %versions;
    my $version = sub {
        my ($commit) = @_;
        return $versions{$commit} if exists $versions{$commit};
        print $ask "$commit:$granted\n";
        $ask->flush;
        my (undef, $type, $size) = split ' ', scalar <$blobs>;
        my $text;
        if ($type eq "blob") {
            read $blobs, $text, $size;
            <$blobs>;
        }
        return $versions{$commit} = allowances($text);
    };
    my @history = `git rev-list --full-history --parents HEAD -- $granted 2>/dev/null`;
    for (@history) {
        my ($commit, @parents) = split;
        my $now = $version->($commit) or next;
        my @before = grep { defined } map { $version->($_) } @parents;
        compare("commit " . substr($commit, 0, 10), $now, @before) if @before;
    }
    my $head = $version->("HEAD");
    compare("the working tree", $allowed, $head) if $head;
    close $ask;
    waitpid $pid, 0;
}
print STDERR "$_\n" for @grown;
print STDERR "$granted only shrinks: shorten the lines instead.\n" if @grown;
exit(@over || @grown ? 1 : 0);
