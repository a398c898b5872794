/*
 * Breaks a door by two routes, both of which set broken, after which the door refuses use.
 * BreakDoor handles explosions and has the clients throw the leaves loose as rigid bodies. VZR-096
 * sends a request instead, and the server either shatters the door with a clip, toggles a gate, or
 * treats an unbreakable door as in ordinary use.
 */
namespace QUIB.Map;

// Grenades and VZR-096.
public sealed partial class DoorScript
{
    private const float BlastReach = 4;

    private List<Entity> Leaves =>
        Entity.Tree().FindAll(part => part != Entity && part.Name.StartsWith("Door", StringComparison.Ordinal));

    /// <summary>On the server: an explosion there.</summary>
    public void BreakDoor(Vector3 pos)
    {
        if (bigDoor || ignoreWorldChanges || cantBreak || pos.DistanceTo(Position) >= BlastReach)
            return;

        broken = opened = true;
        Entity.AllInTree<AntiDoor>().ForEach(marker => marker.Destroy());
        // A host keeps its leaves for the client RPC to throw; only a server without a client
        // removes them here.
        if (!IsClient)
            Leaves.ForEach(leaf => leaf.Destroy());
        SendToAll(BreakDoorClientRpc, pos);
    }

    public void VZR096BreakDoor() => Send(VZR096BreakDoorServerRpc, Network.LocalClientId);

    [ClientRpc]
    private void BreakDoorClientRpc(Vector3 pos)
    {
        broken = opened = true;
        anim.DestroyNow();
        RecessLeaves(false);
        foreach (var leaf in Leaves)
        {
            leaf.SetParent(null);
            var box = leaf.Require<BoxCollider>();
            box.Size *= 0.9f;
            if (ReferenceManager.currentPlayer?.chController is { } walker)
                Physics.IgnoreCollisions(box, walker);
            // The blast is centred 1.5 above the door's origin whatever its own height, so for a
            // door at Y 10 it is at 11.5.
            leaf.Add(new RigidBody { Mass = 10 })
                .AddExplosionForce(15_000, pos with { Y = Position.Y + 1.5f }, radius: 20, lift: 3);
        }

        Audio.PlayAt(GameManager.instance.doorBreak, Position);
    }

    [ServerRpc(AnyClient = true)]
    private void VZR096BreakDoorServerRpc(ulong plyID)
    {
        if (plyID != SenderId || broken || PlayerController.Of(plyID) is not { currentClass: VZR096 { can096Kill: true } } player)
            return;

        if (bigDoor)
        {
            // Move skips the checks in ServerCMD, so locks and cards do not stop him at a gate,
            // but the pause after a move does.
            if (canUse)
                Move(!opened);
        }
        else if (cantBreak || checkpoint is not null)
        {
            ServerCMD(player);
        }
        else
        {
            var clip = opened ? "openedBreak" : "closedBreak";
            SendToAll(PlayAnimClientRpc, clip);
            // On this route only the RPC's body sets broken and disables the colliders, so a
            // server without a client must run it itself.
            if (!IsClient)
                PlayAnimClientRpc(clip);
        }
    }

    [ClientRpc]
    private void PlayAnimClientRpc(string a)
    {
        anim.Play(a);
        RecessLeaves(false);
        if (!a.Contains("Break"))
            return;

        broken = true;
        // StateText takes a disabled collider as the sign of a shattered door, as against one that
        // is merely sealed.
        Entity.AllInTree<Collider>().ForEach(collider => collider.Enabled = false);
    }

    /// <summary>VZR-106 walks through doors; this makes the door solid to him again.</summary>
    [ClientRpc]
    public void VZR106LockClientRpc()
    {
        if (ReferenceManager.currentPlayer is { className: "vzr106", chController: { } walker })
            Entity.AllInTree<BoxCollider>().ForEach(box => Physics.IgnoreCollisions(box, walker, ignore: false));
    }
}
