/*
 * Loads what the data repository has to say at the menu's start and keeps the event text current.
 * LoadMainInfo works in steps: a status that is not empty opens a window and ends the load,
 * otherwise the event text is fetched and the supporters follow. UpdateEventInfo rebuilds the
 * whole label from eventInfo, the clock and the account's name, so it can be called again whenever
 * one of them changes.
 */
using Undervault.Engine.Web;

namespace QUIB.UI;

// What the data repository has to say, and the links to pages outside the game.
public sealed partial class NewMainMenu
{
    public const string RepositorySetting = "dataRepositoryBase";

    public Label eventText => Own.eventText;
    /// <summary>
    /// Stays in use if a request fails or a status message ends the load early.
    /// </summary>
    public string eventInfo = GetLang("No events for today");

    public string serverMainData => Web.Services[RepositorySetting];

    public void OpenDocumentation() => Node.Platform.OpenLink(serverMainData + "server/Documentation.pdf");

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
        KeepEventInfoCurrent();
        Run(LoadPatreonList());
    }

    // It gives the time, so it is written anew on every full minute.
    private void KeepEventInfoCurrent()
    {
        UpdateEventInfo();
        // The method is called again once the account's data is there, and a second timer would
        // otherwise run beside the first.
        Cancel(nameof(UpdateEventInfo));
        // At second 45 the first repeat comes after 15 seconds, at second 0 after 60.
        Every(60, UpdateEventInfo, first: 60 - Time.Date.Second);
    }

    private void UpdateEventInfo()
    {
        var (now, name) = (Time.Date, RichText.Literal(Accounts.acc.username));
        // An offset of two hours gives (UTC+2), none gives (UTC+0).
        var time = FormattableString.Invariant($"{now:HH:mm} <b>(UTC{now.Offset.Hours:+0;-0})</b>");
        var greeting = name.Length == 0 ? "" : $"<i>{GetLang("Welcome back,")}</i> <b>{name}</b>!\n\n";
        eventText.Text = $"<color=#7d7d7d><size=15>{GetLang("Your Time is")} {time}</size></color>\n{greeting}"
            + $"<color=#7d7d7d><i><size=15>{eventInfo}</size></i></color>";
    }

    /// <summary>
    /// Logs the failure too, so callers need just stop.
    /// </summary>
    private bool Arrived(WebCall call)
    {
        if (!call.Succeeded)
            Log.Warning(AccountManager.Unreachable);
        return call.Succeeded;
    }
}
