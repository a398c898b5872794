namespace QUIB.GameLogic;

// What weapons ask for by name.
public sealed partial class GameManager
{
    public const string AttachmentFolder = "Attachments/";

    public Template[] bloodVFXPrefabs => Assets.Require<Template[]>(nameof(bloodVFXPrefabs));
    public SoundClip? heavyBeamShot => Assets.Load<SoundClip>(nameof(heavyBeamShot));

    /// <summary>An attachment's model; a bare slot has none.</summary>
    public Template? GetAttachment(string name) =>
        name.StartsWith("default_", StringComparison.Ordinal) ? null : Assets.Catalog.Find<Template>(AttachmentFolder + name);
}
