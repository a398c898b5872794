using System.Runtime.InteropServices;

namespace Undervault.Engine.Graphics;

/// <summary>
/// One particle, in world space, or in its emitter's unscaled frame if the style is attached. Age runs from 0 to 1.
/// </summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Scale, float Roll);

/// <summary>
/// Gives off particles. They move only when somebody looks, so a server or a hidden room pays nothing for them.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private const int MostParticles = 512;

    private readonly List<Particle> particles = [];

    // Not the node's generator: what is drawn must not change how play unfolds.
    private Rng? dice;
    private double startedAt, stopsAt, movedUntil, burstAt;
    private int burst;

    public ParticleStyle Style => style;
    public bool PlayOnEnable { get; init; } = true;
    public bool IsPlaying => IsActive && Time.Elapsed < stopsAt;

    public void Play()
    {
        (startedAt, stopsAt) = (Time.Elapsed, Time.Elapsed + style.Duration);
        Emit(style.Burst);
    }

    /// <summary>Gives off no more; those in the air live on.</summary>
    public void Stop() => stopsAt = Math.Min(stopsAt, Time.Elapsed);

    public void Emit(int count) => (burst, burstAt) = (count + (burstAt == Time.Elapsed ? burst : 0), Time.Elapsed);

    /// <summary>Brings the particles up to the present and returns them.</summary>
    public ReadOnlySpan<Particle> Advance()
    {
        var now = Time.Elapsed;
        var moved = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in moved)
            Move(ref particle, (float)(now - movedUntil));
        particles.RemoveAll(static particle => particle.Age >= 1);

        // A burst that is only a frame old is shown from its start, so that the briefest flash is seen.
        for (; burst > 0; burst--)
            Spawn(age: Math.Max(now - burstAt - Time.Delta, 0));

        var from = Math.Max(Math.Max(movedUntil, startedAt), now - style.Lifetime);
        for (var tick = Math.Floor(from * style.Rate) + 1; tick <= Math.Min(now, stopsAt) * style.Rate; tick++)
            Spawn(age: now - tick / style.Rate);

        movedUntil = now;
        return CollectionsMarshal.AsSpan(particles);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
        burst = 0;
    }

    private void Spawn(double age)
    {
        dice ??= new Rng(System.Random.Shared.Next());
        var place = new Vector3(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)) * style.Area;
        var along = dice.Range(MathF.Cos(style.Spread * Maths.ToRadians), 1);
        var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        var velocity =
            new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - along * along), along) * style.Speed * dice.Range(0.5f, 1.3f);
        if (!style.Attached)
            (place, velocity) = (Position + Entity.Rotation * place, Entity.Rotation * velocity);

        var particle = new Particle(place, velocity, 0, style.Lifetime * dice.Range(0.7f, 1),
            dice.Range(0.75f, 1.25f), dice.Range(0, MathF.Tau));
        Move(ref particle, (float)age);
        if (particle.Age < 1 && particles.Count < MostParticles)
            particles.Add(particle);
    }

    private void Move(ref Particle particle, float seconds)
    {
        var velocity = particle.Velocity * MathF.Exp(-style.Drag * seconds) - Vector3.UnitY * style.Gravity * seconds;
        particle.Position += (particle.Velocity + velocity) / 2 * seconds;
        particle.Velocity = velocity;
        particle.Age += seconds / particle.Lifetime;
    }
}
