namespace QUIB.Networking;

/// <summary>How far joining a server has come, as the connecting window tells it.</summary>
public sealed record LoadingStage(string Text, string Ending, float Progress, string Percent)
{
    public static readonly LoadingStage Restarting = new("Please Wait", "", 0, "");
    public static readonly LoadingStage Waiting = new("Please wait...", "", 0, "");
    public static readonly LoadingStage Connecting = new("Getting Server Info", "...", 0, "0%");
    public static readonly LoadingStage ServerInfo = new("Loading", "...", 0.25f, "25%");
    public static readonly LoadingStage WorldLoaded = new("Loading", "...", 0.9f, "90%");
}
