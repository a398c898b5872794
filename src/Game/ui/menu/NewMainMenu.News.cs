using System.Text.RegularExpressions;
using static QUIB.UI.MenuList;

namespace QUIB.UI;

// The news and the list of supporters, both from the data repository.
public sealed partial class NewMainMenu
{
    public MenuList news => NewsWindow.news;

    /// <summary>Shows one item in full, in place of the list.</summary>
    public Entity fullNews => NewsWindow.fullNews;

    public Entity newsList => NewsWindow.newsList;
    public Entity supporters => AboutWindow.supporters;
    public Label patreonList => AboutWindow.patreonList;

    private NewsFeed Feed => field ??= new(this, AddNewsItem);

    public void LoadNewsList()
    {
        news.Clear(GetLang("Loading..."));
        CloseNewsItem();
        Run(LoadNews());
    }

    public void CloseNewsItem() => (fullNews.Active, newsList.Active) = (false, true);

    private IEnumerable<Wait> LoadNews()
    {
        Feed.Load();
        yield return Wait.Until(() => !Feed.IsLoading);
        if (Feed.IsEmpty)
            news.Clear(GetLang("There is no news."));
    }

    private void AddNewsItem(ServerNewsData data, int place)
    {
        var item = news.Add();
        item.SiblingIndex = place;
        Part<Label>(item, "HEADER").Text = SizeTags().Replace(data.head, "");
        Part<Image>(item, "IMAGE").Sprite = data.image;
        item.Require<Button>().Clicked += () =>
        {
            (fullNews.Active, newsList.Active) = (true, false);
            Part<Label>(fullNews, "HEADER").Text = data.head;
            Part<Label>(fullNews, "DESCRIPTION").Text = data.desc;
            Part<Image>(fullNews, "IMAGE").Sprite = data.image;
            fullNews.GetInTree<ScrollView>()!.Offset = 0;
        };
    }

    private IEnumerable<Wait> LoadPatreonList()
    {
        var list = Web.Get(serverMainData + "ps.txt");
        yield return list.Finished;
        (patreonList.Text, supporters.Active) = (Cryptography.ReadList(list) ?? "-//-", true);
    }

    [GeneratedRegex("<.?size.?[0-9]?[0-9]?.?", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex SizeTags();
}
