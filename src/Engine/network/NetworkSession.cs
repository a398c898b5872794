namespace Undervault.Engine;

public sealed class NetworkSession(Node node) : IDisposable
{
    public Node Node => node;

    internal void Receive() { }

    internal void Flush() { }

    public void Dispose() { }
}
