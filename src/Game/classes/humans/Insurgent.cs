/*
 * Hands HumanClass one fixed profile and replaces the footstep sounds with the insurgents' own; as
 * the profile sets no SpawnId, he starts at the spawn points named "insurgent", after his Id.
 */
namespace Game.Classes;

/// <summary>A raider, on the side of the test subjects.</summary>
public sealed class Insurgent() : HumanClass(Profile)
{
    public static readonly HumanProfile Profile =
        new("insurgent", "Revud Azovoraraz", TEAMID.CLASSD, 150, "#00C300")
        {
            Body = new("INSURGENT", FeetHeight: -1.033f, Scale: 1.375f, OwnerZ: -0.45f),
            HandMaterial = "InsurgentHand",
            AnnouncedAs = "BY INSURGENTS",
            Items = ["AK15", "KeyBreakingCard", "FirstAid", "FlashGrenade"],
            Ammo = [("7.62x39", 120)],
        };

    protected override SoundClip[] Footsteps => GameManager.instance.insurgentFootsteps;
}
