namespace Undervault.Engine.Widgets;

/// <summary>
/// The root of a tree of widgets, over the screen or standing in the world.
/// It is laid out only when somebody looks at it or points at it, so a server pays nothing for it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The least that a screen canvas measures; a window of another shape adds room along one side.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private readonly List<Widget> widgets = [];

    /// <summary>Screen canvases lie on top of each other in rising order.</summary>
    public int Order { get; init; }

    /// <summary>
    /// Its size in units, if it stands in the world: centred on its entity, and read looking along that entity's z axis.
    /// </summary>
    public Vector2? WorldSize { get; init; }

    public float MetresPerUnit { get; init; } = 0.001f;

    /// <summary>The camera through which a canvas in the world is pointed at, if not the main one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>From how many metres away a canvas in the world can be clicked.</summary>
    public float Reach { get; init; } = 5;

    public bool ShowsInWorld => IsActive && WorldSize is not null && !Entity.IsCulled;

    public Vector2 Size => WorldSize ?? Node.Graphics.ScreenSize / PixelsPerUnit;

    public float PixelsPerUnit =>
        WorldSize is null && Node.Graphics.ScreenSize / ReferenceSize is var ratio ? Math.Min(ratio.X, ratio.Y) : 1;

    public Matrix4x4 PixelsToWorld =>
        Matrix4x4.CreateTranslation(new Vector3(-Size / 2, 0)) * Matrix4x4.CreateScale(MetresPerUnit, -MetresPerUnit, 1)
        * Entity.LocalToWorld;

    private Camera? Viewer => Camera.OrNull() ?? Node.Scene.Tagged(Camera.MainTag)?.Get<Camera>();

    /// <summary>The pixel of the screen at which a point of the canvas appears.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        if (WorldSize is null || Viewer is not { } camera)
            return point * PixelsPerUnit;

        var seen = camera.ToViewport(Vector3.Transform(new Vector3(point, 0), PixelsToWorld));
        return new Vector2(seen.X, 1 - seen.Y) * Node.Graphics.ScreenSize;
    }

    /// <summary>The point of the canvas under a pixel of the screen; null when it is seen from behind or from too far.</summary>
    public Vector2? FromScreen(Vector2 pixel) => FromScreen(pixel, out _);

    internal Vector2? FromScreen(Vector2 pixel, out float distance)
    {
        distance = 0;
        if (WorldSize is null)
            return pixel / PixelsPerUnit;
        if (Viewer is not { } camera)
            return null;

        var viewport = pixel / Node.Graphics.ScreenSize;
        var ray = camera.RayThrough(viewport with { Y = 1 - viewport.Y });
        var (from, along) = (Entity.ToLocalPoint(ray.Origin), Entity.ToLocalPoint(ray.At(1)) - Entity.ToLocalPoint(ray.Origin));
        distance = -from.Z / along.Z;
        var hit = from + along * distance;
        return from.Z < 0 && along.Z > 0 && distance <= Reach ? new Vector2(hit.X, -hit.Y) / MetresPerUnit + Size / 2 : null;
    }

    /// <summary>Places every active widget and returns them, back to front.</summary>
    internal List<Widget> LayOut()
    {
        var area = Rect.At(Vector2.Zero, Size);
        widgets.Clear();
        LayOut(Entity, area, Inherited.From(area), arranged: false);
        return widgets;
    }

    /// <summary>The topmost widget that stops the pointer at a point.</summary>
    internal Widget? Pick(Vector2 point)
    {
        LayOut();
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            var widget = widgets[i];
            if (!widget.Shown.IgnoresPointer && widget.Covers(point)
                && (widget.Solid || widget.Entity.Get<IPointerTarget>() is not null))
                return widget;
        }

        return null;
    }

    protected override void OnEnable() => Node.Ui.Add(this);

    protected override void OnDisable() => Node.Ui.Remove(this);

    private void LayOut(Entity entity, Rect area, Inherited state, bool arranged)
    {
        if (entity.Get<Widget>() is { } widget)
        {
            if (!arranged || widget.Floats)
                widget.AnchorIn(area);
            (area, state) = (widget.Laid, state.Through(widget));
            widget.Shown = state;
            widgets.Add(widget);
        }

        var layout = entity.Get<Layout>();
        layout?.Arrange(area);
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i] is { Active: true } child && child.Get<Canvas>() is null)
                LayOut(child, area, state, arranged: layout is not null);
        }
    }
}
