namespace Undervault.Game.Tests;

/// <summary>A creature and a test subject, one of them the host, and a third who only looks on.</summary>
internal sealed class Hunt : IDisposable
{
    /// <summary>They stand ten metres apart, the prey with his back to the creature.</summary>
    public Hunt(string creature, bool asHost, string config = "", bool facility = false)
    {
        Game = new Match(guests: 2, config, facility: facility);
        (Creature, Prey) = asHost ? (Game.Host, Game.Guests[0]) : (Game.Guests[0], Game.Host);
        Prey.As("classD");
        if (!facility)
            Prey.At(Floor(0, 10)).LookAt(Floor(0, 20));
        Creature.As(creature);
        if (!facility)
            Creature.At(Floor(0, 0)).LookAt(Floor(0, 20));
    }

    public Match Game { get; }
    public Person Creature { get; }
    public Person Prey { get; }
    public Person Third => Game.Guests[1];

    public static Vector3 Floor(float x, float z) => new(x, 1.03f, z);

    /// <summary>The creature comes at somebody from behind, and attacks.</summary>
    public void Strike(Person victim) => Creature.Face(victim, metres: -1.2f).Press(Key.MouseLeft);

    /// <summary>How far the creature gets, sideways, in that time.</summary>
    public float Stride(float seconds)
    {
        var from = Creature.Player.Position;
        return Creature.Hold(seconds, Key.A).Player.Position.DistanceTo(from);
    }

    /// <summary>A shut door between the two.</summary>
    public DoorScript AddDoor(float z)
    {
        var door = Game.Server.Do(() => Game.Server.Network.Spawn(Doors.Light.Name, new(0.3f, 0, z), Quaternion.Identity));
        Game.Step(6);
        return door.Require<DoorScript>();
    }

    /// <summary>
    /// Makes a call by name as a hostile client would, on his copy of the creature, so many times in one frame.
    /// </summary>
    public void Forge(Person sender, string call, ulong id, int times = 1) => sender.Do(() =>
    {
        for (var i = 0; i < times; i++)
            sender.Node.CopyOf(Creature).currentClass!.SendToServer(call, id);
    });

    public void Dispose() => Game.Dispose();
}
