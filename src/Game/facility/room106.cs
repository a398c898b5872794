/*
 * Recontains VZR-106 after a lure has been given up and somebody has started the machine. On the
 * server, OnTriggerEnter takes the lure and sets playerUsed; only then does ServerRun accept a
 * press, set runned and send out the cry, and Recontain follows after LuringTime. Neither flag is
 * ever cleared, so the machine takes one lure and runs once.
 */
using System.Diagnostics.CodeAnalysis;
using Undervault.Engine.Physics.Triggers;

namespace QUIB.Map;

/// <summary>
/// The machine that recontains VZR-106. It needs a living lure in its booth, whose trigger lies on this entity.
/// </summary>
public sealed class room106 : NetworkComponent, ITriggerListener
{
    private const float LuringTime = 20;

    /// <summary>
    /// Taken from the presser's class at the press, since that class may have changed when
    /// Recontain speaks the text 20 s later.
    /// </summary>
    private string plyClassKillerMessage = "";

    public required Animator boxAnim { get; init; }

    /// <summary>Its clip is the sound of the luring.</summary>
    public required SoundSource source { get; init; }

    public bool playerUsed { get; private set; }
    public bool runned { get; private set; }

    [SuppressMessage("Style", "IDE0060", Justification = "Callers hand in the item by name, as for every usable station.")]
    public void runContain(ulong plyID, string item) => ServerRun(plyID);

    public void ServerRun(ulong plyID)
    {
        if (!playerUsed || runned || PlayerController.Of(plyID)?.currentClass is not { } presser)
            return;

        (runned, plyClassKillerMessage) = (true, presser.customVZRTerminationAnnounClass());
        SendToAll(runCryClientRpc);
        After(LuringTime, Recontain);
    }

    // Guards and the task force share the researchers' side, yet the booth takes none of them.
    public void OnTriggerEnter(Collider other)
    {
        if (!IsServer || playerUsed
            || other.Entity.Get<PlayerController>() is not { Team: ClassBase.TEAMID.CLASSD or ClassBase.TEAMID.SCIENTIST } lure
            || lure.currentClass is Guard or TaskForceClass)
            return;

        playerUsed = true;
        lure.AssignClass(ClassRegistry.SpectatorId);
    }

    protected override void Start()
    {
        if (IsClient)
            Send(GetServerStateServerRpc, Network.LocalClientId);
    }

    private void Recontain()
    {
        // Copied to a list because AssignClass changes the class that this query looks at.
        var caught = PlayerController.All.Where(static player => player.currentClass is VZR106).ToList();
        caught.ForEach(static player => player.AssignClass(ClassRegistry.SpectatorId));
        SendToAll(PlayAnimBoxClientRpc);
        // The box moves even if no VZR-106 was there, but the announcement needs at least one.
        if (caught.Count > 0)
            CAES.singleton.ServerOnlyAddGlitchyPhrase(
                $"VZR 1 0 6 CONTAINED SUCCESSFULLY . {plyClassKillerMessage}", 0.05f, 0.05f);
    }

    /// <summary>
    /// Somebody who joins after the press gets the box animation, though not the cry.
    /// </summary>
    [ServerRpc(AnyClient = true, OncePerClient = true)]
    private void GetServerStateServerRpc(ulong clientID)
    {
        if (clientID == SenderId && runned)
            SendTo(clientID, PlayAnimBoxClientRpc);
    }

    [ClientRpc]
    private void PlayAnimBoxClientRpc() => boxAnim.SetBool("isUP", true);

    [ClientRpc]
    private void runCryClientRpc() => source.Play();
}
