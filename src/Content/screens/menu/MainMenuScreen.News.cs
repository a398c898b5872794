/*
 * Builds the news window and the supporters block of the About window. The news list and the full
 * article are siblings in one window, with the article hidden at first, and the holder gives the
 * menu both so that it can swap them. Each block carries its own widget holder.
 */
namespace Undervault.Content.Screens.Menu;

public static partial class MainMenuScreen
{
    private static Entity News(NewMainMenu menu, Action close) => Ui.Window(
        "<l>News</l>",
        close,
        List(new("Panel", NewsItem), out var news).As(out var list),
        Ui.Column(
            Theme.Gap,
            Ui.Scroll(
                20,
                Ui.Text(size: 38).Named("HEADER").Set<Label>(label => label.Bold = true),
                Ui.Box(Theme.Night).Height(380).With(Ui.Picture(null).Named("IMAGE")),
                Ui.Text().Named("DESCRIPTION")),
            Ui.Row(0, Ui.Button("<l>All news</l>", menu.CloseNewsItem, Icons.Left)))
            .Named("FullWindow").Grow().Hidden().As(out var full)).Named("NewsWindow").Size(1040, 888)
        .With(new MenuNewsWidgets { news = news, newsList = list, fullNews = full });

    /// <summary>
    /// The row itself is the button and gets no action here. HEADER and IMAGE are named as in the
    /// full article.
    /// </summary>
    private static Entity NewsItem() => Ui.Row(
        28,
        new Button(),
        new Image { Radius = Theme.Radius, Shades = Theme.Face },
        Ui.Picture(null).Named("IMAGE").Size(352, 198),
        Ui.Text(size: 32).Named("HEADER").Set<Label>(label => label.Bold = true).Height(198).Grow(),
        Ui.Icon(Icons.Right, 32).Shaded(Theme.Glyph)).Pad(16);

    /// <summary>
    /// Hidden until there are names to show. The list does not grow: it is as tall as its names up
    /// to 90 and scrolls beyond that.
    /// </summary>
    private static Entity Supporters()
    {
        var supporters = Ui.Column(
            6,
            Ui.Caption("<l>Supporters</l>"),
            Ui.Scroll(0, Ui.Text(size: 22).Named("patreonList").Out(out Label names))
                .Grow(0).Set<Widget>(view => view.MaxHeight = 90))
            .Named("Attributions").Hidden();
        return supporters.With(new MenuAboutWidgets { supporters = supporters, patreonList = names });
    }
}
