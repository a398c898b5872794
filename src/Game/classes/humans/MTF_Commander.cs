/*
 * Copies the shared rank profile and adds the commander's kit, since Rank itself sets neither
 * items nor ammunition.
 */
namespace Game.Classes;

public sealed class MTF_Commander() : TaskForceClass(Profile)
{
    public static readonly HumanProfile Profile = Rank("mtf-commander", "Commander", 150, "#4900ff") with
    {
        Items = ["HK416C", "KeyMTFCommander", "FirstAid2", "FirstAid", "FragGrenade", "Cuffer", "Radio"],
        Ammo = [(".45", 50), ("5.56x45", 150)],
    };
}
