/*
 * Describes the guard as data for HumanClass, whose Start does the equipping on the server.
 */
namespace Game.Classes;

/// <summary>The facility's own security, there from the start of a round.</summary>
public sealed class Guard() : HumanClass(Profile)
{
    public static readonly HumanProfile Profile =
        new("guard", "Guard Personnel", TEAMID.SCIENTIST, 100, "#808080")
        {
            Body = new("GUARD", FeetHeight: -1.033f, Scale: 0.033f, OwnerZ: -0.45f),
            HandMaterial = "GuardHand",
            AnnouncedAs = "BY GUARD PERSONNEL",
            SeesSquads = true,
            Items = ["KeyGuard", "FirstAid", "FlashGrenade", "Cuffer", "Radio"],
            Ammo = [("9x19", 30), ("4.6x30", 40)],
        };

    /// <summary>
    /// Puts one of two guns, at even odds, before the profile's five items, so he starts with six.
    /// </summary>
    protected override string[] StartingItems() => [Random.Chance(0.5f) ? "SR2M" : "MP7", .. Profile.Items];
}
