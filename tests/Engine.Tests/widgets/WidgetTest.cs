/*
 * Gives widget tests a node with a canvas, and helpers that build widgets and hang them under it.
 * Disposing it disposes the Lab too, which throws if a node logged an unexpected error, so a test
 * can fail after its last assertion.
 */
namespace Undervault.Engine.Tests;

/// <summary>A node with one canvas on a screen of 1920 × 1080, where a unit is a pixel.</summary>
public abstract class WidgetTest : IDisposable
{
    protected WidgetTest()
    {
        Node = Lab.AddNode();
        Node.Graphics.ScreenSize = Canvas.ReferenceSize;
        Screen = Node.Scene.Add(new Entity("Canvas").With(new Canvas()));
    }

    protected Lab Lab { get; } = new();
    protected Node Node { get; }
    protected Entity Screen { get; }

    public void Dispose()
    {
        Lab.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Place Box(float x, float y, float width, float height) => Place.At(Anchor.TopLeft, x, y, width, height);

    /// <summary>
    /// The widget is in no scene until its entity is added to one, as Show does.
    /// </summary>
    protected static Widget Part(Place place, params SceneItem[] items)
    {
        var widget = new Widget { Place = place };
        new Entity("Part").With([widget, .. items]);
        return widget;
    }

    protected Widget Show(Place place, params SceneItem[] items) => Screen.Add(Part(place, items).Entity).Require<Widget>();
}
