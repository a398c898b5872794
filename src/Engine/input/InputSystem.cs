namespace Undervault.Engine;

public sealed class InputSystem(Node node)
{
    public Node Node => node;

    internal void Dispatch() { }

    internal void EndFrame() { }
}
