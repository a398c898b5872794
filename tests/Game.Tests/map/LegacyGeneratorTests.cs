/*
 * Tests the older generator in two ways. LegacyGeneratorTests looks at one finished facility,
 * which OlderSite builds once and all tests of that class share, so they should only read from it;
 * the seed test builds matches of its own. LegacyRoomChoiceTests instead gives the generator a
 * short list of made-up rooms on a bare server and asks for single rooms, so that the choice can
 * be foretold. Start and Kind at the end supply that server and those rooms.
 */
using Undervault.Content;
using Undervault.Content.Installations.Legacy;
using static QUIB.Map.Rooms;

namespace Undervault.Game.Tests;

/// <summary>A host that built its facility with the older generator, with its lights switched off, and a guest.</summary>
public sealed class OlderSite : IDisposable
{
    /// <summary>
    /// The preparation is handed to the lobby instead of being done afterwards, because both the
    /// light preference and the choice of generator must be in place when the facility is built.
    /// </summary>
    public OlderSite() => Match = Match.Lobby(guests: 1, config: "map_seed: 5", facility: true, prepare: node =>
    {
        node.Prefs.SetInt("LightType", 0);
        OlderFacility.SwapInto(node);
    });

    public Match Match { get; }
    public Node Host => Match.Server;
    public Node Guest => Match.Guests[0].Node;
    public MapGenerator Generator => Host.Scene.First<MapGenerator>()!;

    public void Dispose() => Match.Dispose();
}

public sealed class LegacyGeneratorTests(OlderSite site) : IClassFixture<OlderSite>
{
    private static readonly Type[] Furnishing =
        [typeof(Locker), typeof(ItemPickup), typeof(TabletBaseGenerator), typeof(roomcheckpoint),
            typeof(room914), typeof(room2nuke)];

    [Fact]
    public void AGuestRebuildsEveryRoomAndSeesTheFurnishing()
    {
        var shells = site.Host.Scene.All<NetworkedRoomObject>().ToList();
        // Rooms of shape 0 are left out, as they have no networked shell to compare with.
        Assert.Equal(site.Host.Do(() => Rooms.Instances.Count(room => room.Shape != 0)), shells.Count);
        Assert.All(shells, shell =>
        {
            var copy = site.Guest.Network.Find(shell.NetworkObjectId)!.Entity.Require<NetworkedRoomObject>().room!;
            // Either side may carry the "(Clone)" that instantiating adds to a name, so it is
            // taken off both.
            Assert.Equal(shell.roomName.Replace("(Clone)", ""), copy.Name.Replace("(Clone)", ""));
            Assert.True(
                copy.Position.DistanceTo(shell.room!.Position) < 0.01f && copy.Forward.DistanceTo(shell.room.Forward) < 0.01f);
        });

        Assert.All(Furnishing, type =>
        {
            var count = site.Host.Scene.All<NetworkComponent>().Count(type.IsInstanceOfType);
            // Without this, a kind of furnishing missing on host and guest alike would pass as
            // equal.
            Assert.True(count > 0, type.Name);
            Assert.Equal(count, site.Guest.Scene.All<NetworkComponent>().Count(type.IsInstanceOfType));
        });
        Assert.Equal(MapGenerator.Stations, site.Host.Scene.All<TabletBaseGenerator>().Count());
        Assert.Equal(site.Host.Scene.AllTagged(MapGenerator.CameraTag).Count, site.Host.Scene.AllTagged(VZR079.CameraTag).Count);
    }

    [Fact]
    public void LockersHoldRealItemsAndTheHostsRoomsFollowItsLightPreference()
    {
        var pickups = site.Host.Scene.All<ItemPickup>().ToList();
        Assert.All(pickups, pickup => Assert.NotNull(pickup.item));
        Assert.Contains(pickups, pickup => pickup.data == 15);
        // A pickup with an unknown item would leave this line in the log even if it were gone from
        // the scene by now.
        Assert.False(site.Match.Log.Has("ItemPickup ItemBase is null."));
        // The machinery that is spawned into the rooms afterwards brings its own lamps.
        Assert.All(site.Host.Scene.All<NetworkedRoomObject>(), shell =>
            Assert.DoesNotContain(shell.Entity.AllInTree<Light>(), lamp =>
                lamp.Entity.GetInParents<NetworkObject>() == shell.NetworkObject));
    }

