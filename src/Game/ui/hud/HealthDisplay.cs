namespace QUIB.UI;

/// <summary>The widgets that show the local player's health. <see cref="PlayerUtilities"/> drives them.</summary>
public sealed class HealthDisplay : Component
{
    public required Entity healthHud { get; init; }
    public required Slider healthSlider { get; init; }
    public required Label healthText { get; init; }

    /// <summary>Closes in from the screen's edges below half health.</summary>
    public required Image healthImage { get; init; }

    public static HealthDisplay? Current => Node.Current.Scene.First<HealthDisplay>();

    // The menu must not inherit a dying player's grey view.
    protected override void OnDestroy() => (Node.Graphics.Saturation, Node.Graphics.BlackLevel) = (1, 0);
}
