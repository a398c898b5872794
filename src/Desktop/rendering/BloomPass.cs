namespace Undervault.Desktop.Rendering;

/// <summary>Lets what is bright in a picture glow: a small, blurred copy of its highlights is added to it.</summary>
internal sealed class BloomPass(GL gl)
{
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly Lazy<ShaderProgram> gather = new(() => new ShaderProgram(gl, "bloom", "GATHER"));
    private readonly Lazy<ShaderProgram> add = new(() => new ShaderProgram(gl, "bloom"));
    private RenderTarget? half, quarter, glow;

    public void Draw(RenderTarget picture)
    {
        // Halved twice, because one step would skip pixels, and thin lamps would flicker.
        picture.CopyTo(Shrunk(ref half, picture, 2));
        half!.CopyTo(Shrunk(ref quarter, picture, 4));

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        Lay(quarter!, Shrunk(ref glow, picture, 8), gather.Value, blends: false);
        Lay(glow!, picture, add.Value, blends: true);
    }

    private RenderTarget Shrunk(ref RenderTarget? kept, RenderTarget picture, int times) =>
        RenderTarget.Keep(gl, ref kept, Math.Max(picture.Width / times, 1), Math.Max(picture.Height / times, 1));

    private void Lay(RenderTarget source, RenderTarget target, ShaderProgram program, bool blends)
    {
        target.Bind();
        program.Use();
        source.Textures!.Value.Color.Bind();
        gl.Switch(EnableCap.Blend, blends);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
