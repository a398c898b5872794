namespace Game.Classes;

/// <summary>The mark on the floor to which VZR-106 travels.</summary>
public sealed class PortalMark : Component, IElevatorCargo
{
    public const string Template = "vzr106decal";
}
