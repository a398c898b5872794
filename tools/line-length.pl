# The work of line-length.sh: reads the C# files named on its input, and the list of the over-long lines they may keep.
use strict;
use warnings;
use File::Basename qw(basename);
use IPC::Open2 qw(open2);

my ($max, $record, $granted) = @ARGV;
my $header = "# The over-long lines that each file may keep, as file, tab and the line without its indent, until each is "
    . "shortened;\n# the list only ever shrinks: tools/line-length.sh --record\n";

# The lines that one version of the list grants, each "file\tline" with how many times, or none if that version predates
# the rule that grants a line by its text.
sub allowances {
    my ($text) = @_;
    return undef unless defined $text && index($text, $header) == 0;
    my %allowed;
    for (split /\n/, $text) {
        next if /^#/ || !/\t/;
        $allowed{$_}++;
    }
    return \%allowed;
}

sub read_file {
    my ($path) = @_;
    open my $in, "<", $path or return undef;
    local $/;
    return <$in>;
}

sub file_of { (split /\t/, $_[0], 2)[0] }

my $allowed = allowances(read_file($granted)) // {};
my (%long, @report);
while (my $file = <STDIN>) {
    chomp $file;
    open my $in, "<", $file or die "$file: $!\n";
    while (<$in>) {
        chomp;
        next if length() <= $max;
        (my $text = $_) =~ s/^\s+//;
        my $entry = "$file\t$text";
        $long{$entry}++;
        push @report, [$entry, "$file:$.: " . length() . " characters, over the $max that .editorconfig allows"];
    }
}

if ($record) {
    open my $out, ">", $granted or die "$granted: $!\n";
    print $out $header;
    for my $entry (sort keys %$allowed) {
        my $kept = $long{$entry} // 0;
        $kept = $allowed->{$entry} if $kept > $allowed->{$entry};
        print $out "$entry\n" for 1 .. $kept;
    }
    exit 0;
}

# A line is granted only as it stands: one that is changed, or a new one in its place, is over-long like any other.
my %used;
my $over = 0;
for (@report) {
    my ($entry, $message) = @$_;
    next if ++$used{$entry} <= ($allowed->{$entry} // 0);
    $over++;
    print STDERR $message, (grep { file_of($_) eq file_of($entry) } keys %$allowed)
        ? " (the list grants this file other lines, not this one)\n" : "\n";
}

# Every version of the list against the ones it was made from: a line may leave it, or move with its file, but none joins it.
my @grown;
sub compare {
    my ($where, $now, @before) = @_;
    my %most;
    for my $old (@before) {
        $most{$_} = $old->{$_} for grep { $old->{$_} > ($most{$_} // 0) } keys %$old;
    }
    my %moved;
    for (grep { !exists $now->{$_} } keys %most) {
        my ($file, $text) = split /\t/, $_, 2;
        $moved{basename($file) . "\t$text"} += $most{$_};
    }
    for my $entry (sort keys %$now) {
        my $extra = $now->{$entry} - ($most{$entry} // 0);
        next if $extra <= 0;
        my ($file, $text) = split /\t/, $entry, 2;
        my $away = \$moved{basename($file) . "\t$text"};
        my $taken = ($$away // 0) < $extra ? ($$away // 0) : $extra;
        $$away -= $taken if $taken;
        push @grown, "$where: grants $file a line that no list before it did: $text" if $extra > $taken;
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
            utf8::decode($text);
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
exit($over || @grown ? 1 : 0);
