namespace Game.Classes;

/// <summary>Binds a pair of hands to the bones of a first-person model. As a component, it does so when it starts.</summary>
public sealed class HandModelAdapter : Component
{
    private const string Biped = "Bip01 ", Skeleton = "Skeleton.", Both = "Skeleton.Bip01_";

    public required Entity weaponBone { get; init; }
    public required Entity handsBone { get; init; }

    /// <summary>Moves the hands' mesh over to the model, and uses up the rest of them.</summary>
    public static void AdaptHands(Entity weaponObject, Entity handsObject, Material? handMaterial)
    {
        var skin = handsObject.AllInTree<MeshRenderer>().First(mesh => mesh.Joints is not null);
        var bones = weaponObject.Tree();
        skin.Entity.SetParent(weaponObject);
        skin.Material = handMaterial;
        skin.Joints = [.. skin.Joints!.Select(joint => joint with { Entity = Bind(joint.Entity) ?? weaponObject })];
        handsObject.DestroyNow();

        Entity? Bind(Entity bone)
        {
            if (Match(bones, bone.Name) is { } same)
                return same;

            if (bone.Parent is null || Match(bones, bone.Parent.Name) is not { } parent)
            {
                Node.Current.Log.Info(Both + Joined(bone.Name));
                return null;
            }

            parent.Add(bone);
            bones = weaponObject.Tree();
            return bone;
        }
    }

    protected override void Start() => AdaptHands(weaponBone, handsBone, null);

    // Skeletons name their bones in two ways, with or without prefixes, and either side may use either.
    private static Entity? Match(List<Entity> bones, string name)
    {
        var (prefixed, twicePrefixed) = (Skeleton + Joined(name), Both + Joined(name));
        return bones.Find(bone => bone.Name == name || bone.Name == prefixed || bone.Name == twicePrefixed
            || (name.StartsWith(Biped, StringComparison.Ordinal) && name[Biped.Length..] == bone.Name)
            || (name.StartsWith(Both, StringComparison.Ordinal) && name[Both.Length..] == Joined(bone.Name)));
    }

    private static string Joined(string name) => name.Replace(' ', '_');
}
