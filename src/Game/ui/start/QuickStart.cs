namespace QUIB.UI;

/// <summary>A game asked for on the command line. The menu enters it once, as if the player had; an empty address hosts.</summary>
public sealed record QuickStart(string Address, ushort Port)
{
    public static QuickStart Host { get; } = new("", 0);

    public static QuickStart? Wanted
    {
        get => Node.Current.Static<QuickStart>();
        set => Node.Current.SetStatic(value);
    }
}
