using Undervault.Engine.Voice;

namespace QUIB.GameLogic;

// The local player's two voice channels: the main one, and a second for the radio or a creature's other voice.
public sealed partial class GameManager
{
    /// <summary>The on-screen talk buttons' lamps.</summary>
    public Image micMobileButton => Touch.MicLamp;

    public Image micAltMobileButton => Touch.AltMicLamp;

    public VoiceSender sendMain => field ??= Entity.Add(new VoiceSender { Enabled = false });
    public VoiceSender sendSecond => field ??= Entity.Add(new VoiceSender { Enabled = false });
    public VoiceReceiver recMain => field ??= Entity.Add(new VoiceReceiver { Enabled = false });
    public VoiceReceiver recSecond => field ??= Entity.Add(new VoiceReceiver { Enabled = false });

    /// <summary>Moves the main channel, both ways. Only the proximity room is positional.</summary>
    public void JoinVoiceRoom(string room)
    {
        recMain.Open(room);
        sendMain.Open(room, positional: room == VoiceRooms.Proximity);
    }
}
