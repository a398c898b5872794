namespace QUIB.GameLogic;

/// <summary>Keeps a set of the shell's actions live, with nobody listening to it.</summary>
public sealed class ConsoleActivator : Component
{
    public VZRInputActions? inp { get; private set; }

    protected override void Start() => (inp = new()).Enable();

    protected override void OnDestroy() => inp?.Disable();
}
