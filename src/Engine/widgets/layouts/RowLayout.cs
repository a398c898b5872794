/*
 * Places the children from left to right, sharing spare width among those that grow. Widths are
 * settled before heights, because the height of wrapped content depends on the width it gets.
 */
namespace Undervault.Engine.Widgets.Layouts;

/// <summary>Sets its children side by side. Those without a height of their own take the whole height.</summary>
public sealed class RowLayout : Layout
{
    private protected override Vector2 Measure(List<Widget> items, float width)
    {
        // Without growing children this divides by zero, but the result is then not used. At an
        // infinite width the share is infinite as well, so growing children are measured
        // unwrapped.
        var share = (width - FixedWidth(items)) / Widget.SharesOf(items);
        var size = new Vector2(Gap * Math.Max(items.Count - 1, 0), 0);
        foreach (var item in items)
        {
            var wanted = item.Measure(item.Grow > 0 ? WidthOf(item, share) : float.PositiveInfinity);
            size = new(size.X + wanted.X, Math.Max(size.Y, wanted.Y));
        }

        return size;
    }

    private protected override void Arrange(List<Widget> items, Rect area)
    {
        // In a width of 420 with gap 10, a fixed child of 100 and two that grow by 1 and 2 from 0
        // leave 420 - 120 = 300. With shares of 3 they get 100 and 200.
        var spare = area.Width - FixedWidth(items);
        var shares = Widget.SharesOf(items);
        var x = area.Min.X + (shares > 0 ? 0 : spare * Align.Fraction.X);
        foreach (var item in items)
        {
            var width = WidthOf(item, spare / shares);
            var height = item.OwnSize.Y > 0 ? item.OwnSize.Y : area.Height;
            item.Laid = new Rect(x, area.Min.Y + (area.Height - height) * Align.Fraction.Y, width, height);
            x += width + Gap;
        }
    }

    private static float WidthOf(Widget item, float share) =>
        item.Grow > 0 ? item.OwnSize.X + Math.Max(share, 0) * item.Grow : item.Measure(float.PositiveInfinity).X;

    /// <summary>
    /// Growing children count here with their own width only, since a share of 0 adds nothing.
    /// </summary>
    private float FixedWidth(List<Widget> items)
    {
        var width = Gap * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
            width += WidthOf(item, share: 0);
        return width;
    }
}
