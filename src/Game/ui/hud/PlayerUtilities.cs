/*
 * Shows the local player's health on the bar, number and edge image of the current HealthDisplay,
 * and drains the view's colour through the node's graphics. Each method looks the display up
 * afresh and changes nothing without one.
 */
namespace QUIB.GameLogic;

/// <summary>The local player's health display, and the way his view fades as he weakens.</summary>
public static class PlayerUtilities
{
    private const float DarkestBlack = -0.05f;

    public static void ResetHealthHud()
    {
        SetHealthBarActive(false);
        SetHealthValue(1);
    }

    public static void SetHealthBarActive(bool active) => HealthDisplay.Current?.healthHud.Active = active;

    public static void SetHealthValue(float fraction)
    {
        if (HealthDisplay.Current is not { } display || ReferenceManager.currentPlayer is not { } player)
            return;

        // The comparison also turns NaN into 0. For a human at 0.3 the bar stands at 30, the edge
        // alpha at 0.2, saturation at 0.3 and the black level at -0.035.
        fraction = fraction > 0 ? MathF.Min(fraction, 1) : 0;
        display.healthSlider.Value = fraction * 100;
        player.Node.Log.Info($"Health value {Conversion.ToString(fraction)}");
        // Taken from the player's own health, not from the fraction.
        display.healthText.Text = Conversion.ToString((int)MathF.Round(player.health));
        display.healthImage.Color = Color.White.WithAlpha(MathF.Max(0.5f - fraction, 0));
        display.healthImage.Enabled = fraction < 0.5f;

        var graphics = Node.Current.Graphics;
        graphics.Saturation = fraction;
        if (player is { currentClass: not null, IsCreature: false })
            graphics.BlackLevel = (1 - fraction) * DarkestBlack;
    }

    public static void SetHealthBarColors(Color color)
    {
        if (HealthDisplay.Current?.healthSlider is not { } bar)
            return;

        // The fill takes the colour whole, while the other images keep their own alpha.
        foreach (var image in bar.Entity.AllInTree<Image>())
            image.Color = image.Entity == bar.Fill?.Entity ? color : color.WithAlpha(image.Color.A);
    }
}
