namespace QUIB.GameLogic;

/// <summary>A base for a plugin's main class.</summary>
public class IGamePlugin : Component
{
    public virtual void LoadPlugin() { }
}
