/*
 * Checks settings by their visible effect: opened pages, touch controls, bloom, shadows and soft
 * particles are photographed and compared with an earlier photo. The tests therefore take a
 * reference first, change one thing and shoot again from the same view. The page test chains its
 * comparisons, holding each page against the one before it, while the rendering tests compare
 * brightness, overall change or single points.
 */
namespace Undervault.Desktop.Tests;

public sealed class SettingsPictureTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void EveryPageDiffersFromTheOneBefore(string language)
    {
        using var lab = new Lab(GameContent.Catalog);
        var node = lab.AddNode();
        node.Prefs.SetString(MultiLang.Preference, language);
        node.Audio.Microphone.Devices = ["System default"];
        lab.OpenMenu(node);

        // The bare menu is the first entry, so the first opened page already has a photo to be
        // compared with.
        List<Photo> photos = [Darkroom.Shoot(node)];
        Open("Settings", "Display", "Graphics", "Lighting", "Sound", "Controls", "Arrange");
        // Leaves the arranging view before moving on; neither this click nor the next takes a
        // photo.
        Click("Done");
        Click("General");
        Open("Classic settings", "Graphics", "Sound", "Controls");
        Darkroom.Sheet($"screens/settings-{language}", photos);

        void Click(string text) => node.Do(() => node.Click(MultiLangExtension.GetLang(text)));

        void Open(params string[] texts)
        {
            foreach (var text in texts)
            {
                Click(text);
                lab.Run(0.3f);
                // The count before adding numbers the file: Settings is 1, Display 2, and so on.
                photos.Add(Darkroom.Shoot(node, $"screens/settings/{language}-{photos.Count}"));
                Assert.True(photos[^1].ChangeFrom(photos[^2]) > 0.001f, text);
            }
        }
    }

    [Fact]
    public void TheControlsLieOverTheGameOnceItIsTouched()
    {
        using var game = new Match(facility: true, prepare: node => node.Prefs.SetInt("DebugWindow", 1));
        var host = game.Host.As("mtf-commander").Draw<P90>();
        game.Run(12);
        // Taken before any touch, so the touch controls account for the difference measured below.
        var bare = Darkroom.Shoot(host);
        new Finger(game, host, 0.5f, 0.9f).Lift();
        new Finger(game, host, "JoyBase").Slide(0.01f, 0.02f).Lift();
        Assert.True(Darkroom.Shoot(host, "screens/touch").ChangeFrom(bare) > 0.003f);

        host.Press(Key.Escape);
        game.Run(0.3f);
        Darkroom.Shoot(host, "screens/settings/pause");
        host.Node.Click("Settings");
        game.Run(0.3f);
        Darkroom.Shoot(host, "screens/settings/game");
    }

    [Fact]
    public void BloomSpreadsTheLightOfLamps()
    {
        using var lab = new Lab(GameContent.Catalog);
        var node = lab.OpenMenu(lab.AddNode());
        var plain = Darkroom.Shoot(node);
        node.Graphics.Bloom = true;
        // Bloom may raise the brightness by 0.5% to 30%: enough to notice, without washing out the
        // picture.
        Assert.InRange(Darkroom.Shoot(node, "screens/settings/bloom").Brightness / plain.Brightness, 1.005f, 1.3f);
    }

    [Fact]
    public void ShadowsFollowTheirOptions()
    {
        using var studio = new Studio();
        studio.Stand("GUARD", 0);
        var graphics = studio.Node.Graphics;
        var (soft, hard, none) = (Shoot(ShadowKind.Soft), Shoot(ShadowKind.Hard), Shoot(ShadowKind.None));
        // Shadows must darken the picture, and soft and hard edges must differ at least slightly.
        Assert.True(soft.Brightness < none.Brightness && hard.ChangeFrom(soft) > 0.0005f);

        // A distance this short cuts off shadows farther away, so the same soft shadows leave the
        // picture brighter.
        graphics.ShadowDistance = 1;
        Assert.True(Shoot(ShadowKind.Soft).Brightness > soft.Brightness);

        Photo Shoot(ShadowKind kind)
        {
            // The step after the change lets it take hold before the photo; the distance in the
            // name keeps the two soft shots apart.
            graphics.Shadows = kind;
            studio.Step();
            return studio.Shoot($"shadow-{kind}-{graphics.ShadowDistance}", (0, 3, 4), (0, 0, 0));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void SoftParticlesFadeOnlyWhereTheyMeetTheFloor(int samples)
    {
        using var studio = new Studio();
        // A single motionless particle that lives for 100 seconds stays the same in both photos,
        // so only the soft-particle option can change it.
        var smoke = new ParticleStyle { Burst = 1, Speed = 0, Lifetime = 100, Size = (2, 2), Color = (Color.Red, Color.Red) };
        studio.Node.Scene.Add(new Entity("Smoke").With(new ParticleEmitter(smoke)));
        studio.Node.Graphics.AntiAliasing = samples;
        studio.Step(2);
        var hard = Shoot();
        studio.Node.Graphics.SoftParticles = true;
        var soft = Shoot();
        // The camera looks at the origin, so a point just off the middle lies where the smoke
        // meets the floor and must lose more than 0.1 of its red.
        Assert.True(soft.At(0.5f, 0.497f).R < hard.At(0.5f, 0.497f).R - 0.1f);
        // Away from the floor the smoke must keep its red to within 0.01.
        Assert.Equal(hard.At(0.5f, 0.4f).R, soft.At(0.5f, 0.4f).R, 0.01f);

        Photo Shoot() => Darkroom.Shoot(studio.Node, null, new(0, 3, -5), Vector3.Zero, 30);
    }
}
