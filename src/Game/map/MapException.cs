namespace QUIB.Map;

/// <summary>An attempt at a facility came to nothing; another seed may do better.</summary>
public sealed class MapException(string message) : Exception(message);
