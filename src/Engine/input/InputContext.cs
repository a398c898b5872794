namespace Undervault.Engine.Input;

public enum InputPhase { Started, Performed, Canceled }

/// <summary>One report of an action. A button's value is (1, 0) while it is down.</summary>
public readonly record struct InputContext(InputPhase Phase, Vector2 Value = default)
{
    public bool Started => Phase == InputPhase.Started;
    public bool Performed => Phase == InputPhase.Performed;
    public bool Canceled => Phase == InputPhase.Canceled;
}
