using static Undervault.Content.Guns.GunDesign;
using static Undervault.Content.Items.ItemDesign;

namespace Undervault.Content.Guns.Clips;

// Pumping a shotgun and feeding it. Each clip of a reload begins in the pose that the one before it leaves.
public sealed partial class GunClips
{
    private const float TurnOverSeconds = 0.4f, ShellSeconds = 0.55f;

    private static readonly Vector3 FeedingTurn = new(-16, -22, -58), ToPouch = new(0.16f, -0.26f, -0.08f);

    /// <summary>A port behind the grip must be held further out to be seen.</summary>
    private Vector3 FeedingShift => new(-0.03f, 0.07f, 0.1f - gun.Port.Z * 0.0007f);

    private HandPose AtPort => HandPose.Feeding(Metres(gun.Port) + new Vector3(-0.005f, -0.03f, -0.035f));
    private HandPose AtPouch => AtPort + ToPouch;

    public Clip Pump(string name) => Pumped(new Clip(name, gun.PumpSeconds), from: 0.1f)
        .Move(Held, (0, 0, 0.004f, -0.03f), (0.15f, 0), (0.3f, 0, 0.008f, -0.02f), (0.46f, 0, 0, 0.012f), (gun.PumpSeconds, 0))
        .Turn(Held, (0, -7, 0, 2), (0.15f, -2, 0, 0), (0.3f, -4, 1, -7), (0.46f, 1, 0, -2), (gun.PumpSeconds, 0));

    /// <param name="feeds">The gun is empty, and its first shell goes in at once.</param>
    public Clip StartFeeding(string name, bool feeds)
    {
        var clip = Sound(new Clip(name, TurnOverSeconds + (feeds ? ShellSeconds : 0)), 0, GunVoice.Rustle)
            .Move(Held, (0, 0), (TurnOverSeconds, FeedingShift)).Turn(Held, (0, 0), (TurnOverSeconds, FeedingTurn));
        return Guide(clip, [(0, rest), .. feeds ? Fed(clip, TurnOverSeconds) : [(TurnOverSeconds, AtPouch)]]);
    }

    public Clip Feed(string name)
    {
        var clip = new Clip(name, ShellSeconds).Turn(Held, (0, FeedingTurn))
            .Move(Held, (0.26f, FeedingShift), (0.36f, FeedingShift + new Vector3(0.004f, 0.004f, 0.012f)), (0.5f, FeedingShift));
        return Guide(clip, Fed(clip, 0));
    }

    public Clip EndFeeding(string name) => Guide(Sound(new Clip(name, TurnOverSeconds), 0, GunVoice.Rustle)
        .Move(Held, (0, FeedingShift), (TurnOverSeconds, 0)).Turn(Held, (0, FeedingTurn), (TurnOverSeconds, 0)),
        (0, AtPouch), (TurnOverSeconds, rest));

    /// <summary>Brings a shell from the pouch into the gun, where it rests unseen, and returns the hand's way.</summary>
    private (float, HandPose)[] Fed(Clip clip, float at)
    {
        var (offered, push) = (new Vector3(0, -0.036f, -0.02f), new Vector3(0, 0.016f, 0.025f));
        Sound(clip, at + 0.27f, GunVoice.ShellIn)
            .Move(ShellPart, (0, 0), (at, offered + ToPouch, Ease.Step), (at + 0.22f, offered), (at + 0.26f, offered),
                (at + 0.36f, 0));
        return [(at, AtPouch), (at + 0.22f, AtPort), (at + 0.26f, AtPort), (at + 0.36f, AtPort + push),
            (at + ShellSeconds, AtPouch)];
    }

    private Clip Pumped(Clip clip, float from)
    {
        var (back, home) = (from + 0.18f, from + 0.36f);
        Sound(Sound(clip, back - 0.09f, GunVoice.ActionBack), home - 0.05f, GunVoice.ActionHome);
        return Guide(clip.Move(ActionPart, (from, 0), (back, Stroke), (home, 0)), (from, rest), (back, rest + Stroke),
            (home, rest));
    }
}
