namespace Undervault.Engine.Scenes;

// A component joins a phase of the frame by implementing its interface. They run in this order.

/// <summary>Runs before every physics step; <see cref="Clock.FixedDelta"/> is its time step.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

public interface IUpdate
{
    void Update();
}

/// <summary>Poses what is animated, after updates and timers.</summary>
public interface IAnimate
{
    void Animate();
}

/// <summary>Runs last, and so can correct an animated pose.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
