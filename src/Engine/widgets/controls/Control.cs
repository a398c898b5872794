namespace Undervault.Engine.Widgets.Controls;

/// <summary>
/// A widget that the player operates. The <see cref="Shades"/> of the graphics on and below it follow its state.
/// </summary>
public abstract class Control : Component, IHoverTarget, IPressTarget
{
    public bool Interactable { get; set; } = true;
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Switched on, holding the keys, or marked as the present one of several.</summary>
    public abstract bool IsChosen { get; }

    void IHoverTarget.OnHover(bool inside) => IsHovered = inside;

    void IPressTarget.OnPress(Pointer pointer)
    {
        IsPressed = Accepts(pointer);
        if (IsPressed)
            OnPress(pointer);
    }

    void IPressTarget.OnRelease(Pointer pointer)
    {
        IsPressed = false;
        OnRelease(pointer);
    }

    protected bool Accepts(Pointer pointer) => Interactable && pointer.IsPrimary;

    protected virtual void OnPress(Pointer pointer) { }

    protected virtual void OnRelease(Pointer pointer) { }
}
