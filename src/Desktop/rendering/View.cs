namespace Undervault.Desktop.Rendering;

/// <summary>
/// One camera's look at the world in one frame. Everything is drawn relative to the eye,
/// because two kilometres from the origin a float is too coarse for a steady picture.
/// </summary>
internal readonly struct View
{
    public readonly Camera Camera;
    public readonly Vector3 Eye;
    public readonly Vector2 Size;
    public readonly Matrix4x4 ToClip;
    public readonly Frustum Frustum;

    public View(Camera camera, RenderTarget target)
    {
        (Camera, Eye, Size) = (camera, camera.Position, new Vector2(target.Width, target.Height));
        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = Zoom * Size.Y / Size.X,
            M22 = Zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ToClip = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Entity.Rotation)) * projection;
        Frustum = new Frustum(ToClip, Aperture.Whole);
    }

    public float Zoom => 1 / MathF.Tan(Camera.FieldOfView * Maths.ToRadians / 2);

    public bool Shows(Component component) => Camera.Draws(component);

    public Matrix4x4 FromEye(Matrix4x4 toWorld) => toWorld with { Translation = toWorld.Translation - Eye };

    public Bounds FromEye(Bounds world) => new(world.Min - Eye, world.Max - Eye);
}
