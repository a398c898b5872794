namespace QUIB.UI;

/// <summary>A small window with a title, a text, a dismiss button and any further buttons, which do not close it.</summary>
public sealed class Popup : Component
{
    public required Label header, description;
    public required Entity buttonsParent, dismissButton;
    public required Template buttonSample;

    public void setPopup(string headerText, string descriptionText, PopupButton[]? altButtons = null, bool disableDismiss = false)
    {
        (header.Text, description.Text) = (headerText, descriptionText);
        foreach (var wanted in altButtons ?? [])
        {
            var button = Scene.Create(buttonSample, buttonsParent).Require<Button>();
            button.Interactable = !wanted.disabled;
            button.Entity.Name = button.Entity.GetInTree<Label>()!.Text = wanted.name;
            foreach (var action in wanted.actions)
                button.Clicked += action;
        }

        dismissButton.Active = !disableDismiss;
    }

    public void removePopup() => UserInterfaceManager.removePopup(this);
}
