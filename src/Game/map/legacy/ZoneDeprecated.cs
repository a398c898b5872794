namespace QUIB.Map;

/// <summary>Zone settings of the older generator. Every run resets them, and nothing reads them.</summary>
public sealed class ZoneDeprecated
{
    public int[] Transition { get; } = new int[2];
    public bool HasCustomForest { get; set; }
    public bool HasCustomMT { get; set; }

    public void Reset() => (Transition[0], Transition[1], HasCustomForest, HasCustomMT) = (13, 7, false, false);
}
