using Undervault.Engine.Storage;

namespace QUIB.UI;

/// <summary>
/// The player's accent colour. Every graphic painted in an accented <see cref="Ink"/> follows it, by that ink's factors.
/// </summary>
public static class GameAccent
{
    private static Preferences Prefs => Node.Current.Prefs;

    public static Color Stored => StoredSettings.Accent.In(Prefs);

    public static void ChangeColor(Color col) => Node.Current.Ui.Accent = col.WithAlpha(1);

    public static void Store(Color col) => StoredSettings.Accent.Store(Prefs, col);
}
