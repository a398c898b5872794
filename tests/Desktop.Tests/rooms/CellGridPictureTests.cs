/*
 * Loads the cell grid scene, generates a map and photographs its straight corridors from the
 * inside, once in each direction. The fog colour is a magenta meant to stand out, so a gap in the
 * geometry shows up as magenta pixels that the test can count. The last photos are laid out on a
 * sheet for viewing.
 */
using Undervault.Content.Installations.Legacy;

namespace Undervault.Desktop.Tests;

public class CellGridPictureTests
{
    private static readonly Color Void = new(1, 0, 1);

    [Fact]
    public void AlongEveryStraightCorridorOfACellGridMapEachDoorwayLeadsIntoARoom()
    {
        using var lab = new Lab(GameContent.Catalog);
        var node = lab.AddNode();
        (node.Graphics.ScreenSize, node.Graphics.FogColor) = (new(960, 540), Void);
        node.Scene.Load(CellGrid.SceneName);
        lab.Step();
        var generator = node.Scene.First<NewGen>()!;
        node.Do(() => generator.generateMap(2));
        lab.Step();

        // Keeps cells whose room is a hallway that isn't marked mustSpawn; the null-tolerant
        // pattern drops cells without a room.
        var corridors = generator.Zones.SelectMany(zone => zone.cellGrid.Cast<CellData>())
            .Where(cell => cell.containerRoom is { data: { shape: RoomShapes.HALLWAY, mustSpawn: false } }).ToList();
        Assert.NotEmpty(corridors);
        List<Photo> photos = [];
        foreach (var (cell, backwards) in corridors.SelectMany(cell => new[] { (cell, false), (cell, true) }))
        {
            var eye = cell.spawnedContainer!.Position + Vector3.UnitY * Kit.Standing * 1.6f;
            var along =
                Vector3.Transform(backwards ? -Vector3.UnitZ : Vector3.UnitZ,
                    Quaternion.FromYaw(cell.containerRoom!.getAngleInDegrees()));
            var photo = Darkroom.Shoot(node, null, eye, eye + along);
            // Of 960 by 540 pixels, 0.0002 is about 103, which leaves room for stray pixels along
            // edges.
            Assert.True(photo.Share(color => color is { R: > 0.6f, G: < 0.02f, B: > 0.6f }) < 0.0002f,
                $"{cell} looks into the void");
            photos.Add(photo);
        }

        photos.Add(Darkroom.Shoot(node, null, new Vector3(205, 300, 150), new Vector3(205, 0, 151), fieldOfView: 75, far: 400));
        // Eight corridor views plus the one from above fill the sheet.
        Darkroom.Sheet("rooms/cell-grid", photos.TakeLast(9));
    }
}
