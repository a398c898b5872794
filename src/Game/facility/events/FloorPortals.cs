namespace QUIB.Map;

/// <summary>VZR-106's marks on the floor, which neither gas nor fire leaves behind.</summary>
internal static class FloorPortals
{
    public static void Destroy(Predicate<Vector3> where)
    {
        foreach (var spawned in Node.Current.Scene.All<NetworkObject>())
        {
            if (spawned.Entity.Name.StartsWith(PortalMark.Template, StringComparison.Ordinal) && where(spawned.Position))
                spawned.Entity.Destroy();
        }
    }
}
