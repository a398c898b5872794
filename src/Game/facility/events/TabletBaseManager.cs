namespace QUIB.Map;

// PENDING(TabletBaseManager): what VZR-079 needs of it.
public sealed class TabletBaseManager : NetworkComponent
{
    public int engagedGenerators { get; private set; }
}
