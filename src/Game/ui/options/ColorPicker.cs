using SkiaSharp;

namespace QUIB.UI;

/// <summary>A colour, chosen with sliders for its hue (in degrees), saturation and value (both in percent).</summary>
public sealed class ColorPicker : Component
{
    public required Slider hue, saturation, value;

    private Color shown;

    /// <summary>Raised on a real change only, whether by the player or by code.</summary>
    public event Action<Color>? onValueChanged;

    public Color CurrentColor
    {
        get => shown;
        set => Show(value);
    }

    public static Color FromHsv(float hue, float saturation, float value)
    {
        var mixed = SKColorF.FromHsv(hue, saturation, value);
        return new(mixed.Red, mixed.Green, mixed.Blue);
    }

    protected override void OnCreate()
    {
        foreach (var slider in (Slider[])[hue, saturation, value])
            slider.Changed += _ => Report(FromHsv(hue.Value, saturation.Value, value.Value));
    }

    private void Show(Color color)
    {
        new SKColorF(color.R, color.G, color.B).ToHsv(out var h, out var s, out var v);
        hue.SetSilently(h);
        saturation.SetSilently(s);
        value.SetSilently(v);
        Report(color);
    }

    private void Report(Color color)
    {
        if (color == shown)
            return;

        shown = color;
        onValueChanged?.Invoke(color);
    }
}
