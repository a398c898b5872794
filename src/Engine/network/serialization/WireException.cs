namespace Undervault.Engine.Network.Serialization;

/// <summary>A value that may not travel, or a message that cannot be read.</summary>
public sealed class WireException(string message) : Exception(message);
