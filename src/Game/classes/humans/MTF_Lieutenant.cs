/*
 * Builds on the shared rank profile, adding only a kit; Scientist refers to this class by its id.
 */
namespace Game.Classes;

public sealed class MTF_Lieutenant() : TaskForceClass(Profile)
{
    public static readonly HumanProfile Profile = Rank("mtf-lieutenant", "Lieutenant", 125, "#0075ff") with
    {
        Items = ["HK416C", "KeyMTFOperative", "FirstAid2", "FragGrenade", "Cuffer", "Radio"],
        Ammo = [(".45", 25), ("5.56x45", 120)],
    };
}
