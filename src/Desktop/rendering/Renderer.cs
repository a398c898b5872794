namespace Undervault.Desktop.Rendering;

/// <summary>
/// Draws a node: each camera's view of the world in turn, then the widgets. It reads the node and changes nothing in play.
/// </summary>
internal sealed class Renderer
{
    private const int FramesBetweenLookAheads = 20;

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly Lighting lighting = new(), heldLighting = new();
    private readonly SurfaceShader shader;
    private readonly MeshPass meshes, held;
    private readonly EffectPass effects;
    private readonly OutlinePass outlines;
    private readonly BloomPass bloom;
    private readonly WidgetPass widgets;
    private readonly List<Camera> cameras = [];
    private RenderTarget? scaled, sampled;
    private int frames;

    /// <param name="patient">Every picture waits for all it shows to be built, however far away.</param>
    public Renderer(GL gl, bool patient = false)
    {
        this.gl = gl;
        assets = new GpuAssets(gl);
        shader = new SurfaceShader(gl, assets);
        meshes = new MeshPass(gl, assets, shader);
        held = new MeshPass(gl, assets, shader);
        effects = new EffectPass(gl, shader);
        outlines = new OutlinePass(gl);
        bloom = new BloomPass(gl);
        widgets = new WidgetPass(gl, assets);
        if (patient)
            meshes.WaitWithin = held.WaitWithin = float.PositiveInfinity;

        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
    }

    /// <param name="only">A camera to use in place of the scene's own, with no widgets over it.</param>
    public void Draw(Node node, RenderTarget target, Camera? only = null)
    {
        using var scope = node.Enter();
        assets.Follow(node.Graphics);
        meshes.Drawn = held.Drawn = default;
        ChooseCameras(node.Scene, only);
        var screen = only is null ? widgets.PaintScreen(node) : null;
        if (screen is { HidesWorld: true })
            target.Bind();
        else
            DrawWorld(node, target);
        if (screen is not null)
            widgets.DrawScreen(screen, node.Graphics.ScreenSize);

        if (frames++ % FramesBetweenLookAheads == 0)
            assets.LookAhead(node.Scene, cameras.FirstOrDefault());
        var drawn = (meshes.Drawn.DrawCalls + held.Drawn.DrawCalls, meshes.Drawn.Triangles + held.Drawn.Triangles);
        (node.Graphics.LastFrame, node.Graphics.UploadedBytes) = (drawn, assets.Meshes.Bytes + assets.Textures.Bytes);
    }

    private void ChooseCameras(Scene scene, Camera? only)
    {
        cameras.Clear();
        foreach (var camera in scene.All<Camera>())
        {
            if (only is null ? !camera.IsActive : camera != only)
                continue;
            var place = cameras.Count;
            while (place > 0 && (cameras[place - 1].Order, cameras[place - 1].Overlay)
                .CompareTo((camera.Order, camera.Overlay)) > 0)
                place--;
            cameras.Insert(place, camera);
        }

        // A camera that clears the screen hides all that came before it.
        cameras.RemoveRange(0, Math.Max(cameras.FindLastIndex(static camera => !camera.Overlay), 0));
    }

    private void DrawWorld(Node node, RenderTarget target)
    {
        var scale = Math.Clamp(node.Graphics.RenderScale, 0.1f, 2);
        var (width, height) = (Math.Max((int)(target.Width * scale), 1), Math.Max((int)(target.Height * scale), 1));

        // The window's own depth is of a kind that cannot be copied.
        var picture = scale == 1 && !node.Graphics.SoftParticles ? target : RenderTarget.Keep(gl, ref scaled, width, height);
        var samples = node.Graphics.AntiAliasing;
        var canvas = samples < 2 ? picture : RenderTarget.Keep(gl, ref sampled, width, height, samples);

        canvas.Bind();
        if (cameras is [] or [{ Overlay: true }, ..])
            gl.Wipe(Vector4.UnitW);
        var drawn = 0;
        if (cameras is [{ Overlay: false } eye, { Overlay: true } hands, ..]
            && OutlineOf(eye) is null && OutlineOf(hands) is null)
        {
            DrawHeldOverWorld(node, new View(eye, canvas), new View(hands, canvas), canvas);
            drawn = 2;
        }

        foreach (var camera in cameras.Skip(drawn))
            DrawView(node, new View(camera, canvas), canvas);

        if (canvas != picture)
            canvas.CopyTo(picture);
        if (node.Graphics.Bloom)
            bloom.Draw(picture);
        if (picture != target)
            picture.CopyTo(target);
    }

