using System.Globalization;
using System.Text.RegularExpressions;
using static QUIB.UI.MenuList;

namespace QUIB.UI;

// The news and the list of supporters, both from the data repository.
public sealed partial class NewMainMenu
{
    public MenuList news = null!;

    /// <summary>Shows one item in full, in place of the list.</summary>
    public Entity fullNews = null!, newsList = null!;

    public Entity supporters = null!;
    public Label patreonList = null!;

    private readonly List<Routine> newsLoads = [];
    private readonly List<int> newsShown = [];

    public void LoadNewsList()
    {
        newsLoads.ForEach(load => load.Stop());
        newsLoads.Clear();
        newsShown.Clear();
        news.Clear(GetLang("Loading..."));
        CloseNewsItem();
        newsLoads.Add(Run(LoadNewsIndex()));
    }

    public void CloseNewsItem() => (fullNews.Active, newsList.Active) = (false, true);

    private IEnumerable<Wait> LoadNewsIndex()
    {
        var index = Web.Get(serverMainData + "News/Database.ini");
        yield return index.Finished;

        // Nothing but a number gets into the address.
        var ids = Fetched(index) ? index.Text.Split(';', StringSplitOptions.TrimEntries).Where(id => NumberOf(id) is not null) : [];
        List<Routine> items = [.. ids.Distinct().Select(id => Run(GetNews(id)))];
        newsLoads.AddRange(items);
        yield return Wait.Until(() => !items.Exists(item => item.IsRunning));
        if (newsShown.Count == 0)
            news.Clear(GetLang("There is no news."));
    }

    private IEnumerable<Wait> GetNews(string s)
    {
        var text = Web.Get($"{serverMainData}News/{s}/data.ini");
        yield return text.Finished;
        if (!Fetched(text))
            yield break;

        var lines = text.Text.Split('\n');
        yield return Wait.For(GetNewsImage(s, lines[0], string.Concat(lines.Skip(1).Select(line => line + "\n"))));
    }

    private IEnumerable<Wait> GetNewsImage(string s, string header, string desc)
    {
        var file = Web.Get($"{serverMainData}News/{s}/image.png");
        yield return file.Finished;
        if (!Fetched(file) || PictureFile.Open(file.Bytes)?.Decode($"news {s}") is not { } picture)
            yield break;

        var (item, id) = (news.Add(), NumberOf(s)!.Value);
        item.SiblingIndex = newsShown.Count(other => other > id);
        newsShown.Add(id);
        Part<Label>(item, "HEADER").Text = SizeTags().Replace(header, "");
        Part<Image>(item, "IMAGE").Sprite = picture;
        item.Require<Button>().Clicked += () =>
        {
            (fullNews.Active, newsList.Active) = (true, false);
            Part<Label>(fullNews, "HEADER").Text = header;
            Part<Label>(fullNews, "DESCRIPTION").Text = desc;
            Part<Image>(fullNews, "IMAGE").Sprite = picture;
            fullNews.GetInTree<ScrollView>()!.Offset = 0;
        };
    }

    private IEnumerable<Wait> LoadPatreonList()
    {
        var list = Web.Get(serverMainData + "ps.txt");
        yield return list.Finished;
        (patreonList.Text, supporters.Active) = (Cryptography.ReadList(list) ?? "-//-", true);
    }

    private bool Fetched(WebCall call)
    {
        if (call.Error is { } error)
            Log.Info($"News: {error}");
        return call.Succeeded;
    }

    private static int? NumberOf(string id) =>
        int.TryParse(id, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    [GeneratedRegex("<.?size.?[0-9]?[0-9]?.?", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex SizeTags();
}
