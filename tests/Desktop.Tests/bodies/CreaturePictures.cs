namespace Undervault.Desktop.Tests;

public sealed class CreaturePictures : IDisposable
{
    private readonly Studio studio = new();

    public CreaturePictures() => studio.Node.Graphics.ScreenSize = new(1920, 720);

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData("VZR049", "Attack")]
    [InlineData("VZR096", "Attack")]
    [InlineData("VZR106", "Attack")]
    [InlineData("vzr173", "")]
    [InlineData("VZR939", "Attack")]
    [InlineData("CLASSD_ZOMBIE", "Fire")]
    public void ACreatureStandsMovesStrikesAndFalls(string template, string attack)
    {
        var turned = template == "vzr173" ? 180 : 0;
        var animators = ((float[])[-15, 60, 20, -150]).Select((yaw, i) => studio.Stand(template, 4.4f - i * 2.2f, yaw + turned).Get<Animator>()).ToList();
        studio.Drop(template, -4.4f);
        animators[1]?.SetFloat("Vertical", 2);
        animators[1]?.SetBool("Triggered", true);
        animators[2]?.SetBool("Triggered", true);
        studio.Run(3.2f);
        animators[2]?.SetTrigger(attack);
        studio.Run(0.1f);
        studio.Shoot(template, (0, 2.4f, 12), (0, 1.3f, 0));
    }

    [Fact]
    public void Zombies()
    {
        foreach (var (i, name) in studio.Node.Assets.Catalog.NamesOf<Template>().Where(name => name.EndsWith("_ZOMBIE")).Index())
            studio.Stand(name, (2 - i) * 1.3f, yaw: 20);
        studio.Run(0.1f);
        studio.Shoot("zombies", (0, 1.6f, 8), (0, 1.2f, 0));
    }
}
