namespace QUIB.UI;

/// <summary>The page of the paste service on which a server describes itself.</summary>
public static class PastePage
{
    /// <summary>A routine that fills the label with the page, or with the reason why it did not come.</summary>
    public static IEnumerable<Wait> Show(string id, Label label)
    {
        label.Text = GetLang("Loading...");

        // The id comes from the server, and must not lead anywhere but to a page.
        var web = label.Node.Web;
        var page = web.Get($"{web.Services["pasteServiceBase"]}/raw/{Uri.EscapeDataString(id)}");
        yield return page.Finished;
        label.Text = page.Error ?? WithLineBreaks(page.Text);
    }
}
