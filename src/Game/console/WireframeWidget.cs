namespace QUIB.Developer;

/// <summary>While it is enabled on the camera, the world is drawn as lines.</summary>
public sealed class WireframeWidget : Component
{
    protected override void OnEnable() => Node.Graphics.Wireframe = true;

    protected override void OnDisable() => Node.Graphics.Wireframe = false;
}
