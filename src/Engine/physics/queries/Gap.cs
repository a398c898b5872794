namespace Undervault.Engine.Physics.Queries;

/// <summary>A distance to a solid, with the nearest point of that solid and the way out of it there.</summary>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);