    private static EdgeOutline? OutlineOf(Camera camera) => camera.Entity.Get<EdgeOutline>() is { IsActive: true } on ? on : null;

    private void DrawView(Node node, in View view, RenderTarget target)
    {
        lighting.Gather(node, view);
        shader.Begin(view, node.Graphics, lighting);
        meshes.Gather(node.Scene, view);
        DrawGathered(node, view, meshes, target);
    }

    private void DrawGathered(Node node, in View view, MeshPass pass, RenderTarget target)
    {
        var outline = OutlineOf(view.Camera);
        if (outline is not null)
            outlines.Begin(target);
        gl.Wipe(!view.Camera.Overlay ? new Vector4(shader.Background, 1) : outline is null ? null : Vector4.Zero);
        DrawSolid(node, view, pass);
        DrawRest(node, view, pass, outline is null ? target : null);
        if (outline is not null)
            outlines.End(target, outline, view);
    }

    /// <summary>
    /// Draws the world and the held item over it, as one camera after the other would. While all that the held item shows
    /// is solid, it goes first and marks its pixels, so that the world is never painted where it will be covered.
    /// </summary>
    private void DrawHeldOverWorld(Node node, in View world, in View hands, RenderTarget target)
    {
        heldLighting.Gather(node, hands);
        shader.Begin(hands, node.Graphics, heldLighting);
        held.Gather(node.Scene, hands);
        if (held.Blends() || EffectPass.Shows(node.Scene, hands) || WidgetPass.ShowsInWorld(node.Scene, hands))
        {
            // What blends in the hands is tested against their depth alone, which only a wipe after the world gives.
            DrawView(node, world, target);
            shader.Begin(hands, node.Graphics, heldLighting);
            DrawGathered(node, hands, held, target);
            return;
        }

        lighting.Gather(node, world);
        shader.Begin(world, node.Graphics, lighting);
        gl.Wipe(new Vector4(shader.Background, 1));
        shader.Begin(hands, node.Graphics, heldLighting);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 1, byte.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        DrawSolid(node, hands, held);

        gl.StencilFunc(StencilFunction.Equal, 0, byte.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        shader.Begin(world, node.Graphics, lighting);
        meshes.Gather(node.Scene, world);
        DrawSolid(node, world, meshes);
        DrawRest(node, world, meshes, target);
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawSolid(Node node, in View view, MeshPass pass)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.PolygonMode(TriangleFace.FrontAndBack, node.Graphics.Wireframe ? PolygonMode.Line : PolygonMode.Fill);
        pass.DrawSolid();
        foreach (var sky in node.Scene.All<Sky>())
        {
            if (!view.Camera.Overlay && view.Shows(sky))
                pass.DrawSky(sky);
        }
    }

    /// <param name="softAgainst">The target drawn into, for particles that fade where they meet what it holds.</param>
    private void DrawRest(Node node, in View view, MeshPass pass, RenderTarget? softAgainst)
    {
        widgets.DrawInWorld(node.Scene, view);
        pass.DrawBlended();
        effects.Draw(node.Scene, view, node.Graphics.SoftParticles ? softAgainst : null);
        gl.PolygonMode(TriangleFace.FrontAndBack, PolygonMode.Fill);
    }
}
