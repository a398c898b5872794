/*
 * Collects figures and pictures for a person to read: nothing is asserted, so a test here fails
 * only through an exception. Measure writes the size and build time of meshes, the cost of a step
 * with forty animated bodies, and the loudness of sounds to a text file. InGame takes two guests
 * through a few classes and a death, and lays the photos out on one sheet.
 */
using System.Diagnostics;
namespace Undervault.Desktop.Tests;
public sealed class TmpBodies
{
    [Fact]
    public void Measure()
    {
        var o = new List<string>();
        foreach (var n in "CLASSD SCIENTIST GUARD MTF INSURGENT VORAZE MTF_ZOMBIE VZR049 VZR096 VZR106 vzr173 VZR939 hands_new".Split(' '))
        {
            var e = GameContent.Catalog.Find<Template>(n)!.Build();
            var w = Stopwatch.StartNew();
            var p = e.GetInTree<MeshRenderer>()!.Mesh.Build();
            o.Add($"{n} tris {p.Sum(x => x.Indices.Length) / 3} verts {p.Sum(x => x.Vertices.Length)} parts {p.Length} ms {w.ElapsedMilliseconds}");
        }
        using var s = new Studio();
        var a = Enumerable.Range(0, 40).Select(i => s.Stand("MTF", i).Require<Animator>()).ToList();
        // As triggers the colliders do not push one another, though the bodies stand just 1 apart.
        foreach (var x in a) { x.SetInteger("UseWeapon", 2); x.Entity.AllInTree<Collider>().ForEach(c => (c.IsTrigger, c.CastOnly) = (true, true)); }
        // The same measurement is repeated so that the cost of warming up in the first rounds can
        // be told from the settled figures.
        for (var r = 0; r < 6; r++)
        {
            var b = GC.GetAllocatedBytesForCurrentThread();
            var w = Stopwatch.StartNew();
            // Integer division holds each target for a while: Vertical goes 0, 1, 2 in blocks of
            // 50 steps, Horizontal 0, 1 in blocks of 70, so the mixture keeps changing. At step
            // 120 they are 2 and 1.
            for (var f = 0; f < 2000; f++) { foreach (var x in a) { x.SetFloat("Vertical", f / 50 % 3, 1, .2f); x.SetFloat("Horizontal", f / 70 % 2, 1, .2f); } s.Node.Step(0.016f); }
            o.Add($"{w.Elapsed.TotalMilliseconds / 2000} ms, {(GC.GetAllocatedBytesForCurrentThread() - b) / 2000} B");
        }
        foreach (var c in (SoundClip[])[CreatureSounds.HeavySteps[0], CreatureSounds.Grinding[0], CreatureSounds.Skittering[0], CreatureSounds.Snaps[0], CreatureSounds.Bites[0], CreatureSounds.Smoulder, CreatureSounds.Stoking, CreatureSounds.Roar, CreatureSounds.Ram, CreatureSounds.Ignition])
        {
            // Scales 16-bit samples to the range from -1 to 1: 16384 becomes 0.5.
            var d = c.Samples.GetAwaiter().GetResult().Select(v => v / 32768f).ToArray();
            o.Add($"{c.Name} rms {Math.Sqrt(d.Average(v => (double)v * v)):F3} peak {d.Max(v => Math.Abs((double)v)):F2}");
        }
        File.WriteAllLines("/tmp/bodies_m.txt", o);
    }

    [Fact]
    public void InGame()
    {
        using var game = new Match(guests: 2);
        var (a, b) = (game.Guests[0].As("mtf-cadet"), game.Guests[1].As("scientist"));
        game.Host.As("classD"); game.Run(8);
        b.Face(a, 3.5f);
        var ph = new List<Photo>();
        // Set on the copy of the first guest in the second one's node, whose view is photographed
        // next.
        b.Node.CopyOf(a).UseWeapon = 2;
        a.LookAt(a.Player.Position + a.Player.Entity.Forward * 2 + new Vector3(2, -0.5f, 0)); game.Run(1);
        ph.Add(Darkroom.Shoot(b.Node));
        a.Kill(); game.Run(2);
        // The death is taken from both sides, first as the onlooker sees it and then as the victim
        // does.
        ph.Add(Darkroom.Shoot(b.Node));
        ph.Add(Darkroom.Shoot(a.Node));
        b.LookAt(b.Player.Position + b.Player.Entity.Forward * 0.1f); b.Hold(0.5f, Key.W);
        ph.Add(Darkroom.Shoot(b.Node));
        a.As("insurgent"); game.Run(8); a.Press(Key.LeftShift); a.LookAt(a.Player.Position + a.Player.Entity.Forward * 0.6f); a.Hold(0.5f, Key.W);
        ph.Add(Darkroom.Shoot(a.Node));
        a.As("voraze"); game.Run(8); a.LookAt(a.Player.Position + a.Player.Entity.Forward * 0.9f); game.Run(1);
        ph.Add(Darkroom.Shoot(a.Node));
        Darkroom.Sheet("bodies/tmp", ph, 2, 800);
    }
}
