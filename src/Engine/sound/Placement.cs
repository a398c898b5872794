namespace Undervault.Engine.Sound;

public enum Rolloff
{
    /// <summary>Falls quickly at first, as sound does, and fades out towards the greatest distance.</summary>
    Natural,

    Linear,
}

/// <summary>
/// Where a sound is and how far it carries. A blend of 0 is heard everywhere alike, one of 1 is fully in space.
/// </summary>
public readonly record struct Placement(Vector3 Position, float Blend, float MinDistance, float MaxDistance, Rolloff Rolloff)
{
    private const float Width = 0.8f;
    private const float LossBehind = 0.2f;

    /// <summary>The share that reaches the left ear (x) and the right ear (y).</summary>
    internal Vector2 HeardBy(Entity? listener)
    {
        if (Blend <= 0 || listener is null)
            return new(1 - Blend);

        var offset = listener.ToLocalDirection(Position - listener.Position);
        var distance = offset.Length();
        if (!(distance < MaxDistance))
            return new(1 - Blend);

        var travelled = Maths.InverseLerp(MinDistance, MaxDistance, distance);
        var level = Rolloff == Rolloff.Linear ? 1 - travelled
            : MathF.Pow(Math.Max(MinDistance, 1) / Math.Max(distance, Math.Max(MinDistance, 1)),
                0.75f) * (1 - travelled * travelled);

        // Within arm's length a sound has hardly any direction, so that one's own steps do not flit from ear to ear.
        var direction = offset / Math.Max(distance, 1.5f);
        var pan = direction.X * Width;
        var ears = Vector2.SquareRoot(new(1 - pan, 1 + pan)) * (1 + LossBehind * Math.Min(direction.Z, 0));
        return Vector2.Lerp(Vector2.One, ears * level, Blend);
    }
}
