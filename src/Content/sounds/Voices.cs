using Undervault.Engine.Voice;

namespace Undervault.Content.Sounds;

/// <summary>Voice chat as it is heard and seen.</summary>
public static class Voices
{
    private static readonly Template Entry = new("Speaker", () => Ui.Row(12,
            Ui.Box(Color.Black, radius: 3).Named("Level").Size(8, 28),
            Ui.Icon(Icons.Microphone, 24),
            Ui.Line(size: 23).Named("PLYNAME").Grow())
        .Pad(12, 7)
        .With(new Image { Color = Theme.Night.WithAlpha(0.72f), Radius = Theme.Radius })
        .Clipped());

    private static readonly Template Playback = new("VoicePlayback", () => new Entity("Voice").With(
        new SoundSource { Group = Mixers.Voice, MinDistance = 3, MaxDistance = VoiceRooms.ProximityRange },
        new VoicePlayback(),
        new VoiceRoomMixer(),
        new VoiceChatPlaybackPrefab { instVoicePrefab = Entry }));

    /// <summary>The game scene's voice link and its list of speakers. Everybody listens to the intercom, always.</summary>
    public static Entity Build() => new Entity("Voices").With(
        new VoiceNetwork(new VoiceRules(), Playback),
        new VoiceReceiver { RoomName = VoiceRooms.Intercom },
        Ui.Screen("Speakers", ScreenOrder.Hud + 1,
            Ui.Column(6).Named(VoiceChatPlaybackPrefab.ListName).At(Anchor.TopLeft, 32, 220, 340, 0)));

    /// <summary>Hangs over the head of a player who is talking nearby.</summary>
    public static Entity SpeakingMarker() => Ui.Surface("Speaking", new(96), metresWide: 0.26f,
            Ui.Box(Theme.Night.WithAlpha(0.7f), radius: 48),
            Ui.Icon(Icons.Sound, 62))
        .With(new FaceCamera())
        .At(0, 1.55f, 0)
        .Hidden();
}
