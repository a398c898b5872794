namespace Undervault.Content.Bodies.Hands;

/// <summary>Keeps a first-person forearm pointing back at its elbow, wherever the hand is taken.</summary>
public sealed class ForearmAim(Entity view) : Component, ILateUpdate
{
    /// <summary>In the view's own space.</summary>
    public Vector3 Elbow { get; set; }

    public void LateUpdate()
    {
        // Worked out in the hand's space, which also holds in a mirrored view model.
        var elbow = Entity.Parent!.ToLocalPoint(view.ToWorldPoint(Elbow));
        if (elbow.AllFinite)
            Entity.LocalRotation = Quaternion.Between(-Vector3.UnitZ, elbow - Entity.LocalPosition);
    }
}
