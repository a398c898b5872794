/*
 * Describes the rifles as data, built once when the class is initialised. The Frame, Magazine,
 * Action and Sights delegates draw only when called with a Gunsmith, while the plain figures
 * beside them tell other code where the eye, muzzle, rails and hands belong. Ak15 and Rpk74m share
 * StampedReceiver and StampedBolt, so a change to either helper alters both guns.
 */
using static Undervault.Content.Guns.Gunsmithing.Gunsmith;

namespace Undervault.Content.Guns.Designs;

/// <summary>
/// The figures beside a Frame repeat its geometry and must be changed with it. Eye has the height
/// of the sights' tops, Muzzle that of the FlashHider and its position, and TopRail, where set,
/// lies 8 above the height given to Rail.
/// </summary>
public static class Rifles
{
    /// <summary>
    /// RightRail follows from SideRails(320, 388, 84, 44): halfway along is 354, the height is 84,
    /// and half the width of 44 plus 8 gives 30. UnderRail is 8 below the rolled rail, 56 to 48.
    /// The front post starts at 110, sunk 2 into a block whose top is at 112, so no gap shows.
    /// </summary>
    public static GunDesign Ak15 { get; } = new()
    {
        Frame = g => g.StampedReceiver()
            .Rail(-30, 190, 106).Rail(232, 385, 110).SideRails(320, 388, 84, 44).Rail(250, 385, 56, roll: 180)
            .Polymer(Slate).Side(44, 7, (205, 50), (235, 56), (392, 58), (392, 110), (228, 110), (205, 100))
            .Slots(44, (238, 94), (256, 100), 6, 25).Slots(44, (238, 70), (256, 76), 3, 25)
            .Metal().Rod(390, 455, 101, 9).Rod(390, 560, 78, 9)
            .Side(21, 3, (438, 66), (474, 66), (474, 92), (456, 112), (438, 112))
            .Metal(Parkerized).Rod(390, 540, 62, 2.5f).FlashHider(610, 78, 62, 13)
            .Metal().Rod(-215, -45, 74, 14).Polymer(Slate)
            .Side(36, 6, (-140, 92), (-272, 92), (-272, -18), (-252, -18), (-232, 46), (-140, 56))
            .Strip(16, 9, (-150, 58), (-256, -10)).Slots(36, (-245, 68), (-225, 76), 3, 30).ButtPad(-286, -22, 94)
            .Polymer(Slate).PistolGrip().Metal().Trigger(),
        Magazine = new(g => g.Polymer(0x9A5A34).Magazine((140, 56), 215, 66, 28, lean: 6, curve: 48), Hold: (0, -40, 160)),
        Action = StampedBolt,
        Sights = g => g.Notch(150, 113, 138, gap: 8).EaredPost(456, 110, 138),
        Eye = (138, -90),
        Muzzle = (78, 610),
        TopRail = (114, 50),
        RightRail = (30, 84, 354),
        UnderRail = (48, 300),
        Support = (0, 72, 285),
        Voice = new(Pitch: 78, Crack: 1900, Body: 0.2f, Tail: 0.9f),
    };

    /// <summary>
    /// With Cycles off, Fire leaves the charging handle still; only cocking moves it. Its hold at x
    /// -16 is neither right of the middle nor beyond -30, so the gun rolls by -16 and the hand
    /// comes from above. The hold's z of -48 has to stay within the handle's rear bar, which spans
    /// -56 to -44.
    /// </summary>
    public static GunDesign Hk416c { get; } = new()
    {
        Frame = g => g
            .Side(30, 3, (-38, 72), (-30, 46), (92, 46), (92, 14), (166, 24), (168, 72))
            .Bar((88, 12), (170, 24), 34, 2).Side(33, 7, (-40, 70), (172, 70), (172, 108), (-30, 108), (-40, 100))
            .Recess(16.5f, (70, 80), (140, 97)).Slots(30, (104, 32), (154, 35)).Rail(-24, 345, 108)
            .Metal(Parkerized).Pins(30, 3.5f, (-24, 62), (158, 62), (48, 55), (72, 55)).Bar((84, 52), (94, 80), 4, 1, -17)
            .Selector(30, 8, 58)
            .Metal(Sand).Bar((174, 58), (346, 108), 44, 9).Slots(44, (186, 78), (200, 90), 3, 22)
            .SideRails(256, 344, 84, 44).Rail(190, 344, 58, roll: 180)
            .Metal().Rod(346, 385, 84, 9).Rod(346, 358, 99, 6).FlashHider(428, 84)
            .Metal().Rod(-105, -38, 82, 17).Bar((-66, 56), (-38, 90), 44, 6)
            .Metal(Bright).Mirrored(g => g.Rod(-205, 60, 70, 4, x: 19))
            .Polymer(Sand).Side(46, 5, (-196, 96), (-214, 96), (-214, -8), (-202, -8), (-190, 56)).ButtPad(-226, -10, 98, 42)
            .Polymer(Sand).PistolGrip().Metal().Trigger(front: 92),
        Magazine = new(g => g.Metal(0x8A8E8C).Magazine((129, 50), 185, 62, 24, lean: 2, curve: 20), Hold: (0, -45, 138)),
        Action =
            new(g => g.Metal(Parkerized).Bar((-50, 99), (40, 106), 12).Bar((-56, 98), (-44, 107), 48, 2), (-16, 108, -48), 55)
            { Cycles = false },
        Sights = g => g.Peep(20, 115, 142).HoodedPost(330, 115, 142),
        Eye = (142, -100),
        Muzzle = (84, 428),
        TopRail = (116, 60),
        RightRail = (30, 84, 304),
        UnderRail = (50, 265),
        Support = (0, 72, 255),
        Voice = new(Pitch: 98, Crack: 3100, Body: 0.15f, Tail: 0.75f),
    };

