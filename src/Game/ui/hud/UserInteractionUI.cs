namespace QUIB.UI;

/// <summary>The prompt over whatever the local player can use.</summary>
public sealed class UserInteractionUI : Component
{
    /// <summary>The marker keeps within this share of the screen.</summary>
    private const float displayRadiusCutoff = 0.8f;

    /// <summary>The marker, with the text as a part of it.</summary>
    public required Widget displayIcon { get; init; }

    public required Label description { get; init; }

    public bool enableVisibility { get; set; } = true;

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
    }

    public void hide() => displayIcon.Entity.Active = false;

    public void disableEnableVisibility(bool enabled)
    {
        enableVisibility = enabled;
        if (!enabled)
            hide();
    }

    protected override void OnCreate()
    {
        hide();
        ReferenceManager.userInteractionUI = this;
        Log.Info("Assigned A");
    }
}
