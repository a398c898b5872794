/*
 * Describes the two pistols as data from which models and clips are made. Pistol supplies what
 * they share, such as magazine, sights and hand position, and each property copies that with its
 * own Frame, Action and Voice. Slide gives both the same hold and travel. The Frame and slide
 * delegates are only stored here and draw when called with a Gunsmith.
 */
using static Undervault.Content.Guns.Gunsmithing.Gunsmith;

namespace Undervault.Content.Guns.Designs;

public static class Pistols
{
    /// <summary>
    /// The muzzle figure passed to Pistol does not reach the drawing: the barrel's Rod and Bore
    /// repeat 168 by hand, so change all three together.
    /// </summary>
    public static GunDesign Cz75b { get; } = Pistol(muzzle: 168, sightLine: 88) with
    {
        Frame = g => g.Metal(0x9CA0A6).PistolGrip(48, 27)
            .Side(27, 3, (-48, 50), (-22, 38), (30, 40), (92, 42), (140, 48), (140, 61), (-28, 61), (-34, 54)).Trigger(44, 84)
            .Polymer(0x7A4426).At(default, g => g.Side(34, 4, (-20, -48), (15, -48), (15, 32), (-14, 36), (-22, 0)), GripRake)
            .Metal().Bar((14, 52), (52, 58), 4, 1, -15).Bar((-22, 52), (-2, 57), 34, 1).Pins(27, 3, (56, 52))
            .Strip(7, 6, (-28, 58), (-36, 70), (-45, 74)).Metal(Bright).Rod(60, 168, 69, 7).Bore(168, 69, 4.5f),
        Action = Slide(g => g.Metal(0xB0B4BA).Side(23, 5, (-30, 58), (140, 58), (142, 49), (164, 52), (164, 81), (-24, 81))
            .Slots(23, (-18, 63), (-16, 76), 8, 4.5f).Recess(11.5f, (44, 68), (80, 77)).Metal().Bar((46, 74), (78, 81.4f), 12)),
        Voice = new(Pitch: 140, Crack: 2700, Body: 0.11f, Tail: 0.65f),
    };

    public static GunDesign Usp { get; } = Pistol(muzzle: 176, sightLine: 92) with
    {
        Frame = g => g.Polymer(Sand).PistolGrip(52, 32)
            .Side(30, 3, (-40, 48), (-22, 38), (96, 40), (156, 43), (156, 58), (-34, 58)).Slots(30, (102, 48), (150, 51))
            .Trigger(44, 92)
            .Metal().Bar((18, 50), (62, 57), 4, 1, -16).Bar((-24, 48), (2, 55), 5, 1.5f, -17)
            .Strip(8, 7, (-32, 56), (-40, 70), (-46, 72))
            .Metal(Parkerized).Rod(60, 176, 71, 8).Bore(176, 71, 5.5f),
        Action = Slide(g => g.Draw(m => m.Extrude(-32, 160, [(-14, 58), (14, 58), (14, 75), (9, 85), (-9, 85), (-14, 75)], 1.5f))
            .Slots(28, (-24, 61), (-21, 74), 6, 7).Slots(28, (120, 61), (123, 74), 4, 7).Recess(14, (42, 66), (82, 75))
            .Metal(Bright).Bar((44, 76), (80, 85.4f), 15)),
        Voice = new(Pitch: 104, Crack: 1700, Body: 0.14f, Tail: 0.7f),
    };

    /// <summary>
    /// The hold is at x -6, so if Cocking is used on the first draw, the hand comes from above and
    /// the gun rolls by -16. Fire and the empty reload move the slide by this travel of 36.
    /// </summary>
    private static GunAction Slide(Action<Gunsmith> shape) => new(shape, (-6, 84, -6), 36);

    /// <summary>
    /// Notch, post and Eye take their height from sightLine, which keeps the aim level. The sights
    /// start 9 below it: for 88 that is 79, which sinks them 2 into a slide whose top is at 81. The
    /// magazine leans by the grip's rake, as it has to slide through the grip.
    /// </summary>
    private static GunDesign Pistol(float muzzle, float sightLine) => new()
    {
        Kind = GunKind.Pistol,
        Magazine = new(g => g.Metal().Magazine((10, 40), 104, 34, 21, lean: -GripRake), Hold: (0, -72, -16))
        { Way = GunMagazine.ThroughGrip },
        Sights = g => g.Notch(-18, sightLine - 9, sightLine, gap: 5.5f).FrontPost(148, sightLine - 9, sightLine),
        Eye = (sightLine, -250),
        Muzzle = (70, muzzle),
        UnderRail = (44, 128),
        Support = (-10, -24, 8),
        InView = (140, -135, 330),
        ReloadSeconds = 1.7f,
    };
}
