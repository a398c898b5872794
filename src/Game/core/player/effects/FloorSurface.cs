namespace QUIB.GameLogic;

/// <summary>Gives the colliders on and below its entity their own sound under ordinary boots.</summary>
public sealed class FloorSurface(SoundClip[] steps) : Component
{
    private const float Reach = 2;

    public SoundClip[] Steps => steps;

    /// <summary>Plays one of a walker's steps, or one of the floor's if his are the ordinary ones.</summary>
    public static void PlayStep(SoundSource source, SoundClip[] own, float volume = 1)
    {
        var node = source.Node;
        var down = new Ray(source.Position + Vector3.UnitY * 0.5f, -Vector3.UnitY);
        var floor = own == GameManager.instance?.normalFootSteps
            ? node.Physics.CastRay(down, Reach, LayerMask.Of(Layers.Default),
                triggers: false)?.Entity.GetInParents<FloorSurface>()
            : null;
        if ((floor?.Steps ?? own) is { Length: > 0 } clips)
            source.PlayOneShot(node.Random.Pick(clips), volume);
    }
}
