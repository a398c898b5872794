/*
 * Gives each hook a default that does nothing or returns a plain value, so a subclass overrides
 * only the hooks it wants to answer. Overloads of one hook do not forward to each other, so
 * overriding one leaves the others at their defaults.
 */
namespace QUIB.GameLogic;

/// <summary>The hooks that a plugin can answer. The game calls none of them yet.</summary>
public class IPluginBase(string name = "", string version = "", string author = "", string description = "")
{
    /// <summary>
    /// Fixed at construction from the argument; a subclass may override the property instead, and
    /// readers then get its value.
    /// </summary>
    public virtual string name { get; } = name;
    public virtual string version { get; } = version;
    public virtual string author { get; } = author;
    public virtual string description { get; } = description;

    public virtual void OnInit() { }
    public virtual void GameLoaded() { }
    public virtual void RoundStarted() { }
    public virtual void RoundStarted(int players) { }
    public virtual void RoundEnd() { }
    public virtual void MTFSpawned() { }
    public virtual void InsurgentSpawned() { }
    public virtual SupportTeamData OnSupportSpawn(int teamID) => new();
    public virtual SupportTeamData OnSupportSpawn(int teamID, int numSpectators) => new();
    public virtual SupportTeamData OnSupportSpawn(int teamID, int numSpectators, int numPlayers) => new();
    public virtual bool VZR914RefineInventory() => false;
    public virtual bool VZR914RefineCurrentItem() => false;
    public virtual string VZR914Refine(string item, int type) => "";
    public virtual string VZR914RefinePlayerClass(string plyClass, int type) => "";
    /// <summary>
    /// Passes the health through whatever the type, so 80 stays 80, while the two string hooks
    /// above return "" and not their input.
    /// </summary>
    public virtual float VZR914RefinePlayerHealth(float health, int type) => health;
    public virtual void PlayerKilled(ulong plyID) { }
    public virtual void PlayerSpawned(ulong plyID) { }
    public virtual void PlayerConnected(ulong plyID) { }
    public virtual void PlayerDisconnected(ulong plyID) { }
    /// <summary>
    /// An override that only listens must still return the text to match this default.
    /// </summary>
    public virtual string OnChatPrint(string text) => text;
    public virtual string OnChatPrint(string text, ulong plyID) => text;
}
