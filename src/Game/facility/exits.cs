/*
 * Opens the glass over the warhead's start control once both key slots have been used.
 * clientUseKey1 and clientUseKey2 ask the server, which checks the sender and the card in hand and
 * remembers the slot; when both are set it marks the warhead opened and sends out the glass
 * animation. A joiner asks in Start and gets that animation too if both slots are set.
 */
namespace QUIB.Map;

/// <summary>The warhead's key panel on the surface: two slots, and a start control under a glass cover.</summary>
public sealed class exits : NetworkComponent
{
    private static readonly KeyCardData WarheadAccess = new() { Nuke = true };

    public required ClipPlayer glassAnim { get; init; }
    public bool k1 { get; private set; }
    public bool k2 { get; private set; }

    public void clientUseKey1() => Send(serverUseKeyServerRpc, 1, Network.LocalClientId);

    public void clientUseKey2() => Send(serverUseKeyServerRpc, 2, Network.LocalClientId);

    /// <summary>For a control whose use runs on the server.</summary>
    public void RunWarhead() => Scene.First<AlphaWarhead>()?.ServerRun();

    protected override void Start()
    {
        if (!IsServer)
            Send(GetRunDataServerRpc, Network.LocalClientId);
    }

    [ServerRpc(AnyClient = true)]
    private void serverUseKeyServerRpc(int t, ulong plyID)
    {
        if (plyID != SenderId || PlayerController.Of(plyID) is not { usedItem: IKeyCard card } user || !user.CanWork(Entity)
            || !card.CheckForAccess(WarheadAccess))
            return;

        // Slot 1 sets k1 and any other number k2; a slot once set stays set.
        k1 |= t == 1;
        k2 |= t != 1;
        if (k1 && k2 && Scene.First<AlphaWarhead>() is { opened: false } warhead)
        {
            warhead.opened = true;
            SendToAll(EnRunDataClientRpc, true);
        }
    }

    [ServerRpc(AnyClient = true, OncePerClient = true)]
    private void GetRunDataServerRpc(ulong plyID)
    {
        if (plyID == SenderId && k1 && k2)
            SendTo(plyID, EnRunDataClientRpc, true);
    }

    [ClientRpc]
    private void EnRunDataClientRpc(bool o)
    {
        if (o)
            glassAnim.Play();
    }
}
