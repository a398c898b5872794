/*
 * Builds one facility from a seed on a server without players and offers the checks that a sound
 * facility must pass. The constructor does all the building and waiting, so the checks can be
 * called in any order and only read the scene. They share the list of rooms taken once at the end
 * of the constructor. Start is separate from this: it gives a generator that has yet to run, on a
 * node the caller owns. Whoever makes a Site must dispose it, which ends its match.
 */
using Undervault.Content.Installations;
using Undervault.Engine.Time;

namespace Undervault.Game.Tests;

/// <summary>A facility on a server with nobody in it, once its doors have merged and its rooms are linked.</summary>
internal sealed class Site : IDisposable
{
    private readonly Match match;

    public Site(int seed)
    {
        match = Match.Lobby(config: $"map_seed: {seed}", serverOnly: true, facility: true);
        // Frames and physics both take the longest step allowed, so the 5.1 seconds pass in as few
        // steps as possible.
        match.FrameTime = match.Server.Time.FixedDelta = Clock.LongestFrame;
        match.Run(5.1f);
        Generator = Scene.First<SGenerator>()!;
        // Must come after the run, since the list is a copy and would miss rooms that are made
        // later.
        Rooms = match.Server.Do(() => QUIB.Map.Rooms.Instances.ToList());
    }

    public SGenerator Generator { get; }
    public List<Rooms> Rooms { get; }
    public LogWatch Log => match.Log;
    public Scene Scene => match.Server.Scene;

    /// <summary>The generator alone on a bare server, before it has run.</summary>
    public static SGenerator Start(Node node) => node.Do(() =>
    {
        node.Network.StartServer(port: 7777);
        return node.Scene.Add(Facility.Generator(node.Assets.Catalog).Entity).Require<SGenerator>();
    });

    public void Dispose() => match.Dispose();

    public void CheckSpecialRooms() =>
        Assert.All(RoomDesigns.All.Where(design => design.Once), design =>
            Assert.Single(Rooms, room => room.roomName == design.Name));

    public void CheckAbyss() =>
        Assert.All(Rooms.Where(room => room.Position.Y > 100), room => Assert.Contains(Scene.All<KillZone>(),
        zone => zone.Entity.Require<Collider>().Bounds.Grown(-40).Contains(room.Position - Vector3.UnitY * 200)));

    public void CheckDoorways()
    {
        var doors = Scene.All<DoorScript>().Where(door => door.DoorGeneration).ToList();
        Assert.All(Rooms, room => Assert.All(Kit.Openings((RoomShape)room.Shape), side =>
        {
            // The middle of a side lies half a cell out, where the openings of two adjoining rooms
            // meet. Exactly one door there, linked to two rooms, shows that their doors were
            // merged.
            var opening = room.Entity.ToWorldPoint(side.Outward * Kit.Cell / 2);
            var door = Assert.Single(doors, door => door.Position.DistanceTo(opening) < 0.05f);
            Assert.False(door.broken);
            Assert.Equal(2, door.connectedRoomIds.Count);
            Assert.All(door.Buttons, button => Assert.InRange(MathF.Abs(button.LocalPosition.Z), 0.19f, 0.33f));
        }));
    }

    // That each room can be crossed is the rooms' own test; this follows the doors and elevators between them.
    public void CheckSpawnsAndWaysOut()
    {
        // Leads from the room of each elevator cabin to the room of its partner, because elevators
        // are not among a room's connected rooms.
        var shafts = Scene.All<Elevator>().ToLookup(ShellOf, cabin => ShellOf(cabin.secondElevator));
        List<Rooms> reached = [ShellAround(Scene.First<ExitTrigger>()!)];
        // The list grows while it is walked, and Except adds only rooms not yet in it, so the walk
        // ends once nothing new is found.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. reached[i].connectedRooms.Concat(shafts[reached[i]]).Except(reached)]);
        // Equal counts mean that every room can be reached from the exit.
        Assert.Equal(Scene.All<NetworkedRoomObject>().Count(), reached.Count);

        var feeler = new Pathfinder(match.Server);
        Assert.All(Scene.All<PlayerSpawnPoints>(), spawn =>
        {
            var down = new Ray(spawn.Position, -Vector3.UnitY);
            var floor = match.Server.Physics.CastRay(down, 1.1f, LayerMask.Of(Layers.Default), triggers: false);
            // The ray ends at 1.1, so a spawn point has to hang between 1 and 1.1 above solid
            // floor, with headroom over the spot it hits.
            Assert.True(floor is { Distance: > 1 } hit && feeler.HasHeadroom(hit.Point, girth: 0.45f),
                $"{spawn.className} in {spawn.Entity.Parent}");
            Assert.Contains(ShellAround(spawn), reached);
        });
    }

    private static Rooms ShellAround(Component part) => part.Entity.GetInParents<NetworkedRoomObject>()!.Entity.Require<Rooms>();

    /// <summary>
    /// Finds the room through the cabin's door; Single throws if that door is linked to no room or
    /// to several.
    /// </summary>
    private Rooms ShellOf(Elevator cabin) =>
        match.Server.Network.Find(cabin.door.connectedRoomIds.Single())!.Entity.Require<Rooms>();
}