    [Fact]
    public void EveryRoomOpensTowardsItsNeighboursAndNowhereElse()
    {
        // A 19 by 19 grid in which a value above zero means a room. Each such cell must have one
        // room, and rooms whose first zone is 0, such as those off the grid, are not counted.
        var plan = site.Generator.MapTemp;
        var rooms = site.Host.Do(() => Rooms.Instances.Where(room => room.zone[0] != 0).ToList());
        Assert.Equal(Enumerable.Range(0, 19).Sum(x => Enumerable.Range(0, 19).Count(y => plan[x, y] > 0)), rooms.Count);
        Assert.All(rooms, room =>
        {
            // Turns each open side of the shape into the room's real direction, rounds it to a
            // step of one cell and adds it to the room's own cell. A dead end at (5, 8) that faces
            // +X thus opens to (6, 8), and that must be its only occupied neighbour.
            var opens = Kit.Openings((RoomShape)room.Shape).Select(side => Vector3.Round(room.Entity.Rotation * side.Outward))
                .Select(way => (room.x + (int)way.X, room.z + (int)way.Z));
            var neighbours =
                ((int X, int Y)[])[(room.x + 1, room.z), (room.x - 1, room.z), (room.x, room.z + 1), (room.x, room.z - 1)];
            Assert.Equal(neighbours.Where(cell => plan[cell.X, cell.Y] > 0).Order(), opens.Order());
            // The stored angle must match the real rotation; the remainder makes a rotation that
            // rounds to 360 count as 0.
            Assert.Equal(room.angle, (int)MathF.Round(room.Entity.Euler.Y) % 360);
        });

        // Checkpoints stand on rows 12 and 6, so the limit of 10 tells them apart: row 12 must
        // give checkpoint1 in zone 1, row 6 checkpoint2 in zone 3.
        Assert.All(rooms.Where(room => plan[room.x, room.z] == GridPlan.Checkpoint), room =>
            Assert.Equal((room.z >= 10 ? "checkpoint1" : "checkpoint2", room.z >= 10 ? 1 : 3, 0),
                (room.roomName, room.Entity.Parent!.Require<Rooms>().zone[0], room.angle)));
        // The cell numbers agree with dividing the position by 20.5 and dropping the fraction:
        // 348.5 gives 17, 500 gives 24.4 and so 24, and 20.5 gives 1.
        var exits = site.Host.Do(() => Rooms.Instances.Single(room => room.roomName == "exits"));
        Assert.Equal((new Vector3(348.5f, 500, 20.5f), 17, 24, 1), (exits.Position, exits.x, exits.y, exits.z));
    }

    [Fact]
    public void TheSameSeedGivesTheSameFacility()
    {
        Assert.Equal(Describe(7), Describe(7));
        Assert.NotEqual(Describe(7), Describe(8));

        static string Describe(int seed)
        {
            using var match =
                Match.Lobby(config: $"map_seed: {seed}", serverOnly: true, facility: true, prepare: OlderFacility.SwapInto);
            // Takes in every networked object with its place, item and room name, so a difference
            // in loot or furnishing shows as well as one in the rooms.
            return string.Join('\n', match.Server.Scene.All<NetworkObject>()
                .Select(spawned => $"{spawned.Entity.Name}{spawned.Entity.Position}"
                + $"{spawned.Entity.Get<ItemPickup>()?.itemName}{spawned.Entity.Get<Rooms>()?.roomName}"));
        }
    }
}

public sealed class LegacyRoomChoiceTests
{
    /// <summary>
    /// The order matters, since the first fitting room wins. "named" also lists zone 2 first, but
    /// it is a room placed once and is passed over unless asked for by name, so zone 2 falls to
    /// "rare".
    /// </summary>
    private static readonly RoomObject[] Kinds =
    [
        Kind("named", once: true, 2, 1),
        Kind("filler", once: false, 1),
        Kind("second filler", once: false, 1),
        Kind("rare", once: false, 2, 3),
        Kind("usual", once: false, 2, 3, 3),
    ];

