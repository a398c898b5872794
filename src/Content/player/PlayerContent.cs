/*
 * Registers the player's template and sounds with the catalog. Build takes the moving and seeing
 * parts from PlayerRig and adds the components for control, voice, inventory and interaction.
 */
using Undervault.Content.Bodies.Creatures;

namespace Undervault.Content.Player;

/// <summary>The object that every connected player gets.</summary>
public static class PlayerContent
{
    /// <summary>
    /// The footstep keys are the names of GameManager's fields, so renaming a field changes its key
    /// too.
    /// </summary>
    public static Catalog AddPlayer(this Catalog catalog) => catalog
        .AddTemplate(PlayerController.Template, Build)
        .Add(nameof(GameManager.normalFootSteps), () => FootstepSounds.Tile)
        .Add(nameof(GameManager.insurgentFootsteps), () => FootstepSounds.Laden)
        .AddSounds(PlayerSounds.All);

    /// <summary>
    /// Arguments are evaluated in order: the marker must come before PlayerController, which takes
    /// it from the out variable.
    /// </summary>
    private static Entity Build() => PlayerRig.Build().With(
        Voices.SpeakingMarker().As(out var speakingMarker),
        new PlayerController
        {
            voiceBroadcastImage = speakingMarker,
            plyInfoLayer = LayerMask.Of(Layers.Default, Layers.PlayerCapsule, DeadBody.Layer),
            pickUpIgnore = LayerMask.Of(Layers.Default, Layers.PlayerCapsule),
        },
        new RPCallsHandler(),
        new AntiSpeedHack(),
        new ClipPlayer(Portal.Travel),
        new VoiceChat(),
        new MicrophoneCore(),
        new Inventory { capacity = 8 },
        new PlayerInteract
        {
            InteractMask = LayerMask.Of(Layers.Default, Layers.IgnoreRaycast, Layers.Items),
            occlusionMask = LayerMask.Of(Layers.Default),
        });
}
