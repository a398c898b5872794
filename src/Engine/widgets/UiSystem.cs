namespace Undervault.Engine;

public sealed class UiSystem(Node node)
{
    public Node Node => node;

    internal void HandleInput() { }

    internal void Layout() { }
}
