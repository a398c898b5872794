namespace Undervault.Desktop.Rendering;

internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Clears depth, and colour too if one is given.</summary>
    public static void Wipe(this GL gl, Vector4? color)
    {
        gl.DepthMask(true);
        if (color is { } paint)
            gl.ClearColor(paint.X, paint.Y, paint.Z, paint.W);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
