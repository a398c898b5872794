namespace QUIB.Developer;

/// <summary>A command that sets one value. Without a setter the engine has no use for the value, and it is only kept.</summary>
public abstract class BoolSetting(Action<bool>? set = null) : Command
{
    [CommandParameter("bool")] public bool value;

    public override ConsoleOutput Logic() => set is null ? Keep(value) : Quietly(() => set(value));
}
