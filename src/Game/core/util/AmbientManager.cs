namespace QUIB.GameLogic;

/// <summary>Distant noises now and then, and music for a player who has company, is alone, or is the last of his kind.</summary>
public sealed class AmbientManager : Component, IUpdate
{
    private const float CompanyRange = 20;
    private const float FadePerSecond = 0.25f;

    public required SoundClip[] ambients, mainAmbients, aloneAmbients;
    public required SoundClip lastAliveAmbient;
    public required SoundSource source, ambientSource;

    private SoundClip mainAmbient = null!, aloneAmbient = null!;
    private SoundClip? nextClip;
    private float change;

    public void Update()
    {
        change = Maths.MoveTowards(change, nextClip is null ? 1 : 0, FadePerSecond * Time.Delta);
        source.Volume = change;
        if (nextClip is null || change > 0)
            return;

        source.Play(nextClip);
        nextClip = null;
    }

    protected override void Start()
    {
        if (Network is { IsServer: true, IsClient: false })
        {
            Entity.Destroy();
            return;
        }

        (mainAmbient, aloneAmbient) = (Random.Pick(mainAmbients), Random.Pick(aloneAmbients));
        Audio.Expect(mainAmbient);
        ScheduleNoise();
        Every(25, checkAmbient, first: 10);
    }

    private static bool CanKeepCompany(PlayerController? player) => player is { IsAlive: true, Team: not ClassBase.TEAMID.VZR };

    private void ScheduleNoise() => After(Random.Range(15f, 35f), runAudio);

    private void runAudio()
    {
        ambientSource.PlayOneShot(Random.Pick(ambients));
        ScheduleNoise();
    }

    // A piece of music takes a second or more to make, so the next is asked for while the last fades out, and the first
    // while the lobby waits.
    private void checkAmbient()
    {
        if (!GameManager.instance.roundStarted)
        {
            source.Play(null);
            Audio.Expect(mainAmbient);
        }
        else if (source.Clip is null)
        {
            source.Play(mainAmbient);
        }
        else if (CanKeepCompany(ReferenceManager.currentPlayer) && MoodOf(ReferenceManager.currentPlayer) is var wanted
            && wanted != source.Clip)
        {
            nextClip = wanted;
            Audio.Expect(wanted);
        }
    }

    private SoundClip MoodOf(PlayerController local)
    {
        var others = PlayerController.All.Where(player => player != local && CanKeepCompany(player)).ToList();
        return !others.Exists(other => other.className == local.className) ? lastAliveAmbient
            : others.Exists(other => other.DistanceTo(local) <= CompanyRange) ? mainAmbient
            : aloneAmbient;
    }
}
