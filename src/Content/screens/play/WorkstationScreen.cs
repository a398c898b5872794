/*
 * Builds the weapon bench from two halves: a small 3D stage with its own camera, and a flat screen
 * of controls over it. The stage holds the mat, a lamp and a swaying stand with two empty entities
 * for the gun and a loose attachment. A WorkstationUI on the root gets these, the lists, the exit
 * button and the sliders. The material, the mesh and the clip are static, so every bench shares
 * them.
 */
namespace Undervault.Content.Screens.Play;

/// <summary>The bench's menu, over the gun on a cutting mat.</summary>
public static class WorkstationScreen
{
    private static readonly Material Grid = new()
    {
        Name = "cutting mat",
        Unlit = true,
        Texture = Textures.Pattern("cutting mat", 1024, tiles: false, color: (u, v) =>
        {
            // A fine grid of 60 and a stronger one of 12, so every fifth fine line falls on a
            // strong one. Max keeps a crossing no brighter than the stronger of its two lines,
            // where a sum would leave dots.
            var lines = 0.14f * MathF.Max(Noise.Lines(u, 60, 0.0012f), Noise.Lines(v, 60, 0.0012f))
                + 0.22f * MathF.Max(Noise.Lines(u, 12, 0.0018f), Noise.Lines(v, 12, 0.0018f));
            // The pool of light is centred a little off the middle, at 0.5 and 0.46, and
            // flattened: 0.2 away along v counts as 0.32.
            var pool = Noise.Ramp(new Vector2(u - 0.5f, (v - 0.46f) * 1.6f).Length(), 0.55f, 0.05f);
            // Where the pool is 0, the mat still keeps a fifth of its brightness.
            return Color.Hex(0x55756E) * ((0.2f + 0.8f * pool) * (0.9f + lines + 0.1f * Noise.Clouds(u, v, 9)));
        }),
    };

    private static readonly Mesh Mat = MeshBuilder.Recipe("cutting mat", m => m.Use(Grid).Picture(default, 2.6f, 2.6f));

    /// <summary>
    /// One full sine over the 9 seconds of the clip, so the loop joins without a jump: 0 at the
    /// start, 9 at 2.25 s, 0 at 4.5 s, -9 at 6.75 s and 0 again at 9 s.
    /// </summary>
    private static readonly Clip Sway = new Clip("sway", 9)
        .Turn(Clip.Self, static time => new(0, 9 * MathF.Sin(time / 9 * MathF.Tau), 0)).Looping();

    public static Entity Build()
    {
        var (gun, loose) = (new Entity("WeaponSpawn"), new Entity("AttachmentSpawn"));
        var stage = new Entity("Stage").With(
            new Entity("Camera").At(0, 0, -1.25f)
                .With(new Camera { Layers = LayerMask.Of(Layers.UI), Order = 5, FieldOfView = 32, Far = 5 }),
            new Entity("Mat").At(0, 0, 0.6f, yaw: 180).With(new MeshRenderer(Mat)),
            new Entity("Lamp").At(-0.4f, 0.8f, -0.9f).With(new Light { Intensity = 1.6f, Range = 4 }),
            new Entity("Stand").At(0, 0.05f, 0, yaw: -90).With(new ClipPlayer(Sway) { PlaysOnEnable = true }, gun, loose));
        // Done once the stage is whole, so that it reaches every part. The stage camera draws this
        // layer alone and would miss anything left on another.
        stage.SetLayerOfTree(Layers.UI);

        // The order matters: the same array fills modificationSliders, where a slider is known by
        // its index.
        Entity[] bars = [Bar("<l>Damage</l>"), Bar("<l>Recoil</l>"), Bar("<l>Spread</l>"), Bar("<l>Loudness</l>")];
        var screen = Ui.Screen("WorkstationMenu", ScreenOrder.Panels,
            Ui.Row(Theme.Gap, Ui.Box(Theme.Accent).Size(5, 36), Ui.Heading("<l>Weapon workstation</l>", 40))
                .At(Anchor.TopLeft, 60, 50, 900, 56),
            Ui.PrimaryButton("<l>Exit</l>", icon: Icons.Exit).At(Anchor.BottomRight, 40, 40, 220).Out(out Button exit),
            Ui.Panel(Ui.Row(32,
                Ui.Column(10,
                    Ui.Caption("<l>Slot</l>"), Ui.SnapList("AttachmentsType").Out(out SnapController slots),
                    Ui.Caption("<l>Attachment</l>"), Ui.SnapList("AttachmentsList").Out(out SnapController choices)).Width(400),
                Ui.Column(12, bars).Grow())).At(Anchor.Bottom, 0, 40, 880));

        return new Entity("Workstation UI").With(stage, screen, new WorkstationUI
        {
            AttachmentsType = slots,
            AttachmentsList = choices,
            exitButton = exit,
            Stage = stage,
            WeaponSpawn = gun,
            AttachmentSpawn = loose,
            modificationSliders = [.. bars.Select(bar => bar.GetInTree<Slider>()!)],
        });
    }

    /// <summary>
    /// The figure is placed 30 above the bar's top and is 28 high, so it ends 2 above the bar,
    /// level with the caption.
    /// </summary>
    private static Entity Bar(string name) => Ui.Column(4, Ui.Caption(name), Ui.Bar(Color.White, max: 100, height: 12)
        .With(Ui.Heading(size: 22).Named("Percent").Align(Anchor.Right).At(Anchor.TopRight, 0, -30, 100, 28)));
}
