/*
 * Takes the profile that Rank builds and fills in the items and ammunition it leaves empty.
 */
namespace Game.Classes;

public sealed class MTF_Cadet() : TaskForceClass(Profile)
{
    public static readonly HumanProfile Profile = Rank("mtf-cadet", "Cadet", 125, "#00c5ff") with
    {
        Items = ["KRISSVECTOR", "KeyMTFOperative", "FirstAid", "Cuffer", "Radio"],
        Ammo = [(".45", 100), ("5.56x45", 30)],
    };
}
