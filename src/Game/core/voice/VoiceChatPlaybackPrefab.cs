/*
 * Start sets the voice's volume and, if the scene has the list, adds a hidden entry for this
 * speaker. Each frame Update sorts his speech by room: proximity turns on the marker, any other
 * room shows the entry. The entry is created in the list, so OnDestroy has to remove it.
 */
using Undervault.Engine.Voice;

namespace QUIB.GameLogic;

/// <summary>Shows who is talking: someone nearby by a marker over his head, anyone else in the list on the screen.</summary>
public sealed class VoiceChatPlaybackPrefab : Component, IUpdate
{
    public const string ListName = "VChatContent";

    /// <summary>An entry of the list, with the label "PLYNAME" and the image "Level".</summary>
    public required Template instVoicePrefab;

    /// <summary>
    /// Null where the scene has no list; Update then drives only the marker.
    /// </summary>
    private Entity? currentPrefab;
    private Image? currentPrefabImage;

    private VoicePlayback voicePlayback => field ??= Entity.Require<VoicePlayback>();
    private PlayerController currPLY => field ??= voicePlayback.Speaker.Require<PlayerController>();

    public void Update()
    {
        // currPLY is looked up through the speaker on first use, so a speaker who has gone must be
        // caught first.
        if (voicePlayback.Speaker.IsGone)
            return;

        var nearby = voicePlayback is { IsSpeaking: true, Room: VoiceRooms.Proximity };
        currPLY.isSpeaking = nearby;
        currPLY.voiceBroadcastImage?.Active = nearby && currPLY.currentClass is not null;
        if (currentPrefab is null)
            return;

        var listed = voicePlayback.IsSpeaking && !nearby;
        // The name is read only as the entry appears, so a change during speech shows the next
        // time.
        if (listed && !currentPrefab.Active)
            currentPrefab.Descendant("PLYNAME")!.Require<Label>().Text = RichText.Literal(currPLY.playerName);
        currentPrefab.Active = listed;
        // Full green from an amplitude of 0.25 upwards; 0.1 gives 0.4.
        currentPrefabImage!.Color = new(0, Maths.Clamp01(4 * voicePlayback.Amplitude), 0);
    }

    protected override void Start()
    {
        voicePlayback.Source.Volume = StoredSettings.ClassicVoiceChat.In(Prefs);
        if (Scene.Named(ListName, includeInactive: true) is not { } list)
            return;

        currentPrefab = Scene.Create(instVoicePrefab, list);
        currentPrefab.Active = false;
        currentPrefabImage = currentPrefab.Descendant("Level")!.Require<Image>();
    }

    protected override void OnDestroy() => currentPrefab?.Destroy();
}
