/*
 * Stacks the children from top to bottom in two passes over the same rules. Measure adds up the
 * height that is fixed, and Arrange calls it again to learn what is left, which goes to the
 * growing children or, if there are none, to the alignment.
 */
namespace Undervault.Engine.Widgets.Layouts;

/// <summary>Sets its children one below the other. Those without a width of their own take the whole width.</summary>
public sealed class ColumnLayout : Layout
{
    private protected override Vector2 Measure(List<Widget> items, float width)
    {
        var size = new Vector2(0, Gap * Math.Max(items.Count - 1, 0));
        foreach (var item in items)
        {
            var wanted = item.Measure(width);
            size = new(Math.Max(size.X, wanted.X), size.Y + (item.Grow > 0 ? item.OwnSize.Y : wanted.Y));
        }

        return size;
    }

    private protected override void Arrange(List<Widget> items, Rect area)
    {
        // In a height of 300 with gap 10, two children of 50 and one that grows from 0 measure
        // 120, so the growing one gets the spare 180. When spare is negative, growing children
        // stay at their own height and the column overflows.
        var spare = area.Height - Measure(items, area.Width).Y;
        var shares = Widget.SharesOf(items);
        var y = area.Min.Y + (shares > 0 ? 0 : spare * Align.Fraction.Y);
        foreach (var item in items)
        {
            var width = item.OwnSize.X > 0 ? item.OwnSize.X : area.Width;
            var height = item.Grow > 0 ? item.OwnSize.Y + Math.Max(spare, 0) * item.Grow / shares : item.Measure(width).Y;
            item.Laid = new Rect(area.Min.X + (area.Width - width) * Align.Fraction.X, y, width, height);
            y += height + Gap;
        }
    }
}
