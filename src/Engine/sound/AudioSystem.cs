namespace Undervault.Engine;

public sealed class AudioSystem(Node node)
{
    public Node Node => node;

    internal void Update() { }
}
