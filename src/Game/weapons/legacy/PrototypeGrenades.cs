/*
 * Declares two throwables that differ only in name, models and clips; PrototypeGrenade plays the
 * throw, times it and launches the grenade.
 */
namespace Game.Classes;

public sealed class PulseGrenade() : PrototypeGrenade("Pulse Grenade", Look, Idle, Throw)
{
    public const string Idle = "Pulse_idle", Throw = "Pulse_throw";

    public static readonly HandItemLook Look = Held("Pulse_Grenade_Pickup", "Grenade_Pulse");
}

public sealed class SmokeGrenade() : PrototypeGrenade("Smoke Grenade", Look, Idle, Throw)
{
    public const string Idle = "Smoke_idle", Throw = "Smoke_throw";

    public static readonly HandItemLook Look = Held("Smoke_Grenade_Pickup", "Grenade_Smoke");
}
