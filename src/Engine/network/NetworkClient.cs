namespace Undervault.Engine.Network;

/// <summary>A connected client, as the server knows it.</summary>
public sealed class NetworkClient
{
    private readonly Dictionary<Budget, Allowance> shares = [];

    internal NetworkClient(ulong id, Connection? connection) => (Id, Connection) = (id, connection);

    public ulong Id { get; }

    /// <summary>The address that its packets come from; the loopback address for a host's own player.</summary>
    public string Address => Connection?.Link.Address ?? "127.0.0.1";

    public Entity? PlayerObject { get => field.OrNull(); internal set; }

    /// <summary>Null for a host's own player.</summary>
    internal Connection? Connection { get; }

    internal bool IsLeaving { get; set; }

    /// <summary>It has yet to show who it is, and may make the server hold only what a joiner needs.</summary>
    internal bool IsWaiting { get; set; }

    /// <summary>It has been sent the world, and hears what goes to everybody; until then only what is for it alone.</summary>
    internal bool IsCaughtUp { get; set; }

    /// <summary>How many of its calls the server has refused.</summary>
    public int Refused { get; internal set; }

    /// <summary>The bytes that its calls have made the server send since the last tick.</summary>
    internal int Asked { get; set; }

    internal LineWatch Line { get; } = new();

    /// <summary>What is left of its share of a budget.</summary>
    public Allowance Share(Budget budget) =>
        shares.TryGetValue(budget, out var share) ? share : shares[budget] = new Allowance(budget);
}
