/*
 * Tests built rooms by what happens in them. A capsule is pushed through a room with stairs until
 * a wall holds it, and a small hall with an annex shows where baked light falls, on the floor and
 * in the volume that lights moving things.
 */
using Undervault.Content.Interiors.Furnishings;
using Undervault.Content.Interiors.Lightzone;
using Undervault.Engine.Physics;

namespace Undervault.Game.Tests;

public class RoomDesignTests
{
    [Fact]
    public void ABodyClimbsTheStairsAndIsStoppedByTheFarWall()
    {
        using var lab = new Lab();
        var node = lab.AddNode();
        node.Scene.Add(LightZone.Designs.Single(design => design.Name == "room173").Build().At(0, 0, 0, yaw: 90));
        var body = node.Scene.Add(new Entity("Body").At(-9, 1.1f, 0)).Add(new CapsuleController());

        // The 300 pushes would carry the body 30 along X, far past the wall, so its final place is
        // where it was stopped. The small push down keeps it on the ground.
        for (var step = 0; step < 300; step++)
            node.Do(() => body.Move(new Vector3(0.1f, -0.05f, 0)));

        Assert.Equal(9.3f, body.Position.X, 0.1f);
        Assert.Equal(1.8f + Kit.Standing, body.Position.Y, 0.1f);
    }

    [Fact]
    public void WallsCastShadowsOnTheFloorAndOnWhatMovesButDoorwaysLetLightThrough()
    {
        var design = new RoomDesign("test", RoomShape.Free, Palette.LightZone, room => room
            .Hall(8, 4).Hang(Fixtures.Strip(), 0, 0).Doorway(Wall.North, 0).Annex(Wall.North, 0, 8, 4));
        var floor = design.Mesh.Build().SelectMany(part => part.Vertices)
            .Where(vertex => vertex.Position.Y == 0 && vertex.Normal.Y > 0.9f).ToList();
        float Baked(float x, float z) =>
            Color.Unpack(floor.MinBy(vertex => vertex.Position.DistanceTo(new(x, 0, z))).Light).G * 2;
        var volume = design.Build().Get<LightVolume>()!;

        // The three points lie under the lamp, beyond the doorway in line with it, and equally
        // deep in the annex but behind the wall.
        Assert.InRange(Baked(0, 0), 0.9f, 1.5f);
        Assert.InRange(Baked(0, 3), 0.4f, 0.9f);
        Assert.InRange(Baked(3, 3), 0.1f, 0.25f);
        Assert.True(volume.LightAt(new(0, 1, 0)).G > 3 * volume.LightAt(new(3, 1, 3.5f)).G);
    }
}
