namespace Undervault.Engine;

public sealed class WebAccess(Node node) : IDisposable
{
    public Node Node => node;

    internal void Finish() { }

    public void Dispose() { }
}
