using Undervault.Engine.Storage;

namespace QUIB.UI;

/// <summary>
/// The player's accent colour. Every graphic painted in an accented <see cref="Ink"/> follows it, by that ink's factors.
/// </summary>
public static class GameAccent
{
    private static Preferences Prefs => Node.Current.Prefs;

    public static Color Stored => new(
        Prefs.GetFloat("accent_r", UiSystem.FirstAccent.R),
        Prefs.GetFloat("accent_g", UiSystem.FirstAccent.G),
        Prefs.GetFloat("accent_b", UiSystem.FirstAccent.B));

    public static void ChangeColor(Color col) => Node.Current.Ui.Accent = col.WithAlpha(1);

    public static void Store(Color col)
    {
        Prefs.SetFloat("accent_r", col.R);
        Prefs.SetFloat("accent_g", col.G);
        Prefs.SetFloat("accent_b", col.B);
    }
}
