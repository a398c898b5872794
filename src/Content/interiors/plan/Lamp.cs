namespace Undervault.Content.Interiors.Plan;

/// <summary>A source of baked light. A power of 10 lights the floor of a corridor well from its ceiling.</summary>
public sealed record Lamp(Vector3 Position, Color Color, float Power, float Range = 9)
{
    /// <summary>Where it shines; zero shines all round.</summary>
    public Vector3 Direction { get; init; }

    /// <summary>1 is a flat panel; higher values narrow the beam.</summary>
    public float Focus { get; init; } = 1;

    /// <summary>From its middle to one end. A longer lamp casts softer shadows.</summary>
    public Vector3 Reach { get; init; } = new(0.15f, 0, 0.15f);

    public Lamp Moved(Vector3 offset, float yaw)
    {
        var turn = Quaternion.FromYaw(yaw);
        return this with { Position = offset + turn * Position, Direction = turn * Direction, Reach = turn * Reach };
    }
}
