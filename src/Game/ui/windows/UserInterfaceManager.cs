/*
 * Builds a popup from its template in the current node's scene, fills it through setPopup and
 * returns it; the shorter overloads end in the one that takes an array. Popup.removePopup leads
 * back here, and the popup's whole entity is destroyed.
 */
namespace QUIB.UI;

/// <summary>Opens and closes popups.</summary>
public static class UserInterfaceManager
{
    public const string PopupAsset = "UI/Popup";

    public static Popup spawnPopup(string head, string description, bool disableDismiss) =>
        spawnPopup(head, description, [], disableDismiss);

    public static Popup spawnPopup(string head, string description, PopupButton btn, bool disableDismiss) =>
        spawnPopup(head, description, [btn], disableDismiss);

    public static Popup spawnPopup(string head, string description, PopupButton[] buttons, bool disableDismiss)
    {
        var popup = Node.Current.Scene.Create(Node.Current.Assets.Require<Template>(PopupAsset)).Require<Popup>();
        popup.setPopup(head, description, buttons, disableDismiss);
        return popup;
    }

    public static void removePopup(Popup popup) => popup.Entity.Destroy();
}
