/*
 * Checks what a machine shows of the world around its player: the gait and gaze of others, hidden
 * rooms, fog and light, and what lies on the floor. Most tests place people on an open floor at
 * known points, run long enough for the change to arrive, and read the copies or the graphics
 * settings. The last one reads the server's own counts of ammunition and dropped boxes.
 */
namespace Undervault.Game.Tests;

public sealed class PresenceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryoneElseSeesHisGaitAndWhereHeLooks(int who)
    {
        using var game = new Match(guests: 2).WithOpenFloor();
        var walker = game.Everyone[who].As("guard").At(OpenFloor.At(0, -15));
        var copies = game.Everyone.Where(other => other != walker).Select(other => other.Node.CopyOf(walker)).ToList();
        walker.LookAt(walker.Player.playerCamera!.Position + Quaternion.FromEuler(-10, 0, 0) * Vector3.UnitZ);
        game.Run(2);
        // A pitch of -10 degrees arrives as 350, because the angle is kept between 0 and 360.
        Assert.All(copies, copy => Assert.Equal((350, false), (MathF.Round(copy.cameraXRotation), copy.walking)));

        foreach (var gait in (int[])[1, 2])
        {
            walker.Node.Hold(Key.W);
            game.Run(2);
            Assert.All(copies, copy => Assert.Equal(gait, copy.animator!.GetFloat("Vertical"), 0.25f));
            Assert.All(copies, copy => Assert.True(copy.walking));
            // The press after the first pass turns walking into running, so the second pass
            // expects 2.
            walker.Press(Key.LeftShift);
        }
    }

    [Fact]
    public void FarRoomsAreHiddenButStaySolidAndTheSurfaceHasItsOwnFog()
    {
        using var game = new Match().WithOpenFloor();
        var (node, far) = (game.Server, OpenFloor.At(0, 2000) + Vector3.UnitY * 2000);
        var (floor, lamp) = (new BoxCollider(), new Light());
        // The room lies 1.6 below the point the host is moved to later, which puts him right at
        // it.
        var room = node.Scene.Add(new Entity("Room").At(far - Vector3.UnitY * 1.6f).With(new Rooms(), floor, lamp));

        game.Host.As("classD").At(OpenFloor.At(0, 0));
        game.Run(1);
        // Culling hides the room and its lamp, but the collider stays active so that things there
        // do not fall through.
        Assert.Equal((true, true, false), (room.IsCulled, floor.IsActive, lamp.Enabled));
        Assert.Equal((0.04f, 45), (node.Graphics.FogDensity, game.Host.Player.playerCamera!.Far));

        game.Host.At(far);
        // Room, fog and viewing distance must be right straight after the move, while the lamp may
        // take up to 1.1 seconds.
        Assert.Equal((false, 0.03f, 150), (room.IsCulled, node.Graphics.FogDensity, game.Host.Player.playerCamera.Far));
        game.RunUntil(() => lamp.Enabled, within: 1.1f);
    }

    [Fact]
    public void WithLightsSwitchedOffTheAmbientLightStaysBrightOnEveryLevel()
    {
        // The preference is set in prepare, before the match starts to use it.
        using var game = new Match(prepare: node => node.Prefs.SetInt("LightType", 0));
        game.Host.At(new(0, 2000, 0));
        game.Run(1.1f);
        Assert.Equal((Color.Grey(90 / 255f), 0.03f), (game.Server.Graphics.Ambient, game.Server.Graphics.FogDensity));
    }

    [Fact]
    public void TheLampOfALyingGunStaysDark()
    {
        using var game = new Match(guests: 1).WithOpenFloor();
        game.Guests[0].As("classD").At(OpenFloor.At(2, 0));
        game.Host.As("classD").At(OpenFloor.At(0, 0)).Give<HK416C>().ByServer(player =>
        {
            var gun = Assert.Single(player.CarriedItems());
            // The flashlight is attached before the drop, so the lying model does have a lamp that
            // could shine.
            gun.serverAttachments = ["a_flashlight_rail"];
            gun.DropAt(OpenFloor.At(0, 2));
        });
        game.Run(1.5f);

        Assert.All(game.Nodes, node =>
        {
            var model = node.Scene.All<ItemPickup>().Single(pickup => pickup.item is HK416C).item!.worldModel!;
            Assert.DoesNotContain(model.Descendant("Lamp")!.Components, part => part is Light { Enabled: true });
        });
    }

    [Fact]
    public void AmmunitionIsDroppedOnlyAsFarAsTheServerKnowsOfIt()
    {
        using var game = new Match(guests: 1).WithOpenFloor();
        var guest = game.Guests[0].As("classD").At(OpenFloor.At(0, 0));
        // 30 of the 130 rounds do not fit, which leaves him 100.
        Assert.Equal(30, ServerUtilities.AddAmmoToPlayerInventory(guest.OnServer, ".45", 130));

        // In turn: one more than he has, a negative count, a type he was not given here, a good
        // request for 60, and 41 when 40 remain. Just the fourth may drop a box.
        foreach (var (type, count) in ((string, int)[])[(".45", 101), (".45", -5), ("5.7x28", 1), (".45", 60), (".45", 41)])
            guest.Do(() => guest.Player.DropAmmo(type, count));
        Assert.Equal(60, Assert.Single(game.Server.Scene.All<AmmoBox>(), dropped =>
            dropped.DistanceTo(guest.OnServer) < 5).count);
        Assert.Equal(40, guest.OnServer.ammoData[".45"].currAmmo);
    }
}
