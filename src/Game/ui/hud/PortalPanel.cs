namespace QUIB.UI;

/// <summary>VZR-106's panel, which places its mark and takes it there, handed over by its screen.</summary>
public sealed class PortalPanel : Component
{
    public required Entity vzr106panel { get; init; }
}
