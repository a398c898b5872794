namespace QUIB.GameLogic;

/// <summary>A value of the lobby that the server tells: its name on the wire, how he reads it, where a client keeps it.</summary>
public sealed record LobbyValue(string Name, Func<GameManager, float> Read, Action<GameManager, float> Take);
