using Undervault.Engine.Widgets.Pointing;

namespace QUIB.UI;

/// <summary>
/// An on-screen control's copy in the layout editor. The editor's slider and reset button act on the one touched last.
/// </summary>
public sealed class SettingsDraggableButton(string buttonName, TouchLayoutEditor editor) : Control, IDragTarget
{
    /// <summary>How far round the point of aim no button may lie.</summary>
    public const float KeptClear = 50;

    private ButtonLayout designed;
    private Vector2 addPos;

    public override bool IsChosen => editor.Edited == this;

    private Widget Widget => field ??= Entity.Require<Widget>();
    private ButtonLayout Stored => ButtonLayout.Stored(buttonName, designed);

    public void OnBeginDrag(Pointer pointer) => addPos = Widget.Area.Center - pointer.PressPoint;

    public void OnDrag(Pointer pointer) =>
        Widget.MoveTo(Vector2.Clamp(pointer.Point + addPos, Vector2.Zero, Widget.Canvas!.Size));

    public void OnEndDrag(Pointer pointer)
    {
        var offCentre = Vector2.Abs(Widget.Area.Center - Widget.Canvas!.Size / 2);
        Keep(offCentre is { X: < KeptClear, Y: < KeptClear } ? Stored : ButtonLayout.Of(Entity));
    }

    public void changeScale(float val) => Keep(Stored with { Scale = new(val) });

    public void reset() => Keep(designed);

    protected override void OnCreate() => designed = ButtonLayout.Of(Entity);

    protected override void OnEnable() => Stored.ApplyTo(Entity);

    protected override void OnPress(Pointer pointer) => editor.Edit(this);

    private void Keep(ButtonLayout layout)
    {
        layout.Store(buttonName);
        layout.ApplyTo(Entity);
    }
}
