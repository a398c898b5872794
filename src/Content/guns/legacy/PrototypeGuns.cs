/*
 * Describes the prototype guns as GunDesign values, most of them copies of finished guns with a
 * few properties replaced. Whatever a "with" leaves out still comes from the finished gun, so a
 * change there reaches the prototype as well. The three long guns share Receiver, which draws
 * body, stock, grip and trigger, and each adds its own barrel in front. Outline points are (z, y),
 * but Muzzle and Eye put the height first.
 */
using Undervault.Content.Guns.Designs;
using static Undervault.Content.Guns.Gunsmithing.Gunsmith;

namespace Undervault.Content.Guns.Legacy;

/// <summary>Workshop frames, mostly in primer and test orange, around the magazines and bolts of finished guns.</summary>
public static class PrototypeGuns
{
    private const int Primer = 0xB4B8B4, Orange = 0xE07020, Wood = 0x7A4426;

    /// <summary>
    /// The barrel ends at 390 and the flash hider starts at 428 - 45 = 383, so they overlap by 7 mm
    /// and show no gap. Muzzle stays as inherited when these numbers change.
    /// </summary>
    public static GunDesign Rifle { get; } = Rifles.Hk416c with
    {
        Frame = g =>
            g.Receiver(front: 360).Slots(40, (200, 74), (218, 92), 5, 30).Metal().Rod(360, 390, 84, 9).FlashHider(428, 84),
    };

    /// <summary>
    /// The seven rings start at 272 and step by 42, so the last spans 524 to 536, still on the
    /// shroud that ends at 560. They stand 1.5 mm proud of it.
    /// </summary>
    public static GunDesign MachineGun { get; } = Rifles.Rpk74m with
    {
        Frame = g =>
            g.Receiver(front: 250).Metal(Slate).Rod(250, 560, 78, 24).Metal(Black).Row(7, 42, g => g.Rod(272, 284, 78, 25.5f))
            .Metal().Rod(560, 730, 78, 11).Bar((672, 64), (700, 92), 26, 4).FlashHider(770, 78),
    };

    /// <summary>
    /// The last glowing ring ends at 352 + 4 * 28 = 464, just short of 470, where the barrel begins
    /// to flare. The magazine's light bar is 2 mm wider than its box, so it shows on both flanks.
    /// </summary>
    public static GunDesign Beam { get; } = Rifles.Hk416c with
    {
        Frame = g => g.Receiver(front: 330).Metal(Slate).Turned(84, (330, 20), (470, 20), (500, 34), (512, 34), (512, 12))
            .Luminous(0x58D8FF).Row(5, 28, g => g.Rod(342, 352, 84, 29)),
        Magazine = new(g => g.Metal(Slate).Bar((96, -70), (162, 50), 36, 6).Luminous(0x58D8FF).Bar((122, -56), (136, 10), 38),
            Hold: (0, -45, 130)),
        Muzzle = (84, 512),
        Voice = new(Pitch: 190, Crack: 4200, Body: 0.18f, Tail: 0.9f),
    };

    /// <summary>
    /// Both sights are drawn to a line of 108, the height in Eye; change the three together or the
    /// sights no longer line up. The magazine's tilt grows from 6 degrees at the top to 6 + 24 = 30
    /// at the foot.
    /// </summary>
    public static GunDesign MachinePistol { get; } = new()
    {
        Frame = g => g.Side(32, 5, (-40, 46), (175, 46), (190, 62), (190, 94), (-40, 94)).Slots(32, (70, 74), (150, 79))
            .Rod(190, 245, 76, 8).Bore(245, 76, 4.5f).Metal(Parkerized).Pins(32, 3, (-24, 58), (168, 56))
            .Metal(Bright).Mirrored(g => g.Rod(-190, -38, 64, 3.5f, x: 11)).Bar((-196, -10), (-188, 68), 30, 3)
            .Polymer(Wood).PistolGrip().Metal().Trigger(),
        Magazine = new(g => g.Metal(Slate).Magazine((122, 48), 135, 32, 22, lean: 6, curve: 24), Hold: (0, -30, 136)),
        Action = new(g => g.Metal(Bright).Pins(44, 5, (142, 77)), (-24, 77, 142), 60),
        Sights = g => g.Notch(-20, 93, 108).EaredPost(178, 93, 108),
        Eye = (108, -160),
        Muzzle = (76, 245),
        Support = (0, -15, 132),
        Upright = true,
        InView = (160, -150, 320),
        Voice = new(Pitch: 150, Crack: 3000, Body: 0.09f, Tail: 0.55f),
    };

    /// <summary>
    /// The recess lies at 11.5, half the width of 23, and only on the positive side, so the port
    /// opens in the right flank alone.
    /// </summary>
    public static GunDesign ServicePistol { get; } = Pistols.Cz75b with
    {
        Action = Pistols.Cz75b.Action with
        {
            Shape = g => g.Side(23, 7, (-30, 58), (112, 58), (118, 46), (166, 46), (166, 81), (-26, 81))
                .Slots(23, (-20, 61), (-18, 74), 9, 4).Recess(11.5f, (46, 68), (78, 75)),
        },
        Voice = Pistols.Usp.Voice,
    };

    /// <summary>
    /// The orange band is 1.5 mm wider than the slide and reaches 1 mm above and below it, so it
    /// wraps the slide instead of sinking into it.
    /// </summary>
    public static GunDesign Pistol { get; } = Pistols.Usp with
    {
        Action = Pistols.Usp.Action with
        {
            Shape = g => g.Polymer(Primer).Bar((-32, 58), (170, 85), 30, 4).Slots(30, (-22, 62), (-18, 78), 4, 9)
                .Polymer(Orange).Bar((128, 57), (150, 86), 31.5f, 4),
        },
    };

    /// <summary>
    /// The nose slopes over the last 20 mm before front, so a front above 206 keeps the orange
    /// band, which ends at 186, on the full body. Trigger leaves Parkerized in use, so callers pick
    /// a material before they draw on.
    /// </summary>
    private static Gunsmith Receiver(this Gunsmith g, float front) => g
        .Polymer(Primer).Side(40, 6, (-46, 46), (front - 20, 50), (front, 64), (front, 108), (-30, 108), (-46, 94))
        .Recess(20, (60, 80), (150, 96)).Side(34, 6, (-46, 96), (-250, 96), (-250, -10), (-215, -10), (-150, 52), (-46, 56))
        .Polymer(Orange).Bar((164, 46), (186, 109.5f), 42, 6).Rail(-20, 160, 108).ButtPad(-262, -12, 98)
        .Metal().Pins(40, 3.5f, (-24, 62), (30, 62)).Polymer().PistolGrip().Metal().Trigger();
}
