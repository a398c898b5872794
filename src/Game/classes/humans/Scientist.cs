/*
 * Pairs a profile that carries no ammunition with two class ids for EscapingClass; these must
 * match the Ids in the MTF_Lieutenant and Insurgent profiles, so change them together.
 */
namespace Game.Classes;

/// <summary>A researcher, who must be brought out alive.</summary>
public sealed class Scientist() : EscapingClass(Profile, becomes: "mtf-lieutenant", cuffedBecomes: "insurgent")
{
    public static readonly HumanProfile Profile =
        new("scientist", "Scientist Personnel", TEAMID.SCIENTIST, 100, "#ffff00")
        {
            Body = new("SCIENTIST", FeetHeight: -1.028f, Scale: 0.033f, OwnerZ: -0.3f),
            HandMaterial = "ScientistHand",
            HandBone = "ADDITIONALHANDOFFSET",
            Items = ["KeyScientist", "FirstAid"],
        };
}
