namespace QUIB.Map;

/// <summary>Builds the facility. The server's start-up calls it once.</summary>
public abstract class IMapGenerator : Component
{
    public abstract void GenerateMap(int seed);
}
