/*
 * Follows a player from death to his next life: the fall seen by his own camera, the black screen
 * with its hint, watching the living, and being given a class again. It also tests how a spectator
 * steps through the living, and what happens to hint and camera when the round ends or the corpse
 * goes. All tests play in one match with three guests, where the constructor has built the ledge
 * they stand on.
 */
namespace Undervault.Game.Tests;

public sealed class SpectatorTests : MatchTests
{
    private const string WatchHint = "Left or right button: watch the living";

    public SpectatorTests() : base(new Match(guests: 3)) => Ledge.Build(game);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheDeadSeeThemselvesFallThenWatchAndThenLiveAgain(int who)
    {
        var victim = game.Everyone[who].As("scientist").Stand(Ledge.Ground);
        var living = game.Guests[2].As("guard").Stand(Ledge.Ground - Vector3.UnitZ * 3);
        var (eye, fade) = (victim.Player.playerCamera!, victim.Game.blink);

        game.Run(2);
        // The click comes right after death and must not cut the fall short: 2.7 seconds later the
        // death message still stands, without the watch hint.
        victim.Kill("Shot.").Press(Key.MouseLeft);
        game.Run(2.7f);
        Assert.True(victim.Node.Shows("Shot.") && !victim.Node.Shows(WatchHint));
        Assert.Equal((0, 0), (victim.Node.Graphics.Saturation, fade.Color.A));
        Assert.InRange(eye.Position.Y, 0.19f, 1);
        foreach (var node in game.Nodes)
        {
            var corpse = Assert.Single(node.Scene.All<DeadBody>());
            // The ray starts one unit above the bone and meets only the corpse layer, so the
            // ground cannot be hit. The limb it finds must lead back to its corpse through parent.
            var limb =
                node.Physics.CastRay(new(corpse.bone.Position + Vector3.UnitY, -Vector3.UnitY), 2, LayerMask.Of(DeadBody.Layer));
            Assert.Same(corpse, limb?.Entity.Get<DeadBodyComponents>()?.parent);
            Assert.Equal((victim.Id, "Shot."), (corpse.clientID, corpse.DeathMessage));
            Assert.InRange(corpse.bone.Position.Y, 0.05f, 0.6f);
        }

        living.LookAt(living.Node.Scene.First<DeadBody>()!.bone.Position);
        game.RunUntil(() => living.Game.deadBodyText.Text.EndsWith("Cause death: Shot."), within: 0.6f);
        living.Stand(living.Player.Position).Hold(3, Key.W);
        Assert.Equal(9, living.Player.Position.Z, 0.1f);
        // At least 2.7 + 3 = 5.7 seconds have passed since death, so the fall is over and the
        // screen is black.
        Assert.True(fade is { IsActive: true, Color.A: 1 });
        Assert.True(victim.Node.Shows(WatchHint), "Over the black he is told how to go on.");

        victim.Press(Key.MouseLeft);
        game.Run(1);
        Assert.False(fade.IsActive || victim.Node.Shows(WatchHint));
        Assert.True(eye.DistanceTo(living.Player.playerCamera!) < 0.5f);
        Assert.Equal("Guard Personnel\n100/100 HP", victim.Game.plyInfo.Text);

        victim.As("classD").Stand(Ledge.Ground).Hold(1, Key.D);
        Assert.Equal(1, victim.Node.Graphics.Saturation);
        Assert.True(victim.Node.Input.PointerCaptured);
        // One second of D moves him 4 units along X, and his eye stands 1.12 above the ground.
        Assert.True(eye.Position.DistanceTo(Ledge.Ground + new Vector3(4, 1.12f, 0)) < 0.1f);
        Assert.Equal("", victim.Game.spectatorPlayerList.Text);
    }

    [Fact]
    public void ClicksStepThroughTheLivingInBothDirectionsAndPassOverTheNewlyDead()
    {
        var (a, b, c) = (game.Guests[0].As("classD"), game.Guests[1].As("guard"), game.Guests[2].As("scientist"));
        // The host is given no class in this test, and the cast relies on his being a spectator
        // already.
        var spectator = (Spectator)game.Host.Player.currentClass!;
        game.Run(1);
        ulong? After(Key key)
        {
            game.Host.Press(key);
            return spectator.selectedController?.OwnerClientId;
        }

        // Left goes forward and right goes back, both wrapping round: b, c, a, and then from a
        // back to c.
        Assert.Equal([b.Id, c.Id, a.Id, c.Id],
            [After(Key.MouseLeft), After(Key.MouseLeft), After(Key.MouseLeft), After(Key.MouseRight)]);
        // After the last press c is watched, so the third of the three lines must be the bold one
        // between arrows.
        Assert.Matches("^<color=#ffa500>.+\n<color=#808080>.+\n<b><color=#ffff00>>.+<</color></b>\n$",
            game.Round.spectatorPlayerList.Text);

        game.Server.Do(() => b.OnServer.AssignClass("spectator"));
        // One step back from c would be b, but he has just become a spectator, so the choice falls
        // through to a.
        Assert.Equal(a.Id, After(Key.MouseRight));

        // With nobody left to watch, the camera goes to this entity. It is created only if the
        // scene has none, even inactive.
        var view = game.Server.Scene.Named("SpectatorNonPlayer", includeInactive: true)
            ?? game.Server.Scene.Add(new Entity("SpectatorNonPlayer").At(0, 2010, 0));
        a.Kill();
        c.Kill();
        Assert.Null(After(Key.MouseLeft));
        Assert.True(game.Host.Player.playerCamera!.Position.DistanceTo(view.Position) < 0.01f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(7)]
    public void TheWatchHintGivesWayToTheRoundsEnd(float deadFor)
    {
        var victim = game.Guests[0].As("classD").Stand(Ledge.Ground).Kill("Shot.");
        game.Run(deadFor);
        // The hint comes up about 5.5 seconds after death: not yet at 0.5, but there at 7.
        Assert.Equal(deadFor > 5.5f, victim.Node.Shows(WatchHint));

        game.Round.canEnd = true;
        game.Server.Do(game.Server.Scene.First<RoundEndChecker>()!.Check);
        // Even the victim who was dead for 0.5 seconds is now at 8.5, past the time when the hint
        // would appear by itself.
        game.Run(8);
        Assert.True(victim.Node.Shows("Round time"));
        Assert.False(victim.Node.Shows(WatchHint), "The hint would show through the round's end.");
    }

    [Fact]
    public void TheCameraOutlivesACorpseThatIsTakenAway()
    {
        var victim = game.Guests[0].As("classD").Stand(Ledge.Ground).Kill();
        // The corpse is removed on the victim's own node while his camera is still busy with the
        // fall, so a camera tied to it would be lost as well.
        victim.Do(() => victim.Node.Scene.First<DeadBody>()!.DestroyRagdoll());
        game.Run(6);

        Assert.True(victim.As("guard").Player.playerCamera!.IsActive);
        Assert.False(victim.Game.blink.IsActive);
    }
}
