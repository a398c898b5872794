namespace QUIB.GameLogic;

/// <summary>Settings of an earlier plan for voice. Nothing reads them; <see cref="VoiceRules"/> decides.</summary>
public sealed class VoiceChatController : NetworkComponent
{
    public readonly Dictionary<VoiceChat, byte> VoiceChatChannels = [];

    public bool UseProximityVoiceChat;
    public float SpeakDistance = 10;

    public static VoiceChatController singleton => Node.Current.Static<VoiceChatController>();

    protected override void OnCreate() => Node.SetStatic(this);
}
