namespace QUIB.GameLogic;

/// <summary>Whether the player wears headphones. A desktop cannot tell, and takes it that he does.</summary>
public sealed class Headphones
{
    public static Headphones Current => Node.Current.State<Headphones>();

    public bool Detected { get; set; } = true;
}
