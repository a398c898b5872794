/*
 * Lists the kinds of locker as plain data, which the cabinets read for paint, lettering, clearance
 * and contents. A kind's name ties it to the room markers, and its place in the list matters only
 * for the first, which the plain locker copies.
 */
using static QUIB.Map.Locker;

namespace Undervault.Content.Installations.Lockers;

/// <summary>A kind of locker: how it is painted, what unlocks it and what it may hold.</summary>
/// <param name="Name">The name of its markers in the rooms.</param>
/// <param name="PerShelf">Long guns need a shelf each.</param>
public sealed record LockerLoot(string Name, string Title, int Paint, Clearance Needs, string Notice, int PerShelf,
    LockerItem[] Items)
{
    /// <summary>
    /// Keep "light" first, since the plain locker takes its paint and clearance from it. Notice is
    /// only lettering, so change it along with Needs. A PerShelf of 1 gives one place, and any
    /// other number gives two. The items' numbers need not sum to a hundred: they make 51 for
    /// "light" and 162 for "armory".
    /// </summary>
    public static IReadOnlyList<LockerLoot> All { get; } =
    [
        new("light", "SUPPLIES", 0x3E8E90, default, "ALL STAFF", PerShelf: 2,
        [
            new("FirstAid", 14), new("Flashlight", 10), new("KeyJanitor", 8), new("KeyAssistant", 6), new("Radio", 6),
            new("KeyScientist", 4), new("KeyEngineer", 3),
        ]),
        new("heavy", "MAINTENANCE", 0xB8862A, new(Containment: 2), "CONTAINMENT 2", PerShelf: 2,
        [
            new("AmmoTablet", 14), new("FirstAid2", 12), new("FlashGrenade", 10), new("Flashlight", 8), new("USP", 7, ".45"),
            new("KeyRecruit", 6), new("KeyContainmentSpecialist", 4), new("Radio", 8),
        ]),
        new("entrance", "SECURITY", 0x46689A, new(Checkpoints: true), "CHECKPOINT CARD", PerShelf: 2,
        [
            new("FirstAid", 14), new("Cuffer", 10), new("Radio", 10), new("CZ75B", 10, "9x19"), new("FlashGrenade", 8),
            new("KeyFieldAgent", 6), new("KeyFacilityManager", 3),
        ]),
        new("armory", "WEAPONS", 0x66724A, new(Armory: 1), "ARMORY 1", PerShelf: 1,
        [
            new("CZ75B", 14, "9x19"), new("MP7", 14, "4.6x30"), new("UMP45", 14, ".45"), new("SPAS12", 12, "12/70"),
            new("HK416C", 9, "5.56x45"), new("AK15", 9, "7.62x39"), new("RPK74M", 5, "5.45x39"), new("FragGrenade", 35),
            new("FlashGrenade", 50),
        ]),
    ];
}
