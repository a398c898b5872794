namespace Undervault.Game.Tests;

/// <summary>
/// A bare node that a test of the cell grid runs on from start to end, for the grid's log and a generator to call.
/// </summary>
public abstract class GridBench : IDisposable
{
    private readonly Node.Scope scope;

    protected GridBench() => scope = Lab.AddNode().Enter();

    protected Lab Lab { get; } = new();

    public void Dispose()
    {
        scope.Dispose();
        Lab.Dispose();
    }

    protected static NewGen Generator(GeneratorMapPreset? preset = null) =>
        Node.Current.Scene.Add(new Entity("NewGen")).Add(new NewGen { gMP = preset ?? new() });
}
