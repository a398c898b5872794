/*
 * Builds the emblem from three sprites laid over each other, so that each takes its own tint and
 * the bolts can turn apart from the door, and sets the name and tagline as widely spaced text.
 */
namespace Undervault.Content.Screens.Toolkit;

/// <summary>The game's name and its emblem: a vault door with the way down cut into it.</summary>
public static class Brand
{
    private static readonly Sprite
        Door = Icons.Drawn("Door", Icons.Circle(12, 12, 11.2f), width: 1.1f),
        Bolts = Icons.Drawn("Bolts", string.Concat(Enumerable.Range(0, 12).Select(Bolt)), width: 0),
        Descent = Icons.Drawn("Descent", "M6.2 7.6h11.6l-1.25 2.2H7.45zM8 10.8h8l-1.25 2.2h-5.5zM9.8 14h4.4L12 17.9z", width: 0);

    /// <summary>Its child "Bolts" is the ring that turns.</summary>
    public static Entity Emblem(float size) => Ui.Group(
        "Emblem",
        Ui.Picture(Door).Tint(Theme.Text),
        Ui.Picture(Bolts).Named("Bolts").Tint(Theme.Muted),
        Ui.Picture(Descent).Named("Descent").Tint(Theme.Accent)).At(Anchor.Center, 0, 0, size, size);

    public static Entity Wordmark(float size) =>
        Ui.Heading("Undervault", size).Named("Wordmark").Set<Label>(label => label.Tracking = 0.09f);

    public static Entity Tagline(float size) =>
        Ui.Caption("<l>Containment has failed</l>", size).Named("Tagline").Set<Label>(label => label.Tracking = 0.42f);

    /// <summary>
    /// Each step is a twelfth of a turn. As y grows downwards, bolt 0 lies at the bottom, (12,
    /// 21.1), and bolt 3 at the right, (21.1, 12).
    /// </summary>
    private static string Bolt(int hour) =>
        Icons.Circle(12 + 9.1f * float.SinPi(hour / 6f), 12 + 9.1f * float.CosPi(hour / 6f), 0.55f);
}
