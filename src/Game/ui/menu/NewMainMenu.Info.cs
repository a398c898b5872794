namespace QUIB.UI;

// What the data repository has to say, and the links to pages outside the game.
public sealed partial class NewMainMenu
{
    public const string RepositorySetting = "dataRepositoryBase";
    public const string CommunitySetting = "communityPageUrl", DonationSetting = "donationPageUrl";

    public Label eventText = null!;
    public string eventInfo = "No events for today";

    public string serverMainData => Web.Services[RepositorySetting];

    public void OpenDocumentation() => Node.Platform.OpenLink(serverMainData + "server/Documentation.pdf");

    public void OpenDiscordPage() => Node.Platform.OpenLink(Web.Services[CommunitySetting]);

    public void OpenPatreonPage() => Node.Platform.OpenLink(Web.Services[DonationSetting]);

    private IEnumerable<Wait> LoadMainInfo()
    {
        var status = Web.Get(serverMainData + "serverStatus.txt");
        yield return status.Finished;
        if (!Arrived(status))
            yield break;

        if (status.Text.Length > 0)
        {
            MenuMessageWindow.Create("serverStatus", status.Text);
            yield break;
        }

        var events = Web.Get(serverMainData + "eventInfo.txt");
        yield return events.Finished;
        if (!Arrived(events))
            yield break;

        eventInfo = events.Text;
        UpdateEventInfo();
        // PENDING(the supporters list): load it now.
    }

    // PENDING(accounts): the line also gives the time and greets the player.
    private void UpdateEventInfo() => eventText.Text = eventInfo;

    private bool Arrived(WebCall call)
    {
        if (!call.Succeeded)
            Log.Warning("Cant Connect to Master Server!");
        return call.Succeeded;
    }
}
