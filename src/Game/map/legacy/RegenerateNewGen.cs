namespace QUIB.Map;

/// <summary>Keeps the seed that a cell-grid map is made again with.</summary>
public sealed class RegenerateNewGen : Component
{
    public int seed { get; set; }
}
