namespace Undervault.Engine.Input;

/// <summary>Something a player can do. Of its bindings, the one that is moved furthest gives its value.</summary>
public sealed class InputAction(bool isButton, Binding[] bindings, Action<InputContext> receiver)
{
    private Binding? driver;
    private float startedAt;
    private bool performed;
    private bool waitsForRest;

    /// <summary>Zero while at rest or disabled.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>A button that is down already must be pressed anew; a stick counts as it stands.</summary>
    internal void Arm(InputSystem input) => waitsForRest = isButton && Strongest(input).Binding is not null;

    internal void Update(InputSystem input)
    {
        var (binding, value) = Strongest(input);
        waitsForRest &= binding is not null;
        if (waitsForRest)
            return;

        var now = input.Node.Time.UnscaledNow;
        var changed = value != Value;
        Value = value;
        if (binding is null)
        {
            if (driver?.Trigger == Trigger.PressAndRelease
                || (driver?.Trigger == Trigger.Tap && now - startedAt <= driver.Seconds))
                Report(input, InputPhase.Performed);
            Cancel(input);
            return;
        }

        if (driver is null)
        {
            (driver, startedAt, performed) = (binding, now, false);
            Report(input, InputPhase.Started);
        }

        // The receiver may have disabled its map by now.
        if (driver is null || driver.Trigger == Trigger.Tap)
            return;

        if (driver.Trigger == Trigger.Hold ? !performed && now - startedAt >= driver.Seconds : changed)
        {
            performed = true;
            Report(input, InputPhase.Performed);
        }
    }

    internal void Cancel(InputSystem input)
    {
        if (driver is null)
            return;

        (driver, Value) = (null, default);
        Report(input, InputPhase.Canceled);
    }

    private void Report(InputSystem input, InputPhase phase) => input.Node.Log.Guard(new InputContext(phase, Value), receiver);

    private (Binding? Binding, Vector2 Value) Strongest(InputSystem input)
    {
        (Binding? Binding, Vector2 Value) best = default;
        foreach (var binding in bindings)
        {
            var value = binding.Read(input);
            if (value.LengthSquared() > best.Value.LengthSquared())
                best = (binding, value);
        }

        return best;
    }
}
