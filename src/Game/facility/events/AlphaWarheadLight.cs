namespace QUIB.Map;

/// <summary>Turns a lamp red for the warhead's countdown, and back.</summary>
public sealed class AlphaWarheadLight(Light light) : Component
{
    private static readonly Color Warmth = new(1.25f, 0.85f, 0.7f);

    public Color defaultColor { get; private set; }

    public void Init() => light.Color = defaultColor = (light.Color * Warmth) with { A = 1 };

    public void EnableAlpha() => light.Color = Color.Red;

    public void DisableAlpha() => light.Color = defaultColor;
}
