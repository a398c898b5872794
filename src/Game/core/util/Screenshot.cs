/*
 * When the key or the createScreenshot flag asks, Update takes the next number from the
 * preferences and hands the platform a callback that writes the picture and tells the player where
 * it went.
 */
using Undervault.Engine.Storage;

namespace QUIB.GameLogic;

/// <summary>Saves a numbered picture of the screen when L is pressed.</summary>
public sealed class Screenshot : Component, IUpdate
{
    private const string Preference = "ScreenShot";

    public string fileName = "ScreenShot_";
    public string fileType = ".png";

    /// <summary>Takes one in the next frame.</summary>
    public bool createScreenshot;

    public string pathToYourFile => Node.Options.PicturesFolder;

    public int CurrentScreenshot
    {
        get => Prefs.GetInt(Preference);
        set => Prefs.SetInt(Preference, value);
    }

    public void Update()
    {
        if (!createScreenshot && !Input.WasPressedInGame(Key.L))
            return;

        createScreenshot = false;
        var folder = new DataFolder(pathToYourFile, Log);
        // The counter rises before the capture, so a failed write leaves a gap and its number is
        // not reused. Number 7 at a width of 1920 gives ScreenShot_7_1920.png.
        var name = $"{fileName}{CurrentScreenshot++}_{(int)Node.Graphics.ScreenSize.X}{fileType}";
        Prefs.Save();
        // Without a game manager the picture is still saved, only without a notice.
        var (game, path) = (GameManager.instance.OrNull(), folder.PathOf(name));
        Node.Platform.CaptureFrame(png =>
        {
            var said = folder.Write(name, png)
                ? GetLang("Screenshot saved to {0}.")
                : GetLang("Could not save the screenshot to {0}.");
            game?.Notify(string.Format(said, path));
        });
    }
}
