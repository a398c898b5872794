/*
 * Sends an admin's orders for the ticked players to the server and carries them out there. Each
 * client method passes the ticked ids to its server handler, which first checks that the command,
 * class, item or room exists. ActOn then does the rest for all of them, and for kicks and bans.
 * The handlers take the admin from Invoker and do not read the id and the p that come with the
 * request.
 */
namespace QUIB.GameLogic;

// What an admin does to the ticked players: each in turn, with a log line for each.
public sealed partial class AdminPanel
{
    /// <summary>
    /// So large that, as a float, taking 100 from it rounds back to the same number. maxHealth is
    /// left alone, so "removeIm" can restore from it.
    /// </summary>
    private const float ImmortalHealth = 1e23f;

    public void RunPLYCommand(string cl) => Send(ServerPlyCommandServerRpc, cl, "", OwnId, GetSelectedPlayersList());

    public void ForceClassClient(string cl, string p, ulong myID) =>
        Send(ForceClassServerRpc, cl, p, myID, GetSelectedPlayersList());

    public void SpawnItemClient(string itemName, int d, string p, ulong myID) =>
        Send(SpawnItemServerRpc, itemName, d, p, myID, GetSelectedPlayersList());

    public void TeleportToRoom(string roomName, string p, ulong myID) =>
        Send(ServerTeleportToRoomServerRpc, roomName, p, myID, GetSelectedPlayersList());

    /// <summary>Those of the clients that are still connected when their turn comes.</summary>
    private static IEnumerable<PlayerController> Targets(ulong[] ids) =>
        ids.Select(PlayerController.Of).OfType<PlayerController>();

    /// <summary>What an admin can do to the ticked players, in the order of the panel's buttons.</summary>
    public static IReadOnlyList<AdminCommand<PlayerAct>> PlayerCommands { get; } =
    [
        .. Ticked(
            ("<l>Bring to me</l>", "teleportToMe", (invoker, target) => target.Teleport(invoker.Position)),
            ("<l>Make immortal</l>", "makeIm", (_, target) => target.health = ImmortalHealth),
            ("<l>Mute voice</l>", "vcMute", (_, target) => target.Entity.Require<VoiceChat>().GlobalMute(true)),
            ("<l>Go to player</l>", "teleportToHim", (invoker, target) => invoker.Teleport(target.Position)),
            ("<l>Make mortal</l>", "removeIm", (_, target) => target.health = target.maxHealth),
            ("<l>Unmute voice</l>", "vcUnmute", (_, target) => target.Entity.Require<VoiceChat>().GlobalMute(false))),
    ];

    /// <summary>Runs a request of an admin, and of nobody else, on each of its players.</summary>
    private void ActOn(ulong[] ids, string cmd, string data, Action<PlayerController, PlayerController> act)
    {
        if (Invoker is not { } invoker)
            return;

        foreach (var target in Targets(ids))
        {
            // The act comes before its log line: if it throws, that target is not logged and the
            // rest are not reached. With three ids of which one has left, there are two acts and
            // two lines.
            act(invoker, target);
            Log(invoker, cmd, data, target);
        }
    }

    [ServerRpc(AnyClient = true)]
    private void ServerPlyCommandServerRpc(string cl, string p, ulong invokerID, ulong[] IDs)
    {
        // The client sends only a keyword; what runs is the delegate in the server's own list.
        // "teleportToHim" with several ticked moves the admin to each in turn, so he ends at the
        // last.
        if (Invoker is { } invoker && Find(PlayerCommands, cl, invoker) is { } command)
            ActOn(IDs, cl, "null", command.Act.Invoke);
    }

    [ServerRpc(AnyClient = true)]
    private void ForceClassServerRpc(string cl, string p, ulong invokerID, ulong[] IDs)
    {
        // An unknown class id ends here, with no change and no log line.
        if (Round.GameClasses.ContainsKey(cl))
            ActOn(IDs, "ForceClass", cl, (_, target) => target.AssignClass(cl));
    }

    [ServerRpc(AnyClient = true)]
    private void SpawnItemServerRpc(string itemName, int d, string p, ulong invokerID, ulong[] IDs)
    {
        // The item appears one unit above the target, and d is stored only if Spawn returns a
        // pickup.
        if (ItemRegistry.Current.Has(itemName))
            ActOn(IDs, "SpawnItem", itemName, (_, target) =>
                ItemPickup.Spawn(itemName, target.Position + Vector3.UnitY)?.data = d);
    }

    [ServerRpc(AnyClient = true)]
    private void ServerTeleportToRoomServerRpc(string roomName, string p, ulong invokerID, ulong[] IDs)
    {
        // Collects one arrival point for each room of that name, ignoring case and outer spaces:
        // its "APTeleportPoint" child if it has one, else the room itself, raised by 1.5.
        var arrivals = Rooms.Instances
            .Where(room => room.roomName.Trim().Equals(roomName.Trim(), StringComparison.OrdinalIgnoreCase))
            .Select(room => (room.Entity.Child("APTeleportPoint") ?? room.Entity).Position + Vector3.UnitY * 1.5f)
            .ToList();
        // Each target draws his own point, so a group may be split between rooms of the same name;
        // with no match there is nothing to pick from.
        if (arrivals.Count > 0)
            ActOn(IDs, "Teleport", roomName, (_, target) => target.Teleport(Random.Pick(arrivals)));
    }

    private static IEnumerable<AdminCommand<PlayerAct>> Ticked(params (string Text, string Keyword, PlayerAct Act)[] rows) =>
        rows.Select(row => new AdminCommand<PlayerAct>("<l>The ticked players</l>", row.Text, row.Keyword, row.Act));
}
