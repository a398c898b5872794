/*
 * Fills the older menu's news list once, at start, and switches between that list and a single
 * opened item. Start writes the version and runs GetNewsDatabase, which gives CreateNew to a
 * NewsFeed as the callback that builds a row. Where a description does not fit its row, the row's
 * click leads to OpenMenu. OpenMenu and Return set the same two Active flags to opposite values,
 * so one view replaces the other.
 */
using static QUIB.UI.MenuList;

namespace QUIB.UI;

/// <summary>The older menu's news, as a list whose long items open in full, and the game's version.</summary>
public sealed class NewsLine : Component
{
    public required Template panel;

    public Entity panelParent => Widgets.panelParent;
    public Entity window => Widgets.window;
    public Entity mainWindow => Widgets.mainWindow;
    public Label versionDbg => Widgets.versionDbg;

    /// <summary>The number of ids in the news index.</summary>
    public int allCount { get; private set; }

    /// <summary>
    /// Null until Start has run checkForUpdates.
    /// </summary>
    public GameVersion? curVersion { get; private set; }

    private NewsLineWidgets Widgets => field ??= Entity.Require<NewsLineWidgets>();

    public void OpenMenu(ServerNewsData data)
    {
        (mainWindow.Active, window.Active) = (false, true);
        Show(data, window);
        // The same scroll view serves each opened item, so it would otherwise keep the position
        // reached in the last one.
        window.GetInTree<ScrollView>()!.Offset = 0;
    }

    public void Return() => (mainWindow.Active, window.Active) = (true, false);

    protected override void Start()
    {
        // Read for its side effect: the lookup happens now and later uses get the cached
        // component.
        _ = Widgets;
        checkForUpdates();
        Run(GetNewsDatabase());
    }

    /// <summary>
    /// Fills a list row and the full view alike, so both need parts named Head, Description and
    /// IMG.
    /// </summary>
    private static void Show(ServerNewsData data, Entity view)
    {
        Part<Label>(view, "Head").Text = data.head;
        Part<Label>(view, "Description").Text = data.desc;
        Part<Image>(view, "IMG").Sprite = data.image;
    }

    private void checkForUpdates()
    {
        var version = typeof(NewsLine).Assembly.GetName().Version!;
        curVersion = new(version.Major, version.Minor, version.Build, GameVersionType.DEV);
        versionDbg.Text = $"{GetLang("Version")}\n<color=3f23af>{curVersion.getReadable()}</color>";
    }

    private IEnumerable<Wait> GetNewsDatabase()
    {
        var spinner = Scene.Create(Assets.Require<Template>("UI/Spinner"), Entity);
        var feed = new NewsFeed(this, CreateNew);
        var index = feed.Load();
        yield return Wait.Until(() => !index.IsRunning);
        // Read after the wait, when the index routine has ended.
        allCount = feed.Listed;
        spinner.Destroy();
    }

    private void CreateNew(ServerNewsData data, int place)
    {
        var item = Scene.Create(panel, panelParent);
        // Puts the row at the place that the feed gives, whatever the order in which items arrive.
        item.SiblingIndex = place;
        Show(data, item);

        var room = Part<Widget>(item, "Description").Size;
        // Measures the text at the width of its box. With a box 40 high, a text of 40 fits and the
        // row stays as it is, while one of 41 gets the click.
        if (Part<Label>(item, "Description").HeightAt(room.X) <= room.Y)
            return;

        Part<Label>(item, "Click").Text = GetLang("CLICK TO EXPAND");
        var expand = Part<Button>(item, "Click");
        expand.Interactable = true;
        expand.Clicked += () => OpenMenu(data);
    }
}
