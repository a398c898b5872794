namespace Undervault.Engine.Widgets;

/// <summary>
/// The rectangle of an entity below a <see cref="Canvas"/>. Later siblings lie on top.
/// The entity's local scale and roll (clockwise) turn it about its pivot, after layout.
/// </summary>
public sealed class Widget : Component
{
    public Place Place { get; set; } = Place.Fill();

    public Vector2 Offset { get => Place.Offset; set => Place = Place with { Offset = value }; }
    public Vector2 Size { get => Place.Size; set => Place = Place with { Size = value }; }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>How tall its content may make it.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>Keeps to its anchors although its parent has a layout.</summary>
    public bool Floats { get; set; }

    /// <summary>Fades it and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cuts off what lies outside it, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Stops the pointer although it does nothing with it, as a window or a cover does.</summary>
    public bool Solid { get; set; }

    /// <summary>Lets the pointer through it and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    public Canvas? Canvas => Entity.GetInParents<Canvas>();

    /// <summary>Where it lies on its canvas now. This lays the canvas out, so do not ask in every frame.</summary>
    public Rect Area
    {
        get
        {
            Canvas?.LayOut();
            return Laid;
        }
    }

    // What the last layout found.
    internal Rect Laid { get; set; }
    internal Inherited Shown { get; set; }

    /// <summary>Its rectangle after scaling, as the last layout found it.</summary>
    internal Rect Bounds => Inherited.Transformed(Laid, Shown.Transform);

    internal Vector2 OwnSize => Vector2.Max(Place.Size, Vector2.Zero);

    /// <summary>The pixel of the screen at these fractions of its rectangle.</summary>
    public Vector2 ToScreen(Vector2 fraction) => Canvas!.ToScreen(Vector2.Transform(Area.PointAt(fraction), Shown.Transform));

    /// <summary>Moves it so that its pivot lies at a point of the canvas, as a dragged icon follows the pointer.</summary>
    public void MoveTo(Vector2 point) => Offset += point - Area.PointAt(Place.Pivot);

    /// <summary>A point of the canvas as fractions of its rectangle.</summary>
    public Vector2 FractionAt(Vector2 point) => Laid.FractionOf(Unturned(point));

    internal static float SharesOf(List<Widget> items)
    {
        var shares = 0f;
        foreach (var item in items)
            shares += item.Grow;
        return shares;
    }

    internal Vector2 Unturned(Vector2 point) =>
        Matrix3x2.Invert(Shown.Transform, out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);

    internal bool Covers(Vector2 point) => Shown.Clip.Contains(point) && Laid.Contains(Unturned(point));

    /// <summary>Its own size, and its content's where it has none.</summary>
    internal Vector2 Measure(float width)
    {
        var size = OwnSize;
        if (size is { X: > 0, Y: > 0 })
            return size;

        var content = MeasureContent(size.X > 0 ? size.X : width);
        return new(size.X > 0 ? size.X : content.X, size.Y > 0 ? size.Y : content.Y);
    }

    internal void AnchorIn(Rect parent)
    {
        var (anchorMin, anchorMax, pivot, offset, size) = Place;
        size += parent.Size * (anchorMax - anchorMin);
        if (size.X == 0 && anchorMin.X == anchorMax.X)
            size.X = MeasureContent(float.PositiveInfinity).X;
        if (size.Y == 0 && anchorMin.Y == anchorMax.Y)
            size.Y = MeasureContent(size.X).Y;
        Laid = Rect.At(parent.PointAt(anchorMin + (anchorMax - anchorMin) * pivot) + offset - size * pivot, size);
    }

    protected override void OnEnable() => Node.Ui.NoteChange();

    protected override void OnDisable() => Node.Ui.NoteChange();

    private Vector2 MeasureContent(float width) =>
        Vector2.Min(Entity.Get<IContent>()?.Measure(width) ?? Vector2.Zero, new(float.PositiveInfinity, MaxHeight));
}
