namespace Undervault.Content.Screens.Toolkit;

/// <summary>The colours and measures that all screens share. Measures are units of the 1920 × 1080 canvas.</summary>
public static class Theme
{
    public const float Gap = 16, Padding = 32, Radius = 5, ControlHeight = 56;

    public static readonly Color
        Text = Color.Hex(0xE9ECEE),
        Muted = Color.Hex(0x98A2AA),
        Faint = Color.Hex(0x5A636B),
        Night = Color.Hex(0x07090B),
        Panel = Color.Hex(0x12161A),
        Raised = Color.Hex(0x1B2127),
        Line = Color.Hex(0x303941),
        Good = Color.Hex(0x6CCB7E),
        Warning = Color.Hex(0xF2C14E),
        Danger = Color.Hex(0xE5484D);

    /// <summary>The player's accent colour: as it is for areas, and brightened for lines, icons and words.</summary>
    public static readonly Ink AccentFill = Ink.Accent(1.25f), Accent = Ink.Accent(1.85f);

    public static readonly Shades
        Face = new(Color.Hex(0x252D34), Color.Hex(0x36414A), Color.Hex(0x1A2025), Color.Hex(0x181C20), Ink.Accent()),
        PrimaryFace = new(AccentFill, Ink.Accent(1.55f), Ink.Accent(0.9f), Color.Hex(0x181C20)),
        QuietFace = new(Color.Grey(1, 0), Color.Grey(1, 0.09f), Color.Grey(1, 0.04f), Chosen: Ink.Accent(1, 0.75f)),
        Edge = new(Line, Faint, Disabled: Raised, Chosen: Accent),
        Lettering = new(Color.White, Disabled: Color.Grey(0.42f)),
        Glyph = new(Color.Grey(0.72f), Color.White, Disabled: Color.Grey(0.3f), Chosen: Color.White);
}

/// <summary>Which screen lies over which.</summary>
public static class ScreenOrder
{
    public const int Hud = 0, Panels = 10, Admin = 15, Pause = 20, Settings = 25, Loading = 30, Messages = 40, Console = 100;
}
