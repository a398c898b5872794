namespace Game.Classes;

public sealed class MTF_Commander() : TaskForceClass(Profile)
{
    private static readonly HumanProfile Profile = Rank("mtf-commander", "Commander", 150, "#4900ff", new(0.286f, 0, 1)) with
    {
        Items = ["HK416C", "KeyMTFCommander", "FirstAid2", "FirstAid", "FragGrenade", "Cuffer", "Radio"],
        Ammo = [(".45", 50), ("5.56x45", 150)],
    };
}
