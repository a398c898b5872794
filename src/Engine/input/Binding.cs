namespace Undervault.Engine.Input;

/// <summary>When an action that has started counts as performed. It is canceled when its control comes to rest.</summary>
public enum Trigger
{
    /// <summary>At once, and again whenever the value changes.</summary>
    Press,

    PressAndRelease,

    /// <summary>Once it has been held for the binding's time.</summary>
    Hold,

    /// <summary>On a release within the binding's time.</summary>
    Tap,
}

/// <summary>A control that drives an action. A key or an axis converts to its plain binding.</summary>
public sealed record Binding
{
    private readonly Func<InputSystem, Vector2> read;

    private Binding(Func<InputSystem, Vector2> read) => this.read = read;

    public Trigger Trigger { get; init; }
    public float Seconds { get; init; }

    public static implicit operator Binding(Key key) => new(input => new(Level(input, key), 0));

    public static implicit operator Binding(Axis axis) => Scaled(axis, 1);

    public static Binding Scaled(Axis axis, float factor) => new(input => input.Read(axis) * factor);

    /// <summary>Four keys as a stick; a diagonal is no longer than a straight.</summary>
    public static Binding Cross(Key up, Key down, Key left, Key right) => new(input =>
    {
        var direction = new Vector2(Level(input, right) - Level(input, left), Level(input, up) - Level(input, down));
        return direction == default ? direction : Vector2.Normalize(direction);
    });

    public static Binding Hold(Binding control, float seconds = 0.4f) =>
        control with { Trigger = Trigger.Hold, Seconds = seconds };

    public static Binding Tap(Binding control, float seconds = 0.2f) => control with { Trigger = Trigger.Tap, Seconds = seconds };

    public static Binding BothEdges(Binding control) => control with { Trigger = Trigger.PressAndRelease };

    internal Vector2 Read(InputSystem input) => read(input);

    private static float Level(InputSystem input, Key key) => input.Hears(key) ? 1 : 0;
}
