namespace QUIB.UI;

/// <summary>The prompt over whatever the local player can use.</summary>
public sealed class UserInteractionUI : Component
{
    /// <summary>The marker keeps within this share of the screen.</summary>
    private const float displayRadiusCutoff = 0.8f;

    // Shares of the screen from its top left: where the text under the marker lies, and the name tag under the crosshair.
    private const float HintTop = 0.045f, HintBottom = 0.1f, HintHalfWidth = 0.09f;
    private const float TagTop = 0.62f, TagBottom = 0.72f, TagHalfWidth = 0.12f;

    /// <summary>The marker, with the text as a part of it.</summary>
    public required Widget displayIcon { get; init; }

    public required Label description { get; init; }

    /// <summary>The name of whoever is in view, which moves down out of the prompt's way.</summary>
    public required Widget nameTag { get; init; }

    public bool enableVisibility { get; set; } = true;

    private Vector2? tagPlace;

    public void HighlightItem(Entity? highlighted, string message)
    {
        description.Text = GetLang(message);
        if (!highlighted.Exists())
        {
            Log.Warning("EYYO, INVESTIGATE THIS!!");
            return;
        }

        if (!enableVisibility || Camera.Main is not { } camera)
            return;

        var seen = camera.ToViewport(highlighted.Position);
        var anchor = Vector2.Clamp(new(seen.X, 1 - seen.Y), new(1 - displayRadiusCutoff), new(displayRadiusCutoff));
        displayIcon.Place = displayIcon.Place with { AnchorMin = anchor, AnchorMax = anchor };
        displayIcon.Entity.Active = true;
        KeepTagClearOf(anchor);
    }

    public void hide()
    {
        displayIcon.Entity.Active = false;
        KeepTagClearOf(null);
    }

    public void disableEnableVisibility(bool enabled)
    {
        enableVisibility = enabled;
        if (!enabled)
            hide();
    }

    // A prompt just below the crosshair would write over the name there, so the name goes below the prompt's text.
    private void KeepTagClearOf(Vector2? marker)
    {
        tagPlace ??= nameTag.Offset;
        var (hintTop, hintBottom) = (marker?.Y + HintTop, marker?.Y + HintBottom);
        var meets = marker is { } at && MathF.Abs(at.X - 0.5f) < HintHalfWidth + TagHalfWidth
            && hintBottom > TagTop && hintTop < TagBottom;
        var drop = meets ? (hintBottom!.Value - TagTop) * nameTag.Canvas!.Size.Y : 0;
        nameTag.Offset = tagPlace.Value + new Vector2(0, drop);
    }

    protected override void OnCreate()
    {
        hide();
        ReferenceManager.userInteractionUI = this;
        Log.Info("Assigned A");
    }
}
