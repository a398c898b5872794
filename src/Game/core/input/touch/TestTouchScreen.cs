namespace QUIB.GameLogic;

/// <summary>Lets the mouse stand in for a finger, for trying the touch controls without a touch screen.</summary>
public sealed class TestTouchScreen : Component
{
    protected override void OnCreate() => Input.SimulatesTouch = true;

    protected override void OnDestroy() => Input.SimulatesTouch = false;
}
