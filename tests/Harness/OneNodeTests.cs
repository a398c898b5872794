using Undervault.Content;

namespace Undervault.Harness;

/// <summary>Tests that each start on one node of their own lab, with the game's content.</summary>
public abstract class OneNodeTests : IDisposable
{
    protected readonly Lab lab = new(GameContent.Catalog);
    protected readonly Node node;

    protected OneNodeTests() => node = lab.AddNode();

    public void Dispose()
    {
        lab.Dispose();
        GC.SuppressFinalize(this);
    }
}
