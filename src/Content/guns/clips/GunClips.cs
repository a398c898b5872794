/*
 * Makes the clips that move a held gun, its parts and the left hand in first person: drawing,
 * firing, idling and sprinting here, reloading and pumping in the other parts of the class. All of
 * them read the same gun design and resting hand pose. A clip is created with its length, then
 * passed through helpers that add tracks and return it for chaining. Guide is the one place where
 * hand poses become tracks, and clips that leave the hand alone start from Resting.
 */
using static Undervault.Content.Guns.GunDesign;
using static Undervault.Content.Items.ItemDesign;

namespace Undervault.Content.Guns.Clips;

/// <summary>The first-person clips of a gun whose left hand rests in one pose.</summary>
public sealed partial class GunClips(GunDesign gun, HandPose rest)
{
    private const string Hand = FirstPersonHands.LeftHand;

    /// <summary>
    /// Negative z is backward, so this is the action's shift when fully open. The hand adds the
    /// same vector to its pose and so stays on the moving part.
    /// </summary>
    private Vector3 Stroke => Metres((0, 0, -gun.Action.Travel));

    public Clip Draw(string name) => Raised(Resting(name, 0.45f));

    /// <summary>The first draw, which also chambers a round.</summary>
    public Clip Ready(string name) => gun.Kind == GunKind.Shotgun
        ? Pumped(Raised(new Clip(name, 1)), from: 0.42f)
        : Guide(Cocked(new Clip(name, 1.15f), 0.5f)
            .Move(Held, (0, 0.04f, -0.3f, -0.1f), (0.4f, -0.02f, 0, 0.04f, Ease.Out), (0.7f, -0.02f, 0, 0.025f),
                (0.8f, -0.02f, 0, 0.05f), (1.15f, 0))
            .Turn(Held, (0, 50, 10, -20), (0.4f, -6, -10, CockingRoll, Ease.Out), (0.8f, -9, -10, CockingRoll), (1.15f, 0)),
            [(0, rest), (0.2f, rest), .. Cocking(0.5f), (1.1f, rest)]);

    /// <summary>Takes kick a little differently. It ends at rest, for it is also the pose after a sprint.</summary>
    public Clip Fire(string name, int take = 0, bool locksBack = false)
    {
        var (seconds, back, rise) = gun.Kind switch
        {
            GunKind.Pistol => (0.2f, 0.035f, 9f),
            GunKind.Shotgun => (0.2f, 0.06f, 6f),
            _ => (0.13f, 0.022f, 1.1f),
        };
        // The side changes with each take and the twist grows. For a pistol, with a rise of 9,
        // takes 0, 1 and 2 give 2.25, -3.51 and 3.6.
        var twist = rise * (take % 2 == 0 ? 0.25f : -0.3f) * (1 + take * 0.3f);
        var clip = Resting(name, seconds)
            .Move(Held, (0, 0), (0.03f, 0, back * 0.1f, -back, Ease.Out), (seconds, 0))
            .Turn(Held, (0, 0), (0.04f, -rise, twist * 0.3f, twist, Ease.Out), (seconds, 0));
        // A shotgun's action is left to Pump, and a handle that does not cycle stays still. After
        // the last round locksBack ends the track at Stroke, from where an empty pistol reload
        // picks it up.
        return gun.Kind == GunKind.Shotgun || !gun.Action.Cycles ? clip
            : clip.Move(ActionPart, (0, 0), (0.02f, Stroke, Ease.Out), (0.065f, locksBack ? Stroke : default));
    }

    /// <summary>It rises and sinks with the holder's breath.</summary>
    public Clip Idle(string name) => Resting(name, 4).Looping().Move(Held, time => new(0, 0.003f * float.SinPi(time / 2), 0));

    public Clip Sprint(string name)
    {
        const float Stride = 0.9f;
        var (shift, turn) = gun.Kind == GunKind.Pistol
            ? (new Vector3(0.03f, -0.02f, 0.02f), new Vector3(-36, -22, -6))
            : (new Vector3(-0.02f, 0.005f, 0.04f), new Vector3(9, -42, 20));
        // Beats must be whole numbers, so that the swing is back at 0 when the stride ends and the
        // loop joins. The gun sways sideways once per stride and bobs twice.
        float Swing(float time, int beats) => float.SinPi(2 * beats * time / Stride);
        return Resting(name, Stride).Looping()
            .Move(Held, time => shift + new Vector3(0.022f * Swing(time, 1), 0.011f * Swing(time, 2), 0))
            .Turn(Held, time => turn + new Vector3(2.5f * Swing(time, 2), 4 * Swing(time, 1), 0));
    }

    /// <summary>
    /// A single key at 0 keeps the hand on the gun for the whole clip.
    /// </summary>
    private Clip Resting(string name, float seconds) => Guide(new Clip(name, seconds), (0, rest));

    /// <summary>
    /// The last keys are at 0.45 s, the length Draw gives its clip; a shorter clip would end before
    /// the gun is up.
    /// </summary>
    private static Clip Raised(Clip clip) => Sound(clip, 0, GunVoice.Rustle)
        .Move(Held, (0, 0.04f, -0.3f, -0.1f), (0.45f, 0, 0, 0, Ease.Out))
        .Turn(Held, (0, 50, 10, -20), (0.45f, 0, 0, 0, Ease.Overshoot));

    /// <summary>
    /// Reload and Pumped drop the result and go on with the clip they passed in, so they rely on
    /// Call changing that clip itself.
    /// </summary>
    private static Clip Sound(Clip clip, float time, string sound) =>
        clip.Call<AnimPlaySound>(time, sounds => sounds.PlaySound(sound));

    /// <summary>Leads the left hand from pose to pose.</summary>
    private static Clip Guide(Clip clip, params (float Time, HandPose Pose)[] way) => clip
        .Place(Hand, [.. way.Select(key => new Keyframe(key.Time, key.Pose.At))])
        .Orient(Hand, [.. way.Select(key => new Keyframe(key.Time, key.Pose.Turn))])
        .Fingers(Hand, [.. way.Select(key => (key.Time, key.Pose.Grip))]);
}
