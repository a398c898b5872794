namespace Undervault.Engine.Device;

/// <summary>Whoever is signed in to a phone's game services.</summary>
public sealed record GameServicesUser(string Id, string Name);
