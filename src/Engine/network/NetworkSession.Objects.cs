/*
 * Keeps the table of networked objects, filled on the server by spawning and on a client by the
 * server's notices. The server registers an entity under a new id, queues a notice of it, and then
 * wakes it; a client builds or finds its copy, registers it under the id it was told, and wakes it
 * likewise. Destroying a spawned object leads through its OnDestroy to Despawn, which clears the
 * tables and, on the server, tells the clients to destroy theirs.
 */
namespace Undervault.Engine.Network;

// The objects that every node has a copy of.
public sealed partial class NetworkSession
{
    private readonly Dictionary<ulong, NetworkObject> objects = [];
    private readonly Dictionary<ulong, Entity> players = [];
    /// <summary>
    /// Raised before use, so the first object gets 1; 0 at the head of a message marks a notice
    /// instead of a call.
    /// </summary>
    private ulong lastObjectId;

    public NetworkObject? Find(ulong objectId) => objects.GetValueOrDefault(objectId);

    /// <summary>This node's copy of a client's player object. Clients can ask too.</summary>
    public Entity? PlayerOf(ulong clientId) => players.GetValueOrDefault(clientId);

    /// <summary>Creates a copy of a template on every node, where its template puts it.</summary>
    public Entity Spawn(string template, ulong owner = ServerId) => Spawn(Build(template), owner);

    public Entity Spawn(string template, Vector3 position, Quaternion rotation, ulong owner = ServerId)
    {
        var entity = Build(template);
        (entity.Position, entity.Rotation) = (position, rotation);
        return Spawn(entity, owner);
    }

    /// <summary>
    /// Spawns a copy of a template that the server has built and set up, in the scene or still outside it.
    /// Clients get the template at that world pose and scale, with no parent.
    /// </summary>
    public Entity Spawn(Entity entity, ulong owner = ServerId)
    {
        if (!IsServer || entity.TemplateName is null || entity.Get<NetworkObject>() is { IsSpawned: true })
            throw new InvalidOperationException(
                $"\"{entity.Name}\" must be the server's unspawned copy of a template to be spawned.");

        // Queued before the hooks run, so that calls sent from OnSpawned follow the spawn notice;
        // a client drops a call to an id it does not know.
        Publish(entity, owner, isPlayer: false);
        Awaken(entity);
        return entity;
    }

    internal void Despawn(NetworkObject spawned)
    {
        // Destroying an object that DespawnAll has already despawned comes here a second time, and
        // must not send a second notice.
        if (!spawned.IsSpawned)
            return;

        spawned.IsSpawned = false;
        objects.Remove(spawned.Id);
        if (spawned.IsPlayerObject)
            players.Remove(spawned.OwnerClientId);
        if (IsServer)
            Queue(Compose(Notice.Despawn).Write(spawned.Id), Recipients.All);
    }

    private Entity Build(string template)
    {
        using var scope = node.Enter();
        return node.Assets.Require<Template>(template).Build();
    }

    private void SpawnPlayer(NetworkClient client)
    {
        client.PlayerObject = Build(PlayerTemplate!);
        Publish(client.PlayerObject, client.Id, isPlayer: true);
        Awaken(client.PlayerObject);
    }

    private void SpawnPlacedObjects()
    {
        var placed = node.Scene.All<NetworkObject>(includeInactive: true).ToList();
        foreach (var each in placed)
        {
            each.IsPlaced = true;
            Publish(each.Entity, ServerId, isPlayer: false);
        }

        // A second pass, so that every placed object has its id before the first hook runs and may
        // call another.
        placed.ForEach(static each => each.AnnounceSpawned());
    }

    private void Publish(Entity entity, ulong owner, bool isPlayer) =>
        Queue(Describe(Register(entity, ++lastObjectId, owner, isPlayer)), Recipients.All);

    /// <summary>
    /// The writer is shared and cleared by the next Compose, so the result must be queued before
    /// another notice is composed.
    /// </summary>
    private WireWriter Describe(NetworkObject spawned) => Compose(Notice.Spawn).Write(SpawnNotice.Of(spawned));

    private NetworkObject Register(Entity entity, ulong id, ulong owner, bool isPlayer)
    {
        var spawned = objects[id] = entity.Get<NetworkObject>() ?? entity.Add(new NetworkObject());
        spawned.Bind(id, owner, isPlayer, LocalClientId);
        if (isPlayer)
            players[owner] = entity;
        return spawned;
    }

    // It joins the scene only after it is registered, so that its first hooks already know their role and can send.
    private void Awaken(Entity entity)
    {
        using var scope = node.Enter();
        if (entity.Home is null)
            node.Scene.Add(entity);
        entity.Require<NetworkObject>().AnnounceSpawned();
    }

    private void SendObjects(NetworkClient joiner, Func<NetworkObject, bool> which)
    {
        if (joiner.Connection is not { } connection)
            return;

        // Goes straight to the joiner's connection, since Queue would skip one who is not caught
        // up. Ids rise with each spawn, so the order is that of spawning.
        foreach (var spawned in objects.Values.Where(each => !each.IsGone && which(each)).OrderBy(static each => each.Id))
            node.Log.Guard(() => connection.Queue(Describe(spawned)));
    }

    private void CreateCopy(SpawnNotice spawn)
    {
        var entity = spawn.IsPlaced ? FindPlaced(spawn.Name) : Build(spawn.Name);
        // A placed copy below a parent keeps its own pose; one without a parent takes the
        // server's.
        if (entity.Parent is null)
            (entity.Position, entity.Rotation, entity.LocalScale) = (spawn.Position, spawn.Rotation, spawn.Scale);
        Register(entity, spawn.Id, spawn.Owner, spawn.IsPlayer).IsPlaced = spawn.IsPlaced;
        Awaken(entity);
    }

    /// <summary>
    /// Copies already spawned are passed over, so two placed objects of one name are taken in turn
    /// by two notices.
    /// </summary>
    private Entity FindPlaced(string name) =>
        node.Scene.AllNamed(name, includeInactive: true)
            .Find(static entity => entity.Get<NetworkObject>() is { IsSpawned: false })
        ?? throw new InvalidOperationException($"The server's scene has a networked \"{name}\", and ours has none.");

    private void DestroyCopy(ulong objectId) => Find(objectId)?.Entity.Destroy();

    private void DestroyOwnedBy(ulong clientId)
    {
        foreach (var spawned in objects.Values.Where(each => each.OwnerClientId == clientId))
            spawned.Entity.Destroy();
    }

    private void DespawnAll()
    {
        // Loops over a list of its own, as Despawn removes from the table. Placed objects stay in
        // the scene, unspawned, where a later spawn can find them.
        foreach (var spawned in objects.Values.ToList())
        {
            Despawn(spawned);
            if (!spawned.IsPlaced)
                spawned.Entity.Destroy();
        }
    }
}
