/*
 * Photographs the creatures in three settings: in their stances beside a corpse, in a foggy
 * corridor, and, for the templates ending in _ZOMBIE, by their glow. The pictures are checked by
 * rough numbers, such as the count of colours or the change from the picture before, which catch a
 * body that is missing or blank but not one that merely looks wrong. The corridor test replaces
 * the studio's light and floor with a room of the game.
 */
using Undervault.Content.Interiors.Lightzone;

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
        // The four stand at x = 4.4, 2.2, 0 and -2.2, which leaves -4.4 for the corpse. A template
        // without an Animator gives null here, and the calls below pass over it.
        var animators = ((float[])[-15, 60, 20, -150])
            .Select((yaw, i) => studio.Stand(template, 4.4f - i * 2.2f, yaw + turned).Get<Animator>()).ToList();
        var corpse = studio.Drop(template, -4.4f);
        animators[1]?.SetFloat("Vertical", 2);
        animators[1]?.SetBool("Triggered", true);
        animators[2]?.SetBool("Triggered", true);
        studio.Run(4);
        // Fired after the long run, so that the picture catches the strike 0.1 after its start.
        animators[2]?.SetTrigger(attack);
        studio.Run(0.1f);
        Assert.True(studio.Shoot(template, (0, 2.4f, 12), (0, 1.3f, 0)).Colors > 150);
        Studio.AssertLiesStill(corpse);
    }

    [Theory]
    [InlineData("humans", "CLASSD SCIENTIST GUARD MTF INSURGENT")]
    [InlineData("creatures", "VZR049 VZR939 VZR096 VZR106 vzr173")]
    public void AllShowInAFoggyCorridor(string name, string templates)
    {
        var graphics = studio.Node.Graphics;
        (graphics.Fog, graphics.FogColor, graphics.ScreenSize) = (true, Color.FromBytes(50, 17, 0), new(1280, 720));
        studio.Node.Scene.Named("Key")!.Active = studio.Node.Scene.Named("Floor")!.Active = false;
        studio.Node.Scene.Add(LightZone.Designs.First(design => design is { Shape: RoomShape.Straight, Once: false }).Build());
        var before = Shoot();
        foreach (var (i, template) in templates.Split(' ').Index())
        {
            // Sides alternate while the bodies draw inwards and away, so that the near ones leave
            // the far ones in view: the first is at x = -1.5, z = 5, the fifth at x = -0.3, z =
            // -6.
            studio.Stand(template, (i % 2 * 2 - 1) * (1.5f - i * 0.3f), template == "vzr173" ? 180 : 0, z: 5 - i * 2.75f);
            studio.Step();
            var now = Shoot();
            // Compared with the picture taken before this body was added; the limit is low because
            // a distant body fills little of the frame.
            Assert.True(now.ChangeFrom(before) > 0.0005f, $"{template} cannot be made out");
            before = now;
        }

        Photo Shoot() => studio.Shoot($"corridor-{name}", (0, 2.15f, 9), (0, 1.7f, 0), fieldOfView: 60);
    }

    [Fact]
    public void TheRaisedGlow()
    {
        foreach (var (i, name) in studio.Node.Assets.Catalog.NamesOf<Template>().Where(name => name.EndsWith("_ZOMBIE")).Index())
            studio.Stand(name, (2 - i) * 1.3f, yaw: 20);
        studio.Run(0.1f);
        var photo = studio.Shoot("zombies", (0, 1.6f, 8), (0, 1.2f, 0));
        // Little red with strong green and blue means cyan, and a small patch of it is enough.
        Assert.True(photo.Share(color => color is { R: < 0.6f, G: > 0.9f, B: > 0.9f }) > 0.0005f);
    }
}
