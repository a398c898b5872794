/*
 * Starts a real host on a long ban list, kills it at varied moments and compares what is left in
 * the file with two whole texts. One is the list as the test wrote it for the round, the other the
 * same list without its expired bans; a truncated or mixed file equals neither. Round 0 runs until
 * the server listens and so measures the time for later even rounds, while odd rounds aim at the
 * write itself. Each round builds on the file that the last kill left.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Undervault.Desktop.Tests;

/// <summary>The host is killed again and again while it rewrites a long ban list; the list survives each time.</summary>
[Collection(nameof(RealPrograms))]
public sealed class BanFileKillTests(ITestOutputHelper output)
{
    private const int Bans = 60_000;

    [Fact]
    public void KillingTheHostWhileItRewritesItsBansLeavesTheOldListOrTheNewAndLosesNoBan()
    {
        using var host = new RealGame();
        var (path, draft) = (Path.Combine(host.DataFolder, "bans.ini"), Path.Combine(host.DataFolder, "bans.ini.tmp"));
        File.WriteAllText(Path.Combine(host.DataFolder, "config.ini"),
            $"port: {RealGame.FreePort()}\nmaster_server_listen_port: 0");
        File.WriteAllText(Path.Combine(host.DataFolder, "admins.ini"), "");
        var end = DateTime.UtcNow.AddYears(1).ToFileTimeUtc();
        var kept =
            string.Concat(Enumerable.Range(0, Bans)
                .Select(i => $"10.{i >> 16}.{(i >> 8) & 255}.{i & 255}:{i}:d{i}:Spam:{end}\n"));
        File.WriteAllText(path, kept);
        // The fixed seed repeats the same fractions of delay in each run, though the machine's own
        // timing still varies.
        var random = new Random(7);
        var (kills, old, renewed, drafts) = (Long.Pick(4, 40), 0, 0, 0);
        var untilWritten = TimeSpan.Zero;

        for (var kill = 0; kill < kills; kill++)
        {
            // Each start drops what has expired and writes the rest anew. The ban of this round must outlive every later kill.
            kept += $"::round{kill}:Spam:{end}\n";
            // The row with end 1 expired long ago, so the host has to drop it. It also makes the
            // old and the new text differ in each round, so the result tells which one survived.
            var before = File.ReadAllText(path) + $"::round{kill}:Spam:{end}\n::gone{kill}:Over:1\n";
            File.WriteAllText(path, before);
            var launched = Stopwatch.StartNew();
            var since = DateTime.UtcNow;
            host.Launch("--headless", "--host");

            if (kill == 0)
            {
                host.WaitFor("Server is listening");
                // Later even rounds sleep for 0 to 1.2 times this span: after a start of 2 s, up
                // to 2.4 s, so a kill can fall before, during or after the write.
                untilWritten = launched.Elapsed;
            }
            else if (kill % 2 == 0)
                Thread.Sleep(untilWritten * random.NextDouble() * 1.2);
            else
            {
                // The write lasts a few milliseconds, so its start is watched for without a pause.
                while (!Fresh(draft, since) && !Fresh(path, since) && launched.Elapsed < TimeSpan.FromSeconds(60))
                    Thread.Yield();
                // Waits up to 4 ms more, with the limit computed once. It yields instead of
                // sleeping, because a sleep can overrun so short a span.
                for (var until = launched.Elapsed.TotalMilliseconds
                    + random.NextDouble() * 4; launched.Elapsed.TotalMilliseconds < until;)
                    Thread.Yield();
            }
            host.Kill();

            var after = File.ReadAllText(path);
            Assert.True(after == before || after == kept, $"After kill {kill} the list holds {after.Length} characters: "
                + $"neither the old {before.Length} nor the new {kept.Length}");
            (old, renewed, drafts) = (old + (after == before ? 1 : 0), renewed + (after == kept ? 1 : 0),
                drafts + (Fresh(draft, since) ? 1 : 0));
        }

        output.WriteLine($"{kills} kills of a list of {kept.Length >> 20} MiB, written by {untilWritten.TotalSeconds:0.0} s: "
            + $"{old} left the old list, {renewed} the new, {drafts} a half-written draft");
    }

    /// <summary>
    /// The moment is taken after the test's own write and before the launch, so neither that write
    /// nor a draft from an earlier kill counts as the host's work.
    /// </summary>
    private static bool Fresh(string file, DateTime since) => File.Exists(file) && File.GetLastWriteTimeUtc(file) >= since;
}
