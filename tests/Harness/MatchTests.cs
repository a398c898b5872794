namespace Undervault.Harness;

/// <summary>Tests that each play in a match of their own, made alike for all of them.</summary>
public abstract class MatchTests(Match game) : IDisposable
{
    protected readonly Match game = game;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
