/*
 * Changes GL state that stays in force after each call returns, so later drawing inherits it.
 */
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

    /// <summary>Clears depth and stencil, and colour too if one is given.</summary>
    public static void Wipe(this GL gl, Vector4? color)
    {
        // Clearing obeys the write masks, so both are opened first; they are still open when this
        // returns.
        gl.DepthMask(true);
        gl.StencilMask(byte.MaxValue);
        if (color is { } paint)
            gl.ClearColor(paint.X, paint.Y, paint.Z, paint.W);
        var depth = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        gl.Clear(depth | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
