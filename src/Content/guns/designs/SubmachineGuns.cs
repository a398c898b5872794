/*
 * Describes the submachine guns as data, built once when the class is initialised; one of them
 * takes its reticle from Reticles. The delegates draw when called with a Gunsmith, and the plain
 * figures place the eye, muzzle, rails and hands. The clips read Magazine, Action and
 * ReloadSeconds from here: Way and Hold steer the magazine and the hand, while the action's hold
 * and travel steer the cocking. Figures and drawing are not linked, so they have to be kept in
 * agreement by hand.
 */
using Undervault.Content.Guns.Accessories;
using static Undervault.Content.Guns.Gunsmithing.Gunsmith;

namespace Undervault.Content.Guns.Designs;

/// <summary>
/// Eye shares its height with the tops of the sights, or with the middle of the tube on the P90.
/// Where TopRail is set, it is 8 above the height given to Rail. Sights start slightly below the
/// surface they stand on, so that no gap shows under them.
/// </summary>
public static class SubmachineGuns
{
    /// <summary>
    /// Way leans back by 0.18 for each 1 down, which matches the magazine's lean of -10 degrees,
    /// whose tangent is about 0.18; change both together, or the magazine cuts through its well.
    /// The cocking handle is at x -36, so the hand pinches it. Its travel of 75 takes the bar from
    /// 250 back to 175, within the slot that runs from 130 to 270. Cycles is off, so it stays still
    /// in Fire.
    /// </summary>
    public static GunDesign KrissVector { get; } = new()
    {
        Frame = g => g
            .Polymer(0xB4AC98).Side(40, 5, (-48, 52), (-30, 46), (296, 46), (296, 96), (-36, 96), (-48, 86))
            .Side(44, 5, (92, 50), (98, -20), (124, -78), (168, -74), (170, -38), (218, -30), (226, 4), (296, 10), (296, 70),
                (110, 70))
            .Strip(24, 12, (-28, -56), (60, -58), (118, -62)).Slots(44, (236, 22), (244, 52), 4, 14)
            .Slots(44, (126, -40), (156, -36))
            .Slots(44, (122, -26), (156, -22)).Slots(40, (130, 77), (270, 83)).Recess(22, (150, 28), (215, 48))
            .Rail(-30, 292, 96).Rail(232, 296, 10, roll: 180).Selector(40, 62, 66)
            .Metal().Pins(44, 4, (112, 58), (140, -62), (282, 60), (116, 10)).Pins(40, 4, (-28, 70))
            .Bar((160, 6), (205, 16), 4, 1, -23)
            .Rod(296, 330, 36, 9).FlashHider(362, 36, 36).Bore(296, 80, 10)
            .Polymer().Bar((-72, 54), (-46, 92), 34, 4)
            .Side(26, 4, (-70, 90), (-250, 90), (-250, -14), (-234, -14), (-214, 50), (-190, 66), (-70, 66))
            .Slots(26, (-200, 74), (-176, 82), 3, 38).ButtPad(-264, -18, 92, 34).Polymer().PistolGrip().Trigger(front: 94),
        Magazine = new(g => g.Polymer().Magazine((196, 10), 190, 38, 26, lean: -10), Hold: (0, -115, 174))
        { Way = (0, -1, -0.18f) },
        Action = new(g => g.Metal().Bar((250, 74), (268, 86), 26, 3, -30), (-36, 80, 262), 75) { Cycles = false },
        Sights = g => g.Peep(10, 103, 130).EaredPost(278, 103, 130),
        Eye = (130, -110),
        Muzzle = (36, 362),
        TopRail = (104, 50),
        UnderRail = (2, 272),
        Support = (0, 4, 205),
        Upright = true,
        ReloadSeconds = 2.2f,
        Voice = new(Pitch: 112, Crack: 1500, Body: 0.1f, Tail: 0.5f),
    };

