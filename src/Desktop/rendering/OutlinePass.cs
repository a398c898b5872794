/*
 * Redirects a camera's drawing into a target of its own, then draws it back through an edge shader
 * that reads the colour and depth kept there. Begin must precede End, with the camera's drawing
 * between them. The kept target and the shader program are made on first use and held for later
 * frames.
 */
namespace Undervault.Desktop.Rendering;

/// <summary>Takes a camera's picture aside, and lays it over the target with its edges traced.</summary>
internal sealed class OutlinePass(GL gl)
{
    private readonly uint noVertices = gl.GenVertexArray();
    private ShaderProgram? program;
    private RenderTarget? aside;

    public void Begin(RenderTarget target) => RenderTarget.Keep(gl, ref aside, target.Width, target.Height).Bind();

    public void End(RenderTarget target, EdgeOutline outline, in View view)
    {
        target.Bind();
        program ??= new ShaderProgram(gl, "outline");
        program.Use();
        program.Set(Uniform.Color, outline.EdgeColor.Rgba);
        program.Set(Uniform.Cover, outline.Background.WithAlpha(Maths.Clamp01(outline.EdgesOnly)).Rgba);
        var (near, far) = (view.Camera.Near, view.Camera.Far);
        var (farthest, pixelsPerRadian) = (near / (far - near), view.Zoom * view.Size.Y / 2);
        program.Set(Uniform.Shading, new Vector4(outline.DepthSensitivity, outline.NormalSensitivity, farthest, pixelsPerRadian));

        var (color, depth) = aside!.Textures!.Value;
        color.Bind();
        depth.BindSecond();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // Only an overlay blends with what the target already holds; other cameras replace it.
        gl.Switch(EnableCap.Blend, view.Camera.Overlay);
        gl.BindVertexArray(noVertices);
        // No vertex attributes are set up, so the shader has only the vertex index to place the
        // corners by.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
