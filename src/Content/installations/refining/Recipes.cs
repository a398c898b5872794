/*
 * Turns a table of single steps into one receipt per input, with outcomes for five settings.
 * Coarse, one-to-one and fine copy their column with no alternative, while rough and very fine are
 * worked out from the row, the latter by looking up a second row through Above. One edit to a Fine
 * column can therefore change the very fine result of other items too.
 */
using static QUIB.Map.room914;
using static QUIB.Map.room914.VZR914Chance;
using static QUIB.Map.room914.VZR914Refine.RefineType;

namespace Undervault.Content.Installations.Refining;

/// <summary>
/// What the refining machine makes of things. The three middle settings are sure: a step down, sideways or up.
/// "Rough" mostly destroys, and "very fine" gambles the item for two steps up at once.
/// </summary>
public static class Recipes
{
    /// <summary>
    /// Inputs must be unique, because Above stops at the first match. The order of rows is
    /// otherwise free. The table must stay above All: static fields are initialised in textual
    /// order, and All would be built from null.
    /// </summary>
    private static readonly (string Input, string Coarse, string OneToOne, string Fine)[] Steps =
    [
        ("KeyJanitor", Destroyed, "KeyAssistant", "KeyScientist"),
        ("KeyAssistant", Destroyed, "KeyJanitor", "KeyEngineer"),
        ("KeyScientist", "KeyJanitor", "KeyEngineer", "KeySeniorScientist"),
        ("KeyEngineer", "KeyAssistant", "KeyScientist", "KeyZoneManager"),
        ("KeyFieldAgent", "KeyAssistant", "KeyZoneManager", "KeyRecruit"),
        ("KeyZoneManager", "KeyJanitor", "KeyFieldAgent", "KeyFacilityManager"),
        ("KeyRecruit", "KeyFieldAgent", "KeyZoneManager", "KeyGuard"),
        ("KeyGuard", "KeyRecruit", "KeySeniorScientist", "KeyMTFOperative"),
        ("KeySeniorScientist", "KeyScientist", "KeyGuard", "KeyContainmentSpecialist"),
        ("KeyContainmentSpecialist", "KeySeniorScientist", Unchanged, "KeyAnalyst"),
        ("KeyAnalyst", "KeyContainmentSpecialist", "KeyFacilityManager", "KeySeniorEngineer"),
        ("KeyFacilityManager", "KeyZoneManager", "KeyAnalyst", "KeyFacilityDirector"),
        ("KeyMTFOperative", "KeyGuard", "KeyAnalyst", "KeyMTFCommander"),
        ("KeyMTFCommander", "KeyMTFOperative", "KeyBreakingCard", "KeyMaster"),
        ("KeyBreakingCard", "KeyGuard", "KeyMTFCommander", Unchanged),
        ("KeySeniorEngineer", "KeyEngineer", "KeyFacilityDirector", "KeyMaster"),
        ("KeyFacilityDirector", "KeyFacilityManager", "KeySeniorEngineer", "KeyMaster"),
        ("KeyMaster", "KeyFacilityDirector", Unchanged, Unchanged),

        ("Flashlight", Destroyed, "Radio", "FlashGrenade"),
        ("Radio", "Flashlight", "Flashlight", "AmmoTablet"),
        ("Cuffer", Destroyed, "Flashlight", "CZ75B"),
        ("FirstAid", Destroyed, Unchanged, "FirstAid2"),
        ("FirstAid2", "FirstAid", Unchanged, Unchanged),
        ("FlashGrenade", "Flashlight", Unchanged, "FragGrenade"),
        ("FragGrenade", "FlashGrenade", Unchanged, Unchanged),

        ("CZ75B", "Cuffer", "USP", "MP7"),
        ("USP", "Cuffer", "CZ75B", "UMP45"),
        ("MP7", "CZ75B", "SR2M", "P90"),
        ("SR2M", "CZ75B", "UMP45", "SPAS12"),
        ("UMP45", "USP", "MP7", "KRISSVECTOR"),
        ("P90", "MP7", "KRISSVECTOR", "AK15"),
        ("KRISSVECTOR", "UMP45", "P90", "HK416C"),
        ("SPAS12", "USP", "UMP45", "KSG"),
        ("KSG", "SPAS12", "KRISSVECTOR", Unchanged),
        ("HK416C", "KRISSVECTOR", "AK15", "RPK74M"),
        ("AK15", "P90", "HK416C", "RPK74M"),
        ("RPK74M", "AK15", "KSG", Unchanged),
    ];

    /// <summary>
    /// Rough and very fine each share out 100. KeyJanitor on very fine gives KeySeniorScientist at
    /// 45, KeyScientist at 15 and nothing at 40. Its Coarse is Destroyed, so both parts of rough,
    /// 70 and 30, destroy it.
    /// </summary>
    public static IReadOnlyList<VZR914Receipt> All { get; } = Array.ConvertAll(Steps, step => new VZR914Receipt(step.Input,
        new(ROUGH, new(Destroyed, 70), new(step.Coarse, 30)),
        new(COARSE, [new(step.Coarse)]),
        new(ONETOONE, [new(step.OneToOne)]),
        new(FINE, [new(step.Fine)]),
        new(VERYFINE, new(Above(step.Fine), 45), new(step.Fine, 15), new(Destroyed, 40))));

    /// <summary>
    /// The item one fine step up, or the item itself when there is none. Find returns a default
    /// tuple for an item without a row, whose null Fine fails the pattern: Radio becomes
    /// AmmoTablet, which has no row, so its 45 and 15 both go to AmmoTablet. Unchanged has no row
    /// either and comes back as it is, so KeyMaster on very fine stays unchanged at 60.
    /// </summary>
    private static string Above(string item) =>
        Array.Find(Steps, step => step.Input == item).Fine is { } better and not Unchanged ? better : item;
}
