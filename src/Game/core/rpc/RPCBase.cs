namespace QUIB.GameLogic;

/// <summary>
/// A class or item component. It exists on the server and on every client, and those copies call each other by name:
/// <c>SendToServer(nameof(SwitchServer), on)</c> reaches a method marked <see cref="ServerCallAttribute"/>.
/// </summary>
public abstract class RPCBase : NetworkComponent
{
    /// <summary>Its name on every machine; empty until the server has announced it.</summary>
    public string uniqueIdentifier { get; internal set; } = "";

    /// <summary>A client call without arguments that a late joiner gets right after the announcement.</summary>
    public string toCallAtSync { get; protected set; } = "";

    public RPCallsHandler RPCHandler => field ??= Entity.Require<RPCallsHandler>();

    /// <summary>
    /// Stopped, dropped or used up. It is only destroyed at the end of the frame, but nothing reaches it any more.
    /// </summary>
    public bool IsRetired { get; private set; }

    /// <summary>This machine sees and hears the player from outside. A host does, for everyone but himself.</summary>
    public bool IsObserver => IsClient && !IsLocalPlayer;

    public bool IsOwnedByServer => OwnerClientId == NetworkSession.ServerId;

    /// <summary>The place of its handler among the networked components of the object.</summary>
    public ulong NetworkBehaviourId =>
        (ulong)Entity.Components.OfType<NetworkComponent>().TakeWhile(part => part != RPCHandler).Count();

    /// <summary>While a server call runs: the player who sent it.</summary>
    protected PlayerController? Caller => PlayerController.Of(RPCHandler.callerClientId);

    public void SendToServer(string method, params ReadOnlySpan<CallArgument> args) =>
        RPCHandler.SendToServer(Call(method, args));

    /// <summary>
    /// To every client, a host's own included. Like all that follow, it does nothing unless this is the server.
    /// </summary>
    public void SendToEveryone(string method, params ReadOnlySpan<CallArgument> args) =>
        SendToEveryoneExceptClients(method, [], args);

    public void SendToOwner(string method, params ReadOnlySpan<CallArgument> args) => SendToClient(method, OwnerClientId, args);

    public void SendToClient(string method, ulong clientId, params ReadOnlySpan<CallArgument> args) =>
        SendToClients(method, [clientId], args);

    public void SendToClients(string method, ulong[] clientIds, params ReadOnlySpan<CallArgument> args) =>
        RPCHandler.SendToClients(clientIds, Call(method, args));

    public void SendToEveryoneExcept(string method, ulong clientId, params ReadOnlySpan<CallArgument> args) =>
        SendToEveryoneExceptClients(method, [clientId], args);

    public void SendToEveryoneExceptClients(string method, ulong[] clientIds, params ReadOnlySpan<CallArgument> args) =>
        RPCHandler.SendToClients(Recipients.Except(clientIds), Call(method, args));

    /// <summary>On the server, the first time: names this component and has every client create its copy.</summary>
    public void SyncClassData()
    {
        if (!IsServer || uniqueIdentifier != "")
            return;

        uniqueIdentifier = $"{GetType().Name}_{Random.Range(9999, 9999999)}";
        RPCHandler.UpdateClass(this, Recipients.All);
    }

    /// <summary>
    /// On the server, once a client that joined late has its copy: the place to send it this component's state.
    /// </summary>
    protected internal virtual void OnAnnouncedTo(ulong clientId)
    {
        if (toCallAtSync != "")
            SendToClient(toCallAtSync, clientId);
    }

    /// <summary>
    /// Has the other machines repeat a step that the server has just taken. A host's own client is not told twice.
    /// </summary>
    protected void Relay(string method, params ReadOnlySpan<CallArgument> args)
    {
        SyncClassData();
        SendToEveryoneExcept(method, Network.LocalClientId, args);
    }

    internal void Retire()
    {
        IsRetired = true;
        Enabled = false;
        CancelTimers();
        StopRoutines();
        Destroy();
    }

    private NamedCall Call(string method, ReadOnlySpan<CallArgument> args)
    {
        var texts = new string[args.Length];
        for (var i = 0; i < texts.Length; i++)
            texts[i] = args[i].Text;
        return new(GetType().Name, uniqueIdentifier, method, texts);
    }
}
