/*
 * Describes the pump shotguns as data, with delegates that draw when called with a Gunsmith. Their
 * Kind sends the clips down another path: the first draw pumps instead of cocking, and Fire leaves
 * the action alone. Neither sets a Magazine, which Reload needs; shells go in at Port through the
 * feeding clips. PumpSeconds must stay above 0.46, where Pump has its last key before the end.
 */
using static Undervault.Content.Guns.Gunsmithing.Gunsmith;

namespace Undervault.Content.Guns.Designs;

public static class Shotguns
{
    /// <summary>
    /// The fore-end is the Action, and its lower rail is drawn there so that it slides along. It
    /// starts at 170 and travels 66, which brings it back to 104, exactly where the polymer frame
    /// ends; more travel would push it into the frame. Port lies behind the grip at -100, so
    /// FeedingShift holds the gun 0.17 forward.
    /// </summary>
    public static GunDesign Ksg { get; } = new()
    {
        Kind = GunKind.Shotgun,
        Frame = g => g
            .Polymer(Slate).Side(50, 7, (-270, -14), (-236, -14), (-190, 30), (-60, 34), (-36, 44), (104, 44), (104, 84),
                (-270, 84))
            .Slots(50, (-200, 48), (-80, 54)).PistolGrip().Trigger(front: 94)
            .Metal().Bar((-268, 72), (-20, 112), 42, 11).Rod(-20, 372, 96, 13).Mirrored(g => g.Rod(100, 362, 66, 14, x: 14))
            .Bar((-14, 104), (330, 114), 22, 2).Slots(22, (10, 107), (30, 111), 9, 34).Rail(-10, 326, 114)
            .Metal(Parkerized).Pins(50, 4.5f, (-50, 64), (-214, 64), (84, 62)).Bar((20, 52), (32, 62), 58, 2)
            .Side(58, 6, (346, 50), (360, 50), (360, 112), (346, 112)).Bore(372, 96, 9.5f).Rail(296, 346, 84, 24, -90)
            .ButtPad(-284, -18, 112, 46),
        Action = new(g => g.Polymer(Olive).Side(64, 9, (170, 46), (182, 38), (322, 38), (332, 48), (332, 88), (170, 88))
            .Slots(64, (188, 50), (194, 78), 9, 15).Rail(190, 320, 38, roll: 180), default, 66),
        Port = (0, 26, -100),
        Sights = g => g.Peep(20, 121, 148).EaredPost(312, 121, 148),
        Eye = (148, -100),
        Muzzle = (96, 372),
        TopRail = (122, 60),
        RightRail = (32, 96, 322),
        UnderRail = (30, 250),
        Support = (0, 54, 245),
        PumpSeconds = 0.62f,
        Voice = new(Pitch: 60, Crack: 1500, Body: 0.27f, Tail: 1),
    };

    /// <summary>
    /// The fore-end starts at 262 and travels 70 to 192, just short of the receiver's end at 190.
    /// With Port at 140, FeedingShift comes to only 0.002 forward. The front post starts at 104,
    /// sunk 2 into the band whose top is at 106, and rises to the same 134 as the peep and the eye.
    /// </summary>
    public static GunDesign Spas12 { get; } = new()
    {
        Kind = GunKind.Shotgun,
        Frame = g => g
            .Side(40, 6, (-46, 52), (-30, 44), (190, 44), (190, 108), (-10, 108), (-46, 90)).Recess(20, (80, 74), (160, 96))
            .Slots(40, (-10, 82), (170, 85)).Metal(Parkerized).Pins(40, 4, (0, 58), (84, 56)).Pins(42, 7, (150, 62))
            .Bar((188, 70), (470, 114), 42, 9).Slots(42, (204, 94), (226, 102), 8, 33)
            .Metal().Rod(460, 640, 92, 12).Rod(190, 606, 60, 13).Bar((572, 46), (590, 106), 30, 9).FlashHider(668, 92, 40, 15)
            .Polymer().PistolGrip().Metal().Trigger().Metal(Parkerized).Pins(44, 9, (-44, 70))
            .Side(30, 3, (-44, 84), (-290, 76), (-290, 44), (-44, 58)).Metal(0x121316)
            .Row(5, 42, g => g.Pins(28.6f, 7, (-256, 64)))
            .Metal(Parkerized).Bar((-300, -30), (-288, 84), 38, 3)
            .Strip(14, 6, (-294, -26), (-290, -62), (-262, -84), (-222, -80), (-204, -58)),
        Action = new(g => g.Polymer().Side(56, 10, (262, 44), (276, 34), (446, 36), (462, 48), (462, 90), (262, 90))
            .Slots(56, (282, 48), (287, 78), 12, 14), default, 70),
        Port = (0, 36, 140),
        Sights = g => g.Peep(30, 107, 134).FrontPost(581, 104, 134, 4),
        Eye = (134, -90),
        Muzzle = (92, 668),
        Support = (0, 52, 325),
        PumpSeconds = 0.75f,
        Voice = new(Pitch: 52, Crack: 1150, Body: 0.32f, Tail: 1.2f),
    };
}
