namespace QUIB.GameLogic;

/// <summary>The layers that casts and cameras tell apart.</summary>
public static class Layers
{
    /// <summary>The solid world: it blocks sight and stops bullets.</summary>
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Items = 7;
    public const int PlayerCapsule = 8;

    /// <summary>The capsule and the body of the player at this machine, which his own casts and his own eyes leave out.</summary>
    public const int LocalPlayer = 9;

    public const int VZRs = 10;
    public const int MTFs = 11;
    public const int WeaponHitBox = 12;
    public const int Insurgents = 14;

    /// <summary>Bodies that VZR-096 sees through walls.</summary>
    public const int VZR096 = 17;

    /// <summary>What the local player holds, drawn over the world.</summary>
    public const int ViewModel = 18;
}
