namespace QUIB.GameLogic;

/// <summary>
/// What the server tells his clients of the lobby and the round, each under its name on the wire, and what a client does on
/// hearing it. The countdown's values are the lobby's own.
/// </summary>
public sealed record RoundNews(string Name, Action<GameManager, float> Take)
{
    public static readonly RoundNews RoundStarted = new("ROUNDSTARTED", (game, _) =>
    {
        game.LeaveLobby();
        game.connManager.ShowWorldLoaded();
    });

    /// <summary>The server has let him into the lobby.</summary>
    public static readonly RoundNews Admitted = new("PLAYERCONNECTEDINFO", (game, _) => game.connManager.ShowWorldLoaded());

    /// <summary>Whether a wave's arrival is called out to its side: 1 for yes.</summary>
    public static readonly RoundNews SupportSound =
        new("playSpawnSupportSound", (game, value) => game.playSpawnSupportSound = value == 1);

    // A host has begun these itself.
    public static readonly RoundNews HelicopterLands = new("apache_land", (game, _) =>
    {
        if (!game.connManager.IsServer)
            game.playHelicopterAnimation();
    });

    public static readonly RoundNews InsurgentsArrive = new("InsurgentSpawnAnim", (game, _) =>
    {
        if (!game.connManager.IsServer)
            game.playInsurgentSpawnAnim();
    });

    /// <summary>Told as text: the round's summary, or none to take it away.</summary>
    public const string RoundEnded = "GameEnd";

    private static readonly RoundNews[] All = [RoundStarted, Admitted, SupportSound, HelicopterLands, InsurgentsArrive];

    /// <summary>The news of that name, or null for a name that is none.</summary>
    public static RoundNews? Named(string name) => Array.Find(All, news => news.Name == name);
}
