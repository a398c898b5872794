namespace QUIB.GameLogic;

/// <summary>Every figure that the referee judges by, each stated once, with the room that it leaves an honest player.</summary>
public static class RefereeLimits
{
}
