/*
 * Lists the public servers and joins the one whose row is clicked. Opening, searching and paging
 * all go through ShowPage, which empties the list, stops the earlier request and runs LoadPage.
 * That has ReadPage turn the reply into a ServersContainer, and ShowServer builds the rows.
 * currentPage first holds the page asked for, then the one that the reply names.
 */
using System.Text.Json;
using static QUIB.UI.MenuList;

namespace QUIB.UI;

// The public servers, a page at a time.
public sealed partial class NewMainMenu
{
    public MenuList serversLoaded => ServerWindow.serversLoaded;
    public Label listPageText => ServerWindow.listPageText;

    /// <summary>0 until the list is first opened.</summary>
    public int currentPage;

    /// <summary>
    /// 0 until a page has arrived and again after a failure, so that HasPage refuses all pages.
    /// </summary>
    public int maxPages;

    private Routine? pageLoad;

    public void OpenServerListPage()
    {
        // Coming back to the window keeps the page shown before; a failed load resets the number
        // to 0 and so loads again here.
        if (currentPage == 0)
            ShowPage(1, "");
    }

    public void SearchServers(string toSearch) => ShowPage(1, toSearch);

    /// <summary>
    /// Takes a step, not a page number: on page 3 of 3, a step of 1 asks for page 4 and nothing
    /// happens.
    /// </summary>
    public void ChangeServersPage(int val)
    {
        if (HasPage(currentPage + val))
            ShowPage(currentPage + val, "");
    }

    private bool HasPage(int page) => page >= 1 && page <= maxPages;

    private void ShowPage(int page, string search)
    {
        (currentPage, ServerWindow.serverSearch.Text, listPageText.Text) = (page, search, GetLang("Loading..."));
        serversLoaded.Clear("");

        // The reply to an earlier request is of no use any more.
        pageLoad?.Stop();
        pageLoad = Run(LoadPage(page, search));
    }

    private IEnumerable<Wait> LoadPage(int page, string search)
    {
        var request = new MSComm("serverlist", new() { ["page"] = page, ["search"] = search }, "");
        yield return request.Send();

        // An error, a reply without a page and one of the wrong shape all end in the else branch.
        if (!request.gotError && ReadPage(request.GetDataOrFailure()) is { } list)
        {
            (currentPage, maxPages) = (list.page, list.maxPages);
            listPageText.Text = string.Format(GetLang("Page {0}/{1}"), currentPage, maxPages);
            // Replaces the loading state before any row is added; the note stays if no server is
            // left to show.
            serversLoaded.Clear(GetLang("No servers found."));

            // To join an empty address would be to host.
            foreach (var server in (list.servers ?? []).Where(server => !string.IsNullOrWhiteSpace(server?.ip)))
                ShowServer(server!);
        }
        else
        {
            // The next opening tries again.
            (currentPage, maxPages, listPageText.Text) = (0, 0, "");
            Log.Warning(AccountManager.Unreachable);
            serversLoaded.Clear(GetLang(@"The server list cannot be reached.\nYou can still host a game or connect directly."));
        }

        // Serves both branches. Page 1 of 3 turns previous off and next on; after a failure, page
        // 0 of 0 turns both off.
        ServerWindow.previousPage.Interactable = HasPage(currentPage - 1);
        ServerWindow.nextPage.Interactable = HasPage(currentPage + 1);
    }

    /// <summary>
    /// Gives null for a reply that holds no page or does not fit the container.
    /// </summary>
    private static ServersContainer? ReadPage(Dictionary<string, object?> reply)
    {
        try
        {
            // The values are loose objects, so they go through JSON once more to become typed.
            return reply.ContainsKey("page") ? JsonSerializer.SerializeToElement(reply).Deserialize<ServersContainer>() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void ShowServer(ServerData server)
    {
        var (row, tags) = (serversLoaded.Add(), server.tags ?? []);
        Part<Label>(row, "ServerName").Text = OutsideText.OneLine(server.server?.serverName ?? "");
        Part<Label>(row, "Info").Text = string.Format(GetLang("{0}/{1} INFO"), server.currentPlayersCount, server.maxPlayers);
        // The address is not null here, as LoadPage leaves out servers without one.
        Part<Button>(row, "Connect").Clicked += () => Enter(server.ip!, server.port);
        row.Descendant("Official")!.Active = tags.Contains("official");

        // The first value names a part of the row, so it must match the row's template. With
        // neither tag there is no mark and the label is empty.
        var (mark, label) = (tags.Contains("pc"), tags.Contains("mobile")) switch
        {
            (true, true) => ("CrossPlatform", GetLang("CROSS PLATFORM")),
            (true, false) => ("PCPlatform", GetLang("PC PLATFORM")),
            (false, true) => ("MonilePlatform", GetLang("MOBILE PLATFORM")),
            _ => (null, ""),
        };
        Part<Label>(row, "Platform").Text = label;
        // Marks are just switched on here, so the row relies on starting with them hidden.
        if (mark is not null)
            row.Descendant(mark)!.Active = true;
    }
}
