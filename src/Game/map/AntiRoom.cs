namespace QUIB.Map;

/// <summary>Marks a helper object of a room.</summary>
public sealed class AntiRoom : Component;
