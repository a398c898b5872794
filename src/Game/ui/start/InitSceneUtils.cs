/*
 * Runs the translation's Init at start and turns an exception from it into a popup with the
 * error's message and stack trace, so the failure does not leave Start; MultiLang must be on the
 * same entity.
 */
namespace QUIB.UI;

/// <summary>Starts the translation of scenes, and tells the player if that fails.</summary>
public sealed class InitSceneUtils : Component
{
    public required Template popup;

    protected override void Start()
    {
        try
        {
            Entity.Require<MultiLang>().Init();
        }
        catch (Exception error)
        {
            Scene.Create(popup).Require<Popup>().setPopup(
                "An error occured",
                "An error occured during loading the game. Please make sure you have properly installed the game and that no files "
                + $"are missing. \n\n <color=red>{error.Message}\n{error.StackTrace}</color>");
        }
    }
}
