namespace Undervault.Engine;

public sealed class PhysicsWorld(Node node) : IDisposable
{
    public Node Node => node;

    internal void Step(float deltaTime) { }

    public void Dispose() { }
}
