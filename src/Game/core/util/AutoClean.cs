namespace QUIB.GameLogic;

/// <summary>Destroys its entity some seconds after it has started.</summary>
public sealed class AutoClean : Component
{
    public float time;

    public void TimedDestroy() => Entity.Destroy();

    protected override void Start() => After(time, TimedDestroy);
}
