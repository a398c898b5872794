using System.Diagnostics;
using Undervault.Engine.Input;

namespace Undervault.Benchmarks;

/// <summary>
/// Two sides walk about the facility in opposed pairs, turn, fire bursts at each other and reload, by keyboard and mouse.
/// The server has no player of its own, and keeps everybody alive and supplied so that the load stays even.
/// </summary>
internal static class Firefight
{
    private const int TickRate = 64, WarmUpSeconds = 3, Seconds = 12;

    public static Figure[] Measure()
    {
        var (twenty, forty) = (Play(20), Play(40));
        return
        [
            new("server_tick", twenty.Tick, "ms"),
            new("server_tick_40", forty.Tick, "ms"),
            new("client_traffic", twenty.Traffic, "kB/s"),
        ];
    }

    private static (double Tick, double Traffic) Play(int players)
    {
        using var game = new Match(players, serverOnly: true, facility: true) { FrameTime = 1f / TickRate };
        var pairs = Deploy(game);
        Fight(game, pairs, WarmUpSeconds);

        var (busy, received, load) = (TimeSpan.Zero, Received(), new Load(game.Guests));
        game.StepNode = (node, seconds) =>
        {
            // Processor time, since other work on the machine would stretch the wall clock. A collection that happens to
            // begin in the server's step goes through the objects of all its clients too.
            var paused = GC.GetTotalPauseDuration();
            var start = ThreadClock.Now;
            node.Step(seconds);
            if (node != game.Server)
                return;
            busy += TimeSpan.FromTicks(Math.Max((ThreadClock.Now - start - (GC.GetTotalPauseDuration() - paused)).Ticks, 0));
            load.Note();
        };
        Fight(game, pairs, Seconds);
        load.Check(Seconds);
        return (busy.TotalMilliseconds / (Seconds * TickRate), (Received() - received) / Seconds / 1000);

        double Received() => game.Guests.Average(guest => guest.Node.Wire().BytesReceived);
    }

    private static Person[][] Deploy(Match game)
    {
        var places = game.Server.Scene.AllNamed("APTeleportPoint").FindAll(place => !place.Parent!.Name.Contains("tesla"));
        Person[][] pairs = [.. game.Guests.Chunk(2)];
        foreach (var (index, pair) in pairs.Index())
        {
            var place = places[index * places.Count / pairs.Length];
            pair[0].As("mtf-cadet").At(place.ToWorldPoint(new(0, 1.03f, 0))).Draw<HK416C>();
            pair[1].As("insurgent").At(place.ToWorldPoint(new(0, 1.03f, 2))).Draw<AK15>();
        }

        return pairs;
    }

    private static void Fight(Match game, Person[][] pairs, int seconds)
    {
        for (var tick = 0; tick < seconds * TickRate; tick++)
        {
            foreach (var (index, pair) in pairs.Index())
            {
                Act(pair[0], pair[1], tick + index * 37);
                Act(pair[1], pair[0], tick + index * 37 + TickRate);
            }

            game.Step();
        }
    }

    // He strafes to and fro without pause, and fires for half of every two seconds.
    internal static void Act(Person player, Person enemy, int tick)
    {
        var (input, eye, gun) = (player.Node.Input, player.Player.playerCamera!.Entity, player.Player.usedItem!.weapon!);
        var (firing, leftwards) = (tick / TickRate % 2 == 0, tick / (TickRate * 3 / 4) % 2 == 0);
        var wanted = Quaternion.LookAlong(player.Node.CopyOf(enemy).Position + Vector3.UnitY * 0.6f - eye.Position).ToEuler();
        player.Node.Look(Maths.DeltaAngle(eye.Euler.Y, wanted.Y), Maths.DeltaAngle(wanted.X, eye.Euler.X));
        Set(Key.A, leftwards);
        Set(Key.D, !leftwards);
        Set(Key.MouseLeft, firing);
        Set(Key.R, !firing && gun.currentAmmo == 0);

        player.OnServer.health = 1000;
        player.OnServer.ammoData[gun.ammoType].currAmmo = player.Player.ammoData[gun.ammoType].currAmmo = 100;

        void Set(Key key, bool down)
        {
            if (input.IsDown(key) != down)
                input.SetKey(key, down);
        }
    }
}
