namespace Game.Classes;

/// <summary>Puts a fitted part back at its place on its first frame.</summary>
public sealed class LockLocalPosition : Component
{
    public required Vector3 localPos { get; init; }

    protected override void Start() => Entity.LocalPosition = localPos;
}
