/*
 * Lays out the ammunition window, where AmmoDropUI gets its rows from a template that calls Row.
 */
namespace Undervault.Content.Screens.Play;

/// <summary>The ammunition that the player carries, beside his inventory.</summary>
public static class AmmoPanel
{
    public static Entity Build() => Ui.Window("<l>Ammunition</l>", close: null,
        Ui.Column(8, new AmmoDropUI { prefab = new("AmmoRow", Row) }),
        Ui.Note("<l>Click a number to drop that many.</l>")).Named("AmmoPanel").Pad(22, Theme.Padding);

    /// <summary>
    /// One button per entry in AmmoDropUI.Portions, named after its amount: a portion of 15 would
    /// give "dropx15".
    /// </summary>
    private static Entity Row() => Ui.Card(Ui.Column(0, Ui.Heading(size: 25).Named("Type"), Ui.Note().Named("Count")).Grow())
        .With(AmmoDropUI.Portions.Select(portion => Ui.Button($"{portion}").Named($"dropx{portion}").Pad(0).Size(58, 48)));
}
