/*
 * Photographs a facility match through its players' eyes and checks how bright the pictures are:
 * first a guest as vzr079 and vzr106, then a guard at a tesla gate, a camera and the intercom.
 * Both tests fill the photos list, and Darkroom.Sheet lays it out once the last picture is in.
 * xUnit builds a new instance for each test, so the list starts empty.
 */
namespace Undervault.Desktop.Tests;

public sealed class ComputerPictures() : MatchTests(new Match(guests: 1, Match.Unhurt, facility: true))
{
    private readonly List<Photo> photos = [];

    [Fact]
    public void TheTerminalShowsRoomsAndMaps()
    {
        var computer = game.Guests[0].As("vzr079");
        game.Run(12);
        Shoot(computer, "chamber");
        foreach (var (zone, room) in new[] { ("Light zone", "VZR-914"), ("Entrance zone", "Gate-A"), ("Heavy zone", "TESLA") })
        {
            // The zone comes before the room, as the room's label is looked for on the zone's map.
            // That map may be half as bright as other pictures.
            computer.Press(Key.Tab).Node.Click(zone);
            Shoot(computer, zone, darkest: 0.03f);
            computer.Node.Click(room);
            game.Run(1.5f);
            Shoot(computer, room);
        }

        var terminal = (VZR079)computer.Player.currentClass!;
        foreach (var camera in computer.Node.Scene.AllTagged(VZR079.CameraTag).Where(camera => camera.Position.Y > 1500).Take(4))
        {
            computer.Do(() => terminal.newVZR079Camera(camera));
            game.Run(4);
            // The count is read before Shoot adds to it. One chamber and three pairs make seven,
            // so these names start at "surface 7".
            Shoot(computer, $"surface {photos.Count}");
        }

        computer.As("vzr106");
        game.Run(12);
        Shoot(computer.Press(Key.Tab), "panel");
        Darkroom.Sheet("computer/terminal", photos, columns: 2, cellWidth: 960);
    }

    [Fact]
    public void GatesCamerasAndTheIntercomShowInTheirRooms()
    {
        var (guard, scene) = (game.Guests[0].As("guard"), game.Server.Scene);
        var (gate, booth) = (scene.First<room2tesla>()!, scene.Named("intercom")!);
        game.Run(12);
        var idle = Stand(gate.Entity.ToWorldPoint(new(0.6f, 1.03f, -5)), gate.Position + Vector3.UnitY * 2, "idle", 1);
        // Stepping 1.5 nearer for 0.3 seconds sets the gate off. The next picture is taken from
        // the idle one's place and angle, so the gate's own light makes the difference in
        // brightness.
        Stand(gate.Entity.ToWorldPoint(new(0.6f, 1.03f, -3.5f)), gate.Position + Vector3.UnitY * 2, "windup", 0.3f);
        var shock = Stand(gate.Entity.ToWorldPoint(new(0.6f, 1.03f, -5)), gate.Position + Vector3.UnitY * 2, "shock", 0.3f);
        Assert.True(shock.Brightness > idle.Brightness);

        var camera = scene.AllTagged(VZR079.CameraTag)[0];
        game.Host.As("guard").At(camera.ToWorldPoint(new(0, -2, 3)));
        photos.Add(Darkroom.Shoot(game.Host, "computer/camera", camera.ToWorldPoint(new(0.7f, -0.5f, 1.2f)), camera.Position));
        Stand(booth.ToWorldPoint(new(1, 1.03f, -2.5f)), scene.Named("intercom_screen")!.Position, "ready", 1);
        // The key stays down through the move and the three seconds that follow, so the screen is
        // pictured while he is still holding it.
        guard.At(booth.Position + Vector3.UnitY).Do(() => guard.Node.Input.SetKey(Key.Q, true));
        Stand(booth.ToWorldPoint(new(0, 1.03f, -1)), scene.Named("intercom_screen")!.Position, "on air", 3);
        Darkroom.Sheet("computer/machines", photos, columns: 2, cellWidth: 960);

        Photo Stand(Vector3 place, Vector3 sight, string name, float seconds)
        {
            guard.At(place).LookAt(sight);
            game.Run(seconds);
            return Shoot(guard, name);
        }
    }

    /// <summary>
    /// The bounds turn away pictures that are nearly black or washed out.
    /// </summary>
    private Photo Shoot(Person person, string name, float darkest = 0.06f)
    {
        photos.Add(Darkroom.Shoot(person, $"computer/{name}"));
        Assert.InRange(photos[^1].Brightness, darkest, 0.8f);
        return photos[^1];
    }
}