    /// <summary>
    /// Hold is out at x -42, beside the drum rather than under it, and its height of -66 is below
    /// -60, so Presented lifts the gun by 0.125 instead of 0.085. The long ReloadSeconds scales the
    /// magazine's way but not the cocking: when empty, the handle is taken at 3.24 s and let go at
    /// 3.5 s.
    /// </summary>
    public static GunDesign Rpk74m { get; } = new()
    {
        Frame = g => g.StampedReceiver()
            .Metal().Row(4, 34, g => g.Bar((10, 104), (17, 108.5f), 16)).Bar((190, 84), (244, 112), 26, 3)
            .Polymer(Plum).Side(46, 8, (205, 46), (236, 44), (256, 54), (392, 58), (392, 90), (205, 90))
            .Rod(246, 385, 100, 15).Slots(46, (262, 66), (376, 69)).Slots(46, (262, 76), (376, 79)).Rail(325, 385, 76, 23, -90)
            .Metal().Bar((388, 56), (398, 116), 34, 8).Rod(390, 480, 101, 9).Rod(390, 730, 78, 11, 9.5f)
            .Side(22, 3, (462, 64), (500, 64), (500, 92), (480, 112), (462, 112)).Bar((672, 54), (700, 92), 26, 4)
            .Metal(Parkerized)
            .Mirrored(g => g.Rod(450, 680, 54, 5, x: 11).Bar((430, 42), (456, 60), 4, 1, 13)).FlashHider(770, 78)
            .Polymer(Plum).Side(38, 7, (-45, 88), (-95, 76), (-125, 84), (-285, 80), (-285, -42), (-200, -34), (-150, -8),
                (-128, 30), (-45, 48))
            .Slots(38, (-255, 30), (-165, 38)).ButtPad(-298, -44, 82).Polymer(Plum).PistolGrip().Metal().Trigger(),
        Magazine = new(g => g.Metal(Slate).Magazine((140, 56), 60, 60, 26, lean: 8).At((0, -52, 160), pitch: -10, draw: g => g
            .Metal(Slate).Turned(0, (-36, 58), (-30, 68), (-6, 68), (-6, 71), (2, 71), (2, 68), (30, 68), (36, 58))
            .Metal(Parkerized).Turned(0, (-41, 14), (-39, 20), (39, 20), (41, 14)).Bar((-45, -4), (-40, 4), 56, 1)),
                Hold: (-42, -66, 160)),
        Action = StampedBolt,
        Sights = g => g.Notch(196, 110, 130, gap: 8).Bar((678, 88), (694, 114), 12, 2).HoodedPost(686, 110, 130),
        Eye = (130, -80),
        Muzzle = (78, 770),
        RightRail = (31, 76, 354),
        Support = (0, 68, 290),
        ReloadSeconds = 3.6f,
        Voice = new(Pitch: 68, Crack: 2500, Body: 0.23f, Tail: 1.1f),
    };

    /// <summary>
    /// Computed at each use, which lets Ak15 read it from an initialiser further up. Turned into a
    /// stored property at this place, it would still be null then. The hold is right of the middle,
    /// so the gun rolls by 32 to bring the handle up.
    /// </summary>
    private static GunAction StampedBolt => new(g => g.Metal(Bright).Bar((95, 82), (185, 96), 4, 1, 17)
        .Draw(m => m.Cylinder((16, 88, 172), (44, 92, 176), 4.5f, 6, sides: 8)), (26, 112, 176), 85);

    /// <summary>
    /// The first Side sets no finish and takes the one the Gunsmith already has. The last one set
    /// is Parkerized, which Ak15 draws on with, while Rpk74m picks a new metal. The lower shell
    /// reaches up to 86 and the upper starts at 72, so they overlap and leave no seam.
    /// </summary>
    private static Gunsmith StampedReceiver(this Gunsmith g) => g
        .Side(36, 2, (-46, 50), (-20, 45), (206, 45), (206, 86), (-46, 86))
        .Metal(0x767E8A).Side(33, 9, (-46, 72), (200, 72), (200, 107), (-26, 107), (-46, 92))
        .Recess(16.5f, (10, 87), (185, 95)).Slots(36, (116, 58), (164, 63)).Bar((-52, 86), (-40, 96), 12, 2)
        .Metal(Parkerized).Pins(36, 3, (-34, 60), (-20, 74), (40, 58), (66, 60), (94, 54), (182, 56), (194, 74), (180, 74))
        .Bar((-8, 64), (92, 76), 3, 1, 19).Bar((0, 66), (84, 78), 4, 1.5f, -19).Strip(12, 3, (100, 46), (96, 20));
}
