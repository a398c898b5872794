namespace QUIB.UI;

/// <summary>Fades and slides its widget in and out. A hidden window's entity is inactive.</summary>
public sealed class WindowAnimator : Component, IUpdate
{
    private const float Seconds = 0.18f;

    private Vector2 home;
    private float shown;
    private bool wanted = true;

    /// <summary>Where it comes from and goes to, counted from its place.</summary>
    public Vector2 Slide { get; init; } = new(0, 24);

    private Widget Widget => field ??= Entity.Require<Widget>();

    public void Show()
    {
        Entity.Active = wanted = true;
        Widget.IgnoresPointer = false;
    }

    public void Hide() => (wanted, Widget.IgnoresPointer) = (false, true);

    public void Update()
    {
        if (wanted && shown == 1)
            return;

        Pose(Maths.MoveTowards(shown, wanted ? 1 : 0, Time.UnscaledDelta / Seconds));
        Entity.Active = wanted || shown > 0;
    }

    protected override void OnCreate() => home = Widget.Offset;

    // Faintly there from the first frame, so that it never stops a click while it cannot be seen.
    protected override void OnEnable() => Pose(0.1f);

    private void Pose(float fraction)
    {
        shown = fraction;
        Widget.Alpha = Maths.Smooth(shown);
        Widget.Offset = home + Slide * (1 - Widget.Alpha);
    }
}
