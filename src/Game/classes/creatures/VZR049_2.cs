/*
 * Gives a raised player a body chosen by the class he had before. Start puts off the shared SetUp
 * until that class is known: the server reads it at once, while other machines ask through
 * GetPlayerDataServer. Both ways end in GetPlayerDataClient, which stores the name and only then
 * lets SetUp build the body.
 */
namespace Game.Classes;

/// <summary>
/// One whom VZR-049 has raised. Only the server knows what he was before, so the others ask before they build his body.
/// </summary>
public sealed class VZR049_2() : CreatureClass(Profile)
{
    private const float FeetHeight = -1.057f;

    public static readonly CreatureProfile Profile = new("vzr049-2", "VZR-049-2", Health: 400,
        new(Walk: 4, Run: 5.5f, Jump: 4, StepInterval: 6, HeadBob: true),
        new(Reach: 1.2f, Cooldown: 2, Damage: 60, VZR049.DeathText) { Trigger = "Fire" })
    {
        OwnBodyAt = new(0, -0.79f, -0.4f),
        HiddenBone = "rig:Neck",
        Buttons = ["Run"],
    };

    /// <summary>The type name of his last class.</summary>
    private string prClass = "";

    /// <summary>
    /// Null until prClass holds a name that BodyOf knows, so no body may be built before
    /// GetPlayerDataClient has stored one.
    /// </summary>
    protected override BodyFit Body => BodyOf(prClass)!;
    protected override SoundClip[] Footsteps => Game.normalFootSteps;

    protected override void Start()
    {
        if (IsServer)
            GetPlayerDataClient(currentPlayer.previousClass);
        else
            SendToServer(nameof(GetPlayerDataServer), Network.LocalClientId);
    }

    private static BodyFit? BodyOf(string previousClass) => previousClass switch
    {
        nameof(Insurgent) => new("INSURGENT_ZOMBIE", FeetHeight, 1.375f),
        nameof(Class_D) => new("CLASSD_ZOMBIE", FeetHeight, 0.95f),
        nameof(Guard) => new("GUARD_ZOMBIE", FeetHeight, 0.033f),
        nameof(Scientist) => new("SCIENTIST_ZOMBIE", FeetHeight, 0.033f),
        _ when previousClass.StartsWith("MTF_", StringComparison.Ordinal) => new("MTF_ZOMBIE", FeetHeight, 0.033f),
        _ => null,
    };

    [ServerCall(AnyClient = true)]
    private void GetPlayerDataServer(ulong id)
    {
        // The id must be that of the calling client, so a client can ask only for an answer to
        // itself.
        if (id == Caller?.OwnerClientId)
            SendToClient(nameof(GetPlayerDataClient), id, currentPlayer.previousClass);
    }

    [ClientCall]
    private void GetPlayerDataClient(string previousClass)
    {
        // With a body already built, a repeated answer changes nothing.
        if (playerModel is not null)
            return;

        prClass = previousClass;
        if (BodyOf(prClass) is not null)
        {
            SetUp();
        }
        else if (IsServer)
        {
            // A former class without a raised body ends here: 999 damage exceeds his 400 health.
            currentPlayer.DisableSpawnProtectionTime();
            currentPlayer.ServerHealth(DamageHandler.Instant(Profile.Id, OwnerClientId) with { damage = 999 }, VZR049.DeathText);
        }
    }
}
