namespace Game.Classes;

public static class MuzzleFlash
{
    /// <summary>Plays a gun model's first emitter, with all that are beside and below it.</summary>
    public static void Play(Entity? model)
    {
        if (model?.GetInTree<ParticleEmitter>() is { } flash)
            PlayEmitters(flash.Entity);
    }

    private static void PlayEmitters(Entity part)
    {
        for (var i = 0; i < part.Components.Count; i++)
            (part.Components[i] as ParticleEmitter)?.Play();
        for (var i = 0; i < part.Children.Count; i++)
            PlayEmitters(part.Children[i]);
    }
}
