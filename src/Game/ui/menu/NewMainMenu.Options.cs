/*
 * Plays a menu clip by its index, which must lie within mainMenuClips, and both stores and applies
 * a newly picked accent colour.
 */
namespace QUIB.UI;

// The options that only the menu has.
public sealed partial class NewMainMenu
{
    public ColorPicker ColorPicker => field ??= Entity.Handed<ColorPicker>();
    public SoundClip[] mainMenuClips = [];
    public required SoundSource mainMenuMusic;

    public void MainMenuMusic(int option) => mainMenuMusic.Play(mainMenuClips[option]);

    public void ChangeAccentColor(Color col)
    {
        GameAccent.Store(col);
        GameAccent.ChangeColor(col);
    }
}
