namespace QUIB.Map;

// PENDING(LCZLockdown): what doors need of it.
public sealed class LCZLockdown : NetworkComponent
{
    public float time { get; set; } = 1;
}
