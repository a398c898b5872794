namespace QUIB.UI;

/// <summary>
/// A modal message with inputs and buttons, known by an id. Whoever creates one wires its buttons and removes it.
/// </summary>
public sealed class MenuMessageWindow : Component
{
    public const string TemplateName = "MessageWindow";

    private const string DefaultParent = "Canvas";

    public required Label message;
    public required Entity inputsParent, buttonsParent;
    public required Template inputTemplate, buttonTemplate;

    public List<TextField> InputFields { get; } = [];
    public List<Button> Buttons { get; } = [];

    public static Dictionary<string, Entity> Windows => Node.Current.State<Registry>().Windows;

    /// <summary>The window that was created last.</summary>
    public static MenuMessageWindow last
    {
        get => Node.Current.Static<MenuMessageWindow>();
        private set => Node.Current.SetStatic(value);
    }

    public static Entity Create(string id, string message, string[]? buttons = null) =>
        Create(id, message, DefaultParent, [], buttons ?? []);

    public static Entity Create(string id, string message, string parent, string[] buttons) =>
        Create(id, message, parent, [], buttons);

    public static Entity Create(string id, string message, string[] inputFields, string[] buttons) =>
        Create(id, message, DefaultParent, inputFields, buttons);

    /// <summary>Shows a window, in place of an earlier one with that id. The inputs are given by their placeholders.</summary>
    public static Entity Create(string id, string message, string parent, string[] inputFields, string[] buttons)
    {
        var scene = Node.Current.Scene;
        var template = scene.First<ObjectsContainer>()?.GetObject(TemplateName)
            ?? throw new InvalidOperationException($"The scene offers no \"{TemplateName}\".");
        var holder =
            scene.Named(parent) ?? throw new InvalidOperationException($"No \"{parent}\" is there to hold a message window.");

        RemoveWindow(id);
        var window = Windows[id] = scene.Create(template, holder);
        last = window.Require<MenuMessageWindow>();
        last.Fill(message, inputFields, buttons);
        return window;
    }

    /// <summary>Shows a message with one button that closes it.</summary>
    public static void Notice(string id, string message) =>
        Create(id, message, [GetLang("Close")]).Require<MenuMessageWindow>().Buttons[0].Clicked += () => RemoveWindow(id);

    /// <summary>Shows a question. Either button closes it, and the first hands over what was typed.</summary>
    public static void Ask(string id, string message, string[] inputFields, string yes, string? no, Action<string[]> agreed)
    {
        var window = Create(id, message, inputFields, no is null ? [yes] : [yes, no]).Require<MenuMessageWindow>();
        window.Buttons.ForEach(button => button.Clicked += () => RemoveWindow(id));
        window.Buttons[0].Clicked += () => agreed([.. window.InputFields.Select(input => input.Text)]);
    }

    public static void RemoveWindow(string id)
    {
        if (Windows.Remove(id, out var window))
            window.OrNull()?.Destroy();
    }

    public static void RemoveAll() => Windows.Keys.ToList().ForEach(RemoveWindow);

    private void Fill(string text, string[] placeholders, string[] labels)
    {
        message.Text = text.TrimEnd('\n');
        (inputsParent.Active, buttonsParent.Active) = (placeholders.Length > 0, labels.Length > 0);
        foreach (var placeholder in placeholders)
        {
            var input = Scene.Create(inputTemplate, inputsParent).Require<TextField>();
            input.Entity.Name = input.Placeholder!.Text = placeholder;
            input.Submitted += _ => Buttons.FirstOrDefault()?.Click();
            InputFields.Add(input);
        }

        foreach (var label in labels)
        {
            var button = Scene.Create(buttonTemplate, buttonsParent).Require<Button>();
            button.Entity.GetInTree<Label>()!.Text = label;
            Buttons.Add(button);
        }

        // Enter in a field stands for the first button.
        Buttons.FirstOrDefault()?.Marked = InputFields.Count > 0;
        Node.Ui.Focus?.Unfocus();
        InputFields.FirstOrDefault()?.Focus();
    }

    private sealed class Registry
    {
        public Dictionary<string, Entity> Windows { get; } = [];
    }
}
