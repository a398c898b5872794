namespace Undervault.Content.Bodies.Rigging;

public static class Footfalls
{
    private const float Earshot = 22;

    /// <summary>Sounds a step at the start and at the middle of a cycle.</summary>
    public static Clip WithFootsteps(this Clip clip) =>
        clip.Call<FootStepSound>(0, Step).Call<FootStepSound>(clip.Length / 2, Step);

    /// <summary>Makes a body's steps heard, for the classes whose controller makes none.</summary>
    public static Entity WithSteps(this Entity body, SoundClip[] steps) =>
        body.With(new FootStepSound { footStepsSource = body.Add(SoundSource.InSpace(Earshot)), footsteps = steps });

    private static void Step(FootStepSound feet) => feet.PlayFootstep();
}
