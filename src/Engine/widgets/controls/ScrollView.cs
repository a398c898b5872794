namespace Undervault.Engine.Widgets.Controls;

/// <summary>Shows a part of its one child, which is as tall as its content. Its widget should clip.</summary>
public sealed class ScrollView : Layout, IWheelTarget, IDragTarget
{
    private const float WheelStep = 90, ShortestThumb = 40, ThumbGap = 8;

    private float range, thumbTravel;
    private bool dragsThumb;

    /// <summary>Floats along the right edge and shows which part is in view.</summary>
    public Widget? Thumb { get; init; }

    /// <summary>How far the content is moved up; it is held to what there is to see.</summary>
    public float Offset { get; set; }

    /// <summary>While the end is in view it stays in view as the content grows, as in a log.</summary>
    public bool FollowsEnd { get; init; }

    public void ScrollToEnd() => Offset = float.MaxValue;

    void IWheelTarget.OnWheel(float notches) => Offset -= notches * WheelStep;

    void IDragTarget.OnBeginDrag(Pointer pointer) =>
        dragsThumb = thumbTravel > 0 && Thumb!.Laid.Grown(8).Contains(pointer.PressPoint);

    void IDragTarget.OnDrag(Pointer pointer) => Offset += dragsThumb ? pointer.Delta.Y * range / thumbTravel : -pointer.Delta.Y;

    private protected override Vector2 Measure(List<Widget> items, float width) =>
        items is [var content, ..] ? content.Measure(width) : default;

    private protected override void Arrange(List<Widget> items, Rect area)
    {
        if (items is not [var content, ..])
            return;

        // Judged by the last layout, so that wrapping text is not set at two widths in every frame.
        var width = area.Width - (range > 0 ? Thumb?.Size.X + ThumbGap ?? 0 : 0);
        var height = Math.Max(content.Measure(width).Y, area.Height);
        var follows = FollowsEnd && Offset >= range;
        range = MathF.Round(height - area.Height);
        Offset = follows ? range : Math.Clamp(Offset, 0, range);
        content.Laid = new Rect(area.Min.X, area.Min.Y - Offset, width, height);
        if (Thumb is null)
            return;

        var length = Math.Max(area.Height * area.Height / height, ShortestThumb);
        thumbTravel = area.Height - length;
        Thumb.Alpha = range > 0 ? 1 : 0;
        Thumb.Place =
            Place.At(Anchor.TopRight, 0, Padding.Y + thumbTravel * Maths.InverseLerp(0, range, Offset), Thumb.Size.X, length);
    }
}
