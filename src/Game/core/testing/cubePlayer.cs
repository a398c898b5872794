namespace QUIB.GameLogic;

/// <summary>A test cube that the movement keys push about the screen.</summary>
public sealed class cubePlayer : Component, IUpdate
{
    private const float Speed = 3;

    private GameInput? inp;

    public void Update() => Entity.Position += new Vector3(inp!.Movement.Move.Value, 0) * Speed * Time.Delta;

    protected override void OnEnable() => (inp ??= new()).Enable();

    protected override void OnDisable() => inp?.Disable();
}
