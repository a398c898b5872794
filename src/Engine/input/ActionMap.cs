namespace Undervault.Engine.Input;

/// <summary>Actions that are switched on and off together. It belongs to the node that was current when it was made.</summary>
public abstract class ActionMap
{
    private readonly InputSystem input = Node.Current.Input;

    public bool Enabled { get; private set; }

    internal virtual bool IsListening => Enabled;

    private protected List<InputAction> Actions { get; } = [];

    public void Enable()
    {
        if (Enabled)
            return;

        Enabled = true;
        foreach (var action in Actions)
            action.Arm(input);
        input.Listen(this);
    }

    /// <summary>Switches it off; whatever is held is canceled.</summary>
    public void Disable()
    {
        Enabled = false;
        foreach (var action in Actions)
            action.Cancel(input);
    }

    internal void Update(InputSystem system)
    {
        for (var i = 0; i < Actions.Count && IsListening; i++)
            Actions[i].Update(system);
    }
}

/// <summary>A map that reports every phase of every action to one receiver.</summary>
public abstract class ActionMap<TReceiver> : ActionMap where TReceiver : class
{
    private TReceiver? receiver;

    internal override bool IsListening => Enabled && receiver is not SceneItem { IsGone: true };

    /// <summary>Replaces the receiver; null silences the map.</summary>
    public void SetCallbacks(TReceiver? newReceiver) => receiver = newReceiver;

    protected InputAction Button(Action<TReceiver, InputContext> operation, params Binding[] bindings) =>
        Add(true, operation, bindings);

    protected InputAction Value(Action<TReceiver, InputContext> operation, params Binding[] bindings) =>
        Add(false, operation, bindings);

    private InputAction Add(bool isButton, Action<TReceiver, InputContext> operation, Binding[] bindings)
    {
        Actions.Add(new InputAction(isButton, bindings, context =>
        {
            // A receiver that is going with its scene is spared the release of the keys that were held.
            if (receiver is not (null or Component { Entity.IsActive: false }))
                operation(receiver, context);
        }));
        return Actions[^1];
    }
}
