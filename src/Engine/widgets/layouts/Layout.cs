namespace Undervault.Engine.Widgets.Layouts;

/// <summary>What gives a widget a size of its own.</summary>
internal interface IContent
{
    /// <summary>The room it wants at this width, which may be infinite.</summary>
    Vector2 Measure(float width);
}

/// <summary>Places the children of its entity, in place of their anchors.</summary>
public abstract class Layout : Component, IContent
{
    private readonly List<Widget> items = [];

    /// <summary>The free space at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    public float Gap { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Anchor Align { get; set; }

    Vector2 IContent.Measure(float width) => Measure(Items(), width - 2 * Padding.X) + 2 * Padding;

    internal void Arrange(Rect area) => Arrange(Items(), new Rect(area.Min + Padding, area.Max - Padding));

    private protected abstract Vector2 Measure(List<Widget> items, float width);

    private protected abstract void Arrange(List<Widget> items, Rect area);

    private List<Widget> Items()
    {
        items.Clear();
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is { Active: true } child && child.Get<Widget>() is { Floats: false } item)
                items.Add(item);
        }

        return items;
    }
}
