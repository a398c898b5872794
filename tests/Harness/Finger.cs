namespace Undervault.Harness;

/// <summary>A finger on a player's screen. Points are fractions of the screen, from its bottom left.</summary>
public sealed class Finger
{
    private readonly Lab lab;
    private readonly Node node;
    private readonly int id;
    private Vector2 pixel;

    /// <summary>Goes down on the free screen.</summary>
    public Finger(Lab lab, Node node, float x, float y) : this(lab, node, new Vector2(x, y) * node.Graphics.ScreenSize) { }

    /// <summary>Goes down on a widget; see <see cref="Pointing"/> for its name.</summary>
    public Finger(Lab lab, Node node, string widget) : this(lab, node, node.Ui.Flip(node.Reach(widget).ToScreen(new(0.5f)))) { }

    private Finger(Lab lab, Node node, Vector2 pixel)
    {
        (this.lab, this.node, this.pixel) = (lab, node, pixel);
        id = node.Input.Touches.Select(touch => touch.Id + 1).DefaultIfEmpty().Max();
        Report(isDown: true);
    }

    public Finger Slide(float right, float up = 0)
    {
        pixel += new Vector2(right, up) * node.Graphics.ScreenSize;
        Report(isDown: true);
        return this;
    }

    public void Lift() => Report(isDown: false);

    private void Report(bool isDown)
    {
        node.Input.SetTouch(id, pixel, isDown);
        lab.Step(2);
    }
}
