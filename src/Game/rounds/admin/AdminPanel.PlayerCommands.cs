namespace QUIB.GameLogic;

// What an admin does to the ticked players: each in turn, with a log line for each.
public sealed partial class AdminPanel
{
    private const float ImmortalHealth = 1e23f;

    public void RunPLYCommand(string cl) => Send(ServerPlyCommandServerRpc, cl, "", OwnId, GetSelectedPlayersList());

    public void ForceClassClient(string cl, string p, ulong myID) => Send(ForceClassServerRpc, cl, p, myID, GetSelectedPlayersList());

    public void SpawnItemClient(string itemName, int d, string p, ulong myID) =>
        Send(SpawnItemServerRpc, itemName, d, p, myID, GetSelectedPlayersList());

    public void TeleportToRoom(string roomName, string p, ulong myID) =>
        Send(ServerTeleportToRoomServerRpc, roomName, p, myID, GetSelectedPlayersList());

    /// <summary>Those of the clients that are still connected when their turn comes.</summary>
    private static IEnumerable<PlayerController> Targets(ulong[] ids) => ids.Select(PlayerController.Of).OfType<PlayerController>();

    private static Action PlayerCommand(string keyword, PlayerController invoker, PlayerController target) => keyword switch
    {
        "teleportToMe" => () => target.Teleport(invoker.Position),
        "teleportToHim" => () => invoker.Teleport(target.Position),
        "makeIm" => () => target.health = ImmortalHealth,
        "removeIm" => () => target.health = target.maxHealth,
        "vcMute" => () => target.Entity.Require<VoiceChat>().GlobalMute(true),
        "vcUnmute" => () => target.Entity.Require<VoiceChat>().GlobalMute(false),
        _ => DoNothing,
    };

    /// <summary>Runs a request of an admin, and of nobody else, on each of its players.</summary>
    private void ActOn(ulong[] ids, string cmd, string data, Action<PlayerController, PlayerController> act)
    {
        if (Invoker is not { } invoker)
            return;

        foreach (var target in Targets(ids))
        {
            act(invoker, target);
            Log(invoker, cmd, data, target);
        }
    }

    [ServerRpc(AnyClient = true)]
    private void ServerPlyCommandServerRpc(string cl, string p, ulong invokerID, ulong[] IDs) =>
        ActOn(IDs, cl, "null", (invoker, target) => PlayerCommand(cl, invoker, target).Invoke());

    [ServerRpc(AnyClient = true)]
    private void ForceClassServerRpc(string cl, string p, ulong invokerID, ulong[] IDs)
    {
        if (Round.GameClasses.ContainsKey(cl))
            ActOn(IDs, "ForceClass", cl, (_, target) => target.AssignClass(cl));
    }

    [ServerRpc(AnyClient = true)]
    private void SpawnItemServerRpc(string itemName, int d, string p, ulong invokerID, ulong[] IDs)
    {
        if (ItemRegistry.Current.Has(itemName))
            ActOn(IDs, "SpawnItem", itemName, (_, target) => ItemPickup.Spawn(itemName, target.Position + Vector3.UnitY)?.data = d);
    }

    [ServerRpc(AnyClient = true)]
    private void ServerTeleportToRoomServerRpc(string roomName, string p, ulong invokerID, ulong[] IDs)
    {
        var arrivals = Rooms.Instances
            .Where(room => room.roomName.Trim().Equals(roomName.Trim(), StringComparison.OrdinalIgnoreCase))
            .Select(room => (room.Entity.Child("APTeleportPoint") ?? room.Entity).Position + Vector3.UnitY * 1.5f)
            .ToList();
        if (arrivals.Count > 0)
            ActOn(IDs, "Teleport", roomName, (_, target) => target.Teleport(Random.Pick(arrivals)));
    }
}
