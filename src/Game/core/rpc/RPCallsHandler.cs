namespace QUIB.GameLogic;

/// <summary>
/// Carries the calls of the classes and items on its object, and makes and removes their copies on the clients.
/// </summary>
public sealed class RPCallsHandler : NetworkComponent
{
    /// <summary>On the server, while a call by name runs: the client that sent it.</summary>
    public ulong callerClientId => SenderId;

    /// <summary>The live class or item on this object that has that identifier.</summary>
    public RPCBase? Find(string uid)
    {
        for (var i = 0; i < Entity.Components.Count; i++)
        {
            if (Entity.Components[i] is RPCBase { IsRetired: false } part && part.uniqueIdentifier == uid)
                return part;
        }

        return null;
    }

    public void SendToServer(NamedCall call) => Send(SendToServerRpc, call);

    public void SendToClients(Recipients clients, NamedCall call)
    {
        if (IsServer)
            SendTo(clients, SendToClientRpc, call);
    }

    /// <summary>On the server: has those clients create their copy of a component.</summary>
    public void UpdateClass(RPCBase component, Recipients clients, bool isUsedItem = false) =>
        SendTo(clients, SyncSpecialUniqueIDClientRpc, component.GetType().Name, component.uniqueIdentifier, isUsedItem);

    /// <summary>On the server: removes a component on every machine.</summary>
    public void DestroyComponent(RPCBase component)
    {
        if (!IsServer)
            return;

        Log.Info($"Destroying: {component.uniqueIdentifier}");
        component.Retire();
        SendToAll(DestroyOnAllClientRpc, component.uniqueIdentifier);
    }

    protected override void OnCreate() => Network.ClientConnected += CatchUp;

    protected override void OnDestroy() => Network.ClientConnected -= CatchUp;

    private void CatchUp(ulong joiner)
    {
        if (!IsServer)
            return;

        foreach (var part in Entity.Components.OfType<RPCBase>()
            .Where(part => part is { IsRetired: false, uniqueIdentifier: not "" }))
        {
            UpdateClass(part, joiner);
            part.OnAnnouncedTo(joiner);
        }
    }

    [ServerRpc(AnyClient = true)]
    private void SendToServerRpc(NamedCall call) =>
        RunCode(call, SenderId == OwnerClientId ? CallOrigin.Owner : CallOrigin.OtherClient);

    [ClientRpc]
    private void SendToClientRpc(NamedCall call) => RunCode(call, CallOrigin.Server);

    private void RunCode(NamedCall call, CallOrigin from)
    {
        if (Find(call.unique_identifier) is { } target && target.GetType().Name == call.scriptName)
            CallTable.Run(target, call.funcName, call.args, from);
    }

    [ClientRpc]
    private void SyncSpecialUniqueIDClientRpc(string className, string id, bool isUsedItem)
    {
        if (IsServer || Find(id) is not null)
            return;

        if (ClassRegistry.Current.Create(className) is { } playerClass)
        {
            playerClass.uniqueIdentifier = id;
            Entity.Require<PlayerController>().Adopt(Entity.Add(playerClass));
        }
        else if (ItemRegistry.Current.Create(className) is { } item)
        {
            item.uniqueIdentifier = id;
            Entity.Add(item);
            if (isUsedItem)
                item.currentPlayer?.usedItem = item;
            Entity.Get<ItemPickup>()?.UpdateCL();
        }
        else
        {
            // A plugin's item exists only where the plugin is loaded.
            Log.Warning($"The server named a class or item that this game does not have: \"{className}\".");
        }
    }

    [ClientRpc]
    private void DestroyOnAllClientRpc(string uid)
    {
        if (Find(uid) is not { } component)
            return;

        component.Retire();
        Log.Info($"Destroed: {uid}");
    }
}
