namespace Undervault.Harness;

// Getting about the facility with the keys that a player has.
public sealed partial class Person
{
    private Vector3 Feet => Player.Position - Vector3.UnitY * 1.03f;

    /// <summary>Walks there, opening the doors on his way with whatever he holds. Fails if he cannot.</summary>
    public Person WalkTo(Vector3 target, float within = 0.8f)
    {
        var way =
            new Pathfinder(node)
                .Find(Player.Position, target, within)
                    ?? throw new InvalidOperationException($"No way leads from {Feet} to {target}.");
        var doors = match.Server.Scene.All<DoorScript>().ToList();
        foreach (var (index, spot) in way.Index().Skip(1))
        {
            var ahead = way[Math.Min(index + 1, way.Count - 1)];
            if (doors.Find(door => door is { IsGone: false, opened: false } && Pathfinder.Stands(door, ahead, Feet)) is { } shut)
                Open(shut);

            // Something on the way, an exit for one, may carry him off.
            if (spot.DistanceTo(Feet) > 5)
                break;
            StepTo(spot);
        }

        return Do(() => node.Release(Key.W));
    }

    /// <summary>Looks at something and presses the use key.</summary>
    public Person Use(Vector3 target) => LookAt(target).Press(Key.E);

    /// <summary>Is set down before one control of a machine, and uses it.</summary>
    public Person Operate(Entity machine, string control)
    {
        var target = machine.Tree().Find(part => part.Name == control)!.Position;
        var before = target + machine.Forward * 1.6f;
        var floor =
            match.Server.Physics.CastRay(new Ray(before, -Vector3.UnitY), 5, LayerMask.Of(Layers.Default), triggers: false);
        At(floor!.Value.Point + Vector3.UnitY * 1.03f);
        match.Run(0.3f);
        Use(target);
        match.Run(0.3f);
        return this;
    }

    /// <summary>Presses the button on his side of a door; any node's copy names the door.</summary>
    public Person Use(DoorScript door)
    {
        var own = node.Network.Find(door.NetworkObjectId)!.Entity;
        return Use(ButtonBefore(own, Player)!.Position);
    }

    /// <summary>The nearest button of a door on the player's side of it.</summary>
    internal static InteractableObjectDoorButton? ButtonBefore(Entity door, PlayerController player) =>
        door.AllInTree<InteractableObjectDoorButton>()
            .Where(button => SideOf(door, button.Position) == SideOf(door, player.Position))
            .MinBy(player.DistanceTo);

    /// <summary>Walks into the cabin at that marker, calling it first if need be, and rides until the far door is open.</summary>
    public Person Ride(string cabinName)
    {
        var cabin = match.Server.Scene.All<Elevator>().Single(each => each.secElevName == cabinName);
        WalkTo(cabin.Position);
        match.RunUntil(() => cabin.canUse && cabin.door.canUse);
        Use(cabin.door);
        match.RunUntil(() => cabin.secondElevator.canUse, within: 15);
        return this;
    }

    /// <summary>
    /// From the light zone, through the other two, to the escape point. He must hold a card for checkpoints and exits.
    /// </summary>
    public Person WalkOut()
    {
        var world = match.Server.Scene;
        var gate = world.All<Elevator>().First(cabin => cabin is { elevatorFloor: 0, secondElevator.Position.Y: > 1500 });
        return Ride("checkpoint_1_a1").Ride(gate.secElevName).WalkTo(world.First<ExitTrigger>()!.Position);
    }

    private static int SideOf(Entity door, Vector3 point) => MathF.Sign(door.ToLocalPoint(point).Z);

    private void Open(DoorScript door)
    {
        StepTo(door.Entity.ToWorldPoint(new(0, 0, 1.2f * SideOf(door.Entity, Feet))));
        node.Release(Key.W);
        match.RunUntil(() => door.canUse && door.canBeOpened);
        if (!door.opened)
            Use(door);
        match.RunUntil(() =>
            door.opened && !door.anim.IsPlaying, within: 15, $"{door.Entity} at {door.Position} is open to one at {Feet}");
    }

    private void StepTo(Vector3 spot)
    {
        node.Hold(Key.W);
        for (var frames = 0; (spot - Feet).Flat.Length() is > 0.3f and < 5; frames++)
        {
            if (frames * match.FrameTime > 3)
                throw new InvalidOperationException($"Stuck at {Feet} on the way to {spot}.");
            node.Do(() => Player.fps!.m_MouseLook.SetYRot(Quaternion.LookAlong(spot - Feet).ToEuler().Y));
            match.Step();
        }
    }
}
