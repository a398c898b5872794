/*
 * Builds the rows of the main menu's settings for music and accent colour. Three sliders for hue,
 * saturation and lightness feed one ColorPicker, whose changes go to the menu.
 */
using static Undervault.Content.Screens.Settings.SettingsKit;
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Settings;

// The rows that only the menu has: its music, and the accent colour.
public static partial class SettingsScreen
{
    /// <summary>
    /// The hue runs through the full circle from left to right, and the height is ignored.
    /// </summary>
    private static readonly Sprite Rainbow =
        new(Textures.Pattern("rainbow", 64, tiles: false, color: (u, _) => ColorPicker.FromHsv(360 * u, 85, 90)));

    /// <summary>
    /// Reset reads menu.ColorPicker when it is pressed, so the rows can be written before the
    /// picker exists.
    /// </summary>
    private static Entity[] MenuRows(NewMainMenu menu)
    {
        Entity[] rows =
        [
            Choice("<l>Menu music</l>", StoredSettings.MenuMusic, menu.MainMenuMusic, "<l>Descent</l>", "<l>Pulse</l>"),
            Group("Break", Rule().Along(Anchor.Bottom, 1.5f, inset: 8)).Height(20),
            Option("<l>Accent colour</l>", Row(
                Theme.Gap,
                Box(Theme.AccentFill, Theme.Radius).Height(Theme.ControlHeight).Grow(),
                Button("<l>Reset</l>", () => menu.ColorPicker.CurrentColor = UiSystem.FirstAccent))),
            Option("<l>Hue</l>", HueSlider().Out(out Slider hue)),
            Option("<l>Saturation</l>", Slider(0, 100).Named("Saturation").Out(out Slider saturation)),

            // White words must stay legible on it, and it must stay legible on black.
            Option("<l>Lightness</l>", Slider(35, 60).Named("Lightness").Out(out Slider value)),
        ];
        // Comes after the rows because it needs their three sliders. It sits on the last row,
        // Lightness, so a row added below would become its new home.
        var picker = rows[^1].Add(new ColorPicker { hue = hue, saturation = saturation, value = value });
        picker.onValueChanged += menu.ChangeAccentColor;
        return rows;
    }

    /// <summary>
    /// Ends at 359, since 360 is the same red as 0. The fill is hidden so that it does not cover
    /// the rainbow on the track.
    /// </summary>
    private static Entity HueSlider()
    {
        var slider = Slider(0, 359).Named("Hue");
        slider.Descendant("Fill")!.Hidden();
        slider.Descendant("Box")!.Tint(Color.White).Fill(0, -2).Set<Image>(track => (track.Sprite, track.Radius) = (Rainbow, 0));
        return slider;
    }
}
