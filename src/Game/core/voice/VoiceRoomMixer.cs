using Undervault.Engine.Voice;

namespace QUIB.GameLogic;

/// <summary>Makes a voice sound like the room that it comes from.</summary>
public sealed class VoiceRoomMixer : Component, IUpdate
{
    private VoicePlayback Playback => field ??= Entity.Require<VoicePlayback>();

    public void Update() => Playback.Source.Group = Playback.Room switch
    {
        VoiceRooms.Radio => Mixers.Radio,
        VoiceRooms.Intercom => Mixers.Intercom,
        _ => Mixers.Voice,
    };
}
