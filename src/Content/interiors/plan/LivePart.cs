namespace Undervault.Content.Interiors.Plan;

/// <summary>What moves in a prop: every copy of the room builds an entity of its own for it.</summary>
public sealed record LivePart(Func<Entity> Build, Vector3 Position = default, float Yaw = 0)
{
    public LivePart Moved(Vector3 offset, float yaw) =>
        this with { Position = offset + Quaternion.FromYaw(yaw) * Position, Yaw = Yaw + yaw };
}
