namespace QUIB.Map;

/// <summary>The lever that arms the warhead. Pulling it down also stops a countdown.</summary>
public sealed class room2nuke : NetworkComponent
{
    private const float ArmedAngle = 90, SafeAngle = 270;

    private float angle = ArmedAngle;

    public required Entity lever { get; init; }

    /// <summary>Its clip is the sound of the lever.</summary>
    public required SoundSource source { get; init; }

    public bool IsArmed => angle == ArmedAngle;

    public void clientUseLever() => Send(serverUseLeverServerRpc);

    public void useLeverServer() => SetArmed(!IsArmed);

    /// <summary>On the server: throws the lever to that side, wherever it stands.</summary>
    public void SetArmed(bool armed)
    {
        var warhead = Scene.First<AlphaWarhead>();
        if (!armed)
            warhead?.R2NukeStop();
        warhead?.canRun = armed;
        EnRunDataClientRpc(armed ? ArmedAngle : SafeAngle);
        SendToAll(EnRunDataClientRpc, angle);
    }

    protected override void Start()
    {
        EnRunDataClientRpc(angle);
        if (!IsServer)
            Send(GetRunDataServerRpc, Network.LocalClientId);
    }

    [ServerRpc(AnyClient = true)]
    private void serverUseLeverServerRpc()
    {
        if (PlayerController.Of(SenderId).CanWork(lever))
            useLeverServer();
    }

    [ServerRpc(AnyClient = true, OncePerClient = true)]
    private void GetRunDataServerRpc(ulong plyID)
    {
        if (plyID == SenderId)
            SendTo(plyID, EnRunDataClientRpc, angle);
    }

    [ClientRpc]
    private void EnRunDataClientRpc(float x)
    {
        if (x != angle)
            source.Play();
        angle = x;
        lever.LocalEuler = new(x, 180, 0);
    }
}
