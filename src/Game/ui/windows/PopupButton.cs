namespace QUIB.UI;

/// <summary>A further button of a <see cref="Popup"/>; a click runs its actions in order.</summary>
public sealed record PopupButton(string name, Action[] actions, bool disabled)
{
    public PopupButton(string name, Action action, bool disabled) : this(name, [action], disabled) { }
}
