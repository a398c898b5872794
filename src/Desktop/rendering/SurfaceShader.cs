namespace Undervault.Desktop.Rendering;

/// <summary>What a thing to be drawn brings along besides its materials.</summary>
/// <param name="Bounds">Relative to the eye.</param>
/// <param name="Light">The room's light on it, if it is not baked.</param>
/// <param name="Afar">Drawn with the small pictures that a coarse stand-in wears.</param>
internal readonly record struct Subject(
    Bounds Bounds, Color Tint, Vector3 Light, float Brightness, bool Baked = false, bool Mirrored = false, bool Afar = false);

/// <summary>Sets GL up for one material on one subject, with the cheapest variant of the surface shader that will do.</summary>
internal sealed class SurfaceShader(GL gl, GpuAssets assets)
{
    public const int MostJoints = 64;

    private const float VignetteAtEdge = 0.36f;

    private static readonly Vector4 NoFog = new(0, float.MaxValue, 1, 0);

    private static readonly int Variants = 2 * (int)Enum.GetValues<Features>().Max();

    private readonly ShaderProgram?[] programs = new ShaderProgram?[Variants];
    private readonly bool[] knowsView = new bool[Variants];
    private Matrix4x4 toClip;
    private Vector4 fog, fogColor, grade, vignette, mains, planes;
    private bool normalMaps;
    private Features picture;

    [Flags]
    private enum Features
    {
        Jointed = 1, Cutout = 2, Blended = 4, Spotlit = 8, Bumped = 16, Soft = 32,

        // Of the whole picture: left out while they would change nothing.
        Graded = 64, Vignetted = 128,

        // Of the air, while there is any: most of the facility has none.
        Fogged = 256,
    }

    /// <summary>The camera's background as it has to be painted to match the fog.</summary>
    public Vector3 Background { get; private set; }

    /// <summary>Off while the sky is drawn.</summary>
    public bool Fogs { get; set; } = true;

    /// <summary>While it is set, whatever blends fades out just before this depth.</summary>
    public GpuTexture? SolidDepth { get; set; }

    /// <summary>The lights of the view begun last.</summary>
    public Lighting Lighting { get; private set; } = null!;

    public static bool Blends(Material material, Color tint) => material.Blend > Blend.Cutout || tint.A < 1;

    /// <param name="lighting">Gathered for this view.</param>
    public void Begin(in View view, RenderSettings settings, Lighting lighting)
    {
        Array.Clear(knowsView);
        (Lighting, toClip, normalMaps, mains) = (lighting, view.ToClip, settings.NormalMaps, settings.BakedTint.Rgba);
        planes = new Vector4(view.Camera.Near, view.Camera.Far, 0, 0);

        // Fog is lit air: it darkens with the room.
        var air = settings.Fog ? Maths.Lerp(0.2f, 1, Lighting.BrightnessAt(Vector3.Zero)) : 1;
        var end = MathF.Min(settings.FogEnd, view.Camera.Far);
        var start = MathF.Min(settings.FogStart, end * 0.8f);
        fog = settings.Fog ? new Vector4(settings.FogDensity, end, 1 / MathF.Max(end - start, 0.01f), 0) : NoFog;
        fogColor = settings.FogColor.Rgba * air;

        var (saturation, black) = settings.ColorGrading ? (settings.Saturation, settings.BlackLevel) : (1, 0);
        grade = new Vector4(new Vector2(saturation, 1 - saturation) * settings.Exposure, black, 0);
        var falloff = settings.Vignette ? new Vector2(2 * VignetteAtEdge) / view.Size : Vector2.Zero;
        vignette = new Vector4(view.Size / 2, falloff.X, falloff.Y);
        picture = (grade == new Vector4(1, 0, 0, 0) ? 0 : Features.Graded) | (settings.Vignette ? Features.Vignetted : 0);

        var background = view.Camera.Background.Rgb * air;
        Background = background * grade.X + new Vector3(Vector3.Dot(background, new(0.3f, 0.59f, 0.11f)) * grade.Y + black);
    }

    /// <param name="pose">Three rows of the transform to eye space, for each joint.</param>
    /// <returns>False if the material's texture could not be made.</returns>
    public bool Prepare(Material material, in Subject subject, ReadOnlySpan<Vector4> pose)
    {
        if (assets.TextureOf(material, Urgency.Now, subject.Afar) is not { } texture)
            return false;

        var blends = Blends(material, subject.Tint);
        var features = picture | (pose.Length > 3 ? Features.Jointed : 0)
            | (blends ? Features.Blended : material.Blend == Blend.Cutout ? Features.Cutout : 0);
        Lighting.Choose(material.Unlit ? Bounds.Empty : subject.Bounds, perPixel: (features & ~picture) == 0);
        if (!Lighting.PixelLights.IsEmpty)
            features |= Features.Spotlit | (BindNormalMap(material) ? Features.Bumped : 0);
        if (Fogs && fog != NoFog)
            features |= Features.Fogged;
        if (blends && SolidDepth is not null)
        {
            features |= Features.Soft;
            SolidDepth.BindSecond();
        }

        var program = Use(features);
        var adds = material.Blend == Blend.Additive;
        var bakedWeight = subject.Baked ? 2 * subject.Brightness : 0;
        var ambient = material.Unlit || subject.Baked ? Vector3.Zero : subject.Light;
        program.Set(Uniform.Pose, pose);
        program.Set(Uniform.Fog, Fogs ? fog : NoFog);
        program.Set(Uniform.FogColor, adds ? Vector4.Zero : fogColor);
        program.Set(Uniform.Cover, adds ? Vector4.Zero : Vector4.One);
        program.Set(Uniform.Color, (material.Color * subject.Tint).Rgba);
        program.Set(Uniform.Shading, material.Unlit ? Vector4.UnitW : new(bakedWeight, subject.Brightness, material.Gloss, 0));
        program.Set(Uniform.Ambient, new Vector4(ambient, Lighting.VertexLights.Length / 3));
        program.Set(Uniform.Lights, Lighting.VertexLights);
        program.Set(Uniform.SpotCount, new Vector4(Lighting.PixelLights.Length / 3));
        program.Set(Uniform.Spots, Lighting.PixelLights);

        texture.Bind();
        gl.Switch(EnableCap.Blend, blends);
        gl.DepthMask(!blends);
        gl.Switch(EnableCap.CullFace, !material.TwoSided);

        // Our space is left-handed, so the front of a triangle shows clockwise.
        gl.FrontFace(subject.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return true;
    }

    private bool BindNormalMap(Material material)
    {
        var map =
            normalMaps && material.NormalMap is not null ? assets.Textures.Get(new(material.NormalMap), Urgency.Soon) : null;
        map?.BindSecond();
        return map is not null;
    }

    private ShaderProgram Use(Features features)
    {
        var program = programs[(int)features] ??= Compile(features);
        program.Use();
        if (!knowsView[(int)features])
        {
            knowsView[(int)features] = true;
            program.Set(Uniform.ViewProjection, toClip);
            program.Set(Uniform.Grade, grade);
            program.Set(Uniform.Planes, planes);
            program.Set(Uniform.Mains, mains);
            program.Set(Uniform.Vignette, vignette);
        }

        return program;
    }

    private ShaderProgram Compile(Features features) => new(gl, "surface",
    [
        $"JOINTS {MostJoints}", $"VERTEX_LIGHTS {Lighting.MostVertexLights}", $"PIXEL_LIGHTS {Lighting.MostPixelLights}",
        .. Enum.GetValues<Features>().Where(feature => features.HasFlag(feature))
        .Select(feature => feature.ToString().ToUpperInvariant()),
    ]);
}
