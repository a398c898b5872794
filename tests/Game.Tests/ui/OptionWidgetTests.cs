/*
 * Tests the two option widgets that keep their value in the preferences, the carousel and the
 * stored slider. Each test puts a widget on a bare screen, collects what it reports to its
 * callback and compares that with the stored value.
 */
using Undervault.Content;

namespace Undervault.Game.Tests;

public sealed class OptionWidgetTests
{
    /// <summary>
    /// With nothing stored the carousel begins at the last index and reports it twice, then 1 after
    /// the click. A stored 9 is brought down to the last index, 2.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 2, 2, 1 })]
    [InlineData(1, new[] { 1, 0 })]
    [InlineData(9, new[] { 2, 1 })]
    public void ACarouselReportsAndStoresItsIndexAndHidesTheArrowAtAnEnd(int? stored, int[] expected)
    {
        using var lab = new Lab(GameContent.Catalog);
        var (node, reports) = (lab.AddNode(), new List<int>());
        if (stored is { } index)
            node.Prefs.SetInt("Quality", index);
        node.Do(() => node.Scene.Add(Ui.Screen("Options", 0, Ui.Carousel("Quality", reports.Add, "Low", "Fair", "High").Width(400)
            .Set<MainMenuSelection>(carousel => carousel.autoDefaultToLast = true))));
        lab.Step();
        Assert.Equal(expected[0] < 2, node.Scene.Named("Next") is not null);

        node.Click("Previous");
        Assert.Equal(expected, reports);
        Assert.Equal(expected[^1], node.Prefs.GetInt("Quality"));
        Assert.Equal([expected[^1] == 0 ? "Low" : "Fair"], node.Texts());
    }

    [Fact]
    public void ASliderStoresItsFirstValueAndTheNextOneTakesUpWhatWasSet()
    {
        using var lab = new Lab(GameContent.Catalog);
        var (node, reports) = (lab.AddNode(), new List<float>());
        var first = Show();
        Assert.Equal(3, node.Prefs.GetFloat("Volume"));
        node.Do(() => first.Value = 7);
        Assert.Equal(7, Show().Value);
        // The default of 3 is stored but not reported. One 7 comes from the change, the other from
        // the second slider as it takes up the stored value.
        Assert.Equal([7, 7], reports);

        Slider Show()
        {
            var screen = node.Do(() => node.Scene.Add(Ui.Screen("Options", 0, Ui.StoredSlider("Volume", 0, 10, 3, reports.Add))));
            lab.Step();
            return screen.GetInTree<Slider>()!;
        }
    }
}
