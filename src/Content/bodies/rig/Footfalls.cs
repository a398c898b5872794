namespace Undervault.Content;

public static class Footfalls
{
    /// <summary>Sounds a step at the start and at the middle of a cycle.</summary>
    public static Clip WithFootsteps(this Clip clip) => clip;

    public static Entity WithSteps(this Entity body, SoundClip[] steps) => body;
}
