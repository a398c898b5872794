/*
 * Shows the repository's news in the menu's news window and the supporters in the about window.
 * LoadNewsList puts up a loading note and runs LoadNews, whose feed hands items to AddNewsItem. A
 * click on a row swaps the list for the full view, which all rows share, and CloseNewsItem swaps
 * it back.
 */
using System.Text.RegularExpressions;
using static QUIB.UI.MenuList;

namespace QUIB.UI;

// The news and the list of supporters, both from the data repository.
public sealed partial class NewMainMenu
{
    public MenuList news => NewsWindow.news;

    /// <summary>
    /// Made at first use and kept, so each reload goes through the same feed.
    /// </summary>
    private NewsFeed Feed => field ??= new(this, AddNewsItem);

    public void LoadNewsList()
    {
        news.Clear(GetLang("Loading..."));
        CloseNewsItem();
        Run(LoadNews());
    }

    public void CloseNewsItem() => (NewsWindow.fullNews.Active, NewsWindow.newsList.Active) = (false, true);

    private IEnumerable<Wait> LoadNews()
    {
        Feed.Load();
        yield return Wait.Until(() => !Feed.IsLoading);
        // The first row already blanks the loading note, so it needs replacing just when no item
        // came.
        if (Feed.IsEmpty)
            news.Clear(GetLang("There is no news."));
    }

    private void AddNewsItem(ServerNewsData data, int place)
    {
        var item = news.Add();
        item.SiblingIndex = place;
        // Without size tags the heading keeps the row's own text size; the full view shows it as
        // it came.
        Part<Label>(item, "HEADER").Text = SizeTags().Replace(data.head, "");
        Part<Image>(item, "IMAGE").Sprite = data.image;
        item.Require<Button>().Clicked += () =>
        {
            (NewsWindow.fullNews.Active, NewsWindow.newsList.Active) = (true, false);
            Part<Label>(NewsWindow.fullNews, "HEADER").Text = data.head;
            Part<Label>(NewsWindow.fullNews, "DESCRIPTION").Text = data.desc;
            Part<Image>(NewsWindow.fullNews, "IMAGE").Sprite = data.image;
            NewsWindow.fullNews.GetInTree<ScrollView>()!.Offset = 0;
        };
    }

    private IEnumerable<Wait> LoadPatreonList()
    {
        // The list becomes visible either way, with a placeholder text if nothing can be read from
        // the reply.
        var list = Web.Get(serverMainData + "ps.txt");
        yield return list.Finished;
        (AboutWindow.patreonList.Text, AboutWindow.supporters.Active) = (Cryptography.ReadList(list) ?? "-//-", true);
    }

    [GeneratedRegex("<.?size.?[0-9]?[0-9]?.?", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex SizeTags();
}
