namespace QUIB.GameLogic;

/// <summary>A player's voice: his two talk keys, of which the last one pressed wins, and whether he is muted.</summary>
public sealed class VoiceChat : NetworkComponent, IUpdate, GameInput.IVoiceChatActions
{
    private static readonly Color Talking = new(0, 1, 0), Silent = new(1, 0, 0);

    /// <summary>This machine's player does not want to hear him.</summary>
    public bool muted;

    /// <summary>He stands in the intercom's booth.</summary>
    public bool inIC;

    /// <summary>He has the intercom. Only while the server's copy says so is he heard on it.</summary>
    public bool speakingInIC;

    private GameInput? inp;

    /// <summary>The server passes nothing of his on.</summary>
    public bool globalMute { get; private set; }

    public bool recordVoice { get; private set; }
    public bool recordAltVoice { get; private set; }

    public PlayerController ownerClient => field ??= Entity.Require<PlayerController>();

    private static GameManager Game => GameManager.instance;

    /// <summary>Server: mutes him for everybody, or lifts that.</summary>
    public void GlobalMute(bool mt)
    {
        globalMute = mt;
        SendTo(OwnerClientId, GlobalMute_ClientRpc, mt);
    }

    public void OnVoiceChat(InputContext context)
    {
        if (context.Performed)
            return;

        recordVoice = context.Started;
        recordAltVoice &= !recordVoice;
        ColorButtons();
        if (inIC && IsActive)
            Send(UseICServerRpc, recordVoice);
    }

    public void OnAlternativeVoiceChat(InputContext context)
    {
        recordAltVoice = !context.Canceled;
        recordVoice &= !recordAltVoice;
        ColorButtons();
    }

    public void Update()
    {
        if (inp is null)
            return;

        var allowed = Game.CUVC && !globalMute;
        (Game.sendMain.speakNow, Game.sendSecond.speakNow) = (recordVoice && allowed, recordAltVoice && allowed);
    }

    protected override void Start()
    {
        if (!IsLocalPlayer)
            return;

        inp = new GameInput();
        inp.Enable();
        inp.VoiceChat.SetCallbacks(this);

        // Those who wait in the lobby can talk to each other; a class chooses its own rooms.
        if (!Game.recMain.Enabled)
            Game.JoinVoiceRoom(VoiceRooms.Proximity);
    }

    protected override void OnDisable() => inp?.Disable();

    private void ColorButtons()
    {
        if (!Game.Exists())
            return;

        Game.micMobileButton.Color = recordVoice ? Talking : Silent;
        Game.micAltMobileButton.Color = recordAltVoice ? Talking : Silent;
    }

    [ServerRpc]
    private void UseICServerRpc(bool i)
    {
        if (inIC && i)
            Scene.First<room2cinter>()?.StartInter(OwnerClientId);
        else
            Scene.First<room2cinter>()?.StopInter(OwnerClientId);
    }

    [ClientRpc]
    private void GlobalMute_ClientRpc(bool mt) => globalMute = mt;
}
