using System.Diagnostics;
using Undervault.Content;

namespace Undervault.Game.Tests;

public sealed class CellGridMapTests
{
    [Fact]
    public void Every_seed_tried_gives_whole_joined_zones_with_every_required_room_once()
    {
        using var lab = new Lab(GameContent.Catalog);
        var node = lab.AddNode();
        var preset = CellGrid.Preset();
        var generator = node.Do(() => node.Scene.Add(new Entity("NewGen")).Add(new NewGen { gMP = preset, disableSpawn = true }));
        var required = preset.zones.SelectMany(zone => zone.roomCatalogue).Where(entry => entry.room.mustSpawn).ToList();
        var watch = Stopwatch.StartNew();
        var seeds = Long.Pick(300, 3000);
        for (var seed = 0; seed < seeds; seed++)
        {
            Assert.True(node.Do(() => generator.generateMap(seed)));
            var survey = new Survey(generator);
            survey.CheckWhole();
            Assert.All(required, entry => Assert.Single(survey.Rooms.Values, room => room.Room.data == entry.room));
            Assert.All(preset.connections, connection =>
            {
                Assert.InRange(connection.exits!.Count, 2, Math.Max(2, connection.maxAmountOfConnections));
                Assert.Equal(connection.exits.Count, survey.Passages(connection.fromZone, connection.toZone));
                Assert.Equal(connection.exits.Count, survey.Passages(connection.toZone, connection.fromZone));
            });
        }
        Assert.Fail($"{seeds} maps in {watch.ElapsedMilliseconds} ms, {lab.Log.Lines.Count} lines");
    }
}
