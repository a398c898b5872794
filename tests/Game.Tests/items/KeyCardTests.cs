/*
 * Checks which doors a key card opens and what each door costs in energy, by trying one fixed row
 * of twelve doors. Both tests compare by position, so a door that is added or moved needs the same
 * change in every pattern string and in the price list. The cards are made by name through the
 * item registry, as IKeyCard.
 */
namespace Undervault.Game.Tests;

public sealed class KeyCardTests
{
    private static readonly KeyCardData[] Doors =
    [
        new() { Containment_Tier = 1 }, new() { Containment_Tier = 2 }, new() { Containment_Tier = 3 },
        new() { Armory_Tier = 1 }, new() { Armory_Tier = 2 }, new() { Armory_Tier = 3 },
        new() { Checkpoints = true }, new() { Intercom = true }, new() { Exits = true }, new() { Nuke = true },
        new() { Containment_Tier = 2, Checkpoints = true }, new(),
    ];

    // One mark for each of the doors above that the card opens.
    [Theory]
    [InlineData("1.. ... .... .+", "KeyJanitor")]
    [InlineData("1.. ... .... .+", "KeyAssistant")]
    [InlineData("12. ... .... .+", "KeyScientist")]
    [InlineData("12. ... .... .+", "KeyEngineer")]
    [InlineData("1.. ... C... .+", "KeyZoneManager")]
    [InlineData("1.. 1.. C... .+", "KeyGuard")]
    [InlineData("... 1.. C... .+", "KeyRecruit")]
    [InlineData("... ... C... .+", "KeyFieldAgent")]
    [InlineData("12. ... C... ++", "KeySeniorScientist")]
    [InlineData("123 ... C... ++", "KeyContainmentSpecialist")]
    [InlineData("123 ... C.E. ++", "KeyAnalyst")]
    [InlineData("12. 12. C.E. ++", "KeyMTFOperative")]
    [InlineData("12. 123 CIE. ++", "KeyMTFCommander")]
    [InlineData("12. 123 CIE. ++", "KeyBreakingCard")]
    [InlineData("1.. ... CIE. .+", "KeyFacilityManager")]
    [InlineData("123 ... CI.N ++", "KeySeniorEngineer")]
    [InlineData("1.. ... CIEN .+", "KeyFacilityDirector")]
    [InlineData("123 123 CIEN ++", "KeyMaster")]
    public void EachCardOpensItsDoorsAndNoOthers(string opens, string type)
    {
        var card = Assert.IsAssignableFrom<IKeyCard>(new ItemRegistry().Create(type));
        // Spaces only group the marks, and whatever isn't a dot means open, so the letters serve
        // the reader alone.
        Assert.Equal(opens.Replace(" ", "").Select(mark => mark != '.'), Doors.Select(card.CheckForAccess));
    }

    [Fact]
    public void DoorsArePricedByWhatTheyAskFor()
    {
        // The eleventh door asks for two things and costs their sum, 40 for the second containment
        // tier and 20 for checkpoints; the last asks for nothing and still costs 5.
        Assert.Equal([20, 40, 60, 20, 40, 60, 20, 40, 60, 100, 60, 5], Doors.Select(door => door.Get079Energy()));
        Assert.Equal(Doors[^1], Assert.Single(Doors, door => !door.haveAnyKey()));
    }
}
