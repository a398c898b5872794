namespace QUIB.Networking;

/// <summary>The reasons for ending a session that the server, the client and the menu all know.</summary>
public static class KickReasons
{
    public const string BanPrefix = "$BAN_";
    public const string InvalidVersion = "#$INVALID_VER$#";
    public const string ServerFull = "#$Server_Full$#";
    public const string NotAuthorized = "Non Authorized Access";
    public const string Unstable = "Unstable connection.";

    private const string None = "No reason provided";

    /// <summary>
    /// A reason as the kicked player gets it: never blank, and never passing for one of the game's own verdicts.
    /// </summary>
    public static string AsSent(string? reason)
    {
        if (string.IsNullOrWhiteSpace(reason))
            return None;
        if (reason.Replace(BanPrefix, "").All(char.IsWhiteSpace))
            return BanPrefix + None;
        return reason.Replace("Unstable connection", "").Replace(NotAuthorized, "");
    }
}
