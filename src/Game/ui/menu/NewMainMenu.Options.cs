namespace QUIB.UI;

// The options that only the menu has.
public sealed partial class NewMainMenu
{
    public ColorPicker ColorPicker = null!;
    public SoundClip[] mainMenuClips = [];
    public SoundSource mainMenuMusic = null!;

    public void MainMenuMusic(int option) => mainMenuMusic.Play(mainMenuClips[option]);

    public void ChangeAccentColor(Color col)
    {
        GameAccent.Store(col);
        GameAccent.ChangeColor(col);
    }
}
