/*
 * Builds the reload clip of a gun with a magazine, and the cocking motion that the first draw uses
 * too. Reload sets its keys as fractions of the gun's ReloadSeconds and adds fixed time at the end
 * when the gun is empty. Cocked moves the action, Cocking gives the hand's way, and Presented
 * tilts the gun; all three count from the same cocking time, so they stay in step only while they
 * share it.
 */
using static Undervault.Content.Guns.GunDesign;
using static Undervault.Content.Items.ItemDesign;

namespace Undervault.Content.Guns.Clips;

// Changing a magazine and cocking the gun.
public sealed partial class GunClips
{
    private const float CockingSeconds = 0.6f, SlideReleaseSeconds = 0.3f, PullSeconds = 0.18f, LetGoSeconds = 0.26f;

    /// <summary>The way from the gun to the belt, which is out of sight.</summary>
    private static readonly Vector3 ToBelt = new(-0.1f, -0.42f, -0.2f);

    /// <summary>Turns the handle's side up.</summary>
    private float CockingRoll => gun.Action.Hold.X > 0 ? 32 : -16;

    /// <summary>
    /// The gun must have a Magazine, or this throws. An empty pistol takes 0.3 s longer and other
    /// empty guns 0.6 s: 1.7 s becomes 2 s for a pistol, 3.6 s becomes 4.2 s for the Rpk74m.
    /// </summary>
    public Clip Reload(string name, bool empty)
    {
        var (magazine, t, pistol) = (gun.Magazine!, gun.ReloadSeconds, gun.Kind == GunKind.Pistol);
        var end = t + (!empty ? 0 : pistol ? SlideReleaseSeconds : CockingSeconds);
        // Normalised, so only the direction of Way counts here and not its length. A magazine in
        // the grip has further to slide before it is free.
        var clear = magazine.Way.Vector.Normalized * (magazine.Way == GunMagazine.ThroughGrip ? 0.12f : 0.07f);
        var held = magazine.OnTop ? HandPose.FromAbove(Metres(magazine.Hold)) : HandPose.OnMagazine(Metres(magazine.Hold));
        var away = magazine.OnTop ? ToBelt + new Vector3(-0.2f, 0, 0) : ToBelt;

        // Hand and magazine follow the same keys, so that they never part.
        (float Time, Vector3 Shift)[] carried =
        [
            (0.17f * t, default), (0.26f * t, clear), (0.4f * t, away), (0.47f * t, away),
            (0.61f * t, clear), (0.66f * t, clear * 0.7f), (0.71f * t, default), (0.77f * t, default),
        ];
        // One part plays both the spent magazine and the fresh one; the change passes unseen while
        // it waits at the belt from 0.4 t to 0.47 t.
        var clip = new Clip(name, end).Move(MagazinePart, [.. carried.Select(key => new Keyframe(key.Time, key.Shift))]);
        Sound(clip, 0, GunVoice.Rustle);
        Sound(clip, 0.17f * t, GunVoice.MagazineOut);
        Sound(clip, 0.71f * t - 0.06f, GunVoice.MagazineIn);

        var cockAt = 0.9f * t;
        var cocks = empty && !pistol;
        if (cocks)
        {
            Cocked(clip, cockAt);
        }
        else if (empty)
        {
            // The slide starts from Stroke, where Fire leaves it when locksBack is set, and runs
            // home in 0.04 s without the hand.
            Sound(clip, cockAt - 0.02f, GunVoice.ActionHome).Move(ActionPart, (cockAt, Stroke), (cockAt + 0.04f, 0));
        }

        // Keys must stay in time order. Cocking begins 0.12 s before 0.9 t and has to follow the
        // last carried key at 0.77 t, so a hand-cocked gun needs a ReloadSeconds above about 0.93.
        Guide(clip, [(0, rest), (0.08f * t, held.Opened + (-0.04f, -0.02f, 0.02f)), (0.14f * t, held),
            .. carried.Select(key => (key.Time, held + key.Shift)), .. cocks ? Cocking(cockAt) : [], (end - 0.05f, rest)]);
        return Presented(clip, magazine, cocks ? cockAt : null);
    }

    /// <summary>Lifts the gun and tips its magazine into view; it jolts as the fresh one is driven home.</summary>
    private Clip Presented(Clip clip, GunMagazine magazine, float? cockAt)
    {
        var t = gun.ReloadSeconds;
        var (lift, tip) = magazine.OnTop
            ? (new Vector3(-0.02f, 0, 0.08f), new Vector3(-6, -24, 20))
            : (new Vector3(0, magazine.Hold.Y < -60 ? 0.125f : 0.085f, 0.1f), new Vector3(-20, -22, -34));
        // Points the way the magazine goes in. It is subtracted at 0.22 t, as the old one drags on
        // the gun, and added at 0.72 t, just after the new one seats. Way is not normalised here,
        // so a longer vector jolts harder.
        var jolt = magazine.Way.Vector * -0.014f;
        Keyframe[] Then(Vector3 pulled, Vector3 released) => cockAt is { } at
            ? [(at, released), (at + PullSeconds, pulled), (at + LetGoSeconds + 0.08f, released), (clip.Length, 0)]
            : [(clip.Length, 0)];
        return clip
            .Move(Held, [(0, 0), (0.15f * t, lift), (0.22f * t, lift - jolt), (0.45f * t, lift * 0.85f), (0.68f * t, lift),
                (0.72f * t, lift + jolt, Ease.Out), (0.78f * t, lift),
                    .. Then(new(-0.02f, 0.005f, 0.035f), new(-0.02f, 0, 0.06f))])
            .Turn(Held, [(0, 0), (0.15f * t, tip), (0.45f * t, tip * 0.85f), (0.68f * t, tip), (0.72f * t, tip * 1.12f, Ease.Out),
                (0.78f * t, tip), .. Then(new(-9, -10, CockingRoll), new(-5, -10, CockingRoll))]);
    }

    /// <summary>
    /// With at 0.5 the action is back at 0.68, held until 0.76 and home at 0.81. Cocking keeps the
    /// hand at Stroke for that same span, then opens it there instead of following the handle
    /// forward.
    /// </summary>
    private Clip Cocked(Clip clip, float at) =>
        Sound(Sound(clip, at + 0.06f, GunVoice.ActionBack), at + LetGoSeconds, GunVoice.ActionHome)
        .Move(ActionPart, (at, 0), (at + PullSeconds, Stroke), (at + LetGoSeconds, Stroke), (at + LetGoSeconds + 0.05f, 0));

    private (float, HandPose)[] Cocking(float at)
    {
        var hold = Metres(gun.Action.Hold);
        // A handle more than 30 out to the left is pinched from the side; one nearer the middle or
        // on the right is gripped from above.
        var hand = gun.Action.Hold.X < -30 ? HandPose.Pinching(hold) : HandPose.FromAbove(hold);
        return [(at - 0.12f, hand.Opened + (-0.05f, 0.015f, 0.01f)), (at, hand), (at + PullSeconds, hand + Stroke),
            (at + LetGoSeconds, hand + Stroke), (at + LetGoSeconds + 0.13f, hand.Opened + Stroke + (-0.07f, -0.01f, 0))];
    }
}
