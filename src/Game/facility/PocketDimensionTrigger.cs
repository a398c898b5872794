namespace QUIB.Map;

// PENDING(PocketDimensionTrigger): only what the round start needs is here.
public sealed class PocketDimensionTrigger : Component
{
    public bool exit;

    public void RunDamage() { }
}
