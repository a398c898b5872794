/*
 * Splits a player count into four roles by arithmetic alone; the parts add up to that count.
 */
namespace QUIB.GameLogic;

/// <summary>How many of a round's players start in each role.</summary>
public readonly record struct ClassSplit(int ClassD, int Scientists, int Creatures, int Guards)
{
    public static ClassSplit For(int players)
    {
        if (players < 1)
            return default;

        // Halves round to even, so 5 players give 2 civilians, and a lone player's 0 is raised to
        // 1.
        var civilians = Math.Max((int)MathF.Round(players * 0.5f, MidpointRounding.ToEven), 1);
        var creatures = players > civilians ? Math.Clamp(players / 5, 1, 7) : 0;
        var scientists = civilians > 1 ? Math.Max(civilians / 3, 1) : 0;
        // Guards take the remainder, so 10 players split 4, 1, 2, 3.
        return new(civilians - scientists, scientists, creatures, players - civilians - creatures);
    }
}
