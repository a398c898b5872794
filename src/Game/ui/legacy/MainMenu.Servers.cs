/*
 * Shows servers a page at a time, with search, paging, descriptions and a window for typing an
 * address. Requests go to tcpclient together with this menu, and AddServerData turns a page's text
 * into rows, through List or, without a usable reply, ListOfficialServers. Both set maxPage and
 * build their rows with AddRow, which records them in spawnedPanels. ChangePage relies on the
 * maxPage that the last list left behind.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using static QUIB.UI.MenuList;

namespace QUIB.UI;

// The server browser: a page of the older master list, or the official servers while that cannot be reached.
public sealed partial class MainMenu
{
    /// <summary>Their addresses, with commas between them. For any that is missing this machine stands in.</summary>
    public const string OfficialServersSetting = "officialServers";

    /// <summary>
    /// Ten servers at five to a page make two pages.
    /// </summary>
    private const int OfficialServers = 10, OfficialPageSize = 5;

    public readonly List<Entity> spawnedPanels = [];

    public Entity window => Widgets.window;
    public Entity directConnect => Widgets.directConnect;
    public Entity infoData => Widgets.infoData;
    public Entity panelParent => Widgets.panelParent;
    public Entity? spinner;
    public required TCPClient tcpclient;

    public Template serverPanel => Widgets.serverPanel;
    public TextField searchField => Widgets.searchField;
    public Label pageText => Widgets.pageText;
    public Label infoDataText => Widgets.infoDataText;
    public int page = 1, maxPage;

    private Routine? description;

    public void OpenConnectWindow()
    {
        (mainWindow.Active, window.Active) = (false, true);
        if (tcpclient.ms_ip == "")
            GetMasterServerIP();

        // Rows from an earlier visit are shown again as they are; only an empty list sends a
        // request.
        if (spawnedPanels.Count > 0)
            releaseSpinner();
        else
            tcpclient.GetMasterServerData(page, "", this);
    }

    public void DirectConnect() => (window.Active, directConnect.Active) = (false, true);

    public void Back()
    {
        // Both flags must be read before the next line clears them. From the address or
        // description window this leads back to the list, and from the list itself to the main
        // window.
        window.Active = directConnect.Active || infoData.Active;
        directConnect.Active = infoData.Active = false;
        if (window.Active)
            return;

        mainWindow.Active = true;
        releaseSpinner();
    }

    public void GetMasterServerIP() => Run(GETMSIP());

    public void UpdateServerData() => tcpclient.GetMasterServerData(page, searchField.Text, this);

    /// <param name="data">Not used: what is sought is read from the search field.</param>
    [SuppressMessage("Style", "IDE0060", Justification = "The search field, not the argument, holds what is sought.")]
    public void SearchServer(string data)
    {
        // A new search may have fewer pages than the one before, so it starts at the first.
        page = 1;
        UpdateServerData();
    }

    public void SearchServer(Label data)
    {
        clearServers();
        SearchServer(data.Text);
    }

    public void ChangePage(int toChange)
    {
        // With maxPage 2, page 1 accepts +1 and refuses -1, while page 2 refuses +1. Before the
        // first list has come maxPage is 0, so each step is refused.
        if (page + toChange <= 0 || page + toChange > maxPage)
            return;

        clearServers();
        page += toChange;
        pageText.Text = $"{GetLang("Page")} {page}/{maxPage}";
        UpdateServerData();
    }

    /// <summary>
    /// Destroys the rows but leaves their entries in spawnedPanels, which AddServerData empties
    /// later. It may therefore run twice over the same list, as it does after a page change, and
    /// OrNull passes over rows that are already gone.
    /// </summary>
    public void clearServers() => spawnedPanels.ForEach(row => row.OrNull()?.Destroy());

    /// <param name="data">A page of the list as JSON; empty or <see cref="TCPClient.NetworkError"/> when there is none.</param>
    public void AddServerData(string data)
    {
        clearServers();
        spawnedPanels.Clear();
        if (data is "" or TCPClient.NetworkError)
            ListOfficialServers();
        else
            List(
                JsonSerializer.Deserialize<ServersContainer>(data) ?? throw new JsonException("The reply holds no server list."));
        // Comes last because both branches set maxPage, and the official list may also lower page.
        pageText.Text = $"Page {page}/{maxPage}";
    }

    public void OpenInfoAboutServer(MainMenuConnectPanel data)
    {
        infoData.Active = true;
        // A description that is still loading for another server would otherwise write into the
        // same label after this one.
        description?.Stop();
        description = Run(PastePage.Show(data.server.server?.description ?? "", infoDataText));
    }

    public void loadSpinner()
    {
        // The field holds a single spinner, so the old one must go before its reference is
        // overwritten.
        releaseSpinner();
        spinner = Scene.Create(Assets.Require<Template>("UI/Spinner"), Entity);
    }

    public void releaseSpinner() => spinner.OrNull()?.Destroy();

    private IEnumerable<Wait> GETMSIP() => tcpclient.FetchAddress(failed: error => UserInterfaceManager.spawnPopup(
        "Master server unreachable",
        $"An error occured when getting master server ip.\n\n<color=red>{error}</color>",
        disableDismiss: false));

    private void List(ServersContainer list)
    {
        maxPage = list.maxPages;
        // OfType drops null entries, and a reply without a server array adds no rows.
        foreach (var server in (list.servers ?? []).OfType<ServerData>())
            AddRow(server, server.server?.serverName ?? "",
                $"{server.currentPlayersCount}/{server.maxPlayers} {GetLang("INFO")}");
    }

    private void ListOfficialServers()
    {
        var addresses = Web.Services[OfficialServersSetting]
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        maxPage = OfficialServers / OfficialPageSize;

        // The master list may have gone down while a later page of it was shown.
        page = Math.Min(page, maxPage);
        // Page 2 starts at (2 - 1) * 5 and covers indexes 5 to 9, shown as #6 to #10. With only
        // seven addresses in the setting, the last three rows get 127.0.0.1.
        foreach (var i in Enumerable.Range((page - 1) * OfficialPageSize, OfficialPageSize))
        {
            var address = addresses.ElementAtOrDefault(i) ?? "127.0.0.1";
            var row = AddRow(
                new(null, null, address, GameSceneManager.DefaultPort, null, null, 0, 0),
                $"<color=#0000FF>BETA</color> TEST SERVER #{i + 1}",
                GetLang("MASTER SERVER IS UNREACHABLE"));
            Part<Button>(row, "Info").Interactable = false;
            row.Descendant("Official")!.Active = true;
        }
    }

    private Entity AddRow(ServerData server, string name, string info)
    {
        var row = Scene.Create(serverPanel, panelParent);
        // Line breaks in a server's name become spaces, which keeps it from spreading over several
        // lines of the row.
        Part<Label>(row, "ServerName").Text = name.ReplaceLineEndings(" ");
        Part<Label>(row, "Info").Text = info;
        row.Require<MainMenuConnectPanel>().server = server;
        // clearServers finds rows only through this list, so a row that is not added here would
        // outlive its page.
        spawnedPanels.Add(row);
        return row;
    }
}
