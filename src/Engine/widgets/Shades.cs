namespace Undervault.Engine.Widgets;

/// <summary>A colour that may follow the player's accent colour.</summary>
public readonly record struct Ink(Color Color, bool Accented = false)
{
    public static implicit operator Ink(Color color) => new(color);

    public static Ink Accent(float brightness = 1, float alpha = 1) => new(Color.Grey(brightness, alpha), Accented: true);

    public Color Under(Color accent) => Accented ? Color * accent : Color;
}

/// <summary>
/// The ink of a graphic in each state of its control. A state that is left out looks like the nearest one given.
/// </summary>
public sealed record Shades(Ink Normal, Ink? Hover = null, Ink? Pressed = null, Ink? Disabled = null, Ink? Chosen = null)
{
    internal Ink For(Control? control) => control switch
    {
        { Interactable: false } => Disabled ?? Normal,
        { IsPressed: true } => Pressed ?? Hover ?? Normal,
        { IsChosen: true } when Chosen is { } chosen => control.IsHovered ? chosen with { Color = chosen.Color * 1.2f } : chosen,
        { IsHovered: true } => Hover ?? Normal,
        _ => Normal,
    };
}
