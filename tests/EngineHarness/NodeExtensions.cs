using Undervault.Engine.Scenes;

namespace Undervault.EngineHarness;

public static class NodeExtensions
{
    /// <summary>The node's plug into the lab's network, to delay, cut, count or forge its traffic.</summary>
    public static MemoryTransport Wire(this Node node) => (MemoryTransport)node.Options.Transport;

    /// <summary>The first such component of its scene.</summary>
    public static T The<T>(this Node node) where T : Component =>
        node.Scene.First<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} here.");

    /// <summary>Runs code on a node between two of its steps.</summary>
    public static void Do(this Node node, Action action)
    {
        using var scope = node.Enter();
        action();
    }

    /// <inheritdoc cref="Do(Node, Action)"/>
    public static T Do<T>(this Node node, Func<T> function)
    {
        using var scope = node.Enter();
        return function();
    }
}
