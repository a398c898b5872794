namespace QUIB.GameLogic;

/// <summary>Keeps a flat thing in the world square to the player's view.</summary>
public sealed class FaceCamera : Component, ILateUpdate
{
    public void LateUpdate()
    {
        if (Camera.Main is { } camera)
            Entity.Rotation = camera.Entity.Rotation;
    }
}
