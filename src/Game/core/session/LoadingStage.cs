namespace QUIB.Networking;

/// <summary>How far joining a server has come, as the connecting window tells it. An uncounted stage shows no figure.</summary>
public sealed record LoadingStage(string Text, string Ending, float Progress, bool Counted)
{
    public static readonly LoadingStage Restarting = new("Please Wait", "", 0, Counted: false);
    public static readonly LoadingStage Waiting = new("Please wait...", "", 0, Counted: false);
    public static readonly LoadingStage Connecting = new("Getting Server Info", "...", 0, Counted: true);
    public static readonly LoadingStage ServerInfo = new("Loading", "...", 0.25f, Counted: true);
    public static readonly LoadingStage WorldLoaded = new("Loading", "...", 0.9f, Counted: true);
}
