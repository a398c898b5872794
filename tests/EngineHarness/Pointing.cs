using Undervault.Engine.Input;
using Undervault.Engine.Widgets;
using Undervault.Engine.Widgets.Pointing;
using Undervault.Engine.Widgets.Text;

namespace Undervault.EngineHarness;

/// <summary>
/// A player's eyes and mouse. A widget is named by the text it shows or by its entity's name. Every act goes through
/// the real pointer, steps that node alone by a few very short frames, and fails if the widget is hidden or covered.
/// </summary>
public static class Pointing
{
    private const float Instant = 0.001f;

    private static readonly Vector2 Middle = new(0.5f);

    extension(Node node)
    {
        /// <summary>The texts that are on show, back to front and without their tags.</summary>
        public List<string> Texts() => [.. node.Ui.Visible().Select(TextOf).OfType<string>().Where(text => text.Length > 0)];

        public bool Shows(string text) => node.Texts().Exists(shown => shown.Contains(text));

        /// <summary>The topmost widget of that text or name that the pointer can reach.</summary>
        public Widget Reach(string name)
        {
            var named = node.Ui.Visible().FindAll(widget => widget.Entity.Name == name || TextOf(widget) == name);
            return named.FindLast(widget => node.CanReach(widget)) ?? throw new InvalidOperationException(named.Count > 0
                ? $"\"{name}\" is out of the pointer's reach; "
                    + $"there it hits \"{node.Ui.Pick(named[^1].ToScreen(Middle))?.Entity}\"."
                : $"\"{name}\" is not on show, only: {string.Join(" | ", node.Texts())}");
        }

        public void Click(string name, Key button = Key.MouseLeft) => node.Click(node.Reach(name), button: button);

        /// <summary>A click whose press and release reach the game in one frame, as a quick one does on a slow frame.</summary>
        public void ClickInOneFrame(string name)
        {
            node.PointAt(node.Reach(name));
            node.Input.SetKey(Key.MouseLeft, true);
            node.Input.SetKey(Key.MouseLeft, false);
            node.Step(Instant);
        }

        /// <param name="at">Where, as fractions of the widget; its middle if left out.</param>
        public void Click(Widget widget, Vector2? at = null, Key button = Key.MouseLeft)
        {
            node.PointAt(widget, at);
            node.Set(button, true);
            node.Set(button, false);
        }

        public void PointAt(Widget widget, Vector2? at = null)
        {
            if (node.Input.PointerCaptured)
                throw new InvalidOperationException($"The pointer is captured, and cannot point at \"{widget.Entity}\".");
            if (!node.CanReach(widget, at))
                throw new InvalidOperationException($"\"{widget.Entity}\" is hidden or covered.");

            node.Input.MovePointer(node.Ui.Flip(widget.ToScreen(at ?? Middle)));
            node.Step(Instant);
        }

        public void Drag(Widget from, Widget to, Vector2? at = null)
        {
            node.PointAt(from);
            node.Set(Key.MouseLeft, true);
            node.Input.MovePointer(node.Ui.Flip(to.ToScreen(at ?? Middle)));
            node.Step(Instant);
            node.Set(Key.MouseLeft, false);
        }

        /// <summary>Clicks a text field, named by its entity or its placeholder, and types over what it holds.</summary>
        public void Fill(string field, string text)
        {
            node.Click(field);
            node.Stroke(Key.LeftControl, Key.A);
            node.Stroke(Key.Backspace);
            node.Input.Type(text);
            node.Step(Instant);
        }

        /// <summary>Presses keys together and lets go of them.</summary>
        public void Stroke(params Key[] keys)
        {
            foreach (var key in keys)
                node.Set(key, true);
            foreach (var key in keys)
                node.Set(key, false);
        }

        /// <summary>Whether the pointer would find the widget there, shown and not covered by another.</summary>
        public bool CanReach(Widget widget, Vector2? at = null) =>
            widget.IsActive && node.Ui.Pick(widget.ToScreen(at ?? Middle))?.Entity is { } hit
            && (hit.IsWithin(widget.Entity) || (widget.Entity.IsWithin(hit) && widget.Entity.Get<IPointerTarget>() is null));

        private void Set(Key key, bool isDown)
        {
            node.Input.SetKey(key, isDown);
            node.Step(Instant);
        }
    }

    private static string? TextOf(Widget widget) =>
        widget.Entity.Get<Label>() is { Enabled: true, Color.A: > 0 } label ? label.PlainText : null;
}