    /// <summary>
    /// The magazine goes through the grip, so it leans by the grip's rake and Reload draws it 0.12
    /// clear instead of 0.07. Its hold at -115 is low enough for the higher lift of 0.125. The
    /// foregrip is turned about z 160 and reaches from -42 to 42, and Support sits at its middle,
    /// so move them together. The charging handle is held at x -18, near enough to the middle to be
    /// taken from above.
    /// </summary>
    public static GunDesign Mp7 { get; } = new()
    {
        Frame = g => g
            .Polymer(Slate)
            .Side(42, 7, (-112, 54), (-60, 44), (104, 44), (112, 52), (196, 52), (204, 72), (196, 104), (-112, 104))
            .Slots(42, (-96, 66), (84, 71)).Slots(42, (110, 90), (122, 95), 4, 19).Recess(21, (-20, 78), (40, 94))
            .PistolGrip(52, 33).Trigger(front: 92).Rail(-100, 192, 104).SideRails(118, 188, 73, 42).Selector(42, 10, 55)
            .Metal().Pins(42, 3.5f, (-98, 88), (-98, 60), (90, 56)).Rod(200, 228, 76, 7).FlashHider(262, 76, 38, 10)
            .Polymer().Bar((140, 40), (182, 56), 30, 4)
            .Draw(m => m.Lathe((0, -42, 160), [(11, 0), (16, 5), (14, 16), (16, 50), (13, 84)]))
            .Metal(Bright).Mirrored(g => g.Bar((-205, 74), (-100, 83), 4, 1, 17))
            .Polymer(Slate).Side(42, 4, (-196, 98), (-212, 98), (-212, 8), (-202, 8), (-192, 62)).ButtPad(-222, 6, 100),
        Magazine = new(g => g.Metal().Magazine((8, 32), 195, 38, 22, lean: -GripRake, curve: 12), Hold: (0, -115, -22))
        { Way = GunMagazine.ThroughGrip },
        Action = new(g => g.Polymer().Bar((-122, 92), (-40, 100), 14).Bar((-128, 91), (-114, 102), 50, 3), (-18, 104, -120), 45)
        { Cycles = false },
        Sights = g => g.Peep(-50, 111, 138).EaredPost(178, 111, 138),
        Eye = (138, -175),
        Muzzle = (76, 262),
        TopRail = (112, -5),
        RightRail = (29, 73, 154),
        Support = (0, 0, 160),
        Upright = true,
        InView = (175, -180, 330),
        ReloadSeconds = 2.1f,
        Voice = new(Pitch: 150, Crack: 3900, Body: 0.08f, Tail: 0.5f),
    };

    /// <summary>
    /// The magazine lies along the top, so Way leads up, back and to the left. Its length is about
    /// 0.82, which Reload normalises for the 0.07 it moves clear, while the jolt uses it as it is.
    /// The sight is part of the gun: the tube is centred on 160, and Eye and Lens must stay on that
    /// line. The cartridges rise to 112.8, just above the body's 112, so that they show. The
    /// cocking bar is 76 wide on a body of 54 and sticks out 11 on each side; the hand pinches the
    /// left end.
    /// </summary>
    public static GunDesign P90 { get; } = new()
    {
        Frame = g => g
            .Polymer(Olive).Side(54, 9, (-280, -30), (-150, -36), (-104, -10), (-92, 30), (-66, 46), (150, 46), (166, 56),
                (166, 86), (-150, 86), (-160, 106), (-280, 106))
            .Strip(34, 20, (-130, -22), (-80, -48), (-20, -56), (14, -46)).PistolGrip(46, 34)
            .Strip(32, 18, (14, -8), (50, -8), (84, -22))
            .Side(38, 9, (78, 50), (84, 10), (74, -26), (96, -42), (124, -30), (132, 10), (122, 50))
            .Side(30, 5, (150, 50), (154, 8), (166, 8), (168, 60)).Slots(54, (-258, 60), (-170, 64))
            .Slots(54, (-60, 62), (140, 66))
            .Metal().Pins(54, 4, (-250, 10), (-140, 20), (-110, 66), (148, 76)).Strip(12, 7, (52, 48), (50, 30), (58, 10))
            .Mirrored(g => g.Draw(m => m.Profile(5, [(112, 84), (166, 84), (166, 104), (140, 132), (104, 132), (124, 106)], 1, 25)
                .Profile(5, [(0, 84), (24, 84), (48, 132), (28, 132)], 1, 28)))
            .Bar((24, 124), (144, 134), 58, 4).Bar((150, 60), (178, 104), 40, 6).Rod(170, 196, 74, 8).FlashHider(226, 74, 34)
            .ButtPad(-294, -32, 108, 50),
        Magazine = new(g => g.Polymer(0x9A7438).Bar((-118, 87), (142, 112), 46, 5).Polymer().Bar((-150, 87), (-116, 114), 50, 8)
            .Metal(Brass).Row(18, 13, g => g.Bar((-104, 104), (-96, 112.8f), 34)), Hold: (0, 104, -50))
        { Way = (-0.25f, 0.5f, -0.6f) },
        Action = new(g => g.Metal(Parkerized).Bar((118, 68), (138, 78), 76, 3), (-42, 74, 130), 70) { Cycles = false },
        Sights = g => g.Metal(Black).Bar((40, 133), (124, 142), 30, 3).Hollow(160, 3.5f, (44, 17), (60, 16), (112, 19)),
        Lens = new(Reticles.Ring, 110, 20),
        Eye = (160, -35),
        Muzzle = (74, 226),
        Support = (0, 4, 106),
        Upright = true,
        InView = (180, -195, 370),
        ReloadSeconds = 2.8f,
        Voice = new(Pitch: 132, Crack: 3300, Body: 0.09f, Tail: 0.55f),
    };

