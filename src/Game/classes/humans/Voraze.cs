/*
 * Gives the ADMIN team a body that starts at the "classD" spawn points with neither items nor
 * ammunition.
 */
namespace Game.Classes;

/// <summary>An administrator's body, which nothing hurts. No round hands it out.</summary>
public sealed class Voraze() : HumanClass(Profile)
{
    public static readonly HumanProfile Profile =
        new("voraze", "Voraze", TEAMID.ADMIN, 100, "#a59ab2")
        {
            Body = new("VORAZE", FeetHeight: -1.032f, Scale: 1.5f, OwnerZ: -0.3f),
            SpawnId = "classD",
            HandMaterial = "GuardHand",
        };

    protected override void HideFromOwner(Entity model)
    {
        // Zero scale hides these parts while their bones stay in the skeleton; a name that the
        // model lacks is skipped.
        foreach (var bone in (string[])["rig:Head", "rig:LeftShoulder", "rig:RightShoulder"])
            model.Descendant(bone)?.LocalScale = Vector3.Zero;
    }
}
