namespace QUIB.GameLogic;

/// <summary>A text that ships with the game.</summary>
public sealed record TextAsset(string name, string text);
