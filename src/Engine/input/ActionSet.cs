namespace Undervault.Engine.Input;

/// <summary>A group of action maps. Every user makes an instance of its own, which no other instance affects.</summary>
public abstract class ActionSet
{
    protected abstract ActionMap[] Maps { get; }

    public void Enable() => Array.ForEach(Maps, static map => map.Enable());

    public void Disable() => Array.ForEach(Maps, static map => map.Disable());
}
