/*
 * Assembles the session entity around a given game manager and map generator. Build makes the
 * connection manager, status server and joining window, then wires the same instances into
 * GameSceneManager and into the entity tree. The alias makes the bare name EventHandler mean the
 * game's class and not System.EventHandler.
 */
using EventHandler = QUIB.GameLogic.EventHandler;

namespace Undervault.Content.Session;

/// <summary>The managers of a game session, and the window that covers it while a client joins.</summary>
public static class SessionRoot
{
    /// <summary>
    /// Serves both as the server's version and as the only supported one, so the two change
    /// together.
    /// </summary>
    private const int ProtocolVersion = 1;

    /// <summary>
    /// One word for each letter. Announcers keys them by first letter and loads each recording by
    /// the whole word, so initials must stay distinct and a respelling affects the loading.
    /// </summary>
    public static readonly string[] SquadWords =
    [
        "ALPHA", "BRAVO", "CHARLIE", "DELTA", "ECHO", "FOXTROT", "GOLF", "HOTEL", "INDIA", "JUILET", "KILO", "LIMA", "MIKE",
        "NOVEMBER", "OSCAR", "PAPA", "QUEBEC", "ROMEO", "SIERRA", "TANGO", "UNIFORM", "VICTOR",
            "WHISKEY", "X-RAY", "YANKEE", "ZULU",
    ];

    public static Entity Build(GameManager game, IMapGenerator generator)
    {
        var connections = new ConnectionManager
        {
            gameManager = game,
            serverVersion = ProtocolVersion,
            supportedVersions = [ProtocolVersion],
            standardConfig = ServerFiles.Config,
            standartAdminConfig = ServerFiles.Admins,
            standardBans = ServerFiles.Bans,
        };
        // Starts disabled; GameSceneManager holds it as its statusListener.
        var status = new TCPServer { connManager = connections, Enabled = false };
        var connecting = ConnectingScreen.Build().Out(out ConnectingWindow window);
        (game.NATO, game.horror, game.VZRSeen) = (SquadWords, HorrorSounds.Stings, HorrorSounds.Seen);

        return new Entity("Session").With(
            new GameSceneManager
            {
                gameManager = game,
                connManager = connections,
                connectingWindow = window,
                statusListener = status,
                MapGenerator = generator,
            },
            new EventHandler(),
            new Logger(),
            new Screenshot(),
            status,
            WinTemplates.Checker(),
            new Entity("ConnectionManager").With(new NetworkObject { GreetsJoiners = true }, connections),
            new Entity("GameManager").With(game, game.horrorSource),
            connecting);
    }
}
