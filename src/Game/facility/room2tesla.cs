using Undervault.Engine.Physics.Triggers;

namespace QUIB.GameLogic;

/// <summary>A tesla gate. Whoever comes near sets it off, and VZR-079 can fire it without the warning.</summary>
public sealed class room2tesla : NetworkComponent, ITriggerListener
{
    /// <summary>How long a discharge lasts.</summary>
    public const float ShockSeconds = 0.6f;

    private const float WindUpSeconds = 0.6f, ComputerRest = 0.4f, Rest = 0.9f;
    private const float Price = 40;

    /// <summary>The discharge, which is active only while the gate fires.</summary>
    public required Entity killzone { get; init; }

    /// <summary>The hum; it also plays the other two sounds.</summary>
    public required SoundSource idle { get; init; }

    public required SoundClip windup { get; init; }
    public required SoundClip shoot { get; init; }

    /// <summary>Sparks that warn of the discharge.</summary>
    public required ParticleEmitter[] sparks { get; init; }

    public bool canActivate { get; private set; } = true;
    public bool canActivate079 { get; private set; } = true;

    public void OnTriggerStay(Collider other)
    {
        if (!IsServer || !canActivate || other.Entity.Get<PlayerController>() is not { IsAlive: true })
            return;

        canActivate = canActivate079 = false;
        SendToAll(playWindUpClientRpc);
        After(WindUpSeconds, WindUp);
    }

    /// <summary>On the server: fires at once, if that player is VZR-079 and can pay. Tells whether it fired.</summary>
    public bool activate079(ulong plyID)
    {
        if (!canActivate079 || PlayerController.Of(plyID)?.currentClass is not VZR079 computer || !computer.Pay(Price))
            return false;

        canActivate = canActivate079 = false;
        CancelTimers();
        WindUp();
        return true;
    }

    protected override void Start()
    {
        killzone.Active = false;
        idle.Play();
    }

    private void WindUp()
    {
        SendToAll(playShockClientRpc);
        killzone.Active = true;
        After(ShockSeconds, Shock);
    }

    private void Shock()
    {
        SendToAll(stopShockClientRpc);
        killzone.Active = false;
        After(ComputerRest, Reactivate079);
        After(Rest, Reactivate);
    }

    private void Reactivate079() => canActivate079 = true;

    private void Reactivate()
    {
        SendToAll(clientReactivateClientRpc);
        canActivate = true;
    }

    [ClientRpc]
    private void playWindUpClientRpc()
    {
        idle.PlayOneShot(windup);
        Array.ForEach(sparks, static coil => coil.Play());
    }

    [ClientRpc]
    private void playShockClientRpc()
    {
        idle.PlayOneShot(shoot);
        killzone.Active = true;
    }

    [ClientRpc]
    private void stopShockClientRpc() => killzone.Active = false;

    [ClientRpc]
    private void clientReactivateClientRpc() => idle.Play();
}
