namespace Undervault.Engine.Physics.Triggers;

/// <summary>
/// Hears of a rigid body (kinematic or not) or a capsule controller in a trigger, however either of them got there.
/// The components of both entities are told, each about the other's collider. An entity counts once, whatever colliders it has.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Runs in every physics step, from the one of the entry on.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Does not run when either collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
