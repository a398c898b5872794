namespace Undervault.Engine.Network;

/// <summary>
/// What a client needs to make its copy of an object. The name is a template's, or that of an entity of the scene.
/// </summary>
internal readonly record struct SpawnNotice(
    ulong Id, ulong Owner, bool IsPlayer, bool IsPlaced, string Name, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static SpawnNotice Of(NetworkObject spawned)
    {
        var entity = spawned.Entity;
        var name = spawned.IsPlaced ? entity.Name : entity.TemplateName!;
        return new(spawned.Id, spawned.OwnerClientId, spawned.IsPlayerObject, spawned.IsPlaced, name, entity.Position,
            entity.Rotation, entity.Scale);
    }
}
