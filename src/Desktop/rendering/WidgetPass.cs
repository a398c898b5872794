using Undervault.Engine.Widgets;
using Undervault.Engine.Widgets.Drawing;

namespace Undervault.Desktop.Rendering;

/// <summary>Draws canvases, over the screen and standing in the world.</summary>
internal sealed class WidgetPass(GL gl, GpuAssets assets)
{
    // Smaller quads of one colour are not worth a draw call of their own.
    private const float LeastPlainArea = 10_000;

    // Canvases in the world take no fog, so they fade out before it would show.
    private const float FadeFrom = 14, FadeTo = 20;

    // Painting reuses the painter's list, and the screen's must last while the world is drawn. Both are made at once, since
    // a large atlas made in the middle of a round would be felt.
    private readonly Easel screen = new(gl), world = new(gl);
    private readonly Lazy<ShaderProgram> plain = new(() => new ShaderProgram(gl, "widget", "PLAIN"));
    private readonly Lazy<ShaderProgram> textured = new(() => new ShaderProgram(gl, "widget"));
    private readonly Lazy<ShaderProgram> inWorld = new(() => new ShaderProgram(gl, "widget", "IN_WORLD"));
    private readonly Geometry<UiVertex> geometry = new(gl, VertexField.Floats(2), VertexField.Floats(2), VertexField.Color);

    public DrawList PaintScreen(Node node) => screen.Painter.PaintScreen(node);

    public void DrawScreen(DrawList list, Vector2 size)
    {
        gl.Disable(EnableCap.DepthTest);
        Draw(list, screen, textured.Value, Matrix4x4.CreateOrthographicOffCenter(0, size.X, size.Y, 0, -1, 1), alpha: 1);
    }

    public static bool ShowsInWorld(Scene scene, in View view)
    {
        foreach (var canvas in scene.All<Canvas>())
        {
            if (canvas.ShowsInWorld && view.Shows(canvas))
                return true;
        }

        return false;
    }

    public void DrawInWorld(Scene scene, in View view)
    {
        foreach (var canvas in scene.All<Canvas>())
        {
            if (!canvas.ShowsInWorld || !view.Shows(canvas))
                continue;

            var toEye = view.FromEye(canvas.PixelsToWorld);
            var bounds = new Bounds(Vector3.Zero, new Vector3(canvas.Size, 0)).Transformed(toEye);
            var alpha = Maths.InverseLerp(FadeTo, FadeFrom, bounds.ClosestPoint(Vector3.Zero).Length());
            if (alpha == 0 || !view.Frustum.Touches(bounds))
                continue;

            // Pulled a hair forward, so that it may lie flat on a wall or a screen.
            gl.Enable(EnableCap.PolygonOffsetFill);
            gl.PolygonOffset(-1, -4);
            Draw(world.Painter.Paint(canvas), world, inWorld.Value, toEye * view.ToClip, alpha);
            gl.Disable(EnableCap.PolygonOffsetFill);
        }
    }

    private static bool IsLargeAndPlain(ReadOnlySpan<UiVertex> corners, int quad) =>
        corners[4 * quad].Uv == corners[4 * quad + 2].Uv
        && Vector2.Abs(corners[4 * quad + 2].Position - corners[4 * quad].Position) is var size
            && size.X * size.Y > LeastPlainArea;

    private void Draw(DrawList list, Easel easel, ShaderProgram program, in Matrix4x4 toClip, float alpha)
    {
        if (list.Batches.IsEmpty)
            return;

        foreach (var used in (ReadOnlySpan<ShaderProgram>)[plain.Value, program])
        {
            used.Use();
            used.Set(Uniform.ViewProjection, toClip);
            used.Set(Uniform.Color, Color.Grey(1, alpha).Rgba);
        }

        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        geometry.FillWithQuads(list.Vertices);
        foreach (var batch in list.Batches)
        {
            var texture =
                batch.Texture is null ? easel.Atlas : assets.Textures.Get(new(batch.Texture, ForWidgets: true), Urgency.Now);
            texture?.Bind();
            gl.Switch(EnableCap.Blend, !batch.Opaque || alpha < 1);
            for (int first = batch.FirstQuad,
                end = first; texture is not null && first < batch.FirstQuad + batch.Quads; first = end)
            {
                var isPlain = batch.Texture is null && IsLargeAndPlain(list.Vertices, first);
                while (end < batch.FirstQuad + batch.Quads
                    && (batch.Texture is null && IsLargeAndPlain(list.Vertices, end)) == isPlain)
                    end++;
                (isPlain ? plain.Value : program).Use();
                geometry.DrawQuads(first, end - first);
            }
        }
    }

    /// <summary>A painter, and its atlas, of which the uploaded copy is the only whole one.</summary>
    private sealed class Easel(GL gl)
    {
        private GpuTexture? atlas;
        private int rows;

        public UiPainter Painter { get; } = new();

        public GpuTexture Atlas
        {
            get
            {
                if (Painter.Atlas.TakeChanges(out var cleared, out var drawings) && cleared)
                    Clear(Painter.Atlas.Height);
                foreach (var (x, y, width, height, pixels) in drawings)
                    atlas!.Replace(x, y, width, height, pixels.Span);
                return atlas!;
            }
        }

        // The atlas may have grown, and a driver keeps all of a texture however little of it is drawn.
        private void Clear(int height)
        {
            if (atlas is null || rows != height)
            {
                atlas?.Dispose();
                (atlas, rows) = (new GpuTexture(gl, Engine.Widgets.Drawing.Atlas.Width, height, depth: false), height);
            }

            atlas.Fill(Engine.Widgets.Drawing.Atlas.Width, height, Engine.Widgets.Drawing.Atlas.ClearWhite);
        }
    }
}