    [Theory]
    [InlineData(1, "named", "named")] // its zone need not be its first
    [InlineData(2, "Named", "rare")] // a name's case must match to keep it
    [InlineData(3, "US UAL", "usual")] // but a kept name finds its room in any case and spacing
    [InlineData(1, "nothing", "filler")]
    [InlineData(1, null, "filler")]
    public void ARoomIsTakenByNameWhereItsZoneAllowsAndElseTheFirstOfTheZone(int zone, string? name, string room)
    {
        using var lab = new Lab(GameContent.Catalog);
        var (node, generator) = Start(lab, Kinds);
        var made = node.Do(() => generator.CreateRoom(zone, ROOM1, 348.5f, 500, 20.5f, name))!;
        // The room hangs below a shell; both must bear its name, while the zone and the cell are
        // read from the shell.
        var shell = made.Parent!.Require<Rooms>();
        Assert.Equal((room, room, zone, 17, 24, 1),
            (made.Require<Rooms>().roomName, shell.roomName, shell.zone[0], shell.x, shell.y, shell.z));
    }

    [Fact]
    public void AZoneThatNoRoomHasFirstDrawsByWeightCountingEachListing()
    {
        using var lab = new Lab(GameContent.Catalog);
        var (node, generator) = Start(lab, Kinds);
        // No room here lists zone 3 first, so the draw is weighted. All have the same commonness,
        // "rare" lists the zone once and "usual" twice, which gives "usual" two draws in three.
        var usual =
            node.Do(() =>
                Enumerable.Range(0, 600).Count(_ => generator.CreateRoom(3, ROOM1, 0, 0, 0, null)!.Name.StartsWith("usual")));
        Assert.Equal(2 / 3.0, usual / 600.0, 0.07);
    }

    [Fact]
    public void ACellThatNoRoomFitsFailsTheFacilityAndLeavesNoEmptyShell()
    {
        using var lab = new Lab(GameContent.Catalog);
        // Only "filler" is on offer, and it belongs to zone 1, so zone 2 can't be served.
        var (node, generator) = Start(lab, [Kinds[1]]);
        Assert.Null(node.Do(() => generator.CreateRoom(2, ROOM1, 0, 0, 0, null)));
        Assert.Throws<MapException>(() => node.Do(() => generator.GenerateMap(1)));
        // Shells may remain from cells that did get a room, but none without one.
        Assert.All(node.Scene.All<NetworkedRoomObject>(), shell => Assert.NotNull(shell.room));
    }

    [Fact]
    public void LockerLootIsDrawnFromRealItems()
    {
        using var lab = new Lab(GameContent.Catalog);
        var (node, generator) = Start(lab, Kinds);
        var drawn = node.Do(() => Enumerable.Range(0, 2000).Select(_ => generator.GetRandomItemForLocker()).ToHashSet());
        // Over 2000 draws every possible item should turn up, so a change to the loot table that
        // adds or removes an item changes this number.
        Assert.Equal(6, drawn.Count);
        Assert.All(drawn, item => Assert.True(node.Do(() => ItemRegistry.Current.Has(item)), item));
    }

    /// <summary>
    /// Starts the server first and gives the holder its door spawner before the generator is added
    /// to it, all within the node's own context. The generator has not run when it is returned.
    /// </summary>
    private static (Node, MapGenerator) Start(Lab lab, RoomObject[] kinds)
    {
        var node = lab.AddNode();
        return (node, node.Do(() =>
        {
            node.Network.StartServer(port: 7777);
            var holder = node.Scene.Add(new Entity("MapGenerator").With(Doors.Spawner()));
            return holder.Add(LegacyFacility.Generator(node.Assets.Catalog, kinds));
        }));
    }

    private static RoomObject Kind(string name, bool once, params int[] zones)
    {
        // Zones not given stay 0, which no test asks for. More than four would make CopyTo throw.
        var listed = new int[4];
        zones.CopyTo(listed, 0);
        return new(new Template(name, () =>
            new Entity(name) { Tag = name }.With(new Rooms { roomName = name, Shape = ROOM1 })), name, ROOM1, once)
        {
            zone = listed,
            Commonness = 10,
        };
    }
}
