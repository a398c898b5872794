namespace Undervault.Engine.Physics.Bodies;

/// <summary>
/// A body's first touch of another collider. The normal points towards the body; the speed is that of their meeting.
/// </summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, float Speed);
