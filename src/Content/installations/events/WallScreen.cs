/*
 * Builds the wall monitor that other fixtures fill: a casing with a flat surface before it,
 * holding a background, a title band and then the caller's content.
 */
namespace Undervault.Content.Installations.Events;

/// <summary>A screen two metres wide that hangs on a wall, with a title along its top.</summary>
internal static class WallScreen
{
    private static readonly Mesh Casing = MeshBuilder.Recipe("wall screen", m => m
        .Use(Props.Paint, Props.Dark).Box((0, 0, 0.06f), (2, 1.18f, 0.12f), 0.025f, hide: Faces.Back)
        .Tint(0x50E070).Glow().Box((0.86f, -0.558f, 0.12f), (0.04f, 0.014f, 0.01f)));

    /// <summary>
    /// At 940 units over 1.88 the surface has 500 units to the metre. It sits at 0.13, just in
    /// front of the casing's face at 0.12.
    /// </summary>
    public static Entity Build(string title, Color band, params IEnumerable<SceneItem> content) => new Entity("Monitor").With(
        new MeshRenderer(Casing),
        Ui.Surface(
            "Screen", new(940, 530), 1.88f,
            [
                Ui.Box(Color.Hex(0x060C10)),
                Ui.Box(band).Along(Anchor.Top, 84),
                Ui.Heading(title, 50).Align(Anchor.Center).Along(Anchor.Top, 84, 0, 24),
                .. content,
            ]).At(new Vector3(0, 0, 0.13f), 180));

    public static Entity Digits(string text) => Ui.Heading(text, 190).Align(Anchor.Center).At(Anchor.Center, 0, 0, 880, 220);
}
