/*
 * Gives the player object the session types it refers to: game manager, connection, round end,
 * events and shared references. The manager, the event handler, the player and the two interface
 * objects are looked up by type through Node.Current. Methods with empty bodies do nothing, and
 * their callers get no sign of it.
 */
namespace QUIB.GameLogic;

// PENDING(the session's types): what the player object needs of them. Delete each as its real one arrives.
public sealed partial class GameManager : Component
{
    public static GameManager instance => Node.Current.Static<GameManager>();

    public required ConnectionManager connManager { get; init; }
    public string playerName { get; set; } = "";
    public bool CUVC { get; set; }
    public Entity? MoonLight => null;
    public List<string> SpawnedSquads { get; } = [];
    public Dictionary<string, string> teamNames { get; } = [];
    public Dictionary<string, string> teamColors { get; } = [];
    /// <summary>
    /// Required members must be set in the object initialiser that creates the manager.
    /// </summary>
    public required Label inGamePing, squadsListText, plyInfo, vzrPlayersText, healthClassName, deadBodyText;
    public required Entity cuffedText, vzrRed;
    public required Label spectatorPlayerList;
    public required bool canFall;

    public void ShowClass(string clName, string description, string color) { }
    /// <summary>
    /// The asset lookups here go by name alone and may yield null, so callers must check.
    /// </summary>
    public Material? GetHandMaterial(string name) => Assets.Load<Material>(name);

    public Template? GetItemModel(string name) => Assets.Load<Template>(name);
    public Template? GetItemViewModel(string name) => Assets.Load<Template>(name);
    public Material? GetKeyCardMaterial(string name) => Assets.Load<Material>(name);
}

public sealed class ConnectionManager : NetworkComponent
{
    /// <summary>
    /// Ignores the key and returns the fallback: a call with "x" and 5 gives 5.
    /// </summary>
    public T GetConfigData<T>(string key, T fallback) => fallback;
    public void Kick(string reason, ulong id) { }
    public void StartPingCheck() { }
    public void SendWorldAttachmentsToPlayers(string[] attachments, string uid) { }
}

public sealed class RoundEndChecker : Component
{
    public void Check() { }
    public void EscapeTeam(int team) { }
}

public sealed class EventHandler : Component
{
    public static EventHandler instance => Node.Current.Static<EventHandler>();

    /// <summary>
    /// Starts as an empty delegate, so it can be invoked without a null check; as there is no
    /// setter, handlers cannot be added with += from outside.
    /// </summary>
    public Action<PlayerController> OnPlayerChangedClass { get; } = _ => { };
    public Action<PlayerController, Vector3> OnPlayerTeleport { get; } = (_, _) => { };
}

public static partial class ReferenceManager
{
    /// <summary>
    /// The value is held through Node.Current and not in a static field, so it depends on which
    /// node is current.
    /// </summary>
    public static PlayerController currentPlayer
    {
        get => Node.Current.Static<PlayerController>();
        set => Node.Current.SetStatic(value);
    }

    public static InventoryUI? inventoryUI
    {
        get => Node.Current.Static<InventoryUI>();
        set => Node.Current.SetStatic(value);
    }

    public static UserInteractionUI? userInteractionUI
    {
        get => Node.Current.Static<UserInteractionUI>();
        set => Node.Current.SetStatic(value);
    }
}

public sealed partial class PlayerController
{
    public string playerName { get; set; } = "";
    public string tag { get; set; } = "";

    private void StartAccount() { }
}
