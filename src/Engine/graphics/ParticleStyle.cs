namespace Undervault.Engine.Graphics;

/// <summary>How the particles of an emitter are born, move and fade. Each varies a little from these values.</summary>
public sealed record ParticleStyle
{
    public Material Material { get; init; } = Glows.Spark;

    /// <summary>How many appear at once when the emitter starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long it plays before it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box around the emitter in which they appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Along the emitter's z axis.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>How far they may stray from that axis, in degrees; 180 is every way.</summary>
    public float Spread { get; init; } = 20;

    /// <summary>Downward acceleration; smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of their speed that they lose in a second.</summary>
    public float Drag { get; init; }

    /// <summary>At birth and at death, in metres.</summary>
    public (float Start, float End) Size { get; init; } = (0.1f, 0.1f);

    public (Color Start, Color End) Color { get; init; } = (Engine.Mathematics.Color.White, Engine.Mathematics.Color.Grey(1, 0));

    /// <summary>The share of their life over which they fade in.</summary>
    public float FadeIn { get; init; }

    /// <summary>Draws each as long as the way it goes in this many seconds, as suits sparks.</summary>
    public float Stretch { get; init; }

    /// <summary>They move with the emitter, as a muzzle flash does, and are not left behind in the world.</summary>
    public bool Attached { get; init; }
}
