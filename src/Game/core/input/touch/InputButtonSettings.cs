namespace QUIB.GameLogic;

/// <summary>The names of the on-screen buttons that are meant for an item.</summary>
public sealed record InputButtonSettings(string itemName, List<string> buttons);
