namespace Game.Classes;

// PENDING(VZR096): what doors need of it.
public abstract class VZR096 : ClassBase
{
    public bool can096Kill { get; set; }
}