    /// <summary>
    /// Cycles is not switched off here, unlike on the other guns in this class, so Fire runs the
    /// handle back and forth. Travel of 55 takes its knob from 92 to 37, within the recess that
    /// spans 0 to 110. The hold is at x 24, on the right, so the gun rolls by 32 and the hand comes
    /// over the top. The magazine sits in the grip and has to keep the grip's rake.
    /// </summary>
    public static GunDesign Sr2m { get; } = new()
    {
        Frame = g => g
            .Side(34, 2, (-84, 52), (-50, 44), (110, 44), (110, 80), (-84, 80)).Metal(Parkerized)
            .Bar((-84, 68), (196, 100), 31, 9)
            .Recess(15.5f, (0, 81), (110, 90)).Slots(34, (-66, 66), (20, 69)).Pins(34, 3, (-70, 58), (30, 54), (70, 56), (98, 68))
            .Selector(34, -34, 55).Rail(-50, 70, 100).Rail(124, 186, 68, 21, -90)
            .Polymer(0x7A4A2C).Side(42, 7, (108, 40), (196, 44), (196, 86), (108, 86)).Slots(42, (122, 58), (127, 76), 5, 13)
            .Side(30, 8, (146, 46), (154, -36), (162, -44), (188, -42), (184, 46)).PistolGrip(52, 33).Metal().Trigger(front: 94)
            .Metal().Bar((194, 52), (214, 100), 26, 5).Turned(74, (212, 9), (232, 9), (234, 13), (250, 13), (254, 9))
            .Bore(254, 74, 6)
            .Metal().Bar((-98, 56), (-82, 88), 38, 3).Strip(12, 10, (-96, 78), (-262, 70))
            .Strip(10, 7, (-96, 62), (-170, 56), (-262, 4))
            .Side(30, 3, (-258, 84), (-270, 84), (-266, 36), (-270, -14), (-258, -14)),
        Magazine = new(g => g.Metal(Parkerized).Magazine((8, 32), 190, 36, 22, lean: -GripRake), Hold: (0, -112, -28))
        { Way = GunMagazine.ThroughGrip },
        Action = new(g => g.Metal(Bright).Bar((40, 80), (108, 91), 3, 1, 16)
            .Bar((92, 82), (104, 90), 22, 2, 26), (24, 108, 100), 55),
        Sights = g => g.Notch(-10, 107, 124).HoodedPost(203, 98, 124),
        Eye = (124, -190),
        Muzzle = (74, 254),
        TopRail = (108, 5),
        RightRail = (29, 68, 156),
        Support = (0, -2, 168),
        Upright = true,
        InView = (170, -170, 335),
        ReloadSeconds = 2.2f,
        Voice = new(Pitch: 122, Crack: 2300, Body: 0.11f, Tail: 0.6f),
    };

    /// <summary>
    /// Way goes forward by 0.16 for each 1 down, in line with the magazine's lean of 9 degrees,
    /// whose tangent is about 0.16. The brass strip is 28.6 wide against a body of 28, so it stands
    /// 0.3 proud on each side and stays visible. The handle travels 95, from 290 back to 195,
    /// inside the slot from 170 to 312. The sights stand on the receiver in front of and behind the
    /// rail, so they start at 115, not at the rail's height.
    /// </summary>
    public static GunDesign Ump45 { get; } = new()
    {
        Frame = g => g
            .Polymer(0x545A64).Side(44, 8, (-62, 62), (176, 62), (186, 50), (330, 54), (342, 70), (342, 116), (-50, 116),
                (-62, 104))
            .Polymer().Side(38, 4, (-56, 66), (-40, 44), (104, 44), (110, 6), (168, 14), (176, 66))
            .Slots(44, (170, 98), (312, 104)).Slots(44, (196, 66), (210, 86), 3, 20).Recess(22, (90, 78), (150, 96))
            .PistolGrip().Trigger(front: 96).Selector(38, 8, 53).Rail(10, 160, 116).SideRails(262, 332, 76, 44)
            .Rail(210, 326, 53, roll: 180)
            .Metal(Parkerized).Pins(44, 4, (-44, 78), (164, 72), (-44, 98)).Strip(14, 3, (108, 14), (102, -6))
            .Metal().Turned(80, (340, 10), (378, 10), (378, 13), (386, 13), (386, 9), (396, 9)).Bore(396, 80, 6)
            .Polymer().Bar((-84, 62), (-60, 108), 38, 4).Strip(26, 18, (-80, 96), (-290, 92))
            .Strip(20, 13, (-80, 70), (-150, 58), (-230, 4), (-290, -4))
            .Strip(16, 10, (-200, 90), (-200, 24)).Bar((-298, -16), (-282, 102), 30, 4).ButtPad(-310, -18, 104, 34),
        Magazine = new(g => g.Polymer(Slate).Magazine((136, 46), 215, 44, 28, lean: 9)
            .Metal(Brass).Strip(28.6f, 6, (144, -6), (165, -140)), Hold: (0, -70, 155))
        { Way = (0, -1, 0.16f) },
        Action = new(g => g.Metal(Parkerized).Bar((290, 96), (306, 107), 26, 3, -32), (-38, 102, 300), 95) { Cycles = false },
        Sights = g => g.Peep(-16, 115, 142).HoodedPost(326, 115, 142),
        Eye = (142, -135),
        Muzzle = (80, 396),
        TopRail = (124, 60),
        RightRail = (30, 76, 298),
        Support = (0, 68, 250),
        ReloadSeconds = 2.4f,
        Voice = new(Pitch: 88, Crack: 1250, Body: 0.14f, Tail: 0.6f),
    };
}
