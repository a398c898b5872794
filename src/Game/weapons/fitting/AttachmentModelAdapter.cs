namespace Game.Classes;

/// <summary>
/// Joins an attachment's model to a gun's by the names of their parts, whether the gun is shown or hidden.
/// A part named "ADDITIONAL;Muzzle" hangs, with all below it, on the gun's "Muzzle"; a jointed mesh is bound to the gun's bones.
/// </summary>
public static class AttachmentModelAdapter
{
    public const string PartPrefix = "ADDITIONAL;";

    /// <summary>Uses up the attachment's entity, and returns its rigid parts.</summary>
    /// <param name="bones">The bones that the gun lacked, and took over from the attachment.</param>
    /// <param name="par">Takes the jointed mesh in place of the gun.</param>
    public static Entity[] AdaptAttachment(Entity weaponObject, Entity attachmentObject, out Entity[] bones, Entity? par = null)
    {
        var main = MainMeshOf(attachmentObject);
        if (main is { Joints: null })
            throw new InvalidCastException($"The main mesh of \"{attachmentObject.Name}\" has no joints.");

        Entity[] parts = [.. attachmentObject.Tree().Where(IsPart)];
        foreach (var part in parts)
        {
            var boneName = part.Name.Split(';')[1];
            var own = main?.Joints!.Select(joint => joint.Entity).FirstOrDefault(bone => bone.Name == boneName);
            (own ?? Find(weaponObject, boneName))?.Add(part).Add(new LockLocalPosition { localPos = part.LocalPosition });
        }

        var moved = new List<Entity>();
        if (main is not null)
        {
            main.Entity.SetParent(par ?? weaponObject);
            main.Joints = [.. main.Joints!.Select(joint => joint with { Entity = Bind(joint.Entity) ?? weaponObject })];
        }

        attachmentObject.DestroyNow();
        bones = [.. moved];
        return parts;

        Entity? Bind(Entity bone)
        {
            if (bone.Name.EndsWith("_skeleton", StringComparison.Ordinal))
                return null;
            if (Find(weaponObject, bone.Name) is { } same)
                return same;

            if (Find(weaponObject, bone.Parent?.Name) is { } parent)
            {
                moved.Add(parent.Add(bone));
                return bone;
            }

            Node.Current.Log.Info(bone.Name);
            main.Entity.DestroyNow();
            return null;
        }
    }

    /// <summary>The first mesh that belongs to none of its rigid parts.</summary>
    public static MeshRenderer? MainMeshOf(Entity attachment) => IsPart(attachment)
        ? null
        : attachment.Get<MeshRenderer>() ?? attachment.Children.Select(MainMeshOf).FirstOrDefault(mesh => mesh is not null);

    /// <summary>A sight of four parts or more has a reticle, which is the second.</summary>
    public static MeshRenderer? ReticleOf(Entity[] sightParts) =>
        sightParts.Length >= 4 ? sightParts[1].Get<MeshRenderer>() : null;

    private static bool IsPart(Entity entity) => entity.Name.StartsWith(PartPrefix, StringComparison.Ordinal);

    private static Entity? Find(Entity model, string? name) =>
        name is null ? null : model.Name == name ? model : model.Descendant(name);
}
