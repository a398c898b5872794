namespace Game.Classes;

public sealed class MTF_Lieutenant() : TaskForceClass(Profile)
{
    private static readonly HumanProfile Profile = Rank("mtf-lieutenant", "Lieutenant", 125, "#0075ff", new(0, 0.46f, 1)) with
    {
        Items = ["HK416C", "KeyMTFOperative", "FirstAid2", "FragGrenade", "Cuffer", "Radio"],
        Ammo = [(".45", 25), ("5.56x45", 120)],
    };
}
