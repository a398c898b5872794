namespace Undervault.Engine.Network.Calls;

/// <summary>The clients that a message is for. One id or a list of ids converts to it; an empty list means nobody.</summary>
public readonly struct Recipients
{
    private readonly ulong one;
    private readonly IReadOnlyList<ulong>? many;
    private readonly bool allOthers;

    private Recipients(ulong one, IReadOnlyList<ulong>? many, bool allOthers) =>
        (this.one, this.many, this.allOthers) = (one, many, allOthers);

    public static Recipients All => Except(NetworkSession.Nobody);

    public static implicit operator Recipients(ulong id) => new(id, null, allOthers: false);

    public static implicit operator Recipients(ulong[] ids) => new(NetworkSession.Nobody, ids, allOthers: false);

    public static implicit operator Recipients(List<ulong> ids) => new(NetworkSession.Nobody, ids, allOthers: false);

    public static Recipients Except(ulong id) => new(id, null, allOthers: true);

    public static Recipients Except(IReadOnlyList<ulong> ids) => new(NetworkSession.Nobody, ids, allOthers: true);

    public bool Includes(ulong id) => (many?.Contains(id) ?? id == one) != allOthers;

    /// <summary>It is for this client alone.</summary>
    public bool IsOnly(ulong id) => many is null && !allOthers && id == one;
}
