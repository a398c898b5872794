/*
 * Builds the modal windows and registers the popup and the spinner as templates. MessageWindow and
 * Popup each assemble a window, catch its labels and button rows in local variables, and give
 * these to the component that runs it. Dialog then wraps both alike in a screen with a cover. Both
 * use the same button template, and put their text in a scrolling view of limited height.
 */
namespace Undervault.Content.Screens;

/// <summary>The windows that any scene may open over itself.</summary>
public static class Dialogs
{
    private static readonly Template ButtonTemplate = new("Button", () => Ui.Button("").Grow());

    public static void AddDialogs(this Catalog catalog) => catalog
        .AddTemplate(UserInterfaceManager.PopupAsset, Popup)
        .AddTemplate("UI/Spinner", () =>
            Ui.Screen("Spinner", ScreenOrder.Messages + 1, Ui.Spinner().At(Anchor.BottomRight, 64, 64)));

    /// <summary>A scene that shows message windows holds this, and a screen named "Canvas".</summary>
    public static Entity Container() =>
        new Entity("ObjectsContainer").With(new ObjectsContainer(new Template(MenuMessageWindow.TemplateName, MessageWindow)));

    /// <summary>
    /// The arguments are evaluated in order, so the panel must come before the MenuMessageWindow
    /// that uses the message, inputs and buttons caught while building it.
    /// </summary>
    private static Entity MessageWindow() => Dialog(
        Ui.Panel(
            Ui.Box(Theme.Accent).Along(Anchor.Top, 4).Floating(),
            Bounded(Ui.Text(size: 28).Named("Message").Align(Anchor.Center)).Out(out Label message),
            Ui.Column(12).Named("InputFields").As(out var inputs),
            Ui.Row(12).Named("Buttons").As(out var buttons)).Pad(44).Set<Layout>(column =>
                column.Gap = 30).At(Anchor.Center, 0, 0, 780),
        new MenuMessageWindow
        {
            message = message,
            inputsParent = inputs,
            buttonsParent = buttons,
            inputTemplate = new("Input", () => Ui.Field()),
            buttonTemplate = ButtonTemplate,
        });

    private static Entity Popup()
    {
        // The popup's header is found afterwards by the name "Title", so the window must keep a
        // descendant of that name that carries a Label.
        var window = Ui.Window(
            "",
            close: null,
            Bounded(Ui.Text()).Out(out Label description),
            Ui.Row(12).Named("Buttons").As(out var buttons),
            Ui.PrimaryButton("<l>Close</l>").Named("Dismiss").Out(out Button dismiss));
        var popup = new Popup
        {
            header = window.Descendant("Title")!.Require<Label>(),
            description = description,
            buttonsParent = buttons,
            dismissButton = dismiss.Entity,
            buttonSample = ButtonTemplate,
        };
        // Joined here because the button is built before the popup that it dismisses.
        dismiss.Clicked += popup.removePopup;
        return Dialog(window, popup);
    }

    // Servers write some of these texts, and no length may push the buttons off the screen.
    private static Entity Bounded(Entity text) => Ui.Scroll(0, text).Grow(0).Set<Widget>(view => view.MaxHeight = 520);

    /// <summary>
    /// The owner sits on the screen itself, beside the window and not inside it.
    /// </summary>
    private static Entity Dialog(Entity window, Component owner) =>
        Ui.Screen("Dialog", ScreenOrder.Messages, Ui.Cover(), window.With(new WindowAnimator()), owner);
}
